/*
 * Step refreshes the pointer and its hit target, then updates hovers and either starts a press or
 * follows the held one. A non-null origin marks a held press: Press sets it, FollowPress may turn
 * it into a drag through TryBeginDrag, and Release clears it. The pointer record carries press
 * position, click count and drag state from one frame to the next.
 */
namespace Zuno.Engine;

/// <summary>Turns the pointer's state in each frame into hovers, presses, drags, clicks and turns of the wheel.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>Pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 8;

    private const float DoubleClickSeconds = 0.35f;

    private readonly List<Node> hovered = [];
    private readonly ControlLooks looks = new();
    private PointerEvent pointer;
    private float lastPressTime = float.NegativeInfinity;

    /// <summary>The hit target that the held press went down on, and the nodes that hear of that press.</summary>
    private Node? origin, pressed, clickable, dragged;

    /// <summary>
    /// Stays true while a press that began on a target is held, even after the pointer has left it.
    /// </summary>
    public bool IsOverCanvas => pointer.Hit is not null || origin is not null;

    public void Step()
    {
        var input = GameLoop.Current.Input;
        pointer = pointer with { Position = input.PointerPosition, Delta = input.PointerDelta, Wheel = input.Wheel };
        pointer = pointer with { Hit = CanvasSystem.Current.HitAt(pointer) };
        // Hovers are frozen during a drag and catch up in the first step after it.
        if (!pointer.IsDragging)
        {
            Hover();
        }

        if (Input.WasPointerPressed)
        {
            Press();
        }
        else if (origin is not null)
        {
            FollowPress();
        }

        if (pointer.Wheel != 0)
        {
            var turned = Handlers.Nearest<IWheelHandler>(pointer.Hit, static handler => handler.WantsWheel);
            Handlers.Tell<IWheelHandler>(turned, pointer, static (handler, pointer) => handler.OnWheel(pointer));
        }

        // During a drag the look stays with the dragged control, whatever lies under the pointer.
        var under = Handlers.Nearest<Control>(pointer.IsDragging ? dragged : pointer.Hit);
        looks.Step(under?.GetEnabled<Control>(), isPressed: under == pressed);
    }

    private void Hover()
    {
        for (var index = hovered.Count - 1; index >= 0; index--)
        {
            var node = hovered[index];
            if (pointer.Hit != node && pointer.Hit?.IsBelow(node) != true)
            {
                hovered.RemoveAt(index);
                Handlers.Tell<IHoverHandler>(node, pointer, static (handler, pointer) => handler.OnPointerExited(pointer));
            }
        }

        // A hovered node's ancestors are hovered too, so the climb can stop at the first one
        // already listed.
        for (var node = pointer.Hit; node is not null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            Handlers.Tell<IHoverHandler>(node, pointer, static (handler, pointer) => handler.OnPointerEntered(pointer));
        }
    }

    private void Press()
    {
        // Must run before the press position is replaced, since it measures from the previous
        // press. Presses in one spot at 0, 0.3 and 0.6 seconds count 1, 2 and 3, as each is timed
        // from the one before.
        var isRepeat = Time.Real - lastPressTime < DoubleClickSeconds && !HasWandered();
        pointer = pointer with { PressPosition = pointer.Position, ClickCount = isRepeat ? pointer.ClickCount + 1 : 1 };
        lastPressTime = Time.Real;
        origin = pointer.Hit;
        pressed = Handlers.Nearest<IPressHandler>(origin);
        clickable = Handlers.Nearest<IClickHandler>(origin);

        // A control that takes presses but no clicks, such as a slider, keeps them from a button around it.
        if (clickable is not null && pressed?.IsBelow(clickable) == true)
        {
            clickable = null;
        }

        // The focused field loses focus before the new press is told, unless the press is its own.
        if (CanvasSystem.Current.Keyboard.Field is { } field && field.Node != pressed)
        {
            field.Blur();
        }

        Handlers.Tell<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void FollowPress()
    {
        // When the node that follows the press is hidden, press and drag end at once, and clearing
        // the clickable prevents a click.
        if ((dragged ?? pressed)?.IsShown == false)
        {
            clickable = null;
            Release();
            return;
        }

        if (pointer.Delta != Vector2.Zero)
        {
            if (dragged is null)
            {
                TryBeginDrag();
            }

            Handlers.Tell<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
        }

        if (!Input.IsPointerHeld)
        {
            Release();
        }
    }

    private bool HasWandered() => Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold;

    private void TryBeginDrag()
    {
        var nearest = Handlers.Nearest<IDragHandler>(origin);
        // Without a handler there is no drag; with one, the pointer must move more than 8 pixels
        // from the press unless the nearest handler drags at once.
        if (nearest is null || !HasWandered() && !nearest.GetEnabled<IDragHandler>()!.DragsAtOnce)
        {
            return;
        }

        pointer = pointer with { IsDragging = true };
        // The first handler upwards that wants the drag gets it; if all decline, it falls back to
        // the nearest.
        dragged = Handlers.Nearest<IDragHandler>(origin, handler => handler.WantsDrag(pointer)) ?? nearest;
        clickable = null;
        if (dragged != pressed)
        {
            // A drag taken by another node ends the press early; on the same node, the press lasts
            // until the release.
            EndPress();
        }

        Handlers.Tell<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnDragBegan(pointer));
    }

    private void EndPress()
    {
        Handlers.Tell<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Cleared so that the later Release sends no second pointer-up, as Tell ignores a null
        // node.
        pressed = null;
    }

    private void Release()
    {
        EndPress();
        // A click needs the release to find the same nearest click handler as the press did; if
        // both are null, Tell does nothing.
        if (clickable == Handlers.Nearest<IClickHandler>(pointer.Hit))
        {
            Handlers.Tell<IClickHandler>(clickable, pointer, static (handler, pointer) => handler.OnClick(pointer));
        }

        Handlers.Tell<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnDragEnded(pointer));
        (origin, clickable, dragged) = (null, null, null);
        // Reset only after the handlers are told, so OnDragEnded still sees IsDragging as true.
        pointer = pointer with { IsDragging = false };
    }
}
