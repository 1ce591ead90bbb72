/*
 * Checks eases and curves as plain functions, then tweens on live nodes: loops, delays,
 * overlapping moves, listeners, stored players and typed text. Tests start tweens, run frames for
 * a known time and compare the value reached. Panel supplies a fade with the id "open", which the
 * static Tweens calls look up.
 */
namespace Zuno.Engine.Tests;

public sealed class TweenTests : MotionTest
{
    private readonly Node node;

    public TweenTests() => node = Node.Spawn("thing");

    [Fact]
    public void EveryEaseRunsFrom0To1WithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal((0f, 0f, 1f, 1f), (ease.At(-1), ease.At(0), ease.At(1), ease.At(2)));
        // A thousandth of the way may change the value by 0.006 at most, which rules out jumps but
        // leaves room for steep eases.
        Assert.All(Enumerable.Range(0, 1000), step => Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.006f));
    });

    [Fact]
    public void ACurvePassesItsKeysAndKeepsToItsPlateau()
    {
        var curve = new EaseCurve((0, 0), (0.1f, 1), (0.9f, 1), (1, 0));
        // Between the two keys of value 1 the curve must stay flat, without swinging past 1 at
        // 0.3.
        Assert.Equal([0, 1, 1, 1, 0], new[] { 0, 0.1f, 0.3f, 0.9f, 1 }.Select(curve.At));
        Assert.InRange(curve.At(0.05f), 0.4f, 0.8f);
    }

    /// <summary>
    /// Four metres at speed 4 make a lap of 1 s, so the 99 s duration does not count. At 1.25 s a
    /// restarted second lap stands at 1 and a returning one at 3. Two yoyo laps end at 0 and three
    /// at 4.
    /// </summary>
    [Theory]
    [InlineData(1, LoopKind.Restart, 1.25f, 4, 1)]
    [InlineData(2, LoopKind.Restart, 1.25f, 1, 0)]
    [InlineData(2, LoopKind.Yoyo, 1.25f, 3, 0)]
    [InlineData(2, LoopKind.Yoyo, 9, 0, 1)]
    [InlineData(3, LoopKind.Yoyo, 9, 4, 1)]
    [InlineData(Tween.Endless, LoopKind.Yoyo, 7.25f, 3, 0)]
    public void LoopsAreTimedBySpeedAfterTheDelay(int loops, LoopKind kind, float seconds, float x, int completions)
    {
        var completed = 0;
        node.TweenPosition(new Vector3(4, 0, 0), 99).WithSpeed(4).WithEase(Ease.Linear).WithDelay(0.25f).WithLoops(loops, kind)
            .OnCompleted(() => completed++);
        RunFor(seconds + 0.25f);
        Assert.Equal(x, node.Position.X, 0.01f);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void TurnsGoTheLongWayMovesAddUpAndAPathComesHome()
    {
        var (spinner, pusher) = (Node.Spawn("spinner"), Spawn(Vector3.One));
        node.Euler = new Vector3(0, 90, 0);
        // The node faces world right after its quarter turn, so two overlapping moves of 1 forward
        // add up to x = 2.
        node.TweenMoveBy(Vector3.Forward, 0.5f);
        node.TweenMoveBy(Vector3.Forward, 1);
        spinner.TweenLocalEuler(new Vector3(0, 0, -360), 2).WithEase(Ease.Linear);
        pusher.TweenPath([new Vector3(1, 3, 1), Vector3.One], 1).WithEase(Ease.Linear);
        RunFor(0.5f);
        // A quarter of -360 degrees reads back as 270. Turning by the shortest way would not move
        // at all, since start and end are the same pose.
        Assert.Equal(270, spinner.Euler.Z, 0.1f);
        AssertNear(new Vector3(1, 3, 1), pusher.Position);
        RunFor(0.6f);
        AssertNear(new Vector3(2, 0, 0), node.Position);
        AssertNear(Vector3.One, pusher.Position);
    }

    [Fact]
    public void AListenerMayKillAndStartTweensAndATweenDiesWithItsNode()
    {
        var (turns, value) = (0, 0f);
        node.TweenTurnBy(new Vector3(0, 360, 0), 1.8f).OnCompleted(() => turns++);
        node.TweenPosition(Vector3.One, 1).OnCompleted(() =>
        {
            // Runs at 1 s and kills the turn that would have completed at 1.8 s, so turns stays 0.
            Tweens.Kill(node);
            Tween.Value(node, 0, 10, 10, now => value = now).WithEase(Ease.Linear);
        });
        RunFor(3);
        node.DestroyNow();
        RunFor(3);
        Assert.Equal(0, turns);
        // The value climbs by 1 a second from 1 s until the node is destroyed at 3 s; the last
        // three seconds must not change it.
        Assert.Equal(2, value, 0.1f);
    }

    /// <summary>
    /// Closes the panel before its first frame, in the middle of opening, and once fully open.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(30)]
    public void AStoredPanelClosesOnceAtAnyMomentAndOpensAgainWhileTimeStandsStill(int framesOpen)
    {
        Time.Scale = 0;
        var player = SpawnStored(Panel()).Require<TweenPlayer>();
        var rewinds = 0;
        player.Rewound += () => rewinds++;
        Assert.Equal(0, player.Node.Require<CanvasGroup>().Alpha);
        Step(framesOpen);
        Tweens.PlayBackwards("open");
        RunFor(1);
        // Rewound must be raised once even if the panel had not begun to open.
        Assert.Equal((1, 0), (rewinds, player.Node.Require<CanvasGroup>().Alpha));

        Tweens.Restart("open");
        RunFor(1);
        Assert.Equal((1, 1), (rewinds, player.Node.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void AnIdCanBePlayedInOneCopyAloneTowardsANewEnd()
    {
        var (one, other) = (Panel().Copy(), Panel().Copy());
        RunFor(1);
        // Both players get the new end, but only the one below the given node is restarted, so the
        // other keeps its alpha of 1.
        one.Require<TweenPlayer>().To = other.Require<TweenPlayer>().To = new Vector3(0.5f);
        Tweens.Restart("open", below: one);
        RunFor(1);
        Assert.Equal((0.5f, 1), (one.Require<CanvasGroup>().Alpha, other.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void TypedTextNeverShowsHalfATagOrHalfACharacter()
    {
        // 𠮷 takes two chars in UTF-16, so cutting by char could split it; the tags must not appear
        // in the plain text either.
        const string Text = "灯<color=#C8402F>𠮷会</color>。";
        var label = node.Add(new Label { IsRich = true, Text = "old" });
        label.TweenText(Text, 1).WithDelay(0.1f);
        List<string> shown = [];
        for (var frame = 0; frame < 40; frame++)
        {
            shown.Add(label.PlainText);
            Step();
        }

        // The empty first entry shows that "old" is gone at once, before the delay has passed.
        Assert.Equal(["", "灯", "灯𠮷", "灯𠮷会", "灯𠮷会。"], shown.Distinct());
        Assert.Equal(Text, label.Text);
    }

    /// <summary>
    /// Unscaled time lets the fade run while Time.Scale is 0. Alpha is a single number, carried
    /// here by the vectors From and To.
    /// </summary>
    private static Node Panel() => new Node("panel").With(new TweenPlayer
    {
        Id = "open",
        Kind = TweenKind.Alpha,
        From = Vector3.Zero,
        To = Vector3.One,
        Curve = new EaseCurve((0, 0), (1, 1)),
        IsUnscaled = true,
        PlaysWhenCreated = true,
    });
}
