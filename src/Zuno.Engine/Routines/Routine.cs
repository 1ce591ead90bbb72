/*
 * Runs iterators as routines that rest at a yield and continue in a later pass.
 * RoutineRunner.Start runs a new routine at once up to its first wait and keeps it in a list,
 * which the runner's Resume goes through for one phase at a time. A routine ends by its own flag
 * or by a change in its owner's RoutineEra, and the runner drops ended ones after the pass.
 */
using System.Collections;

namespace Zuno.Engine;

/// <summary>An iterator that resumes over frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int era;
    private readonly Stack<IEnumerator> calls = new();
    private Wait wait = Wait.NextFrame;
    private long waitingSinceFrame;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        // StopRoutines only raises the owner's counter: a routine begun in era 2 is done once the
        // owner reads 3, while one started afterwards runs on.
        era = owner.RoutineEra;
        calls.Push(steps);
    }

    /// <summary>Whether it ran out, threw or was stopped.</summary>
    public bool IsDone => hasEnded || owner.RoutineEra != era;

    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        // A null yielded in frame 10 is due in frame 11 at the earliest; an end-of-frame wait can
        // be over in frame 10 itself.
        if (wait.Phase == phase && (phase != RoutinePhase.Frame || Time.Frame > waitingSinceFrame))
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            if (!IsDone && wait.IsOver())
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"{owner}, routine");
        }
    }

    private void Advance()
    {
        // An inner iterator begins, and its caller continues after it, without losing a frame;
        // only a yielded value that is no iterator ends the loop early.
        while (!IsDone)
        {
            if (!calls.TryPeek(out var steps))
            {
                Stop();
            }
            else if (!steps.MoveNext())
            {
                calls.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                wait = WaitFor(steps.Current);
                waitingSinceFrame = Time.Frame;
                return;
            }
        }
    }

    private static Wait WaitFor(object? yielded) => yielded switch
    {
        null => Wait.NextFrame,
        Wait wait => wait,
        Operation operation => Wait.Until(() => operation.IsDone),
        Routine routine => Wait.Until(() => routine.IsDone),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };
}

/// <summary>The routines of one game loop, resumed in the order in which they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.Node.IsActiveInHierarchy)
        {
            Log.Warning($"{owner} is inactive, so its routine does not run.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is taken first, so routines begun during the pass, which Start has already run
        // to their first wait, are left for the next one.
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            routines[index].ResumeIfDue(phase);
        }

        routines.RemoveAll(routine => routine.IsDone);
    }
}
