/*
 * Maps the addresses that are served without an access check. The word list and the advert state
 * are built once, when Map runs, and repeated unchanged to every caller. Pictures and advert
 * videos are opened from their buckets on each request through Download.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.StaticFiles;
using Zuno.Server.Net;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Media;

/// <summary>What needs no token: the home page, pictures, advert videos, the word list and the advert state.</summary>
internal static class PublicFiles
{
    /// <summary>
    /// AdvertService.List puts this same path before a file's name to make its url, so the route
    /// and the urls handed out change together.
    /// </summary>
    public const string AdvertPath = "/adverts/";

    private static readonly FileExtensionContentTypeProvider ContentTypes = new();

    public static void Map(IEndpointRouteBuilder routes, DataFolder folder)
    {
        var words = string.Join(',', SensitiveWords.All);
        AdStateRespData[] sites = [new() { adSiteId = "1", isShow = "on" }];
        var advertState = Wire.Encode(new AdStateResp { code = ReplyCode.Success, data = sites, msg = "成功" });

        routes.MapGet("/", () => Results.Stream(HomePage(), "text/html; charset=utf-8"));
        routes.MapGet("/bucket/{name}", (string name) => Download(folder.Pictures, name));
        routes.MapGet(AdvertPath + "{name}", (string name) => Download(folder.Adverts, name));
        routes.MapGet("/Zuno/text_sensitivewords.txt", () => Results.Text(words, "text/plain; charset=utf-8"));
        routes.MapGet("/ad-lantern-crew/ad/site/list", () => Results.Text(advertState, "application/json; charset=utf-8"));
    }

    /// <summary>
    /// Opened anew for each request, since sending a stream uses it up.
    /// </summary>
    private static Stream HomePage() => typeof(PublicFiles).Assembly.GetManifestResourceStream("Home.html")!;

    /// <summary>Ranges let the console's preview seek in a video that it streams.</summary>
    private static IResult Download(FileBucket bucket, string name) =>
        ContentTypes.TryGetContentType(name, out var type) && bucket.Open(name) is { } file
            ? Results.Stream(file, type, enableRangeProcessing: true)
            : Results.NotFound();
}
