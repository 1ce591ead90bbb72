using Zuno.App;
using Zuno.World;

namespace Zuno.Playthrough;

/// <summary>Getting about in a landmark scene.</summary>
public static class WorldRoads
{
    public const string OfflineHud = Huds.Offline;

    /// <summary>Starts the offline mode in this process, and waits until the player stands in the river quarter.</summary>
    public static GameDriver StartOffline(this Play play)
    {
        var player = play.Start(ClientMode.Offline);
        player.UntilShown(OfflineHud);
        player.UntilGone("prefab_ui_loadingpanel");
        return player;
    }

    /// <summary>The animation state that a player's avatar is in.</summary>
    public static string Motion(this PlayerControllerBase player) => player.Avatar.GetBelow<Animator>()!.StateName;

    extension(Player player)
    {
        public Vector3 Position => new(player.Look().Position);

        /// <summary>The state, for a test that expects no errors: asking for it takes them, so they are checked here.</summary>
        public Answer Look()
        {
            var state = player.State();
            Assert.Empty(state.Errors!);
            return state;
        }

        /// <summary>Brings two new roles into the world, 清欢 a step to the right of 云舟 so that he can tap her.</summary>
        public void EnterWorldBeside(Player other)
        {
            player.EnterWorld("清欢");
            other.EnterWorld("云舟", Sex.Male);
            player.UntilWith(other, () => player.Look().Players is [_]);
            player.Hold(Key.D, 0.4f);
            player.UntilSeenBy(other);
        }

        /// <summary>Runs both games until the other, who sees nobody else, sees this player in the right place.</summary>
        public void UntilSeenBy(Player other) => player.UntilWith(other, () =>
            other.Look().Players is [var seen] && Vector3.Distance(new Vector3(seen.Position), player.Position) < 0.1f);

        /// <summary>Lets a heartbeat go out: the server tells a client nothing before it has had one.</summary>
        public void WaitForHeartbeat() => player.Wait(2.5f);
    }
}
