using System.Text.RegularExpressions;

namespace Zuno.Server.Storage;

/// <summary>
/// A folder of uploaded files, each under a name that the server made and never uses again. A file is written under a
/// draft name and renamed once whole, so that a name in the database never stands for half a file.
/// </summary>
internal sealed partial class FileBucket(string folder)
{
    private const string DraftEnding = ".draft";

    [GeneratedRegex(@"\A[0-9a-f]+\.(png|jpg|mp4)\z")]
    private static partial Regex StoredName { get; }

    [GeneratedRegex(@"\A[0-9a-f]+\.(png|jpg|mp4)\.draft\z")]
    private static partial Regex DraftName { get; }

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
            await WriteAsync(name, content);
            unused = await record(name);
            return name;
        }
        finally
        {
            Remove(unused);
        }
    }

    /// <summary>Replaces a stored file's content in one step.</summary>
    public Task ReplaceAsync(string name, Stream content) => WriteAsync(name, content);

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

    /// <summary>
    /// Removes the drafts, and every stored file that <paramref name="kept"/> does not name: what a server that was stopped
    /// without warning left between writing a file and noting it, or between replacing one and removing it. To be called
    /// before any request can add a file. Files of other names are not the bucket's, and stay.
    /// </summary>
    /// <returns>The names of the stored files that stay.</returns>
    public List<string> Sweep(IEnumerable<string> kept)
    {
        var keep = kept.ToHashSet(StringComparer.Ordinal);
        List<string> stored = [];
        foreach (var name in Directory.EnumerateFiles(folder).Select(Path.GetFileName).OfType<string>())
        {
            if (DraftName.IsMatch(name) || (StoredName.IsMatch(name) && !keep.Contains(name)))
            {
                Remove(name);
            }
            else if (StoredName.IsMatch(name))
            {
                stored.Add(name);
            }
        }

        return stored;
    }

    private async Task WriteAsync(string name, Stream content)
    {
        var draft = Path.Combine(folder, name + DraftEnding);
        try
        {
            await using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16, true))
            {
                await content.CopyToAsync(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, Path.Combine(folder, name), overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
