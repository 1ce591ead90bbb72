using System.IO.Compression;
using System.IO.Hashing;

namespace Zuno.Engine;

/// <summary>An open bundle. Assets are read from it on demand, once each; damage is a logged null, never an exception.</summary>
public sealed class BundleFile
{
    internal const string UnnamedPrefix = "parts/";

    /// <summary>A damaged archive can claim any length for an entry.</summary>
    private const int LongestTrustedLength = 64 << 20;

    private readonly OpenBundles open;
    private readonly HashSet<string> names;
    private readonly Dictionary<string, Asset?> loaded = [];
    private readonly Lock gate = new();
    private ZipArchive? archive;

    private BundleFile(ZipArchive archive, OpenBundles open)
    {
        this.archive = archive;
        this.open = open;
        Name = archive.Comment;
        names = [.. archive.Entries.Select(entry => entry.FullName).Where(name => !name.StartsWith(UnnamedPrefix))];
    }

    /// <summary>The name that the bundle was written under, by which other bundles refer into it.</summary>
    public string Name { get; }

    public IReadOnlySet<string> AssetNames => names;

    /// <summary>Null when the file is missing or is no bundle.</summary>
    public static BundleFile? Open(string path) => Open(path, GameLoop.Current.Bundles);

    public static Operation<BundleFile> OpenInBackground(string path)
    {
        var open = GameLoop.Current.Bundles;
        return new Operation<BundleFile>(() => Open(path, open));
    }

    /// <summary>Null when the bundle has no such asset of that <paramref name="type"/>, or when it is damaged.</summary>
    public Asset? Load(string name, Type? type = null)
    {
        try
        {
            return ReadAsset(name) is { } asset && (type?.IsInstanceOfType(asset) ?? true) ? asset : null;
        }
        catch (Exception exception) when (IsReadFailure(exception))
        {
            Log.Error($"{name} cannot be read from the bundle {Name}: {exception.Message}");
            return null;
        }
    }

    public T? Load<T>(string name) where T : Asset => (T?)Load(name, typeof(T));

    public Operation<Asset> LoadInBackground(string name, Type? type = null) => new(() => Load(name, type));

    /// <summary>Closes the file and, with <paramref name="releaseAssets"/>, gives back the device memory of its assets.</summary>
    public void Unload(bool releaseAssets)
    {
        open.Remove(this);
        lock (gate)
        {
            if (releaseAssets)
            {
                loaded.Values.ToList().ForEach(asset => asset?.Release());
            }

            loaded.Clear();
            archive?.Dispose();
            archive = null;
        }
    }

    /// <summary>Damaged bytes can surface as almost any exception of the archive, the reader or reflection.</summary>
    internal static bool IsReadFailure(Exception exception) => exception is not OutOfMemoryException;

    /// <summary>
    /// Entries are read from the file as they are asked for, so that the bundle takes no more memory than its assets. The
    /// file stays open in a way that still lets it be replaced on disk: the bundle goes on reading the file that it opened.
    /// </summary>
    internal static BundleFile Read(string path, OpenBundles open)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            return new BundleFile(new ZipArchive(file), open);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    internal Asset? ReadAsset(string entryName)
    {
        lock (gate)
        {
            if (loaded.TryGetValue(entryName, out var known))
            {
                return known ?? throw new InvalidDataException($"{entryName} refers to itself.");
            }

            if (archive?.GetEntry(entryName) is not { } entry)
            {
                return null;
            }

            loaded[entryName] = null;
            try
            {
                using var input = new BinaryReader(new MemoryStream(Unpack(entry)));
                return loaded[entryName] = new AssetReader(input, Resolve).Read();
            }
            catch
            {
                loaded.Remove(entryName);
                throw;
            }
        }
    }

    private static BundleFile? Open(string path, OpenBundles open)
    {
        try
        {
            return open.Add(Read(path, open));
        }
        catch (Exception exception) when (IsReadFailure(exception))
        {
            Log.Warning($"The bundle {path} cannot be opened: {exception.Message}");
            return null;
        }
    }

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var unpacked = new MemoryStream((int)Math.Min(entry.Length, LongestTrustedLength));
        packed.CopyTo(unpacked);
        var bytes = unpacked.Length == unpacked.Capacity ? unpacked.GetBuffer() : unpacked.ToArray();
        return Crc32.HashToUInt32(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException($"{entry.FullName} is damaged.");
    }

    private Asset Resolve(string bundle, string entry) =>
        (bundle == "" ? this : open.Named(bundle))?.ReadAsset(entry)
        ?? throw new InvalidDataException($"It needs {entry} of the bundle {(bundle == "" ? Name : bundle)}, which is missing.");
}

/// <summary>The bundles that are open, for references between them. Background loads share it.</summary>
internal sealed class OpenBundles
{
    private readonly List<BundleFile> bundles = [];
    private readonly Lock gate = new();

    public BundleFile Add(BundleFile bundle)
    {
        lock (gate)
        {
            bundles.Add(bundle);
            return bundle;
        }
    }

    public void Remove(BundleFile bundle)
    {
        lock (gate)
        {
            bundles.Remove(bundle);
        }
    }

    public BundleFile? Named(string name) => Find(bundle => bundle.Name == name);

    public BundleFile? Holding(string assetName) => Find(bundle => bundle.AssetNames.Contains(assetName));

    private BundleFile? Find(Predicate<BundleFile> match)
    {
        lock (gate)
        {
            return bundles.FindLast(match);
        }
    }
}
