/*
 * Makes the choice of headwear for one sex, starting with an item that has no pieces. Both sexes
 * share the shape methods and differ in name and colour. The local function Hat picks those at
 * once but delays the modelling until the pieces are asked for, when it opens a placement at the
 * middle of the scalp, runs the shape inside it and turns the result into a piece. Shape methods
 * therefore work in scalp coordinates, with +z at the face, and need not know about the tilt or
 * the enlargement. Those that enclose the head sew their main part through Crown.
 */
using SkiaSharp;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Goods;
using Zuno.World;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>Hats, modelled about the middle of the scalp and worn tipped back.</summary>
internal static class Hats
{
    /// <summary>
    /// Degrees about the x axis, applied to the whole hat, ornaments included.
    /// </summary>
    private const float Tip = -12;

    /// <summary>At this size a hat clears every lock of hair.</summary>
    private const float Size = 1.045f;

    /// <summary>
    /// Rings run from the top down, height first and then radius: the apex is at 0.285 with no
    /// width and the rim at 0.06 is 0.268 wide. Crown relies on this order, since it takes the last
    /// ring as the rim and passes a limit 0.07 above it, here 0.13.
    /// </summary>
    private static readonly Ring[] Dome =
        [new(0.285f, 0), new(0.268f, 0.1f), new(0.215f, 0.185f), new(0.14f, 0.243f), new(0.06f, 0.268f)];

    /// <summary>
    /// Each call makes new items, and finished pieces are kept by the item, so a caller should hold
    /// on to the array or the hats are modelled again.
    /// </summary>
    public static Item[] Of(int sex)
    {
        return
        [
            new Item("不戴", () => []),
            Hat(("采莲斗笠", Rose), ("渔翁斗笠", Pine), BambooHat),
            Hat(("桃夭花环", Rose), ("杏林花环", Apricot), Wreath, tucks: Bone.Trinkets),
            Hat(("点翠凤冠", Azure), ("金羽华冠", Jade), PhoenixCrown),
            Hat(("小虎头帽", Cinnabar), ("金虎头帽", Amber), TigerCap),
            Hat(("女学士巾", Violet), ("书生方巾", Indigo), ScholarCap),
            Hat(("簪花纱帽", Crimson), ("状元纱帽", RoofSlate), WingedCap),
            Hat(("芙蓉冠", Blush), ("青玉束冠", Jade), Coronet),
            Hat(("木兰盔", Cinnabar), ("将军盔", Indigo), Helmet),
        ];

        Item Hat((string, SKColor) hers, (string, SKColor) his, Action<Tailor, SKColor> shape, Bone tucks = Bone.Topknot)
        {
            // Any value other than Sex.Female gets the second name and colour.
            var (name, color) = sex == Sex.Female ? hers : his;
            return new Item(name, () =>
            {
                var tailor = new Tailor();
                // The placement must be open before the shape runs, as it is what tips and
                // enlarges the hat. An apex at 0.285 ends up about 0.298 from the scalp's centre.
                using (tailor.At(Scalp.Centre, Quaternion.FromEuler(Tip, 0, 0), Size))
                {
                    shape(tailor, color);
                }

                return [tailor.ToPiece("maozi") with { Tucks = tucks }];
            });
        }
    }

    /// <summary>The part of a hat that the head goes into, whose inside shows round its rim.</summary>
    private static void Crown(
        Tailor tailor, Ring[] rings, int sides, Action<Cloth> paint, Func<float, float, float>? swell = null) =>
        tailor.TwoSided(() => tailor.Sew(rings, sides, paint, swell), below: rings[^1].Height + 0.07f);

    private static void BambooHat(Tailor tailor, SKColor color)
    {
        // TwoSided is called directly, without the height limit that Crown gives, as the wide brim
        // shows its underside. The last two rings share the radius 0.41 and form a lip 0.015 deep.
        tailor.TwoSided(() => tailor.Sew(
            [new(0.37f, 0), new(0.3f, 0.09f), new(0.215f, 0.225f), new(0.125f, 0.41f), new(0.11f, 0.41f)], 20, cloth =>
                cloth.Dye(Straw.Lighter(), Straw).Pleats(40, 0.14f).Band(60, 4, Bronze)
                    .Band(125, 24, color).Band(200, 3, Bronze).Hem(Bronze, 22)));
        tailor.Bead(Vector3.Up * 0.37f, 0.022f, color);
        tailor.BothSides(() => tailor.Tassel(new Vector3(0.39f, 0.115f, 0), 0.14f, Gold, color));
    }

    /// <summary>It has only leaves above the ears, where it passes under a pair of buns.</summary>
    private static void Wreath(Tailor tailor, SKColor color)
    {
        tailor.Roll(new Ring(0.085f, 0.246f), 0.013f, Pine);
        tailor.Around(10, index =>
        {
            // Ten steps of 36 degrees put indices 2 and 3 at 72 and 108, either side of one ear,
            // and 7 and 8 likewise at the other; these get leaves alone. Large flowers fall on 0
            // and 5, the front and the back, and small ones on 1, 4, 6 and 9.
            var (facing, isLarge) = (new Vector3(0, 0.4f, 1), index % 5 == 0);
            tailor.Blade(Leaf, 0.045f, facing, new(0.03f, 0.075f, 0.262f), new(0.135f, 0.095f, 0.228f));
            if (index % 5 is not (2 or 3))
            {
                var petals = isLarge ? color : color.Mix(White, 0.6f);
                tailor.Flower(new Vector3(0, 0.093f, 0.262f), facing, isLarge ? 0.06f : 0.05f, petals);
            }
        });
    }

    private static void PhoenixCrown(Tailor tailor, SKColor color)
    {
        Crown(tailor, [new(0.32f, 0), new(0.3f, 0.12f), new(0.22f, 0.2f), new(0.11f, 0.243f)], 14, cloth =>
            cloth.Weave(new(color, Gold, Weave.Clouds)).Hem(Gold, 42)
                .Across(70, x => cloth.Sheet.Dot(x, cloth.Height - 20, 12, White)));
        for (var feather = -2; feather <= 2; feather++)
        {
            // The turn ends with each pass, so the angles do not add up: the feathers stand at
            // -54, -27, 0, 27 and 54 degrees. Their tips drop from 0.42 in the middle to 0.385 and
            // then 0.35.
            using var fan = tailor.Turned(0, feather * 27, 0);
            var tip = new Vector3(0, 0.42f - 0.035f * Math.Abs(feather), 0.235f);
            tailor.Blade(Gold, 0.085f, Vector3.Forward, new(0, 0.14f, 0.245f), new(0, 0.27f, 0.218f), tip);
            // Comparing with zero also works for negative feathers, since -1 % 2 is -1 in C#. The
            // beads alternate, starting and ending with Cinnabar.
            tailor.Bead(new Vector3(0, 0.25f, 0.228f), 0.02f, feather % 2 == 0 ? Cinnabar : White);
        }

        tailor.BothSides(() =>
        {
            tailor.Blade(
                Gold, 0.07f, Vector3.Forward, new(0.22f, 0.15f, 0.03f), new(0.3f, 0.19f, 0.03f), new(0.36f, 0.26f, 0.03f));
            tailor.Tassel(new Vector3(0.32f, 0.2f, 0.03f), 0.26f, White, Cinnabar);
        });
    }

    private static void TigerCap(Tailor tailor, SKColor color)
    {
        Crown(tailor, Dome, 16, cloth =>
        {
            var sheet = cloth.Dye(color).Sheet;
            sheet.Stroke("M-75 58H75M-50 84H50M-52 112H52M0 58V112", Soot, 11);
            sheet.Fill(Figure.Oval(0, 170, 24, 14), Soot);
            sheet.Mirrored(() =>
            {
                // The white goes down before the dark oval, which would otherwise be hidden.
                // Mirrored repeats the eye and the side stripes on the other half.
                sheet.Draw(Figure.Oval(105, 146, 42, 28), White, 5);
                sheet.Fill(Figure.Oval(100, 146, 22, 18), Soot);
                sheet.Brush("M260 80L250 200M380 70V190M510 80V200M640 70V190", Soot, 34);
            });
        });
        // Taking the rim from Dome keeps the fur on the edge if the dome is reshaped.
        tailor.Roll(Dome[^1], 0.026f, White);
        tailor.BothSides(() =>
        {
            tailor.Paint(color).Ellipsoid(new Vector3(0.17f, 0.265f, 0.03f), new Vector3(0.068f, 0.072f, 0.03f), 8, 5);
            // The smaller white shape sits 0.02 further forward than the coloured one, so it shows
            // as the inside of the ear.
            tailor.Paint(White).Ellipsoid(new Vector3(0.172f, 0.27f, 0.05f), new Vector3(0.04f, 0.044f, 0.016f), 6, 4);
        });
    }

    private static void ScholarCap(Tailor tailor, SKColor color)
    {
        // The swell below has four corners, at turns 1/8, 3/8, 5/8 and 7/8. With 16 sides both the
        // corners and the flats between them land on a vertex; 12 sides would miss the corners.
        const int Sides = 16;
        // At the top the swell runs from 0.88 on the flats to 1.12 at the corners. It fades as
        // down nears 1, so the rim stays round and still fits the head.
        Crown(
            tailor, [new(0.375f, 0), new(0.37f, 0.2f), new(0.36f, 0.205f), new(0.2f, 0.215f), new(0.1f, 0.245f)], Sides,
            cloth => cloth.Dye(color).Hem(color.Darker(0.3f), 52)
                .Sheet.Draw(Figure.Box(-38, cloth.Height - 78, 76, 54, 14), Celadon, 5),
            (turn, down) => 1 + 0.12f * (1 - down) * -float.CosPi(turn * 8));
        tailor.BothSides(() => tailor.Ribbon(
            color, 0.06f, -Vector3.Forward, new(0.03f, 0.14f, -0.24f), new(0.07f, 0, -0.3f), new(0.11f, -0.22f, -0.36f)));
    }

    private static void WingedCap(Tailor tailor, SKColor color)
    {
        Crown(tailor, Dome, 16, cloth => cloth.Dye(color).Hem(color.Darker(0.35f), 40).Band(cloth.Height - 46, 7, Gold));
        tailor.Paint(color).Ellipsoid(new Vector3(0, 0.25f, -0.075f), new Vector3(0.165f, 0.16f, 0.13f), 10, 6);
        tailor.Bead(new Vector3(0, 0.125f, 0.252f), 0.024f, Celadon);
        tailor.BothSides(() =>
        {
            tailor.Paint(color).Ellipsoid(new Vector3(0.33f, 0.2f, -0.13f), new Vector3(0.18f, 0.048f, 0.012f), 8, 4);
            tailor.Flower(new Vector3(0.17f, 0.25f, 0.1f), new Vector3(0.5f, 0.4f, 1), 0.05f, Flame);
        });
    }

    private static void Coronet(Tailor tailor, SKColor color)
    {
        // This adds to the hat's own placement and lifts the coronet to the crown of the head, so
        // the heights below are counted from its base.
        using var crown = tailor.At(0, 0.225f, 0);
        tailor.Paint(Gold).Shell([new(0.045f, 0.08f), new(-0.01f, 0.092f)], 10);
        tailor.Paint(color).Ellipsoid(Vector3.Up * 0.09f, new Vector3(0.07f, 0.09f, 0.07f), 8, 5);
        tailor.Around(7, _ => tailor.Blade(
            color.Darker(0.08f), 0.085f, Vector3.Forward, new(0, 0.035f, 0.076f), new(0, 0.1f, 0.106f), new(0, 0.18f, 0.118f)));
        tailor.Paint(Gold).Tube([new(-0.2f, 0.06f, 0), new(0.2f, 0.06f, 0)], 0.008f, 4);
        tailor.BothSides(() => tailor.Tassel(new Vector3(0.2f, 0.065f, 0), 0.11f, color, Gold));
    }

    private static void Helmet(Tailor tailor, SKColor color)
    {
        var steel = Mist.Mix(Stone, 0.4f);
        // Two narrow rings replace the dome's apex to make a spike. The rest of Dome is kept, so
        // the rim is the same as on the caps.
        Crown(
            tailor, [new(0.35f, 0.012f), new(0.295f, 0.04f), .. Dome[1..]], 16,
            cloth => cloth.Dye(White, steel).Pleats(8).Hem(Gold, 36));
        // The neck guard starts at 0.07, just above the rim at 0.06 and slightly narrower, so no
        // slit shows at the join. The gap leaves the face open.
        tailor.Sew([new(0.07f, 0.266f), new(-0.04f, 0.285f), new(-0.13f, 0.32f)], 10, gap: 0.21f, paint: cloth =>
            cloth.Dye(color).Scatter(new Fabric(color, Gold, Weave.Lattice), 1).Hem(Gold, 18));
        tailor.Blade(Gold, 0.1f, Vector3.Forward, new(0, 0.05f, 0.28f), new(0, 0.15f, 0.255f), new(0, 0.27f, 0.22f));
        tailor.BothSides(() =>
            tailor.Blade(Gold, 0.07f, Vector3.Right, new(0.27f, 0.06f, 0.08f), new(0.285f, 0.14f, 0), new(0.31f, 0.25f, -0.06f)));
        // The plume's radius starts at about 0.016, is fullest at 0.052 a little before halfway
        // and closes to a point. Abs keeps it from turning negative if rounding carries the sum
        // past 1.
        tailor.Paint(Cinnabar).Tube(
            Curve.Through(2, new(0, 0.33f, 0), new(0, 0.43f, -0.03f), new(0, 0.43f, -0.14f), new(0, 0.3f, -0.24f)),
            along => 0.052f * MathF.Abs(float.SinPi(0.1f + 0.9f * along)));
    }
}
