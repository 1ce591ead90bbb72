namespace Zuno.UI;

/// <summary>A text that stays out of hit tests altogether unless it is a hit target when it is enabled or moved.</summary>
public class ZunoText : Label
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnCanvasChanged();
    }

    protected override void OnCanvasChanged()
    {
        if (!IsHitTarget)
        {
            LeaveHitTesting();
        }
    }
}
