/*
 * Counts the children of a bare canvas root while sign-in requests run against the rig's stub
 * server, to show when the wait mask comes and goes. PlainRoot builds plain nodes in place of real
 * templates, so no content has to be loaded.
 */
using Zuno.Engine;
using Zuno.Net;
using Zuno.UI;

namespace Zuno.Game.Tests.Net;

public class WaitMaskTests
{
    [Fact]
    public void OneMaskCoversMaskedRequestsAndGoesEvenWhenACallbackThrows() => ClientRig.Run(rig =>
    {
        rig.ExpectsErrors = true;
        var root = Node.Spawn("views").With(new Node("CanvasRoot")).Add<PlainRoot>();
        rig.Server.Answer("/web/user/sign", """{"code":1}""");

        new SignIn(HttpServiceType.Get, needMask: false).StartService();
        Assert.Empty(root.CanvasRoot!.Children);
        rig.Settle();

        // Both requests are under way at once yet share one mask. Both callbacks throw, and the
        // mask must still go once the requests have settled.
        new SignIn(HttpServiceType.Get, needMask: true).StartService(_ => throw new InvalidOperationException(), null);
        new SignIn(HttpServiceType.Get, needMask: true).StartService(_ => throw new InvalidOperationException(), null);
        Assert.Single(root.CanvasRoot.Children);
        rig.Settle();
        Assert.Empty(root.CanvasRoot.Children);
    });

    /// <summary>Stands where the console's root does, in a scene without the game's view manager.</summary>
    private sealed class PlainRoot : ViewRoot<PlainRoot>
    {
        /// <summary>
        /// Destroys at once and ignores pooling, so a removed mask leaves the children immediately.
        /// </summary>
        public override void RemoveView(BaseView? view, bool isPushInPool = true) => view?.Node.DestroyNow();

        protected override Node Instantiate(string assetName) => new Node(assetName).With(new PlainView());
    }

    private sealed class PlainView : BaseView;
}
