using System.Net;
using System.Threading.RateLimiting;

namespace Zuno.Server.Accounts;

/// <summary>
/// Allows each source a few failed attempts on one account or phone number in a period, and a few more across all of
/// them. A stranger's failures thus lock out only the stranger: the owner, from an address of their own, still gets in.
/// A refusal for want of room is no failure: a flood that keeps the server busy does not spend the owner's attempts.
/// </summary>
internal sealed class AttemptLimiter(TimeProvider clock) : IDisposable
{
    private const int FailuresPerAccount = 8;
    private const int FailuresPerSource = 10;
    private const int MaxWaiting = 64;
    private const string TooMany = "尝试次数过多,请稍后再试!";

    private static readonly TimeSpan Period = TimeSpan.FromMinutes(5);

    private readonly Allowance byAccount = new(FailuresPerAccount, Period, clock);
    private readonly Allowance bySource = new(FailuresPerSource, Period, clock);

    // Attempts from one source take turns; otherwise a burst would be admitted before its first failure is counted.
    private readonly PartitionedRateLimiter<string> turns = PartitionedRateLimiter.Create<string, string>(source =>
        RateLimitPartition.GetConcurrencyLimiter(source, _ => new() { PermitLimit = 1, QueueLimit = MaxWaiting }));

    /// <summary>Runs an attempt on an account, which fails by refusing.</summary>
    public async Task<T> TryAsync<T>(IPAddress address, string account, Func<Task<T>> attempt)
    {
        var source = Allowance.SourceOf(address);
        var pair = $"{account} from {source}";
        using var turn = await turns.AcquireAsync(source);
        Refuse.Unless(turn.IsAcquired && bySource.Allows(source) && byAccount.Allows(pair), TooMany);
        try
        {
            return await attempt();
        }
        catch (RefusedException refusal) when (!refusal.IsBusy)
        {
            bySource.Spend(source);
            byAccount.Spend(pair);
            throw;
        }
    }

    /// <summary>
    /// Runs other work that costs a password check, such as a registration, in the same turns as the source's attempts, so
    /// that one source has one check at a time in the queue. Its refusals are not failures.
    /// </summary>
    public async Task<T> InTurnAsync<T>(IPAddress address, Func<Task<T>> work)
    {
        using var turn = await turns.AcquireAsync(Allowance.SourceOf(address));
        Refuse.Unless(turn.IsAcquired, TooMany);
        return await work();
    }

    public void Dispose() => turns.Dispose();
}
