using Zuno.Pictures;

namespace Zuno.Data;

/// <summary>A picture that another player made, as any client may show it: never larger than the game shows one.</summary>
internal static class PlayerPicture
{
    /// <summary>
    /// Decodes on a worker thread, since shrinking a large picture takes a while, and calls back on the main thread: with
    /// null for bytes that are no picture, or that announce more than is worth unpacking.
    /// </summary>
    public static void Decode(byte[] bytes, Action<Picture?> decoded)
    {
        var decoding = new Operation<Picture>(() => PictureBudget.Decode(bytes) is { } pixels ? Picture.Of(pixels) : null);
        decoding.Completed += () => decoded(decoding.Result);
    }
}
