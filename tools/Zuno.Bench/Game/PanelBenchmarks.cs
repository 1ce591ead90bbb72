using Zuno.Driver;
using Zuno.Engine;
using Zuno.UI;
using Zuno.World;
using static Zuno.Bench.Game.Sitting;
using static Zuno.Driver.AccountRoads;

namespace Zuno.Bench.Game;

/// <summary>Opens the panels for the first time in a process, by their buttons, and watches for stutters.</summary>
internal static class PanelBenchmarks
{
    /// <summary>Seconds in which a panel eases in, and fills with the server's reply.</summary>
    private const float Opening = 0.4f;

    private static readonly string[] Passing = ["prefab_ui_notification", "prefab_ui_networkmask"];

    private static readonly string[] PanelButtons =
    [
        "settingsbtn", "topleft/frame", "inventorybtn", "shopbtn", "missionbtn", "boardbtn", "chapterbtn", "knowledgebtn",
        "mapbtn", "drawbtn", "blessbtn", "privacybtn", "useragreementbtn", "photographbtn",
    ];

    /// <summary>The parts of the HUD itself that open and close.</summary>
    private static readonly (string Open, string Close)[] Drawers =
    [
        ("friendbtn", "friendroot/closebtn"),
        ("messagebtn", "message/closebtn"),
        ("bulletscreenbtn", "postbulletscreen/closebtn"),
        ("chat/chatbtn", "chat/chatbtn"),
    ];

    public static bool Run()
    {
        using var sitting = new Sitting();
        var game = sitting.StartGame(hasWindow: true);
        game.PassConsent();

        // The scene behind the splash screen loads just after its buttons appear.
        game.Wait(Opening);
        var isMet = Watch(game, () => game.Click($"{SplashScreen}/startbtn"))
            & Watch(game, () => game.Click($"{LoginScreen}/registerbtn"));
        game.Click($"{RegisterScreen}/closebtn");
        game.EnterWorld("清欢");
        foreach (var button in PanelButtons)
        {
            isMet &= Visit(game, () => game.Click($"{Hud}/{button}"));
        }

        foreach (var (open, close) in Drawers)
        {
            isMet &= Watch(game, () => game.Click($"{Hud}/{open}"), $"{Hud}/{open}");
            game.Click($"{Hud}/{close}");
        }

        var place = EnvironmentManager.Get();
        return isMet
            & Visit(game, () => ClickBeside(game, place.InteractiveNpc[0]!, "npcinteractivebtn"))
            & Visit(game, () => ClickBeside(game, place.InteractiveIntroduction, "introductioninteractivebtn"))
            & Visit(game, () => game.Place(place.LandmarkPoint[0].Position))
            & Watch(game, game.OpenMakeUp);
    }

    private static void ClickBeside(GameDriver game, Component point, string button)
    {
        game.Place(point.Node.Position + 2 * point.Node.Forward);
        game.Click($"{Hud}/{button}");
    }

    /// <summary>Watches a panel open over the world, and takes it away again.</summary>
    private static bool Visit(GameDriver game, Action open)
    {
        var isMet = Watch(game, open);
        NodePaths.Find(TopView(game))!.Require<BaseView>().CloseQuietly();
        WorldFocus.GiveBack();
        return isMet;
    }

    private static bool Watch(GameDriver game, Action open, string? name = null)
    {
        var longest = game.LongestFrameOf(() =>
        {
            open();
            game.Wait(Opening);
        });
        return Measure.Within(name ?? TopView(game), longest, FrameCosts.StutterBudget, "ms");
    }

    private static string TopView(GameDriver game) => game.State().Views!.Last(view => !Passing.Contains(view));
}
