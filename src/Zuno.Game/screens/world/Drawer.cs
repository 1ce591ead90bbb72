using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>A part of a HUD that the tweens of one id bring in. Its child "mask", if it has one, shuts it when clicked.</summary>
public sealed class Drawer
{
    private readonly Node root;
    private readonly string tweenId;
    private readonly bool blocksInput;
    private readonly Node? mask;

    public Drawer(Node root, string tweenId, bool blocksInput = false)
    {
        (this.root, this.tweenId, this.blocksInput) = (root, tweenId, blocksInput);
        mask = root.Find("mask");
        mask?.Require<Button>().Clicked += Close;
    }

    public event Action? Closed;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        SetOpen(true);
        Tweens.Restart(tweenId, below: root);
    }

    public void Close()
    {
        if (IsOpen)
        {
            SetOpen(false);
            Tweens.PlayBackwards(tweenId, below: root);
            Closed?.Invoke();
        }
    }

    public void Toggle()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    private void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        mask?.IsActive = isOpen;
        foreach (var part in root.Children)
        {
            // What is still fading out takes no second click.
            part.Get<CanvasGroup>()?.BlocksInput = isOpen;
        }

        if (blocksInput)
        {
            InputManager.InputBlock = isOpen;
        }
    }
}
