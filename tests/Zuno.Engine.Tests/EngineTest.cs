[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zuno.Engine.Tests;

/// <summary>A fresh headless engine for each test. An error in the log that the test has not taken fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 30f;

    private readonly List<string> errors = [];

    protected EngineTest()
    {
        Log.Written += Record;
        Loop = new GameLoop(new Devices { Input = Hands, Display = Display }, Folder, Folder);
    }

    /// <summary>Both the data folder and the content folder.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("zuno-").FullName;

    protected ScriptedInput Hands { get; } = new();
    protected HeadlessDisplay Display { get; } = new();
    protected GameLoop Loop { get; }

    public void Dispose()
    {
        Loop.Dispose();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Loop.Step(FrameSeconds);
        }
    }

    protected void RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the work on other threads has been delivered.</summary>
    protected void Settle() => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return !Loop.IsWaiting;
        },
        TimeSpan.FromSeconds(30)));

    protected string[] TakeErrors()
    {
        lock (errors)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            lock (errors)
            {
                errors.Add(message);
            }
        }
    }
}
