namespace Zuno.UI;

/// <summary>Carries notices to the screens' actions, at once and in the order in which those subscribed.</summary>
public sealed class UINotify : Singleton<UINotify>
{
    private readonly Map<UIEvent, List<BaseViewAction>> m_observersDic = [];

    /// <summary>Sends an event with its values. A screen that is closed, or not yet made, misses it.</summary>
    public static void Send(UIEvent name, params object?[] data) => Get().SendNotification(name, data);

    public void RegisterObserver(UIEvent name, BaseViewAction observer)
    {
        var observers = m_observersDic.ListAt(name);
        if (!observers.Contains(observer))
        {
            observers.Add(observer);
        }
    }

    public void RemoveObserver(UIEvent name, BaseViewAction observer)
    {
        if (m_observersDic.TryGetValue(name, out var observers) && observers.Remove(observer) && observers.Count == 0)
        {
            m_observersDic.Remove(name);
        }
    }

    public void SendNotification(UIEvent name, object?[]? data = null, object? sender = null) =>
        SendNotification(new NotificationData(name, data, sender));

    public void SendNotification(UIEvent name, object?[]? data, Action<object> callBack) =>
        SendNotification(new NotificationData(name, data, callBack));

    public void SendNotification(NotificationData data)
    {
        var observers = m_observersDic.GetValueOrDefault(data.Name);
        for (var index = 0; index < observers?.Count; index++)
        {
            observers[index].HandleNotification(data);
        }
    }
}
