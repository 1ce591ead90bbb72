using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>Draws what a camera sees into a render target.</summary>
internal sealed class CameraPainter(Gpu gpu)
{
    /// <summary>How far a decal is pulled towards the eye: by its slope, and in steps of the depth buffer.</summary>
    private const float DecalSlopeBias = -1.5f, DecalBias = -8;

    /// <summary>
    /// A software renderer works on vertices in this thread and leaves its pixel threads idle until it is flushed, so flushing
    /// as it goes keeps both busy at once. Yet every flush wakes all the pixel threads, which costs this thread about a quarter
    /// of a millisecond: a frame is flushed in this many parts, none of fewer than <see cref="LeastBatch"/> triangles.
    /// </summary>
    private const int FlushesPerFrame = 6, LeastBatch = 3_000;

    /// <summary>The sampler of surface.frag that reads the depths of the view underneath.</summary>
    private const string ViewDepth = "viewDepth";

    private readonly GL gl = gpu.Gl;
    private readonly uint frameBuffer = gpu.Gl.GenBuffer();
    private readonly SurfacePrograms programs = new(gpu.Gl);
    private readonly TextureBinder textures = new(gpu);
    private readonly DrawQueue queue = new();
    private readonly SiftedDraws sifted = new(gpu.Gl);

    /// <summary>Rehearses for every mesh without bones, so that those which are never seen are never uploaded.</summary>
    private readonly Mesh standIn = new() { Positions = [default], Indices = [0, 0, 0] };

    /// <summary>Draws everything but the lettering, which waits for <see cref="Letter"/>.</summary>
    public DrawStatistics Paint(Camera camera, RenderTarget target, bool willBeEnlarged = false)
    {
        target.Begin(camera.Background);
        Begin(camera, target.Size);
        queue.Fill(camera);
        if (gpu.IsSoftware)
        {
            DrawInSoftware(queue.Shapes, camera, target.Size);
        }
        else
        {
            queue.Shapes.ForEach(item => Draw(item, Whole(item)));
        }

        target.LetteredArea = LetteredArea(camera, target.Size);
        target.Finish(willBeEnlarged);
        return new DrawStatistics(queue.Triangles, queue.Count);
    }

    /// <summary>
    /// Draws the lettering of the last painting over its picture, wherever that now is. Lettering is smooth as it is, and its
    /// thin strokes need all of the window's pixels.
    /// </summary>
    public void Letter(Camera camera, RenderTarget painted, Destination destination)
    {
        destination.Enter(gl);
        Begin(camera, destination.Size);
        var isElsewhere = destination != painted.Finished;
        Switch(EnableCap.DepthTest, !isElsewhere);
        foreach (var item in queue.Lettering.Where(item => item.Renderer.IsAlive))
        {
            Draw(item, Whole(item), under: isElsewhere ? painted : null);
        }
    }

    /// <summary>Lets go of the last painting's renderers, which would otherwise keep an unloaded scene alive.</summary>
    public void Forget() => queue.Clear();

    /// <summary>
    /// Draws one triangle of each renderer, seen or not. Drivers compile a program when it is first drawn with, so this moves
    /// those stalls, and the uploads of textures, to the moment of loading.
    /// </summary>
    public void Rehearse(Camera camera, RenderTarget target, IEnumerable<Renderer> renderers)
    {
        target.Begin(camera.Background);
        Begin(camera, target.Size);
        foreach (var renderer in renderers)
        {
            if (renderer.Material is { } material)
            {
                var mesh = renderer is SkinnedMeshRenderer { Mesh: { TriangleCount: > 0 } own } ? own : standIn;
                var item = new DrawItem(renderer, mesh, material);
                var first = gpu.CopyOf(mesh).First(triangles: 1);

                // A software renderer draws skinned meshes posed, unless their shaders move them.
                if (gpu.IsSoftware && item.IsSkinned && TriangleSieve.Suits(item))
                {
                    sifted.StandStill(mesh.Positions.Length);
                    Draw(item, first, pose: 0);
                }
                else
                {
                    Draw(item, first);
                }
            }
        }

        standIn.Release();
    }

    /// <summary>Sets all the state that drawing relies on, since the canvas leaves the context as it pleases.</summary>
    private void Begin(Camera camera, Vector2 pixels)
    {
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.CullFace(TriangleFace.Back);
        gl.PolygonOffset(DecalSlopeBias, DecalBias);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameBlock.Binding, frameBuffer);
        gl.BufferData<FrameBlock>(BufferTargetARB.UniformBuffer, [FrameBlock.For(camera, pixels)], BufferUsageARB.StreamDraw);
    }

    /// <summary>Spares the one thread that shades vertices what cannot be seen, and keeps the pixel threads fed.</summary>
    private void DrawInSoftware(List<DrawItem> items, Camera camera, Vector2 pixels)
    {
        sifted.Sift(items, camera, pixels);
        var ranges = items.Select((item, place) => sifted[place] ?? Whole(item)).ToList();
        var batch = Math.Max(ranges.Sum(range => range.Count / 3) / FlushesPerFrame, LeastBatch);
        var waiting = 0;
        for (var place = 0; place < items.Count; place++)
        {
            var (item, range) = (items[place], ranges[place]);
            if (range.Count > 0)
            {
                Draw(item, range, pose: sifted.PoseOf(place));
            }

            waiting += range.Count / 3;
            if (waiting >= batch)
            {
                gl.Flush();
                waiting = 0;
            }
        }
    }

    /// <summary>
    /// Where the lettering lies in a picture of this size, in pixels from its lower left; all of the picture if any of the
    /// lettering reaches behind the eye.
    /// </summary>
    private Rect LetteredArea(Camera camera, Vector2 pixels)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var item in queue.Lettering)
        {
            var bounds = item.Renderer.WorldBounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var seen = camera.ToScreen(new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z));
                if (seen.Z <= 0)
                {
                    return new Rect(Vector2.Zero, pixels);
                }

                var place = seen.XY / camera.PixelSize * pixels;
                (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
            }
        }

        // A pixel's worth of slack on each side, for the rounding of lettering stretched over the window.
        return least.X > most.X ? default : new Rect(least, most - least).Grown(2).Intersection(new Rect(Vector2.Zero, pixels));
    }

    private IndexRange Whole(DrawItem item) => gpu.CopyOf(item.Mesh).First(item.Mesh.TriangleCount);

    /// <param name="under">The finished view that the item is laid over, if it is not drawn into one.</param>
    /// <param name="pose">Where the item's posed vertices begin among the sifted draws' poses, if they were posed.</param>
    private void Draw(DrawItem item, IndexRange range, RenderTarget? under = null, int? pose = null)
    {
        var (renderer, mesh, material) = item;
        var program = programs.For(item, isOverlaid: under is not null, isPosed: pose is not null);
        var toWorld = renderer.MeshToWorld;
        gl.UseProgram(program.Name);
        program.SetPose(renderer, toWorld);
        program.SetNumbers(renderer);
        for (var unit = 0; unit < program.Textures.Count; unit++)
        {
            if (under is not null && program.Textures[unit] == ViewDepth)
            {
                textures.BindDepths(unit, under);
            }
            else
            {
                textures.Bind(unit, renderer.TextureOf(program.Textures[unit]));
            }
        }

        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DepthMask(material is { Blend: Blend.Opaque, Shader.IsBackdrop: false });
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
        if (pose is { } first)
        {
            gpu.CopyOf(mesh).DrawPosed(range, sifted.Poses, first);
        }
        else
        {
            gpu.CopyOf(mesh).Draw(range);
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
