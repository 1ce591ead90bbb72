namespace Zuno.Assets.Kit;

/// <summary>The colours that scenery is painted in, a little lighter than the theme's since shade is baked over them.</summary>
public static class Paints
{
    public static readonly Color Plaster = Color.Hex(0xFFF6E8);
    public static readonly Color Cinnabar = Color.Hex(0xD0432F);
    public static readonly Color Gold = Color.Hex(0xF2C45E);
    public static readonly Color Jade = Color.Hex(0x3FA58A);
    public static readonly Color Indigo = Color.Hex(0x35609F);
    public static readonly Color Slate = Color.Hex(0x566688);
    public static readonly Color YellowGlaze = Color.Hex(0xF5B83A);
    public static readonly Color GreenGlaze = Color.Hex(0x3F9484);
    public static readonly Color Timber = Color.Hex(0x7C412C);
    public static readonly Color Deal = Color.Hex(0xC49462);
    public static readonly Color Straw = Color.Hex(0xDDBE80);
    public static readonly Color Bark = Color.Hex(0x6B4E3E);
    public static readonly Color Bronze = Color.Hex(0x8C7444);
    public static readonly Color Iron = Color.Hex(0x3C3C48);
    public static readonly Color Marble = Color.Hex(0xF2EADC);
    public static readonly Color Stone = Color.Hex(0xC6C0B8);
    public static readonly Color DarkStone = Color.Hex(0x969AA6);
    public static readonly Color Paving = Color.Hex(0xD4C6B4);
    public static readonly Color Grass = Color.Hex(0x86B85C);
    public static readonly Color Leaf = Color.Hex(0x74B658);
    public static readonly Color Willow = Color.Hex(0xB0D66A);
    public static readonly Color Pine = Color.Hex(0x4A9468);
    public static readonly Color Blossom = Color.Hex(0xFFC0D2);
    public static readonly Color Maple = Color.Hex(0xF5804A);
    public static readonly Color Water = Color.Hex(0x2A8A96);

    /// <summary>The pool of light under a lantern.</summary>
    public static readonly Color Lamplight = new(0.78f, 0.42f, 0.1f);

    /// <summary>A glow that lights a picture from behind, so that its dark lines stay dark: paper windows and signs.</summary>
    public static readonly Color Backlight = new(0.95f, 0.56f, 0.02f, 0);

    /// <summary>The colours of the minimap.</summary>
    public static class Plan
    {
        public static readonly Color Land = Color.Hex(0x5F8272);
        public static readonly Color Lawn = Color.Hex(0x86AE78);
        public static readonly Color Street = Color.Hex(0xE4D8C4);
        public static readonly Color Water = Color.Hex(0x5E96C6);
        public static readonly Color Bridge = Color.Hex(0xFFF8E8);
        public static readonly Color House = Color.Hex(0x4C5876);
        public static readonly Color Monument = Color.Hex(0xC8553F);
        public static readonly Color Tree = Color.Hex(0x5C9A68);
    }
}
