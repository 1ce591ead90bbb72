using System.Net;
using System.Security.Cryptography;
using Zuno.Server.Storage;

namespace Zuno.Server.Accounts;

/// <summary>Codes that prove a phone number. There is no text-message gateway, so each is delivered to a file.</summary>
internal sealed class VerificationCodes(string folder, TimeProvider clock)
{
    private const int PhoneLength = 11;
    private const int CodeLength = 6;
    private const int Tries = 5;
    private const int RequestsPerNumber = 5;
    private const int RequestsPerSource = 10;

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Code> codes = [];

    private readonly Allowance byNumber = new(RequestsPerNumber, Lifetime, clock);
    private readonly Allowance bySource = new(RequestsPerSource, Lifetime, clock);

    /// <summary>Passes on a number of eleven digits, which is also safe as a file name.</summary>
    public static string RequirePhone(string? phone)
    {
        Refuse.Unless(phone is { Length: PhoneLength } && phone.All(char.IsAsciiDigit), "请输入正确手机号!");
        return phone;
    }

    /// <summary>
    /// Delivers a new code, which replaces any earlier one for that number. Both the number and the address that asks for it
    /// have a few a period, so that neither one number nor one address can have the folder filled.
    /// </summary>
    public void Send(string phone, IPAddress from)
    {
        RequirePhone(phone);
        var source = Allowance.SourceOf(from);
        lock (gate)
        {
            Refuse.Unless(byNumber.Allows(phone) && bySource.Allows(source), "验证码请求过于频繁,请稍后再试!");
            byNumber.Spend(phone);
            bySource.Spend(source);

            ForgetExpired();
            var code = new Code(RandomNumberGenerator.GetString("0123456789", CodeLength), clock.GetUtcNow() + Lifetime);
            DataFolder.WriteSecret(FileOf(phone), code.Digits + "\n");
            codes[phone] = code;
        }
    }

    /// <summary>Checks a code and runs what it permits. The code is used up unless that is refused.</summary>
    public T Redeem<T>(string phone, string? digits, Func<T> permitted)
    {
        lock (gate)
        {
            ForgetExpired();
            Refuse.Unless(codes.TryGetValue(phone, out var code), "验证码已失效,请重新获取!");
            if (code.Digits != digits)
            {
                if (++code.WrongTries == Tries)
                {
                    Forget(phone);
                }

                throw new RefusedException("验证码错误!");
            }

            var result = permitted();
            Forget(phone);
            return result;
        }
    }

    private void ForgetExpired()
    {
        var now = clock.GetUtcNow();
        foreach (var (phone, _) in codes.Where(entry => entry.Value.Expires <= now))
        {
            Forget(phone);
        }
    }

    private void Forget(string phone)
    {
        codes.Remove(phone);
        File.Delete(FileOf(phone));
    }

    private string FileOf(string phone) => Path.Combine(folder, phone + ".txt");

    private sealed class Code(string digits, DateTimeOffset expires)
    {
        public string Digits => digits;

        public DateTimeOffset Expires => expires;

        public int WrongTries { get; set; }
    }
}
