using Zuno.Screens.Account;
using Zuno.World;

namespace Zuno.Playthrough;

/// <summary>Dresses avatars in the editors, and tells what one in this process really looks like.</summary>
public static class Looks
{
    public static PlayerAvatarController InMakeUp => Scenes.Find<MakeUpView>()!.Node.GetBelow<PlayerAvatarController>()!;

    /// <summary>Opens a tab of an editor and clicks an item.</summary>
    public static void Wear(this Player player, string editor, string tab, int item)
    {
        player.Click($"{editor}/tag/{tab}");
        player.Click(ItemPath(player, editor, tab, item));
        player.Wait(CustomizeManager.ZoomSeconds);
    }

    /// <summary>An item on the open page.</summary>
    public static string ItemPath(Player player, string editor, string tab, int item) =>
        $"{editor}/grid/{(player.IsShown($"{editor}/grid/male/{tab}") ? "male" : "female")}/{tab}/#{item}";

    /// <summary>The pieces that are shown with their colours, and the poses of the bones that shape the face.</summary>
    public static List<string> Of(PlayerAvatarController avatar)
    {
        var pieces = avatar.Node.GetAllBelow<SkinnedMeshRenderer>().Where(piece => piece.Node.IsActive).Select(piece =>
            $"{piece.Node.Path[avatar.Node.Path.Length..]} {piece.Properties?.GetColor(Material.Tint)}");
        var bones = avatar.Node.Subtree().Where(node => node.Name.StartsWith("Bone_"))
            .Select(bone => $"{bone.Name} {bone.LocalPosition:F4} {bone.LocalScale:F4} {bone.LocalEuler:F1}");
        return [.. pieces, .. bones];
    }
}
