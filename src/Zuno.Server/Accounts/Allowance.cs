using System.Net;
using System.Net.Sockets;

namespace Zuno.Server.Accounts;

/// <summary>
/// Counts what each key spends in a window of time that opens with its first spending, and tells when a key's window is
/// spent. It lives in memory: a restart forgives everyone.
/// </summary>
internal sealed class Allowance(int limit, TimeSpan window, TimeProvider clock)
{
    private const int SweepFloor = 1024;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Window> windows = [];
    private int sweepAt = SweepFloor;

    /// <summary>An address of its own for IPv4; the network of 64 bits that one line is given for IPv6.</summary>
    public static string SourceOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (address.AddressFamily == AddressFamily.InterNetworkV6)
        {
            var bytes = address.GetAddressBytes();
            Array.Clear(bytes, 8, 8);
            address = new IPAddress(bytes);
        }

        return address.ToString();
    }

    public bool Allows(string key)
    {
        lock (gate)
        {
            return HasLeft(key, clock.GetUtcNow());
        }
    }

    public void Spend(string key)
    {
        lock (gate)
        {
            Spend(key, clock.GetUtcNow());
        }
    }

    private bool HasLeft(string key, DateTimeOffset now) =>
        !windows.TryGetValue(key, out var open) || open.Closes <= now || open.Spent < limit;

    private void Spend(string key, DateTimeOffset now)
    {
        if (!windows.TryGetValue(key, out var open) || open.Closes <= now)
        {
            SweepIfCrowded(now);
            windows[key] = open = new Window(now + window);
        }

        open.Spent++;
    }

    /// <summary>Keeps memory in proportion to the keys of the last window, however many came and went.</summary>
    private void SweepIfCrowded(DateTimeOffset now)
    {
        if (windows.Count < sweepAt)
        {
            return;
        }

        foreach (var (key, _) in windows.Where(entry => entry.Value.Closes <= now))
        {
            windows.Remove(key);
        }

        sweepAt = Math.Max(SweepFloor, windows.Count * 2);
    }

    private sealed class Window(DateTimeOffset closes)
    {
        public DateTimeOffset Closes => closes;

        public int Spent { get; set; }
    }
}
