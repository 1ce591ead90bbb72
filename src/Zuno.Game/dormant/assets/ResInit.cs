using Zuno.Content;
using static System.FormattableString;

namespace Zuno.Dormant;

/// <summary>A bare start for trying out content: it starts the asset loader and shows one template or scene.</summary>
public sealed class ResInit : Component
{
    /// <summary>A file name, with its extension.</summary>
    public string assetPath = "";

    private const float SecondsShown = 3;

    protected override void OnStarted()
    {
        AssetManager.Initialize(OnInitialized, error => Log.Info("error = " + error));
        Node.KeepAcrossScenes();
    }

    private void OnInitialized()
    {
        if (assetPath.EndsWith(".prefab") && AssetManager.LoadForGood<Template>(assetPath) is { } template)
        {
            template.Spawn().Name = template.Name;
        }
        else if (assetPath.EndsWith(Scenes.Extension))
        {
            Run(LoadSceneAsync());
        }
    }

    /// <summary>The timings are logged as errors so that they stand out among the progress lines.</summary>
    private IEnumerator LoadSceneAsync()
    {
        var start = Time.Now;
        var scene = AssetManager.LoadScene(assetPath, async: true, addictive: true);
        while (!scene.isDone)
        {
            Log.Info(Invariant($"{scene.progress}"));
            yield return null;
        }

        Log.Error(Invariant($"Span = {Time.Now - start}"));
        yield return Wait.Seconds(SecondsShown);
        Log.Error(Invariant($"LoadSceneAsync = {Time.Now - start}"));
        AssetManager.Unload(scene);
    }
}
