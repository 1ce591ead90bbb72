namespace Zuno.Engine;

/// <summary>Eases the hover and press looks of the few controls that the pointer is on or has just left.</summary>
internal sealed class ControlLooks
{
    private const float HoverSeconds = 0.12f;
    private const float PressSeconds = 0.07f;

    /// <summary>A control that covers more of the canvas than this is a backdrop, which should not flicker.</summary>
    private const float LargestShare = 0.3f;

    private readonly List<Control> easing = [];

    public void Step(Control? under, bool isPressed)
    {
        if (under is not { IsUsable: true } || IsBackdrop(under))
        {
            under = null;
        }
        else if (!easing.Contains(under))
        {
            easing.Add(under);
        }

        for (var index = easing.Count - 1; index >= 0; index--)
        {
            var control = easing[index];
            control.Emphasis = new Vector2(
                Maths.MoveTowards(control.Emphasis.X, control == under ? 1 : 0, Time.RealDelta / HoverSeconds),
                Maths.MoveTowards(control.Emphasis.Y, control == under && isPressed ? 1 : 0, Time.RealDelta / PressSeconds));
            if (control.Emphasis == Vector2.Zero)
            {
                easing.RemoveAt(index);
            }
        }
    }

    private static bool IsBackdrop(Control control) =>
        control.Frame.Width * control.Frame.Height > LargestShare * Canvas.DesignSize.X * Canvas.DesignSize.Y;
}
