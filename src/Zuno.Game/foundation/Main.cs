using Zuno.Content;

namespace Zuno.Foundation;

/// <summary>The app's host: it lives from the first scene on, sets the log switches and steps the asset loader.</summary>
public sealed class Main : SceneSingleton<Main>
{
    public bool HttpDebug = true;
    public bool SocketDebug = true;
    public bool EditorDebug = true;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        ZunoDebug.HTTP_DEBUG = HttpDebug;
        ZunoDebug.SOCKET_DEBUG = SocketDebug;
        ZunoDebug.EDITOR_DEBUG = EditorDebug;
    }

    protected override void OnStarted() => App.Get().Start();

    protected override void OnFrame()
    {
        App.Get().Update();
        AssetManager.Update();
    }

    protected override void OnPhysicsStep() => App.Get().FixedUpdate();

    protected override void OnLateFrame() => App.Get().LateUpdate();

    protected override void OnPaused(bool isPaused) => App.Get().Pause(isPaused);

    protected override void OnQuit() => App.Get().Quit();
}
