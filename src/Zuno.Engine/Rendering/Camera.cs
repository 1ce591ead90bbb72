namespace Zuno.Engine;

/// <summary>Draws the renderers of some layers, looking along its node's forward axis, to the window or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the node whose camera is <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The running camera on a node tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running<Camera>.All.FirstOrDefault(camera => camera.Node.Tag == MainTag);

    /// <summary>The camera whose picture the window shows: of those with the highest order, the one enabled last.</summary>
    public static Camera? OnScreen => Running<Camera>.All.Aggregate<Camera, Camera?>(
        null, (best, camera) => camera.Target is null && !(best?.Order > camera.Order) ? camera : best);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Half the view's height in metres for a camera without perspective; 0 for one with.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 600;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Of the running cameras that draw to the window, the one with the highest order is seen.</summary>
    public int Order { get; set; }

    /// <summary>Where the picture goes; null for the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Seconds of real time between two drawings of the target; 0 for every frame.</summary>
    public float RedrawInterval { get; set; }

    /// <summary>The light that this camera sees by, in place of the scene's.</summary>
    public Lighting? Lighting { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far plane.</summary>
    public Matrix4x4 Projection => OrthographicSize > 0
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far);

    private float Aspect => PixelSize.X / MathF.Max(PixelSize.Y, 1);

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var offset = (pixel / PixelSize * 2 - Vector2.One) * new Vector2(Aspect, 1);
        if (OrthographicSize > 0)
        {
            return new Ray(Node.Position + Node.Rotation * new Vector3(offset * OrthographicSize, Near), Node.Forward);
        }

        var direction = Node.Rotation * new Vector3(offset * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians), 1);
        return new Ray(Node.Position + direction * Near, direction.Normalized);
    }

    /// <summary>The pixel at which a point appears, with its distance in front of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        return new Vector3((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The metres that one pixel covers at a point's distance.</summary>
    public float PixelSpanAt(Vector3 point) => 2 / PixelSize.Y * (OrthographicSize > 0
        ? OrthographicSize
        : Vector3.Distance(point, Node.Position) * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));

    protected override void OnEnabled() => Running<Camera>.Add(this);

    protected override void OnDisabled() => Running<Camera>.Remove(this);
}
