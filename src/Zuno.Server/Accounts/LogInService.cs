/*
 * Registers and logs in players by password or phone code, and resumes a session from its token.
 * Each registration and log-in ends in OpenSessionAsync, which runs a step that yields the user id
 * and opens the session in one database write. Passwords are hashed or checked before that write,
 * in the passwords queue, while logIns makes one source's attempts take turns. ResumeAsync keeps
 * the existing session instead.
 */
using Zuno.Server.Api;
using Zuno.Server.Presence;
using Zuno.Server.Storage;

namespace Zuno.Server.Accounts;

/// <summary>Registration and log-in, by password, by phone, or again with a saved token.</summary>
internal sealed class LogInService(Database database, PresenceHub presence, VerificationCodes codes, TimeProvider clock)
    : IDisposable
{
    private const int LogInSms = 1;
    private const int RegistrationSms = 2;
    private const int MostPasswordsWaiting = 256;

    /// <summary>
    /// Shared by both kinds of log-in, so ten failures from one source, by password and phone
    /// together, use up its five minutes.
    /// </summary>
    private readonly AttemptLimiter logIns = new(clock);
    private readonly HeavyWork passwords = new(HeavyWork.Share, MostPasswordsWaiting);

    public void Map(ApiRouter api)
    {
        api.Get("/web/user/sms", Access.Anyone).Runs(SendCodeAsync);
        api.Post("/web/user/register", Access.Anyone).Runs(RegisterAsync);
        api.Post("/web/user/register/phone", Access.Anyone).Runs(RegisterPhoneAsync);
        api.Post("/web/user/login", Access.Anyone).Runs(LogInAsync);
        api.Post("/web/user/login/phone", Access.Anyone).Runs(LogInPhoneAsync);
        api.Get("/web/user/info", Access.User).Runs(ResumeAsync);
    }

    public void Dispose()
    {
        logIns.Dispose();
        passwords.Dispose();
    }

    /// <summary>Answers alike for known and unknown numbers, so that it cannot be used to find out who plays.</summary>
    private Task SendCodeAsync(Call call)
    {
        Refuse.Unless(call.Number("smsType") is LogInSms or RegistrationSms, "验证码类型不正确!");
        return codes.SendAsync(call.Text("phone"), call.Address);
    }

    private async Task<UmUser> RegisterAsync(Call call)
    {
        var request = call.Body<UserIdRequest>();
        var account = await logIns.InTurnAsync(call.Address,
            () => passwords.RunAsync(() => PasswordAccount.Player(request.account, request.pwd)));
        // Insert checks that the name is free in the same write that adds it.
        return await OpenSessionAsync(call, account.Insert);
    }

    private Task<UmUser> RegisterPhoneAsync(Call call)
    {
        var request = call.Body<PhoneNumberRequest>();
        var phone = VerificationCodes.RequirePhone(request.phone);
        // Redeem forgets the code only after this callback returns, so a number refused as already
        // registered keeps its code, and the player can log in with it.
        return OpenSessionAsync(call, store => codes.Redeem(phone, request.vcode, () =>
        {
            Refuse.Unless(store.FindUidByPhone(phone) is null, "该手机号已注册,请直接登录!");
            var uid = Ids.New();
            store.Execute("INSERT INTO users (uid, tel) VALUES (@uid, @phone)", new { uid, phone });
            return uid;
        }));
    }

    private Task<UmUser> LogInAsync(Call call)
    {
        var request = call.Body<UserIdRequest>();
        var name = Refuse.UnlessText(request.account, PasswordAccount.MaxNameLength, "用户名");
        // Upper case makes Alice and alice share one count of failures; the prefix keeps a name of
        // digits apart from the same phone number.
        return logIns.TryAsync(call.Address, $"account {name.ToUpperInvariant()}", async () =>
        {
            var uid = await passwords.RunAsync(() => PasswordAccount.Verify(database, name, request.pwd ?? ""));
            // Thrown inside the attempt, so that the limiter counts it as a failure.
            Refuse.If(uid is null, "用户名或密码错误!");
            return await OpenSessionAsync(call, _ => uid);
        });
    }

    private Task<UmUser> LogInPhoneAsync(Call call)
    {
        var request = call.Body<PhoneNumberRequest>();
        var phone = VerificationCodes.RequirePhone(request.phone);
        return logIns.TryAsync(call.Address, $"phone {phone}", () =>
            OpenSessionAsync(call, store => codes.Redeem(phone, request.vcode, () => store.UidByPhone(phone))));
    }

    /// <summary>The fast log-in. The client saves the token of the reply, so it gets back the one it sent.</summary>
    private async Task<UmUser> ResumeAsync(Call call)
    {
        // Only a changed address costs a write; otherwise resuming just reads.
        if (call.Session.Address != call.Address.ToString())
        {
            await database.WriteAsync(store => store.MoveSession(call.Token, call.Address));
        }

        var user = database.Read(store => store.PrivateUser(call.Uid));
        // PrivateUser does not read a token, so the reply gets it here.
        user.token = call.Token;
        presence.NoteFastLogIn(call.Uid, call.Token);
        return user;
    }

    private Task<UmUser> OpenSessionAsync(Call call, Func<Store, string> identify) => database.WriteAsync(store =>
    {
        var uid = identify(store);
        var user = store.PrivateUser(uid);
        var token = user.token = store.OpenSession(uid, call.Address);
        // Presence hears of the log-in only once its session is committed.
        store.AfterCommit(() => presence.NoteLogIn(uid, token));
        return user;
    });
}
