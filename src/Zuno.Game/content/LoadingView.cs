using Zuno.UI;

namespace Zuno.Content;

/// <summary>The loading screen. It paces its bar over 2.2 to 2.5 seconds, and then lets the next scene in.</summary>
public sealed class LoadingView : BaseView
{
    private const float SecondsForWholeBar = 2.5f;

    /// <summary>From here on the bar hurries, provided that the scene has been read.</summary>
    private const float FinalStretch = 0.8f;

    /// <summary>The progress at which a scene that has been read waits.</summary>
    private const float SceneRead = 0.9f;

    private Slider loading = null!;
    private float progress;
    private SceneLoad? async;
    private bool isLoading = true;

    public override void OnInit(object[] param)
    {
        loading.Value = 0;
        progress = 0;
        async = null;
        isLoading = true;
    }

    protected override void OnCreated() => loading = Child<Slider>("slider");

    protected override void OnFrame()
    {
        if (!isLoading)
        {
            return;
        }

        if (progress >= 1)
        {
            Finish();
            return;
        }

        async ??= LoadingManager.Get().LoadNextSceneSync();

        // The bar is paced, so a template read in each of its frames costs the player no time.
        UIManager.Instance?.ReadNextTemplate();
        var hurries = progress >= FinalStretch && async.Progress >= SceneRead;
        progress += hurries ? Time.Delta : Time.Delta / SecondsForWholeBar;
        loading.Value = progress;
    }

    private void Finish()
    {
        loading.Value = 1;
        isLoading = false;

        // The parked screen would otherwise keep the whole scene in memory.
        async = null;
        CloseQuietly();
        LoadingManager.Get().LoadComplete();
    }
}
