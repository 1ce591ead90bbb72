namespace Zuno.MiniGame;

/// <summary>A hammer that goes round for ever, half a turn at a time.</summary>
public sealed class Hammer : ActionObject
{
    private const float HalfTurn = 180;
    private const float TurnSeconds = 0.35f;

    /// <summary>1 or -1, about its own z axis.</summary>
    public int direction = -1;

    /// <summary>Seconds from the start of one half turn to the start of the next.</summary>
    public float waitTime = 0.5f;

    public override void DoAction()
    {
        base.DoAction();
        Perform(Spinning());
    }

    private IEnumerator<float> Spinning()
    {
        while (true)
        {
            Node.TweenTurnBy(Vector3.Forward * direction * HalfTurn, TurnSeconds).WithEase(Ease.OutSine);
            yield return waitTime;
        }
    }
}
