using Zuno.Net;
using Zuno.Protocol;
using static Zuno.Data.ZunoDataManager;

namespace Zuno.Data;

/// <summary>
/// One run over the signed-in user's picture folder. A picture's manifest line is also the name of its file, and changes
/// whenever the picture does.
/// </summary>
internal sealed class PictureCache(ZunoDataManager data)
{
    private const int HeadPlace = 0;

    private readonly int session = data.Session;
    private readonly CacheFolder? folder = CacheFolder.IsPlainName(data.UmUser?.uid) ? new CacheFolder(data.UmUser.uid) : null;

    public void LoadOwn()
    {
        var pictures = (data.Role.umImages ?? [])
            .Where(image => image.imageIndex is >= HeadPlace and <= PictureWallPlaces)
            .DistinctBy(image => image.imageIndex)
            .Select(image => new Entry($"{image.imageIndex}", image, picture => StoreOwn(image.imageIndex, picture)));
        Load(manifestFile_Image, pictures, namesTag: true);
    }

    public void LoadFriends()
    {
        if (folder is null || data.FriendListResp?.data is not { Length: > 0 } friends)
        {
            return;
        }

        var heads =
            from friend in friends
            let head = friend.umImages?.FirstOrDefault(image => image.imageIndex == HeadPlace)
            where head is not null && friend.uid is not null
            select new Entry(friend.uid, head, picture => StoreFriend(friend.uid, head.cosEtag, picture));
        var current = Load(friendManifestFile_Image, heads.DistinctBy(entry => entry.Owner), namesTag: false);
        foreach (var stale in folder.List(".png", ".jpg").Except(current).Except(folder.ReadManifest(manifestFile_Image)))
        {
            folder.Delete(stale);
        }
    }

    private void StoreOwn(int place, Picture picture)
    {
        if (place == HeadPlace)
        {
            data.HeadSprite = picture;
        }
        else
        {
            data.PictureWallSprite[place - 1] = picture;
        }
    }

    private void StoreFriend(string uid, string tag, Picture picture)
    {
        data.FriendHeadSprites[uid] = picture;
        data.FriendHeadETag[uid] = tag;
    }

    /// <summary>Starts loading every entry, and gives the lines of the new manifest.</summary>
    /// <param name="namesTag">Whether a failed download logs the storage tag, as it does for the user's own pictures.</param>
    private List<string> Load(string manifest, IEnumerable<Entry> wanted, bool namesTag)
    {
        if (folder is null)
        {
            return [];
        }

        var entries = wanted.Where(entry => CacheFolder.IsCopyName(entry.Line)).ToList();
        var oldLines = folder.ReadManifest(manifest);
        var newLines = entries.ConvertAll(entry => entry.Line);
        folder.WriteManifest(manifest, newLines);
        foreach (var entry in entries)
        {
            if (oldLines.Contains(entry.Line) && folder.Has(entry.Line))
            {
                ReadCopy(entry, folder);
            }
            else
            {
                Download(entry, folder, namesTag);
            }
        }

        return newLines;
    }

    private void ReadCopy(Entry entry, CacheFolder from) => Fetch(
        Path.GetFullPath(from.PathOf(entry.Line)),
        entry,
        _ => ZunoDebug.HttpLog("本地加载图片成功!"),
        () =>
        {
            ZunoDebug.HttpLog("本地加载图片失败!");

            // Without the damaged copy, the next log-in downloads the picture again.
            from.Delete(entry.Line);
        });

    private void Download(Entry entry, CacheFolder into, bool namesTag) => Fetch(
        ZunoHttpManager.Get().PictureAddress(entry.Image.cosEtag),
        entry,
        bytes =>
        {
            ZunoDebug.HttpLog("云端下载图片成功!");
            into.Write(entry.Line, bytes);
        },
        () => ZunoDebug.HttpLog("云端下载图片失败!" + (namesTag ? entry.Image.cosEtag : "")));

    /// <summary>Bytes that are no picture count as a failure.</summary>
    private void Fetch(string address, Entry entry, Action<byte[]> succeeded, Action failed)
    {
        ZunoHttpManager.Get().DownloadImage(
            address, bytes => PlayerPicture.Decode(bytes, picture => Decoded(bytes, picture)), _ => failed());

        void Decoded(byte[] bytes, Picture? picture)
        {
            if (picture is null)
            {
                failed();
                return;
            }

            succeeded(bytes);
            if (data.Session == session)
            {
                entry.Store(picture);
            }
        }
    }

    /// <param name="Owner">The place of an own picture, or the user id of a friend.</param>
    private sealed record Entry(string Owner, UmImage Image, Action<Picture> Store)
    {
        public string Line => $"{Owner}_{Image.id}_{Image.imageFileName}";
    }
}
