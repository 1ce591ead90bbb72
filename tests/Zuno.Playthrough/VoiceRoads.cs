using System.Runtime.InteropServices;
using System.Text.Json;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class VoiceRoads
{
    /// <summary>In hertz: between two notes, so that the music has next to nothing there.</summary>
    private const float Pitch = 1016;
    private const float Audible = 0.03f;
    private const int ToneSamples = 120 * SoundFormat.SampleRate;
    private const int Window = SoundFormat.SampleRate / 4;

    [Fact]
    public void AToneInOneMicrophoneIsHeardByTheOtherPlayerUntilItsOwnerLogsOut() => Play.Through(play =>
    {
        var (tone, heard) = (Path.Combine(play.Folder, "tone.raw"), Path.Combine(play.Folder, "listener.raw"));
        float[] samples = [.. Enumerable.Range(0, ToneSamples).Select(index => (float)Math.Sin(Phase(index)) / 2)];
        File.WriteAllBytes(tone, MemoryMarshal.AsBytes(samples.AsSpan()));
        var silence = Path.Combine(play.Folder, "silence.raw");
        File.WriteAllBytes(silence, []);
        var (speaker, listener) = (Start(play, "speaker", tone), Start(play, "listener", silence));
        Parallel.Invoke(() => Join(speaker, "清欢"), () => Join(listener, "晚晴"));

        listener.Until(() => ToneIn(heard) > Audible);
        speaker.LogOut();
        listener.Until(() => ToneIn(heard) < Audible / 4);
    });

    private static double Phase(int sample) => Math.Tau * Pitch * sample / SoundFormat.SampleRate;

    /// <summary>A game whose microphone reads one file, and whose speaker writes another named after the device.</summary>
    private static RemotePlayer Start(Play play, string device, string microphone)
    {
        var (voiceAppId, voiceAppKey) = play.Server.VoiceCredentials;
        var folder = Directory.CreateDirectory(play.DataFolderOf(device)).FullName;
        File.WriteAllText(Path.Combine(folder, "settings.jsonc"), JsonSerializer.Serialize(new { voiceAppId, voiceAppKey }));
        var environment = new Dictionary<string, string>
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_INPUT_FILE"] = microphone,
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(play.Folder, device + ".raw"),
        };
        var withSound = new DriverOptions(HasMedia: true, IsRealtime: true);
        return play.StartElsewhere(device, options: withSound, environment: environment);
    }

    private static void Join(Player player, string name)
    {
        player.EnterWorld(name);
        player.Click($"{Hud}/speakbtn");
        player.Click($"{Hud}/voicetip/confirmbtn");
    }

    /// <summary>The tone's amplitude in the left channel of what the speaker has played last.</summary>
    private static double ToneIn(string recording)
    {
        const int FrameBytes = 2 * sizeof(float);
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var stereo = new float[2 * Window];
        file.Position = (file.Length / FrameBytes - Window) * FrameBytes;
        file.ReadExactly(MemoryMarshal.AsBytes(stereo.AsSpan()));
        var sum = Enumerable.Range(0, Window)
            .Aggregate(Complex.Zero, (total, index) => total + Complex.FromPolarCoordinates(stereo[2 * index], Phase(index)));
        return 2 * sum.Magnitude / Window;
    }
}
