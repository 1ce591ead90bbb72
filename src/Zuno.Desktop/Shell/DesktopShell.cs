/*
 * Shows the system's file dialogs and hands the chosen paths back through a task. ChooseFiles
 * starts a dialog and returns at once; SDL later calls OnAnswer, which completes the task and
 * releases the Dialog that carried it and the filter through native code. The modal forms wait for
 * that same task while pumping events, except that on Windows the record overload calls the common
 * dialogs directly.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zuno.Desktop;

/// <summary>The system's file dialogs, browser and Pictures folder.</summary>
public sealed unsafe class DesktopShell : IShell
{
    private const int PumpMilliseconds = 15;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist, so a caller cannot take its
    /// presence for granted.
    /// </summary>
    public string PicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    public Task<string[]> ChooseFiles(FileChoice choice)
    {
        var dialog = new Dialog(choice.Extensions);
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, choice.Title);
        SDL_SetBooleanProperty(properties, SDL_PROP_FILE_DIALOG_MANY_BOOLEAN, choice.AllowMany);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)SDL_GetKeyboardFocus());
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)dialog.Filter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        // The handle keeps the Dialog from being collected while only native code refers to it.
        // OnAnswer frees it, so each handle serves one answer.
        SDL_ShowFileDialogWithProperties(
            choice.IsForSaving ? SDL_FileDialogType.SDL_FILEDIALOG_SAVEFILE : SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE,
            &OnAnswer,
            GCHandle.ToIntPtr(GCHandle.Alloc(dialog)),
            properties);
        // This releases the property set alone; the filter that it pointed to stays allocated
        // until OnAnswer disposes the dialog.
        SDL_DestroyProperties(properties);
        return dialog.Answer.Task;
    }

    /// <summary>
    /// Blocks until the dialog is answered. It belongs on the main thread, where SDL requires
    /// events to be pumped.
    /// </summary>
    public string[] ChooseFilesModally(FileChoice choice)
    {
        // Some desktops deliver the answer through the event queue, and all of them give up on a window that ignores it.
        var answer = ChooseFiles(choice);
        while (!answer.Wait(PumpMilliseconds))
        {
            // Pumping only gathers events into SDL's queue, so those that came meanwhile are still
            // there for the next poll.
            SDL_PumpEvents();
        }

        // Clicks that missed the dialog must not land afterwards.
        SDL_FlushEvent((uint)SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
        return answer.Result;
    }

    /// <summary>On Windows the common dialog itself, which takes the record as it is.</summary>
    public bool ChooseFilesModally(OpenWindowsFiles ofn, bool isForSaving)
    {
        if (!OperatingSystem.IsWindows())
        {
            return ofn.Take(ChooseFilesModally(ofn.Choice(isForSaving)));
        }

        return isForSaving ? CommonDialogs.GetSaveFileNameW(ofn) : CommonDialogs.GetOpenFileNameW(ofn);
    }

    public bool OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>
    /// SDL passes null after an error and an empty list after a cancel. Both complete the task with
    /// an empty array, so a waiting caller is released either way.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnAnswer(nint state, byte** files, int chosenFilter)
    {
        var handle = GCHandle.FromIntPtr(state);
        using var dialog = (Dialog)handle.Target!;
        handle.Free();
        if (files is null)
        {
            Log.Warning($"The file dialog cannot be shown (on Linux it needs a desktop portal or zenity): {SDL_GetError()}");
        }

        List<string> paths = [];
        // A null pointer ends the list. The strings are SDL's and last only for this callback,
        // hence the managed copies.
        for (var file = files; file is not null && *file is not null; file++)
        {
            paths.Add(Marshal.PtrToStringUTF8((nint)(*file))!);
        }

        dialog.Answer.SetResult([.. paths]);
    }

    /// <summary>An open dialog. Its filter lies in native memory because the system reads it until the dialog closes.</summary>
    private sealed class Dialog : IDisposable
    {
        public Dialog(string[] extensions)
        {
            // The extensions "png" and "jpg" become "png;jpg", and none becomes "*". Name and
            // pattern share this one allocation, so Dispose frees it once.
            var pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions is [] ? "*" : string.Join(';', extensions));
            *Filter = new SDL_DialogFileFilter { name = pattern, pattern = pattern };
        }

        public SDL_DialogFileFilter* Filter { get; } =
            (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));

        /// <summary>
        /// Continuations are kept off the thread that sets the result, so awaiting code does not
        /// run inside the native callback.
        /// </summary>
        public TaskCompletionSource<string[]> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Dispose()
        {
            Marshal.FreeCoTaskMem((nint)Filter->pattern);
            NativeMemory.Free(Filter);
        }
    }
}
