using System.Threading.RateLimiting;

namespace Zuno.Server;

/// <summary>
/// Runs work that holds a core for a long while, such as checking a password or shrinking a picture, a few at a time. A
/// flood of it, from strangers or from signed-in players, then takes no more than its share of the cores from the players'
/// other requests, and what finds the queue full is turned away at once as the server being busy.
/// </summary>
internal sealed class HeavyWork : IDisposable
{
    public const string Busy = "服务器繁忙,请稍后再试!";

    private readonly ConcurrencyLimiter turns;

    public HeavyWork(int atOnce, int mostWaiting) => turns = new(new()
    {
        PermitLimit = atOnce,
        QueueLimit = mostWaiting,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    /// <summary>The refusal for want of room, which counts against no one.</summary>
    public static RefusedException Refusal() => new(Busy) { IsBusy = true };

    /// <summary>A quarter of the cores, and at least one.</summary>
    public static int Share => Math.Max(1, Environment.ProcessorCount / 4);

    public async Task<T> RunAsync<T>(Func<T> work)
    {
        using var turn = await turns.AcquireAsync();
        if (!turn.IsAcquired)
        {
            throw Refusal();
        }

        // Off the thread that handed the turn on, which is finishing a request of its own.
        return await Task.Run(work);
    }

    public void Dispose() => turns.Dispose();
}
