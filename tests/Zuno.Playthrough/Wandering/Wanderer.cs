using Zuno.World;

namespace Zuno.Playthrough;

/// <summary>
/// Plays at random, in spells, and after each spell has to find the way back to walking about with the HUD. It never quits.
/// </summary>
internal sealed partial class Wanderer(GameDriver me, string hud, int seed)
{
    private const int RememberedMoves = 60;

    private readonly Random dice = new(seed);
    private readonly Queue<string> trail = [];

    /// <summary>Somebody who stands about in another game.</summary>
    public Player? Company { get; init; }

    /// <summary>Where the server is stopped for some of the spells.</summary>
    public Play? Outages { get; init; }

    /// <param name="seconds">Of game time.</param>
    public void Wander(float seconds)
    {
        Chance.Seed(seed);
        try
        {
            for (var end = Time.Real + seconds; Time.Real < end;)
            {
                PlaySpell(Between(5, 45));
                FindWayBack();
            }
        }
        catch (Exception failure)
        {
            var state = me.State();
            Assert.Fail($"Seed {seed}: {failure}\nIn {state.Scene} with {string.Join(", ", state.Views!)}, after:\n"
                + string.Join('\n', trail));
        }
    }

    private void PlaySpell(float seconds)
    {
        var outage = OneIn(2) ? Outages : null;
        outage?.StopServer();
        for (var end = Time.Real + seconds; Time.Real < end;)
        {
            MakeMove();

            // Haste is what catches a screen half open, or a reply on its way.
            Pause(OneIn(3) ? 0 : Between(0, 0.6f));
        }

        LetGoOfKey();
        outage?.StartServer();
    }

    private void Pause(float seconds)
    {
        me.Wait(seconds);
        Company?.Wait(GameDriver.FrameSeconds);
        Look();
        Assert.True(GameManager.Get().CurrentPlayer is not { Node.Position.Y: < -20 }, "The player has fallen out of the world.");
    }

    private Answer Look()
    {
        var state = me.State();
        Assert.DoesNotContain(state.Errors!, error => Outages is null || !IsLostRequest(error));
        return state;
    }

    private static bool IsLostRequest(string error) => error.Contains("Request Finished with Error!");

    private void Note(string move)
    {
        trail.Enqueue($"{Time.Real,7:0.00} s  {move}");
        if (trail.Count > RememberedMoves)
        {
            trail.Dequeue();
        }
    }

    private bool OneIn(int count) => dice.Next(count) == 0;

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
