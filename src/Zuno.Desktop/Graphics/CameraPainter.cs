using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>Draws what a camera sees into a render target.</summary>
internal sealed class CameraPainter(Gpu gpu)
{
    /// <summary>How far a decal is pulled towards the eye: by its slope, and in steps of the depth buffer.</summary>
    private const float DecalSlopeBias = -1.5f, DecalBias = -8;

    /// <summary>
    /// A software renderer works on vertices in this thread and leaves its pixel threads idle until it is flushed. Flushing
    /// after this many triangles keeps both busy at once.
    /// </summary>
    private const int SoftwareBatch = 12_000;

    private readonly GL gl = gpu.Gl;
    private readonly uint frameBuffer = gpu.Gl.GenBuffer();
    private readonly SurfacePrograms programs = new(gpu.Gl);
    private readonly TextureBinder textures = new(gpu);
    private readonly DrawQueue queue = new();

    /// <summary>Rehearses for the renderers that make their meshes as they go; it has the arrays that particles have.</summary>
    private readonly Mesh standIn = new()
    {
        Positions = [default],
        Normals = [default],
        Uvs = [default],
        Colors = [default],
        Indices = [0, 0, 0],
    };

    public DrawStatistics Paint(Camera camera, RenderTarget target)
    {
        Begin(camera, target);
        try
        {
            queue.Fill(camera);
            Draw(queue.Shapes);

            // Lettering is smooth as it is, and its thin strokes would be taken for stair-steps.
            target.SmoothEdges();
            Draw(queue.Lettering);
            target.Resolve();
            return new DrawStatistics(queue.Triangles, queue.Count);
        }
        finally
        {
            queue.Clear();
        }
    }

    /// <summary>
    /// Draws one triangle of each renderer, seen or not. Drivers compile a program when it is first drawn with, so this moves
    /// those stalls, and the uploads, to the moment of loading.
    /// </summary>
    public void Rehearse(Camera camera, RenderTarget target, IEnumerable<Renderer> renderers)
    {
        Begin(camera, target);
        foreach (var renderer in renderers)
        {
            if (renderer.Material is { } material)
            {
                var mesh = renderer is MeshRenderer { Mesh: { TriangleCount: > 0 } own } ? own : standIn;
                Draw(new DrawItem(renderer, mesh, material), triangles: 1);
            }
        }
    }

    /// <summary>Sets all the state that drawing relies on, since the canvas leaves the context as it pleases.</summary>
    private void Begin(Camera camera, RenderTarget target)
    {
        target.Begin(camera.Background);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.CullFace(TriangleFace.Back);
        gl.PolygonOffset(DecalSlopeBias, DecalBias);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameBlock.Binding, frameBuffer);
        gl.BufferData<FrameBlock>(BufferTargetARB.UniformBuffer, [FrameBlock.For(camera)], BufferUsageARB.StreamDraw);
        GpuMesh.SetDefaults(gl);
    }

    private void Draw(IEnumerable<DrawItem> items)
    {
        var waiting = 0;
        foreach (var item in items)
        {
            Draw(item, item.Mesh.TriangleCount);
            waiting += item.Mesh.TriangleCount;
            if (gpu.IsSoftware && waiting >= SoftwareBatch)
            {
                gl.Flush();
                waiting = 0;
            }
        }
    }

    private void Draw(DrawItem item, int triangles)
    {
        var (renderer, mesh, material) = item;
        var program = programs.For(item);
        var toWorld = renderer.MeshToWorld;
        gl.UseProgram(program.Name);
        program.SetPose(renderer, toWorld);
        program.SetNumbers(renderer);
        for (var unit = 0; unit < program.Textures.Count; unit++)
        {
            textures.Bind(unit, renderer.TextureOf(program.Textures[unit]));
        }

        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DepthMask(material is { Blend: Blend.Opaque, Shader.IsBackdrop: false });
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
        gpu.CopyOf(mesh).Draw(triangles);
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
