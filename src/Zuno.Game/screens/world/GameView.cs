/*
 * Puts the online HUD together on top of HudView. OnCreated wires the sections, OnInit fills them
 * for the scene and the user, and ShowView refreshes the status after the HUD was hidden. Events
 * from outside arrive through GameViewAction, which ViewBind registers by name. When the data
 * manager raises LoggedOut, ForgetUser clears what OnClose leaves in place.
 */
using Zuno.Data;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>The HUD of the online game. It keeps its rows and logs from scene to scene, until the user logs out.</summary>
public sealed partial class GameView : HudView
{
    private Node blessingtreebtn = null!;
    private bool blessed;

    private static ZunoDataManager Data => ZunoDataManager.Get();

    private static UmRole Role => Data.Role;

    public override void ViewBind() => RegisterAction(nameof(GameViewAction));

    public override void OnInit(object[] param)
    {
        // The base resets the scene's buttons through the override of
        // UpdateBlessingTreeInteractButton. It passes false, which hides both blessing buttons, so
        // it doesn't matter that blessed is refreshed only later, in UpdateStatus.
        base.OnInit(param);
        UpdateHead();
        UpdateRank();
        UpdateStatus();
        PlayVideo();
        RefreshFriendList();
        RefreshInvitationList();
        Child("paintbtn", TopRight).IsActive = Data.User.isAdmin == 1;
        Child("teleportbtn", TopRight).IsActive = EnvironmentManager.CurrentScene == LandmarkScenes.CitySquare;
        // These four buttons are shown or hidden together, by the one flag on the game manager.
        foreach (var path in (string[])["chat/chatbtn", "bottomright/speakbtn", "bottomright/channelbtn", "bulletscreenbtn"])
        {
            Child(path).IsActive = GameManager.SpecialChannel;
        }
    }

    public override void ShowView()
    {
        base.ShowView();
        UpdateStatus();
    }

    public override void OnClose()
    {
        base.OnClose();
        friendDrawer.Close();
        interactCircle.Close();
        // This also gives up the voucher request, so a late reply can't fill a closed panel.
        CloseMessagePanel();
        noticePlate.IsActive = false;
    }

    /// <summary>The player can still walk in photograph mode.</summary>
    public void TakePhoto()
    {
        SoundManager.Click();
        InputManager.Get().PhotographButtonDown();
        HideView();
        CameraController.Get().CameraControl(false);
        Views.Open(UI_Type_Enum.E_Photograph);
        Player.TakePhoto(true, true);
    }

    /// <summary>
    /// In range and not yet blessed shows the base button, in range and blessed shows
    /// blessingtreebtn, and out of range shows neither. Both buttons lead to BlessingTreeInteract.
    /// </summary>
    public override void UpdateBlessingTreeInteractButton(bool state)
    {
        base.UpdateBlessingTreeInteractButton(state && !blessed);
        blessingtreebtn.IsActive = state && blessed;
    }

    /// <summary>
    /// The base method lifts the input block and hides the HUD after opening the panel. This one
    /// takes the world's focus instead and leaves the camera running.
    /// </summary>
    public override void BlessingTreeInteract()
    {
        Views.Open(UI_Type_Enum.UI_Bless);
        WorldFocus.Take(stopsCamera: false);
    }

    protected override void OnCreated()
    {
        // Has to come first, because it finds TopRight and BottomRight, under which the sections
        // below look for their buttons.
        base.OnCreated();
        BindPanels();
        BindStatus();
        BindEntryVideo();
        BindChat();
        BindVoice();
        BindFriends();
        BindInteractCircle();
        BindMessages();
        BindInvitations();
        // OnDestroyed has to undo this. Otherwise the data manager would keep the destroyed HUD
        // reachable and still call ForgetUser on it.
        Data.LoggedOut += ForgetUser;
    }

    /// <summary>
    /// Instance with the null check skips the step if the data manager no longer exists when the
    /// HUD is destroyed.
    /// </summary>
    protected override void OnDestroyed() => ZunoDataManager.Instance?.LoggedOut -= ForgetUser;

    private static void StartPaint()
    {
        // The wall can be painted only where this manager exists; elsewhere the player is told to
        // go to the city square.
        if (RaraVerAvaDudManager.Instance is { } square)
        {
            square.StartPaint();
        }
        else
        {
            Toast("涂鸦墙在城市广场");
        }
    }

    private void BindPanels()
    {
        OpensPanel("topright/inventorybtn", UI_Type_Enum.E_Inventory);
        // The last argument is handed to the shop as its parameter. It isn't hideSelf, which
        // OpensPanel sets to true itself.
        OpensPanel("topright/shopbtn", UI_Type_Enum.E_Shop, true);
        OpensPanel("topright/knowledgebtn", UI_Type_Enum.UI_Knowledge);
        OpensPanel("topright/boardbtn", UI_Type_Enum.UI_ActivityBoard);
        OpensPanel("topright/privacybtn", UI_Type_Enum.UI_Privacy);
        OpensPanel("topright/useragreementbtn", UI_Type_Enum.UI_UserAgreement);
        OpensPanel("topright/teleportbtn", UI_Type_Enum.UI_Teleport);
        // Wired by hand because OpensPanel hides the HUD, and this panel leaves it visible.
        OnSilentClick("missionbtn", () => OpenPanel(UI_Type_Enum.E_Mission, hideSelf: false), TopRight);
        OnSilentClick("blessbtn", () => Views.Open(UI_Type_Enum.UI_Bless), TopRight);
        OnSilentClick("paintbtn", StartPaint, TopRight);
        OnSilentClick("photographbtn", TakePhoto, BottomRight);
        blessingtreebtn = OnSilentClick("center/blessingtreebtn", BlessingTreeInteract).Node;
    }

    /// <summary>
    /// The profile panel gets the three values by position: local player, mate, uid. With no flag
    /// set, the uid is what tells whose profile is meant.
    /// </summary>
    private void OpenProfile(bool isLocalPlayer = false, bool isMate = false, string uid = "") =>
        OpenPanel(UI_Type_Enum.E_Detail, hideSelf: true, isLocalPlayer, isMate, uid);

    private void ForgetUser()
    {
        CloseQuietly();
        ForgetStatus();
        ForgetChat();
        ForgetVoice();
        // Friends and both message logs outlive OnClose on purpose, so this is where they must be
        // emptied before another user logs in.
        friends.Clear();
        friendMessages.Clear();
        mateMessages.Clear();
        ShowMessagePage(InvitationPage);
        selectedPlayer = null;
        qixiLoginPanelIsShown = false;
    }
}
