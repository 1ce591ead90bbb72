namespace Zuno.Engine;

/// <summary>Plays a video into a picture, with its sound. A video that cannot be played ends at the next frame.</summary>
public sealed class VideoPlayer : Component
{
    private Playback? playback;

    /// <summary>Raised when the last frame has been shown, or the video turns out to be unplayable; not by Stop.</summary>
    public event Action? Ended;

    /// <summary>Raised when the first frame is in <see cref="Output"/>.</summary>
    public event Action? Began;

    /// <summary>A local file or an http(s) address.</summary>
    public string Source { get; set; } = "";

    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }
    public float Volume { get; set; } = 1;
    public bool IsMuted { get; set; }

    /// <summary>The size of the output in pixels; a video of another shape gets black bars.</summary>
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 592;

    /// <summary>A renderer whose main texture becomes the output once the video has begun.</summary>
    public Renderer? Screen { get; set; }

    /// <summary>The current frame, for an image or a material to show; transparent before the first.</summary>
    [Transient]
    public Picture Output => field ??= Picture.Blank(Width, Height, Color.Clear);

    public bool IsPlaying => playback is not null;

    /// <summary>Starts <see cref="Source"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        playback = new Playback(Host.Devices.Video.Open(new VideoRequest(Source, Width, Height, Loops, WithSound: Volume > 0)));
    }

    public void Stop()
    {
        playback?.Dispose();
        playback = null;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        if (playback is not { } playing)
        {
            return;
        }

        var hadBegun = playing.HasBegun;
        playing.Gain = IsMuted ? 0 : Volume;
        playing.Advance(Time.RealDelta, Output);
        if (playing.HasBegun && !hadBegun)
        {
            Screen?.OwnMaterial.Properties.Set(Material.MainTexture, Output);
            Began?.Invoke();
        }

        if (playing.HasEnded && playback == playing)
        {
            Stop();
            Ended?.Invoke();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed()
    {
        Stop();
        Output.Release();
    }
}
