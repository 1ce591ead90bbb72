using System.Diagnostics;

namespace Zuno.Driver;

/// <summary>
/// Counts the frames of a wait. Frames can run a thousand times faster than the clock, while a datagram or another process
/// cannot, so a wait that drags on gives each frame a little real time.
/// </summary>
internal sealed class Patience(float seconds)
{
    private const int UnhurriedAfter = 90;
    private static readonly TimeSpan RealTimePerFrame = TimeSpan.FromMilliseconds(5);

    private int frames;
    private long frameStart;

    public bool AllowsAnotherFrame()
    {
        if (frames > UnhurriedAfter && RealTimePerFrame - Stopwatch.GetElapsedTime(frameStart) is { Ticks: > 0 } rest)
        {
            Thread.Sleep(rest);
        }

        frameStart = Stopwatch.GetTimestamp();
        return frames++ * GameDriver.FrameSeconds < seconds;
    }
}
