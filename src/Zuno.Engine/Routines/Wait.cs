namespace Zuno.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Frame,
    EndOfFrame,
}

/// <summary>What a routine yields to rest. Waits of time and conditions last at least until the next frame.</summary>
public sealed class Wait
{
    private Wait(RoutinePhase phase, Func<bool> isOver) => (Phase, IsOver) = (phase, isOver);

    /// <summary>Until this frame has been drawn: the moment to read the screen.</summary>
    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame, () => true);

    internal static Wait NextFrame { get; } = Until(() => true);

    internal RoutinePhase Phase { get; }
    internal Func<bool> IsOver { get; }

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        var clock = GameLoop.Current.Clock;
        var end = clock.Now + seconds;
        return Until(() => clock.Now >= end);
    }

    /// <summary>Real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds)
    {
        var clock = GameLoop.Current.Clock;
        var end = clock.Real + seconds;
        return Until(() => clock.Real >= end);
    }

    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition);
}
