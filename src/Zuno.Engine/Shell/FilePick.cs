namespace Zuno.Engine;

/// <summary>A file dialog that is open from this object's creation. The game runs on meanwhile.</summary>
public sealed class FilePick : Operation
{
    public FilePick(FileChoice choice)
    {
        var answer = Host.Devices.Shell.ChooseFiles(choice);
        GameLoop.Current.Background.RunAsync(_ => answer, OnChosen, Complete);
    }

    /// <summary>Empty until the user has chosen, and when the dialog was cancelled.</summary>
    public string[] Paths { get; private set; } = [];

    private void OnChosen(string[] paths)
    {
        Paths = paths;
        Complete();
    }
}
