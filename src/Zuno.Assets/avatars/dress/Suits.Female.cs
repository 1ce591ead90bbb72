/*
 * Sews the women's one-piece outfits and holds the helpers for riding habits and cloud collars
 * that the men's outfits use as well. Most recipes work from the inside out: a top, a skirt that
 * starts slightly above the top's hem, then a sash over the join and hanging ornaments. The
 * heights in one recipe therefore depend on each other and have to be moved together. Item.Sewn
 * supplies a Tailor that follows the trunk, and a recipe that needs another binding changes it
 * after the body is sewn.
 */
using SkiaSharp;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Pictures.Goods;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>The one-piece outfits. The last of each sex is the festival's reward.</summary>
internal static partial class Suits
{
    /// <summary>
    /// Place a new outfit before the last entry, because position marks the reward. Only the
    /// cheongsam, with its hem at 0.39 and nothing beneath, asks for thighs.
    /// </summary>
    public static Item[] Female { get; } =
    [
        Item.Sewn("桃花襦裙", PeachGown),
        Item.Sewn("碧荷襦裙", LotusGown),
        Item.Sewn("流云深衣", CloudRobe),
        Item.Sewn("踏青骑装", tailor => RidingHabit(tailor, new(Leaf, White, Weave.Bamboo), Paper)),
        Item.Sewn("青花旗袍", Cheongsam, BodyParts.Thighs),
        Item.Sewn("星河襦裙", GalaxyGown),
    ];

    private static void PeachGown(Tailor tailor)
    {
        var silk = new Fabric(Rose, White, Weave.Blossoms);
        tailor.WrapTop(new(Blush.Lighter(0.45f), Rose, Weave.Blossoms), 0.8f, Sleeve.Bell);
        // The skirt starts at 0.82, which is 0.02 above the hem of the top, and the sash is
        // centred on that height. The border copies the silk with a deeper ground, so its pattern
        // keeps the same weave and trim.
        tailor.Skirt(0.82f, 0.15f, 0.285f, cloth => cloth
            .Dye(Rose.Lighter(0.3f), Rose, Rose.Darker(0.06f)).Pleats(10, 0.1f).Scatter(silk)
            .Border(silk with { Ground = Rgb(0xD9526F) }, 76));
        tailor.Sash(0.82f, 0.07f, Gold, Cinnabar);
        tailor.Ties(0.82f, 0.32f, Cinnabar);
    }

    private static void LotusGown(Tailor tailor)
    {
        tailor.WrapTop(new(Paper, Celadon, Weave.Blossoms), 0.9f, Sleeve.Fitted, Lamplight.Lighter(0.4f));
        // This skirt sits high, at 0.95, and overlaps the top by 0.05. The sash and ties at 0.945
        // follow it and would need to move with it.
        tailor.Skirt(0.95f, 0.14f, 0.31f, folds: 0.05f, paint: cloth => cloth
            .Dye(White, Celadon, Jade).Pleats(20, 0.09f)
            .Across(280, x => cloth.Embroider(x, cloth.Height - 80, 0.8f, Plants.Lotus)));
        tailor.Sash(0.945f, 0.05f, Jade, Lamplight);
        tailor.Ties(0.945f, 0.42f, Rose);
        Shawl(tailor, Blush);
    }

    private static void CloudRobe(Tailor tailor)
    {
        var silk = new Fabric(Cinnabar, Gold, Weave.Clouds);
        tailor.WrapTop(silk, 0.78f, Sleeve.Flowing);
        // The under-skirt is only as tall as it needs to be: it starts at 0.42, hidden 0.12 above
        // the outer hem at 0.3, and shows from there down to 0.1. Its negative ease keeps it
        // inside the outer skirt.
        tailor.Skirt(0.42f, 0.1f, 0.29f, cloth => cloth.Dye(Paper).Pleats(20).Hem(Gold, 16), folds: 0.06f, ease: -0.012f);
        tailor.Skirt(0.8f, 0.3f, 0.255f, folds: 0, paint: cloth =>
        {
            cloth.Weave(silk).Hem(Soot, 44);
            // The same path is stroked twice, 54 wide in gold and then 40 wide in Soot, leaving a
            // gold edge 7 wide on both sides. Change both paths alike.
            cloth.Sheet.Stroke("M-90 0Q-60 150 300 230T800 300M-800 270Q-200 330 260 500", Gold, 54);
            cloth.Sheet.Stroke("M-90 0Q-60 150 300 230T800 300M-800 270Q-200 330 260 500", Soot, 40);
        });
        tailor.Sash(0.81f, 0.11f, Soot, Gold);
        tailor.Tassel(new Vector3(0, 0.76f, 0.17f), 0.17f, Jade, Gold);
    }

    private static void Cheongsam(Tailor tailor)
    {
        var silk = new Fabric(White, Indigo, Weave.Blossoms);
        tailor.Bodice(0.78f, cloth =>
        {
            cloth.Weave(silk).Band(-16, 56, Indigo);
            cloth.Sheet.Stroke("M0 30Q-10 105-80 112T-150 200V330", Indigo, 10);
            cloth.Sheet.Stroke("M-22 62H22M-74 90L-56 132M-146 128L-112 152", Cinnabar, 11);
        });
        tailor.Sleeves(Sleeve.Short, cloth => cloth.Weave(silk).Hem(Indigo, 18));
        // The lower part starts 0.02 above the bodice's end and 0.001 outside it, so the two read
        // as one dress. Below 0.7 the rings are given by hand, wider than they are deep.
        tailor.Sew(
            [
                Tailor.Girth(0.8f, 0.001f), Tailor.Girth(0.7f), new(0.6f, 0.178f, 0.142f), new(0.5f, 0.186f, 0.15f),
                new(0.39f, 0.19f, 0.155f),
            ],
            14, cloth => cloth.Weave(silk).Waves(Azure, 70).Hem(Indigo, 14));
    }

    private static void GalaxyGown(Tailor tailor)
    {
        var silk = new Fabric(Indigo, Lamplight, Weave.Stars);
        tailor.WrapTop(new(White, Gold, Weave.Stars), 0.82f, Sleeve.Flowing, Lilac.Lighter(0.3f));
        tailor.Skirt(0.85f, 0.11f, 0.33f, folds: 0.05f, paint: cloth => cloth
            .Dye(Lilac, Violet, Indigo, Night).Scatter(silk, 1).Border(new(Night, Gold, Weave.Clouds), 84));
        // The overskirt has the same waist as the long skirt but a positive ease, which holds it
        // outside. It ends at 0.52 and leaves the long one to show below.
        tailor.Skirt(0.85f, 0.52f, 0.27f, ease: 0.014f, folds: 0.07f, gap: 0.06f, paint: cloth => cloth
            .Dye(White, Lilac).Scatter(silk, 1).Hem(Gold, 18));
        tailor.Sash(0.85f, 0.08f, Indigo, Gold);
        tailor.Ties(0.85f, 0.44f, Lamplight);
        // The collar's lower edge swells by a cosine that makes eight scallops. With 16 sides,
        // neighbouring corners get 1.06 and 0.94 by turns, so changing the side count alone would
        // spoil the pattern.
        CloudCollar(tailor, silk);

        // The weaver's scarf floats in an arch behind her head.
        tailor.Follow(Bindings.To(Bone.Chest));
        // One side of the arch, from above the head down to the loose end. The binding was
        // switched to the chest just before, so anything sewn after this point no longer follows
        // the trunk.
        Vector3[] half =
        [
            new(0.17f, 1.68f, -0.37f), new(0.39f, 1.44f, -0.33f), new(0.36f, 1.16f, -0.24f), new(0.2f, 0.92f, -0.13f),
            new(0.32f, 0.72f, -0.22f), new(0.48f, 0.62f, -0.3f),
        ];
        // Reversing one half and adding its mirror image gives a single path of twelve points: up
        // from one end, across the top from x 0.17 to -0.17, and down to the other.
        tailor.Ribbon(
            Blush, _ => 0.06f, Vector3.Forward, [.. half.Reverse(), .. half.Select(point => Skeleton.Mirrored(point, -1))]);
    }

    /// <summary>A long scarf that hangs behind the waist and down from both forearms.</summary>
    private static void Shawl(Tailor tailor, SKColor color)
    {
        // Both halves begin at x 0, so they meet behind the waist without a break.
        tailor.BothSides(() => tailor.Ribbon(
            color, 0.07f, new Vector3(0.4f, 0.2f, -1), new(0, 0.7f, -0.2f), new(0.13f, 0.78f, -0.16f),
            new(0.15f, 0.96f, -0.085f)));
        tailor.OnArms(() =>
        {
            tailor.TwoSided(() => tailor.Paint(color).Shell([new(-0.2f, 0.062f), new(-0.27f, 0.06f)], 8));
            // The hanging end starts at -0.24, within the loop of cloth that spans -0.2 to -0.27
            // on the forearm, and so seems to fall out of it.
            tailor.Ribbon(
                color, 0.07f, Vector3.Right, new(0.06f, -0.24f, -0.02f), new(0.06f, -0.38f, -0.09f), new(0.02f, -0.54f, -0.12f));
        });
    }

    /// <summary>A scalloped cape over the shoulders.</summary>
    private static void CloudCollar(Tailor tailor, Fabric fabric) => tailor.TwoSided(() => tailor.Sew(
        [new(1.082f, 0.068f), new(1.058f, 0.15f, 0.104f), new(0.985f, 0.205f, 0.128f)], 16,
        cloth => cloth.Weave(fabric).Hem(Gold, 16).Band(-16, 30, Gold),
        (turn, down) => 1 + 0.06f * down * float.CosPi(turn * 16)));

    /// <summary>A belted tunic to the knee, over trousers.</summary>
    private static void RidingHabit(Tailor tailor, Fabric fabric, SKColor trousers)
    {
        tailor.WrapTop(fabric, 0.77f, Sleeve.Fitted);
        tailor.Skirt(
            0.78f, 0.46f, 0.235f, cloth => cloth.Weave(fabric).Placket(30, fabric.Trim, -70).Hem(fabric.Trim, 30), folds: 0.02f);
        tailor.Trousers(0.2f, 0.078f, cloth => cloth.Dye(trousers).Pleats(5, 0.08f).Hem(fabric.Ground, 34), waist: 0);
        tailor.Sash(0.78f, 0.06f, Wood, Gold);
        tailor.Bead(new Vector3(0, 0.78f, 0.128f), 0.024f, Gold);
        // Given a negative x and no mirroring, the pouch hangs on one side, 0.1 below the sash.
        tailor.Paint(Cinnabar).Ellipsoid(new Vector3(-0.125f, 0.68f, 0.128f), new Vector3(0.04f, 0.048f, 0.028f), 6, 4);
    }
}
