using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>The knowledge map, which a pinch zooms and a drag moves.</summary>
public sealed class KnowledgeView : WorldPanel
{
    private const float minScaleRatio = 1, maxScaleRatio = 5;

    /// <summary>Steps of zoom in a second of pinching, however wide the pinch.</summary>
    private const float scaleSpeed = 5;

    /// <summary>How much further the map may move from the centre for each step of zoom.</summary>
    private const float EdgePerScale = 625;

    private RectFrame root = null!;

    /// <summary>Where the pointer and the map were when the drag began.</summary>
    private Vector2 pos, rootPos;

    private float scaleRatio = minScaleRatio;

    /// <summary>0 while there is no pinch.</summary>
    private float lastFingerDistance;

    private RectFrame rect => Node.Frame;

    private float edge => (scaleRatio - minScaleRatio) * EdgePerScale;

    public override void OnClose()
    {
        scaleRatio = minScaleRatio;
        PlaceMap();
        base.OnClose();
    }

    protected override void OnCreated()
    {
        root = Child("root").Frame;
        CloseOnClick("backbtn");
    }

    protected override void OnFrame()
    {
        if (isDestroy)
        {
            return;
        }

        Touch[] touches = [.. InputManager.FreeTouches];
        if (touches is [var first, var second, ..])
        {
            Pinch(Vector2.Distance(first.Position, second.Position));
        }
        else
        {
            lastFingerDistance = 0;
        }

        if (touches is [var only])
        {
            Drag(only);
        }

        PlaceMap();
    }

    private void Pinch(float fingerDistance)
    {
        var direction = lastFingerDistance == 0 ? 0 : MathF.Sign(fingerDistance - lastFingerDistance);
        scaleRatio = Math.Clamp(scaleRatio + direction * scaleSpeed * Time.Delta, minScaleRatio, maxScaleRatio);
        lastFingerDistance = fingerDistance;
    }

    private void Drag(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            (pos, rootPos) = (rect.ToLocal(touch.Position), root.AnchoredPosition);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            root.AnchoredPosition = rootPos + rect.ToLocal(touch.Position) - pos;
        }
    }

    private void PlaceMap()
    {
        root.Node.LocalScale = new Vector3(scaleRatio);
        root.AnchoredPosition = Vector2.Clamp(root.AnchoredPosition, new Vector2(-edge), new Vector2(edge));
    }
}
