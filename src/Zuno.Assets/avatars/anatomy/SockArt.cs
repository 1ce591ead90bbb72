/*
 * Paints the unrolled leg in one of six socks, chosen by index. Leg lays skin over the whole sheet
 * and hands it to Paint, which covers it from the sock's top down and then draws any pattern over
 * that. Skin therefore shows only above the cuff.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.World;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>Socks, painted in millimetres on the unrolled leg, with y growing from the hip down to the foot.</summary>
internal static class SockArt
{
    public const int Width = 300, Height = 560;

    public static string[] Names { get; } = ["素白罗袜", "条纹长袜", "朱红福袜", "墨色长袜", "竹青绑腿", "圆点短袜"];

    public static SKBitmap Leg(int sex, int index) => Sheet.Paint(Width, Height, scale: 0.4f, paint: sheet =>
    {
        sheet.Fill(Box(0, 0, Width, Height), BodyParts.SkinColor.ToSkia());
        Paint(sheet, sex, index);
    });

    public static void Paint(Sheet sheet, int sex, int index)
    {
        var accent = sex == Sex.Female ? Rose : Azure;
        // The cases follow the order of Names; an index that matches none of them gets the dotted
        // sock.
        switch (index)
        {
            case 0:
                Sock(330, White, accent);
                break;
            case 1:
                Sock(240, White, accent);
                Repeated(290, 48, y => sheet.Fill(Box(0, y, Width, 22), accent));
                break;
            case 2:
                Sock(310, Cinnabar, Gold);
                Scattered(370, (x, y) => sheet.Fill(Star(20, 12, 2).At(x, y), Gold));
                break;
            case 3:
                Sock(sex == Sex.Female ? 150 : 270, RoofSlate.Darker(), White);
                break;
            case 4:
                Sock(290, Celadon, Pine);
                // Each row crosses a V with its inverse over 60, the same as the step, so the
                // lines run on unbroken into the next row.
                Repeated(320, 60, y => sheet.Stroke($"M0 {y}l150 60l150-60M0 {y + 60}l150-60l150 60", Pine, 9));
                break;
            default:
                Sock(390, Lamplight, White);
                Scattered(440, (x, y) => sheet.Dot(x, y, 12, Flame));
                break;
        }

        void Sock(float top, SKColor color, SKColor cuff)
        {
            sheet.Fill(Box(0, top, Width, Height), color);
            sheet.Fill(Box(0, top, Width, 24), cuff);
        }

        void Scattered(int top, Action<float, float> motif) => Repeated(top, 50, y =>
        {
            // Rows are 50 apart, so the test flips each time: from 370 the first row starts at
            // 37.5 and the next, 420, at 0. Four steps of 75 fill the width, so the halves cut at
            // 0 and 300 meet.
            for (var x = y % 100 < 50 ? 0 : 37.5f; x <= Width; x += 75)
            {
                motif(x, y);
            }
        });
    }

    private static void Repeated(int top, int step, Action<int> row)
    {
        for (var y = top; y < Height; y += step)
        {
            row(y);
        }
    }
}
