namespace Zuno.World;

public partial class FxBase
{
    /// <summary>Hides by stopping the emission, after <see cref="delayHideTime"/>, and letting the particles die out.</summary>
    public bool needDelayHide;

    public float delayHideTime;

    /// <summary>Runs <see cref="onHide"/> when the effect has been removed.</summary>
    public bool hideAction;

    /// <summary>Collected only for a delayed hide.</summary>
    private ParticleEmitter[] particleSystems = [];

    private float maxFxLifeTime;

    /// <summary>When the hide began in real time; null before that.</summary>
    private float? _hideTimeAtLastFrame;

    [Transient] public bool isHiding { get; private set; }

    public Action? onHide { get; set; }

    private bool haveParticleSystems => particleSystems.Length > 0;

    public virtual void OnHide(bool isPushInPool)
    {
        isHiding = true;
        if (!needDelayHide)
        {
            OnHideImmediate(isPushInPool);
        }
        else if (isRealTime)
        {
            _hideTimeAtLastFrame ??= Time.Real;
            SwitchEmission(false);
        }
        else
        {
            Run(DieOut(isPushInPool));
        }
    }

    public virtual void OnHideImmediate(bool isPushInPool)
    {
        isRealTime = false;
        FxManager.Get().RemoveFx(this, isPushInPool);
        if (hideAction)
        {
            onHide?.Invoke();
        }
    }

    protected override void OnCreated()
    {
        if (needDelayHide)
        {
            particleSystems = [.. Node.GetAllBelow<ParticleEmitter>()];
            maxFxLifeTime = particleSystems.Select(emitter => emitter.Lifetime).DefaultIfEmpty().Max();
        }
    }

    /// <summary>The first request parks the effect, and that ends the routines of all later ones.</summary>
    private IEnumerator DieOut(bool isPushInPool)
    {
        yield return Wait.Seconds(delayHideTime);
        SwitchEmission(false);
        yield return Wait.Seconds(maxFxLifeTime);
        OnHideImmediate(isPushInPool);
    }

    private void SwitchEmission(bool isOn)
    {
        foreach (var emitter in particleSystems)
        {
            emitter.IsEmitting = isOn;
        }
    }
}
