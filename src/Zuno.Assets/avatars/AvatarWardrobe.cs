using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Avatars.Dress;
using Zuno.World;

namespace Zuno.Assets.Avatars;

/// <summary>
/// Everything that can be chosen in each slot. Saved looks hold places in these lists, so new items go at the end.
/// </summary>
public static class AvatarWardrobe
{
    /// <summary>By sex, then by slot from the hair to the shoes.</summary>
    private static readonly Item[][][] Modelled =
    [
        [Hairstyles.Female, Hats.Of(Sex.Female), Suits.Female, Separates.FemaleTops, Separates.FemaleBottoms, Footwear.Female],
        [Hairstyles.Male, Hats.Of(Sex.Male), Suits.Male, Separates.MaleTops, Separates.MaleBottoms, Footwear.Male],
    ];

    public static int Count(int sex, int slot) => Names(sex, slot).Count();

    public static string NameOf(int sex, int slot, int index) => Names(sex, slot).ElementAt(index);

    /// <summary>Whether the slot's items are meshes, and not pictures or colours.</summary>
    public static bool IsModelled(int slot) => slot is >= AvatarSlot.Hair and <= AvatarSlot.Shoes;

    internal static Item[] Items(int sex, int slot) => Modelled[sex][slot - AvatarSlot.Hair];

    private static IEnumerable<string> Names(int sex, int slot) => slot switch
    {
        AvatarSlot.Lipstick => Dyes.Lips.Select(lip => lip.Name),
        AvatarSlot.Pupil => EyeArt.Irises.Select(iris => iris.Name),
        AvatarSlot.HairColor => Dyes.Hair.Select(dye => dye.Name),
        AvatarSlot.Eyebrow => FaceArt.BrowNames,
        AvatarSlot.Beard => FaceArt.Beards.Select(beard => beard.Name),
        AvatarSlot.Socks => SockArt.Names,
        _ => Items(sex, slot).Select(item => item.Name),
    };
}
