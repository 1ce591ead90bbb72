/*
 * Makes the wardrobe's button pictures by photographing one item at a time on a stage that the
 * caller provides. Take shows an item, photographs it from a view chosen by its slot, and removes
 * it again. Save then uses Subject to find the covered pixels, scales that part to the button's
 * size and writes it as a PNG.
 */
using SkiaSharp;
using Zuno.Assets.Avatars;
using Zuno.World;

namespace Zuno.Studio;

/// <summary>Photographs the hair, hats, garments and shoes for the buttons of the avatar editors.</summary>
public static class WardrobePhotographs
{
    private const int FilmSize = 900, Margin = 6;

    public static void Take(Stage stage)
    {
        // Subject tells the item from its surroundings by alpha alone, so the background has to be
        // transparent.
        stage.Camera.Background = Color.Clear;
        foreach (var (sex, slot, index) in WardrobePictures.Items)
        {
            if (WardrobePictures.IsPhotographed(sex, slot, index))
            {
                var display = stage.Show(WardrobePictures.Display(sex, slot, index));
                using var film = stage.Photograph(ViewOf(slot), FilmSize, FilmSize, supersampling: 1).Pixels;
                // The item must leave the stage before the next one is shown, or both would be in
                // the picture.
                display.DestroyNow();
                Save(film, WardrobePictures.PathOf(sex, slot, index));
            }
        }
    }

    /// <summary>The view of hair ends above the hands, which belong to the same mesh as the head.</summary>
    private static Viewpoint ViewOf(int slot) => slot switch
    {
        AvatarSlot.Hair => new(new Vector3(-1.9f, 1.5f, 3.5f), new Vector3(0, 1.38f, 0), 16),
        AvatarSlot.Hat => new(new Vector3(-0.9f, 2.9f, 3.6f), new Vector3(0, 1.55f, 0), 18),
        AvatarSlot.Shoes => new(new Vector3(-1.2f, 0.9f, 1.4f), new Vector3(0, 0.1f, 0.03f), 16),
        _ => new(new Vector3(-0.7f, 1.1f, 4), new Vector3(0, 0.9f, 0), 27),
    };

    /// <summary>Crops to the subject, and fits that into the middle of a button's picture.</summary>
    private static void Save(SKBitmap film, string path)
    {
        var subject = Subject(film);
        var area = SKRect.Inflate(SKRect.Create(WardrobePictures.Size, WardrobePictures.Size), -Margin, -Margin);
        using var image = SKImage.FromBitmap(film);
        using var print = new SKBitmap(WardrobePictures.Size, WardrobePictures.Size);
        using var canvas = new SKCanvas(print);
        canvas.Clear();
        // AspectFit keeps the subject's proportions and centres it, so a tall item touches the
        // margin only at top and bottom. The mipmaps keep detail from flickering into jagged edges
        // when the large picture is shrunk.
        canvas.DrawImage(
            image, subject, area.AspectFit(subject.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var file = print.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file!.ToArray());
    }

    /// <summary>
    /// Pixels come row by row, so dividing an index by the width gives the row and leaves the
    /// column: at 900 wide, index 1805 is row 2, column 5. The first and last covered pixels thus
    /// give top and bottom, while left and right need a search. The added 1 takes in the last
    /// column and row. With no covered pixel, Min throws.
    /// </summary>
    private static SKRect Subject(SKBitmap film)
    {
        var covered = film.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => Math.DivRem(pixel.Index, film.Width)).ToList();
        return new SKRect(
            covered.Min(place => place.Remainder), covered[0].Quotient, covered.Max(place => place.Remainder) + 1,
            covered[^1].Quotient + 1);
    }
}
