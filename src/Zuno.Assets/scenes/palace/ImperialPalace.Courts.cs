/*
 * Lays out the two courts of the palace and the curved stream between them. The stream is a ring
 * segment about a point on the axis: OnArc turns a radius and an angle into a ground point, and
 * Bank samples one edge out to the wall. Forecourt paves up to the near bank, GreatCourt paves
 * from the far bank, and Stream fills the gap with water, walls, bridges and railings. Much is
 * written for the right-hand side only and mirrored by BothSides; things on the axis, or with
 * differing names, are placed outside it.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Palace;

public sealed partial class ImperialPalace
{
    /// <summary>The lines of the walls.</summary>
    private const float Side = 56, Front = -48, Back = 62;

    private const float WaterLevel = -1.2f;

    /// <summary>The stream is an arc about a point on the axis: that point's z, and the radii of its middle and banks.</summary>
    private const float StreamCenter = -98, StreamRadius = 80, NearBank = StreamRadius - 3.2f, FarBank = StreamRadius + 3.2f;

    /// <summary>The bridges on the axis and to its right: how far round the arc, in radians, and how wide.</summary>
    private static readonly (float Angle, float Width)[] Crossings = [(0, 5.4f), (0.115f, 3.8f), (0.225f, 3.4f)];

    private static readonly Color Glaze = PalaceWorks.ImperialYellow;
    private static readonly Color CourtBrick = Color.Hex(0xD6DAE2);

    private static Vector3 OnArc(float radius, float angle) =>
        new(radius * MathF.Sin(angle), 0, StreamCenter + radius * MathF.Cos(angle));

    /// <summary>A bank from the axis to the right-hand wall.</summary>
    private static Vector2[] Bank(float radius) => Curve.Sample(14, along => OnArc(radius, along * MathF.Asin(Side / radius)).XZ);

    private static void Pave(Site site, Vector2[] outline)
    {
        site.Floor(outline, 0, Finishes.Brick, CourtBrick);
        site.Chart(outline, Paints.Plan.Street, PlanLayer.Street);
    }

    /// <summary>The white way along the axis, edged in red.</summary>
    private static void ImperialWay(Site site, float near, float far) => site.BothSides(() =>
    {
        site.Floor(Outline.Rectangle(0, near, 2.1f, far), 0.015f, Finishes.Masonry, Paints.Marble);
        site.Chart(Outline.Rectangle(0, near, 2.5f, far), Paints.Plan.Bridge, PlanLayer.Lawn);
        site.Floor(Outline.Rectangle(2.1f, near, 2.5f, far), 0.015f, Finishes.Masonry, Color.Hex(0xC87464));
    });

    private void Forecourt(Site site)
    {
        site.Stele(Introduction, Name);
        site.PortalGate(Portal);
        // Stops where the axis bridge begins: 11 long about z = -18, it spans -23.5 to -12.5, and
        // GreatCourt takes up the way again there.
        ImperialWay(site, Front, -23.5f);
        site.BothSides(() =>
        {
            // The bank runs from the axis to the wall, and the two front corners close the
            // outline.
            Pave(site, [new(0, Front), .. Bank(NearBank), new(Side, Front)]);
            site.StoneLion(new Spot(5, 0, -26, 190), 1.2f);
            site.PalaceLantern(new Vector3(4.2f, 0, -35));
            site.Light(new Vector3(1.5f, 3, -29), 7, Paints.Lamplight * 0.6f);
            site.PalaceLantern(new Vector3(4.2f, 0, -43));
            site.PalaceLantern(new Vector3(24, 0, -29));
            site.PalaceLantern(OnArc(NearBank - 1.3f, 0.17f));
            site.Light(new Vector3(2, 3.5f, StreamCenter + StreamRadius - 4), 7);
            site.BronzeVat(new Vector3(9, 0, Front + 2.6f));
            site.Lawn(Outline.Rectangle(21, Front + 1.5f, 41, Front + 9));
            site.PalaceLantern(OnArc(NearBank - 1.3f, 0.48f));
            site.Cypress(new Vector3(24, 0, Front + 5));
            site.Tree(new Vector3(31, 0, Front + 6), 0.75f, Plum);
            site.Cypress(new Vector3(38, 0, Front + 5), 1.1f);
        });
    }

    private static void Stream(Site site)
    {
        static BridgePlan Plan(float width) => new(Length: 11, width, Rise: 1.05f, Drop: -WaterLevel, (0, 1.8f));

        site.ArchedBridge(OnArc(StreamRadius, 0), Plan(Crossings[0].Width), Paints.Marble);
        site.BothSides(() =>
        {
            // Out along one bank and back along the other, so that the outline does not cross
            // itself.
            site.Water([.. Bank(FarBank), .. Bank(NearBank).Reverse()], WaterLevel);
            site.Embankment(-WaterLevel, Outline.Raised(Bank(FarBank), 0));
            // Reversed against the far bank, so that the two walls face each other across the
            // water.
            site.Embankment(-WaterLevel, Outline.Raised(Bank(NearBank).Reverse(), 0));
            foreach (var (angle, width) in Crossings[1..])
            {
                site.ArchedBridge(
                    new Spot(OnArc(StreamRadius, angle), angle * Maths.RadiansToDegrees), Plan(width), Paints.Marble);
            }

            foreach (var radius in new[] { NearBank, FarBank })
            {
                (float Angle, float Width)[] gaps = [.. Crossings, (MathF.Asin(Side / radius), 0)];
                foreach (var (from, to) in gaps.Zip(gaps.Skip(1)))
                {
                    // Half a bridge's width divided by the radius is its angle on that bank. On
                    // the near bank the first railing runs from 2.7 / 76.8 = 0.035 to 0.115 - 1.9
                    // / 76.8 = 0.090.
                    var (start, end) = (from.Angle + from.Width / 2 / radius, to.Angle - to.Width / 2 / radius);
                    // A short stretch between bridges is one straight piece; the long one to the
                    // wall, known by its width of 0, takes nine to follow the curve.
                    site.Balustrade(Curve.Sample(to.Width > 0 ? 1 : 9, along => OnArc(radius, float.Lerp(start, end, along))));
                }
            }

            foreach (var angle in new[] { 0.062f, 0.17f, 0.33f, 0.5f })
            {
                site.PalaceLantern(OnArc(FarBank + 1.4f, angle));
            }
        });
    }

    private static void GreatCourt(Site site)
    {
        // Ends at z = 6.8, the foot of the lowest flight of the terrace.
        ImperialWay(site, -12.5f, TerraceFront - FlightRun);
        site.BothSides(() =>
        {
            Pave(site, [.. Bank(FarBank), new(Side, Back), new(0, Back)]);
            site.PalaceLantern(new Vector3(4.2f, 0, -3));
            site.StoneLion(new Spot(7.2f, 0, TerraceFront - 3, 180), 1.1f, Color.Hex(0xD8AC54));
            site.BronzeVat(new Vector3(15, 0, TerraceFront - 1.6f));
            site.BronzeVat(new Vector3(26, 0, TerraceFront - 1.6f));
            site.PalaceLantern(new Vector3(20.5f, 0, TerraceFront - 1.6f));
            site.PalaceLantern(new Vector3(36, 0, -1));
            site.Censer(new Vector3(9.5f, 0, 1));
            site.Lawn(Outline.Regular(8, 3, new(34, -13)));
            site.Cypress(new Vector3(34, 0, -13), 1.2f);
            site.OrnamentalColumn(new Spot(16, 0, -8, 180), 1.3f);
            site.Lawn(Outline.Regular(8, 2, new(27, 1)));
            site.Tree(new Vector3(27, 0, 1), 0.85f, Plum);
        });
        site.BothSides(() =>
        {
            site.Terrace(Outline.Rectangle(Side - 12.5f, -18, Side, 4), 0.15f, 0, Paints.Marble);
            // Stops 0.2 short of the marble terrace, whose edge is at Side - 12.5.
            site.Pathway(new(19, 0, -7), new(Side - 12.7f, 0, -7), 2.4f);
            site.BronzeVat(new Vector3(Side - 14, 0, -11.5f));
            site.BronzeVat(new Vector3(Side - 14, 0, -2.5f));
        });
        // A loop in place of BothSides, because each hall bears its own name. The yaw of -90 *
        // side turns both towards the axis.
        foreach (var (side, name) in new[] { (-1, "武英阁"), (1, "文渊阁") })
        {
            site.Hall(
                new Spot(side * (Side - 5), 0, -7, -90 * side),
                new HallPlan(19, 9) { UpperStoreys = 1, Tiles = Glaze, Plaque = name });
        }
    }
}
