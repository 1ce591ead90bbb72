using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>The indices that are left of one camera's draws after a <see cref="TriangleSieve"/>, in one buffer.</summary>
internal sealed class SiftedDraws(GL gl)
{
    private readonly List<TriangleSieve> sieves = [];
    private readonly List<IndexRange?> ranges = [];
    private readonly List<int> indices = [];
    private readonly uint buffer = gl.GenBuffer();

    /// <summary>By the draw's place in the list; null for one that is drawn whole.</summary>
    public IndexRange? this[int draw] => ranges[draw];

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

    private void Gather(IReadOnlyList<DrawItem> items)
    {
        ranges.Clear();
        indices.Clear();
        var next = 0;
        foreach (var item in items)
        {
            if (TriangleSieve.Suits(item))
            {
                var kept = sieves[next++].Kept;
                ranges.Add(new IndexRange(buffer, indices.Count, kept.Length));
                indices.AddRange(kept);
            }
            else
            {
                ranges.Add(null);
            }
        }

        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
    }
}
