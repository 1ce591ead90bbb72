namespace Zuno.Engine;

/// <summary>A call that is due at a game time, once or repeatedly.</summary>
internal sealed class TimedCall
{
    private readonly Component? owner;
    private readonly float? interval;
    private readonly Action call;
    private double due;
    private bool isSpent;

    public TimedCall(Component? owner, double due, float? interval, Action call) =>
        (this.owner, this.due, this.interval, this.call) = (owner, due, interval, call);

    public bool IsPending => !isSpent && owner is not { IsAlive: false };

    /// <summary>A repeating call runs at most once a frame and does not make up for the beats that a slow frame missed.</summary>
    public void RunIfDue(double now)
    {
        if (!IsPending || now < due)
        {
            return;
        }

        isSpent = interval is null;
        due = Math.Max(due + interval.GetValueOrDefault(), now);
        Log.Guard(call);
    }
}

/// <summary>The timed calls of one game loop.</summary>
internal sealed class TimedCalls
{
    private readonly List<TimedCall> calls = [];

    public void Add(Component? owner, float delay, float? interval, Action call) =>
        calls.Add(new TimedCall(owner, GameLoop.Current.Clock.Now + delay, interval, call));

    public void Run()
    {
        var now = GameLoop.Current.Clock.Now;
        for (int index = 0, count = calls.Count; index < count; index++)
        {
            calls[index].RunIfDue(now);
        }

        calls.RemoveAll(call => !call.IsPending);
    }
}
