/*
 * Checks how nodes and components live in a scene: callback order, exceptions, switching,
 * routines, time scale and poses. Watched hangs a Probe on a node and routes its words into calls;
 * a test then steps the loop and inspects that list. xUnit builds a new instance for each test, so
 * the list starts empty.
 */
using System.Collections;

namespace Zuno.Engine.Tests;

public sealed class TreeTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AComponentLivesThroughItsCallbacksInOrderAndDiesAtTheEndOfTheFrame()
    {
        var probe = Watched(new Node("a"));
        Assert.Empty(calls);

        Scenes.Active.Add(probe.Node);
        // Destroy leaves the probe alive until the frame ends, so one full round of callbacks
        // still comes before "disabled"; the second frame adds nothing.
        probe.Node.Destroy();
        Assert.True(probe.IsAlive);
        Step(2);

        Assert.Equal(["created", "enabled", "started", "physics", "frame", "late", "disabled", "destroyed"], calls);
        Assert.False(probe.IsAlive || probe.Node.IsAlive);
    }

    [Fact]
    public void AnExceptionInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        // The listener comes after "created" and "enabled" have passed, so "started", "physics",
        // "frame" and "late" throw once each: the four errors below.
        Node.Spawn("faulty").Add<Probe>().Called += call => throw new InvalidOperationException(call);
        Watched(Node.Spawn("sound"));
        Step();

        Assert.Contains("late", calls);
        Assert.Equal(4, TakeErrors().Length);
        Scenes.FindNode("faulty")!.DestroyNow();
        // Clears what the faulty listener throws during teardown, since Dispose fails the test on
        // any error left over.
        TakeErrors();
    }

    [Fact]
    public void AComponentSwitchedOffAndOnWithinAFrameIsCalledOnceAFrame()
    {
        var probe = Watched(Node.Spawn("a"));
        probe.IsEnabled = false;
        probe.IsEnabled = true;
        Step(3);

        Assert.Equal(3, calls.Count(call => call == "frame"));
    }

    [Fact]
    public void ARoutineStartsAtOnceSurvivesDisablingAndEndsForGoodOnDeactivation()
    {
        var probe = Node.Spawn("a").Add<Probe>();
        var beats = 0;
        probe.Run(Beat());
        // Run carries the routine to its first yield at once, before any frame.
        Assert.Equal(1, beats);

        probe.IsEnabled = false;
        RunFor(1.1f);
        Assert.Equal(2, beats);

        probe.Node.IsActive = false;
        probe.Node.IsActive = true;
        RunFor(3);
        Assert.Equal(2, beats);

        IEnumerator Beat()
        {
            for (; ; )
            {
                beats++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void ATimeScaleOfZeroStopsPhysicsAndTimedCallsButNotRealWaits()
    {
        var probe = Watched(Node.Spawn("a"));
        probe.After(0.1f, () => calls.Add("timed"));
        var real = probe.Run(new[] { Wait.RealSeconds(0.5f) }.GetEnumerator());
        Time.Scale = 0;
        RunFor(1);
        Assert.True(real.IsDone);
        Assert.DoesNotContain(calls, call => call is "physics" or "timed");

        Time.Scale = 1;
        RunFor(1);
        // A second is 30 frames but 50 physics steps of 0.02 s, so some frames hold more than one.
        Assert.Equal(50, calls.Count(call => call == "physics"));
        Assert.Single(calls, "timed");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseWhenAskedTo()
    {
        var parent = new Node("parent") { LocalPosition = new(1, 2, 3), LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        var child = new Node("child") { LocalPosition = new(5, 2, 3), LocalEuler = new(10, 20, 30) };
        child.SetParent(parent, keepWorldPose: true);

        AssertNear(new(5, 2, 3), child.Position);
        // The parent's quarter turn points its forward along world right, where the child lies 4
        // away; scale 2 halves that to 2.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(new(10, 20, 30), child.Euler);
        AssertNear(Vector3.One, child.WorldScale);

        parent.LocalEuler = Vector3.Zero;
        AssertNear(new(1, 2, 7), child.Position);
    }

    /// <summary>
    /// Positive pitch tips forward down and positive yaw turns it right. In the last row right is
    /// -cos 30 = -0.866, up is sin 30 = 0.5, and roll changes neither.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-30, -90, 45, -0.866f, 0.5f, 0)]
    public void EulerAnglesTurnLeftHandedlyAndReadBackWithinATurn(
        float x, float y, float z, float right, float up, float ahead)
    {
        var node = new Node("a") { Euler = new(x, y, z) };

        AssertNear(new(right, up, ahead), node.Forward);
        AssertNear(new((x + 360) % 360, (y + 360) % 360, z), node.Euler);
        AssertNear(node.Forward, Quaternion.Facing(node.Forward) * Vector3.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, but got {actual}.");

    private Probe Watched(Node node)
    {
        var probe = new Probe();
        // Subscribing comes before Add, which on a live node already raises "created".
        probe.Called += calls.Add;
        return node.Add(probe);
    }
}
