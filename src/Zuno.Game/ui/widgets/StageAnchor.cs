namespace Zuno.UI;

/// <summary>
/// For a 3-D stage inside a full-window screen. It undoes the canvas's scale and stands at the world's origin, so that below it
/// a unit is a metre to a camera, while its rectangle still covers the window.
/// </summary>
public sealed class StageAnchor : CanvasComponent
{
    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var scale = Vector3.One / Node.Parent!.WorldScale;
        if (Node.LocalScale != scale || Frame.Size != Screen.Size)
        {
            Frame.Pin(Vector2.Zero, Vector2.Zero, Screen.Size);
            Node.LocalScale = scale;
        }
    }
}
