using Zuno.World;

namespace Zuno.Screens.Account;

public sealed partial class MakeUpView
{
    /// <summary>The stage camera's local positions, for either sex: the whole body, then the head.</summary>
    public static readonly IReadOnlyList<Vector3> cameraPos = [new(0, 9, -4.1f), new(0, 9.6f, -1.5f)];

    /// <summary>The stand's local rotation, in which the preview faces the camera.</summary>
    public static readonly Quaternion FacingCamera = Quaternion.FromEuler(0, 180, 0);

    private static readonly Vector2 FullPicture = new(2688, 1242);

    private readonly Turntable turntable = new();
    private Node avatarpoint = null!;
    private PlayerAvatarController? playerAvatarController;
    private Node avatarcamera = null!;
    private Camera rtcamera = null!;
    private Image avatarimage = null!;
    private RenderTexture? rt;

    protected override PlayerAvatarController Preview =>
        playerAvatarController ?? throw new InvalidOperationException("The make-up editor is closed.");

    protected override void OnFrame() => turntable.Turn(avatarpoint, picture: avatarimage.Node);

    protected override void MoveCamera(int view)
    {
        Tweens.Kill(avatarcamera);
        avatarcamera.TweenLocalPosition(cameraPos[view], CustomizeManager.ZoomSeconds);
    }

    private void FindStage()
    {
        var avatar = Child("avatar");
        avatarpoint = Child("avatarpoint", avatar);
        avatarcamera = Child("avatarcamera", avatar);
        rtcamera = avatarcamera.Require<Camera>();
        avatarimage = Child<Image>("avatarrt", avatar);
    }

    private void OpenStage()
    {
        // A smaller window gets a smaller picture: pixels that it cannot show are dear without a graphics card.
        var share = Screen.Size / FullPicture;
        var size = FullPicture * Maths.Clamp01(MathF.Max(share.X, share.Y));
        DrawInto(new RenderTexture((int)size.X, (int)size.Y));

        avatarpoint.Children.FirstOrDefault()?.Destroy();
        playerAvatarController = AvatarManager.Get().CreatePlayerAvatar(Role, avatarpoint);
        playerAvatarController.PlayAnimation((int)PlayerAction.PlayerAction_MakeUp);
        ZunoTools.ChangeLayer(playerAvatarController.Node, Layers.Preview);
    }

    private void CloseStage()
    {
        playerAvatarController = null;
        turntable.Stop();
        avatarpoint.LocalRotation = FacingCamera;
        Tweens.Kill(avatarcamera);
        avatarcamera.LocalPosition = cameraPos[0];
        DrawInto(null);
    }

    /// <summary>Without a target the camera is off, or it would draw to the window.</summary>
    private void DrawInto(RenderTexture? target)
    {
        rt?.Release();
        avatarimage.Texture = rtcamera.Target = rt = target;
        rtcamera.IsEnabled = target is not null;
    }
}
