/*
 * Paints the pictures that the eye shader layers, and draws a finished eye straight onto a sheet.
 * Both ways go through the same private painters for the opening, the lashes and the iris, so a
 * change to one shape shows in both. The shader multiplies the white by the iris and lays the
 * lashes over the result; the direct drawing follows the same order and has to change along with
 * it.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Motifs;
using Zuno.World;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>An eye, painted in millimetres from its middle, with x growing away from the nose.</summary>
internal static class EyeArt
{
    /// <summary>
    /// A cell of 144 millimetres gives 0.144, the side of the patch that BodyParts.Eyes lays on the
    /// face, so the painting keeps its true size.
    /// </summary>
    public const float Metres = Cell / 1000f;

    /// <summary>
    /// The eye shader holds their ratio, 144 / 96 = 1.5, as a plain number, so changing either size
    /// means changing the shader too.
    /// </summary>
    private const int Cell = 144, IrisCell = 96;

    private static readonly SKColor Lash = Rgb(0x33202A);

    public static (string Name, SKColor Color)[] Irises { get; } =
    [
        ("栗棕", Rgb(0xA85F35)), ("墨玉", Rgb(0x595A78)), ("琥珀", Rgb(0xE89A25)), ("湖蓝", Rgb(0x3F9BDD)), ("翡翠", Rgb(0x35AD84)),
        ("紫晶", Rgb(0x9862D6)), ("朱砂", Rgb(0xDB4450)), ("桃花", Rgb(0xF078A8)), ("星河", Rgb(0x4F62DE)),
    ];

    /// <summary>Three cells side by side: the open lashes, the closed ones, and the white of the eye.</summary>
    public static SKBitmap Lids(int sex) => Sheet.Paint(3 * Cell, Cell, scale: 1.4f, paint: sheet =>
    {
        // The shader picks a cell by thirds of the width, so the order of the three is fixed. The
        // female lashes reach x = 65, and a cell ends 72 from its middle.
        sheet.Put(Cell * 0.5f, Cell / 2, 1, cell => Lashes(cell, sex));
        sheet.Put(Cell * 1.5f, Cell / 2, 1, cell => cell.Brush("M-44 12Q0 40 52 6", Lash, 11));
        // A blink needs no white of its own, since the shader multiplies this cell by zero while
        // the eye is closed.
        sheet.Put(Cell * 2.5f, Cell / 2, 1,
            cell => cell.Fill(Opening(sex), Down(Rgb(0xC9BCD2), SKColors.White, SKColors.White, White)));
    });

    public static SKBitmap Iris(int index) =>
        Sheet.Paint(IrisCell, IrisCell, sheet => sheet.Put(IrisCell / 2, IrisCell / 2, 1, cell => Iris(cell, index)), scale: 2);

    /// <summary>The whole open eye, as the shader puts it together.</summary>
    public static void Eye(Sheet sheet, int sex, int iris)
    {
        // The iris is nearly as tall as the opening, so it is clipped to it; the lashes come
        // afterwards, unclipped, because they reach beyond the edge.
        using (sheet.Inside(Opening(sex)))
        {
            sheet.Fill(Opening(sex), SKColors.White);
            Iris(sheet, iris);
        }

        Lashes(sheet, sex);
    }

    private static Figure Opening(int sex) => sex == Sex.Female
        ? "M-44 6C-45-26-24-43 2-43C28-43 47-28 49-2C49 26 32 44 2 44C-24 44-42 32-44 6Z"
        : "M-44 2C-42-22-24-34 2-35C26-36 44-28 49-12C50 20 32 41 2 41C-24 41-43 28-44 2Z";

    private static void Lashes(Sheet sheet, int sex)
    {
        var crease = Rgb(0xC98572);
        if (sex == Sex.Female)
        {
            sheet.Fill(
                "M-47 4C-49-30-26-50 2-50C18-50 30-46 39-39L52-46L47-32"
                + "L64-33L54-20L65-15Q55-10 51 8C46-22 28-38 2-38C-22-38-41-24-47 4Z", Lash);
            sheet.Brush("M-26-53Q4-64 34-52", crease, 3);
            sheet.Brush("M44 26Q30 47-6 45", Rgb(0x8A5148), 3.6f);
        }
        else
        {
            sheet.Fill("M-48 0C-45-26-26-41 2-42C26-43 46-36 59-18Q53-12 51 6C48-20 28-31 2-31C-22-30-40-20-48 0Z", Lash);
            sheet.Brush("M-28-45Q4-55 36-46", crease, 2.6f);
            sheet.Brush("M40 28Q26 43-8 42", Rgb(0x8A5148), 3.2f);
        }
    }

    private static void Iris(Sheet sheet, int index)
    {
        var color = Irises[index].Color;
        var (iris, deep) = (Oval(0, 1, 35, 42), color.Mix(Lash, 0.82f));
        sheet.Fill(iris, Down(deep, color.Mix(Lash, 0.5f), color, color.Lighter(0.2f)));
        using (sheet.Inside(iris))
        {
            sheet.Wash(Oval(0, 31, 21, 11), color.Mix(Lamplight, 0.5f).Lighter(0.3f), 4);
        }

        sheet.Fill(Oval(0, -2, 16, 21), deep.Mix(SKColors.Black, 0.3f));
        sheet.Stroke(iris, deep, 3);
        sheet.Fill(Oval(-13, -15, 11, 12), SKColors.White);
        // The last two irises get a sparkle in place of the dot: with nine entries, those are 7
        // and 8. An iris added at the end would take the sparkle from number 7.
        if (index < Irises.Length - 2)
        {
            sheet.Dot(16, 17, 4.6f, SKColors.White.Faded(0.9f));
        }
        else
        {
            sheet.Sparkle(15, 16, 13, SKColors.White);
        }
    }
}
