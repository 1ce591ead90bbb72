using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Avatars.Dress;
using Zuno.World;

namespace Zuno.Assets.Avatars;

/// <summary>Everything that can be chosen in each slot. Saved looks hold places in these lists, so new items go at the end.</summary>
public static class AvatarWardrobe
{
    internal static readonly (string Name, Color Color)[] Lips =
    [
        ("樱粉", Color.Hex(0xF07F82)), ("朱砂", Color.Hex(0xDC3B34)), ("珊瑚", Color.Hex(0xFA8560)), ("胭脂", Color.Hex(0xB32C4B)),
        ("桃红", Color.Hex(0xF560A0)), ("豆沙", Color.Hex(0xC27670)), ("杏仁", Color.Hex(0xF0AD94)), ("绛紫", Color.Hex(0x96488F)),
        ("檀色", Color.Hex(0x9A5440)),
    ];

    internal static readonly (string Name, Color Color)[] HairColors =
    [
        ("乌黑", Color.Hex(0x40344A)), ("栗棕", Color.Hex(0x7C4E3A)), ("亚麻", Color.Hex(0xC09468)), ("金桂", Color.Hex(0xF0CB7C)),
        ("枫红", Color.Hex(0xB24A40)), ("樱粉", Color.Hex(0xF2A6BA)), ("黛蓝", Color.Hex(0x46609E)), ("丁香", Color.Hex(0x9C82C8)),
        ("银霜", Color.Hex(0xDCDCE8)),
    ];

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
        AvatarSlot.Lipstick => Lips.Select(lip => lip.Name),
        AvatarSlot.Pupil => EyeArt.Irises.Select(iris => iris.Name),
        AvatarSlot.HairColor => HairColors.Select(dye => dye.Name),
        AvatarSlot.Eyebrow => FaceArt.BrowNames,
        AvatarSlot.Beard => FaceArt.Beards.Select(beard => beard.Name),
        AvatarSlot.Socks => SockArt.Names,
        _ => Items(sex, slot).Select(item => item.Name),
    };
}
