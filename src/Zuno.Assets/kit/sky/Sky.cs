using Zuno.Assets.Pictures;
using Zuno.World.Scenery;

namespace Zuno.Assets.Kit;

/// <summary>The sky dome with its clouds, stars, sun and moon, which also lights the scene.</summary>
public static class Sky
{
    private const float Radius = 500;
    private const int StarCount = 420;

    private static readonly Lazy<Picture> Clouds = new(() => Textures.Computed(512, CloudAt));
    private static readonly Lazy<Picture> Discs = new(() => Textures.Painted(512, 256, PaintDiscs));

    /// <summary>
    /// The dome. Its material's "_time" and "_thickcloud" start at these values and may be changed at any time.
    /// </summary>
    public static Node Dome(float hour = 18.5f, float cloud = 0)
    {
        var material = new Material { Shader = SkyShaders.Dome, IsTwoSided = true };
        material.Properties.Set(Daylight.Hour, hour).Set(Daylight.CloudCover, cloud).Set(Material.MainTexture, Clouds.Value);

        // The rows crowd towards the horizon, where the colours change fastest.
        var dome = new MeshBuilder();
        dome.Surface(24, 26, (u, v) => Curve.OnSphere(u, 0.5f + (v - 0.5f) * MathF.Abs(2 * v - 1)) * Radius);
        return dome.ToNode("sky", material).With(new SceneLighting(), new Daylight()).With(Stars(), SunAndMoon());
    }

    private static Node Stars()
    {
        var mesh = new MeshBuilder();
        for (var star = 0; star < StarCount; star++)
        {
            var direction = Curve.OnSphere(Noise.Hash(star, 1), 0.54f + 0.36f * MathF.Pow(Noise.Hash(star, 2), 1.4f));
            var size = 1.5f + 2.4f * MathF.Pow(Noise.Hash(star, 3), 4);
            using var place = mesh.At(direction * Radius, Quaternion.Facing(-direction));
            mesh.Paint(Color.Lerp(Palette.Lamplight, Palette.Mist, 2 * Noise.Hash(star, 4)) with { A = Noise.Hash(star, 5) });
            mesh.Panel(Vector3.Zero, size, size);
        }

        return mesh.ToNode(
            "stars", new Material { Shader = SkyShaders.Stars, Blend = Blend.Additive, Order = Finishes.SkyOrder });
    }

    /// <summary>
    /// Two squares that the shader puts in place: the sun's on the left of the origin, the moon's on the right.
    /// </summary>
    private static Node SunAndMoon()
    {
        var mesh = new MeshBuilder();
        mesh.Panel(new Vector3(-Radius, 0, 0), 1, 1);
        mesh.Panel(new Vector3(Radius, 0, 0), 1, 1);
        var material =
            new Material { Shader = SkyShaders.Discs, Blend = Blend.Alpha, IsTwoSided = true, Order = Finishes.SkyOrder };
        material.Properties.Set(Material.MainTexture, Discs.Value);
        return mesh.ToNode("sun and moon", material);
    }

    /// <summary>Red is the cloud's thickness, and green a softer copy that shades its underside.</summary>
    private static Color CloudAt(Vector2 point) => new(
        R: Noise.Layered(point, 6, 6, layers: 5, seed: 11),
        G: Noise.Layered(point + new Vector2(0, 0.012f), 6, 6, layers: 3, seed: 11),
        B: 0);

    private static void PaintDiscs(Sheet sheet)
    {
        sheet.Glow(128, 128, 126, Palette.Lamplight.Faded(0.9f));
        sheet.Wash(Figure.Circle(128, 128, 31), Palette.White, 2);
        sheet.Glow(384, 128, 126, Palette.Mist.Faded(0.5f));
        var moon = Figure.Circle(384, 128, 38);
        sheet.Fill(moon, Palette.TextOnInk);
        using var inside = sheet.Inside(moon);
        foreach (var (x, y, radius) in new[] { (370, 114, 12), (394, 110, 7), (400, 134, 11), (374, 142, 6) })
        {
            sheet.Wash(Figure.Circle(x, y, radius), Palette.Straw.Faded(0.45f), 3);
        }
    }
}
