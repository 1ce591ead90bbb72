using Zuno.UI;

namespace Zuno.Content;

/// <summary>Switches between the built-in scenes, directly or behind the loading screen.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    private SceneLoad? async;
    private Action? onLoadCompleted;

    /// <summary>The target of the latest switch behind the loading screen.</summary>
    public string nextSceneName { get; private set; } = "";

    /// <summary>The scene that was asked for last, either way.</summary>
    public string curSceneName { get; private set; } = "";

    /// <param name="onLoadCompleted">Runs when the bar is full, which is before the new scene's nodes exist.</param>
    public void LoadLoadingScene(string nextSceneName, Action? onLoadCompleted = null)
    {
        PassThrough(SceneNames.Loading, nextSceneName, onLoadCompleted);
        Views.Open(UI_Type_Enum.E_Loading);
    }

    /// <summary>Switches at the end of this frame, with no loading screen.</summary>
    public void LoadNextScene(string nextSceneName)
    {
        curSceneName = nextSceneName;
        Scenes.Load(nextSceneName);
    }

    /// <summary>Starts reading the target in the background, and holds it back until <see cref="LoadComplete"/>.</summary>
    public SceneLoad LoadNextSceneSync()
    {
        curSceneName = nextSceneName;
        return async = Scenes.LoadInBackground(nextSceneName, holdActivation: true);
    }

    public void LoadComplete()
    {
        async?.HoldActivation = false;
        async = null;
        onLoadCompleted?.Invoke();
    }

    /// <summary>Goes to the preload scene, from which the caller has to go on to the target itself.</summary>
    public void LoadPreloadScene(string nextSceneName, Action? onLoadCompleted = null) =>
        PassThrough(SceneNames.Preload, nextSceneName, onLoadCompleted);

    private void PassThrough(string scene, string target, Action? completed)
    {
        nextSceneName = target;
        onLoadCompleted = completed;
        Scenes.Load(scene);
    }
}
