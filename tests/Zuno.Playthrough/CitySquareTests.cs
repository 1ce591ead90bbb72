/*
 * Walks a client through the city square and checks its attractions against the landmark's own
 * lists of places, so positions are not repeated here. Square supplies where things stand, and
 * Manager holds the live objects of the client that runs with the test. The painting test adds a
 * second client as the painter, and its strokes are judged by the pixels that arrive on the first
 * client's wall. FaceWall has to come before painting, because the strokes are given in window
 * coordinates.
 */
using Zuno.Assets.Scenes;
using Zuno.Assets.Scenes.Square;
using Zuno.Protocol;
using Zuno.World;
using Zuno.World.Painting;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

/// <summary>What only the city square has: its guide, lift, teleports, stands, adverts and painting walls.</summary>
public sealed class CitySquareTests
{
    private const string Guide = "prefab_ui_guidepanel";
    private const string Teleport = "prefab_ui_teleportpanel";
    private const string Display = "prefab_ui_nftpanel";
    private const string Tools = "prefab_ui_paintpanel";

    /// <summary>
    /// Single throws unless the landmarks include exactly one city square.
    /// </summary>
    private static CitySquare Square => Landmarks.All.OfType<CitySquare>().Single();

    private static RaraVerAvaDudManager Manager => RaraVerAvaDudManager.Get();

    [Fact]
    public void TheGuideLeadsRoundTheSquareAndTheLiftStandsAndTeleportsWork() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        me.TravelTo(LandmarkScenes.CitySquare);

        foreach (var (step, stop) in Square.GuideStops.Index())
        {
            Assert.False(Host.SaveFile.Has("清欢_guide"));
            // A marker points to the next stop after the first: none is lit at step 0, the first
            // at step 1 and the second at step 2.
            Assert.Equal([step == 1, step == 2], Manager.GuidePoint.Select(marker => marker.IsActive));
            me.Place(stop);
            me.UntilShown($"{Guide}/guide/#{step}");
            me.CloseToWorld($"{Guide}/confirmbtn");
        }

        // With the stops done, going back to the first one brings the farewell. Only then is the
        // guide saved as finished under the role's name.
        me.Place(Square.GuideStops[0]);
        me.UntilShown($"{Guide}/farewell");
        me.CloseToWorld($"{Guide}/confirmbtn");
        Assert.Equal((3, true), (RaraVerAvaDudManager.GuideIndex, Host.SaveFile.Get("清欢_guide", false)));
        Assert.DoesNotContain(Manager.GuidePoint, marker => marker.IsActive);

        foreach (var (index, target) in Square.TeleportTargets.Index())
        {
            me.Click($"{Hud}/teleportbtn");
            // Confirming without a choice must toast on every pass, which also shows that the
            // previous pass left no selection behind.
            me.ClickForToast($"{Teleport}/confirmbtn", "请选择任意位置移动!");
            // Picks the following target in the list first, wrapping round at the end, and then
            // the wanted one by its mark on the map. Landing at the wanted one proves that the
            // last choice counts and that both kinds of button agree.
            me.Click($"{Teleport}/point/#{(index + 1) % Square.TeleportTargets.Count}");
            me.Click($"{Teleport}/mark/#{index}");
            me.CloseToWorld($"{Teleport}/confirmbtn");
            Assert.True(Vector3.Distance(target.Position, me.Position) < 0.3f, target.Name);
        }

        foreach (var (index, stand) in Square.DisplayStands.Index())
        {
            me.Place(DisplayStand.ViewingPlace(stand));
            me.Click($"{Hud}/nftinteractivebtn");
            me.UntilShown($"{Display}/image/#{index}");
            // Showing the right artwork is not enough; the one from the previous stand must also
            // have been switched off.
            Assert.Single(NodePaths.Find($"{Display}/image")!.Children, artwork => artwork.IsActive);
            me.CloseToWorld($"{Display}/closebtn");
        }

        Assert.False(me.IsShown($"{Hud}/elevatorinteractivebtn"));
        me.Place(Square.LiftDoor);
        me.Click($"{Hud}/elevatorinteractivebtn");
        // Checks the ride while it is under way: after 5 seconds input is blocked and the camera
        // is above 15. By 10.2 seconds the player must have the world back.
        me.Wait(5);
        Assert.True(InputManager.InputBlock && Camera.OnScreen!.Node.Position.Y > 15);
        me.Wait(5.2f);
        me.AssertHasWorld();
    });

    [Fact]
    public void AWatcherSeesTheAdministratorPaintAndErase() => Play.Through(play =>
    {
        play.AddAdministrator("painter", AccountRoads.Password);
        var me = play.Start();
        var painter = play.StartElsewhere("second");
        painter.LogIn("painter");
        painter.CreateRole("画师");
        painter.LeaveMakeUp();
        painter.TravelTo(LandmarkScenes.CitySquare);
        me.EnterWorld("清欢");
        me.TravelTo(LandmarkScenes.CitySquare);
        // Each client must see exactly one other player before painting starts, or early strokes
        // could miss the watcher.
        me.UntilWith(painter, () => me.Look().Players is [_] && painter.Look().Players is [_]);
        Assert.False(me.IsShown($"{Hud}/paintbtn"));
        Assert.Null(Manager.Paint.GetBelow<NetworkPaint>());

        // Must be the same wall as the one the painter faces below. The pixels are counted on the
        // watcher's copy, so they prove that the stroke travelled.
        var wall = Manager.NetworkPaintTools[0].Walls[0];
        FaceWall(painter, Square.PaintingWalls[0]);
        painter.Click($"{Hud}/paintbtn");
        // A second click must not stack another tool panel, as the count of views shows.
        painter.Click($"{Hud}/paintbtn");
        Assert.Single(painter.Look().Views!, view => view.StartsWith(Tools));
        var (from, to) = (new Vector2(650, 380), new Vector2(950, 340));
        painter.Drag(from, to, 0.5f);
        me.UntilWith(painter, () => PaintedPixels(wall) > 2000);

        // The eraser finds the stroke under the same pixels only if painting has not turned the camera.
        painter.Click($"{Tools}/eraserbtn");
        painter.Drag(from, to, 0.5f);
        me.UntilWith(painter, () => PaintedPixels(wall) == 0);
        // The index counts from 1, so 2 turns on the second set of tools and turns off the first.
        Manager.SwitchPaintMode(new SwitchPaintModeData { index = 2 });
        Assert.Equal([false, true], Manager.NetworkPaintTools.Select(tool => tool.Node.IsActive));

        painter.TravelTo(LandmarkScenes.RiverQuarter);
        Assert.False(painter.IsShown(Tools));
    });

    [Fact]
    public void TheAdvertsStartOnTheirScreensOneAfterAnother() => Play.Through(play =>
    {
        play.ShipAdverts("red", "lime", "blue", "white");
        var me = play.Start(options: new DriverOptions(HasMedia: true));
        me.EnterWorld("清欢");
        me.TravelTo(LandmarkScenes.CitySquare);
        foreach (var (index, advert) in Manager.VideoAd.Index())
        {
            me.Until(() => advert.IsPlaying, seconds: 10.5f);
            // As each advert starts, those before it must still be playing and those after it must
            // not have begun, so the count is the index plus one.
            Assert.Equal(index + 1, Manager.VideoAd.Count(screen => screen.IsPlaying));
        }

        // The decoders work in real time, in which headless frames cover a great deal of game time.
        me.Until(
            () => Manager.VideoAd.All(advert => advert.Screen!.TextureOf(Material.MainTexture) == advert.Output), seconds: 600);
        // The colours follow the order in which the adverts were shipped, which shows that no
        // screen plays its neighbour's video.
        Assert.Equal([(1, 0, 0), (0, 1, 0), (0, 0, 1), (1, 1, 1)], Manager.VideoAd.Select(advert => advert.ShownColor()));
    });

    /// <summary>A drag across the whole window turns the camera once round.</summary>
    private static void FaceWall(Player painter, Board wall)
    {
        // Stands 3 units out from the wall along its own z axis, with the height set to the
        // ground.
        painter.Place(wall.Middle.Offset(0, 0, 3).Position with { Y = 0 });
        var start = Screen.OpeningSize / 2;
        // Gives a share of a full turn from -0.5 up to, but not including, 0.5. A wall at yaw 180
        // needs no drag, and one at 270 gives 0.25, a drag of a quarter of the window's width.
        var turns = (Maths.Repeat(wall.Middle.Yaw, 360) - 180) / 360;
        painter.Drag(start, start + Vector2.UnitX * Screen.OpeningSize.X * turns, 0.3f);
        painter.Wait(1);
    }

    /// <summary>
    /// Counts any pixel that is not fully transparent, so zero after erasing means that not even a
    /// faint trace is left.
    /// </summary>
    private static int PaintedPixels(PaintableWall wall) => wall.Coat.Pixels.Pixels.Count(pixel => pixel.Alpha > 0);
}
