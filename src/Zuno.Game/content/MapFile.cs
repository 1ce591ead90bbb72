using System.Text;

namespace Zuno.Content;

/// <summary>What the content's text maps have in common.</summary>
internal static class MapFile
{
    /// <summary>The trimmed, colon-separated parts of each line.</summary>
    public static IEnumerable<string[]> Rows(string text, params char[] lineEnds) =>
        text.Split(lineEnds).Select(line => line.Split(':', StringSplitOptions.TrimEntries));

    public static void Write(string path, IEnumerable<string> lines) =>
        AtomicFile.Write(path, string.Concat(lines.Select(line => line + Environment.NewLine)));

    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// A routine that reads a map, the writable copy before the shipped one. A copy that cannot be read, or is no text, gives
    /// way to the shipped file.
    /// </summary>
    public static IEnumerator Read(string name, Action<string> parse, Action? onSuccess, Action<string>? onError)
    {
        var path = AppPath.GetResourcesPath(name);
        var request = WebRequest.ReadFile(path);
        yield return request;
        var text = TextOf(request);
        if (text is null && ContentCopies.ShippedInsteadOf(path, name) is var shipped && shipped != path)
        {
            request = WebRequest.ReadFile(shipped);
            yield return request;
            text = TextOf(request);
        }

        if (text is null)
        {
            var error = request.Error ?? name + " is no text.";
            Log.Error(error);
            onError?.Invoke(error);
            yield break;
        }

        parse(text);
        onSuccess?.Invoke();
    }

    private static string? TextOf(WebRequest request)
    {
        try
        {
            return request.IsSuccess ? StrictText.GetString(request.Bytes).TrimStart('\uFEFF') : null;
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
