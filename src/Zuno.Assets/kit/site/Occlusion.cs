using System.Collections;

namespace Zuno.Assets.Kit;

/// <summary>The scenery as a grid of filled cells, which tells how much of the sky a point sees.</summary>
internal sealed class Occlusion
{
    private const float Cell = 0.25f;
    private const float Reach = 7;
    private const int RayCount = 28;

    /// <summary>Rays start this far off the surface, clear of the cells that the surface itself fills.</summary>
    private const float Clearance = 0.3f;

    /// <summary>Whatever lies outside this box neither casts nor takes shade.</summary>
    private static readonly Bounds Limits = new(new Vector3(-130, -6, -130), new Vector3(130, 42, 130));

    /// <summary>A spiral over the hemisphere about +z, denser towards the pole as light is.</summary>
    private static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(ray =>
    {
        var (spread, angle) = (MathF.Sqrt((ray + 0.5f) / RayCount) * 0.96f, ray * 2.39996f);
        return new Vector3(spread * MathF.Cos(angle), spread * MathF.Sin(angle), MathF.Sqrt(1 - spread * spread));
    })];

    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) size;
    private readonly BitArray filled;

    public Occlusion(List<Triangle> casters)
    {
        var bounds = Bounds.Around([.. casters.SelectMany(part => new[] { part.A.Position, part.B.Position, part.C.Position })]);
        origin = Vector3.Max(bounds.Min, Limits.Min) - new Vector3(1.24f);
        var cells = Vector3.Max(Vector3.Min(bounds.Max, Limits.Max) + Vector3.One - origin, Vector3.One) / Cell;
        size = ((int)cells.X, (int)cells.Y, (int)cells.Z);
        filled = new BitArray(size.X * size.Y * size.Z);
        casters.ForEach(Fill);
    }

    /// <summary>From 0 for a point that is shut in to 1 for one in the open.</summary>
    public float Openness(Vector3 position, Vector3 normal)
    {
        var frame = Quaternion.Facing(normal);
        var start = (position + normal * Clearance - origin) / Cell;
        var blocked = 0f;
        foreach (var ray in Rays)
        {
            var step = frame * ray;
            for (var distance = 1.5f; distance < Reach / Cell; distance++)
            {
                if (IndexOf(start + step * distance) is var index and >= 0 && filled[index])
                {
                    // What is overhead shades from afar; what is beside or below only from close by.
                    var nearness = 1 - distance * Cell / Reach;
                    blocked += step.Y > 0.5f ? MathF.Sqrt(nearness) : nearness * nearness * (step.Y < -0.2f ? 0.55f : 1);
                    break;
                }
            }
        }

        return 1 - blocked / RayCount;
    }

    private void Fill(Triangle triangle)
    {
        var corner = (triangle.A.Position - origin) / Cell;
        var (first, second) = ((triangle.B.Position - origin) / Cell - corner, (triangle.C.Position - origin) / Cell - corner);
        var (across, up) = (1 + (int)(first.Length() * 1.3f), 1 + (int)(second.Length() * 1.3f));
        for (var i = 0f; i <= across; i++)
        {
            for (var j = 0f; i / across + j / up <= 1.001f; j++)
            {
                if (IndexOf(corner + first * (i / across) + second * (j / up)) is var index and >= 0)
                {
                    filled[index] = true;
                }
            }
        }
    }

    private int IndexOf(Vector3 point)
    {
        var (x, y, z) = ((int)point.X, (int)point.Y, (int)point.Z);
        return (uint)x < size.X && (uint)y < size.Y && (uint)z < size.Z ? (z * size.X + x) * size.Y + y : -1;
    }
}
