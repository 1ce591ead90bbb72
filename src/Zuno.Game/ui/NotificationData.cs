namespace Zuno.UI;

/// <summary>One notice on its way to the screens.</summary>
public sealed class NotificationData(UIEvent name, object?[]? data, object? sender, Action<object>? callBack)
{
    public NotificationData(UIEvent name, object?[]? data = null, object? sender = null) : this(name, data, sender, null)
    {
    }

    public NotificationData(UIEvent name, object?[]? data, Action<object> callBack) : this(name, data, null, callBack)
    {
    }

    public UIEvent Name { get; } = name;
    public object?[]? Data { get; set; } = data;
    public object? Sender { get; } = sender;

    /// <summary>A way for an observer to answer.</summary>
    public Action<object>? Callback { get; } = callBack;

    public bool IsDataNullOrEmpty() => Data is null or [];

    /// <summary>One of the values, which the sender must have given with that very type.</summary>
    public T Value<T>(int index = 0) => Data?.ElementAtOrDefault(index) is T value
        ? value
        : throw new InvalidOperationException($"{Name} needs a {typeof(T).Name} as its value {index}.");

    public override string ToString() =>
        $"Notification Name: {Name}\nData:{Data?.ToString() ?? "null"}\nSender:{Sender?.ToString() ?? "null"}";
}
