/*
 * Paints the parts of a landscape straight onto a Sheet, each call covering what is already there,
 * so a picture is built from the sky forwards. Sky, Hills, Stars and Water take their extent from
 * the sheet's own size, while the others go where the caller puts them. Hills is a row of Peak
 * calls, and Water finishes with Ripples. Many sizes and positions come from sheet.Between, so
 * stars, hills and ripples are scattered rather than listed.
 */
using SkiaSharp;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Motifs;

/// <summary>Sky, hills and water.</summary>
public static class Skies
{
    /// <summary>
    /// Covers the whole sheet from the first colour at the top to the last at the bottom, so it has
    /// to come before anything that should stay visible.
    /// </summary>
    public static void Sky(this Sheet sheet, params SKColor[] downwards) =>
        sheet.Fill(Box(0, 0, sheet.Width, sheet.Height), Down(downwards));

    /// <summary>A scrolled lucky cloud, 200 units wide at scale 1.</summary>
    public static void Cloud(this Sheet sheet, float x, float y, float scale, SKColor color, bool flip = false)
    {
        using var place = sheet.At(x, y, scale, flip: flip);
        Figure body = "M-62 26C-98 26-98-18-66-16C-66-48-22-56-8-30C10-46 42-32 38-6C56-10 62 6 74 10C84 13 94 10 104 4"
            + "C94 28 66 32 44 24C30 38 6 36-4 27C-20 40-48 38-62 26Z";
        var curl = color.Darker(0.22f);
        sheet.Draw(body, Down(color.Lighter(0.55f), color), 1.6f);
        sheet.Brush("M-8-30C2-10-10 8-28 6C-46 2-44-22-30-21C-22-20-22-10-28-9", curl, 4);
        sheet.Brush("M38-6C36 14 12 18 8 4C7-4 16-7 20-2M-66-16C-52-10-54 12-68 10", curl, 3.6f);
    }

    public static void Moon(this Sheet sheet, float x, float y, float radius)
    {
        sheet.Glow(x, y, radius * 2.8f, Violet.Lighter(0.2f).Faded(0.7f));
        sheet.Glow(x, y, radius * 1.7f, Blush);
        sheet.Fill(Circle(x, y, radius), Down(White, Lamplight));
        // Opened only after the glows and the disc, which use the caller's units; the patches
        // below are measured on a moon of radius 100.
        using var place = sheet.At(x, y, radius / 100);
        sheet.Wash(Oval(-30, -24, 26, 20) + Oval(26, 30, 32, 22) + Circle(36, -36, 12), Apricot.Faded(0.26f), 7);
    }

    public static void Sun(this Sheet sheet, float x, float y, float radius)
    {
        sheet.Glow(x, y, radius * 2.6f, Apricot.Faded(0.7f));
        sheet.Dot(x, y, radius, Down(Flame, Cinnabar));
    }

    /// <summary>Stars between the top of the sheet and <paramref name="depth"/>, dimming towards it.</summary>
    public static void Stars(this Sheet sheet, int count, float depth)
    {
        for (int index = 0; index < count; index++)
        {
            float x = sheet.Between(0, sheet.Width);
            float y = sheet.Between(0, depth);
            // Falls evenly from 1 at the top to 0.2 at depth, with 0.6 halfway. The depth must not
            // be zero, as it is the divisor.
            var light = White.Faded(1 - 0.8f * y / depth);
            sheet.Dot(x, y, sheet.Between(0.4f, 1.2f), light);
            if (index % 12 == 0)
            {
                sheet.Sparkle(x, y, 5, light);
            }
        }
    }

    public static void Sparkle(this Sheet sheet, float x, float y, float radius, SKColor color) =>
        sheet.Fill(((Figure)"M0-1Q.12-.12 1 0Q.12 .12 0 1Q-.12 .12-1 0Q-.12-.12 0-1Z").At(x, y, radius), color);

    public static void Firework(this Sheet sheet, float x, float y, float radius, SKColor color)
    {
        sheet.Glow(x, y, radius * 1.3f, color.Faded(0.3f));
        using var place = sheet.At(x, y, radius / 100, sheet.Between(0, 30));
        sheet.Around(22, () =>
        {
            // Drawn anew for each of the 22 rays, so their tips are ragged. The longest ends its
            // spark at 96 + 8 + 2.2, a little beyond the nominal radius of 100.
            float reach = sheet.Between(72, 96);
            sheet.Brush(Line(0, -reach, 0, -reach * 0.4f), color, 3.4f);
            sheet.Brush(Line(7, -reach * 0.55f, 2, -12), color.Lighter(0.6f), 2.6f);
            sheet.Dot(0, -reach - 8, 2.2f, color.Lighter(0.6f));
        });
    }

    /// <summary>A row of rounded peaks across the sheet whose feet dissolve into mist.</summary>
    public static void Hills(this Sheet sheet, float foot, float height, int count, SKColor crest, SKColor mist)
    {
        // Even peaks are painted first and odd ones over them, so with a count of 4 the order is
        // 0, 2, 4, 1, 3. Taking count + 1 peaks puts one near each edge of the sheet. The count
        // must be at least 1, since it divides the width.
        foreach (int index in Enumerable.Range(0, count + 1).OrderBy(index => index % 2))
        {
            float x = sheet.Width * (index + sheet.Between(-0.25f, 0.25f)) / count;
            // Neighbours stand at most 1.5 spacings apart and each spreads at least 0.9, so their
            // feet always overlap and leave no gap.
            sheet.Peak(x, foot, sheet.Width / count * sheet.Between(0.9f, 1.3f), height * sheet.Between(0.5f, 1), crest, mist);
        }
    }

    /// <summary>One craggy peak that reaches <paramref name="spread"/> to either side of x.</summary>
    public static void Peak(this Sheet sheet, float x, float foot, float spread, float height, SKColor crest, SKColor mist)
    {
        const int Steps = 80;
        // Picked once per peak, because Ridge is called again for the folds and must give the same
        // outline.
        float phase = sheet.Between(0, MathF.Tau);

        SKPoint Ridge(int step)
        {
            float across = 2f * step / Steps - 1;
            // Rounding can make the cosine slightly negative at the ends, and a negative number to
            // a fractional power is NaN, so it is held at zero.
            float swell = MathF.Pow(MathF.Max(0, MathF.Cos(across * MathF.PI / 2)), 2.2f);
            // Stays between 0.80 and 1.00, so no crag rises above the given height.
            float crags = 0.84f + 0.12f * MathF.Abs(MathF.Sin(across * 6 + phase)) + 0.04f * MathF.Sin(across * 19 + phase);
            return new SKPoint(x + across * spread, foot - height * swell * crags);
        }

        var peak = Through(Enumerable.Range(0, Steps + 1).Select(Ridge));
        sheet.Fill(peak, Down(crest, crest.Mix(mist, 0.45f), mist));
        using var inside = sheet.Inside(peak);
        for (int step = 24; step < 60; step += 6)
        {
            var top = Ridge(step);
            // Folds fan out from step 36, which falls straight: step 24 leans left by 12/260 of
            // the spread, step 54 right by 18/260.
            float lean = (step - 36) * spread / 260;
            float drop = height * sheet.Between(0.16f, 0.34f);
            SKPoint[] fold = [top, top + new SKPoint(lean * 0.1f, drop * 0.5f), top + new SKPoint(lean, drop)];
            sheet.Brush(Through(fold, close: false), crest.Darker(0.2f).Faded(0.2f), height / 55);
        }
    }

    /// <summary>Still water from <paramref name="level"/> to the bottom of the sheet.</summary>
    public static void Water(this Sheet sheet, float level, SKColor far, SKColor near)
    {
        sheet.Fill(Box(0, level, sheet.Width, sheet.Height - level), Down(far, near));
        sheet.Ripples(level, (int)(sheet.Width / 12), far.Lighter(0.6f).Faded(0.5f));
    }

    public static void Ripples(this Sheet sheet, float level, int count, SKColor color)
    {
        for (int index = 0; index < count; index++)
        {
            // Sets the row, the length and the thickness together, which gives the depth: at 1 a
            // stroke is twice its drawn length and 2.6 thick, near 0 it is short and about 1
            // thick.
            float nearness = sheet.Between(0.03f, 1);
            float x = sheet.Between(-20, sheet.Width);
            float y = float.Lerp(level, sheet.Height, nearness);
            sheet.Brush(Line(x, y, x + sheet.Between(14, 34) * (1 + nearness), y), color, 1 + nearness * 1.6f);
        }
    }

    /// <summary>Rows of fish-scale waves, from the top of an area to its bottom.</summary>
    public static void Waves(this Sheet sheet, SKRect area, float radius, SKColor color)
    {
        // Rows are half a radius apart and each covers the lower part of the one above, leaving
        // scales. With top 0, bottom 40 and radius 20, five rows are drawn. The radius must be
        // above zero, or neither loop would advance.
        for (int row = 0; area.Top + row * radius / 2 < area.Bottom + radius / 2; row++)
        {
            float y = area.Top + radius + row * radius / 2;
            // Odd rows start one radius further left, half the distance between circles, so that
            // each scale sits between two of the row above.
            for (float x = area.Left - row % 2 * radius; x < area.Right + radius; x += radius * 2)
            {
                sheet.Draw(Circle(x, y, radius), Down(color.Lighter(0.35f), color.Darker(0.1f), color), radius / 18);
                sheet.Stroke(Circle(x, y, radius * 0.74f), White.Faded(0.75f), radius / 14);
                sheet.Stroke(Circle(x, y, radius * 0.48f), White.Faded(0.55f), radius / 14);
            }
        }
    }

    /// <summary>A skein of distant birds.</summary>
    public static void Geese(this Sheet sheet, float x, float y, float scale, SKColor color)
    {
        for (int index = -2; index <= 2; index++)
        {
            // Offsets down are 26, 13, 0, 5 and 10 from left to right: a V with its left arm
            // hanging lower. They are multiplied by scale because the position is in the caller's
            // units.
            using var place = sheet.At(x + index * 20 * scale, y + (Math.Abs(index) * 9 - index * 4) * scale, scale, -8);
            sheet.Brush("M0 0Q-4-6-10-4M0 0Q4-7 10-6", color, 2.4f);
        }
    }
}
