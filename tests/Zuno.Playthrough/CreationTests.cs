/*
 * Leads new accounts through character creation, a woman in one test and a man in the other, and
 * compares the previewed avatar with the one made from the server's reply. Clicks, drags and
 * typing go through Player, while camera, stands and avatars are read directly from the running
 * game's CustomizeManager. Both tests end their editing in CreateAsPreviewed, which needs a sex
 * chosen and a valid name typed.
 */
using Zuno.Content;
using Zuno.Data;
using Zuno.Protocol;
using Zuno.World;
using static Zuno.Driver.AccountRoads;
using static Zuno.Driver.EditorRoads;

namespace Zuno.Playthrough;

public sealed class CreationTests
{
    private const string Apply = $"{CreationScreen}/applybtn";

    /// <summary>
    /// Asked for on each use, so no test holds on to the manager of an earlier game.
    /// </summary>
    private static CustomizeManager Stage => CustomizeManager.Get();

    [Fact]
    public void AWomanIsCreatedAsHerPreviewShowsHerAndReachesTheRiverQuarter() => Play.Through(play =>
    {
        var me = play.Start();
        me.Register("qinghuan");
        me.Click($"{CreationScreen}/sex/female/normal");
        Assert.False(me.IsShown($"{CreationScreen}/sex/female/normal"));
        me.ChooseSex(Sex.Female);
        Assert.False(me.IsShown($"{CreationScreen}/tag/beard"));

        // The mouth's second slider goes first, as its first one resets the rig's.
        Slide(me, "mouth", slider: 1, to: 1);
        Slide(me, "mouth", slider: 0, to: 0);
        Slide(me, "face", slider: 1, to: 1);
        // A face tab brings the camera close, and the clothing tabs below send it back to zero.
        // The stand must not have turned either, although a drag beside the controls does turn it.
        AssertNear(new Vector3(0, 0.4f, 2.7f), Stage.AvatarCamera.LocalPosition);
        Assert.Equal(Quaternion.Identity, Stage.AvatarPoint[Sex.Female].LocalRotation);

        me.Wear(CreationScreen, "suit", 5);
        // The upper garment replaces the suit put on just before: the index list checked below
        // holds the 3 and the 2 with a -1 between them, and no 5.
        me.Wear(CreationScreen, "upper", 2);
        me.Wear(CreationScreen, "hat", 3);
        AssertNear(Vector3.Zero, Stage.AvatarCamera.LocalPosition);

        // A name of nothing but spaces counts as empty.
        me.Type($"{CreationScreen}/userid", "  ", enter: false);
        me.ClickForToast(Apply, "请输入昵称!");
        // Takes the first and the last word of the list, each inside a longer name, so that a
        // search missing either end or comparing whole names would fail.
        foreach (var word in (string[])[ZunoDataManager.Get().SensitiveWords[0], ZunoDataManager.Get().SensitiveWords[^1]])
        {
            me.Type($"{CreationScreen}/userid", $"小{word}", enter: false);
            me.ClickForToast(Apply, "昵称含有非法字符!");
        }

        me.Type($"{CreationScreen}/userid", " 清 欢 ", enter: false);
        // The failed attempt must leave the screen, the name and the look as they are, because the
        // same ones are sent again once the server is back.
        play.StopServer();
        me.ClickInVain(Apply, "创建角色失败!");
        play.StartServer();

        var role = CreateAsPreviewed(me, Sex.Female);
        var look = role.umAppearance[0];
        Assert.Equal(("清欢", Sex.Female, 120), (role.rname, role.sex, role.power));
        // The values at the ends of the sliders: the mouth's first, dragged left, gives 0.5 and
        // its second, dragged right, 1.5.
        Assert.Equal((0.5f, 1.5f, 0.1f, -0.145f), (look.mouth1, look.mouth2, look.face2, look.face5));
        Assert.Equal([0, 0, 0, 0, 0, 0, 3, -1, 2, 0, 0, 0], AvatarManager.UmAppearanceToAvatarIndex(look));

        me.LeaveMakeUp();
        Assert.Equal(LandmarkScenes.NameOf(LandmarkScenes.RiverQuarter), me.State().Scene);
        var worn = GameManager.Get().CurrentPlayer!.PlayerAvatarController;
        // Walks the whole subtree, since a single garment could stay on the preview's layer
        // although the root has left it.
        Assert.DoesNotContain(worn.Node.Subtree(), node => node.Layer == Foundation.Layers.Preview);
    });

    [Fact]
    public void CancellingLeadsBackToTheSplashScreenAndAManKeepsHisLookAcrossThePages() => Play.Through(play =>
    {
        var me = play.Start();
        me.Register("yunzhou");
        me.Click($"{CreationScreen}/cancelbtn");
        me.Click($"{LoginScreen}/closebtn");
        me.Click($"{SplashScreen}/startbtn");
        me.UntilShown(LoginScreen);
        // The account exists but has no role yet, so logging in leads to creation again and not
        // into the world.
        me.LogIn("yunzhou");
        me.UntilScene(SceneNames.Customize);

        me.ChooseSex(Sex.Male);
        // The stands are indexed by sex. One is at the centre and the other 100 units aside.
        Assert.Equal([100, 0], Stage.AvatarPoint.Select(stand => stand.LocalPosition.X));
        var untouched = Looks.Of(PreviewOf(Sex.Male));
        me.Click($"{CreationScreen}/randombtn");
        Assert.NotEqual(untouched, Looks.Of(PreviewOf(Sex.Male)));
        me.Click($"{CreationScreen}/resetbtn");
        Assert.Equal(untouched, Looks.Of(PreviewOf(Sex.Male)));

        me.Click($"{CreationScreen}/randombtn");
        me.Wear(CreationScreen, "beard", 2);
        AssertNear(new Vector3(0, 0.5f, 2.7f), Stage.AvatarCamera.LocalPosition);
        me.Drag(new Vector2(700, 300), new Vector2(900, 300), 0.3f);
        // The figure goes on turning after the pointer is released, so its rotation must differ a
        // moment later.
        var released = Stage.AvatarPoint[Sex.Male].LocalRotation;
        me.Wait(0.2f);
        Assert.NotEqual(released, Stage.AvatarPoint[Sex.Male].LocalRotation);

        // Going back and choosing again resets the rotation and closes the open tab, but not the
        // look: the beard chosen above is still expected in the created role.
        me.Click($"{CreationScreen}/backbtn");
        me.ChooseSex(Sex.Male);
        Assert.Equal(Quaternion.Identity, Stage.AvatarPoint[Sex.Male].LocalRotation);
        Assert.False(me.IsShown($"{CreationScreen}/grid/male/beard"));

        me.Type($"{CreationScreen}/userid", "云舟", enter: false);
        var role = CreateAsPreviewed(me, Sex.Male);
        Assert.Equal((Sex.Male, 2), (role.sex, role.umAppearance[0].beard));

        me.LogOut();
        me.Click($"{LoginScreen}/closebtn");
        me.UntilShown($"{SplashScreen}/startbtn");
        Assert.Equal(SceneNames.Logo, me.State().Scene);
    });

    private static PlayerAvatarController PreviewOf(int sex) => Stage.AvatarPoint[sex].GetBelow<PlayerAvatarController>()!;

    /// <summary>Creates the role, and checks that an avatar made from the server's reply looks as the preview did.</summary>
    private static UmRole CreateAsPreviewed(Player player, int sex)
    {
        // Taken before the press, because afterwards the avatar to look at is the one in make-up.
        var previewed = Looks.Of(PreviewOf(sex));
        player.ClickForToast(Apply, "创建角色成功!");
        Assert.Equal(previewed, Looks.Of(Looks.InMakeUp));
        return ZunoDataManager.Get().Role;
    }

    /// <param name="to">0 for the left end, 1 for the right.</param>
    private static void Slide(Player player, string tab, int slider, float to)
    {
        player.Click($"{CreationScreen}/tag/{tab}");
        // Lets the tab settle before the slider is measured, as the drag is aimed from the
        // measured rectangle.
        player.Wait(0.3f);
        var rect = player.Tree($"{CreationScreen}/grid/{tab}").First(node => node.Path.EndsWith($"slider{slider}")).Rect;
        var middle = new Vector2(rect[0] + rect[2] / 2, rect[1] + rect[3] / 2);
        // Drags from the middle by 0.6 of the width, past the end at 0.5, so the slider stops at
        // its limit. With a width of 200, to = 1 moves 120 to the right and to = 0 moves 120 to
        // the left.
        player.Drag(middle, middle + Vector2.UnitX * rect[2] * 1.2f * (to - 0.5f), 0.2f);
    }

    /// <summary>
    /// Compares by distance, as a camera that has moved into place seldom matches to the last bit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 0.001f);
}
