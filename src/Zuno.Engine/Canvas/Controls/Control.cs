namespace Zuno.Engine;

/// <summary>How a control answers the pointer.</summary>
public enum Feedback
{
    TintAndScale,
    Tint,

    /// <summary>For backdrops and other controls that should not show themselves.</summary>
    None,
}

/// <summary>
/// Something that the user operates, through a hit target on or below its node. The looks of hover, press and being disabled
/// are applied to the whole subtree as it is drawn, so they never touch its colours, its scale or its hit area.
/// </summary>
public abstract class Control : CanvasComponent, IPressHandler
{
    private const float HoverLift = 0.06f;
    private const float PressDimming = 0.2f;
    private const float HoverGrowth = 0.04f;
    private const float PressShrinkage = 0.08f;

    /// <summary>Beyond this many canvas units, a control swells by no more units than one of this size.</summary>
    private const float LargestSwollen = 240;

    private static readonly Shade Disabled = new(Alpha: 0.6f, Greyness: 0.85f);

    public bool IsInteractable { get; set; } = true;
    public Feedback Feedback { get; set; }

    /// <summary>Whether the control answers the user now: it runs, and neither it nor a group above it says no.</summary>
    public bool IsUsable => IsRunning && IsInteractable && Node.AllowsInteraction;

    /// <summary>Whether a click could get to the control now: it is usable and shown, and nothing lies over its middle.</summary>
    public bool IsInReach => IsUsable && Node.IsShown && Canvas.HitAt(Frame.ScreenRect.Center)?.GetAbove<Control>() == this;

    /// <summary>How far the hover look (x) and the press look (y) have come in, 0..1.</summary>
    internal Vector2 Emphasis { get; set; }

    internal Shade Shade => Feedback == Feedback.None ? Shade.None
        : IsInteractable ? new Shade(1, 1 - PressDimming * Eased.Y, Lift: HoverLift * Eased.X * (1 - Eased.Y))
        : Disabled;

    internal Matrix3x2 Swell
    {
        get
        {
            if (Feedback != Feedback.TintAndScale || Emphasis == Vector2.Zero)
            {
                return Matrix3x2.Identity;
            }

            var restraint = MathF.Min(LargestSwollen / MathF.Max(Frame.Width, Frame.Height), 1);
            return Matrix3x2.CreateScale(1 + (HoverGrowth * Eased.X - PressShrinkage * Eased.Y) * restraint, Frame.Rect.Center);
        }
    }

    private Vector2 Eased => new(Maths.SmoothStep(0, 1, Emphasis.X), Maths.SmoothStep(0, 1, Emphasis.Y));

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }
}
