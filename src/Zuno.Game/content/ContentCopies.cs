using System.Security.Cryptography;

namespace Zuno.Content;

/// <summary>
/// The copies of shipped content in the writable folder, which is the player's data folder too. A copy that is damaged gives
/// way to the shipped file; the player's own files are never taken for copies.
/// </summary>
public static class ContentCopies
{
    /// <summary>Files of the player's in the top of the data folder, besides the databases.</summary>
    private static readonly HashSet<string> PlayersFiles =
        new(["save.json", "settings.jsonc", "install.key"], StringComparer.OrdinalIgnoreCase);

    private static readonly string EmptyHash = Convert.ToHexStringLower(MD5.HashData([]));

    /// <summary>
    /// Whether a listed name is one of the player's files, which a list that is damaged or made by hand can name. Folders
    /// that hold no shipped content are the player's too: the caches, the photographs, the local server's data.
    /// </summary>
    /// <param name="contentFolders">The install's folders that shipped names lie in, as the first step of those names.</param>
    public static bool IsPlayersOwn(string name, IReadOnlySet<string> contentFolders)
    {
        var slash = name.IndexOfAny(['/', '\\']);
        if (slash >= 0)
        {
            return !contentFolders.Contains(name[..slash]);
        }

        // Windows drops dots and blanks from a name's end, so "save.json." is the save there.
        var file = name.TrimEnd('.', ' ');
        return PlayersFiles.Contains(file)
            || file.EndsWith(".sqlite", StringComparison.OrdinalIgnoreCase)
            || file.Contains(".sqlite-", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The folders that the names lie in, by their first step.</summary>
    public static HashSet<string> FoldersOf(IEnumerable<string> names) =>
        [.. names.Select(name => name.IndexOfAny(['/', '\\']) is > 0 and var slash ? name[..slash] : null).OfType<string>()];

    /// <summary>
    /// Whether the file is as the list says. The size is compared first, so that a file which is no file, such as a named
    /// pipe, is never opened. Runs off the main thread.
    /// </summary>
    public static bool Matches(string path, string md5, long size)
    {
        if (LengthOf(path) != size)
        {
            return false;
        }

        if (size == 0)
        {
            return md5 == EmptyHash;
        }

        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file)) == md5;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            return false;
        }
    }

    /// <summary>The file's length, through any links; null when there is no file.</summary>
    public static long? LengthOf(string path)
    {
        try
        {
            var file = new FileInfo(path);
            var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
            return target is FileInfo { Exists: true } found ? found.Length : null;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// For a writable copy that cannot be read, the shipped file. The copy goes, so that the next start copies it anew; any other
    /// path is given back as it is.
    /// </summary>
    public static string ShippedInsteadOf(string path, string relativePath)
    {
        var shipped = AppPath.GetShippedPath(relativePath);
        if (path != AppPath.GetAbslouteResourcesPath(relativePath) || !File.Exists(shipped))
        {
            return path;
        }

        ZunoDebug.EditorLogWarning("资源副本已损坏,改用安装包内的文件:" + path);
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            ZunoDebug.EditorLogWarning(exception.Message);
        }

        return shipped;
    }
}
