/*
 * Shapes the new role's face from the sliders on the first three tabs. FindSliders collects them
 * by sex and tab and wires each to ShapePreview, so dragging one updates the avatar at once.
 * SlidersOf pairs them with the FaceSlider table, through which MoveSliders sets them and LookOf
 * reads them back.
 */
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Account;

public sealed partial class CustomizeView
{
    // Each by sex and place on the page.
    private ZunoSlider[][] faceSlider = [];
    private ZunoSlider[][] eyesSlider = [];
    private ZunoSlider[][] mouthSlider = [];

    private void FindSliders()
    {
        (faceSlider, eyesSlider, mouthSlider) = (OnTab(0), OnTab(1), OnTab(2));

        ZunoSlider[][] OnTab(int tab) => [.. avatars.Select(pages => WireSliders(pages[tab], tab))];
    }

    private ZunoSlider[][] SlidersByTab(int sex) => [faceSlider[sex], eyesSlider[sex], mouthSlider[sex]];

    private ZunoSlider[] WireSliders(Node page, int tab)
    {
        var found = page.GetAllBelow<ZunoSlider>().ToArray();
        foreach (var slider in found)
        {
            slider.Changed += _ => ShapePreview(tab);
            // Dragging a slider would otherwise also turn the avatar.
            slider.onBeginDrag = () => CustomizeManager.AvatarRotateBlock = true;
            slider.onEndDrag = () => CustomizeManager.AvatarRotateBlock = false;
        }

        return found;
    }

    /// <summary>Applies the whole tab in order, because the mouth's first slider undoes its second.</summary>
    private void ShapePreview(int tab)
    {
        foreach (var (index, slider) in SlidersByTab(sexIndex)[tab].Index())
        {
            Preview.UpdatePlayerAvatar(tab, index, slider.Value);
        }
    }

    /// <summary>
    /// Pairs by position, so the controls on a page must stand in the order of FaceSlider.ByTab.
    /// Zip drops whatever has no partner: a third mouth slider would be ignored, as that tab lists
    /// two.
    /// </summary>
    private IEnumerable<(FaceSlider Meaning, ZunoSlider Control)> SlidersOf(int sex) =>
        FaceSlider.ByTab.Zip(SlidersByTab(sex)).SelectMany(tab => tab.First.Zip(tab.Second));

    private void MoveSliders(Func<FaceSlider, float> valueOf)
    {
        foreach (var (meaning, control) in SlidersOf(sexIndex))
        {
            control.SetSilently(valueOf(meaning));
        }
    }

    /// <summary>The one source of both what the preview shows and what is sent.</summary>
    private PlayerAvatar LookOf(int sex)
    {
        var look = AvatarManager.AvatarIndexToPlayerAvatar(avatarIndex[sex]);
        foreach (var (meaning, control) in SlidersOf(sex))
        {
            meaning.Set(look, control.Value);
        }

        return look;
    }
}
