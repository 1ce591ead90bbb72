namespace Zuno.World;

public sealed partial class PlayerAvatarController
{
    private Node? model;

    /// <summary>Combines the pieces of the stored look under the model instance, in place of an earlier bake.</summary>
    public Node Bake()
    {
        model?.Destroy();
        var worn = AvatarSlot.Groups
            .Where(group => group.Slot != AvatarSlot.Hat || playerAvatar.hat != 0)
            .SelectMany(group => PiecesOf(group.Slot, playerAvatar[group.Slot]));
        var renderers = worn.Concat(bodySkinnedMeshRenderers).SelectMany(piece => piece.GetAll<SkinnedMeshRenderer>());
        model = avatar.AddChild(SkinnedMeshCombiner.Combine("baked", renderers));
        return model;
    }
}
