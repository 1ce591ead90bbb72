using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>What is seen from each stretch. Nothing stands on the road, and what spans it is high enough for the camera.</summary>
internal static class Sights
{
    private const float Middle = Stretch.Length / 2;

    /// <summary>The yaw of something on the right that faces the road and, a little, the oncoming ball.</summary>
    private const float Inwards = 235;

    public static void LanternMarket(Site site)
    {
        site.Festoons(Sprig.GoldLantern, Sprig.RedLantern);
        site.GateOverTheRoad(z: 56, "步月登云");
        foreach (var (side, shop, stall) in new[] { (-1, "灯铺", "花灯"), (1, "茶坊", "月饼") })
        {
            site.Island(new Vector3(side * 20, -1, 12), 11, 13, isPaved: true);
            site.House(new Spot(side * 18, -1, 15, side * 250), new HousePlan(9) { Sign = shop });
            site.Stall(new Spot(side * 13.5f, -1, 6.5f, side * Inwards), stall, side < 0 ? Paints.Jade : Paints.Cinnabar, default);
            site.BlossomTree(new Vector3(side * 21, -1, 5));
            site.Island(new Vector3(side * 27, -3, 42), 10, 9);
            site.House(new Spot(side * 26, -3, 41, side * 215), new HousePlan(8, Storeys: side < 0 ? 3 : 2));
            site.Willow(new Vector3(side * 20, -3, 41));
        }
    }

    public static void PeachOrchard(Site site)
    {
        site.AlongTheVerges(foot => site.RoadLamp(foot, Sprig.PaleLantern));
        foreach (var (x, y, z) in new[] { (15, -2, 10), (-17, -1, 20), (19, -1, 38), (-15, -3, 48), (14, -2, 66), (-30, 1, 68) })
        {
            var top = new Vector3(x, y, z);
            site.Island(top, 7, 8);
            site.BlossomTree(top + new Vector3(-2, 0, 2), 1.35f);
            site.BlossomTree(top + new Vector3(3, 0, -1.5f));
            site.StoneLantern(top + new Vector3(-MathF.Sign(x) * 3.5f, 0, -3.5f));
            site.Light(top + new Vector3(0, 3, -4), 10, new Color(0.8f, 0.45f, 0.35f));
        }

        site.Island(new Vector3(34, 2, 58), 7, 7);
        site.Pavilion(new Spot(34, 2, 58, Inwards), 4, tiles: Paints.GreenGlaze);
        site.Attach(Airs.Motes(new Vector3(40, 8, Stretch.Length), Paints.Blossom, rate: 70, fall: 0.8f), new Spot(0, 4, Middle));
    }

    public static void LotusSky(Site site)
    {
        site.AlongTheVerges(foot => site.GreatLotus(foot + Vector3.Right * 0.4f, 1.1f));
        foreach (var (x, y, z, radius) in new[]
        {
            (-16, -3, 8, 4.5f), (19, -4, 20, 5.5f), (-26, -2, 36, 7), (14, -2, 46, 3.5f), (-14, -5, 58, 4), (28, 0, 66, 7.5f),
            (0, -12, 15, 5), (-2, -12, 42, 5), (3, -12, 66, 5),
        })
        {
            site.GreatLotus(new Vector3(x, y, z), radius);
        }
    }

    public static void FireworkFair(Site site)
    {
        site.Festoons(Sprig.GoldLantern, Sprig.PaleLantern, Sprig.RedLantern);
        foreach (var (side, z, sign) in new[] { (-1, 14, "烟花"), (1, 30, "爆竹"), (-1, 56, "糖画") })
        {
            site.Island(new Vector3(side * 19, -1.5f, z), 10, 11, isPaved: true);
            site.Stall(new Spot(side * 13.5f, -1.5f, z - 2, side * Inwards), sign, Paints.Cinnabar, default);
            site.House(new Spot(side * 19, -1.5f, z + 2, side * Inwards), new HousePlan(8, side < 0 ? 1 : 2) { Tiles = Paints.GreenGlaze });
            site.LanternPost(new Spot(side * 19, -1.5f, z - 7));
        }

        Color[] colors = [Palette.Rose, Palette.Gold, Color.Hex(0x50E0C0), Palette.Flame, Color.Hex(0x80A0FF)];
        for (var firework = 0; firework < 8; firework++)
        {
            var at = new Spot((firework % 2 * 2 - 1) * site.Between(15, 34), site.Between(7, 13), 26 + firework * 9);
            site.Attach(CourseEffects.Firework(colors[firework % colors.Length], delay: firework * 0.75f % 2), at);
        }
    }

    public static void BellTemple(Site site)
    {
        site.AlongTheVerges(foot =>
        {
            site.Perch(foot);
            site.Light(foot + new Vector3(-1.5f, 2, 0), reach: 7);
            using var size = site.At(foot, scale: 1.5f);
            site.StoneLantern(Vector3.Zero);
        });
        site.Island(new Vector3(-23, -3, 30), 14, 15, isPaved: true);
        site.Hall(new Spot(-25, -3, 33, -Inwards), new HallPlan(13, 8) { Wall = Paints.YellowGlaze, Plaque = "云钟寺" });
        site.Censer(new Vector3(-16, -3, 26));
        site.Island(new Vector3(21, -8, 54), 10, 10);
        site.Pagoda(new Spot(21, -8, 55, Inwards), storeys: 5);
        foreach (var top in new Vector3[] { new(15, -2, 14), new(-15, -2, 62), new(30, 0, 28) })
        {
            site.Island(top, 5, 5);
            site.Pine(top, 1.2f);
            site.Light(top + new Vector3(0, 3, -3), 8);
        }
    }

    public static void DrumTowers(Site site)
    {
        site.AlongTheVerges(foot => site.RoadLamp(foot + Vector3.Right * 0.6f));
        foreach (var (side, z, name) in new[] { (1, 22, "鼓楼"), (-1, 54, "钟楼") })
        {
            site.Island(new Vector3(side * 24, -5, z), 12, 12);
            site.Terrace(Outline.Regular(4, 9.5f, new Vector2(side * 24, z)), top: -1.5f, bottom: -5);
            site.Hall(new Spot(side * 24, -1.5f, z, 180), new HallPlan(9, 8, 4) { UpperStoreys = 1, Plaque = name });
            var grove = new Vector3(side * -17, -2, z - 6);
            site.Island(grove, 7, 8);
            site.Tree(grove + new Vector3(-2, 0, 2), 1.2f, Paints.Maple);
            site.Tree(grove + new Vector3(3, 0, -2), 0.9f, Paints.YellowGlaze);
            site.Light(grove + new Vector3(0, 3, -4), 10);
        }
    }

    public static void CloudFortress(Site site)
    {
        const float Wall = 12.5f, WallTop = 1;
        site.AlongTheVerges(foot => site.RoadLamp(foot, Sprig.RedLantern));
        site.BothSides(() =>
        {
            site.Island(new Vector3(Wall + 7, -5, Middle), 11, Middle + 2);
            site.Terrace(Outline.Rectangle(Wall, 10, Wall + 5, 56), WallTop, bottom: -5, Paints.DarkStone);
            site.Terrace(Outline.Rectangle(Wall - 1.5f, 52, Wall + 11, 63), WallTop + 1.5f, bottom: -5, Paints.DarkStone);
            site.Hall(new Spot(Wall + 4.8f, WallTop + 1.5f, 58, 180), new HallPlan(8, 6, 3.6f) { UpperStoreys = 1 });
            for (var z = 11f; z < 52; z += 2.5f)
            {
                site.Paint(Finishes.Masonry, Paints.Stone).Post(new Vector3(Wall + 0.3f, WallTop, z), 0.6f, 1, 1.5f);
                site.Post(new Vector3(Wall + 4.7f, WallTop, z), 0.6f, 1, 1.5f);
            }

            for (var z = 14; z < 52; z += 8)
            {
                site.PaperLantern(new Vector3(Wall - 0.7f, WallTop - 0.3f, z), 1.3f, reach: 7);
            }
        });
        foreach (var z in new[] { 16, 30, 44 })
        {
            site.Banner(new Spot(-Wall - 2.5f, WallTop, z, 180), "云关", Paints.Cinnabar, height: 6.5f, width: 1.3f);
            site.Banner(new Spot(Wall + 2.5f, WallTop, z, 180), "天门", Paints.Indigo, height: 6.5f, width: 1.3f);
        }
    }

    public static void SkyHarbour(Site site)
    {
        site.AlongTheVerges(foot => site.FloatingLantern(foot + new Vector3(0.6f, 3.5f, 0)));
        foreach (var (x, y, z, yaw) in new[] { (19, -1, 10, 200), (-17, -2, 26, 150), (22, 1, 46, 235), (-25, 2, 58, 120) })
        {
            site.Cloud(new Vector3(x, y - 2.2f, z), 4.4f);
            using var afloat = site.At(x, y, z, yaw, scale: 1.6f);
            site.PleasureBoat(default);
        }

        foreach (var (x, y, z, yaw) in new[] { (-14, -4, 4, 30), (13, -3, 60, 340), (-12, -3, 48, 15), (34, -2, 26, 60) })
        {
            site.Cloud(new Vector3(x, y - 1.3f, z), 2.4f);
            site.FloatingLantern(new Vector3(x, y + 4, z - 1));
            using var afloat = site.At(x, y, z, yaw, scale: 1.3f);
            site.Sampan(default);
        }
    }

    /// <summary>The road passes through rings of stars, under a river of magpies.</summary>
    public static void MagpieCrossing(Site site)
    {
        var starlight = Color.Hex(0x90B8FF);
        site.AlongTheVerges(foot => site.FloatingLantern(foot + new Vector3(0.6f, 3.5f, 0), Sprig.PaleLantern));
        for (var z = 8; z < Stretch.Length; z += 21)
        {
            var ring = Curve.Hoop(36, 12, new Vector3(0, 1.5f, z));
            site.Paint(Finishes.Fields, Color.White, starlight * 0.8f).Tube(ring, 0.1f, 4);
            foreach (var star in ring.Where((_, index) => index % 2 == 1))
            {
                site.Halo(star, site.Between(0.8f, 1.7f), starlight);
                site.Card(Sprig.Magpie, star * new Vector3(1.14f, 1.14f, 1) + site.Within(1, 1, 4), 1, Color.White, glow: TileArt.Backlit);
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
        site.AlongTheVerges(foot => site.FloatingLantern(foot + new Vector3(0.6f, 3.5f, 0)));
        site.Dragon(Palette.Flame,
            new(30, -8, 92), new(16, 5, 84), new(22, -3, 70), new(13, 4, 58), new(21, -4, 48), new(26, 3, 42), new(19, 6, 37),
            new(15, 5, 32));
        site.Dragon(Paints.Jade,
            new(12, -14, 2), new(0, -9, 14), new(-13, -3, 22), new(-15, 4, 34), new(-24, -3, 48), new(-30, 2, 66), new(-23, 7, 72),
            new(-15, 6, 66));
    }

    public static void MoonPalace(Site site)
    {
        const float Court = Stretch.Length;
        site.Festoons(Sprig.GoldLantern, Sprig.PaleLantern);
        site.Island(new Vector3(0, -0.05f, Court + 20), 34, 22, isPaved: true);
        site.Terrace(Outline.Rectangle(-15, Court + 16, 15, Court + 34), top: 1.5f, color: Paints.Marble);
        site.Steps(new Spot(0, 1.5f, Court + 16, 180), width: 9, drop: 1.5f, run: 3.5f, Paints.Marble);
        site.Hall(new Spot(0, 1.5f, Court + 26, 180),
            new HallPlan(22, 11) { UpperStoreys = 1, Tiles = Paints.YellowGlaze, Roof = RoofForm.Hip, Plaque = "广寒宫" });
        site.BothSides(() =>
        {
            site.Pagoda(new Spot(24, 0, Court + 20, 180), storeys: 3, radius: 3.4f, tiles: Paints.YellowGlaze);
            site.Island(new Vector3(17, -1.5f, 50), 7, 8);
            foreach (var foot in new Vector3[] { new(13, 0, Court + 7), new(17, -1.5f, 50) })
            {
                site.Tree(foot, 1.3f, Paints.YellowGlaze);
                site.Light(foot + new Vector3(0, 3, -4), 11);
            }

            site.Light(new Vector3(7, 9, Court + 14), 16);
        });

        var gate = new Vector3(0, MoonGate.Radius / 3, Court);
        site.Paint(Paints.Marble).Tube(Curve.Hoop(40, MoonGate.Radius + 0.4f, gate), 0.5f, 6);
        site.Gilded().Tube(Curve.Hoop(40, MoonGate.Radius, gate - Vector3.Forward * 0.3f), 0.2f, 4);
        site.Attach(Airs.Veil(MoonGate.Radius), gate);
        site.Light(gate - Vector3.Forward * 2, 12, new Color(0.15f, 0.7f, 0.55f));
    }

    private static void FloatingLantern(this Site site, Vector3 top, Sprig kind = Sprig.GoldLantern)
    {
        site.PaperLantern(top, 1.7f, kind, reach: 0);
        site.Light(top - new Vector3(2, 1.5f, 0), reach: 7);
    }

    /// <summary>So large that the road and the camera pass through its middle bay.</summary>
    private static void GateOverTheRoad(this Site site, float z, string name)
    {
        site.Gateway(new Spot(0, -1, z, 180), name, width: 28, Paints.GreenGlaze);
        site.BothSides(() =>
        {
            site.Island(new Vector3(11.5f, -1, z), 6.2f, 4);
            site.Light(new Vector3(6, 12, z - 5), 14);
        });
    }
}
