/*
 * Checks particle emitters by their particle count and by the mesh they build for a camera at z =
 * -10. Time passes through frames or, while its scale is zero, through direct calls to Advance.
 */
namespace Zuno.Engine.Tests;

public sealed class ParticleTests : MotionTest
{
    private readonly Camera camera;

    public ParticleTests() => camera = Spawn(Vector3.Forward * -10, new Camera()).Require<Camera>();

    [Fact]
    public void AStreamKeepsItsRateDiesOutWhenStoppedAndComesBackPrewarmed()
    {
        var emitter = new ParticleEmitter { Rate = 100, Lifetime = 2, IsPrewarmed = true };
        var node = Spawn(Vector3.Zero, emitter);
        RunFor(3);
        // 100 births a second, each living 2 s, settle at 200.
        Assert.InRange(emitter.ParticleCount, 198, 202);
        // A negative rate must bring no births. After 2.1 s the last particle has outlived its 2
        // s, and there is no mesh to draw.
        emitter.Rate = -3;
        RunFor(2.1f);
        Assert.Null(emitter.MeshFor(camera));

        (emitter.Rate, node.IsActive, node.IsActive) = (100, false, true);
        // The tuple assigns from left to right, so the node goes off and on again; prewarming then
        // has to supply all 200 within this one frame.
        Step();
        Assert.InRange(emitter.ParticleCount, 198, 202);
    }

    /// <summary>
    /// Ten advances of 0.25 s make 2.5 s. Period 0 gives a single burst of 5; period 1 gives bursts
    /// at 0, 1 and 2 s, hence 15. A lifetime of 9 keeps them all countable.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 15)]
    public void BurstsComeOnceAPeriodAndCanBeAdvancedWhileTimeStandsStill(float period, int born)
    {
        var emitter = new ParticleEmitter { Bursts = [new(0, 5)], BurstPeriod = period, Lifetime = 9 };
        Spawn(Vector3.Zero, emitter);
        Time.Scale = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            emitter.Advance(0.25f);
        }

        Assert.Equal(born, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(false, 5, 2)]
    [InlineData(true, 0, 1)]
    public void AParticleFacesTheCameraOnItsTileAndFollowsItsNodeOnlyInLocalSpace(
        bool inWorld, float x, float size)
    {
        var node = SpawnStored(new Node("icon").With(new ParticleEmitter
        {
            Bursts = [new(0, 1)],
            Lifetime = float.PositiveInfinity,
            Size = 1,
            IsInWorldSpace = inWorld,
            Sheet = { Columns = 4, Rows = 2 },
        }));
        Step(2);
        (node.Position, node.LocalScale) = (Vector3.Right * 5, new Vector3(2));
        // Frame 3 of 8 is the last tile of the upper row in a sheet of 4 by 2, so u runs from 0.75
        // to 1 and v from 0.5 to 1.
        node.Require<ParticleEmitter>().Sheet.StartFrame = 3 / 8f;
        var mesh = node.Require<ParticleEmitter>().MeshFor(camera)!;
        var (a, b, c) = (mesh.Positions[0], mesh.Positions[1], mesh.Positions[2]);
        AssertNear(Vector3.Right * x, (a + c) / 2);
        // The cross product of two sides has the quad's area as its length and points at the
        // camera: 4 when the doubled node scales the particle, 1 in world space.
        AssertNear(-Vector3.Forward * size * size, Vector3.Cross(b - a, c - a));
        Assert.Equal((new Vector2(0.75f, 0.5f), Vector2.One, 2), (mesh.Uvs[0], mesh.Uvs[2], mesh.TriangleCount));
    }

    [Fact]
    public void StretchedRainFallsInTheWorldAndStaysWithinItsBounds()
    {
        var rain = new ParticleEmitter { Rate = 200, ShapeSize = new(9, 0, 0), Gravity = 10, Stretch = 0.1f, Sway = 0.2f };
        Spawn(Vector3.Up * 20, rain).Euler = new Vector3(70, 0, 0);
        RunFor(2);
        // A particle takes four vertices, so the span stops where the live ones end.
        var drawn = Bounds.Around(rain.MeshFor(camera)!.Positions.AsSpan(0, rain.ParticleCount * 4));
        Assert.Equal(14.4f, drawn.Min.Y, 0.3f);
        // The union equals the bounds only if what is drawn lies inside them.
        Assert.Equal(rain.WorldBounds, rain.WorldBounds.Union(drawn));
    }
}
