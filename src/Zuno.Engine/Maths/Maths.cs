namespace Zuno.Engine;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates without leaving the range: <paramref name="amount"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, level at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var amount = InverseLerp(from, to, value);
        return amount * amount * (3 - 2 * amount);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>Wraps into 0..<paramref name="length"/>, the upper end excluded; negative values wrap too.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one heading to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>One step of a critically damped spring that nears its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * seconds;
        var remaining = (offset + drift) * decay;
        if (offset * remaining < 0)
        {
            velocity = 0;
            return target;
        }

        velocity = (velocity - stiffness * drift) * decay;
        return target + remaining;
    }
}
