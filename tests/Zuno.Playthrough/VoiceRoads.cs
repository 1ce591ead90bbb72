/*
 * Plays voice chat with whole games whose sound devices are files. One test feeds a sine into the
 * speaker's microphone and watches the listener's recording until the tone comes, and after a
 * log-out until it goes. Phase is used both to make that tone and to find it again in ToneIn, so
 * the two always agree on the pitch. The other test turns the voice switch on twice, with and
 * without credentials, and checks the switch, the tip and the messages.
 */
using System.Runtime.InteropServices;
using Zuno.World.Voice;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class VoiceRoads
{
    /// <summary>In hertz: between two notes, so that the music has next to nothing there.</summary>
    private const float Pitch = 1016;
    /// <summary>
    /// An amplitude of 0.03 is 6 per cent of the 0.5 that is sent, which leaves room for losses on
    /// the way.
    /// </summary>
    private const float Audible = 0.03f;
    private const int ToneSamples = 120 * SoundFormat.SampleRate;
    /// <summary>
    /// A quarter of a second holds 254 whole periods of the pitch, so a constant offset in the
    /// recording cancels out in the sum.
    /// </summary>
    private const int Window = SoundFormat.SampleRate / 4;

    [Fact]
    public void AToneInOneMicrophoneIsHeardByTheOtherPlayerUntilItsOwnerLogsOut() => Play.Through(play =>
    {
        // The second path must match the name that Start derives from the device, "listener" with
        // .raw added.
        var (tone, heard) = (Path.Combine(play.Folder, "tone.raw"), Path.Combine(play.Folder, "listener.raw"));
        float[] samples = [.. Enumerable.Range(0, ToneSamples).Select(index => (float)Math.Sin(Phase(index)) / 2)];
        File.WriteAllBytes(tone, MemoryMarshal.AsBytes(samples.AsSpan()));
        var silence = Path.Combine(play.Folder, "silence.raw");
        File.WriteAllBytes(silence, []);
        var (speaker, listener) = (Start(play, "speaker", tone), Start(play, "listener", silence));
        Parallel.Invoke(() => Join(speaker, "清欢"), () => Join(listener, "晚晴"));

        listener.Until(() => ToneIn(heard) > Audible);
        speaker.LogOut();
        // The threshold is lower than for hearing the tone, 0.0075, so a tone that has merely
        // become fainter doesn't pass for silence.
        listener.Until(() => ToneIn(heard) < Audible / 4);
    });

    /// <summary>
    /// Without credentials the relay refuses the join, and the tip that says that voice is on goes with the switch, to come
    /// at the first join that holds; with them, a game without a microphone still listens.
    /// </summary>
    [Theory]
    [InlineData(false, "语音服务拒绝了加入，已关闭语音")]
    [InlineData(true, "没有找到麦克风，其他人听不到你的声音")]
    public void TheSwitchShowsWhetherThePlayerIsInTheRoomAndSaysOnceWhatIsAmiss(bool hasCredentials, string told) =>
        Play.Through(play =>
        {
            if (hasCredentials)
            {
                // Credentials must be in place before the game starts.
                play.GiveVoiceCredentials("first");
            }

            var me = play.Start();
            me.EnterWorld("清欢");
            me.Look();
            // The second round tells what is said once from what is said each time.
            for (var time = 0; time < 2; time++)
            {
                me.Click($"{Hud}/speakbtn");
                if (hasCredentials)
                {
                    // The tip comes only at the first join that holds, so the second round
                    // normally finds none to confirm.
                    if (me.IsShown($"{Hud}/voicetip"))
                    {
                        me.Click($"{Hud}/voicetip/confirmbtn");
                    }

                    me.Until(() => VoiceEngine.Get().IsMicrophoneMissing);
                    Assert.True(IsSwitchOn());
                    // Turned off by hand here, since a missing microphone leaves the switch on; a
                    // refused join turns it off by itself.
                    me.Click($"{Hud}/speakbtn");
                }
                else
                {
                    me.Until(() => !IsSwitchOn());
                    Assert.False(me.IsShown($"{Hud}/voicetip"));
                }
            }

            Assert.Equal(hasCredentials, Host.SaveFile.Has("voicetip"));

            // With credentials the missing microphone is reported once for two joins; without them
            // each of the two refusals is reported.
            Assert.Equal(hasCredentials ? 1 : 2, me.State().Toasts!.Count(toast => toast == told));
            Assert.False(IsSwitchOn());
        });

    /// <summary>
    /// The state is read from the colour of the picture: white is off, any other colour is on.
    /// </summary>
    private static bool IsSwitchOn() =>
        NodePaths.Find($"{Hud}/speakbtn/swtich")!.Require<Image>().Color != Color.White;

    private static double Phase(int sample) => Math.Tau * Pitch * sample / SoundFormat.SampleRate;

    /// <summary>A game whose microphone reads one file, and whose speaker writes another named after the device.</summary>
    private static RemotePlayer Start(Play play, string device, string microphone)
    {
        play.GiveVoiceCredentials(device);
        // SDL's disk driver replaces the sound hardware with these two files, which the test can
        // write and read.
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
        // The game still has the file open and goes on writing, so sharing has to allow for that.
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var stereo = new float[2 * Window];
        // Rounds down to whole frames of 8 bytes, so a half-written one is ignored, then goes back
        // one window. With a window of 12000, a length of 800004 gives 100000 frames and a start
        // at frame 88000. The recording must be at least a window long.
        file.Position = (file.Length / FrameBytes - Window) * FrameBytes;
        file.ReadExactly(MemoryMarshal.AsBytes(stereo.AsSpan()));
        // Multiplies the left channel by a wave turning at the pitch and adds up, so that other
        // frequencies largely cancel. A tone of amplitude 0.5 gives a sum of about Window / 4,
        // which the return line scales back to 0.5. Only the magnitude is used, so it doesn't
        // matter where in its period the tone begins.
        var sum = Enumerable.Range(0, Window)
            .Aggregate(Complex.Zero, (total, index) => total + Complex.FromPolarCoordinates(stereo[2 * index], Phase(index)));
        return 2 * sum.Magnitude / Window;
    }
}
