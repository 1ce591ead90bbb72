/*
 * Defines the colours shared by the pictures and the few operations that derive others from them.
 * Lighter and Darker are both Mix with a fixed target, while Faded touches opacity alone. The
 * operations return new colours, so a palette entry is never altered. Static fields of other
 * classes are computed from these colours, so a change here reaches them too.
 */
using SkiaSharp;

namespace Zuno.Assets.Pictures;

/// <summary>The game's colours: the nine of the theme, then the pigments that the illustrations are painted with.</summary>
public static class Palette
{
    public static readonly SKColor Ink = Rgb(0x1B2438);
    public static readonly SKColor Paper = Rgb(0xF7EFDD);
    public static readonly SKColor Cinnabar = Rgb(0xC8402F);
    public static readonly SKColor Gold = Rgb(0xE6B95C);
    public static readonly SKColor Jade = Rgb(0x3FA58A);
    public static readonly SKColor RoofSlate = Rgb(0x38445E);
    public static readonly SKColor Plaster = Rgb(0xF0E4D4);
    public static readonly SKColor TextOnInk = Rgb(0xFFF8E8);
    public static readonly SKColor TextOnPaper = Rgb(0x2A2622);

    /// <summary>
    /// A warm white, not 0xFFFFFF. Lighter mixes towards it, so changing it shifts every lightened
    /// colour as well.
    /// </summary>
    public static readonly SKColor White = Rgb(0xFFFDF6);
    public static readonly SKColor Soot = Rgb(0x2D2433);
    public static readonly SKColor Skin = Rgb(0xFDDFC8);
    public static readonly SKColor Blush = Rgb(0xF9C6CE);
    public static readonly SKColor Rose = Rgb(0xEC7C93);
    public static readonly SKColor Crimson = Rgb(0x962A35);
    public static readonly SKColor Flame = Rgb(0xF4703C);
    public static readonly SKColor Apricot = Rgb(0xF8B27E);
    public static readonly SKColor Amber = Rgb(0xF5A83A);
    public static readonly SKColor Lamplight = Rgb(0xFFE08F);
    public static readonly SKColor Bronze = Rgb(0xB27D3A);
    public static readonly SKColor Wood = Rgb(0x7A4A32);
    public static readonly SKColor Straw = Rgb(0xE2C78E);
    public static readonly SKColor Leaf = Rgb(0x7DB35F);
    public static readonly SKColor Pine = Rgb(0x27665A);
    public static readonly SKColor Celadon = Rgb(0xB1DAC6);
    public static readonly SKColor Mist = Rgb(0xCFE5EE);
    public static readonly SKColor Azure = Rgb(0x4C9BC9);
    public static readonly SKColor Indigo = Rgb(0x304E8C);
    public static readonly SKColor Night = Rgb(0x1F2558);
    public static readonly SKColor Violet = Rgb(0x7B5AA6);
    public static readonly SKColor Lilac = Rgb(0xC6AEE0);
    public static readonly SKColor Stone = Rgb(0xA9A6AE);

    /// <summary>An opaque colour from its 0xRRGGBB number.</summary>
    public static SKColor Rgb(int hex) => new((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);

    /// <summary>The colour <paramref name="amount"/> (0 to 1) of the way to <paramref name="other"/>.</summary>
    public static SKColor Mix(this SKColor color, SKColor other, float amount)
    {
        // Lerp does not clamp, so an amount outside 0 to 1 can leave the range of a byte. Halves
        // round to the even number: midway between 200 and 255 is 227.5, which becomes 228.
        byte Channel(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, amount));

        return new SKColor(
            Channel(color.Red, other.Red),
            Channel(color.Green, other.Green),
            Channel(color.Blue, other.Blue),
            Channel(color.Alpha, other.Alpha));
    }

    /// <summary>
    /// White is opaque and Mix blends alpha too, so a translucent colour also gains opacity: alpha
    /// 100 with an amount of 0.2 becomes 131.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float amount = 0.3f) => color.Mix(White, amount);

    /// <summary>Darkens towards plum instead of black, which keeps shadows from turning muddy.</summary>
    public static SKColor Darker(this SKColor color, float amount = 0.25f) => color.Mix(Rgb(0x3A1428), amount);

    /// <summary>
    /// Multiplies the present alpha, so repeated fading adds up; an opaque colour at 0.5 gets 127,
    /// the fraction being dropped. Red, green and blue stay, which lets a gradient from Faded(0) to
    /// the full colour change in opacity alone.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * opacity));
}
