/*
 * Describes the photographs of the landmarks and turns them into catalogue pictures. PhotographsOf
 * tells which photographs a place needs, from where and how large; AddTo registers the finished
 * pictures under the same names. Postcard and Stop build the records for both, so the file that is
 * written and the file that Print looks for cannot drift apart. Painting is left to the actions
 * given to the catalogue, and Print falls back to the key art where a file does not exist.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using Zuno.Assets.Scenes;
using Zuno.Screens.World;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Pictures;

/// <summary>A photograph of a place, twice as wide as it is high, which the studio takes into the media folder.</summary>
public sealed record Photograph(string Name, Viewpoint From, int Width)
{
    public static string Folder { get; } = Path.Combine(Media.Folder, "landmarks");

    public int Height => Width / 2;

    public string File => Path.Combine(Folder, Name + ".jpg");
}

/// <summary>Mounts the photographs: a postcard of each place, and a captioned picture of every stop of its tour.</summary>
public sealed class LandmarkPictures : IContentSet
{
    public const int MountWidth = 1760, MountHeight = 1040;

    private const int PostcardPixels = 480, StopPixels = 1024;

    /// <summary>
    /// Pads the number to two digits, so scene 3 becomes tex_postcard_03. The name serves as both
    /// catalogue key and file name, so changing it orphans photographs already taken.
    /// </summary>
    public static string PostcardOf(int scene) => $"tex_postcard_{scene:00}";

    public static IEnumerable<Photograph> PhotographsOf(Landmark place) =>
        [Postcard(place), .. place.Tour.Select((_, stop) => Stop(place, stop))];

    public void AddTo(Catalog catalog)
    {
        foreach (var place in Landmarks.All)
        {
            catalog.AddPicture(Bundles.Photographs, PostcardOf(place.Number), () => PaintPostcard(Postcard(place)), asJpeg: true);
            foreach (var stop in Enumerable.Range(0, place.Tour.Count))
            {
                // The loop variables are new in each round, so every action keeps its own place
                // and stop, however late it runs.
                catalog.AddPicture(Bundles.Photographs, Stop(place, stop).Name, () => PaintMount(place, stop), asJpeg: true);
            }
        }
    }

    private static Photograph Postcard(Landmark place) => new(PostcardOf(place.Number), place.Postcard, PostcardPixels);

    private static Photograph Stop(Landmark place, int stop) =>
        new(LandmarkView.PictureOf(Landmarks.PictureNumber(place, stop)), place.Tour[stop].Photograph, StopPixels);

    private static SKBitmap PaintPostcard(Photograph photograph) => Sheet.Paint(PostcardPixels, PostcardPixels / 2, sheet =>
        Print(sheet, photograph, SKRect.Create(sheet.Width, sheet.Height)));

    private static SKBitmap PaintMount(Landmark place, int stop) =>
        Sheet.Paint(MountWidth, MountHeight, sheet => Mount(sheet, place, stop), scale: 0.8f);

    private static void Mount(Sheet sheet, Landmark place, int stop)
    {
        const float Margin = 40, Words = 962;
        var point = place.Tour[stop];
        // The opening is 1680 by 840, exactly the 2:1 shape of a photograph, because MountWidth /
        // 2 - Margin is half of MountWidth - 2 * Margin. It ends at y 880 and leaves 160 units for
        // the words.
        var opening = SKRect.Create(Margin, Margin, MountWidth - 2 * Margin, MountWidth / 2 - Margin);
        sheet.Sky(White, Paper, Paper.Mix(Straw, 0.3f));
        sheet.Flecks();
        Print(sheet, Stop(place, stop), opening);
        sheet.Stroke(Figure.Box(opening.Left, opening.Top, opening.Width, opening.Height), Bronze, 3);

        var name = Lettering.SerifBold.Outline(point.Name, 68);
        var caption = Lettering.Serif.Outline(point.Caption, 38);
        // Outlines are centred on the origin, so subtracting Bounds.Left puts the left edge of the
        // ink at a chosen x. With a name 200 wide, nameEnd is 270, the gold rule stands at 306 and
        // the caption begins at 342.
        var nameEnd = 70 + name.Bounds.Width;
        sheet.Fill(name.At(70 - name.Bounds.Left, Words), Cinnabar);
        sheet.Stroke(Figure.Line(nameEnd + 36, Words - 34, nameEnd + 36, Words + 34), Gold, 3);
        sheet.Fill(caption.At(nameEnd + 72 - caption.Bounds.Left, Words), TextOnPaper);
        sheet.Text(place.Name, MountWidth - 160, Words - 22, 30, Wood, Lettering.SerifBold);
        sheet.Text($"第 {stop + 1} 站 · 共 {place.Tour.Count} 站", MountWidth - 160, Words + 22, 26, Wood, Lettering.Sans);
    }

    /// <summary>The key art stands in for a photograph until the studio has been run for it.</summary>
    private static void Print(Sheet sheet, Photograph photograph, SKRect opening)
    {
        using var image = File.Exists(photograph.File)
            ? SKImage.FromEncodedData(File.ReadAllBytes(photograph.File))
            : SKImage.FromBitmap(Catalog.Picture("tex_keyart").Pixels);
        // The whole image is fitted to the opening whatever its pixel size, so the resampler
        // matters: a stop's 1024 pixels are spread over 1680 units.
        sheet.Canvas.DrawImage(image, opening, new SKSamplingOptions(SKCubicResampler.CatmullRom));
    }
}
