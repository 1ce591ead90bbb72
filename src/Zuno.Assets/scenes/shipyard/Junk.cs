using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Shipyard;

/// <summary>The lines of a treasure ship, about the middle of her waterline with the bow towards +z.</summary>
internal static class Junk
{
    public const float HalfLength = 32, HalfBeam = 7, Deck = 6;

    /// <summary>Between these the sides are straight and the deck is level.</summary>
    public const float WaistAft = -17, WaistFore = 15.5f;

    public static readonly float[] Stations =
        [-HalfLength, -28, -24, -20, WaistAft, -10.5f, -7.5f, 0, 6, 12.5f, WaistFore, 19, 23, 26, 29, HalfLength];

    private static readonly Color Teak = Color.Hex(0xA8643C);

    /// <summary>Woven cloths, sewn edge to edge.</summary>
    private static readonly Finish Sailcloth = Finish.Textured("sailcloth", () => Textures.Computed(256, point =>
    {
        const int Cloths = 10;
        var seam = point.X * Cloths % 1 < 0.07f ? 0.86f : 1;
        var weave = 0.09f * Noise.Layered(point, 60, 10, layers: 2);
        return Color.White * (seam * (0.86f + 0.07f * Noise.Hash((int)(point.X * Cloths), 0) + weave));
    }));

    /// <summary>From the waterline up: tarred bottom, planking between black wales, and a painted top.</summary>
    private static readonly (float Top, Color Paint)[] Strakes =
    [
        (0.11f, Paints.Pine * 0.6f), (0.16f, Paints.Plaster), (0.27f, Teak * 0.82f), (0.38f, Teak * 0.95f), (0.49f, Teak * 0.86f),
        (0.53f, Paints.Iron), (0.63f, Teak), (0.73f, Teak * 0.9f), (0.76f, Paints.Gold),
        (0.96f, Paints.Cinnabar), (1, Paints.Gold),
    ];

    /// <summary>A point of the starboard side: <paramref name="up"/> runs from the waterline, 0, to the deck, 1.</summary>
    public static Vector3 Side(float z, float up = 1)
    {
        var fore = MathF.Pow(Maths.Clamp01((z - WaistFore) / (HalfLength - WaistFore)), 2);
        var aft = MathF.Pow(Maths.Clamp01((WaistAft - z) / (HalfLength + WaistAft)), 2);
        var below = (1 - up) * (1 - up);
        return new Vector3(
            (HalfBeam - 4.2f * fore - 1.4f * aft) * (1 - 0.24f * below),
            (Deck + 3.4f * fore + 1.1f * aft) * up,
            z - (6 * fore - 4.5f * aft) * (0.4f * (1 - up) + 0.6f * below));
    }

    public static void Hull(Site site)
    {
        var bottom = 0f;
        foreach (var (top, paint) in Strakes)
        {
            float[] edges = [bottom, top];
            site.Paint(paint);
            site.BothSides(() => site.Grid([.. edges.Select(up => Array.ConvertAll(Stations, z => Side(z, up)))]));
            site.Grid([.. edges.Select(up => Athwart(Side(-HalfLength, up)))]);
            site.Grid([.. edges.Reverse().Select(up => Athwart(Side(HalfLength, up)))]);
            bottom = top;
        }

        site.Paint(Finishes.Planks, Paints.Deal * 1.1f).Grid(DeckRows());
        site.BothSides(() => Eye(site));
    }

    public static Vector3[][] DeckRows() => Array.ConvertAll(Stations, z => Athwart(Side(z)));

    /// <summary>A mast with a pennant and a battened sail, whose boom is <paramref name="clearance"/> above its foot.</summary>
    public static void Mast(Site site, Vector3 foot, float height, float sailWidth, Color cloth, float clearance = 3.2f)
    {
        using var place = site.At(foot, yaw: -12);
        site.Paint(Paints.Timber).Tube([Vector3.Zero, Vector3.Up * height], along => height * (0.02f - 0.013f * along), 7);
        site.Paint(Paints.Gold).Sphere(Vector3.Up * height, 0.3f, 5);
        site.Paint(Paints.Gold, Paints.Backlight * 0.6f).TwoSided(() => site.Surface(6, 1, (u, v) =>
            new(0.3f * MathF.Sin(7 * u), height - 0.7f + (v - 0.5f) * 0.9f * (1 - u) + 0.25f * MathF.Sin(8 * u), 4 * u)));
        Sail(site, clearance, height * 0.9f - clearance, sailWidth, cloth);
    }

    /// <summary>A smaller ship of the fleet, with only what shows from afar.</summary>
    public static void Consort(Site site, Spot at, float scale, Color cloth)
    {
        using var place = site.At(at, scale);
        Hull(site);
        site.Paint(Paints.Cinnabar).Post(new Vector3(0, Deck, -25), 10, 5.5f, 12);
        using (site.At(0, Deck + 5.5f, -25, yaw: 90, scale: 2))
        {
            site.HipRoof(7.5f, 6.5f, 0, 2, Paints.Slate);
        }

        Mast(site, new Vector3(0, Deck, 21), 25, 13, cloth);
        Mast(site, new Vector3(0, Deck, 5), 33, 17, cloth);
        Mast(site, new Vector3(0, Deck, -12), 24, 11, cloth, clearance: 7);
        site.BothSides(() => site.PaperLantern(new Vector3(6, Deck + 5.5f, -19), 3, reach: 0));
        site.BothSides(() => site.PaperLantern(new Vector3(6, Deck + 4, 18), 3, reach: 0));
    }

    private static Vector3[] Athwart(Vector3 starboard) => [starboard with { X = -starboard.X }, starboard];

    /// <summary>The battens fan out towards the head, and the cloth bellies between each and the next.</summary>
    private static void Sail(Site site, float boom, float height, float width, Color cloth)
    {
        var panels = 3 + (int)(height / 4);
        Vector3 Point(float aft, float up)
        {
            var (slope, chord) = (0.04f + 0.6f * up * up, width * (1 + 0.12f * float.SinPi(up) - 0.2f * up * up));
            var luff = new Vector3(0.45f, boom + up * (height - width * 0.36f), width * (0.26f - 0.08f * up));
            return luff + new Vector3(0.7f * float.SinPi(aft), aft * chord * MathF.Sin(slope), -aft * chord * MathF.Cos(slope));
        }

        for (var panel = 0; panel <= panels; panel++)
        {
            var up = (float)panel / panels;
            site.Paint(Paints.Bark * 0.8f).Tube(Curve.Sample(3, aft => Point(aft, up)), panel % panels == 0 ? 0.16f : 0.1f, 3);
            if (panel < panels)
            {
                var tone = cloth * site.Between(0.94f, 1.04f);
                site.Paint(Sailcloth, tone, new Color(0.95f, 0.8f, 0.35f, 0) * (1 - 0.5f * up)).TwoSided(() => site.Surface(
                    3, 2,
                    (u, v) => Point(u * (1 - 0.04f * float.SinPi(v)), up + v / panels) + Vector3.Right * 0.16f * float.SinPi(v),
                    color: (_, v) => tone * (1.16f - 0.26f * v)));
            }
        }
    }

    /// <summary>The eye on the bow, with which she finds her way.</summary>
    private static void Eye(Site site)
    {
        (float, Color)[] rings = [(1.25f, Paints.Gold), (1.05f, Paints.Plaster), (0.52f, Paints.Iron)];
        foreach (var (layer, (radius, paint)) in rings.Index())
        {
            site.Paint(paint).Surface(12, 1, (u, v) => Vector3.Right * (0.08f + 0.04f * layer)
                + Side(25.5f + 1.25f * radius * v * float.SinPi(-2 * u), 0.56f - radius * v * float.CosPi(2 * u) / 7.2f));
        }
    }
}
