namespace Zuno.World.Voice;

/// <summary>The other members' voices, mixed. The room's thread brings frames; the speaker's thread plays them.</summary>
internal sealed class VoicePlayback : ISoundStream
{
    /// <summary>More voices than this at once could not be told apart, and would only cost decoding time.</summary>
    private const int MostVoices = 16;

    private readonly Dictionary<int, JitterBuffer> voices = [];
    private readonly Lock gate = new();

    public bool IsOpen { get; set; }
    public bool IsPaused { get; set; }

    public void Hear(int member, ushort sequence, ReadOnlySpan<byte> frame)
    {
        lock (gate)
        {
            if (IsOpen && !IsPaused && (voices.ContainsKey(member) || voices.Count < MostVoices))
            {
                (voices[member] = voices.GetValueOrDefault(member) ?? new JitterBuffer()).Add(sequence, frame);
            }
        }
    }

    public bool MixInto(Span<float> stereo)
    {
        lock (gate)
        {
            foreach (var (member, voice) in voices)
            {
                if (!IsOpen || !voice.MixInto(stereo))
                {
                    voices.Remove(member);
                }
            }
        }

        return true;
    }
}
