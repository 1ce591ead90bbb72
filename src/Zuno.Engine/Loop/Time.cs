namespace Zuno.Engine;

/// <summary>The engine's clocks, in seconds. They advance only with frames, so whoever steps the loop decides the time.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    private static FrameClock Clock => GameLoop.Current.Clock;

    /// <summary>Game time since the start; inside a physics step, the time of that step.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Time since the start, whatever the scale.</summary>
    public static float Real => (float)Clock.Real;

    public static float RealDelta => Clock.RealDelta;

    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs; 0 freezes physics, animation, tweens and timed waits.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>The local date and time: the system's, until it is set; from then on it runs with the frames.</summary>
    public static DateTime Calendar
    {
#pragma warning disable RS0030 // This is the calendar that stands in for the system's.
        get => Clock.CalendarAtStart?.AddSeconds(Clock.Real) ?? DateTime.Now;
#pragma warning restore RS0030
        set => Clock.CalendarAtStart = value.AddSeconds(-Clock.Real);
    }
}

/// <summary>Adds up frames in double precision, so that steps stay even after hours of play.</summary>
internal sealed class FrameClock
{
    /// <summary>After a stall the game falls behind the wall clock rather than leaping ahead.</summary>
    public const float LongestFrame = 0.25f;

    private double frameTime;
    private float frameDelta;
    private double physicsTime;
    private bool isInPhysicsStep;

    public double Now => isInPhysicsStep ? physicsTime : frameTime;
    public float Delta => isInPhysicsStep ? Time.PhysicsStep : frameDelta;
    public double Real { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public DateTime? CalendarAtStart { get; set; }

    /// <summary>How far the frame has run past the last physics step, as a share of a step.</summary>
    public float PhysicsLead => (float)((frameTime - physicsTime) / Time.PhysicsStep);

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Real += seconds;
        frameDelta = MathF.Min(seconds, LongestFrame) * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next physics step when one is due; otherwise returns to the frame's own time.</summary>
    public bool BeginPhysicsStep()
    {
        isInPhysicsStep = physicsTime + Time.PhysicsStep <= frameTime;
        if (isInPhysicsStep)
        {
            physicsTime += Time.PhysicsStep;
        }

        return isInPhysicsStep;
    }
}
