namespace Zuno.World;

public partial class CameraController
{
    /// <summary>What the camera keeps in front of. All layers means that nothing blocks it.</summary>
    public LayerMask blockingLayers;

    public float blockingRadius = 1;
    public float blockingSmoothTime = 0.1f;

    /// <summary>The sweep for obstacles starts this far in front of the pivot.</summary>
    public float blockingOriginOffset;

    /// <summary>The share of <see cref="blockingRadius"/> that is left between the camera and an obstacle.</summary>
    public float blockedOffset = 0.5f;

    /// <summary>How far below the target the point is that stays in view in close quarters, in metres; 0 for none.</summary>
    public float subjectDepth;

    /// <summary>Within this many metres of the target, the camera rises and widens its view.</summary>
    private const float CloseQuarters = 3;

    private const float HighestRise = 0.5f;
    private const float MostWidening = 24;

    /// <summary>How far the subject may be below the middle of the view, as a share of the field of view.</summary>
    private const float LowestSubject = 0.28f;

    private float blockedDistance = 10;
    private float blockedDistanceV;
    private float openFieldOfView;

    private void KeepInFrontOfObstacles(Vector3 pivot, Vector3 back)
    {
        // The pinch can carry the pivot through a wall, so the sweep starts where it would without the pinch.
        var lead = blockingOriginOffset - scaleRatio;
        var sweep = new Ray(pivot - back * lead, back);
        if (Physics.SphereCast(sweep, blockingRadius, lead + distanceTarget - blockingRadius, blockingLayers, out var hit))
        {
            var room = hit.Distance + blockingRadius * (1 - blockedOffset) - lead;
            blockedDistance = Maths.SmoothDamp(blockedDistance, room, ref blockedDistanceV, blockingSmoothTime, Time.Delta);
        }
        else
        {
            blockedDistance = distanceTarget;
        }

        distance = MathF.Min(distance, blockedDistance);
    }

    /// <summary>The target floats above the head, so a camera that is pushed up to it would look right over the player.</summary>
    private void KeepSubjectInView()
    {
        var closeness = Maths.SmoothStep(CloseQuarters, 0, Vector3.Distance(position, smoothPosition));
        cam.FieldOfView = openFieldOfView + MostWidening * closeness;

        var rise = HighestRise * closeness;
        if (rise > 0 && Physics.Raycast(new Ray(position, Vector3.Up), rise + blockingRadius, blockingLayers, out var ceiling))
        {
            rise = MathF.Max(ceiling.Distance - blockingRadius, 0);
        }

        position += Vector3.Up * rise;
        var sight = smoothPosition - Vector3.Up * subjectDepth - position;
        var dip = MathF.Atan2(-sight.Y, sight.XZ.Length()) / Maths.DegreesToRadians;
        rotation = Turned(MathF.Max(y, dip - LowestSubject * cam.FieldOfView));
    }
}
