using System.Collections.Concurrent;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.World;

namespace Zuno.Assets.Avatars;

/// <summary>The pictures that the avatars' shaders layer, each painted once.</summary>
internal static class AvatarPaints
{
    private static readonly ConcurrentDictionary<(int Sex, int Slot, int Index), Lazy<Picture>> Painted = new();

    /// <summary>For the slots of pupils, brows, beards and socks.</summary>
    public static Picture Of(int sex, int slot, int index) => Painted.GetOrAdd((sex, slot, index), _ => new(() => AvatarMaterials.Stored(
        slot switch
        {
            AvatarSlot.Pupil => EyeArt.Iris(index),
            AvatarSlot.Eyebrow => FaceArt.Brow(sex, index),
            AvatarSlot.Beard => FaceArt.Beard(index),
            _ => SockArt.Leg(sex, index),
        }))).Value;

    public static Texture[] All(int sex, int slot) =>
        [.. Enumerable.Range(0, AvatarWardrobe.Count(sex, slot)).Select(index => Of(sex, slot, index))];
}
