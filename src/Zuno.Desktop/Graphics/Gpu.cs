using Silk.NET.OpenGL;
using Zuno.Desktop.Windowing;

namespace Zuno.Desktop.Graphics;

/// <summary>The window's OpenGL context, and the up-to-date copies that it holds of assets.</summary>
internal sealed class Gpu : IDisposable
{
    private const int WantedSamples = 4;

    /// <summary>A picture with more pixels than this counts as large.</summary>
    private const int ManyPixels = 512 * 256;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private int frame;

    public Gpu()
    {
        Gl = GL.GetApi(SdlWindow.FindGlFunction);
        var renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(renderer.Contains);
        DrawsInTiles = renderer.Contains("llvmpipe");
        Samples = IsSoftware ? 0 : Math.Min(WantedSamples, Gl.GetInteger((GetPName)GLEnum.MaxSamples));
        LargestTexture = Gl.GetInteger(GetPName.MaxTextureSize);
    }

    public GL Gl { get; }
    public GpuMemory Memory { get; } = new();

    /// <summary>Whether the processor does the drawing, which makes every pixel dear.</summary>
    public bool IsSoftware { get; }

    /// <summary>
    /// Whether the renderer is one that draws on the processor in tiles of 64 rows, and whose uploads are done when they
    /// return: then a second context can draw the rows above a row of tiles while this one draws those below.
    /// </summary>
    public bool DrawsInTiles { get; }

    /// <summary>Samples per pixel for smooth edges; 0 where multisampling costs too much.</summary>
    public int Samples { get; }

    /// <summary>In pixels along one side.</summary>
    public int LargestTexture { get; }

    public GpuMesh CopyOf(Mesh mesh)
    {
        var copy = Memory.Find<GpuMesh>(mesh) ?? Memory.Keep(mesh, new GpuMesh(Gl));
        copy.Update(mesh);
        return copy;
    }

    public GpuTexture CopyOf(Engine.Texture texture)
    {
        var copy = RoomFor(texture);
        if (texture is Picture picture)
        {
            ((GpuPicture)copy).Update(picture);
            ((GpuPicture)copy).LastFrame = frame;
        }

        return copy;
    }

    /// <summary>Whether the texture can be copied without a stall, after waiting that long at most for its decoding.</summary>
    public bool IsReady(Engine.Texture texture, TimeSpan patience)
    {
        if (texture is not Picture picture)
        {
            return true;
        }

        // Even making room for a large picture takes a while.
        var mustWait = patience == TimeSpan.Zero && picture.IsEncoded && picture.Width * picture.Height > ManyPixels
            && !HasRoomFor(picture);
        return !mustWait && ((GpuPicture)RoomFor(picture)).Prepare(picture, patience);
    }

    public void BeginFrame()
    {
        frame++;
        Memory.Sweep();
    }

    /// <summary>Frees the large pictures of closed panels, which would otherwise stay for as long as the game runs.</summary>
    public void EvictIdlePictures() =>
        Memory.Evict(copy => copy is GpuPicture idle && idle.Width * idle.Height > ManyPixels && idle.LastFrame < frame - 1);

    public RenderTarget TargetOf(RenderTexture texture) => (RenderTarget)CopyOf(texture);

    public void Dispose()
    {
        Memory.Dispose();
        Gl.Dispose();
    }

    /// <summary>Pictures of the same file share one copy, which none of them may then change.</summary>
    private GpuTexture RoomFor(Engine.Texture texture) => texture is Picture { Fingerprint: { } file } picture
        ? Memory.Find<GpuPicture>(picture, file) ?? Memory.Share(picture, file, () => new GpuPicture(this, picture.Size))
        : Memory.Find<GpuTexture>(texture) ?? Memory.Keep(texture, NewCopyOf(texture));

    private bool HasRoomFor(Picture picture) =>
        picture.Fingerprint is { } file ? Memory.Holds(file) : Memory.Find<GpuPicture>(picture) is not null;

    private GpuTexture NewCopyOf(Engine.Texture texture) =>
        texture is RenderTexture ? new RenderTarget(this, texture.Size) : new GpuPicture(this, texture.Size);
}
