using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Kit;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>
/// Builds a hairstyle in shades of white, for the hair colour to tint. Angles are those of <see cref="Scalp"/>.
/// </summary>
internal sealed class Hairdresser : PieceBuilder
{
    /// <summary>How far down the hair reaches at every 15 degrees from the front to the back.</summary>
    private static readonly float[] Hairline = [62, 64, 68, 76, 92, 106, 103, 121, 129, 132, 134, 136, 136];

    /// <summary>The hair that lies close to the head, under every style.</summary>
    public void Cap()
    {
        const int Columns = 24;
        Surface(Columns, 8, Point, color: (u, v) => Shade(1 - 0.3f * MathF.Pow(1 - v, 3) - Groove(u, Columns) * (1 - v)));

        static Vector3 Point(float u, float v)
        {
            var edge = Hairline[(int)MathF.Round(MathF.Abs(0.5f - u) * Columns)];
            return Scalp.At(180 - 360 * u, edge * (1 - v), v == 0 ? -0.024f : 0, curl: 0.48f);
        }
    }

    /// <summary>A pointed lock that sweeps from a parting near the crown to its tip.</summary>
    /// <param name="width">In degrees round the head.</param>
    /// <param name="blunt">0 for a lock that tapers, 1 for one that is cut straight.</param>
    public void Lock(float from, float to, float down, float width, float blunt = 0, float curl = 0.3f)
    {
        const float Root = 16;
        var rows = down > 100 ? 8 : 6;
        TwoSided(down > 100, () => Reworked(Rounded, () => Surface(2, rows, Point, color: Colour)));

        Color Colour(float u, float v) => Shade(u == 0.5f ? 1 : 0.66f + 0.34f * v);

        Vector3 Point(float u, float v)
        {
            var along = 1 - MathF.Pow(v, 1.7f);
            var taper = 1 - MathF.Pow(along, 6) * (1 - blunt * 0.65f);
            var around = float.Lerp(from, to, along * (0.25f + 0.75f * along * along)) + (0.5f - u) * width * taper;
            var lift = (u == 0.5f ? 0.017f : 0.007f) * float.SinPi(0.04f + 0.8f * along) - 0.01f * MathF.Pow(along, 6);
            return Scalp.At(around, float.Lerp(Root, down - (u == 0.5f ? 0 : 3 * blunt), along), lift, curl);
        }
    }

    /// <summary>Loose hair from one side round the back to the other, ending in points.</summary>
    /// <param name="from">Degrees from the front at which it starts on each side.</param>
    /// <param name="down">How far it reaches at the sides and at the back.</param>
    public void Curtain(float from, (float Side, float Back) down, float curl)
    {
        const int Columns = 16;
        Follow(Bindings.Hanging);
        TwoSided(() => Surface(Columns, 8, Point, color: (u, v) => Shade(0.86f + 0.14f * v - Groove(u, Columns) * 2 * (1 - v))));
        Follow(Bindings.To(Bone.Head));

        Vector3 Point(float u, float v)
        {
            var isRidge = Groove(u, Columns) == 0;
            var end = float.Lerp(down.Side, down.Back, float.SinPi(u)) - (isRidge ? 0 : 9);
            var lift = isRidge ? 0.018f : 0.009f;
            var level = float.Lerp(40, end, MathF.Pow(1 - v, 1.3f));
            return Scalp.At(float.Lerp(-from, from - 360, u), level, lift * MathF.Min(3 * (1 - v), 1), curl);
        }
    }

    public void Bun(Vector3 at, Vector3 radii) =>
        Ellipsoid(at, radii, 12, 7, color: (u, v) => Shade(0.72f + 0.3f * v - 2 * Groove(u, 12)));

    /// <summary>A rope of hair that swells and ends in a point.</summary>
    public void Tail(float thickness, params Vector3[] path) => Tube(
        Curve.Through(3, path), along => thickness * MathF.Pow(MathF.Abs(float.SinPi(0.12f + 0.88f * along)), 0.7f), 6,
        color: (u, v) => Shade(1 - 0.12f * v - 2 * Groove(u, 6)));

    public void Braid(params Vector3[] path)
    {
        const int Steps = 10;
        Tube(
            Curve.Sample(Steps, along => Curve.Along(path, along)),
            along => (0.05f - 0.018f * along) * (Groove(along, Steps) > 0 ? 1 : 0.66f),
            6, color: (_, v) => Shade(Groove(v, Steps) > 0 ? 1 : 0.66f));
    }

    /// <summary>Draws hair that stands up from the head, and is put away under a hat.</summary>
    public void OnTop(Action draw) => On(Bone.Topknot, draw);

    /// <summary>Draws ornaments that are worn where a wreath would lie, and are put away under that too.</summary>
    public void Trinkets(Action draw) => On(Bone.Trinkets, () => Adorn(draw));

    /// <summary>Draws pins and ribbons, which keep their own colours.</summary>
    public void Adorn(Action draw)
    {
        using var colors = At(Vector3.Zero);
        Reworked(vertex => vertex with { Color = vertex.Color with { A = 0 } }, draw);
    }

    private void On(Bone bone, Action draw)
    {
        Follow(Bindings.To(bone));
        draw();
        Follow(Bindings.To(Bone.Head));
    }

    private static Color Shade(float brightness) => Color.White * brightness;

    /// <summary>The darkening of every second line of a grid.</summary>
    private static float Groove(float along, int steps) => (int)MathF.Round(along * steps) % 2 * 0.09f;

    /// <summary>Locks are lit mostly as the ball that they lie on, so that a fringe reads as one mass.</summary>
    private static Vertex Rounded(Vertex vertex) =>
        vertex with { Normal = (vertex.Normal + 2 * (vertex.Position - Scalp.Centre).Normalized).Normalized };
}
