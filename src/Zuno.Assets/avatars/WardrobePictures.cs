using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.World;

namespace Zuno.Assets.Avatars;

/// <summary>
/// A picture of every item for the editors' buttons. Swatches are painted by the build; meshes are photographed
/// beforehand by the studio, into the media folder.
/// </summary>
public sealed class WardrobePictures : IContentSet
{
    /// <summary>The side of each picture, in pixels.</summary>
    public const int Size = 192;

    public static IEnumerable<(int Sex, int Slot, int Index)> Items =>
        from sex in Enumerable.Range(0, Sex.Count)
        from slot in Enumerable.Range(0, AvatarSlot.Count)
        from index in Enumerable.Range(0, AvatarWardrobe.Count(sex, slot))
        select (sex, slot, index);

    public static Picture Of(int sex, int slot, int index) => Catalog.Picture(NameOf(sex, slot, index));

    public static bool IsPhotographed(int sex, int slot, int index) =>
        AvatarWardrobe.IsModelled(slot) && (slot, index) is not (AvatarSlot.Hat, 0);

    public static string PathOf(int sex, int slot, int index) =>
        Path.Combine(Media.Folder, "pictures", NameOf(sex, slot, index) + ".png");

    /// <summary>The item as it is photographed: by itself, but hair on a head.</summary>
    public static Node Display(int sex, int slot, int index)
    {
        var look = new PlayerAvatar();
        foreach (var group in AvatarSlot.Groups)
        {
            look[group.Slot] = group.Slot == slot ? index : AvatarSlot.Nothing;
        }

        var figure = Townsfolk.Figure(sex, look);
        foreach (var node in figure.Subtree())
        {
            node.IsActive = node.Name switch
            {
                AvatarRig.Body => slot == AvatarSlot.Hair,
                AvatarRig.Thigh or AvatarRig.Foot or Anatomy.BodyParts.ShadowName => false,
                _ => true,
            };
        }

        return figure;
    }

    public void AddTo(Catalog catalog)
    {
        foreach (var (sex, slot, index) in Items)
        {
            catalog.AddPicture(Bundles.Pictures, NameOf(sex, slot, index), () => IsPhotographed(sex, slot, index)
                ? SKBitmap.Decode(File.ReadAllBytes(PathOf(sex, slot, index)))
                : Sheet.Icon(Size, sheet => Swatches.Paint(sheet, sex, slot, index)));
        }
    }

    private static string NameOf(int sex, int slot, int index) =>
        $"tex_wardrobe_{(sex == Sex.Female ? "female" : "male")}_{slot:00}_{index}";
}
