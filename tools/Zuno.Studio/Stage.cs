using System.Diagnostics;
using SkiaSharp;
using Zuno.Desktop;

namespace Zuno.Studio;

/// <summary>An engine with an unseen window and no game, which shows node trees and takes pictures of them.</summary>
public sealed class Stage : IDisposable
{
    private const float LongestStep = 1 / 30f;
    private const int TimedFrames = 9;

    private readonly DesktopWindow window;
    private readonly GameLoop loop;
    private readonly Node canvas;
    private readonly string folder = Directory.CreateTempSubdirectory("zuno-stage-").FullName;

    /// <param name="windowSize">The size of <see cref="Screenshot"/>s.</param>
    public Stage(Vector2? windowSize = null)
    {
        window = DesktopWindow.OpenHidden(windowSize ?? Screen.OpeningSize);
        loop = new GameLoop(new Devices { Display = window.Display }, folder, folder);
        canvas = Node.Spawn("stage canvas").With(new Canvas());
        Camera = Node.Spawn("stage camera").Add(new Camera { IsEnabled = false, Background = Color.Hex(0x8C96A8) });
        Camera.Node.Tag = Camera.MainTag;
    }

    /// <summary>Set its background (clear for a cut-out), layers, lighting and range; the pictures set the rest.</summary>
    public Camera Camera { get; }

    /// <summary>What the last picture cost.</summary>
    public DrawStatistics Statistics => window.Display.Statistics;

    /// <summary>
    /// Brings a copy of a tree to life and returns it. The copy has none of the tree's cameras, and of the game's components
    /// only those that are <see cref="IScenery"/>. A panel goes on a canvas. Destroy the copy to clear the stage.
    /// </summary>
    public Node Show(Node tree)
    {
        var copy = tree.DetachedCopy();
        copy.IsActive = true;
        foreach (var component in copy.GetAllBelow<Component>().Where(component => !BelongsOnStage(component)).ToList())
        {
            component.RemoveFromNode();
        }

        var needsCanvas = copy.GetBelow<Graphic>() is not null && copy.GetBelow<Canvas>() is null;
        return needsCanvas ? canvas.AddChild(copy) : Scenes.Active.Add(copy);
    }

    /// <summary>Lets animation, tweens and particles run for that long.</summary>
    public void Advance(float seconds)
    {
        var steps = Math.Max((int)MathF.Ceiling(seconds / LongestStep), 1);
        for (var step = 0; step < steps; step++)
        {
            loop.Step(seconds / steps);
        }
    }

    /// <summary>The 3-D view alone, drawn <paramref name="supersampling"/> times as large and reduced. No time passes.</summary>
    public Picture Photograph(Viewpoint view, int width, int height, int supersampling = 2)
    {
        var film = new RenderTexture(width * supersampling, height * supersampling);
        Expose(view, film);
        var large = window.Display.ReadBack(film);
        film.Release();
        using var image = SKImage.FromBitmap(large.Pixels);
        var picture = Picture.Blank(width, height, Color.Clear);
        image.ScalePixels(picture.Pixels.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        large.Pixels.Dispose();
        return picture;
    }

    /// <summary>The window as a player would see it, canvases included. No time passes.</summary>
    public Picture Screenshot(Viewpoint view)
    {
        Expose(view, null);
        return window.Display.ReadBack();
    }

    /// <summary>The median time that the window takes to draw that view.</summary>
    public TimeSpan TimeFrame(Viewpoint view) => Enumerable.Range(0, TimedFrames)
        .Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            Screenshot(view).Pixels.Dispose();
            return Stopwatch.GetElapsedTime(start);
        })
        .Order()
        .ElementAt(TimedFrames / 2);

    public void Dispose()
    {
        loop.Dispose();
        window.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static bool BelongsOnStage(Component component) =>
        component is IScenery or CanvasComponent
        || component is not Engine.Camera && component.GetType().Assembly == typeof(Node).Assembly;

    private void Expose(Viewpoint view, RenderTexture? target)
    {
        Camera.Node.Position = view.From;
        Camera.Node.LookAt(view.At);
        (Camera.FieldOfView, Camera.OrthographicSize, Camera.Target) = (view.FieldOfView, view.OrthographicSize, target);
        Camera.IsEnabled = true;
        loop.Step(0);
        Camera.IsEnabled = false;
    }
}
