using SkiaSharp;

namespace Zuno.Engine;

/// <summary>
/// Walks a canvas and notes its drawing. Each graphic draws in its node's space with y downwards, as Skia has it.
/// </summary>
internal sealed class CanvasPainter
{
    [ThreadStatic]
    private static CanvasPainter? ofThisThread;

    private readonly TintFilters tints = new();
    private Func<Texture, SKImage?> imageOf = null!;
    private float windowHeight;
    private Node? popup;
    private Shade shade;

    public static CanvasPainter OfThisThread => ofThisThread ??= new CanvasPainter();

    public CanvasRecording Target { get; private set; } = null!;

    /// <summary>Window pixels per unit of the graphic that is being drawn.</summary>
    public float PixelsPerUnit { get; private set; }

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);

    public void Paint(Canvas canvas, CanvasRecording target, Func<Texture, SKImage?> imageOf)
    {
        (Target, this.imageOf, windowHeight, popup) = (target, imageOf, canvas.WindowSize.Y, canvas.Popup);
        var window = new Rect(Vector2.Zero, canvas.WindowSize);
        using var restore = new Restorer(target);
        Visit(canvas.Node, canvas.Node.PixelMatrix, Shade.None, window);
        if (popup?.Parent is { } owner)
        {
            Visit(popup, popup.PixelMatrix, new Shade(owner.GroupAlpha), window);
        }
    }

    /// <summary>A texture as an image, top row first; null skips what would be drawn from it.</summary>
    public SKImage? ImageOf(Texture texture)
    {
        Target.Read(texture);
        return imageOf(texture);
    }

    /// <summary>The brush for shapes and text: filled, or stroked when given a width.</summary>
    public Brush Solid(Color color, float strokeWidth = 0) => new(shade.Apply(color).ToSkia(), strokeWidth);

    /// <summary>The brush for pictures.</summary>
    public Brush Tinted(Color tint, SKShader? shader = null) =>
        new((Color.White with { A = tint.A * shade.Alpha }).ToSkia(),
            Filter: tints.For(tint, shade), Shader: shader, IsPicture: true);

    private static bool Reaches(Rect rect, Matrix3x2 matrix, Rect clip) =>
        rect.Grown(Layout.Overhang).Transformed(matrix).Overlaps(clip);

    private void Visit(Node node, Matrix3x2 matrix, Shade inherited, Rect clip)
    {
        inherited = inherited with { Alpha = inherited.Alpha * (node.GetEnabled<CanvasGroup>()?.Alpha ?? 1) };
        if (node.Get<Control>() is { } control)
        {
            inherited = inherited.Then(control.Shade);
            matrix = control.Swell * matrix;
        }

        if (inherited.Alpha < CanvasNodes.Invisible || matrix.GetDeterminant() == 0)
        {
            return;
        }

        if (node.GetEnabled<Mask>() is not { } mask)
        {
            DrawTree(node, matrix, inherited, clip);
            return;
        }

        clip = clip.Intersection(node.Frame.Rect.Transformed(matrix));
        if (!clip.IsEmpty)
        {
            using var restore = new Restorer(Target);
            Enter(matrix);
            Clip(ToSkia(node.Frame.Rect), mask.Radius);
            DrawTree(node, matrix, inherited, clip);
        }
    }

    private void DrawTree(Node node, Matrix3x2 matrix, Shade inherited, Rect clip)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { IsEnabled: true } graphic
                && graphic.Alpha * inherited.Alpha >= CanvasNodes.Invisible
                && Reaches(node.Frame.Rect, matrix, clip))
            {
                shade = graphic.Material?.Shader.Name == Graphic.GreyShaderName ? inherited with { Greyness = 1 } : inherited;
                Enter(matrix);
                graphic.Draw(this);
            }
        }

        // The rows of a list hold their own contents, so a row that is out of sight is passed over whole.
        var isList = node.GetEnabled<Layout>() is not null;
        for (var index = 0; index < node.Children.Count; index++)
        {
            var child = node.Children[index];
            if (!child.IsActive || child == popup)
            {
                continue;
            }

            var childMatrix = child.PlaneMatrix * matrix;
            if (!isList || Reaches(child.Frame.Rect, childMatrix, clip))
            {
                Visit(child, childMatrix, inherited, clip);
            }
        }
    }

    private void Enter(Matrix3x2 matrix)
    {
        PixelsPerUnit = new Vector2(matrix.M11, matrix.M12).Length();
        Target.SetMatrix(
            new SKMatrix(matrix.M11, -matrix.M21, matrix.M31, -matrix.M12, matrix.M22, windowHeight - matrix.M32, 0, 0, 1));
    }

    private void Clip(SKRect rect, float radius)
    {
        if (radius > 0)
        {
            Target.ClipRoundRect(rect, radius);
        }
        else
        {
            Target.ClipRect(rect);
        }
    }
}

/// <summary>Puts a recording's matrix and clip back at the end of a scope, without allocating.</summary>
internal readonly ref struct Restorer(CanvasRecording target) : IDisposable
{
    private readonly int saved = target.Save();

    public void Dispose() => target.RestoreToCount(saved);
}
