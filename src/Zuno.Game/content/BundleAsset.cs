/*
 * Opens the bundle through BundleManager and reads the asset within the same Load call; Unload
 * hands the bundle back.
 */
namespace Zuno.Content;

/// <summary>An asset that is read from its bundle at once.</summary>
public class BundleAsset(string assetBundleName, string name) : ZunoAsset(name)
{
    protected const string NoBundle = "assetBundle == null";

    public string assetBundleName { get; } = assetBundleName;
    public Bundle? bundle { get; protected set; }

    public override void Load()
    {
        bundle = BundleManager.Load(assetBundleName);
        asset = bundle?.assetBundle?.Load(Path.GetFileName(name), assetType);
        // Only a bundle that did not open counts as an error here.
        error = bundle?.assetBundle is null ? NoBundle : null;
        finishTiming = Time.Real;
    }

    public override void Unload()
    {
        if (bundle is not null)
        {
            BundleManager.Unload(bundle);
        }

        // Clearing the field keeps a repeated Unload from handing the bundle back twice.
        bundle = null;
        asset = null;
    }
}
