namespace Zuno.Engine;

/// <summary>What the last frame cost to draw.</summary>
public readonly record struct DrawStatistics(int Triangles, int DrawCalls);

/// <summary>The window: it draws the running cameras and, over them, the canvases.</summary>
public interface IDisplay
{
    /// <summary>In pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The largest resolution of the screen that the window is on.</summary>
    Vector2 LargestSize { get; }

    DrawStatistics Statistics { get; }

    /// <summary>Whether the screen saver is held off.</summary>
    bool KeepAwake { get; set; }

    void Resize(Vector2 size, bool isFullScreen);

    void Draw();

    /// <summary>The last drawn frame as the user sees it, or the contents of a render texture.</summary>
    Picture ReadBack(RenderTexture? texture = null);
}

/// <summary>A display of a fixed size that draws nothing and reads back black.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public Vector2 Size { get; set; } = Screen.OpeningSize;
    public Vector2 LargestSize { get; set; } = new(1920, 1080);
    public DrawStatistics Statistics => default;
    public bool KeepAwake { get; set; }

    public void Resize(Vector2 size, bool isFullScreen) => Size = size;

    public void Draw()
    {
    }

    public Picture ReadBack(RenderTexture? texture = null)
    {
        var size = texture?.Size ?? Size;
        return Picture.Blank((int)size.X, (int)size.Y, Color.Black);
    }
}
