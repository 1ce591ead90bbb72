/*
 * Reads the left joystick each frame to print it and move obj over the level plane, while physics
 * steps copy the tracked head position and left-hand pose onto their nodes.
 */
namespace Zuno.Dormant;

/// <summary>Steers an object with the left controller's joystick, while two more follow the head and that controller.</summary>
public sealed class HandleMove : Component
{
    private const float Speed = 3;

    public required Node head;
    public required Node handleL;
    public required Node obj;
    public required Label txt1;

    private static TrackerSingleton Tracker => TrackerSingleton.Instance;

    protected override void OnCreated() => Tracker.SetScreen();

    protected override void OnStarted() => Tracker.Start();

    protected override void OnFrame()
    {
        var (x, y) = (Tracker.GetJoyStickX1(TrackedNode.LeftHand), Tracker.GetJoyStickY1(TrackedNode.LeftHand));
        txt1.Text = $"x: {x} y: {y}";
        // The stick's Y becomes Z; a deflection of 1 gives 3 units a second at any frame rate.
        obj.Move(new Vector3(x, 0, y) * Speed * Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        // Without a manager the readings are zero, which would throw both nodes to the origin.
        if (Tracker.manager is not null)
        {
            head.Position = Tracker.EquipmentPosition(TrackedNode.Head);
            Tracker.Pose(handleL, TrackedNode.LeftHand);
        }
    }

    protected override void OnDisabled() => Tracker.Stop();
}
