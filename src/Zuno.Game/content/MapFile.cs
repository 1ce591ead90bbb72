namespace Zuno.Content;

/// <summary>What the content's text maps have in common.</summary>
internal static class MapFile
{
    /// <summary>The trimmed, colon-separated parts of each line.</summary>
    public static IEnumerable<string[]> Rows(string text, params char[] lineEnds) =>
        text.Split(lineEnds).Select(line => line.Split(':', StringSplitOptions.TrimEntries));

    public static void Write(string path, IEnumerable<string> lines) =>
        AtomicFile.Write(path, string.Concat(lines.Select(line => line + Environment.NewLine)));

    /// <summary>A routine that reads a map, the writable copy before the shipped one.</summary>
    public static IEnumerator Read(string name, Action<string> parse, Action? onSuccess, Action<string>? onError)
    {
        var request = WebRequest.ReadFile(AppPath.GetResourcesPath(name));
        yield return request;
        if (request.Error is { } error)
        {
            Log.Error(error);
            onError?.Invoke(error);
            yield break;
        }

        parse(request.Text);
        onSuccess?.Invoke();
    }
}
