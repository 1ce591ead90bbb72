using SkiaSharp;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Pictures.Goods;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>The cuts of a sleeve.</summary>
internal enum Sleeve
{
    Short,
    Fitted,
    Bell,
    Flowing,
}

internal sealed partial class Tailor
{
    /// <summary>The clothed body from the collar to the hips. Tops end outside it, and bottoms start inside it.</summary>
    public static readonly Ring[] Torso =
    [
        new(1.1f, 0.06f, 0.058f), new(1.068f, 0.068f, 0.064f), new(1.045f, 0.112f, 0.084f), new(1, 0.143f, 0.102f),
        new(0.92f, 0.142f, 0.112f), new(0.8f, 0.134f, 0.108f), new(0.7f, 0.162f, 0.128f), new(0.6f, 0.192f, 0.155f),
    ];

    /// <summary>The figure's girth at a height, let out by some metres.</summary>
    public static Ring Girth(float height, float ease = 0)
    {
        var ring = Ring.Between(Torso, height);
        return ring with { Across = ring.Across + ease, Deep = ring.Deep + ease };
    }

    /// <summary>The body of a top, which shows its inside only under the hem.</summary>
    public void Bodice(float hem, Action<Cloth> paint) => TwoSided(
        () => Sew([.. Torso.Where(ring => ring.Height > hem + 0.02f), Girth(hem)], 14, paint), below: hem + 0.06f);

    public void Sleeves(Sleeve cut, Action<Cloth> paint) => OnArms(() =>
    {
        Ring[] shoulder = [new(0.04f, 0.016f), new(0.008f, 0.043f), new(-0.05f, 0.055f)];
        Ring[] rest = cut switch
        {
            Sleeve.Short => [new(-0.13f, 0.063f)],
            Sleeve.Fitted => [new(-0.14f, 0.056f), new(-0.22f, 0.055f), new(-0.29f, 0.047f), new(-0.35f, 0.036f)],
            Sleeve.Bell => [new(-0.14f, 0.06f), new(-0.23f, 0.07f, 0.078f, -0.008f), new(-0.345f, 0.076f, 0.098f, -0.026f)],
            _ =>
            [
                new(-0.14f, 0.062f, 0.07f, -0.008f), new(-0.23f, 0.074f, 0.105f, -0.036f), new(-0.31f, 0.08f, 0.14f, -0.07f),
                new(-0.355f, 0.07f, 0.138f, -0.072f),
            ],
        };
        TwoSided(cut != Sleeve.Fitted, () => Sew([.. shoulder, .. rest], cut < Sleeve.Bell ? 8 : 10, paint));
        if (cut == Sleeve.Short)
        {
            Paint(BodyParts.SkinColor)
                .Shell([new(-0.1f, 0.04f), new(-0.16f, 0.037f), new(-0.23f, 0.035f), new(-0.36f, 0.025f)], 6);
        }
        else if (cut >= Sleeve.Bell)
        {
            Paint(Paper.Darker(0.12f)).Shell([new(-0.25f, 0.06f), new(-0.35f, 0.028f)], 6);
        }
    });

    /// <summary>A skirt that flares from the waist to a radius at the hem.</summary>
    /// <param name="ease">How far outside the figure it starts; below zero it goes under a top.</param>
    public void Skirt(
        float waist, float hem, float flare, Action<Cloth> paint, float folds = 0.035f, float ease = 0.004f, float gap = 0)
    {
        const int Sides = 20;
        var rows = waist - hem > 0.5f ? 6 : 4;
        var top = Girth(waist, ease);
        TwoSided(
            () => Sew(
                Kit.Curve.Sample(rows, down =>
                {
                    var (height, spread) = (float.Lerp(waist, hem, down), ease < 0 ? down : MathF.Pow(down, 0.8f));
                    return new Ring(height, float.Lerp(top.Across, flare, spread), float.Lerp(top.Deep, flare * 0.88f, spread));
                }),
                Sides, paint, (turn, down) => 1 + folds * down * float.CosPi(turn * Sides), gap),
            below: gap > 0 ? float.PositiveInfinity : float.Lerp(hem, waist, 0.4f));
    }

    /// <summary>Trousers to a height. Long ones are gathered below the knee, so that they go into any boot.</summary>
    public void Trousers(float hem, float fullness, Action<Cloth> paint, float waist = 0.74f)
    {
        Ring[] legs = hem > 0.3f
            ? [new(0.52f, fullness), new(0.44f, fullness), new(hem, fullness)]
            : [new(0.5f, fullness * 0.94f), new(0.39f, fullness), new(0.29f, fullness), new(hem + 0.035f, 0.06f),
                new(hem, 0.055f)];
        Ring[] seat = waist > 0.62f ? [new(waist, 0.02f, 0.04f), new(0.62f, 0.082f, 0.104f)] : [];
        OnLegs(() => TwoSided(hem > 0.3f, () => Sew([.. seat, .. legs], 10, paint)));
        if (seat is not [])
        {
            Paint(Paper).Shell([Girth(waist, -0.026f), Girth(0.68f, -0.024f)], 10);
        }
    }

    public void Sash(float height, float width, SKColor color, SKColor cord) => Sew(
        [Girth(height + width / 2, 0.008f), Girth(height, 0.018f), Girth(height - width / 2, 0.02f)], 14,
        cloth => cloth.Dye(color).Band(cloth.Height * 0.4f, cloth.Height * 0.2f, cord));

    /// <summary>A bow at the front of a sash, with ends that lie on the skirt.</summary>
    public void Ties(float height, float length, SKColor color)
    {
        var front = Girth(height, 0.026f).Deep;
        this.Bow(new Vector3(0, height, front), Vector3.Forward, 0.065f, color);
        BothSides(() => this.Ribbon(
            color, 0.036f, Vector3.Forward, new(0.01f, height, front), new(0.032f, height - length / 2, front + length * 0.16f),
            new(0.055f, height - length, front + length * 0.26f)));
    }

    /// <summary>A roll of cloth or fur round the body.</summary>
    public void Roll(Ring ring, float thickness, SKColor color) =>
        Paint(color).Tube(Kit.Curve.Sample(12, turn => ring.At(turn)), thickness, 4);

    /// <summary>A cross-collared bodice and its sleeves.</summary>
    public void WrapTop(Fabric fabric, float hem, Sleeve cut, SKColor? sleeves = null)
    {
        Bodice(hem, cloth => cloth.Weave(fabric).CrossCollar(fabric.Trim).Hem(fabric.Trim, hem < 0.7f ? 24 : 0));
        var arms = fabric with { Ground = sleeves ?? fabric.Ground };
        Sleeves(cut, cloth => cloth.Weave(arms).Hem(fabric.Trim, cut == Sleeve.Fitted ? 70 : 42));
    }
}
