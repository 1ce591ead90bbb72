namespace Zuno.World.Scenery;

/// <summary>Shows only the nearest <see cref="CulledFigure"/>s, so that a crowd costs no more to draw than a party.</summary>
public sealed class FigureBudget : Component, IScenery
{
    private const int MostFigures = 16;

    /// <summary>At this many metres a figure is under thirty pixels tall.</summary>
    private const float Range = 40;

    private const float SecondsBetweenCounts = 0.2f;

    protected override void OnStarted() => Every(0, SecondsBetweenCounts, ShowNearest);

    private static void ShowNearest()
    {
        if (Camera.OnScreen?.Node.Position is not { } eye)
        {
            return;
        }

        var figures = Running<CulledFigure>.All;
        var shown = figures.Where(figure => DistanceTo(figure) < Range)
            .OrderByDescending(figure => figure.IsResident)
            .ThenBy(DistanceTo)
            .Take(MostFigures)
            .ToHashSet();
        foreach (var figure in figures)
        {
            figure.Show(shown.Contains(figure));
        }

        float DistanceTo(CulledFigure figure) => Vector3.Distance(eye, figure.Node.Position);
    }
}

/// <summary>A person whose children, but for the mark on the minimap, are switched by the <see cref="FigureBudget"/>.</summary>
public sealed class CulledFigure : Component, IScenery
{
    /// <summary>One of the scene's own people, whom no crowd may displace.</summary>
    public bool IsResident { get; set; }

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
