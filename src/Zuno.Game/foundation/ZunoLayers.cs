namespace Zuno.Foundation;

/// <summary>The names of layers, as a ray's hit reports them; <see cref="Layers"/> has their numbers.</summary>
public static class ZunoLayers
{
    public const string UI = nameof(Layers.UI);
    public const string LocalPlayer = nameof(Layers.LocalPlayer);
    public const string NetworkPlayer = nameof(Layers.NetworkPlayer);
    public const string Interact = nameof(Layers.Interact);
    public const string Wall = nameof(Layers.Wall);
    public const string Default = nameof(Layers.Default);
}
