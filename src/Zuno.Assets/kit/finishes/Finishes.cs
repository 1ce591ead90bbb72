namespace Zuno.Assets.Kit;

/// <summary>The kit's finishes. Each costs a draw call in every chunk that uses it.</summary>
public static class Finishes
{
    /// <summary>
    /// The sky's lights, the water and what shines in it are drawn in this order, before anything else that blends.
    /// </summary>
    internal const int SkyOrder = -30, WaterOrder = -20, StreakOrder = -10;

    public static Finish Plain { get; } = new("plain", () => new Material());
    /// <summary>Plain paint that takes no baked shade, for faces finer than the bake's cells.</summary>
    public static Finish Unshaded { get; } = new("unshaded", () => new Material()) { Baking = Baking.Foliage };

    public static Finish Paving { get; } = Finish.Textured("paving", Textures.Flagstones, tileSize: 5, Baking.Fine);
    public static Finish Masonry { get; } = Finish.Textured("masonry", Textures.Ashlar, tileSize: 3.6f, Baking.Fine);
    public static Finish Brick { get; } = Finish.Textured("brick", Textures.Bricks, tileSize: 7, Baking.Fine);

    public static Finish Cobbles { get; } = Finish.Textured("cobbles", Textures.Cobbles, tileSize: 4.4f, Baking.Fine);

    public static Finish Plaster { get; } = Finish.Textured("plaster", Textures.Limewash, tileSize: 7, Baking.Fine);
    public static Finish Planks { get; } = Finish.Textured("planks", Textures.Boards, tileSize: 3, Baking.Fine);
    public static Finish Lawn { get; } = Finish.Textured("lawn", Textures.Grass, tileSize: 5, Baking.Fine);

    public static Finish Fields { get; } = new("fields", () => new Material { Order = 2 }) { Baking = Baking.None };

    /// <summary>One rib and four courses to a unit of texture coordinates.</summary>
    public static Finish Tiles { get; } = Finish.Textured("tiles", Textures.RoofTiles);

    /// <summary>The pictures of <see cref="Kit.Joinery"/>.</summary>
    public static Finish Joinery { get; } = Finish.Textured("joinery", JoineryAtlas.Paint);

    /// <summary>The cut-out pictures of <see cref="Sprig"/>, which stir in the wind.</summary>
    public static Finish Sprigs { get; } = new("sprigs", () => new Material
    {
        Shader = SceneryShaders.Sprig,
        IsTwoSided = true,
        Order = 1,
        Properties = new PropertySet().Set(Material.MainTexture, SprigAtlas.Paint()),
    })
    { Baking = Baking.Foliage };

    /// <summary>Far hills: the alpha of their colour is how much of it shows through the haze.</summary>
    public static Finish Distance { get; } = new("distance", () => new Material { Shader = SceneryShaders.Distance, Order = 2 })
    { Baking = Baking.None };

    public static Finish Water { get; } = new("water", () => new Material
    {
        Shader = SceneryShaders.Water,
        Blend = Blend.Alpha,
        IsWindow = true,
        Order = WaterOrder,
        Properties = new PropertySet().Set(Material.MainTexture, Textures.Ripples()),
    })
    { Baking = Baking.None };

    internal static Finish Halo { get; } = Shining("halos", SceneryShaders.Halo, order: 0);
    internal static Finish Streak { get; } = Shining("streaks", SceneryShaders.Streak, StreakOrder);

    private static Finish Shining(string name, Shader shader, int order) =>
        new(name, () => new Material { Shader = shader, Blend = Blend.Additive, IsTwoSided = true, Order = order })
        { Baking = Baking.None };
}
