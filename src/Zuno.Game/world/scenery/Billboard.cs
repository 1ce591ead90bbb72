namespace Zuno.World.Scenery;

/// <summary>Keeps a name or a marker turned to the eye.</summary>
public sealed class Billboard : Component, IScenery
{
    /// <summary>Beyond this many metres it shrinks more slowly than its surroundings, and so stays legible.</summary>
    private const float TrueSizeDistance = 6;

    private const float LargestScale = 3;

    /// <summary>For a sign that is turned by its owner.</summary>
    public static void Face(Node sign, Node eye)
    {
        var growth = MathF.Sqrt(Vector3.Distance(sign.Position, eye.Position) / TrueSizeDistance);
        sign.Rotation = eye.Rotation;
        sign.LocalScale = new Vector3(Math.Clamp(growth, 1, LargestScale));
    }

    protected override void OnLateFrame()
    {
        if (Camera.OnScreen is { } camera)
        {
            Face(Node, camera.Node);
        }
    }
}
