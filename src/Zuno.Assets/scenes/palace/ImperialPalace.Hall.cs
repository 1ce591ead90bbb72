/*
 * Builds the three-step marble terrace and the great hall on top of it. Terrace stacks the tiers
 * from the bottom, each smaller than the one below, and Summit is the height of the last, where
 * GreatHall sets its floor. TerraceFront and FlightRun also fix where the courtyard's white way
 * ends.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Palace;

public sealed partial class ImperialPalace
{
    private const int Tiers = 3;
    private const float TierHeight = 1.4f;
    private const float Summit = Tiers * TierHeight;
    private const float TerraceFront = 10;
    private const float FlightRun = 3.2f;
    private const float FlightWidth = 9;

    private static void Terrace(Site site)
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            // From the lowest tier up, half the width is 32, 29, 26, the front 10, 15, 20 and the
            // back 55, 52.5, 50. A tier's front must step back by more than FlightRun, or its
            // flight would overhang the edge below; here 1.8 is left to walk on.
            var (half, near, far) = (32 - 3 * tier, TerraceFront + 5 * tier, 55 - 2.5f * tier);
            var top = (tier + 1) * TierHeight;
            var outline = Outline.Rectangle(-half, near, half, far);
            site.Terrace(outline, top, top - TierHeight, Paints.Marble);
            site.Chart(outline, Color.White, PlanLayer.Lawn);
            site.EachSide(
                outline, 0, (width, _) => site.Chart(Outline.Rectangle(width, 0.7f), Paints.DarkStone, PlanLayer.Bridge));
            site.Steps(new Spot(0, top, near, 180), FlightWidth, TierHeight, FlightRun);
            // A carved slab 2.4 wide on the middle of the flight. At v = 1 it is at the head of
            // the steps and at v = 0 one tier lower and 3.2 further forward, lying 0.1 above their
            // slope.
            site.Showing(Joinery.Carving, Paints.Marble, () => site.Surface(1, 1, (u, v) =>
                new Vector3((u - 0.5f) * 2.4f, top + 0.1f - TierHeight * (1 - v), near - FlightRun * (1 - v))));
            site.BothSides(() =>
            {
                const float Cheek = FlightWidth / 2 + 0.15f;
                // Climbs beside the flight, then goes along the front and side to the middle of
                // the back, where the mirrored half meets it.
                site.Balustrade(
                    new(Cheek, top - TierHeight, near - FlightRun), new(Cheek, top, near), new(half, top, near),
                    new(half, top, far), new(0, top, far));
                site.PalaceLantern(new Vector3(6, top, near + 1.1f));
                site.PalaceLantern(new Vector3(half - 1.2f, top, near + 1.2f));
                site.Light(new Vector3(17, top + 1, near - 2), 9);
                site.Light(new Vector3(2, top + 1.5f, near - 3), 6);
                site.Light(new Vector3(half + 1, top + 1, 24 + 10 * tier), 10);
            });
        }

        site.BothSides(() =>
        {
            site.Censer(new Vector3(10, Summit, 22.5f));
            site.Sundial(new Spot(14.5f, Summit, 21.6f, 180));
            site.BronzeVat(new Vector3(19, Summit, 22));
        });
    }

    /// <summary>The kit's hall at half as large again, behind a colonnade and a front that is all doors.</summary>
    private static void GreatHall(Site site)
    {
        const int Bays = 9;
        const float Width = 29, Depth = 12.6f, Height = 5.2f;
        // The scale applies to everything below, so the hall is really 29 * 1.45 = 42 wide, within
        // the 52 of the top tier. The yaw turns local +z, the side of the doors, towards the
        // court.
        using var place = site.At(0, Summit, 38, yaw: 180, scale: 1.45f);
        site.Hall(default, new HallPlan(Width, Depth, Height)
        {
            Roof = RoofForm.Hip,
            UpperStoreys = 1,
            UpperHeight = 2.6f,
            Tiles = Glaze,
            Plaque = "承天殿",
        });
        // Hung 0.08 in front of the hall's own wall so that the doors cover it.
        site.Band(Joinery.RedDoors, new Vector3(0, 2.05f, Depth / 2 + 0.08f), Width, 4.1f, Bays, isLit: true);
        // Nine bays need ten columns, hence the <=. They run from x = -14.5 to 14.5, and without
        // the cast to float the whole-number division would put the first nine in one place.
        for (var column = 0; column <= Bays; column++)
        {
            site.Pillar(
                new Vector3(Width * ((float)column / Bays - 0.5f), 0, Depth / 2 + 1.3f), Height - 0.1f, 0.24f, Paints.Cinnabar);
        }

        // Uses the same Width and Bays as the columns, so the painted sections line up with the
        // gaps between them.
        site.TwoSided(() => site.Band(Joinery.PaintedBeam, new Vector3(0, Height - 0.5f, Depth / 2 + 1.4f), Width, 0.6f, Bays));
        foreach (var x in new[] { -12, -6, 0, 6, 12 })
        {
            site.Light(new Vector3(x, Height + 3, Depth / 2 + 3), 11);
            site.Light(new Vector3(x, Height + 8, Depth / 2 + 1), 10);
        }
    }
}
