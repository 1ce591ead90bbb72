namespace Zuno.World;

public partial class CameraController
{
    /// <summary>Degrees for each pixel of a drag, at a sensitivity of 1.</summary>
    public const float YawPerPixel = 1.2f, PitchPerPixel = -0.5f;

    /// <summary>How far the pinch has moved the pivot along the view, in metres.</summary>
    public float scaleRatio;

    public float minScaleRatio = -1.5f;
    public float maxScaleRatio = 1.5f;
    public float rotationSensitivityEditor = 3.5f;
    public float rotationSensitivityMobile = 0.35f;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;

    private const float PinchMetresPerSecond = 2;
    private const float FullTurn = 360;

    /// <summary>0 while there is no pinch.</summary>
    private float lastFingerDistance;

    private float rotationSensitivity;

    public static float ClampAngle(float angle, float min, float max)
    {
        angle += angle < -FullTurn ? FullTurn : 0;
        angle -= angle > FullTurn ? FullTurn : 0;
        return MathF.Max(MathF.Min(angle, max), min);
    }

    public void UpdateInput()
    {
        if (!cam.IsEnabled)
        {
            return;
        }

        Touch[] touches = Input.Touches.Count == 0 ? [] : [.. InputManager.FreeTouches];
        if (touches is [var first, var second, ..])
        {
            Pinch(Vector2.Distance(first.Position, second.Position));
        }
        else
        {
            lastFingerDistance = 0;
        }

        if (touches is [var only])
        {
            Orbit(only.Delta);
        }

        distanceTarget = Math.Clamp(distanceTarget, minDistance, maxDistance);
    }

    private void Orbit(Vector2 pixels)
    {
        // Counted in pixels of the opening window, so that a drag across any window turns the view alike.
        var drag = pixels * (Host.IsPhone ? 1 : Screen.OpeningSize.X / Screen.Size.X) * rotationSensitivity;
        x += drag.X * YawPerPixel;
        y = ClampAngle(y + drag.Y * PitchPerPixel, yMinLimit, yMaxLimit);
    }

    private void Pinch(float fingerDistance)
    {
        var spread = lastFingerDistance == 0 ? 0 : fingerDistance - lastFingerDistance;
        if (spread > 0 && scaleRatio < maxScaleRatio || spread < 0 && scaleRatio > minScaleRatio)
        {
            scaleRatio += MathF.Sign(spread) * PinchMetresPerSecond * Time.Delta;
        }

        offset = tempOffset + Vector3.Forward * scaleRatio;
        lastFingerDistance = fingerDistance;
    }
}
