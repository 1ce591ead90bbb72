using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;

namespace Zuno.World;

public sealed partial class LocalPlayerController
{
    /// <summary>The smallest movement that is reported, in metres.</summary>
    public float posThreshold = 0.1f;

    private float updateInterval;
    private float updateIntervalTimer;
    private Vector3 lastPos;
    private float lastRotY;
    private Vector2 lastDir;
    private int lastNetAction;

    /// <summary>
    /// A player who stands still tells it again this often, for whoever missed it: a datagram may be lost, and a server that
    /// was restarted knows nobody's place.
    /// </summary>
    private const float RestatedAfter = 5;

    /// <summary>A jump is the action for one frame only, which mostly falls between two reports.</summary>
    private bool hasJumpedUnreported;

    private float sinceReported;

    private void BeginSync()
    {
        updateInterval = GameManager.Get().updateInterval;
        updateIntervalTimer = updateInterval;

        // Those in the new scene have heard nothing yet, even if the player stands exactly as it did in the last.
        lastNetAction = (int)PlayerAction.PlayerAction_Nothing;
        hasJumpedUnreported = false;
        sinceReported = 0;
    }

    private void UpdateSync()
    {
        if (!GameManager.Sync)
        {
            return;
        }

        hasJumpedUnreported |= playerAction == PlayerAction.PlayerAction_Jump;
        sinceReported += Time.Delta;
        updateIntervalTimer -= Time.Delta;
        if (updateIntervalTimer > 0)
        {
            return;
        }

        // The overshoot is carried, or frames that do not divide the interval would slow the rate.
        updateIntervalTimer = MathF.Max(updateIntervalTimer + updateInterval, updateInterval / 2);
        var action = (int)(hasJumpedUnreported ? PlayerAction.PlayerAction_Jump : playerAction);
        var isDue = action != lastNetAction || sinceReported >= RestatedAfter;
        lastNetAction = action;
        hasJumpedUnreported = false;
        switch (GameManager.Get().syncType)
        {
            case SyncType.SyncType_Position:
                SyncPosition(isDue);
                break;
            case SyncType.SyncType_Input:
                SyncInput(isDue);
                break;
        }
    }

    private void SyncPosition(bool isDue)
    {
        var (position, yaw) = (Node.Position, Avatar.Euler.Y);
        if (!isDue && yaw == lastRotY && Vector3.Distance(position, lastPos) < posThreshold)
        {
            return;
        }

        (lastPos, lastRotY, sinceReported) = (position, yaw, 0);
        ZunoSocketManager.Get().SendPlayerControlMessage_Position(new PlayerControlData_Position
        {
            userId = ZunoDataManager.Get().User.uid,
            area = EnvironmentManager.CurrentArea,
            ControlData_Position = new ControlData_Position
            {
                pos_x = position.X,
                pos_y = position.Y,
                pos_z = position.Z,
                rot_y = yaw,
                action = lastNetAction,
            },
        });
    }

    private void SyncInput(bool isDue)
    {
        if (!isDue && Wishes.input.XZ == lastDir)
        {
            return;
        }

        (lastDir, sinceReported) = (Wishes.input.XZ, 0);
        ZunoSocketManager.Get().SendPlayerControlMessage_Input(new PlayerControlData_Input
        {
            userId = ZunoDataManager.Get().User.uid,
            controlData = new ControlData_Input
            {
                input_x = lastDir.X,
                input_y = lastDir.Y,
                camera_y = CameraYaw,
                speed = curSpeed,
                action = lastNetAction,
            },
        });
    }
}
