/*
 * Adds the arrows, marks and control symbols to the icon set. Each property passes path text to
 * the constructor, which also takes the property's name; All later finds them by reflection, so a
 * new icon needs no registration. It must be a public static property of type Icon to be found.
 * Picture names are lowercased, so two icons may not differ by letter case alone.
 */
namespace Zuno.Assets.UI;

public sealed partial class Icon
{
    public static Icon Close { get; } = new("M6 6l12 12M18 6L6 18");
    public static Icon Check { get; } = new("M5 12.5l4.8 4.8L19 7.5");
    public static Icon Plus { get; } = new("M12 5v14M5 12h14");
    public static Icon Minus { get; } = new("M5 12h14");
    public static Icon Left { get; } = new("M15 5l-7 7 7 7");
    public static Icon Right { get; } = new("M9 5l7 7-7 7");
    public static Icon Up { get; } = new("M5 15l7-7 7 7");
    public static Icon Down { get; } = new("M5 9l7 7 7-7");
    public static Icon FarLeft { get; } = new("M12 6l-6 6 6 6M18 6l-6 6 6 6");
    public static Icon FarRight { get; } = new("M12 6l6 6-6 6M6 6l6 6-6 6");
    public static Icon Back { get; } = new("M20 12H4.5M11 5l-7 7 7 7");
    public static Icon Jump { get; } = new("M5 12l7-7 7 7M5 19l7-7 7 7");
    /// <summary>
    /// The first flag of the pair "1 1" picks the long way round the circle, which leaves a gap at
    /// the right for the arrowhead at (19.5, 9).
    /// </summary>
    public static Icon Refresh { get; } = new("M19.5 13A7.6 7.6 0 1 1 17.5 6.8L19.5 9M19.5 4v5h-5");
    public static Icon Undo { get; } = new("M8.5 4.5L4 9l4.5 4.5M4 9h10.5a5.2 5.2 0 0 1 0 10.5H9");
    public static Icon Swap { get; } = new("M4 8h15M15.5 4.5L19 8l-3.5 3.5M20 16H5M8.5 12.5L5 16l3.5 3.5");
    public static Icon Info { get; } = new(Ring(12, 12, 9) + "M12 11v5.5" + Dot(12, 7.7));
    public static Icon Warning { get; } = new("M12 3.5l9.5 16.5h-19zM12 9.5v4.5" + Dot(12, 17));
    public static Icon Search { get; } = new(Ring(10.5, 10.5, 6.5) + "M15.5 15.5l5 5");
    /// <summary>
    /// The upper and lower lines stop at the rings, because nothing is filled and a line would show
    /// inside. The upper knob spans 13 to 17, so its line breaks from 13 to 17.
    /// </summary>
    public static Icon Settings { get; } = new("M4 7h9M17 7h3M4 17h3M11 17h9" + Ring(15, 7, 2) + Ring(9, 17, 2) + "M4 12h16");
    public static Icon Edit { get; } = new("M4 20l1-4.5L16.5 4 20 7.5 8.5 19zM14 6.5l3.5 3.5");
    public static Icon Trash { get; } = new("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10 11v5.5M14 11v5.5");
    public static Icon Save { get; } = new("M12 4v11M7.5 10.5L12 15l4.5-4.5M4 15v5h16v-5");
    public static Icon Upload { get; } = new("M12 15V4M7.5 8.5L12 4l4.5 4.5M4 15v5h16v-5");
    public static Icon Send { get; } = new("M20.5 3.5l-17 7 7 3 3 7zM10.5 13.5l10-10");
    public static Icon Exit { get; } = new("M10 4H5v16h5M10 12h10.5M16.5 8l4 4-4 4");
    /// <summary>
    /// The long arc runs from (7.5, 6) round the bottom to (16.5, 6), leaving the top open for the
    /// bar.
    /// </summary>
    public static Icon Power { get; } = new("M12 3v9M7.5 6a8 8 0 1 0 9 0");
    public static Icon Play { get; } = new("M8 4.5v15L20 12z");
    public static Icon Pause { get; } = new("M8.5 5v14M15.5 5v14");
    public static Icon Skip { get; } = new("M5 5v14l10.5-7zM19 5v14");
    public static Icon Eye { get; } = new("M2.5 12C7 3.8 17 3.8 21.5 12 17 20.2 7 20.2 2.5 12z" + Ring(12, 12, 2.8));
    /// <summary>
    /// Both feet of the shackle end at 10.5, the top of the box; move one and the other must
    /// follow.
    /// </summary>
    public static Icon Lock { get; } = new(Box(5, 10.5, 14, 10) + "M8 10.5V7.5a4 4 0 0 1 8 0v3M12 14.5v2");
    public static Icon Shield { get; } = new("M12 3l7.5 3v6c0 4.5-3.5 7.5-7.5 9-4-1.5-7.5-4.5-7.5-9V6zM8.8 12l2.4 2.4 4.2-4.6");
    public static Icon Heart { get; } = new("M12 20C5 15.5 3 12 3 9a4.7 4.7 0 0 1 9-1.8A4.7 4.7 0 0 1 21 9c0 3-2 6.5-9 11z");
    public static Icon Clock { get; } = new(Ring(12, 12, 9) + "M12 7v5l3.5 2");
    public static Icon Chart { get; } = new("M4 4v16h16M8.5 16v-4M13 16V7M17.5 16v-6.5");
}
