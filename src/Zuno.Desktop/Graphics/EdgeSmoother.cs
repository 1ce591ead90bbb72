using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

    /// <summary>
    /// For each length of run up to twice the longest ramp, in 256ths, how much of its neighbour each pixel from the run's end
    /// takes: the area that the slanting line cuts from it.
    /// </summary>
    private static readonly uint[][] Shares = [.. Enumerable.Range(0, 2 * LongestRamp + 1).Select(SharesOf)];

    private byte[] jumps = [];

    /// <summary>For each pixel, the ways in which a run of jumps begins there; 0 for none.</summary>
    private byte[] starts = [];

    /// <summary>
    /// For each pixel of the last picture smoothed, the ways in which it differs from its neighbours; 0 for none.
    /// </summary>
    public ReadOnlySpan<byte> Jumps => jumps;

    /// <param name="pixels">Rows of premultiplied colours, one byte to a channel.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Smooth(Span<uint> pixels, int width)
    {
        FindJumps(pixels, width);
        FindStarts(width);
        for (var at = NextStart(0); at >= 0; at = NextStart(at + 1))
        {
            if ((starts[at] & InColumn) != 0)
            {
                SmoothRun(pixels, at, InColumn, along: 1, across: width);
            }

            if ((starts[at] & InRow) != 0)
            {
                SmoothRun(pixels, at, InRow, along: width, across: 1);
            }
        }
    }

    /// <summary>All ones for each of the pixels from <paramref name="other"/> on that differs from its partner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Differing(Vector256<byte> own, ReadOnlySpan<uint> other)
    {
        var partner = Vector256.Create(other).AsByte();
        var difference = Vector256.Max(own, partner) - Vector256.Min(own, partner);
        var channels = Vector256.GreaterThan(difference, Vector256.Create(Contrast));
        return ~Vector256.Equals(channels.AsUInt32(), Vector256<uint>.Zero);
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
                // The last batch of a row overlaps the one before, and finds the same for the pixels they share.
                var at = Math.Min(next, last);
                var own = Vector256.Create(pixels[at..]).AsByte();
                var found = (Differing(own, pixels[(at + 1)..]) & Vector256.Create((uint)InRow))
                    | (Differing(own, pixels[(at + width)..]) & Vector256.Create((uint)InColumn));
                var bytes = Vector128.Narrow(Vector128.Narrow(found.GetLower(), found.GetUpper()), Vector128<ushort>.Zero);
                MemoryMarshal.Write(jumps.AsSpan(at, batch), bytes.AsUInt64().ToScalar());
            }
        }
    }

    /// <summary>Marks where each run begins: at a jump whose pixel before it in its row, or below it, lacks that jump.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindStarts(int width)
    {
        Array.Resize(ref starts, jumps.Length);
        starts.AsSpan(0, Math.Min(width, starts.Length)).Clear();
        var batch = Vector256<byte>.Count;
        var at = width;
        for (; at + batch <= jumps.Length; at += batch)
        {
            var own = Vector256.Create(jumps.AsSpan(at));
            var before = Vector256.Create(jumps.AsSpan(at - 1));
            var below = Vector256.Create(jumps.AsSpan(at - width));
            var found = Vector256.AndNot(own & Vector256.Create(InColumn), before)
                | Vector256.AndNot(own & Vector256.Create(InRow), below);
            found.CopyTo(starts.AsSpan(at));
        }

        for (; at < jumps.Length; at++)
        {
            starts[at] = (byte)(jumps[at] & InColumn & ~jumps[at - 1] | jumps[at] & InRow & ~jumps[at - width]);
        }
    }

    private bool Has(int at, byte jump) => (jumps[at] & jump) != 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int NextStart(int from) =>
        starts[from] != 0 ? from : starts.AsSpan(from).IndexOfAnyExcept((byte)0) is >= 0 and var offset ? from + offset : -1;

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
        Ramp(pixels, first, along, across, length, Has(first - along, crossing), Has(first - along + across, crossing));
        Ramp(pixels, last, -along, across, length, Has(last, crossing), Has(last + across, crossing));
    }

    /// <summary>Blends inwards from one end of a run, on the side that the edge steps to. A junction is left alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Ramp(Span<uint> pixels, int end, int inwards, int across, int length, bool stepsNear, bool stepsFar)
    {
        if (stepsNear == stepsFar)
        {
            return;
        }

        var (at, beside) = stepsNear ? (end, across) : (end + across, -across);
        foreach (var share in Shares[Math.Min(length, Shares.Length - 1)])
        {
            pixels[at] = Mix(pixels[at], pixels[at + beside], share);
            at += inwards;
        }
    }

    private static uint[] SharesOf(int length)
    {
        var reach = MathF.Min(length / 2f, LongestRamp);
        var shares = new List<uint>();
        for (var start = 0; start < reach; start++)
        {
            var stop = MathF.Min(start + 1, reach);
            var area = (stop - start) * (1 - (start + stop) / 2 / reach) / 2;
            shares.Add((uint)(area * 256));
        }

        return [.. shares];
    }
}
