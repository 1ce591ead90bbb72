/*
 * Picks a slip at random as the view opens and loads it into the result while that is still
 * hidden. OnDelayInit then waits for the shaking to end and swaps the animation for the result.
 */
using Zuno.UI;

namespace Zuno.Screens.World;

/// <summary>The fortune draw: the cup is shaken for a while, and then one of the slips is shown.</summary>
public sealed class DrawView : BaseView
{
    public const int SlipCount = 16;

    private const float ShakingSeconds = 5.5f;

    private Node drawanimation = null!;
    private Node drawresult = null!;
    private Image bg = null!;

    public override void OnInit(object[] param)
    {
        // The number is padded to two digits, so slip 3 loads tex_draw_03.
        bg.Texture = UITextureManager.Load($"tex_draw_{Chance.Between(1, SlipCount + 1):00}");
        drawanimation.IsActive = true;
        base.OnInit(param);
    }

    public override IEnumerator OnDelayInit()
    {
        yield return Wait.Seconds(ShakingSeconds);
        drawanimation.IsActive = false;
        drawresult.IsActive = true;
    }

    /// <summary>
    /// OnInit only switches the animation on, so the result must be hidden here or it would show
    /// during the next shaking.
    /// </summary>
    public override void OnClose() => drawresult.IsActive = false;

    protected override void OnCreated()
    {
        drawanimation = Child("animation");
        drawresult = Child("result");
        bg = Child<Image>("bg", drawresult);
        // The button sits under the result, so it can't be pressed before the slip is shown.
        CloseOnClick("confirmbtn", drawresult);
    }
}
