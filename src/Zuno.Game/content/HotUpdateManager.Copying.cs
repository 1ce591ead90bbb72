using System.Security.Cryptography;

namespace Zuno.Content;

public sealed partial class HotUpdateManager
{
    private const float SecondsBetweenCopies = 0.1f;
    private const float CopyTimeout = 30;

    /// <summary>How many times its own size the gap between the bar and the truth closes by in a second.</summary>
    private const float BarEasing = 2;

    /// <summary>The copies that have not started yet.</summary>
    private readonly Queue<IEnumerator> allDownloadRequest = new();

    private readonly List<string> failedFiles = [];
    private double requaireDownloadSize;
    private double currentDownloadSize;

    /// <summary>The share of the bytes that the bar shows.</summary>
    private float tempDownloadSize;

    private int downloadingCount;

    /// <summary>Copies that have ended, well or not.</summary>
    private int downloadCompletedCount;

    private bool hotUpdateCompleted;

    private bool AreCopiesOver => downloadCompletedCount == requaireUpdateFiles.Count;

    protected override void OnFrame()
    {
        if (requaireUpdateFiles.Count == 0 || hotUpdateCompleted)
        {
            return;
        }

        var copied = requaireDownloadSize > 0
            ? currentDownloadSize / requaireDownloadSize
            : downloadCompletedCount / (double)requaireUpdateFiles.Count;
        tempDownloadSize = Maths.Lerp(tempDownloadSize, (float)copied, BarEasing * Time.Delta);
        hotUpdateView.UpdateProgress(tempDownloadSize);
        if (AreCopiesOver)
        {
            hotUpdateCompleted = true;
            Run(HotUpdateCompleted());
        }
    }

    /// <summary>Starts one copy at a time, which spreads a first start's writing over many frames.</summary>
    private IEnumerator Download()
    {
        ZunoDebug.EditorLog("开始资源下载!");
        var start = Time.Real;
        foreach (var name in requaireUpdateFiles)
        {
            Download(name, AppPath.GetAbslouteResourcesPath(name), AppPath.GetShippedPath(name));
        }

        while (!hotUpdateCompleted)
        {
            if (downloadingCount < MaxDownloadTaskCount && allDownloadRequest.TryDequeue(out var copy))
            {
                Run(copy);
            }

            yield return Wait.Seconds(SecondsBetweenCopies);
        }

        ZunoDebug.EditorLog(FormattableString.Invariant($"资源下载完成!耗时:{Time.Real - start}s!"));
        hotUpdateView.UpdateProgress();
    }

    private void Download(string fileName, string savePath, string downloadPath) =>
        allDownloadRequest.Enqueue(DownloadFile(fileName, savePath, downloadPath));

    private IEnumerator DownloadFile(string fileName, string savePath, string downloadPath)
    {
        ZunoDebug.EditorLog($"开始下载:{downloadPath}----{savePath}");
        downloadingCount++;
        var shipped = targetFiles[fileName];
        string? error;
        if (ContentCopies.LengthOf(downloadPath) != shipped.size)
        {
            // Not read at all: it may be no file, such as a named pipe, whose reading would wait for ever.
            error = "大小与资源列表不符";
        }
        else
        {
            var request = WebRequest.ReadFile(downloadPath, CopyTimeout);
            yield return request;
            var hash = new Operation<string>(() => Convert.ToHexStringLower(MD5.HashData(request.Bytes)));
            yield return hash;
            error = request.Error
                ?? (hash.Result == shipped.md5 ? null : "内容与资源列表不符")
                ?? Refusal(() => Replace(savePath, request.Bytes));
        }

        if (error is not null)
        {
            // With the stale copy gone, or passed over where it cannot go, the game reads the shipped file.
            ZunoDebug.EditorLogWarning($"下载失败:----{downloadPath}----{savePath} {error}");
            Delete(savePath);
            failedFiles.Add(fileName);
            if (File.Exists(savePath))
            {
                AppPath.PassOverCopy(fileName);
            }

        }
        else
        {
            ZunoDebug.EditorLog($"完成下载:----{downloadPath}----{savePath}");
        }

        downloadingCount--;
        downloadCompletedCount++;
        currentDownloadSize += shipped.size;
    }

    private static void Replace(string path, byte[] bytes)
    {
        AtomicFile.Write(path, bytes);
        AtomicFile.RemoveDrafts(path);
    }
}
