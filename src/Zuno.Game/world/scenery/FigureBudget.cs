namespace Zuno.World.Scenery;

/// <summary>Shows only the nearest <see cref="CulledFigure"/>s, so that a crowd costs no more to draw than a party.</summary>
public sealed class FigureBudget : Component, IScenery
{
    private const int MostFigures = 24;

    /// <summary>At this many metres a figure is some twenty pixels tall.</summary>
    private const float Range = 45;

    private const float SecondsBetweenCounts = 0.2f;

    protected override void OnStarted() => Every(0, SecondsBetweenCounts, ShowNearest);

    private static void ShowNearest()
    {
        if (Camera.OnScreen?.Node.Position is not { } eye)
        {
            return;
        }

        var nearestFirst = Running<CulledFigure>.All
            .Select(figure => (Figure: figure, Distance: Vector3.Distance(eye, figure.Node.Position)))
            .OrderBy(entry => entry.Distance);
        foreach (var (rank, (figure, distance)) in nearestFirst.Index())
        {
            figure.Show(rank < MostFigures && distance < Range);
        }
    }
}

/// <summary>A person whose children, but for the mark on the minimap, are switched by the <see cref="FigureBudget"/>.</summary>
public sealed class CulledFigure : Component, IScenery
{
    public void Show(bool isShown)
    {
        foreach (var part in Node.Children)
        {
            part.IsActive = isShown || part.Layer == Layers.Minimap;
        }
    }

    protected override void OnEnabled() => Running<CulledFigure>.Add(this);

    protected override void OnDisabled() => Running<CulledFigure>.Remove(this);
}
