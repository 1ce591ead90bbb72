namespace Zuno.Engine;

/// <summary>The kinds of machine that content can be made for.</summary>
public enum HostKind
{
    WindowsPlayer,
    WindowsEditor,
    IPhone,
    Android,
    WebGl,
    Other,
}

/// <summary>The machine that the game runs on: its folders, its save files and its devices.</summary>
public static class Host
{
    /// <summary>Every desktop reports itself as the Windows player, so all of them read the same content.</summary>
    public static HostKind Kind => HostKind.WindowsPlayer;

    public static bool IsPhone => Kind is HostKind.Android or HostKind.IPhone;

    /// <summary>The writable folder.</summary>
    public static string DataFolder => GameLoop.Current.DataFolder;

    /// <summary>The read-only folder of shipped content.</summary>
    public static string ContentFolder => GameLoop.Current.ContentFolder;

    public static Devices Devices => GameLoop.Current.Devices;

    public static SaveFile SaveFile => GameLoop.Current.Service<Stores>().SaveFile;

    public static ObjectStore ObjectStore => GameLoop.Current.Service<Stores>().ObjectStore;

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => GameLoop.Current.IsQuitting = true;

    private sealed class Stores
    {
        public SaveFile SaveFile => field ??= new SaveFile(Path.Combine(DataFolder, "save.json"));
        public ObjectStore ObjectStore => field ??= new ObjectStore(Path.Combine(DataFolder, "Data"));
    }
}
