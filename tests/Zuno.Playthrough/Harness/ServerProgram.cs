using System.Diagnostics;

namespace Zuno.Playthrough;

/// <summary>The server as its own program, in place of a playthrough's, where it can be killed and its output read.</summary>
public sealed class ServerProgram : IDisposable
{
    private readonly Process process;
    private readonly Task<string[]> output;

    public ServerProgram(Play play)
    {
        var (http, udp, voice) = play.Ports;
        play.StopServer();
        string[] arguments =
        [
            Path.Combine(GameDriver.ContentFolder, "..", "Zuno.App.dll"),
            "server",
            $"--data={play.ServerFolder}",
            $"--http-port={http}",
            $"--udp-port={udp}",
            $"--voice-port={voice}",
        ];
        process = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Assert.Contains("listening", process.StandardOutput.ReadLine());
        output = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>Ends it without warning, and gives all that it printed once it was listening.</summary>
    public string Kill()
    {
        process.Kill();
        process.WaitForExit();
        return string.Concat(output.GetAwaiter().GetResult());
    }

    public void Dispose() => Kill();
}
