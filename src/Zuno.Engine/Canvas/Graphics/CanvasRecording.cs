using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuno.Engine;

/// <summary>
/// What the canvases draw in a frame, noted call by call instead of drawn. A frame that notes the same as the last may keep
/// the last one's picture; one that does not is played onto a surface. The pictures that were read are noted with their
/// versions, so that a picture that changes in place tells as well.
/// </summary>
public sealed class CanvasRecording
{
    /// <summary>Device pixels of slack around what is drawn, for smoothed edges.</summary>
    private const float Fringe = 2;

    private readonly List<Step> steps = [];
    private readonly List<SKRect> covered = [];
    private readonly List<(SKMatrix Matrix, SKRect Clip)> saved = [];
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint picturePaint = new();
    private readonly SKRoundRect roundedClip = new();
    private SKMatrix matrix = SKMatrix.Identity;
    private SKRect clip = Unclipped;

    private enum Act : byte
    {
        Read,
        Save,
        Restore,
        SetMatrix,
        Translate,
        Scale,
        ClipRect,
        ClipRoundRect,
        DrawRect,
        DrawRoundRect,
        DrawImage,
        DrawNinePatch,
        DrawArc,
        DrawText,
    }

    /// <summary>Whether nothing at all is drawn.</summary>
    public bool IsEmpty => covered.Count == 0;

    /// <summary>What the drawing may touch, in device pixels from the top left: one rectangle for each drawing call.</summary>
    public IReadOnlyList<SKRect> Covered => covered;

    private static SKRect Unclipped => new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    /// <summary>Forgets everything, keeping the room for the next frame.</summary>
    public void Clear()
    {
        steps.Clear();
        covered.Clear();
        saved.Clear();
        (matrix, clip) = (SKMatrix.Identity, Unclipped);
    }

    /// <summary>Whether both note the same calls on the same things, pictures at the same versions.</summary>
    public bool Matches(CanvasRecording other) =>
        CollectionsMarshal.AsSpan(steps).SequenceEqual(CollectionsMarshal.AsSpan(other.steps));

    /// <summary>Draws what was noted, leaving the surface's matrix and clip as they were.</summary>
    public void Replay(SKCanvas target)
    {
        var floor = target.SaveCount - 1;
        target.Save();
        foreach (var step in CollectionsMarshal.AsSpan(steps))
        {
            Play(step, target, floor);
        }

        target.RestoreToCount(floor + 1);
    }

    /// <summary>As <see cref="SKCanvas.Save"/>: the count to restore to.</summary>
    internal int Save()
    {
        saved.Add((matrix, clip));
        steps.Add(new Step(Act.Save));
        return saved.Count;
    }

    internal void RestoreToCount(int count)
    {
        if (count < 1 || count > saved.Count)
        {
            return;
        }

        (matrix, clip) = saved[count - 1];
        saved.RemoveRange(count - 1, saved.Count - count + 1);
        steps.Add(new Step(Act.Restore) { Number = count });
    }

    internal void SetMatrix(SKMatrix value)
    {
        matrix = value;
        steps.Add(new Step(Act.SetMatrix) { Matrix = value });
    }

    internal void Translate(float x, float y)
    {
        matrix = matrix.PreConcat(SKMatrix.CreateTranslation(x, y));
        steps.Add(new Step(Act.Translate) { Area = new SKRect(x, y, 0, 0) });
    }

    internal void Scale(float scale)
    {
        matrix = matrix.PreConcat(SKMatrix.CreateScale(scale, scale));
        steps.Add(new Step(Act.Scale) { Area = new SKRect(scale, 0, 0, 0) });
    }

    internal void ClipRect(SKRect rect)
    {
        Narrow(rect);
        steps.Add(new Step(Act.ClipRect) { Area = rect });
    }

    /// <summary>A rectangle with round corners, smoothed.</summary>
    internal void ClipRoundRect(SKRect rect, float radius)
    {
        Narrow(rect);
        steps.Add(new Step(Act.ClipRoundRect) { Area = rect, Other = new SKRect(radius, 0, 0, 0) });
    }

    /// <summary>Notes a picture that is about to be drawn from, at its present version.</summary>
    internal void Read(Texture texture) => steps.Add(new Step(Act.Read) { Thing = texture, Number = texture.Version });

    internal void DrawRect(SKRect rect, Brush brush) => Draw(new Step(Act.DrawRect) { Area = rect, Brush = brush }, rect);

    internal void DrawRect(float x, float y, float width, float height, Brush brush) =>
        DrawRect(SKRect.Create(x, y, width, height), brush);

    internal void DrawRoundRect(SKRect rect, float radiusX, float radiusY, Brush brush) =>
        Draw(new Step(Act.DrawRoundRect) { Area = rect, Other = new SKRect(radiusX, radiusY, 0, 0), Brush = brush }, rect);

    internal void DrawImage(SKImage image, SKRect source, SKRect area, SKSamplingOptions sampling, Brush brush) => Draw(
        new Step(Act.DrawImage) { Area = area, Other = source, Sampling = sampling, Thing = image, Brush = brush }, area);

    internal void DrawImageNinePatch(SKImage image, SKRectI middle, SKRect area, SKFilterMode filter, Brush brush) => Draw(
        new Step(Act.DrawNinePatch)
        {
            Area = area,
            Other = middle,
            Sampling = new SKSamplingOptions(filter),
            Thing = image,
            Brush = brush,
        },
        area);

    internal void DrawArc(SKRect oval, float start, float sweep, bool useCenter, Brush brush) => Draw(
        new Step(Act.DrawArc) { Area = oval, Other = new SKRect(start, sweep, 0, 0), Number = useCenter ? 1 : 0, Brush = brush },
        oval);

    internal void DrawText(SKTextBlob blob, float x, float y, Brush brush)
    {
        var bounds = blob.Bounds;
        bounds.Offset(x, y);
        Draw(new Step(Act.DrawText) { Area = new SKRect(x, y, 0, 0), Thing = blob, Brush = brush }, bounds);
    }

    private void Narrow(SKRect rect) => clip = SKRect.Intersect(clip, matrix.MapRect(rect));

    private void Draw(Step step, SKRect area)
    {
        steps.Add(step);
        var reach = step.Brush.StrokeWidth / 2;
        var touched = matrix.MapRect(SKRect.Inflate(area, reach, reach));
        touched.Inflate(Fringe, Fringe);
        touched.Intersect(clip);
        if (!touched.IsEmpty)
        {
            covered.Add(touched);
        }
    }

    private void Play(in Step step, SKCanvas target, int floor)
    {
        var (area, other) = (step.Area, step.Other);
        switch (step.Act)
        {
            case Act.Save: target.Save(); break;
            case Act.Restore: target.RestoreToCount(floor + 1 + step.Number); break;
            case Act.SetMatrix: target.SetMatrix(step.Matrix); break;
            case Act.Translate: target.Translate(area.Left, area.Top); break;
            case Act.Scale: target.Scale(area.Left); break;
            case Act.ClipRect: target.ClipRect(area); break;
            case Act.ClipRoundRect:
                roundedClip.SetRect(area, other.Left, other.Left);
                target.ClipRoundRect(roundedClip, antialias: true);
                break;
            case Act.DrawRect: target.DrawRect(area, PaintOf(step.Brush)); break;
            case Act.DrawRoundRect: target.DrawRoundRect(area, other.Left, other.Top, PaintOf(step.Brush)); break;
            case Act.DrawImage: target.DrawImage((SKImage)step.Thing!, other, area, step.Sampling, PaintOf(step.Brush)); break;
            case Act.DrawNinePatch:
                var middle = SKRectI.Round(other);
                target.DrawImageNinePatch((SKImage)step.Thing!, middle, area, step.Sampling.Filter, PaintOf(step.Brush));
                break;
            case Act.DrawArc: target.DrawArc(area, other.Left, other.Top, step.Number == 1, PaintOf(step.Brush)); break;
            case Act.DrawText: target.DrawText((SKTextBlob)step.Thing!, area.Left, area.Top, PaintOf(step.Brush)); break;
            case Act.Read: break;
        }
    }

    private SKPaint PaintOf(Brush brush)
    {
        var paint = brush.IsPicture ? picturePaint : shapePaint;
        paint.Color = brush.Color;
        paint.IsStroke = brush.StrokeWidth > 0;
        paint.StrokeWidth = brush.StrokeWidth;
        paint.ColorFilter = brush.Filter;
        paint.Shader = brush.Shader;
        return paint;
    }

    private readonly record struct Step(Act Act)
    {
        /// <summary>The picture, the text or the texture read, compared as the very same object.</summary>
        public object? Thing { get; init; }

        public SKRect Area { get; init; }
        public SKRect Other { get; init; }
        public SKMatrix Matrix { get; init; }
        public SKSamplingOptions Sampling { get; init; }
        public Brush Brush { get; init; }
        public int Number { get; init; }
    }
}

/// <summary>How a shape, a text or a picture is filled: the paint of a drawing call, as a value that can be compared.</summary>
/// <param name="StrokeWidth">0 fills the shape.</param>
/// <param name="IsPicture">Pictures are drawn with a plain paint, shapes and text smoothed.</param>
internal readonly record struct Brush(
    SKColor Color, float StrokeWidth = 0, SKColorFilter? Filter = null, SKShader? Shader = null, bool IsPicture = false);
