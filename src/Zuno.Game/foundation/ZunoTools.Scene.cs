namespace Zuno.Foundation;

/// <summary>The game's small helpers: placing nodes, angles, clock and calendar, texts and parsers.</summary>
public static partial class ZunoTools
{
    /// <summary>The usual way to place a new row, effect or avatar: exactly on its parent.</summary>
    public static void AddChild_ClearAll(Node child, Node? parent, bool enable = true) =>
        AddChild(child, parent, enable, Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The child stays where it is in the world.</summary>
    public static void AddChild_ClearNothing(Node child, Node? parent, bool enable = true) => AddChild(child, parent, enable);

    public static void AddChild_ClearPosRot(Node child, Node? parent, bool enable = true) =>
        AddChild(child, parent, enable, Vector3.Zero, Quaternion.Identity);

    public static void AddChild_ClearPosScale(Node child, Node? parent, bool enable = true) =>
        AddChild(child, parent, enable, Vector3.Zero, scale: Vector3.One);

    public static void AddChild_ClearRotScaleAndKeepPos(Node child, Node? parent, bool enable = true) =>
        AddChild(child, parent, enable, rotation: Quaternion.Identity, scale: Vector3.One);

    /// <summary>The child keeps its local rotation, not its rotation in the world.</summary>
    public static void AddChild_ClearPosScaleAndKeepRot(Node child, Node? parent, bool enable = true) =>
        AddChild(child, parent, enable, Vector3.Zero, child.LocalRotation, Vector3.One);

    /// <summary>Moves a whole subtree to a layer.</summary>
    public static void ChangeLayer(Node node, int layer) => Util.SetLayerRecursive(node, layer);

    /// <summary>The nearest hit of a ray, or null. Despite the name nothing is drawn, so the colour plays no part.</summary>
    public static RaycastHitObject? DrawDebugRay(
        Vector3 origin, Vector3 direction, float distance, LayerMask mask, Color color = default) =>
        Physics.Raycast(new Ray(origin, direction.Normalized), distance, mask, out var hit)
            ? new RaycastHitObject(hit.Normal, hit.Node, hit.Point, hit.Distance, hit.Node.Tag, Layers.NameOf(hit.Node.Layer))
            : null;

    /// <summary>Turns an angle read in 0..360 into -180..180.</summary>
    public static float CheckAngle(float value) => value > 180 ? value - 360 : value;

    /// <summary>One of <paramref name="count"/> evenly spaced points of a circle, clockwise from the top.</summary>
    public static Vector2 CalcTangentPointByCircleAngle(int index, int count, float r) =>
        CalcTangentPointByCircleAngle(90 - 360f * index / count, r);

    /// <summary>The point of a circle at an angle in degrees.</summary>
    public static Vector2 CalcTangentPointByCircleAngle(float a, float r) =>
        r * new Vector2(MathF.Cos(a * Maths.DegreesToRadians), MathF.Sin(a * Maths.DegreesToRadians));

    /// <summary>Re-parents keeping the world pose, and then sets those parts of the local pose that are given.</summary>
    private static void AddChild(
        Node child, Node? parent, bool enable, Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null)
    {
        child.SetParent(parent, keepWorldPose: true);
        child.LocalPosition = position ?? child.LocalPosition;
        child.LocalRotation = rotation ?? child.LocalRotation;
        child.LocalScale = scale ?? child.LocalScale;
        child.IsActive = enable;
    }
}
