/*
 * Checks how the three forms of WordMask replace sensitive words with asterisks, one for each
 * UTF-16 unit, so an emoji gives two.
 */
using Zuno.Data;
using Zuno.Engine;
using Zuno.Game.Tests.Net;
using Zuno.Screens;

namespace Zuno.Game.Tests.Screens;

public sealed class WordMaskTests
{
    [Theory]
    [InlineData("cd ab cd x", "cd ** cd x", "cd**cdx", "******x")]
    [InlineData("a b c", "a b c", "**c", "**c")]
    [InlineData("x  y", "x  y", "x  y", "x  y")]
    [InlineData("😈 😈", "** **", "****", "****")]
    public void EachFormMasksItsShare(string typed, string first, string firstAcrossSpaces, string all) => ClientRig.Run(_ =>
    {
        // The empty word must match nothing. "ab" stands before "cd", so FirstWord masks "ab"
        // although "cd" comes first in the typed text.
        Node.Spawn("data").Add<ZunoDataManager>().SensitiveWords = ["", "ab", "cd", "😈"];

        Assert.Equal(first, WordMask.FirstWord(typed));
        Assert.Equal(firstAcrossSpaces, WordMask.FirstWordAcrossSpaces(typed));
        Assert.Equal(all, WordMask.AllWords(typed));
    });
}
