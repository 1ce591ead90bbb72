namespace Zuno.Engine;

/// <summary>Plays one clip at a time, equally loud everywhere, until it is stopped or its node is deactivated.</summary>
public sealed class SoundSource : Component
{
    private ClipStream? stream;
    private float endsAt;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    } = 1;

    /// <summary>A muted source goes on playing unheard.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    /// <summary>Judged by the engine's clock, so that it reads the same without a sound card.</summary>
    public bool IsPlaying => stream is not null && Time.Real < endsAt;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
        {
            return;
        }

        stream = new ClipStream(Clip, Loops);
        endsAt = Loops ? float.PositiveInfinity : Time.Real + Clip.Length;
        ApplyGain();
        Host.Devices.Speaker.Play(stream);
    }

    public void Stop()
    {
        stream?.IsStopped = true;
        stream = null;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private void ApplyGain() => stream?.Gain = IsMuted ? 0 : Volume;
}
