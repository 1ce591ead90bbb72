/*
 * Draws the landscapes of the later stretches into the Site that the scene passes through
 * stretch.Sights. Positions are local to the stretch: x runs right from the middle of the road, y
 * up from paving at 0, z forward from the stretch's start; the finished view is then moved to its
 * place in the course. Stretches are built in parallel, so a method may write only to its own site
 * and must keep no shared state. A rock and what stands on it repeat the same height by hand and
 * have to be changed together.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.RollingBall;

// The later stretches, where the towns give way to the sky.
internal static partial class Sights
{
    public static void CloudFortress(Site site)
    {
        // Wall is the x of the face towards the road. The wall is 5 thick, from 12.5 to 17.5, and
        // everything on it is placed from these two constants.
        const float Wall = 12.5f, WallTop = 1;
        site.AlongTheVerges(foot => site.RoadLamp(foot, Sprig.RedLantern));
        site.BothSides(() =>
        {
            site.Island(new Vector3(Wall + 7, -5, Middle), 10, Middle - 6);
            // Both terraces go down to -5, the height of the island, so that they stand on rock
            // instead of hanging over it.
            site.Terrace(Outline.Rectangle(Wall, 10, Wall + 5, 56), WallTop, bottom: -5, Paints.DarkStone);
            site.Terrace(Outline.Rectangle(Wall - 1.5f, 52, Wall + 11, 63), WallTop + 1.5f, bottom: -5, Paints.DarkStone);
            site.Hall(new Spot(Wall + 4.8f, WallTop + 1.5f, 58, 180), new HallPlan(8, 6, 3.6f) { UpperStoreys = 1 });
            // Posts line both edges of the wall at z 11, 13.5 and so on to 51, ending where the
            // corner terrace begins at 52. The second post names no paint, so it has to follow the
            // painted one.
            for (var z = 11f; z < 52; z += 2.5f)
            {
                site.Paint(Finishes.Masonry, Paints.Stone).Post(new Vector3(Wall + 0.3f, WallTop, z), 0.6f, 1, 1.5f);
                site.Post(new Vector3(Wall + 4.7f, WallTop, z), 0.6f, 1, 1.5f);
            }

            for (var z = 14; z < 52; z += 8)
            {
                site.PaperLantern(new Vector3(Wall - 0.7f, WallTop - 0.3f, z), 1.3f, reach: 7);
                site.StoneLantern(new Vector3(Wall + 2.5f, WallTop, z + 3));
                site.Light(new Vector3(Wall - 1.5f, WallTop + 2.5f, z + 2), reach: 9);
            }
        });
        // The banners are left out of BothSides because each side has its own text and colour. At
        // 15 from the middle they stand on the centre line of the wall.
        foreach (var z in new[] { 16, 30, 44 })
        {
            site.Banner(new Spot(-Wall - 2.5f, WallTop, z, 180), "云关", Paints.Cinnabar, height: 6.5f, width: 1.3f);
            site.Banner(new Spot(Wall + 2.5f, WallTop, z, 180), "天门", Paints.Indigo, height: 6.5f, width: 1.3f);
        }
    }

    public static void SkyHarbour(Site site)
    {
        site.FloatingLanterns();
        foreach (var (x, y, z, yaw) in new[] { (19, -1, 10, 200), (-17, -2, 26, 150), (22, 1, 46, 235), (-25, 2, 58, 120) })
        {
            // Cloud and light are drawn before At opens, because they are given in stretch
            // coordinates, while the boat is drawn at the origin of the new place. The factor 0.8
            // pulls the light towards the road on either side: a boat at x 19 is lit from 15.2,
            // one at -17 from -13.6.
            site.Cloud(new Vector3(x, y - 3.4f, z), 4.4f);
            site.Light(new Vector3(x * 0.8f, y + 8, z - 4), 14);
            using var afloat = site.At(x, y, z, yaw, scale: 1.6f);
            site.PleasureBoat(default);
        }

        foreach (var (x, y, z, yaw) in new[] { (-14, -4, 4, 30), (13, -3, 60, 340), (-12, -3, 48, 15), (34, -2, 26, 60) })
        {
            site.Cloud(new Vector3(x, y - 2, z), 2.4f);
            site.FloatingLantern(new Vector3(x, y + 4, z - 1));
            using var afloat = site.At(x, y, z, yaw, scale: 1.3f);
            site.Sampan(default);
        }
    }

    /// <summary>The road passes through rings of stars, under a river of magpies.</summary>
    public static void MagpieCrossing(Site site)
    {
        var starlight = Color.Hex(0x90B8FF);
        site.FloatingLanterns(Sprig.PaleLantern);
        for (var z = 8; z < Stretch.Length; z += 21)
        {
            // The hoop has radius 12 about a centre 1.5 above the paving, so it rises to 13.5 and
            // closes at -10.5, well under the road.
            var ring = Curve.Hoop(36, 12, new Vector3(0, 1.5f, z));
            site.Paint(Finishes.Fields, Color.White, starlight * 0.8f).Tube(ring, 0.1f, 4);
            foreach (var star in ring.Where((_, index) => index % 2 == 1))
            {
                site.Halo(star, site.Between(0.8f, 1.7f), starlight);
                // Only x and y are scaled, which pushes the bird outwards from the road but leaves
                // it near its ring: a star at (12, 1.5) gives (13.68, 1.71) before the random
                // offset.
                var bird = star * new Vector3(1.14f, 1.14f, 1) + site.Within(1, 1, 4);
                site.Card(Sprig.Magpie, bird, 1, Color.White, glow: TileArt.Backlit);
            }
        }

        site.BothSides(() =>
        {
            site.Island(new Vector3(25, -2, Middle), 7, 8);
            site.Pavilion(new Spot(25, -2, Middle + 1, Inwards), 3.4f);
            site.Willow(new Vector3(29, -2, Middle - 3), 1.1f);
            for (var star = 0; star < 70; star++)
            {
                site.Halo(new Vector3(16, -8, Middle) + site.Within(24, 4, Middle + 6), site.Between(0.3f, 1), starlight);
            }
        });
    }

    public static void DragonDance(Site site)
    {
        site.FloatingLanterns();
        // A dragon's body follows its points, so these decide whether the road stays clear. This
        // one keeps to the right, with x never below 13.
        site.Dragon(Palette.Flame,
            new(30, -8, 92), new(16, 5, 84), new(22, -3, 70), new(13, 4, 58), new(21, -4, 48), new(26, 3, 42), new(19, 6, 37),
            new(15, 5, 32));
        // This one crosses from right to left, passing under the road at (0, -9, 14). Keep any
        // point near x 0 far below the paving.
        site.Dragon(Paints.Jade,
            new(12, -14, 2), new(0, -9, 14), new(-13, -3, 22), new(-15, 4, 34), new(-24, -3, 48), new(-30, 2, 66),
            new(-23, 7, 72), new(-15, 6, 66));
        // Bursts begin 30 from the middle, the furthest that the points of either dragon reach.
        site.Fireworks(count: 4, nearest: 30);
        site.BothSides(() =>
        {
            for (var lantern = 0; lantern < 14; lantern++)
            {
                site.PaperLantern(new Vector3(24, -2, Middle) + site.Within(14, 5, Middle), 1.8f, reach: 0);
            }
        });
    }

    public static void MoonPalace(Site site)
    {
        // Whatever is placed from Court lies at or past the end of this stretch, where a following
        // stretch would begin. The terrace and hall stand across the middle of the road, so this
        // landscape suits only the last stretch.
        const float Court = Stretch.Length;
        site.Festoons(Sprig.GoldLantern, Sprig.PaleLantern);
        // The court lies 0.05 below the paving, so that the two surfaces do not flicker in one
        // plane where they overlap.
        site.Island(new Vector3(0, -0.05f, Court + 21), 34, 22, isPaved: true);
        site.Terrace(Outline.Rectangle(-15, Court + 16, 15, Court + 34), top: 1.5f, color: Paints.Marble);
        // The steps fall 1.5 from the front edge of the terrace, which brings them down to road
        // level. Terrace top, step height and drop, and the foot of the hall depend on one
        // another.
        site.Steps(new Spot(0, 1.5f, Court + 16, 180), width: 9, drop: 1.5f, run: 3.5f, Paints.Marble);
        site.Hall(new Spot(0, 1.5f, Court + 26, 180),
            new HallPlan(22, 11) { UpperStoreys = 1, Tiles = Paints.YellowGlaze, Roof = RoofForm.Hip, Plaque = "广寒宫" });
        site.BothSides(() =>
        {
            site.Pagoda(new Spot(24, 0, Court + 20, 180), storeys: 3, radius: 3.4f, tiles: Paints.YellowGlaze);
            site.Island(new Vector3(17, -1.5f, 50), 7, 8);
            foreach (var foot in new Vector3[] { new(13, 0, Court + 7), new(17, -1.5f, 50) })
            {
                site.BlossomTree(foot, 1.3f);
                site.Light(foot + new Vector3(0, 5, -4), 11);
            }

            site.Light(new Vector3(7, 14, Court + 18), 22, Palette.Lamplight);
            site.Light(new Vector3(20, 9, Court + 13), 15, Palette.Amber);
            site.LanternString(new(7, 6, Court), new(22, 7, Court + 17), sag: 1.5f);
        });
        // Fireworks chooses its own places from the start of a stretch; this moves them half a
        // stretch on and 3 up, towards the palace. The block closes before the gate is drawn,
        // which would otherwise be moved too.
        using (site.At(0, 3, Middle))
        {
            site.Fireworks(count: 6, nearest: 22);
        }

        // With its centre a third of the radius above the paving, the ring is still about 0.94 of
        // its full width at road level, and its lowest part passes beneath the road.
        var gate = new Vector3(0, MoonGate.Radius / 3, Court);
        site.Paint(Paints.Marble).Tube(Curve.Hoop(40, MoonGate.Radius + 0.4f, gate), 0.5f, 6);
        // The gilded ring sits 0.3 nearer the oncoming ball, so that the thicker marble one does
        // not hide it.
        site.Gilded().Tube(Curve.Hoop(40, MoonGate.Radius, gate - Vector3.Forward * 0.3f), 0.2f, 4);
        site.Attach(Airs.Veil(MoonGate.Radius), gate);
        site.Light(gate - Vector3.Forward * 2, 12, new Color(0.15f, 0.7f, 0.55f));
    }
}
