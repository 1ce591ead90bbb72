/*
 * Lets the operator pick a video in the Windows file dialog and sends it to the server for one
 * advert slot. UploadVideo runs the dialog, ReadVideo loads the file, and the answer goes to
 * OnUploadReply, which updates the list through ShowUploaded. A bad answer and a failed request
 * both end in OnUploadFailed.
 */
using System.Runtime.InteropServices;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using static Zuno.Engine.OpenWindowsFiles;

namespace Zuno.GM;

// Replacing an advert's video with a file from the operator's disk.
internal sealed partial class AdvertPanel
{
    private const int LongestPath = 256;
    private const int LongestFileName = 64;

    public void UploadVideo(int id)
    {
        var dialog = VideoDialog();
        // ReadVideo runs only after the dialog was confirmed, so cancelling ends here without a
        // notice.
        if (!WindowDll.GetOpenFileName(dialog) || ReadVideo(dialog.file ?? "") is not { } video)
        {
            return;
        }

        // Opened only once the file has been read, so a refused file leaves no mask behind. From
        // here on both callbacks have to close it.
        var mask = Views.OpenMask();
        ZunoHttpManager.Get().UploadVideo(
            id,
            video,
            dialog.fileTitle ?? "",
            ZunoHttpManager.httpServerAddress + "/web/ad/upload",
            (slot, reply) =>
            {
                mask?.CloseQuietly();
                OnUploadReply(slot, reply);
            },
            error =>
            {
                mask?.CloseQuietly();
                OnUploadFailed(error, refusal: null);
            });
    }

    /// <summary>
    /// The two strings of NULs are buffers for the dialog to write into, so their lengths must
    /// agree with maxFile and maxFileTitle. The filter is a label and a pattern, each ended by a
    /// NUL, with one more NUL to end the list.
    /// </summary>
    private static OpenWindowsFiles VideoDialog() => new()
    {
        structSize = Marshal.SizeOf<OpenWindowsFiles>(),
        filter = "视频文件(*.mp4)\0*.mp4;\0\0",
        file = new string('\0', LongestPath),
        maxFile = LongestPath,
        fileTitle = new string('\0', LongestFileName),
        maxFileTitle = LongestFileName,
        initialDir = AppPath.StreamingAssetsPath.Replace('/', '\\'),
        title = "选择视频",
        flags = OFN_EXPLORER | OFN_FILEMUSTEXIST | OFN_PATHMUSTEXIST | OFN_ALLOWMULTISELECT | OFN_NOCHANGEDIR,
        defExt = "MP4",
    };

    /// <summary>Null, with a notice, when there is not exactly one readable file.</summary>
    private byte[]? ReadVideo(string path)
    {
        // Of several chosen files the dialog gives only the folder.
        if (Refuses(Directory.Exists(path), "一次只能上传一个视频!"))
        {
            return null;
        }

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            ZunoDebug.HttpLog("上传视频失败!" + exception.Message);
            OnNotify("无法读取所选文件!");
            return null;
        }
    }

    private void OnUploadReply(int id, string text)
    {
        if (!JsonRecord.TryRead<UploadVideoResponse>(text, out var reply)
            || reply is not { code: ReplyCode.Success, data: not null })
        {
            // A success code without data passes no refusal, because its message would not explain
            // a failure. Any other code hands the server's message to the notice, and unreadable
            // text has none.
            OnUploadFailed(text, reply?.code == ReplyCode.Success ? null : reply?.message);
            return;
        }

        ShowUploaded(id, reply.data);
        Report("上传视频成功!");
    }

    private void OnUploadFailed(string? cause, string? refusal)
    {
        ZunoDebug.HttpLog("上传视频失败!" + cause);
        OnNotify("上传失败!" + refusal);
    }
}
