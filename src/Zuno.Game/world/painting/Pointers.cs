namespace Zuno.World.Painting;

/// <summary>Feeds the mouse to the <see cref="ScreenHits"/> on its node.</summary>
public sealed class MousePointer : Component
{
    protected override void OnFrame()
    {
        if (!Host.IsPhone)
        {
            var phase = Input.WasPointerPressed ? TouchPhase.Began : Input.IsPointerHeld ? TouchPhase.Moved : TouchPhase.Ended;
            Node.Get<ScreenHits>()?.Follow(Input.MouseFingerId, Input.PointerPosition, phase);
        }
    }
}

/// <summary>Feeds a phone's touches to the <see cref="ScreenHits"/> on its node. A desktop's only mimic its mouse.</summary>
public sealed class TouchPointer : Component
{
    protected override void OnFrame()
    {
        foreach (var touch in Host.IsPhone ? Input.Touches : [])
        {
            Node.Get<ScreenHits>()?.Follow(touch.FingerId, touch.Position, touch.Phase);
        }
    }
}
