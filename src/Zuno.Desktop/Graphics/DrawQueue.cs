namespace Zuno.Desktop.Graphics;

/// <summary>One draw call.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, Material Material);

/// <summary>
/// What a camera sees, in drawing order: opaque things from near to far, so that hidden pixels are never shaded; the backdrop,
/// in the gaps that they leave; then whatever blends, from far to near, and lettering last.
/// </summary>
internal sealed class DrawQueue
{
    private readonly List<(Place Place, DrawItem Item)> queued = [];

    private enum Pass
    {
        Opaque, Backdrop, BlendedBackdrop, Decal, Blended, Lettering,
    }

    public int Count => queued.Count;
    public int Triangles => queued.Sum(entry => entry.Item.Mesh.TriangleCount);

    public IEnumerable<DrawItem> Shapes =>
        queued.Where(entry => entry.Place.Pass != Pass.Lettering).Select(entry => entry.Item);

    public IEnumerable<DrawItem> Lettering =>
        queued.Where(entry => entry.Place.Pass == Pass.Lettering).Select(entry => entry.Item);

    public void Fill(Camera camera)
    {
        queued.Clear();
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
                var pass = renderer is Label3D ? Pass.Lettering : PassOf(material);
                var place = new Place(pass, material.Order, DepthOf(material, bounds, eye), queued.Count);
                queued.Add((place, new DrawItem(renderer, mesh, material)));
            }
        }

        queued.Sort((first, second) => first.Place.CompareTo(second.Place));
    }

    public void Clear() => queued.Clear();

    private static Pass PassOf(Material material) => material switch
    {
        { Shader.IsBackdrop: true, Blend: Blend.Opaque } => Pass.Backdrop,
        { Shader.IsBackdrop: true } => Pass.BlendedBackdrop,
        { Blend: Blend.Opaque } => Pass.Opaque,
        { IsDecal: true } => Pass.Decal,
        _ => Pass.Blended,
    };

    private static float DepthOf(Material material, Bounds bounds, Vector3 eye)
    {
        if (material.Blend != Blend.Opaque)
        {
            return -Vector3.Distance(bounds.Center, eye);
        }

        // By the far corner, so that a floor that reaches from under the camera into the distance comes after what stands on it.
        return (Vector3.Abs(bounds.Center - eye) + bounds.Size / 2).Length();
    }

    /// <summary>The arrival breaks ties, so that equals do not change places from frame to frame.</summary>
    private readonly record struct Place(Pass Pass, int Order, float Depth, int Arrival) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            ((int)Pass, Order, Depth, Arrival).CompareTo(((int)other.Pass, other.Order, other.Depth, other.Arrival));
    }
}
