using System.Text.Json;
using Zuno.Content;
using Zuno.Net;
using static Zuno.Driver.AccountRoads;

namespace Zuno.Playthrough;

public sealed class SignInTests
{
    private const string Phone = "13800001234";

    [Fact]
    public void ConsentIsAskedUntilItIsGivenAndTheNoticesCanBeRead() => Play.Through(play =>
    {
        var refuser = play.StartElsewhere("first");
        refuser.Click($"{SplashScreen}/quitbtn");
        play.Kill(refuser);

        var me = play.Start();
        me.UntilShown($"{SplashScreen}/useragreement");
        Assert.False(me.IsShown($"{SplashScreen}/startbtn"));
        Read(me, "useragreement/useragreementbtn", "prefab_ui_useragreementpanel", "注销账号");
        Read(me, "useragreement/privacybtn", "prefab_ui_privacypanel", "密码不会保存在设备上");
        me.PassConsent();
        Read(me, "btn/pegibtn", "prefab_ui_pegipanel", "周岁");
        Assert.False(me.IsShown($"{SplashScreen}/moregamesbtn"));
        me.Click($"{SplashScreen}/browserbtn");
        Assert.Equal([new Uri(play.Server.HttpAddress)], ((ScriptedShell)Host.Devices.Shell).Opened);

        me.Click($"{SplashScreen}/startbtn");
        me.Click($"{LoginScreen}/closebtn");
        me.Click($"{SplashScreen}/startbtn");
        me.UntilShown($"{LoginScreen}/phonenumber");
        play.Close(me);

        var again = play.StartElsewhere("first");
        again.UntilShown($"{SplashScreen}/startbtn");
        Assert.False(again.IsShown($"{SplashScreen}/useragreement"));

        static void Read(Player player, string button, string notice, string words)
        {
            player.Click($"{SplashScreen}/{button}");
            player.UntilShown(notice);
            Assert.Contains(player.Tree(notice), node => node.Text.Contains(words));
            player.Click($"{notice}/closebtn");
            player.UntilGone(notice);
        }
    });

    [Theory]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/games")]
    public void TheFirstChannelOffersMoreGamesOnlyWhenThereIsAPage(string page) => Play.Through(play =>
    {
        var folder = Directory.CreateDirectory(play.DataFolderOf("first")).FullName;
        var settings = JsonSerializer.Serialize(new { channel = "1", moreGames = page });
        File.WriteAllText(Path.Combine(folder, "settings.jsonc"), settings);
        var me = play.Start();
        me.PassConsent();
        Assert.Equal(page != "", me.IsShown($"{SplashScreen}/moregamesbtn"));
        if (page != "")
        {
            me.Click($"{SplashScreen}/moregamesbtn");
            Assert.Equal([new Uri(page)], ((ScriptedShell)Host.Devices.Shell).Opened);
        }
    });

    [Fact]
    public void AnAccountIsRegisteredAndComesBackByItsSealedToken() => Play.Through(play =>
    {
        var me = play.Start();
        me.OpenLogin();
        me.Click($"{LoginScreen}/accountbtn");
        me.Click($"{LoginScreen}/registerbtn");
        (string Account, string Password, string Again, string Toast)[] mistakes =
        [
            ("", "", "", "请输入用户名!"),
            ("yunzh", "", "", "用户名至少输入6位!"),
            ("yunzhou", "", "", "请输入密码!"),
            ("yunzhou", "short", "", "密码至少输入6位!"),
            ("yunzhou", "secret", "", "请再次输入密码!"),
            ("yunzhou", "secret", "Secret", "两次密码输入不一致!"),
        ];
        foreach (var (account, password, repeated, toast) in mistakes)
        {
            me.Type($"{RegisterScreen}/userid", account, enter: false);
            me.Type($"{RegisterScreen}/password", password, enter: false);

            // Enter in a field presses the form's button.
            me.Type($"{RegisterScreen}/repeatpassword", repeated);
            me.UntilText(toast);
        }

        me.Click($"{RegisterScreen}/closebtn");
        me.Register("yunzhou");
        Assert.False(me.IsShown(SplashScreen));
        var token = ZunoHttpManager.token;
        play.Close(me);

        var saved = Directory.GetFiles(play.DataFolderOf("first")).Select(File.ReadAllText).ToList();
        Assert.Contains(saved, text => text.Contains("yunzhou"));
        Assert.DoesNotContain(saved, text => text.Contains(token) || text.Contains(Password));

        var again = play.StartElsewhere("first");
        again.PassConsent();
        again.ClickForToast($"{SplashScreen}/startbtn", "登录成功!");
        again.UntilScene(SceneNames.Customize);
    });

    [Fact]
    public void APhoneIsRegisteredAndLogsInWithItsCodes() => Play.Through(play =>
    {
        var me = play.Start();
        me.OpenLogin();
        me.Click($"{LoginScreen}/registerbtn");
        me.ClickForToast($"{RegisterScreen}/sendbtn", "请输入手机号!");
        me.Type($"{RegisterScreen}/phonenumber", Phone + "5");
        me.UntilText("请输入正确手机号!");
        me.Type($"{RegisterScreen}/phonenumber", Phone, enter: false);
        me.ClickForToast($"{RegisterScreen}/sendbtn", "验证码已发送!");

        Assert.Equal("60秒后重发", me.Text($"{RegisterScreen}/sendbtn"));
        me.Wait(58);
        Assert.False(me.Read($"{RegisterScreen}/sendbtn").Enabled);
        me.Wait(4.5f);
        Assert.True(me.Read($"{RegisterScreen}/sendbtn") is { Enabled: true, Text: "发送验证码" });

        me.Type($"{RegisterScreen}/verificationcode", "12345", enter: false);
        me.ClickForToast($"{RegisterScreen}/registerbtn", "请输入正确验证码!");
        me.Type($"{RegisterScreen}/verificationcode", "wrong!", enter: false);
        me.ClickForToast($"{RegisterScreen}/registerbtn", "验证码错误!");
        me.Type($"{RegisterScreen}/verificationcode", CodeSent(), enter: false);
        me.ClickForToast($"{RegisterScreen}/registerbtn", "注册成功!");
        me.UntilScene(SceneNames.Customize);

        var elsewhere = play.StartElsewhere("second");
        elsewhere.OpenLogin();
        elsewhere.Type($"{LoginScreen}/phonenumber", Phone, enter: false);
        elsewhere.ClickForToast($"{LoginScreen}/sendbtn", "验证码已发送!");
        elsewhere.Type($"{LoginScreen}/verificationcode", CodeSent());
        elsewhere.ClickForToast($"{LoginScreen}/confirm/loginbtn", "登录成功!");
        elsewhere.UntilScene(SceneNames.Customize);

        string CodeSent() => play.CodeSentTo(Phone);
    });

    [Fact]
    public void WithTheServerDownEveryButtonSaysSoAndLeavesNoMask() => Play.Through(play =>
    {
        var earlier = play.StartElsewhere("first");
        earlier.Register("qinghuan");
        play.Close(earlier);
        play.StopServer();

        // The fast log-in fails without a word, and leaves the last account's tab.
        var me = play.Start();
        me.PressStart();
        me.UntilShown($"{LoginScreen}/userid");
        Assert.Empty(me.State().Toasts!);
        Assert.Equal(("qinghuan", ""), (me.Text($"{LoginScreen}/userid/text"), me.Text($"{LoginScreen}/password/text")));

        me.Click($"{LoginScreen}/toggle");
        TryBothTabs(LoginScreen, "loginbtn", "登录失败!", "password");
        me.Click($"{LoginScreen}/registerbtn");
        me.Click($"{RegisterScreen}/accountbtn");
        TryBothTabs(RegisterScreen, "registerbtn", "注册失败!", "password", "repeatpassword");
        me.Click($"{RegisterScreen}/closebtn");

        play.StartServer();
        me.LogIn("qinghuan");
        me.UntilScene(SceneNames.Customize);

        void TryBothTabs(string screen, string button, string toast, params string[] passwords)
        {
            me.Type($"{screen}/userid", "qinghuan", enter: false);
            Array.ForEach(passwords, field => me.Type($"{screen}/{field}", Password, enter: false));
            me.ClickInVain($"{screen}/{button}", toast);
            me.Click($"{screen}/mobilebtn");
            me.Type($"{screen}/phonenumber", Phone, enter: false);
            me.Type($"{screen}/verificationcode", "123456", enter: false);
            me.ClickInVain($"{screen}/sendbtn", "申请验证码失败!");
            me.ClickInVain($"{screen}/{button}", toast);
        }
    });
}
