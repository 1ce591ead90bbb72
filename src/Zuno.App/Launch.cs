using System.Net;
using Zuno.Engine;
using Zuno.Foundation;
using WebRequest = Zuno.Engine.WebRequest;

namespace Zuno.App;

/// <summary>The three ways to run the client.</summary>
public enum ClientMode
{
    Game,
    Offline,
    Console,
}

/// <summary>A reason why the game cannot start, in one line for the user.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>One start of the client: the one place where the game is put together with its settings and devices.</summary>
public sealed record Launch(ClientMode Mode, string DataFolder, string ContentFolder)
{
    /// <summary>With <see cref="Udp"/> and <see cref="Voice"/>, addresses that win over the settings file's.</summary>
    public string? Http { get; init; }

    public string? Udp { get; init; }
    public string? Voice { get; init; }

    public string Title => Mode == ClientMode.Console ? "Zuno 运营后台" : "Zuno";

    /// <exception cref="LaunchException">The settings file or an address is wrong.</exception>
    public GameSettings ReadSettings()
    {
        var saved = SettingsFile.Read(DataFolder);
        var http = Http ?? saved.Http;
        return saved with
        {
            IsOffline = Mode == ClientMode.Offline,
            Http = WebRequest.WebAddress(http) is null ? throw new LaunchException($"'{http}' is not a web address.") : http.TrimEnd('/'),
            Udp = CheckedEndpoint(Udp ?? saved.Udp),
            Voice = CheckedEndpoint(Voice ?? saved.Voice),
        };
    }

    /// <summary>Starts the engine on those devices; the first scene arrives at the end of the first frame.</summary>
    /// <exception cref="LaunchException">Something that the game needs is missing.</exception>
    public GameLoop Start(Devices devices)
    {
        if (!Fonts.HasChinese)
        {
            throw new LaunchException("No Chinese font was found. Install one, such as the package fonts-noto-cjk.");
        }

        GameSettings.Current = ReadSettings();
        var loop = new GameLoop(devices, Path.GetFullPath(DataFolder), ContentFolder);
        Scenes.Load(Mode == ClientMode.Console ? "scene_gm" : "scene_hotupdate");
        return loop;
    }

    private static string CheckedEndpoint(string text) =>
        IPEndPoint.TryParse(text, out var endpoint) && endpoint.Port > 0 ? text : throw new LaunchException($"'{text}' is not IP:PORT.");
}
