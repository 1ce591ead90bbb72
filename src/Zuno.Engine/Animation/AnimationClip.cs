namespace Zuno.Engine;

/// <summary>A named moment of a clip, <paramref name="Time"/> seconds from its start.</summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>
/// A motion of some nodes, written as functions of the time in seconds or as keys. A path is relative to the animator's node:
/// "" is that node, and a bare name is found at any depth. All values are local, and the clip touches nothing that it does
/// not name.
/// </summary>
public sealed class AnimationClip : Asset
{
    private const int SamplesPerSecond = 30;

    public AnimationClip(string name, float seconds, bool loops = false) => (Name, Seconds, Loops) = (name, seconds, loops);

    public float Seconds { get; }

    /// <summary>Otherwise the clip holds its last pose.</summary>
    public bool Loops { get; }

    public List<AnimationTrack> Tracks { get; } = [];
    public List<AnimationEvent> Events { get; } = [];

    public AnimationClip Position(string path, Func<float, Vector3> at) =>
        Add(path, PoseChannel.Position, time => at(time).AsVector4());

    public AnimationClip Rotation(string path, Func<float, Quaternion> at) =>
        Add(path, PoseChannel.Rotation, time => Quaternion.Normalize(at(time)).AsVector4());

    public AnimationClip Euler(string path, Func<float, Vector3> at) => Rotation(path, time => Quaternion.FromEuler(at(time)));

    public AnimationClip Scale(string path, Func<float, Vector3> at) =>
        Add(path, PoseChannel.Scale, time => at(time).AsVector4());

    public AnimationClip Position(string path, Ease ease, params (float Time, Vector3 Value)[] keys) =>
        Position(path, Through(ease, keys));

    /// <summary>The angles run through their whole difference: from 0 to 360 is a full turn.</summary>
    public AnimationClip Euler(string path, Ease ease, params (float Time, Vector3 Value)[] keys) =>
        Euler(path, Through(ease, keys));

    public AnimationClip Scale(string path, Ease ease, params (float Time, Vector3 Value)[] keys) =>
        Scale(path, Through(ease, keys));

    /// <summary>Has the animator raise that event whenever the clip passes that time.</summary>
    public AnimationClip Event(float time, string name)
    {
        Events.Add(new AnimationEvent(time, name));
        return this;
    }

    /// <summary>How far through the clip, 0..1, a state is after playing it for that long.</summary>
    internal float ShareAt(double time) =>
        Seconds <= 0 ? 0 : (float)(Loops ? time % Seconds / Seconds : Math.Min(time / Seconds, 1));

    private static Func<float, Vector3> Through(Ease ease, (float Time, Vector3 Value)[] keys) => time =>
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
    };

    private AnimationClip Add(string path, PoseChannel channel, Func<float, Vector4> at)
    {
        var spans = Math.Max((int)MathF.Round(Seconds * SamplesPerSecond), 1);
        Vector4[] samples = [.. Enumerable.Range(0, spans + 1).Select(index => at(Seconds * ((float)index / spans)))];
        Tracks.RemoveAll(track => track.Path == path && track.Channel == channel);
        Tracks.Add(new AnimationTrack(path, channel, samples.All(sample => sample == samples[0]) ? [samples[0]] : samples));
        return this;
    }
}
