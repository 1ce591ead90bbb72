/*
 * Furnishes the art corners of the square: a court of painting walls with a giant brush, and a
 * gallery whose canopy shelters the display stands and a jewel's pedestal. The public boards and
 * spots are the single source of position: PaintingCourt and Gallery build their scenery round
 * them, so moving one moves its surroundings too. The canopy, however, has fixed coordinates and
 * does not follow the stands.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.Square;

public sealed partial class CitySquare
{
    /// <summary>
    /// Shared by the jewel's spot and the pedestal's profile, so that the jewel rests on the top.
    /// </summary>
    private const float PedestalHeight = 1;

    private static readonly Color[] Pigments = [Paints.Cinnabar, Paints.Gold, Paints.Jade, Color.Hex(0x4C9BE0), Paints.Blossom];

    /// <summary>The finished murals on the backs of the painting walls.</summary>
    private static readonly Finish[] Murals =
        [Mural(Vignettes.LeapingCarp), Mural(Vignettes.MagpieOnPlum), Mural(Vignettes.SpringKite)];

    /// <summary>
    /// Each spot is the middle of a face: at a height of 2.1 and 3.6 tall, it spans 0.3 to 3.9.
    /// PaintingCourt uses the index for colour, sign and mural, so a fourth wall needs a fourth
    /// sign and mural.
    /// </summary>
    public IReadOnlyList<Board> PaintingWalls { get; } =
    [
        new(new(-29, 2.1f, -34, 75), 7.2f, 3.6f),
        new(new(-30, 2.1f, -25.5f, 90), 7.2f, 3.6f),
        new(new(-29, 2.1f, -17, 105), 7.2f, 3.6f),
    ];

    /// <summary>The top of the jewel's pedestal.</summary>
    public static Spot JewelPedestal { get; } = new(22, PedestalHeight, -21, 270);

    public IReadOnlyList<Spot> DisplayStands { get; } =
        Curve.Sample(5, along => new Spot(30.5f, 0, float.Lerp(-37, -7, along), 270));

    private void PaintingCourt(Site site)
    {
        foreach (var (index, (face, faceWidth, faceHeight)) in PaintingWalls.Index())
        {
            // For a wall 7.2 by 3.6, this gives a width of 7.7 and a top of 4.15, which leaves a
            // margin of 0.25 round the face.
            var (width, top) = (faceWidth + 0.5f, face.Position.Y + faceHeight / 2 + 0.25f);
            // The frame drops to the ground and steps back 0.05, so that the scenery's white panel
            // lies just behind the board's own face.
            using var place = site.At(face.Offset(0, -face.Position.Y, -0.05f));
            site.Paint(Pigments[index]).Post(new Vector3(0, 0, -0.27f), width, top, 0.5f);

            // Lit as the ground is, so that it stays white when the sun is behind it.
            site.Paint(Paints.Plaster, new Color(0.4f, 0.33f, 0.12f, 0)).Reworked(
                vertex => vertex with { Normal = Vector3.Up },
                () => site.Panel(Vector3.Up * face.Position.Y, faceWidth, faceHeight));
            site.Paint(StreetFurniture.Steel).Block(new Vector3(0, top, 0), width + 0.3f, 0.12f, 1.3f);
            site.Signboard(new Spot(0, top + 0.5f, 0.3f), new[] { "挥毫", "泼彩", "留白" }[index], 0.75f);
            site.Light(new Vector3(0, 2, 3), 9);
            // The wall's back is at -0.52, so the mural hangs 0.03 clear of it, turned to face the
            // other way.
            using (site.At(0, face.Position.Y, -0.55f, yaw: 180))
            {
                site.Paint(Murals[index], Color.White, Paints.Backlight * 0.4f);
                // The width follows the 4:3 shape of the 400 by 300 painting, which keeps it from
                // being stretched.
                site.Panel(Vector3.Zero, faceHeight * 4 / 3, faceHeight);
            }

            site.Barrier(new Vector3(0, 0, -0.32f), width, top, 0.5f);
            site.Chart(Outline.Rectangle(width, 1), Paints.Plan.Monument, PlanLayer.Building);
            for (var pot = 0; pot < 3; pot++)
            {
                site.Jar(new Vector3(width / 2 - 0.5f * pot, 0, 0.35f), 0.42f - 0.06f * pot, site.Pick<Color>(Pigments));
            }
        }

        for (var blot = 0; blot < 15; blot++)
        {
            // Five rows of three, each column shifted 1 further in z, with a little scatter. Blot
            // 7 is in column 1 of row 2, so it starts from (-23.1, -25).
            var center = new Vector2(-25.6f + blot % 3 * 2.5f, -34 + blot / 3 * 4 + blot % 3) + site.Within(0.4f, 0, 1).XZ;
            var size = site.Between(0.4f, 1);
            site.Paint(CityFinishes.Granite, Color.Lerp(Pigments[blot % Pigments.Length], Granite, 0.3f))
                .Cap(Outline.Blob(center, size, size, 12), 0.015f);
        }

        site.ParkBench(new Spot(-18.5f, 0, -24, 270));
        site.StreetLamp(new Spot(-33.5f, 0, -41, 90));
        GiantBrush(site, new Vector3(-21, 0, -11));
    }

    private static Finish Mural(Action<Sheet> scene) => Finish.Textured("mural", () => Textures.Painted(400, 300, scene));

    /// <summary>A sculpture: a writing brush that stands on its tip in a pool of ink.</summary>
    private static void GiantBrush(Site site, Vector3 foot)
    {
        site.Paint(Paints.Marble).Cylinder(foot, 1.5f, 0.35f, 12);
        // The ink lies at 0.36, just above the plinth's top at 0.35, so that the two surfaces do
        // not coincide.
        site.Paint(Paints.Iron).Cap(Outline.Blob(foot.XZ, 1.1f, 1.1f, 12), 0.36f);
        site.Barrier(foot, 2.6f, Site.RailHeight, 2.6f);
        site.Light(foot + new Vector3(1.5f, 2.5f, -1), 6);
        // The brush starts at 0.3, so its tip dips below the ink.
        using var leaning = site.At(foot + Vector3.Up * 0.3f, Quaternion.FromEuler(8, 0, 12));
        // The mix passes 0 at v = 0.3 and 1 at v = 0.8, so the bristles go from ink to white
        // between those points.
        site.Paint(Color.White).Lathe(
            [new(0, 0), new(0.3f, 0.7f), new(0.46f, 1.4f), new(0.3f, 1.9f)], 8,
            color: (_, v) => Color.Lerp(Paints.Iron, Paints.Plaster, 2 * v - 0.6f));
        site.Paint(Paints.Gold).Cylinder(Vector3.Up * 1.85f, 0.34f, 0.5f);
        // Each part starts where the last one ends: the handle at 1.85 + 0.5 = 2.35, and the gold
        // end at 2.35 + 3.8 = 6.15.
        site.Paint(Paints.Cinnabar).Cylinder(Vector3.Up * 2.35f, 0.22f, 3.8f);
        site.Paint(Paints.Gold).Cylinder(Vector3.Up * 6.15f, 0.25f, 0.3f);
    }

    private void Gallery(Site site)
    {
        site.Floor(Outline.Rectangle(26.5f, -40, 32.5f, -4), 0.08f, Finishes.Planks, Paints.Deal);
        site.Kerb(Outline.Rectangle(26.5f, -40, 32.5f, -4), 0.1f, Paints.Marble);
        foreach (var stand in DisplayStands)
        {
            site.Light(stand.Offset(0, 2, 2).Position, 7);
            site.Chart(Outline.Regular(4, 1.4f, stand.Position.XZ), Paints.Plan.Monument, PlanLayer.Building);
        }

        // A canopy of white ribs, which rises and falls like a bank of cloud.
        static float Crest(float z) => 5.2f + 0.6f * MathF.Cos((z + 22) * MathF.PI / 6);
        // Each rib slopes from the wave to a fixed 4.5 at the back. The wave repeats every 12: it
        // peaks at 5.8 at z = -22 and dips to 4.6 at z = -28.
        for (var z = -40f; z <= -4; z += 1)
        {
            site.Paint(Paints.Plaster, new Color(0.5f, 0.4f, 0.22f, 0))
                .Beam(new(26.4f, Crest(z), z), new(32.6f, 4.5f, z), 0.3f, 0.16f);
        }

        site.Neon(Paints.Jade).Tube(Curve.Sample(36, u => new Vector3(26.5f, Crest(36 * u - 40) - 0.15f, 36 * u - 40)), 0.12f, 4);
        site.Paint(Paints.Plaster).Beam(new(32.2f, 4.35f, -40), new(32.2f, 4.35f, -4), 0.25f, 0.3f);
        // A spacing of 6 is half a wave, so the front pillars stand by turns under a dip and a
        // peak.
        for (var z = -40; z <= -4; z += 6)
        {
            site.Pillar(new Vector3(26.6f, 0, z), Crest(z), 0.11f, Paints.Plaster);
            site.Pillar(new Vector3(32.2f, 0, z), 4.3f, 0.11f, Paints.Plaster);
        }

        site.Signboard(new Spot(26.3f, 6.35f, -22, 270), "云上画廊", 1.1f, Paints.Jade * 0.5f);
        // The spot marks the pedestal's top, so its height is cleared to get the foot.
        Pedestal(site, JewelPedestal.Position with { Y = 0 });
    }

    /// <summary>
    /// Both inlays take the foot in the square's coordinates, so they come before the local frame
    /// is opened.
    /// </summary>
    private static void Pedestal(Site site, Vector3 foot)
    {
        RingInlay(site, foot, 0, 2, BlueGranite);
        RingInlay(site, foot, 2, 2.3f, Paints.Straw);
        using var place = site.At(foot);
        site.Paint(Paints.Marble).Lathe([new(1.1f, 0), new(1, 0.25f), new(0.6f, 0.35f), new(0.6f, 0.75f)], 8, Shading.Flat);
        // The three profiles share their end points, which closes the shape without gaps.
        site.Neon(Paints.Gold).Lathe([new(0.6f, 0.75f), new(0.95f, 0.9f), new(0.95f, PedestalHeight)], 8, Shading.Flat);
        site.Paint(Paints.Cinnabar * 0.8f).Lathe([new(0.95f, PedestalHeight), new(0, PedestalHeight)], 8);
        site.Light(Vector3.Up * 2, 8);
        site.Barrier(Vector3.Zero, 1.9f, Site.RailHeight, 1.9f);
        site.Chart(Outline.Regular(8, 1.3f), Paints.Gold, PlanLayer.Building);
    }
}
