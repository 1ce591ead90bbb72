namespace Zuno.Dormant;

/// <summary>One level of detail, shown while the model fills at least that share of the view's height.</summary>
public sealed record LodLevel(float LeastScreenShare, Renderer?[] Renderers);

/// <summary>Shows one of a model's levels of detail, by how large the main camera sees it, and none below the last.</summary>
public sealed class LodGroup : Component
{
    /// <summary>The most detailed first.</summary>
    public LodLevel[] Levels { get; set; } = [];

    /// <summary>The model's height in metres.</summary>
    public float Size { get; set; } = 1;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var share = Size / ViewHeight(camera);
        var shown = Array.Find(Levels, level => share >= level.LeastScreenShare);
        foreach (var renderer in Levels.SelectMany(level => level.Renderers))
        {
            renderer?.IsEnabled = shown?.Renderers.Contains(renderer) == true;
        }
    }

    /// <summary>The metres that the camera sees from bottom to top at this distance.</summary>
    private float ViewHeight(Camera camera) => camera.OrthographicSize > 0
        ? 2 * camera.OrthographicSize
        : 2 * Vector3.Distance(camera.Node.Position, Node.Position) * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
}
