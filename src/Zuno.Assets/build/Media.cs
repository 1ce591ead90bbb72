/*
 * Lists the media folder's finished files in the catalogue: sounds become bundle assets, read and
 * decoded only when first asked for, while videos and adverts become loose files, copied when the
 * build runs their writers. A missing subfolder adds nothing.
 */
using System.Reflection;

namespace Zuno.Assets.Build;

/// <summary>The committed sounds, videos and photographs, which take tools to make that an ordinary build does without.</summary>
public sealed class Media : IContentSet
{
    /// <summary>
    /// Single throws unless the assembly carries exactly one "MediaFolder" entry.
    /// </summary>
    public static string Folder { get; } = typeof(Media).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "MediaFolder").Value!;

    public void AddTo(Catalog catalog)
    {
        foreach (var (name, path) in FilesIn("sound"))
        {
            var bundle = name.StartsWith("audio_bgm_", StringComparison.Ordinal) ? Bundles.Music : Bundles.Sounds;
            catalog.Add(bundle, name, () => SoundClip.From(File.ReadAllBytes(path)) ?? throw Damaged(path));
        }

        foreach (var folder in new[] { "video", "adverts" })
        {
            foreach (var (name, path) in FilesIn(folder))
            {
                // Clear leaves loose files in place, so a rebuild meets its earlier copy and must
                // overwrite it.
                catalog.AddFile($"{folder}/{name}", target => File.Copy(path, target, overwrite: true));
            }
        }
    }

    private static IEnumerable<(string Name, string Path)> FilesIn(string folder) =>
        new DirectoryInfo(Path.Combine(Folder, folder)) is { Exists: true } found
            ? found.EnumerateFiles().Select(file => (file.Name, file.FullName))
            : [];

    private static InvalidDataException Damaged(string path) => new($"{path} cannot be decoded.");
}
