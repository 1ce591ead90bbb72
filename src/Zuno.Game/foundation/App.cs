namespace Zuno.Foundation;

/// <summary>The application's own hooks, called by <see cref="Main"/>. Only the start has anything to do.</summary>
public sealed class App : Singleton<App>
{
    private const int NoFrameRateCap = -1;

    public void Start()
    {
        Host.Devices.Display.KeepAwake = true;
        Screen.FrameRateCap = NoFrameRateCap;
    }

    public void Update() { }

    public void FixedUpdate() { }

    public void LateUpdate() { }

    public void Pause(bool isPaused) { }

    public void Quit() { }
}
