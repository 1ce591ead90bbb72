namespace Zuno.World.Scenery;

/// <summary>Draws a chunk of scenery, in simpler forms while all of it is far from the camera.</summary>
public sealed class ChunkRenderer : MeshRenderer, IScenery
{
    private const float FarDistance = 30, FartherDistance = 80;

    /// <summary>Null when nothing of the chunk is large enough to be seen from afar.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>What is left of the far mesh from beyond 80 m; null when nothing is.</summary>
    public Mesh? FartherMesh { get; set; }

    public override Mesh? MeshFor(Camera camera)
    {
        var (eye, (min, max)) = (camera.Node.Position, WorldBounds);
        var distance = Vector3.Distance(eye, Vector3.Clamp(eye, min, max));
        return distance > FartherDistance ? FartherMesh : distance > FarDistance ? FarMesh : Mesh;
    }
}
