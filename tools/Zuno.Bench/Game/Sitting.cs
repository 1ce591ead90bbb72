using Zuno.Driver;
using Zuno.Engine;

namespace Zuno.Bench.Game;

/// <summary>A new player's game at default settings with the frame cap lifted, and its server, in this process.</summary>
internal sealed class Sitting : Sandbox
{
    public const string Hud = Huds.Online;

    /// <summary>At dusk both the sun and the lamps are drawn.</summary>
    private static readonly DateTime Dusk = new(2026, 5, 3, 18, 30, 0);

    public GameDriver StartGame(bool hasWindow)
    {
        var game = Start(options: new DriverOptions(hasWindow));
        game.FrameRan += () => Screen.FrameRateCap = 0;
        game.SetClock(Dusk);
        return game;
    }

    /// <summary>Starts the game, and takes the player to the river quarter.</summary>
    public GameDriver EnterWorld(bool hasWindow)
    {
        var game = StartGame(hasWindow);
        game.EnterWorld("清欢");
        return game;
    }
}
