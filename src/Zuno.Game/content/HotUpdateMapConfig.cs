using System.Globalization;

namespace Zuno.Content;

/// <summary>The content files with their hashes and sizes: lines of "name:md5:size".</summary>
public sealed class HotUpdateMapConfig
{
    public const string hotUpdateMapPath = "hotupdatemap.txt";

    public Map<string, HotUpdateData> hotUpdateMap { get; } = [];

    /// <summary>Skips malformed lines and names that lead outside their folder. The first line for a name counts.</summary>
    /// <param name="needsSizes">False for a list of which only names and hashes matter.</param>
    public static HotUpdateMapConfig Parse(string text, bool needsSizes)
    {
        var list = new HotUpdateMapConfig();
        foreach (var row in MapFile.Rows(text, '\n', ','))
        {
            var hasSize = long.TryParse(row.ElementAtOrDefault(2), NumberStyles.None, CultureInfo.InvariantCulture, out var size);
            if (row is not [{ Length: > 0 } name, { Length: > 0 } md5, ..] || needsSizes && !hasSize)
            {
                continue;
            }

            if (StaysInsideFolder(name))
            {
                list.hotUpdateMap.TryAdd(name, new HotUpdateData(md5, size, ""));
            }
            else
            {
                ZunoDebug.EditorLogWarning("资源文件名指向目录之外,已忽略:" + name);
            }
        }

        return list;
    }

    public void AddConfig(string filename, string md5, long filesize, string path) =>
        hotUpdateMap[filename] = new HotUpdateData(md5, filesize, path);

    public void Serialize() => Serialize(AppPath.GetShippedPath(hotUpdateMapPath));

    public void Serialize(string path) =>
        MapFile.Write(path, hotUpdateMap.Select(entry => $"{entry.Key}:{entry.Value.md5}:{entry.Value.size}"));

    /// <summary>An empty step is a root. Windows drops dots and blanks from a step's end, so ".. " leads upwards too.</summary>
    private static bool StaysInsideFolder(string name) =>
        !name.Any(char.IsControl) && name.Split('/', '\\').All(step => step.TrimEnd('.', ' ').Length > 0);

    /// <summary>One file of the list; <paramref name="path"/> is where the build found it, and is not written.</summary>
    public sealed record HotUpdateData(string md5, long size, string path);
}
