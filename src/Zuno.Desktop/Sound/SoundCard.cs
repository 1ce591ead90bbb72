using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zuno.Desktop;

/// <summary>Opens the system's default sound devices in the engine's format.</summary>
internal static unsafe class SoundCard
{
    /// <summary>Without a card, ALSA prints eight lines of its own at every try. The game says so itself, once.</summary>
    static SoundCard()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    /// <summary>A running stream to or from the device; null when there is no such device.</summary>
    public static SDL_AudioStream* Open(SDL_AudioDeviceID device, int channels)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = SoundFormat.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(device, &format, null, 0);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    public static void Close(SDL_AudioStream* stream)
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }
}
