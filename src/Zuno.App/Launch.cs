using System.Net;
using Zuno.Content;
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

    private string FirstScene => Mode == ClientMode.Console ? SceneNames.Console : SceneNames.HotUpdate;

    /// <exception cref="LaunchException">The settings file or an address is wrong.</exception>
    public GameSettings ReadSettings()
    {
        var saved = SettingsFile.Read(DataFolder);
        return saved with
        {
            IsOffline = Mode == ClientMode.Offline,
            Http = CheckedAddress(Http ?? saved.Http),
            Udp = CheckedEndpoint(Udp ?? saved.Udp),
            Voice = CheckedEndpoint(Voice ?? saved.Voice),
        };
    }

    /// <summary>Looks for what the game cannot do without, before a window or a server is opened for nothing.</summary>
    /// <exception cref="LaunchException">Something is missing.</exception>
    public void CheckInstallation()
    {
        if (!HasChineseFont())
        {
            throw new LaunchException("No Chinese font was found. Install one, such as the package fonts-noto-cjk.");
        }

        if (!File.Exists(Path.Combine(ContentFolder, Scenes.BuiltInFolder, FirstScene + Scenes.Extension)))
        {
            throw new LaunchException($"The game's content is missing from {ContentFolder}. Build the game again.");
        }
    }

    /// <summary>Starts the engine on those devices; the first scene arrives at the end of the first frame.</summary>
    /// <exception cref="LaunchException">The settings file or an address is wrong.</exception>
    public GameLoop Start(Devices devices)
    {
        GameSettings.Current = ReadSettings();
        var loop = new GameLoop(devices, Path.GetFullPath(DataFolder), ContentFolder);
        Scenes.Load(FirstScene);
        return loop;
    }

    private static bool HasChineseFont()
    {
        try
        {
            return Fonts.HasChinese;
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new LaunchException("Fonts cannot be read. On Debian or Ubuntu, install libfontconfig1 and fonts-noto-cjk.");
        }
    }

    private static string CheckedAddress(string text) => WebRequest.WebAddress(text) is not null
        ? text.TrimEnd('/')
        : throw new LaunchException($"'{text}' is not a web address.");

    private static string CheckedEndpoint(string text) => IPEndPoint.TryParse(text, out var endpoint) && endpoint.Port > 0
        ? text
        : throw new LaunchException($"'{text}' is not IP:PORT.");
}
