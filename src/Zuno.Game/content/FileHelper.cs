using System.Security.Cryptography;

namespace Zuno.Content;

/// <summary>File routines for the tools that build content. A filter lists the extensions to skip, with their dots.</summary>
public static class FileHelper
{
    /// <summary>The file's hash in lower-case hexadecimal; empty, with an error in the log, when it cannot be read.</summary>
    public static string CreateMD5(string filepath, out long filesize)
    {
        filesize = 0;
        try
        {
            using var file = File.OpenRead(filepath);
            filesize = file.Length;
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception) || exception is ArgumentException)
        {
            Log.Error($"---   error:生成MD5异常,file = {filepath}  ----{exception.Message}");
            return "";
        }
    }

    /// <summary>The way to a file from a folder, as a relative URI.</summary>
    public static string GetRelativePath(string absPath, string curPath) =>
        new Uri(curPath + "/.").MakeRelativeUri(new Uri(absPath)).ToString();

    /// <summary>Cuts a path at its last slash, that many times.</summary>
    public static string GetParentDirectory(string dir, int floor) =>
        floor > 0 && dir.LastIndexOf('/') is >= 0 and var slash ? GetParentDirectory(dir[..slash], floor - 1) : dir;

    public static void GetDirectoryFilesRecursive(string path, List<string>? dirFiles, string[]? filter = null)
    {
        if (dirFiles is null)
        {
            Log.Error("dirFiles need init outside this method");
            return;
        }

        dirFiles.AddRange(FilesIn(path, recursion: true, filter));
    }

    /// <summary>Files that are in the way are replaced, whatever <paramref name="wantToOverride"/> says.</summary>
    public static void MoveDirectory(string srcPath, string dstPath, bool wantToOverride = true)
    {
        Directory.CreateDirectory(dstPath);
        if (Path.GetRelativePath(srcPath, dstPath) == ".")
        {
            return;
        }

        foreach (var folder in Directory.GetDirectories(srcPath))
        {
            MoveDirectory(folder, Path.Combine(dstPath, Path.GetFileName(folder)));
        }

        foreach (var file in Directory.GetFiles(srcPath))
        {
            File.Move(file, Path.Combine(dstPath, Path.GetFileName(file)), overwrite: true);
        }

        Directory.Delete(srcPath);
    }

    /// <summary>Deletes a folder's files and then the folder, which must not have sub-folders unless recursive.</summary>
    public static void RemoveDirectoryFiles(string path, bool recursion)
    {
        FilesIn(path, recursion).ForEach(File.Delete);
        RemoveDirectory(path, recursion);
    }

    public static void RemoveFilesWithExt(string path, bool recursion, string ext) =>
        FilesIn(path, recursion).FindAll(file => file.EndsWith(ext, StringComparison.Ordinal)).ForEach(File.Delete);

    public static void RemoveDirectory(string path, bool recursion)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursion);
        }
    }

    /// <summary>Copies a tree's files side by side into one folder.</summary>
    public static void CopyAllFilesToDirectoryWithoutExt(string srcPath, string outPath, string[]? filter = null) =>
        FilesIn(srcPath, recursion: true, filter).ForEach(file => Copy(file, Path.Combine(outPath, Path.GetFileName(file))));

    /// <summary>Copies a tree's files, under a new extension, to the places that they have below the root.</summary>
    public static void CopyAllFilesToDirectoryWithNewExt(
        string srcRootPath, string srcPath, string outPath, string newExt, string[]? filter = null)
    {
        foreach (var file in FilesIn(srcPath, recursion: true, filter).Where(file => !file.Contains(".idea")))
        {
            Copy(file, Path.ChangeExtension(Path.Combine(outPath, Path.GetRelativePath(srcRootPath, file)), newExt));
        }
    }

    private static List<string> FilesIn(string folder, bool recursion, string[]? filter = null)
    {
        var depth = recursion ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        var files = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", depth) : [];
        return [.. files.Where(file => filter?.Contains(Path.GetExtension(file)) != true)];
    }

    private static void Copy(string source, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(source, target, overwrite: true);
    }
}
