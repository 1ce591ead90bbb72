using SkiaSharp;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Goods;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>One unrolled panel of a garment, painted in millimetres from the top of its front.</summary>
internal sealed record Cloth(Sheet Sheet, float Width, float Height)
{
    /// <summary>How far paint runs past the panel's edges, so that no seam shows.</summary>
    private const float Bleed = 16;

    public Cloth Dye(params SKColor[] downwards)
    {
        var colors = downwards is [var only] ? [only.Lighter(0.1f), only] : downwards;
        Sheet.Fill(Box(-Width, -Bleed, 2 * Width, Height + 2 * Bleed), Pigment.Down(colors));
        return this;
    }

    public Cloth Weave(Fabric fabric) => Dye(fabric.Ground.Lighter(0.16f), fabric.Ground).Scatter(fabric);

    /// <summary>The fabric's motif all over, faint enough to leave the cut of the garment to be seen.</summary>
    public Cloth Scatter(Fabric fabric, float opacity = 0.55f)
    {
        const float Spacing = 125;
        if (fabric.Weave == Pictures.Goods.Weave.Waves)
        {
            return this;
        }

        using var faint = Sheet.Layer(opacity);
        var scale = fabric.Weave == Pictures.Goods.Weave.Lattice ? 2.8f : 2.1f;
        for (var row = 0; row * Spacing * 0.72f < Height; row++)
        {
            Across(Spacing, x => Sheet.Put(x, 40 + row * Spacing * 0.72f, scale, fabric.Motif), shift: row % 2 / 2f);
        }

        return this;
    }

    public Cloth Band(float top, float height, SKColor color)
    {
        Sheet.Fill(Box(-Width, top, 2 * Width, height), color);
        return this;
    }

    public Cloth Hem(SKColor color, float height) =>
        height > 0 ? Band(Height - height, height + Bleed, color).Band(Height - height - 2, 4, color.Darker(0.2f)) : this;

    /// <summary>A broad hem between golden threads, with a row of the fabric's motif.</summary>
    public Cloth Border(Fabric fabric, float height)
    {
        Hem(fabric.Ground, height).Band(Height - height - 3, 7, Gold).Band(Height - 10, 10 + Bleed, Gold);
        Across(height * 1.15f, x => Sheet.Put(x, Height - height / 2 - 3, height / 27, fabric.Motif));
        return this;
    }

    public Cloth Waves(SKColor color, float height)
    {
        Sheet.Waves(new SKRect(-Width / 2, Height - height, Width / 2 + 40, Height + 40), Width / 28, color);
        return this;
    }

    /// <summary>The shadows of folds, deepening towards the hem.</summary>
    public Cloth Pleats(int count, float depth = 0.16f)
    {
        Across(Width / count, shift: 0.5f, paint: x => Sheet.Fill(
            Through([new(x, 0), new(x + Width / count / 6, Height), new(x - Width / count / 6, Height)]),
            Crimson.Darker(0.7f).Faded(depth)));
        return this;
    }

    /// <summary>An upright strip down the front.</summary>
    public Cloth Placket(float width, SKColor color, float x = 0)
    {
        Sheet.Draw(Box(x - width / 2, -Bleed, width, Height + 2 * Bleed), color, 3);
        return this;
    }

    /// <summary>The left lapel closes over the right, with a white under-collar inside.</summary>
    public Cloth CrossCollar(SKColor color)
    {
        Band(-Bleed, 40 + Bleed, color);
        Sheet.Fill("M-135-16H135L0 100Z", BodyParts.SkinColor.ToSkia());
        foreach (var lapel in new Figure[] { "M-150-16Q-90 20-50 58T14 112", "M150-16Q90 20 50 58T-30 140Q-80 200-100 300" })
        {
            Sheet.Stroke(lapel.At(0, -15), White, 26);
            Sheet.Stroke(lapel, color.Darker(0.3f), 37);
            Sheet.Stroke(lapel, color, 31);
        }

        return this;
    }

    public Cloth RoundCollar(SKColor color) => Band(-Bleed, 62 + Bleed, color).Band(-Bleed, 26 + Bleed, White);

    /// <summary>A row of knotted buttons down the front.</summary>
    public Cloth Frogs(SKColor color, int count)
    {
        Sheet.Stroke(Line(0, 0, 0, Height), color, 6);
        for (var y = 95; y < 95 + count * 75; y += 75)
        {
            Sheet.Stroke(Line(-34, y, 34, y), color, 10);
            Sheet.Bead(0, y, 11, color);
        }

        return this;
    }

    public Cloth Embroider(float x, float y, float scale, Action<Sheet> motif)
    {
        Sheet.Put(x, y, scale, motif);
        return this;
    }

    /// <summary>Repeats at about that spacing, stretched to meet itself at the back.</summary>
    public Cloth Across(float spacing, Action<float> paint, float shift = 0)
    {
        var count = MathF.Max(MathF.Round(Width / spacing), 1);
        for (var index = -1; index <= count; index++)
        {
            paint((index + shift) * Width / count - Width / 2);
        }

        return this;
    }
}
