/*
 * Leads a new player from the first start through consent, sign-up and character creation to the
 * end of the make-up screen, taking pictures for the album on the way. Enter runs the steps in the
 * only order that works, since each begins on the screen where the one before it ended. The waits
 * between clicks keep a picture or click from coming before its screen.
 */
using Zuno.Driver;
using static Zuno.Driver.AccountRoads;
using static Zuno.Driver.EditorRoads;

namespace Zuno.Studio.Shots;

/// <summary>The road in, from the first start to standing by the river.</summary>
internal sealed class AccountTour(Album album, Player me)
{
    public const string Phone = "13800138000";

    public void Enter(Sandbox sandbox)
    {
        me.SetClock(WorldTour.Dusk);
        album.Screen(me, "start-up");
        Splash();
        SignUp(sandbox);
        Create();
        album.Screen(me, "make-up");
        me.Click($"{MakeUpScreen}/tag/suit");
        album.Screen(me, "make-up-suits");
        album.Visit(me, "delete-account", $"{MakeUpScreen}/logoffbtn", $"{MakeUpScreen}/logoff/closebtn");
        me.LeaveMakeUp();
    }

    private void Splash()
    {
        me.UntilShown($"{SplashScreen}/agreebtn");
        album.Screen(me, "consent");
        me.PassConsent();
        album.Screen(me, "splash", after: 1.5f);
        // One word names the picture, the button and the panel: "privacy" clicks privacybtn and
        // closes prefab_ui_privacypanel.
        foreach (var notice in new[] { "privacy", "useragreement", "pegi", "activity" })
        {
            album.Visit(me, notice, $"{SplashScreen}/btn/{notice}btn", $"prefab_ui_{notice}panel/closebtn");
        }
    }

    private void SignUp(Sandbox sandbox)
    {
        // No closing button is given, so the log-in screen stays open for the next click.
        album.Visit(me, "log-in", $"{SplashScreen}/startbtn");
        me.Click($"{LoginScreen}/registerbtn");
        me.Type($"{RegisterScreen}/phonenumber", Phone, enter: false);
        me.Click($"{RegisterScreen}/sendbtn");
        // The sandbox is asked for the code only once the game says that it has been sent.
        me.UntilText("验证码已发送!");
        me.Type($"{RegisterScreen}/verificationcode", sandbox.CodeSentTo(Phone), enter: false);
        album.Screen(me, "register");
        me.Click($"{RegisterScreen}/registerbtn");
        me.UntilShown("prefab_ui_loadingpanel");
        album.Screen(me, "loading", after: 1);
    }

    private void Create()
    {
        me.UntilShown($"{CreationScreen}/customizebtn");
        album.Screen(me, "choose-sex", after: 1.5f);
        me.ChooseSex(World.Sex.Female);
        me.Type($"{CreationScreen}/userid", "清欢", enter: false);
        album.Screen(me, "create", after: 1.5f);
        album.Visit(me, "create-hats", $"{CreationScreen}/tag/hat");
        me.Click($"{CreationScreen}/applybtn");
        me.UntilShown(MakeUpScreen);
        // Enter takes its next picture right after this, and the notification would still be in
        // it.
        me.UntilGone("prefab_ui_notification");
    }
}
