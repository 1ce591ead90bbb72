using System.Runtime.InteropServices;
using SkiaSharp;
using Zuno.World.Scenery;

namespace Zuno.Assets.Kit;

/// <summary>
/// A plan of a place, seen from above, that tells how high the first solid surface stands in each cell: rain and snow fall
/// only above it, so that none is seen under a roof, a bridge or a crown of leaves.
/// </summary>
public static class Shelter
{
    /// <summary>The plan reaches this far from the origin along x and z, which holds every place's baked scenery.</summary>
    public const float Reach = 128;

    /// <summary>The lowest height that a cell can tell, and the step between two heights, in metres.</summary>
    public const float Lowest = -8, Step = 0.25f;

    public const int Cells = 512;

    public const string Map = "_Shelter";

    private const float Cell = 2 * Reach / Cells;

    /// <summary>Lets the weather know what covers the baked scenery among these nodes.</summary>
    public static void Cover(IEnumerable<Node> roots, params Node[] weather)
    {
        var map = Of(roots);
        foreach (var falling in weather)
        {
            falling.Require<Renderer>().Material!.Properties.Set(Map, map);
        }
    }

    /// <summary>
    /// Cell (i, j), counted along x and z from (-<see cref="Reach"/>, -<see cref="Reach"/>), is pixel i of row j from the bottom.
    /// </summary>
    public static Picture Of(IEnumerable<Node> roots)
    {
        var heights = new float[Cells, Cells];
        MemoryMarshal.CreateSpan(ref heights[0, 0], heights.Length).Fill(Lowest);
        foreach (var chunk in roots.SelectMany(root => root.GetAllBelow<ChunkRenderer>()))
        {
            if (chunk is { IsMostlyHidden: false, Mesh: { } mesh, Material.Blend: Blend.Opaque })
            {
                Raise(heights, mesh, chunk.Node.WorldMatrix);
            }
        }

        var pixels = new SKBitmap(Cells, Cells, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                var level = (byte)Math.Clamp(MathF.Ceiling((heights[i, j] - Lowest) / Step), 0, byte.MaxValue);
                pixels.SetPixel(i, Cells - 1 - j, new SKColor(level, level, level));
            }
        }

        return Picture.Encode(pixels);
    }

    /// <summary>The height of the surface above a point of the plan, or <see cref="Lowest"/> where there is none.</summary>
    public static float HeightAt(Picture map, Vector2 point)
    {
        var (i, j) = CellOf(point);
        return i is >= 0 and < Cells && j is >= 0 and < Cells
            ? Lowest + map.Pixels.GetPixel(i, Cells - 1 - j).Red * Step
            : Lowest;
    }

    private static (int I, int J) CellOf(Vector2 point) =>
        ((int)MathF.Floor((point.X + Reach) / Cell), (int)MathF.Floor((point.Y + Reach) / Cell));

    /// <summary>Lifts each cell whose middle a triangle covers, seen from above, to the triangle's height there.</summary>
    private static void Raise(float[,] heights, Mesh mesh, Matrix4x4 toWorld)
    {
        var corners = mesh.Positions.Select(position => Vector3.Transform(position, toWorld)).ToArray();
        for (var index = 0; index + 2 < mesh.Indices.Length; index += 3)
        {
            var (a, b, c) = (corners[mesh.Indices[index]], corners[mesh.Indices[index + 1]], corners[mesh.Indices[index + 2]]);
            var area = Cross(b.XZ - a.XZ, c.XZ - a.XZ);
            if (MathF.Abs(area) < 1e-6f)
            {
                continue;
            }

            var low = CellOf(Vector2.Min(a.XZ, Vector2.Min(b.XZ, c.XZ)));
            var high = CellOf(Vector2.Max(a.XZ, Vector2.Max(b.XZ, c.XZ)));
            for (var i = Math.Max(low.I, 0); i <= Math.Min(high.I, Cells - 1); i++)
            {
                for (var j = Math.Max(low.J, 0); j <= Math.Min(high.J, Cells - 1); j++)
                {
                    var middle = new Vector2((i + 0.5f) * Cell - Reach, (j + 0.5f) * Cell - Reach);
                    var (u, v) = (Cross(middle - a.XZ, c.XZ - a.XZ) / area, Cross(b.XZ - a.XZ, middle - a.XZ) / area);
                    if (u >= 0 && v >= 0 && u + v <= 1)
                    {
                        heights[i, j] = MathF.Max(heights[i, j], a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y));
                    }
                }
            }
        }
    }

    private static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;
}
