/*
 * Registers pictures with a catalog as names paired with functions that paint them, so this class
 * holds no bitmaps itself. AddTo is the entry point: small icons come from a table, single
 * pictures are named one by one, and numbered families take their length from the list they paint.
 * Both routes end in the local Add, which files the picture under the pictures bundle. A name is
 * the key that other code looks up, so changing one breaks whoever asks for it.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using Zuno.Assets.Tables.Quiz;

namespace Zuno.Assets.Pictures;

/// <summary>Lists the painted pictures under the names that the game and its templates ask for.</summary>
public sealed class PictureContent : IContentSet
{
    private const int IconPixels = 160;
    private const int EmojiPixels = 256;

    private static readonly Dictionary<string, Action<Sheet>> Icons = new()
    {
        ["tex_coin"] = Emblems.Coin,
        ["tex_diamond"] = Emblems.Diamond,
        ["tex_energy"] = Emblems.Energy,
        ["tex_experience"] = Emblems.Experience,
        ["tex_voucher"] = Emblems.Voucher,
        ["tex_gift"] = Emblems.Gift,
        ["tex_sex_male"] = Emblems.MaleMark,
        ["tex_sex_famale"] = Emblems.FemaleMark,
    };

    public void AddTo(Catalog catalog)
    {
        foreach (var (name, icon) in Icons)
        {
            // Sheet.Icon works on a square of 232 units, so 160 pixels give about 0.69 pixels a
            // unit.
            Add(name, () => Sheet.Icon(IconPixels, icon));
        }

        Add("tex_head_default", Emblems.NeutralHead);
        Add("tex_head_female", () => Emblems.Head(People.Girl, Palette.Blush));
        Add("tex_head_male", () => Emblems.Head(People.Boy, Palette.Celadon));
        Add("tex_logo", KeyArt.Logo);
        Add("tex_keyart", KeyArt.Festival, asJpeg: true);
        Add("tex_festival", FestivalArt.MagpieBridge, asJpeg: true);

        // Emoji count from 00, while the other series keep the default and start at 01.
        AddSeries("tex_emoji", Emoji.All.Count, index => Sheet.Icon(EmojiPixels, Emoji.All[index]), firstNumber: 0);
        AddSeries("tex_detail_rank", RankBadges.Count, RankBadges.Paint);
        AddSeries("tex_draw", FortuneSlips.Count, FortuneSlips.Paint);
        AddSeries("tex_papercut", QuizBook.Chapters.Count, PaperCuts.Paint);
        AddSeries("tex_chapter", QuizBook.Chapters.Count, index => ChapterCovers.Paint(index, QuizBook.Chapters[index].Name));
        AddSeries("tex_artwork", Artworks.All.Count, index => Artworks.All[index].Paint(), asJpeg: true);

        void Add(string name, Func<SKBitmap> paint, bool asJpeg = false) =>
            catalog.AddPicture(Bundles.Pictures, name, paint, asJpeg);

        void AddSeries(string stem, int count, Func<int, SKBitmap> paint, int firstNumber = 1, bool asJpeg = false)
        {
            foreach (int index in Enumerable.Range(0, count))
            {
                // The foreach gives each lambda its own index, so a painter that runs later still
                // gets the right one.
                Add($"{stem}_{firstNumber + index:00}", () => paint(index), asJpeg);
            }
        }
    }
}
