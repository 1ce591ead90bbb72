namespace Zuno.Assets.Build;

/// <summary>The bundles' names. Keep them few: a first start copies one every tenth of a second.</summary>
public static class Bundles
{
    /// <summary>The theme's pictures and icons, which every screen's bundle depends on.</summary>
    public const string Theme = "theme";

    public const string CommonScreens = "screens_common";
    public const string AccountScreens = "screens_account";
    public const string HudScreens = "screens_hud";
    public const string WorldScreens = "screens_world";
    public const string SocialScreens = "screens_social";
    public const string ConsoleScreens = "screens_console";
    public const string MiniGame = "minigame";
    public const string Effects = "effects";
    public const string Pictures = "pictures";
    public const string Photographs = "photographs";
    public const string Sounds = "sounds";
    public const string Music = "music";
}
