using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using static Zuno.Data.ZunoDataManager;

namespace Zuno.Data;

/// <summary>
/// One run over the folder of advert videos. A video counts as cached when it has both its line and its file, and the file
/// is whole.
/// </summary>
internal sealed class AdvertCache(ZunoDataManager data)
{
    private readonly int session = data.Session;
    private readonly CacheFolder folder = new("networkvideo");

    private bool UserHasLeft => data.Session != session;

    /// <summary>Brings the folder in line with the server's list, and posts UpdateView once, however that ends.</summary>
    public void Refresh() => new QueryAdList(HttpServiceType.Get, needMask: false).StartService(OnList, error =>
    {
        ZunoDebug.HttpLog("查询广告列表失败!" + error);
        Settle();
    });

    /// <summary>Refreshes one advert, whose line is expected at the place of its id in the manifest.</summary>
    public void Update(int id, string code, string url, Action<int>? done)
    {
        var video = new Video(id, code, url);
        var lines = folder.ReadManifest(manifestFile_Video);
        if (lines.Count == 0 || id < 1 || !video.IsSafe)
        {
            return;
        }

        var isNew = lines.Count < id;
        if (!isNew && lines[id - 1].Split('!').ElementAtOrDefault(1) == code)
        {
            Log.Info("no new video---same code");
            return;
        }

        if (isNew)
        {
            lines.Add(video.Line);
        }
        else
        {
            lines[id - 1] = video.Line;
        }

        Download(video, isNew ? "云端下载视频" : "云端更新视频", logsPath: false, stored =>
        {
            if (stored && !UserHasLeft)
            {
                data.NetworkVideoPath[id] = folder.PathOf(video.Name);
                done?.Invoke(id);
            }
        });
        folder.WriteManifest(manifestFile_Video, lines);
    }

    private void OnList(QueryAdListResponse reply)
    {
        ZunoDebug.HttpLog("查询广告列表返回码" + reply.code);
        var succeeded = reply.code == ReplyCode.Success;
        var adverts = reply.data ?? [];
        ZunoDebug.HttpLog(
            succeeded ? "查询广告列表成功!-------------广告数量:" + adverts.Length : "查询广告列表失败!错误码:" + reply.code);
        if (succeeded && adverts.Length > 0 && !UserHasLeft)
        {
            var videos = adverts.Select(advert => new Video(advert.id, advert.code, advert.url ?? ""));
            Store([.. videos.Where(video => video.IsSafe)]);
        }
        else
        {
            Settle();
        }
    }

    private void Store(List<Video> videos)
    {
        var oldLines = folder.ReadManifest(manifestFile_Video);
        var files = folder.List(".mp4");

        // Two adverts that share a file fetch it once, and an advert listed twice is fetched once.
        List<Video> missing = [];
        var cached = files.FindAll(name => Mp4.IsWhole(folder.PathOf(name)));
        foreach (var video in videos.Where(video => !oldLines.Contains(video.Line) || !cached.Contains(video.Name)))
        {
            if (!missing.Exists(planned => planned.Id == video.Id || planned.Name == video.Name))
            {
                missing.Add(video);
            }
        }

        var running = missing.Count;
        missing.ForEach(video => Download(video, "云端下载视频", logsPath: true, _ =>
        {
            if (--running == 0)
            {
                Settle();
            }
        }));
        videos.ForEach(video => data.NetworkVideoPath.TryAdd(video.Id, folder.PathOf(video.Name)));
        folder.WriteManifest(manifestFile_Video, videos.Select(video => video.Line));
        files.Except(videos.Select(video => video.Name)).ToList().ForEach(folder.Delete);
        if (missing.Count == 0)
        {
            Settle();
        }
    }

    private void Download(Video video, string logPrefix, bool logsPath, Action<bool> ended)
    {
        // The manifest is about to list the new version: if the download fails, the old file must not pass for it.
        folder.Delete(video.Name);
        folder.DeleteDrafts(video.Name);
        ZunoHttpManager.Get().DownloadVideo(video.Url, folder.PathOf(video.Name), () => End(true), _ => End(false));

        void End(bool stored)
        {
            var path = logsPath ? folder.PathOf(video.Name) : "";
            ZunoDebug.HttpLog(stored ? $"{logPrefix}成功!{path}" : $"{logPrefix}失败!{video.Name}");
            ended(stored);
        }
    }

    private void Settle()
    {
        if (!UserHasLeft)
        {
            UINotify.Send(UIEvent.UpdateView);
        }
    }

    private sealed record Video(int Id, string? Code, string Url)
    {
        public string Name => Url[(Url.LastIndexOf('/') + 1)..];
        public string Line => $"{Id}!{Code}!{Name}";
        public bool IsSafe => CacheFolder.IsCopyName(Name);
    }
}
