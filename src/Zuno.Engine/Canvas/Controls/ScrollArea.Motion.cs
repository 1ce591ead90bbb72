namespace Zuno.Engine;

public partial class ScrollArea : IDragHandler, IWheelHandler
{
    /// <summary>Canvas units below which a distance counts as none.</summary>
    private const float Negligible = 0.5f;

    private const float UnitsPerNotch = 150;

    /// <summary>The furthest that the content can be pulled past its end, in canvas units.</summary>
    private const float Stretch = 160;

    // Rates of exponential decay, per second.
    private const float Friction = 4;
    private const float SpringRate = 16;
    private const float SpeedSmoothing = 20;

    /// <summary>The distance that a flick or the wheel has still to cover, and the rate at which it does.</summary>
    private Vector2 glide;

    private float glideRate;
    private Vector2 dragSpeed;
    private Vector2 lastOffset;

    /// <summary>The offset that the drag would have reached if the ends did not hold it back; null between drags.</summary>
    private Vector2? pulledTo;

    /// <summary>Whether the content is being dragged, or still glides.</summary>
    public bool IsMoving => pulledTo is not null || glide.Length() >= Negligible;

    public bool WantsWheel => Range != Vector2.Zero;

    public bool WantsDrag(PointerEvent pointer) => Range[(int)pointer.DragOrientation] > 0;

    public void StopMoving() => (glide, dragSpeed) = (Vector2.Zero, Vector2.Zero);

    public virtual void OnDragBegan(PointerEvent pointer)
    {
        StopMoving();
        lastOffset = Offset;
        pulledTo = Node.AllowsInteraction ? Offset : null;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var moved = Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.Position - pointer.Delta);
        pulledTo += moved * new Vector2(-1, 1);
        if (pulledTo is { } wanted)
        {
            var beyond = wanted - WithinRange(wanted);
            Offset = WithinRange(wanted) + beyond * Stretch / (Vector2.Abs(beyond) + new Vector2(2 * Stretch));
        }
    }

    public virtual void OnDragEnded(PointerEvent pointer) =>
        (pulledTo, glide, glideRate) = (null, dragSpeed / Friction, Friction);

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (Node.AllowsInteraction)
        {
            var direction = Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX;
            glide = WithinRange(Offset + glide - direction * pointer.Wheel * UnitsPerNotch) - Offset;
            glideRate = SpringRate;
        }
    }

    private static float Progress(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>This frame's part of a distance that is covered ever more slowly, and at last all at once.</summary>
    private static Vector2 Portion(Vector2 distance, float rate, float seconds) =>
        distance.Length() < Negligible ? distance : distance * Progress(rate, seconds);

    private Vector2 WithinRange(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void Move(float seconds)
    {
        if (pulledTo is not null)
        {
            if (seconds > 0)
            {
                dragSpeed = Vector2.Lerp(dragSpeed, (Offset - lastOffset) / seconds, Progress(SpeedSmoothing, seconds));
                lastOffset = Offset;
            }

            return;
        }

        var inRange = WithinRange(Offset);
        var beyond = Offset - inRange;
        var step = Portion(glide, glideRate, seconds);
        var reached = WithinRange(inRange + step);
        glide = reached == inRange ? Vector2.Zero : glide - step;

        // More than a pull can cause means that the content has shrunk or was just placed, which should not be seen sliding.
        var snaps = beyond.Length() > Stretch || reported is null;
        var remaining = snaps ? Vector2.Zero : beyond - Portion(beyond, SpringRate, seconds);
        if (Vector2.Distance(reached + remaining, Offset) > Negligible / 100)
        {
            Offset = reached + remaining;
        }
    }
}
