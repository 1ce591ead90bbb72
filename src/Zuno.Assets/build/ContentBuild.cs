/*
 * Builds the content in one pass: Run clears the old output or recalls the last manifest, writes
 * the chosen jobs in parallel, then writes the manifest and the maps. Each bundle job records the
 * bundles it needs in a dictionary shared by the jobs, and the last two steps read it, so they
 * must wait until the jobs are done. Scenes and loose files are written by the same jobs but leave
 * no entry there.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Zuno.Content;

namespace Zuno.Assets.Build;

/// <summary>Writes the catalogue into a folder: bundles with their manifest and maps, built-in scenes, loose files.</summary>
public sealed class ContentBuild(Catalog catalog, string folder)
{
    /// <summary>The bundles' folder, and the name of the bundle that holds their manifest.</summary>
    private const string Platform = "windows";

    private const string Version = "1.0.0";

    /// <summary>
    /// Direct dependencies by bundle name. A partial build fills it from the old manifest first, so
    /// that bundles which are not rebuilt stay in the new manifest and the hash list.
    /// </summary>
    private readonly ConcurrentDictionary<string, string[]> dependencies = new();

    private string BundleFolder => Path.Combine(folder, Platform);

    /// <param name="only">Bundles, scenes and files to write over an earlier build; none for a whole new one.</param>
    public void Run(IReadOnlyCollection<string> only)
    {
        // Without a manifest to recall, a request for a few names turns into a whole build.
        var isPartial = only.Count > 0 && RecallDependencies();
        if (!isPartial)
        {
            Clear();
        }

        // Names match by substring, case included: "screens" picks both screens_hud and
        // screens_world.
        var jobs = Jobs().Where(job => !isPartial || only.Any(job.Name.Contains)).ToList();
        // Without buffering, a worker takes one job at a time, so the long scenes start first and
        // no job waits behind a slow one in a worker's batch.
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            var watch = Stopwatch.StartNew();
            job.Write();
            Console.WriteLine($"{job.Name}: {watch.Elapsed.TotalSeconds:0.0} s");
        });
        // The manifest must be on disk before the maps, because the hash list reads that file.
        WriteManifest();
        WriteMaps();
    }

    /// <summary>Scenes come first because they take longest.</summary>
    private IEnumerable<(string Name, Action Write)> Jobs()
    {
        // A lookup accepts null as a key, and gives an empty group when there are no scenes.
        var byBundle = catalog.Entries.Values.ToLookup(entry => entry.Bundle);
        foreach (var scene in byBundle[null])
        {
            yield return (scene.Name, () => WriteScene(scene));
        }

        foreach (var bundle in byBundle.Where(group => group.Key is not null))
        {
            yield return (bundle.Key!, () => WriteBundle(bundle.Key!, [.. bundle]));
        }

        foreach (var (path, write) in catalog.Files)
        {
            yield return (path, () => write(Prepared(Path.Combine(folder, path))));
        }
    }

    /// <summary>
    /// The writer gets no bundle lookup and nothing is recorded, so scenes appear in neither the
    /// manifest nor the maps.
    /// </summary>
    private void WriteScene(CatalogEntry scene) => File.WriteAllBytes(
        Prepared(Path.Combine(folder, Engine.Scenes.BuiltInFolder, scene.Name)),
        new BundleWriter().Write(scene.Name, [scene.Asset.Value]));

    private void WriteBundle(string name, CatalogEntry[] entries)
    {
        // Finds an asset's bundle by the name that the catalogue gave it; an unlisted asset yields
        // null.
        var writer = new BundleWriter(asset => catalog.Entries.GetValueOrDefault(asset.Name)?.Bundle);
        // Assets are made in parallel but kept in the catalogue's ordinal order, so the file's
        // order does not hang on timing.
        var assets = entries.AsParallel().AsOrdered().Select(entry => entry.Asset.Value).ToList();
        File.WriteAllBytes(Prepared(Path.Combine(BundleFolder, name)), writer.Write(name, assets));
        dependencies[name] = [.. writer.Dependencies];
    }

    private void WriteManifest()
    {
        var manifest = new BundleManifest { Name = BundleManifest.AssetName };
        foreach (var (bundle, needs) in dependencies.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            manifest.DirectDependencies.Add(bundle, needs);
        }

        // If a needs b and b needs a, then b is among a's dependencies and needs a back, so this
        // throws before the manifest is written.
        if (dependencies.Keys.FirstOrDefault(bundle => manifest.AllDependencies(bundle).Any(NeedsBack(bundle))) is { } circular)
        {
            throw new InvalidOperationException($"The bundle {circular} depends on itself, so it could never be unloaded.");
        }

        File.WriteAllBytes(Prepared(Path.Combine(BundleFolder, Platform)), new BundleWriter().Write(Platform, [manifest]));

        Func<string, bool> NeedsBack(string bundle) => other => dependencies.GetValueOrDefault(other, []).Contains(bundle);
    }

    /// <summary>The hash list names the manifest and the asset map too, so that their copies never outlive the bundles.</summary>
    private void WriteMaps()
    {
        var assets = new AssetMapConfig();
        foreach (var entry in catalog.Entries.Values.Where(entry => entry.Bundle is not null))
        {
            assets.SetLine(entry.Name, entry.Bundle!);
        }

        assets.Serialize(Path.Combine(BundleFolder, AssetMapConfig.assetMapPath));

        var hashes = new HotUpdateMapConfig();
        // Rebuilt or not, each bundle is hashed from its file on disk, so all of them must exist
        // by now.
        foreach (var name in dependencies.Keys.Order(StringComparer.Ordinal).Concat([Platform, AssetMapConfig.assetMapPath]))
        {
            var path = Path.Combine(BundleFolder, name);
            hashes.AddConfig(name, FileHelper.CreateMD5(path, out var size), size, path);
        }

        hashes.Serialize(Path.Combine(BundleFolder, HotUpdateMapConfig.hotUpdateMapPath));
        File.WriteAllText(Path.Combine(BundleFolder, HotUpdateManager.VersionFileName), Version);
    }

    private bool RecallDependencies()
    {
        using var loop = new GameLoop(new Devices(), folder, folder);
        var manifest = BundleFile.Open(Path.Combine(BundleFolder, Platform))?.Load<BundleManifest>(BundleManifest.AssetName);
        foreach (var (bundle, needs) in manifest?.DirectDependencies ?? [])
        {
            // WriteBundle later replaces the entries of the bundles that are rebuilt.
            dependencies[bundle] = needs;
        }

        return manifest is not null;
    }

    /// <summary>Removes only what a build writes, whatever else the folder holds.</summary>
    private void Clear()
    {
        foreach (var name in new[] { Platform, Engine.Scenes.BuiltInFolder })
        {
            // Deleting a folder that does not exist would throw, as on a first build.
            if (new DirectoryInfo(Path.Combine(folder, name)) is { Exists: true } stale)
            {
                stale.Delete(recursive: true);
            }
        }
    }

    private static string Prepared(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
