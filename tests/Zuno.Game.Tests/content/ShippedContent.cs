/*
 * Builds the content that a test's loader finds. Bundle and BuiltIn write their files at once,
 * while the map and the dependencies are only gathered in memory until Install writes them.
 * Describe everything in the chain first, then end it with Install, or with StartLoader to wait
 * for the loader as well.
 */
using Zuno.Content;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.Content;

/// <summary>A few small bundles with their manifest and asset map, written into a rig's install folder.</summary>
public sealed class ShippedContent(ClientRig rig)
{
    private readonly AssetMapConfig map = new();
    private readonly BundleManifest manifest = new() { Name = BundleManifest.AssetName };

    /// <summary>
    /// The name matters: Bundle enters it in the asset map, and the loader finds the asset by it.
    /// </summary>
    public static Template TemplateOf(string fileName, params Component[] components) =>
        new(new Node("root").With(components)) { Name = fileName };

    public static Template SceneOf(string name, params Node[] roots) =>
        new(new Node(name).With(roots)) { Name = name + Scenes.Extension };

    public ShippedContent Bundle(string name, params Asset[] assets)
    {
        AtomicFile.Write(AppPath.GetShippedPath(name), new BundleWriter().Write(name, assets));
        Array.ForEach(assets, asset => map.SetLine(asset.Name, name));
        return this;
    }

    /// <summary>
    /// Naming the same bundle again replaces its earlier dependencies.
    /// </summary>
    public ShippedContent Needs(string bundle, params string[] others)
    {
        manifest.DirectDependencies[bundle] = others;
        return this;
    }

    /// <summary>
    /// These scenes go into the content folder and get no line in the asset map.
    /// </summary>
    public ShippedContent BuiltIn(Template scene)
    {
        var path = Path.Combine(rig.ContentFolder, Scenes.BuiltInFolder, scene.Name);
        AtomicFile.Write(path, new BundleWriter().Write(scene.Name, [scene]));
        return this;
    }

    /// <summary>Writes the manifest and the map, and brings in the host that steps the loader.</summary>
    public void Install()
    {
        map.Serialize(AppPath.GetShippedPath(AssetMapConfig.assetMapPath));
        AtomicFile.Write(AppPath.GetShippedPath("windows"), new BundleWriter().Write("windows", [manifest]));
        Node.Spawn("main").Add<Main>();
        AssetManager.AssetsLoadType = AssetsLoadType.AssetBundle;
    }

    /// <summary>
    /// Initialisation finishes over several frames, so the rig runs until the callback comes. An
    /// error fails the test.
    /// </summary>
    public void StartLoader()
    {
        Install();
        var isReady = false;
        AssetManager.Initialize(() => isReady = true, Assert.Fail);
        rig.RunUntil(() => isReady);
        rig.RunFor(0.1f);
    }
}
