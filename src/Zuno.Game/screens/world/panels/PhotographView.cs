using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>The selfie mode: turns and tilts the avatar, zooms, and saves the window's picture to the gallery.</summary>
public sealed class PhotographView : BaseView
{
    public const string Album = "Kelvra";
    public const string FlashTween = "photograph";

    private const float rotateSpeedOnEditor = 10, rotateSpeedOnMobile = 0.5f;
    private const float NarrowestView = 30, RestingView = 45, WidestView = 60;
    private const float MostTilt = 10;

    /// <summary>The camera's angles on the stick at either end of the zoom.</summary>
    private static readonly Vector3 NarrowestAngles = new(-70, 0, 183), WidestAngles = new(-50, 0, 183);

    private Node root = null!;
    private Node guide = null!;
    private bool guideLineShown;
    private bool rotateBlock;
    private float _rotateSpeed;
    private Camera? photoCamera;

    private static LocalPlayerController? Player => GameManager.Get().CurrentPlayer;

    /// <summary>The player's heading, after which the avatar turns. The avatar itself would be pulled back to it.</summary>
    private static Node? target => Player?.dir;

    /// <summary>The player's name would hang, cut in half, at the top of every picture.</summary>
    public override void OnInit(object[] param) => Player?.nickname.IsEnabled = false;

    public void OnFOVChanged(float value)
    {
        photoCamera?.FieldOfView = float.Lerp(NarrowestView, WidestView, value);
        photoCamera?.Node.LocalEuler = Vector3.Lerp(NarrowestAngles, WidestAngles, value);
    }

    public IEnumerator TakePhoto()
    {
        root.IsActive = false;
        yield return Wait.EndOfFrame;
        Gallery.Save(Screen.Capture(), Album, $"PrintScreen-{Time.Calendar:F}");
        yield return Wait.EndOfFrame;
        Tweens.Restart(FlashTween, below: Node);
        root.IsActive = true;
    }

    public override void OnClose()
    {
        InputManager.Get().StopButtonDown();
        Player?.EndPhotographPose();
        Player?.TakePhoto(false, true);
        Player?.nickname.IsEnabled = true;
        WorldFocus.GiveBack(input: false);
        target?.LocalEuler = new Vector3(0, target.LocalEuler.Y, 0);
        Player?.Avatar.Rotation = Player.dir.Rotation;
        photoCamera?.FieldOfView = RestingView;

        // The next opening may be for another avatar, which has a stick of its own.
        photoCamera = null;
    }

    protected override void OnCreated()
    {
        _rotateSpeed = Host.IsPhone ? rotateSpeedOnMobile : rotateSpeedOnEditor;
        root = Child("root");
        guide = Child("guide", root);
        var fov = Child<ZunoSlider>("fov", root);
        fov.Changed += OnFOVChanged;
        fov.onBeginDrag = () => rotateBlock = true;
        fov.onEndDrag = () => rotateBlock = false;
        CloseOnClick("cancelbtn", root);
        OnSilentClick("guidebtn", () => guide.IsActive = guideLineShown = !guideLineShown, root);
        OnSilentClick("photographbtn", () => Run(TakePhoto()), root);
    }

    protected override void OnFrame()
    {
        if (InputManager.InputBlock && !isDestroy)
        {
            // A jump has carried the player into a scene point, whose panel takes over and will bring the HUD back.
            CloseQuietly();
            WorldFocus.Take(stopsCamera: false);
        }
        else if (photoCamera is null)
        {
            photoCamera = Player?.Avatar.GetAllBelow<Camera>()
                .FirstOrDefault(camera => camera.Node.Name == AvatarRig.PhotoCamera);
        }
        else if (!rotateBlock && !Canvas.IsPointerOver && Input.IsPointerHeld && target is { } heading)
        {
            var drag = Host.IsPhone && Input.Touches is [var touch, ..]
                ? touch.Delta
                : new Vector2(Input.Read(Axis.MouseX), Input.Read(Axis.MouseY));
            Turn(heading, drag * _rotateSpeed);
        }
    }

    private static void Turn(Node heading, Vector2 degrees)
    {
        var angles = heading.LocalEuler;
        var pitch = Maths.Repeat(angles.X + 180, 360) - 180;
        heading.LocalEuler = new Vector3(Math.Clamp(pitch + degrees.Y, -MostTilt, MostTilt), angles.Y + degrees.X, 0);
    }
}
