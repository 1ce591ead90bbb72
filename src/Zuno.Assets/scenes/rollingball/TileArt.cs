/*
 * Paints every tile face into one square texture and builds the slabs that show them. The number
 * of a TileFace picks its cell twice over: Paint uses it to place the picture, and UvOf to find it
 * again, so both must follow the same layout. Slab adds one tile to a mesh that the caller owns,
 * while Slabs gathers the tiles of a whole patch into a node of its own. Since all faces share one
 * Finish, different tiles can go into the same mesh with the same material.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The faces of the road's tiles. Red hurts, jade throws, blue moves, and what looks frail is.</summary>
internal enum TileFace
{
    /// <summary>
    /// The order matters: value % 3 is the column and value / 3 the row, so Ferry, 6, lies in
    /// column 0 of row 2.
    /// </summary>
    Paving,
    Flower,
    Warning,
    Springboard,
    Planks,
    Cracked,
    Ferry,
    Finish,
    /// <summary>
    /// Value 8 takes the ninth and last cell of the grid, so one more face needs a larger Columns.
    /// </summary>
    Magpie,
}

/// <summary>Paints the tiles' faces and lays them on slabs.</summary>
internal static class TileArt
{
    public const float Thickness = 0.5f;

    /// <summary>A glow that shows a face in its own colours, whatever the night does.</summary>
    public static readonly Color Backlit = new(0.5f, 0.5f, 0.36f, 0);

    private const int Columns = 3;
    /// <summary>
    /// The side of one cell; three columns make a sheet of 768 by 768.
    /// </summary>
    private const int Pixels = 256;

    /// <summary>The share of a face that is left unused at each edge, so that its neighbours do not bleed in.</summary>
    private const float Margin = 0.03f;

    /// <summary>
    /// Faces are drawn in units of a hundredth of a cell, with 0, 0 in the middle. Both figures
    /// stand above Finish because static initialisers run in textual order, and its painter needs
    /// them.
    /// </summary>
    private static readonly Figure Square = Figure.Box(-50, -50, 100, 100);
    private static readonly Figure Border = Figure.Box(-41, -41, 82, 82, 6);

    public static Finish Finish { get; } =
        Finish.Textured("road", () => Textures.Painted(Columns * Pixels, Columns * Pixels, Paint));

    /// <summary>A tile whose top is centred on that point, with a gilded edge.</summary>
    public static void Slab(this MeshBuilder mesh, Vector3 top, TileFace face, Color color, Color? glow = null)
    {
        const float Half = Stretch.Tile / 2;
        using var place = mesh.At(top);
        mesh.Paint(Finish, color, glow);
        var corners = Outline.Clockwise(Outline.Rectangle(Stretch.Tile, Stretch.Tile));
        // Dividing by Half turns a corner into the -1 to 1 that UvOf expects. UvOf also turns the
        // rows over, as the sheet counts them downwards: Springboard, 3, has its middle at (0.5 /
        // 3, 1.5 / 3), and its corners stop at 0.47 of a cell from there.
        var indices = corners.Select(corner => mesh.AddVertex(new(corner.X, 0, corner.Y), Vector3.Up, UvOf(face, corner / Half)))
            .ToArray();
        mesh.AddTriangle(indices[0], indices[1], indices[2]);
        mesh.AddTriangle(indices[0], indices[2], indices[3]);

        // The camera looks ahead and down, so the far side and the underside are never seen.
        mesh.Paint(Finish, Paints.Gold * 0.8f, Backlit * 0.6f);
        // The panel is built on the +z side and turned into place, so leaving out yaw 0 leaves out
        // that side.
        foreach (var yaw in new[] { 90, 180, 270 })
        {
            using var side = mesh.Turned(0, yaw, 0);
            // Every vertex is sent to the middle of the Paving cell, which is plain white, so the
            // sides show the gold unchanged. A mark painted there would tint the edges of all
            // slabs.
            mesh.Reworked(
                vertex => vertex with { Uv = UvOf(TileFace.Paving, Vector2.Zero) },
                () => mesh.Panel(new Vector3(0, -Thickness / 2, Half), Stretch.Tile, Thickness));
        }
    }

    /// <summary>The tiles of a patch about the origin, for a piece of road that moves.</summary>
    public static Node Slabs(Patch patch, TileFace face, bool isLit = true)
    {
        var mesh = new MeshBuilder();
        foreach (var tile in patch.EachTile())
        {
            // Taking off the patch's centre lets the node be placed or moved by that centre. A
            // patch of one lane and three rows gets tiles at z = -2, 0 and 2.
            mesh.Slab(tile.Center - patch.Center, face, Color.White, isLit ? Backlit : null);
        }

        return mesh.ToNode(isLit ? "lit" : "plain", Finish.Material);
    }

    /// <param name="point">From -1 to 1 each way.</param>
    private static Vector2 UvOf(TileFace face, Vector2 point) =>
        (new Vector2((int)face % Columns, Columns - 1 - (int)face / Columns) + new Vector2(0.5f) + point * (0.5f - Margin))
        / Columns;

    private static void Paint(Sheet sheet)
    {
        foreach (var face in Enum.GetValues<TileFace>())
        {
            var (row, column) = Math.DivRem((int)face, Columns);
            // Puts the origin in the middle of the cell at 2.56 pixels to the unit.
            using var cell = sheet.At((column + 0.5f) * Pixels, (row + 0.5f) * Pixels, Pixels / 100f);
            // Keeps each picture in its own cell; the boards of Planks, for one, run out to 54
            // where the cell ends at 50.
            using var inside = sheet.Inside(Square);
            Paint(sheet, face);
            // Drawn last, over the face. Half of its width of 9 is clipped away, and UvOf leaves
            // out another 3 units, so about 1.5 show on a tile.
            sheet.Stroke(Square, Palette.Night.Faded(0.35f), 9);
        }
    }

    private static void Paint(Sheet sheet, TileFace face)
    {
        // A face without a case here would get nothing but the dark edge that the caller adds.
        switch (face)
        {
            case TileFace.Paving or TileFace.Flower:
                PaintPaving(sheet, hasFlower: face == TileFace.Flower);
                break;
            case TileFace.Warning:
                sheet.Fill(Square, Pigment.Outwards(Palette.Flame, Palette.Rgb(0xE02820)));
                sheet.Stroke("M-22 -22L22 22M22 -22L-22 22", Palette.Soot, 12);
                sheet.Stroke(Border, Palette.Soot, 5);
                break;
            case TileFace.Springboard:
                sheet.Fill(Square, Pigment.Outwards(Palette.Rgb(0x38E8C0), Palette.Rgb(0x10A890)));
                sheet.Stroke("M-25 -2L0 -25L25 -2M-25 26L0 3L25 26", Palette.White, 11);
                sheet.Stroke(Border, Palette.White, 2);
                break;
            case TileFace.Planks:
                PaintPlanks(sheet);
                break;
            case TileFace.Cracked:
                sheet.Fill(Square, Pigment.Outwards(Palette.Rgb(0x4A2C58), Palette.Soot));
                sheet.Stroke(
                    "M-50 -18L-24 -8L-4 2L20 -14L50 -6M-4 2L-12 24L4 50M-4 2L18 20L50 28M20 -14L12 -34L22 -50M-24 -8L-30 -50"
                    + "M-12 24L-50 34",
                    Palette.Rgb(0xFF5030),
                    3.5f);
                break;
            case TileFace.Ferry:
                sheet.Fill(Square, Pigment.Outwards(Palette.Azure.Lighter(), Palette.Azure));
                sheet.Stroke("M-28 -12Q-14 -28 0 -12T28 -12M-28 14Q-14 -2 0 14T28 14", Palette.White, 5);
                sheet.Stroke(Border, Palette.Lamplight, 3);
                break;
            case TileFace.Finish:
                sheet.Fill(Square, Pigment.Outwards(Palette.Lamplight, Palette.Amber));
                sheet.Fill(Figure.Star(36, 13, 4), Palette.White);
                sheet.Stroke(Border, Palette.White, 3);
                break;
            case TileFace.Magpie:
                sheet.Fill(Square, Pigment.Outwards(Palette.White, Palette.Azure.Lighter()));
                // Only the right half is written out, with no x below 0; the other wing is its
                // mirror image.
                sheet.Fill(
                    Figure.Symmetric("M0 -26C6 -22 6 -14 6 -12C18 -26 32 -20 38 -4C24 -10 14 -2 5 6L11 32L0 22"), Palette.Night);
                sheet.Stroke(Border, Palette.White, 2);
                break;
        }
    }

    private static void PaintPaving(Sheet sheet, bool hasFlower)
    {
        sheet.Fill(Square, Pigment.Outwards(Palette.White, Palette.Rgb(hasFlower ? 0xD8D4DC : 0xEAE6E4)));
        sheet.Stroke(Border, Palette.Stone.Faded(0.55f), 1.5f);
        sheet.Around(4, () => sheet.Stroke("M-35 -22V-35H-22V-27H-28", Palette.Bronze.Faded(0.55f), 2));
        if (hasFlower)
        {
            // The petals start 7 from the middle, which leaves room for the dot of 4 drawn after
            // them.
            sheet.Around(8, () => sheet.Stroke("M0 -7C9 -13 7 -22 0 -29C-7 -22 -9 -13 0 -7", Palette.Bronze.Faded(0.7f), 2));
            sheet.Dot(0, 0, 4, Palette.Gold);
        }
    }

    private static void PaintPlanks(Sheet sheet)
    {
        // This shows through between the boards, which are 19 deep and 23.5 apart, and so leave
        // gaps of 4.5 before they are turned.
        sheet.Fill(Square, Palette.Soot);
        for (var plank = 0; plank < 4; plank++)
        {
            // The boards are longer than the cell, so that a turned one still reaches both edges.
            var board = Figure.Box(-54, -9.5f, 108, 19, 2).At(0, plank * 23.5f - 35, turn: sheet.Between(-3, 3));
            sheet.Fill(board, Pigment.Down(Palette.Bronze, Palette.Wood));
        }

        sheet.Stroke("M-30 -50V50M30 -50V50", Palette.Straw, 3);
    }
}
