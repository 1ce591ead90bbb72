using Zuno.Assets.Avatars.Anatomy;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>A hairstyle, hat, garment or pair of shoes. Its pieces are made once, when first asked for.</summary>
internal sealed class Item(string name, Func<Piece[]> make)
{
    private readonly Lazy<Piece[]> pieces = new(make);

    public string Name { get; } = name;

    public Piece[] Pieces => pieces.Value;

    /// <param name="legs">The part of the legs that shows with the item, if any.</param>
    public static Item Sewn(string name, Action<Tailor> sew, Func<Piece>? legs = null) => new(name, () =>
    {
        var tailor = new Tailor();
        tailor.Follow(Bindings.Trunk);
        sew(tailor);
        return legs is null ? [tailor.ToPiece("yifu")] : [tailor.ToPiece("yifu"), legs()];
    });
}
