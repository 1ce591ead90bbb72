using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// The indices that are left of one camera's draws after a <see cref="TriangleSieve"/>, in one buffer, and the posed vertices
/// of its skinned draws in another.
/// </summary>
internal sealed unsafe class SiftedDraws(GL gl)
{
    private readonly List<TriangleSieve> sieves = [];
    private readonly List<IndexRange?> ranges = [];
    private readonly List<int?> poseStarts = [];
    private readonly uint buffer = gl.GenBuffer();

    /// <summary>The buffer of <see cref="PosedVertex"/> that <see cref="PoseOf"/> points into.</summary>
    public uint Poses { get; } = gl.GenBuffer();

    /// <summary>By the draw's place in the list; null for one that is drawn whole.</summary>
    public IndexRange? this[int draw] => ranges[draw];

    /// <summary>Where the draw's posed vertices begin in <see cref="Poses"/>; null for one that its shader poses.</summary>
    public int? PoseOf(int draw) => poseStarts[draw];

    public void Sift(IReadOnlyList<DrawItem> items, Camera camera, Vector2 pixels)
    {
        var worldToClip = camera.View * camera.Projection;
        var used = 0;
        foreach (var item in items.Where(TriangleSieve.Suits))
        {
            if (used == sieves.Count)
            {
                sieves.Add(new TriangleSieve());
            }

            sieves[used++].Load(item, worldToClip, pixels);
        }

        Fan.Out(used, sieve => sieves[sieve].Sift());
        Gather(items);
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
        var (next, indexCount, posedCount) = (0, 0, 0);
        foreach (var item in items)
        {
            if (TriangleSieve.Suits(item))
            {
                var sieve = sieves[next++];
                ranges.Add(new IndexRange(buffer, indexCount, sieve.Kept.Length));
                poseStarts.Add(sieve.Posed.IsEmpty ? null : posedCount);
                (sieve.KeptStart, sieve.PosedStart) = (indexCount, posedCount);
                (indexCount, posedCount) = (indexCount + sieve.Kept.Length, posedCount + sieve.Posed.Length);
            }
            else
            {
                ranges.Add(null);
                poseStarts.Add(null);
            }
        }

        var (indicesAt, posesAt) = (Map<int>(buffer, indexCount), Map<PosedVertex>(Poses, posedCount));
        Fan.Out(next, place =>
        {
            var sieve = sieves[place];
            sieve.Kept.CopyTo(new Span<int>((int*)indicesAt + sieve.KeptStart, sieve.Kept.Length));
            sieve.Posed.CopyTo(new Span<PosedVertex>((PosedVertex*)posesAt + sieve.PosedStart, sieve.Posed.Length));
        });
        Unmap(buffer, indexCount);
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
}
