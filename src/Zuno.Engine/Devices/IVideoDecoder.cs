namespace Zuno.Engine;

/// <summary>What to play: a local file or an http(s) address, fitted into frames of the given size.</summary>
public sealed record VideoRequest(string Source, int Width, int Height, bool Loops, bool WithSound);

/// <summary>Opens videos.</summary>
public interface IVideoDecoder
{
    /// <summary>Null when videos cannot be played here at all.</summary>
    IVideoStream? Open(VideoRequest request);
}

/// <summary>A video being decoded. One that is damaged or unreachable simply ends.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>The rate that every video is delivered at.</summary>
    const int FramesPerSecond = 24;

    /// <summary>True once the last frame has been taken.</summary>
    bool HasEnded { get; }

    /// <summary>Copies the next frame (RGBA, top row first) when it is ready.</summary>
    bool TryReadFrame(Span<byte> pixels);

    /// <summary>Takes as many stereo samples as are ready and fit, and counts them. The speaker's thread calls.</summary>
    int ReadSound(Span<float> stereo);
}

/// <summary>A decoder for which every video ends at once.</summary>
public sealed class NoVideoDecoder : IVideoDecoder
{
    public IVideoStream? Open(VideoRequest request) => null;
}
