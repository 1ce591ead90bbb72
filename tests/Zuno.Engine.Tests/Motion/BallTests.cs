/*
 * Drives a ball of radius 0.5 over 2 m tiles whose tops lie at height 0, so a centre at 0.5 means
 * it is on the track. Lay puts tile n at StartZ + 2n, Driver asks the body to move on in each
 * physics step, and Witness records the tiles touched.
 */
namespace Zuno.Engine.Tests;

public sealed class BallTests : MotionTest
{
    private const float Speed = 14;
    private const float StartZ = 1000;

    private readonly Node ball;

    public BallTests() => ball =
        Spawn(new Vector3(0, 0.5f, StartZ), new SphereCollider(), new Body(), new Driver(), new Witness());

    [Fact]
    public void ItGlidesOverSeamsAtAnEvenPaceAndTouchesEachTileOnce()
    {
        Lay(Enumerable.Range(0, 20));
        Step(2);
        for (var frame = 0; frame < 360; frame++)
        {
            var before = ball.Position.Z;
            Loop.Step(1 / 144f);
            // A frame of 1/144 s is shorter than a physics step of 0.02 s, so some frames hold no
            // step; the position must still advance by 14/144 in each.
            AssertNear(new Vector3(0, 0.5f, before + Speed / 144), ball.Position);
        }

        // The ball covers about 36 m, which ends on tile 18, as that spans 35 to 37 m.
        Assert.Equal(Enumerable.Range(0, 19).Select(tile => $"touch {tile}"), ball.Require<Witness>().Seen);
        AssertNear(new Vector3(Speed / 0.5f, 0, 0), ball.Require<Body>().AngularVelocity, 0.1f);
    }

    /// <summary>
    /// One missing tile is a 2 m gap, crossed in 0.14 s; four make 8 m and 0.57 s of falling.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 3, true)]
    [InlineData(4, 1, true)]
    public void ItSkipsAShortGapAndIsLostInALongOne(int missing, float gravity, bool isLost)
    {
        ball.Require<Body>().GravityScale = gravity;
        Lay([0, 1, .. Enumerable.Range(2 + missing, 30)]);
        RunFor(3);
        Assert.InRange(ball.Position.Y, isLost ? -200 : 0.49f, isLost ? -20 : 0.51f);
    }

    /// <summary>
    /// Tiles end at x = 1 and the ball reaches 0.5 further, so it overlaps the tile in both rows;
    /// at 1.45 that must not hold it up.
    /// </summary>
    [Theory]
    [InlineData(1.3f, false)]
    [InlineData(1.45f, true)]
    public void ItRunsAlongAnEdgeButDoesNotClingToTheSide(float x, bool isLost)
    {
        Lay(Enumerable.Range(0, 30));
        ball.Position += Vector3.Right * x;
        RunFor(2);
        Assert.Equal(isLost, ball.Position.Y < -5);
        Assert.Equal(x, ball.Position.X, 0.001f);
    }

    [Fact]
    public void DrivenDownFastItLandsOnTheTilesAndPutBackItStartsFromThere()
    {
        Lay(Enumerable.Range(0, 10));
        ball.Position += Vector3.Up * 5;
        // Two metres down per physics step is far more than the tile's 0.3 m thickness, so a plain
        // move would jump through it.
        ball.Require<Driver>().Dive = 2;
        RunFor(0.5f);
        Assert.Equal(0.5f, ball.Position.Y, 0.01f);

        ball.Require<Driver>().IsEnabled = false;
        ball.Position = new Vector3(0, 0.5f, StartZ);
        RunFor(0.5f);
        AssertNear(new Vector3(0, 0.5f, StartZ), ball.Position);
    }

    [Fact]
    public void ItRidesARisingTileAndFallsWhenThatIsSwitchedOffUntilItIsFrozen()
    {
        var tile = Lay([0])[0];
        ball.Require<Driver>().IsEnabled = false;
        tile.TweenMoveBy(Vector3.Up * 3, 1);
        RunFor(1.2f);
        Assert.Equal(3.5f, ball.Position.Y, 0.01f);

        tile.Require<Collider>().IsEnabled = false;
        RunFor(1);
        ball.Require<Body>().IsKinematic = true;
        RunFor(1);
        // One second of free fall covers half of gravity; the next second adds nothing because the
        // body is kinematic. The tolerance allows for falling in discrete steps.
        Assert.Equal(3.5f - Physics.Gravity / 2, ball.Position.Y, 0.25f);
    }

    private static Node[] Lay(IEnumerable<int> places) => [.. places.Select(place =>
    {
        var tile = Box(new Vector3(0, -0.15f, StartZ + 2 * place), new Vector3(2, 0.3f, 2));
        tile.Name = $"{place}";
        return tile;
    })];

    private sealed class Driver : Component
    {
        /// <summary>
        /// Metres per physics step, not per second: unlike Speed it is not multiplied by
        /// Time.Delta.
        /// </summary>
        public float Dive { get; set; }

        protected override void OnPhysicsStep() =>
            Node.Require<Body>().MoveTo(Node.Position + new Vector3(0, -Dive, Speed * Time.Delta));
    }
}
