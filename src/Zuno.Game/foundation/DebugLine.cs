namespace Zuno.Foundation;

/// <summary>A line in the world, drawn as a ribbon that faces the camera and looks equally thin at any distance.</summary>
internal sealed class DebugLine : Renderer
{
    /// <summary>Half the ribbon's width for each metre of distance.</summary>
    private const float Thinness = 0.001f;

    private readonly Vector3 start;
    private readonly Vector3 end;
    private readonly bool canBeHidden;
    private readonly Mesh ribbon = new() { Indices = [0, 1, 2, 0, 2, 3] };

    public DebugLine(Vector3 start, Vector3 end, Color color, bool canBeHidden)
    {
        (this.start, this.end, this.canBeHidden) = (start, end, canBeHidden);
        Material = new Material { Shader = Shader.Unlit, IsTwoSided = true };
        Material.Properties.Set(Material.Tint, color);
    }

    public override Bounds WorldBounds => Bounds.Around([start, end]);

    public override Mesh MeshFor(Camera camera)
    {
        var eye = camera.Node.Position;
        var (from, to) = (AsSeen(start, camera), AsSeen(end, camera));
        var across = Vector3.Cross(from, to).Normalized * Thinness;
        var (fromSide, toSide) = (across * from.Length(), across * to.Length());
        ribbon.Positions = [eye + from - fromSide, eye + from + fromSide, eye + to + toSide, eye + to - toSide];
        ribbon.MarkChanged();
        return ribbon;
    }

    protected override void OnDestroyed() => ribbon.Release();

    /// <summary>From the eye to a point, which is drawn in along that line until nothing can stand before it.</summary>
    private Vector3 AsSeen(Vector3 point, Camera camera)
    {
        var sight = point - camera.Node.Position;
        var depth = Vector3.Dot(sight, camera.Node.Forward);
        var nearest = camera.Near * 1.01f;
        return canBeHidden || depth <= nearest ? sight : sight * nearest / depth;
    }
}
