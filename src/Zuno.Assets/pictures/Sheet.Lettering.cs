namespace Zuno.Assets.Pictures;

public sealed partial class Sheet
{
    /// <summary>One line of text, centred on (x, y).</summary>
    public void Text(string text, float x, float y, float size, Pigment pigment, Lettering? lettering = null) =>
        Fill((lettering ?? Lettering.SerifBold).Outline(text, size).At(x, y), pigment);

    /// <summary>Text written downwards, with its first character centred on (x, y).</summary>
    public void Column(string text, float x, float y, float size, Pigment pigment, Lettering? lettering = null)
    {
        const float Pitch = 1.14f;
        for (int index = 0; index < text.Length; index++)
        {
            Text(text[index].ToString(), x, y + index * size * Pitch, size, pigment, lettering);
        }
    }

    /// <summary>A cinnabar seal of one or two characters, with its top character centred on (x, y).</summary>
    public void Seal(string text, float x, float y, float size)
    {
        float height = size * (0.22f + 1.14f * text.Length);
        Fill(Figure.Box(x - size * 0.68f, y - size * 0.68f, size * 1.36f, height, size * 0.18f), Palette.Cinnabar);
        Column(text, x, y, size, Palette.Paper);
    }
}
