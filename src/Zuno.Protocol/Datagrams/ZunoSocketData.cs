/*
 * Turns a queued MessageEntity into an object of the class that fits its message type. Create has
 * Construct choose an empty object, then calls the virtual ParseJson, which the generic subclass
 * overrides to read the JSON text into its typed data. Callers get the object as the base class
 * and dispatch on the entity's type to find the right subclass. Create must run before the
 * entity's Release, which sets the text to null.
 */
using static Zuno.Protocol.SocketMessageType;

namespace Zuno.Protocol;

/// <summary>A received message, as an object.</summary>
public class ZunoSocketData
{
    protected SocketMessageType messageType = SocketMessageType_Nothing;

    /// <summary>Not the type that was received: dispatch on <see cref="MessageEntity.MessageType"/>.</summary>
    public SocketMessageType MessageType => messageType;

    /// <summary>Reads a queued message. Null for a type that carries nothing for a client.</summary>
    /// <exception cref="FormatException">The text does not fit the payload of its type.</exception>
    public static ZunoSocketData? Create(MessageEntity message)
    {
        var data = Construct(message.MessageType);
        // An unlisted type skips the parsing as well, so its text is never checked and cannot
        // throw here.
        data?.ParseJson(message);
        return data;
    }

    /// <summary>
    /// Empty because the base class has no payload. Being virtual, it lets Create fill any subclass
    /// without knowing its TPayload.
    /// </summary>
    public virtual void ParseJson(MessageEntity message)
    {
    }

    public virtual void Release() => messageType = SocketMessageType_Nothing;

    /// <summary>
    /// The class alone does not identify the message: both chat channels share one class, and so do
    /// notifications and bullet-screen lines. A new message type needs an arm here, or Create
    /// returns null for it.
    /// </summary>
    private static ZunoSocketData? Construct(SocketMessageType type) => type switch
    {
        SocketMessageType_PlayerLogin => new SocketData_PlayerLogin(),
        SocketMessageType_PlayerLogout => new SocketData_PlayerLogout(),
        SocketMessageType_AllChannelChatMessage => new SocketData_ChatMessage(),
        SocketMessageType_TeamChannelChatMessage => new SocketData_ChatMessage(),
        SocketMessageType_UpdatePlayerAvatar => new SocketData_UpdatePlayerAvatar(),
        SocketMessageType_InviteFriend => new SocketData_InviteFriend(),
        SocketMessageType_AddFriend => new SocketData_AddFriend(),
        SocketMessageType_RejectFriend => new SocketData_RejectFriend(),
        SocketMessageType_RemoveFriend => new SocketData_RemoveFriend(),
        SocketMessageType_PlayerLogoutSocket => new SocketData_PlayerLogoutSocket(),
        SocketMessageType_Notification => new SocketData_String(),
        SocketMessageType_AddPoint => new SocketData_AddPoint(),
        SocketMessageType_PlayEmoji => new SocketData_PlayEmoji(),
        SocketMessageType_PlayerSwitchScene => new SocketData_PlayerSwitchScene(),
        SocketMessageType_PlayerSwitchSceneSocket => new SocketData_PlayerSwitchSceneSocket(),
        SocketMessageType_PlayerSwitchNewScene => new SocketData_PlayerSwitchNewScene(),
        SocketMessageType_PlayerPaintPoint => new SocketData_PlayerPaint_Point(),
        SocketMessageType_PlayerPaintLine => new SocketData_PlayerPaint_Line(),
        SocketMessageType_SwitchPaintMode => new SocketData_SwitchPaintMode(),
        SocketMessageType_BulletScreen => new SocketData_String(),
        SocketMessageType_InviteMate => new SocketData_InviteMate(),
        SocketMessageType_AddMate => new SocketData_AddMate(),
        SocketMessageType_RejectMate => new SocketData_RejectMate(),
        SocketMessageType_RemoveMate => new SocketData_RemoveMate(),
        SocketMessageType_FriendOnline => new SocketData_FriendOnline(),
        SocketMessageType_PlayerControl_Input => new SocketData_PlayerControl_Input(),
        SocketMessageType_PlayerControl_Position => new SocketData_PlayerControl_Position(),
        _ => null,
    };
}

/// <summary>A received message whose payload is a <typeparamref name="TPayload"/>.</summary>
public abstract class ZunoSocketData<TPayload> : ZunoSocketData
    where TPayload : SocketPayload
{
    /// <summary>Set by <see cref="ParseJson"/>, which <see cref="ZunoSocketData.Create"/> has already called.</summary>
    public TPayload data { get; set; } = null!;

    /// <summary>
    /// This is the second reading of the same text. MessageEntity.Parse took only the type from it
    /// and kept the whole text, so the payload is built only for messages that reach Create.
    /// </summary>
    public override void ParseJson(MessageEntity message) => data = JsonRecord.Read<TPayload>(message.MessageValue);
}
