namespace Zuno.Desktop.Graphics;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum
{
    /// <summary>Each has its normal pointing inwards.</summary>
    private readonly Vector4[] planes;

    public Frustum(Camera camera)
    {
        var clip = Matrix4x4.Transpose(camera.View * camera.Projection);
        planes = [clip.W + clip.X, clip.W - clip.X, clip.Z, clip.W - clip.Z, clip.W + clip.Y, clip.W - clip.Y];
    }

    /// <summary>False only when the box is wholly outside.</summary>
    public bool Touches(Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
