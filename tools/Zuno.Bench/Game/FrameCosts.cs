using Zuno.Driver;

namespace Zuno.Bench.Game;

/// <summary>What frames cost, in milliseconds.</summary>
internal static class FrameCosts
{
    /// <summary>The longest frame that a player takes for smooth.</summary>
    public const double StutterBudget = 100;

    extension(GameDriver game)
    {
        public double CostOfFrame()
        {
            game.Frame();
            return game.FrameCost.TotalMilliseconds;
        }

        public double LongestFrameOf(Action play)
        {
            var longest = 0.0;
            game.FrameRan += Note;
            play();
            game.FrameRan -= Note;
            return longest;

            void Note() => longest = Math.Max(longest, game.FrameCost.TotalMilliseconds);
        }
    }
}
