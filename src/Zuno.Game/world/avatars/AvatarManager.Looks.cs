using Zuno.Protocol;

namespace Zuno.World;

/// <summary>Holds what avatars are made of, builds them, and keeps the players' objects between scenes.</summary>
public sealed partial class AvatarManager : SerializedSceneSingleton<AvatarManager>
{
    private const int PicturesPerSex = 9;

    /// <summary>The rig: a node with a <see cref="PlayerAvatarController"/>.</summary>
    public Template PlayerAvatar = null!;

    /// <summary>By sex.</summary>
    public Template[] PlayerModel = [];

    /// <summary>By sex and item.</summary>
    public Texture?[,] PlayerEyebrow = new Texture?[Sex.Count, PicturesPerSex];

    public Texture[] PlayerBeard = [];

    /// <summary>By sex and item.</summary>
    public Texture?[,] PlayerSocks = new Texture?[Sex.Count, PicturesPerSex];

    public Color[] PlayerLip = [];
    public Texture[] PlayerPupil = [];
    public Color[] PlayerHairColor = [];
    public Template SelfieStickTemplate = null!;

    public static PlayerAvatar UmAppearanceToPlayerAvatar(UmAppearance appearance) => new()
    {
        face1 = appearance.face1,
        face2 = appearance.face2,
        face3 = appearance.face3,
        face4 = appearance.face4,
        face5 = appearance.face5,
        eye1 = appearance.eye1,
        eye2 = appearance.eye2,
        eye3 = appearance.eye3,
        eye4 = appearance.eye4,
        mouth1 = appearance.mouth1,
        mouth2 = appearance.mouth2,
        eyebrow = appearance.eyebrow,
        beard = appearance.beard,
        hair = appearance.hair,
        hat = appearance.hat,
        suit = appearance.suit,
        upper = appearance.upper,
        lower = appearance.lower,
        shoes = appearance.shoes,
        socks = appearance.socks,
        lipstick = appearance.lipstick,
        pupil = appearance.pupil,
        hcolor = appearance.hcolor,
    };

    public static UmAppearance PlayerAvatarToUmAppearance(PlayerAvatar look) => new()
    {
        face1 = look.face1,
        face2 = look.face2,
        face3 = look.face3,
        face4 = look.face4,
        face5 = look.face5,
        eye1 = look.eye1,
        eye2 = look.eye2,
        eye3 = look.eye3,
        eye4 = look.eye4,
        mouth1 = look.mouth1,
        mouth2 = look.mouth2,
        eyebrow = look.eyebrow,
        beard = look.beard,
        hair = look.hair,
        hat = look.hat,
        suit = look.suit,
        upper = look.upper,
        lower = look.lower,
        shoes = look.shoes,
        socks = look.socks,
        lipstick = look.lipstick,
        pupil = look.pupil,
        hcolor = look.hcolor,
    };

    /// <summary>The twelve items in slot order.</summary>
    public static int[] UmAppearanceToAvatarIndex(UmAppearance appearance)
    {
        var look = UmAppearanceToPlayerAvatar(appearance);
        return [.. Enumerable.Range(0, AvatarSlot.Count).Select(slot => look[slot])];
    }

    /// <summary>
    /// A look with these items in slot order; the sliders, and any slot past the array's end, keep their defaults.
    /// </summary>
    public static PlayerAvatar AvatarIndexToPlayerAvatar(int[] items)
    {
        var look = new PlayerAvatar();
        foreach (var (slot, item) in items.Take(AvatarSlot.Count).Index())
        {
            look[slot] = item;
        }

        return look;
    }
}
