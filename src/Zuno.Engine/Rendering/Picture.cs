using System.IO.Hashing;
using SkiaSharp;

namespace Zuno.Engine;

/// <summary>A texture made of pixels. A stored one keeps its file's bytes and is decoded when it is first drawn.</summary>
public sealed class Picture : Texture
{
    public const long MostPixels = 64_000_000;

    [Stored]
    private byte[]? file;

    private SKBitmap? pixels;
    private UInt128? fingerprint;

    private Picture()
    {
    }

    /// <summary>The edges that keep their size when an image stretches the picture, in pixels.</summary>
    public Insets Border { get; set; }

    /// <summary>How many pixels of the border lie outside a sliced image's rectangle: the room for a shadow.</summary>
    public float Bleed { get; set; }

    /// <summary>Premultiplied RGBA, top row first. Call <see cref="MarkChanged"/> after drawing into it.</summary>
    public SKBitmap Pixels => pixels ??= DecodeCopy();

    /// <summary>
    /// The same for pictures of the same stored file, such as one that two bundles each carry, which a device may then hold
    /// once; null for a picture made or changed at run time.
    /// </summary>
    public UInt128? Fingerprint => file is null ? null : fingerprint ??= XxHash128.HashToUInt128(file);

    /// <summary>Whether only the file's bytes are held, because nobody has asked for <see cref="Pixels"/>.</summary>
    public bool IsEncoded => pixels is null;

    public static Picture Blank(int width, int height, Color color) => Of(NewBitmap(width, height, color));

    /// <summary>A picture that takes over <paramref name="bitmap"/>, for use at run time: it cannot be stored.</summary>
    public static Picture Of(SKBitmap bitmap) => new()
    {
        Width = bitmap.Width,
        Height = bitmap.Height,
        pixels = bitmap.ColorType == SKColorType.Rgba8888 ? bitmap : bitmap.Copy(SKColorType.Rgba8888),
    };

    /// <summary>A picture that can be stored: as PNG, or far smaller as JPEG for opaque photographs and paintings.</summary>
    public static Picture Encode(SKBitmap bitmap, bool asJpeg = false) => new()
    {
        Width = bitmap.Width,
        Height = bitmap.Height,
        file = Encoded(bitmap, asJpeg),
    };

    /// <summary>From a PNG or JPEG file; null when it is damaged or holds more than <see cref="MostPixels"/>.</summary>
    public static Picture? Decode(byte[] bytes) => Decoded(bytes) is { } bitmap
        ? new Picture { Width = bitmap.Width, Height = bitmap.Height, file = bytes, pixels = bitmap }
        : null;

    /// <summary>The file's pixels in a bitmap that is the caller's, clear if the file is damaged. Any thread may ask.</summary>
    public SKBitmap DecodeCopy() => Decoding()();

    /// <summary>Decodes the file as it is now, when and where it is called, even if the picture changes by then.</summary>
    public Func<SKBitmap> Decoding()
    {
        var (bytes, width, height) = (file, Width, Height);
        return () => Decoded(bytes) ?? NewBitmap(width, height, Color.Clear);
    }

    public byte[] ToPng() => Encoded(Pixels, asJpeg: false);

    /// <summary>A new picture of a region, in pixels from the bottom left, at <paramref name="scale"/> times its size.</summary>
    public Picture Crop(Rect region, float scale = 1)
    {
        var (width, height) = (Math.Max((int)region.Width, 1), Math.Max((int)region.Height, 1));
        var cropped = Blank((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale), Color.Clear);
        using var canvas = new SKCanvas(cropped.Pixels);
        canvas.Scale((float)cropped.Width / width, (float)cropped.Height / height);
        canvas.DrawBitmap(Pixels, -(int)region.X, (int)region.Y + height - Height, new SKSamplingOptions(SKFilterMode.Linear));
        return cropped;
    }

    public void MarkChanged()
    {
        _ = Pixels;
        file = null;
        NoteChange();
    }

    public override void Release()
    {
        base.Release();
        if (file is not null)
        {
            pixels = null;
        }
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKBitmap NewBitmap(int width, int height, Color color)
    {
        var bitmap = new SKBitmap(Format(width, height));
        bitmap.Erase(color.ToSkia());
        return bitmap;
    }

    private static byte[] Encoded(SKBitmap bitmap, bool asJpeg)
    {
        using var view = bitmap.PeekPixels();
        using var data = asJpeg
            ? view.Encode(SKEncodedImageFormat.Jpeg, quality: 90)
            : view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
        return data!.ToArray();
    }

    private static SKBitmap? Decoded(byte[]? bytes)
    {
        if (bytes is null or [])
        {
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        var bitmap = new SKBitmap(Format(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
        {
            return bitmap;
        }

        bitmap.Dispose();
        return null;
    }
}
