namespace Zuno.World;

/// <summary>Turns a preview's stand as the pointer drags across the stage, and lets it coast to rest afterwards.</summary>
public sealed class Turntable
{
    private const float rotateSpeedOnEditor = 10;
    private const float rotateSpeedOnMobile = 0.5f;

    /// <summary>In degrees a second.</summary>
    public float curXSpeed { get; private set; }

    private static float rotateSpeed => Host.IsPhone ? rotateSpeedOnMobile : rotateSpeedOnEditor;

    private static float Drag => Host.IsPhone ? Input.Touches.FirstOrDefault().Delta.X : Input.Read(Axis.MouseX);

    /// <summary>Whether the press being held went down on a control: then it is that control's, wherever it goes.</summary>
    private bool isHeldFromControl;

    public void Stop() => curXSpeed = 0;

    /// <summary>
    /// One frame's turn. A pointer that is held on a control, or that was pressed on one, or while blocked, leaves the speed
    /// as it is.
    /// </summary>
    /// <param name="picture">What shows the stage on the canvas, if anything does: it does not count as a control.</param>
    public void Turn(Node stand, bool isBlocked = false, Node? picture = null)
    {
        var seconds = Time.Delta;
        if (Input.WasPointerPressed)
        {
            isHeldFromControl = IsOverControl(picture);
        }

        if (!Input.IsPointerHeld)
        {
            curXSpeed = Maths.Lerp(curXSpeed, 0, Maths.Clamp01(seconds));
        }
        else if (!isBlocked && !isHeldFromControl && !IsOverControl(picture) && seconds > 0)
        {
            curXSpeed = Maths.Lerp(curXSpeed, Drag * rotateSpeed / seconds, Maths.Clamp01(seconds));
        }

        stand.Turn(new Vector3(0, -seconds * curXSpeed, 0));
    }

    private static bool IsOverControl(Node? picture) => Canvas.IsPointerOver && Canvas.HitAt(Input.PointerPosition) != picture;
}
