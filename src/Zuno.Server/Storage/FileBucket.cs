using System.Text.RegularExpressions;

namespace Zuno.Server.Storage;

/// <summary>A folder of uploaded files, each under a name that the server made and never uses again.</summary>
internal sealed partial class FileBucket(string folder)
{
    [GeneratedRegex(@"\A[0-9a-f]+\.(png|jpg|mp4)\z")]
    private static partial Regex StoredName { get; }

    /// <summary>
    /// Puts the content on disk, then lets <paramref name="record"/> note its name in the database and answer with the
    /// name of the file it replaces, if any. Whichever of the two files ends up unused is removed.
    /// </summary>
    public async Task<string> AddAsync(Stream content, string extension, Func<string, Task<string?>> record)
    {
        var name = Ids.New() + extension;
        var unused = name;
        try
        {
            await using (var file = File.Create(Path.Combine(folder, name)))
            {
                await content.CopyToAsync(file);
                file.Flush(flushToDisk: true);
            }

            unused = await record(name);
            return name;
        }
        finally
        {
            Remove(unused);
        }
    }

    /// <summary>Opens a stored file; null for any other name.</summary>
    public FileStream? Open(string name)
    {
        try
        {
            return StoredName.IsMatch(name)
                ? File.Open(Path.Combine(folder, name), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete)
                : null;
        }
        catch (Exception error) when (error is FileNotFoundException or PathTooLongException)
        {
            return null;
        }
    }

    public void Remove(string? name)
    {
        if (name is not null)
        {
            File.Delete(Path.Combine(folder, name));
        }
    }
}
