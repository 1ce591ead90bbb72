namespace Zuno.Content;

/// <summary>The scenes that the game passes through on its way to the others.</summary>
public static class SceneNames
{
    /// <summary>The game's first scene, in which the start-up copy runs.</summary>
    public const string HotUpdate = "scene_hotupdate";

    /// <summary>Brings the managers that live for the rest of the run. It is loaded once.</summary>
    public const string Splash = "scene_splash";

    /// <summary>The backdrop of the splash and log-in screens.</summary>
    public const string Logo = "scene_logo";

    /// <summary>The stage on which a new avatar is made.</summary>
    public const string Customize = "scene_customize";

    /// <summary>The operator console's first and only scene.</summary>
    public const string Console = "scene_gm";

    public const string RollingBall = "scene_rollingball";
    public const string Loading = "scene_loading";
    public const string Preload = "scene_preload";
}
