/*
 * Turns the simulated particles into one mesh of quads, built anew for each camera that asks.
 * MeshFor makes room in the arrays, then places, sizes, turns and tints four corners per particle,
 * already in world space. All calls fill and return the same mesh, so a call for a second camera
 * overwrites what the first was given. The bounds come from a measured extent that is kept until
 * the next simulation step clears it.
 */
using System.Runtime.InteropServices;

namespace Zuno.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Radians a second; unequal, so that the drift does not repeat a line.</summary>
    private const float SwayAcross = 1.7f, SwayAlong = 1.1f;

    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly Mesh quads = new() { Name = "particles" };

    /// <summary>Around the particles, in their own space; null until asked for.</summary>
    private Bounds? extent;

    /// <summary>
    /// The vertices are written in world space, so the node's matrix must not be applied a second
    /// time.
    /// </summary>
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds WorldBounds => particles.Count == 0
        ? new Bounds(Node.Position, Node.Position)
        : (extent ??= MeasureExtent()).Transformed(ParticlesToWorld);

    private Matrix4x4 ParticlesToWorld => IsInWorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;

    public override Mesh? MeshFor(Camera camera)
    {
        if (particles.Count == 0)
        {
            return null;
        }

        MakeRoom();
        var toWorld = ParticlesToWorld;
        // Size follows the node's scale along its y axis alone, and is 1 for particles in world
        // space.
        var scale = toWorld.Y.Length();
        var eye = camera.Node.Position;
        var (right, up) = LiesFlat ? (Vector3.Right, Vector3.Forward) : (camera.Node.Right, camera.Node.Up);
        var vertex = 0;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var center = Vector3.Transform(particle.Position + SwayOf(particle), toWorld);
            var size = particle.Size * SizeAt(particle.Life) * scale;
            var trail = Vector3.TransformNormal(particle.Velocity, toWorld) * Stretch;
            // A stretched quad runs along the trail and is widened across the line of sight. At 10
            // metres a second, a Stretch of 0.05 and a size of 0.2, it is 0.5 + 0.2 = 0.7 long.
            var (width, height) = trail == Vector3.Zero
                ? Turned(right * size, up * size, particle.Angle)
                : (Vector3.Cross(trail.Normalized, center - eye).Normalized * size, trail + trail.Normalized * size);
            var tile = Sheet.TileAt(particle.Life, particle.Luck);
            var color = (particle.Color * TintAt(particle.Life)).Pack();
            foreach (var corner in Corners)
            {
                quads.Positions[vertex] = center + width * (corner.X - 0.5f) + height * (corner.Y - 0.5f);
                quads.Uvs[vertex] = tile.Min + tile.Size * corner;
                quads.Colors[vertex++] = color;
            }
        }

        // The arrays may hold more quads than there are particles; this count keeps leftovers from
        // being drawn.
        quads.UsedIndices = particles.Count * QuadIndices.Length;
        quads.MarkChanged();
        return quads;
    }

    protected override void OnDestroyed() => quads.Release();

    private static (Vector3, Vector3) Turned(Vector3 right, Vector3 up, float degrees)
    {
        // At 90 degrees right becomes -up and up becomes right, which is a clockwise turn.
        var (sine, cosine) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return (right * cosine - up * sine, up * cosine + right * sine);
    }

    /// <summary>The two of several evenly spread values that a moment of life lies between, and how far.</summary>
    private static (T From, T To, float Amount) Around<T>(T[] values, float life)
    {
        // With three values and a life of 0.75, place is 1.5: halfway from the second to the
        // third. Living particles stay below 1, and the Min lets a single value pair with itself.
        var place = life * (values.Length - 1);
        return (values[(int)place], values[Math.Min((int)place + 1, values.Length - 1)], place % 1);
    }

    private float SizeAt(float life) =>
        SizeOverLife.Length > 0 && Around(SizeOverLife, life) is var (from, to, amount) ? float.Lerp(from, to, amount) : 1;

    private Color TintAt(float life) => ColorOverLife.Length > 0 && Around(ColorOverLife, life) is var (from, to, amount)
        ? Color.Lerp(from, to, amount)
        : Color.White;

    private Vector3 SwayOf(in Particle particle)
    {
        var phase = particle.Luck * MathF.Tau;
        // Luck shifts the phase, so that particles of equal age sway apart.
        var (across, along) = (particle.Age * SwayAcross + phase, particle.Age * SwayAlong + 2 * phase);
        return Sway == 0 ? Vector3.Zero : new Vector3(MathF.Sin(across), 0, MathF.Cos(along)) * Sway;
    }

    private Bounds MeasureExtent()
    {
        var bounds = new Bounds(particles[0].Position, particles[0].Position);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Generous on purpose of holding any turn: a quad's corner lies at most 0.71 of its
            // size from the centre, and sway adds at most Sway along an axis.
            var reach = MathF.Abs(particle.Size * SizeAt(particle.Life)) + particle.Velocity.Length() * Stretch + Sway;
            bounds = bounds.Union(new Bounds(particle.Position, particle.Position).Grown(reach));
        }

        return bounds;
    }

    private void MakeRoom()
    {
        if (quads.Positions.Length >= particles.Count * Corners.Length)
        {
            return;
        }

        // Sized by the list's capacity, so the arrays grow only when the list has. Normals and
        // indices never vary by particle and are filled here alone.
        var room = particles.Capacity;
        quads.Positions = new Vector3[room * Corners.Length];
        quads.Uvs = new Vector2[room * Corners.Length];
        quads.Colors = new uint[room * Corners.Length];
        quads.Normals = [.. Enumerable.Repeat(Vector3.Up, room * Corners.Length)];
        quads.Indices =
            [.. Enumerable.Range(0, room).SelectMany(quad => QuadIndices.Select(index => quad * Corners.Length + index))];
    }
}
