using Zuno.Assets.UI;
using Zuno.Assets.World;
using Zuno.Content;
using Zuno.Data;
using Zuno.Foundation;
using Zuno.Net;
using Zuno.Screens.Social;
using Zuno.UI;
using Zuno.World;
using Zuno.World.Voice;

namespace Zuno.Assets.Scenes;

/// <summary>The scenes from the start of the game to its splash screen, and the one between any two others.</summary>
public sealed class StartScenes : IContentSet
{
    public void AddTo(Catalog catalog)
    {
        catalog.AddScene(SceneNames.HotUpdate, FirstScene);
        catalog.AddScene(SceneNames.Splash, () => [.. KeptManagers(), Wallpaper()]);
        catalog.AddScene(SceneNames.Logo, () => [Wallpaper()]);
        catalog.AddScene(SceneNames.Loading, () => [Wallpaper()]);
        catalog.AddScene(SceneNames.Preload, () => [Wallpaper()]);
    }

    /// <summary>The key art, behind every screen, for a scene that has no world to show.</summary>
    private static Node Wallpaper() => new Node("Canvas").With(new Canvas { Order = -1 }).With(Widgets.Wallpaper());

    private static Node[] FirstScene() =>
    [
        .. Managers.StartUp(),
        Managers.Carrying(new ZunoSocketManager()),
        Managers.Carrying(new PhoneManager()),
    ];

    /// <summary>Each is a root of its own, and keeps itself for the rest of the run.</summary>
    private static Node[] KeptManagers() =>
    [
        Managers.Sound(),
        Managers.ViewRoot(new UIManager { DefaultHeadSprite = Catalog.Picture("tex_head_default") }),
        Managers.Carrying(new ZunoDataManager { QuestionData = QuizHosts.WholeBook() }),
        Managers.Carrying(new InputManager()),
        WorldManagers.Session(),
        WorldManagers.Avatars(),
        Managers.Carrying(new DailyMissionManager()),
        Managers.Carrying(new VoiceChatManager()),
    ];
}
