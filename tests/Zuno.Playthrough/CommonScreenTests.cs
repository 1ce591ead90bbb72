/*
 * Opens three toasts at once and checks that they stack without overlapping, show their full text,
 * let clicks through and leave by themselves. It then opens the mask twice to check that it takes
 * clicks before anything of it can be seen.
 */
using Zuno.App;
using Zuno.UI;

namespace Zuno.Playthrough;

public sealed class CommonScreenTests
{
    [Fact]
    public void Toasts_make_room_for_each_other_and_the_mask_blocks_before_it_shows() => Play.Through(play =>
    {
        var me = play.Start(ClientMode.Offline);
        me.UntilScene("scene_logo");
        string[] messages = ["登录成功", string.Concat(Enumerable.Repeat("这是一条很长的消息，", 9)), "积分不足!"];
        var toasts = messages.Select(text => Views.Open<NotificationView>(UI_Type_Enum.UI_Notification, text)!.Node).ToList();
        me.Wait(0.6f);

        var popups = toasts.ConvertAll(toast => toast.Find("popup")!.Frame.ScreenRect);
        // A newer toast ends where the older one begins or before, so the first message has the
        // largest y.
        Assert.True(popups[2].Max.Y <= popups[1].Y && popups[1].Max.Y <= popups[0].Y);
        Assert.All(toasts, toast => Assert.True(toast.GetBelow<Label>()!.Layout.IsComplete));
        Assert.All(popups, popup => Assert.Null(Canvas.HitAt(popup.Center)?.GetAbove<NotificationView>()));
        me.Wait(3);
        Assert.DoesNotContain(toasts, toast => toast.IsShown);

        for (var opening = 0; opening < 2; opening++)
        {
            var mask = Views.OpenMask()!;
            // At 0.2 seconds the mask blocks with its parts hidden, and at 0.8 its loading sign is
            // up. A quick request therefore blocks input without a flicker.
            me.Wait(0.2f);
            Assert.Same(mask, Canvas.HitAt(Screen.Size / 4)?.GetAbove<BaseView>());
            Assert.DoesNotContain(mask.Node.Children, part => part.IsShown);
            me.Wait(0.6f);
            Assert.True(mask.Node.Find("loading")!.IsShown);
            mask.CloseQuietly();
        }
    });
}
