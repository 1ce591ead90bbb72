namespace Zuno.Engine;

/// <summary>How a motion gathers speed (in) and loses it (out).</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack,
    OutBounce,
}

/// <summary>The shapes of the eases.</summary>
public static class Eases
{
    /// <summary>Makes the "back" eases overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after that share of the time.</summary>
    public static float At(this Ease ease, float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InSine => 1 - MathF.Cos(time * MathF.PI / 2),
            Ease.InQuad => time * time,
            Ease.InCubic => time * time * time,
            Ease.InBack => time * time * ((Overshoot + 1) * time - Overshoot),
            Ease.OutSine => Reversed(Ease.InSine, time),
            Ease.OutQuad => Reversed(Ease.InQuad, time),
            Ease.OutCubic => Reversed(Ease.InCubic, time),
            Ease.OutBack => Reversed(Ease.InBack, time),
            Ease.InOutSine => Mirrored(Ease.InSine, time),
            Ease.InOutQuad => Mirrored(Ease.InQuad, time),
            Ease.InOutCubic => Mirrored(Ease.InCubic, time),
            Ease.OutBounce => Bounce(time),
            _ => time,
        },
    };

    private static float Reversed(Ease ease, float time) => 1 - ease.At(1 - time);

    private static float Mirrored(Ease ease, float time) => time < 0.5f ? ease.At(2 * time) / 2 : 1 - ease.At(2 - 2 * time) / 2;

    /// <summary>A fall and three hops, each lasting half as long as the one before.</summary>
    private static float Bounce(float time)
    {
        const float FallsInAll = 2.75f;
        var fromPeak = time * FallsInAll;
        var halfHop = 1f;
        while (fromPeak > halfHop)
        {
            fromPeak -= halfHop * 1.5f;
            halfHop /= 2;
        }

        return 1 - halfHop * halfHop + fromPeak * fromPeak;
    }
}
