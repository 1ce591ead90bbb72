/*
 * Gives canvas tests a scene root, builders for boxes and lists, and scripted pointer input. A
 * test builds nodes under Root, acts through Click, Drag or the smaller moves, which pass through
 * Send and so let a frame go by, and then looks at the nodes or at the picture from Draw. Sizes
 * given to Box are canvas units, whereas pointer positions are window pixels; MiddleOf leads from
 * a node to its pixel.
 */
using SkiaSharp;

namespace Zuno.Engine.Tests;

/// <summary>A canvas in a window of half its design size, with a hand to work it.</summary>
public abstract class CanvasTest : EngineTest
{
    private readonly Dictionary<Texture, SKImage> images = [];

    protected CanvasTest()
    {
        Display.Size = Canvas.DesignSize / 2;
        Root = Node.Spawn("canvas").With(new Canvas(), new Raycaster());
    }

    protected Node Root { get; }

    /// <summary>A new child, placed by its middle from the middle of its parent.</summary>
    protected static Node Box(Node parent, float x, float y, float width, float height, params Component[] components)
    {
        var node = new Node("box").With(components);
        node.Frame.Pin(new Vector2(0.5f), new Vector2(x, y), new Vector2(width, height));
        return parent.AddChild(node);
    }

    protected static Vector2 MiddleOf(Node node) => node.Frame.ScreenRect.Center;

    /// <summary>
    /// The two corners share the allowance: 0.06 off at each already fails.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
        $"{actual}, not {expected}");

    /// <summary>A 400 × 300 scroll area over a column of buttons, each 100 high.</summary>
    protected ScrollArea List(int rows)
    {
        var viewport = Box(Root, 0, 0, 400, 300, new Image(), new Mask());
        var content = viewport.AddChild("content").With(new StackLayout { StretchesChildren = true }, new FitToContent());
        // The content hangs from the viewport's top edge. Its height of 0 is left to FitToContent,
        // as the width of 0 in each row is left to the stretching layout. Six rows need 600, twice
        // what the viewport shows.
        content.Frame.Pin(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(400, 0));
        for (var row = 0; row < rows; row++)
        {
            Box(Box(content, 0, 0, 0, 100, new Image(), new Button()), 0, 0, 300, 60, new Label { Text = $"第{row}行" });
        }

        var area = viewport.Add(new ScrollArea { Content = content.Frame });
        // A frame passes so that the layout has run before the test reads it.
        Step();
        return area;
    }

    protected void Send(params InputEvent[] events)
    {
        Hands.Send(events);
        Step();
    }

    protected void MoveTo(Vector2 pixel) => Send(new InputEvent.PointerMoved(pixel));

    /// <summary>
    /// The move comes first, so that the press lands on the new pixel although both arrive in the
    /// same frame.
    /// </summary>
    protected void PressAt(Vector2 pixel) => Send(new InputEvent.PointerMoved(pixel), new InputEvent.PointerChanged(true));

    protected void Release() => Send(new InputEvent.PointerChanged(false));

    protected void Click(Node node)
    {
        PressAt(MiddleOf(node));
        Release();
    }

    /// <summary>Moves in ten steps, and rests before letting go unless it is a flick.</summary>
    protected void Drag(Vector2 from, Vector2 by, bool isFlick = false)
    {
        PressAt(from);
        for (var step = 1; step <= 10; step++)
        {
            // Each step is a frame of its own: a drag from x = 100 by 50 passes 105, 110 and so on
            // to 150.
            MoveTo(from + by * step / 10);
        }

        // Resting a while lets the pointer's speed die away before the release, while a flick lets
        // go in motion.
        RunFor(isFlick ? 0 : 1);
        Release();
    }

    /// <summary>
    /// An image is made at the first request and then reused for the rest of the test. The texture
    /// must be a Picture, or the cast throws.
    /// </summary>
    protected SKImage ImageOf(Texture texture) =>
        images.TryGetValue(texture, out var image) ? image : images[texture] = SKImage.FromBitmap(((Picture)texture).Pixels);

    /// <summary>The window's picture, over black.</summary>
    protected SKBitmap Draw()
    {
        var bitmap = Picture.Blank(Screen.Width, Screen.Height, Color.Black).Pixels;
        using var target = new SKCanvas(bitmap);
        // DrawAll asks ImageOf for the image of a texture, so repeated drawings share the cached
        // ones.
        Canvas.DrawAll(target, ImageOf);
        return bitmap;
    }
}
