/*
 * Builds the log-in and registration panels as two templates from the same parts. Each panel holds
 * a mobile page and an account page in the same place, of which the account page starts hidden.
 * TabPage gives each page its column of fields and the highlighted look of its tab, and AtTab puts
 * tab buttons and highlights at the same spots. Switching tabs therefore means swapping the pages,
 * and on the log-in panel the two tab buttons as well.
 */
using Zuno.Screens.Account;

namespace Zuno.Assets.UI;

/// <summary>The log-in and registration screens, which share their tabs and fields.</summary>
public sealed class SignInScreens() : Widgets(Skin.Paper), IContentSet
{
    private const float PanelWidth = 1160;
    private const float FormWidth = 880;
    private const float SendButtonWidth = 290;
    /// <summary>
    /// Two tabs and the gap between them make up the form's width.
    /// </summary>
    private const float TabWidth = (FormWidth - Theme.Gap) / 2;
    private const float TabTop = 120;
    private const float FieldTop = 256;
    private const int LongestAccount = 32;
    private const int LongestPassword = 128;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.AccountScreens, "prefab_ui_loginpanel", Login);
        catalog.AddTemplate(Bundles.AccountScreens, "prefab_ui_registerpanel", Register);
    }

    /// <summary>
    /// Offsets run from the panel's centre, negative to the left. Half a tab plus half a gap puts
    /// the outer edges at -440 and 440 whatever the gap is, flush with the 880 wide form. Any type
    /// other than mobile lands on the right.
    /// </summary>
    private static Node AtTab(LoginType tab, Node node) =>
        node.At(Alignment.Top, (tab == LoginType.LoginType_Mobile ? -1 : 1) * (TabWidth + Theme.Gap) / 2, TabTop);

    private Node Login()
    {
        // Kept in a variable because the same node is both placed in the panel and named as the
        // target of Enter. The confirm popup has a second "loginbtn", so look either up from its
        // own parent.
        var login = Button("loginbtn", "登录", FormWidth, 100).At(Alignment.Top, y: 590);
        return Modal<LoginView>(
            Panel("登录", PanelWidth, 900,
                AtTab(LoginType.LoginType_Mobile, QuietButton("mobilebtn", "手机登录", TabWidth)).Hidden(),
                AtTab(LoginType.LoginType_Account, QuietButton("accountbtn", "账号登录", TabWidth)),
                MobilePage("手机登录"),
                AccountPage("账号登录", UserField("请输入用户名"), PasswordField("password", "请输入密码")),
                Row("specification", CheckBox("toggle", "我已阅读并同意"), AgreementLink(), PrivacyLink())
                    .Spaced(0).At(Alignment.Top, y: 490),
                login,
                Link("registerbtn", "还没有账号？立即注册", Style.Body).At(Alignment.Top, y: 730),
                CloseButton()),
            Popup("confirm", Dialog("请先阅读",
                Words("登录即表示你已阅读并同意"),
                Row(AgreementLink(Style.Body), PrivacyLink(Style.Body)),
                Row(QuietButton("closebtn", "取消", 320), Button("loginbtn", "同意并登录", 320))))).SubmittedBy(login);
    }

    private Node Register()
    {
        // Sits 70 lower than the log-in button, as the pages here have three rows instead of two.
        // The mobile page's note is sized like a control to fill its third row.
        var register = Button("registerbtn", "注册", FormWidth, 100).At(Alignment.Top, y: 660);
        return Modal<RegisterView>(
            Panel("注册", PanelWidth, 900,
                AtTab(LoginType.LoginType_Mobile, RegisterTab("mobilebtn", "手机注册")),
                AtTab(LoginType.LoginType_Account, RegisterTab("accountbtn", "账号注册")),
                MobilePage("手机注册", Words("验证码为 6 位数字，5 分钟内有效", Style.Note).Sized(FormWidth, Theme.ControlHeight)),
                AccountPage("账号注册",
                    UserField("用户名，至少 6 位"),
                    PasswordField("password", "密码，至少 6 位"),
                    PasswordField("repeatpassword", "再次输入密码")),
                register,
                CloseButton())).SubmittedBy(register);
    }

    /// <summary>
    /// Unlike the log-in panel's tab buttons, both of these start visible, and the shown page's
    /// highlight is laid over its own one.
    /// </summary>
    private Node RegisterTab(string name, string caption) => Group(name, TabWidth, Theme.ControlHeight,
        Sliced("base", Surface.QuietPill).Filling(),
        Text("text", caption).Filling()).Clickable();

    /// <summary>Enter in the phone number sends the code, and in the code presses the form's button.</summary>
    private Node MobilePage(string caption, params Node[] more)
    {
        // The code field is narrowed by this button and one gap, so their row is as wide as the
        // phone number field above.
        var send = QuietButton("sendbtn", "发送验证码", SendButtonWidth);
        return TabPage("mobile", LoginType.LoginType_Mobile, caption,
        [
            Field("phonenumber", "请输入手机号", FormWidth, icon: Icon.Phone).SubmittedBy(send),
            Row(Field("verificationcode", "请输入验证码", FormWidth - SendButtonWidth - Theme.Gap, icon: Icon.Shield), send),
            .. more,
        ]);
    }

    /// <summary>
    /// Hidden here, so both panels open on the mobile page.
    /// </summary>
    private Node AccountPage(string caption, params Node[] fields) =>
        TabPage("account", LoginType.LoginType_Account, caption, fields).Hidden();

    /// <summary>A page carries the chosen look of its own tab, which so comes and goes with it.</summary>
    private Node TabPage(string name, LoginType tab, string caption, Node[] fields) => Layer(name,
        AtTab(tab, Group(TabWidth, Theme.ControlHeight, ChosenLook("chosen", caption))),
        Column(fields).At(Alignment.Top, y: FieldTop));

    private Node UserField(string hint) => Field("userid", hint, FormWidth, limit: LongestAccount, icon: Icon.Person);

    private Node PasswordField(string name, string hint) =>
        Field(name, hint, FormWidth, InputKind.Password, LongestPassword, icon: Icon.Lock);

    /// <summary>
    /// Without a style the link keeps the default look; the confirm popup passes the larger body
    /// style. The node name is fixed, so the log-in template contains it twice.
    /// </summary>
    private Node AgreementLink(Style? style = null) => Link("useragreementbtn", "《用户协议》", style);

    private Node PrivacyLink(Style? style = null) => Link("privacybtn", "《隐私政策》", style);
}
