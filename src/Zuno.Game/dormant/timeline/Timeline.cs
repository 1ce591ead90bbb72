namespace Zuno.Dormant;

/// <summary>Tracks of clips along one clock.</summary>
public sealed class Timeline : Asset
{
    public List<TimelineTrack> Tracks { get; init; } = [];

    /// <summary>One for each track.</summary>
    public IEnumerable<TimelineBinding> Outputs => Tracks.Select(track => new TimelineBinding(track.Name, track));
}

/// <summary>The clips that are played on one node.</summary>
public sealed class TimelineTrack : Asset
{
    public List<TimelineClip> Clips { get; init; } = [];
}

/// <summary>Something that is played for a stretch of a track, in seconds.</summary>
public sealed class TimelineClip
{
    public string DisplayName { get; set; } = "";
    public float Start { get; set; }
    public float Seconds { get; set; }
    public Asset? Asset { get; set; }
}

/// <summary>The asset of a clip that plays an animation on the track's node.</summary>
public sealed class TimelineAnimation : Asset
{
    public AnimationClip? Clip { get; set; }
}

/// <summary>An output of a timeline; a player binds a node to its <paramref name="Source"/>.</summary>
public sealed record TimelineBinding(string Name, Asset Source);
