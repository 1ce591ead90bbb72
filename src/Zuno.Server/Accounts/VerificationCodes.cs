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
    private readonly SemaphoreSlim filing = new(1, 1);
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
    public async Task SendAsync(string phone, IPAddress from)
    {
        RequirePhone(phone);
        var source = Allowance.SourceOf(from);
        string[] expired;
        lock (gate)
        {
            Refuse.Unless(byNumber.Allows(phone) && bySource.Allows(source), "验证码请求过于频繁,请稍后再试!");
            byNumber.Spend(phone);
            bySource.Spend(source);

            expired = TakeExpired();
            codes[phone] = new Code(RandomNumberGenerator.GetString("0123456789", CodeLength), clock.GetUtcNow() + Lifetime);
        }

        // The files follow the codes one request at a time, and those that wait hold no thread, so that a flood of requests
        // from many addresses cannot take the threads that other players' requests need while the disk is slow.
        await filing.WaitAsync();
        try
        {
            Array.ForEach([.. expired, phone], FileAsItStands);
        }
        finally
        {
            filing.Release();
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

    private void ForgetExpired() => Array.ForEach(TakeExpired(), phone => File.Delete(FileOf(phone)));

    /// <summary>Forgets the codes that have expired, and returns their numbers, whose files are still to be deleted.</summary>
    private string[] TakeExpired()
    {
        var now = clock.GetUtcNow();
        string[] expired = [.. codes.Where(entry => entry.Value.Expires <= now).Select(entry => entry.Key)];
        Array.ForEach(expired, phone => codes.Remove(phone));
        return expired;
    }

    private void Forget(string phone)
    {
        codes.Remove(phone);
        File.Delete(FileOf(phone));
    }

    /// <summary>
    /// Writes the number's file as its code stands now, or deletes it when there is none, so that requests that cross leave
    /// the file with the latest. A restart forgets every code, so the file need not outlive a crash.
    /// </summary>
    private void FileAsItStands(string phone)
    {
        string? digits;
        lock (gate)
        {
            digits = codes.GetValueOrDefault(phone)?.Digits;
        }

        if (digits is null)
        {
            File.Delete(FileOf(phone));
        }
        else
        {
            DataFolder.WriteSecret(FileOf(phone), digits + "\n", isDurable: false);
        }
    }

    private string FileOf(string phone) => Path.Combine(folder, phone + ".txt");

    private sealed class Code(string digits, DateTimeOffset expires)
    {
        public string Digits => digits;

        public DateTimeOffset Expires => expires;

        public int WrongTries { get; set; }
    }
}
