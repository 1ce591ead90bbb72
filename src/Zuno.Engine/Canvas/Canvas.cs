using SkiaSharp;

namespace Zuno.Engine;

/// <summary>
/// The root of a flat interface over the window. Its node is scaled and placed so that world positions below it are window
/// pixels. A canvas inside another is simply part of the outer one.
/// </summary>
public sealed class Canvas : Component
{
    [ThreadStatic]
    private static CanvasRecording? recording;

    public static Vector2 DesignSize => new(2688, 1242);

    /// <summary>Whether the pointer is on a hit target, or is still held after going down on one.</summary>
    public static bool IsPointerOver => CanvasSystem.Current.Pointer.IsOverCanvas;

    /// <summary>Higher ones draw later and are hit first.</summary>
    public int Order { get; set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The outermost canvas: this one, unless it is nested.</summary>
    public Canvas Root => Node.Parent?.GetAbove<Canvas>()?.Root ?? this;

    internal Vector2 WindowSize { get; private set; }

    /// <summary>For drawing straight away.</summary>
    private static CanvasRecording Recording => recording ??= new CanvasRecording();

    /// <summary>An open menu: while it is active it is drawn last and hit first, and no mask above it applies.</summary>
    internal Node? Popup
    {
        get => field is { IsActiveInHierarchy: true } ? field : null;
        set;
    }

    /// <summary>Draws every running canvas onto a surface of the window's size.</summary>
    /// <param name="imageOf">Gives a texture as an image, top row first, which stays the caller's; null skips it.</param>
    public static void DrawAll(SKCanvas target, Func<Texture, SKImage?> imageOf)
    {
        var recording = Recording;
        RecordAll(recording, imageOf);
        recording.Replay(target);
    }

    /// <summary>Notes what every running canvas draws, in place of what the recording held.</summary>
    /// <param name="imageOf">As for <see cref="DrawAll"/>; the images must last until the recording is played.</param>
    public static void RecordAll(CanvasRecording recording, Func<Texture, SKImage?> imageOf)
    {
        recording.Clear();
        foreach (var canvas in CanvasSystem.Current.Roots())
        {
            canvas.Record(recording, imageOf);
        }
    }

    /// <summary>Lays out whatever has changed on the running canvases now, instead of before the next drawing.</summary>
    public static void LayOutNow() => CanvasSystem.Current.LayOut();

    /// <summary>Lays out whatever has changed in one tree, which may be inactive or detached.</summary>
    public static void LayOutNow(Node root) => LayoutPass.Run(root);

    /// <summary>The node that a press on that window pixel would land on.</summary>
    public static Node? HitAt(Vector2 pixel) => CanvasSystem.Current.HitAt(new PointerEvent { Position = pixel });

    /// <summary>Sizes the canvas for a window. The loop does this for running canvases; call it to draw a detached one.</summary>
    public void FitTo(Vector2 windowSize)
    {
        WindowSize = windowSize;
        var ratio = Vector2.Max(windowSize, Vector2.One) / DesignSize;
        ScaleFactor = MathF.Min(ratio.X, ratio.Y);
        Node.Frame.Pin(new Vector2(0.5f), Vector2.Zero, windowSize / ScaleFactor);
        Node.WorldScale = new Vector3(ScaleFactor);
        Node.Position = new Vector3(windowSize / 2, 0);
    }

    public void Draw(SKCanvas target, Func<Texture, SKImage?> imageOf)
    {
        var recording = Recording;
        recording.Clear();
        Record(recording, imageOf);
        recording.Replay(target);
    }

    /// <summary>Adds what this canvas draws to a recording.</summary>
    public void Record(CanvasRecording recording, Func<Texture, SKImage?> imageOf)
    {
        LayoutPass.Run(Node);
        CanvasPainter.OfThisThread.Paint(this, recording, imageOf);
    }

    /// <summary>Appends the hit targets under a window pixel, bottom first, and brings their depths up to date.</summary>
    public void CollectTargets(Vector2 pixel, List<Graphic> targets) => HitSearch.Collect(this, pixel, targets);

    protected override void OnCreated() => FitToWindow();

    protected override void OnEnabled()
    {
        Running<Canvas>.Add(this);
        FitToWindow();
    }

    protected override void OnDisabled() => Running<Canvas>.Remove(this);

    internal void FitToWindow()
    {
        if (WindowSize != Screen.Size && Root == this)
        {
            FitTo(Screen.Size);
        }
    }
}
