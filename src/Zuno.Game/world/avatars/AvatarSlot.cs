namespace Zuno.World;

/// <summary>The twelve item slots of a look, in the order of the editors' tabs and item arrays.</summary>
public static class AvatarSlot
{
    public const int Lipstick = 0;
    public const int Pupil = 1;
    public const int HairColor = 2;
    public const int Eyebrow = 3;
    public const int Beard = 4;
    public const int Hair = 5;
    public const int Hat = 6;
    public const int Suit = 7;
    public const int Upper = 8;
    public const int Lower = 9;
    public const int Shoes = 10;
    public const int Socks = 11;
    public const int Count = 12;

    /// <summary>The item of a slot in which nothing is worn.</summary>
    public const int Nothing = -1;

    /// <summary>The slots whose items are meshes, by the name of their group in a model.</summary>
    public static IReadOnlyList<(string Name, int Slot)> Groups { get; } =
        [("hair", Hair), ("hat", Hat), ("suit", Suit), ("upper", Upper), ("lower", Lower), ("shoes", Shoes)];
}
