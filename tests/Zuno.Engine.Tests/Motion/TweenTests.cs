namespace Zuno.Engine.Tests;

public sealed class TweenTests : MotionTest
{
    private readonly Node node;

    public TweenTests() => node = Node.Spawn("thing");

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), step => Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.006f)));

    [Fact]
    public void A_curve_passes_its_keys_and_keeps_to_its_plateau()
    {
        var curve = new EaseCurve((0, 0), (0.1f, 1), (0.9f, 1), (1, 0));
        Assert.Equal([0, 1, 1, 1, 0], new[] { 0, 0.1f, 0.3f, 0.9f, 1 }.Select(curve.At));
        Assert.InRange(curve.At(0.05f), 0.4f, 0.8f);
    }

    [Theory]
    [InlineData(1, LoopKind.Restart, 1.25f, 4, 1)]
    [InlineData(2, LoopKind.Restart, 1.25f, 1, 0)]
    [InlineData(2, LoopKind.Yoyo, 1.25f, 3, 0)]
    [InlineData(2, LoopKind.Yoyo, 9, 0, 1)]
    [InlineData(3, LoopKind.Yoyo, 9, 4, 1)]
    [InlineData(Tween.Endless, LoopKind.Yoyo, 7.25f, 3, 0)]
    public void Loops_are_timed_by_speed_after_the_delay(int loops, LoopKind kind, float seconds, float x, int completions)
    {
        var completed = 0;
        node.TweenPosition(new Vector3(4, 0, 0), 99).WithSpeed(4).WithEase(Ease.Linear).WithDelay(0.25f).WithLoops(loops, kind)
            .OnCompleted(() => completed++);
        RunFor(seconds + 0.25f);
        Assert.Equal(x, node.Position.X, 0.01f);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void Turns_go_the_long_way_moves_add_up_and_a_path_comes_home()
    {
        var (spinner, pusher) = (Node.Spawn("spinner"), Spawn(Vector3.One));
        node.Euler = new Vector3(0, 90, 0);
        node.TweenMoveBy(Vector3.Forward, 0.5f);
        node.TweenMoveBy(Vector3.Forward, 1);
        spinner.TweenLocalEuler(new Vector3(0, 0, -360), 2).WithEase(Ease.Linear);
        pusher.TweenPath([new Vector3(1, 3, 1), Vector3.One], 1).WithEase(Ease.Linear);
        RunFor(0.5f);
        Assert.Equal(270, spinner.Euler.Z, 0.1f);
        AssertNear(new Vector3(1, 3, 1), pusher.Position);
        RunFor(0.6f);
        AssertNear(new Vector3(2, 0, 0), node.Position);
        AssertNear(Vector3.One, pusher.Position);
    }

    [Fact]
    public void A_listener_may_kill_and_start_tweens_and_a_tween_dies_with_its_node()
    {
        var (turns, value) = (0, 0f);
        node.TweenTurnBy(new Vector3(0, 360, 0), 1.8f).OnCompleted(() => turns++);
        node.TweenPosition(Vector3.One, 1).OnCompleted(() =>
        {
            Tweens.Kill(node);
            Tween.Value(node, 0, 10, 10, now => value = now).WithEase(Ease.Linear);
        });
        RunFor(3);
        node.DestroyNow();
        RunFor(3);
        Assert.Equal(0, turns);
        Assert.Equal(2, value, 0.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(30)]
    public void A_stored_panel_closes_once_at_any_moment_and_opens_again_while_time_stands_still(int framesOpen)
    {
        Time.Scale = 0;
        var player = SpawnStored(Panel()).Require<TweenPlayer>();
        var rewinds = 0;
        player.Rewound += () => rewinds++;
        Assert.Equal(0, player.Node.Require<CanvasGroup>().Alpha);
        Step(framesOpen);
        Tweens.PlayBackwards("open");
        RunFor(1);
        Assert.Equal((1, 0), (rewinds, player.Node.Require<CanvasGroup>().Alpha));

        Tweens.Restart("open");
        RunFor(1);
        Assert.Equal((1, 1), (rewinds, player.Node.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void An_id_can_be_played_in_one_copy_alone_towards_a_new_end()
    {
        var (one, other) = (Panel().Copy(), Panel().Copy());
        RunFor(1);
        one.Require<TweenPlayer>().To = other.Require<TweenPlayer>().To = new Vector3(0.5f);
        Tweens.Restart("open", below: one);
        RunFor(1);
        Assert.Equal((0.5f, 1), (one.Require<CanvasGroup>().Alpha, other.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void Typed_text_never_shows_half_a_tag_or_half_a_character()
    {
        const string Text = "灯<color=#C8402F>𠮷会</color>。";
        var label = node.Add(new Label { IsRich = true, Text = "old" });
        label.TweenText(Text, 1).WithDelay(0.1f);
        List<string> shown = [];
        for (var frame = 0; frame < 40; frame++)
        {
            shown.Add(label.PlainText);
            Step();
        }

        Assert.Equal(["", "灯", "灯𠮷", "灯𠮷会", "灯𠮷会。"], shown.Distinct());
        Assert.Equal(Text, label.Text);
    }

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
