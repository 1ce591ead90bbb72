using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Goods;

namespace Zuno.Assets.Tables;

/// <summary>The outfit goods of each sex, nine to an inventory tab.</summary>
public static partial class Wardrobe
{
    /// <summary>The inventory's tabs: the rename card's, then one for every nine outfit goods.</summary>
    public static IReadOnlyList<string> TabNames { get; } = ["道具", "配饰", "帽饰", "套装", "上衣", "下装", "鞋履"];

    /// <summary>The goods of sex 0 (female) or 1 (male). The shop's trinkets come first and keep their shop ids.</summary>
    public static IEnumerable<(int Id, Ware Ware)> Of(int sex) =>
        Catalogue.Numbered([.. Catalogue.Trinkets, .. sex == 0 ? Female() : Male()], firstId: Catalogue.Keepsakes.Length + 1);

    private static Ware Hat(string name, string description, Action<Sheet, SKColor> style, SKColor color) =>
        new(name, description, sheet => style(sheet, color)) { IsOutfit = true };

    private static Ware Garment(string name, string description, Action<Sheet, Fabric> style, Fabric fabric) =>
        new(name, description, sheet => style(sheet, fabric)) { IsOutfit = true };
}
