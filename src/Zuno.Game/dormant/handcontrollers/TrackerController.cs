/*
 * Starts the shared tracker on enabling and stops it on disabling; in between, frames refresh the
 * link text and physics steps pose the nodes. The start's result lies in the singleton, where a
 * start by another script replaces it.
 */
namespace Zuno.Dormant;

/// <summary>Moves four objects with the tracked devices, and shows which devices are linked.</summary>
public sealed class TrackerController : Component
{
    public required Node head;
    public required Node gun;
    public required Node handleL;
    public required Node handleR;
    public required Node pistol_92;
    public required Label txtError;
    public required Label txtLink;

    private static TrackerSingleton Tracker => TrackerSingleton.Instance;

    protected override void OnEnabled() => Tracker.Start();

    protected override void OnStarted()
    {
        // OnEnabled has to run first: isStart is 0 until a start is tried, which would read as
        // success.
        if (Tracker.isStart != 0)
        {
            txtError.Text = "调用失败!";
        }
    }

    protected override void OnFrame() => txtLink.Text =
        $"头: {Tracker.GetLink(TrackedNode.Head)} 枪: {Tracker.GetLink(TrackedNode.Gun)}"
        + $" 左手柄: {Tracker.GetLink(TrackedNode.LeftHand)} 右手柄: {Tracker.GetLink(TrackedNode.RightHand)}";

    protected override void OnPhysicsStep()
    {
        // Without a device the result is 999, so the nodes keep their poses instead of jumping to
        // the origin.
        if (Tracker.isStart == 0)
        {
            Tracker.Pose(gun, TrackedNode.Gun);
            Tracker.Pose(handleL, TrackedNode.LeftHand);
            Tracker.Pose(handleR, TrackedNode.RightHand);
            Tracker.Pose(pistol_92, TrackedNode.Pistol);
        }
    }

    protected override void OnDisabled() => Tracker.Stop();
}
