/*
 * Builds pairs of shoes, each from a name and a function that shapes and paints one shoe. Pair has
 * the tailor draw it on the legs with the origin on the ground, so heights are metres above the
 * floor. Each style goes through Upper, which joins its shaft to the shared foot rings and paints
 * the sole; some then add solid ornaments.
 */
using SkiaSharp;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Pictures.Goods;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>Shoes and boots. The last of the men's is the festival's reward.</summary>
internal static class Footwear
{
    /// <summary>
    /// Runs from the top down. The forward shift puts the toe at 0.136 and the heel at -0.064, and
    /// the last ring, with no radius, closes the sole.
    /// </summary>
    private static readonly Ring[] Last =
    [
        new(0.078f, 0.048f, 0.066f, 0.016f), new(0.052f, 0.057f, 0.092f, 0.032f), new(0.02f, 0.059f, 0.1f, 0.036f),
        new(0.002f, 0.055f, 0.095f, 0.036f), new(0, 0, 0, 0.036f),
    ];

    public static Item[] Female { get; } =
    [
        Pair("桃花绣鞋", tailor => Slipper(tailor, Rose, White, blossom: White)),
        Pair("凌波云履", tailor => CloudShoe(tailor, Mist, Azure)),
        Pair("踏雪小靴", tailor => Boot(tailor, new(Paper, Cinnabar, Weave.Blossoms), Cinnabar)),
        Pair("樱粉球鞋", tailor => Sneaker(tailor, Rose)),
    ];

    public static Item[] Male { get; } =
    [
        Pair("千层布鞋", tailor => Slipper(tailor, RoofSlate, Stone)),
        Pair("青云履", tailor => CloudShoe(tailor, Indigo, Mist)),
        Pair("皂色官靴", tailor => Boot(tailor, new(Soot, Gold, Weave.Waves), RoofSlate)),
        Pair("追风球鞋", tailor => Sneaker(tailor, Cinnabar)),
        Pair("踏星金靴", StarBoot),
    ];

    private static Item Pair(string name, Action<Tailor> shoe) =>
        Item.Sewn(name, tailor => tailor.OnLegs(() => shoe(tailor)), BodyParts.Shins);

    /// <summary>
    /// The shaft's rings come first, so they must descend and end above 0.078, where the foot
    /// begins.
    /// </summary>
    private static void Upper(Tailor tailor, Action<Cloth> paint, params Ring[] shaft) =>
        tailor.Sew([.. shaft, .. Last], 8, cloth =>
        {
            paint(cloth);
            // Goes on last, to cover whatever dye or placket runs down to the sole.
            cloth.Hem(White, 19);
        });

    private static void Slipper(Tailor tailor, SKColor color, SKColor binding, SKColor? blossom = null)
    {
        Upper(tailor, cloth => cloth.Dye(color).Band(-16, 24, binding), new Ring(0.09f, 0.038f));
        if (blossom is { } petals)
        {
            tailor.Flower(new Vector3(0, 0.07f, 0.105f), new Vector3(0, 1, 0.9f), 0.03f, petals);
        }
    }

    private static void CloudShoe(Tailor tailor, SKColor color, SKColor cloud)
    {
        Upper(tailor, cloth => cloth.Dye(color).Band(-16, 28, cloud), new Ring(0.1f, 0.04f));
        // Widens only the curled toe, as the upper is already sewn.
        using var broad = tailor.Scaled(1.7f, 1, 1);
        // Rises before the toe and curls back, thinning from 0.024 to nothing; three quarters
        // along it is 0.012.
        tailor.Paint(cloud).Tube(
            [
                new(0, 0.025f, 0.1f), new(0, 0.042f, 0.136f), new(0, 0.078f, 0.148f), new(0, 0.104f, 0.134f),
                new(0, 0.098f, 0.112f),
            ],
            along => 0.024f * MathF.Sqrt(1 - along), 6);
    }

    private static void Boot(Tailor tailor, Fabric fabric, SKColor cuff)
    {
        Upper(tailor, cloth => cloth.Weave(fabric).Placket(10, fabric.Trim), new(0.215f, 0.06f), new(0.13f, 0.05f));
        // The cuff's rim, at 0.238, stands above the shaft's end at 0.215, so its inside can be
        // seen and needs backs.
        tailor.TwoSided(() => tailor.Paint(cuff).Shell([new(0.238f, 0.052f), new(0.22f, 0.073f), new(0.19f, 0.06f)], 8));
    }

    private static void Sneaker(Tailor tailor, SKColor color) => Upper(tailor, shaft: new Ring(0.135f, 0.048f), paint: cloth =>
    {
        cloth.Dye(color).Band(-16, 30, White).Placket(74, White);
        // The laces reach 26 to each side and so stay on the white tongue, which reaches 37.
        cloth.Sheet.Stroke("M-26 28H26M-26 46H26M-26 64H26", color.Darker(), 7);
    });

    private static void StarBoot(Tailor tailor)
    {
        Boot(tailor, new(Night, Lamplight, Weave.Stars), Gold);
        tailor.Paint(Gold)
            .Tube([new(0, 0.035f, 0.09f), new(0, 0.05f, 0.145f), new(0, 0.1f, 0.165f)], along => 0.04f * (1 - along), 5);
        // Positive x is the outer side on both legs, since the left is mirrored; the blade sweeps
        // up and back from there.
        tailor.Blade(
            Lamplight, 0.05f, Vector3.Right, new(0.056f, 0.11f, 0.01f), new(0.074f, 0.15f, -0.05f), new(0.085f, 0.22f, -0.1f));
    }
}
