namespace Zuno.UI;

/// <summary>The notices that screens can receive, each with the values that it carries.</summary>
public enum UIEvent
{
    ShowView = 0,
    HideView = 1,
    CloseView = 2,
    ShowSplashView = 3,
    SyncAllChannelChatMessage = 4, // ChatMessageData
    SyncTeamChannelChatMessage = 5, // ChatMessageData
    UpdateNotification = 6, // string
    OpenInteractCircle = 7, // UmRole
    InviteFriend = 8, // InviteData
    AddFriend = 9, // UmRole
    RejectFriend = 10, // UmRole
    RemoveFriend = 11, // UmRole
    UpdateHead = 12,
    UpdateUserName = 13,
    UpdateCurrency = 14,
    UpdateMissionReminder = 15,
    UpdateNpcInteractButton = 16, // int NPC index, bool state
    UpdateElevatorInteractButton = 17, // bool state
    UpdateNftInteractButton = 18, // int point index, bool state
    UpdateIntroductionInteractButton = 19, // bool state
    UpdateFriendOnlineState = 20, // string user id, int state
    UpdateBulletScreen = 21, // string
    UpdateBlessingTreeInteractButton = 22, // bool state
    UpdateRank = 23,
    UpdateMate = 24,
    InviteMate = 25, // InviteData
    AddMate = 26, // UmRole
    RejectMate = 27, // UmRole
    RemoveMate = 28, // UmRole
    UpdateView = 29,
    UpdateBgm = 30,
    UpdateDailyMission = 31, // int mission id
    RollingBallVictory = 32, // int progress percent
    RollingBallDefeat = 33, // int progress percent
}
