/*
 * Turns roles, invitations, chat lines and player state into encoded datagrams for the hub and its
 * callers to send. Messages with a free text go through Fit, which encodes, measures and shortens
 * that text until the whole is within SocketPayload.MaxBytes; the others go straight to
 * Wire.Encode. Roles are first reduced by Compact, so in them the signature is the text that gives
 * way. Nothing here sends or keeps state.
 */
using Zuno.Server.Net;
using Zuno.Server.Social;

namespace Zuno.Server.Presence;

/// <summary>Writes the messages that the server originates, each within the size of a client's receive buffer.</summary>
internal static class Datagram
{
    /// <summary>
    /// Compact keeps only pictures with this imageIndex.
    /// </summary>
    private const int HeadPlace = 0;

    public static byte[] About(UmRole role, SocketMessageType type) =>
        Fit(role.sign, sign => new UmRoleData { umRoleDto = Compact(role, sign), messageType = (int)type });

    public static byte[] Invite(Invitation invitation, UmRole asker) => Fit(asker.sign, sign => new InviteData
    {
        applyId = invitation.Id,
        time = invitation.Created,
        umRoleDto = Compact(asker, sign),
        messageType = (int)invitation.ArrivalMessage,
    });

    public static byte[] Chat(string? speaker, string text, SocketMessageType channel) =>
        Fit(text, content => new ChatMessageData { userName = speaker, content = content, messageType = (int)channel });

    public static byte[] Text(string text, SocketMessageType type) =>
        Fit(text, content => new StringData { content = content, messageType = (int)type });

    /// <summary>
    /// Needs no role, so the hub can announce a uid whose role or player it cannot find.
    /// </summary>
    public static byte[] Departure(string uid, SocketMessageType type) =>
        Wire.Encode(new UidData { userId = uid, messageType = (int)type });

    public static byte[] Balance(int points) =>
        Wire.Encode(new IntData { point = points, messageType = (int)SocketMessageType_AddPoint });

    /// <summary>
    /// The hub calls this only with a pose set: Move stores it first, Arrive and Introduce check
    /// it.
    /// </summary>
    public static byte[] Position(Player player) => Wire.Encode(new PlayerControlData_Position
    {
        userId = player.Uid,
        area = player.Area,
        ControlData_Position = player.Pose,
        messageType = (int)SocketMessageType_PlayerControl_Position,
    });

    public static byte[] FriendState(UmRole friend, OnlineState state) => Wire.Encode(new FriendOnlineData
    {
        rid = friend.rid,
        userId = friend.uid,
        type = (int)state,
        messageType = (int)SocketMessageType_FriendOnline,
    });

    /// <summary>Encodes a message with as much of its one free text as there is room for.</summary>
    private static byte[] Fit<T>(string? text, Func<string?, T> message)
    {
        const int MaxBytesPerChar = 6;

        var bytes = Wire.Encode(message(text));
        // A null or empty text ends the loop, since nothing else in the message is ever cut.
        while (bytes.Length > SocketPayload.MaxBytes && text is { Length: > 0 })
        {
            // The extra 1 ensures progress when the excess is under six bytes. With 100 characters
            // and 60 bytes over, 100 - 1 - 10 = 89 stay; if the dropped ones took a byte each, 49
            // bytes are still over and the loop goes round again.
            var length = Math.Max(0, text.Length - 1 - (bytes.Length - SocketPayload.MaxBytes) / MaxBytesPerChar);
            // Ending on a high surrogate would split a pair, so that half goes too.
            text = text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
            bytes = Wire.Encode(message(text));
        }

        return bytes;
    }

    /// <summary>What other players' screens show of a role: no wall pictures, and no profile text but the signature.</summary>
    private static UmRole Compact(UmRole role, string? sign) => new()
    {
        uid = role.uid,
        rid = role.rid,
        rname = role.rname,
        sex = role.sex,
        sign = sign,
        point = role.point,
        exp = role.exp,
        answer = role.answer,
        power = role.power,
        isOnline = (int)OnlineState.Online,
        pairRid = role.pairRid,
        pairUid = role.pairUid,
        umAppearance = role.umAppearance,
        umImages = [.. role.umImages.Where(picture => picture.imageIndex == HeadPlace)],
    };
}
