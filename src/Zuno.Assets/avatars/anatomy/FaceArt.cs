/*
 * Paints a face as separate transparent layers, which the face shader lays over the skin in a
 * fixed order: complexion, beard, lips, brows. Each bitmap method names the rectangle of the face
 * that it covers and hands a painter to Layer, which moves the face's centre to the right place in
 * the picture. The painters that take a sheet use the same face coordinates, so they can also draw
 * directly onto one. The rectangles are matched by numbers in the shader, and the two must change
 * together.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.World;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>The layers of a face, painted in millimetres from <see cref="Centre"/>, with y growing downwards.</summary>
internal static class FaceArt
{
    /// <summary>The side of the square that the complexion covers.</summary>
    public const float Metres = 0.5f;

    /// <summary>
    /// In metres on the resting figure, whereas the paintings count in millimetres: y = 148 in a
    /// painting lies at a height of 1.33 - 0.148 = 1.182.
    /// </summary>
    public static readonly Vector2 Centre = new(0, 1.33f);

    private const float MouthLevel = 148;

    private static readonly SKColor Whiskers = Rgb(0x45323A);

    /// <summary>The right brow, from the nose outwards, about its own middle; and its weight.</summary>
    private static readonly (string Line, float Width)[] Brows =
    [
        ("M-36 3Q0-11 40 5", 8), ("M-36 0Q0-3 40 0", 10), ("M-34 8Q2-19 38 9", 7), ("M-36 8Q4-2 42-10", 11),
        ("M-36-7Q-4 3 38 8", 8), ("M-36 5L16-8L42 4", 9), ("M-28 1Q-14-5 4-2", 17), ("M-38 3Q-16-8 4-2T44-6", 7),
        ("M-38 3Q0-10 42 2", 15),
    ];

    /// <summary>
    /// Runs parallel to Brows, so both need the same length and order.
    /// </summary>
    public static string[] BrowNames { get; } = ["柳叶眉", "一字眉", "新月眉", "剑眉", "八字眉", "远山眉", "桂叶眉", "秋波眉", "卧蚕眉"];

    /// <summary>
    /// Entry 0 paints nothing, which leaves its layer transparent; the face material starts with
    /// it.
    /// </summary>
    public static (string Name, Action<Sheet> Paint)[] Beards { get; } =
    [
        ("无", _ => { }),
        ("八字胡", Moustache),
        ("山羊胡", Goatee),
        ("文士须", sheet =>
        {
            sheet.Mirrored(() => sheet.Brush("M4 126Q44 120 52 182", Whiskers, 11));
            Goatee(sheet);
        }),
        ("络腮胡", sheet => sheet.Fill(
            Symmetric("M0 172Q36 174 54 152Q112 164 158 134Q190 104 200 40L226 40Q236 230 0 246"), Whiskers.Faded(0.92f))),
        ("翘须", sheet => sheet.Mirrored(() =>
            sheet.Fill("M0 122Q20 112 40 126Q58 134 68 112Q72 146 38 142Q14 140 0 130Z", Whiskers))),
    ];

    /// <summary>
    /// The back of the head samples the left and right edges of this picture, so paint has to stay
    /// clear of them.
    /// </summary>
    public static SKBitmap Complexion(int sex) => Layer(new SKRect(-250, -250, 250, 250), 0.8f, sheet => Complexion(sheet, sex));

    /// <summary>
    /// Covers the middle half of the face's width, and 156 of its 500 millimetres from the bottom
    /// up; the shader undoes this with its factors 2 and 3.2. It is painted white because the
    /// shader multiplies it by the lip colour.
    /// </summary>
    public static SKBitmap Lips(int sex) =>
        Layer(new SKRect(-125, 94, 125, 250), 1.6f, sheet => Lips(sheet, sex, SKColors.White));

    /// <summary>
    /// One side only, since the shader mirrors it. The 200 by 100 millimetres match its factors 2.5
    /// and 5, and the lower edge at y = 15 is 235 above the bottom of the face, 2.35 heights of
    /// this picture.
    /// </summary>
    public static SKBitmap Brow(int sex, int index) => Layer(new SKRect(0, -85, 200, 15), 1.4f, sheet => Brow(sheet, sex, index));

    /// <summary>
    /// The lower half of the face, which the shader's factor of 2 for the height relies on.
    /// </summary>
    public static SKBitmap Beard(int index) => Layer(new SKRect(-250, 0, 250, 250), 1, Beards[index].Paint);

    public static void Complexion(Sheet sheet, int sex)
    {
        var glow = sex == Sex.Female ? 0.5f : 0.3f;
        sheet.Wash(Box(-215, -200, 430, 140), Rgb(0xEDA898).Faded(0.42f), 16);
        sheet.Mirrored(() =>
        {
            sheet.Wash(Oval(127, 118, 38, 21), Rgb(0xFF8A8E).Faded(glow), 12);
            sheet.Wash(Oval(98, 22, 46, 26), Rgb(0xF7A08E).Faded(glow * 0.6f), 12);
            sheet.Stroke("M112 113l-4 10M126 113l-4 10M140 112l-4 10", Rgb(0xF2767E).Faded(glow * 0.7f), 2.2f);
        });
        sheet.Wash(Oval(0, 109, 9, 5), Rgb(0xEE8F80).Faded(0.75f), 3);
        sheet.Wash(Oval(-2, 100, 3, 3), White.Faded(0.8f), 1.5f);
    }

    /// <summary>A smile in shades of one colour: white for the layer that the shader tints.</summary>
    public static void Lips(Sheet sheet, int sex, SKColor color)
    {
        using var place = sheet.At(0, MouthLevel);
        // Mixed from the given colour, so that on the white layer it turns into a darker shade of
        // whichever lip colour is multiplied in.
        var line = color.Mix(SKColors.Black, 0.42f);
        if (sex == Sex.Female)
        {
            sheet.Fill(Symmetric("M0-5Q7-10 14-5Q20-3 25-5Q18 16 0 16"), color);
            sheet.Fill(Symmetric("M0 0Q14 0 24-5Q14 7 0 7"), line);
            sheet.Stroke("M-27-7Q-16 2 0 2T27-7", line, 2.6f);
        }
        else
        {
            // Partly transparent, so the skin shows through and the lips look paler than the
            // female ones.
            sheet.Fill(Symmetric("M0 0Q16 0 27-4Q17 15 0 15"), color.Faded(0.7f));
            sheet.Stroke("M-30-7Q-16 4 0 4T30-7", line, 3.6f);
        }
    }

    public static void Brow(Sheet sheet, int sex, int index)
    {
        using var place = sheet.At(94, -33);
        var (line, width) = Brows[index];
        // The weight from the table is scaled by sex: a brow of 8 is brushed at 7.6 for a woman
        // and at 12 for a man.
        sheet.Brush(line, sex == Sex.Female ? Rgb(0x6B4442) : Whiskers, width * (sex == Sex.Female ? 0.95f : 1.5f));
    }

    private static void Moustache(Sheet sheet) => sheet.Mirrored(() => sheet.Brush("M3 124Q28 120 54 142", Whiskers, 14));

    private static void Goatee(Sheet sheet) => sheet.Fill(Symmetric("M0 172Q8 184 26 182Q24 212 0 232"), Whiskers);

    /// <summary>A picture of one part of the face. The face shader knows where each of them goes.</summary>
    private static SKBitmap Layer(SKRect area, float pixelsPerMillimetre, Action<Sheet> paint) =>
        Sheet.Paint((int)area.Width, (int)area.Height, sheet => sheet.Put(-area.Left, -area.Top, 1, paint), pixelsPerMillimetre);
}
