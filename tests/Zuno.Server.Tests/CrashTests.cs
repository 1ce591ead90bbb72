using System.Collections.Concurrent;

namespace Zuno.Server.Tests;

public class CrashTests : ServerTest
{
    [Fact]
    public async Task AKilledServerKeepsEveryAcknowledgedPurchaseAndNoHalfOfOne()
    {
        const int KillAfter = 200;
        Client[] players = [await Player(), await Player(), await Player(), await Player()];
        await Server.DisposeAsync();
        using var process = ServerProcess.Start(Folder);
        var address = await process.StandardOutput.ReadLineAsync();
        var acknowledged = new ConcurrentBag<string>();

        await Task.WhenAll(players.Concat(players).Select(BuyUntilKilled));
        await process.WaitForExitAsync();
        await Restart();

        List<string> kept = [];
        foreach (var player in players)
        {
            var vouchers = await player.Get("/web/mall/user/order").Data<CdKeyData[]>();
            Assert.Equal(500 - vouchers.Length, (await player.Role()).point);
            kept.AddRange(vouchers.Select(voucher => voucher.cdk));
        }

        Assert.True(acknowledged.Count >= KillAfter);
        Assert.Empty(acknowledged.Except(kept));

        async Task BuyUntilKilled(Client player)
        {
            var client = new Client(() => address!) { Token = player.Token };
            try
            {
                while (true)
                {
                    acknowledged.Add(await client.Get("/web/mall/user/stproduct/buy?productId=6").Data<string>());
                    if (acknowledged.Count >= KillAfter)
                    {
                        process.Kill();
                    }
                }
            }
            catch (Exception error) when (error is HttpRequestException or System.Net.Sockets.SocketException)
            {
                // The server is gone, with this request in any state.
            }
        }
    }
}
