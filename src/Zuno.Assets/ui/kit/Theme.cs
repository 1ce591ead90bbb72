namespace Zuno.Assets.UI;

/// <summary>The measures that all screens share, in canvas units and seconds.</summary>
public static class Theme
{
    public const float SmallestText = 26;

    /// <summary>Between neighbours in a row, a column or a grid.</summary>
    public const float Gap = 28;

    /// <summary>From the window's edge to what is pinned there.</summary>
    public const float Margin = 44;

    public const float ControlHeight = 88;
    public const float SmallControlHeight = 68;
    public const float ButtonWidth = 280;
    public const float FieldWidth = 720;
    public const float IconButtonSize = 100;
    public const float EaseSeconds = 0.2f;

    /// <summary>What a panel's plaque, rim and corner frets take: contents go inside this.</summary>
    public static Insets PanelPadding => new(Left: 90, Top: 110, Right: 90, Bottom: 76);
}
