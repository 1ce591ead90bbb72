/*
 * Takes the first player through what the river quarter offers, then the mini-game, then every
 * landmark at three times of day. RiverPastimes and MiniGame both need the player to be in the
 * river quarter, and MiniGame waits until the player is back there. EveryPlace then travels to
 * each place in turn and adds the city square's fittings on the way. Where a panel depends on
 * where the player stands, Place puts the player there first.
 */
using Zuno.Assets.Scenes;
using Zuno.Assets.Scenes.River;
using Zuno.Assets.Scenes.Square;
using Zuno.Driver;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Studio.Shots;

/// <summary>The six places by day and night, the panels that they open, and the mini-game.</summary>
internal sealed class WorldTour(Album album, Player me)
{
    private const string Hud = Huds.Online;

    /// <summary>
    /// The other two times are counted from this one: eight hours earlier is 10:30 and three hours
    /// later is 21:30.
    /// </summary>
    public static DateTime Dusk { get; } = new(2026, 5, 3, 18, 30, 0);

    public void RiverPastimes()
    {
        var river = Landmarks.All.OfType<RiverQuarter>().Single();
        album.Visit(me, "travel", $"{Hud}/mapbtn", $"{TravelRoads.TravelScreen}/closebtn");
        album.Visit(me, "knowledge", $"{Hud}/knowledgebtn", "prefab_ui_knowledgepanel/backbtn");
        album.Visit(me, "photograph", $"{Hud}/photographbtn", "prefab_ui_photographpanel/cancelbtn");
        Quiz();
        me.Place(river.Introduction.Offset(0, 0, 1.5f).Position);
        me.Click($"{Hud}/introductioninteractivebtn");
        album.Screen(me, "introduction", after: 4);
        Dismiss("prefab_ui_introductionpanel");
        // Standing at the stop is enough to open its panel, so no button is clicked before the
        // picture.
        me.Place(river.Tour[0].Position);
        album.Screen(me, "tour-stop", after: 1);
        me.Click("prefab_ui_landmarkpanel/backbtn");
        me.Place(river.BlessingTree + Vector3.Right * 6);
        album.Visit(me, "wish", $"{Hud}/blessingtreeinteractbtn", "prefab_ui_blesspanel/closebtn");
        me.Click($"{Hud}/drawbtn");
        me.UntilShown("prefab_ui_drawpanel/confirmbtn");
        album.Screen(me, "fortune");
        me.Click("prefab_ui_drawpanel/confirmbtn");
        me.Place(river.Spawn.Position);
        me.Click($"{Hud}/boatinteractivebtn");
        album.Screen(me, "boat", after: 3);
        me.Click("prefab_ui_sightseeingpanel/backbtn");
    }

    /// <summary>
    /// Loses on purpose: after the start no key is pressed, and the wait lasts until the defeat
    /// panel shows. Restarting then gives a running game to leave.
    /// </summary>
    public void MiniGame()
    {
        const string Panel = "prefab_ui_rollingballpanel";
        me.Click($"{Hud}/rollingballbtn");
        me.UntilShown($"{Panel}/startgamebtn");
        album.Screen(me, "ball-start");
        me.Click($"{Panel}/startgamebtn");
        album.Screen(me, "ball-rolling", after: 1);
        me.UntilShown($"{Panel}/defeat");
        album.Screen(me, "ball-defeat");
        me.Click($"{Panel}/defeat/restartbtn");
        album.Visit(me, "ball-leave", $"{Panel}/backbtn", $"{Panel}/confirm/confirmbtn");
        me.UntilArrived(LandmarkScenes.RiverQuarter);
    }

    /// <summary>The river comes last, since the player is in it and cannot travel there.</summary>
    public void EveryPlace()
    {
        // False sorts before true, and the sort is stable, so the other places keep their order
        // and the river goes to the end.
        foreach (var place in Landmarks.All.OrderBy(place => place is RiverQuarter))
        {
            me.TravelTo(place.Number);
            // Dusk is last, so the clock stands at 18:30 for the square's fittings and for the
            // next journey.
            foreach (var (name, time) in new[] { ("day", Dusk.AddHours(-8)), ("night", Dusk.AddHours(3)), ("dusk", Dusk) })
            {
                me.SetClock(time);
                album.Scene(me, $"scene-{place.Number}-{name}");
            }

            if (place is CitySquare square)
            {
                SquareFittings(square);
            }
        }
    }

    private void Quiz()
    {
        const string Dialog = "prefab_ui_questionpanel";
        var host = EnvironmentManager.Get().InteractiveNpc[0]!;
        // The right answer is read from the host before the dialogue opens. A CorrectIndex of 2,
        // for example, gives a path that ends in "questions/#2".
        var right = $"{Dialog}/questions/#{host.NextQuestion!.CorrectIndex}";
        me.Place(host.Node.Position + host.Node.Forward * 1.5f);
        me.Click($"{Hud}/npcinteractivebtn");
        me.UntilShown(right);
        album.Screen(me, "question");
        me.Click(right);
        album.Screen(me, "answer", after: 4);
        Dismiss(Dialog);
        album.Visit(me, "chapters", $"{Hud}/chapterbtn", "prefab_ui_chapterpanel/closebtn");
    }

    private void SquareFittings(CitySquare square)
    {
        album.Visit(me, "teleport", $"{Hud}/teleportbtn", "prefab_ui_teleportpanel/closebtn");
        me.Place(square.GuideStops[0]);
        album.Screen(me, "guide", after: 1);
        me.Click("prefab_ui_guidepanel/confirmbtn");
        me.Place(DisplayStand.ViewingPlace(square.DisplayStands[0]));
        album.Visit(me, "display", $"{Hud}/nftinteractivebtn", "prefab_ui_nftpanel/closebtn");
        // The wall's middle may be at any height, so Y is set to 0 to stand the player at ground
        // level.
        me.Place(square.PaintingWalls[0].Middle.Offset(0, 0, 3).Position with { Y = 0 });
        // Painting is started by a direct call, with no button. Nothing closes it here, so it
        // stays the last of the square's stops, and the next TravelTo leads away from it.
        RaraVerAvaDudManager.Get().StartPaint();
        album.Screen(me, "painting");
    }

    /// <summary>Closes a dialogue without reading it to its end.</summary>
    private void Dismiss(string screen)
    {
        // Throws if the screen is not open. The wait afterwards keeps the next step from starting
        // while the panel is still there.
        NodePaths.Find(screen)!.Require<BaseView>().Destroy();
        me.UntilGone(screen);
    }
}
