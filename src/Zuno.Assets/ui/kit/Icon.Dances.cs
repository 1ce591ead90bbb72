/*
 * Adds the dance figures to the icon set, each a head from Ring followed by body strokes as SVG
 * path text. The constructor takes the property's name through CallerMemberName, so WaterSleeves
 * becomes "tex_icon_watersleeves". Renaming a property therefore renames its picture.
 */
namespace Zuno.Assets.UI;

// A figure in a telling pose of each dance.
public sealed partial class Icon
{
    public static Icon WaterSleeves { get; } = new(Ring(11, 5, 1.9)
        + "M11.3 9.5L8 20.5h8zM11.3 9.5c3.5 0 4-2 5-4s3.5-2.5 5-.5M11.3 9.5C8 9 7 10.5 6 12.5s-2.5 2.5-3.7 1");

    public static Icon Whirl { get; } = new(Ring(12, 4.3, 1.9)
        + "M5.5 7.5L12 9l6.5-1.5M12 9v2.5L7.5 17q4.5 1.8 9 0L12 11.5M12 18v3.3M4.5 12.5q-3.5 2.5 0 5.5M19.5 12.5q3.5 2.5 0 5.5");

    public static Icon Yangge { get; } = new(Ring(11, 5, 1.9)
        + "M6 13l5.3-3.5L17 7.5M11.3 9.5l.7 5 3 6.5M12 14.5l2.5 2.5-5 4M17 7.5l1-4 3.5 3zM6 13l-3.5.5 2 3.5z");

    /// <summary>
    /// The arm ends at (18, 12), and the dot just beyond it marks the hands.
    /// </summary>
    public static Icon Bow { get; } = new(Ring(16, 6, 1.9)
        + "M13 9c-3 1.5-4 3-4 5.5L7 21h6l-1.5-7.5M13 9l1 4.5 4-1.5" + Dot(18.5, 11.8));

    public static Icon CloudHands { get; } = new(Ring(12, 4.8, 1.9)
        + "M12 9v5.5L7.5 16l-1 5M12 14.5l5 3 3 3.5M12 9.3q-5 2.5-7.5-2.5M12 9.3q5.5-.5 7 3.5");

    /// <summary>
    /// The head sits lower than in the other figures, its top at 5.6, which leaves room for ears
    /// reaching up to 2.
    /// </summary>
    public static Icon RabbitHop { get; } = new(Ring(12, 7.5, 1.9)
        + "M11 5.5L10 2M13 5.5L14 2M12 11v4.5l-3 2 1 3M12 15.5l3 2-1 3M7 9l1.5 3.3h7L17 9");

    public static Icon KungFu { get; } = new(Ring(7.5, 5, 1.9) + "M8.5 9l2 5-1 7M10.5 14L21 9.5M8.5 9.3L15 7M8.5 9.3L4 11l2 2.5");

    public static Icon Disco { get; } = new(Ring(10.5, 5.5, 1.9)
        + "M11 9.7L19 3.5M11 9.7l-4.5 2.3 4 2.3M11 9.7l1 5L7.5 21M12 14.7l3.5 2.3.5 4M20.5 8v2.5M19.3 9.2h2.4");
}
