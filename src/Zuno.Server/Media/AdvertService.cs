/*
 * Keeps the video of each advert slot as one row of the adverts table, which names a file in the
 * bucket, a web link, or neither. Map ties the requests to the handlers: signed-in users read
 * through List and ByCode, and administrators change slots by upload, link or delete. Uploads and
 * the default videos both end in PutAsync, which stores the file and rewrites the row. Tidy and
 * FillUnusedSlotsAsync take no request; GameServer runs them in that order before the web server
 * starts.
 */
using Zuno.Server.Api;
using Zuno.Server.Storage;

namespace Zuno.Server.Media;

/// <summary>The videos of the four advert screens in the city square.</summary>
internal sealed class AdvertService(Database database, FileBucket bucket)
{
    private const int Slots = 4;
    private const int MaxTextLength = 500;
    private const int VideoType = 1;
    private const string DefaultRatio = "1100x200";
    private const string NoSuchAdvert = "广告不存在!";

    public void Map(ApiRouter api)
    {
        api.Get("/web/ad/list", Access.User).Runs(List);
        api.GetOrPost("/web/ad/getOne", Access.User).Runs(ByCode);
        api.Post("/web/ad/upload", Access.Administrator).Runs(UploadAsync);
        api.GetOrPost("/web/ad/upload/save", Access.Administrator).Runs(LinkAsync);
        api.Get("/web/ad/del", Access.Administrator).Runs(DeleteAsync);
    }

    /// <summary>Removes the videos that no slot names.</summary>
    public void Tidy() =>
        bucket.Sweep(database.Read(store => store.All<string>("SELECT file FROM adverts WHERE file IS NOT NULL")));

    /// <summary>Gives its default video to each slot that has never held one.</summary>
    public async Task FillUnusedSlotsAsync(string defaultsFolder)
    {
        // A deleted advert keeps its row with file and link null, so its id still counts as used
        // here and a restart does not bring the default back.
        var used = database.Read(store => store.All<int>("SELECT id FROM adverts"));
        foreach (var id in Enumerable.Range(1, Slots).Except(used))
        {
            // Slot 2 looks for advert_2.mp4. If that is absent the slot gets no row, so the next
            // start tries again.
            var path = Path.Combine(defaultsFolder, $"advert_{id}.mp4");
            if (File.Exists(path))
            {
                await using var video = File.OpenRead(path);
                await PutAsync(video, id, DefaultRatio, $"{id}号屏幕默认广告", VideoType);
            }
        }
    }

    /// <summary>
    /// A link wins over a file. With neither, joining the path to a null file gives null, so a
    /// cleared slot drops out of the list.
    /// </summary>
    private AdData[] List(Call call) => database.Read(store => store.All<AdData>(
        """
        SELECT id, code, file AS etag, ratio, remark, type, coalesce(link, @files || file) AS url
        FROM adverts WHERE url IS NOT NULL ORDER BY id
        """,
        new { files = call.BaseAddress + PublicFiles.AdvertPath }));

    private AdData ByCode(Call call) =>
        List(call).FirstOrDefault(advert => advert.code == call.Text("code")) ?? throw new RefusedException(NoSuchAdvert);

    /// <summary>
    /// The reply is read back through List because the url is computed there; it is refused if the
    /// slot was emptied in the meantime.
    /// </summary>
    private async Task<AdData> UploadAsync(Call call)
    {
        var upload = await call.FileAsync(AdData.LargestVideoMegabytes);
        var id = RequireSlot(call.Number("id"));
        var ratio = Refuse.UnlessText(call.Text("ratio"), MaxTextLength, "分辨率");
        var remark = Refuse.UnlessText(call.Text("remark"), MaxTextLength, "备注");
        await using var video = upload.OpenReadStream();
        Refuse.Unless(await IsMp4Async(video), "请上传mp4格式的视频!");
        await PutAsync(video, id, ratio, remark, call.Number("type"));
        return List(call).FirstOrDefault(advert => advert.id == id) ?? throw new RefusedException(NoSuchAdvert);
    }

    /// <summary>Points a slot at a video that is already on the web, and returns its new version code.</summary>
    private Task<string> LinkAsync(Call call)
    {
        var request = call.Record<UploadAdRequest>("adDto");
        var link = Refuse.UnlessText(request.url, MaxTextLength, "视频地址");
        Refuse.Unless(Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https", "视频地址不正确!");
        return database.WriteAsync(store =>
        {
            var code = Ids.New();
            // On a slot that has a row, only code, link and type change. Its file stays named,
            // hidden behind the link, so Tidy keeps it.
            store.Execute(
                """
                INSERT INTO adverts (id, code, link, ratio, remark, type) VALUES (@id, @code, @link, @DefaultRatio, '', @type)
                ON CONFLICT DO UPDATE SET code = @code, link = @link, type = @type
                """,
                new { id = RequireSlot(request.id), code, link, DefaultRatio, request.type });
            return code;
        });
    }

    private Task DeleteAsync(Call call) => database.WriteAsync(store =>
    {
        var id = call.Number("id");
        var file = FileOf(store, id);
        var deleted = store.Execute(
            "UPDATE adverts SET file = NULL, link = NULL WHERE id = @id AND coalesce(link, file) IS NOT NULL", new { id });
        Refuse.If(deleted == 0, NoSuchAdvert);
        // The file goes only once the cleared row is committed, so a failed write cannot leave a
        // row naming a missing file.
        store.AfterCommit(() => bucket.Remove(file));
    });

    /// <summary>
    /// The old file name must be read before REPLACE overwrites it, and is returned to the bucket
    /// as the one replaced. REPLACE drops the whole old row, so an earlier link does not outlive
    /// the upload and hide it.
    /// </summary>
    private Task PutAsync(Stream video, int id, string ratio, string remark, int type) =>
        bucket.AddAsync(video, ".mp4", file => database.WriteAsync(store =>
        {
            var replaced = FileOf(store, id);
            store.Execute(
                "REPLACE INTO adverts (id, code, file, ratio, remark, type) VALUES (@id, @code, @file, @ratio, @remark, @type)",
                new { id, code = Ids.New(), file, ratio, remark, type });
            return replaced;
        }));

    private static string? FileOf(Store store, int id) =>
        store.First<string>("SELECT file FROM adverts WHERE id = @id", new { id });

    private static int RequireSlot(int id)
    {
        Refuse.Unless(id is >= 1 and <= Slots, "广告位不存在!");
        return id;
    }

    /// <summary>An mp4 file opens with a box of the type "ftyp". Leaves the stream at its start.</summary>
    private static async Task<bool> IsMp4Async(Stream video)
    {
        // Bytes 0 to 3 are the box's size and 4 to 7 its type. A shorter file leaves zeros at the
        // end, and so fails the comparison.
        var boxHeader = new byte[8];
        await video.ReadAtLeastAsync(boxHeader, boxHeader.Length, throwOnEndOfStream: false);
        video.Position = 0;
        return boxHeader.AsSpan().EndsWith("ftyp"u8);
    }
}
