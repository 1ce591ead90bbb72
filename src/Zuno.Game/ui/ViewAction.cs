namespace Zuno.UI;

/// <summary>
/// An action whose constructor lists what each event does to its screen, in the order of subscription. Events reach only a
/// screen that is open and active.
/// </summary>
public abstract class ViewAction<TView> : BaseViewAction where TView : BaseView
{
    private readonly OrderedDictionary<UIEvent, Action<TView, NotificationData>> handlers = [];

    /// <summary>Follows a newer instance only once this one is destroyed; a pooled screen stays the target.</summary>
    private TView? view;

    public override List<UIEvent> RegisterNotifications() => [.. handlers.Keys];

    public override void HandleNotification(NotificationData data)
    {
        if (view is not { IsAlive: true })
        {
            view = ViewComponent as TView;
        }

        if (view is { isShowing: true, Node.IsActiveInHierarchy: true } && handlers.TryGetValue(data.Name, out var handle))
        {
            handle(view, data);
        }
    }

    protected void On(UIEvent name, Action<TView> handle) => handlers.Add(name, (screen, _) => handle(screen));

    protected void On<T>(UIEvent name, Action<TView, T> handle) =>
        handlers.Add(name, (screen, notice) => handle(screen, notice.Value<T>()));

    protected void On<T1, T2>(UIEvent name, Action<TView, T1, T2> handle) =>
        handlers.Add(name, (screen, notice) => handle(screen, notice.Value<T1>(), notice.Value<T2>(1)));
}
