/*
 * Keeps one row for each friend, found by uid, and a detail card for the selected one. The
 * log-in's list fills the rows through RefreshFriendList; later changes come through AddFriend,
 * RemoveFriend and UpdateFriendOnlineState. A row calls SelectFriend when chosen, and
 * selectedFriend and the card are then set together. DeselectFriend undoes both, also whenever the
 * drawer closes.
 */
using Zuno.Protocol;
using Zuno.Screens.Social;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

// The friend drawer, and the card of the friend chosen in it.
public sealed partial class GameView
{
    private const string friendTweenId = "friend";

    // Above the middle of the screen, in canvas units.
    private const float LowestCard = -240;
    private const float HighestCard = 465;

    private Drawer friendDrawer = null!;
    private RowList<FriendView> friends = null!;
    private Node detail = null!;
    private FriendView? selectedFriend;

    /// <summary>The log-in's list is read once: from then on the rows know more than it does.</summary>
    private FriendListResponse? readFriendList;

    public void RefreshFriendList()
    {
        // The same list again, or still none, changes nothing; reading it twice could bring back
        // removed friends or old online states.
        if (Data.FriendListResp == readFriendList)
        {
            return;
        }

        readFriendList = Data.FriendListResp;
        // A missing list counts as empty, and entries that are null or nobody are passed over.
        foreach (var role in (readFriendList?.data ?? []).Where(role => role is { IsSomebody: true }))
        {
            ShowFriend(role, role.isOnline);
        }
    }

    public void AddFriend(UmRole role) => ShowFriend(role, FriendView.Online);

    public void RemoveFriend(UmRole role)
    {
        // The card must go before its row does, or it would stay open for somebody who is no
        // longer a friend.
        if (selectedFriend?.umRole.uid == role.uid)
        {
            DeselectFriend();
        }

        FriendRow(role.uid)?.CloseQuietly();
    }

    /// <summary>
    /// A uid without a row is ignored.
    /// </summary>
    public void UpdateFriendOnlineState(string uid, int state) => FriendRow(uid)?.OnlineOrOffline(state);

    /// <summary>Opens the card beside a row, or closes it if it is that row's already.</summary>
    public void SelectFriend(FriendView row, UmRole role)
    {
        SoundManager.Click();
        // Must be read before DeselectFriend, which sets selectedFriend to null. A second click on
        // the same row thus ends with the card closed, while a click on another row moves the card
        // there.
        var wasSelected = row == selectedFriend;
        DeselectFriend();
        if (wasSelected)
        {
            return;
        }

        selectedFriend = row;
        detail.IsActive = true;
        // Puts the card level with the row, within limits: a row at 600 gives 465, and one at -300
        // gives -240.
        var level = Node.Frame.ToLocal(row.Node.Frame.ScreenRect.Center).Y;
        detail.Frame.AnchoredPosition = new Vector2(0, Math.Clamp(level, LowestCard, HighestCard));
        Child<Image>("head", detail).Texture = Data.FriendHeadSprites.GetValueOrDefault(role.uid) ?? HeadPicture.Default;
        Child<Label>("name", detail).Text = role.rname ?? "";
        Child<Label>("whatsup", detail).Text = role.sign ?? "";
        Child("nosign", detail).IsActive = string.IsNullOrEmpty(role.sign);
    }

    private void BindFriends()
    {
        friendDrawer = new Drawer(Child("friend"), friendTweenId);
        // Covers each way of shutting the drawer, the close button as well as a click on the mask.
        friendDrawer.Closed += DeselectFriend;
        friends = Rows<FriendView>("friend/friendroot/scrollview/viewport/content", UI_Type_Enum.E_Friend);
        detail = Child("friend/friendroot/detail");
        OnSilentClick("friendbtn", friendDrawer.Open, TopRight);
        OnSilentClick("friend/friendroot/closebtn", friendDrawer.Close);
        OnSilentClick("head", OpenFriendProfile, detail);
        OpensPanel("friend/friendroot/detail/chatbtn", UI_Type_Enum.E_Chat);
        OpensPanel("friend/friendroot/searchbtn", UI_Type_Enum.E_Search);
    }

    private FriendView? FriendRow(string uid) => friends.FirstOrDefault(row => row.umRole.uid == uid);

    /// <summary>
    /// A known uid has its row initialized anew instead of getting a second one, so the lookups by
    /// uid stay unambiguous.
    /// </summary>
    private void ShowFriend(UmRole role, int state) =>
        (FriendRow(role.uid) ?? friends.Add()).Initialize(role, state, SelectFriend);

    /// <summary>
    /// The button sits on the card, which SelectFriend shows only after it has set selectedFriend.
    /// </summary>
    private void OpenFriendProfile() => OpenProfile(uid: selectedFriend!.umRole.uid);

    /// <summary>
    /// Does no harm when no friend is selected; the card is hidden either way.
    /// </summary>
    private void DeselectFriend()
    {
        selectedFriend?.Deselect();
        selectedFriend = null;
        detail.IsActive = false;
    }
}
