using System.Threading.RateLimiting;

namespace Zuno.Server.Accounts;

/// <summary>
/// Hashes and checks passwords a few at a time. Each costs tens of milliseconds of a core by design, so a flood of
/// log-ins, right or wrong, would otherwise take every core from the players who are already signed in.
/// </summary>
internal sealed class PasswordWork : IDisposable
{
    private const int MaxWaiting = 256;

    private readonly ConcurrencyLimiter turns;

    public PasswordWork(int atOnce) => turns = new(new()
    {
        PermitLimit = atOnce,
        QueueLimit = MaxWaiting,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    /// <summary>A quarter of the cores, and at least one.</summary>
    public static int Share => Math.Max(1, Environment.ProcessorCount / 4);

    public async Task<T> RunAsync<T>(Func<T> work)
    {
        using var turn = await turns.AcquireAsync();
        if (!turn.IsAcquired)
        {
            throw new RefusedException("服务器繁忙,请稍后再试!") { IsBusy = true };
        }

        // Off the thread that handed the turn on, which is finishing a request of its own.
        return await Task.Run(work);
    }

    public void Dispose() => turns.Dispose();
}
