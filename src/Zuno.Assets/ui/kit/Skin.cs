using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.UI;

/// <summary>One set of colours for the whole kit. Pairs run from the top of a surface to its bottom.</summary>
public sealed record Skin
{
    /// <summary>Panels: dark text on warm paper.</summary>
    public static Skin Paper { get; } = new();

    /// <summary>Whatever lies over the world: light text on translucent ink.</summary>
    public static Skin Ink { get; } = new()
    {
        Name = "ink",
        Text = Palette.TextOnInk,
        Muted = Palette.Rgb(0xB9BDCB),
        Accent = Palette.Gold,
        Good = Palette.Rgb(0x6FDDB8),
        Bad = Palette.Rgb(0xFF8B78),
        Fill = Palette.Gold,
        Edge = Palette.Gold.Faded(0.62f),
        Ground = (Palette.Rgb(0x252F4A).Faded(0.94f), Palette.Ink.Faded(0.94f)),
        Card = (Palette.Rgb(0x222C46).Faded(0.82f), Palette.Ink.Faded(0.82f)),
        Quiet = (Palette.Rgb(0x2B3654).Faded(0.86f), Palette.Ink.Faded(0.86f)),
        Well = Palette.Rgb(0x59627C).Faded(0.55f),
        Track = Palette.TextOnInk.Faded(0.24f),
    };

    /// <summary>The operator console.</summary>
    public static Skin Slate { get; } = new()
    {
        Name = "slate",
        IsOrnate = false,
        Text = Palette.Rgb(0x1F2A3D),
        Muted = Palette.Rgb(0x5E6C84),
        Accent = Palette.Rgb(0x2F5A94),
        Bright = Palette.Rgb(0xF6F9FE),
        Fill = Palette.Rgb(0x4572B0),
        Rim = Palette.Rgb(0x93A7C6),
        Edge = Palette.Rgb(0xC5D0E0),
        Ground = (Palette.Rgb(0xEEF2F8), Palette.Rgb(0xE3E9F2)),
        Card = (Palette.Rgb(0xFFFFFF), Palette.Rgb(0xFAFCFE)),
        Primary = (Palette.Rgb(0x4C76B2), Palette.Rgb(0x385E96)),
        Quiet = (Palette.Rgb(0xF4F7FB), Palette.Rgb(0xDFE6F1)),
        Well = Palette.Rgb(0xFFFFFF),
        Track = Palette.RoofSlate.Faded(0.16f),
    };

    public static IReadOnlyList<Skin> All { get; } = [Paper, Ink, Slate];

    public string Name { get; private init; } = "paper";

    /// <summary>Whether panels have frets, clouds and a pointed plaque.</summary>
    public bool IsOrnate { get; private init; } = true;

    public SKColor Text { get; private init; } = Palette.TextOnPaper;
    public SKColor Muted { get; private init; } = Palette.Rgb(0x7A6A52);
    public SKColor Accent { get; private init; } = Palette.Rgb(0xB5382A);
    public SKColor Good { get; private init; } = Palette.Rgb(0x24806A);
    public SKColor Bad { get; private init; } = Palette.Cinnabar;
    public SKColor Bright { get; private init; } = Palette.TextOnInk;

    /// <summary>The filled part of a bar or a slider.</summary>
    public SKColor Fill { get; private init; } = Palette.Rgb(0xD4503A);

    /// <summary>The empty part of a bar, and the stripes of a table.</summary>
    public SKColor Track { get; private init; } = Palette.Wood.Faded(0.17f);

    public SKColor Rim { get; private init; } = Palette.Gold;

    /// <summary>The fine line around cards and fields.</summary>
    public SKColor Edge { get; private init; } = Palette.Rgb(0xDDC9A0);

    /// <summary>The inside of a field.</summary>
    public SKColor Well { get; private init; } = Palette.White;

    public (SKColor Top, SKColor Bottom) Ground { get; private init; } = (Palette.Rgb(0xFAF3E3), Palette.Rgb(0xF0E2C6));
    public (SKColor Top, SKColor Bottom) Card { get; private init; } = (Palette.White, Palette.Rgb(0xFFF8E9));
    public (SKColor Top, SKColor Bottom) Primary { get; private init; } = (Palette.Rgb(0xE2624A), Palette.Rgb(0xBE382A));
    public (SKColor Top, SKColor Bottom) Quiet { get; private init; } = (Palette.Rgb(0xF6ECD6), Palette.Rgb(0xE9D9B8));

    public Color this[Tone tone] => tone switch
    {
        Tone.Muted => Muted,
        Tone.Accent => Accent,
        Tone.Good => Good,
        Tone.Bad => Bad,
        Tone.Bright => Bright,
        Tone.Rim => Rim,
        _ => Text,
    };
}
