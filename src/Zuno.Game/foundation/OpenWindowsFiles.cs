using System.Runtime.InteropServices;

namespace Zuno.Foundation;

/// <summary>What a file dialog is asked and what it answers. The fields lie in the order and sizes of OPENFILENAMEW.</summary>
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
}
