using Zuno.Data;

namespace Zuno.Screens;

/// <summary>Stars out the listed sensitive words in what a player has typed. A text without one comes back unchanged.</summary>
public static class WordMask
{
    private static IEnumerable<string> Words => ZunoDataManager.Get().SensitiveWords.Where(word => word != "");

    /// <summary>Masks every occurrence of the first listed word that the text contains, and no other word.</summary>
    public static string FirstWord(string text) => Words.FirstOrDefault(text.Contains) is { } word ? Star(text, word) : text;

    /// <summary>As <see cref="FirstWord"/>, but spaces hide no word; a masked text loses them.</summary>
    public static string FirstWordAcrossSpaces(string text) => AcrossSpaces(text, FirstWord);

    /// <summary>Masks every listed word, which spaces do not hide; a masked text loses them.</summary>
    public static string AllWords(string text) => AcrossSpaces(text, joined => Words.Aggregate(joined, Star));

    private static string AcrossSpaces(string text, Func<string, string> mask)
    {
        var joined = text.Replace(" ", "");
        var masked = mask(joined);
        return masked == joined ? text : masked;
    }

    private static string Star(string text, string word) => text.Replace(word, new string('*', word.Length));
}
