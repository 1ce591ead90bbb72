using System.Diagnostics;

namespace Zuno.Testing;

/// <summary>A file whose reading waits for a writer that never comes: a read that blocks.</summary>
public static class NamedPipe
{
    public static string Make(string path)
    {
        using var make = Process.Start("mkfifo", [path]);
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
        return path;
    }
}
