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
    private const int Refused = 0;
    private const int Fault = -1;

    public Route Get(string path, Access access) => new(this, path, access, [HttpMethods.Get]);

    public Route Post(string path, Access access) => new(this, path, access, [HttpMethods.Post]);

    public Route GetOrPost(string path, Access access) => new(this, path, access, [HttpMethods.Get, HttpMethods.Post]);

    private void Map(Route route, Func<Call, Task<object?>> service) =>
        routes.MapMethods(route.Path, route.Methods, async http =>
        {
            var reply = await RunAsync(http, route, service);
            http.Response.ContentType = "application/json; charset=utf-8";
            http.Response.ContentLength = reply.Length;
            http.Response.Headers.CacheControl = "no-store";
            await http.Response.BodyWriter.WriteAsync(reply);
        });

    private async Task<byte[]> RunAsync(HttpContext http, Route route, Func<Call, Task<object?>> service)
    {
        try
        {
            var call = await Call.ReadAsync(http, Admit(http.Request, route.Access));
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

    private Session? Admit(HttpRequest request, Access access)
    {
        if (access == Access.Anyone)
        {
            return null;
        }

        var token = request.Headers["token"].ToString();
        Refuse.If(token.Length == 0, "请先登录!");
        var session = database.Read(store => store.FindSession(token));
        Refuse.If(session is null, "登录已失效,请重新登录!");
        Refuse.If(access == Access.Administrator && !session.IsAdministrator, "需要管理员权限!");
        return session;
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
