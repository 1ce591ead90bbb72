using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Avatars.Moves;
using Zuno.World;

namespace Zuno.Assets.Avatars;

/// <summary>Figures that stand in a scene and breathe: feet at the origin, facing +z. They carry only what they wear.</summary>
public static class Townsfolk
{
    public static Node Cowherd() =>
        Figure(Sex.Male, new PlayerAvatar { hat = 1, suit = -1, upper = 0, lower = 0, socks = 4, eyebrow = 1 });

    public static Node WeaverGirl() =>
        Figure(Sex.Female, new PlayerAvatar { hair = 1, suit = 5, shoes = 1, pupil = 8, lipstick = 1 });

    /// <summary>A figure in the items of a look; its face is not reshaped.</summary>
    public static Node Figure(int sex, PlayerAvatar look)
    {
        var model = new AvatarModel(sex, MotionGraph.Idling);
        foreach (var (name, slot) in AvatarSlot.Groups.Where(group => look[group.Slot] != AvatarSlot.Nothing))
        {
            model.AddGroup(name, [AvatarWardrobe.Items(sex, slot)[look[slot]]], isShown: true);
        }

        var face = new PropertySet()
            .Set(AvatarRig.EyebrowProperty, AvatarPaints.Of(sex, AvatarSlot.Eyebrow, look.eyebrow))
            .Set(AvatarRig.BeardProperty, AvatarPaints.Of(sex, AvatarSlot.Beard, look.beard))
            .Set(AvatarRig.PupilProperty, AvatarPaints.Of(sex, AvatarSlot.Pupil, look.pupil))
            .Set(AvatarRig.SockProperty, AvatarPaints.Of(sex, AvatarSlot.Socks, look.socks))
            .Set(AvatarRig.LipProperty, Dyes.Lips[look.lipstick].Color);
        var dye = new PropertySet().Set(Material.Tint, Dyes.Hair[look.hcolor].Color);
        foreach (var renderer in model.Root.GetAllBelow<SkinnedMeshRenderer>())
        {
            renderer.Properties = renderer.Material == AvatarMaterials.Hair ? dye : face;
        }

        // Figures that are dressed differently do not breathe in step.
        model.Root.Require<Animator>().Speed = 0.85f + (look.hair + look.hat + look.shoes) % 7 * 0.05f;

        // The model's own scale is its height, so a scene scales the node around it.
        return new Node("figure").With(model.Root);
    }
}
