#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>One line of the all channel or the team channel.</summary>
public sealed class ChatMessageData : SocketPayload
{
    public string userName { get; set; }
    public string content { get; set; }
}

/// <summary>A friend or mate request, which is answered over HTTP by its id.</summary>
public sealed class InviteData : SocketPayload
{
    public string applyId { get; set; }
    public string time { get; set; }
    public UmRole umRoleDto { get; set; }
}

/// <summary>A notification or a bullet-screen line.</summary>
public sealed class StringData : SocketPayload
{
    public string content { get; set; }
}

/// <summary>The receiver's new balance of points.</summary>
public sealed class IntData : SocketPayload
{
    public int point { get; set; }
}

/// <summary>A player shows an emoji.</summary>
public sealed class PlayEmojiData : SocketPayload
{
    public string uid { get; set; }
    public int emoji { get; set; }
}

/// <summary>A friend has come online or gone offline.</summary>
public sealed class FriendOnlineData : SocketPayload
{
    public string rid { get; set; }
    public string userId { get; set; }
    public int type { get; set; }
}
