/*
 * Plays two clients against each other, so that the first one's panels have requests, messages and
 * a post to show. MeetAFriend logs the friend in, makes the pair friends and mates, and ends with
 * a recruiting post. Browse comes later, goes through the panels of the HUD, and buys the goods
 * whose code ends up in Voucher. Many visits name no closing button: the panel stays open, and the
 * next step starts from inside it.
 */
using Zuno.Driver;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Studio.Shots;

/// <summary>The HUD and its panels, with a second player to fill them.</summary>
internal sealed class TownTour(Album album, Player me, Player friend)
{
    private const string FriendsAccount = "yunzhou";
    private const string Hud = Huds.Online;
    private const string Board = "prefab_ui_activityboard";
    private const string Card = "prefab_ui_detailpanel";
    private const string Shop = "prefab_ui_shoppanel";
    private const string Bag = "prefab_ui_inventorypanel";
    private const string Missions = "prefab_ui_missionpanel";

    /// <summary>The code of the goods that <see cref="Browse"/> has bought.</summary>
    public string Voucher { get; private set; } = "";

    /// <summary>
    /// Expects the first player to be in the game already, as only the friend logs in and creates a
    /// role here.
    /// </summary>
    public void MeetAFriend(Sandbox sandbox)
    {
        // Only an administrator can publish a post.
        sandbox.AddAdministrator(FriendsAccount, AccountRoads.Password);
        friend.LogIn(FriendsAccount);
        friend.CreateRole("云舟", Sex.Male);
        friend.LeaveMakeUp();
        me.Hold(Key.A, 0.4f);
        friend.Hold(Key.S, 0.1f);
        // Each list pattern matches exactly one other player. The friend's view must also give
        // that player a Screen, since it is the friend who next picks the other one by
        // ChooseOnOtherPlayer.
        friend.UntilWith(me, () => friend.State().Players is [{ Screen: not null }] && me.State().Players is [_]);
        Chat();
        friend.ChooseOnOtherPlayer("befriend");
        friend.ChooseOnOtherPlayer("pair");
        // The friend request and the mate request count one each, so "2" means that both have
        // arrived and both can be accepted below.
        me.UntilWith(friend, () => me.Text($"{Hud}/messagebtn/reminding") == "2");
        album.Visit(me, "requests", $"{Hud}/messagebtn");
        me.Click($"{Hud}/prefab_ui_friendinvitation/accpetbtn");
        me.Click($"{Hud}/prefab_ui_mateinvitation/accpetbtn");
        me.Click($"{Hud}/message/closebtn");
        album.Scene(me, "mates");
        me.UntilGone("prefab_ui_notification");

        me.Click($"{Hud}/friendbtn");
        album.Visit(me, "friends", $"{Hud}/prefab_ui_friend/bg");
        me.Click($"{Hud}/detail/chatbtn");
        me.Type("prefab_ui_chatpanel/input", "晚上一起去放河灯吧");
        album.Screen(me, "chat-box");
        me.Click("prefab_ui_chatpanel/closebtn");
        // Closes from the top down: first the search panel, then the friend list that it was
        // opened from.
        album.Visit(me, "search", $"{Hud}/friendroot/searchbtn", "prefab_ui_searchpanel/closebtn", $"{Hud}/friendroot/closebtn");
        album.Visit(me, "mate-card", $"{Hud}/top/mate", $"{Card}/mainpage/closebtn");
        // Comes last, so that the board already holds a post when Browse opens it.
        Recruit();
    }

    public void Browse()
    {
        me.Place(EnvironmentManager.Get().SpawnPoint.Position);
        me.Hold(Key.S, 0.25f);
        album.Screen(me, "hud", after: 1);
        album.Visit(me, "emoji", $"{Hud}/emojibtn", $"{Hud}/emoji/list/#2");
        album.Visit(me, "motions", $"{Hud}/motionbtn", $"{Hud}/motion/list/#1");
        album.Visit(me, "bullet-screen", $"{Hud}/bulletscreenbtn", $"{Hud}/postbulletscreen/closebtn");
        album.Visit(me, "settings", $"{Hud}/settingsbtn", "prefab_ui_settingspanel/closebtn");
        album.Visit(me, "own-card", $"{Hud}/topleft/frame");
        // Starts from the card that the own-card visit left open, then closes the editor before
        // the card itself.
        album.Visit(me, "edit-card", $"{Card}/editbtn", $"{Card}/edit/closebtn", $"{Card}/mainpage/closebtn");
        album.Visit(me, "board", $"{Hud}/boardbtn");
        album.Visit(me, "board-notice", $"{Board}/btns/#0/bg", $"{Board}/closebtn");
        album.Visit(me, "sign-in", $"{Hud}/missionbtn");
        album.Visit(me, "missions", $"{Missions}/btns/#1", $"{Missions}/closebtn");
        Buy();
        album.Visit(me, "inventory", $"{Hud}/inventorybtn");
        album.Visit(me, "rename", $"{Bag}/usebtn", $"{Bag}/modify/closebtn");
        album.Visit(me, "inventory-suits", $"{Bag}/btns/#3", $"{Bag}/closebtn");
        // These two panels are opened through Views and not by a button. The choice of name knows
        // only these two, so a third type would be saved as "vip".
        foreach (var unopened in new[] { UI_Type_Enum.E_Team, UI_Type_Enum.E_Vip })
        {
            Views.Open(unopened);
            album.Screen(me, unopened == UI_Type_Enum.E_Team ? "team" : "vip");
            me.Click($"{PathTools.TemplateName(unopened)}/closebtn");
        }
    }

    /// <summary>
    /// The friend writes first, so that the picture, taken after the reply, can show both sides of
    /// the talk.
    /// </summary>
    private void Chat()
    {
        friend.Click($"{Hud}/chat/chatbtn");
        friend.Type($"{Hud}/input", "桥上的灯都亮了");
        friend.Click($"{Hud}/chat/chatbtn");
        me.Click($"{Hud}/chat/chatbtn");
        me.Type($"{Hud}/input", "一起去坐船吧!");
        album.Screen(me, "chat");
        me.Click($"{Hud}/chat/chatbtn");
    }

    private void Recruit()
    {
        friend.Click($"{Hud}/boardbtn");
        friend.Click($"{Board}/publishrecruitbtn");
        friend.Type($"{Board}/publishpopup/title", "同游河畔");
        // Without Enter the text just stays in its field, as the post is sent by the publish
        // button.
        friend.Type($"{Board}/publishpopup/content", "戌时映月桥下见，一起猜灯谜、坐画舫。", enter: false);
        friend.Click($"{Board}/publishbtn");
        friend.UntilText("发布成功!");
        friend.Click($"{Board}/closebtn");
        friend.Place(new Vector3(2, 0, -29.5f));
    }

    /// <summary>
    /// The shop, the purchase and its confirmation follow on from one another, and the shop is
    /// closed only after the last picture.
    /// </summary>
    private void Buy()
    {
        album.Visit(me, "shop", $"{Hud}/shopbtn");
        album.Visit(me, "purchase", $"{Shop}/viewport/content/#2/buybtn");
        album.Visit(me, "purchased", $"{Shop}/purchase/buybtn", $"{Shop}/confirm/confirmbtn", $"{Shop}/closebtn");
        me.Click($"{Hud}/messagebtn");
        album.Visit(me, "vouchers", $"{Hud}/message/btns/cdkey");
        // Finds the code by its form: at least ten characters, all of them ASCII letters or
        // digits. A Chinese label fails the second test and a short number the first, which also
        // keeps out an empty text that All would accept. First throws if nothing fits.
        Voucher = me.Tree($"{Hud}/prefab_ui_cdkey").Select(node => node.Text)
            .First(text => text.Length >= 10 && text.All(char.IsAsciiLetterOrDigit));
        me.Click($"{Hud}/message/closebtn");
    }
}
