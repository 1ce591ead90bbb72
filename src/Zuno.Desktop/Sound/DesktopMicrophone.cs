/*
 * Records mono float samples through one SDL stream, which Start opens, Read drains without
 * waiting and Stop closes. The lock keeps Stop from destroying the stream while another thread
 * reads it.
 */
using SDL;
using static SDL.SDL3;

namespace Zuno.Desktop;

/// <summary>The default sound input. The device is open only between Start and Stop.</summary>
public sealed unsafe class DesktopMicrophone : IMicrophone, IDisposable
{
    private readonly Lock gate = new();
    private SDL_AudioStream* input;

    public bool Start()
    {
        lock (gate)
        {
            // A repeated Start keeps the running stream; after a failed one the field is still
            // null, so the next call tries again.
            if (input is null)
            {
                input = SoundCard.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1);
            }

            return input is not null;
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            if (input is not null)
            {
                SoundCard.Close(input);
                input = null;
            }
        }
    }

    public int Read(Span<float> mono)
    {
        lock (gate)
        {
            fixed (float* samples = mono)
            {
                var bytes = input is null ? 0 : SDL_GetAudioStreamData(input, (nint)samples, mono.Length * sizeof(float));
                // SDL returns -1 on failure, which counts as no samples; 1920 bytes are 480.
                return Math.Max(bytes, 0) / sizeof(float);
            }
        }
    }

    public void Dispose() => Stop();
}
