/*
 * Checks sphere casts and rays against each collider shape, against layers and triggers, and along
 * the seams of a mesh. Shapes stand on the z axis in front of the origin, so expected distances
 * are plain sums. Cast drops the success flag, so a miss shows as a null Collider.
 */
namespace Zuno.Engine.Tests;

public sealed class CastTests : MotionTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    public void EveryShapeIsMetAtItsSurfaceAsItIsMovedScaledAndReparented(float radius)
    {
        // The triangle stands 0.5 in front of its node, like the near side of the other three
        // shapes, so one expected distance fits them all. The indices 0, 0, 1 add a triangle
        // without area, which must not disturb the cast.
        Vector3[] corners = [new(-1, -1, -0.5f), new(0, 1, -0.5f), new(1, -1, -0.5f)];
        var wall = new Mesh { Positions = corners, Indices = [0, 1, 2, 0, 0, 1] };
        Collider[] colliders = [new BoxCollider(), new SphereCollider(), new CapsuleCollider(), new MeshCollider { Mesh = wall }];
        foreach (var collider in colliders)
        {
            var node = Spawn(Vector3.Forward * 5, collider);
            Assert.Equal(4.5f - radius, Cast(radius).Distance, 0.002f);
            node.LocalScale = new Vector3(2);
            node.SetParent(Spawn(Vector3.Forward * 3), keepWorldPose: false);
            // The local offset of 5 is kept under a parent at 3, giving 8; at scale 2 the surface
            // lies 1 nearer, at 7.
            AssertNear(Vector3.Forward * 7, Cast(radius).Point);
            AssertNear(-Vector3.Forward, Cast(radius).Normal);
            Assert.False(Physics.SphereCast(Ahead, radius, 6.5f, LayerMask.All, out _));
            node.Parent!.IsActive = false;
            // Switching off the parent also clears the way for the next shape.
            Assert.Null(Cast(radius).Collider);
        }
    }

    [Fact]
    public void ACastTakesTheNearestOfItsLayersAndPassesTriggersAndWhatItStartsIn()
    {
        // This box encloses the start of the ray, so the casts must pass it by.
        Box(Vector3.Zero, Vector3.One);
        var far = Box(Vector3.Forward * 9, Vector3.One);
        var near = Box(Vector3.Forward * 6, Vector3.One);
        var trigger = Spawn(Vector3.Forward * 3, new SphereCollider { IsTrigger = true });
        far.Layer = 3;
        Assert.Same(near, Cast(0).Node);
        Assert.True(Physics.Raycast(Ahead, float.PositiveInfinity, LayerMask.Of(3), out var hit) && hit.Node == far);
        Assert.True(Physics.Raycast(Ahead, 20, LayerMask.All, out hit, includeTriggers: true) && hit.Node == trigger);
    }

    [Fact]
    public void NoRaySlipsBetweenTheTrianglesOfAHill()
    {
        Strip(300, 340, 40, z => MathF.Sin(z / 3));
        var random = new Random(1);
        for (var cast = 0; cast < 2000; cast++)
        {
            // Strip lays a row at each whole z here, 40 spans over 40 m, so the target lies
            // exactly on an edge shared by triangles.
            var onSeam = new Vector3(random.Next(-9, 9), 0, random.Next(310, 330));
            onSeam.Y = MathF.Sin(onSeam.Z / 3);
            var from = onSeam + new Vector3(random.NextSingle() * 9, 8, random.NextSingle() * 9);
            Assert.True(Physics.Raycast(new Ray(from, (onSeam - from).Normalized), 50, LayerMask.All, out var hit));
            AssertNear(onSeam, hit.Point);
            // The slope of sin(z / 3) is at most 1/3, which keeps the normal's Y near 0.95 or
            // above.
            Assert.True(hit.Normal.Y > 0.9f, $"{hit}");
        }
    }

    private static Hit Cast(float radius)
    {
        Physics.SphereCast(Ahead, radius, 20, LayerMask.All, out var hit);
        return hit;
    }
}
