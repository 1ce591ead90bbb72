using Zuno.Server.Api;
using Zuno.Server.Presence;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Media;

/// <summary>A role's head picture (place 0) and the six pictures of its wall.</summary>
internal sealed class PictureService(Database database, PresenceHub presence, FileBucket bucket)
{
    private const int MaxMegabytes = 16;
    private const int LastPlace = 6;

    public void Map(ApiRouter api)
    {
        api.Post("/web/image/upload", Access.User).Runs(UploadAsync);
        api.GetOrPost("/web/image/getByUserId", Access.User)
            .Runs(call => database.Read(store => store.PicturesOf(call.Text("userId"))));
    }

    private async Task<ImageEtagVo> UploadAsync(Call call)
    {
        var upload = await call.FileAsync(MaxMegabytes);
        var place = call.Number("index");
        Refuse.If(place > LastPlace, "图片位置不正确!");

        var bytes = new byte[upload.Length];
        await upload.CopyToAsync(new MemoryStream(bytes));
        var extension = PictureFormat.ExtensionOf(bytes) ?? throw new RefusedException("请上传PNG或JPEG格式的图片!");

        var name = await bucket.AddAsync(new MemoryStream(bytes), extension, file => database.WriteAsync(store =>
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
