/*
 * Connects events to the public methods of the online HUD, which do the work; the handlers only
 * pass the payload on. All wiring happens in the constructor, after the base constructor has added
 * closing, showing and hiding. The scene's points are wired by two methods of the base class,
 * which the offline HUD uses too.
 */
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.World;

/// <summary>Brings the server's pushes, and the other screens' changes to the player's status, to the online HUD.</summary>
public sealed class GameViewAction : HudViewAction<GameView>
{
    public GameViewAction()
    {
        On<ChatMessageData>(UIEvent.SyncAllChannelChatMessage, (hud, line) => hud.SyncAllChannelChatMessage(line));
        On<ChatMessageData>(UIEvent.SyncTeamChannelChatMessage, (hud, line) => hud.SyncTeamChannelChatMessage(line));
        On<string>(UIEvent.UpdateNotification, (hud, text) => hud.UpdateNotification(text));
        On<UmRole>(UIEvent.OpenInteractCircle, (hud, role) => hud.OpenInteractCircle(role));

        // An invitation arrives as InviteData, while the three events after it carry the role of
        // the other side.
        On<InviteData>(UIEvent.InviteFriend, (hud, invitation) => hud.ReceiveFriendInvitation(invitation));
        On<UmRole>(UIEvent.AddFriend, (hud, role) => hud.AddFriend(role));
        On<UmRole>(UIEvent.RejectFriend, (hud, role) => hud.RejectFriend(role));
        On<UmRole>(UIEvent.RemoveFriend, (hud, role) => hud.RemoveFriend(role));

        On(UIEvent.UpdateHead, hud => hud.UpdateHead());
        // BindStatus binds no label for the player's own name, so this event has nothing to
        // refresh.
        On(UIEvent.UpdateUserName, _ => { });
        On(UIEvent.UpdateCurrency, hud => hud.UpdateCurrency());
        On(UIEvent.UpdateRank, hud => hud.UpdateRank());
        On(UIEvent.UpdateMissionReminder, hud => hud.UpdateMissionReminder());

        OnPointButtons();
        On<string, int>(UIEvent.UpdateFriendOnlineState, (hud, uid, state) => hud.UpdateFriendOnlineState(uid, state));
        On<string>(UIEvent.UpdateBulletScreen, (hud, text) => hud.UpdateBulletScreen(text));
        OnBlessingTreeButton();

        // Carries no role: it only hides the mate button. RemoveMate below also clears the stored
        // mate and shows a toast.
        On(UIEvent.UpdateMate, hud => hud.UpdateMate());
        On<InviteData>(UIEvent.InviteMate, (hud, invitation) => hud.ReceiveMateInvitation(invitation));
        On<UmRole>(UIEvent.AddMate, (hud, role) => hud.AddMate(role));
        On<UmRole>(UIEvent.RejectMate, (hud, role) => hud.RejectMate(role));
        On<UmRole>(UIEvent.RemoveMate, (hud, role) => hud.RemoveMate(role));
    }
}
