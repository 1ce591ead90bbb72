/*
 * Checks which callers the server's web services let in, and that malformed input neither gets
 * through nor changes the caller's data. One table, grouped by access level, drives the tests. The
 * first test holds the table equal to the server's own routes, so the others, which loop over it,
 * cannot miss a newly mapped service. Entries are split into single calls by Calls, and Refusal
 * reduces a reply to the access decision alone. The two services that end a session are kept out
 * of the shared loops, because the players there are reused from call to call.
 */
using System.Net.Http.Headers;
using Zuno.Server.Api;

namespace Zuno.Server.Tests;

public class RightsTests : ServerTest
{
    /// <summary>
    /// Every service of the API under /web/, by who may call it: its methods, then its path as the router maps it.
    /// </summary>
    private static readonly Dictionary<Access, string[]> Services = new()
    {
        [Access.Anyone] =
        [
            "GET user/sms", "POST user/login", "POST user/login/phone", "POST user/register", "POST user/register/phone",
        ],
        [Access.User] =
        [
            "POST user/role/create", "POST user/role/update", "POST user/role/update/appearance", "GET user/role/rename",
            "GET user/info/position", "POST user/role/friends/apply", "GET user/pair/apply", "GET user/role/friends/apply/audit",
            "GET user/pair/approve", "GET user/pair/refuse", "GET user/role/friends/apply/list", "GET user/role/friends/info",
            "GET user/pair/release", "GET POST image/getByUserId", "GET activity", "GET user/sign/list", "GET user/sign",
            "GET user/info", "GET user/info/{uid}", "GET POST mall/user/product", "GET mall/user/product/add",
            "GET mall/user/order", "GET mall/user/stproduct/buy", "GET user/day/job", "GET POST ad/getOne", "GET ad/list",
            "GET user/skill/answer", "GET user/skill/answer/increase/no", "GET reward/receive", "GET reward/submit",
            "GET operate/send/barrage", "POST image/upload", "POST user/login/out", "POST user/cancel",
        ],
        [Access.Administrator] =
        [
            "GET POST scenes/operate", "GET POST scenes/info", "POST activity/save", "GET activity/del", "GET user/info/phone",
            "GET mall/user/stproduct/cdk/check", "GET operate/send/all", "POST operate/user/order/buy",
            "POST operate/user/order/buy/list", "GET operate/user/order/point/add", "GET operate/user/orders",
            "GET POST ad/upload/save", "GET ad/del", "GET POST user/skill/exp/add", "GET POST user/skill/power/add",
            "GET POST user/skill/power/reduce", "POST ad/upload",
        ],
    };

    /// <summary>Each ends the session that calls it, so that it is tried once with a fresh player.</summary>
    private static readonly string[] EndingTheSession = ["POST user/login/out", "POST user/cancel"];

    /// <summary>
    /// Fails when a service is added, removed, or given other methods or another access level on
    /// one side alone, so a new route needs an entry in the table.
    /// </summary>
    [Fact]
    public void TheTableListsEveryServiceThatTheServerMapsWithWhoMayCallIt()
    {
        // The range drops the five characters of "/web/", so a route with GET and POST at
        // /web/ad/getOne becomes "GET POST ad/getOne". The methods are joined in the route's
        // order, which the table's entry has to follow.
        var mapped = Server.Routes.Select(route => (route.Access, $"{string.Join(' ', route.Methods)} {route.Path[5..]}"));
        var listed = Services.SelectMany(pair => pair.Value.Select(service => (pair.Key, service)));
        // Both sides are sorted, so the order of entries is free, but a service listed twice would
        // still fail.
        Assert.Equal(listed.Order(), mapped.Order());
    }

    [Fact]
    public async Task EveryServiceAdmitsExactlyThoseItIsFor()
    {
        // A caller with a token that no log-in gave out must be treated exactly like one with no
        // token.
        var forger = Stranger();
        forger.Token = new string('a', 64);
        var (player, administrator) = (await Player(), await Administrator());

        foreach (var (access, services) in Services)
        {
            // Null means that the caller is let in. For an administrator's service the expected
            // codes are thus NotSignedIn for both outsiders, NotPermitted for the player and null
            // for the administrator.
            int? outsider = access == Access.Anyone ? null : ApiRouter.NotSignedIn;
            int? user = access == Access.Administrator ? ApiRouter.NotPermitted : null;
            foreach (var (method, path) in services.Except(EndingTheSession).SelectMany(Calls))
            {
                // Method and path stand on both sides so that a failure shows which call went
                // wrong.
                Assert.Equal(
                    (method, path, outsider, outsider, user, (int?)null),
                    (method, path, await Refusal(Stranger(), method, path), await Refusal(forger, method, path),
                        await Refusal(player, method, path), await Refusal(administrator, method, path)));
            }
        }

        foreach (var (method, path) in EndingTheSession.SelectMany(Calls))
        {
            // A fresh player per call: the first call must be admitted, and the same call repeated
            // must find the session gone.
            var leaving = await Player();
            Assert.Null(await Refusal(leaving, method, path));
            Assert.Equal(ApiRouter.NotSignedIn, await Refusal(leaving, method, path));
        }
    }

    [Fact]
    public async Task NonsenseIsRefusedWithoutAFaultOrAChange()
    {
        // Together these are the query parameters tried on GET services; a service gets all of
        // them at once, including those it does not read.
        string[] parameters =
        [
            "phone", "smsType", "area", "rid", "applyId", "status", "id", "productId", "productType", "cdk", "jobId", "amount",
            "point", "code", "exp", "power", "type", "userId",
        ];
        // The values are pasted into the address as they stand, so they are already
        // percent-encoded. 2147483648 is one more than an int can hold.
        string[] values = ["", "-1", "2147483648", "%00", "%ED%A0%80", "'%20OR%201=1--", "..%2F..%2Fx", new('9', 3000)];
        // These range from empty and cut-off JSON through very deep nesting and sheer size to
        // valid JSON with wrong types. 1e999 is too large for a double and 1e39 for a float.
        string[] bodies =
        [
            "", "null", "[]", "{", "\"\\u12", new('[', 100_000), new('x', 300_000),
            """{"details":[null],"umAppearance":[null]}""", """{"sign":{"a":1}}""",
            """{"account":"half-a-pair","pwd":"secret\ud800","sign":[]}""",
            """{"sex":"x","type":[],"details":7,"face1":"NaN","account":{},"phone":1e999}""", """{"face1":1e39,"sex":{}}""",
        ];
        // An administrator passes the access check everywhere, so the nonsense reaches the
        // services themselves.
        var admin = await Administrator();
        var before = await admin.Get("/web/user/info");
        // Kept out of the flood, after which the caller's info must be unchanged; the appearance
        // update is tried below with single bad values instead.
        string[] effortless = ["GET user/sign", "POST user/role/update/appearance"];

        var services = Services.Values.SelectMany(list => list).Except(EndingTheSession).Except(effortless);
        foreach (var (method, path) in services.SelectMany(Calls))
        {
            if (method == HttpMethod.Post)
            {
                // The bodies are sent at the same time, so the service also meets them
                // concurrently. Replies are not compared here; the info read at the end is.
                await Task.WhenAll(bodies.Select(body => admin.Post(path, body)));
            }
            else
            {
                await Task.WhenAll(values.Select(value => admin.Get(
                    $"{path}?{string.Join('&', parameters.Select(name => $"{name}={value}"))}")));
            }
        }

        await admin.Post("/web/user/role/update/appearance", """{"face1":1e39}""").IsRefused();
        await admin.Post("/web/user/role/update/appearance", """{"face1":"1,5"}""").IsRefused();
        await admin.Post("/web/user/role/update/appearance", """{"hat":-7}""").IsRefused();
        // The header names utf-7, a charset that .NET does not decode by default, so reading the
        // form has to fail as a refusal.
        var oddForm = new StringContent("index=0", new MediaTypeHeaderValue("application/x-www-form-urlencoded", "utf-7"));
        await admin.Send(HttpMethod.Post, "/web/image/upload", oddForm).IsRefused();
        Assert.Equal(before, await admin.Get("/web/user/info"));
    }

    /// <summary>Each method of a service in the table, with the address to call; a path value stands for someone.</summary>
    private static IEnumerable<(HttpMethod Method, string Path)> Calls(string service)
    {
        // The last word is the path and those before it are methods: "GET POST ad/getOne" gives
        // two calls, both to /web/ad/getOne.
        var words = service.Split(' ');
        var path = "/web/" + words[^1].Replace("{uid}", "someone", StringComparison.Ordinal);
        return words[..^1].Select(method => (new HttpMethod(method), path));
    }

    /// <summary>The code of the reply when it turns the caller away, before the service has looked at the request.</summary>
    private static async Task<int?> Refusal(Client client, HttpMethod method, string path)
    {
        var code = (await client.Send(method, path, content: null)).Code;
        // Any other code becomes null, so a service that rejects the empty request for its own
        // reasons still counts as having admitted the caller.
        return code is ApiRouter.NotSignedIn or ApiRouter.NotPermitted ? code : null;
    }
}
