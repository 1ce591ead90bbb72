using System.Buffers.Binary;
using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Sound;

/// <summary>Writes an MP3 that repeats without a click or a gap.</summary>
/// <remarks>
/// An encoder smears both ends of what it is given, and decoders disagree by 529 samples on where the sound begins.
/// So the loop is encoded between a little of its own end and a little of its own beginning, and the header declares
/// those margins as silence to be trimmed: wherever a decoder cuts, it gets exactly one turn of the loop.
/// </remarks>
internal static class Mp3Loop
{
    /// <summary>Samples in an MP3 frame. A loop must be whole frames long, or ffmpeg may misstate its padding.</summary>
    public const int FrameLength = 1152;

    /// <summary>With the encoder's own 576 this stays under one frame; the game's decoder ignores a longer delay.</summary>
    private const int LeadIn = 575;
    private const int LeadOut = FrameLength - LeadIn;

    // Offsets in the header frame of a stereo file. The delay and the padding are 12 bits each.
    private const int DelayAndPaddingOffset = 177;
    private const int ChecksumOffset = 190;

    public static void Write(Recording loop, string path)
    {
        SoundEncoder.Write(loop.WithMargins(LeadIn, LeadOut), path);

        byte[] file = File.ReadAllBytes(path);
        var field = file.AsSpan(DelayAndPaddingOffset);
        const uint BothMargins = LeadIn << 20 | LeadOut << 8;
        BinaryPrimitives.WriteUInt32BigEndian(field, BinaryPrimitives.ReadUInt32BigEndian(field) + BothMargins);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(ChecksumOffset), Crc16(file.AsSpan(0, ChecksumOffset)));
        File.WriteAllBytes(path, file);
    }

    private static ushort Crc16(ReadOnlySpan<byte> bytes)
    {
        const int Polynomial = 0xA001;
        int crc = 0;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ (crc % 2 * Polynomial);
            }
        }

        return (ushort)crc;
    }
}
