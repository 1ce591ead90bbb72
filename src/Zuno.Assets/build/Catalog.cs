using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Build;

/// <summary>A family of content. Every class that implements this is found and asked to list what it makes.</summary>
public interface IContentSet
{
    /// <summary>Only lists: the making happens later, on any thread, and only if it is needed.</summary>
    void AddTo(Catalog catalog);
}

/// <summary>One named asset and the bundle that holds it; a built-in scene has no bundle.</summary>
public sealed record CatalogEntry(string? Bundle, string Name, Lazy<Asset> Asset);

/// <summary>Everything that the content build writes, by name.</summary>
public sealed class Catalog
{
    private static readonly Lazy<Catalog> Everything = new(Gather);

    private readonly SortedDictionary<string, CatalogEntry> entries = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Action<string>> files = new(StringComparer.Ordinal);

    public static Catalog All => Everything.Value;

    public IReadOnlyDictionary<string, CatalogEntry> Entries => entries;

    /// <summary>The writers of loose files, by path below the content folder.</summary>
    public IReadOnlyDictionary<string, Action<string>> Files => files;

    /// <summary>A listed asset, made once. A template that refers to it makes its bundle depend on that asset's bundle.</summary>
    public static T Get<T>(string fileName) where T : Asset => (T)All.entries[fileName].Asset.Value;

    /// <summary>A listed picture, by its name without ".png".</summary>
    public static Picture Picture(string name) => Get<Picture>(name + ".png");

    public void Add(string bundle, string fileName, Func<Asset> make) => List(bundle, fileName, make);

    /// <summary>Lists NAME.prefab.</summary>
    public void AddTemplate(string bundle, string name, Func<Node> build) => Add(bundle, name + ".prefab", () =>
    {
        var root = build();
        root.Name = name;
        return new Template(root);
    });

    /// <summary>Lists NAME.png.</summary>
    public void AddPicture(
        string bundle, string name, Func<SKBitmap> paint, bool asJpeg = false) => Add(bundle, name + ".png", () =>
    {
        using var bitmap = paint();
        return Engine.Picture.Encode(bitmap, asJpeg);
    });

    /// <summary>Lists NAME.png, painted on a sheet of that size as <see cref="Sheet.Paint"/> paints it.</summary>
    public void AddPainting(
        string bundle, string name, int width, int height, Action<Sheet> paint, float scale = 1, bool asJpeg = false) =>
        AddPicture(bundle, name, () => Sheet.Paint(width, height, paint, scale), asJpeg);

    /// <summary>Lists a scene that is built into the app: one file that holds everything the scene refers to.</summary>
    public void AddScene(string name, Func<IEnumerable<Node>> roots) =>
        List(null, name + Engine.Scenes.Extension, () => new Template(new Node(name).With(roots())));

    /// <summary>Lists a loose file; <paramref name="write"/> is given its full path, in a folder that exists.</summary>
    public void AddFile(string relativePath, Action<string> write) => files.Add(relativePath, write);

    private void List(string? bundle, string name, Func<Asset> make) => entries.Add(name, new CatalogEntry(bundle, name, new(() =>
    {
        var asset = make();
        asset.Name = name;
        return asset;
    })));

    private static Catalog Gather()
    {
        var catalog = new Catalog();
        var types = typeof(Catalog).Assembly.GetTypes();
        foreach (var type in types.Where(type => type.IsAssignableTo(typeof(IContentSet)) && !type.IsAbstract))
        {
            ((IContentSet)Activator.CreateInstance(type)!).AddTo(catalog);
        }

        return catalog;
    }
}
