using System.Runtime.InteropServices;

namespace Zuno.Engine;

/// <summary>
/// What a file dialog is asked and what it answers. The fields lie in the order and sizes of OPENFILENAMEW, so that Windows'
/// common dialogs take the record as it is; a desktop with other dialogs is asked for the same choice.
/// </summary>
[StructLayout(LayoutKind.Sequential, CharSet = CharSet.Unicode)]
public sealed class OpenWindowsFiles
{
    public const int OFN_NOCHANGEDIR = 0x8;
    public const int OFN_ALLOWMULTISELECT = 0x200;
    public const int OFN_PATHMUSTEXIST = 0x800;
    public const int OFN_FILEMUSTEXIST = 0x1000;
    public const int OFN_EXPLORER = 0x80000;

    public int structSize;
    public nint dlgOwner;
    public nint instance;

    /// <summary>Pairs of a description and its patterns, each ended by a NUL, and one more NUL after the last.</summary>
    public string? filter;

    public string? customFilter;
    public int maxCustFilter;
    public int filterIndex;

    /// <summary>Goes in as <see cref="maxFile"/> NULs. Comes back as the chosen path, or the folder of several.</summary>
    public string? file;

    public int maxFile;

    /// <summary>Goes in as <see cref="maxFileTitle"/> NULs. Comes back as the chosen file's name.</summary>
    public string? fileTitle;

    public int maxFileTitle;
    public string? initialDir;
    public string? title;
    public int flags;
    public short fileOffset;
    public short fileExtension;
    public string? defExt;
    public nint custData;
    public nint hook;
    public string? templateName;
    public nint reservedPtr;
    public int reservedInt;
    public int flagsEx;

    /// <summary>The choice that the record asks for, as any desktop can offer it.</summary>
    public FileChoice Choice(bool isForSaving) =>
        new(title ?? "", Extensions(filter ?? ""), AllowMany: (flags & OFN_ALLOWMULTISELECT) != 0, isForSaving);

    /// <summary>Fills the record with the chosen paths as the common dialog does; true when there are any.</summary>
    public bool Take(string[] paths)
    {
        (file, fileTitle) = paths switch
        {
            [] => ("", ""),
            [var path] => (path, Path.GetFileName(path)),
            _ => (Path.GetDirectoryName(paths[0]), ""),
        };
        return paths is not [];
    }

    /// <summary>None, which stands for any file, when one of the patterns is "*.*".</summary>
    private static string[] Extensions(string filter)
    {
        var extensions = filter.Split('\0')
            .Where((_, index) => int.IsOddInteger(index))
            .SelectMany(patterns => patterns.Split(';', StringSplitOptions.RemoveEmptyEntries))
            .Select(pattern => pattern[(pattern.LastIndexOf('.') + 1)..])
            .ToArray();
        return extensions.Contains("*") ? [] : extensions;
    }
}
