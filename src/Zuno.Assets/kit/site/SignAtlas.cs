using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Kit;

/// <summary>Words on a board or a cloth, written across or downwards.</summary>
internal sealed record Inscription(string Text, bool IsUpright, Color Ground, Color Ink)
{
    /// <summary>The long side over the short side.</summary>
    public float Aspect => 0.8f * Text.Length + 0.4f;
}

/// <summary>Gathers the inscriptions of one site into one picture, so that all its signs are one finish.</summary>
internal sealed class SignAtlas
{
    private const int Size = 1024;
    private const int RowHeight = 72;
    private const int Padding = 4;

    private readonly Dictionary<Inscription, SKRect> places = [];
    private SKPoint next;

    public SignAtlas() => Finish = Finish.Textured("signs", () => Textures.Painted(Size, Size, Paint));

    public Finish Finish { get; }

    /// <summary>
    /// From a face's own texture coordinates to those of the inscription. Upright ones are stored on their side.
    /// </summary>
    public Vector2 Uv(Inscription inscription, Vector2 uv)
    {
        var box = PlaceOf(inscription);
        var (along, down) = inscription.IsUpright ? (1 - uv.Y, 1 - uv.X) : (uv.X, 1 - uv.Y);
        return new Vector2(box.Left + box.Width * along, Size - box.Top - box.Height * down) / Size;
    }

    private SKRect PlaceOf(Inscription inscription)
    {
        if (places.TryGetValue(inscription, out var box))
        {
            return box;
        }

        var width = RowHeight * inscription.Aspect;
        next = next.X + width + 2 * Padding > Size ? new SKPoint(0, next.Y + RowHeight + 2 * Padding) : next;
        box = SKRect.Create(next.X + Padding, next.Y + Padding, width, RowHeight);
        next.X = box.Right + Padding;
        return places[inscription] = box.Bottom <= Size
            ? box
            : throw new InvalidOperationException($"The site has no room left for the sign {inscription.Text}.");
    }

    private void Paint(Sheet sheet)
    {
        foreach (var ((text, isUpright, ground, ink), box) in places)
        {
            sheet.Fill(Figure.Box(box.Left - Padding, box.Top - Padding, box.Width + 2 * Padding, box.Height + 2 * Padding),
                ground.ToSkia());
            sheet.Stroke(Figure.Box(box.Left + 4, box.Top + 4, box.Width - 8, box.Height - 8), ink.ToSkia(), 2.5f);
            foreach (var (index, character) in text.Index())
            {
                using var place = sheet.At(box.Left + RowHeight * (0.6f + 0.8f * index), box.MidY, turn: isUpright ? -90 : 0);
                sheet.Text(character.ToString(), 0, 0, RowHeight * 0.7f, ink.ToSkia());
            }
        }
    }
}
