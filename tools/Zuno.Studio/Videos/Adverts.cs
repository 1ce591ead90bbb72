/*
 * Draws four short looping films, each from a still backdrop and a moving layer. All pairs the two
 * painters, Loop wraps them in a Film, and Frames paints the backdrop once and the moving layer
 * anew for each frame. The moving painters get a turn from 0 to 1 and keep no state between
 * frames, so a picture depends on its turn alone. A new motion must fit a whole number of cycles
 * into the turn, or the loop will jump where it restarts.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Goods;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;
using static Zuno.Studio.Videos.Motion;

namespace Zuno.Studio.Videos;

/// <summary>The silent loops of the city square's screens. Every motion is back at its start when the turn is 1.</summary>
internal static class Adverts
{
    private const int Width = 640, Height = 360, Kilobytes = 150;
    private const float Seconds = 6;

    public static IEnumerable<Film> All() =>
    [
        Loop(1, RiverTown, Festival),
        Loop(2, Study, Quiz),
        Loop(3, ShopFront, Goods),
        Loop(4, Highlands, RollingBall),
    ];

    private static Film Loop(int number, Action<Sheet> still, Action<Sheet, float> moving) =>
        new($"adverts/advert_{number}.mp4", Seconds, Kilobytes, Frames(still, moving));

    /// <summary>
    /// Runs lazily: the backdrop is painted when the first frame is asked for and lives until the
    /// enumeration ends. Each frame gets its own copy, or the moving layers would pile up on one
    /// another. At 1.5 of the 6 seconds the turn is 0.25.
    /// </summary>
    private static IEnumerable<SKBitmap> Frames(Action<Sheet> still, Action<Sheet, float> moving)
    {
        using var backdrop = Sheet.Paint(Width, Height, still);
        foreach (var time in Film.Moments(Seconds))
        {
            yield return backdrop.Copy().Overpainted(sheet => moving(sheet, time / Seconds));
        }
    }

    /// <summary>
    /// Centres a headline and a strip with a second line on x. The outline is stroked first, so
    /// that the fill covers its inner half and the letters keep their shape.
    /// </summary>
    private static void Slogan(Sheet sheet, string headline, string line, float x, float y, SKColor edge)
    {
        var words = Lettering.SerifBold.Outline(headline, 60).At(x, y);
        sheet.Stroke(words, edge, 9);
        sheet.Fill(words, Down(White, Lamplight, Gold));
        // Allows 24 for each character, the size of the text, and 36 for the ends. The quiz's line
        // has 11 characters with its space, which gives 300. The text sits at y + 61, the middle
        // of a strip that starts at y + 42 and is 38 high.
        var width = line.Length * 24 + 36;
        sheet.Draw(Box(x - width / 2, y + 42, width, 38, 19), Down(Cinnabar, Crimson));
        sheet.Text(line, x, y + 61, 24, TextOnInk, Lettering.SansBold);
    }

    private static void RiverTown(Sheet sheet)
    {
        const float Waterline = 296;
        sheet.Fill(Box(0, 0, Width, Waterline), Down(Ink, Night, Violet, Rose, Apricot));
        sheet.Stars(70, 160);
        sheet.Hills(Waterline, 110, 5, Violet.Mix(Indigo, 0.3f), Rose);
        sheet.Water(Waterline, Violet, Night);
        // The buildings share the waterline as their foot, so that they meet their reflections
        // there. Later ones cover earlier ones, which puts the bridge in front of the grove.
        sheet.Reflected(Waterline, shore =>
        {
            shore.Pagoda(548, Waterline, 0.6f);
            shore.Grove(172, Waterline - 6, 0.7f, Rose);
            shore.ArchedBridge(320, Waterline, 0.95f);
            shore.Hall(74, Waterline, 0.95f, bays: 4, storeys: 2);
            shore.Pavilion(490, Waterline, 0.6f);
            shore.Hall(610, Waterline, 0.75f, bays: 3, storeys: 1);
        });
    }

    private static void Festival(Sheet sheet, float turn)
    {
        sheet.RisingLanterns(count: 12, turn, from: 250, rise: 130);
        foreach (var x in new[] { 54, Width - 54 })
        {
            // Two swings fit into one turn. The share of x sets the two lanterns apart, at about
            // 0.06 and 0.65 of a swing, so that they do not move in step.
            using var hook = sheet.At(x, -6, turn: 6 * Wave(2 * turn + x / 900f));
            sheet.Stroke("M0 0V44", Gold, 2);
            sheet.Lantern(0, 70, 32, Cinnabar, "福");
        }

        for (var index = 0; index < 5; index++)
        {
            // The lanterns start 126 apart and lie in two rows, at 326 and 340. Each drifts by up
            // to 8 to either side, 0.3 of a cycle ahead of the one before it.
            sheet.RiverLantern(70 + index * 126 + 8 * Wave(turn + index * 0.3f), 326 + index % 2 * 14, 0.14f);
        }

        Slogan(sheet, "花灯照古城", "今夜相约 一起赏灯", 320, 84, Crimson);
    }

    private static void Study(Sheet sheet)
    {
        sheet.Sky(Pine, Jade, Celadon);
        sheet.Hills(Height, 190, 4, Pine.Mix(Jade, 0.4f), Celadon);
        sheet.Glow(140, 180, 190, Lamplight.Faded(0.7f));
        sheet.Put(590, 290, 0.9f, Trees.Bamboo);
        sheet.Frame(10, Gold);
        Slogan(sheet, "答题赢好礼", "一题一故事 越答越博学", 430, 96, Pine.Darker());
    }

    /// <summary>A riddle lantern swings while the three answers light up in turn.</summary>
    private static void Quiz(Sheet sheet, float turn)
    {
        // The block ends the swinging transform before the cards are drawn, so that they do not
        // swing along.
        using (sheet.At(140, 10, turn: 4 * Wave(2 * turn)))
        {
            sheet.Stroke("M0 0V90", Gold, 3);
            sheet.Lantern(0, 156, 84, Cinnabar, "问");
        }

        foreach (var (index, answer) in "甲乙丙".Index())
        {
            // Each answer runs a third of a turn behind the one before. The first Ease lights it
            // from 0 to 0.07 and the second dims it from 0.33 to 0.4, so one answer fades while
            // the next brightens. At turn 0.5 the second answer is at 0.17 and fully lit, and the
            // others are dark.
            var own = Wrap(turn - index / 3f);
            var lit = Ease(own, 0, 0.07f) * Ease(own, 0.4f, 0.33f);
            using var card = sheet.At(325 + index * 100, 262 - 16 * lit, 1 + 0.16f * lit);
            sheet.Glow(0, 0, 80, Lamplight.Faded(lit));
            sheet.Draw(Box(-36, -42, 72, 84, 12), Down(White.Mix(Flame, lit), Paper.Mix(Cinnabar, lit)));
            sheet.Stroke(Box(-30, -36, 60, 72, 8), Gold, 2);
            sheet.Text($"{answer}", 0, 0, 44, Pine.Mix(White, lit));
            sheet.Sparkle(36, -42, 16 * lit, White);
        }
    }

    private static void ShopFront(Sheet sheet)
    {
        sheet.Sky(Crimson, Cinnabar, Flame);
        sheet.Glow(320, 250, 300, Lamplight.Faded(0.6f));
        sheet.Waves(SKRect.Create(0, 318, Width, 50), 26, Amber);
        sheet.Cloud(66, 70, 0.55f, Gold, flip: true);
        sheet.Cloud(574, 70, 0.55f, Gold);
        Slogan(sheet, "好物上新啦", "国风雅物 尽在商城", 320, 56, Crimson.Darker());
    }

    /// <summary>The goods step along one place at a time, and the one in the middle is shown large.</summary>
    private static void Goods(Sheet sheet, float turn)
    {
        Action<Sheet>[] goods =
        [
            Wares.RabbitLantern, Wares.FoldingFan, hat => Headwear.TigerCap(hat, Amber), Wares.SwallowKite, Wares.PalaceLantern,
        ];
        var steps = turn * goods.Length;
        // Each step rests for its first 60 percent and moves in the rest. With five goods in six
        // seconds, that is 0.72 seconds of standing and 0.48 of sliding. At turn 0.5 steps is 2.5,
        // so moved is still 2 and the third ware is in the middle.
        var moved = MathF.Floor(steps) + Ease(Wrap(steps), 0.6f, 1);
        sheet.CastsLight = false;
        foreach (var (index, ware) in goods.Index())
        {
            // Wraps the distance from the middle into -2.5 to 2.5, so the row closes into a ring.
            // At the start the fifth ware gets -1 and stands left of the first. The jump from one
            // end to the other happens at x -155 and 795, outside the picture.
            var place = (Wrap((index - moved) / goods.Length + 0.5f) - 0.5f) * goods.Length;
            // The scale is 0.68 in the middle and falls to 0.48 one place away.
            using var stand = sheet.At(320 + place * 190, 240, 0.48f + 0.2f * Ease(MathF.Abs(place), 1, 0));
            sheet.Draw(Rosette(130, 12, 10), Down(White, Paper));
            sheet.Stroke(Circle(0, 0, 112), Gold, 4);
            sheet.Put(0, 0, 0.92f, ware);
        }
    }

    private static void Highlands(Sheet sheet)
    {
        sheet.Sky(Azure, Mist, Blush);
        sheet.Hills(Height, 230, 5, Azure.Mix(Lilac, 0.5f), Mist);
        // Painted after the taller hills, so that this lower range stands in front of them.
        sheet.Hills(Height, 130, 6, Jade, Celadon);
        sheet.Cloud(70, 64, 0.55f, Mist, flip: true);
        sheet.Cloud(576, 110, 0.5f, Blush);
        Slogan(sheet, "滚球大冒险", "跳过险关 冲向终点", 350, 56, Indigo);
    }

    /// <summary>The road slides by, and the ball jumps each gap in it to take a coin.</summary>
    private static void RollingBall(Sheet sheet, float turn)
    {
        const float Span = 440, Gap = 100, Road = 304, Radius = 36, BallX = 170, Jump = 84;
        // The road passes three gaps in a turn, one every two seconds. When along falls from 1 to
        // 0, each piece takes over the position of the one before it, so the seam does not show.
        var along = Wrap(turn * 3);
        // Each piece is a gap with the road to its right. Piece -1 supplies the road under the
        // ball at the start, and the later ones fill the picture to its right edge.
        for (var piece = -1; piece <= 2; piece++)
        {
            using var gap = sheet.At(BallX + (piece + 0.5f - along) * Span, Road);
            sheet.Draw(Box(Gap / 2 + 30, 10, 22, 70), Across(Cinnabar, Crimson));
            sheet.Draw(Box(Span - Gap / 2 - 52, 10, 22, 70), Across(Cinnabar, Crimson));
            sheet.Draw(Box(Gap / 2, 0, Span - Gap, 20, 7), Down(Straw, Bronze));
            // A gap already passed has no coin, and those still to come have a whole one. The coin
            // of the current gap shrinks away between 0.4 and 0.48, just before the ball is over
            // the middle of the gap at 0.5.
            var size = piece switch { < 0 => 0, 0 => Ease(along, 0.48f, 0.4f), _ => 1 };
            sheet.Put(0, -Radius - Jump, 0.22f * size, Emblems.Coin);
        }

        // Runs from -1 to 1 while the ball is in the air, from 0.26 to 0.74, and the square below
        // makes a parabola of it. The gap is under the ball only from about 0.39 to 0.61, where
        // the ball is at least 65 high. The peak of 84 is the height of the coin.
        var flight = (along - 0.5f) / 0.24f;
        // Two whole rotations for each gap, so that the ball's pattern matches when along starts
        // again.
        using var ball = sheet.At(BallX, Road - Radius - Jump * MathF.Max(0, 1 - flight * flight), turn: along * 720);
        sheet.Draw(Circle(0, 0, Radius), Outwards(Flame, Cinnabar, Crimson));
        sheet.Around(6, () => sheet.Fill(Plants.Blade.At(0, -5, 0.28f), Lamplight));
        sheet.Bead(0, 0, 7, Jade);
    }
}
