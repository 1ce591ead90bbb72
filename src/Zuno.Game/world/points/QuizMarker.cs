namespace Zuno.World;

/// <summary>Shows a quiz host's markers for as long as it has questions left.</summary>
public sealed class QuizMarker : Component
{
    public InteractiveNpc Host = null!;
    public Renderer[] Markers = [];

    protected override void OnFrame()
    {
        foreach (var marker in Markers)
        {
            marker.IsEnabled = Host.NextQuestion is not null;
        }
    }
}
