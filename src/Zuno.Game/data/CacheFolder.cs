using System.Diagnostics.CodeAnalysis;
using System.Text;
using static Zuno.Data.ZunoDataManager;

namespace Zuno.Data;

/// <summary>
/// One folder of copies, inside the writable folder. Everything in it can be fetched again, so a refusal of the file system
/// is only logged.
/// </summary>
internal sealed class CacheFolder(string folderName)
{
    private static readonly string[] Manifests =
        [.. new[] { manifestFile_Image, friendManifestFile_Image, manifestFile_Video }.Select(name => name.TrimStart('/'))];

    private readonly string folder = $"{AppPath.PersistentDataPath}/{folderName}";

    /// <summary>Whether a name that the server supplied stays inside its folder, and on one line of a manifest.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is not null
        && name.Trim('.', ' ').Length > 0
        && !name.AsSpan().ContainsAny([.. Path.GetInvalidFileNameChars(), '\\'])
        && !name.Any(char.IsControl);

    /// <summary>
    /// Whether a name that the server supplied may be given to a copy: a plain name, and none of the manifests, which a
    /// download under that name would overwrite. Case and the trailing dots and spaces that Windows drops are ignored, for
    /// the file systems that ignore them too.
    /// </summary>
    public static bool IsCopyName([NotNullWhen(true)] string? name) =>
        IsPlainName(name) && !Manifests.Contains(name.TrimEnd('.', ' '), StringComparer.OrdinalIgnoreCase);

    public string PathOf(string name) => $"{folder}/{name.TrimStart('/')}";

    public bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>The names of the files that end in one of the ways given.</summary>
    public List<string> List(params string[] endings)
    {
        List<string> names = [];
        Try(() => names.AddRange(Directory.CreateDirectory(folder).GetFiles().Select(file => file.Name)));
        return names.FindAll(name => endings.Any(ending => name.EndsWith(ending, StringComparison.Ordinal)));
    }

    public bool Write(string name, byte[] bytes) => Try(() => AtomicFile.Write(PathOf(name), bytes));

    public void Delete(string name)
    {
        if (Has(name))
        {
            Try(() => File.Delete(PathOf(name)));
        }
    }

    /// <summary>Deletes what a download into that file left when the game was killed.</summary>
    public void DeleteDrafts(string name) => Try(() => AtomicFile.RemoveDrafts(PathOf(name)));

    /// <summary>The lines of a manifest. One that is missing or unreadable has none.</summary>
    public List<string> ReadManifest(string name)
    {
        List<string> lines = [];
        if (Has(name))
        {
            Try(() => lines.AddRange(File.ReadAllLines(PathOf(name))));
        }

        return lines;
    }

    public void WriteManifest(string name, IEnumerable<string> lines) =>
        Write(name, Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + Environment.NewLine))));

    private static bool Try(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            ZunoDebug.HttpLogWarning(error.Message);
            return false;
        }
    }
}
