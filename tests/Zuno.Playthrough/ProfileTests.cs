/*
 * Plays the profile card through its buttons, with two players who see each other and a server
 * that the tests stop and restart. The first test uploads a cropped head picture and follows it to
 * another player's views, then repeats the edit under failures that must change nothing. The
 * second asks to break up with a mate while the server is down. IsAllRed reads the static node
 * tree, so it is used just for the player from play.Start, while the one from StartElsewhere is
 * judged by toasts and by what the first player sees.
 */
using SkiaSharp;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class ProfileTests
{
    private const string Card = "prefab_ui_detailpanel";
    private const string Clip = Card + "/edit/clip";
    private const string OwnCardButton = Hud + "/topleft/frame";

    [Fact]
    public void ACroppedHeadPictureIsSeenByAnotherPlayerAndAFailureChangesNothing() => Play.Through(play =>
    {
        var (me, other) = (play.Start(), play.StartElsewhere("second"));
        me.EnterWorld("清欢");
        other.EnterWorld("云舟", Sex.Male);
        other.Hold(Key.D, 0.2f);

        other.Click(OwnCardButton);
        other.Click($"{Card}/editbtn");
        ChooseRedEnd(other, play.Folder);
        other.ClickForToast($"{Clip}/savebtn", "上传成功!");
        Assert.False(other.IsShown(Clip));
        other.ClickForToast($"{Card}/edit/savebtn", "修改资料成功!");
        other.Click($"{Card}/mainpage/closebtn");

        // The card is opened through the other player's figure, so that figure has to be visible
        // to this client first.
        other.UntilSeenBy(me);
        me.ChooseOnOtherPlayer("#0");
        me.Until(() => IsAllRed($"{Card}/mainpage/head"));
        Assert.Equal(("云舟", "学子"), (me.Text($"{Card}/mainpage/name"), me.Text($"{Card}/mainpage/rank")));
        Assert.False(me.IsShown($"{Card}/editbtn"));
        me.Click($"{Card}/mainpage/closebtn");
        me.UntilGone(Card);
        AssertHeadOfRequestAndFriend(me, other);

        play.StopServer();
        me.ChooseOnOtherPlayer("#0");
        me.UntilText("网络异常!查询用户信息错误!请重试!");
        // The failed lookup has to be recorded as an error as well as shown, and the player's own
        // card must still open afterwards.
        Assert.NotEmpty(me.State().Errors!);
        me.Click(OwnCardButton);
        Assert.Equal("清欢", me.Text($"{Card}/mainpage/name"));
        me.Click($"{Card}/editbtn");
        ChooseRedEnd(me, play.Folder);
        me.ClickInVain($"{Clip}/savebtn", "上传失败!");
        me.Click($"{Clip}/closebtn");
        me.ClickInVain($"{Card}/edit/savebtn", "修改资料失败!");
        // Both the upload and the profile save have failed by now, so the chosen picture must not
        // have leaked into the card.
        Assert.False(IsAllRed($"{Card}/mainpage/head"));

        play.StartServer();
        ChooseRedEnd(me, play.Folder);
        var token = ZunoHttpManager.token;
        // A running server that refuses the token is a different failure from no server at all.
        // The clip window stays open through it, so the same crop can be sent again once the token
        // is put back.
        ZunoHttpManager.token = "refused";
        me.ClickForToast($"{Clip}/savebtn", "上传失败!");
        ZunoHttpManager.token = token;
        me.ClickForToast($"{Clip}/savebtn", "上传成功!");
        // The upload alone updates the card and the HUD; the profile's own save button is not
        // pressed again.
        Assert.True(IsAllRed($"{Card}/mainpage/head") && IsAllRed($"{OwnCardButton}/head"));
    });

    [Fact]
    public void ABreakUpThatFailsKeepsTheMateAndTheQuestion() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        var data = ZunoDataManager.Get();
        // The mate exists just in local data, borrowing the player's own appearance; its power of
        // 37 is what the card shows as "37/120".
        data.UmRole_Mate = new UmRole { uid = "mate", rname = "云舟", power = 37, umAppearance = data.Role.umAppearance };
        Views.Open(UI_Type_Enum.E_Detail, false, true, "");
        me.Click($"{Card}/mainpage/breakupbtn");
        Assert.Equal(("云舟", "37/120"), (me.Text($"{Card}/mainpage/name"), me.Text($"{Card}/mainpage/power")));
        Assert.Equal((false, true), (me.IsShown($"{Card}/mainpage/bg1"), me.IsShown($"{Card}/mainpage/bg2")));

        play.StopServer();
        me.ClickInVain($"{Card}/breakup/confirmbtn", "解除伴侣关系失败!");
        Assert.NotNull(data.UmRole_Mate);
        // Pressing cancel relies on the question still being open after the failure.
        me.Click($"{Card}/breakup/cancelbtn");
    });

    /// <summary>
    /// Needs both players in the world and the other's red head already uploaded. It follows that
    /// picture through request, friend list and friend detail, then closes them so that the caller
    /// can go on from the HUD.
    /// </summary>
    private static void AssertHeadOfRequestAndFriend(Player me, Player other)
    {
        other.ChooseOnOtherPlayer("befriend");
        me.UntilWith(other, () => IsAllRed("prefab_ui_friendinvitation/head"));
        me.Click($"{Hud}/messagebtn");
        me.ClickForToast("prefab_ui_friendinvitation/accpetbtn", "接受好友申请!");
        me.Click($"{Hud}/message/closebtn");
        me.Click($"{Hud}/friendbtn");
        me.Until(() => IsAllRed("prefab_ui_friend/head"));
        me.Click("prefab_ui_friend/bg");
        Assert.True(IsAllRed($"{Hud}/friendroot/detail/head"));
        me.Click($"{Hud}/friendroot/detail/invitebtn");
        me.Click($"{Hud}/friendroot/detail/head");
        me.Until(() => me.Text($"{Card}/mainpage/name") == "云舟");
        me.Click($"{Card}/mainpage/closebtn");
        me.Click($"{Hud}/friend/mask");
        me.UntilGone($"{Hud}/friendroot");
    }

    /// <summary>Picks a wide picture whose left half is red, and drags that half into the window.</summary>
    private static void ChooseRedEnd(Player player, string folder)
    {
        // Columns 0 to 99 are red and 100 to 199 black, so a crop is all red just when it lies
        // wholly in the left half.
        var picture = Picture.Blank(200, 100, Color.Black);
        picture.Pixels.Erase(SKColors.Red, new SKRectI(0, 0, 100, 100));
        var file = Path.Combine(folder, "head.png");
        File.WriteAllBytes(file, picture.ToPng());

        player.Click($"{Card}/uploadheadbtn");
        player.Pick(file);
        player.Click($"{Clip}/selectbtn");
        player.UntilShown($"{Clip}/headmask/image");
        var window = player.Tree($"{Clip}/headmask").Single(node => node.Path.EndsWith("/frame", StringComparison.Ordinal)).Rect;
        // The drag starts 10 inside the window's left edge at half its height and goes 400 to the
        // right, which pulls the picture's left end into view.
        var grip = new Vector2(window[0] + 10, window[1] + window[3] / 2);
        player.Drag(grip, grip + new Vector2(400, 0), 0.3f);
    }

    /// <summary>
    /// A missing node, image or picture counts as false, so this can be polled while a picture is
    /// loading. One pixel of another colour is enough to fail it.
    /// </summary>
    private static bool IsAllRed(string image) =>
        NodePaths.Find(image)?.Get<Image>()?.Texture is Picture picture
        && picture.Pixels.Pixels.All(pixel => pixel == SKColors.Red);
}
