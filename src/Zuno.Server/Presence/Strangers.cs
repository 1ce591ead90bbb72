using System.Net;
using Zuno.Server.Accounts;

namespace Zuno.Server.Presence;

/// <summary>
/// How many heartbeats that prove no log-in each address may send. A heartbeat is looked up in the books before it is known to
/// prove nothing, so that a stranger with no log-in at all, sending ever other proofs, would otherwise take the port's thread
/// from every player. A valid proof spends nothing: a household whose games all come back at once after a restart is never
/// held up, and a game whose log-in has closed beats with its stale proof only every two seconds. Guarded by the hub's lock.
/// </summary>
internal sealed class Strangers(TimeProvider clock)
{
    /// <summary>Beyond this many addresses at once, as in a flood from forged ones, a new address is not counted.</summary>
    private const int MostAddresses = 1 << 16;

    private readonly Dictionary<string, Budget.Bucket> bySource = [];

    public bool Allows(IPAddress address) =>
        !bySource.TryGetValue(Allowance.SourceOf(address), out var bucket) || bucket.HasAny;

    public void Spend(IPAddress address)
    {
        var source = Allowance.SourceOf(address);
        if (!bySource.TryGetValue(source, out var bucket))
        {
            if (bySource.Count >= MostAddresses)
            {
                return;
            }

            bySource[source] = bucket = new(perSecond: 10, burst: 30, clock);
        }

        bucket.Take();
    }

    /// <summary>Forgets the addresses whose pace has filled again, which hold nothing worth keeping.</summary>
    public void Sweep()
    {
        foreach (var (source, bucket) in bySource)
        {
            if (bucket.IsFull)
            {
                bySource.Remove(source);
            }
        }
    }
}
