/*
 * Takes the server's waiting messages and carries them out on the game's side. ReceiveMessages
 * draws a limited number per call and hands each to Dispatch, which parses it and chooses one of
 * two ways by its message type. Types listed in ScreenEvents become a UI event, provided that
 * NewsIn finds something to tell. The others go to DispatchToWorld, which picks a handler by the
 * parsed class and its data, for players, looks, emojis, the balance or the painting wall.
 * Messages that fit neither way are dropped without a log entry.
 */
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using static Zuno.Protocol.SocketMessageType;

namespace Zuno.World;

public sealed partial class GameManager
{
    /// <summary>The messages that are only passed on to the screens.</summary>
    private static readonly Dictionary<SocketMessageType, UIEvent> ScreenEvents = new()
    {
        [SocketMessageType_AllChannelChatMessage] = UIEvent.SyncAllChannelChatMessage,
        [SocketMessageType_TeamChannelChatMessage] = UIEvent.SyncTeamChannelChatMessage,
        [SocketMessageType_Notification] = UIEvent.UpdateNotification,
        [SocketMessageType_BulletScreen] = UIEvent.UpdateBulletScreen,
        [SocketMessageType_InviteFriend] = UIEvent.InviteFriend,
        [SocketMessageType_AddFriend] = UIEvent.AddFriend,
        [SocketMessageType_RejectFriend] = UIEvent.RejectFriend,
        [SocketMessageType_RemoveFriend] = UIEvent.RemoveFriend,
        [SocketMessageType_InviteMate] = UIEvent.InviteMate,
        [SocketMessageType_AddMate] = UIEvent.AddMate,
        [SocketMessageType_RejectMate] = UIEvent.RejectMate,
        [SocketMessageType_RemoveMate] = UIEvent.RemoveMate,
    };

    /// <summary>Null outside the city square, and for an administrator, who paints and does not watch.</summary>
    private static IPaintingWall? WatchedWall =>
        User.isAdmin == 0 ? EnvironmentManager.Instance?.Node.Get<IPaintingWall>() : null;

    /// <summary>Sets the balance; it does not add to it.</summary>
    public void AddPoint(int point)
    {
        ZunoDataManager.Get().Role.point = point;
        // The event carries no amount, so the role must hold the new balance before this is sent.
        UINotify.Send(UIEvent.UpdateCurrency);
    }

    /// <summary>
    /// The wall is looked up anew for each dab. One that arrives while there is no watched wall is
    /// dropped, not kept for later.
    /// </summary>
    public void UpdatePlayerPaintPoint(PlayerPaintPoint_Data data) => WatchedWall?.HandleHitPoint(data);

    public void UpdatePlayerPaintLine(PlayerPaintData_Line data) => WatchedWall?.HandleHitLine(data);

    public void SwitchPaintMode(SwitchPaintModeData data) => WatchedWall?.SwitchPaintMode(data);

    public void UpdateFriendOnlineState(FriendOnlineData data) =>
        UINotify.Send(UIEvent.UpdateFriendOnlineState, data.userId, data.type);

    /// <summary>Such messages go stale while the player is in no scene: the departure that follows may never be told.</summary>
    private static bool TellsWhoIsHere(MessageEntity message) => message.MessageType
        is SocketMessageType_PlayerLogin
        or SocketMessageType_PlayerLogout
        or SocketMessageType_PlayerLogoutSocket
        or SocketMessageType_PlayerSwitchNewScene
        or SocketMessageType_PlayerSwitchSceneSocket
        or SocketMessageType_PlayerControl_Input
        or SocketMessageType_PlayerControl_Position;

    /// <summary>What a screen is told of a message; null when that is missing.</summary>
    private static object? NewsIn(ZunoSocketData? message) => message switch
    {
        SocketData_ChatMessage { data: { } line } => line,
        SocketData_String { data.content: { } text } => text,
        ZunoSocketData<InviteData> { data: { umRoleDto.IsSomebody: true } invitation } => invitation,
        ZunoSocketData<UmRoleData> { data.umRoleDto: { IsSomebody: true } role } => role,
        _ => null,
    };

    private void ReceiveMessages()
    {
        var queue = ZunoSocketHandler.Get();
        // The count is tested first, so no message is taken from the queue once the limit is
        // reached. With a limit of 5 and 12 waiting, three calls take 5, 5 and 2. A null from the
        // queue ends the loop early.
        for (var taken = 0; taken < syncMessageCount && queue.GetMessageEntity() is { } message; taken++)
        {
            // The try stands inside the loop, so that a message that fails to parse or to be
            // handled costs only itself and the next one still gets its turn.
            try
            {
                Dispatch(message);
            }
            catch (FormatException error)
            {
                ZunoDebug.SocketLog(error.Message);
            }
            catch (Exception error)
            {
                // Failures of the handlers end up here as well, so the message type is logged to
                // show which kind of message set them off.
                Log.Exception(error, message.MessageType.ToString());
            }
        }
    }

    private void Dispatch(MessageEntity entity)
    {
        var message = ZunoSocketData.Create(entity);
        // A listed type never reaches the world, even when its news turns out to be missing. A new
        // type that should do both needs more than an entry in ScreenEvents.
        if (!ScreenEvents.TryGetValue(entity.MessageType, out var screenEvent))
        {
            DispatchToWorld(message);
        }
        else if (NewsIn(message) is { } news)
        {
            UINotify.Send(screenEvent, news);
        }
    }

    private void DispatchToWorld(ZunoSocketData? message)
    {
        // Null matches no case, and neither does a message whose required data is missing; both
        // are passed over.
        switch (message)
        {
            case SocketData_PlayerControl_Position position:
                SyncPlayerControl_Position(position);
                break;
            case SocketData_PlayerControl_Input input:
                SyncPlayerControl_Input(input);
                break;
            case ZunoSocketData<UmRoleData> { data.umRoleDto: { } role }
                // The payload pattern alone would accept any message that carries a role, so the
                // two arrivals are named to keep others from spawning a player.
                and (SocketData_PlayerLogin or SocketData_PlayerSwitchNewScene):
                SpawnNetworkPlayer(role);
                break;
            case SocketData_PlayerLogout { data.umRoleDto: { } role }:
                DespawnNetworkPlayer(role);
                break;
            // Matched by payload alone: whatever arrives here with a UidData is taken as a
            // departure. A new message with that payload and another meaning needs its own case
            // above this one.
            case ZunoSocketData<UidData> { data: { } departure }:
                DespawnNetworkPlayer(departure.userId);
                break;
            case SocketData_UpdatePlayerAvatar { data: { } look }:
                UpdatePlayerAvatar(look);
                break;
            case SocketData_PlayEmoji { data: { } emoji }:
                PlayEmoji(emoji);
                break;
            case SocketData_AddPoint { data: { } balance }:
                AddPoint(balance.point);
                break;
            // Missing data fails this pattern just as data that is not finite does, so neither
            // gets as far as the wall.
            case SocketData_PlayerPaint_Point { data: { IsFinite: true } dab }:
                UpdatePlayerPaintPoint(dab);
                break;
            case SocketData_PlayerPaint_Line { data: { IsFinite: true } line }:
                UpdatePlayerPaintLine(line);
                break;
            case SocketData_SwitchPaintMode { data: { } mode }:
                SwitchPaintMode(mode);
                break;
        }
    }
}
