namespace Zuno.Dormant;

/// <summary>Lets the level of detail that its renderer is in reuse the light that was baked for the full model.</summary>
public sealed class LightmappedLOD : Component
{
    private MeshRenderer? currentRenderer;

    /// <summary>Copies the first level's settings onto this level's renderers, position by position.</summary>
    public void RendererInfoTransfer()
    {
        if (currentRenderer is null || Node.GetAbove<LodGroup>() is not { } group)
        {
            return;
        }

        if (group.Levels.LastOrDefault(level => level.Renderers.Contains(currentRenderer)) is not { } own)
        {
            Log.Info("Lightmapped LOD : lod index not found on " + Node.Name);
            return;
        }

        foreach (var (index, renderer) in own.Renderers.Index())
        {
            if (renderer is not null)
            {
                Copy(group.Levels[0].Renderers.ElementAtOrDefault(index), renderer);
            }
        }
    }

    protected override void OnCreated()
    {
        currentRenderer = Node.Get<MeshRenderer>();
        RendererInfoTransfer();
    }

    private void Copy(Renderer? from, Renderer to)
    {
        if (from is null)
        {
            Log.Info("Lightmapped LOD : Error setting lightmap settings on " + Node.Name);
            return;
        }

        BakedLighting.Of(to).Settings = BakedLighting.Of(from).Settings;
    }
}
