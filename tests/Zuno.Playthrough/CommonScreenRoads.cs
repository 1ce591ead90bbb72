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
        HashSet<Node> instances = [];
        foreach (var round in new[] { "第一次", "第二次" })
        {
            LoadingManager.Get().LoadLoadingScene(SceneNames.Logo);
            var mask = Views.OpenMask()!;
            Views.Toast(round);
            instances.UnionWith(canvasRoot.Children);

            me.UntilText(round);
            Assert.True(Canvas.HitAt(Vector2.One) is { } hit && (hit == mask.Node || hit.IsBelow(mask.Node)));
            mask.CloseQuietly();
            me.Until(() => canvasRoot.Children.Count == 0 && Scenes.Active.Name == SceneNames.Logo);
        }

        Assert.Equal(3, instances.Count);
    });
}
