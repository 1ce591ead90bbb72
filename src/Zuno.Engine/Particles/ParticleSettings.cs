namespace Zuno.Engine;

#pragma warning disable RS0030 // An emitter draws from a seeded source of its own, so that effects leave Chance's numbers alone.

/// <summary>A number that each particle draws between two ends; written as one number or as a pair.</summary>
public readonly record struct Varying(float Min, float Max)
{
    public static implicit operator Varying(float value) => new(value, value);

    public static implicit operator Varying((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>Particles that are born together, <paramref name="Time"/> seconds after the emitter starts.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>Where, within an emitter's size, particles are born. The disc and the ring lie level.</summary>
public enum EmitterShape
{
    Box,
    Sphere,
    Disc,
    Ring,
}

/// <summary>A texture cut into tiles, counted from the top left along the rows.</summary>
public sealed class ParticleSheet
{
    public int Columns { get; set; } = 1;
    public int Rows { get; set; } = 1;

    /// <summary>The first tile, as a share of all tiles: 3 / 8f is tile 3 of 8. It applies to living particles too.</summary>
    public float StartFrame { get; set; }

    /// <summary>How often a particle runs through all tiles in its life; with 0 it keeps its first.</summary>
    public float Cycles { get; set; }

    /// <summary>Each particle starts on a tile of its own.</summary>
    public bool StartsAtRandom { get; set; }

    internal Rect TileAt(float life, float luck)
    {
        // A share such as 7 / 25f may come out a hair below its tile.
        const float Rounding = 1e-3f;
        var share = StartFrame + life * Cycles + (StartsAtRandom ? luck : 0);
        var tile = (int)Maths.Repeat(share * Columns * Rows + Rounding, Columns * Rows);
        var size = Vector2.One / new Vector2(Columns, Rows);
        return new Rect(new Vector2(tile % Columns, Rows - 1 - tile / Columns) * size, size);
    }
}
