using System.Threading.RateLimiting;

namespace Zuno.Server.Accounts;

/// <summary>Allows each account or phone number a few failed attempts in a period, then none until the period is over.</summary>
internal sealed class AttemptLimiter(int attempts, TimeSpan period) : IDisposable
{
    private const int MaxWaiting = 64;

    private readonly PartitionedRateLimiter<string> failures = PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new() { PermitLimit = attempts, Window = period }));

    // Attempts on one key take turns; otherwise a burst would be admitted before its first failure is counted.
    private readonly PartitionedRateLimiter<string> turns = PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetConcurrencyLimiter(key, _ => new() { PermitLimit = 1, QueueLimit = MaxWaiting }));

    /// <summary>Runs an attempt, which fails by refusing.</summary>
    public async Task<T> TryAsync<T>(string key, Func<Task<T>> attempt)
    {
        using var turn = await turns.AcquireAsync(key);
        using var allowance = failures.AttemptAcquire(key, permitCount: 0);
        Refuse.Unless(turn.IsAcquired && allowance.IsAcquired, "尝试次数过多,请稍后再试!");
        try
        {
            return await attempt();
        }
        catch (RefusedException)
        {
            failures.AttemptAcquire(key).Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        failures.Dispose();
        turns.Dispose();
    }
}
