namespace Zuno.MiniGame;

/// <summary>Colours the course as its scene starts: the first material turns black, and the rest are only carried.</summary>
public sealed class ThemeChanger : Component, IScenery
{
    public MyMaterial[] materials = [];

    protected override void OnStarted() => materials.FirstOrDefault()?.material?.Properties.Set(Material.Tint, Color.Black);
}

/// <summary>A material and its themes.</summary>
public sealed class MyMaterial
{
    public Material? material;
    public MyTheme[] themes = [];
}

/// <summary>One look of a material.</summary>
public sealed class MyTheme
{
    public Color? color;
    public Texture? texture;
}
