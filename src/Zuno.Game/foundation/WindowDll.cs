using System.Runtime.InteropServices;

namespace Zuno.Foundation;

/// <summary>
/// Modal file dialogs: the common dialogs on Windows, and elsewhere the desktop's own behind the same record. Each call is true
/// when the user confirmed a choice.
/// </summary>
public static class WindowDll
{
    private const string CommonDialogs = "Comdlg32.dll";

    private static bool HasCommonDialogs => OperatingSystem.IsWindows() && Host.Devices.Shell.IsAttended;

    public static bool GetOpenFileName(OpenWindowsFiles ofn) =>
        HasCommonDialogs ? GetOpenFileNameW(ofn) : AskDesktop(ofn, isForSaving: false);

    public static bool GetSaveFileName(OpenWindowsFiles ofn) =>
        HasCommonDialogs ? GetSaveFileNameW(ofn) : AskDesktop(ofn, isForSaving: true);

    public static bool OpenFile(OpenWindowsFiles ofn) => GetOpenFileName(ofn);

    public static bool SaveFile(OpenWindowsFiles ofn) => GetSaveFileName(ofn);

    private static bool AskDesktop(OpenWindowsFiles ofn, bool isForSaving)
    {
        var allowsMany = (ofn.flags & OpenWindowsFiles.OFN_ALLOWMULTISELECT) != 0;
        var choice = new FileChoice(ofn.title ?? "", Extensions(ofn.filter ?? ""), allowsMany, isForSaving);
        var paths = Host.Devices.Shell.ChooseFilesModally(choice);
        (ofn.file, ofn.fileTitle) = paths switch
        {
            [] => ("", ""),
            [var path] => (path, Path.GetFileName(path)),
            _ => (Path.GetDirectoryName(paths[0]), ""),
        };
        return paths is not [];
    }

    /// <summary>None, which stands for any file, when one of the patterns is "*.*".</summary>
    private static string[] Extensions(string filter)
    {
        var extensions = filter.Split('\0')
            .Where((_, index) => int.IsOddInteger(index))
            .SelectMany(patterns => patterns.Split(';', StringSplitOptions.RemoveEmptyEntries))
            .Select(pattern => pattern[(pattern.LastIndexOf('.') + 1)..])
            .ToArray();
        return extensions.Contains("*") ? [] : extensions;
    }

    [DllImport(CommonDialogs, ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    private static extern bool GetOpenFileNameW([In, Out] OpenWindowsFiles ofn);

    [DllImport(CommonDialogs, ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    private static extern bool GetSaveFileNameW([In, Out] OpenWindowsFiles ofn);
}
