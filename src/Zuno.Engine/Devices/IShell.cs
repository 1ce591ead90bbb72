namespace Zuno.Engine;

/// <summary>What a file dialog offers; <paramref name="Extensions"/> have no dot, and none means any file.</summary>
public sealed record FileChoice(string Title, string[] Extensions, bool AllowMany = false, bool IsForSaving = false);

/// <summary>The desktop around the game: its file dialog, its browser and the user's Pictures folder.</summary>
public interface IShell
{
    string PicturesFolder { get; }

    /// <summary>Shows the dialog; the task ends, on any thread, with the chosen paths, or with none if cancelled.</summary>
    Task<string[]> ChooseFiles(FileChoice choice);

    /// <summary>Shows the dialog and stands still until it closes.</summary>
    string[] ChooseFilesModally(FileChoice choice);

    /// <summary>
    /// Shows the system's open or save dialog for the record, stands still until it closes, and fills the record in; true when
    /// a choice was confirmed.
    /// </summary>
    bool ChooseFilesModally(OpenWindowsFiles ofn, bool isForSaving) => ofn.Take(ChooseFilesModally(ofn.Choice(isForSaving)));

    /// <summary>Opens a web address in the system's browser; false when that is not possible.</summary>
    bool OpenInBrowser(Uri address);
}

/// <summary>A shell whose dialogs are answered by a script, and cancelled when it has no answer.</summary>
public sealed class ScriptedShell : IShell
{
    public Queue<string[]> Answers { get; } = new();
    public List<Uri> Opened { get; } = [];

    public string PicturesFolder => Path.Combine(Host.DataFolder, "Pictures");

    public Task<string[]> ChooseFiles(FileChoice choice) => Task.FromResult(ChooseFilesModally(choice));

    public string[] ChooseFilesModally(FileChoice choice) => Answers.TryDequeue(out var paths) ? paths : [];

    public bool OpenInBrowser(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
