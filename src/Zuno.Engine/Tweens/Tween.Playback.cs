namespace Zuno.Engine;

public sealed partial class Tween
{
    private const float Instant = 1e-6f;

    private TweenWay? way;
    private float delayLeft;

    /// <summary>Seconds from the start of the first loop.</summary>
    private float elapsed;

    private bool isBackwards;
    private bool isKilled;

    public bool IsPlaying { get => field && IsAlive; private set; }

    public bool IsAlive => !isKilled && Node.IsAlive;

    /// <summary>Whether the tween stays among <see cref="Tweens"/> while it rests at an end, although it has no id.</summary>
    internal bool IsKept { get; set; }

    internal bool IsListed { get; set; }

    internal bool IsSpent => !IsAlive || !IsPlaying && IsAtEnd && !IsKept && Id == "";

    private bool IsAtEnd => way is not null && (isBackwards ? elapsed <= 0 : loops > 0 && elapsed >= seconds * loops);

    /// <summary>Goes on in the direction that it had; a tween that has arrived stays where it is.</summary>
    public void Play()
    {
        if (!IsAtEnd)
        {
            Run();
        }
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Jumps to the start at once, and plays forward after its delay.</summary>
    public void Restart()
    {
        (elapsed, delayLeft, isBackwards) = (0, delay, false);
        Run();
        if (IsAlive)
        {
            Apply();
        }
    }

    /// <summary>Always ends in <see cref="Rewound"/>, with the next step when the tween is at its start already.</summary>
    public void PlayBackwards()
    {
        (delayLeft, isBackwards) = (0, true);
        Run();
    }

    /// <summary>Ends the tween for good where it is, with no event.</summary>
    public void Kill() => isKilled = true;

    internal void Step()
    {
        var delta = isUnscaled ? MathF.Min(Time.RealDelta, FrameClock.LongestFrame) : Time.Delta;
        var waited = MathF.Min(delayLeft, delta);
        delayLeft -= waited;
        if (delayLeft > 0)
        {
            return;
        }

        Plan();
        elapsed = MathF.Max(elapsed + (isBackwards ? -delta : delta - waited), 0);
        elapsed = loops > 0 ? MathF.Min(elapsed, seconds * loops) : Maths.Repeat(elapsed, EndlessCycle);
        Apply();
        if (IsAtEnd && IsPlaying)
        {
            IsPlaying = false;
            Log.Guard(isBackwards ? Rewound : Completed);
        }
    }

    private float EndlessCycle => MathF.Max(loopKind == LoopKind.Yoyo ? 2 * seconds : seconds, Instant);

    private void Run()
    {
        IsPlaying = true;
        GameLoop.Current.Tweens.Add(this);
    }

    private TweenWay Plan()
    {
        if (way is null)
        {
            way = plan();
            seconds = speed > 0 ? way.Value.Length / speed.Value : seconds;
        }

        return way.Value;
    }

    private void Apply()
    {
        var apply = Plan().Apply;
        var loopsDone = IsAtEnd && !isBackwards ? loops : elapsed / MathF.Max(seconds, Instant);
        var loop = loops > 0 ? Math.Min((int)loopsDone, loops - 1) : (int)loopsDone;
        var time = loopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - (loopsDone - loop) : loopsDone - loop;
        apply(curve?.At(time) ?? ease.At(time));
    }
}
