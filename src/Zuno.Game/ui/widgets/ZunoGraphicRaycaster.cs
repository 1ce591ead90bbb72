namespace Zuno.UI;

/// <summary>Reports only the topmost target under the pointer, and nothing during a drag or while off screen.</summary>
public class ZunoGraphicRaycaster : Raycaster
{
    public Camera? TargetCamera;

    private readonly List<Graphic> m_RaycastResults = [];
    private Canvas? canvas;
    private Vector3 mLastCheckPostion;
    private bool _IsOutScreen;

    /// <summary>None for a canvas that lies flat over the window.</summary>
    public Camera? eventCamera => TargetCamera;

    /// <summary>Worked out anew only when the canvas has moved, not when the camera has.</summary>
    public bool IsOutScreen
    {
        get
        {
            if (Node.Position != mLastCheckPostion)
            {
                mLastCheckPostion = Node.Position;
                _IsOutScreen = eventCamera is { } camera && !IsInView(camera.ToScreen(mLastCheckPostion).XY / Screen.Size);
            }

            return _IsOutScreen;
        }
    }

    public override void Raycast(PointerEvent pointer, List<CanvasHit> results)
    {
        if (pointer.IsDragging || canvas is null || IsOutScreen || !IsInView(pointer.Position / Screen.Size))
        {
            return;
        }

        var facing = eventCamera?.Node.Forward ?? Vector3.Forward;
        if (Deepest(pointer.Position, static graphic => graphic.Depth) is { } top
            && (!IgnoresReversed || Vector3.Dot(top.Node.Forward, facing) > 0))
        {
            results.Add(new CanvasHit(top.Node, this, top.Depth, pointer.Position));
        }
    }

    /// <summary>The topmost target at a window pixel, going by the depths that the game's own images report.</summary>
    public Graphic? Raycast2(Vector2 pixel) =>
        Deepest(pixel, static graphic => graphic is ZunoImage image ? image.depth : graphic.Depth);

    protected override void OnCreated() => canvas = Node.Get<Canvas>();

    private static bool IsInView(Vector2 share) => share is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    private Graphic? Deepest(Vector2 pixel, Func<Graphic, int> depthOf)
    {
        m_RaycastResults.Clear();
        canvas?.CollectTargets(pixel, m_RaycastResults);
        Graphic? deepest = null;
        foreach (var graphic in m_RaycastResults)
        {
            if (deepest is null || depthOf(graphic) > depthOf(deepest))
            {
                deepest = graphic;
            }
        }

        return deepest;
    }
}
