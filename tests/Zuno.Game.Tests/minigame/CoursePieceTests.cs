/*
 * Runs single course pieces in a headless client and checks their pose at chosen moments: a group
 * of authored moves, a rolling tire on a falling tile, and a swinging hammer. Each test spawns its
 * nodes, advances game time through the rig and then reads the transforms. RunFor counts frames of
 * a thirtieth of a second, so the waits are game time, not clock time.
 */
using System.Numerics;
using Zuno.Engine;
using Zuno.Game.Tests.Net;
using Zuno.MiniGame;

namespace Zuno.Game.Tests.MiniGame;

/// <summary>What a run along the real course does not show of its pieces.</summary>
public class CoursePieceTests
{
    [Fact]
    public void AGroupPlaysWhatWasAuthoredWithPausesOnlyAfterWhatMoves() => ClientRig.Run(rig =>
    {
        Node[] nodes = [Node.Spawn("moves"), Node.Spawn("stays"), Node.Spawn("grows")];
        var rising = new AnimationGraph().State("down").State("up").Transition("down", "up", 0, When.Triggered("up"));
        var animator = Node.Spawn("animated", nodes[2]).Add(new Animator { Graph = rising });
        var group = Node.Spawn("group").Add(new GroupDoAction { delta = 0.1f, duration = 0.5f });
        group.doActions = [new DoAction { animsobj = nodes }];
        // Order matters: the start pose is saved before the nodes are changed, the target after,
        // and the start is loaded again so that the run begins there.
        group.SaveOriginal();
        (nodes[0].LocalPosition, nodes[0].LocalEuler) = (Vector3.UnitX, new Vector3(0, 90, 0));
        (nodes[1].LocalPosition, nodes[2].LocalScale) = (new Vector3(0.05f), new Vector3(2));
        group.SaveTarget();
        group.LoadOriginal();
        group.Config();
        // Holds the third node back, so that at 0.8 seconds the first has arrived while the third
        // still has its old scale.
        group.tweenAnimationConfigs[0].deltaTime = 1;

        group.Run(group.DoAction());
        rig.RunFor(0.8f);
        Assert.Equal((Vector3.UnitX, Vector3.One), (nodes[0].LocalPosition, nodes[2].LocalScale));
        Assert.Equal(90, nodes[0].LocalEuler.Y, 0.01f);
        rig.RunFor(0.9f);
        // At 1.7 seconds the second node has not moved: its authored shift of 0.05 is too small to
        // be played, though LoadTarget still applies it. The animator is triggered only after the
        // growth, and is up by 2.3 seconds.
        Assert.Equal((Vector3.Zero, new Vector3(2), "down"), (nodes[1].LocalPosition, nodes[2].LocalScale, animator.StateName));
        rig.RunFor(0.6f);
        Assert.Equal("up", animator.StateName);

        group.LoadOriginal();
        Assert.Equal(Vector3.One, nodes[2].LocalScale);
        group.LoadTarget();
        Assert.Equal(new Vector3(0.05f), nodes[1].LocalPosition);
    });

    [Fact]
    public void ATireRollsToAndFroUntilItsTileFalls() => ClientRig.Run(rig =>
    {
        var tile = Node.Spawn("tile").Add(new TileFall { fallSpeed = 10 });
        var tire = Node.Spawn("tire", tile.Node).With(new Tire { doOnStart = true });
        var hazard = Node.Spawn("Collider", tire).Add<SphereCollider>();
        // Exact equality works because the tire lands on the end of its path in some frame instead
        // of stepping past it.
        rig.RunUntil(() => tire.Position.X == 8);
        rig.RunUntil(() => tire.Position.X == 0);

        tile.Fall();
        rig.RunFor(0.4f);
        var stopped = tire.LocalPosition;
        rig.RunFor(1.8f);
        // The local position is frozen while the world height drops, so the tire has stopped
        // rolling and is carried down by its parent tile.
        Assert.Equal(stopped, tire.LocalPosition);
        Assert.InRange(tire.Position.Y, -20, -17);
        Assert.False(hazard.IsEnabled || tile.Node.IsActive);
    });

    [Fact]
    public void AHammerThatWasHiddenInMidSwingKeepsToItsArc() => ClientRig.Run(rig =>
    {
        var hammer = Node.Spawn("hammer").With(new Hammer2 { doOnStart = true });
        rig.RunFor(0.2f);
        hammer.IsActive = false;
        rig.RunFor(3);
        // DeltaAngle brings the angle into a signed range, so it compares with a negative swing
        // however the engine reports it. When shown again, the hammer must pass through zero, the
        // middle of its arc, and not swing around the angle it was hidden at.
        Assert.Equal(-Hammer2.SwingDegrees, Maths.DeltaAngle(0, hammer.LocalEuler.Z), 0.1f);

        hammer.IsActive = true;
        rig.RunFor(1.25f);
        Assert.Equal(0, Maths.DeltaAngle(0, hammer.LocalEuler.Z), 0.1f);
    });
}
