/*
 * Pins the open-file record to its native 64-bit layout and checks what the desktop dialog writes
 * into it, using a scripted shell in place of a user.
 */
using System.Runtime.InteropServices;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.Foundation;

public sealed class WindowDllTests
{
    [Fact]
    public void TheRecordHasTheLayoutOfTheSixtyFourBitStructure()
    {
        string[] fields = ["filter", "file", "fileTitle", "flags", "fileExtension", "defExt", "flagsEx"];
        Assert.Equal(152, Marshal.SizeOf<OpenWindowsFiles>());
        // Strings are eight-byte pointers here, so they sit on multiples of eight. A field added,
        // removed or moved would shift those after it, and native code would read the wrong
        // members.
        Assert.Equal([24, 48, 64, 96, 102, 104, 148], fields.Select(name => (int)Marshal.OffsetOf<OpenWindowsFiles>(name)));
    }

    [Fact]
    public void TheDesktopsDialogFillsTheRecordAsTheCommonDialogDoes() => ClientRig.Run(rig =>
    {
        var (first, second) = (Path.Combine(rig.DataFolder, "灯会.mp4"), Path.Combine(rig.DataFolder, "b.mp4"));
        Assert.Equal((false, "", ""), Choose());
        Assert.Equal((true, first, "灯会.mp4"), Choose(first));
        Assert.Equal((true, rig.DataFolder, ""), Choose(first, second));

        static (bool, string?, string?) Choose(params string[] paths)
        {
            ((ScriptedShell)Host.Devices.Shell).Answers.Enqueue(paths);
            // The answer is queued before the dialog opens. No path means cancel, one path fills
            // both buffers, and two leave only the folder and an empty title.
            var record = new OpenWindowsFiles { file = new string('\0', 256), fileTitle = new string('\0', 64) };
            return (WindowDll.OpenFile(record), record.file, record.fileTitle);
        }
    });
}
