namespace Zuno.Dormant;

/// <summary>The save keys of a game of levels and coins.</summary>
public static class PrefKeys
{
    public const string CURRENCY = "coins";
    public const string SAVE_VERSION_CODE = "save_version_code";
    public const string CURRENT_LEVEL = "current_level";
}

/// <summary>Something that is bought inside the app.</summary>
public sealed class IAPItem
{
    public string productID = "";
    public int value;
}

/// <summary>A prize, and whether it has been collected.</summary>
public sealed class Reward
{
    public string type = "";
    public int number;
    public bool received;
}

/// <summary>A record of preferences, which has none so far.</summary>
public sealed class Preference;
