namespace Zuno.Protocol;

/// <summary>A player has entered the world.</summary>
public sealed class SocketData_PlayerLogin : ZunoSocketData<UmRoleData>;

/// <summary>A player has logged out.</summary>
public sealed class SocketData_PlayerLogout : ZunoSocketData<UmRoleData>;

/// <summary>A chat line of either channel.</summary>
public sealed class SocketData_ChatMessage : ZunoSocketData<ChatMessageData>;

/// <summary>A player has changed its look.</summary>
public sealed class SocketData_UpdatePlayerAvatar : ZunoSocketData<UmRoleData>;

/// <summary>Somebody asks to become a friend.</summary>
public sealed class SocketData_InviteFriend : ZunoSocketData<InviteData>;

/// <summary>A friend request was accepted.</summary>
public sealed class SocketData_AddFriend : ZunoSocketData<UmRoleData>;

/// <summary>A friend request was refused.</summary>
public sealed class SocketData_RejectFriend : ZunoSocketData<UmRoleData>;

/// <summary>A friendship has ended.</summary>
public sealed class SocketData_RemoveFriend : ZunoSocketData<UmRoleData>;

/// <summary>A user has left the world.</summary>
public sealed class SocketData_PlayerLogoutSocket : ZunoSocketData<UidData>;

/// <summary>A notification or a bullet-screen line.</summary>
public sealed class SocketData_String : ZunoSocketData<StringData>;

/// <summary>The balance of points has changed.</summary>
public sealed class SocketData_AddPoint : ZunoSocketData<IntData>;

/// <summary>A player shows an emoji.</summary>
public sealed class SocketData_PlayEmoji : ZunoSocketData<PlayEmojiData>;

/// <summary>A player moves to another area.</summary>
public sealed class SocketData_PlayerSwitchScene : ZunoSocketData<SwitchSceneData>;

/// <summary>A user has left this area.</summary>
public sealed class SocketData_PlayerSwitchSceneSocket : ZunoSocketData<UidData>;

/// <summary>A player has entered this area.</summary>
public sealed class SocketData_PlayerSwitchNewScene : ZunoSocketData<UmRoleData>;

/// <summary>Somebody has painted a dab.</summary>
public sealed class SocketData_PlayerPaint_Point : ZunoSocketData<PlayerPaintPoint_Data>;

/// <summary>Somebody has painted a line.</summary>
public sealed class SocketData_PlayerPaint_Line : ZunoSocketData<PlayerPaintData_Line>;

/// <summary>The painter has picked another tool.</summary>
public sealed class SocketData_SwitchPaintMode : ZunoSocketData<SwitchPaintModeData>;

/// <summary>Somebody asks to become the mate.</summary>
public sealed class SocketData_InviteMate : ZunoSocketData<InviteData>;

/// <summary>A mate request was accepted.</summary>
public sealed class SocketData_AddMate : ZunoSocketData<UmRoleData>;

/// <summary>A mate request was refused.</summary>
public sealed class SocketData_RejectMate : ZunoSocketData<UmRoleData>;

/// <summary>A pairing has ended.</summary>
public sealed class SocketData_RemoveMate : ZunoSocketData<UmRoleData>;

/// <summary>A friend has come online or gone offline.</summary>
public sealed class SocketData_FriendOnline : ZunoSocketData<FriendOnlineData>;

/// <summary>Another player's controls.</summary>
public sealed class SocketData_PlayerControl_Input : ZunoSocketData<PlayerControlData_Input>;

/// <summary>Another player's pose.</summary>
public sealed class SocketData_PlayerControl_Position : ZunoSocketData<PlayerControlData_Position>;
