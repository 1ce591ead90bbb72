/*
 * Checks how a walking capsule body copes with ground, walls, jumps in position and triggers. A
 * test builds its world with Strip, Box and Spawn, then drives the player through Walk, which
 * shifts the position by hand and steps the loop so that the engine can correct the result. Checks
 * run after each frame or on the final position. The constructor spawns the player at the origin
 * before any ground exists, so the tests lay the floor before their first step.
 */
namespace Zuno.Engine.Tests;

public sealed class WalkerTests : MotionTest
{
    private const float Radius = 0.3f;

    private readonly Node player;

    /// <summary>
    /// The centre lies at half the height, so the node's position is at the soles and Position.Y
    /// compares directly with the ground's height.
    /// </summary>
    public WalkerTests() => player = Spawn(
        Vector3.Zero, new CapsuleCollider { Radius = Radius, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) }, new Body());

    [Theory]
    [InlineData(4)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void ItCrossesAnArchedBridgeAtFullSpeedWithItsFeetOnTheDeck(int framesPerSecond)
    {
        // Half a sine wave from z = 2 to 16, with its top of 2.5 at z = 9. It is steepest at the
        // ends: 2.5 * pi / 14 = 0.56, about 29 degrees.
        static float Deck(float z) => z is > 2 and < 16 ? 2.5f * MathF.Sin((z - 2) / 14 * MathF.PI) : 0;
        Strip(-2, 22, 48, Deck);
        Walk(new Vector3(1, 0, 5), 4, framesPerSecond, () =>
        {
            Assert.True(player.Require<Body>().IsGrounded);
            // A round foot of radius 0.3 touches a slope beside its lowest point, which then hangs
            // 0.3 / cos 29° - 0.3 = 0.044 above the deck. The upper limit leaves room for that.
            Assert.InRange(player.Position.Y - Deck(player.Position.Z), -0.01f, 0.055f);
        });
        // Four seconds at (1, 0, 5) give (4, 0, 20) only if climbing costs no horizontal speed.
        AssertNear(new Vector3(4, 0, 20), player.Position, 0.01f);
    }

    [Fact]
    public void ItStandsDeadStillOnASlopeAndClimbsItEvenly()
    {
        // The box turns about its centre, so its top crosses x = z = 0 at -0.5 + 0.5 / cos 35° =
        // 0.11. The climb is therefore measured from the settled height and not from 0.
        Box(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200)).Euler = new Vector3(-35, 0, 0);
        RunFor(1);
        var (start, version) = (player.Position, player.PoseVersion);
        RunFor(10);
        Assert.Equal(version, player.PoseVersion);
        // The tolerance is zero: settling on the slope may change the height but not x or z.
        AssertNear(Vector3.Zero, start with { Y = 0 }, 0);
        Walk(Vector3.Forward * 2, 2, 144, () =>
            Assert.Equal(start.Y + player.Position.Z * MathF.Tan(35 * Maths.DegreesToRadians), player.Position.Y, 0.003f));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(60)]
    public void ItSlidesAlongAThinWallAndRestsInTheCorner(int framesPerSecond)
    {
        Strip(-20, 20, 1, _ => 0);
        // A single piece that rises from -1 to 5 within 0.001 of z is practically an upright wall.
        Strip(2, 2.001f, 1, z => z > 2 ? 5 : -1);
        Box(new Vector3(8, 1, 0), new Vector3(0.01f, 4, 40));
        // At 4 frames a second a frame covers 1.5 in z, so the second one would land at z = 3,
        // beyond the wall. Comparing only the overlap at the end of a frame would miss it.
        Walk(new Vector3(4, 0, 6), 1, framesPerSecond);
        AssertNear(new Vector3(4, 0, 2 - Radius), player.Position, 0.01f);
        Walk(new Vector3(4, 0, 6), 3, framesPerSecond);
        // The box is 0.01 thick around x = 8, so its near face is at 7.995. Unhindered, x would
        // have reached 16.
        AssertNear(new Vector3(7.995f - Radius, 0, 2 - Radius), player.Position, 0.01f);
    }

    [Theory]
    [InlineData(0.2f, 0, true)]
    [InlineData(0.4f, 0, false)]
    [InlineData(4, 4.5f, true)]
    [InlineData(4, 1.5f, false)]
    public void ItMountsKerbsAndRampsButNeitherLedgesNorBanks(float height, float run, bool climbs)
    {
        Strip(-20, 20, 1, _ => 0);
        // With run 0 the rise is an upright step; otherwise it is a ramp. A run of 4.5 for a
        // height of 4 is about 42 degrees and must be climbed, while 1.5 is about 69 and must not.
        Strip(1, 1.001f + run, 1, z => z > 1 ? height : 0);
        // The block starts at z = 1 + run, where the rise ends, and its top is at the same height,
        // so the ground continues level.
        Box(new Vector3(0, height / 2, 11 + run), new Vector3(40, height, 20));
        Walk(new Vector3(0.5f, 0, 3), 3, 60, () => Assert.True(climbs || player.Position.Y < 0.01f, $"{player.Position}"));
        Assert.Equal(climbs ? height : 0, player.Position.Y, 0.01f);
        // Three seconds at 3 reach z = 9, so passing 8.9 means that the climb cost practically no
        // speed.
        Assert.Equal(climbs, player.Position.Z > 8.9f);
    }

    [Fact]
    public void ItIsNotSqueezedThroughANarrowingGapOrUnderALowBeam()
    {
        Strip(-20, 20, 1, _ => 0);
        Box(new Vector3(-0.5f, 1, 3), new Vector3(0.01f, 4, 6)).Euler = new Vector3(0, 10, 0);
        Box(new Vector3(0.5f, 1, 3), new Vector3(0.01f, 4, 6)).Euler = new Vector3(0, -10, 0);
        Box(new Vector3(0, 1.6f, -3), new Vector3(9, 0.4f, 1));
        Walk(Vector3.Forward * 6, 3, 30);
        // The walls lean towards each other by 10 degrees each. The player touches both when (0.5
        // - (z - 3) * tan 10°) * cos 10° = 0.305, its radius plus half a wall's thickness, which
        // gives z = 4.08.
        Assert.InRange(player.Position.Z, 3.9f, 4.3f);
        Walk(Vector3.Forward * -6, 3, 30);
        // The beam's underside is at 1.4, below the 1.6 of the player, and its near face is at z =
        // -2.5. The rounded head gets slightly under the edge, hence the wider tolerance.
        AssertNear(new Vector3(0, 0, -2.2f), player.Position, 0.1f);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(-0.1f)]
    [InlineData(-0.7f)]
    public void PutBehindAWallAboveOrInAThinFloorItEndsUpStandingThere(float height)
    {
        Strip(-20, 20, 1, _ => 0);
        // The wall stands between the origin and the new place. Treating the jump as a walk would
        // stop the player in front of it instead of leaving it at z = 10.
        Box(new Vector3(0, 0, 5), new Vector3(40, 900, 1));
        Step();
        player.Position = new Vector3(3, height, 10);
        // Twelve seconds leave time for the fall from 300, and 5 frames a second make its steps
        // long.
        Walk(Vector3.Zero, 12, 5);
        AssertNear(new Vector3(3, 0, 10), player.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.8f)]
    [InlineData(2.5f)]
    public void PutIntoOrDroppedOntoAPersonItEndsUpBesideThemOnTheGround(float height)
    {
        Strip(-20, 20, 1, _ => 0);
        var person =
            new CapsuleCollider { Radius = 0.42f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0), CanBeStoodOn = false };
        Spawn(new Vector3(3, 0, 10), person);
        Step();
        // The heights put the player at the same spot, halfway up the person, and above the head
        // at 1.6. As the person cannot be stood on, it must slide off in the last case too.
        player.Position = new Vector3(3, height, 10);
        Walk(Vector3.Zero, 3, 30);
        Assert.True(player.Require<Body>().IsGrounded, $"{player.Position}");
        Assert.Equal(0, player.Position.Y, 0.003f);
        Assert.True((player.Position - new Vector3(3, 0, 10)).Length() >= 0.42f + Radius - 0.003f, $"{player.Position}");
    }

    /// <summary>
    /// A post 1.4 wide and 0.8 deep, and a fence along it that begins <paramref name="gap"/> beyond its +z face: the player is
    /// put in the post at (<paramref name="x"/>, <paramref name="z"/>) and must come out at (<paramref name="outX"/>,
    /// <paramref name="outZ"/>).
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.35f, 0.7f, 0.4f, 0.3f, 0.7f)]
    [InlineData(0.1f, 0, 0.1f, 0.4f, 0.1f, -0.7f)]
    [InlineData(-0.25f, 0.2f, 0.5f, 0.1f, -1, 0.2f)]
    [InlineData(0.1f, 0.3f, 0.1f, 0.05f, 1, 0.2f)]
    public void PutInsideAPostBesideAFenceItComesOutOnItsOwnSide(float x, float z, float gap, float fence, float outX, float outZ)
    {
        // The post's +z face is at 0.4, so this is the fence's near face. The player needs a gap
        // of 0.6 to fit between them. In the last case the gap is 0.1: it leaves by the side at x
        // = 0.7 + 0.3 = 1, and the fence at 0.5 holds z at 0.2.
        var near = 0.4f + gap;
        Strip(-20, 20, 1, _ => 0);
        Box(new Vector3(0, 0.55f, 0), new Vector3(1.4f, 1.1f, 0.8f));
        Box(new Vector3(0, 0.55f, near + fence / 2), new Vector3(40, 1.1f, fence));
        Step();
        player.Require<Body>().Teleport(new Vector3(x, 0, z));
        Step();
        AssertNear(new Vector3(outX, 0, outZ), player.Position, 0.01f);
        // Walking right by 3 clears the post, so the last walk forward reaches the fence from
        // wherever the player came out.
        foreach (var way in new[] { Vector3.Forward, Vector3.Right, Vector3.Forward })
        {
            Walk(way * 3, 1, 60, () => Assert.True(player.Position.Z < near - Radius + 0.01f, $"{player.Position}"));
        }

        Assert.True(player.Require<Body>().IsGrounded, $"{player.Position}");
        Assert.Equal(0, player.Position.Y, 0.003f);
        Assert.Equal(near - Radius, player.Position.Z, 0.01f);
    }

    [Fact]
    public void PutInsideAPostAtTheEdgeOfAQuayItComesOutOnTheQuayAndNotIntoTheWater()
    {
        Strip(-20, 0.35f, 1, _ => 0);
        Box(new Vector3(0, 0.55f, 0), new Vector3(1.4f, 1.1f, 0.8f));
        Step();
        // The +z face is the nearest way out, 0.2 + 0.3 = 0.5 away, but the ground ends at z =
        // 0.35. The next nearest is the +x face, 0.5 + 0.3 = 0.8 away, which gives x = 1.
        player.Require<Body>().Teleport(new Vector3(0.2f, 0, 0.2f));
        Walk(Vector3.Zero, 1, 30, () => Assert.Equal(0, player.Position.Y, 0.003f));
        Assert.True(player.Require<Body>().IsGrounded, $"{player.Position}");
        AssertNear(new Vector3(1, 0, 0.2f), player.Position, 0.01f);
    }

    [Fact]
    public void AWallThatIsMovedOntoAStandingPlayerNeverPushesItThroughAFenceBeyond()
    {
        Strip(-20, 20, 1, _ => 0);
        Box(new Vector3(0, 0.55f, 0.71f), new Vector3(40, 1.1f, 0.02f));
        var wall = Box(new Vector3(0, 0.05f, -5), new Vector3(1.4f, 2.1f, 1.6f));
        RunFor(0.5f);
        // The wall now covers z from -1.1 to 0.5 and with it the player. The shortest way out
        // leads to z = 0.8, but the fence's near face at 0.7 allows no more than 0.4.
        wall.Position = new Vector3(0, 0.05f, -0.3f);
        Walk(Vector3.Zero, 1, 30, () => Assert.True(player.Position.Z < 0.7f - Radius + 0.01f, $"{player.Position}"));
        Assert.Equal(0, player.Position.Y, 0.003f);
    }

    [Fact]
    public void PutInsideAPostInAPenTooSmallToStandInItStaysInThePenWhereverItIsSteered()
    {
        Strip(-20, 20, 1, _ => 0);
        Box(new Vector3(0, 0.55f, 0), new Vector3(1.4f, 1.1f, 0.8f));
        foreach (var side in new[] { -1, 1 })
        {
            Box(new Vector3(0.8f * side, 0.55f, 0), new Vector3(0.1f, 1.1f, 1.2f));
            Box(new Vector3(0, 0.55f, 0.5f * side), new Vector3(1.8f, 1.1f, 0.1f));
        }

        Step();
        player.Require<Body>().Teleport(new Vector3(0.1f, 0, 0.1f));
        foreach (var way in new[] { Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right, Vector3.Zero })
        {
            // Only 0.05 is free around the post, so no place fits the player. The limits are the
            // middles of the pen's walls: the player may overlap them but its centre must not
            // cross.
            Walk(way * 3, 1, 30, () => Assert.True(MathF.Abs(player.Position.X) < 0.8f && MathF.Abs(player.Position.Z) < 0.5f,
                $"{player.Position}"));
        }

        Assert.Equal(0, player.Position.Y, 0.003f);
    }

    [Fact]
    public void TriggersTellBothSidesOnceAndEndWhenEitherIsSwitchedOff()
    {
        Strip(-20, 20, 1, _ => 0);
        var (own, theirs, deaf) = (player.Add<Witness>(), new Witness(), new Witness());
        var gate = Spawn(new Vector3(0, 1, 3), new BoxCollider { IsTrigger = true }, theirs);
        // This box lies on the way to the gate but leaves out the player's layer, so it must
        // neither stop the player nor report it.
        Spawn(new Vector3(0, 1, 1), new BoxCollider { Touches = LayerMask.AllBut(player.Layer) }, deaf);
        (player.Name, gate.Name) = ("player", "gate");
        Walk(Vector3.Forward * 3, 1, 30);
        // The player stands in the gate here. Gate off, on, player off, on gives exit, enter,
        // exit, enter; with the first entry and the final walk out that makes three visits.
        foreach (var switched in new[] { gate, gate, player, player })
        {
            switched.IsActive = !switched.IsActive;
            Step();
        }

        Walk(Vector3.Forward * 3, 1, 30);
        // The player's witness also notes plain touches, which are left out of the comparison.
        Assert.Equal(ThreeVisits("gate"), own.Seen.Where(notice => notice != "touch thing"));
        Assert.Equal(ThreeVisits("player"), theirs.Seen);
        Assert.Empty(deaf.Seen);

        static IEnumerable<string> ThreeVisits(string name) =>
            Enumerable.Range(0, 6).Select(index => $"{(index % 2 == 0 ? "enter" : "exit")} {name}");
    }

    [Fact]
    public void RunningWildInAClutteredYardItNeitherEscapesNorSticks()
    {
        // The fixed seed repeats the same yard and dashes, so a failure can be replayed.
        var random = new Random(7);
        // The ground waves between -1.2 and 0, which is why a height below -1.21 counts as having
        // fallen through.
        Strip(-20, 20, 60, z => 0.6f * MathF.Sin(z) - 0.6f);
        foreach (var side in new[] { Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward })
        {
            // Subtracting 39.99 along the wall's own axis leaves a sheet 0.01 thick and 40 wide
            // and high.
            Box(side * 10, new Vector3(40) - Vector3.Abs(side) * 39.99f);
        }

        for (var crate = 0; crate < 40; crate++)
        {
            // At least 2.5 from the middle, a crate of up to 1.5 a side cannot cover the player's
            // start: half its diagonal is 1.3.
            var place = Heading() * (2.5f + 7 * random.NextSingle());
            Box(place, new Vector3(0.5f + random.NextSingle())).Euler = Heading() * 90;
        }

        for (var dash = 0; dash < 300; dash++)
        {
            Walk(Heading() * 6, 1, 10 + dash % 4 * 30, () =>
                Assert.True(player.Position is { X: > -10 and < 10, Y: > -1.21f, Z: > -10 and < 10 }, $"{player.Position}"));
            var start = player.Position;
            // Contains stops at the first try that succeeds. A try is three frames of 0.2 in a
            // random direction, so the player counts as stuck only if 40 of them leave it within
            // 0.3 of where the dash ended.
            Assert.Contains(Enumerable.Range(0, 40), _ =>
            {
                Walk(Heading() * 6, 0.1f, 30);
                return Vector3.Distance(start, player.Position) > 0.3f;
            });
        }

        Vector3 Heading() => Quaternion.Around(Vector3.Up, random.Next(360)) * Vector3.Forward;
    }

    /// <summary>
    /// Moves the player as game code would: it adds the frame's share of the velocity to the
    /// position, then steps the loop, which may correct it, then checks. With (1, 0, 5) for 4
    /// seconds at 4 frames a second that is 16 shifts of (0.25, 0, 1.25). A zero velocity just lets
    /// time pass. The step before the loop runs once without a shift or a check.
    /// </summary>
    private void Walk(Vector3 velocity, float seconds, int framesPerSecond, Action? check = null)
    {
        Step();
        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            player.Position += velocity / framesPerSecond;
            Loop.Step(1f / framesPerSecond);
            check?.Invoke();
        }
    }
}
