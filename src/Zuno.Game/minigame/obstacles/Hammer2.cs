namespace Zuno.MiniGame;

/// <summary>A hammer that swings to and fro for ever.</summary>
public sealed class Hammer2 : ActionObject
{
    public const float SwingDegrees = 0.4044f * 360;

    private const float SwingSeconds = 0.35f;
    private const float SecondsBetweenSwings = 0.85f;

    /// <summary>With 1 the first swing is clockwise as the player sees it; with -1 the other way.</summary>
    public int direction = 1;

    public override void DoAction()
    {
        base.DoAction();
        Perform(Swinging());
    }

    private IEnumerator<float> Swinging()
    {
        for (var way = -direction; ; way = -way)
        {
            Node.TweenTurnBy(Vector3.Forward * way * SwingDegrees, SwingSeconds).WithEase(Ease.InSine);
            yield return SecondsBetweenSwings;
        }
    }
}
