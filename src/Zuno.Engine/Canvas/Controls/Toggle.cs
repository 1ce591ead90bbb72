namespace Zuno.Engine;

/// <summary>A switch, a check box or, in a group, a tab.</summary>
public class Toggle : ValueControl<bool>, IClickHandler
{
    public Toggle() : base(false) => Feedback = Feedback.TintAndScale;

    /// <summary>Active while the toggle is on: the tick, or the look of a chosen tab.</summary>
    public Node? WhenOn { get; set => Configure(ref field, value); }

    /// <summary>Active while the toggle is off.</summary>
    public Node? WhenOff { get; set => Configure(ref field, value); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            value?.Join(this);
        }
    }

    /// <summary>Switching one on first switches the rest of its group off.</summary>
    public bool IsOn
    {
        get => Held;
        set
        {
            if (value)
            {
                Group?.SwitchOff(except: this);
            }

            Held = value;
        }
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable && (!IsOn || Group is not { AllowsNone: false }))
        {
            IsOn = !IsOn;
        }
    }

    private protected override bool Constrain(bool value) => value;

    private protected override void Show()
    {
        WhenOn?.IsActive = IsOn;
        WhenOff?.IsActive = !IsOn;
        Group?.Join(this);
        if (IsOn)
        {
            Group?.SwitchOff(except: this, isSilent: true);
        }
    }
}
