namespace Zuno.Engine;

/// <summary>A control that holds a value. Setting the value raises <see cref="Changed"/> just as the user's edits do.</summary>
public abstract class ValueControl<T> : Control
{
    [Stored]
    private T held;

    private protected ValueControl(T initial) => (held, Feedback) = (initial, Feedback.Tint);

    public event Action<T>? Changed;

    private protected T Held
    {
        get => held;
        set
        {
            var previous = held;
            SetSilently(value);
            if (!EqualityComparer<T>.Default.Equals(previous, held))
            {
                Changed?.Invoke(held);
            }
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(T value)
    {
        held = Constrain(value);
        Show();
    }

    protected override void OnEnabled() => Show();

    /// <summary>The nearest value that the control can hold.</summary>
    private protected abstract T Constrain(T value);

    /// <summary>Brings the control's parts into line with its value.</summary>
    private protected abstract void Show();

    /// <summary>Stores a setting that <see cref="Show"/> depends on.</summary>
    private protected void Configure<TSetting>(ref TSetting stored, TSetting value)
    {
        stored = value;
        Show();
    }
}
