using Microsoft.AspNetCore.Identity;
using Zuno.Server.Storage;

namespace Zuno.Server.Accounts;

/// <summary>An account that logs in by name and password, checked and hashed before it takes its turn at the database.</summary>
internal sealed class PasswordAccount
{
    public const int MaxNameLength = 32;

    private const int MinLength = 6;
    private const int MaxPasswordLength = 128;

    private static readonly PasswordHasher<string> Hasher = new();

    /// <summary>Verified in place of an unknown account's hash, so that the answer takes just as long.</summary>
    private static readonly Lazy<string> Decoy = new(() => Hasher.HashPassword("", Ids.New()));

    private readonly string name;
    private readonly string hash;
    private readonly bool isAdministrator;

    private PasswordAccount(string? name, string? password, bool isAdministrator)
    {
        this.name = Refuse.UnlessText(name, MaxNameLength, "用户名");
        Refuse.If(this.name.Length < MinLength && !isAdministrator, $"用户名至少输入{MinLength}位!");
        Refuse.If(this.name.Any(char.IsControl), "用户名含有非法字符!");
        Refuse.UnlessText(password, MaxPasswordLength, "密码");
        Refuse.If(password.Length < MinLength, $"密码至少输入{MinLength}位!");
        hash = Hasher.HashPassword(this.name, password);
        this.isAdministrator = isAdministrator;
    }

    public static PasswordAccount Player(string? name, string? password) => new(name, password, isAdministrator: false);

    public static PasswordAccount Administrator(string name, string password) => new(name, password, isAdministrator: true);

    /// <summary>The user's id, or null when the name or the password is wrong.</summary>
    public static string? Verify(Database database, string name, string password)
    {
        var (uid, hash) = database.Read(store =>
            store.First<(string?, string?)>("SELECT uid, password_hash FROM users WHERE account = @name", new { name }));
        return Hasher.VerifyHashedPassword(name, hash ?? Decoy.Value, password) == PasswordVerificationResult.Failed ? null : uid;
    }

    /// <summary>Returns the new user's id.</summary>
    public string Insert(Store store)
    {
        Refuse.If(store.Exists("SELECT 1 FROM users WHERE account = @name", new { name }), "该用户名已被注册!");
        var uid = Ids.New();
        store.Execute(
            "INSERT INTO users (uid, account, password_hash, is_admin) VALUES (@uid, @name, @hash, @isAdmin)",
            new { uid, name, hash, isAdmin = isAdministrator });
        return uid;
    }
}
