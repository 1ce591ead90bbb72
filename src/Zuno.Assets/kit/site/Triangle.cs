namespace Zuno.Assets.Kit;

/// <summary>A triangle of a site on its way through the bake.</summary>
internal readonly record struct Triangle(Vertex A, Vertex B, Vertex C)
{
    public Finish Finish => A.Finish ?? Finishes.Plain;
    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;
    public float Area => Vector3.Cross(B.Position - A.Position, C.Position - A.Position).Length() / 2;

    /// <summary>In the order of the mesh's indices, with the textures laid on.</summary>
    public static List<Triangle> AllOf(MeshBuilder mesh)
    {
        var vertices = mesh.Vertices.ConvertAll(vertex => vertex with { Uv = vertex.Finish?.UvOf(vertex) ?? default });
        return [.. mesh.Indices.Chunk(3).Select(corner => new Triangle(vertices[corner[0]], vertices[corner[1]], vertices[corner[2]]))];
    }

    public Triangle With(Func<Vertex, Vertex> change) => new(change(A), change(B), change(C));
}
