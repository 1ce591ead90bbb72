using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// The indices that are left of one camera's draws after a <see cref="TriangleSieve"/>, in one buffer, and the posed vertices
/// of its skinned draws in another.
/// </summary>
internal sealed unsafe class SiftedDraws(GL gl)
{
    private readonly List<TriangleSieve> sieves = [];
    private readonly List<(IndexRange Lower, IndexRange Upper)?> ranges = [];
    private readonly List<int?> poseStarts = [];
    private readonly uint buffer = gl.GenBuffer();

    /// <summary>Where this frame's windows lie, gathered before what is seen through them is sifted.</summary>
    private readonly Footprint windows = new();

    /// <summary>By their places among the sieves, the windows, which are sifted first, and the rest.</summary>
    private readonly List<int> windowSieves = [], otherSieves = [];

    private int[] bands = [];

    /// <summary>How many triangles the last sifting kept, those that cross the parting row twice.</summary>
    public int Triangles { get; private set; }

    /// <summary>How many triangles reach the driver: those that the last sifting kept, and all of the draws it passed.</summary>
    public int Handed { get; private set; }

    /// <summary>The buffer of <see cref="PosedVertex"/> that <see cref="PoseOf"/> points into.</summary>
    public uint Poses { get; } = gl.GenBuffer();

    /// <summary>
    /// By the draw's place in the list, what is kept of it below the parting row and above it; null for one that is drawn whole.
    /// </summary>
    public (IndexRange Lower, IndexRange Upper)? this[int draw] => ranges[draw];

    /// <summary>Where the draw's posed vertices begin in <see cref="Poses"/>; null for one that its shader poses.</summary>
    public int? PoseOf(int draw) => poseStarts[draw];

    /// <param name="parting">The first row of pixels above the lower part.</param>
    public void Sift(IReadOnlyList<DrawItem> items, Camera camera, Vector2 pixels, int parting)
    {
        var worldToClip = camera.View * camera.Projection;
        var used = 0;

        // A window whose shader moves its vertices has no footprint to go by.
        var footprint = items.Any(item => item.Material.IsWindow && !TriangleSieve.Suits(item)) ? null : windows;
        windows.Clear((int)pixels.Y);
        windowSieves.Clear();
        otherSieves.Clear();
        foreach (var item in items.Where(TriangleSieve.Suits))
        {
            if (used == sieves.Count)
            {
                sieves.Add(new TriangleSieve());
            }

            (item.Material.IsWindow ? windowSieves : otherSieves).Add(used);
            sieves[used++].Load(item, worldToClip, pixels, footprint);
        }

        Fan.Out(windowSieves.Count, place => sieves[windowSieves[place]].Sift(parting));
        windowSieves.ForEach(place => windows.Add(sieves[place].Covered));
        Fan.Out(otherSieves.Count, place => sieves[otherSieves[place]].Sift(parting));
        Gather(items);
        CountBands(used);
    }

    /// <summary>
    /// The row, a whole number of <paramref name="step"/>s up, that parts the last sifted triangles most evenly; a picture
    /// changes little from one frame to the next.
    /// </summary>
    public int EvenParting(int height, int step)
    {
        var (total, below) = (bands.Sum(), 0);
        for (var band = 0; band < bands.Length; band++)
        {
            below += bands[band];
            if (2 * below >= total)
            {
                var row = (band + 1) * TriangleSieve.BandRows;
                return Math.Clamp((int)MathF.Round(row / (float)step) * step, step, Math.Max(step, height - step));
            }
        }

        return height / step / 2 * step;
    }

    /// <summary>Fills the poses with this many vertices at the origin, for a rehearsal.</summary>
    public void StandStill(int vertices)
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Poses);
        gl.BufferData<PosedVertex>(BufferTargetARB.CopyWriteBuffer, new PosedVertex[vertices], BufferUsageARB.StreamDraw);
    }

    /// <summary>Each sieve copies what it kept straight into the buffers, on the fan's threads.</summary>
    private void Gather(IReadOnlyList<DrawItem> items)
    {
        ranges.Clear();
        poseStarts.Clear();
        var (next, indexCount, posedCount, whole) = (0, 0, 0, 0);
        foreach (var item in items)
        {
            if (!TriangleSieve.Suits(item))
            {
                whole += item.Mesh.TriangleCount;
                ranges.Add(null);
                poseStarts.Add(null);
                continue;
            }

            var sieve = sieves[next++];
            var lower = new IndexRange(buffer, indexCount, sieve.Lower.Length);
            ranges.Add((lower, new IndexRange(buffer, indexCount + sieve.Lower.Length, sieve.Upper.Length)));
            poseStarts.Add(sieve.Posed.IsEmpty ? null : posedCount);
            (sieve.KeptStart, sieve.PosedStart) = (indexCount, posedCount);
            (indexCount, posedCount) = (indexCount + sieve.Lower.Length + sieve.Upper.Length, posedCount + sieve.Posed.Length);
        }

        var (indicesAt, posesAt) = (Map<int>(buffer, indexCount), Map<PosedVertex>(Poses, posedCount));
        Fan.Out(next, place =>
        {
            var sieve = sieves[place];
            var kept = new Span<int>((int*)indicesAt + sieve.KeptStart, sieve.Lower.Length + sieve.Upper.Length);
            sieve.Lower.CopyTo(kept);
            sieve.Upper.CopyTo(kept[sieve.Lower.Length..]);
            sieve.Posed.CopyTo(new Span<PosedVertex>((PosedVertex*)posesAt + sieve.PosedStart, sieve.Posed.Length));
        });
        Unmap(buffer, indexCount);
        Triangles = indexCount / 3;
        Handed = whole + sieves.Take(next).Sum(sieve => sieve.Bands.Sum());
        Unmap(Poses, posedCount);
    }

    /// <summary>Room for so many in the buffer, where the driver keeps them; last frame's are let go.</summary>
    private nint Map<T>(uint target, int count) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, target);
        var bytes = (nuint)(count * sizeof(T));
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, bytes, null, BufferUsageARB.StreamDraw);
        return count == 0
            ? 0
            : (nint)gl.MapBufferRange(
                BufferTargetARB.CopyWriteBuffer, 0, bytes,
                MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit | MapBufferAccessMask.UnsynchronizedBit);
    }

    private void Unmap(uint target, int count)
    {
        if (count > 0)
        {
            gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, target);
            gl.UnmapBuffer(BufferTargetARB.CopyWriteBuffer);
        }
    }

    private void CountBands(int used)
    {
        var count = used > 0 ? sieves[0].Bands.Length : 0;
        bands = bands.Length == count ? bands : new int[count];
        Array.Clear(bands);
        foreach (var sieve in sieves.Take(used))
        {
            for (var band = 0; band < Math.Min(count, sieve.Bands.Length); band++)
            {
                bands[band] += sieve.Bands[band];
            }
        }
    }
}
