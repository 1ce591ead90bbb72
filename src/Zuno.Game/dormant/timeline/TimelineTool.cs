/*
 * Indexes a player's timeline outputs by name once, at construction, and answers every later
 * lookup from that index. Lookups go from track name to output, to its source asset, to that
 * asset's clips. Source bindings and animation clips are written at once, whereas clip names wait
 * in a map. Call Apply last: it rebuilds the player's graph, then writes the names.
 */
namespace Zuno.Dormant;

/// <summary>Reaches the tracks and clips of one timeline player by their names. Of tracks that share a name, the first.</summary>
public sealed class TimelineTool
{
    private readonly Map<string, TimelineBinding> bindingDict = [];
    /// <summary>
    /// Holds a name for each clip reached through the index, changed or not, so applying also
    /// undoes a display name set directly on a clip.
    /// </summary>
    private readonly Map<TimelineClip, string> clipNameDict = [];
    private readonly TimelinePlayer playableDirector;

    public TimelineTool(TimelinePlayer playableDirector)
    {
        this.playableDirector = playableDirector;
        foreach (var output in playableDirector.Timeline?.Outputs ?? [])
        {
            bindingDict.TryAdd(output.Name, output);
        }

        // Needs the index filled above, since GetAllClips looks each track up in it.
        foreach (var clip in bindingDict.Keys.SelectMany(GetAllClips))
        {
            clipNameDict[clip] = clip.DisplayName;
        }
    }

    /// <summary>
    /// True as soon as the timeline has one output, even if nothing was changed.
    /// </summary>
    public bool IsModified => bindingDict.Count > 0;

    public TimelineBinding[] GetAllTracks() => [.. bindingDict.Values];

    public TimelineBinding GetTrack(string trackName) =>
        bindingDict.GetValueOrDefault(trackName) ?? throw new KeyNotFoundException($"Track '{trackName}' is not exist.");

    public Asset GetKey(string trackName) => GetTrack(trackName).Source;

    public T? GetBinding<T>(string trackName) where T : class => GetKey(trackName) as T;

    public void SetBinding(string trackName, Node binding) => playableDirector.Bindings[GetKey(trackName)] = binding;

    /// <summary>
    /// Empty when the track's source is not a TimelineTrack; an unknown track name throws.
    /// </summary>
    public TimelineClip[] GetAllClips(string trackName) => [.. GetBinding<TimelineTrack>(trackName)?.Clips ?? []];

    /// <summary>
    /// Compares current display names, so a recorded name is not found until it is applied.
    /// </summary>
    public TimelineClip[] GetClips(string trackName, string clipName) =>
        Array.FindAll(GetAllClips(trackName), clip => clip.DisplayName == clipName);

    public TimelineClip GetClip(string trackName, string clipName) =>
        GetClips(trackName, clipName).FirstOrDefault()
        ?? throw new KeyNotFoundException($"There's no '{clipName}' clip on '{trackName}'.");

    public T? GetClipAsset<T>(string trackName, string clipName) where T : class =>
        AssetOf<T>(GetClip(trackName, clipName), clipName);

    /// <summary>
    /// Keeps one entry per matching clip, null where the asset is not a T.
    /// </summary>
    public T?[] GetClipsAsset<T>(string trackName, string clipName) where T : class =>
        Array.ConvertAll(GetClips(trackName, clipName), clip => AssetOf<T>(clip, clipName));

    public void SetAnimationClip(string trackName, string clipName, AnimationClip animationClip) =>
        GetClipAsset<TimelineAnimation>(trackName, clipName)?.Clip = animationClip;

    /// <summary>
    /// Unlike SetAnimationClip, does nothing when no clip matches.
    /// </summary>
    public void SetAnimationClips(string trackName, string clipName, AnimationClip animationClip)
    {
        foreach (var animation in GetClipsAsset<TimelineAnimation>(trackName, clipName))
        {
            animation?.Clip = animationClip;
        }
    }

    /// <summary>Records a name, which the clip takes when the names are applied.</summary>
    public void ModifyClipName(TimelineClip clip, string clipName) => clipNameDict[clip] = clipName;

    public void ApplyModifiedClipsName()
    {
        foreach (var (clip, name) in clipNameDict)
        {
            clip.DisplayName = name;
        }
    }

    public void Apply(bool playAfterApplied)
    {
        if (IsModified)
        {
            playableDirector.RebuildGraph();
            ApplyModifiedClipsName();
        }

        if (playAfterApplied)
        {
            playableDirector.Play();
        }
    }

    private T? AssetOf<T>(TimelineClip clip, string clipName) where T : class
    {
        // Replaces any name recorded earlier: after recording "B" for clip "A", fetching its asset
        // as "A" records "A" again. Record new names after fetching assets.
        ModifyClipName(clip, clipName);
        return clip.Asset as T;
    }
}
