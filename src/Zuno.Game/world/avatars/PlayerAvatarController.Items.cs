/*
 * Dresses the avatar: a slot either switches groups of meshes on and off or sets a colour or
 * texture in a property set that renderers share. The overloads that take a role's look or an item
 * list store it first and then apply it; the others only apply, so Bake, which picks its pieces
 * from the stored look, does not see their choice. Both the mesh groups and the renderers must
 * have been collected before anything is applied.
 */
using Zuno.Protocol;

namespace Zuno.World;

public sealed partial class PlayerAvatarController
{
    /// <summary>
    /// Lips, eyebrows and beard share this one set, and each change replaces its own property only,
    /// so the other two survive.
    /// </summary>
    private readonly PropertySet bodyMat = new();
    private readonly PropertySet sockMat = new();
    private readonly PropertySet eyeballMat = new();
    private readonly PropertySet hairMat = new();
    private Renderer bodyRenderer = null!;
    /// <summary>
    /// Holds the legs and feet of every variant, hidden ones too, so that socks chosen now still
    /// show after a change of clothes.
    /// </summary>
    private Renderer[] sockRenderer = [];
    private Renderer eyeballRenderer = null!;
    private Renderer[] hairRenderer = [];

    /// <summary>Applies the stored look again.</summary>
    public void UpdatePlayerAvatar() => UpdatePlayerAvatar(playerAvatar);

    /// <summary>Stores and applies a role's look.</summary>
    public void UpdatePlayerAvatar(UmAppearance appearance)
    {
        playerAvatar = AvatarManager.UmAppearanceToPlayerAvatar(appearance);
        UpdatePlayerAvatar();
    }

    /// <summary>Stores and applies the items, given in slot order, with the default face.</summary>
    public void UpdatePlayerAvatar(int[] items)
    {
        playerAvatar = AvatarManager.AvatarIndexToPlayerAvatar(items);
        UpdatePlayerAvatar();
    }

    /// <summary>Applies a whole look without storing it.</summary>
    public void UpdatePlayerAvatar(PlayerAvatar look)
    {
        ShapeFace(look);
        for (var slot = 0; slot < AvatarSlot.Count; slot++)
        {
            // Only a male avatar gets the beard of the look. Others get entry 0 in place of it,
            // and the look itself is not changed.
            UpdatePlayerAvatar(slot, slot == AvatarSlot.Beard && sex != Sex.Male ? 0 : look[slot]);
        }
    }

    /// <summary>
    /// Changes one slot. An item that does not exist hides a group of meshes, and leaves a picture or colour alone.
    /// </summary>
    public void UpdatePlayerAvatar(int slot, int value)
    {
        var tables = AvatarManager.Get();
        switch (slot)
        {
            case AvatarSlot.Lipstick:
                SetColor(bodyMat, AvatarRig.LipProperty, tables.PlayerLip, value);
                Assign(bodyMat, bodyRenderer);
                break;
            case AvatarSlot.Pupil:
                // A negative or too large index gives null here, and SetPicture then keeps the
                // last picture.
                SetPicture(eyeballMat, AvatarRig.PupilProperty, tables.PlayerPupil.ElementAtOrDefault(value));
                Assign(eyeballMat, eyeballRenderer);
                break;
            case AvatarSlot.HairColor:
                // Every hairstyle is dyed, so that one which is picked later has the right colour.
                SetColor(hairMat, Material.Tint, tables.PlayerHairColor, value);
                Assign(hairMat, hairRenderer);
                break;
            case AvatarSlot.Eyebrow:
                SetPicture(bodyMat, AvatarRig.EyebrowProperty, OfOwnSex(tables.PlayerEyebrow, value));
                Assign(bodyMat, bodyRenderer);
                break;
            case AvatarSlot.Beard:
                SetPicture(bodyMat, AvatarRig.BeardProperty, tables.PlayerBeard.ElementAtOrDefault(value));
                Assign(bodyMat, bodyRenderer);
                break;
            case AvatarSlot.Socks:
                SetPicture(sockMat, AvatarRig.SockProperty, OfOwnSex(tables.PlayerSocks, value));
                Assign(sockMat, sockRenderer);
                break;
            default:
                ShowVariant(slot, value);
                break;
        }
    }

    private static void SetColor(PropertySet properties, string name, Color[] table, int index)
    {
        // An index outside the table keeps the colour that was set before.
        if (index >= 0 && index < table.Length)
        {
            properties.Set(name, table[index]);
        }
    }

    private static void SetPicture(PropertySet properties, string name, Texture? picture)
    {
        if (picture is not null)
        {
            properties.Set(name, picture);
        }
    }

    private static void Assign(PropertySet properties, params IEnumerable<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            renderer.Properties = properties;
        }
    }

    /// <summary>
    /// Initialize must have filled skinnedMeshRenderers by now, or the hair and sock lists would
    /// come out empty.
    /// </summary>
    private void FindRenderers(Node body)
    {
        bodyRenderer = Child(body, AvatarRig.Head).Require<SkinnedMeshRenderer>();
        eyeballRenderer = Child(body, AvatarRig.Eyeballs).Require<SkinnedMeshRenderer>();
        hairRenderer = [.. PiecesOf(AvatarSlot.Hair).SelectMany(piece => piece.GetAllBelow<SkinnedMeshRenderer>())];

        // Thighs and shins are picked by name out of the suits and lower garments, since the other
        // pieces of those show no socks.
        var legs = PiecesOf(AvatarSlot.Suit).Concat(PiecesOf(AvatarSlot.Lower))
            .Where(piece => piece.Name.Contains(AvatarRig.Thigh) || piece.Name.Contains(AvatarRig.Shin));
        var feet = PiecesOf(AvatarSlot.Shoes).Where(piece => piece.Name.Contains(AvatarRig.Foot));
        sockRenderer = [.. legs.Concat(feet).Select(piece => piece.Require<Renderer>())];
    }

    /// <summary>
    /// Outer index is the variant, inner the piece. A model without a group for the slot gives an
    /// empty array, so its slot changes do nothing.
    /// </summary>
    private Node[][] VariantsOf(int slot) => skinnedMeshRenderers.TryGetValue(slot, out var variants) ? variants : [];

    private IEnumerable<Node> PiecesOf(int slot) => VariantsOf(slot).SelectMany(pieces => pieces);

    /// <summary>
    /// A variant out of range has no pieces, which makes ShowVariant hide the whole group.
    /// </summary>
    private Node[] PiecesOf(int slot, int variant) => VariantsOf(slot).ElementAtOrDefault(variant) ?? [];

    /// <summary>
    /// The table has a row for each sex and a column for each item, so the index is checked against
    /// the second dimension.
    /// </summary>
    private Texture? OfOwnSex(Texture?[,] table, int index) =>
        index >= 0 && index < table.GetLength(1) ? table[sex, index] : null;

    /// <summary>The old item comes off before the new one goes on, which <see cref="HairTuck"/> relies on.</summary>
    private void ShowVariant(int slot, int variant)
    {
        var chosen = PiecesOf(slot, variant);
        // Pieces that are chosen again are left out, so that they are not switched off and on.
        foreach (var piece in PiecesOf(slot).Except(chosen))
        {
            piece.IsActive = false;
        }

        // Taking a hat off sets the hair bone's scale to 1 and putting one on sets it to 0.2. In
        // the other order a change of hats would end at 1, with the hair through the new hat.
        foreach (var piece in chosen)
        {
            piece.IsActive = true;
        }
    }
}
