namespace Zuno.World.Scenery;

/// <summary>Keeps a name or a marker turned to the eye.</summary>
public sealed class Billboard : Component, IScenery
{
    /// <summary>Beyond this many metres it shrinks more slowly than its surroundings, and so stays legible.</summary>
    private const float TrueSizeDistance = 6;

    /// <summary>Nearer than this it takes no more of the screen, however close a wall pushes the camera.</summary>
    private const float NearDistance = 4;

    private const float SmallestScale = 0.01f;
    private const float LargestScale = 3;

    /// <summary>For a sign that is turned by its owner.</summary>
    public static void Face(Node sign, Node eye)
    {
        var distance = Vector3.Distance(sign.Position, eye.Position);
        var far = Math.Clamp(MathF.Sqrt(distance / TrueSizeDistance), 1, LargestScale);
        var near = Math.Clamp(distance / NearDistance, SmallestScale, 1);
        sign.Rotation = eye.Rotation;
        sign.LocalScale = new Vector3(far * near);
    }

    protected override void OnLateFrame()
    {
        if (Camera.OnScreen is { } camera)
        {
            Face(Node, camera.Node);
        }
    }
}
