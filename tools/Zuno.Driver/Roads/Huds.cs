namespace Zuno.Driver;

/// <summary>The screens that lie over the world.</summary>
public static class Huds
{
    public const string Online = "prefab_ui_gamepanel";
    public const string Offline = "prefab_ui_gamepanel_offline";
}
