/*
 * Counts frames and turns them into a rate once the interval has passed, then draws or hides the
 * figure in the late pass.
 */
namespace Zuno.Dormant;

/// <summary>Shows the frame rate in the window's top right corner.</summary>
public sealed class ShowFPS : Component
{
    public bool isShowFps;

    private readonly float m_UpdateShowDeltaTime = 0.01f;
    private float m_LastUpdateShowTime;
    private int m_FrameUpdate;
    private float m_FPS;

    private DebugLabel Display => field ??= new DebugLabel(Node);

    protected override void OnCreated() => TrackerSingleton.Instance.SetScreen();

    /// <summary>
    /// Opens the first interval here, so that earlier time does not lower the first rate.
    /// </summary>
    protected override void OnStarted() => m_LastUpdateShowTime = Time.Real;

    protected override void OnFrame()
    {
        m_FrameUpdate++;
        // Dividing by the elapsed time, not the nominal interval, allows for late frames: 3 frames
        // in 0.012 s give 250.
        if (Time.Real - m_LastUpdateShowTime is var elapsed && elapsed >= m_UpdateShowDeltaTime)
        {
            (m_FPS, m_FrameUpdate, m_LastUpdateShowTime) = (m_FrameUpdate / elapsed, 0, Time.Real);
        }
    }

    protected override void OnLateFrame()
    {
        if (isShowFps)
        {
            var topLeft = new Vector2(Screen.Width - 180, 10);
            Display.Show($"FPS: {m_FPS:#0.0}", topLeft, size: new Vector2(100), new Color(1, 0, 0), fontSize: 35);
        }
        else
        {
            Display.Hide();
        }
    }
}
