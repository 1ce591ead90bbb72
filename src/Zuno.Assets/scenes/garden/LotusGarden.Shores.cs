/*
 * Lays out the land around the pond: path, lawn, walls and entrance court, then the rockery, the
 * hall's shore, the covered walk and the view outside the walls. Grounds follows the curve given
 * by Shore, while the other builders mostly use fixed coordinates within Side, NearWall and
 * FarWall. Each adds to the Site it is handed and returns nothing. Rockery works in its own turned
 * frame, and SteppingStones is shared by FarShore and RainWalk to link their paths. What is laid
 * on the ground is raised a few centimetres where it overlaps the lawn.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Garden;

public sealed partial class LotusGarden
{
    /// <summary>
    /// The Tour uses this height as well, to put its stop on top of the rockery.
    /// </summary>
    private const float HillHeight = 3.4f;
    private const float WallHeight = 3.4f;

    /// <summary>The outer walls stand at ± this in x.</summary>
    private const float Side = 44;

    private const float NearWall = -28;
    private const float FarWall = 48;

    private static readonly Color Pebbles = Color.Hex(0xCFC8BC);

    /// <summary>The path round the pond, and lawn from there to beyond the walls.</summary>
    private void Grounds(Site site)
    {
        // Follows the ray from the pond's middle through the shore until it meets a rectangle 8 m
        // outside the walls. The result is a point in x and z.
        static Vector2 Outermost(float turn)
        {
            var way = (Shore(turn) - PondCenter).XZ;
            // How many times way fits into the room along each axis; the smaller count is the
            // border met first. At turn 0.5 way is (0, 19), so z allows 50 / 19 = 2.63 and the
            // point lands at z = 56. A zero in way gives infinity, which the Min passes over.
            var room = new Vector2(Side + 8, way.Y < 0 ? PondCenter.Z - CourtEnd + 8 : FarWall - PondCenter.Z + 8)
                / Vector2.Abs(way);
            return PondCenter.XZ + way * MathF.Min(room.X, room.Y);
        }

        // Uses the same ShoreSides as the water in Pond, so the straight edges of the path meet
        // those of the pond without slivers between them.
        for (var side = 0f; side < ShoreSides; side++)
        {
            var (from, to) = (side / ShoreSides, (side + 1) / ShoreSides);
            var (first, second) = (Shore(from, PathWidth), Shore(to, PathWidth));
            Vector2[] lawn = [first.XZ, second.XZ, Outermost(to), Outermost(from)];
            site.Paving([Shore(from).XZ, Shore(to).XZ, second.XZ, first.XZ], color: Pebbles);
            site.Floor(lawn, 0, Finishes.Lawn, Paints.Grass);
            site.Chart(lawn, Paints.Plan.Lawn, PlanLayer.Land);
            site.Paint(Paints.DarkStone).Beam(first, second, 0.24f, 0.07f);
        }

        site.GardenWall(
            WallHeight, new(-Side, 0, NearWall), new(-Side, 0, FarWall), new(Side, 0, FarWall), new(Side, 0, NearWall));
        // The near wall comes in two halves, which leave an opening as wide as the moon gate in
        // the middle.
        site.BothSides(() =>
            site.GardenWall(WallHeight, new(GardenWorks.MoonGateWidth / 2, 0, NearWall), new(Side, 0, NearWall)));
        site.Paving(Outline.Rectangle(-8.5f, NearWall, 8.5f, -14.2f), 0.045f, Pebbles);
        site.BothSides(() =>
        {
            site.Lawn(Outline.Blob(new Vector2(4.3f, -20), 2.1f, 2.4f), 0.11f);
            site.Rock(new Vector3(4.9f, 0, -19), new Vector3(0.55f, 0.45f, 0.45f));
            site.Shrub(new Vector3(3.7f, 0.1f, -18.6f), 0.55f, isInFlower: true);
            site.Shrub(new Vector3(4.8f, 0.1f, -21), 0.6f, isInFlower: true);
            site.StoneLantern(new Vector3(3.6f, 0, -14.2f));
            site.LanternPost(new Spot(8, 0, -20, 90));
        });
        site.Light(new Vector3(0, 3, -18.5f), 7);
        site.PortalGate(Portal);
        site.Stele(Introduction, Name);
        // No turn lies near 0, which keeps the view from the entrance court open, nor near 0.26,
        // where the right-hand bridge lands. With the small shifts below they run from 0.09 to
        // 0.91, inside the range that Shore needs.
        foreach (var turn in new[] { 0.105f, 0.19f, 0.32f, 0.54f, 0.67f, 0.8f, 0.885f })
        {
            site.Willow(Shore(turn, PathWidth + 1), site.Between(1.05f, 1.3f));
            site.StoneLantern(Shore(turn + 0.025f, PathWidth + 0.5f));
            site.Shrub(Shore(turn - 0.015f, PathWidth + 1), 0.9f, isInFlower: true);
        }
    }

    /// <summary>Flagstones through the grass.</summary>
    private static void SteppingStones(Site site, params IReadOnlyList<Vector3> way)
    {
        var length = way.Zip(way.Skip(1), Vector3.Distance).Sum();
        // Rounding down keeps the stones at least 1.25 m apart: a way of 10.6 m gives 8 steps of
        // 1.33 m. A way shorter than 1.25 m would ask for 0 steps, so keep it longer.
        foreach (var stone in Curve.Sample((int)(length / 1.25f), along => Curve.Along(way, along)))
        {
            // The frame ends with each pass, so the shift and turn of one stone do not carry over
            // to the next.
            using var place = site.At(stone + site.Within(0.15f, 0, 0.15f), site.Between(0, 360));
            site.Paint(Finishes.Paving, Paints.Stone * site.Between(0.95f, 1.1f))
                .Cap(Outline.Blob(Vector2.Zero, 0.66f, 0.52f, 7), 0.03f);
        }
    }

    /// <summary>A crag with a pavilion on top, climbed by steps from the side of the hall.</summary>
    private static void Rockery(Site site)
    {
        const float Reach = 4.4f, Gap = 1.4f, Run = 8;
        // The yaw turns local +z, the side of the steps, towards +x and the hall. Positions below
        // are local to this frame, out to the last tree.
        using var place = site.At(-27, 0, 35, yaw: 90);
        site.Terrace(Outline.Rectangle(2 * Reach, 2 * Reach), HillHeight, color: Paints.Stone);
        site.Steps(new Spot(0, HillHeight, Reach), 2 * Gap, HillHeight, Run, Paints.Stone);
        // Runs from the middle of the back, round the top to the head of the steps, then down
        // beside them to the ground; the mirrored copy does the other half.
        site.BothSides(() => site.TimberRail(
            new(0, HillHeight, -Reach), new(Reach, HillHeight, -Reach), new(Reach, HillHeight, Reach),
            new(Gap, HillHeight, Reach), new(Gap, 0, Reach + Run)));
        site.Pavilion(new Spot(0, HillHeight, 0), radius: 2.5f, plaque: "叠翠");
        for (var crag = 0; crag < 22; crag++)
        {
            // The angles go from 38 to 321.5 degrees, leaving 76.5 degrees open for the steps.
            var way = Quaternion.FromEuler(0, 38 + crag * 13.5f, 0) * Vector3.Forward;
            // Scaling by the larger part moves the direction out to the square edge of the terrace
            // instead of a circle: at 45 degrees it gives the corner (4.4, 4.4).
            var edge = way * Reach / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z));
            var tone = Color.Lerp(Color.Hex(0x9CA8AC), Color.Hex(0xCCC8C0), site.Between(0, 1));
            site.Rock(edge + way * 0.9f, new Vector3(1.4f, site.Between(2, 2.5f), 1.3f), tone);
            site.Rock(edge + way * site.Between(2.2f, 2.9f), new Vector3(1.3f, site.Between(0.8f, 1.6f), 1.1f), tone * 0.94f);
            if (crag % 3 == 0)
            {
                // With crag at 0, 3, 6 and so on to 21, the test for even numbers makes every
                // second shrub flower.
                site.Shrub(edge + way * 1.9f + Vector3.Up * 2, 0.9f, isInFlower: crag % 2 == 0);
            }
        }

        for (var step = 1; step < 5; step++)
        {
            // The rocks beside the steps sink with them, from 1.98 at the first to 0.72 at the
            // fourth.
            site.BothSides(() =>
                site.Rock(new Vector3(Gap + 1.3f, 0, Reach + step * 1.6f), new Vector3(1, 2.4f - step * 0.42f, 1.1f)));
        }

        site.BothSides(() =>
        {
            site.LanternPost(new Spot(Gap + 1, 0, Reach + Run + 0.6f));
            // Starts above the lantern post placed just before, so move the two together.
            site.LanternString(
                new(Gap + 1, 3.6f, Reach + Run + 0.6f), new(Gap, HillHeight + 3.6f, 2.6f), 0.6f, Sprig.GoldLantern);
        });
        site.StoneLantern(new Vector3(9.6f, 0, 1.5f));
        site.LakeStone(new Vector3(7.4f, 0, -4), 8.5f);
        site.LakeStone(new Vector3(-6.5f, 0, 5), 9.5f);
        site.LakeStone(new Vector3(6, 0, 8), 3.6f);
        site.Pine(new Vector3(-6.5f, 1, -6.5f), 1.7f);
        site.Pine(new Vector3(2, 0, -9.5f), 1.5f);
        site.Tree(new Vector3(-8.5f, 0, 10), 1.3f, Paints.Maple);
    }

    private static void FarShore(Site site)
    {
        site.Paving(Outline.Rectangle(-3, 26.5f, 25, 45), 0.045f, Pebbles);
        site.Hall(new Spot(11, 0, 39, 180), new HallPlan(18, 9, 4.6f) { UpperStoreys = 1, Tiles = Paints.Slate, Plaque = "远香堂" });
        // Ends at x = -13.6, a metre short of the foot of the rockery's steps at x = -14.6.
        SteppingStones(site, new(-3.6f, 0, 32), new(-8, 0, 34.4f), new(-13.6f, 0, 35));
        SteppingStones(site, new(25.8f, 0, 30), new(31, 0, 29.5f), new(34, 0, 25));
        foreach (var x in new[] { 0.5f, 21.5f })
        {
            site.TreeBed(new Vector3(x, 0.05f, 31), 1.3f);
            site.BlossomTree(new Vector3(x, 0, 31), 1.25f);
            // Draws the planters in towards the hall's axis at x = 11: 0.5 becomes 6.275 and 21.5
            // becomes 15.725.
            site.Planter(new Vector3(11 + (x - 11) * 0.45f, 0, 32));
        }

        site.Pavilion(new Spot(35, 0, 39, 225), radius: 2.8f, sides: 4, plaque: "待霜");
        site.TeaTable(new Vector3(35, 0.15f, 39));
        site.Tree(new Vector3(28.5f, 0, 43), 1.3f, Paints.Maple);
        site.Tree(new Vector3(40.5f, 0, 31), 1.2f, Paints.Maple);
        site.Tree(new Vector3(-8, 0, 43), 1.6f);
        site.Bamboo(new Vector3(41, 0, 45));
        site.Bamboo(new Vector3(-41, 0, 25));
        site.Tree(new Vector3(-40, 0, 44), 1.5f);
        site.Bench(new Spot(-19, 0, 26.5f, 140));
        // Nine shrubs, the last at x = -3.2, just short of the paving that begins at -3.
        for (var x = -20f; x < -3; x += 2.1f)
        {
            var foot = new Vector3(x, 0, site.Between(44.5f, 46.5f));
            site.Shrub(foot, site.Between(0.9f, 1.3f), isInFlower: site.Pick(true, false));
        }
    }

    private static void RainWalk(Site site)
    {
        site.CoveredWalk(new(14, 0, -23), new(34, 0, -23), new(34, 0, -0.5f), new(34, 0, 22));
        SteppingStones(site, new(9.3f, 0, -23), new(11.4f, 0, -23));
        SteppingStones(site, new(26, 0, 4), new(29, 0, 1), new(31.4f, 0, -0.5f));
        site.BlossomTree(new Vector3(27.5f, 0, -16.5f), 1.2f);
        site.LakeStone(new Vector3(21.5f, 0, -17), 3.4f);
        // The petals drift from the crown of the blossom tree above, so they share its x and z.
        site.Attach(Airs.Motes(new Vector3(8, 2, 8), Paints.Blossom, rate: 6, fall: 0.5f), new Spot(27.5f, 4.5f, -16.5f));
        // Five groups fill the strip between the walk at x = 34 and the wall at 44, with a stone
        // halfway from each bamboo to the next.
        for (var z = -22; z < 26; z += 11)
        {
            site.Bamboo(new Vector3(41.8f, 0, z), radius: 0.9f, canes: 6);
            site.LakeStone(new Vector3(40.6f, 0, z + 5.5f), site.Between(2.6f, 3.6f));
            site.Shrub(new Vector3(38.6f, 0, z + 4), 0.9f, isInFlower: true);
            site.Shrub(new Vector3(39, 0, z + 7.5f));
        }
    }

    private static void Beyond(Site site)
    {
        site.Outskirts(-Side, CourtEnd, Side, FarWall);
        site.Hills(height: 1.25f, seed: 5);
        site.Pagoda(new Spot(-34, 0, 104), storeys: 7, radius: 5);
        site.DistantTown(-80, FarWall + 4, 80, FarWall + 32, shareOfTrees: 0.85f);
        site.BothSides(() => site.DistantTown(Side + 4, -60, Side + 32, FarWall, shareOfTrees: 0.8f));
        site.DistantTown(-Side, CourtEnd - 34, Side, CourtEnd - 8, shareOfTrees: 0.6f);
    }
}
