/*
 * Paints the display pictures: six scenes, each a method that draws on a sheet of 800 by 500
 * units, and one shared mount that frames whichever scene it is given. Artworks.All pairs each
 * scene with its title and caption but only stores the method, so nothing is drawn until
 * Artwork.Paint runs. Paint draws the mount, opens a window in it for the scene, then lays the
 * label on top. Within a scene the order of calls is the depth order, because later shapes cover
 * earlier ones.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>A painting for the city square's display stands.</summary>
public sealed record Artwork(string Title, string Caption, Action<Sheet> Scene)
{
    /// <summary>As large as its place in the gallery needs.</summary>
    public const float GalleryScale = 1.6f;

    /// <summary>Enough for a stand in the square, which is never seen larger than a third of the screen.</summary>
    public const float StandScale = 0.8f;

    /// <summary>The painting in its silk mount, with its title and seal.</summary>
    public SKBitmap Paint(float scale = GalleryScale) => Sheet.Paint(800, 520, scale: scale, paint: sheet =>
    {
        sheet.Sky(Straw.Lighter(0.4f), Straw);
        sheet.Flecks();
        sheet.Stroke(Box(0, 0, 800, 520), Wood, 14);
        var opening = Box(26, 26, 748, 468);
        // The opening is 748 by 468, which has nearly the same proportions as a scene's 800 by 500
        // (both about 1.6), so a change to the mount's margins must keep that ratio. The bronze
        // line comes afterwards so that the scene can't cover it.
        sheet.Window(opening, 800, Scene);
        sheet.Stroke(opening, Bronze, 2);
        sheet.Draw(Box(712, 44, 46, 182, 3), Paper, 1);
        // Title and seal share x = 735, the middle of the label (712 + 46 / 2), so the three must
        // move together.
        sheet.Column(Title, 735, 68, 29, TextOnPaper);
        sheet.Seal("赏", 735, 204, 19);
    });
}

/// <summary>The collection on display, each scene painted on a sheet of 800 by 500 units.</summary>
public static class Artworks
{
    /// <summary>
    /// PictureOf numbers pictures from 1 with two digits, as in tex_artwork_01 for id 1, while this
    /// list is indexed from 0.
    /// </summary>
    public static IReadOnlyList<Artwork> All { get; } =
    [
        new("青绿江山", "石青与石绿层层叠染，一叶小舟行在千峰之间。", GreenMountains),
        new("瑞鹤祥云", "群鹤绕着金色的殿顶盘旋，是太平的好兆头。", CranesOverPalace),
        new("鱼戏莲叶", "锦鲤在莲叶间穿行，寓意连年有余。", LotusPond),
        new("沧海云帆", "朝阳初升，宝船的船队正驶向远洋。", Fleet),
        new("雪夜访梅", "雪落无声，小亭里还亮着一盏等人的灯。", SnowyNight),
        new("国色春深", "牡丹开到最盛的时候，蝴蝶也来赴约。", Peonies),
    ];

    /// <summary>The listed picture of an artwork, counted from 1.</summary>
    public static string PictureOf(int id) => $"tex_artwork_{id:00}";

    private static void GreenMountains(Sheet sheet)
    {
        var silk = Straw.Lighter(0.35f);
        sheet.Sky(Straw, silk, Paper);
        sheet.Sun(150, 96, 30);
        sheet.Hills(350, 230, 6, Azure.Mix(silk, 0.5f), silk);
        sheet.Water(380, silk, Celadon.Mix(Jade, 0.3f));
        // The shapes in here stand on the waterline at y = 380, the same value given to Water and
        // Reflected, so all of these must change together. The geese, boat and near pine are drawn
        // outside the callback and so take no part in the reflection.
        sheet.Reflected(380, shore =>
        {
            shore.Peak(470, 380, 190, 360, Indigo, Celadon);
            shore.Peak(340, 380, 150, 250, Azure.Darker(0.15f), Celadon);
            shore.Peak(620, 380, 170, 240, Pine, Straw);
            shore.Cloud(540, 214, 0.7f, White);
            shore.Pagoda(250, 346, 0.4f);
            shore.Hills(380, 120, 6, Jade.Darker(0.1f), Straw);
            shore.Cloud(310, 276, 0.5f, White, flip: true);
            // Nine trees run from x = 380 to 764 in steps of 48. Trees 0, 3 and 6 are rose and the
            // rest pine, and the house and hall that follow are painted over them.
            for (int tree = 0; tree < 9; tree++)
            {
                shore.Grove(380 + tree * 48, 378, shore.Between(0.26f, 0.44f), tree % 3 == 0 ? Rose : Pine);
            }

            shore.GabledHouse(500, 380, 0.36f);
            shore.Hall(552, 380, 0.36f, bays: 3, storeys: 1);
        });
        sheet.Geese(260, 90, 1, RoofSlate);
        sheet.Put(330, 450, 0.54f, Boats.Sampan);
        sheet.Put(70, 400, 1.2f, Trees.PineTree);
    }

    private static void CranesOverPalace(Sheet sheet)
    {
        sheet.Sky(Indigo, Azure, Mist, Lamplight);
        sheet.Hall(130, 500, 1.3f, bays: 4, storeys: 2, Amber);
        sheet.Hall(670, 500, 1.3f, bays: 4, storeys: 2, Amber);
        // The main hall is drawn after the side halls because it is wider and must overlap their
        // inner ends.
        sheet.Hall(400, 490, 2, bays: 7, storeys: 2, Amber);
        for (int cloud = 0; cloud < 6; cloud++)
        {
            // Six clouds cross the full width, 160 apart, hiding the feet of the halls. Odd ones
            // sit 18 lower and are pink: cloud 3 is at (480, 500), Blush and not flipped.
            sheet.Cloud(cloud * 160, 482 + cloud % 2 * 18, 1.2f, cloud % 2 == 0 ? White : Blush, flip: cloud < 3);
        }

        (int X, int Y, float Size)[] places =
        [
            (90, 110, 0.5f), (160, 250, 0.62f), (290, 140, 0.86f), (420, 62, 0.4f),
            (520, 180, 0.8f), (640, 84, 0.5f), (690, 280, 0.5f),
        ];
        foreach (var (x, y, size) in places)
        {
            // The three cranes left of x = 400 are flipped and the other four are not, so the two
            // groups face opposite ways around the central roof.
            sheet.Put(x, y, size, Animals.Crane, turn: sheet.Between(-14, 14), flip: x < 400);
        }
    }

    private static void LotusPond(Sheet sheet)
    {
        sheet.Water(0, Celadon, Pine);
        sheet.Stroke(Oval(400, 270, 250, 130), White.Faded(0.25f), 2);
        sheet.Stroke(Oval(400, 270, 300, 170), White.Faded(0.15f), 2);
        // The shadow lasts until the method ends, so fish, leaves and flowers are all drawn under
        // it, while the water and its rings, drawn earlier, are not. The fish come before the
        // leaves so that a leaf can cover them.
        using var shadow = sheet.Shadowed(drop: 7);
        sheet.Put(470, 200, 1.15f, Animals.Koi, turn: -12);
        sheet.Put(330, 340, 0.95f, Animals.Koi, turn: -14, flip: true);
        sheet.Put(300, 110, 0.45f, Animals.Koi, turn: 14, flip: true);
        (int X, int Y, float Size)[] places =
        [
            (60, 90, 1.1f), (120, 250, 1.3f), (70, 450, 1.6f),
            (590, 50, 0.9f), (740, 340, 1.2f), (620, 450, 1.5f),
        ];
        foreach (var (x, y, size) in places)
        {
            sheet.Put(x, y, size, Plants.LotusLeaf, turn: sheet.Between(-10, 10));
        }

        sheet.Put(126, 196, 0.9f, Plants.Lotus);
        sheet.Put(640, 380, 1.1f, Plants.Lotus);
        sheet.Put(130, 416, 0.56f, Plants.Lotus);
    }

    private static void Fleet(Sheet sheet)
    {
        sheet.Sky(Violet.Lighter(0.2f), Apricot, Lamplight, Paper);
        sheet.Sun(180, 280, 76);
        sheet.Cloud(120, 130, 0.9f, Blush, flip: true);
        sheet.Cloud(620, 70, 0.6f, White);
        sheet.Geese(290, 90, 1.1f, Crimson);
        sheet.Put(64, 296, 0.36f, Boats.Junk);
        sheet.Put(720, 290, 0.5f, Boats.Junk);
        // SKRect takes left, top, right and bottom, unlike Box, so this band is 76 high and not
        // 390. The far boats are drawn before it and the large one after it, and the second band
        // then covers the large boat's foot.
        sheet.Waves(new SKRect(0, 314, 800, 390), 26, Azure);
        sheet.Put(430, 262, 2.05f, Boats.Junk, turn: 3);
        sheet.Waves(new SKRect(0, 402, 800, 500), 46, Indigo);
    }

    private static void SnowyNight(Sheet sheet)
    {
        sheet.Sky(Ink, Indigo, Azure.Mix(Lilac, 0.5f));
        sheet.Moon(560, 110, 46);
        sheet.Hills(420, 260, 4, White, Indigo.Lighter(0.3f));
        // The snowfield's upper edge passes through (560, 396) and its lower edge is the sheet's,
        // so the pavilion's foot at y = 424 rests on snow.
        sheet.Fill("M0 430C200 380 420 400 560 396Q700 390 800 420V500H0Z", Down(White, Mist.Mix(Lilac, 0.4f)));
        sheet.Glow(540, 360, 150, Amber.Faded(0.6f));
        sheet.Pavilion(540, 424, 1.8f);
        // The snow on the roof repeats the pavilion's position and scale, and slips off the roof
        // if only one of the two calls is changed.
        sheet.Put(540, 424, 1.8f, roof => roof.Mirrored(() => roof.Brush("M0-99Q18-70 62-69", White, 6)));
        sheet.Put(690, 430, 0.3f, Animals.Rabbit);
        sheet.Put(380, 380, 0.4f, girl => People.Girl(girl, Cinnabar, White));
        sheet.Put(150, 210, 2, bough => Trees.Bough(bough, Cinnabar));
        // The flakes come last so that they fall in front of everything, near and far.
        for (int flake = 0; flake < 220; flake++)
        {
            sheet.Dot(sheet.Between(0, 800), sheet.Between(0, 500), sheet.Between(0.8f, 2.8f), White.Faded(0.8f));
        }
    }

    private static void Peonies(Sheet sheet)
    {
        sheet.Sky(Lamplight, Gold);
        sheet.Flecks();
        sheet.Dot(400, 250, 210, Paper.Faded(0.7f));
        sheet.Put(110, 90, 1.4f, bough => Trees.Bough(bough, White), turn: 40);
        sheet.Put(690, 400, 1.3f, Plants.Orchid);
        foreach (var (x, y, size) in new[] { (110, 430, 0.9f), (520, 420, 1.05f), (440, 260, 0.9f), (290, 370, 1.5f) })
        {
            // Each flower's x also serves as its turn, which makes the four look different but
            // means that moving one sideways rotates it too. The largest comes last and lies over
            // its neighbours.
            sheet.Put(x, y, size, Plants.Peony, turn: x);
        }

        sheet.Put(580, 150, 0.6f, Animals.Butterfly, turn: -34);
        sheet.Put(380, 96, 0.38f, wings => Animals.Butterfly(wings, Violet, Blush), turn: 28);
    }
}
