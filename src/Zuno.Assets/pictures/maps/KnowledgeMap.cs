/*
 * Paints the quiz as a sea chart. Paint lays down sky, waves, the dotted route, the islands, the
 * title and the border in that order, each covering the last. The Islands table gives every island
 * its place and its landmark, and its order is the key to the rest: entry i is matched with
 * chapter i of QuizBook and with the i-th Chinese numeral. Island and Title draw about their own
 * origin, and Paint puts them in place.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using Zuno.Assets.Tables.Quiz;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Maps;

/// <summary>The sea of learning: an island for each chapter of the quiz, ringed by the subjects of its ten questions.</summary>
public static class KnowledgeMap
{
    /// <summary>
    /// Drawing units, not pixels; the positions in Islands use the same units, so a new size means
    /// moving them too.
    /// </summary>
    public const int Width = 1560, Height = 1160;

    /// <summary>Fine enough for the smallest writing to stay sharp when the map is zoomed.</summary>
    private const float PixelsPerUnit = 2;

    /// <summary>Clockwise round the title, in the chapters' order.</summary>
    private static readonly (float X, float Y, Action<Sheet> Sight)[] Islands =
    [
        (225, 215, sheet => sheet.Lantern(0, -52, 36, Cinnabar, "福")),
        (595, 205, sheet => sheet.Put(0, -36, 0.56f, Animals.Crane)),
        (965, 205, sheet => sheet.Pavilion(0, 10, 0.72f)),
        (1335, 215, sheet => sheet.Put(0, -38, 0.54f, Plants.Orchid)),
        (1340, 580, sheet => sheet.Put(0, -34, 0.56f, Boats.Junk)),
        (1335, 945, sheet => sheet.ArchedBridge(0, 6, 0.5f)),
        (965, 955, sheet => sheet.GateTower(0, 10, 0.42f)),
        (595, 955, sheet => sheet.Put(0, -34, 0.5f, Animals.Rabbit)),
        (225, 945, sheet => sheet.Put(0, -40, 0.52f, Trees.Bamboo)),
        (220, 580, sheet => sheet.Hall(0, 10, 0.6f, bays: 3, storeys: 2, Amber)),
    ];

    public static SKBitmap Paint() => Sheet.Paint(Width, Height, scale: PixelsPerUnit, paint: sheet =>
    {
        sheet.Sky(Mist.Lighter(), Mist.Mix(Celadon, 0.5f), Azure.Lighter(0.55f));
        for (var wave = 0; wave < 260; wave++)
        {
            sheet.Brush(MapSigns.Wavelet.At(sheet.Between(0, Width), sheet.Between(0, Height)), White.Faded(0.6f), 2.4f);
        }

        // Drawn before the islands so that they hide the ends of the legs. Ten stops make nine
        // legs; the last island is not joined back to the first.
        sheet.Route([.. Islands.Select(island => new SKPoint(island.X, island.Y))], dotsPerLeg: 28, radius: 3.2f);
        foreach (var (index, (x, y, sight)) in Islands.Index())
        {
            sheet.Put(x, y, 1, _ => Island(sheet, index, sight));
        }

        sheet.Put(Width / 2, Height / 2, 1, Title);
        // The stroke is centred on the picture's edge, so half of its 28 falls outside and a band
        // of 14 remains, the same number that Frame receives.
        sheet.Stroke(Box(0, 0, Width, Height), Paper, 28);
        sheet.Frame(14, Bronze);
    });

    private static void Island(Sheet sheet, int index, Action<Sheet> sight)
    {
        // Needs a chapter for each entry in Islands; with too few, the lookup throws.
        var chapter = QuizBook.Chapters[index];
        // The radius stays between 120 and 144. Whole multiples of the angle make the coast close
        // on itself, and adding index gives every island a different outline.
        var shore = Polar(angle => 132 + 7 * MathF.Sin(3 * angle + index) + 5 * MathF.Sin(7 * angle + 2 * index));
        sheet.Wash(shore.At(0, 4, 1.12f), White.Faded(0.75f), 7);
        sheet.Draw(shore, Straw.Lighter(0.35f), 1.5f);
        sheet.Fill(shore.At(0, -3, 0.88f), Down(Celadon.Lighter(0.2f), Leaf.Lighter(0.4f)));
        sight(sheet);
        sheet.Draw(Box(-76, 20, 152, 44, 8), Down(Flame.Mix(Cinnabar, 0.5f), Cinnabar), 1.5f);
        sheet.Text(chapter.Name, 0, 42, 30, TextOnInk, Lettering.SerifBold);
        // Picks one character, so index 0 gives 一 and 9 gives 十; an eleventh island would be out
        // of range.
        sheet.Text($"第{"一二三四五六七八九十"[index]}章", 0, 82, 17, Pine, Lettering.SerifBold);

        var subjects = QuizBook.Questions.Where(question => question.Chapter == chapter).ToList();
        foreach (var (place, subject) in subjects.Index())
        {
            // Places the labels clockwise from the top, offset by half a step so that none sits
            // straight above the island. With ten subjects, place 0 lies at 18 degrees, x about 42
            // and y about -135, so the two top labels, each 78 wide, stay some 6 units apart. With
            // no subjects the loop does not run, so nothing is divided by zero.
            var (sin, cos) = float.SinCosPi((2f * place + 1) / subjects.Count);
            var (x, y) = (136 * sin, -142 * cos);
            sheet.Draw(Box(x - 39, y - 13, 78, 26, 13), White, 1);
            sheet.Text(subject.Name, x, y, 16, TextOnPaper, Lettering.Sans);
        }
    }

    private static void Title(Sheet sheet)
    {
        sheet.Dot(0, 0, 168, Outwards(Lamplight, Lamplight.Faded(0)));
        sheet.Cloud(-230, -104, 0.8f, White);
        sheet.Cloud(240, 116, 0.8f, White, flip: true);
        sheet.Put(230, -122, 0.5f, Animals.Koi, turn: -14);
        sheet.Put(-220, 146, 0.62f, Boats.Sampan, flip: true);
        // The paper comes after the clouds, koi and boat, which therefore peep out from behind it.
        sheet.Draw(Box(-250, -78, 500, 156, 4), Down(White, Paper), 1.5f);
        // Each rod starts at 246 and overlaps the paper's edge at 250, leaving no gap.
        sheet.Mirrored(() => sheet.Draw(Box(246, -94, 20, 188, 9), Across(Bronze, Wood), 1.5f));
        sheet.Text("学海图", 0, -18, 78, Cinnabar, Lettering.SerifBold);
        sheet.Text("十章百问 · 一岛一学问", 0, 48, 24, Wood);
        sheet.Seal("知", 182, -34, 28);
    }
}
