namespace Zuno.Assets.Kit;

/// <summary>A triangle of a site on its way through the bake.</summary>
internal readonly record struct Triangle(Vertex A, Vertex B, Vertex C)
{
    public Finish Finish => A.Finish ?? Finishes.Plain;
    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;
    public float Area => Vector3.Cross(B.Position - A.Position, C.Position - A.Position).Length() / 2;

    public Triangle With(Func<Vertex, Vertex> change) => new(change(A), change(B), change(C));
}
