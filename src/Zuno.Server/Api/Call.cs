using System.Buffers;
using System.Globalization;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Zuno.Server.Accounts;
using Zuno.Server.Net;

namespace Zuno.Server.Api;

/// <summary>One request to a service. Reading a value that is missing or malformed refuses the request.</summary>
internal sealed class Call
{
    /// <summary>
    /// The most that is read of a request, but for an upload. One byte more is let in, so that the service can tell an
    /// over-long body from a broken one.
    /// </summary>
    public const int MaxBodyBytes = 128 << 10;

    private const int Megabyte = 1 << 20;

    /// <summary>What an upload's form may hold beside its file: a few short fields, boundaries and headers.</summary>
    private const int MaxFormFieldBytes = 16 << 10;
    private const string Malformed = "请求格式不正确!";
    private const string TooLong = "请求内容过长!";

    private readonly HttpRequest request;
    private readonly Session? session;
    private byte[] body = [];
    private IFormCollection? form;

    private Call(HttpRequest request, Session? session)
    {
        this.request = request;
        this.session = session;
    }

    public Session Session => session ?? throw new InvalidOperationException("This service is open to anyone.");

    /// <summary>The user who acts. It comes from the token alone, whatever ids the request names.</summary>
    public string Uid => Session.Uid;

    public string Token => request.Headers["token"].ToString();

    public IPAddress Address => request.HttpContext.Connection.RemoteIpAddress!;

    /// <summary>The address under which this client reaches the server.</summary>
    public string BaseAddress => $"{request.Scheme}://{request.Host}";

    public static async Task<Call> ReadAsync(HttpContext http, Session? session)
    {
        var call = new Call(http.Request, session);
        if (HttpMethods.IsPost(http.Request.Method) && !IsUpload(http.Request))
        {
            call.body = await RefuseIfUnreadable(call.ReadBodyAsync, Malformed);
        }

        return call;
    }

    /// <summary>A parameter from the path, the upload form or the query. A POST carries its only parameter as the body.</summary>
    public string Text(string name)
    {
        var value = request.RouteValues[name] as string ?? (string?)form?[name] ?? request.Query[name];
        Refuse.If(value is null && body.Length == 0, $"缺少参数{name}!");
        return value ?? Encoding.UTF8.GetString(body);
    }

    /// <summary>No service takes a negative number.</summary>
    public int Number(string name)
    {
        Refuse.Unless(int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var value), $"参数{name}不正确!");
        return value;
    }

    public T Body<T>() where T : class => Record<T>(body);

    public T Record<T>(string name) where T : class => Record<T>(Encoding.UTF8.GetBytes(Text(name)));

    /// <summary>
    /// Reads a multipart form and returns its file. The form's other fields become parameters. Reading stops where the form
    /// outgrows one file of the given size, however it is cut into parts, so that nothing larger is buffered to disk.
    /// </summary>
    public async Task<IFormFile> FileAsync(int maxMegabytes)
    {
        var maxFile = maxMegabytes * Megabyte;
        var most = maxFile + MaxFormFieldBytes;
        var message = $"请上传不超过{maxMegabytes}MB的文件!";
        var size = request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>();
        Refuse.Unless(IsUpload(request) && !size.IsReadOnly, message);
        if (request.ContentLength > most)
        {
            await DiscardIfModestAsync(most);
            throw new RefusedException(message);
        }

        size.MaxRequestBodySize = most;
        var limits = new FormOptions
        {
            MultipartBodyLengthLimit = maxFile,
            ValueCountLimit = 16,
            ValueLengthLimit = MaxFormFieldBytes,
            MultipartHeadersLengthLimit = MaxFormFieldBytes,
        };
        form = await RefuseIfUnreadable(() => request.ReadFormAsync(limits), message);
        return form.Files["file"] ?? throw new RefusedException(message);
    }

    /// <summary>
    /// Turns an upload away before its form is read. A body that is not far larger than the route takes is read to its end
    /// first, as one that is too large, so that its sender gets the reason.
    /// </summary>
    public async Task RefuseUploadAsync(int maxMegabytes, RefusedException refusal)
    {
        await DiscardIfModestAsync(maxMegabytes * Megabyte + MaxFormFieldBytes);
        throw refusal;
    }

    /// <summary>A multipart body is left for the service, which reads it as a form up to its own limit.</summary>
    private static bool IsUpload(HttpRequest request) =>
        request.ContentType?.StartsWith("multipart/", StringComparison.OrdinalIgnoreCase) == true;

    private static T Record<T>(byte[] utf8) where T : class =>
        Wire.Decode<T>(utf8) ?? throw new RefusedException(Malformed);

    private static async Task<T> RefuseIfUnreadable<T>(Func<Task<T>> read, string message)
    {
        try
        {
            return await read();
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or NotSupportedException or OperationCanceledException)
        {
            throw new RefusedException(message);
        }
    }

    private async Task<byte[]> ReadBodyAsync()
    {
        if (request.ContentLength > MaxBodyBytes)
        {
            await DiscardIfModestAsync(MaxBodyBytes);
            throw new RefusedException(TooLong);
        }

        var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
        var bytes = read.Buffer.Length > MaxBodyBytes ? null : read.Buffer.ToArray();
        request.BodyReader.AdvanceTo(read.Buffer.End);
        return bytes ?? throw new RefusedException(TooLong);
    }

    /// <summary>
    /// Reads a body that was said to be longer than <paramref name="limit"/> to its end, keeping none of it, if it is no more
    /// than twice as long, or a megabyte longer. Its sender, who may not read the reply before it has sent all, then gets the
    /// refusal on a connection that stays open. A longer body is not read at all: the connection closes after the refusal.
    /// </summary>
    private async Task DiscardIfModestAsync(long limit)
    {
        var size = request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>();
        if (request.ContentLength <= Math.Max(2 * limit, limit + Megabyte) && !size.IsReadOnly)
        {
            size.MaxRequestBodySize = request.ContentLength;
            await RefuseIfUnreadable(async () =>
            {
                await request.Body.CopyToAsync(Stream.Null);
                return true;
            }, Malformed);
        }
    }
}
