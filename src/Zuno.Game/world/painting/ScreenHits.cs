namespace Zuno.World.Painting;

/// <summary>Turns a finger's way into point and line hits for every <see cref="IHitHandler"/> on its node.</summary>
public sealed class ScreenHits : Component
{
    /// <summary>Metres from the camera.</summary>
    private const float Reach = 16;

    /// <summary>A finger that has moved less than this on the wall, in metres, makes no new hit.</summary>
    private const float ShortestLine = 0.02f;

    private const int Priority = 0;
    private const float Pressure = 1;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Wall, Layers.Ground, Layers.Default);

    private int finger = InputManager.NoFinger;
    private int seed;
    private Hit? last;

    public void Follow(int fingerId, Vector2 pixel, TouchPhase phase)
    {
        if (phase == TouchPhase.Began && finger == InputManager.NoFinger)
        {
            Press(fingerId, pixel);
        }

        if (fingerId == finger && phase == TouchPhase.Ended)
        {
            Lift();
        }
        else if (fingerId == finger)
        {
            Move(pixel);
        }
    }

    protected override void OnDisabled() => Lift();

    private static Hit? WallAt(Vector2 pixel) =>
        !InputManager.InputBlock && Camera.Main is { } camera
        && Physics.Raycast(camera.RayThrough(pixel), Reach, Obstacles, out var hit) && hit.Node.Get<PaintableWall>() is not null
            ? hit
            : null;

    /// <summary>Begins a stroke if the finger came down on a wall; until it lifts, it does not turn the camera.</summary>
    private void Press(int fingerId, Vector2 pixel)
    {
        if (Canvas.HitAt(pixel) is null && WallAt(pixel) is not null)
        {
            finger = InputManager.Get().BrushFingerId = fingerId;
            seed++;
        }
    }

    private void Move(Vector2 pixel)
    {
        if (WallAt(pixel) is not { } hit)
        {
            last = null;
        }
        else if (last is not { } start || start.Node != hit.Node)
        {
            Tell(hit, (handler, rotation) =>
                handler.HandleHitPoint(preview: false, Priority, Pressure, seed, hit.Point, rotation));
        }
        else if (Vector3.Distance(start.Point, hit.Point) >= ShortestLine)
        {
            Tell(hit, (handler, rotation) =>
                handler.HandleHitLine(preview: false, Priority, Pressure, seed, start.Point, hit.Point, rotation, clip: true));
        }
    }

    private void Lift()
    {
        (finger, last) = (InputManager.NoFinger, null);
        InputManager.Instance?.BrushFingerId = InputManager.NoFinger;
    }

    private void Tell(Hit hit, Action<IHitHandler, Quaternion> tell)
    {
        last = hit;
        foreach (var handler in Node.GetAll<IHitHandler>())
        {
            tell(handler, hit.Node.Rotation);
        }
    }
}
