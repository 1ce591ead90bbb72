/*
 * Drives the HTTP manager against the stub server and checks callbacks, headers, bodies and log
 * text. Each test sets up its answers first, sends a request, lets the rig settle until nothing is
 * in flight, and only then reads outcomes or takes the requests the server saw. The token is a
 * static on the manager, and the fresh process behind ClientRig.Run keeps it from leaking between
 * tests.
 */
using System.Text;
using System.Text.RegularExpressions;
using Zuno.Net;

namespace Zuno.Game.Tests.Net;

public class HttpManagerTests
{
    [Fact]
    public void ExactlyOneCallbackRunsHoweverARequestEnds() => ClientRig.Run(rig =>
    {
        const string Unreadable = "failed The reply cannot be read as BoolResponse.";
        (string Status, string Body, string Outcome)[] cases =
        [
            ("200 OK", """{"code":0}""", "code 0"),
            ("500 Internal Server Error", "err", "failed err--Internal Server Error"),
            ("200 OK", "", Unreadable),
            ("200 OK", "<html>", Unreadable),
            ("200 OK", """{"code":[]}""", Unreadable),
            ("304 Not Modified", "", Unreadable),
        ];
        foreach (var (status, body, outcome) in cases)
        {
            rig.Server.Answer("/web/user/sign", body, status);
            Assert.Equal([outcome], SignInOutcomes(rig));
        }

        // With the server gone there is neither body nor reason, so only the dashes remain. The
        // failure is also logged as an error, which the rig would otherwise count against the
        // test. This comes last because nothing can be answered afterwards.
        rig.ExpectsErrors = true;
        rig.Server.Dispose();
        Assert.Equal(["failed --"], SignInOutcomes(rig));
    });

    [Fact]
    public void CredentialsReachTheServerButNeverTheLog() => ClientRig.Run(rig =>
    {
        rig.Server.Answer("/web/user/login", """{"code":1,"data":{"uid":"u-77","token":"SECRET-new"}}""");
        // The server echoes the code in an error reply, so masking has to cover failed replies as
        // well as requests.
        rig.Server.Answer("/web/user/login/phone", """{"vcode":"SECRET-code"}""", "400 Bad Request");

        new Login_UserId(HttpServiceType.Post, """{"account":"amy","pwd":"SECRET-word"}""", false)
            .StartService(reply => ZunoHttpManager.token = reply.data.token, null);
        // The first reply must arrive before the next request starts, because its callback stores
        // the token that the second request is expected to carry.
        rig.Settle();
        new Login_PhoneNumber(HttpServiceType.Get, """{"vcode":"SECRET-code"}""", false).StartService(_ => { }, null);
        rig.Settle();

        var requests = rig.Server.Take();
        Assert.Equal(["", "SECRET-new"], requests.Select(request => request.Headers["token"]));
        Assert.All(requests, request => Assert.Equal("application/json", request.Headers["content-type"]));
        Assert.Matches("(?s)amy.*u-77", rig.LogText);
        // The password, the token and the code share one prefix, so a single search covers them
        // all. The match above shows that the harmless parts of the request and reply were logged.
        Assert.DoesNotContain("SECRET", rig.LogText);
    });

    [Fact]
    public void UploadsAreFormsThatCarryTheToken() => ClientRig.Run(rig =>
    {
        List<string?> outcomes = [];
        ZunoHttpManager.token = "t";
        rig.Server.Answer("/image", "stored");

        rig.Http.UploadImage(0, [.. "png"u8], "a.png", rig.Server.Address + "/image", (i, text) => outcomes.Add(i + text), null);
        rig.Settle();
        // The quote in the file name must not break the part's header, or the fields could not be
        // read back below. This address has no answer set, so the upload ends in "Not Found".
        rig.Http.UploadVideo(3, [.. "mp4"u8], "广\"告.mp4", rig.Server.Address + "/nowhere", null, outcomes.Add);
        rig.Settle();

        var requests = rig.Server.Take();
        Assert.Equal(["0stored", "Not Found"], outcomes);
        Assert.Equal(["file=png index=0", "file=mp4 id=3 ratio=1100x200 remark=test type=1"], requests.Select(FormOf));
        Assert.Contains("filename=a.png", requests[0].Body);
        Assert.All(requests, request => Assert.Equal("t", request.Headers["token"]));
    });

    [Fact]
    public void DownloadsSendNoTokenAndOnlyPicturesMayBeLocal() => ClientRig.Run(rig =>
    {
        List<string?> outcomes = [];
        var file = Path.Combine(rig.DataFolder, "local.png");
        File.WriteAllText(file, "local");
        rig.Server.Answer("/bucket/tag", "remote");
        // 17 MiB, more than a picture download accepts.
        rig.Server.Answer("/bucket/huge", new byte[17 << 20]);

        // A cached copy is no larger than a download either, even one that was planted in the data folder.
        var planted = Path.Combine(rig.DataFolder, "planted.png");
        using (var stream = File.Create(planted))
        {
            stream.SetLength(1L << 30);
        }

        void Keep(byte[] bytes) => outcomes.Add(Encoding.UTF8.GetString(bytes));
        Action[] downloads =
        [
            () => rig.Http.DownloadImage("u", rig.Http.PictureAddress("tag"), (_, bytes) => Keep(bytes), null),
            () => rig.Http.DownloadImage(file, Keep, null),
            () => rig.Http.DownloadImage(4, rig.Http.PictureAddress("gone"), null, place => outcomes.Add($"place {place}")),
            () => rig.Http.DownloadImage(file + ".gone", Keep, outcomes.Add),
            () => rig.Http.DownloadImage(rig.Http.PictureAddress("huge"), Keep, outcomes.Add),
            () => rig.Http.DownloadImage(planted, Keep, outcomes.Add),
            () => rig.Http.DownloadVideo(file, file + ".mp4", null, outcomes.Add),
            () => rig.Http.DownloadVideo("file://" + file, file + ".mp4", null, outcomes.Add),
        ];

        // Settling after each download keeps the outcomes in the order of the list. Failed
        // pictures report null or their place, while a video from a local path is refused and
        // reports the address it was given.
        foreach (var download in downloads)
        {
            download();
            rig.Settle();
        }

        Assert.Equal(["remote", "local", "place 4", null, null, null, file, "file://" + file], outcomes);
        // Looks for the header itself, since a request made without a login would still carry an
        // empty one.
        Assert.DoesNotContain(rig.Server.Take(), request => request.Headers.ContainsKey("token"));
    });

    /// <summary>
    /// Both callbacks write to one list, so a single entry proves that exactly one of them ran, and
    /// ran once.
    /// </summary>
    private static List<string> SignInOutcomes(ClientRig rig)
    {
        List<string> outcomes = [];
        new SignIn(HttpServiceType.Get, false)
            .StartService(reply => outcomes.Add($"code {reply.code}"), error => outcomes.Add($"failed {error}"));
        rig.Settle();
        return outcomes;
    }

    /// <summary>
    /// Reads each part's name and value. The leading space keeps "filename=" from matching, and the
    /// pattern expects the name on the last header line, then a blank line and a value on one line.
    /// </summary>
    private static string FormOf(SeenRequest request) => string.Join(
        ' ', Regex.Matches(request.Body, @" name=(\w+).*\n\r\n(.*)\r\n").Select(part => $"{part.Groups[1]}={part.Groups[2]}"));
}
