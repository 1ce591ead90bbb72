using System.Runtime.InteropServices;

namespace Zuno.Engine;

#pragma warning disable RS0030 // An emitter draws from a seeded source of its own, so that effects leave Chance's numbers alone.

public sealed partial class ParticleEmitter
{
    private const float PrewarmStep = 0.1f;
    private const float LongestPrewarm = 30;

    private readonly List<Particle> particles = [];
    private double clock;

    /// <summary>The part of a particle that the rate has yet to complete.</summary>
    private float owed;

    public int ParticleCount => particles.Count;

    /// <summary>A source of its own, so that effects do not disturb the game's random numbers.</summary>
    private Random Random => field ??= new Random(GameLoop.Current.Service<Seeds>().Next++);

    /// <summary>Removes every particle and begins again.</summary>
    public void Restart()
    {
        particles.Clear();
        (clock, owed) = (0, 0);
    }

    /// <summary>Moves on by that much time, on top of the time that every frame brings.</summary>
    public void Advance(float seconds)
    {
        if (clock == 0 && IsPrewarmed)
        {
            // Not when switched on: the node is often put in its place only after that.
            while (clock < MathF.Min(Lifetime, LongestPrewarm))
            {
                Simulate(PrewarmStep);
            }
        }

        if (seconds > 0)
        {
            Simulate(seconds);
        }
    }

    private void Simulate(float seconds)
    {
        var down = IsInWorldSpace ? -Vector3.Up : Quaternion.Conjugate(Node.Rotation) * -Vector3.Up;
        var pull = down * Gravity;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Fly(seconds, pull, Drag);
        }

        particles.RemoveAll(static particle => particle.Life >= 1);
        if (IsEmitting)
        {
            Emit(seconds, pull);
        }

        clock += seconds;
        extent = null;
    }

    private void Emit(float seconds, Vector3 pull)
    {
        // Each is born at its own moment within the step, so that a stream has no clumps.
        for (owed += MathF.Max(Rate, 0) * seconds; owed >= 1; owed--)
        {
            Bear((owed - 1) / Rate, pull);
        }

        foreach (var (time, count) in Bursts)
        {
            var due = time + (BurstPeriod > 0 ? Math.Max(Math.Ceiling((clock - time) / BurstPeriod), 0) * BurstPeriod : 0);
            for (var born = 0; due >= clock && due < clock + seconds && born < count; born++)
            {
                Bear(0, pull);
            }
        }
    }

    private void Bear(float age, Vector3 pull)
    {
        if (particles.Count >= MostParticles)
        {
            return;
        }

        var place = Birthplace();
        var velocity = Heading(Direction == Vector3.Zero ? place : Direction) * Speed.Draw(Random);
        var particle = new Particle
        {
            Position = IsInWorldSpace ? Node.ToWorld(place) : place,
            Velocity = IsInWorldSpace ? Node.Rotation * velocity : velocity,
            Lifetime = Lifetime * (1 - LifetimeVariation * Random.NextSingle()),
            Size = Size.Draw(Random),
            Color = Colors.Length == 0 ? Color.White : Colors[Random.Next(Colors.Length)],
            Angle = Angle.Draw(Random),
            Spin = Spin.Draw(Random),
            Luck = Random.NextSingle(),
        };
        particle.Fly(age, pull, Drag);
        if (particle.Life < 1)
        {
            particles.Add(particle);
        }
    }

    private Vector3 Birthplace() => ShapeSize / 2 * Shape switch
    {
        EmitterShape.Sphere => InCone(180) * MathF.Cbrt(Random.NextSingle()),
        EmitterShape.Disc => OnCircle() * MathF.Sqrt(Random.NextSingle()),
        EmitterShape.Ring => OnCircle(),
        _ => new Vector3(Random.NextSingle(), Random.NextSingle(), Random.NextSingle()) * 2 - Vector3.One,
    };

    private Vector3 Heading(Vector3 along) =>
        along.Normalized == Vector3.Zero ? InCone(180) : Quaternion.Facing(along) * InCone(Spread);

    private Vector3 OnCircle()
    {
        var (sine, cosine) = MathF.SinCos(Random.NextSingle() * MathF.Tau);
        return new Vector3(cosine, 0, sine);
    }

    /// <summary>A direction within that many degrees of forward, all equally likely.</summary>
    private Vector3 InCone(float degrees)
    {
        var ahead = float.Lerp(1, MathF.Cos(degrees * Maths.DegreesToRadians), Random.NextSingle());
        return new Vector3(OnCircle().XZ * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0)), ahead);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;

        /// <summary>In 0..1: sets this particle's sway and tile apart from the others'.</summary>
        public float Luck;

        /// <summary>The share of its life that has passed.</summary>
        public readonly float Life => Lifetime > 0 ? Age / Lifetime : 1;

        public void Fly(float seconds, Vector3 pull, float drag)
        {
            var before = Velocity;
            Velocity = (Velocity + pull * seconds) / (1 + drag * seconds);
            Position += (before + Velocity) / 2 * seconds;
            Angle += Spin * seconds;
            Age += seconds;
        }
    }

    private sealed class Seeds
    {
        public int Next { get; set; }
    }
}
