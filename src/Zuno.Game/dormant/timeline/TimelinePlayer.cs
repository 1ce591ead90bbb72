namespace Zuno.Dormant;

/// <summary>Plays a timeline's animations on the nodes bound to its tracks. Changes count once the graph is rebuilt.</summary>
public sealed class TimelinePlayer : Component
{
    private List<Cue>? graph;

    public Timeline? Timeline { get; set; }

    /// <summary>The node for each track.</summary>
    public Dictionary<Asset, Node> Bindings { get; } = [];

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the timeline's start.</summary>
    public float Elapsed { get; private set; }

    public void RebuildGraph() => graph =
    [
        .. from track in Timeline?.Tracks ?? []
           where Bindings.ContainsKey(track)
           from clip in track.Clips
           let animation = (clip.Asset as TimelineAnimation)?.Clip
           where animation is not null
           orderby clip.Start
           select new Cue(clip.Start, clip.Start + clip.Seconds, PoserOf(Bindings[track], animation)),
    ];

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        if (graph is null)
        {
            RebuildGraph();
        }

        Elapsed = 0;
        IsPlaying = true;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || graph is null)
        {
            return;
        }

        var before = Elapsed;
        Elapsed += Time.Delta;
        foreach (var cue in graph.Where(cue => cue.Start <= Elapsed && before < cue.End))
        {
            cue.Pose(MathF.Min(Elapsed, cue.End) - cue.Start);
        }

        IsPlaying = graph.Exists(cue => Elapsed < cue.End);
    }

    /// <summary>The node's animator is switched off, so that only the timeline's clock moves it.</summary>
    private static Action<float> PoserOf(Node node, AnimationClip animation)
    {
        var animator = node.Get<Animator>() ?? node.Add<Animator>();
        var playing = AnimationGraph.Playing(animation);
        return seconds =>
        {
            animator.IsEnabled = false;
            animator.Graph = playing;
            animator.Advance(seconds);
        };
    }

    private sealed record Cue(float Start, float End, Action<float> Pose);
}
