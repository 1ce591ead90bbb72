/*
 * Builds the houses, towers and bridge of the pictures from a few shared parts. Each public
 * building places itself with Sheet.At and then draws in its own units, with the ground at y = 0
 * and heights negative; the placement ends with the method. Hall stacks storeys from Front and
 * Roof, and Pagoda and GateTower are in turn built on Hall. Front and GabledHouse share Window.
 * Several fixed heights depend on what Hall and Roof work out, so a change there has to be
 * followed through the callers.
 */
using SkiaSharp;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Motifs;

/// <summary>The old city's buildings, each standing on (x, ground).</summary>
public static class Buildings
{
    /// <summary>
    /// Width of one bay on the ground floor; the upper storeys squeeze the same number of bays into
    /// less.
    /// </summary>
    private const float Bay = 30;
    private const float Storey = 34;

    /// <summary>The line that people walk along on <see cref="ArchedBridge"/>.</summary>
    public static readonly Figure BridgeDeck = "M-150-14C-90-22-66-66 0-66C66-66 90-22 150-14";

    /// <summary>A tiled roof with upturned eaves, whose lower edge is centred on (0, y).</summary>
    public static void Roof(this Sheet sheet, float y, float halfWidth, float halfRidge, float height, SKColor tiles)
    {
        using var place = sheet.At(0, y);
        // Only the right half is written, from the ridge down to the eave tip and back to x = 0.
        // The lower edge ends at halfWidth - 16, so halfWidth should not be below 16; the porch of
        // GabledHouse, with 17, leaves 1. Invariant formatting keeps the decimal point, since a
        // comma would split a number in the path data.
        var roof = Symmetric(FormattableString.Invariant(
            $"M0 {-height}H{halfRidge}Q{halfRidge + (halfWidth - halfRidge) * 0.35f} -6 {halfWidth + 4} -10q-4 10-20 10H0"));
        sheet.Draw(roof, Down(tiles.Lighter(0.16f), tiles.Darker(0.12f)), 1);
        using (sheet.Inside(roof))
        {
            // Starting at 2.5 with steps of 5 keeps the same gap across the middle, where the
            // mirrored line stands at -2.5.
            for (float x = 2.5f; x < halfWidth; x += 5)
            {
                // Draws the lines together towards the ridge: for a half width of 60 and a half
                // ridge of 2, the line at x = 32.5 starts at about 5.1. The slope curves inwards,
                // so the clip trims what would stick out.
                float top = x * (halfRidge + 8) / (halfWidth + 4);
                sheet.Mirrored(() => sheet.Stroke(Line(top, 2 - height, x, -2), tiles.Lighter(0.4f).Faded(0.5f), 0.9f));
            }
        }

        // Gilded eaves and dark ridge come after the clip has ended, as their strokes reach past
        // the roof's outline.
        sheet.Mirrored(() =>
        {
            sheet.Stroke(FormattableString.Invariant($"M0 0H{halfWidth - 16}q16 0 20-10"), Gold.Mix(tiles, 0.25f), 1.3f);
            sheet.Stroke(FormattableString.Invariant($"M0 {-height}H{halfRidge}q4 0 4-5"), tiles.Darker(0.3f), 3);
        });
    }

    /// <summary>A timber hall with lit lattice windows; each storey above the first is narrower.</summary>
    public static void Hall(this Sheet sheet, float x, float ground, float scale, int bays, int storeys, SKColor? tiles = null)
    {
        const float SkirtRoof = 12;
        using var place = sheet.At(x, ground, scale);
        for (int storey = 0; storey < storeys; storey++)
        {
            // Three bays give a half width of 45, then 39.6, then about 34.8.
            float half = bays * Bay / 2 * MathF.Pow(0.88f, storey);
            // A storey takes 34 for the wall and 12 for the roof above it, so the floors lie at 0,
            // -46, -92 and so on.
            float floor = -storey * (Storey + SkirtRoof);
            bool top = storey == storeys - 1;
            Front(sheet, floor, half, bays);
            // A lower roof's ridge is 0.88 of its storey, exactly the width of the next one, so it
            // meets the wall above. The last roof is higher and has a shorter ridge.
            sheet.Roof(floor - Storey, half + 16, top ? half * 0.62f : half * 0.88f, top ? 26 : SkirtRoof, tiles ?? RoofSlate);
            sheet.Mirrored(() => sheet.Lantern(half + 9, floor - Storey + 7, 4.6f, Cinnabar));
        }
    }

    public static void Pagoda(this Sheet sheet, float x, float ground, float scale)
    {
        using var place = sheet.At(x, ground, scale);
        sheet.Hall(0, 0, 1, bays: 3, storeys: 5);
        // Five storeys put the last floor at -184 and the ridge at -184 - 34 - 26 = -244, so the
        // spire starts just inside the roof. Another storey height or roof height would leave it
        // floating or sunk.
        sheet.Draw("M-4-243L0-284L4-243Z", Gold, 1);
        for (int ring = 0; ring < 3; ring++)
        {
            sheet.Draw(Oval(0, -249 - ring * 7, 7 - ring * 1.5f, 2.6f), Gold, 1);
        }
    }

    /// <summary>An open pavilion with a pointed roof.</summary>
    public static void Pavilion(this Sheet sheet, float x, float ground, float scale)
    {
        using var place = sheet.At(x, ground, scale);
        sheet.Draw(Box(-50, -8, 100, 9, 1), Down(Plaster, Stone), 1);
        sheet.Mirrored(() =>
        {
            sheet.Stroke("M16-22H38M16-14H38M23-22V-8M31-22V-8M0-52H38", Crimson, 2);
            sheet.Draw(Box(13, -60, 5, 52) + Box(35, -60, 5, 52), Cinnabar, 0.8f);
        });
        // The eaves lie 2 below the tops of the posts and hide them. The peak is at -58 - 40 =
        // -98, where the golden ball of radius 5 rests.
        sheet.Roof(-58, 60, 2, 40, RoofSlate);
        sheet.Draw(Circle(0, -103, 5), Lit(Gold), 1);
        sheet.Lantern(0, -44, 6, Cinnabar);
    }

    /// <summary>A whitewashed house with stepped gables.</summary>
    public static void GabledHouse(this Sheet sheet, float x, float ground, float scale)
    {
        using var place = sheet.At(x, ground, scale);
        sheet.Draw(
            Symmetric("M0-104H13V-88H27V-72H40V0H0"), Down(Plaster.Mix(Lilac, 0.5f), Plaster, Apricot.Lighter(0.4f)), 0.8f);
        sheet.Mirrored(() =>
        {
            sheet.Stroke("M0-104H14q4 0 5-4M13-88H28q4 0 5-4M27-72H41q4 0 5-4", RoofSlate, 4);
            Window(sheet, SKRect.Create(12, -60, 14, 16));
            sheet.Lantern(22, -24, 4.6f, Cinnabar);
        });
        // The door is a larger window that reaches the ground.
        Window(sheet, SKRect.Create(-10, -28, 20, 28));
        sheet.Roof(-30, 17, 10, 7, RoofSlate);
    }

    /// <summary>A stone bridge 300 units long with three arches.</summary>
    public static void ArchedBridge(this Sheet sheet, float x, float ground, float scale)
    {
        using var place = sheet.At(x, ground, scale);
        var arches = Circle(0, -4, 46) + Circle(-82, 2, 21) + Circle(82, 2, 21);
        // The upper edge repeats the right half of BridgeDeck, so the two curves must be changed
        // together.
        var body = Symmetric("M0-66C66-66 90-22 150-14V0H0") - arches;
        sheet.Stroke(BridgeDeck.At(0, -12), Plaster, 2.6f);
        sheet.Stroke(BridgeDeck.At(0, -6), Plaster.Darker(0.12f), 1.2f);
        foreach (var post in BridgeDeck.Points(21))
        {
            // A post reaches 2 below the deck line, where the body drawn next covers its foot.
            sheet.Draw(Box(post.X - 1.8f, post.Y - 17, 3.6f, 19, 1.8f), Plaster, 0.6f);
        }

        sheet.Draw(body, Down(Plaster, Stone.Mix(Lilac, 0.3f)), 1);
        // This clip lasts to the end of the method, so the stones, arch rims, deck line and joints
        // show on the bridge's body alone and leave the openings free.
        using var inside = sheet.Inside(body);
        for (int course = 0; course < 8; course++)
        {
            // Every other course starts 10 further right, half a stone, so that the joints
            // alternate.
            for (float left = -160 + course % 2 * 10; left < 150; left += 20)
            {
                sheet.Stroke(((Figure)"M0 8V0H17").At(left, -64 + course * 8), RoofSlate.Faded(0.2f), 0.7f);
            }
        }

        // These circles are 8 and 6 wider than the openings; with the openings clipped away, a rim
        // of that width remains.
        sheet.Draw(Circle(0, -4, 54) + Circle(-82, 2, 27) + Circle(82, 2, 27), Down(Plaster, Apricot.Lighter(0.3f)), 0.8f);
        sheet.Stroke(BridgeDeck, Plaster.Lighter(), 5);
        using var keystones = sheet.At(0, -4);
        // Thirty joints, 12 degrees apart, within the middle rim, which lies between the radii 46
        // and 54.
        sheet.Around(30, () => sheet.Stroke("M0-47V-53", Wood.Faded(0.4f), 0.8f));
    }

    /// <summary>A battlemented wall 300 units long with three gates under a tower.</summary>
    public static void GateTower(this Sheet sheet, float x, float ground, float scale)
    {
        using var place = sheet.At(x, ground, scale);
        // The hall stands on the wall's top at -62, and the wall comes later, over its foot.
        sheet.Hall(0, -62, 1, bays: 5, storeys: 2);
        var wall = Symmetric("M0-62H140L150 0H0");
        for (int merlon = -7; merlon <= 7; merlon++)
        {
            // Fifteen merlons, 19 apart, reach from -139.5 to 139.5, just within the wall's top of
            // 140 to either side. They overlap the wall by 1, so they join it in one outline.
            wall += Box(merlon * 19 - 6.5f, -70, 13, 9);
        }

        sheet.Draw(wall, Down(Stone.Lighter(0.2f), Stone.Darker(0.2f)), 1);
        for (int brick = 0; brick < 70; brick++)
        {
            // Scatters the bricks without chance: 53 and 266 share no factor, so no two of the 70
            // get the same x. Brick 6 gives 318 % 266 = 52, hence x = -86, in the lowest row at y
            // = -8.
            sheet.Fill(Box(brick * 53 % 266 - 138, brick % 7 * 8 - 56, 12, 2), RoofSlate.Faded(0.22f));
        }

        foreach (int gate in new[] { -72, 0, 72 })
        {
            sheet.Draw(
                ((Figure)"M-16 0V-24A16 16 0 0 1 16-24V0Z").At(gate, 0, gate == 0 ? 1.25f : 1), Down(Crimson, Flame, Amber), 2);
        }
    }

    private static void Front(Sheet sheet, float floor, float half, int bays)
    {
        float width = half * 2 / bays;
        sheet.Draw(Box(-half, floor - Storey, half * 2, Storey), Down(Wood, Apricot, Plaster), 0.8f);
        for (int bay = 0; bay < bays; bay++)
        {
            // A window takes the middle 0.6 of its bay: with a half width of 45 and three bays,
            // the first runs from -39 to -21.
            Window(sheet, SKRect.Create(-half + width * (bay + 0.2f), floor - 27, width * 0.6f, 18));
        }

        // One column more than there are bays, as both ends of the wall have one.
        for (int column = 0; column <= bays; column++)
        {
            sheet.Draw(Box(-half + width * column - 1.8f, floor - Storey, 3.6f, Storey), Cinnabar, 0.5f);
        }

        sheet.Draw(Box(-half - 3, floor - 7, half * 2 + 6, 1.8f), Crimson, 0.4f);
        sheet.Draw(Box(-half, floor - Storey, half * 2, 4), Pine, 0.4f);
    }

    private static void Window(Sheet sheet, SKRect pane)
    {
        var glass = Box(pane.Left, pane.Top, pane.Width, pane.Height);
        sheet.Wash(glass, Amber.Faded(0.8f), 3);
        sheet.Fill(glass, Down(Amber, Lamplight, Lamplight.Lighter()));
        sheet.Stroke(glass, Wood, 1);
        // Two bars each way, at 0.3 and 0.7 of the pane, so that the lattice fits windows of any
        // size.
        foreach (float part in new[] { 0.3f, 0.7f })
        {
            float x = float.Lerp(pane.Left, pane.Right, part);
            float y = float.Lerp(pane.Top, pane.Bottom, part);
            sheet.Stroke(Line(x, pane.Top, x, pane.Bottom), Wood, 0.7f);
            sheet.Stroke(Line(pane.Left, y, pane.Right, y), Wood, 0.7f);
        }
    }
}
