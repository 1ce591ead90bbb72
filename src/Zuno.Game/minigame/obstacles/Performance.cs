namespace Zuno.MiniGame;

/// <summary>
/// Steps that each yield the seconds to wait after them. Its owner advances it, so where a routine would end with a hidden
/// section, a performance only pauses.
/// </summary>
internal sealed class Performance
{
    private readonly IEnumerator<float> steps;
    private float waitLeft;

    /// <summary>Takes the first step at once.</summary>
    public Performance(IEnumerator<float> steps)
    {
        this.steps = steps;
        Advance(0);
    }

    public void Advance(float seconds)
    {
        waitLeft -= seconds;
        while (waitLeft <= 0 && steps.MoveNext())
        {
            waitLeft += MathF.Max(steps.Current, Time.PhysicsStep);
        }
    }
}
