using Zuno.Protocol;
using Zuno.UI;
using Zuno.World.Scenery;

namespace Zuno.World;

/// <summary>What the local player and the remote ones share: a role, an avatar, a floating name and an emoji bubble.</summary>
public abstract class PlayerControllerBase : Component
{
    public const int EmojiCount = 8;

    [Transient] public PlayerAction playerAction;

    /// <summary>The follow camera aims at this label's node.</summary>
    public Label3D nickname = null!;

    /// <summary>Pops the bubble up and away again.</summary>
    public TweenPlayer emoji = null!;

    /// <summary>Shows the emoji's picture in the bubble.</summary>
    public ParticleEmitter icon = null!;

    protected Node? m_camera;

    /// <summary>The action that the avatar was told last.</summary>
    protected int lastAction;

    private UmRole m_umRole = null!;
    private PlayerAvatarController m_avatarController = null!;
    private Node m_avatar = null!;

    public UmRole UmRole => m_umRole;

    public PlayerAvatarController PlayerAvatarController => m_avatarController;

    /// <summary>The rig's node: the part of a player that turns.</summary>
    public Node Avatar => m_avatar;

    public void BindUmRole(UmRole role)
    {
        m_umRole = role;
        nickname.Text = role.rname;
    }

    /// <summary>Takes over a rig, and destroys the one before it.</summary>
    public void BindAvatarController(PlayerAvatarController avatarController)
    {
        if (m_avatarController is { IsAlive: true } && m_avatarController != avatarController)
        {
            m_avatar.Destroy();
        }

        m_avatarController = avatarController;
        m_avatar = avatarController.Node;
        lastAction = (int)PlayerAction.PlayerAction_Nothing;
    }

    public void PlayEmoji(int index)
    {
        icon.Picture = UITextureManager.Load($"tex_emoji_{index:00}");
        emoji.Node.IsActive = true;
        emoji.Restart();
    }

    public void TakePhoto(bool taking, bool isLocal) => m_avatarController.TakePhoto(taking, isLocal);

    /// <summary>The session calls this once a frame.</summary>
    public virtual void OnUpdate() => UpdateNickName();

    public virtual void OnFixedUpdate()
    {
    }

    /// <summary>Turns the name to the follow camera, or to the ride's or the selfie's while that has taken its place.</summary>
    public virtual void UpdateNickName()
    {
        if (m_camera is { IsAlive: true })
        {
            Billboard.Face(nickname.Node, Camera.OnScreen?.Node ?? m_camera);
        }
        else
        {
            m_camera = Camera.Main?.Node;
        }
    }

    protected override void OnCreated() => emoji.Completed += HideEmoji;

    protected override void OnDisabled() => HideEmoji();

    /// <summary>The level direction that a push of the stick means under a camera with that yaw; zero for no push.</summary>
    protected static Vector3 Heading(Vector3 push, float cameraYaw) => Quaternion.Around(Vector3.Up, cameraYaw) * push.Normalized;

    /// <summary>Ends exactly on the goal, so that a player at rest has nothing new to report.</summary>
    protected void TurnAvatarTowards(Quaternion goal, float share)
    {
        const float Aligned = 0.999999f;
        var now = m_avatar.Rotation;
        var isThere = MathF.Abs(Quaternion.Dot(now, goal)) > Aligned;
        m_avatar.Rotation = isThere ? goal : Quaternion.Lerp(now, goal, Maths.Clamp01(share));
    }

    private void HideEmoji() => emoji.Node.IsActive = false;
}
