/*
 * Defines the shots command, whose action plays one long session in a sandbox and files its
 * pictures in a single album. Each tour leaves the players and the data in the state that the next
 * one needs, so the order in TakeAll matters. The album's count runs on through all the tours, so
 * that order also sets the numbers in the file names.
 */
using System.CommandLine;
using Zuno.App;
using Zuno.Driver;

namespace Zuno.Studio.Shots;

/// <summary>Plays the game and the console in real windows, and takes a picture of every screen and scene on the way.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out")
        {
            Description = "Where the pictures go.",
            DefaultValueFactory = _ => "artifacts/shots",
        };
        var command = new Command("shots", "Takes a picture of every screen, filled with data, and of every scene.") { folder };
        command.SetAction(line => TakeAll(new Album(line.GetRequiredValue(folder))));
        return command;
    }

    private static void TakeAll(Album album)
    {
        using var sandbox = new Sandbox();
        var windowed = new DriverOptions(HasWindow: true);
        var me = sandbox.Start(options: windowed);
        // No window is asked for here, since the friend is never the one in a picture.
        var friend = sandbox.StartElsewhere("friend", options: new DriverOptions(IsRealtime: true));
        var town = new TownTour(album, me, friend);
        new AccountTour(album, me).Enter(sandbox);
        town.MeetAFriend(sandbox);

        var console = new ConsoleTour(album, sandbox.StartElsewhere("console", ClientMode.Console, windowed));
        // The notices must be out before Browse visits the board, and Browse must have bought the
        // goods before the console can redeem their voucher.
        console.OpenForTheDay(sandbox);
        town.Browse();
        console.ServeACustomer(voucher: town.Voucher);

        var world = new WorldTour(album, me);
        world.RiverPastimes();
        world.MiniGame();
        world.EveryPlace();

        var offline = sandbox.StartElsewhere("offline", ClientMode.Offline, windowed);
        offline.UntilArrived(World.LandmarkScenes.RiverQuarter, Huds.Offline);
        album.Screen(offline, "hud-offline");
    }
}
