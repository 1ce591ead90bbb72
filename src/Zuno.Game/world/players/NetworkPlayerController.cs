using Zuno.Protocol;

namespace Zuno.World;

/// <summary>Another person's avatar, which follows what that person's client reported last.</summary>
public sealed class NetworkPlayerController : PlayerControllerBase
{
    /// <summary>The share of the remaining way that is made up in a second.</summary>
    private const float CatchUpRate = 10;

    private const int Photograph = (int)PlayerAction.PlayerAction_Photograph, Jump = (int)PlayerAction.PlayerAction_Jump;

    private Vector3 netPos;
    private float netRotY;
    private Vector2 netInput;
    private float netCameraY;
    private float netSpeed;
    private int netAction;

    /// <summary>
    /// Whether a jump was reported that no frame has shown yet. A jump lasts one report, and the next may arrive in the same
    /// frame, which would otherwise hide it.
    /// </summary>
    private bool hasJumpUnshown;

    public void UpdateNetworkPlayerInput(ControlData_Input data)
    {
        netInput = new Vector2(data.input_x, data.input_y);
        netCameraY = data.camera_y;
        netSpeed = data.speed;
        Report(data.action);
    }

    /// <summary>Sets the pose that the player moves towards.</summary>
    public void UpdateNetworkPlayerPosition(ControlData_Position data)
    {
        netPos = data.Position;
        netRotY = data.rot_y;
        Report(data.action);
    }

    public void SetNetworkPlayerPosition(Vector3 position) => Snap(position, 0);

    public void SetNetworkPlayerPosition(ControlData_Position data) => Snap(data.Position, data.rot_y);

    public void UpdatePlayerAvatar(UmRole role) => PlayerAvatarController.UpdatePlayerAvatar(role.umAppearance[0]);

    /// <summary>Forgets what the last person was doing, before this player stands for another.</summary>
    public void ForgetLastPerson()
    {
        UpdateNetworkPlayerInput(new ControlData_Input());
        hasJumpUnshown = false;
        ShowAction();
        PlayerAvatarController.Node.GetBelow<Animator>()?.Play("idle");
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        switch (GameManager.Get().syncType)
        {
            case SyncType.SyncType_Position:
                Node.Position = Vector3.Lerp(Node.Position, netPos, Maths.Clamp01(Time.Delta * CatchUpRate));
                TurnAvatarTowards(Quaternion.Around(Vector3.Up, netRotY), Time.Delta * CatchUpRate);
                break;
            case SyncType.SyncType_Input:
                Avatar.LookAt(Avatar.Position + Heading(new Vector3(netInput.X, 0, netInput.Y), netCameraY));
                Node.Position += Avatar.Forward * Time.Delta * netSpeed;
                break;
        }

        ShowAction();
    }

    private void Snap(Vector3 position, float yaw)
    {
        (netPos, netRotY) = (position, yaw);
        Node.Position = position;
        Node.Euler = new Vector3(0, yaw, 0);
        Avatar.LocalRotation = Quaternion.Identity;
    }

    private void Report(int action)
    {
        netAction = action;
        hasJumpUnshown |= action == Jump;
    }

    private void ShowAction()
    {
        var action = hasJumpUnshown ? Jump : netAction;
        hasJumpUnshown = false;
        PlayerAvatarController.PlayAnimation(action);
        if (action != lastAction && (action == Photograph || lastAction == Photograph))
        {
            TakePhoto(taking: action == Photograph, isLocal: false);
        }

        lastAction = action;
        playerAction = (PlayerAction)action;
    }
}
