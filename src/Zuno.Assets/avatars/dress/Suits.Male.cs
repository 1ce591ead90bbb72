/*
 * Sews the men's one-piece outfits, the other half of the class that also holds the shared
 * RidingHabit and CloudCollar. As with the women's, a recipe lays the inner clothes first and
 * whatever covers them afterwards, and the skirts start 0.02 above the end of the top so that a
 * belt can hide the join. The crane coat and the galaxy robe add an open outer layer, sewn with a
 * gap. Every recipe runs on its own Tailor when the item's pieces are first needed.
 */
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Goods;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Dress;

internal static partial class Suits
{
    public static Item[] Male { get; } =
    [
        Item.Sewn("青衿长衫", ScholarGown),
        Item.Sewn("云鹤道袍", CraneCoat),
        Item.Sewn("状元红袍", CourtRobe),
        Item.Sewn("秋猎骑装", tailor => RidingHabit(tailor, new(Bronze, Soot, Weave.Lattice), RoofSlate)),
        Item.Sewn("少年学生装", StudentUniform),
        Item.Sewn("星河长袍", GalaxyRobe),
    ];

    private static void ScholarGown(Tailor tailor)
    {
        var silk = new Fabric(Azure, White, Weave.Bamboo);
        tailor.WrapTop(silk, 0.76f, Sleeve.Bell, Mist);
        // The placket is set 110 to one side instead of down the middle, and the tassel below
        // hangs off centre on its own.
        tailor.Skirt(0.78f, 0.19f, 0.245f, cloth => cloth.Weave(silk).Placket(32, White, -110).Hem(Indigo, 50), folds: 0.02f);
        tailor.Sash(0.78f, 0.065f, Indigo, Gold);
        tailor.Tassel(new Vector3(-0.07f, 0.755f, 0.152f), 0.18f, Celadon, Cinnabar);
    }

    private static void CraneCoat(Tailor tailor)
    {
        var silk = new Fabric(RoofSlate, Mist, Weave.Clouds);
        tailor.Bodice(0.76f, cloth => cloth.Dye(White).CrossCollar(Mist));
        tailor.Skirt(0.78f, 0.14f, 0.24f, cloth => cloth.Dye(White, Mist).Pleats(10, 0.1f), folds: 0);
        tailor.Sleeves(Sleeve.Flowing, cloth => cloth.Weave(silk).Hem(Mist, 46));
        // The coat's upper rings are the body's girth plus 0.012, which keeps it outside the white
        // bodice; lower down it widens freely. It ends at 0.24 and shows 0.1 of the under-skirt.
        // The plackets at plus and minus half the width trim the two edges of the opening.
        tailor.Sew(
            [
                .. new[] { 1.075f, 1.045f, 1, 0.9f }.Select(height => Tailor.Girth(height, 0.012f)), new(0.74f, 0.178f, 0.152f),
                new(0.58f, 0.215f, 0.188f), new(0.42f, 0.245f, 0.215f), new(0.24f, 0.275f, 0.245f),
            ],
            14, gap: 0.075f, paint: cloth => cloth.Weave(silk).Hem(Mist, 36).Placket(110, Mist, cloth.Width / 2)
                .Placket(110, Mist, -cloth.Width / 2)
                .Across(cloth.Width / 3, x => cloth.Embroider(x, 620, 1.2f, Animals.Crane), 0.5f));
        tailor.Sash(0.78f, 0.05f, Azure, White);
    }

    private static void CourtRobe(Tailor tailor)
    {
        var silk = new Fabric(Cinnabar, Gold, Weave.Clouds);
        tailor.Bodice(0.76f, cloth => cloth.Dye(Cinnabar).RoundCollar(Crimson).Embroider(0, 180, 0.8f, RankBadge));
        tailor.Sleeves(Sleeve.Flowing, cloth => cloth.Weave(silk).Hem(White, 22));
        tailor.Skirt(0.78f, 0.15f, 0.27f, cloth => cloth.Weave(silk).Waves(Indigo, 110).Hem(Gold, 14), folds: 0.015f);

        // An official's belt is a stiff hoop that stands off the body.
        var hoop = Tailor.Girth(0.75f, 0.04f);
        // Both rings copy one girth and change only its height, so the belt is an upright wall
        // 0.05 tall that does not follow the waist. Standing 0.04 off the body it shows its
        // inside, hence TwoSided.
        tailor.TwoSided(() => tailor.Sew([hoop with { Height = 0.78f }, hoop with { Height = 0.73f }], 14, cloth =>
            cloth.Dye(Soot).Across(80, x => cloth.Sheet.Draw(Figure.Box(x - 24, 9, 48, 32, 6), Celadon))));
    }

    private static void RankBadge(Sheet sheet)
    {
        // Drawn about the origin so that Embroider can place and scale it as a whole. The inner
        // square is 24 smaller, leaving a gold frame 12 wide, and the crane goes on last.
        sheet.Fill(Figure.Box(-100, -100, 200, 200), Gold);
        sheet.Fill(Figure.Box(-88, -88, 176, 176), Indigo);
        sheet.Put(0, 0, 0.8f, Animals.Crane);
    }

    private static void StudentUniform(Tailor tailor)
    {
        tailor.Bodice(0.6f, cloth =>
        {
            cloth.Dye(RoofSlate).Band(-16, 26, White).Band(40, 5, Ink).Sheet.Stroke(Figure.Line(0, 0, 0, cloth.Height), Ink, 5);
            cloth.Sheet.Mirrored(() => cloth.Sheet.Draw(Figure.Box(60, 350, 100, 80, 14), RoofSlate.Lighter(0.12f), 5));
            cloth.Sheet.Draw(Figure.Box(56, 150, 84, 22, 4), White, 3);
            // Gives five buttons, at 95, 173, 251, 329 and 407; the next would be 485, past the
            // limit. They come after the seam line and so lie over it.
            for (var y = 95; y < 430; y += 78)
            {
                cloth.Sheet.Bead(0, y, 13, Gold);
            }
        });
        tailor.Sleeves(Sleeve.Fitted, cloth => cloth.Dye(RoofSlate).Hem(White, 14).Band(cloth.Height - 50, 8, Gold));
        tailor.Trousers(0.2f, 0.072f, cloth => cloth.Dye(RoofSlate.Darker(0.15f)).Pleats(2));
        tailor.Roll(new Ring(1.072f, 0.082f), 0.03f, Cinnabar);
        // One end of the scarf, on one side only. It starts beside the roll round the neck, so the
        // two look like one scarf.
        tailor.Ribbon(
            Cinnabar, 0.07f, Vector3.Forward, new(0.05f, 1.07f, 0.085f), new(0.07f, 0.98f, 0.122f), new(0.075f, 0.84f, 0.125f));
    }

    private static void GalaxyRobe(Tailor tailor)
    {
        var silk = new Fabric(Night, Lamplight, Weave.Stars);
        tailor.WrapTop(new(White, Gold, Weave.Clouds), 0.76f, Sleeve.Bell, Indigo);
        // The darker placket is 28 narrower than the gold one under it, leaving a 14 wide gold
        // edge on both sides. The magpie is embroidered after them and lies on top.
        tailor.Skirt(0.78f, 0.16f, 0.255f, folds: 0.02f, paint: cloth => cloth
            .Dye(White, Mist, Azure, Indigo).Scatter(silk, 1).Placket(150, Gold).Placket(122, Night)
            .Embroider(0, 300, 0.55f, Animals.Magpie).Border(new(Night, Gold, Weave.Clouds), 76));
        tailor.Sash(0.78f, 0.08f, Night, Gold);
        tailor.Bead(new Vector3(0, 0.78f, 0.125f), 0.03f, Gold);
        tailor.BothSides(() => tailor.Tassel(new Vector3(0.1f, 0.75f, 0.14f), 0.2f, Azure, Lamplight));
        CloudCollar(tailor, silk);
        // The cape starts at 1.02, under the collar, which reaches down to 0.985 and hides the
        // upper edge. The ripple grows with down, from nothing at the shoulders to between 0.96
        // and 1.04 at the hem, where a radius of 0.36 varies from about 0.346 to 0.374. The wide
        // gap leaves the robe in view.
        tailor.Sew(
            [
                new(1.02f, 0.17f, 0.12f), new(0.82f, 0.21f, 0.19f), new(0.62f, 0.27f, 0.25f), new(0.42f, 0.32f, 0.31f),
                new(0.22f, 0.36f, 0.36f),
            ],
            10, cloth => cloth.Dye(Night, Indigo, Violet).Scatter(silk, 1).Hem(Gold, 24),
            (turn, down) => 1 + 0.04f * down * float.CosPi(turn * 10), gap: 0.34f);
    }
}
