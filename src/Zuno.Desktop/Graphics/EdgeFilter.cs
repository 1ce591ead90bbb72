using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// Finishes a software renderer's picture: smooths its edges, and sharpens it if it is going to be enlarged. The renderer's own
/// threads are idle meanwhile, so the picture is cut into bands that are worked on side by side.
/// </summary>
internal sealed class EdgeFilter
{
    private const int Bands = 12;

    /// <summary>About how many pixels' worth of work a jump costs: most pixels are only compared; a jump starts a run.</summary>
    private const int JumpCost = 10;

    /// <summary>Rows beyond its own that a band looks at, so that an edge is smoothed alike on both sides of a cut.</summary>
    private const int Margin = EdgeSmoother.LongestRamp + 2;

    /// <summary>In 16ths: how far a pixel is pushed away from each of its four neighbours.</summary>
    private const short Sharpness = 3;

    private readonly Band[] bands = [.. Enumerable.Range(0, Bands).Select(_ => new Band())];

    /// <summary>Where each band begins, and the picture's height last.</summary>
    private readonly int[] cuts = new int[Bands + 1];

    /// <summary>
    /// The work that each row of the last picture took. Edges gather in some rows, so the bands are cut to share the work
    /// rather than the rows; one picture is much like the last.
    /// </summary>
    private float[] rowCosts = [];

    /// <param name="pixels">Rows of premultiplied colours, one byte to a channel.</param>
    /// <param name="result">Of the same size.</param>
    public void Apply(uint[] pixels, uint[] result, int width, bool sharpens)
    {
        var height = pixels.Length / width;
        Cut(height);
        Fan.Out(Bands, index =>
        {
            var (first, end) = (cuts[index], cuts[index + 1]);
            if (first < end)
            {
                bands[index].Take(pixels, width, first, end);
                bands[index].Finish(result, width, sharpens);
                bands[index].Measure(rowCosts.AsSpan(first, end - first), width);
            }
        });
    }

    private void Cut(int height)
    {
        if (rowCosts.Length != height)
        {
            rowCosts = [.. Enumerable.Repeat(1f, height)];
        }

        var (total, done, row) = (rowCosts.Sum(), 0f, 0);
        for (var band = 1; band < Bands; band++)
        {
            for (var share = total * band / Bands; row < height && done + rowCosts[row] / 2 <= share; row++)
            {
                done += rowCosts[row];
            }

            cuts[band] = row;
        }

        cuts[Bands] = height;
    }

    /// <summary>A pixel stays within the range of its neighbours, so that edges get steeper without growing haloes.</summary>
    /// <returns>Where the pixels of <paramref name="to"/> that it has written begin and end.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int First, int End) Sharpen(ReadOnlySpan<uint> from, int first, int width, Span<uint> to)
    {
        var batch = Vector256<uint>.Count;
        var end = Math.Min(first + to.Length, from.Length - width);
        var start = Math.Max(first, width);
        var at = start;
        for (; at + batch <= end; at += batch)
        {
            var own = Channels(from, at);
            var (left, right) = (Channels(from, at - 1), Channels(from, at + 1));
            var (below, above) = (Channels(from, at - width), Channels(from, at + width));
            var least = Vector256.Min(Vector256.Min(Vector256.Min(left, right), Vector256.Min(below, above)), own);
            var most = Vector256.Max(Vector256.Max(Vector256.Max(left, right), Vector256.Max(below, above)), own);
            var around = Mean(Mean(left, right), Mean(below, above));
            var pushed = Vector256.NarrowWithSaturation(
                Pushed(Vector256.WidenLower(own), Vector256.WidenLower(around)),
                Pushed(Vector256.WidenUpper(own), Vector256.WidenUpper(around)));
            Vector256.Clamp(pushed, least, most).AsUInt32().CopyTo(to[(at - first)..]);
        }

        return at > start ? (start - first, at - first) : (0, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<byte> Channels(ReadOnlySpan<uint> pixels, int at) => Vector256.Create(pixels[at..]).AsByte();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<byte> Mean(Vector256<byte> first, Vector256<byte> second) =>
        (first & second) + ((first ^ second) >>> 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Pushed(Vector256<ushort> own, Vector256<ushort> around)
    {
        var pushed = own.AsInt16() + ((own - around).AsInt16() * Sharpness >> 2);
        return Vector256.Max(pushed, Vector256<short>.Zero).AsUInt16();
    }

    /// <summary>A copy of some rows and their margins.</summary>
    private sealed class Band
    {
        private readonly EdgeSmoother smoother = new();
        private uint[] copy = [];
        private int copyStart;
        private Range own;

        public void Take(ReadOnlySpan<uint> pixels, int width, int firstRow, int endRow)
        {
            own = (firstRow * width)..(endRow * width);
            copyStart = Math.Max(firstRow - Margin, 0) * width;
            var rows = pixels[copyStart..Math.Min((endRow + Margin) * width, pixels.Length)];
            Array.Resize(ref copy, rows.Length);
            rows.CopyTo(copy);
        }

        /// <summary>Writes the cost of each of the band's own rows.</summary>
        public void Measure(Span<float> costs, int width)
        {
            var jumps = smoother.Jumps[(own.Start.Value - copyStart)..];
            for (var row = 0; row < costs.Length; row++)
            {
                costs[row] = width + JumpCost * (width - jumps.Slice(row * width, width).Count((byte)0));
            }
        }

        public void Finish(Span<uint> pixels, int width, bool sharpens)
        {
            smoother.Smooth(copy, width);
            var result = pixels[own];
            var first = own.Start.Value - copyStart;
            var (sharpStart, sharpEnd) = sharpens ? Sharpen(copy, first, width, result) : (0, 0);

            // Whatever the sharpening leaves is taken as it was smoothed.
            copy.AsSpan(first, sharpStart).CopyTo(result);
            copy.AsSpan(first + sharpEnd, result.Length - sharpEnd).CopyTo(result[sharpEnd..]);
        }
    }
}
