using Zuno.UI;

namespace Zuno.World;

/// <summary>A point of a scene that the player can use. A long press calls <see cref="Interact"/> in every frame.</summary>
public class InteractiveBase : Component
{
    public bool RequireInteractiveSfx;
    public Audio_Type_Enum InteractiveSfx;

    /// <summary>Off while the point's dialogue is open or its sound plays.</summary>
    public bool Enabled = true;

    public SceneEvent? InteractiveEvent;

    public Action? OnInteract { get; set; }
    public Action? OnInteracted { get; set; }

    public virtual void Interact()
    {
        if (!Enabled)
        {
            return;
        }

        if (RequireInteractiveSfx)
        {
            SoundManager.Get().PlaySound(InteractiveSfx);
        }

        Announce();
    }

    /// <summary>Tells the listeners, silently, whether or not the point is enabled.</summary>
    public virtual void ForceInteract() => Announce();

    public virtual void Reset()
    {
    }

    /// <summary>Opens a dialogue over the world. The point rests until that has closed.</summary>
    protected void OpenDialogue(UI_Type_Enum dialogue, params object[] param)
    {
        Views.Open<BaseView>(dialogue, param).OnCloseAction = () => Enabled = true;
        WorldFocus.Take(stopsCamera: false);
        Enabled = false;
    }

    private void Announce()
    {
        InteractiveEvent?.Invoke();
        OnInteract?.Invoke();
    }
}
