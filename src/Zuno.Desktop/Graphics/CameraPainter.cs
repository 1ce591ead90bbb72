using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// Draws what a camera sees into a render target. Where there is a helper, it draws the part above the parting row in a
/// context of its own, at the same time.
/// </summary>
internal sealed class CameraPainter(Gpu gpu, HelperContext? helper)
{
    /// <summary>The sampler of surface.frag that reads the depths of the view underneath.</summary>
    private const string ViewDepth = "viewDepth";

    /// <summary>The rows of a software renderer's tiles; the parting row falls between them.</summary>
    private const int TileRows = 64;

    /// <summary>
    /// Kept triangles from which a view is parted. With fewer, the helper's waking and its second set of pixel threads cost
    /// more than it saves: a landmark keeps 10,000 to 30,000, a crowd of 50 more than 70,000.
    /// </summary>
    private const int ManyTriangles = 40_000;

    private readonly GL gl = gpu.Gl;
    private readonly SurfaceDrawer drawer = new(gpu.Gl, isLent: false);
    private readonly TextureBinder textures = new(gpu);
    private readonly DrawQueue queue = new();
    private readonly SiftedDraws sifted = new(gpu.Gl);
    private readonly DrawRecording recording = new();

    /// <summary>Made on the helper's thread, in its context.</summary>
    private SurfaceDrawer? helperDrawer;

    /// <summary>Rehearses for every mesh without bones, so that those which are never seen are never uploaded.</summary>
    private readonly Mesh standIn = new() { Positions = [default], Indices = [0, 0, 0] };

    /// <summary>In how many contexts at once the last picture was drawn.</summary>
    public int Parts { get; private set; } = 1;

    /// <summary>How many triangles, lettering aside, the last painting gave the driver to draw.</summary>
    public int Handed { get; private set; }

    /// <summary>Draws everything but the lettering, which waits for <see cref="Letter"/>.</summary>
    /// <param name="meanwhile">Work that does not need the picture, done while the driver finishes it.</param>
    public DrawStatistics Paint(Camera camera, RenderTarget target, bool willBeEnlarged = false, Action? meanwhile = null)
    {
        queue.Fill(camera);
        var parting = PartingOf(target);
        if (gpu.IsSoftware)
        {
            sifted.Sift(queue.Shapes, camera, target.Size, parting);
            var isParted = CanPart(target) && sifted.Triangles >= ManyTriangles;
            target.Parting = isParted ? sifted.EvenParting(target.Height, TileRows) : 0;
        }

        Handed = gpu.IsSoftware ? sifted.Handed : queue.Shapes.Sum(item => item.Mesh.TriangleCount);

        recording.Clear();
        recording.Poses = sifted.Poses;
        for (var place = 0; place < queue.Shapes.Count; place++)
        {
            var (sieved, pose) = gpu.IsSoftware ? (sifted[place], sifted.PoseOf(place)) : (null, null);
            Record(queue.Shapes[place], sieved, pose);
        }

        DrawParted(FrameBlock.For(camera, target.Size), target, camera.Background, parting);
        target.LetteredArea = LetteredArea(camera, target.Size);
        target.Finish(willBeEnlarged, meanwhile);
        return new DrawStatistics(queue.Triangles, queue.Count);
    }

    /// <summary>
    /// Draws the lettering of the last painting over its picture, wherever that now is. Lettering is smooth as it is, and its
    /// thin strokes need all of the window's pixels.
    /// </summary>
    public void Letter(Camera camera, RenderTarget painted, Destination destination)
    {
        var isElsewhere = destination != painted.Finished;
        recording.Clear();
        foreach (var item in queue.Lettering.Where(item => item.Renderer.IsAlive))
        {
            Record(item, sieved: null, pose: null, under: isElsewhere ? painted : null);
        }

        destination.Enter(gl);
        drawer.Begin(FrameBlock.For(camera, destination.Size), testsDepth: !isElsewhere);
        drawer.Draw(recording, isUpper: false, inParts: false);
    }

    /// <summary>
    /// Lets go of the last painting's renderers, which would otherwise keep an unloaded scene alive, and of the helper's
    /// programs: a context's compiled code is its own, so the helper keeps only what the scene in view needs.
    /// </summary>
    public void Forget()
    {
        queue.Clear();
        recording.Clear();
        if (HasHelper && helperDrawer is { } other)
        {
            helper!.Begin(other.Forget);
            helper.End();
        }
    }

    /// <summary>
    /// Draws one triangle of each renderer, seen or not, in every context and every way that it may be drawn. Drivers compile
    /// a program when it is first drawn with, so this moves those stalls, and the uploads of textures, to the moment of loading.
    /// </summary>
    public void Rehearse(Camera camera, RenderTarget target, IEnumerable<Renderer> renderers)
    {
        recording.Clear();
        var mostVertices = 0;
        foreach (var renderer in renderers)
        {
            if (renderer.Material is { } material)
            {
                var mesh = renderer is SkinnedMeshRenderer { Mesh: { TriangleCount: > 0 } own } ? own : standIn;
                var item = new DrawItem(renderer, mesh, material);
                var first = gpu.CopyOf(mesh).First(triangles: 1);

                // A software renderer draws skinned meshes posed, unless their shaders move them.
                var isPosed = gpu.IsSoftware && item.IsSkinned && TriangleSieve.Suits(item);
                Record(item, (first, first), pose: isPosed ? 0 : null);
                mostVertices = isPosed ? Math.Max(mostVertices, mesh.Positions.Length) : mostVertices;
            }
        }

        sifted.StandStill(mostVertices);
        recording.Poses = sifted.Poses;
        // The helper compiles its programs now too, though it may only be called on once a crowd gathers. Only the programs
        // matter here, not where the rows meet, so even a small picture is parted.
        var halfway = HasHelper && target.Height >= 2 ? target.Height / 2 : target.Height;
        DrawParted(FrameBlock.For(camera, target.Size), target, camera.Background, halfway);
        standIn.Release();
    }

    /// <summary>The rows below the parting are drawn here, and the rest by the helper; all of them, without one.</summary>
    private int PartingOf(RenderTarget target) => CanPart(target) && target.Parting > 0 ? target.Parting : target.Height;

    private bool CanPart(RenderTarget target) => HasHelper && target.Height >= 2 * TileRows;

    private bool HasHelper => helper is { CanDraw: true };

    private void DrawParted(FrameBlock block, RenderTarget target, Color background, int parting)
    {
        Parts = HasHelper && parting < target.Height ? 2 : 1;
        if (Parts == 1)
        {
            target.Begin(background);
            drawer.Begin(block);
            drawer.Draw(recording, isUpper: false, inParts: gpu.IsSoftware);
            return;
        }

        void DrawUpper()
        {
            helperDrawer ??= new SurfaceDrawer(gl, isLent: true);
            target.Enter(gl, helperDrawer.Framebuffer, background, parting, target.Height);
            helperDrawer.Begin(block);
            helperDrawer.Draw(recording, isUpper: true, inParts: true);
            helperDrawer.LetGo();
        }

        helper!.Begin(DrawUpper);
        try
        {
            target.Begin(background, 0, parting);
            drawer.Begin(block);
            drawer.Draw(recording, isUpper: false, inParts: true);
        }
        finally
        {
            helper!.End();
            gl.Disable(EnableCap.ScissorTest);
        }
    }

    /// <summary>Notes all that the scene says of a draw, and brings its mesh and textures up to date.</summary>
    /// <param name="sieved">What is left of its triangles below the parting row and above it; null for all of them.</param>
    /// <param name="pose">Where its posed vertices begin among the sifted draws' poses, if they were posed.</param>
    /// <param name="under">The finished view that the item is laid over, if it is not drawn into one.</param>
    private void Record(
        DrawItem item, (IndexRange Lower, IndexRange Upper)? sieved, int? pose, RenderTarget? under = null)
    {
        var (renderer, mesh, material) = item;
        var variant = SurfacePrograms.VariantOf(item, isOverlaid: under is not null, isPosed: pose is not null);
        var program = drawer.Programs.For(material.Shader, variant);
        var (firstRow, firstNumber, firstTexture) = (recording.BoneRows.Count, recording.Numbers.Count, recording.Textures.Count);
        if (program.HasBones)
        {
            SurfaceProgram.AddBoneRows((SkinnedMeshRenderer)renderer, recording.BoneRows);
        }

        foreach (var (name, initial) in program.Numbers)
        {
            recording.Numbers.Add(renderer.NumberOf(name) ?? initial);
        }

        foreach (var name in program.Textures)
        {
            recording.Textures.Add(under is not null && name == ViewDepth
                ? TextureBinder.DepthsOf(under)
                : textures.Prepare(renderer.TextureOf(name)));
        }

        var toWorld = renderer.MeshToWorld;
        var flags = (toWorld.GetDeterminant() < 0 ? DrawFlags.Mirrored : 0)
            | (material is { Blend: Blend.Opaque, Shader.IsBackdrop: false } ? DrawFlags.WritesDepth : 0)
            | (material.Blend != Blend.Opaque ? DrawFlags.Blends : 0)
            | (material.IsTwoSided ? 0 : DrawFlags.Culls)
            | (material.IsDecal ? DrawFlags.Decal : 0);
        var copy = gpu.CopyOf(mesh);
        var whole = copy.First(mesh.TriangleCount);
        var (lower, upper) = sieved ?? (whole, whole);
        recording.Calls.Add(new DrawCall(
            material.Shader, variant, toWorld, firstRow, recording.BoneRows.Count - firstRow,
            firstNumber, recording.Numbers.Count - firstNumber, firstTexture, recording.Textures.Count - firstTexture,
            copy, lower, upper, pose, flags));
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
}
