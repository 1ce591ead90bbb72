namespace Zuno.Engine;

/// <summary>The user's pictures: albums are folders under the Pictures folder, and picking is the system's file dialog.</summary>
public static class Gallery
{
    /// <summary>What Windows forbids, on every system, so that an album can be copied anywhere.</summary>
    private const string IllegalInNames = "<>:\"/\\|?*";

    private const long LargestFile = 256 << 20;

    public static bool IsPicking => Current.Pick is { IsDone: false };

    private static State Current => GameLoop.Current.Service<State>();

    /// <summary>Lets the user choose one PNG or JPEG file; <paramref name="picked"/> gets null if the user cancels.</summary>
    public static void Pick(string title, Action<string?> picked)
    {
        var pick = Current.Pick = new FilePick(new FileChoice(title, ["png", "jpg", "jpeg"]));
        pick.Completed += () => picked(pick.Paths.FirstOrDefault());
    }

    /// <summary>Null when the file cannot be read, is no picture or is too large.</summary>
    public static Picture? Load(string path)
    {
        try
        {
            return new FileInfo(path).Length <= LargestFile ? Picture.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            return null;
        }
    }

    /// <summary>Saves a PNG on a worker thread, never over another file. The result is its path.</summary>
    /// <param name="name">Without extension; what a file system would refuse in it is replaced.</param>
    public static Operation<string> Save(Picture picture, string album, string name)
    {
        var stem = Path.Combine(Host.Devices.Shell.PicturesFolder, Legal(album), Legal(name));
        return new Operation<string>(() => WriteNew(stem, picture.ToPng()));
    }

    private static string Legal(string name) =>
        string.Concat(name.Select(letter => char.IsControl(letter) || IllegalInNames.Contains(letter) ? '-' : letter))
            .Trim(' ', '.');

    private static string WriteNew(string stem, byte[] png)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(stem)!);
        for (var number = 1; ; number++)
        {
            var path = number == 1 ? $"{stem}.png" : $"{stem} ({number}).png";
            if (CreateNew(path) is { } file)
            {
                using (file)
                {
                    file.Write(png);
                }

                return path;
            }
        }
    }

    private static FileStream? CreateNew(string path)
    {
        try
        {
            return new FileStream(path, FileMode.CreateNew);
        }
        catch (IOException) when (Path.Exists(path))
        {
            return null;
        }
    }

    private sealed class State
    {
        public FilePick? Pick { get; set; }
    }
}
