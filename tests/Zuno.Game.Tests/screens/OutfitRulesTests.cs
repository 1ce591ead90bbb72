/*
 * Checks two rules of OutfitRules: which other slots change when an item is put on, and how high a
 * random draw can reach for each sex, with or without the reward and the colours. Both work on
 * arrays of item numbers indexed by slot, where -1 means that nothing is worn.
 */
using Zuno.Engine;
using Zuno.Game.Tests.Net;
using Zuno.Screens.Account;
using Zuno.World;
using static Zuno.World.AvatarSlot;

namespace Zuno.Game.Tests.Screens;

public sealed class OutfitRulesTests
{
    /// <summary>The arrays hold the suit, the upper garment and the lower one.</summary>
    [Theory]
    [InlineData(new[] { 1, -1, -1 }, Upper, new[] { -1, 3, 0 })]
    [InlineData(new[] { 1, -1, -1 }, Lower, new[] { -1, 0, 3 })]
    [InlineData(new[] { -1, 2, 1 }, Lower, new[] { -1, 2, 3 })]
    [InlineData(new[] { -1, 2, 1 }, Suit, new[] { 3, -1, -1 })]
    [InlineData(new[] { -1, 2, -1 }, Suit, new[] { 3, 2, -1 })]
    [InlineData(new[] { 1, -1, -1 }, Hat, new[] { 1, -1, -1 })]
    public void ASuitAndSeparateGarmentsTakeEachOthersPlace(int[] before, int slot, int[] after)
    {
        var outfit = OutfitRules.Fresh();
        // Relies on Suit, Upper and Lower being neighbouring slots in that order, with Shoes next;
        // the slice below reads the same three back.
        before.CopyTo(outfit, Suit);
        // PuttingOn only lists the changes. For an upper garment over suit 1 they clear the suit,
        // set the upper slot to 3 and give the lower one item 0.
        foreach (var change in OutfitRules.PuttingOn(outfit, slot, item: 3))
        {
            outfit[change.Slot] = change.Item;
        }

        Assert.Equal(after, outfit[Suit..Shoes]);
    }

    [Fact]
    public void ChanceReachesTheFestivalsItemsOnlyWithItsReward() => ClientRig.Run(_ =>
    {
        (int Sex, bool HasReward, bool WithColours, int[] Highest)[] cases =
        [
            (Sex.Female, false, false, [0, 0, 0, 8, 0, 3, 8, 4, -1, -1, 3, 0]),
            (Sex.Female, true, true, [8, 8, 8, 8, 0, 3, 8, 5, -1, -1, 3, 0]),
            (Sex.Male, false, true, [8, 8, 8, 8, 0, 3, 8, 4, -1, -1, 3, 0]),
            (Sex.Male, true, false, [0, 0, 0, 8, 0, 4, 8, 5, -1, -1, 4, 0]),
        ];
        Chance.Seed(1);
        foreach (var (sex, hasReward, withColours, highest) in cases)
        {
            // With 300 draws for each case, the maximum of a slot shows both that its highest item
            // can be drawn and that nothing above it can. The seed keeps the result the same on
            // each run.
            var draws = Enumerable.Range(0, 300).Select(_ => OutfitRules.Draw(sex, hasReward, withColours)).ToList();
            Assert.Equal(highest, Enumerable.Range(0, Count).Select(slot => draws.Max(outfit => outfit[slot])));
        }
    });
}
