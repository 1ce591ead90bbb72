namespace Zuno.UI;

/// <summary>Covers the screen with a spinner while something is waited for. Whoever opens it closes it.</summary>
public sealed class NetworkMaskView : BaseView
{
    private const float TurnSeconds = 2.5f;
    private const float FullestArc = 0.9f;

    /// <summary>Degrees that the ring travels, which brings it to the end of the fullest arc.</summary>
    private const float RingSweep = 323.5f;

    public override void OnInit(object[] param)
    {
    }

    protected override void OnCreated()
    {
        var loading = Child<Image>("loading");
        var point = Child("point", loading.Node);
        loading.TweenFill(FullestArc, TurnSeconds).WithEase(Ease.InOutQuad).WithLoops(Tween.Endless, LoopKind.Yoyo);
        loading.Node.TweenLocalEuler(loading.Node.LocalEuler + new Vector3(0, 0, -360), TurnSeconds)
            .WithEase(Ease.Linear).WithLoops(Tween.Endless, LoopKind.Restart);
        point.TweenLocalEuler(new Vector3(0, 0, RingSweep), 2 * TurnSeconds)
            .WithEase(Ease.InOutQuad).WithLoops(Tween.Endless, LoopKind.Yoyo);
    }
}
