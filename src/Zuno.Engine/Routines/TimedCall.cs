namespace Zuno.Engine;

/// <summary>A call that is due at a game time, once or repeatedly.</summary>
public sealed class TimedCall
{
    private readonly Component? owner;
    private readonly float? interval;
    private readonly Action call;
    private double due;
    private bool isCancelled;

    internal TimedCall(Component? owner, double due, float? interval, Action call) =>
        (this.owner, this.due, this.interval, this.call) = (owner, due, interval, call);

    public bool IsPending => !isCancelled && owner is not { IsAlive: false };

    public void Cancel() => isCancelled = true;

    /// <summary>A repeating call runs at most once a frame and does not make up for the beats that a slow frame missed.</summary>
    internal void RunIfDue(double now)
    {
        if (!IsPending || now < due)
        {
            return;
        }

        isCancelled = interval is null;
        due = Math.Max(due + interval.GetValueOrDefault(), now);
        Log.Guard(call);
    }
}

/// <summary>The timed calls of one game loop.</summary>
internal sealed class TimedCalls
{
    private readonly List<TimedCall> calls = [];

    public TimedCall Add(Component? owner, float delay, float? interval, Action call)
    {
        calls.Add(new TimedCall(owner, GameLoop.Current.Clock.Now + delay, interval, call));
        return calls[^1];
    }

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
