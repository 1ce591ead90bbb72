namespace Zuno.UI;

/// <summary>
/// The base of every screen, overlay and list row, on the root of its template. A view looks its children up once, in
/// OnCreated, and fills itself in <see cref="OnInit"/>, which runs again each time it comes back from the pool.
/// </summary>
public abstract partial class BaseView : Component
{
    /// <summary>The id of the tweens in this view that open it, and close it when played backwards.</summary>
    public string openTweenId = "";

    /// <summary>The opening tween whose return to its start ends the close; null for a view that goes at once.</summary>
    public TweenPlayer? openTween;

    /// <summary>Whether the view closes through an animation of <see cref="closeAnimationLength"/> seconds instead.</summary>
    public bool useAnimator;

    public float closeAnimationLength;

    /// <summary>Given at creation, and kept through the pool.</summary>
    [Transient]
    public int LoaderId { get; set; }

    /// <summary>Runs after every removal, until an opener replaces it.</summary>
    public Action? OnCloseAction { get; set; }

    /// <summary>Whether the view is open, hidden or not; only then does it receive UI events.</summary>
    [Transient]
    public bool isShowing { get; set; }

    /// <summary>Whether the close has begun.</summary>
    [Transient]
    public bool isDestroy { get; set; }

    protected BaseViewAction? _ViewAction { get; private set; }

    /// <summary>Without one, hiding only stops the view's frame callbacks.</summary>
    protected CanvasGroup? groupFader { get; private set; }

    /// <summary>Once for each instance, before its first <see cref="OnInit"/>.</summary>
    public virtual void OnCreateView(int loaderId)
    {
        LoaderId = loaderId;
        ViewBind();
        isShowing = true;
        isDestroy = false;
        groupFader = Node.Get<CanvasGroup>();
    }

    /// <summary>Where a screen that receives UI events calls <see cref="RegisterAction"/>.</summary>
    public virtual void ViewBind()
    {
    }

    /// <summary>Fills the view from its opener's values, and resets whatever an earlier use changed.</summary>
    public virtual void OnInit(object[] param) => Run(OnDelayInit());

    public virtual void OnReOpen(object[] param)
    {
        OnInit(param);
        isDestroy = false;
        openTween?.ClearRewound();
        RestartOpening();
    }

    /// <summary>Where a screen restores what it changed; once for each opening, as the close begins.</summary>
    public virtual void OnClose()
    {
    }

    public virtual IEnumerator OnDelayInit()
    {
        yield return null;
    }

    /// <summary>Parks the view without <see cref="OnClose"/>, animation or sound.</summary>
    public virtual void PreDestroy() => DestroyEvent(isPushInPool: true);

    /// <summary>Closes the view, once for each opening: into the pool, or for good.</summary>
    public virtual void Destroy(bool isPushInPool = true, bool requaireCloseSfx = true)
    {
        if (isDestroy)
        {
            return;
        }

        isDestroy = true;
        OnClose();
        Leave(isPushInPool);
        if (requaireCloseSfx)
        {
            SoundManager.Click();
        }
    }

    /// <summary>Closes the view into the pool without the click sound, as rows, masks and toasts do.</summary>
    public void CloseQuietly() => Destroy(isPushInPool: true, requaireCloseSfx: false);

    /// <summary>Destroys the view without <see cref="OnClose"/>, animation or sound.</summary>
    public virtual void DestroyImmediate() => DestroyEvent(isPushInPool: false);

    /// <summary>The removal that ends a close.</summary>
    public virtual void DestroyEvent(bool isPushInPool = true)
    {
        Views.Root?.RemoveView(this, isPushInPool);
        OnCloseAction?.Invoke();
    }

    public virtual void OnReShow() => RestartOpening();

    /// <summary>Plays the opening backwards without closing.</summary>
    public virtual void OnHide()
    {
        openTween?.ClearRewound();
        RewindOpening();
    }

    public virtual void ShowView()
    {
        isShowing = true;
        SetShown(true);
    }

    /// <summary>A hidden view is still open, and still receives UI events.</summary>
    public virtual void HideView() => SetShown(false);

    public virtual void CloseView()
    {
        isShowing = false;
        SetShown(false);
    }

    /// <summary>Makes this view the one that the action of that class name speaks to.</summary>
    protected void RegisterAction(string actionName) =>
        _ViewAction = UIManager.Get().UIViewActionRegister.RegisterViewComponent(actionName, this);

    /// <summary>A close by animation always ends in the pool.</summary>
    protected void DestroyEventByAnimator() => DestroyEvent(isPushInPool: true);

    private void Leave(bool isPushInPool)
    {
        if (openTween is not null)
        {
            openTween.Rewound += () => DestroyEvent(isPushInPool);
            RewindOpening();
        }
        else if (useAnimator)
        {
            After(closeAnimationLength, DestroyEventByAnimator);
        }
        else
        {
            DestroyEvent(isPushInPool);
        }
    }

    private void RestartOpening()
    {
        Tweens.Restart(openTweenId, below: Node);
        openTween?.Restart();
    }

    private void RewindOpening()
    {
        Tweens.PlayBackwards(openTweenId, below: Node);
        openTween?.PlayBackwards();
    }

    private void SetShown(bool isShown)
    {
        if (groupFader is not null)
        {
            groupFader.Alpha = isShown ? 1 : 0;
            groupFader.IsInteractable = isShown;
            groupFader.BlocksInput = isShown;
        }

        IsEnabled = isShown;
    }
}
