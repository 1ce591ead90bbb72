/*
 * Assembles an avatar's node tree: a skeleton, an animator and a node of skinned pieces. The
 * constructor puts on the body and shadow, and AddGroup then hangs clothes beside them. Worn binds
 * pieces to this model's own bones, so models can share piece data yet move separately.
 */
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Avatars.Dress;
using Zuno.World;

namespace Zuno.Assets.Avatars;

/// <summary>Puts pieces on a skeleton.</summary>
internal sealed class AvatarModel
{
    private const float MaleScale = 1.05f;

    /// <summary>
    /// Indexed by sex and built on first use, then reused by later models of that sex.
    /// </summary>
    private static readonly Lazy<Piece[]>[] Bodies =
        [.. Enumerable.Range(0, Sex.Count).Select(sex => new Lazy<Piece[]>(() => [BodyParts.Head(sex), BodyParts.Eyes(sex)]))];

    private readonly Skeleton skeleton = new Skeleton().Settled();
    private readonly Node pieces = new(AvatarRig.Pieces);

    public AvatarModel(int sex, AnimationGraph graph)
    {
        Root = new Node(sex == Sex.Female ? "female" : "male") { LocalScale = new Vector3(sex == Sex.Female ? 1 : MaleScale) };
        Root.With(skeleton[Bone.Root], pieces).Add(new Animator { Graph = graph });
        pieces.With(new Node(AvatarRig.Body).With(Bodies[sex].Value.Select(Worn)), BodyParts.Shadow().With(new GroundShadow()));
    }

    public Node Root { get; }

    /// <summary>The model that players use: it holds the whole wardrobe, switched off.</summary>
    public static Node WithWardrobe(int sex, AnimationGraph graph)
    {
        var model = new AvatarModel(sex, graph);
        // The grip hangs from the hand bone, so it follows the hand's movement.
        model.skeleton[Bone.RightHand].AddChild(SelfieStick.Grip());
        foreach (var (name, slot) in AvatarSlot.Groups)
        {
            model.AddGroup(name, AvatarWardrobe.Items(sex, slot), isShown: false);
        }

        return model.Root;
    }

    /// <summary>
    /// Makes one child per item, named by its position: item 3 of a group "hat" becomes "hat_03".
    /// Order therefore matters to whoever looks variants up by name.
    /// </summary>
    public void AddGroup(string name, IEnumerable<Item> items, bool isShown)
    {
        var group = pieces.AddChild(name);
        foreach (var (index, item) in items.Index())
        {
            var variant = group.AddChild($"{name}_{index:00}");
            foreach (var piece in item.Pieces)
            {
                // The switch is set on the pieces, not on the variant, which stays active itself.
                variant.AddChild(Worn(piece)).IsActive = isShown;
            }
        }
    }

    private Node Worn(Piece piece)
    {
        var node = new Node(piece.Name).With(
            new SkinnedMeshRenderer
            {
                Mesh = piece.Mesh,
                Material = piece.Material,
                Bones = [.. piece.Bones.Select(bone => skeleton[bone])],
            });
        // Only pieces that name a bone to tuck hair at get the extra component.
        return piece.Tucks is { } hair ? node.With(new HairTuck { Bone = skeleton[hair] }) : node;
    }
}
