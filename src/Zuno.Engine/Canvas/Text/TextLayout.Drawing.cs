using System.Text;
using SkiaSharp;

namespace Zuno.Engine;

public sealed partial class TextLayout
{
    private (SKTextBlob Blob, Color? Color)[]? blobs;

    /// <summary>The glyphs as one blob per colour, made when first drawn; a null colour is the label's own.</summary>
    internal (SKTextBlob Blob, Color? Color)[] Blobs => blobs ??=
        [.. Placed().GroupBy(placed => placed.Letter.Color).Select(group => (BlobOf(group), group.Key))];

    /// <summary>Frees the blobs; they are made again if the layout is drawn after all.</summary>
    internal void Release()
    {
        foreach (var (blob, _) in blobs ?? [])
        {
            blob.Dispose();
        }

        blobs = null;
    }

    private static SKTextBlob BlobOf(IEnumerable<(Letter Letter, SKPoint Origin)> placed)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(each => (each.Letter.Glyph.Typeface, each.Letter.Size)))
        {
            using var font = Fonts.Sized(run.Key.Typeface, run.Key.Size);
            builder.AddPositionedRun([.. run.Select(each => each.Letter.Glyph.Id)], font, [.. run.Select(each => each.Origin)]);
        }

        return builder.Build()!;
    }

    private IEnumerable<(Letter Letter, SKPoint Origin)> Placed()
    {
        foreach (var line in lines)
        {
            var left = LeftOf(line);
            foreach (var letter in letters[line.Start..line.End])
            {
                if (!Rune.IsWhiteSpace(letter.Rune))
                {
                    yield return (letter, new SKPoint(left, Top + line.Baseline));
                }

                left += letter.Advance;
            }
        }
    }
}
