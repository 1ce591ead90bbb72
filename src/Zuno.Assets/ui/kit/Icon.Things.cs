/*
 * Adds icons of objects and places to the set, in the same form as its other parts: path text on
 * the grid of 24, named after the property. Simple bodies come from Box, whose width and height
 * include its rounded corners of 2, and round parts from Ring. Bodies with a notch, fold or hump
 * are written out as paths, since Box cannot be interrupted. Commands in small letters move
 * relative to the current point, so changing one number shifts all that follows up to the next
 * absolute command.
 */
namespace Zuno.Assets.UI;

public sealed partial class Icon
{
    public static Icon Shop { get; } =
        new("M3.5 9.5L5.5 4h13l2 5.5c-.8 3-4.8 3-5.7 0-.8 3-4.8 3-5.6 0-.9 3-4.9 3-5.7 0zM5 12v8h14v-8M10 20v-5h4v5");
    public static Icon Bag { get; } = new("M5.5 8h13l1 12.5h-15zM9 11V6.5a3 3 0 0 1 6 0V11");
    public static Icon Mission { get; } = new(Box(5, 3, 14, 18) + "M8.8 9.5l2.2 2.2 4.2-4.4M9 16.5h6");
    /// <summary>
    /// After z the pen is back at the start, (12, 6.5), so the closing V20 draws the spine down the
    /// middle.
    /// </summary>
    public static Icon Book { get; } =
        new("M12 6.5C9.5 4.5 6 4.3 3 5v13.5c3-.7 6.5-.5 9 1.5 2.5-2 6-2.2 9-1.5V5c-3-.7-6.5-.5-9 1.5zV20");
    public static Icon Scroll { get; } =
        new("M7 4h11.5q2.5 0 2.5 4h-4M17 6v11.5q0 2.5-2.5 2.5h-9Q3 20 3 16h9.5q0 4 2 4M7 4v12M10.5 8.5h3M10.5 12h3");
    public static Icon Document { get; } = new("M6 3h8l4.5 4.5V21H6zM13.5 3v5h5M9.2 12.5h6M9.2 16.5h6");
    public static Icon Bulb { get; } = new("M9 17c0-3-3-3.7-3-8a6 6 0 0 1 12 0c0 4.3-3 5-3 8zM10 20.7h4");
    public static Icon Map { get; } = new("M3 6.5l6-2.5 6 2.5L21 4v13.5L15 20l-6-2.5L3 20zM9 4v13.5M15 6.5V20");
    public static Icon Pin { get; } = new("M12 21.5c-4.5-4.5-7-8-7-11.5a7 7 0 0 1 14 0c0 3.5-2.5 7-7 11.5z" + Ring(12, 10, 2.5));
    public static Icon Compass { get; } = new(Ring(12, 12, 9) + "M16 8l-2.3 5.7L8 16l2.3-5.7z");
    public static Icon Globe { get; } = new(Ring(12, 12, 9) + "M3 12h18M12 3c-5.5 5-5.5 13 0 18 5.5-5 5.5-13 0-18");
    /// <summary>
    /// One spiral stroke: half circles of radius 1.5, 3.5 and 5.3 take turns above and below height
    /// 12, crossing it at x = 15, 8 and 18.6, before a curve leads outwards.
    /// </summary>
    public static Icon Portal { get; } =
        new("M12 12a1.5 1.5 0 0 1 3 0 3.5 3.5 0 0 1-7 0 5.3 5.3 0 0 1 10.6 0c0 10.5-15 10.5-15-.5q.4-5 4.4-7.5");
    public static Icon Lift { get; } = new(Box(4.5, 3, 15, 18) + "M9 10l3-3 3 3M9 14l3 3 3-3");
    public static Icon Boat { get; } =
        new("M2.5 15.5h19Q20 20.5 16 20.5H8q-4 0-5.5-5zM11 15.5V3c4.5 1.5 7 5 7.5 9.5H11M11 6q-4 2.5-5 6.5h5");
    public static Icon Lantern { get; } =
        new("M9 6.5C2.5 8 2.5 15.5 9 17h6c6.5-1.5 6.5-9 0-10.5zM10.5 6.5q-3 5.2 0 10.5M13.5 6.5q3 5.2 0 10.5M9.5 4h5M12 2v2"
            + "M12 17v5");
    public static Icon Tree { get; } =
        new("M12 21.5V11M12 15l3-2.5M9 17H7.5C2 16.5 2 10 6.2 9 6 1 18 1 17.8 9 22 10 22 16.5 16.5 17H15M8.5 21.5h7");
    public static Icon Fortune { get; } = new("M6.5 11h11l-1 10h-9zM9 11L7 4.5M12 11V2.5M15 11l2-6.5M10.5 16h3");
    /// <summary>
    /// The body is written out for the hump on top, which rises from 7 to 4.5 between x = 7.5 and
    /// 16.5.
    /// </summary>
    public static Icon Camera { get; } =
        new("M5 7h2.5L9 4.5h6L16.5 7H19q2 0 2 2v8.5q0 2-2 2H5q-2 0-2-2V9q0-2 2-2z" + Ring(12, 13, 3.4));
    public static Icon Photo { get; } = new(Box(3, 4.5, 18, 15) + "M3.5 17l5.5-5.5 5 5 2.5-2.5 4 3.5" + Ring(16, 9, 1.2));
    /// <summary>
    /// The lens starts at x = 16, the right side of the box at 2.5 + 13.5.
    /// </summary>
    public static Icon Video { get; } = new(Box(2.5, 6, 13.5, 12) + "M16 10.5l5.5-3v9l-5.5-3");
    public static Icon Monitor { get; } = new(Box(3, 4, 18, 12.5) + "M12 16.5v4M8 20.5h8");
    public static Icon Brush { get; } =
        new("M20.5 3.5c-4 1.5-8.5 6-10.5 9l2.5 2.5c3-2.5 7-7.5 8-11.5zM10 12.5C5 12.5 7 18 3 20c5 1.5 9.5 0 9.5-5");
    public static Icon Eraser { get; } = new("M9 20l-5-5q-1-1 0-2l9-9q1-1 2 0l5.5 5.5q1 1 0 2L12 20M8.5 8.5L16 16M9 20h11");
    /// <summary>
    /// Lines at 9 and 15 cut the square from 3 to 21 into three equal parts of 6.
    /// </summary>
    public static Icon Thirds { get; } = new(Box(3, 3, 18, 18) + "M9 3v18M15 3v18M3 9h18M3 15h18");
    public static Icon Palette { get; } =
        new("M12 3a9 9 0 0 0 0 18c3.5 0 0-5 3.5-5.5S21 15.5 21 12a9 9 0 0 0-9-9z"
            + Dot(7.5, 12.5) + Dot(9.5, 8) + Dot(14.5, 7.7));
    public static Icon Ball { get; } = new(Ring(12, 12, 9) + "M4 8c4 3.5 12 3.5 16 0M5 17.5c3.5-4 10.5-4 14 0");
    public static Icon Dice { get; } =
        new(Box(4, 4, 16, 16) + Dot(8.5, 8.5) + Dot(15.5, 8.5) + Dot(12, 12) + Dot(8.5, 15.5) + Dot(15.5, 15.5));
    /// <summary>
    /// Both loops of the bow start and end at the knot, (12, 8), on the lid's upper edge.
    /// </summary>
    public static Icon Gift { get; } = new("M3.5 8h17v4h-17zM5 12v8.5h14V12M12 8v12.5M12 8C5 8 7.5 0 12 8c4.5-8 7 0 0 0");
    /// <summary>
    /// The bites are exact half circles, 4.4 high for a radius of 2.2. Each side adds up to 3.8 +
    /// 4.4 + 3.8 = 12, the height from 6 to 18, so the outline closes squarely.
    /// </summary>
    public static Icon Ticket { get; } =
        new("M3 6h18v3.8a2.2 2.2 0 0 0 0 4.4V18H3v-3.8a2.2 2.2 0 0 0 0-4.4zM15 9v1.5M15 13.5V15");
    /// <summary>
    /// The square hole is centred: 9.3 + 5.4 / 2 = 12.
    /// </summary>
    public static Icon Coin { get; } = new(Ring(12, 12, 9) + "M9.3 9.3h5.4v5.4H9.3z");
    public static Icon Diamond { get; } =
        new("M7 4.5h10l4.5 5.5L12 20.5 2.5 10zM2.5 10h19M9.5 4.5L8.5 10l3.5 10.5L15.5 10l-1-5.5");
    public static Icon Bolt { get; } = new("M13.5 2.5L5 13.5h6.5l-1 8 8.5-11h-6.5z");
    public static Icon Trophy { get; } =
        new("M7 4h10v5.5a5 5 0 0 1-10 0zM7 6H3.5q0 5 3.8 5.2M17 6h3.5q0 5-3.8 5.2M12 14.5V20M8 20.2h8");
    public static Icon Flag { get; } = new("M5.5 21V4c4.5-2.5 8.5 2.5 14 0v9.5c-5.5 2.5-9.5-2.5-14 0");
    public static Icon Calendar { get; } = new(Box(3.5, 5, 17, 15.5) + "M3.5 10h17M8 3v4M16 3v4");
    public static Icon Tray { get; } = new("M3 13.5L6 5h12l3 8.5V19H3zM3 13.5h5.5c.5 3.3 6.5 3.3 7 0H21");
}
