namespace Zuno.Foundation;

/// <summary>Answers from the settings what a phone's activity would.</summary>
internal static class DesktopActivity
{
    private const string ChannelPrefix = "ChannelType_";

    /// <summary>The setting is a channel's number or its name, with or without the prefix; anything else is no channel.</summary>
    public static ChannelType CheckChannel()
    {
        var setting = GameSettings.Current.Channel;
        var isKnown = Enum.TryParse(setting, ignoreCase: true, out ChannelType channel)
            || Enum.TryParse(ChannelPrefix + setting, ignoreCase: true, out channel);
        return isKnown && Enum.IsDefined(channel) ? channel : ChannelType.ChannelType_Nothing;
    }

    /// <summary>Whether the settings name a page of more games.</summary>
    public static bool HasMoreGames => WebRequest.WebAddress(GameSettings.Current.MoreGames) is not null;

    /// <summary>False when the page is not set or the browser cannot open it.</summary>
    public static bool MoreGames()
    {
        if (WebRequest.WebAddress(GameSettings.Current.MoreGames) is not { } page || !Host.Devices.Shell.OpenInBrowser(page))
        {
            Log.Warning($"The more-games page '{GameSettings.Current.MoreGames}' cannot be opened.");
            return false;
        }

        return true;
    }
}
