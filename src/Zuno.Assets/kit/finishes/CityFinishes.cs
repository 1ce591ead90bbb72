/*
 * Defines the finishes of city walls, paving and shop fronts, whose materials are made when first
 * used. For glass, Glazed pairs the Glazing shader with a texture from Pane, whose channels are
 * masks and not colours, so the two must change together. Slabs computes an ordinary picture
 * instead.
 */
namespace Zuno.Assets.Kit;

/// <summary>What the modern city is made of.</summary>
public static class CityFinishes
{
    /// <summary>The windows across and up one repeat of a glazed finish.</summary>
    public const int Panes = 8;

    /// <summary>The texture is three masks: red is the frame, green the tone of the glass, blue the lamp behind it.</summary>
    private static readonly Shader Glazing = new()
    {
        Name = "Glazing",
        ReadsMainTexture = false,
        Vertex = """
            float glancing = 1.0 - abs(dot(normalize(frame.camera - position), normal));
            float sky = 0.65 * smoothstep(0.0, 40.0, abs(position.y)) + 0.45 * glancing;
            custom.rgb = mix(vec3(0.2, 0.46, 0.66), vec3(0.56, 0.84, 1.0), sky) * mix(color.rgb, vec3(1.0), 0.45);
            custom.rgb *= 1.0 - 0.42 * frame.lamps;
            """,
        Surface = """
            vec3 mask = texture(_MainTex, uv).rgb;
            color.rgb = mix(custom.rgb * (0.75 + 0.5 * mask.g), color.rgb, mask.r);
            emission += mask.b * frame.lamps * vec3(1.35, 0.72 + 0.35 * mask.g, 0.3 * mask.g);
            """,
    };

    public static Finish CurtainWall { get; } = Glazed("curtain wall", mullion: 0.035f, spandrel: 0.16f);

    /// <summary>Separate windows in a wall of the colour painted.</summary>
    public static Finish Windows { get; } = Glazed("windows", mullion: 0.17f, spandrel: 0.42f);

    /// <summary>
    /// Slabs draws six slabs across, so a tile of 6 metres makes each one a metre wide.
    /// </summary>
    public static Finish Granite { get; } = Finish.Textured("granite", Slabs, tileSize: 6, Baking.Fine);

    /// <summary>The pictures of <see cref="Storefront"/>.</summary>
    public static Finish Storefronts { get; } = Finish.Textured("storefronts", StorefrontAtlas.Paint);

    private static Finish Glazed(string name, float mullion, float spandrel) => new(name, () => new Material
    {
        Shader = Glazing,
        Properties = new PropertySet().Set(Material.MainTexture, Textures.Computed(512, point => Pane(point, mullion, spandrel))),
    });

    /// <summary>
    /// Mullion and spandrel are shares of one pane's cell, taken from its width on either side and
    /// from its height in all.
    /// </summary>
    private static Color Pane(Vector2 point, float mullion, float spandrel)
    {
        var (column, row) = ((int)(point.X * Panes), (int)(point.Y * Panes));
        // A third of the spandrel lies at the low end of y and the rest at the high end: with
        // 0.42, glass runs from 0.14 to 0.72 of the cell.
        var (across, down) = (MathF.Abs(point.X * Panes % 1 - 0.5f), point.Y * Panes % 1 - spandrel / 3);
        if (across > 0.5f - mullion || across < 0.012f || down < 0 || down > 1 - spandrel)
        {
            // Red 1 makes the shader keep the painted colour, and blue 0 keeps the frame unlit.
            return new Color(1, 0.5f, 0);
        }

        // Columns 6 and 7 both halve to 3 and share the first hash, so neighbouring windows tend
        // to be lit together.
        var lamp = Noise.Hash(column / 2, row, 3) + Noise.Hash(column, row, 4) > 1.02f ? 1 - 0.35f * down : 0;
        var tone = 0.45f * Noise.Hash(column, row) + 0.4f * Noise.Tiled(point, 2, 2) + (down < 0.08f ? 0 : 0.15f);
        return new Color(0, tone, lamp * (0.65f + 0.35f * Noise.Hash(column, row, 5)));
    }

    private static Picture Slabs() => Textures.Computed(512, point =>
    {
        const int Across = 6;
        var (column, row) = ((int)(point.X * Across), (int)(point.Y * Across));
        var edge = Vector2.Abs(new Vector2(point.X * Across % 1, point.Y * Across % 1) - new Vector2(0.5f));
        var tone = 0.88f + 0.07f * Noise.Hash(column, row) + 0.05f * Noise.Layered(point, 48, 48, layers: 2);
        // Marks a diamond round a slab corner whose column and row are both even: 1.95 rounds to
        // corner 2, 2.95 to 3. Across must stay even, or the inlays would not match where the
        // texture repeats.
        var isInlay = edge.X + edge.Y > 0.88f && (int)(point.X * Across + 0.5f) % 2 + (int)(point.Y * Across + 0.5f) % 2 == 0;
        return isInlay ? new Color(0.62f, 0.68f, 0.76f) : Color.White * (MathF.Max(edge.X, edge.Y) > 0.488f ? 0.76f : tone);
    });
}
