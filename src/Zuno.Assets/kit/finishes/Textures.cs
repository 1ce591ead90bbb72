/*
 * Computes the surface textures of the finishes pixel by pixel. Computed turns a function from
 * point to colour into a square picture marked as repeating, and each material supplies such a
 * function. Flagstones, ashlar, bricks and boards share Coursed, which lays staggered courses,
 * while the others combine noise directly. A colour function has to match at opposite edges, or a
 * seam shows where the texture repeats. Painted is the separate route for pictures drawn on a
 * Sheet.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Kit;

/// <summary>The repeating textures of the finishes. They are pale, so that the colour they are painted in shows.</summary>
public static class Textures
{
    /// <summary>A repeating square picture, from the colour at each point of 0..1, with y growing downwards.</summary>
    public static Picture Computed(int size, Func<Vector2, Color> colorAt)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Each pixel is four bytes, so it can be written as one uint, row by row from the top.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var index = 0; index < pixels.Length; index++)
        {
            // The half samples the pixel's centre: at size 256, index 257 is column 1, row 1, and
            // gives (1.5, 1.5) / 256. The point therefore never reaches 0 or 1.
            pixels[index] = colorAt(new Vector2(index % size + 0.5f, index / size + 0.5f) / size).Pack();
        }

        var picture = Picture.Encode(bitmap);
        picture.Repeats = true;
        return picture;
    }

    public static Picture Painted(int width, int height, Action<Sheet> paint)
    {
        // The bitmap is needed only until it is encoded. Unlike Computed, this does not mark the
        // picture as repeating.
        using var bitmap = Sheet.Paint(width, height, paint);
        return Picture.Encode(bitmap);
    }

    internal static Picture Flagstones() => Computed(512, point => Coursed(point, across: 5, courses: 8, joint: 0.0022f, 0.7f));

    internal static Picture Ashlar() => Computed(256, point => Coursed(point, across: 4, courses: 10, joint: 0.004f, 0.68f));

    internal static Picture Bricks() => Computed(512, point =>
        Coursed(point, across: 10, courses: 24, joint: 0.002f, 0.66f) * (0.76f + 0.34f * Noise.Layered(point, 7, 4, layers: 4)));

    /// <summary>Each point belongs to the nearest of the stones that are scattered over a grid, one to a square.</summary>
    internal static Picture Cobbles() => Computed(384, point =>
    {
        const int Across = 11;
        var (nearest, second, tone) = (float.MaxValue, float.MaxValue, 0f);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            // The point's own square and the eight around it are searched, since the nearest stone
            // may lie next door. The indices can run from -1 to 11.
            var (column, row) = ((int)(point.X * Across) + neighbour % 3 - 1, (int)(point.Y * Across) + neighbour / 3 - 1);
            // Wrapping the square, so that -1 becomes 10, gives both edges of the texture the same
            // stones.
            float Chance(int seed) => Noise.Hash((column + Across) % Across, (row + Across) % Across, seed);
            var distance = Vector2.Distance(
                point * Across, new(column + 0.15f + 0.7f * Chance(1), row + 0.15f + 0.7f * Chance(2)));
            // This must come before nearest changes, because a nearer stone pushes the old nearest
            // into second place. With 0.3 and 0.6 held, a distance of 0.2 leaves second at 0.3 and
            // nearest at 0.2.
            second = MathF.Min(second, MathF.Max(nearest, distance));
            (nearest, tone) = distance < nearest ? (distance, Chance(3)) : (nearest, tone);
        }

        var stone = Color.Lerp(new Color(0.84f, 0.86f, 0.88f), new Color(1, 0.97f, 0.92f), tone);
        // Where the two distances are almost equal the point lies between stones and is darkened
        // to 0.68; from a difference of 0.12 it has full tone. The last term dims a stone away
        // from its centre.
        return stone * (Maths.Lerp(0.68f, 1, Maths.SmoothStep(0.01f, 0.12f, second - nearest)) - 0.08f * nearest);
    });

    internal static Picture Boards() => Computed(256, point =>
        Coursed(point, across: 1, courses: 12, joint: 0.003f, 0.55f) * (0.9f + 0.16f * Noise.Layered(point, 3, 64, layers: 2)));

    internal static Picture Limewash() => Computed(128, point =>
        Color.Lerp(new Color(0.88f, 0.89f, 0.89f), Color.White, 0.15f + 1.3f * Noise.Layered(point, 10, 3, layers: 4)));

    internal static Picture Grass() => Computed(256, point =>
    {
        var (patch, blades) = (Noise.Layered(point, 5, 5, layers: 3), Noise.Layered(point, 64, 48, layers: 2, seed: 5));
        // Stretches the patches for contrast: noise of 0.25 gives the first colour and 0.75 the
        // second. The finer blade noise only changes brightness.
        return Color.Lerp(new Color(0.72f, 0.86f, 0.84f), new Color(1, 1, 0.84f), 2 * patch - 0.5f) * (0.82f + 0.28f * blades);
    });

    internal static Picture RoofTiles() => Computed(64, point =>
    {
        // Distance from the rib down the middle of the tile. Below 0.22 is the round rib, and
        // beyond it the trough.
        var fromRib = MathF.Abs(point.X - 0.5f);
        // Four courses to a repeat. In the trough the joint is shifted by half a course and
        // curves, by 0.5 at the edge and about 0.74 beside the rib.
        var course = Maths.Repeat(point.Y * 4 + (fromRib < 0.22f ? 0 : 0.5f + 3 * (0.5f - fromRib) * (0.5f - fromRib)), 1);
        var shade = fromRib < 0.22f
            ? (1 - 5 * fromRib * fromRib) * (course > 0.9f ? 0.86f : 1)
            : Maths.Lerp(0.46f, 0.74f, (fromRib - 0.22f) * 7) * (0.82f + 0.24f * course);
        return Color.White * shade;
    });

    internal static Picture Ripples() => Computed(256, point =>
    {
        float Phase(int seed) => Noise.Layered(point, 9, 24, layers: 2, seed);
        // Three independent noises, one to a channel. The Water shader weights them with cosines a
        // third of a cycle apart, so the ripples seem to move.
        return new Color(Phase(1), Phase(7), Phase(13));
    });

    /// <summary>Stones of uneven tone in staggered courses, with worn edges and a lit upper arris.</summary>
    private static Color Coursed(Vector2 point, int across, int courses, float joint, float jointShade)
    {
        var course = (int)(point.Y * courses);
        // Each course is shifted by half a stone and a random part. Wrapping at across makes the
        // right edge continue into the left.
        var along = Maths.Repeat(point.X * across + course * 0.5f + 0.3f * Noise.Hash(course, 9), across);
        var (x, y) = (along % 1, point.Y * courses % 1);
        // Dividing by the counts turns distances within a stone into distances on the texture, so
        // joints are equally wide both ways: with 5 across and 8 courses, 0.1 of a stone is 0.02
        // along and 0.0125 down.
        var edge = MathF.Min(MathF.Min(x, 1 - x) / across, MathF.Min(y, 1 - y) / courses);
        // Noise moves the edge in or out by a fraction of the joint, which wears the outline.
        edge += joint * (Noise.Tiled(point, 40, 40, seed: 3) - 0.5f);
        var stone = Color.Lerp(new Color(0.95f, 0.97f, 1), new Color(1, 0.98f, 0.95f), Noise.Hash((int)along, course, 2));
        var tone = 0.82f + 0.1f * Noise.Hash((int)along, course) + 0.1f * Noise.Layered(point, 16, 16, layers: 4) - 0.03f * y;
        // Lightens a stone by up to 5% near all four of its edges, fading out at four joint
        // widths. The slight fall from top to bottom comes from the y term in tone.
        var arris = 1 + 0.05f * (1 - Maths.SmoothStep(joint, 4 * joint, edge));
        return stone * (tone * arris * Maths.Lerp(jointShade, 1, Maths.SmoothStep(0.3f * joint, 1.5f * joint, edge)));
    }
}
