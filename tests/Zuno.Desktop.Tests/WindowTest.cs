[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zuno.Desktop.Tests;

/// <summary>A real window with a fresh engine for each test. An error in the log that the test has not taken fails it.</summary>
public abstract class WindowTest : IDisposable
{
    protected const float FrameSeconds = 1 / 30f;

    /// <summary>How far a channel may be off: drivers round differently.</summary>
    private const float Tolerance = 0.03f;

    private readonly GameLoop loop;

    protected WindowTest()
    {
        Log.Written += Record;
        Window = DesktopWindow.Open(Title, new Vector2(800, 400));
        loop = new GameLoop(new Devices { Display = Window.Display, Input = Window.Input }, Folder, Folder);
    }

    protected string Title { get; } = $"zuno-{Guid.NewGuid():N}";
    protected string Folder { get; } = Directory.CreateTempSubdirectory("zuno-").FullName;
    protected DesktopWindow Window { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        loop.Dispose();
        Window.Dispose();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>The colour of the window's last frame at a pixel, counted from the bottom left.</summary>
    protected static Color ColorAt(Vector2 pixel) => Screen.Capture().Crop(new Rect(pixel, Vector2.One)).Pixels.GetPixel(0, 0);

    /// <summary>The colour of the window's last frame where the main camera sees a point.</summary>
    protected static Color ColorAt(float x, float y, float z = 0) => ColorAt(Camera.Main!.ToScreen(new Vector3(x, y, z)).XY);

    protected static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < Tolerance, $"Expected {expected}, saw {actual}.");

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            loop.Step(FrameSeconds);
        }
    }

    protected void StepUntil(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return isDone();
        },
        TimeSpan.FromSeconds(30)));

    /// <summary>Writes the sample scene into a bundle and loads it from there.</summary>
    protected BundleFile LoadSample()
    {
        var path = Path.Combine(Folder, SampleScene.Name);
        File.WriteAllBytes(path, new BundleWriter().Write(SampleScene.Name, [SampleScene.Build()]));
        var bundle = BundleFile.Open(path)!;
        Scenes.Load(SampleScene.Name);
        Step(2);
        return bundle;
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
