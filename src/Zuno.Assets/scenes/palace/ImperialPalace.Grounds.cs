/*
 * Furnishes the edges of the palace: a field of ruins on the left, a grove on the right, the walls
 * with their gates, and the roofs seen outside them. The builders work separately on the Site they
 * are given. Ruins uses plain palace coordinates, while Grove and the front gate open a frame with
 * At and place things relative to it; that frame lasts to the end of its block, so the order of
 * statements matters.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Palace;

public sealed partial class ImperialPalace
{
    private const float WallHeight = 6;

    private static readonly Color Plum = Color.Hex(0xF0587C);
    private static readonly Color[] Evergreens = [Paints.Pine, Paints.Pine * 0.8f];

    private static void Ruins(Site site)
    {
        var field = Outline.Rectangle(-54, 13, -36, 53);
        site.Floor(field, 0.06f, Finishes.Lawn, Color.Hex(0xB4B478));
        site.Kerb(field, 0.09f, Paints.Stone);
        site.Chart(field, Paints.Plan.Lawn, PlanLayer.Lawn);
        site.Tree(new Vector3(-53, 0, 23.5f), 0.8f, Paints.Blossom);
        site.Cypress(new Vector3(-53, 0, 51.8f), 1.2f);
        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var foot = new Vector3(-51.6f + column * 4.4f, 0, 16.5f + row * 4.7f);
                // The remainder picks four of the 32 bases for a broken column, each in a row and
                // column of its own: (2, 1), (3, 3), (5, 0) and (6, 2). The others get a stump of
                // 0.
                site.ColumnBase(foot, stump: (row * 3 + column * 2) % 7 == 1 ? site.Between(1.4f, 3.6f) : 0);
                site.Reeds(foot + new Vector3(1.1f, 0, site.Between(-1, 1)), 0.7f);
            }
        }

        site.Gateway(new Spot(-45, 0, 55.5f, 180), "奉先遗址", 9, Glaze, Paints.Marble);
        // These depths fall between rows of bases, and x = -45 is midway between the two inner
        // columns, so the lanterns stand clear.
        foreach (var z in new[] { 19, 33, 47 })
        {
            site.StoneLantern(new Vector3(-45, 0, z));
            site.Light(new Vector3(-45, 3, z), 10);
            site.PalaceLantern(new Vector3(-34.8f, 0, z - 3));
        }
    }

    private static void Grove(Site site)
    {
        // Moves the origin to the middle of the grove, so BothSides below mirrors about x = 45 and
        // not about the palace's axis.
        using var place = site.At(45, 0, 0);
        site.Pathway(new(0, 0, 8), new(0, 0, 37), 2);
        site.Pavilion(new Spot(0, 0, 41, 180), 3.4f, 8, Glaze, "岁寒亭");
        site.TeaTable(new Vector3(0, 0.15f, 41));
        site.BothSides(() =>
        {
            site.Lawn(Outline.Rectangle(2.2f, 13, 9.5f, 35));
            site.Lawn(Outline.Rectangle(2.2f, 47, 9.5f, 55));
            // The first three stand on the long lawn, z from 13 to 35, and the last on the short
            // one behind the pavilion.
            foreach (var z in new[] { 16, 24, 32, 51 })
            {
                site.Cypress(new Vector3(site.Between(5.5f, 7.5f), 0, z), site.Between(1, 1.35f));
            }

            site.Tree(new Vector3(4, 0, 28), 0.65f, Plum);
            site.Rock(new Vector3(4.5f, 0, 20), new Vector3(0.9f, 1.3f, 0.7f));
            site.PalaceLantern(new Vector3(2.8f, 0, 14));
            site.PalaceLantern(new Vector3(2.8f, 0, 33));
            site.Bench(new Spot(7, 0, 41, 270));
        });
    }

    private static void Enclosure(Site site)
    {
        const float GateHeight = 7.5f;
        site.BothSides(() =>
        {
            // Starts at x = 17, the end of the gatehouse base, which is 34 wide and centred on the
            // axis.
            site.PalaceWall(WallHeight, new(17, 0, Front), new(Side, 0, Front), new(Side, 0, Back), new(0, 0, Back));
            site.Hall(new Spot(Side + 5, 0, Back + 5, 180), new HallPlan(10, 10, 8.5f) { UpperStoreys = 1, Tiles = Glaze });
            foreach (var x in new[] { 10, 28 })
            {
                site.PalaceLantern(new Vector3(x, 0, Back - 1.6f));
                site.BronzeVat(new Vector3(x + 5, 0, Back - 2));
            }
        });
        // The gates stand 0.6 inside the line of the wall and are placed singly, since their names
        // and number differ from side to side.
        site.GlazedGate(new Spot(0.6f - Side, 0, 8, 90), "西华门");
        site.GlazedGate(new Spot(0.6f - Side, 0, 38, 90), "怀古门");
        site.GlazedGate(new Spot(Side - 0.6f, 0, 8, 270), "东华门");
        site.GlazedGate(new Spot(0, 0, Back - 0.6f, 180), "后宰门");
        // From here on positions are relative to the gatehouse, so anything meant for the palace
        // as a whole must come before this line.
        using var gate = site.At(0, 0, Front - 4.2f);
        site.Paint(Finishes.Plaster, PalaceWorks.Vermilion).Post(Vector3.Zero, 34, GateHeight, 10);
        // Wider and deeper than the red base by 0.1, so the marble shows 0.05 proud of it on each
        // face.
        site.Paint(Finishes.Masonry, Paints.Marble).Post(Vector3.Zero, 34.1f, 0.9f, 10.1f);
        site.Paint(Paints.Marble).Block(Vector3.Up * GateHeight, 34.6f, 0.3f, 10.6f);
        site.Barrier(Vector3.Zero, 34, GateHeight, 10.2f);
        site.Balustrade(new(-17, GateHeight + 0.3f, 5), new(17, GateHeight + 0.3f, 5));
        // Stands on the marble slab, which is 0.3 thick on a base of 7.5, so the floor is at 7.8.
        site.Hall(
            new Spot(0, GateHeight + 0.3f, 0),
            new HallPlan(24, 7, 4.4f) { UpperStoreys = 1, Tiles = Glaze, Plaque = "午门" });
        foreach (var (x, size) in new[] { (-12.5f, 3.6f), (0, 4.8f), (12.5f, 3.6f) })
        {
            // The surround reaches z = 5.1 and the door panel hangs at 5.14, just in front,
            // leaving marble visible 0.45 at either side and above.
            site.Paint(Finishes.Masonry, Paints.Marble).Post(new Vector3(x, 0, 5), size + 0.9f, size + 0.45f, 0.2f);
            site.Panel(Joinery.StuddedGate, new Vector3(x, size / 2, 5.14f), size, size);
            site.PaperLantern(new Vector3(x, GateHeight, 5.6f), 1.6f, Sprig.GoldLantern);
        }
    }

    /// <summary>The roofs of further courts, and woods behind them.</summary>
    private static void Beyond(Site site)
    {
        site.Outskirts(-Side, Front, Side, Back);
        site.BothSides(() =>
        {
            foreach (var at in new Spot[] { new(36, 0, 76), new(70, 0, 36, 90), new(72, 0, 8, 90), new(70, 0, -28, 90) })
            {
                // Released after each pass, so the next building is placed from the palace's
                // origin and not from this one.
                using var place = site.At(at);
                site.Paint(PalaceWorks.Vermilion).Post(Vector3.Zero, 19, 8.6f, 8);
                // The roof begins at 8.4, inside the top of the 8.6 walls, and overhangs them by 2
                // on each side.
                site.HipGableRoof(23, 12, 8.4f, 4.2f, Glaze);
            }

            site.DistantTown(80, -56, 93, 80, shareOfTrees: 1, Evergreens);
            site.DistantTown(20, -66, 72, -53, shareOfTrees: 1, Evergreens);
        });
        site.Hills(WaterLevel, height: 0.9f, seed: 6);
    }
}
