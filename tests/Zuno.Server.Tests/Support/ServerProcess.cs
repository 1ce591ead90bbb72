using System.Diagnostics;

namespace Zuno.Server.Tests.Support;

/// <summary>A server in a process of its own, for tests that kill it.</summary>
public static class ServerProcess
{
    /// <summary>Prints the server's address, then serves until its input ends.</summary>
    public static async Task Main(string[] args)
    {
        await using var server = await GameServer.StartAsync(Samples.OptionsIn(args[0]) with { Clock = new TestClock() });
        Console.WriteLine(server.HttpAddress);
        await Console.In.ReadToEndAsync();
    }

    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [typeof(ServerProcess).Assembly.Location, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
}
