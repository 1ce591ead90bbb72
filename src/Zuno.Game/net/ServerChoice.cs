using Zuno.Content;

namespace Zuno.Net;

/// <summary>Whether both channels speak to the LAN test server rather than to the game server.</summary>
internal static class ServerChoice
{
    public static bool IsLocal => HotUpdateManager.Instance is { LocalOrServer: true };
}
