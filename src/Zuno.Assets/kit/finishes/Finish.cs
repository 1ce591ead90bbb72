namespace Zuno.Assets.Kit;

/// <summary>How the bake treats a finish.</summary>
public enum Baking
{
    /// <summary>Casts shade, and takes shade and lamplight at the vertices that it has.</summary>
    Coarse,

    /// <summary>Like coarse, and is cut into smaller triangles wherever shade or lamplight changes: ground and walls.</summary>
    Fine,

    /// <summary>Casts shade and takes lamplight, but comes with its own shading.</summary>
    Foliage,

    None,
}

/// <summary>What a surface of the scenery is made of. Its texture is multiplied by the colour that it is painted in.</summary>
public sealed class Finish(string name, Func<Material> make)
{
    private readonly Lazy<Material> material = new(make);

    public string Name => name;
    public Material Material => material.Value;
    public Baking Baking { get; init; }

    /// <summary>
    /// Metres after which the texture repeats, laid on from the world's axes; 0 keeps the shape's own coordinates.
    /// </summary>
    public float TileSize { get; init; }

    /// <summary>A lit, opaque finish with a picture that is made when it is first needed.</summary>
    public static Finish Textured(string name, Func<Picture> paint, float tileSize = 0, Baking baking = Baking.Coarse) =>
        new(name, () => new Material { Properties = new PropertySet().Set(Material.MainTexture, paint()) })
        {
            TileSize = tileSize,
            Baking = baking,
        };

    internal Vector2 UvOf(Vertex vertex)
    {
        if (TileSize == 0)
        {
            return vertex.Uv;
        }

        var (point, along) = (vertex.Position, Vector3.Cross(vertex.Normal, Vector3.Up).Normalized);
        var isLevel = MathF.Abs(vertex.Normal.Y) > 0.7f;
        return (isLevel ? point.XZ : new Vector2(Vector3.Dot(point, along), point.Y)) / TileSize;
    }
}
