using System.Collections.Concurrent;
using SkiaSharp;
using Zuno.World;

namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>The pictures that the avatars' shaders layer, each painted once.</summary>
internal static class AvatarPaints
{
    private static readonly ConcurrentDictionary<(int Sex, int Slot, int Index), Lazy<Picture>> Painted = new();

    /// <summary>For the slots of pupils, brows, beards and socks.</summary>
    public static Picture Of(int sex, int slot, int index) =>
        Painted.GetOrAdd((sex, slot, index), new Lazy<Picture>(() => Stored(Paint(sex, slot, index)))).Value;

    /// <summary>Encodes a painting for the content files and frees its pixels.</summary>
    public static Picture Stored(SKBitmap painting)
    {
        using (painting)
        {
            return Picture.Encode(painting);
        }
    }

    private static SKBitmap Paint(int sex, int slot, int index) => slot switch
    {
        AvatarSlot.Pupil => EyeArt.Iris(index),
        AvatarSlot.Eyebrow => FaceArt.Brow(sex, index),
        AvatarSlot.Beard => FaceArt.Beard(index),
        _ => SockArt.Leg(sex, index),
    };
}
