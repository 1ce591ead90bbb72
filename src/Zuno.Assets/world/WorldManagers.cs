using Zuno.Assets.Avatars;
using Zuno.Assets.Scenes;
using Zuno.World;

namespace Zuno.Assets.World;

/// <summary>The managers of the shared world that live for the whole run.</summary>
internal static class WorldManagers
{
    private const int ReportsPerSecond = 10;

    /// <summary>A hundred players send 34 messages in a frame of 1/30 s; the rest is for slow frames and catching up.</summary>
    private const int MessagesPerFrame = 256;

    public static Node Session()
    {
        var session = new GameManager
        {
            syncType = SyncType.SyncType_Position,
            updateInterval = 1f / ReportsPerSecond,
            syncMessageCount = MessagesPerFrame,
            playerRoot = new Node("Players"),
        };
        return Managers.Carrying(session).With(session.playerRoot);
    }

    public static Node Avatars()
    {
        var avatars = AvatarContent.Fill(new AvatarManager
        {
            LocalPlayerTemplate = new Template(PlayerTemplates.Local()),
            NetworkPlayerTemplate = new Template(PlayerTemplates.Remote()),
            NetworkPlayerPool = new Node("NetworkPlayerPool"),
        });
        return Managers.Carrying(avatars).With(avatars.NetworkPlayerPool);
    }
}
