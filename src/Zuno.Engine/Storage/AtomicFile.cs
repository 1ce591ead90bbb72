using System.Text;

namespace Zuno.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Creates the folder when it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var draft = Draft(path);
        try
        {
            using (var stream = new FileStream(draft, Options(ownerOnly)))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Lets <paramref name="fill"/> write the file a piece at a time; nothing is at the path unless it ends well.
    /// </summary>
    public static async Task WriteAsync(string path, Func<Stream, Task> fill)
    {
        var draft = Draft(path);
        try
        {
            await using (var stream = new FileStream(draft, Options(ownerOnly: false, asynchronous: true)))
            {
                await fill(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Deletes what the writing of a file left beside it when its process was killed.</summary>
    public static void RemoveDrafts(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Array.ForEach(Directory.GetFiles(folder, $"{Path.GetFileName(path)}.????????.???.tmp"), File.Delete);
    }

    /// <summary>A name beside the file's own, made with the folder when it is missing.</summary>
    private static string Draft(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return $"{path}.{Path.GetRandomFileName()}.tmp";
    }

    private static FileStreamOptions Options(bool ownerOnly, bool asynchronous = false)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Options = asynchronous ? FileOptions.Asynchronous : FileOptions.None,
        };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault of the program.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
