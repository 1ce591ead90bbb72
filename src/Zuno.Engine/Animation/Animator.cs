namespace Zuno.Engine;

/// <summary>
/// Plays a graph on its node and those below it. While it is switched off it keeps its state and its parameters.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> integers = [];
    private readonly HashSet<string> triggers = [];
    private AnimatedPose? pose;
    private Playhead current;

    /// <summary>The state being faded out; null when the fade began in the middle of another.</summary>
    private Playhead? previous;

    private float fadeSeconds;
    private float fadeLeft;

    /// <summary>A clip has passed one of its events.</summary>
    public event Action<string>? EventRaised;

    public AnimationGraph? Graph
    {
        get;
        set => (field, pose, current, previous, fadeLeft) = (value, null, default, null, 0);
    }

    /// <summary>Scales the time of every state; never negative.</summary>
    public float Speed { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The current state, which during a cross-fade is the one being entered.</summary>
    public string StateName => Graph is { States.Count: > 0 } ? State.Name : "";

    private AnimationState State => Graph!.States[current.State];

    private AnimatedPose Pose
    {
        get
        {
            if (pose is null)
            {
                pose = new AnimatedPose(Node, Graph!.Layout);
                pose.Hold();
            }

            return pose;
        }
    }

    public int GetInteger(string parameter) => integers.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => integers[parameter] = value;

    public void Trigger(string trigger) => triggers.Add(trigger);

    /// <summary>Goes to the start of a state, whatever the transitions say.</summary>
    public void Play(string state, float fadeSeconds = 0)
    {
        var entered = Graph?.IndexOf(state) ?? throw new InvalidOperationException($"{this} has no graph.");
        Pose.Hold();
        previous = fadeLeft > 0 ? null : current;
        current = new Playhead(entered, 0);
        this.fadeSeconds = fadeLeft = fadeSeconds;
    }

    /// <summary>Moves on by that much time and poses the nodes. The loop does this every frame for a running animator.</summary>
    public void Advance(float seconds)
    {
        if (Graph is not { States.Count: > 0 } graph)
        {
            return;
        }

        TakeTransition(graph);
        seconds *= Speed;
        var before = current.Time;
        current = Later(current, seconds);
        fadeLeft = MathF.Max(fadeLeft - seconds, 0);
        previous = fadeLeft > 0 && previous is { } left ? Later(left, seconds) : null;
        var weight = fadeLeft > 0 ? Maths.SmoothStep(fadeSeconds, 0, fadeLeft) : 1;
        Pose.Apply(CursorOf(current), previous is { } fading ? CursorOf(fading) : null, weight);
        if (State.Clip is { } clip)
        {
            RaiseEvents(clip, before, current.Time);
        }
    }

    internal static void AdvanceAll()
    {
        // A copy, since the listener of an event may switch animators on and off.
        var due = GameLoop.Current.Service<Queue<Animator>>();
        var running = Running<Animator>.All;
        for (var index = 0; index < running.Count; index++)
        {
            due.Enqueue(running[index]);
        }

        while (due.TryDequeue(out var animator))
        {
            if (animator.IsRunning)
            {
                animator.Advance(Time.Delta);
            }
        }
    }

    protected override void OnEnabled() => Running<Animator>.Add(this);

    protected override void OnDisabled() => Running<Animator>.Remove(this);

    private Playhead Later(Playhead head, float seconds) =>
        head with { Time = head.Time + seconds * Graph!.States[head.State].Speed };

    private TrackCursor CursorOf(Playhead head) =>
        new(Graph!.Layout.Tracks[head.State], Graph.States[head.State].Clip?.ShareAt(head.Time) ?? 0);

    private void TakeTransition(AnimationGraph graph)
    {
        foreach (var transition in graph.Layout.Exits[current.State])
        {
            if (AllHold(transition.Conditions))
            {
                foreach (var condition in transition.Conditions)
                {
                    triggers.Remove(condition.Parameter);
                }

                Play(transition.To, transition.FadeSeconds);
                return;
            }
        }
    }

    private bool AllHold(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!Holds(condition))
            {
                return false;
            }
        }

        return true;
    }

    private bool Holds(When condition) => condition.Kind switch
    {
        WhenKind.Is => GetInteger(condition.Parameter) == condition.Value,
        WhenKind.IsNot => GetInteger(condition.Parameter) != condition.Value,
        WhenKind.Triggered => triggers.Contains(condition.Parameter),
        _ => current.Time >= condition.Value * (State.Clip?.Seconds ?? 0),
    };

    /// <summary>
    /// Raises the events after <paramref name="from"/> and up to <paramref name="to"/>; at first, those at 0 too.
    /// </summary>
    private void RaiseEvents(AnimationClip clip, double from, double to)
    {
        foreach (var (time, name) in clip.Events)
        {
            var laps = clip.Loops && clip.Seconds > 0 ? Math.Max(Math.Floor((to - time) / clip.Seconds), 0) : 0;
            var due = time + laps * clip.Seconds;
            if (to > from && due <= to && (due > from || from == 0))
            {
                Raise(name);
            }
        }
    }

    private void Raise(string name)
    {
        try
        {
            EventRaised?.Invoke(name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this}, {name}");
        }
    }

    private readonly record struct Playhead(int State, double Time);
}
