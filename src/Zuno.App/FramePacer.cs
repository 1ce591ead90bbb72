using System.Diagnostics;
using Zuno.Engine;

namespace Zuno.App;

/// <summary>Measures frames on the wall clock and holds them to the game's frame-rate cap.</summary>
public sealed class FramePacer
{
    /// <summary>A sleep can overrun by this much, so the last stretch of a wait is spent yielding instead.</summary>
    private static readonly TimeSpan SleepError = TimeSpan.FromMilliseconds(1.5);

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float NextFrame()
    {
        var shortest = TimeSpan.FromSeconds(Screen.FrameRateCap > 0 ? 1.0 / Screen.FrameRateCap : 0);
        while (shortest - Stopwatch.GetElapsedTime(frameStart) is { Ticks: > 0 } remaining)
        {
            Thread.Sleep(remaining > SleepError ? remaining - SleepError : TimeSpan.Zero);
        }

        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
