namespace Zuno.World;

/// <summary>The life of an effect, on the root of its template. It is spawned with [position].</summary>
public partial class FxBase : Component
{
    public const float Endless = -1;

    /// <summary>Not read.</summary>
    public LayerMask layerMask;

    /// <summary>Seconds until the effect hides itself.</summary>
    public float lifeTime = Endless;

    /// <summary>Goes on while game time stands still. It needs <see cref="needDelayHide"/>, and lasts for one use.</summary>
    public bool isRealTime;

    /// <summary>Runs <see cref="onDelay"/> once, <see cref="delayActionTime"/> seconds after the spawn.</summary>
    public bool delayAction;

    public float delayActionTime;

    /// <summary>Runs <see cref="onLoop"/> every <see cref="loopActionTime"/> seconds of game time.</summary>
    public bool loopAction;

    public float loopActionTime;

    protected float lifeTimer;

    private float lifeTimerRealTime;
    private float _deltaTime;
    private float _timeAtLastFrame;
    private float delayActionTimer;
    private bool delayActionIsExcuted;
    private float loopActionTimer;

    [Transient] public int loaderId { get; set; }

    public Action? onDelay { get; set; }
    public Action? onLoop { get; set; }

    public virtual void OnSpawn(object?[] param)
    {
        isHiding = false;
        lifeTimer = lifeTime;
        lifeTimerRealTime = Time.Real;
        _timeAtLastFrame = Time.Real;
        _hideTimeAtLastFrame = null;
        loopActionTimer = loopActionTime;
        ResetDelayAction();
        ZunoTools.AddChild_ClearAll(Node, FxManager.Get().fxRoot);
        Node.Position = (Vector3)param[0]!;
        OnSpawn();
    }

    public virtual void OnSpawn()
    {
        if (haveParticleSystems)
        {
            SwitchEmission(true);
        }
    }

    public virtual void OnUpdate()
    {
        if (lifeTime == Endless)
        {
            return;
        }

        var isOver = isRealTime ? LiveOnRealTime() : LiveOnGameTime();
        if (isOver)
        {
            OnHide(isPushInPool: true);
        }
    }

    protected override void OnFrame()
    {
        OnUpdate();
        if (!isRealTime)
        {
            return;
        }

        _deltaTime = Time.Real - _timeAtLastFrame;
        _timeAtLastFrame = Time.Real;
        foreach (var emitter in particleSystems)
        {
            emitter.Advance(_deltaTime);
        }

        if (Time.Real - _hideTimeAtLastFrame >= delayHideTime + maxFxLifeTime)
        {
            OnHideImmediate(isPushInPool: true);
        }
    }

    protected void ResetDelayAction()
    {
        delayActionIsExcuted = false;
        delayActionTimer = delayActionTime;
    }

    /// <returns>Whether the life has run out.</returns>
    private bool LiveOnRealTime()
    {
        var age = Time.Real - lifeTimerRealTime;
        RunDelayAction(isDue: age >= delayActionTime);
        return age >= lifeTime;
    }

    /// <returns>Whether the life has run out.</returns>
    private bool LiveOnGameTime()
    {
        delayActionTimer -= Time.Delta;
        RunDelayAction(isDue: delayActionTimer <= 0);
        loopActionTimer -= Time.Delta;
        if (loopAction && loopActionTimer <= 0)
        {
            loopActionTimer = loopActionTime;
            onLoop?.Invoke();
        }

        var isOver = lifeTimer <= 0;
        lifeTimer -= Time.Delta;
        return isOver;
    }

    private void RunDelayAction(bool isDue)
    {
        if (delayAction && isDue && !delayActionIsExcuted)
        {
            delayActionIsExcuted = true;
            onDelay?.Invoke();
        }
    }
}
