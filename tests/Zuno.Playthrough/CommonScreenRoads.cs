/*
 * Checks the toast, the waiting mask and the loading screen, first for reuse and then for layout
 * and timing. The first test opens the three together twice and collects their nodes, so reuse
 * shows in the number of distinct ones. The second opens several toasts at once and then times
 * when the mask starts to block and when it becomes visible.
 */
using Zuno.App;
using Zuno.Content;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Playthrough;

/// <summary>The screens that every other one relies on, from their shipped templates.</summary>
public class CommonScreenRoads
{
    [Fact]
    public void ToastMaskAndLoadingScreenOpenLeaveAndComeBackFromThePool() => Play.Through(play =>
    {
        var me = play.Start();
        me.UntilScene(SceneNames.Splash);

        // Held back so that it opens no splash screen over these.
        ZunoDataManager.Get().IsEnabled = false;
        var canvasRoot = UIManager.Get().CanvasRoot!;
        // Gathers root nodes over both rounds. Three views opened twice would leave six nodes if
        // they were built anew, so a total of 3 proves that they came back from the pool.
        HashSet<Node> instances = [];
        foreach (var round in new[] { "第一次", "第二次" })
        {
            LoadingManager.Get().LoadLoadingScene(SceneNames.Logo);
            var mask = Views.OpenMask()!;
            Views.Toast(round);
            // Has to run while the views are open, because closing them empties the canvas root.
            instances.UnionWith(canvasRoot.Children);

            me.UntilText(round);
            // A point in the very corner must hit the mask or something inside it, so no gap at
            // the edge lets a click through.
            Assert.True(Canvas.HitAt(Vector2.One) is { } hit && (hit == mask.Node || hit.IsBelow(mask.Node)));
            mask.CloseQuietly();
            me.Until(() => canvasRoot.Children.Count == 0 && Scenes.Active.Name == SceneNames.Logo);
        }

        Assert.Equal(3, instances.Count);
    });

    [Fact]
    public void ToastsMakeRoomForEachOtherAndTheMaskBlocksBeforeItShows() => Play.Through(play =>
    {
        var me = play.Start(ClientMode.Offline);
        me.UntilScene(SceneNames.Logo);
        // The long middle message makes a taller popup, so spacing that assumed one fixed height
        // would overlap.
        string[] messages = ["登录成功", string.Concat(Enumerable.Repeat("这是一条很长的消息，", 9)), "积分不足!"];
        var toasts = messages.Select(text => Views.Open<NotificationView>(UI_Type_Enum.UI_Notification, text)!.Node).ToList();
        me.Wait(0.6f);

        var popups = toasts.ConvertAll(toast => toast.Find("popup")!.Frame.ScreenRect);
        Assert.True(popups[2].Max.Y <= popups[1].Y && popups[1].Max.Y <= popups[0].Y);
        Assert.All(toasts, toast => Assert.True(toast.GetBelow<Label>()!.Layout.IsComplete));
        // Toasts must not catch clicks meant for what lies beneath them.
        Assert.All(popups, popup => Assert.Null(Canvas.HitAt(popup.Center)?.GetAbove<NotificationView>()));
        me.Wait(3);
        Assert.DoesNotContain(toasts, toast => toast.IsShown);

        // Repeated because a mask that is used again must start hidden and not keep the visible
        // state of its last use.
        for (var opening = 0; opening < 2; opening++)
        {
            var mask = Views.OpenMask()!;
            me.Wait(0.2f);
            Assert.Same(mask, Canvas.HitAt(Screen.Size / 4)?.GetAbove<BaseView>());
            Assert.DoesNotContain(mask.Node.Children, part => part.IsShown);
            me.Wait(0.6f);
            Assert.True(mask.Node.Find("loading")!.IsShown);
            mask.CloseQuietly();
        }
    });
}
