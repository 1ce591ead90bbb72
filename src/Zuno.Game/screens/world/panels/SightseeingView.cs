using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>Lies over the boat ride, and ends it at a press or when its time is up.</summary>
public sealed class SightseeingView : BaseView
{
    public override IEnumerator OnDelayInit()
    {
        yield return Wait.Seconds(ZivoZedaDeRurEvazManager.RideSeconds);
        Back();
    }

    public void Back()
    {
        ZivoZedaDeRurEvazManager.Instance?.CancelBoatInteract();
        Destroy();
    }

    protected override void OnCreated() => OnSilentClick("backbtn", Back);
}
