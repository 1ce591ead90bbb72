namespace Zuno.Assets.Kit;

public partial class MeshBuilder
{
    private static readonly Vector2[] QuadUvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>
    /// A flat convex face, its corners clockwise from the front. Four corners map a texture from the bottom left.
    /// </summary>
    public void Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var index = 2; index < corners.Length; index++)
        {
            normal += Vector3.Cross(corners[index - 1] - corners[0], corners[index] - corners[0]);
        }

        if (normal == Vector3.Zero)
        {
            return;
        }

        var first = Vertices.Count;
        for (var index = 0; index < corners.Length; index++)
        {
            AddVertex(corners[index], Vector3.Normalize(normal), QuadUvs[index % QuadUvs.Length]);
        }

        for (var index = 2; index < corners.Length; index++)
        {
            AddTriangle(first, first + index - 1, first + index);
        }
    }

    /// <summary>An upright rectangle that faces forward (+z), with a texture the right way round from there.</summary>
    public void Panel(Vector3 center, float width, float height)
    {
        var (right, up) = (new Vector3(-width / 2, 0, 0), new Vector3(0, height / 2, 0));
        Face(center - right - up, center - right + up, center + right + up, center + right - up);
    }

    public void Box(Vector3 center, Vector3 size)
    {
        using var place = At(center);
        Prism(Outline.Rectangle(size.X, size.Z), -size.Y / 2, size.Y / 2);
    }

    /// <summary>A box that stands on <paramref name="foot"/>, the middle of its underside.</summary>
    public void Block(Vector3 foot, float width, float height, float depth) =>
        Box(foot + Vector3.Up * height / 2, new Vector3(width, height, depth));

    /// <summary>A block without an underside, which would never be seen.</summary>
    public void Post(Vector3 foot, float width, float height, float depth)
    {
        using var place = At(foot);
        var outline = Outline.Rectangle(width, depth);
        Sides(outline, 0, height);
        Cap(outline, height);
    }

    /// <summary>A box from one point to another, kept as upright as it can be.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height)
    {
        using var place = At((from + to) / 2, Quaternion.Facing(to - from));
        Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)));
    }

    /// <summary>Raises an outline on the ground (x, z), which may be concave and run either way round.</summary>
    public void Prism(IReadOnlyList<Vector2> outline, float bottom, float top)
    {
        var corners = Outline.Clockwise(outline);
        Sides(corners, bottom, top);
        Cap(corners, top, facing: 1);
        Cap(corners, bottom, facing: -1);
    }

    /// <summary>Gives an upright outline (x, y) a thickness along z, half to each side.</summary>
    public void Extrude(IReadOnlyList<Vector2> outline, float thickness)
    {
        using var upright = Turned(-90, 0, 0);
        Prism(outline, -thickness / 2, thickness / 2);
    }

    /// <summary>Fills an outline on the ground (x, z) with a level face that looks up (1) or down (-1).</summary>
    public void Cap(IReadOnlyList<Vector2> outline, float height, int facing = 1)
    {
        var corners = Outline.Clockwise(outline);
        var (first, low, high) = (Vertices.Count, corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        foreach (var corner in corners)
        {
            AddVertex(Raised(corner, height), Vector3.Up * facing, (corner - low) / Vector2.Max(high - low, new Vector2(1e-6f)));
        }

        foreach (var (a, b, c) in Outline.Triangles(corners))
        {
            AddTriangle(first + a, first + (facing > 0 ? b : c), first + (facing > 0 ? c : b));
        }
    }

    /// <summary>Draws, then adds the back of everything drawn: for cloth, leaves and paper.</summary>
    public virtual void TwoSided(Action draw)
    {
        var (firstVertex, firstIndex) = (Vertices.Count, Indices.Count);
        draw();
        var (vertexCount, lastIndex) = (Vertices.Count - firstVertex, Indices.Count);
        Vertices.AddRange(Vertices.GetRange(firstVertex, vertexCount).Select(vertex => vertex with { Normal = -vertex.Normal }));
        for (var index = firstIndex; index < lastIndex; index += 3)
        {
            Indices.AddRange(Indices[index] + vertexCount, Indices[index + 2] + vertexCount, Indices[index + 1] + vertexCount);
        }
    }

    private void Sides(Vector2[] clockwise, float bottom, float top)
    {
        foreach (var (right, left) in Outline.Edges(clockwise))
        {
            Face(Raised(left, bottom), Raised(left, top), Raised(right, top), Raised(right, bottom));
        }
    }

    private static Vector3 Raised(Vector2 point, float height) => new(point.X, height, point.Y);
}
