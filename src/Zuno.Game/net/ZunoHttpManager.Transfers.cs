using System.Globalization;
using Zuno.Pictures;
using Zuno.Protocol;

namespace Zuno.Net;

// Transfers move raw files. They never touch the wait mask: a caller that wants one opens and closes its own.
public sealed partial class ZunoHttpManager
{
    private const float PictureTimeoutSeconds = 60;

    /// <summary>As large as the server takes a picture: a larger reply is no picture of a player's, and is not held.</summary>
    private const int LargestPicture = PictureBudget.LargestFileMegabytes << 20;
    /// <summary>As large as the server takes a video: a hostile server cannot fill the player's disk with one.</summary>
    private const long LargestVideo = (long)AdData.LargestVideoMegabytes << 20;

    private const float VideoTimeoutSeconds = 300;

    /// <summary>A video whose bytes stop coming for this long is given up, and fetched again at the next log-in.</summary>
    private const float VideoStallSeconds = 20;

    /// <summary>Where the picture with that storage tag is fetched.</summary>
    public string PictureAddress(string cosEtag) => cloudHttpDownloadServerAddress + cosEtag;

    /// <summary>Gives the text and the bytes of a web address or an absolute path. A failure names the address.</summary>
    public void DownloadFile(string url, Action<string, byte[]>? onDownloadSuccessed, Action<string>? onDownloadFailed)
    {
        ZunoDebug.HttpLog("下载文件地址:" + url);
        var request = FetchOrRead(url);
        Download(
            request,
            bytes => onDownloadSuccessed?.Invoke(request.Text, bytes),
            _ => onDownloadFailed?.Invoke(url),
            namesState: true);
    }

    /// <summary>From a web address or an absolute path. A failure gives the status message, or null with no reply.</summary>
    public void DownloadImage(string url, Action<byte[]>? onDownloadSuccessed, Action<string?>? onDownloadFailed)
    {
        ZunoDebug.HttpLog("下载图片地址:" + url);
        Download(FetchOrRead(url, LargestPicture), onDownloadSuccessed, onDownloadFailed);
    }

    public void DownloadImage(int index, string url, Action<int, byte[]>? onDownloadSuccessed, Action<int>? onDownloadFailed) =>
        DownloadImage(url, bytes => onDownloadSuccessed?.Invoke(index, bytes), _ => onDownloadFailed?.Invoke(index));

    public void DownloadImage(
        string uid, string url, Action<string, byte[]>? onDownloadSuccessed, Action<string>? onDownloadFailed) =>
        DownloadImage(url, bytes => onDownloadSuccessed?.Invoke(uid, bytes), _ => onDownloadFailed?.Invoke(uid));

    /// <summary>
    /// Streams a video into <paramref name="savePath"/>, which holds it, whole, only once the success callback runs: however
    /// large it is, it never passes through memory. The server supplies a video's whole address, so it is never read as a
    /// local path. A failure names the address.
    /// </summary>
    public void DownloadVideo(string url, string savePath, Action? onDownloadSuccessed, Action<string>? onDownloadFailed)
    {
        ZunoDebug.HttpLog("下载视频地址:" + url);
        var request = WebRequest.Save(url, savePath, VideoTimeoutSeconds, VideoStallSeconds, LargestVideo);
        Download(request, _ => onDownloadSuccessed?.Invoke(), _ => onDownloadFailed?.Invoke(url));
    }

    public void DownloadVideo(
        int index, string url, string savePath, Action<int>? onDownloadSuccessed, Action<string>? onDownloadFailed) =>
        DownloadVideo(url, savePath, () => onDownloadSuccessed?.Invoke(index), onDownloadFailed);

    /// <summary>Uploads the picture of one place, and gives the place and the text of the reply.</summary>
    public void UploadImage(
        int index, byte[] data, string fileName, string url,
        Action<int, string>? onUploadSuccessed, Action<string>? onUploadFailed)
    {
        ZunoDebug.HttpLog("上传图片地址:" + url);
        var form = Form(data, fileName, ("index", index.ToString(CultureInfo.InvariantCulture)));
        var request = WebRequest.Send(HttpMethod.Post, url, form, TokenHeader, PictureTimeoutSeconds);
        request.Completed += () =>
        {
            if (Succeeded(request))
            {
                ZunoDebug.HttpLog("Upload Request finished Successfully!");
                onUploadSuccessed?.Invoke(index, request.Text);
                return;
            }

            ZunoDebug.HttpLogWarning(WasAnswered(request) ? "Upload " + Refusal(request) : "Upload Request finished Failed!");
            onUploadFailed?.Invoke(StatusMessage(request) ?? State(request));
        };
    }

    /// <summary>Uploads the video of one advert slot. A failure gives the status message, or null with no reply.</summary>
    public void UploadVideo(
        int id, byte[] data, string fileName, string url,
        Action<int, string>? onUploadSuccessed, Action<string?>? onUploadFailed)
    {
        ZunoDebug.HttpLog("上传视频地址:" + url);
        var slot = id.ToString(CultureInfo.InvariantCulture);
        var form = Form(data, fileName, ("id", slot), ("ratio", "1100x200"), ("remark", "test"), ("type", "1"));
        var request = WebRequest.Send(HttpMethod.Post, url, form, TokenHeader, VideoTimeoutSeconds);
        request.Completed += () =>
        {
            if (Succeeded(request))
            {
                ZunoDebug.HttpLog("Upload Request finished Successfully!" + request.Text);
                onUploadSuccessed?.Invoke(id, request.Text);
                return;
            }

            ZunoDebug.HttpLogWarning(
                WasAnswered(request) ? "Upload " + Refusal(request) : "Upload Request finished Failed. " + Status(request));
            onUploadFailed?.Invoke(StatusMessage(request));
        };
    }

    private static WebRequest FetchOrRead(string url, int largest = WebRequest.LargestReply) =>
        Path.IsPathFullyQualified(url)
            ? WebRequest.ReadFile(url, largest: largest)
            : WebRequest.Get(url, PictureTimeoutSeconds, largest);

    private static void Download(WebRequest request, Action<byte[]>? success, Action<string?>? failed, bool namesState = false) =>
        request.Completed += () =>
        {
            if (Succeeded(request))
            {
                ZunoDebug.HttpLog("Download Request finished Successfully!");
                success?.Invoke(request.Bytes);
                return;
            }

            ZunoDebug.HttpLogWarning(WasAnswered(request)
                ? "Download " + Refusal(request)
                : "Download Request finished Failed" + (namesState ? State(request) : ""));
            failed?.Invoke(StatusMessage(request));
        };

    private static MultipartFormDataContent Form(byte[] file, string fileName, params (string Name, string Value)[] fields)
    {
        // A quote would end the name inside its header; browsers write it the same way.
        var form = new MultipartFormDataContent { { new ByteArrayContent(file), "file", fileName.Replace("\"", "%22") } };
        foreach (var (name, value) in fields)
        {
            form.Add(new StringContent(value), name);
        }

        return form;
    }

    private static string? StatusMessage(WebRequest request) => WasAnswered(request) ? request.StatusText : null;

    private static string State(WebRequest request) => $"{request.Outcome}-{request.StatusText}";
}
