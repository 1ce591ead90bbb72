using Zuno.World;

namespace Zuno.Screens.Account;

/// <summary>What may be worn, and with what. An outfit is the twelve items in slot order.</summary>
public static class OutfitRules
{
    /// <summary>How many colours, eyebrows and hats there are to draw from.</summary>
    private const int ManyItems = 9;

    /// <summary>The ordinary suits. The festival's comes next.</summary>
    private const int Suits = 5;

    /// <summary>The ordinary hairstyles, and pairs of shoes. Men's festival ones come next.</summary>
    private const int Styles = 4;

    /// <summary>The first item of every slot, with a suit in place of separate garments.</summary>
    public static int[] Fresh()
    {
        var outfit = new int[AvatarSlot.Count];
        outfit[AvatarSlot.Upper] = outfit[AvatarSlot.Lower] = AvatarSlot.Nothing;
        return outfit;
    }

    /// <summary>Whether the item is locked until the festival's log-in reward has been received.</summary>
    public static bool IsFestive(int sex, int slot, int item) =>
        (sex, slot, item) is (_, AvatarSlot.Suit, Suits) or (Sex.Male, AvatarSlot.Hair or AvatarSlot.Shoes, Styles);

    /// <summary>What changes when an item is put on: a suit and separate garments take each other's place.</summary>
    public static (int Slot, int Item)[] PuttingOn(int[] outfit, int slot, int item)
    {
        const int Off = AvatarSlot.Nothing;
        (int, int)[] others = slot switch
        {
            AvatarSlot.Upper when Wears(AvatarSlot.Suit) => [(AvatarSlot.Suit, Off), (AvatarSlot.Lower, 0)],
            AvatarSlot.Lower when Wears(AvatarSlot.Suit) => [(AvatarSlot.Suit, Off), (AvatarSlot.Upper, 0)],
            AvatarSlot.Suit when Wears(AvatarSlot.Upper) && Wears(AvatarSlot.Lower) =>
                [(AvatarSlot.Upper, Off), (AvatarSlot.Lower, Off)],
            _ => [],
        };
        return [.. others, (slot, item)];

        bool Wears(int garment) => outfit[garment] != Off;
    }

    /// <summary>A chance outfit, which always has a suit and never a beard or socks.</summary>
    /// <param name="withColours">Whether the lips, the pupils and the hair's colour are drawn too.</param>
    public static int[] Draw(int sex, bool hasReward, bool withColours)
    {
        var outfit = Fresh();
        for (var slot = withColours ? AvatarSlot.Lipstick : AvatarSlot.Eyebrow; slot <= AvatarSlot.Eyebrow; slot++)
        {
            Pick(slot, ManyItems);
        }

        Pick(AvatarSlot.Hair, Styles);
        Pick(AvatarSlot.Hat, ManyItems);
        Pick(AvatarSlot.Suit, Suits);
        Pick(AvatarSlot.Shoes, Styles);
        return outfit;

        void Pick(int slot, int ordinary) =>
            outfit[slot] = Chance.Between(0, hasReward && IsFestive(sex, slot, ordinary) ? ordinary + 1 : ordinary);
    }
}
