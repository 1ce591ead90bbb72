using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>A mesh in two buffers: its vertex arrays one after another, and its indices.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IGpuCopy
{
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();
    private int? version;

    private enum Slot : uint
    {
        Position, Normal, Uv, Color, Glow, Bones, Weights,
    }

    public long Bytes { get; private set; }

    /// <summary>Sets what the shaders read in place of a vertex array that a mesh does not have.</summary>
    public static void SetDefaults(GL gl)
    {
        gl.VertexAttrib3((uint)Slot.Normal, 0f, 1f, 0f);
        gl.VertexAttrib2((uint)Slot.Uv, 0f, 0f);
        gl.VertexAttrib4((uint)Slot.Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4((uint)Slot.Glow, 0f, 0f, 0f, 0f);
    }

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

        var size = SizeOf(mesh.Positions) + SizeOf(mesh.Normals) + SizeOf(mesh.Uvs)
            + SizeOf(mesh.Colors) + SizeOf(mesh.Glow) + SizeOf(mesh.Skin);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, usage);
        Bytes = size + SizeOf(mesh.Indices);

        nint end = 0;
        PointAtFloats(Slot.Position, 3, Append(mesh.Positions));
        PointAtFloats(Slot.Normal, 3, Append(mesh.Normals));
        PointAtFloats(Slot.Uv, 2, Append(mesh.Uvs));
        PointAtColors(Slot.Color, Append(mesh.Colors));
        PointAtColors(Slot.Glow, Append(mesh.Glow));
        PointAtSkin(Append(mesh.Skin));

        // Gives where the array starts in the buffer; null for one that does not cover every vertex.
        nint? Append<T>(T[] values) where T : unmanaged
        {
            if (values.Length < mesh.Positions.Length)
            {
                return null;
            }

            var start = end;
            gl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, start, values);
            end += SizeOf(values);
            return start;
        }
    }

    public void Draw(int triangles)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private static int SizeOf<T>(T[] values) where T : unmanaged => MemoryMarshal.AsBytes(values.AsSpan()).Length;

    private void PointAtFloats(Slot slot, int count, nint? start, int stride = 0)
    {
        if (Switch(slot, start))
        {
            gl.VertexAttribPointer((uint)slot, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)start!.Value);
        }
    }

    private void PointAtColors(Slot slot, nint? start)
    {
        if (Switch(slot, start))
        {
            gl.VertexAttribPointer((uint)slot, 4, VertexAttribPointerType.UnsignedByte, true, 0, (void*)start!.Value);
        }
    }

    private void PointAtSkin(nint? start)
    {
        var stride = sizeof(BoneWeights);
        PointAtFloats(Slot.Weights, 4, start + stride - sizeof(Vector4), stride);
        if (Switch(Slot.Bones, start))
        {
            gl.VertexAttribIPointer((uint)Slot.Bones, 4, VertexAttribIType.UnsignedByte, (uint)stride, (void*)start!.Value);
        }
    }

    private bool Switch(Slot slot, nint? start)
    {
        if (start is null)
        {
            gl.DisableVertexAttribArray((uint)slot);
            return false;
        }

        gl.EnableVertexAttribArray((uint)slot);
        return true;
    }
}
