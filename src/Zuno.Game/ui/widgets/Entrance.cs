namespace Zuno.UI;

/// <summary>Replays its node's opening tweens whenever the node is shown.</summary>
public sealed class Entrance : Component
{
    public const string TweenId = "open";

    protected override void OnEnabled()
    {
        foreach (var tween in Node.GetAll<TweenPlayer>().Where(tween => tween.Id == TweenId))
        {
            tween.Restart();
        }
    }
}
