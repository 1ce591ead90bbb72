using Zuno.Protocol;

namespace Zuno.World;

public sealed partial class AvatarManager
{
    /// <summary>A node with a <see cref="LocalPlayerController"/>.</summary>
    public Template LocalPlayerTemplate = null!;

    /// <summary>A node with a <see cref="NetworkPlayerController"/>.</summary>
    public Template NetworkPlayerTemplate = null!;

    /// <summary>The one local player of the run; null until the first avatar has been applied.</summary>
    [Transient] public LocalPlayerController? LocalPlayer;

    /// <summary>The parent of the remote players that are not in use.</summary>
    public Node NetworkPlayerPool = null!;

    /// <summary>Every remote player that was ever built, in use or parked.</summary>
    private readonly List<NetworkPlayerController> pooledNetworkPlayers = [];

    public PlayerAvatarController CreatePlayerAvatar(int sex, PlayerAvatar look, Node parent)
    {
        var rig = PlayerAvatar.Spawn().Require<PlayerAvatarController>();
        rig.Initialize(sex, look, PlayerModel[sex]);
        ZunoTools.AddChild_ClearAll(rig.Node, parent);
        return rig;
    }

    public PlayerAvatarController CreatePlayerAvatar(UmRole role, Node parent) =>
        CreatePlayerAvatar(role.sex, UmAppearanceToPlayerAvatar(role.umAppearance[0]), parent);

    /// <summary>Makes a rig, which may come from an editor's stage, the local player's. The player waits for a scene.</summary>
    public void CreateLocalPlayer(PlayerAvatarController avatarController, UmRole role)
    {
        LocalPlayer ??= NewLocalPlayer();
        LocalPlayer.BindUmRole(role);
        LocalPlayer.BindAvatarController(avatarController);
        ZunoTools.ChangeLayer(avatarController.Node, Layers.LocalPlayer);
        ZunoTools.AddChild_ClearAll(avatarController.Node, LocalPlayer.Node);
        LocalPlayer.Node.IsActive = false;

        // The next user does not take over the dance in which the last one logged out.
        LocalPlayer.Node.Require<LocalPlayerInput>().inputState = default;
    }

    /// <summary>Builds a new local player, with a rig of its own, in place of any earlier one.</summary>
    public PlayerAvatarController CreateLocalPlayer(UmRole role)
    {
        LocalPlayer = NewLocalPlayer();
        var rig = CreatePlayerAvatar(role, LocalPlayer.Node);
        CreateLocalPlayer(rig, role);
        return rig;
    }

    public void SaveLocalPlayer()
    {
        if (LocalPlayer is not null)
        {
            ZunoTools.AddChild_ClearAll(LocalPlayer.Node, Node, enable: false);
        }
    }

    public LocalPlayerController LoadLocalPlayer(Node parent)
    {
        var player = LocalPlayer ?? throw new InvalidOperationException("No avatar has been applied yet.");
        ZunoTools.AddChild_ClearAll(player.Node, parent);
        return player;
    }

    public void SaveNetworkPlayer(NetworkPlayerController player) =>
        ZunoTools.AddChild_ClearAll(player.Node, NetworkPlayerPool, enable: false);

    /// <summary>Dresses a parked player of the role's sex anew, or else builds one.</summary>
    public NetworkPlayerController LoadNetworkPlayer(UmRole role, Node parent)
    {
        var parked = pooledNetworkPlayers.Find(
            player => !player.Node.IsActiveInHierarchy && player.PlayerAvatarController.sex == role.sex);
        parked?.UpdatePlayerAvatar(role);
        var player = parked ?? NewNetworkPlayer(role);
        player.BindUmRole(role);
        ZunoTools.AddChild_ClearAll(player.Node, parent);
        parked?.ForgetLastPerson();
        return player;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
    }

    private LocalPlayerController NewLocalPlayer() => LocalPlayerTemplate.Spawn(Node).Require<LocalPlayerController>();

    private NetworkPlayerController NewNetworkPlayer(UmRole role)
    {
        var player = NetworkPlayerTemplate.Spawn(NetworkPlayerPool).Require<NetworkPlayerController>();
        player.BindAvatarController(CreatePlayerAvatar(role, player.Node));
        pooledNetworkPlayers.Add(player);
        return player;
    }
}
