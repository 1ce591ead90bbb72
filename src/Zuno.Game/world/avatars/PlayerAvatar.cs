/*
 * Keeps a look as plain mutable fields that start at the default look. PlayerAvatarController
 * reads the sliders by name when it shapes the face, and the items by slot number through the
 * indexer when it goes over the slots. As this is a record, two looks are equal when all their
 * fields are.
 */
namespace Zuno.World;

/// <summary>A look: eleven slider values that shape the face, and the item chosen in each slot.</summary>
public sealed record PlayerAvatar
{
    public float face1 = 0.09f;
    public float face2 = 0.075f;
    public float face3 = 0.05f;
    public float face4 = 0.0045f;
    public float face5 = -0.1f;
    public float eye1 = 0.85f;
    public float eye2;
    public float eye3 = 0.055f;
    public float eye4 = -0.09f;
    public float mouth1 = 1;
    public float mouth2 = 1;
    public int eyebrow;
    public int beard;
    public int hair;
    public int hat;
    public int suit;
    /// <summary>
    /// Zero would choose the first garment, on top of suit 0, so both halves start at Nothing
    /// instead.
    /// </summary>
    public int upper = AvatarSlot.Nothing;
    public int lower = AvatarSlot.Nothing;
    public int shoes;
    public int socks;
    public int lipstick;
    public int pupil;
    public int hcolor;

    /// <summary>The item of an <see cref="AvatarSlot"/>.</summary>
    public ref int this[int slot]
    {
        // Returns the field itself, so look[slot] = 3 writes into the record without a setter. A
        // slot without a case throws.
        get
        {
            switch (slot)
            {
                case AvatarSlot.Lipstick: return ref lipstick;
                case AvatarSlot.Pupil: return ref pupil;
                case AvatarSlot.HairColor: return ref hcolor;
                case AvatarSlot.Eyebrow: return ref eyebrow;
                case AvatarSlot.Beard: return ref beard;
                case AvatarSlot.Hair: return ref hair;
                case AvatarSlot.Hat: return ref hat;
                case AvatarSlot.Suit: return ref suit;
                case AvatarSlot.Upper: return ref upper;
                case AvatarSlot.Lower: return ref lower;
                case AvatarSlot.Shoes: return ref shoes;
                case AvatarSlot.Socks: return ref socks;
                default: throw new ArgumentOutOfRangeException(nameof(slot));
            }
        }
    }
}
