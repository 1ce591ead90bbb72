namespace Zuno.Dormant;

/// <summary>Names for the named-event buses.</summary>
public static class EventKey
{
    public static class Updater
    {
        public const string DownloadEvent = "Updater.onDownloadEvent";
        public const string MultiThreadUnZipProgress = "Updater.OnMultiThreadUnZipProgress";
        public const string UpdateCompleted = "Updater.UpdateCompleted";
    }
}

/// <summary>The names of an inventory's events.</summary>
public static class InventoryEvent
{
    public const string UseItems = "InventoryEvent.UseItems";
}

/// <summary>The names of the settings' events.</summary>
public static class SettingEvent
{
    public const string MotityMusicVolume = "SettingEvent.MotityMusicVolume";
}

/// <summary>The names of the content version's events.</summary>
public static class VersionEvent
{
    public const string AddMD5Content = "VersionEvent.AddMD5Content";
    public const string GetContentMD5 = "VersionEvent.GetContentMD5";
}

/// <summary>The names of a market's events.</summary>
public static class MarketEvent
{
    public const string OpenBuy = "MarketEvent.OpenBuy";
}
