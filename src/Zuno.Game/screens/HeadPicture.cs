using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens;

/// <summary>Shows a role's head on an image, and the default head while there is none or it is still on its way.</summary>
public sealed class HeadPicture(Image image)
{
    private const int HeadPlace = 0;

    /// <summary>Counts the heads asked for, so that a late download does not land on the next role's image.</summary>
    private int showing;

    public static Picture? Default => UIManager.Instance?.DefaultHeadSprite;

    /// <summary>The signed-in player's head.</summary>
    public static Picture? Own => ZunoDataManager.Get().HeadSprite ?? Default;

    /// <param name="isFriend">A friend's downloaded head is kept for the other screens.</param>
    public void Show(UmRole role, bool isFriend = false)
    {
        Clear();
        var data = ZunoDataManager.Get();
        var heads = (role.umImages ?? []).Where(head => head is { imageIndex: HeadPlace, auditStatus: AuditStatus.Approved });
        foreach (var head in heads)
        {
            if (data.FriendHeadSprites.TryGetValue(role.uid, out var cached)
                && data.FriendHeadETag.GetValueOrDefault(role.uid) == head.cosEtag)
            {
                image.Texture = cached;
            }
            else
            {
                Download(head.cosEtag, isFriend ? role.uid : null);
            }
        }
    }

    /// <summary>Goes back to the default head, and ignores the downloads that are under way.</summary>
    public void Clear()
    {
        showing++;
        image.Texture = Default;
    }

    private void Download(string tag, string? friendUid)
    {
        var data = ZunoDataManager.Get();
        var (askedFor, session) = (showing, data.Session);
        var http = ZunoHttpManager.Get();
        http.DownloadImage(http.PictureAddress(tag), bytes => PlayerPicture.Decode(bytes, Arrived), _ => Arrived(null));

        void Arrived(Picture? picture)
        {
            ZunoDebug.HttpLog(picture is null ? "云端下载图片失败!" : "云端下载图片成功!");
            if (picture is null || data.Session != session)
            {
                return;
            }

            if (friendUid is not null)
            {
                data.FriendHeadSprites[friendUid] = picture;
                data.FriendHeadETag[friendUid] = tag;
            }

            if (askedFor == showing && image.IsAlive)
            {
                image.Texture = picture;
            }
        }
    }
}
