/*
 * Describes one screen and makes its two parts separately: Case draws the static housing into a
 * Site, and Build returns the player whose mesh first carries the painted poster. Both use the
 * same Spot and size, so that they line up.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.Square;

/// <summary>A great screen, placed by its middle, which shows its poster until a video begins.</summary>
internal sealed record AdvertScreen(Spot At, float Width, string Headline, string Slogan, Action<Sheet> Scene)
{
    private const int PixelsAcross = 640, PixelsUp = 360;

    /// <summary>
    /// Multiplying by the float width first avoids an integer division, which would give 0. A width
    /// of 9.6 gives 5.4.
    /// </summary>
    public float Height => Width * PixelsUp / PixelsAcross;

    /// <summary>Its casing, with a lit rim.</summary>
    public void Case(Site site)
    {
        using var place = site.At(At);
        site.Paint(StreetFurniture.Steel).Box(new Vector3(0, 0, -0.45f), new Vector3(Width + 0.7f, Height + 0.7f, 0.7f));
        // The casing's front is at -0.1, so the rim lies 0.05 before it and 0.05 behind the
        // picture.
        site.Neon(Paints.Gold).Panel(new Vector3(0, 0, -0.05f), Width + 0.3f, Height + 0.3f);
    }

    /// <summary>Four screens play at once, so none has sound.</summary>
    public VideoPlayer Build()
    {
        var node = At.Place(Display.Of(Textures.Painted(PixelsAcross, PixelsUp, Poster), Width, Height));
        node.Name = $"advert {Headline}";
        return node.Add(new VideoPlayer
        {
            Screen = node.Require<MeshRenderer>(),
            Loops = true,
            Volume = 0,
            Width = PixelsAcross,
            Height = PixelsUp,
        });
    }

    private void Poster(Sheet sheet)
    {
        const float Picture = 480;
        sheet.Window(Figure.Box(0, 0, Picture, PixelsUp), 400, Scene);
        // The strip for the two columns of text takes the remaining 160 pixels.
        sheet.Fill(Figure.Box(Picture, 0, PixelsAcross - Picture, PixelsUp), Pigment.Down(Palette.Cinnabar, Palette.Crimson));
        sheet.Stroke(Figure.Line(Picture, 0, Picture, PixelsUp), Palette.Gold, 5);
        sheet.Column(Headline, 584, 62, 70, Palette.Lamplight, Lettering.SerifBold);
        sheet.Column(Slogan, 516, 66, 32, Palette.TextOnInk);
    }
}
