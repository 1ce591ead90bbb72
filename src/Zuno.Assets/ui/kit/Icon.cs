using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.UI;

/// <summary>
/// A white line drawing for the kit to tint: SVG path text on a grid of 24, kept about 3 from the edges. Every static
/// property of this class is listed in the theme's bundle.
/// </summary>
public sealed partial class Icon(string lines, [CallerMemberName] string name = "")
{
    private const int Grid = 24;
    private const float PixelsPerStep = 4;
    private const float LineWidth = 1.65f;

    public static IEnumerable<Icon> All => typeof(Icon).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(Icon))
        .Select(property => (Icon)property.GetValue(null)!);

    public string Name => name;

    public string PictureName => "tex_icon_" + name.ToLowerInvariant();

    public SKBitmap Paint() => Sheet.Paint(Grid, Grid, sheet => sheet.Stroke(lines, SKColors.White, LineWidth), PixelsPerStep);

    private static string Ring(double x, double y, double radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";

    private static string Dot(double x, double y) => $"M{x - 0.25} {y}l.25 -.25l.25 .25l-.25 .25zh.5";

    private static string Box(double left, double top, double width, double height) =>
        $"M{left + 2} {top}h{width - 4}q2 0 2 2v{height - 4}q0 2-2 2h{4 - width}q-2 0-2-2v{4 - height}q0-2 2-2z";
}
