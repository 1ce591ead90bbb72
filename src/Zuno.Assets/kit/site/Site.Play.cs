using Zuno.Foundation;

namespace Zuno.Assets.Kit;

/// <summary>What covers what on the minimap, lowest first.</summary>
public enum PlanLayer
{
    Land,
    Water,
    Street,
    Lawn,
    Bridge,
    Building,
    Tree,
}

public sealed partial class Site
{
    /// <summary>High enough to stop a player, and low enough for the follow camera to pass over.</summary>
    public const float RailHeight = 1.1f;

    private readonly MeshBuilder ground = new();
    private readonly MeshBuilder plan = new();
    private readonly List<Node> walls = [];

    /// <summary>Adds unseen faces that players stand on.</summary>
    public void Walkable(Action<MeshBuilder> draw)
    {
        using var place = ground.Moved(Transform);
        draw(ground);
    }

    /// <summary>An unseen box, standing on <paramref name="foot"/>, that stops players and the camera.</summary>
    public void Barrier(Vector3 foot, float width, float height, float depth)
    {
        var scale = new Vector3(Transform.X.Length(), Transform.Y.Length(), Transform.Z.Length());
        walls.Add(new Node("wall")
        {
            Layer = Layers.Wall,
            LocalPosition = ToMeshSpace(foot + Vector3.Up * height / 2),
            LocalRotation = Quaternion.Facing(Transform.Z.AsVector3(), Transform.Y.AsVector3()),
        }.With(new BoxCollider { Size = new Vector3(width, height, depth) * scale }));
    }

    /// <summary>An unseen fence from one foot to another, which may be higher or lower.</summary>
    public void Barrier(Vector3 from, Vector3 to, float height = RailHeight, float thickness = 0.4f)
    {
        using var place = At((from + to) / 2, Quaternion.Facing(to - from));
        Barrier(Vector3.Zero, thickness, height, Vector3.Distance(from, to) + thickness);
    }

    /// <summary>Marks an outline on the ground (x, z) on the minimap.</summary>
    public void Chart(IReadOnlyList<Vector2> outline, Color color, PlanLayer layer) =>
        plan.Paint(color).Cap([.. Outline.Raised(outline, 0).Select(corner => ToMeshSpace(corner).XZ)], (int)layer);

    private IEnumerable<Node> CollidersAndPlan()
    {
        if (ground.Indices.Count > 0)
        {
            yield return new Node("ground") { Layer = Layers.Ground }.With(new MeshCollider { Mesh = ground.ToMesh() });
        }

        if (walls.Count > 0)
        {
            yield return new Node("walls").With(walls);
        }

        if (plan.Indices.Count > 0)
        {
            var map = plan.ToNode("plan", new Material { Shader = SceneryShaders.Plan });
            map.Layer = Layers.Minimap;
            yield return map;
        }
    }
}
