namespace Zuno.Engine;

/// <summary>Something that cameras draw: a mesh in a material.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>Shared with every renderer that was given the same one.</summary>
    public Material? Material { get; set; }

    /// <summary>Values that override the material's for this renderer alone.</summary>
    public PropertySet? Properties { get; set; }

    /// <summary>Has an opaque thing drawn after the others, so that what they cover of it is never shaded.</summary>
    public bool IsMostlyHidden { get; set; }

    /// <summary>
    /// Can be seen only through a window, as a reflection under water is: what lies outside every window in view on the screen
    /// is left out before it is drawn.
    /// </summary>
    public bool IsSeenThroughWindows { get; set; }

    /// <summary>A material that only this renderer uses, copied from the shared one on first use.</summary>
    public Material OwnMaterial =>
        Material is not null && Material == ownMaterial ? Material : Material = ownMaterial = Material?.Copy() ?? new Material();

    /// <summary>A box in the world that holds everything drawn, for culling.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>From the space of the mesh to the world.</summary>
    public virtual Matrix4x4 MeshToWorld => Node.WorldMatrix;

    /// <summary>The triangles to draw for that camera; null for none.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    /// <summary>The renderer's own value of a property, or else its material's; null when neither has one.</summary>
    public Vector4? NumberOf(string name) => Properties?.Find(name) ?? Material?.Properties.Find(name);

    public Texture? TextureOf(string name) => Properties?.GetTexture(name) ?? Material?.Properties.GetTexture(name);

    protected override void OnEnabled() => Running<Renderer>.Add(this);

    protected override void OnDisabled() => Running<Renderer>.Remove(this);
}

/// <summary>Draws a mesh at its node's pose.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>By how many pixels an outline may be off without anybody noticing.</summary>
    private const float UnseenPixels = 1.5f;

    public Mesh? Mesh { get; set; }

    public override Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    /// <summary>The simplest form of the mesh that the camera can hardly tell from the full one.</summary>
    public override Mesh? MeshFor(Camera camera)
    {
        var mesh = Mesh;
        var unseen = mesh?.Simpler is null ? 0 : UnseenPixels * camera.PixelSpanAt(Node.Position) / Node.WorldScale.Y;
        while (mesh?.Simpler is { } simpler && simpler.Deviation <= unseen)
        {
            mesh = simpler;
        }

        return mesh;
    }
}

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>Metres by which a pose may reach beyond the mesh as it was made.</summary>
    private const float Reach = 1;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Node[] Bones { get; set; } = [];

    /// <summary>How many of the bones move the mesh.</summary>
    public int BoneCount => Math.Min(Math.Min(Bones.Length, Mesh?.BindPoses.Length ?? 0), Mesh.MostBones);

    public override Bounds WorldBounds => Mesh is { Bounds: var (min, max) }
        ? new Bounds(min - new Vector3(Reach), max + new Vector3(Reach)).Transformed(Node.WorldMatrix)
        : default;

    /// <summary>From the mesh's space to the world, for vertices that follow that bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Mesh!.BindPoses[bone] * Bones[bone].WorldMatrix;
}
