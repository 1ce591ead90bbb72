/*
 * Checks how the server takes in, stores and hands back pictures and adverts, from the upload
 * request to the bytes a client downloads. Tests upload through a player or administrator, then
 * compare the answer with what a fresh download gives. Some also reach into the server's pictures
 * folder, whose file names are the eTags, and call Restart so that the server meets those files
 * anew.
 */
using System.IO.Hashing;
using System.Text;
using SkiaSharp;
using Zuno.Pictures;

namespace Zuno.Server.Tests;

public class MediaTests : ServerTest
{
    [Fact]
    public async Task APictureReplacesTheOneInItsPlaceAndIsServedFromTheBucket()
    {
        var player = await Player();
        await player.UploadPicture(Samples.Jpeg, 0).Data<ImageEtagVo>();
        var upload = await player.UploadPicture(Samples.Png(), 0).Data<ImageEtagVo>();

        var head = Assert.Single(await player.Get($"/web/image/getByUserId?userId={player.Uid}").Data<UmImage[]>());
        Assert.Equal(("1", "1", upload.eTag), (upload.auditStatus, head.auditStatus, head.cosEtag));
        // The bytes come back unchanged because the sample is small, and the single file left in
        // the folder shows that the replaced JPEG was deleted. The escaped slash in the last
        // request must not lead out of that folder to its neighbours.
        Assert.Equal(Samples.Png(), await Client.Download($"{Server.HttpAddress}/bucket/{head.cosEtag}"));
        Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "server", "pictures")));
        await Assert.ThrowsAsync<HttpRequestException>(
            () => Client.Download($"{Server.HttpAddress}/bucket/..%2Fvoice-credentials.txt"));
    }

    [Fact]
    public async Task OnlyWholePicturesWithinTheLimitAreAccepted()
    {
        var player = await Player();
        var png = Samples.Png();
        // Each entry breaks one thing: no bytes, another format, only the 8-byte PNG signature, or
        // an end cut off. Dropping 13 bytes takes the 12-byte IEND chunk and one byte before it;
        // dropping 2 from the JPEG takes its end marker. The last is a whole picture followed by
        // 16 MiB of zeros.
        byte[][] impostors =
        [
            [], "<html>"u8.ToArray(), png[..8], png[..^13], Samples.Png(size: 200, rows: 1), Samples.Png(size: 2000, rows: 1),
            Samples.Jpeg[..^2], Samples.Jpeg[..30], [.. png, .. new byte[16 << 20]],
        ];

        foreach (var file in impostors)
        {
            await player.UploadPicture(file, 0).IsRefused();
        }

        // The picture is valid here, so only the place can be the reason: places run from 0 to 6.
        await player.UploadPicture(png, 7).IsRefused();

        Assert.Empty((await player.Role()).umImages);
    }

    [Fact]
    public async Task APictureLargerThanAnyScreenIsKeptShrunkAndSoIsOneThatAnEarlierServerKeptWhole()
    {
        var player = await Player();
        using var bitmap = new SKBitmap(4000, 2000);
        bitmap.Erase(SKColors.Teal);
        var large = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        var kept = await player.UploadPicture(large, 0).Data<ImageEtagVo>();
        var path = $"/bucket/{kept.eTag}";
        Assert.Equal((500, 250), PictureBudget.SizeOf(await Client.Download(Server.HttpAddress + path)));

        // Puts the full-size file back under the same eTag, as if it had been stored unshrunk.
        // After the restart the download must be 500 by 250 while the role still names the old
        // eTag, so shrinking must not rename the file.
        File.WriteAllBytes(Path.Combine(DataFolder, "server", "pictures", kept.eTag), large);
        await Restart();
        var shrunk = await Client.Download(Server.HttpAddress + path);
        Assert.Equal((500, 250), PictureBudget.SizeOf(shrunk));
        Assert.Equal(SKColors.Teal, SKBitmap.Decode(shrunk).GetPixel(250, 125));
        Assert.Equal(kept.eTag, Assert.Single((await player.Role()).umImages).cosEtag);
    }

    [Fact]
    public async Task APictureThatWasPlantedInTheBucketCannotStopTheServer()
    {
        var player = await Player();
        var lying = await player.UploadPicture(Samples.Png(), 0).Data<ImageEtagVo>();
        var enormous = await player.UploadPicture(Samples.Png(), 1).Data<ImageEtagVo>();
        var bucket = Path.Combine(DataFolder, "server", "pictures");
        using (var bitmap = new SKBitmap(600, 600))
        {
            // A second header after the pixels, which no reader heeds, announces a row longer than any array.
            bitmap.Erase(SKColors.Teal);
            var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
            byte[] header = [.. "IHDR"u8, 0x7F, 0xFF, 0xFF, 0xFF, 0, 0, 0, 1, 16, 6, 0, 0, 0];
            // PNG stores its checksum big-endian and counts the chunk type and data but not the
            // length, hence the reversal and the 13 kept outside the header.
            byte[] crc = [.. BitConverter.GetBytes(Crc32.HashToUInt32(header)).Reverse()];
            // The last 12 bytes are the IEND chunk, so the extra header goes in just before it.
            File.WriteAllBytes(Path.Combine(bucket, lying.eTag), [.. png[..^12], 0, 0, 0, 13, .. header, .. crc, .. png[^12..]]);
        }

        // Far more than the server takes, and than any client downloads, with no size told at its start, which would have it
        // read whole; sparse, so that it costs no disk.
        await using (var file = File.Create(Path.Combine(bucket, enormous.eTag)))
        {
            // The L matters: 3 << 30 as an int would overflow to a negative length.
            file.SetLength(3L << 30);
        }

        await Restart();

        var shrunk = await Client.Download($"{Server.HttpAddress}/bucket/{lying.eTag}");
        // A fit to 500 would give 500 by 500; 300 shows that the side was halved.
        Assert.Equal((300, 300), PictureBudget.SizeOf(shrunk));
        Assert.Equal(3L << 30, new FileInfo(Path.Combine(bucket, enormous.eTag)).Length);
    }

    [Fact]
    public async Task AdvertSlotsStartFilledAndKeepAnOperatorsChangesOverARestart()
    {
        var admin = await Administrator();
        var defaults = await admin.Get("/web/ad/list").Data<AdData[]>();
        Assert.Equal([1, 2, 3, 4], defaults.Select(advert => advert.id));
        Assert.Equal(Samples.Mp4(4), await Client.Download(defaults[3].url));

        await admin.UploadAdvert(Samples.Png(), 2).IsRefused("mp4");
        await admin.UploadAdvert(Samples.Mp4(9), 5).IsRefused();
        // Adverts may exceed 40 MiB, far above what a picture may weigh.
        byte[] large = [.. Samples.Mp4(9), .. new byte[40 << 20]];
        var replaced = await admin.UploadAdvert(large, 2).Data<AdData>();
        Assert.NotEqual(defaults[1].code, replaced.code);
        await admin.Get("/web/ad/del?id=1").Succeeds();
        var link = new { id = 3, type = 1, url = "https://example.com/a.mp4" };
        await admin.Post("/web/ad/upload/save", link with { url = "file:///etc/passwd" }).IsRefused();
        var code = await admin.Post("/web/ad/upload/save", link).Data<string>();
        await Restart();

        var adverts = await admin.Get("/web/ad/list").Data<AdData[]>();
        // Slot 1 stays deleted, so defaults are not filled in again at a restart, and adverts[0]
        // is now slot 2.
        Assert.Equal([2, 3, 4], adverts.Select(advert => advert.id));
        Assert.Equal(large.Length, (await Client.Download(adverts[0].url)).Length);
        Assert.Equal(link.url, (await admin.Get($"/web/ad/getOne?code={code}").Data<AdData>()).url);
    }

    [Fact]
    public async Task TheHomePageWordListAndAdvertStateNeedNoLogIn()
    {
        Assert.Contains("<h1>Zuno</h1>", await Text("/"));
        Assert.Contains("笨蛋", (await Text("/Zuno/text_sensitivewords.txt")).Split(','));
        Assert.Equal("on", JsonRecord.Read<AdStateResp>(await Text("/ad-lantern-crew/ad/site/list?gameId=x")).data[0].isShow);

        async Task<string> Text(string path) => Encoding.UTF8.GetString(await Client.Download(Server.HttpAddress + path));
    }
}
