namespace Zuno.Engine;

/// <summary>Plays the wheel as two fingers beside the pointer that spread or close for a moment per notch.</summary>
internal sealed class WheelPinch
{
    private const float SecondsPerNotch = 0.15f;
    private const float LongestBacklog = 0.6f;
    private const float StartingReach = 150;

    /// <summary>The fingers' distance grows by this share per second.</summary>
    private const float SpreadRate = 1.2f;

    /// <summary>Seconds of spreading (positive) or closing (negative) still to play.</summary>
    private float backlog;

    /// <summary>Pixels from the pointer to each finger; 0 while no fingers are down.</summary>
    private float reach;

    public void Step(float notches, Vector2 center, float seconds, List<Touch> touches)
    {
        if (notches != 0)
        {
            var kept = notches * backlog > 0 ? backlog : 0;
            backlog = Math.Clamp(kept + notches * SecondsPerNotch, -LongestBacklog, LongestBacklog);
        }

        if (backlog == 0)
        {
            reach = 0;
            return;
        }

        var phase = reach == 0 ? TouchPhase.Began : TouchPhase.Moved;
        var growth = 0f;
        if (phase == TouchPhase.Began)
        {
            reach = StartingReach;
        }
        else
        {
            growth = reach * (MathF.Exp(MathF.Sign(backlog) * SpreadRate * seconds) - 1);
            reach += growth;
            backlog = Maths.MoveTowards(backlog, 0, seconds);
        }

        touches.Add(new Touch(Input.MouseFingerId + 1, center - Vector2.UnitX * reach, -Vector2.UnitX * growth, phase));
        touches.Add(new Touch(Input.MouseFingerId + 2, center + Vector2.UnitX * reach, Vector2.UnitX * growth, phase));
    }
}
