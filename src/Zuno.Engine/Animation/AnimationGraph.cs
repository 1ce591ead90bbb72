namespace Zuno.Engine;

/// <summary>A named state, which plays a clip or nothing. A sheltered one is left only by transitions of its own.</summary>
public sealed record AnimationState(string Name, AnimationClip? Clip, float Speed, bool IsSheltered);

/// <summary>A way from one state (null for any other) to another, taken when all its conditions hold.</summary>
public sealed record AnimationTransition(string? From, string To, float FadeSeconds, When[] Conditions);

/// <summary>What a condition of a transition looks at.</summary>
public enum WhenKind
{
    Is,
    IsNot,
    Triggered,
    Played,
}

/// <summary>A condition of a transition.</summary>
public sealed record When(WhenKind Kind, string Parameter, float Value)
{
    /// <summary>The state's clip has played to its end once.</summary>
    public static When Finished => Played(1);

    public static When Is(string parameter, int value) => new(WhenKind.Is, parameter, value);

    public static When IsNot(string parameter, int value) => new(WhenKind.IsNot, parameter, value);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Triggered(string trigger) => new(WhenKind.Triggered, trigger, 0);

    /// <summary>The state has lasted that share of its clip's length.</summary>
    public static When Played(float share) => new(WhenKind.Played, "", share);
}

/// <summary>
/// States and the transitions between them. It begins in its first state, and takes the first transition that applies.
/// </summary>
public sealed class AnimationGraph : Asset
{
    public List<AnimationState> States { get; } = [];
    public List<AnimationTransition> Transitions { get; } = [];

    /// <summary>Worked out on first use, after which the graph must not change.</summary>
    internal GraphLayout Layout => field ??= new GraphLayout(this);

    /// <summary>A graph that plays one clip from the start.</summary>
    public static AnimationGraph Playing(AnimationClip clip) => new AnimationGraph { Name = clip.Name }.State(clip.Name, clip);

    public AnimationGraph State(string name, AnimationClip? clip = null, float speed = 1, bool isSheltered = false)
    {
        States.Add(new AnimationState(name, clip, speed, isSheltered));
        return this;
    }

    /// <summary>Both states must have been added.</summary>
    public AnimationGraph Transition(string from, string to, float fadeSeconds, params When[] conditions) =>
        Add(new AnimationTransition(States[IndexOf(from)].Name, to, fadeSeconds, conditions));

    /// <summary>Leads from every state that is not sheltered; from <paramref name="to"/> itself only by a trigger.</summary>
    public AnimationGraph FromAny(string to, float fadeSeconds, params When[] conditions) =>
        Add(new AnimationTransition(null, to, fadeSeconds, conditions));

    internal int IndexOf(string state)
    {
        for (var index = 0; index < States.Count; index++)
        {
            if (States[index].Name == state)
            {
                return index;
            }
        }

        throw new ArgumentException($"{this} has no state \"{state}\".", nameof(state));
    }

    private AnimationGraph Add(AnimationTransition transition)
    {
        IndexOf(transition.To);
        Transitions.Add(transition);
        return this;
    }
}

/// <summary>
/// A graph arranged for playing: every channel that its clips touch, and per state its tracks and its ways out.
/// </summary>
internal sealed class GraphLayout
{
    public GraphLayout(AnimationGraph graph)
    {
        Channels = [.. graph.States.SelectMany(state => state.Clip?.Tracks ?? []).Select(ChannelOf).Distinct()];
        Tracks = [.. graph.States.Select(TracksOf)];
        Exits = [.. graph.States.Select(state => graph.Transitions.Where(transition => Leaves(state, transition)).ToArray())];
    }

    public (string Path, PoseChannel Channel)[] Channels { get; }

    /// <summary>By state, then in the order of <see cref="Channels"/>.</summary>
    public AnimationTrack?[][] Tracks { get; }

    public AnimationTransition[][] Exits { get; }

    private static (string, PoseChannel) ChannelOf(AnimationTrack track) => (track.Path, track.Channel);

    private static bool Leaves(AnimationState state, AnimationTransition transition) => transition.From is null
        ? !state.IsSheltered
            && (transition.To != state.Name || transition.Conditions.Any(when => when.Kind == WhenKind.Triggered))
        : transition.From == state.Name;

    private AnimationTrack?[] TracksOf(AnimationState state) =>
        [.. Channels.Select(channel => state.Clip?.Tracks.Find(track => ChannelOf(track) == channel))];
}
