namespace Zuno.UI;

/// <summary>The bridge from the UI events to one class of screen. There is one of each kind for the whole run.</summary>
public abstract class BaseViewAction
{
    /// <summary>The instance of the screen that was created last.</summary>
    public object? ViewComponent { get; set; }

    public virtual void Init() => OnNotificationRegister();

    public abstract void HandleNotification(NotificationData data);

    /// <summary>The events to subscribe to, in order.</summary>
    public abstract List<UIEvent> RegisterNotifications();

    public void OnNotificationRegister() => RegisterNotifications().ForEach(name => UINotify.Get().RegisterObserver(name, this));

    /// <summary>Does nothing: subscriptions last for the whole run.</summary>
    public void OnNotificationRemove()
    {
    }
}
