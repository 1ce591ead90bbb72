/*
 * Adds beads, flowers, ribbons, bows and tassels to a caller's mesh. Flowers and bows open a
 * placement that turns and scales what is drawn in it, so their inner numbers are shares of the
 * radius or size, and it lasts until its using scope ends. The fixed-width ribbon and the blade
 * only choose a width function for the ribbon that follows a path.
 */
using SkiaSharp;
using Zuno.Assets.Kit;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>The small things that are pinned on hair, hats and clothes.</summary>
internal static class Trimmings
{
    public static void Bead(this MeshBuilder mesh, Vector3 at, float radius, SKColor color) =>
        mesh.Paint(color).Ellipsoid(at, new Vector3(radius), radius > 0.025f ? 8 : 5, radius > 0.025f ? 5 : 3);

    /// <summary>Five round petals and a golden heart.</summary>
    public static void Flower(this MeshBuilder mesh, Vector3 at, Vector3 facing, float radius, SKColor color)
    {
        using var place = mesh.At(at, Quaternion.Facing(facing), radius);
        // Four corners make a petal, so 20 corners give five, with 0.55 as the notch between
        // neighbours.
        float[] petal = [0.55f, 0.95f, 1.05f, 0.95f];
        mesh.TwoSided(() => Fan(mesh, 20, corner => petal[corner % petal.Length], 0, color, color.Lighter(0.45f)));
        Fan(mesh, 5, _ => 0.26f, 0.22f, Lamplight, Amber);
    }

    /// <summary>A flat band along a path, its face towards <paramref name="facing"/> as far as the path allows.</summary>
    public static void Ribbon(
        this MeshBuilder mesh, SKColor color, Func<float, float> width, Vector3 facing, params Vector3[] path)
    {
        mesh.TwoSided(() => mesh.Surface(1, 3 * (path.Length - 1), color: (_, v) => color.Lighter(0.25f * v), point: (u, v) =>
        {
            // The samples are clamped to the path, so both ends still get a direction. The path
            // must not run parallel to the facing, or their cross product has no direction.
            var tangent = Curve.Along(path, MathF.Min(v + 0.02f, 1)) - Curve.Along(path, MathF.Max(v - 0.02f, 0));
            return Curve.Along(path, v) + Vector3.Cross(facing, tangent).Normalized * width(v) * (0.5f - u);
        }));
    }

    /// <summary>
    /// Widens evenly from 0.7 of the width at the start to 1.2 at the end: 0.036 runs from 0.025 to
    /// 0.043.
    /// </summary>
    public static void Ribbon(this MeshBuilder mesh, SKColor color, float width, Vector3 facing, params Vector3[] path) =>
        mesh.Ribbon(color, along => width * (0.7f + 0.5f * along), facing, path);

    /// <summary>A leaf, feather or petal that is widest in the middle.</summary>
    public static void Blade(this MeshBuilder mesh, SKColor color, float width, Vector3 facing, params Vector3[] path) =>
        mesh.Ribbon(color, along => width * MathF.Sqrt(MathF.Abs(float.SinPi(0.08f + 0.92f * along))), facing, path);

    public static void Bow(this MeshBuilder mesh, Vector3 at, Vector3 facing, float size, SKColor color)
    {
        using var place = mesh.At(at, Quaternion.Facing(facing), size);
        mesh.Paint(color).BothSides(() =>
        {
            using var tilt = mesh.Scaled(1, 1, 0.4f);
            // The loop swells from 0.08 at the knot through 0.41 halfway, and the zero radius at
            // the end closes it.
            mesh.Tube([Vector3.Zero, new(0.75f, 0.14f, 0), new(1, 0.18f, 0)], along => along < 1 ? 0.08f + along * 0.66f : 0, 6);
        });
        mesh.Paint(color.Darker(0.12f)).Ellipsoid(Vector3.Zero, new Vector3(0.22f), 5, 3);
    }

    /// <summary>A bead with a silk tassel below it, hanging from a point.</summary>
    public static void Tassel(this MeshBuilder mesh, Vector3 from, float length, SKColor bead, SKColor silk)
    {
        using var place = mesh.At(from);
        // The profile runs from the closed bottom up to the thread; the bead then covers the
        // narrow neck at 0.45 of the length.
        mesh.Paint(silk).Lathe([new(0, -length), new(0.015f, -length), new(0.004f, -length * 0.45f), new(0.003f, 0)], 4);
        mesh.Bead(-Vector3.Up * length * 0.42f, 0.017f, bead);
    }

    private static void Fan(MeshBuilder mesh, int corners, Func<int, float> reach, float ahead, SKColor middle, SKColor rim)
    {
        var hub = mesh.AddVertex(Vector3.Forward * ahead * 1.4f, Vector3.Forward, color: middle);
        for (var corner = 0; corner < corners; corner++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * corner / corners);
            mesh.AddVertex(new Vector3(sine * reach(corner), cosine * reach(corner), 0.16f), Vector3.Forward, color: rim);
        }

        for (var corner = 0; corner < corners; corner++)
        {
            // Relies on the hub and rim having consecutive indices. The remainder joins the last
            // corner to the first.
            mesh.AddTriangle(hub, hub + 1 + (corner + 1) % corners, hub + 1 + corner);
        }
    }
}
