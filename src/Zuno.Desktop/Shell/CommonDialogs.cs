using System.Runtime.InteropServices;

namespace Zuno.Desktop;

/// <summary>
/// The open and save dialogs of Windows. The record is copied to its native form for the call, every text into a buffer of
/// its own, and read back from it afterwards, so that the paths that the dialog writes come back in the record.
/// </summary>
internal static class CommonDialogs
{
    private const string Library = "Comdlg32.dll";

    [DllImport(Library, ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    public static extern bool GetOpenFileNameW([In, Out] OpenWindowsFiles ofn);

    [DllImport(Library, ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    public static extern bool GetSaveFileNameW([In, Out] OpenWindowsFiles ofn);
}
