using System.CommandLine;

namespace Zuno.App;

/// <summary>The game, its offline mode and the console, each in a window until the user closes it.</summary>
internal static class ClientCommand
{
    public static T Playing<T>(this T command, ClientMode mode) where T : Command =>
        command.RunningClient(_ => mode, CommonOptions.ContentFolder, (launch, _) => Play(launch));

    private static void Play(Launch launch)
    {
        // Each takes a good part of a second, so the server starts while the window opens.
        var starting = Task.Run(() => LocalServer.StartUnlessOneAnswers(launch));
        using var desktop = new DesktopDevices(launch.Title);
        using var server = starting.GetAwaiter().GetResult();
        using var loop = launch.Start(desktop.Devices);
        var pacer = new FramePacer();
        while (!loop.IsQuitting)
        {
            loop.Step(pacer.NextFrame());
        }
    }
}
