namespace Zuno.Desktop.Graphics;

/// <summary>One draw call.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, Material Material)
{
    public bool IsSkinned => Renderer is SkinnedMeshRenderer { Bones.Length: > 0 } && Mesh.Skin.Length > 0;
}

/// <summary>
/// What a camera sees, in drawing order: figures by their materials; other opaque things from near to far, so that hidden pixels
/// are never shaded; the backdrop, in the gaps that they leave; then whatever blends, from far to near, and lettering last.
/// </summary>
internal sealed class DrawQueue
{
    private readonly List<(Place Place, DrawItem Item)> queued = [];

    private enum Pass
    {
        Figures, Opaque, MostlyHidden, Backdrop, BlendedBackdrop, Decal, Blended, Lettering,
    }

    public int Count => queued.Count;
    public int Triangles => queued.Sum(entry => entry.Item.Mesh.TriangleCount);

    public List<DrawItem> Shapes { get; } = [];
    public List<DrawItem> Lettering { get; } = [];

    public void Fill(Camera camera)
    {
        Clear();
        var frustum = new Frustum(camera);
        var eye = camera.Node.Position;
        foreach (var renderer in Running<Renderer>.All)
        {
            if (!camera.Layers.Contains(renderer.Node.Layer) || renderer.Material is not { } material)
            {
                continue;
            }

            var bounds = renderer.WorldBounds;
            var isInSight = material.Shader.IsBackdrop || frustum.Touches(bounds);
            if (isInSight && renderer.MeshFor(camera) is { TriangleCount: > 0 } mesh)
            {
                var pass = PassOf(renderer, material);
                var depth = Vector3.Distance(bounds.Center, eye) * (material.Blend == Blend.Opaque ? 1 : -1);
                var place = new Place(pass, material.Order, pass == Pass.Figures ? BatchOf(material) : 0, depth, queued.Count);
                queued.Add((place, new DrawItem(renderer, mesh, material)));
            }
        }

        queued.Sort((first, second) => first.Place.CompareTo(second.Place));
        queued.ForEach(entry => (entry.Place.Pass == Pass.Lettering ? Lettering : Shapes).Add(entry.Item));
    }

    public void Clear()
    {
        queued.Clear();
        Shapes.Clear();
        Lettering.Clear();
    }

    private static Pass PassOf(Renderer renderer, Material material) => material switch
    {
        _ when renderer is Label3D => Pass.Lettering,
        { Shader.IsBackdrop: true, Blend: Blend.Opaque } => Pass.Backdrop,
        { Shader.IsBackdrop: true } => Pass.BlendedBackdrop,
        { Blend: Blend.Opaque } when renderer is SkinnedMeshRenderer => Pass.Figures,
        { Blend: Blend.Opaque } => renderer.IsMostlyHidden ? Pass.MostlyHidden : Pass.Opaque,
        { IsDecal: true } => Pass.Decal,
        _ => Pass.Blended,
    };

    /// <summary>A crowd is hundreds of small draws, for which changing the material costs more than overdraw.</summary>
    private static long BatchOf(Material material) =>
        (long)material.Shader.Name.GetHashCode() << 32 | (uint)material.GetHashCode();

    /// <summary>The arrival breaks ties, so that equals do not change places from frame to frame.</summary>
    private readonly record struct Place(Pass Pass, int Order, long Batch, float Depth, int Arrival) : IComparable<Place>
    {
        public int CompareTo(Place other) => ((int)Pass, Order, Batch, Depth, Arrival)
            .CompareTo(((int)other.Pass, other.Order, other.Batch, other.Depth, other.Arrival));
    }
}
