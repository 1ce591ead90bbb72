using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>Makes recorded draws in one context, with programs of its own.</summary>
/// <param name="isLent">Whether the meshes' layouts belong to another context, so that one of this context's own is lent.</param>
internal sealed class SurfaceDrawer(GL gl, bool isLent)
{
    /// <summary>How far a decal is pulled towards the eye: by its slope, and in steps of the depth buffer.</summary>
    private const float DecalSlopeBias = -1.5f, DecalBias = -8;

    /// <summary>
    /// A software renderer works on vertices in the thread that draws and leaves its pixel threads idle until it is flushed, so
    /// flushing as it goes keeps both busy at once. Yet every flush wakes all the pixel threads, which costs the drawing thread
    /// about a quarter of a millisecond: a frame is flushed in this many parts, none of fewer than <see cref="LeastBatch"/>
    /// triangles.
    /// </summary>
    private const int FlushesPerFrame = 6, LeastBatch = 3_000;

    private readonly uint frameBuffer = gl.GenBuffer();
    private uint? lent = isLent ? gl.GenVertexArray() : null;

    /// <summary>The texture units that the draws have bound since the last <see cref="LetGo"/>.</summary>
    private int unitsBound;

    public SurfacePrograms Programs { get; } = new(gl, reportsFaults: !isLent);

    /// <summary>A framebuffer of this context's own, since contexts cannot share them.</summary>
    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>Sets all the state that drawing relies on, since the canvas leaves the context as it pleases.</summary>
    public void Begin(in FrameBlock block, bool testsDepth = true)
    {
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        Switch(EnableCap.DepthTest, testsDepth);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.CullFace(TriangleFace.Back);
        gl.PolygonOffset(DecalSlopeBias, DecalBias);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameBlock.Binding, frameBuffer);
        gl.BufferData<FrameBlock>(BufferTargetARB.UniformBuffer, [block], BufferUsageARB.StreamDraw);
    }

    /// <param name="isUpper">Whether to draw the triangles above the parting row, rather than those below it.</param>
    /// <param name="inParts">Whether to flush as it goes, which keeps a software renderer's pixel threads busy.</param>
    public void Draw(DrawRecording recording, bool isUpper, bool inParts)
    {
        var calls = CollectionsMarshal.AsSpan(recording.Calls);
        var triangles = 0;
        foreach (ref readonly var call in calls)
        {
            triangles += (isUpper ? call.Upper : call.Lower).Count / 3;
        }

        var (batch, waiting) = (Math.Max(triangles / FlushesPerFrame, LeastBatch), 0);
        foreach (ref readonly var call in calls)
        {
            var range = isUpper ? call.Upper : call.Lower;
            if (range.Count == 0)
            {
                continue;
            }

            Draw(recording, call, range);
            waiting += range.Count / 3;
            if (inParts && waiting >= batch)
            {
                gl.Flush();
                waiting = 0;
            }
        }
    }

    private void Draw(DrawRecording recording, in DrawCall call, IndexRange range)
    {
        var program = Programs.For(call.Shader, call.Variant);
        gl.UseProgram(program.Name);
        program.SetPose(call.ToWorld, CollectionsMarshal.AsSpan(recording.BoneRows).Slice(call.FirstRow, call.Rows));
        program.SetNumbers(CollectionsMarshal.AsSpan(recording.Numbers).Slice(call.FirstNumber, call.Numbers));
        var textures = CollectionsMarshal.AsSpan(recording.Textures).Slice(call.FirstTexture, call.Textures);
        var units = Math.Min(textures.Length, program.Textures.Count);
        for (var unit = 0; unit < units; unit++)
        {
            TextureBinder.Bind(gl, unit, textures[unit]);
        }

        unitsBound = Math.Max(unitsBound, units);

        var flags = call.Flags;
        gl.FrontFace(flags.HasFlag(DrawFlags.Mirrored) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DepthMask(flags.HasFlag(DrawFlags.WritesDepth));
        Switch(EnableCap.Blend, flags.HasFlag(DrawFlags.Blends));
        Switch(EnableCap.CullFace, flags.HasFlag(DrawFlags.Culls));
        Switch(EnableCap.PolygonOffsetFill, flags.HasFlag(DrawFlags.Decal));
        call.Mesh.Draw(range, recording.Poses, call.Pose, lent);
    }

    /// <summary>
    /// Unbinds the picture, the textures and the buffers that this context drew with. GL frees an object that a context deletes
    /// only once no other context binds it, and it is the window's context that deletes them.
    /// </summary>
    public void LetGo()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        FramebufferAttachment[] attachments = [FramebufferAttachment.ColorAttachment0, FramebufferAttachment.DepthAttachment];
        foreach (var attachment in attachments)
        {
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, 0, 0);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        for (var unit = 0; unit < unitsBound; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, 0);
        }

        unitsBound = 0;
        gl.BindVertexArray(0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, 0);
    }

    /// <summary>Deletes the programs, and the lent layout that still points at the last mesh's buffers.</summary>
    public void Forget()
    {
        Programs.Clear();
        if (lent is { } layout)
        {
            gl.DeleteVertexArray(layout);
            lent = gl.GenVertexArray();
        }
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
