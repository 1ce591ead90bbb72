/*
 * Paints a chapter's paper-cut in two steps: its subject, clipped to the round opening, and then a
 * pierced border around it. The chapter number picks the subject from a table and also varies the
 * border. Both are drawn around the origin, which Paint moves to the middle of the sheet. The
 * subjects are composed from motifs that the coloured pictures use as well, so the sheet is
 * switched to cut paper before any of them is drawn.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Pictures;

/// <summary>The round red paper-cuts that the ten quiz chapters uncover.</summary>
public static class PaperCuts
{
    /// <summary>
    /// Radius of the round window. The clip and the border are both measured from it, so they
    /// change together.
    /// </summary>
    private const float Opening = 168;

    /// <summary>
    /// The order is that of the chapters; a subject's position is the index that Paint receives.
    /// </summary>
    private static readonly Action<Sheet>[] Subjects =
        [Lanterns, MoonRabbit, Garden, BirdAndBough, Voyage, Butterflies, Fortress, TwinFish, CraneAndPine, Laureate];

    /// <summary>The paper-cut of chapter 0 to 9, on a transparent ground.</summary>
    public static SKBitmap Paint(int chapter) => Sheet.Paint(420, 420, scale: 2, paint: sheet =>
    {
        sheet.CutPaper = Cinnabar;
        using var centre = sheet.At(210, 210);
        // The clip reaches 2 units beyond the opening, so that the subject runs in under the
        // border and leaves no gap between them.
        using (sheet.Inside(Circle(0, 0, Opening + 2)))
        {
            Subjects[chapter](sheet);
        }

        Border(sheet, chapter);
    });

    private static void Border(Sheet sheet, int chapter)
    {
        Figure[] holes =
        [
            Rosette(9, 5, 6),
            Plants.Blade.At(-13, 0, 0.26f, 90),
            Ornaments.Heart.At(0, 0, 0.1f),
            Star(11, 4, 4),
            "M-12 5A12 12 0 0 1 12 5Q0-6-12 5Z",
        ];
        // Gives 16, 20 or 24 lobes. Lobes repeat after 3 chapters and holes after 5, so a pair
        // recurs only after 15 and the ten borders all differ. Chapter 5 has 24 lobes and hole 0,
        // the rosette.
        int lobes = 16 + chapter % 3 * 4;
        // Subtracting a star of 90 points from the rosette gives the inner edge its fine teeth,
        // between radius 161 and 168.
        sheet.Draw(Rosette(206, lobes, 11) - Star(Opening, Opening - 7, 90), Cinnabar, outline: 0.01f);
        sheet.Stroke(Circle(0, 0, Opening + 5), Cinnabar, 1.6f);
        sheet.Around(lobes, () =>
        {
            sheet.Erase(holes[chapter % holes.Length].At(0, -189));
            // The turn of half a step sets the small dots midway between the holes: with 24 lobes,
            // 7.5 degrees from each.
            sheet.Erase(Circle(0, -184, 3).At(0, 0, 1, 180f / lobes));
        });
    }

    private static void Lanterns(Sheet sheet)
    {
        sheet.Stroke("M0-170V-90M-112-130V-10M112-130V-10", Cinnabar, 4);
        sheet.Mirrored(() =>
        {
            sheet.Cloud(72, 122, 0.72f, White);
            sheet.Cloud(66, -122, 0.56f, White);
            sheet.Lantern(118, 14, 38, Cinnabar);
        });
        // Kept out of the mirrored part because it sits on the axis and carries a character, which
        // must not be reversed.
        sheet.Lantern(0, -16, 80, Cinnabar, "春");
    }

    private static void MoonRabbit(Sheet sheet)
    {
        sheet.Put(86, -70, 1, Trees.PlumBough, turn: 4, flip: true);
        sheet.Cloud(-120, -50, 0.56f, White, flip: true);
        sheet.Put(-4, 10, 1.2f, Animals.Rabbit);
        sheet.Mirrored(() => sheet.Cloud(62, 130, 0.8f, White));
    }

    private static void Garden(Sheet sheet)
    {
        sheet.Put(-84, -150, 0.9f, Trees.Withies);
        sheet.Put(122, -10, 0.86f, Trees.Bamboo);
        sheet.Cloud(56, -128, 0.6f, White);
        sheet.Pavilion(0, 92, 1.7f);
        // The water starts at y 84, above the pavilion's foot at 92, and so covers it. The lotuses
        // follow, to float in front.
        Sea(sheet, 84);
        sheet.Mirrored(() => sheet.Put(96, 68, 0.5f, Plants.Lotus));
    }

    private static void BirdAndBough(Sheet sheet)
    {
        sheet.Put(20, 84, 1.5f, Trees.PlumBough, turn: 28);
        sheet.Put(-100, -40, 0.9f, Trees.PlumBough, turn: -36);
        sheet.Put(46, -50, 1.16f, Animals.Magpie);
    }

    private static void Voyage(Sheet sheet)
    {
        sheet.Mirrored(() => sheet.Cloud(78, -124, 0.46f, White));
        sheet.Put(0, -14, 1.4f, Boats.Junk);
        Sea(sheet, 90);
    }

    private static void Butterflies(Sheet sheet)
    {
        sheet.Mirrored(() =>
        {
            sheet.Foliage(110, 0, 0.7f, 50, Jade);
            sheet.Put(104, 66, 0.66f, Plants.Chrysanthemum, turn: -50);
        });
        sheet.Put(0, 104, 0.76f, Plants.Peony);
        sheet.Put(0, -62, 1.08f, Animals.Butterfly);
    }

    private static void Fortress(Sheet sheet)
    {
        sheet.Mirrored(() => sheet.Cloud(48, -128, 0.54f, White));
        sheet.GateTower(0, 96, 1.14f);
        Sea(sheet, 92);
    }

    private static void TwinFish(Sheet sheet)
    {
        // Two repeats are half a turn apart, so the second carp swims head to tail with the first.
        // The blossom on the centre is painted once, outside the repeat.
        sheet.Around(2, () =>
        {
            sheet.Cloud(-138, 0, 0.4f, White);
            sheet.Put(0, -92, 1.16f, Animals.Koi, turn: 4);
        });
        sheet.Blossom(0, 0, 34, Rose);
    }

    private static void CraneAndPine(Sheet sheet)
    {
        sheet.Put(-76, 62, 0.94f, Trees.PineTree);
        sheet.Cloud(-104, -56, 0.56f, White, flip: true);
        sheet.Put(50, -56, 1.14f, Animals.Crane, turn: 10);
        sheet.Cloud(90, 66, 0.8f, White);
        Sea(sheet, 112);
    }

    private static void Laureate(Sheet sheet)
    {
        sheet.Around(8, () => sheet.Put(0, -128, 0.44f, Plants.Peony));
        sheet.Draw(Rosette(92, 8, 12), Cinnabar);
        sheet.Stroke(Circle(0, 0, 74), Cinnabar, 3);
        sheet.Text("魁", 0, 0, 108, Cinnabar);
    }

    /// <summary>
    /// The waves span 180 units to either side and below, past the clip radius of 170, so their cut
    /// ends stay out of sight. Call it after whatever should stand in the water.
    /// </summary>
    private static void Sea(Sheet sheet, float top) => sheet.Waves(new SKRect(-180, top, 180, 180), 30, Azure);
}
