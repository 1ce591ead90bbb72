using Zuno.Assets.UI;
using Zuno.Content;
using Zuno.Foundation;
using Zuno.Net;
using Zuno.UI;

namespace Zuno.Assets.Scenes;

/// <summary>The root nodes that carry managers, as the game's first scenes and the console's share them.</summary>
public static class Managers
{
    /// <summary>A root named after its manager.</summary>
    public static Node Carrying(Component manager) => new Node(manager.GetType().Name).With(manager);

    /// <summary>The app's host, the start-up copy with its screen, and the HTTP manager, which reads the copy's switch.</summary>
    public static Node[] StartUp()
    {
        var screen = CommonScreens.Progress();
        return
        [
            Carrying(new Main()),
            Carrying(new HotUpdateManager { hotUpdateView = screen.Require<HotUpdateView>() }),
            Carrying(new ZunoHttpManager()),

            // Below the view root's canvas, on which the console opens in the same scene.
            new Node("Canvas").With(new Canvas { Order = -1 }).With(screen),
        ];
    }

    public static Node Sound() => Carrying(new SoundManager()).With(new Node("Bgm").With(new SoundSource { Loops = true }));

    /// <summary>A canvas with the layers that a view root looks for: its views, and effects above them.</summary>
    public static Node ViewRoot(Component manager) =>
        Carrying(manager).With(new Canvas(), new ZunoGraphicRaycaster()).With(Covering("CanvasRoot"), Covering("FxRoot"));

    private static Node Covering(string name) => new Node(name).Frame.Stretch().Node;
}
