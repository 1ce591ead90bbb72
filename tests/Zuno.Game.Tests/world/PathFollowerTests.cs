/*
 * Sends a walker to a target straight behind a wall and checks its path as the rig runs.
 */
using System.Numerics;
using Zuno.Dormant;
using Zuno.Engine;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.World;

public sealed class PathFollowerTests
{
    [Fact]
    public void AFollowerWalksRoundAWallToItsTarget() => ClientRig.Run(rig =>
    {
        Node.Spawn("wall").Add(new BoxCollider { Center = new Vector3(0, 1, 3), Size = new Vector3(6, 2, 1) });
        var target = Node.Spawn("target");
        target.Position = new Vector3(0, 0, 6);
        var walker = Node.Spawn("walker").With(new PathFollower(), new AIController { target = target });

        rig.RunUntil(() =>
        {
            // Checked each time the condition is evaluated, since arriving alone would not show
            // that the walker kept out of the wall's box.
            Assert.False(walker.Position is { X: > -3 and < 3, Z: > 2.5f and < 3.5f });
            return walker.Position == target.Position;
        });
    });
}
