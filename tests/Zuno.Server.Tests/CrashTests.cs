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

    [Fact]
    public async Task AServerKilledWhileItWritesFilesLeavesNoneThatNothingNames()
    {
        const int KillAfter = 40;
        Client[] players = [await Player(), await Player(), await Player(), await Administrator()];
        var admin = players[^1];
        byte[] video = [.. Samples.Mp4(7), .. new byte[4 << 20]];
        await Server.DisposeAsync();
        using var process = ServerProcess.Start(Folder);
        var address = await process.StandardOutput.ReadLineAsync();
        var acknowledged = 0;

        await Task.WhenAll(players.Concat(players).Select(UploadUntilKilled).Append(AdvertiseUntilKilled()));
        await process.WaitForExitAsync();
        await Restart();

        List<string> named = [];
        foreach (var player in players)
        {
            named.AddRange((await player.Role()).umImages.Select(picture => picture.cosEtag));
        }

        Assert.True(acknowledged >= KillAfter);
        Assert.Equal(named.Order(), FilesIn("pictures"));
        var adverts = await admin.Get("/web/ad/list").Data<AdData[]>();
        Assert.Equal(adverts.Select(advert => advert.etag).Order(), FilesIn("adverts"));

        IEnumerable<string> FilesIn(string bucket) =>
            Directory.GetFiles(Path.Combine(DataFolder, "server", bucket)).Select(Path.GetFileName).Order()!;

        Task UploadUntilKilled(Client player, int turn) =>
            UntilKilled(client => client.UploadPicture(Samples.Png(), turn % 2), player);

        Task AdvertiseUntilKilled() => UntilKilled(client => client.UploadAdvert(video, 1), admin);

        async Task UntilKilled(Func<Client, Task<Answer>> upload, Client player)
        {
            var client = new Client(() => address!) { Token = player.Token };
            try
            {
                while (true)
                {
                    var answer = await upload(client);
                    Assert.True(answer.Code == 1, answer.Text);
                    if (Interlocked.Increment(ref acknowledged) >= KillAfter)
                    {
                        process.Kill();
                    }
                }
            }
            catch (Exception error) when (error is HttpRequestException or System.Net.Sockets.SocketException)
            {
                // The server is gone, with this upload in any state.
            }
        }
    }
}
