using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// Smooths the stair-steps of a finished picture, for renderers where multisampling would double the cost of a frame. It finds
/// the runs of pixels along which the colour jumps, takes each step at a run's end for a slanting line, and blends the pixels
/// by the area that this line cuts from them. Only edges cost anything, which a shader on a software renderer cannot offer.
/// </summary>
internal sealed class EdgeSmoother
{
    /// <summary>Pixels that one step is spread over at most, so that true corners stay corners.</summary>
    public const int LongestRamp = 14;

    /// <summary>The least jump in any channel that counts as an edge.</summary>
    private const byte Contrast = 18;

    /// <summary>A pixel differs from the next in its row, or from the next in its column.</summary>
    private const byte InRow = 1, InColumn = 2;

    private byte[] jumps = [];

    /// <summary>
    /// For each pixel of the last picture smoothed, the ways in which it differs from its neighbours; 0 for none.
    /// </summary>
    public ReadOnlySpan<byte> Jumps => jumps;

    /// <param name="pixels">Rows of premultiplied colours, one byte to a channel.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Smooth(Span<uint> pixels, int width)
    {
        FindJumps(pixels, width);
        for (var at = NextJump(0); at >= 0; at = NextJump(at + 1))
        {
            if (Has(at, InColumn) && !Has(at - 1, InColumn))
            {
                SmoothRun(pixels, at, InColumn, along: 1, across: width);
            }

            if (Has(at, InRow) && !Has(at - width, InRow))
            {
                SmoothRun(pixels, at, InRow, along: width, across: 1);
            }
        }
    }

    /// <summary>One bit for each of the pixels from <paramref name="other"/> on that differs from its partner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Differing(Vector256<byte> own, ReadOnlySpan<uint> other)
    {
        var partner = Vector256.Create(other).AsByte();
        var difference = Vector256.Max(own, partner) - Vector256.Min(own, partner);
        var channels = Vector256.GreaterThan(difference, Vector256.Create(Contrast));
        return (~Vector256.Equals(channels.AsUInt32(), Vector256<uint>.Zero)).ExtractMostSignificantBits();
    }

    /// <summary>Blends two channels at a time; <paramref name="share"/> is in 256ths.</summary>
    private static uint Mix(uint from, uint to, uint share)
    {
        const uint EveryOther = 0x00FF00FF;
        var even = (from & EveryOther) * (256 - share) + (to & EveryOther) * share;
        var odd = (from >> 8 & EveryOther) * (256 - share) + (to >> 8 & EveryOther) * share;
        return even >> 8 & EveryOther | odd & ~EveryOther;
    }

    /// <summary>The picture's rim is left unmarked, so every run ends inside it and has neighbours on all sides.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindJumps(ReadOnlySpan<uint> pixels, int width)
    {
        Array.Resize(ref jumps, pixels.Length);
        Array.Clear(jumps);
        var batch = Vector256<uint>.Count;
        for (var row = width; row < pixels.Length - width && width > batch + 1; row += width)
        {
            var last = row + width - 1 - batch;
            for (var next = row + 1; next < last + batch; next += batch)
            {
                var at = Math.Min(next, last);
                var own = Vector256.Create(pixels[at..]).AsByte();
                Mark(at, Differing(own, pixels[(at + 1)..]), InRow);
                Mark(at, Differing(own, pixels[(at + width)..]), InColumn);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Mark(int first, uint offsets, byte jump)
    {
        for (; offsets != 0; offsets &= offsets - 1)
        {
            jumps[first + BitOperations.TrailingZeroCount(offsets)] |= jump;
        }
    }

    private bool Has(int at, byte jump) => (jumps[at] & jump) != 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int NextJump(int from) =>
        jumps[from] != 0 ? from : jumps.AsSpan(from).IndexOfAnyExcept((byte)0) is >= 0 and var offset ? from + offset : -1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SmoothRun(Span<uint> pixels, int first, byte jump, int along, int across)
    {
        var length = 1;
        while (Has(first + length * along, jump))
        {
            length++;
        }

        var last = first + (length - 1) * along;
        var crossing = (byte)(jump ^ (InRow | InColumn));
        var reach = MathF.Min(length / 2f, LongestRamp);
        Ramp(pixels, first, along, across, reach, Has(first - along, crossing), Has(first - along + across, crossing));
        Ramp(pixels, last, -along, across, reach, Has(last, crossing), Has(last + across, crossing));
    }

    /// <summary>Blends inwards from one end of a run, on the side that the edge steps to. A junction is left alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Ramp(Span<uint> pixels, int end, int inwards, int across, float reach, bool stepsNear, bool stepsFar)
    {
        if (stepsNear == stepsFar)
        {
            return;
        }

        var (at, beside) = stepsNear ? (end, across) : (end + across, -across);
        for (var start = 0; start < reach; start++, at += inwards)
        {
            var stop = MathF.Min(start + 1, reach);
            var area = (stop - start) * (1 - (start + stop) / 2 / reach) / 2;
            pixels[at] = Mix(pixels[at], pixels[at + beside], (uint)(area * 256));
        }
    }
}
