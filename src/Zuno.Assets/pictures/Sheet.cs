using SkiaSharp;

namespace Zuno.Assets.Pictures;

/// <summary>The surface that a picture is painted on.</summary>
public sealed partial class Sheet
{
    private const float OutlineWidth = 2.4f;

    // Seeded, so that every build scatters the same stars and petals.
    private readonly Random random = new(7);

    private Sheet(SKCanvas canvas, float width, float height)
    {
        Canvas = canvas;
        Width = width;
        Height = height;
    }

    public SKCanvas Canvas { get; }

    public float Width { get; }

    public float Height { get; }

    /// <summary>Whether glows are painted. On a transparent picture they would be cut off at its edges.</summary>
    public bool CastsLight { get; set; } = true;

    /// <summary>
    /// While set, marks are made with scissors in paper of this colour: bodies are paper with their outlines cut away,
    /// and a detail is a hole where it lies on paper and paper where it does not.
    /// </summary>
    public SKColor? CutPaper { get; set; }

    /// <summary>
    /// Paints a transparent picture with the origin at its top left, at <paramref name="scale"/> pixels a unit.
    /// </summary>
    public static SKBitmap Paint(int width, int height, Action<Sheet> paint, float scale = 1)
    {
        var bitmap = new SKBitmap(
            (int)MathF.Round(width * scale), (int)MathF.Round(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        paint(new Sheet(canvas, width, height));
        return bitmap;
    }

    /// <summary>Paints a subject of radius 100 about the origin, with a soft shadow, on a transparent square.</summary>
    public static SKBitmap Icon(int pixels, Action<Sheet> paint)
    {
        const int Side = 232;
        return Paint(Side, Side, PaintCentred, pixels / (float)Side);

        void PaintCentred(Sheet sheet)
        {
            sheet.CastsLight = false;
            using var shadow = sheet.Shadowed(drop: 3);
            sheet.Put(Side / 2, Side / 2 - 2, 1, paint);
        }
    }

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public void Fill(Figure figure, Pigment pigment)
    {
        using var paint = DetailPaint(figure.Bounds, pigment);
        Canvas.DrawPath(figure.Path, paint);
    }

    public void Stroke(Figure figure, Pigment pigment, float width = OutlineWidth)
    {
        using var paint = DetailPaint(figure.Bounds, pigment);
        Trace(figure, paint, width);
    }

    /// <summary>Fills a body and outlines it in a deeper tone of its own colour.</summary>
    public void Draw(Figure figure, Pigment pigment, float outline = OutlineWidth)
    {
        using var body = (CutPaper ?? pigment).PaintFor(figure.Bounds);
        Canvas.DrawPath(figure.Path, body);
        using var edge = new SKPaint { IsAntialias = true, Color = pigment.Deepest.Darker(0.42f) };
        edge.BlendMode = CutPaper is null ? SKBlendMode.SrcOver : SKBlendMode.Clear;
        Trace(figure, edge, outline);
    }

    /// <summary>Brush marks that swell and thin along the figure's lines.</summary>
    public void Brush(Figure lines, Pigment pigment, float width) => Fill(lines.Tapered(width), pigment);

    public void Dot(float x, float y, float radius, Pigment pigment) => Fill(Figure.Circle(x, y, radius), pigment);

    /// <summary>A wash with edges blurred over about <paramref name="softness"/> units.</summary>
    public void Wash(Figure figure, Pigment pigment, float softness)
    {
        if (CutPaper is not null)
        {
            return;
        }

        using var paint = pigment.PaintFor(figure.Bounds);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        paint.MaskFilter = blur;
        Canvas.DrawPath(figure.Path, paint);
    }

    public void Glow(float x, float y, float radius, SKColor color)
    {
        if (CastsLight && CutPaper is null)
        {
            Dot(x, y, radius, Pigment.Outwards(color, color.Faded(0.5f), color.Faded(0.16f), color.Faded(0)));
        }
    }

    public void Erase(Figure figure)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        Canvas.DrawPath(figure.Path, paint);
    }

    /// <summary>Until disposed, paints with the origin at (x, y), scaled, and turned clockwise by degrees.</summary>
    public IDisposable At(float x, float y, float scale = 1, float turn = 0, bool flip = false)
    {
        var scope = new SKAutoCanvasRestore(Canvas);
        Canvas.Concat(Figure.Placement(x, y, scale, turn));
        Canvas.Scale(flip ? -1 : 1, 1);
        return scope;
    }

    /// <summary>Until disposed, paints only inside the figure.</summary>
    public IDisposable Inside(Figure figure)
    {
        var scope = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(figure.Path, antialias: true);
        return scope;
    }

    /// <summary>Until disposed, paints on a layer that is then laid down as one, faded and blurred.</summary>
    public IDisposable Layer(float opacity, float blur = 0)
    {
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var paint = new SKPaint { Color = SKColors.Black.Faded(opacity), ImageFilter = filter };
        return Layer(paint);
    }

    /// <summary>Until disposed, paints things that share one soft shadow.</summary>
    public IDisposable Shadowed(float drop = 4)
    {
        using var filter = SKImageFilter.CreateDropShadow(0, drop, drop * 0.7f, drop * 0.7f, Palette.Soot.Faded(0.32f));
        using var paint = new SKPaint { ImageFilter = filter };
        return Layer(paint);
    }

    /// <summary>Until disposed, paints things that are veiled by the air's colour, as distant ones are.</summary>
    public IDisposable Hazed(SKColor air, float amount)
    {
        using var filter = SKColorFilter.CreateBlendMode(air.Faded(amount), SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = filter };
        return Layer(paint);
    }

    /// <summary>Paints a motif that is drawn about the origin at another place and size.</summary>
    public void Put(float x, float y, float scale, Action<Sheet> motif, float turn = 0, bool flip = false)
    {
        using (At(x, y, scale, turn, flip))
        {
            motif(this);
        }
    }

    /// <summary>Paints once as given and once mirrored about x = 0.</summary>
    public void Mirrored(Action paint)
    {
        paint();
        Put(0, 0, 1, _ => paint(), flip: true);
    }

    /// <summary>Paints <paramref name="count"/> times, turned evenly about the origin.</summary>
    public void Around(int count, Action paint)
    {
        for (int index = 0; index < count; index++)
        {
            Put(0, 0, 1, _ => paint(), turn: 360f * index / count);
        }
    }

    private SKAutoCanvasRestore Layer(SKPaint paint)
    {
        var scope = new SKAutoCanvasRestore(Canvas);
        Canvas.SaveLayer(paint);
        return scope;
    }

    private SKPaint DetailPaint(SKRect box, Pigment pigment)
    {
        var paint = (CutPaper ?? pigment).PaintFor(box);
        paint.BlendMode = CutPaper is null ? SKBlendMode.SrcOver : SKBlendMode.Xor;
        return paint;
    }

    private void Trace(Figure figure, SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(figure.Path, paint);
    }
}
