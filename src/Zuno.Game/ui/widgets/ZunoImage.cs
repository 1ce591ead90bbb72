namespace Zuno.UI;

/// <summary>An image that stays out of hit tests altogether unless it is a hit target when it is enabled or moved.</summary>
public class ZunoImage : Image
{
    public int depth => Depth;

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
