namespace Zuno.Engine;

/// <summary>One part of a node's local pose.</summary>
public enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One channel of one node, as samples spread evenly from a clip's start to its end.</summary>
public sealed record AnimationTrack(string Path, PoseChannel Channel, Vector4[] Samples)
{
    /// <summary>The value after that share, 0..1, of the clip.</summary>
    public Vector4 At(float share)
    {
        var place = share * (Samples.Length - 1);
        var index = (int)place;
        return index >= Samples.Length - 1 ? Samples[^1] : Channel.Mix(Samples[index], Samples[index + 1], place - index);
    }
}

/// <summary>Reads, writes and mixes any channel as four numbers.</summary>
internal static class PoseChannels
{
    extension(PoseChannel channel)
    {
        public Vector4 Mix(Vector4 from, Vector4 to, float amount) => channel == PoseChannel.Rotation
            ? Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, amount))
            : Vector4.Lerp(from, to, amount);

        public Vector4 Read(Node node) => channel switch
        {
            PoseChannel.Position => node.LocalPosition.AsVector4(),
            PoseChannel.Rotation => node.LocalRotation.AsVector4(),
            _ => node.LocalScale.AsVector4(),
        };

        public void Write(Node node, Vector4 value)
        {
            switch (channel)
            {
                case PoseChannel.Position:
                    node.LocalPosition = value.AsVector3();
                    break;
                case PoseChannel.Rotation:
                    node.LocalRotation = value.AsQuaternion();
                    break;
                default:
                    node.LocalScale = value.AsVector3();
                    break;
            }
        }
    }
}
