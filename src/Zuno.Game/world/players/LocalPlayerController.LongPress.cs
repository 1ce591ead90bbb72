using Zuno.UI;

namespace Zuno.World;

public sealed partial class LocalPlayerController
{
    /// <summary>The tags of the colliders that answer to a long press.</summary>
    public const string PlayerTag = "Player", InteractiveTag = "Interactive";

    /// <summary>Seconds for which a scene point must be pressed.</summary>
    public float touchTime;

    /// <summary>The largest movement of the pointer in a frame that still counts as holding still.</summary>
    public float touchThreshold;

    /// <summary>Metres beyond the player, however far back the camera is.</summary>
    private const float PressReach = 5;

    /// <summary>A movement of the pointer beyond this makes the press a drag.</summary>
    private const float DragMovement = 0.15f;

    private static readonly LayerMask Pressable = LayerMask.Of(Layers.NetworkPlayer, Layers.Interact);

    private float touchTimer;
    private bool interactAllowed;
    private bool interactBlock;

    private void UpdateLongPress()
    {
        // The release may come while a panel blocks the input, so a press ends whenever the pointer is up.
        if (!Input.IsPointerHeld)
        {
            interactAllowed = false;
            RestartHold();
            return;
        }

        if (InputManager.InputBlock || Camera.Main is not { } camera)
        {
            return;
        }

        if (Input.WasPointerPressed)
        {
            interactAllowed = !Canvas.IsPointerOver && Pressed(camera)?.Tag is PlayerTag or InteractiveTag;
        }

        if (interactAllowed && Pressed(camera) is { } pressed)
        {
            Hold(pressed);
        }
        else
        {
            RestartHold();
        }
    }

    private Node? Pressed(Camera camera)
    {
        var reach = Vector3.Distance(camera.Node.Position, Node.Position) + PressReach;
        return Physics.Raycast(camera.RayThrough(Input.PointerPosition), reach, Pressable, out var hit) ? hit.Node : null;
    }

    private void Hold(Node pressed)
    {
        var movement = MathF.Max(MathF.Abs(Input.Read(Axis.MouseX)), MathF.Abs(Input.Read(Axis.MouseY)));
        interactBlock |= movement > DragMovement;
        if (pressed.Tag == PlayerTag && pressed.GetAbove<NetworkPlayerController>() is { } other)
        {
            UINotify.Send(UIEvent.OpenInteractCircle, other.UmRole);
        }
        else if (pressed.Tag == InteractiveTag)
        {
            touchTimer += Time.Delta;
            if (!interactBlock && touchTimer >= touchTime && movement <= touchThreshold)
            {
                pressed.GetAbove<InteractiveBase>()?.Interact();
            }
        }
    }

    private void RestartHold()
    {
        touchTimer = 0;
        interactBlock = false;
    }
}
