using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Desktop.Graphics;

/// <summary>A picture's pixels with their mip maps.</summary>
internal sealed class GpuPicture(Gpu gpu, Vector2 size) : GpuTexture(gpu, size, hasMipMaps: true)
{
    /// <summary>A picture of no more pixels is decoded sooner than another thread would get round to it.</summary>
    private const int FewPixels = 128 * 128;

    private readonly bool isSoftware = gpu.IsSoftware;
    private int? version;
    private Task<MipChain>? decoding;

    private MipChain? changing;

    /// <summary>The frame in which it was last drawn.</summary>
    public int LastFrame { get; set; }

    /// <summary>Starts to decode a large stored picture on another thread, and waits for that long at most.</summary>
    /// <returns>Whether <see cref="Update"/> would now be quick.</returns>
    public bool Prepare(Picture picture, TimeSpan patience)
    {
        if (version is null && decoding is null && picture.IsEncoded && Width * Height > FewPixels)
        {
            // The file is taken now: a picture that shares this copy may change before the task begins.
            var decode = picture.Decoding();
            decoding = Task.Run(() => ChainOf(decode(), isOwned: true));
        }

        return decoding?.Wait(patience) ?? true;
    }

    public void Update(Picture picture)
    {
        if (version == picture.Version)
        {
            return;
        }

        using var early = decoding?.Result;
        using var once = picture.IsEncoded ? early ?? Decoded(picture) : version is null ? ChainOf(picture.Pixels) : null;
        var chain = once ?? Refilled(picture.Pixels);
        (version, decoding) = (picture.Version, null);
        foreach (var (level, pixels) in chain.Levels.Index())
        {
            Fill(pixels.GetPixelSpan(), level);
        }

        if (!isSoftware)
        {
            Gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    public override void Dispose()
    {
        changing?.Dispose();
        base.Dispose();
    }

    /// <summary>A picture that changes after its first pixels, such as a video's, keeps its chain for the next change.</summary>
    private MipChain Refilled(SKBitmap pixels)
    {
        if (changing is null)
        {
            changing = ChainOf(pixels);
        }
        else
        {
            changing.Refill(pixels);
        }

        return changing;
    }

    /// <summary>The picture keeps only its file, so its pixels take up memory once.</summary>
    private MipChain Decoded(Picture picture) => ChainOf(picture.DecodeCopy(), isOwned: true);

    /// <summary>
    /// A software renderer would stop and wait for its threads at each level that it made, which adds up to a stutter for a
    /// panel full of icons, so there they are all made here.
    /// </summary>
    private MipChain ChainOf(SKBitmap pixels, bool isOwned = false) =>
        new(pixels, Width, Height, isSoftware ? Levels : 1, isOwned);
}
