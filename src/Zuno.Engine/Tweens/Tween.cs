namespace Zuno.Engine;

/// <summary>What a looping tween does at its end.</summary>
public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs back to the start.</summary>
    Yoyo,
}

/// <summary>
/// What a tween changes: <paramref name="Apply"/> takes the share of the way, whose length sets a speed's time.
/// </summary>
internal readonly record struct TweenWay(Action<float> Apply, float Length = 1);

/// <summary>
/// A value that changes over time. It plays from the moment it is made, reads its start when its delay is over, goes on while
/// its node is inactive, and dies with that node.
/// </summary>
public sealed partial class Tween
{
    /// <summary>The number of loops of a tween that never completes.</summary>
    public const int Endless = -1;

    private readonly Func<TweenWay> plan;
    private float seconds;
    private float? speed;
    private Ease ease = Ease.OutQuad;
    private EaseCurve? curve;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private bool isUnscaled;

    internal Tween(Node node, float seconds, Func<TweenWay> plan)
    {
        Node = node;
        this.seconds = seconds;
        this.plan = plan;
        Play();
    }

    /// <summary>The tween has played forward to the end of its last loop.</summary>
    public event Action? Completed;

    /// <summary>The tween has played backwards to its start.</summary>
    public event Action? Rewound;

    public Node Node { get; }

    /// <summary>A tween with an id can still be found by <see cref="Tweens"/> after it has completed.</summary>
    public string Id { get; private set; } = "";

    /// <summary>Hands a number to <paramref name="apply"/> every frame, for as long as <paramref name="owner"/> lives.</summary>
    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> apply) =>
        TweenTarget.Number(owner, () => from, apply).To(to, seconds);

    public Tween WithEase(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <summary>A curve over the time 0..1 in place of the ease.</summary>
    public Tween WithCurve(EaseCurve? curve)
    {
        this.curve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = delayLeft = seconds;
        return this;
    }

    /// <summary>Plays that many times in all, or <see cref="Endless"/>; there and back is two.</summary>
    public Tween WithLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        (loops, loopKind) = (count == 0 ? 1 : count, kind);
        return this;
    }

    /// <summary>Takes as long as the way needs at that many units, degrees or characters a second.</summary>
    public Tween WithSpeed(float perSecond)
    {
        speed = perSecond;
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween WithUnscaledTime(bool isUnscaled = true)
    {
        this.isUnscaled = isUnscaled;
        return this;
    }

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    public Tween OnCompleted(Action listener)
    {
        Completed += listener;
        return this;
    }

    public Tween OnRewound(Action listener)
    {
        Rewound += listener;
        return this;
    }
}
