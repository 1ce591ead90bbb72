/*
 * Sends HTTP requests to the server under test and turns the replies into typed values. Get, Post
 * and the uploads all end in Send, which adds the current token, insists on HTTP status 200 and
 * fails on the router's fault code. A refusal is therefore read from the code inside the body, not
 * from the status. Token starts empty, so Become has to take a successful log-in before calls that
 * need an identity.
 */
using System.Text.Json.Nodes;
using Varnel;
using Zuno.Server.Api;

namespace Zuno.Server.Tests.Support;

/// <summary>Calls the API as the game does. A fault inside the server fails the test, whatever the test expected.</summary>
public sealed class Client(Func<string> address)
{
    /// <summary>
    /// Shared between clients, so the token goes on each request and not into default headers,
    /// where one player would replace another's.
    /// </summary>
    private static readonly HttpClient Shared = new();

    public string Token { get; set; } = "";

    public string Uid { get; set; } = "";

    public string Rid { get; set; } = "";

    public string Phone { get; set; } = "";

    /// <summary>What the calls go through; one bound to an address of its own stands for another machine.</summary>
    public HttpClient Http { get; set; } = Shared;

    public static Task<byte[]> Download(string url) => Shared.GetByteArrayAsync(url);

    public Task<Answer> Get(string path) => Send(HttpMethod.Get, path, null);

    /// <summary>
    /// A string is sent as it stands, so a test can post text that is not valid JSON; null gives an
    /// empty body, and other objects are serialized.
    /// </summary>
    public Task<Answer> Post(string path, object? body = null) =>
        Send(HttpMethod.Post, path, new StringContent(body as string ?? (body is null ? "" : Json.Serialize(body))));

    public Task<Answer> UploadPicture(byte[] file, int place) => Upload("/web/image/upload", file, ("index", $"{place}"));

    public Task<Answer> UploadAdvert(byte[] file, int slot) =>
        Upload("/web/ad/upload", file, ("id", $"{slot}"), ("ratio", "1100x200"), ("remark", "test"), ("type", "1"));

    public async Task<UmRole> Role() => (await Get("/web/user/info")).Data<UmUser>().umRole[0];

    /// <summary>Takes the identity in a successful log-in or registration.</summary>
    public Client Become(Answer logIn)
    {
        var user = logIn.Data<UmUser>();
        Token = user.token;
        Uid = user.uid;
        return this;
    }

    public async Task<Answer> Send(HttpMethod method, string path, HttpContent? content)
    {
        // The address is asked for on each call, so a client still finds the server after a
        // restart on another port.
        using var request = new HttpRequestMessage(method, address() + path) { Content = content };
        request.Headers.TryAddWithoutValidation("token", Token);
        using var response = await Http.SendAsync(request);
        Assert.Equal(200, (int)response.StatusCode);
        var answer = new Answer(await response.Content.ReadAsStringAsync());
        Assert.True(answer.Code != ApiRouter.Fault, $"{path} faulted");
        return answer;
    }

    private Task<Answer> Upload(string path, byte[] file, params (string Name, string Value)[] fields)
    {
        // The file name climbs two folders: a server that saved under it would write outside its
        // own folder.
        var form = new MultipartFormDataContent { { new ByteArrayContent(file), "file", "../../escape.png" } };
        foreach (var (name, value) in fields)
        {
            form.Add(new StringContent(value), name);
        }

        return Send(HttpMethod.Post, path, form);
    }
}

/// <summary>A reply, read both as strict JSON and with the game's own codec.</summary>
public sealed record Answer(string Text)
{
    /// <summary>
    /// Read on construction, so a reply that is not JSON fails in Send, even if the test never
    /// looks at it.
    /// </summary>
    public int Code { get; } = (int)JsonNode.Parse(Text)!["code"]!;

    public string Message => (string)JsonNode.Parse(Text)!["message"]!;

    public T Data<T>()
    {
        Assert.True(Code == 1, Text);
        return JsonRecord.Read<Reply<T>>(Text).data;
    }
}

public static class AnswerAssertions
{
    public static async Task<T> Data<T>(this Task<Answer> call) => (await call).Data<T>();

    public static async Task Succeeds(this Task<Answer> call) => Assert.True(await call.Data<bool>());

    public static async Task IsRefused(this Task<Answer> call, string because = "")
    {
        var answer = await call;
        // A success fails here too, and the whole reply is shown.
        Assert.True(answer.Code is ApiRouter.Refused or ApiRouter.NotSignedIn or ApiRouter.NotPermitted, answer.Text);
        Assert.Contains(because, answer.Message);
    }
}
