using Zuno.UI;

namespace Zuno.World;

/// <summary>The stage of the creation scene: a stand for each sex, and a camera that closes in on the head.</summary>
public sealed class CustomizeManager : SceneSingleton<CustomizeManager>
{
    /// <summary>The triggers of the camera's animator.</summary>
    public const string SexViewpoint = "sex", CustomizeViewpoint = "customize";

    /// <summary>How long the camera takes from one viewpoint to the other.</summary>
    public const float MoveSeconds = 1.5f;

    public const float ZoomSeconds = 0.25f;

    /// <summary>By sex.</summary>
    public Node[] AvatarPoint = [];

    /// <summary>On the camera's parent.</summary>
    public Animator AvatarCameraAnimator = null!;

    public Node AvatarCamera = null!;

    private static readonly Vector3 Offstage = new(100, 0, 0);

    /// <summary>By sex: the whole body, then the head.</summary>
    private static readonly Vector3[,] cameraPos = { { Vector3.Zero, new(0, 0.4f, 2.7f) }, { Vector3.Zero, new(0, 0.5f, 2.7f) } };

    private readonly Turntable turntable = new();
    private int sexIndex;

    /// <summary>While set, dragging does not change the turning speed.</summary>
    public static bool AvatarRotateBlock { get; set; } = true;

    public void SelectSex(int sex)
    {
        sexIndex = sex;
        foreach (var (index, stand) in AvatarPoint.Index())
        {
            stand.LocalPosition = index == sex ? Vector3.Zero : Offstage;
        }
    }

    public void ResetAvatarRotatiton()
    {
        turntable.Stop();
        foreach (var stand in AvatarPoint)
        {
            stand.LocalRotation = Quaternion.Identity;
        }
    }

    public void SetAvatarCamera(string trigger)
    {
        AvatarCameraAnimator.Trigger(trigger);
        Tweens.Kill(AvatarCamera);
        AvatarCamera.LocalPosition = Vector3.Zero;
    }

    /// <param name="view">0 for the whole body, 1 for the head.</param>
    public void CameraZoom(int view)
    {
        Tweens.Kill(AvatarCamera);
        AvatarCamera.TweenLocalPosition(cameraPos[sexIndex, view], ZoomSeconds);
    }

    protected override void OnStarted() => Views.Open(UI_Type_Enum.UI_Customize);

    protected override void OnFrame() => turntable.Turn(AvatarPoint[sexIndex], AvatarRotateBlock);
}
