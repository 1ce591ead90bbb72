using SkiaSharp;

namespace Zuno.Pictures;

/// <summary>
/// What a player's picture may cost whoever shows it. A small file can announce an enormous picture, so a picture larger
/// than the game ever shows is shrunk as it is decoded and never held whole.
/// </summary>
public static class PictureBudget
{
    /// <summary>No screen shows a player's picture larger than this on either side.</summary>
    public const int LargestSide = 512;

    /// <summary>A file that announces more is refused before any of it is unpacked.</summary>
    public const long MostPixels = 8192L * 8192;

    /// <summary>
    /// A progressive JPEG, or a sequential one scanned a component at a time, whose decoder would hold more than this for the
    /// whole picture is refused: a file of a few hundred kilobytes can otherwise cost hundreds of megabytes, whatever size it
    /// is shown at. This lets through a camera's picture
    /// of 16 megapixels, whose colours have a quarter of the samples of its light, or one of 8 that keeps them all; the
    /// game's own JPEGs are never progressive.
    /// </summary>
    public const long MostProgressiveBytes = 48 << 20;

    /// <summary>The server takes no larger file, and the game downloads none.</summary>
    public const int LargestFileMegabytes = 16;

    /// <summary>The width and height that the file announces; null when it is no PNG or JPEG.</summary>
    public static (int Width, int Height)? SizeOf(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            ? (codec.Info.Width, codec.Info.Height)
            : null;
    }

    public static bool IsWithin(int width, int height) => width <= LargestSide && height <= LargestSide;

    /// <summary>
    /// Premultiplied RGBA of at most <see cref="LargestSide"/> on a side, the shape kept; null for a damaged file, and for one
    /// that announces more than <see cref="MostPixels"/> or, held whole as it is decoded, <see cref="MostProgressiveBytes"/>.
    /// </summary>
    public static SKBitmap? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg } ||
            (long)codec.Info.Width * codec.Info.Height > MostPixels ||
            (codec.EncodedFormat == SKEncodedImageFormat.Jpeg && JpegCoefficients.Of(file) > MostProgressiveBytes))
        {
            return null;
        }

        if (IsWithin(codec.Info.Width, codec.Info.Height))
        {
            return DecodeWhole(codec, codec.Info.Size);
        }

        if (codec.EncodedFormat == SKEncodedImageFormat.Png)
        {
            return PngRows.Read(file, Shrinker.For);
        }

        // A JPEG decoder shrinks by up to eight for almost nothing; what is left over is averaged.
        var factor = Shrinker.FactorFor(codec.Info.Width, codec.Info.Height);
        using var scaled = DecodeWhole(codec, codec.GetScaledDimensions(1f / factor));
        return scaled is null ? null : Shrink(scaled);
    }

    private static SKBitmap Shrink(SKBitmap bitmap)
    {
        var shrinker = Shrinker.For(bitmap.Width, bitmap.Height);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        {
            shrinker.Add(pixels.Slice(y * bitmap.RowBytes, bitmap.Width * 4));
        }

        return shrinker.Result;
    }

    private static SKBitmap? DecodeWhole(SKCodec codec, SKSizeI size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
        {
            return bitmap;
        }

        bitmap.Dispose();
        return null;
    }
}
