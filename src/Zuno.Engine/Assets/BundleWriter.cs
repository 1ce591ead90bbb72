using System.IO.Compression;

namespace Zuno.Engine;

/// <summary>
/// Writes a bundle: a zip archive with one entry per asset, the same bytes for the same assets. The named assets can be
/// asked for; whatever else they refer to goes in beside them, unless another bundle lists it.
/// </summary>
/// <param name="homeOf">The other bundle that lists an asset, or null when the asset belongs in this one.</param>
public sealed class BundleWriter(Func<Asset, string?>? homeOf = null)
{
    private static readonly DateTimeOffset FixedTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly Dictionary<Asset, string> entries = [];
    private readonly Queue<Asset> unwritten = new();
    private readonly SortedSet<string> dependencies = new(StringComparer.Ordinal);

    /// <summary>The bundles that the written assets refer into.</summary>
    public IReadOnlyCollection<string> Dependencies => dependencies;

    public byte[] Write(string bundleName, IEnumerable<Asset> namedAssets)
    {
        foreach (var asset in namedAssets)
        {
            Enlist(asset, asset.Name);
        }

        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create) { Comment = bundleName })
        {
            while (unwritten.TryDequeue(out var asset))
            {
                var entry = archive.CreateEntry(entries[asset], CompressionLevel.Fastest);
                entry.LastWriteTime = FixedTime;
                using var output = new BinaryWriter(new BufferedStream(entry.Open()));
                new AssetWriter(output, Locate).Write(asset);
            }
        }

        return bytes.ToArray();
    }

    private (string Bundle, string Entry) Locate(Asset asset)
    {
        if (entries.TryGetValue(asset, out var entry))
        {
            return ("", entry);
        }

        if (homeOf?.Invoke(asset) is { } home)
        {
            dependencies.Add(home);
            return (home, asset.Name);
        }

        return ("", Enlist(asset, $"{BundleFile.UnnamedPrefix}{entries.Count}"));
    }

    private string Enlist(Asset asset, string entry)
    {
        entries.Add(asset, entry);
        unwritten.Enqueue(asset);
        return entry;
    }
}
