namespace Zuno.Desktop.Graphics;

/// <summary>How a draw meets the picture's depths and what is under it.</summary>
[Flags]
internal enum DrawFlags
{
    None = 0,
    Mirrored = 1,
    WritesDepth = 2,
    Blends = 4,
    Culls = 8,
    Decal = 16,
}

/// <summary>
/// One draw, with all that the scene had to say about it, so that any context can make it: its program, its pose, its numbers
/// and textures in the recording's lists, and the triangles of each part of the picture.
/// </summary>
internal readonly record struct DrawCall(
    Shader Shader,
    SurfacePrograms.Variant Variant,
    Matrix4x4 ToWorld,
    int FirstRow,
    int Rows,
    int FirstNumber,
    int Numbers,
    int FirstTexture,
    int Textures,
    GpuMesh Mesh,
    IndexRange Lower,
    IndexRange Upper,
    int? Pose,
    DrawFlags Flags);

/// <summary>A texture as a draw binds it: the driver's name for it, and how it is sampled.</summary>
internal readonly record struct BoundTexture(uint Name, uint Sampler);

/// <summary>The draws of one camera or pass, in order, read from the scene on its own thread.</summary>
internal sealed class DrawRecording
{
    public List<DrawCall> Calls { get; } = [];

    /// <summary>The rows of the bone matrices of draws whose shaders skin them.</summary>
    public List<Vector4> BoneRows { get; } = [];

    public List<Vector4> Numbers { get; } = [];
    public List<BoundTexture> Textures { get; } = [];

    /// <summary>Where the poses of posed draws are, when there are any.</summary>
    public uint Poses { get; set; }

    public void Clear()
    {
        Calls.Clear();
        BoneRows.Clear();
        Numbers.Clear();
        Textures.Clear();
    }
}
