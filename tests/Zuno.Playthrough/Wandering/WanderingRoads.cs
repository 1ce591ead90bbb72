/*
 * Lets a Wanderer play at random for ten minutes of game time per seed: offline, online beside a
 * second player, and against a server that stops and starts. Each test first brings the player
 * into the world, because the Wanderer keeps returning to the HUD it is given.
 */
using Zuno.World;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class WanderingRoads
{
    private const float TenMinutes = 600;

    /// <summary>One seed, or those that the variable ZUNO_SEEDS lists with spaces between them.</summary>
    public static TheoryData<int> Seeds =>
        [.. (Environment.GetEnvironmentVariable("ZUNO_SEEDS") ?? "1").Split(' ').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayOfflineLogsNoErrorAndAlwaysHasAWayBack(int seed) => Play.Through(play =>
        new Wanderer(play.StartOffline(), WorldRoads.OfflineHud, seed).Wander(TenMinutes));

    /// <summary>The player of an even seed is an administrator, who begins at the painting walls.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayOnlineLogsNoErrorAndAlwaysHasAWayBack(int seed) => Play.Through(play =>
    {
        var (me, other) = (play.Start(), play.StartElsewhere("second"));
        me.EnterWorldBeside(other);
        other.ChooseOnOtherPlayer("befriend");
        other.ChooseOnOtherPlayer("pair");
        if (int.IsEvenInteger(seed))
        {
            me.LogOut();
            // The update touches every row of users. It runs while the player is logged out, so
            // the return to the world starts with the new right.
            play.Book("UPDATE users SET is_admin = 1");
            me.ReturnToWorld("清欢");
            me.TravelTo(LandmarkScenes.CitySquare);
            me.Click($"{Hud}/paintbtn");
        }

        // The companion gets one frame at each of the Wanderer's pauses, so its game keeps running
        // alongside.
        new Wanderer(me, Hud, seed) { Company = other }.Wander(TenMinutes);
    });

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayWithAServerThatComesAndGoesThrowsNothingAndHasAWayBack(int seed) => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        // With Outages set, about half the spells run without a server, and errors about lost
        // requests are tolerated.
        new Wanderer(me, Hud, seed) { Outages = play }.Wander(TenMinutes);
    });
}
