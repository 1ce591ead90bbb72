/*
 * Flies one line of text across its parent at a random height. OnInit sets the text and starts
 * OnDelayInit, which sizes the strip, places it and starts the tween; the tween's end closes the
 * view, and OnClose parks it.
 */
using Zuno.UI;

namespace Zuno.Screens.World;

/// <summary>One line of the bullet screen, which flies across from right to left and then removes itself.</summary>
public sealed class BulletScreenView : BaseView
{
    public const float StripHeight = 90;

    private const float StripMargins = 100;
    private const float LowestLane = -160;
    private const float HighestLane = 150;
    private const float LayoutSeconds = 0.1f;
    private const float FlightSeconds = 12;

    private RectFrame bg = null!;
    private Label text = null!;

    /// <summary>Where a line waits, out of sight.</summary>
    public static Vector2 Parking => new(0, -1500);

    public override void OnInit(object[] param)
    {
        text.Text = param[0] as string ?? "";
        Run(OnDelayInit());
    }

    public override IEnumerator OnDelayInit()
    {
        // The text's width is read only after this wait, once the layout has taken in the new
        // text.
        yield return Wait.Seconds(LayoutSeconds);
        bg.Size = new Vector2(text.Frame.Width + StripMargins, StripHeight);
        // In a parent 1920 wide, a 300 wide text gives a strip of 400 and flies from 1160 to
        // -1160.
        var offScreen = (Node.Parent!.Frame.Width + bg.Width) / 2;
        var lane = Chance.Between(LowestLane, HighestLane);
        Node.Frame.AnchoredPosition = new Vector2(offScreen, lane);
        Node.TweenAnchoredPosition(new Vector2(-offScreen, lane), FlightSeconds).WithEase(Ease.Linear).OnCompleted(CloseQuietly);
    }

    public override void OnClose()
    {
        // A tween left running would move the strip out of its parking place.
        Tweens.Kill(Node);
        Node.Frame.AnchoredPosition = Parking;
    }

    protected override void OnCreated()
    {
        bg = Child("bg").Frame;
        text = Child<Label>("text");
    }
}
