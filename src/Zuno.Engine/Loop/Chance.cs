namespace Zuno.Engine;

#pragma warning disable RS0030 // Chance wraps the one shared source, which a test seeds.

/// <summary>The game's random numbers, which a test can make repeatable. Not for secrets.</summary>
public static class Chance
{
    private static Source Current => GameLoop.Current.Service<Source>();

    /// <summary>In 0..1, the upper end excluded.</summary>
    public static float Value => Current.Random.NextSingle();

    public static Vector3 InUnitSphere
    {
        get
        {
            Vector3 point;
            do
            {
                point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            }
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static void Seed(int seed) => Current.Random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="end"/>.</summary>
    public static int Between(int min, int end) => end <= min ? min : Current.Random.Next(min, end);

    public static float Between(float min, float max) => min + (max - min) * Value;

    private sealed class Source
    {
        public Random Random { get; set; } = new();
    }
}
