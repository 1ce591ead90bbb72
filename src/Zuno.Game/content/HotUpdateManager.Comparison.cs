using FileList = Zuno.Foundation.Map<string, Zuno.Content.HotUpdateMapConfig.HotUpdateData>;

namespace Zuno.Content;

public sealed partial class HotUpdateManager
{
    public const string VersionFileName = "version.txt";

    private const string DefaultVersion = "1.0.0";

    /// <summary>In the shipped list's order.</summary>
    private readonly List<string> requaireUpdateFiles = [];

    private readonly List<string> requaireDeleteFiles = [];

    /// <summary>The shipped list, with hashes and sizes.</summary>
    private FileList targetFiles = [];

    /// <summary>What the writable folder held after the last start that finished.</summary>
    private FileList localFiles = [];

    private IEnumerator InitLocalVersionFile()
    {
        ZunoDebug.EditorLog("初始化本地Version文件");
        yield return RefreshVersion();
        yield return ReadList(
            AppPath.GetAbslouteResourcesPath(ListName), needsSizes: false, "本地缓存资源文件列表:", "本地缓存资源文件出错:",
            list => localFiles = list);
        yield return ReadList(
            AppPath.GetShippedPath(ListName), needsSizes: true, "项目缓存资源文件列表:", "项目资源文件出错:",
            list => targetFiles = list);

        LeavePlayersFilesAlone();

        // The copies themselves are looked at too, off the main thread: a list says only what was copied once.
        var outOfDate = new Operation<string[]>(() => [.. targetFiles.Keys.Where(IsOutOfDate)]);
        yield return outOfDate;
        requaireUpdateFiles.AddRange(outOfDate.Result ?? [.. targetFiles.Keys]);
        ZunoDebug.EditorLog("需要下载资源文件列表:" + requaireUpdateFiles.Count);
        requaireDeleteFiles.AddRange(localFiles.Keys.Except(targetFiles.Keys));
        requaireDownloadSize = requaireUpdateFiles.Sum(name => (double)targetFiles[name].size);
        Run(requaireUpdateFiles.Count > 0 ? Download() : HotUpdateCompleted());
    }

    private bool IsOutOfDate(string name) =>
        targetFiles[name] is var shipped
        && (localFiles.GetValueOrDefault(name)?.md5 != shipped.md5
            || !ContentCopies.Matches(AppPath.GetAbslouteResourcesPath(name), shipped.md5, shipped.size));

    /// <summary>
    /// The writable folder is the player's data folder too. Whatever a list says, the player's files there stay.
    /// </summary>
    private void LeavePlayersFilesAlone()
    {
        // A folder is the content's only when the install holds it: a list can name the player's folders as well.
        var contentFolders = ContentCopies.FoldersOf(targetFiles.Keys);
        contentFolders.RemoveWhere(folder => !Directory.Exists(AppPath.GetShippedPath(folder)));
        foreach (var list in new[] { targetFiles, localFiles })
        {
            foreach (var name in list.Keys.Where(name => ContentCopies.IsPlayersOwn(name, contentFolders)).ToList())
            {
                ZunoDebug.EditorLogWarning("资源列表中的玩家文件,已忽略:" + name);
                list.Remove(name);
            }
        }
    }

    /// <summary>The version is only kept for the record: the hash lists alone decide what is copied.</summary>
    private static IEnumerator RefreshVersion()
    {
        var request = WebRequest.ReadFile(AppPath.GetShippedPath(VersionFileName));
        yield return request;
        var shipped = request.IsSuccess ? request.Text : DefaultVersion;

        var path = AppPath.GetAbslouteResourcesPath(VersionFileName);
        string? current = null;
        if (File.Exists(path) && ContentCopies.LengthOf(path) == 0)
        {
            // Perhaps no file at all, such as a named pipe, whose reading would wait for a writer: it is written over.
            current = "";
        }
        else if (File.Exists(path))
        {
            // One that cannot be read, or is far too large to be a version, is written over as well.
            request = WebRequest.ReadFile(path, largest: WebRequest.LargestText);
            yield return request;
            current = request.IsSuccess ? request.Text : "";
        }

        if (current != shipped)
        {
            WarnIfRefused(() => AtomicFile.Write(path, shipped));
        }

        ZunoDebug.EditorLog("当前Version:" + (current ?? shipped));
    }

    private static IEnumerator ReadList(
        string path, bool needsSizes, string readNotice, string failedNotice, Action<FileList> keep)
    {
        if (ContentCopies.LengthOf(path) == 0)
        {
            // As empty as a file of no length, and never opened: it may be no file, such as a named pipe.
            ZunoDebug.EditorLog(readNotice + 0);
            keep([]);
            yield break;
        }

        // A list far larger than any would fill the memory as it is parsed: it is taken for a damaged one.
        var request = WebRequest.ReadFile(path, largest: WebRequest.LargestText);
        yield return request;
        var list = HotUpdateMapConfig.Parse(request.Text, needsSizes).hotUpdateMap;
        ZunoDebug.EditorLog(
            request.IsSuccess ? readNotice + list.Count : $"{failedNotice}{path} -{request.Outcome}-{request.Error}");
        keep(list);
    }
}
