using System.ComponentModel;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zuno.Desktop.Tests;

/// <summary>
/// Gives this project's windows an X screen of their own. Its tests click and type with the X server's own events, which on
/// a shared screen reach whichever window lies under the pointer or holds the focus: a game that another project is playing
/// there at the same moment would take a click, or lose its focus, in the middle of its own scripted input.
/// </summary>
internal static class OwnScreen
{
    /// <summary>Set to the screen started here, so that the fresh processes of this project's tests stay on it.</summary>
    private const string Marker = "ZUNO_DESKTOP_TESTS_SCREEN";

    private static Process? server;

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The screen must be chosen before the first window opens.")]
    internal static void Start()
    {
        var shared = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(shared) || shared == Environment.GetEnvironmentVariable(Marker))
        {
            return;
        }

        var arguments = "-displayfd 1 -screen 0 1920x1080x24 -noreset -nolisten tcp";
        try
        {
            var command = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            server = Process.Start(command);
        }
        catch (Win32Exception)
        {
            // Without a virtual X server of its own the project shares the screen it was given.
            return;
        }

        server!.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        if (server.StandardOutput.ReadLine() is not { Length: > 0 } number)
        {
            server.Kill();
            return;
        }

        var display = $":{number}";
        foreach (var (name, value) in new[] { ("DISPLAY", display), (Marker, display) })
        {
            Environment.SetEnvironmentVariable(name, value);
            SetNativeVariable(name, value, overwrites: true);
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Kill();
    }

    /// <summary>Native libraries do not see what <see cref="Environment.SetEnvironmentVariable(string, string)"/> sets.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, bool overwrites);
}
