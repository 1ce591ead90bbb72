namespace Zuno.Engine;

/// <summary>An ease drawn by hand: a smooth line through keys in order of time, which never overshoots them.</summary>
public sealed class EaseCurve(params (float Time, float Value)[] keys)
{
    public (float Time, float Value)[] Keys { get; } = keys;

    /// <summary>Before the first key and after the last, that key's value; with no keys, the time itself.</summary>
    public float At(float time)
    {
        if (Keys.Length == 0)
        {
            return time;
        }

        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.Time - from.Time;
        var gone = (time - from.Time) / span;
        var left = 1 - gone;
        var bend = span * gone * left * (SlopeAt(next - 1) * left - SlopeAt(next) * gone);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(0, 1, gone)) + bend;
    }

    /// <summary>The harmonic mean of the slopes on both sides; level at a peak or beside a plateau.</summary>
    private float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, Keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) =>
        Keys[key + 1].Time - Keys[key].Time is var span and > 0 ? (Keys[key + 1].Value - Keys[key].Value) / span : 0;
}
