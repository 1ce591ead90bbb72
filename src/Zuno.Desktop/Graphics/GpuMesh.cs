using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>A stretch of a buffer of vertex indices.</summary>
internal readonly record struct IndexRange(uint Buffer, int Start, int Count);

/// <summary>
/// A mesh in buffers. Every mesh has the same layout, whichever arrays it has and however long they are: a software renderer
/// compiles each shader again for every layout that it meets.
/// </summary>
internal sealed unsafe class GpuMesh(GL gl) : IGpuCopy
{
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint skin = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();

    /// <summary>Reads the vertices as <see cref="layout"/> does, but their places in the world from a buffer of poses.</summary>
    private uint posedLayout;

    private int? version;
    private bool hasSkin;

    /// <summary>A posed mesh puts its world places and normals where a skinned one has its bones and weights.</summary>
    private enum Slot : uint
    {
        Position, Normal, Uv, Color, Glow, Bones, Weights, WorldPosition = Bones, WorldNormal = Weights,
    }

    public long Bytes { get; private set; }

    public void Update(Mesh mesh)
    {
        if (version == mesh.Version)
        {
            return;
        }

        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        SendVertices(mesh, usage);
        if (mesh.Skin.Length > 0)
        {
            SendSkin(mesh, usage);
        }

        Bytes = mesh.Positions.Length * sizeof(Vertex) + mesh.Skin.Length * sizeof(BoneWeights)
            + mesh.Indices.Length * sizeof(int);
    }

    /// <summary>The mesh's own first triangles.</summary>
    public IndexRange First(int triangles) => new(indices, 0, 3 * triangles);

    /// <summary>
    /// Draws in this mesh's own layouts, or in one that another context lends, which is pointed at its buffers each time:
    /// contexts share buffers, but a layout, like a framebuffer, belongs to the context that made it.
    /// </summary>
    /// <param name="pose">Where the vertices begin in <paramref name="poses"/>, if they come posed in the world.</param>
    public void Draw(IndexRange range, uint poses = 0, int? pose = null, uint? lent = null)
    {
        if (lent is { } borrowed)
        {
            gl.BindVertexArray(borrowed);
            PointAtVertices();
            if (pose is null && hasSkin)
            {
                PointAtSkin();
            }
        }
        else if (pose is null)
        {
            gl.BindVertexArray(layout);
        }
        else
        {
            if (posedLayout == 0)
            {
                posedLayout = gl.GenVertexArray();
                gl.BindVertexArray(posedLayout);
                PointAtVertices();
            }

            gl.BindVertexArray(posedLayout);
        }

        if (pose is { } first)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, poses);
            var end = PointAt<PosedVertex>(Slot.WorldPosition, 3, VertexAttribPointerType.Float, first * sizeof(PosedVertex));
            PointAt<PosedVertex>(Slot.WorldNormal, 3, VertexAttribPointerType.Float, end);
        }

        DrawElements(range);
    }

    public void Dispose()
    {
        if (posedLayout != 0)
        {
            gl.DeleteVertexArray(posedLayout);
        }

        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, skin, indices]);
    }

    private void DrawElements(IndexRange range)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, range.Buffer);
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)range.Count, DrawElementsType.UnsignedInt, (void*)(range.Start * sizeof(int)));
    }

    private static T Or<T>(T[] values, int index, T absent) => index < values.Length ? values[index] : absent;

    private void SendVertices(Mesh mesh, BufferUsageARB usage)
    {
        var count = mesh.Positions.Length;
        var all = ArrayPool<Vertex>.Shared.Rent(count);
        for (var index = 0; index < count; index++)
        {
            all[index] = new Vertex(
                mesh.Positions[index],
                Or(mesh.Normals, index, Vector3.UnitY),
                Or(mesh.Uvs, index, Vector2.Zero),
                Or(mesh.Colors, index, uint.MaxValue),
                Or(mesh.Glow, index, 0u));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, all.AsSpan(0, count), usage);
        ArrayPool<Vertex>.Shared.Return(all);
        PointAtVertices();
    }

    /// <summary>Points the bound layout's first slots at the vertices.</summary>
    private void PointAtVertices()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        var end = PointAt<Vertex>(Slot.Position, 3, VertexAttribPointerType.Float, start: 0);
        end = PointAt<Vertex>(Slot.Normal, 3, VertexAttribPointerType.Float, end);
        end = PointAt<Vertex>(Slot.Uv, 2, VertexAttribPointerType.Float, end);
        end = PointAt<Vertex>(Slot.Color, 4, VertexAttribPointerType.UnsignedByte, end);
        PointAt<Vertex>(Slot.Glow, 4, VertexAttribPointerType.UnsignedByte, end);
    }

    private void SendSkin(Mesh mesh, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, skin);
        gl.BufferData<BoneWeights>(BufferTargetARB.ArrayBuffer, mesh.Skin, usage);
        hasSkin = true;
        PointAtSkin();
    }

    private void PointAtSkin()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, skin);
        gl.EnableVertexAttribArray((uint)Slot.Bones);
        gl.VertexAttribIPointer((uint)Slot.Bones, 4, VertexAttribIType.UnsignedByte, (uint)sizeof(BoneWeights), null);
        PointAt<BoneWeights>(Slot.Weights, 4, VertexAttribPointerType.Float, sizeof(BoneWeights) - sizeof(Vector4));
    }

    /// <summary>Has a slot read from each <typeparamref name="T"/> of the bound buffer, and says where it ends.</summary>
    private int PointAt<T>(Slot slot, int count, VertexAttribPointerType type, int start) where T : unmanaged
    {
        var isFloat = type == VertexAttribPointerType.Float;
        gl.EnableVertexAttribArray((uint)slot);
        gl.VertexAttribPointer((uint)slot, count, type, normalized: !isFloat, (uint)sizeof(T), (void*)start);
        return start + count * (isFloat ? sizeof(float) : sizeof(byte));
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Glow);
}
