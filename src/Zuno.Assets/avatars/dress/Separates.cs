/*
 * Makes the tops and bottoms that can be worn in any pairing. Each entry gives Item.Sewn a recipe,
 * which runs on a new Tailor already bound to the trunk when the pieces are first needed. The
 * recipes are shared between the sexes and vary by fabric, colour, print and hem height. Since a
 * top and a bottom are sewn without knowledge of each other, they fit together only through the
 * common heights kept here.
 */
using SkiaSharp;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Goods;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>Tops and bottoms. Every top hangs over the waist of every bottom.</summary>
internal static class Separates
{
    /// <summary>
    /// Skirts begin at 0.74 and the tops end between 0.65 and 0.61, an overlap of at least 0.09.
    /// The negative ease draws the skirt in so that it stays beneath the top. A top ending above
    /// Waist would bare the join.
    /// </summary>
    private const float TopHem = 0.65f, Waist = 0.74f, UnderTop = -0.03f;

    public static Item[] FemaleTops { get; } =
    [
        Item.Sewn("海棠短袄", tailor => tailor.WrapTop(new(Blush, Cinnabar, Weave.Blossoms), TopHem, Sleeve.Bell)),
        Item.Sewn("新岁红袄", tailor => FurJacket(tailor, new(Cinnabar, Lamplight, Weave.Blossoms), White)),
        Item.Sewn("湖光半臂", tailor => HalfSleeve(tailor, new(Azure, White, Weave.Clouds))),
        Item.Sewn("玉兔卫衣", tailor => Hoodie(tailor, Lilac, Animals.Rabbit)),
    ];

    public static Item[] MaleTops { get; } =
    [
        Item.Sewn("靛蓝短褐", WorkJacket),
        Item.Sewn("团福褂", tailor => FurJacket(tailor, new(Crimson, Gold, Weave.Clouds), Straw)),
        Item.Sewn("松鹤半臂", tailor => HalfSleeve(tailor, new(Pine, Straw, Weave.Cranes))),
        Item.Sewn("锦鲤卫衣", tailor => Hoodie(tailor, Paper, Animals.Koi)),
    ];

    /// <summary>
    /// Thighs are passed where the hem leaves them bare, as at 0.42 and 0.43, and add a second
    /// piece to the item. Changing a hem means looking at this argument too.
    /// </summary>
    public static Item[] FemaleBottoms { get; } =
    [
        Item.Sewn("落樱百褶裙", tailor => PleatedSkirt(tailor, new(Blush, Rose, Weave.Blossoms), 0.42f), BodyParts.Thighs),
        Item.Sewn("织金马面裙", tailor => PanelSkirt(tailor, new(Crimson, Gold, Weave.Clouds), 0.14f)),
        Item.Sewn("杏色灯笼裤", tailor => Bloomers(tailor, new(Apricot, Cinnabar, Weave.Butterflies), 0.098f)),
        Item.Sewn("牛仔短裤", tailor => Shorts(tailor, Azure.Mix(Indigo, 0.5f), 0.43f), BodyParts.Thighs),
    ];

    public static Item[] MaleBottoms { get; } =
    [
        Item.Sewn("玄色束脚裤", tailor => Bloomers(tailor, new(RoofSlate, Gold, Weave.Waves), 0.084f)),
        Item.Sewn("苍青褶裳", tailor => PleatedSkirt(tailor, new(Pine, Celadon, Weave.Bamboo), 0.16f)),
        Item.Sewn("赤云战裙", BattleSkirt),
        Item.Sewn("工装短裤", tailor => Shorts(tailor, Straw.Darker(0.15f), 0.36f), BodyParts.Thighs),
    ];

    private static void WorkJacket(Tailor tailor)
    {
        tailor.WrapTop(new(Indigo, Paper, Weave.Waves), 0.62f, Sleeve.Short);
        tailor.Sash(0.77f, 0.05f, Cinnabar, Cinnabar);
        tailor.Ties(0.77f, 0.13f, Cinnabar);
    }

    private static void FurJacket(Tailor tailor, Fabric fabric, SKColor fur)
    {
        tailor.Bodice(TopHem, cloth => cloth.Weave(fabric).Frogs(fabric.Trim, 4));
        tailor.Sleeves(Sleeve.Fitted, cloth => cloth.Weave(fabric));
        tailor.Roll(new Ring(1.075f, 0.08f), 0.03f, fur);
        // The fur takes its ring from the height that the bodice ends at, so the two must keep
        // using the same constant.
        tailor.Roll(Tailor.Girth(TopHem), 0.022f, fur);
        // Heights on the arms are counted along the arm and are negative towards the hand. The
        // cuff swells from 0.046 to 0.062 and closes to 0.036.
        tailor.OnArms(() => tailor.Paint(fur).Shell([new(-0.29f, 0.046f), new(-0.32f, 0.062f), new(-0.355f, 0.036f)], 8));
    }

    private static void HalfSleeve(Tailor tailor, Fabric fabric)
    {
        // The second placket lies over the first and is 60 narrower, which leaves a 30 wide edge
        // of trim on both sides.
        tailor.Bodice(0.61f, cloth => cloth.Weave(fabric).Placket(130, fabric.Trim).Placket(70, Paper).RoundCollar(fabric.Trim)
            .Hem(fabric.Trim, 20));
        tailor.Sleeves(Sleeve.Fitted, cloth => cloth.Dye(Paper).Hem(fabric.Ground, 26));
        // This short outer sleeve goes over the long fitted one above. It widens to 0.088 at its
        // open mouth, where the inside can be seen, hence TwoSided.
        tailor.OnArms(() => tailor.TwoSided(() => tailor.Sew(
            [new(0.052f, 0.014f), new(0.024f, 0.054f), new(-0.04f, 0.068f), new(-0.14f, 0.088f)], 8, Cuffed)));
        tailor.Bow(new Vector3(0, 0.9f, 0.118f), Vector3.Forward, 0.05f, Cinnabar);

        void Cuffed(Cloth cloth) => cloth.Weave(fabric).Hem(fabric.Trim, 26);
    }

    private static void Hoodie(Tailor tailor, SKColor color, Action<Sheet> print)
    {
        var rib = color.Darker(0.14f);
        tailor.Bodice(0.63f, cloth =>
        {
            cloth.Dye(color).Hem(rib, 34).Embroider(0, 215, 0.85f, print);
            cloth.Sheet.Draw("M-80 335H80L115 415H-115Z", color, 4);
            cloth.Sheet.Stroke("M-50 50V130M50 50V130", Cinnabar, 8);
        });
        tailor.Sleeves(Sleeve.Fitted, cloth => cloth.Dye(color).Band(150, 18, Cinnabar).Band(182, 18, White).Hem(rib, 40));
        tailor.Roll(new Ring(1.068f, 0.088f), 0.028f, rib);
        tailor.Paint(color).Ellipsoid(new Vector3(0, 1, -0.12f), new Vector3(0.11f, 0.085f, 0.055f), 8, 5);
    }

    /// <summary>
    /// The hem height also picks the fullness: a short skirt at 0.42 gets 0.25 and a long one at
    /// 0.16 gets 0.275.
    /// </summary>
    private static void PleatedSkirt(Tailor tailor, Fabric fabric, float hem) => tailor.Skirt(
        Waist, hem, hem > 0.3f ? 0.25f : 0.275f, ease: UnderTop, folds: 0.06f,
        paint: cloth => cloth.Weave(fabric).Band(cloth.Height - 52, 14, fabric.Trim).Hem(fabric.Trim, 20).Pleats(20));

    /// <summary>
    /// Pleats are painted before the placket, which covers them with plain ground and leaves a
    /// smooth panel 230 wide.
    /// </summary>
    private static void PanelSkirt(Tailor tailor, Fabric fabric, float hem) => tailor.Skirt(
        Waist, hem, hem > 0.3f ? 0.245f : 0.31f, ease: UnderTop, folds: 0.02f,
        paint: cloth => cloth.Dye(fabric.Ground).Pleats(28, 0.25f).Placket(230, fabric.Ground).Band(cloth.Height - 170, 12, Gold)
            .Border(fabric, 110));

    private static void BattleSkirt(Tailor tailor)
    {
        PanelSkirt(tailor, new(Cinnabar, Gold, Weave.Clouds), 0.38f);
        // The skirt stops at 0.38 and the trousers carry on to 0.2, so no bare legs are needed.
        // Trousers worn under a skirt are given a waist of 0, here and in the riding habit.
        tailor.Trousers(0.2f, 0.074f, cloth => cloth.Dye(Soot).Hem(Gold, 20), waist: 0);
    }

    private static void Bloomers(Tailor tailor, Fabric fabric, float fullness) =>
        tailor.Trousers(0.2f, fullness, cloth => cloth.Weave(fabric).Pleats(6, 0.1f).Hem(fabric.Trim, 32));

    private static void Shorts(Tailor tailor, SKColor color, float hem) => tailor.Trousers(hem, 0.084f, cloth =>
    {
        cloth.Dye(color).Hem(color.Lighter(0.45f), 32);
        // Taking off 45, half the pocket's width, centres it a quarter of the cloth from the
        // middle. Its lower edge is 60 above the hem, 28 clear of the 32 wide border.
        cloth.Sheet.Draw(Figure.Box(-cloth.Width / 4 - 45, cloth.Height - 150, 90, 90, 12), color.Darker(0.1f), 5);
    });
}
