namespace Zuno.MiniGame;

/// <summary>Chases the ball from behind and above, without ever turning.</summary>
public sealed class RollingBallCamera : SceneSingleton<RollingBallCamera>
{
    public const float targetDistance = 10;

    /// <summary>Above the ball.</summary>
    public const float Height = 8;

    /// <summary>The share of <see cref="targetDistance"/> that the camera keeps behind the ball.</summary>
    public const float DistanceShare = 0.75f;

    private const float SmoothSeconds = 0.5f;
    private const float SidewaysShare = 0.5f;

    /// <summary>The share of the way to its height that the camera goes in a frame, for each second the app has run.</summary>
    private const float ClimbPerSecondOfAge = 0.001f;

    private float distance;
    private float currentVelocity;
    private CameraShake cameraShake = null!;
    private Vector3 originalPos;
    private Vector3 originalRot;

    public enum Status
    {
        Stop,
        FollowingBall,
    }

    public Status status { get; private set; }

    public void FollowBall()
    {
        // The follow keeps a share of the distance behind the ball, so the camera goes on from where it stands.
        status = Status.FollowingBall;
        distance = (RollingBallController.Get().Node.Position.Z - Node.Position.Z) / DistanceShare;
    }

    public void Stop() => status = Status.Stop;

    /// <summary>Does nothing while a shake is running.</summary>
    public void ShakeCamera(float intensity, float decay)
    {
        if (!cameraShake.shaking)
        {
            cameraShake.shake_decay = decay;
            cameraShake.shake_intensity_max = intensity;
            cameraShake.Shake();
        }
    }

    /// <summary>The shake of every impact on the course.</summary>
    public void Jolt() => ShakeCamera(intensity: 0.5f, decay: 0.05f);

    public void Restart()
    {
        status = Status.FollowingBall;
        Node.Position = originalPos;
        Node.Euler = originalRot;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        cameraShake = Node.Require<CameraShake>();
        originalPos = Node.Position;
        originalRot = Node.Euler;
    }

    protected override void OnLateFrame()
    {
        // The climb goes by frames, so a pause has to stop it expressly.
        if (status != Status.FollowingBall || Time.Scale == 0 || RollingBallController.Instance is not { } ball)
        {
            return;
        }

        var target = ball.Node.Position;
        distance = Maths.SmoothDamp(distance, targetDistance, ref currentVelocity, SmoothSeconds, Time.Delta);
        Node.Position = new Vector3(
            target.X * SidewaysShare,
            Maths.Lerp(Node.Position.Y, target.Y + Height, ClimbPerSecondOfAge * Time.Now),
            target.Z - DistanceShare * distance);
    }
}
