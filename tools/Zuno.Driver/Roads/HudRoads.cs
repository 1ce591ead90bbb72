namespace Zuno.Driver;

/// <summary>What players do on the online HUD, and with each other.</summary>
public static class HudRoads
{
    public const string Hud = Huds.Online;

    extension(Player player)
    {
        /// <summary>Runs both games, since each only hears the server while its frames run.</summary>
        public void UntilWith(
            Player other,
            Func<bool> condition,
            [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") => player.Until(
            () =>
            {
                other.Wait(GameDriver.FrameSeconds);
                return condition();
            },
            what: what);

        /// <summary>Taps the only other player, who must be in sight, and chooses from the circle that opens.</summary>
        public void ChooseOnOtherPlayer(string choice)
        {
            player.Until(TapOpensCircle);
            player.Click($"{Hud}/interact/list/{choice}");

            // A wait mask or a closing panel swallows a tap.
            bool TapOpensCircle()
            {
                var chest = new Vector2(player.State().Players!.Single().Screen);
                player.Drag(chest, chest, 0.2f);
                return player.IsShown($"{Hud}/interact/mask");
            }
        }

        /// <summary>The texts of the shown nodes of that name, below a path.</summary>
        public IEnumerable<string> TextsOf(string name, string below) =>
            player.Tree(below).Where(node => node.Path.Split('/')[^1] == name).Select(node => node.Text);
    }
}
