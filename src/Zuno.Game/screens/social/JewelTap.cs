using Zuno.World;

namespace Zuno.Screens.Social;

/// <summary>Has the <see cref="JewelView"/> on its node draw anew when the node's collider is tapped.</summary>
public sealed class JewelTap : Component
{
    /// <summary>Metres from the camera.</summary>
    private const float Reach = 18;

    /// <summary>A pointer that moves more pixels than this is turning the camera.</summary>
    private const float Slack = 12;

    private Vector2? pressedAt;

    protected override void OnFrame()
    {
        if (Input.WasPointerPressed)
        {
            pressedAt = IsPointedAt() ? Input.PointerPosition : null;
        }
        else if (Input.WasPointerReleased && pressedAt is { } start && Vector2.Distance(start, Input.PointerPosition) <= Slack)
        {
            SoundManager.Click();
            Node.Require<JewelView>().RandomJewel();
        }
    }

    private bool IsPointedAt() =>
        !InputManager.InputBlock && !Canvas.IsPointerOver && Camera.Main is { } camera
        && Physics.Raycast(camera.RayThrough(Input.PointerPosition), Reach, LayerMask.Of(Layers.Interact), out var hit)
        && hit.Node == Node;
}
