namespace Zuno.World.Voice;

/// <summary>The immediate answer of a call to the <see cref="VoiceEngine"/>.</summary>
public enum VoiceResult
{
    Success = 0,
    InvalidParameter = 4099,
    NotSetUp = 4105,
    AlreadyInRoom = 8194,
    NotInRoom = 8195,
}

/// <summary>How joining or leaving a room ended.</summary>
public enum VoiceCompleteCode
{
    JoinRoomSuccess = 8193,
    JoinRoomTimeout = 8194,
    JoinRoomRefused = 8195,
    QuitRoomSuccess = 8198,
    QuitRoomTimeout = 8199,
}

/// <summary>How voice is carried. Live speech is the only way there is.</summary>
public enum VoiceMode
{
    RealTime = 0,
}

/// <summary>Hears of the end of a join or a quit, on the main thread.</summary>
public delegate void VoiceRoomNotice(VoiceCompleteCode code, string roomName, int memberID);
