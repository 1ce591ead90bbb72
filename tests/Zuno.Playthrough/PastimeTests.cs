/*
 * Tries the side activities of the world by clicking through their screens: the boat ride, the
 * fortune draw, the knowledge map and the photograph. Each test enters the world, opens a screen
 * from the HUD, checks it and closes it again, then looks at what must be restored: the river
 * camera, the map's zoom or the avatar's pose. Durations are tested by looking shortly before and
 * shortly after the moment at which something should end.
 */
using Zuno.Assets.Scenes.River;
using Zuno.Screens.World;
using Zuno.World;
using static Zuno.Driver.HudRoads;
using static Zuno.Playthrough.ScreenPlaces;
using static Zuno.Playthrough.WorldRoads;

namespace Zuno.Playthrough;

/// <summary>The boat, the fortune draw, the knowledge map and the camera.</summary>
public sealed class PastimeTests
{
    private const string Ride = "prefab_ui_sightseeingpanel";
    private const string Draw = "prefab_ui_drawpanel";
    private const string Map = "prefab_ui_knowledgepanel";
    private const string Selfie = "prefab_ui_photographpanel";

    private static readonly Vector2 Middle = Screen.OpeningSize / 2;

    [Fact]
    public void TheBoatRideEndsAtAPressOrAfterAMinute() => Play.Through(play =>
    {
        var me = play.StartOffline();
        var river = ZivoZedaDeRurEvazManager.Get();
        var mooring = river.Camera.Position;

        me.Click($"{OfflineHud}/boatinteractivebtn");
        me.Wait(20);
        Assert.Same(river.Camera, Camera.OnScreen!.Node);
        Assert.True(Vector3.Distance(mooring, river.Camera.Position) > 20);
        me.CloseToWorld($"{Ride}/backbtn", OfflineHud);
        // Closing the ride must bring the camera back to its mooring, so that the next ride starts
        // from there.
        Assert.True(Vector3.Distance(mooring, river.Camera.Position) < 1);

        // The first ride's timers would have run out 40 s into this one.
        me.Click($"{OfflineHud}/boatinteractivebtn");
        // The looks at 59 s and 61 s enclose the minute after which the ride ends by itself.
        me.Wait(59);
        Assert.True(InputManager.InputBlock && me.IsShown(Ride));
        me.Wait(2);
        Assert.False(me.IsShown(Ride));
        me.AssertHasWorld(OfflineHud);

        Assert.False(me.IsShown($"{OfflineHud}/blessingtreeinteractbtn"));
        me.Place(new RiverQuarter().BlessingTree + Vector3.Right * 6);
        me.UntilShown($"{OfflineHud}/blessingtreeinteractbtn");
    });

    [Fact]
    public void AFortuneIsShakenOutEachTimeAndTheMapZoomsAndMovesWithinItsLimits() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        for (var draw = 0; draw < 2; draw++)
        {
            me.Click($"{Hud}/drawbtn");
            // The animation still runs at 5.2 s and is over at 5.7 s. The second draw shows that
            // it starts anew each time.
            me.Wait(5.2f);
            Assert.True(me.IsShown($"{Draw}/animation") && !me.IsShown($"{Draw}/result"));
            me.Wait(0.5f);
            Assert.False(me.IsShown($"{Draw}/animation"));
            me.CloseToWorld($"{Draw}/confirmbtn");
        }

        me.Click($"{Hud}/knowledgebtn");
        var map = NodePaths.Find($"{Map}/root")!;
        me.Drag(Middle, Middle + new Vector2(200, 0), 0.3f);
        // At its opening zoom the map has no room to move, so the drag must have no effect.
        Assert.Equal(Vector2.Zero, map.Frame.AnchoredPosition);

        me.Wheel(Middle, 2);
        me.Wait(1);
        var zoom = map.LocalScale.X;
        Assert.InRange(zoom, 2, 3);
        me.Drag(new Vector2(200, 300), new Vector2(1500, 300), 0.3f);
        // The long drag runs into the limit, which grows with the zoom: at 2.5 it would be 1.5 ×
        // 625 = 937.5.
        Assert.Equal((zoom - 1) * 625, map.Frame.AnchoredPosition.X, 0.01f);

        me.CloseToWorld($"{Map}/backbtn");
        Assert.Equal((Vector3.One, Vector2.Zero), (map.LocalScale, map.Frame.AnchoredPosition));
    });

    [Fact]
    public void APhotographIsSavedWithoutItsControlsAndNeverOverAnother() => Play.Through(play =>
    {
        var me = play.Start(options: new DriverOptions(HasWindow: true));
        me.EnterWorld("清欢");
        me.SetClock(new DateTime(2026, 5, 3, 12, 0, 0));
        var avatar = GameManager.Get().CurrentPlayer!.Avatar;
        me.Click($"{Hud}/photographbtn");
        me.UntilShown($"{Selfie}/fov");

        me.Drag(Middle, Middle + new Vector2(90, -60), 0.3f);
        me.Wait(1);
        // The 90 pixels across leave the avatar at 90 degrees, while the 60 pixels of height tilt
        // it to only 10.
        Assert.Equal(90, avatar.Euler.Y, 3f);
        Assert.Equal(10, avatar.Euler.X, 1f);
        var zoom = CenterOf($"{Selfie}/fov");
        me.Drag(zoom, zoom + new Vector2(400, 0), 0.2f);
        var lens = Camera.OnScreen!;
        Assert.Equal((AvatarRig.PhotoCamera, 60), (lens.Node.Name, lens.FieldOfView));

        // The shutter button is cinnabar to the left of its icon, and nothing behind it is.
        var onButton = CenterOf($"{Selfie}/photographbtn") - new Vector2(46, 0);
        // The same pixel is first found red on the live screen; only then does its absence from
        // the saved picture show that the controls were left out.
        Assert.True(IsCinnabar(Screen.Capture(), onButton));
        var album = Directory.CreateDirectory(Path.Combine(play.DataFolderOf("first"), "Pictures", PhotographView.Album));
        for (var shot = 0; shot < 2; shot++)
        {
            // Both shots are taken at the same set time, so a name made from the clock alone would
            // come out twice.
            me.SetClock(new DateTime(2026, 5, 3, 12, 0, 0));
            me.Click($"{Selfie}/photographbtn");
        }

        // The pattern asks for exactly two files, and the product is above zero only when neither
        // is still empty.
        me.Until(() => album.GetFiles("PrintScreen-*.png") is [var first, var second] && first.Length * second.Length > 0);
        var saved = Gallery.Load(album.GetFiles()[0].FullName)!;
        Assert.Equal(Screen.Size, saved.Size);
        Assert.False(IsCinnabar(saved, onButton));

        me.CloseToWorld($"{Selfie}/cancelbtn");
        // The tilt is undone on closing, but the turn to 90 degrees stays.
        Assert.Equal(1, avatar.Up.Y, 0.0001f);
        Assert.Equal(90, avatar.Euler.Y, 3f);
        Assert.Equal(45, lens.FieldOfView);
    });

    private static bool IsCinnabar(Picture picture, Vector2 at) =>
        picture.Pixels.GetPixel((int)at.X, (int)at.Y) is { Red: > 180, Green: > 60 and < 100, Blue: > 40 and < 80 };
}
