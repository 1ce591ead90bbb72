namespace Zuno.World.Scenery;

/// <summary>Draws a chunk of scenery, in a simpler form while all of it is far from the camera.</summary>
public sealed class ChunkRenderer : MeshRenderer, IScenery
{
    private const float FarDistance = 30;

    /// <summary>Null when nothing of the chunk is large enough to be seen from afar.</summary>
    public Mesh? FarMesh { get; set; }

    public override Mesh? MeshFor(Camera camera)
    {
        var (eye, (min, max)) = (camera.Node.Position, WorldBounds);
        return Vector3.Distance(eye, Vector3.Clamp(eye, min, max)) > FarDistance ? FarMesh : Mesh;
    }
}
