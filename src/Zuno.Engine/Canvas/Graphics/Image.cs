using SkiaSharp;

namespace Zuno.Engine;

/// <summary>How an image lays its texture into its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The picture's border keeps its size while the middle stretches.</summary>
    Sliced,

    /// <summary>Only a share is shown; a picture with a border is sliced too.</summary>
    Filled,
}

/// <summary>The way in which a filled image grows. The round ones start at the top.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}

/// <summary>A picture or a render texture in a rectangle; without a texture, a plain block of its colour.</summary>
public class Image : Graphic
{
    private static readonly Rect Whole = new(0, 0, 1, 1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private (SKImage Image, SKMatrix Matrix, SKShader Shader)? pattern;

    public Texture? Texture { get; set; }
    public ImageMode Mode { get; set; }
    public FillDirection FillDirection { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Shrinks the picture to fit in the middle of the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part of the texture that is shown, in shares of it from the bottom left.</summary>
    public Rect UvRect { get; set; } = Whole;

    /// <summary>Canvas units per pixel of a sliced picture's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Rounds the block that is drawn when there is no texture.</summary>
    public float CornerRadius { get; set; }

    private Vector2 NativeSize => Vector2.Abs((Texture?.Size ?? Vector2.Zero) * UvRect.Size);

    /// <summary>Gives the rectangle one canvas unit per pixel of the texture.</summary>
    public void SetNativeSize()
    {
        if (Texture is not null)
        {
            Frame.Size = NativeSize;
        }
    }

    /// <summary>The pattern may hold a GPU image, which must not be left to the finaliser's thread.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        pattern?.Shader.Dispose();
        pattern = null;
    }

    internal override void Draw(CanvasPainter painter)
    {
        var area = CanvasPainter.ToSkia(Frame.Rect);
        var image = Texture is null ? null : painter.ImageOf(Texture);
        if (area.Width <= 0 || area.Height <= 0 || Texture is not null && image is null)
        {
            return;
        }

        if (KeepsAspect && image is not null)
        {
            area = area.AspectFit(new SKSize(NativeSize.X, NativeSize.Y));
        }

        if (Mode != ImageMode.Filled || FillAmount == 1)
        {
            DrawWhole(painter, image, area);
        }
        else if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            DrawSector(painter, image, area);
        }
        else if (image is null)
        {
            // A rounded bar keeps both its ends round as it grows.
            DrawWhole(painter, null, FilledPart(area));
        }
        else
        {
            using var restore = new Restorer(painter.Target);
            painter.Target.ClipRect(FilledPart(area));
            DrawWhole(painter, image, area);
        }
    }

    private void DrawWhole(CanvasPainter painter, SKImage? image, SKRect area)
    {
        if (image is null)
        {
            var radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
            painter.Target.DrawRoundRect(area, radius, radius, painter.Solid(Color));
        }
        else if (Mode != ImageMode.Simple && Texture is Picture picture && picture.Border != default)
        {
            DrawSliced(painter, image, area, picture);
        }
        else if (UvRect.IsEmpty || UvRect != Whole && Texture!.Repeats)
        {
            painter.Target.DrawRect(area, painter.Tinted(Color, Pattern(image, area)));
        }
        else
        {
            var source = Source(image);
            var isReduced = Texture is Picture && area.Width * painter.PixelsPerUnit < source.Width / 2;
            painter.Target.DrawImage(image, source, area, isReduced ? Reduced : Smooth, painter.Tinted(Color));
        }
    }

    /// <summary>A border that does not fit shrinks on all sides alike, so that round ends stay round.</summary>
    private void DrawSliced(CanvasPainter painter, SKImage image, SKRect area, Picture picture)
    {
        var border = picture.Border;
        var inside = new Vector2(border.Left + border.Right, border.Top + border.Bottom) - new Vector2(2 * picture.Bleed);
        var scale = MathF.Min(BorderScale, MathF.Min(area.Width / inside.X, area.Height / inside.Y));
        area.Inflate(picture.Bleed * scale, picture.Bleed * scale);
        var (left, top) = ((int)border.Left, (int)border.Top);
        var middle = new SKRectI(
            left, top, Math.Max(image.Width - (int)border.Right, left + 1), Math.Max(image.Height - (int)border.Bottom, top + 1));

        using var restore = new Restorer(painter.Target);
        painter.Target.Translate(area.Left, area.Top);
        painter.Target.Scale(scale);
        var unscaled = SKRect.Create(area.Width / scale, area.Height / scale);
        painter.Target.DrawImageNinePatch(image, middle, unscaled, SKFilterMode.Linear, painter.Tinted(Color));
    }

    private void DrawSector(CanvasPainter painter, SKImage? image, SKRect area)
    {
        const float Top = -90;
        var sweep = FillAmount * (FillDirection == FillDirection.Clockwise ? 360 : -360);
        if (image is null)
        {
            painter.Target.DrawArc(area, Top, sweep, useCenter: true, painter.Solid(Color));
            return;
        }

        var aroundCorners = SKRect.Inflate(area, area.Width / 4, area.Height / 4);
        painter.Target.DrawArc(aroundCorners, Top, sweep, useCenter: true, painter.Tinted(Color, Pattern(image, area)));
    }

    private SKRect FilledPart(SKRect area) => FillDirection switch
    {
        FillDirection.LeftToRight => area with { Right = area.Left + area.Width * FillAmount },
        FillDirection.RightToLeft => area with { Left = area.Right - area.Width * FillAmount },
        FillDirection.BottomToTop => area with { Top = area.Bottom - area.Height * FillAmount },
        _ => area with { Bottom = area.Top + area.Height * FillAmount },
    };

    private SKRect Source(SKImage image) => SKRect.Create(
        UvRect.X * image.Width, (1 - UvRect.Max.Y) * image.Height, UvRect.Width * image.Width, UvRect.Height * image.Height);

    /// <summary>The texture as a fill for shapes, lying where it would as a plain picture.</summary>
    private SKShader Pattern(SKImage image, SKRect area)
    {
        var source = Source(image);
        var (across, down) = (area.Width / source.Width, area.Height / source.Height);
        var (left, top) = (area.Left - source.Left * across, area.Top - source.Top * down);
        var matrix = SKMatrix.CreateScaleTranslation(across, down, left, top);
        if (pattern is not { } kept || kept.Image != image || kept.Matrix != matrix)
        {
            var beyond = Texture!.Repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Decal;
            pattern?.Shader.Dispose();
            pattern = (image, matrix, image.ToShader(beyond, beyond, Smooth, matrix));
        }

        return pattern.Value.Shader;
    }
}
