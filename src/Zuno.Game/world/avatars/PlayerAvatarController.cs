namespace Zuno.World;

/// <summary>One avatar on screen: it makes the model of its sex, dresses it in a look and plays actions on it.</summary>
public sealed partial class PlayerAvatarController : Component
{
    private readonly Map<int, Node[][]> skinnedMeshRenderers = new();
    private Node avatar = null!;
    private Node[] bodySkinnedMeshRenderers = [];
    private Node selfieStickPoint = null!;
    private Animator animator = null!;
    private Node? selfieStick;

    public int sex { get; private set; }

    /// <summary>The look that was last stored. Applying a bare record, one item or one slider leaves it as it is.</summary>
    public PlayerAvatar playerAvatar { get; private set; } = new();

    public void Initialize(int sex, PlayerAvatar look, Template modelTemplate)
    {
        Node.Name = "avatar";
        this.sex = sex;
        playerAvatar = look;
        avatar = modelTemplate.Spawn(Node);
        animator = avatar.Require<Animator>();

        var pieces = Child(avatar, AvatarRig.Pieces);
        ZunoTools.ChangeLayer(pieces, Layers.LocalPlayer);
        foreach (var group in pieces.Children.Where(child => child.Children.Count > 0 && child.Name != AvatarRig.Body))
        {
            var slot = AvatarSlot.Groups.FirstOrDefault(known => known.Name == group.Name).Slot;
            skinnedMeshRenderers.Add(slot, [.. group.Children.Select(variant => variant.Children.ToArray())]);
        }

        var body = Child(pieces, AvatarRig.Body);
        bodySkinnedMeshRenderers = [.. body.Children];
        FindRenderers(body);
        FindFaceBones(Child(avatar, AvatarRig.HeadPath));
        selfieStickPoint = Child(avatar, AvatarRig.SelfieStickPath);
        UpdatePlayerAvatar(look);
    }

    public void PlayAnimation(int action) => animator.SetInteger(AvatarRig.MotionParameter, action);

    /// <summary>Whether the avatar is held in place by sitting or by taking a photograph.</summary>
    public bool IsSpecialState() => animator.StateName is "sit" or "sit_loop" or "getup" or "photograph" or "photograph_loop";

    public bool IsJumpState() => animator.StateName is "jump";

    public bool IsIdleState() => animator.StateName is "idle";

    public bool IsMoveState() => animator.StateName is "walk" or "run";

    public bool IsDanceState() => animator.StateName
        is "action_01" or "action_02" or "action_03" or "action_04" or "action_05" or "action_06" or "action_07" or "action_08";

    /// <summary>Shows or hides the selfie stick. Only the local player's stick has a working camera.</summary>
    public void TakePhoto(bool taking, bool isLocal)
    {
        if (taking && selfieStick is null)
        {
            selfieStick = AvatarManager.Get().SelfieStickTemplate.Spawn(selfieStickPoint);
            Child(selfieStick, AvatarRig.PhotoCamera).IsActive = isLocal;
        }

        selfieStick?.IsActive = taking;
    }

    private static Node Child(Node parent, string path) =>
        parent.Find(path) ?? throw new InvalidOperationException($"{parent.Path} has no {path}.");
}
