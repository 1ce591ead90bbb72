/*
 * Adds icons of people, talk, faces and clothes to the set, as path text that Paint strokes in
 * white. Nothing is filled, so shapes that overlap show through one another, and a hidden part has
 * to be left out of the path. Ring, Box and Dot return path text ending in a closed or finished
 * stroke, so they can be joined with any path that opens with an M.
 */
namespace Zuno.Assets.UI;

public sealed partial class Icon
{
    public static Icon Person { get; } = new(Ring(12, 8, 4) + "M4.5 20.5c.5-8 14.5-8 15 0");
    /// <summary>
    /// The figure behind is drawn only as an open arc and one shoulder, because a full outline
    /// would show through the one in front.
    /// </summary>
    public static Icon Friends { get; } =
        new(Ring(9, 8.5, 3.5) + "M2.5 20c.5-7 12.5-7 13 0M15.5 5.2a3.5 3.5 0 0 1 0 6.6M18 14.8q3.2 1.3 3.5 5.2");
    public static Icon AddFriend { get; } = new(Ring(9.5, 8, 3.8) + "M2.8 20.5c.5-7.8 13-7.8 13.4 0M19 8v6M16 11h6");
    public static Icon Profile { get; } =
        new(Box(3, 5, 18, 14) + Ring(9, 10.5, 1.8) + "M6 16c.5-2.5 5.5-2.5 6 0M14.5 10H18M14.5 14H18");
    public static Icon Smile { get; } = new(Ring(12, 12, 9) + "M8 14c1.5 3.3 6.5 3.3 8 0" + Dot(9, 9.7) + Dot(15, 9.7));
    public static Icon Dance { get; } =
        new(Ring(12.5, 4.8, 2) + "M4.5 6.5l7.5 3.5 7.5-2M12 10l-.5 4.5-4 6.5M11.5 14.5l5.5 1.5.5 4.5");
    /// <summary>
    /// The bubble is written out instead of using Box, since its lower edge must break for the tail
    /// at (7, 20.5) and its corners take 3, not Box's 2.
    /// </summary>
    public static Icon Chat { get; } =
        new("M6 4.5h12q3 0 3 3v6q0 3-3 3h-6.5L7 20.5v-4H6q-3 0-3-3v-6q0-3 3-3z" + Dot(8, 10.5) + Dot(12, 10.5) + Dot(16, 10.5));
    public static Icon Barrage { get; } = new(Box(3, 4.5, 18, 15) + "M7 9h7M10.5 12h7M6.5 15h5.5");
    public static Icon Mail { get; } = new(Box(3, 5, 18, 14) + "M3.8 7l8.2 6.5L20.2 7");
    public static Icon Notice { get; } = new("M3.5 9.5v5H8l9 4.5V5L8 9.5zM7 14.5l1.5 5.5M20.5 10v4");
    /// <summary>
    /// The cradle is a half circle of radius 6.5 from height 11.5, so it bottoms out at 18, just
    /// where the stem starts.
    /// </summary>
    public static Icon Microphone { get; } = new("M9 6a3 3 0 0 1 6 0v5.5a3 3 0 0 1-6 0zM5.5 11.5a6.5 6.5 0 0 0 13 0M12 18v3");
    public static Icon Speaker { get; } = new("M3.5 9.5v5h4l5 4.5V5l-5 4.5zM16 9q2.2 3 0 6M18.5 6q4.5 6 0 12");
    /// <summary>
    /// Each note head touches its stem: 6.5 + 2.5 = 9 and 17 + 2.5 = 19.5.
    /// </summary>
    public static Icon Music { get; } = new("M9 17.5V6l10.5-2v11.5M9 10l10.5-2" + Ring(6.5, 17.5, 2.5) + Ring(17, 15.5, 2.5));
    public static Icon Phone { get; } = new(Box(6.5, 2.5, 11, 19) + "M11 18h2");
    public static Icon Hair { get; } =
        new("M4 19.5C2.5 9 6 3.5 12 3.5S21.5 9 20 19.5M6.5 12c3-.5 5.5-2 7-4.5q1.3 3.2 4 4.5c0 9-11 9-11 0z");
    public static Icon Face { get; } =
        new("M5 10.5c0-10 14-10 14 0 0 6-4 10.5-7 10.5s-7-4.5-7-10.5zM10.3 16q1.7 1.2 3.4 0" + Dot(9.2, 11) + Dot(14.8, 11));
    public static Icon Brow { get; } = new("M3.5 15C8 8.5 15 7 20.5 12 14 10.5 9 12 3.5 15z");
    public static Icon Lips { get; } =
        new("M2.5 12c3-2.5 6-6.5 9.5-4 3.5-2.5 6.5 1.5 9.5 4-5 7.5-14 7.5-19 0zM2.5 12q9.5 2 19 0");
    public static Icon Hat { get; } = new("M2.5 16q5.5-3.5 9.5-10.5 4 7 9.5 10.5-9.5 4.5-19 0zM8.2 11q3.8 1.5 7.6 0");
    public static Icon Shirt { get; } = new("M8.5 4L3 7.5l2 4 2.5-1V20h9v-9.5l2.5 1 2-4L15.5 4c-1 3.3-6 3.3-7 0z");
    public static Icon Robe { get; } = new("M9 3.5L3 9l2.5 3.5L9 10.5 6.5 20.5h11L15 10.5l3.5 2L21 9l-6-5.5-3 4zM9 10.5h6");
    public static Icon Trousers { get; } = new("M7 3.5h10l2 17h-5L12 10.5l-2 10H5zM6.7 7h10.6");
    public static Icon Shoe { get; } = new("M3 18V7.5q3.5 2.5 6.5 0c2 4.5 5 5 8.5 5.7q3.5.8 3 4.8zM3 15h18");
    public static Icon Sock { get; } = new("M10 3h8v11q0 2-1.8 3.2l-6 3.6c-4 2-6.7-3-3.2-5.3L10 13.5zM10 6.5h8M18 13q-4 0-3 5");
    public static Icon Beard { get; } =
        new("M12 8c-3-3.5-5 3.5-9.5 0 .5 6 7 6 9.5 2.5 2.5 3.5 9 3.5 9.5-2.5-4.5 3.5-6.5-3.5-9.5 0zM9.5 16h5L12 21z");
}
