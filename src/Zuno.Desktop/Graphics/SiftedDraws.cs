using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// The indices that are left of one camera's draws after a <see cref="TriangleSieve"/>, in one buffer, and the posed vertices
/// of its skinned draws in another.
/// </summary>
internal sealed class SiftedDraws(GL gl)
{
    private readonly List<TriangleSieve> sieves = [];
    private readonly List<IndexRange?> ranges = [];
    private readonly List<int?> poseStarts = [];
    private readonly List<int> indices = [];
    private readonly uint buffer = gl.GenBuffer();
    private PosedVertex[] posed = [];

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

    private void Gather(IReadOnlyList<DrawItem> items)
    {
        ranges.Clear();
        poseStarts.Clear();
        indices.Clear();
        var (next, posedCount) = (0, 0);
        foreach (var item in items)
        {
            if (TriangleSieve.Suits(item))
            {
                var sieve = sieves[next++];
                ranges.Add(new IndexRange(buffer, indices.Count, sieve.Kept.Length));
                indices.AddRange(sieve.Kept);
                poseStarts.Add(sieve.Posed.IsEmpty ? null : posedCount);
                if (posed.Length < posedCount + sieve.Posed.Length)
                {
                    Array.Resize(ref posed, Math.Max(2 * posed.Length, posedCount + sieve.Posed.Length));
                }

                sieve.Posed.CopyTo(posed.AsSpan(posedCount));
                posedCount += sieve.Posed.Length;
            }
            else
            {
                ranges.Add(null);
                poseStarts.Add(null);
            }
        }

        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Poses);
        gl.BufferData<PosedVertex>(BufferTargetARB.CopyWriteBuffer, posed.AsSpan(0, posedCount), BufferUsageARB.StreamDraw);
    }
}
