namespace Zuno.UI;

/// <summary>Opens views through whichever view root the running scenes have.</summary>
public static class Views
{
    /// <summary>The game's view manager, or else the root that stands in its place; null while there is neither.</summary>
    public static IViewRoot? Root => UIManager.Instance ?? Scenes.Find<IViewRoot>();

    public static void Open(UI_Type_Enum uiType, params object[] param) => Root?.CreateView(uiType, param);

    /// <summary>Opens a view with the click sound.</summary>
    public static void OpenPanel(UI_Type_Enum uiType, params object[] param)
    {
        SoundManager.Click();
        Open(uiType, param);
    }

    /// <summary>Opens a view that the caller keeps. It can fail only for broken content.</summary>
    public static T Open<T>(UI_Type_Enum uiType, params object[] param) where T : BaseView =>
        Root?.CreateView<T>(uiType, param) ?? throw new InvalidOperationException($"{uiType} opens no {typeof(T).Name}.");

    /// <summary>Shows a line of text that goes away by itself.</summary>
    public static void Toast(string? text) => Open(UI_Type_Enum.UI_Notification, text ?? "");

    /// <summary>Covers the screen until the caller calls <see cref="BaseView.CloseQuietly"/> on the mask.</summary>
    public static BaseView? OpenMask() => Root?.CreateView<BaseView>(UI_Type_Enum.UI_NetworkMask);
}
