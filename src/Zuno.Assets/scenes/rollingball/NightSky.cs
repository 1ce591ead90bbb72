/*
 * Builds the backdrop as four meshes under one node, together with the scene's lighting. Dome,
 * stars and moon are placed around the camera by their vertex shaders, so they never come nearer;
 * the cloud sea follows it only sideways and keeps its height. Haze ties the parts together: it is
 * the fog colour, the dome's colour at the horizon and what the sea fades into, so distant scenery
 * melts away without a seam. Stars and Moon both go through Showing for their material and Hang
 * for their place.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>What lies beyond the road: a sea of cloud below, and ahead the full moon among the stars.</summary>
internal static class NightSky
{
    /// <summary>How far the camera sees. Scenery has faded into the haze by then.</summary>
    public const float Reach = 170;

    private const float Radius = 500;
    /// <summary>
    /// How far the sea lies below y = 0 of the world, not below the eye, because its shader leaves
    /// the camera's height out.
    /// </summary>
    private const float SeaDepth = 34;

    private static readonly Color Haze = Color.Hex(0x6A559C);
    private static readonly Color Glow = Color.Hex(0xB874A4);
    private static readonly Color Zenith = Color.Hex(0x141A4C);

    private static readonly Shader Air = Backdrop("NightAir", "position = frame.camera + local;");

    /// <summary>The sea goes along with the eye while its clouds stay put. A vertex's alpha is how clearly they show.</summary>
    private static readonly Shader Sea = Backdrop("CloudSea", """
        position = local + vec3(frame.camera.x, 0.0, frame.camera.z);
        uv = position.xz / vec2(150.0, 190.0) + frame.time * vec2(0.003, 0.0);
        """, "color = vec4(mix(color.rgb, texture(_MainTex, uv).rgb, color.a), 1.0);");

    private static readonly Shader Pictured =
        Backdrop("NightPicture", "position = frame.camera + local;", "color *= straight(texture(_MainTex, uv));");

    public static Node Build() => new Node("sky").With(Dome(), CloudSea(), Stars(), Moon()).With(new SceneLighting
    {
        Lighting = new Lighting
        {
            SunDirection = new Vector3(-0.45f, 0.7f, -0.55f).Normalized,
            Sun = Color.Hex(0x34303C),
            Sky = Color.Hex(0x7478B0),
            Ground = Color.Hex(0x62588C),
            Fog = Haze,
            FogStart = 40,
            FogEnd = Reach,
            Lamps = 1,
        },
    });

    /// <summary>
    /// Unlit and unfogged, so colours arrive as given. With fog, a dome 500 away would be wholly
    /// Haze, since FogEnd is 170.
    /// </summary>
    private static Shader Backdrop(string name, string vertex, string surface = "") => new()
    {
        Name = name,
        IsLit = false,
        IsFogged = false,
        IsBackdrop = true,
        ReadsMainTexture = false,
        Vertex = vertex,
        Surface = surface,
    };

    /// <summary>From just below the horizon up, and rosy about the moon.</summary>
    private static Node Dome()
    {
        return Looks.Model("dome", new Material { Shader = Air, IsTwoSided = true }, mesh =>
            mesh.Surface(32, 16, (u, v) => Way(u, v) * Radius, color: (u, v) => ColorTowards(Way(u, v))));

        // Squaring v crowds the rows near the horizon, where the colours change fastest: half of
        // them climb only from 0.49 to 0.565, the rest on to 0.79.
        static Vector3 Way(float u, float v) => Curve.OnSphere(u, 0.49f + 0.3f * v * v);

        static Color ColorTowards(Vector3 way)
        {
            // The rosy glow needs a direction well ahead, with Z above 0.45, and fades out just
            // below the horizon.
            var low = Color.Lerp(Haze, Glow, Maths.SmoothStep(0.45f, 1, way.Z) * Maths.SmoothStep(-0.02f, 0.03f, way.Y));
            // The night blue is complete at Y = 0.21, about 12 degrees up.
            return Color.Lerp(low, Zenith, Maths.SmoothStep(-0.03f, 0.21f, way.Y));
        }
    }

    private static Node CloudSea()
    {
        var material = new Material { Shader = Sea, IsTwoSided = true };
        material.Properties.Set(Material.MainTexture, Textures.Computed(512, CloudAt));
        // Flat rings about the eye, lowered by SeaDepth. Alpha is 1 up to a distance of 30 and 0
        // from 620 on, where the shader shows plain Haze instead of clouds.
        return Looks.Model("cloud sea", material, mesh => mesh.Surface(24, 12,
            (u, v) => Curve.OnSphere(u, 0.5f) * Distance(v) - Vector3.Up * SeaDepth,
            color: (_, v) => Haze with { A = 1 - Maths.SmoothStep(30, 620, Distance(v)) }));

        // Cubing packs the rings close to the eye, where detail shows: halfway out is only 187.5,
        // the last ring 1500.
        static float Distance(float ring) => 1500 * ring * ring * ring;
    }

    /// <summary>Banks of cloud in layers, each lit along the edge that faces the moon, over the deep blue of the night.</summary>
    private static Color CloudAt(Vector2 point)
    {
        var color = Color.Hex(0x171C50);
        foreach (var (layer, tint) in new[] { 0x2A2E70u, 0x45428Cu, 0x6A5CA6u }.Index())
        {
            // Cloud is where this is above zero. The threshold rises from 0.44 to 0.50 and 0.56,
            // so later, paler layers cover less, and a seed of their own gives them other shapes.
            var thickness = Noise.Layered(point, 5, 7, layers: 4, seed: 3 + layer) - 0.44f - 0.06f * layer;
            // The same noise a small step further along the road, towards the moon. Seed and
            // threshold must match the line above, so that only the step makes a difference.
            var beyond = Noise.Layered(point + new Vector2(0, 0.012f), 5, 7, layers: 4, seed: 3 + layer) - 0.44f - 0.06f * layer;
            // Where the cloud thins towards the moon the difference is positive and the edge turns
            // pale, by at most 0.4, 0.6 or 0.8 from the first layer to the last.
            var lit =
                Color.Lerp(Color.Hex(tint), Color.Hex(0xC8A0D0), Maths.Clamp01((thickness - beyond) * 3) * (0.4f + 0.2f * layer));
            // Blends in over the first 0.045 of thickness for a soft edge. At or below zero the
            // layers underneath stay as they are.
            color = Color.Lerp(color, lit, Maths.SmoothStep(0, 0.045f, thickness));
        }

        return color;
    }

    /// <summary>
    /// Hashing the star's number, with a different second argument for each trait, gives the same
    /// sky on every build.
    /// </summary>
    private static Node Stars()
    {
        var spot = Textures.Painted(32, 32, sheet => sheet.Glow(16, 16, 15, Palette.White));
        return Looks.Model("stars", Showing(spot, Finishes.SkyOrder - 1), mesh =>
        {
            for (var star = 0; star < 260; star++)
            {
                // The square root crowds the stars towards the top of the band from 2 to 13
                // degrees.
                var height = 2 + 11 * MathF.Sqrt(Noise.Hash(star, 1));
                // Low stars are faint, as if seen through the haze: at 2 degrees the alpha is
                // about 0.22.
                mesh.Paint(Color.Lerp(Palette.Lamplight, Palette.Mist, 2 * Noise.Hash(star, 2)) with { A = height / 9 });
                // Bearings spread 65 degrees to either side. The fourth power keeps most stars
                // small: a hash of 0.5 gives 2.85, and only 1 gives 6.6.
                Hang(mesh, height, bearing: 130 * (Noise.Hash(star, 3) - 0.5f),
                    size: 2.6f + 4 * MathF.Pow(Noise.Hash(star, 4), 4));
            }
        });
    }

    /// <summary>
    /// The size covers the whole picture with its halo. The disc fills 216 of 512 pixels, so it is
    /// about 84 units high, nearly 10 degrees.
    /// </summary>
    private static Node Moon() => Looks.Model("moon", Showing(Textures.Painted(512, 512, PaintMoon), Finishes.SkyOrder),
        mesh => Hang(mesh, height: 4.4f, bearing: 0, size: 200));

    /// <summary>
    /// Paints from back to front: halo, disc, craters, then strips of cloud. The clip to the disc
    /// ends with its using block, so craters stay inside while the strips run out past the edge.
    /// </summary>
    private static void PaintMoon(Sheet sheet)
    {
        var disc = Figure.Circle(256, 256, 108);
        sheet.Glow(256, 256, 254, Palette.Apricot.Faded(0.75f));
        sheet.Fill(disc, Pigment.Outwards(Palette.White, Palette.TextOnInk, Palette.Lamplight.Lighter()));
        using (sheet.Inside(disc))
        {
            foreach (var (x, y, radius) in new[] { (216, 216, 32), (282, 204, 18), (302, 262, 30), (226, 288, 16) })
            {
                sheet.Wash(Figure.Circle(x, y, radius), Palette.Straw.Faded(0.4f), 6);
            }
        }

        foreach (var (x, y, width) in new[] { (170, 322, 110), (215, 336, 120), (350, 296, 90), (330, 352, 130) })
        {
            sheet.Wash(Figure.Oval(x, y, width, 7), Palette.Lilac.Mix(Palette.Rose, 0.3f).Faded(0.8f), 3);
        }
    }

    private static Material Showing(Picture picture, int order) => new()
    {
        Shader = Pictured,
        Blend = Blend.Alpha,
        Order = order,
        Properties = new PropertySet().Set(Material.MainTexture, picture),
    };

    /// <summary>A square on the dome, so many degrees above the horizon and to the right of the road.</summary>
    private static void Hang(MeshBuilder mesh, float height, float bearing, float size)
    {
        // A negative pitch tilts forward upwards, so a positive height lies above the horizon.
        // Facing -way turns the square back towards the eye at the centre.
        var way = Quaternion.FromEuler(-height, bearing, 0) * Vector3.Forward;
        using var place = mesh.At(way * Radius, Quaternion.Facing(-way));

        // The lens stretches whatever is near the top of the picture.
        mesh.Panel(Vector3.Zero, size * 1.14f, size);
    }
}
