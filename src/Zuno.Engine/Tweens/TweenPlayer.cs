namespace Zuno.Engine;

/// <summary>A tween that a template carries. It can be replayed for as long as its node lives.</summary>
public sealed class TweenPlayer : Component
{
    private Tween? tween;

    public event Action? Completed;

    public event Action? Rewound;

    /// <summary>The name by which <see cref="Tweens"/> finds it, once its node has been active.</summary>
    public string Id { get; set; } = "";

    public TweenKind Kind { get; set; }

    /// <summary>Null for the value that the node has when it is created.</summary>
    public Vector3? From { get; set; }

    /// <summary>May be changed between plays.</summary>
    public Vector3 To { get; set; }

    public float Seconds { get; set; } = 0.2f;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Takes the place of the ease.</summary>
    public EaseCurve? Curve { get; set; }

    /// <summary>Plays in all, or <see cref="Tween.Endless"/>.</summary>
    public int Loops { get; set; } = 1;

    public LoopKind LoopKind { get; set; }

    /// <summary>Runs on real time, so that a popup opens while the game is paused.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Otherwise the node keeps its template's pose until the tween is played.</summary>
    public bool PlaysWhenCreated { get; set; }

    private Tween Live => tween is { IsAlive: true } ? tween : tween = MakePaused();

    public void Play() => Live.Play();

    public void Restart() => Live.Restart();

    public void PlayBackwards() => Live.PlayBackwards();

    /// <summary>Removes every listener of <see cref="Rewound"/>.</summary>
    public void ClearRewound() => Rewound = null;

    protected override void OnCreated()
    {
        if (tween is null)
        {
            tween = MakePaused();
            if (PlaysWhenCreated)
            {
                tween.Restart();
            }
        }
    }

    protected override void OnDestroyed() => tween?.Kill();

    private Tween MakePaused()
    {
        var (_, read, write) = TweenTarget.Of(Node, Kind);
        var start = read();
        From ??= start;
        var made = new Tween(Node, Seconds, () => new TweenWay(share => write(Vector3.Lerp(From ?? start, To, share))))
            .WithId(Id).WithEase(Ease).WithCurve(Curve).WithDelay(Delay).WithLoops(Loops, LoopKind).WithUnscaledTime(IsUnscaled)
            .OnCompleted(() => Completed?.Invoke())
            .OnRewound(() => Rewound?.Invoke());
        made.IsKept = true;
        made.Pause();
        return made;
    }
}
