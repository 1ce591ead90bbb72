namespace Zuno.MiniGame;

/// <summary>A robot that dissolves into sparks once the ball has passed a point.</summary>
public sealed class Rebot : Component
{
    /// <summary>The material's property: 0 is whole, and 1 is gone.</summary>
    public const string Dissolve = "_dissolve";

    private const int Steps = 100;
    private const float Step = 1f / Steps;
    private const float StepSeconds = 0.025f;
    private const float MostSparks = 300;

    public Node trigger = null!;
    public Material jqrmat = null!;

    /// <summary>Hidden until the robot dissolves.</summary>
    public ParticleEmitter ps = null!;

    private Performance? dissolving;

    /// <summary>How far it has dissolved.</summary>
    private float t;

    /// <summary>0 until the dissolve has started.</summary>
    private int k;

    protected override void OnStarted()
    {
        jqrmat.Properties.Set(Dissolve, 0);
        t = Step;
    }

    protected override void OnFrame()
    {
        dissolving?.Advance(Time.Delta);
        if (k == 0 && trigger.Position.Z < RollingBallController.Instance?.Node.Position.Z)
        {
            dissolving = new Performance(Dissolving());
            k = 1;
        }
    }

    private IEnumerator<float> Dissolving()
    {
        ps.Node.IsActive = true;
        for (var step = 0; step < Steps; step++)
        {
            t += Step;
            jqrmat.Properties.Set(Dissolve, t);
            ps.Rate = MathF.Max(MostSparks * (1 - t), 0);
            yield return StepSeconds;
        }
    }
}
