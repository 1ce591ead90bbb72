namespace Zuno.Engine;

/// <summary>The tracks of a state, and how far through them it is.</summary>
internal readonly record struct TrackCursor(AnimationTrack?[] Tracks, float Share);

/// <summary>
/// The nodes that one animator moves. A channel that no playing clip has goes back to rest, and is then left alone.
/// </summary>
internal sealed class AnimatedPose(Node root, GraphLayout layout)
{
    private readonly Slot[] slots = [.. layout.Channels.Select(channel => new Slot(Find(root, channel.Path), channel.Channel))];

    /// <summary>Keeps the present pose as the one that a fade starts from.</summary>
    public void Hold()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            slot.Held = slot.Node is null ? default : slot.Channel.Read(slot.Node);
            slot.Rest = slot.IsDriven ? slot.Rest : slot.Held;
        }
    }

    /// <summary>Mixes <paramref name="weight"/> of a state into the one that it follows, or else into the held pose.</summary>
    public void Apply(TrackCursor current, TrackCursor? previous, float weight)
    {
        for (var index = 0; index < slots.Length; index++)
        {
            ref var slot = ref slots[index];
            var track = current.Tracks[index];
            if (slot.Node is null || track is null && !slot.IsDriven)
            {
                continue;
            }

            var value = track?.At(current.Share) ?? slot.Rest;
            if (weight < 1)
            {
                value = slot.Channel.Mix(previous?.Tracks[index]?.At(previous.Value.Share) ?? slot.Held, value, weight);
            }

            slot.Channel.Write(slot.Node, value);
            slot.IsDriven = track is not null || weight < 1;
        }
    }

    /// <summary>Rigs that share a graph need not have all its nodes.</summary>
    private static Node? Find(Node root, string path) =>
        path == "" ? root : root.Find(path) ?? root.Subtree().FirstOrDefault(node => node.Name == path);

    private record struct Slot(Node? Node, PoseChannel Channel)
    {
        public Vector4 Rest;
        public Vector4 Held;
        public bool IsDriven;
    }
}
