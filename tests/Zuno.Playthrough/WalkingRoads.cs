/*
 * Drives one offline player with simulated keys, drags and clicks, and checks where it ends up,
 * which motion it shows and what the scene displays. Each test runs inside Play.Through and calls
 * StartOffline before it uses the static accessors, which read the running game's current objects.
 * Walking distances come from Stroll, which puts the player back on the terrace first. The steps
 * of a test build on one another: held keys, camera angle and blocked input carry over, so their
 * order matters.
 */
using Zuno.Data;
using Zuno.Foundation;
using Zuno.World;
using static Zuno.Playthrough.WorldRoads;

namespace Zuno.Playthrough;

/// <summary>One player in the river quarter, offline.</summary>
public sealed class WalkingRoads
{
    /// <summary>
    /// Stroll both starts here and measures from here. The point lies six units short of the
    /// balustrade in Z, at the height 0 that the tests expect of the ground.
    /// </summary>
    private static readonly Vector3 Terrace = new(-6, 0, -32);
    private const float RiverBalustrade = -26;
    private static readonly Vector2 OpenSky = new(800, 250);

    private static LocalPlayerController Self => GameManager.Get().CurrentPlayer!;

    private static CameraController Follower => CameraController.Get();

    private static EnvironmentManager Scene => EnvironmentManager.Get();

    [Fact]
    public void TheKeysAndTheStickMoveThePlayerAndTheButtonsMakeItAct() => Play.Through(play =>
    {
        var me = play.StartOffline();
        Assert.Equal("scene_meta_03_zurevirirerur_qx", me.Look().Scene);

        // Two seconds of running cover 7.5 to 9 units, so about four units a second.
        Assert.InRange(Stroll(me, () => me.Hold(Key.D, 2)).X, 7.5f, 9);
        Assert.Equal("run", Self.Motion());

        // Sent as a bare key-down, so that Shift stays down while Hold works D. Without the
        // release below, the later strolls would be walks too.
        me.Hands.Send(new InputEvent.KeyChanged(Key.Shift, true));
        Assert.InRange(Stroll(me, () => me.Hold(Key.D, 2)).X, 2.7f, 3.3f);
        Assert.Equal("walk", Self.Motion());
        me.Hands.Send(new InputEvent.KeyChanged(Key.Shift, false));

        var stick = Scenes.Find<Joystick>()!.background.ScreenRect.Center;
        // ScreenRect counts Y from the bottom and the mouse from the top. On a screen 720 high, a
        // centre at 150 becomes 570.
        stick.Y = Screen.Height - stick.Y;
        Assert.InRange(Stroll(me, () => me.Drag(stick, stick + new Vector2(400, 0), 2)).X, 6.5f, 9);
        // The drag began on the stick, so it must not have turned the camera as well.
        Assert.Equal(0, Follower.x);

        me.Wait(1);
        me.Click($"{OfflineHud}/jumpbtn");
        me.Until(() => Self.Motion() == "jump", seconds: 0.3f);
        me.Until(() => Self.Motion() == "idle", seconds: 1.5f);

        // A dance lasts until another one, or until the player moves.
        foreach (var dance in new[] { 2, 7 })
        {
            me.Click($"{OfflineHud}/motionbtn");
            me.Click($"{OfflineHud}/motion/list/#{dance}");
            me.Wait(3);
            // The list counts from 0 and the motions from 1: entry #2 plays action_03 and entry #7
            // plays action_08.
            Assert.Equal($"action_0{dance + 1}", Self.Motion());
        }

        // A short step ends the dance and restarts the idle time. The special idle must then begin
        // between 14 and 16 seconds later.
        me.Hold(Key.A, 0.3f);
        me.Wait(14);
        Assert.Equal(PlayerAction.PlayerAction_Idle, Self.playerAction);
        me.Wait(2);
        Assert.Equal(PlayerAction.PlayerAction_SpecialIdle, Self.playerAction);

        // The photograph's pose holds against the keys until it is stopped.
        me.Hold(Key.A, 0.1f);
        me.Wait(1);
        InputManager.Get().PhotographButtonDown();
        Assert.Equal(0, Stroll(me, () => me.Hold(Key.D, 1)).X, 0.01f);
        InputManager.Get().StopButtonDown();
        Assert.True(Stroll(me, () => me.Hold(Key.D, 2)).X > 3);

        // This comes last because the strolls above need open input and nothing here opens it
        // again.
        InputManager.InputBlock = true;
        Assert.Equal(0, Stroll(me, () => me.Hold(Key.D, 1)).X, 0.01f);
    });

    [Fact]
    public void TheCameraOrbitsAndZoomsAndNeitherItNorThePlayerPassesAWall() => Play.Through(play =>
    {
        var me = play.StartOffline();

        // 800 pixels turn the view by about 180 degrees, or 0.225 degrees a pixel. The walk
        // towards the houses below relies on this half turn.
        me.Drag(new(400, 250), new(1200, 250), 0.5f);
        Assert.Equal(180, Follower.x, 5f);
        me.Drag(OpenSky, OpenSky + new Vector2(0, 100), 0.2f);
        Assert.InRange(Follower.y, 10, 20);

        me.Place(Terrace);
        var before = CameraDistance();
        me.Wheel(OpenSky, 4);
        me.Wait(1);
        // Before minus after, so a positive difference means that the wheel brought the camera
        // closer.
        Assert.InRange(before - CameraDistance(), 0.8f, 1.6f);

        // Ahead, now that the view has turned, are the houses behind the terrace.
        me.Hold(Key.W, 6);
        var atWall = me.Position;
        // Another second of pushing must not move the player, which shows that it was stopped and
        // had not merely run out of time.
        me.Hold(Key.W, 1);
        Assert.InRange(atWall.Z, -45, -35);
        Assert.Equal(atWall.Z, me.Position.Z, 0.05f);

        List<float> distances = [];
        // The first round zooms in and the second out. Each of the 36 steps drags 44 pixels, about
        // 9.9 degrees, so a round is nearly a full turn past whatever stands near the player.
        foreach (var notches in new[] { 4, -4 })
        {
            for (var step = 0; step < 36; step++)
            {
                me.Wheel(OpenSky, notches);
                me.Wait(0.2f);
                me.Drag(OpenSky, OpenSky + new Vector2(44, 0), 0.1f);
                var head = Self.nickname.Node.Position;
                // The ray runs from the name above the head to the camera and is cut at the
                // camera's distance, so a hit means that a wall or the ground lies between them.
                var sight = new Ray(head, (Follower.Node.Position - head).Normalized);
                Assert.False(Physics.Raycast(sight, CameraDistance(), LayerMask.Of(Layers.Wall, Layers.Ground), out _));
                // ToScreen counts Y from the bottom: a point 1.3 units above the feet must be
                // above the lowest eighth of the screen and below its top edge.
                var face = Camera.Main!.ToScreen(Self.Node.Position + Vector3.Up * 1.3f);
                Assert.True(face.Y > Screen.Height / 8 && face.Y < Screen.Height, "The avatar stays in view.");
                distances.Add(CameraDistance());
            }
        }

        Assert.True(distances.Min() < 1.3f && distances.Max() > 6, "The wall pushes the camera in, and then lets it out again.");

        // The railing holds against a running jump.
        me.Place(Scene.SpawnPoint.Position);
        // Undoes the turn, so that W leads towards the balustrade again and not to the houses.
        Follower.x = 0;
        // The key is left down, so that the player is still running when the button makes it jump.
        me.Hands.Send(new InputEvent.KeyChanged(Key.W, true));
        me.Wait(2);
        me.Click($"{OfflineHud}/jumpbtn");
        me.Wait(2);
        Assert.Equal(0, me.Position.Y, 0.05f);
        Assert.InRange(me.Position.Z, -30, -24);
    });

    [Fact]
    public void APlayerStandingInsideTheSteleWalksOutOntoTheTerraceAndNotIntoTheRiver() => Play.Through(play =>
    {
        var me = play.StartOffline();
        me.Place(Zuno.Assets.Scenes.Landmarks.Numbered(LandmarkScenes.RiverQuarter).Introduction.Position);
        me.Hold(Key.W, 2);
        Assert.Equal(0, me.Position.Y, 0.05f);
        Assert.InRange(me.Position.Z, RiverBalustrade - 3, RiverBalustrade);
    });

    [Fact]
    public void TheSkyFollowsTheClockAndTheWeatherItsCycle() => Play.Through(play =>
    {
        var me = play.StartOffline();
        var sky = Scene.SkyBox.Require<Renderer>().Material!.Properties;
        me.SetClock(new DateTime(2026, 5, 3, 18, 30, 0));
        me.Wait(0.1f);
        // The sky takes the time in hours with a fraction: 18:30 is 18.5.
        Assert.Equal(18.5f, sky.GetFloat("_time"), 0.01f);

        // The cycle starts at the first entry, so the first switch brings rain. Nothing leaves the
        // rain as it is, the third switch replaces it with snow, and the fourth wraps round to the
        // sunny day, which clears the clouds.
        Scene.WeatherTypes =
        [
            WeatherType.WeatherType_SunnyDay, WeatherType.WeatherType_RainyDay,
            WeatherType.WeatherType_Nothing, WeatherType.WeatherType_SnowyDay,
        ];
        (float Clouds, bool Rain, bool Snow)[] expected =
            [(1, true, false), (1, true, false), (1, false, true), (0, false, false)];
        foreach (var weather in expected)
        {
            // Moves the weather timer to its switching time, so that one change falls due in each
            // pass without a long wait.
            EnvironmentManager.RealTime = Scene.WeatherSwitchTime;
            me.Wait(1.2f);
            Assert.Equal(weather, (sky.GetFloat("_thickcloud"), Scene.Weather_Rain.IsActive, Scene.Weather_Snow.IsActive));
        }
    });

    [Fact]
    public void HostsRefuseWithOneToastAndTheTourGoesInOrder() => Play.Through(play =>
    {
        var me = play.StartOffline();
        var data = ZunoDataManager.Get();
        var host = Scene.InteractiveNpc[0]!;

        // A press reaches somebody a few steps ahead, but not across the terrace.
        data.Role.power = host.NextQuestion!.Power - 1;
        foreach (var (metresAhead, toasts) in new (float, string[])[] { (6.5f, []), (4, ["体力不足"]), (1, ["体力不足"]) })
        {
            me.Place(host.Node.Position + new Vector3(-1.2f, 0, -metresAhead));
            me.Wait(3);
            LongPress(me, host);
            // The lists must match exactly: a press within reach gives one toast, and one from 6.5
            // units away gives none.
            Assert.Equal(toasts, me.Look().Toasts!);
        }

        // Host ids count from 1 and the index array from 0. The value lies past the last question,
        // so none is left to ask.
        data.QuestionDataIndex[host.Id - 1] = host.Data.Questions.Length + 3;
        me.ClickForToast($"{OfflineHud}/npcinteractivebtn", "问题已经全部回答完毕!");
        // A refusal must not leave the player unable to move.
        Assert.False(InputManager.InputBlock);

        int[] Shown() => [.. Scene.LandmarkPoint.Index().Where(point => point.Item.IsActive).Select(point => point.Index)];
        // Point 2 is out of turn at the start, so the tour stays at point 0. After that, each
        // number in sequence shows just its own point.
        Scene.UpdateIntroduction(2);
        Assert.Equal([0], Shown());
        for (var reached = 1; reached < Scene.LandmarkPoint.Length; reached++)
        {
            Scene.UpdateIntroduction(reached);
            Assert.Equal([reached], Shown());
        }

        // The number after the last point ends the tour: no point stays shown, and the landmark is
        // stored as visited for this role.
        Scene.UpdateIntroduction(Scene.LandmarkPoint.Length);
        Assert.Empty(Shown());
        Assert.True(Landmark.Load(data.Role.rname).LandmarkState[LandmarkScenes.RiverQuarter - 1]);
    });

    [Fact]
    public void TheFestivalSoundsPlayToTheirEndBeforeTheyPlayAgain() => Play.Through(play =>
    {
        var me = play.StartOffline();
        var bridge = Scenes.Find<InteractiveMagpieBridge>()!;
        var lover = Scenes.Find<InteractiveAudio>()!;

        me.Place(lover.Node.Position + new Vector3(-0.3f, 0, -0.8f));
        me.Wait(0.2f);
        LongPress(me, lover);

        foreach (var point in new FestivalSoundPoint[] { bridge, lover })
        {
            // While its sound plays, a point is disabled and its time is above 1. The longer of
            // the two times is then waited out.
            Assert.True(point is { Enabled: false, time: > 1 });
        }

        me.Wait(MathF.Max(bridge.time, lover.time));
        Assert.True(bridge.Enabled && lover.Enabled);
    });

    private static void LongPress(Player me, Component point)
    {
        // Aims 1.2 units above the node's origin, then flips Y for the mouse. A drag that ends
        // where it began is a press held for 0.6 seconds.
        var chest = Camera.Main!.ToScreen(point.Node.Position + Vector3.Up * 1.2f);
        var pixel = new Vector2(chest.X, Screen.Height - chest.Y);
        me.Drag(pixel, pixel, 0.6f);
    }

    private static float CameraDistance() => Vector3.Distance(Follower.Node.Position, Self.nickname.Node.Position);

    /// <summary>How far the player gets from a standing start on the open terrace.</summary>
    private static Vector3 Stroll(Player me, Action steer)
    {
        // Lets the motion of an earlier step die down, so that it adds nothing to the measured
        // distance.
        me.Wait(0.5f);
        me.Place(Terrace);
        steer();
        return me.Position - Terrace;
    }
}
