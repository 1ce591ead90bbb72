namespace Zuno.Studio;

/// <summary>Where a picture is taken from and what it is aimed at. The field of view is vertical, in degrees.</summary>
public sealed record Viewpoint(Vector3 From, Vector3 At, float FieldOfView = 50)
{
    private const float PortraitFieldOfView = 30;

    /// <summary>Half the picture's height in metres, for a view without perspective; 0 for one with.</summary>
    public float OrthographicSize { get; init; }

    /// <summary>A view from the side that <paramref name="direction"/> points to, far enough away to show the box.</summary>
    public static Viewpoint Framing(Bounds bounds, Vector3 direction)
    {
        var distance = bounds.Size.Length() / 2 / MathF.Sin(PortraitFieldOfView / 2 * Maths.DegreesToRadians);
        return new Viewpoint(bounds.Center + direction.Normalized * distance, bounds.Center, PortraitFieldOfView);
    }
}
