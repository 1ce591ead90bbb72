/*
 * Plays the hand-controller bench scene headless, once without a tracking device and once with a
 * scripted one. Each test opens the bench inside a playthrough process of its own, steps the game
 * loop by hand, and reads the results from scene nodes and their texts. The second test steers the
 * scene by swapping entries in the device's readings between runs of frames.
 */
using Zuno.Dormant;

namespace Zuno.Playthrough;

public sealed class HandControllerTests
{
    [Fact]
    public void WithoutADeviceTheBenchSaysSoAndMovesNothing() => Play.Through(play =>
    {
        using var loop = OpenBench(play);

        Assert.Equal((TrackerSingleton.NoManager, "调用失败!"), (TrackerSingleton.Instance.isStart, TextOf("error")));
        Assert.Equal(Vector3.Right * 2, Scenes.FindNode("gun")!.Position);
        // 70% of the largest size that the display offers: 2560 × 0.7 = 1792 and 1440 × 0.7 =
        // 1008.
        Assert.Equal(new Vector2(1792, 1008), Screen.Size);
        Assert.Contains("FPS: 30.0", Sight.ShownTexts());
    });

    [Fact]
    public void ADeviceMovesItsObjectsInTheEnginesFrameAndItsKeysAreCountedPerDevice() => Play.Through(play =>
    {
        var device = new ScriptedDevice();
        // Set before the bench opens, so that the frames run there already read it.
        TrackerSingleton.Device = device;
        device.Readings[TrackedNode.Gun] =
            new() { IsLinked = true, Position = new(1, 2, 3), Rotation = new(0, 0.6f, 0, 0.8f), HeldKeys = "A" };
        using var loop = OpenBench(play);
        var gun = Scenes.FindNode("gun")!;
        // The X axis is mirrored: position X goes from 1 to -1, and rotation Y from 0.6 to -0.6.
        Assert.Equal((new Vector3(-1, 2, 3), -0.6f), (gun.Position, MathF.Round(gun.Rotation.Y, 3)));
        Assert.Equal(
            ("头: False 枪: True 左手柄: False 右手柄: False", "A: True", "A: 1"),
            (TextOf("link"), TextOf("heldA"), TextOf("downA")));

        Scenes.Find<Dropdown>()!.Value = 1;
        // The gun's single press of A does not carry over to the newly chosen device.
        Assert.Equal("", TextOf("downA"));
        device.Readings[TrackedNode.LeftHand] = new() { HeldKeys = "AH", JoyStick = Vector2.UnitY };
        Run(loop, frames: 30);
        device.Readings[TrackedNode.LeftHand] = new() { HeldKeys = "A" };
        Run(loop, frames: 2);
        // A stays held across both readings, so it counts one press and no release; H is missing
        // from the second, which counts as its release.
        Assert.Equal(("A: 1", "", "H: 1"), (TextOf("downA"), TextOf("upA"), TextOf("upH")));
        Assert.Equal(3, Scenes.FindNode("steered")!.Position.Z, tolerance: 0.01f);

        // Only Stop clears IsStarted, so this shows that deactivating the node stops the device.
        Scenes.FindNode("scripts")!.IsActive = false;
        Assert.False(device.IsStarted);
    });

    private static GameLoop OpenBench(Play play)
    {
        var display = new HeadlessDisplay { LargestSize = new Vector2(2560, 1440) };
        var loop = new GameLoop(new Devices { Display = display }, play.Folder, GameDriver.ContentFolder);
        Scenes.Load("scene_handcontrollers");
        Run(loop, frames: 4);
        return loop;
    }

    private static void Run(GameLoop loop, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            loop.Step(GameDriver.FrameSeconds);
        }
    }

    private static string TextOf(string name) => Sight.TextOf(Scenes.FindNode(name)!);

    private sealed class ScriptedDevice : ITrackingDevice
    {
        public Dictionary<TrackedNode, TrackerReading> Readings { get; } = [];
        public bool IsStarted { get; private set; }

        public int Start()
        {
            IsStarted = true;
            return 0;
        }

        public bool Stop()
        {
            IsStarted = false;
            return true;
        }

        /// <summary>
        /// A node without an entry gets a blank reading, which the bench shows as not linked.
        /// </summary>
        public TrackerReading Read(TrackedNode node) => Readings.GetValueOrDefault(node) ?? new TrackerReading();
    }
}
