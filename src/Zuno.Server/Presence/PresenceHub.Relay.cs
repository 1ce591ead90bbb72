using System.Net;
using Zuno.Server.Net;

namespace Zuno.Server.Presence;

// What clients send. Every message is written anew with the sender's own id and name, never passed on as it came.
internal sealed partial class PresenceHub
{
    private void Receive(ReadOnlyMemory<byte> datagram, IPEndPoint sender)
    {
        var message = datagram.Span;
        if (message.Length > SocketPayload.MaxBytes || Wire.Decode<UidData>(message) is not { } header)
        {
            return;
        }

        var type = (SocketMessageType)header.messageType;
        lock (gate)
        {
            var player = byEndpoint.GetValueOrDefault(sender);
            if (player is not null && !player.Budget.Spend(type))
            {
                return;
            }

            if (type == SocketMessageType_HeartBeat)
            {
                OnHeartbeat(header.userId ?? "", Wire.Decode<HeartBeatData>(message)?.proof ?? "", sender);
            }
            else if (player is null)
            {
                return;
            }
            else if (type == SocketMessageType_PlayerSwitchSceneSocket)
            {
                // Off to the mini-game: the others see the player leave now, not once the heartbeats have been missed.
                TimeOut(player);
                player.IsAway = true;
                player.LastHeard = clock.GetTimestamp();
            }
            else if (Wake(player))
            {
                Relay(player, type, message);
            }
        }
    }

    /// <summary>Back from the mini-game, a client moves and talks before its next heartbeat is due.</summary>
    private bool Wake(Player player)
    {
        if (!player.IsPresent)
        {
            OnHeartbeat(player.Uid, player.Proof, player.Endpoint);
        }

        return player.IsPresent;
    }

    private void Relay(Player player, SocketMessageType type, ReadOnlySpan<byte> message)
    {
        switch (type)
        {
            case SocketMessageType_PlayerControl_Position
                when Wire.Decode<PlayerControlData_Position>(message) is { ControlData_Position: { } pose } move:
                Move(player, move.area, pose);
                break;
            case SocketMessageType_PlayerControl_Input
                when Wire.Decode<PlayerControlData_Input>(message) is { controlData: not null } input:
                input.userId = player.Uid;
                SendToOthers(player, Wire.Encode(input));
                break;
            case SocketMessageType_PlayEmoji when Wire.Decode<PlayEmojiData>(message) is { } emoji:
                emoji.uid = player.Uid;
                SendToOthers(player, Wire.Encode(emoji));
                break;
            case SocketMessageType_AllChannelChatMessage or SocketMessageType_TeamChannelChatMessage
                when Wire.Decode<ChatMessageData>(message) is { content: { Length: > 0 } text }:
                Chat(player, text, type);
                break;
            case SocketMessageType_PlayerSwitchScene
                when Wire.Decode<SwitchSceneData>(message) is { area: var area } && Areas.Exists(area):
                Travel(player, area);
                break;
            case SocketMessageType_PlayerPaintPoint:
                Paint<PlayerPaintPoint_Data>(player, message);
                break;
            case SocketMessageType_PlayerPaintLine:
                Paint<PlayerPaintData_Line>(player, message);
                break;
            case SocketMessageType_SwitchPaintMode:
                Paint<SwitchPaintModeData>(player, message);
                break;
            default:
                return;
        }

        player.LastHeard = clock.GetTimestamp();
    }

    private void Move(Player player, string? area, ControlData_Position pose)
    {
        // The scene switch is a single datagram. If it was lost, this is where the server learns of it. A switch made so costs
        // the others as much as one sent by itself, and is held to the same budget; a pose in an area not reached is dropped.
        if (Areas.Exists(area) && area != player.Area)
        {
            if (!player.Budget.Spend(SocketMessageType_PlayerSwitchScene))
            {
                return;
            }

            Travel(player, area);
            IntroduceAreaTo(player);
        }

        player.Pose = pose;
        SendToOthers(player, Datagram.Position(player));
    }

    private void Chat(Player player, string text, SocketMessageType channel)
    {
        var line = Datagram.Chat(RoleOf(player.Uid)?.rname, text, channel);
        port.Send(line, player.Endpoint);
        if (channel == SocketMessageType_AllChannelChatMessage)
        {
            SendToOthers(player, line);
        }
        else
        {
            SendToFriends(player, line);
        }
    }

    private void Paint<T>(Player player, ReadOnlySpan<byte> message) where T : class
    {
        if (player.IsAdministrator && Wire.Decode<T>(message) is { } stroke)
        {
            SendToOthers(player, Wire.Encode(stroke));
        }
    }
}
