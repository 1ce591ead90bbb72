namespace Zuno.Engine;

/// <summary>A hit target that a raycaster found under the pointer.</summary>
public readonly record struct CanvasHit(Node Node, Raycaster Raycaster, int Depth, Vector2 ScreenPosition);

/// <summary>Decides what the pointer is on, for the canvas on its node. Without one, the topmost target is hit.</summary>
public class Raycaster : CanvasComponent
{
    private readonly List<Graphic> targets = [];

    /// <summary>Passes over graphics that are turned away from the viewer.</summary>
    public bool IgnoresReversed { get; set; } = true;

    /// <summary>Appends what is under the pointer, topmost first; the first result gets the events.</summary>
    public virtual void Raycast(PointerEvent pointer, List<CanvasHit> results)
    {
        targets.Clear();
        Canvas?.CollectTargets(pointer.Position, targets);
        for (var index = targets.Count - 1; index >= 0; index--)
        {
            var target = targets[index];
            if (!IgnoresReversed || target.Node.Forward.Z > 0)
            {
                results.Add(new CanvasHit(target.Node, this, target.Depth, pointer.Position));
            }
        }
    }
}
