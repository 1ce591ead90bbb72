namespace Zuno.Engine;

/// <summary>The canvases' share of a frame: input at its start, layout before its drawing.</summary>
internal sealed class CanvasSystem
{
    private readonly List<Canvas> roots = [];
    private readonly List<CanvasHit> hits = [];
    private readonly List<Graphic> targets = [];

    public static CanvasSystem Current => GameLoop.Current.Service<CanvasSystem>();

    public PointerDispatcher Pointer { get; } = new();
    public KeyboardFocus Keyboard { get; } = new();

    /// <summary>The outermost running canvases, bottom first. The list is reused by the next call.</summary>
    public List<Canvas> Roots()
    {
        roots.Clear();
        var running = Running<Canvas>.All;
        for (var index = 0; index < running.Count; index++)
        {
            var canvas = running[index];
            if (canvas.Root != canvas)
            {
                continue;
            }

            var place = roots.Count;
            while (place > 0 && roots[place - 1].Order > canvas.Order)
            {
                place--;
            }

            roots.Insert(place, canvas);
        }

        return roots;
    }

    public void DispatchInput()
    {
        // A press or a release is the last event of its frame, so the keys come first.
        Keyboard.ReadKeys();
        LayOut();
        Pointer.Step();
    }

    public void PrepareDrawing()
    {
        LayOut();
        Keyboard.Follow();
    }

    public void LayOut()
    {
        foreach (var canvas in Roots())
        {
            canvas.FitToWindow();
            LayoutPass.Run(canvas.Node);
        }
    }

    public Node? HitAt(PointerEvent pointer)
    {
        var canvases = Roots();
        for (var index = canvases.Count - 1; index >= 0; index--)
        {
            if (HitOn(canvases[index], pointer) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private Node? HitOn(Canvas canvas, PointerEvent pointer)
    {
        if (canvas.Node.Get<Raycaster>() is not { } raycaster)
        {
            targets.Clear();
            canvas.CollectTargets(pointer.Position, targets);
            return targets is [.., var top] ? top.Node : null;
        }

        hits.Clear();
        if (raycaster.IsEnabled)
        {
            raycaster.Raycast(pointer, hits);
        }

        return hits is [var first, ..] ? first.Node : null;
    }
}
