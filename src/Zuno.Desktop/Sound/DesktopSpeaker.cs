using SDL;
using static SDL.SDL3;

namespace Zuno.Desktop;

/// <summary>The default sound output, fed by a mixing thread that stays a little ahead of it.</summary>
public sealed unsafe class DesktopSpeaker : ISpeaker, IDisposable
{
    private const int BlockMilliseconds = 10;
    private const int BlockSamples = SoundFormat.SampleRate * SoundFormat.Channels * BlockMilliseconds / 1000;

    /// <summary>Enough to outlast a garbage collection, and little enough for a click to sound at once.</summary>
    private const int BlocksAhead = 6;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* output;
    private readonly Thread feeder;
    private volatile bool isClosing;

    private DesktopSpeaker(SDL_AudioStream* output)
    {
        this.output = output;
        feeder = new Thread(Feed) { Name = "Sound mixer", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>Null, with a line in the log, when there is no sound card.</summary>
    public static DesktopSpeaker? Open()
    {
        var output = SoundCard.Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, SoundFormat.Channels);
        if (output is null)
        {
            Log.Warning("No sound card was found, so the game is silent.");
            return null;
        }

        return new DesktopSpeaker(output);
    }

    public void Play(ISoundStream stream) => mixer.Play(stream);

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        SoundCard.Close(output);
    }

    private void Feed()
    {
        const int blockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        while (!isClosing)
        {
            if (SDL_GetAudioStreamQueued(output) is >= 0 and < BlocksAhead * blockBytes)
            {
                mixer.Mix(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(output, (nint)block, blockBytes);
            }
            else
            {
                Thread.Sleep(BlockMilliseconds / 2);
            }
        }
    }
}
