using Zuno.Desktop;
using Zuno.Engine;
using Zuno.Foundation;

namespace Zuno.App;

/// <summary>The real machine's devices, open until this is disposed.</summary>
public sealed class DesktopDevices : IDisposable
{
    private readonly DesktopSpeaker? speaker;
    private readonly DesktopMicrophone microphone = new();
    private readonly DesktopSecrets secrets = DesktopSecrets.Open();

    /// <param name="windowTitle">Null for sound and video without a window.</param>
    /// <exception cref="DesktopException">There is no display, or it cannot draw the game.</exception>
    public DesktopDevices(string? windowTitle)
    {
        if (windowTitle is not null)
        {
            Precompiler.Start(typeof(Node).Assembly, typeof(GameSettings).Assembly);
            Window = DesktopWindow.Open(windowTitle);
        }

        speaker = DesktopSpeaker.Open();
        var headless = new Devices();
        Devices = new Devices
        {
            Display = Window?.Display ?? headless.Display,
            Input = Window?.Input ?? headless.Input,
            Speaker = speaker ?? headless.Speaker,
            Microphone = microphone,
            Video = new FfmpegDecoder(),
            Shell = new DesktopShell(),
            Secrets = secrets,
        };
    }

    public Devices Devices { get; }
    public DesktopWindow? Window { get; }

    public void Dispose()
    {
        microphone.Dispose();
        secrets.Dispose();
        speaker?.Dispose();
        Window?.Dispose();
    }
}
