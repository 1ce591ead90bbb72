using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>Shows the artwork of a display stand; stands are counted from 1.</summary>
public sealed class NftView : BaseView
{
    private Node image = null!;

    public override void OnInit(object[] param)
    {
        base.OnInit(param);
        image.Children.ShowOnly((int)param[0] - 1);
    }

    public override void OnClose() => WorldFocus.GiveBack(camera: false);

    protected override void OnCreated()
    {
        image = Child("image");
        CloseOnClick();
    }
}
