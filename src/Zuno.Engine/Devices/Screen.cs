namespace Zuno.Engine;

/// <summary>The window's size and the settings of its picture.</summary>
public static class Screen
{
    public static Vector2 OpeningSize => new(1600, 740);

    /// <summary>In pixels.</summary>
    public static Vector2 Size => Host.Devices.Display.Size;

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>The 3-D view's resolution as a share of the window's. The canvas is always drawn at full resolution.</summary>
    public static float RenderScale => Current.RenderScale;

    /// <summary>Frames per second at most; 0 or less lifts the cap.</summary>
    public static int FrameRateCap
    {
        get => Current.FrameRateCap;
        set => Current.FrameRateCap = value;
    }

    private static Settings Current => GameLoop.Current.Service<Settings>();

    /// <summary>Asks for a resolution. The window stays as it is; the 3-D view is scaled by the ratio of the widths.</summary>
    public static void SetResolution(int width, int referenceWidth) =>
        Current.RenderScale = Math.Clamp(width / (float)Math.Max(referenceWidth, 1), 0.25f, 1);

    /// <summary>The last drawn frame; wait for <see cref="Wait.EndOfFrame"/> to get the current one.</summary>
    public static Picture Capture() => Host.Devices.Display.ReadBack();

    private sealed class Settings
    {
        public float RenderScale { get; set; } = 1;
        public int FrameRateCap { get; set; }
    }
}
