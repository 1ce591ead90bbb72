namespace Zuno.Foundation;

/// <summary>
/// Modal file dialogs, for a record in the layout of Windows' common dialogs: on Windows those dialogs, and elsewhere the
/// desktop's own. Each call is true when the user confirmed a choice.
/// </summary>
public static class WindowDll
{
    public static bool GetOpenFileName(OpenWindowsFiles ofn) => Host.Devices.Shell.ChooseFilesModally(ofn, isForSaving: false);

    public static bool GetSaveFileName(OpenWindowsFiles ofn) => Host.Devices.Shell.ChooseFilesModally(ofn, isForSaving: true);

    public static bool OpenFile(OpenWindowsFiles ofn) => GetOpenFileName(ofn);

    public static bool SaveFile(OpenWindowsFiles ofn) => GetSaveFileName(ofn);
}
