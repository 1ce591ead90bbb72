/*
 * Plays clips on a small rig and reads the result from its arm node. The constructor builds a
 * graph of idle, walk and jump, then spawns the rig from a stored copy. The integer motion picks
 * idle or walk, the trigger up starts jump, and clip events collect in events.
 */
namespace Zuno.Engine.Tests;

public sealed class AnimationTests : MotionTest
{
    private readonly Animator animator;
    private readonly Node arm;
    private readonly List<string> events = [];

    public AnimationTests()
    {
        // Walk finds the arm by name alone and jump by its path from the rig; both must reach the
        // same node. The rig has no tail, so that channel has nothing to move.
        var walk = new AnimationClip("walk", 1, loops: true).Euler("arm", time => new Vector3(0, 360 * time, 0)).Event(0, "step");
        var jump = new AnimationClip("jump", 1)
            .Position("body/arm", Ease.Linear, (0, Vector3.Up * 3), (1, Vector3.Up * 5))
            .Scale("tail", _ => Vector3.Zero)
            .Event(1, "land");
        var graph = new AnimationGraph().State("idle").State("walk", walk).State("jump", jump, isSheltered: true)
            .FromAny("jump", 0.2f, When.Triggered("up"))
            .FromAny("idle", 0.2f, When.Is("motion", 0))
            .FromAny("walk", 0.2f, When.Is("motion", 1))
            .Transition("jump", "idle", 0.2f, When.Finished);
        var rig = new Node("rig").With(new Animator { Graph = graph });
        rig.AddChild("body").AddChild("arm").LocalPosition = Vector3.Up;
        animator = SpawnStored(rig).Require<Animator>();
        animator.EventRaised += events.Add;
        arm = animator.Node.Find("body/arm")!;
    }

    [Fact]
    public void ALoopingClipRaisesItsEventEachLapAndLeavesOtherChannelsToTheGame()
    {
        animator.SetInteger("motion", 1);
        arm.LocalPosition = Vector3.Right;
        RunFor(2.5f);
        // Two and a half laps leave the arm half a turn round, facing back. "step" sits at time 0
        // of a lap, so it is raised at 0, 1 and 2 s.
        AssertNear(-Vector3.Forward, arm.Forward);
        Assert.Equal(Vector3.Right, arm.LocalPosition);
        Assert.Equal(["step", "step", "step"], events);
    }

    [Fact]
    public void ATriggerWaitsForTheAnimatorAndItsStatePlaysOutOnceAndFadesBackToRest()
    {
        animator.IsEnabled = false;
        animator.Trigger("up");
        RunFor(1);
        animator.IsEnabled = true;
        RunFor(0.1f);
        // Halfway through the 0.2 s fade: the clip at 0.1 s gives 3.2, rest is 1, and their mean
        // is 2.1.
        Assert.Equal(2.1f, arm.LocalPosition.Y, 0.01f);
        RunFor(0.7f);
        Assert.Equal("jump", animator.StateName);
        // The fade is over, so the clip alone counts: 3 + 2 * 0.8 = 4.6. Motion is still 0, yet
        // the rule towards idle has not cut the jump short.
        Assert.Equal(4.6f, arm.LocalPosition.Y, 0.01f);
        RunFor(0.6f);
        Assert.Equal(("idle", Vector3.Up), (animator.StateName, arm.LocalPosition));
        Assert.Equal(["land"], events);
    }

    [Fact]
    public void AnAnimatorThatItsEventSwitchesOffDoesNotCostTheNextOneItsFrame()
    {
        var clip = new AnimationClip("rise", 1).Position("", time => Vector3.Up * time);
        var next = Spawn(Vector3.Zero, new Animator { Graph = AnimationGraph.Playing(clip) });
        animator.EventRaised += _ => animator.IsEnabled = false;
        animator.SetInteger("motion", 1);
        Step();

        Assert.False(animator.IsEnabled);
        AssertNear(Vector3.Up * FrameSeconds, next.Position);
    }

    [Fact]
    public void FadesThatCutIntoOneAnotherNeverJump()
    {
        for (var frame = 0; frame < 400; frame++)
        {
            var before = arm.Forward;
            // After 70 frames of walking the state flips every 9 frames, or 0.09 s, so new fades
            // start before the 0.2 s ones end.
            animator.SetInteger("motion", frame % 130 < 70 ? 1 : frame / 9 % 2);
            Loop.Step(0.01f);
            AssertNear(before, arm.Forward, 0.35f);
        }
    }

    [Fact]
    public void PlayingAndChangingStatesAllocatesNothing()
    {
        // The first pass takes the allocations of first use. Clear keeps the list's capacity, so
        // events of the second pass fit without growing it.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        events.Clear();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                animator.SetInteger("motion", frame / 10 % 2);
                animator.Advance(FrameSeconds);
            }
        }
    }
}
