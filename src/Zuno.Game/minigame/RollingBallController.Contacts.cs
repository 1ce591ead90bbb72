using Zuno.World;

namespace Zuno.MiniGame;

public sealed partial class RollingBallController : IContactHandler, ITriggerHandler
{
    /// <summary>For so long after a take-off, a contact is not a landing.</summary>
    private const float TakeOffSeconds = 0.2f;

    private const float CameraStopSeconds = 1;

    /// <summary>The curve's speed is the pace divided by the distance to a point this far beyond the springboard.</summary>
    private const float JumpPace = 45, JumpReach = 8;

    public void OnContact(Collider other)
    {
        var touched = other.Node;
        isFlying &= Time.Now - beginFlyTime <= TakeOffSeconds;
        switch (touched.Tag)
        {
            case CourseTags.TileDrop:
                touched.Parent!.Require<DropTiles>().Drop();
                break;
            case CourseTags.TileFall:
                (touched.Get<TileFall>() ?? touched.Parent!.Require<TileFall>()).Fall();
                break;
            case CourseTags.EndTile when !goingtoPortal:
                goingtoPortal = true;
                Timer.Schedule(this, CameraStopSeconds, () => StopCamera(Audio_Type_Enum.Audio_Type_RollingBall_Victory));
                break;
            case CourseTags.Pusher when !isFlying:
                TakeOff(touched.Require<Pusher>());
                break;
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        // A run ends once: hammers and shot go on passing through the ball where it stopped.
        if (status != Status.Moving)
        {
            return;
        }

        if (other.Node.Tag == CourseTags.Portal)
        {
            RollingBallCamera.Get().Jolt();
            OnComplete();
        }
        else if (other.Node.Layer == Layers.Item)
        {
            SoundManager.Get().PlaySound(Audio_Type_Enum.Audio_Type_RollingBall_Hit);
            RollingBallCamera.Get().Jolt();
            OnFail();
        }
        else if (other.Node.Tag == CourseTags.Narrow)
        {
            other.IsEnabled = false;
            if (other.Node.Parent?.Parent?.Get<Platform>() is { isAuto: false } platform)
            {
                platform.Move();
            }
        }
    }

    private void TakeOff(Pusher pusher)
    {
        pusher.Push();
        FxManager.Get().PlayFx(JumpEffect, Node);
        isFlying = true;
        beginFlyPositionY = Node.Position.Y;
        beginFlyTime = Time.Now;
        flySpeed = JumpPace / (pusher.Node.Position.Z - Node.Position.Z + JumpReach);
    }
}
