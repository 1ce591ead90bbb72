using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using SkiaSharp;
using Zuno.Pictures;
using Zuno.Server.Accounts;
using Zuno.Server.Api;
using Zuno.Server.Presence;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Media;

/// <summary>A role's head picture (place 0) and the six pictures of its wall.</summary>
internal sealed class PictureService(Database database, PresenceHub presence, FileBucket bucket) : IDisposable
{
    private const int LastPlace = 6;
    private const int JpegQuality = 90;
    private const int HeaderLength = 256 << 10;
    private const int MostWaiting = 16;

    /// <summary>One for each place, all of which a player may fill at once; as many wait for an address's turn.</summary>
    private const int MostWaitingOfOnePlayer = LastPlace + 1;

    /// <summary>
    /// Checking and shrinking a picture can hold a core for seconds: a small file may announce the largest picture allowed,
    /// all of whose pixels are unpacked to shrink it.
    /// </summary>
    private readonly HeavyWork work = new(HeavyWork.Share, MostWaiting);

    // A player's uploads take turns, and so do those from one address, so that one who sends many at once, under as many
    // accounts as she likes, delays only herself and whoever shares her address.
    private readonly PartitionedRateLimiter<string> byPlayer = InTurns();
    private readonly PartitionedRateLimiter<string> byAddress = InTurns();

    public void Map(ApiRouter api)
    {
        api.Post("/web/image/upload", Access.User).Runs(UploadAsync);
        api.GetOrPost("/web/image/getByUserId", Access.User)
            .Runs(call => database.Read(store => store.PicturesOf(call.Text("userId"))));
    }

    /// <summary>
    /// Removes the files that no role names, and shrinks those kept from before pictures were shrunk on their way in, so
    /// that no picture handed out costs a viewer more than the game can show.
    /// </summary>
    public static async Task TidyAsync(Database database, FileBucket bucket)
    {
        foreach (var name in bucket.Sweep(database.Read(store => store.All<string>("SELECT file FROM pictures"))))
        {
            if (bucket.Open(name) is not { } file)
            {
                continue;
            }

            byte[] bytes;
            await using (file)
            {
                // A file larger than any upload is left as it is: no client downloads it.
                if (file.Length > PictureBudget.LargestFileMegabytes << 20)
                {
                    continue;
                }

                // The start of a file tells its size, mostly: only a picture too large, or of no size told, is read whole.
                bytes = new byte[Math.Min(file.Length, HeaderLength)];
                await file.ReadExactlyAsync(bytes);
                if (PictureBudget.SizeOf(bytes) is var (width, height) && PictureBudget.IsWithin(width, height))
                {
                    continue;
                }

                bytes = new byte[file.Length];
                file.Position = 0;
                await file.ReadExactlyAsync(bytes);
            }

            if (Shrunk(bytes, Path.GetExtension(name)) is { } shrunk && shrunk != bytes)
            {
                await bucket.ReplaceAsync(name, new MemoryStream(shrunk));
            }
        }
    }

    /// <summary>The picture to keep and its extension; null when the upload is no whole PNG or JPEG.</summary>
    private static (byte[] File, string Extension)? Accepted(IFormFile upload)
    {
        var bytes = new byte[upload.Length];
        using (var stream = upload.OpenReadStream())
        {
            stream.ReadExactly(bytes);
        }

        var shrinks = PictureBudget.SizeOf(bytes) is var (width, height) && !PictureBudget.IsWithin(width, height);
        return PictureFormat.ExtensionOf(bytes, unpacks: !shrinks) is { } extension && Shrunk(bytes, extension) is { } kept
            ? (kept, extension)
            : null;
    }

    /// <summary>
    /// The file as it is when it is small enough, or when no viewer could decode it either; else the picture shrunk, in the
    /// same format. Null when it only seemed large enough to be worth shrinking.
    /// </summary>
    private static byte[]? Shrunk(byte[] file, string extension)
    {
        if (PictureBudget.SizeOf(file) is not var (width, height) || PictureBudget.IsWithin(width, height))
        {
            return file;
        }

        using var pixels = PictureBudget.Decode(file);
        using var view = pixels?.PeekPixels();
        using var encoded = extension == ".jpg"
            ? view?.Encode(SKEncodedImageFormat.Jpeg, JpegQuality)
            : view?.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 6));
        return encoded?.ToArray();
    }

    private static PartitionedRateLimiter<string> InTurns() => PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetConcurrencyLimiter(key, _ => new() { PermitLimit = 1, QueueLimit = MostWaitingOfOnePlayer }));

    public void Dispose()
    {
        byPlayer.Dispose();
        byAddress.Dispose();
        work.Dispose();
    }

    private async Task<ImageEtagVo> UploadAsync(Call call)
    {
        using var turn = await byPlayer.AcquireAsync(call.Uid);
        using var addressTurn = turn.IsAcquired ? await byAddress.AcquireAsync(Allowance.SourceOf(call.Address)) : null;
        if (addressTurn?.IsAcquired != true)
        {
            await call.RefuseUploadAsync(PictureBudget.LargestFileMegabytes, HeavyWork.Refusal());
        }

        var upload = await call.FileAsync(PictureBudget.LargestFileMegabytes);
        var place = call.Number("index");
        Refuse.If(place > LastPlace, "图片位置不正确!");

        // The form lies on disk beyond a small size, so an upload holds its bytes in memory only while it is at work.
        var accepted = await work.RunAsync(() => Accepted(upload));
        var (kept, extension) = accepted ?? throw new RefusedException("请上传PNG或JPEG格式的图片!");

        var name = await bucket.AddAsync(new MemoryStream(kept), extension, file => database.WriteAsync(store =>
        {
            var replaced = store.Role(call.Uid).umImages.FirstOrDefault(picture => picture.imageIndex == place);
            store.Execute(
                "REPLACE INTO pictures (uid, place, id, file, created) VALUES (@Uid, @place, @id, @file, @Time)",
                new { call.Uid, place, id = Ids.New(), file, store.Time });
            presence.ShowChange(store, call.Uid);
            return replaced?.cosEtag;
        }));
        return new ImageEtagVo { eTag = name, auditStatus = AuditStatus.Approved };
    }
}
