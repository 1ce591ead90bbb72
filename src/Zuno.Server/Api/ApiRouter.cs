using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Zuno.Server.Accounts;
using Zuno.Server.Net;
using Zuno.Server.Storage;

namespace Zuno.Server.Api;

/// <summary>Who may call a service.</summary>
internal enum Access
{
    Anyone,
    User,
    Administrator,
}

/// <summary>Puts every service behind the same steps: check the token, run it, wrap its result or refusal in a reply.</summary>
internal sealed class ApiRouter(IEndpointRouteBuilder routes, Database database, ILogger log)
{
    /// <summary>The reply's code when the service declines what was asked of it.</summary>
    public const int Refused = 0;

    /// <summary>The reply's code when a service for users is called without a token, or with one of no live session.</summary>
    public const int NotSignedIn = 401;

    /// <summary>The reply's code when a user who is not an administrator calls an administrator's service.</summary>
    public const int NotPermitted = 403;

    public const int Fault = -1;

    private readonly List<Route> mapped = [];

    /// <summary>Every route in the order in which it was mapped.</summary>
    public IReadOnlyList<Route> Routes => mapped;

    public Route Get(string path, Access access) => new(this, path, access, [HttpMethods.Get]);

    public Route Post(string path, Access access) => new(this, path, access, [HttpMethods.Post]);

    public Route GetOrPost(string path, Access access) => new(this, path, access, [HttpMethods.Get, HttpMethods.Post]);

    private void Map(Route route, Func<Call, Task<object?>> service)
    {
        mapped.Add(route);
        routes.MapMethods(route.Path, route.Methods, async http =>
        {
            var reply = await RunAsync(http, route, service);
            http.Response.ContentType = "application/json; charset=utf-8";
            http.Response.ContentLength = reply.Length;
            http.Response.Headers.CacheControl = "no-store";
            await http.Response.BodyWriter.WriteAsync(reply);
        });
    }

    private async Task<byte[]> RunAsync(HttpContext http, Route route, Func<Call, Task<object?>> service)
    {
        try
        {
            if (Refusal(http.Request, route.Access, out var session) is var (code, message))
            {
                return Reply(code, null, message);
            }

            var call = await Call.ReadAsync(http, session);
            return Reply(ReplyCode.Success, await service(call), "成功");
        }
        catch (RefusedException refusal)
        {
            return Reply(Refused, null, refusal.Message);
        }
        catch (Exception error)
        {
            log.LogError(error, "{Path} failed", route.Path);
            return Reply(Fault, null, "服务器繁忙,请稍后再试!");
        }
    }

    /// <summary>
    /// Why the caller may not use a service of that access, or nothing; a caller with a token gets its session.
    /// </summary>
    private (int Code, string Message)? Refusal(HttpRequest request, Access access, out Session? session)
    {
        session = null;
        if (access == Access.Anyone)
        {
            return null;
        }

        var token = request.Headers["token"].ToString();
        if (token.Length == 0)
        {
            return (NotSignedIn, "请先登录!");
        }

        session = database.Read(store => store.FindSession(token));
        if (session is null)
        {
            return (NotSignedIn, "登录已失效,请重新登录!");
        }

        return access == Access.Administrator && !session.IsAdministrator ? (NotPermitted, "需要管理员权限!") : null;
    }

    private static byte[] Reply(int code, object? data, string message) =>
        Wire.Encode(new Reply<object?> { code = code, data = data, message = message });

    /// <summary>A path that waits for its service. What the service returns is the reply's data; nothing is true.</summary>
    internal sealed record Route(ApiRouter Router, string Path, Access Access, string[] Methods)
    {
        public void Runs<T>(Func<Call, Task<T>> service) => Router.Map(this, async call => await service(call));

        public void Runs(Func<Call, Task> service) => Runs(async call =>
        {
            await service(call);
            return true;
        });

        public void Runs<T>(Func<Call, T> service) => Router.Map(this, call => Task.FromResult<object?>(service(call)));
    }
}
