using SkiaSharp;
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Foundation;
using Zuno.World.Scenery;

namespace Zuno.Assets.World;

/// <summary>The signs that float in the world and lie on the minimap, to say who and what is where.</summary>
public static class Marks
{
    /// <summary>Above the tallest hat.</summary>
    public const float NameHeight = 2.05f;

    /// <summary>From farther away a name is a smudge, which would show through the bubbles and effects before it.</summary>
    private const float NameRange = 26;

    /// <summary>Above the plan and below the minimap's camera, wherever its owner stands.</summary>
    private const float MapHeight = 12;

    private static readonly Lazy<Material> QuestionBadge = new(() => Badge("问", Palette.Cinnabar));
    private static readonly Lazy<Material> StoryBadge = new(() => Badge("览", Palette.Indigo));
    private static readonly Lazy<Material> TourBadge = new(() => Badge("游", Palette.Jade));
    private static readonly Material MapInk = new() { Shader = SceneryShaders.Plan, IsTwoSided = true };

    public static Node Name(string text, SKColor color, float height = NameHeight) =>
        new Node("nickname") { LocalPosition = Vector3.Up * height }
            .With(new Label3D { Text = text, Color = color, Height = 0.16f, Range = NameRange });

    /// <summary>A name that turns to the eye by itself, with a badge bobbing above it if one is given.</summary>
    public static Node Caption(string text, Node? badge = null, float height = NameHeight) =>
        Name(text, Palette.Lamplight, height).With(new Billboard()).With(badge is null ? [] : new[] { badge });

    public static Node Question() => Bobbing(QuestionBadge.Value);

    public static Node Story() => Bobbing(StoryBadge.Value);

    public static Node Tour() => Bobbing(TourBadge.Value);

    /// <summary>An upright square picture, seen along its node's forward axis.</summary>
    public static Node Card(string name, Material picture, float size)
    {
        var mesh = new MeshBuilder();
        using var turn = mesh.Turned(0, 180, 0);
        mesh.Panel(Vector3.Zero, size, size);
        return mesh.ToNode(name, picture);
    }

    /// <summary>A see-through picture that no light or night dims.</summary>
    public static Material Luminous(Texture picture, int order = 0)
    {
        var material = new Material { Shader = Shader.Unlit, Blend = Blend.Alpha, Order = order };
        material.Properties.Set(Material.MainTexture, picture);
        return material;
    }

    /// <summary>A dot on the minimap; with few sides, a diamond.</summary>
    public static Node MapDot(SKColor color, float radius = 1.3f, int sides = 12) =>
        OnMap(Outline.Regular(sides, radius), color, MapHeight);

    /// <summary>The local player's arrow, above every other mark.</summary>
    public static Node MapArrow() =>
        OnMap([new(0, 3.4f), new(2.3f, -2.4f), new(0, -1.1f), new(-2.3f, -2.4f)], Palette.Cinnabar, 2 * MapHeight);

    private static Node OnMap(IReadOnlyList<Vector2> outline, SKColor color, float height)
    {
        const float Rim = 0.6f;
        var mesh = new MeshBuilder();
        mesh.Paint(Palette.White).Cap([.. outline.Select(corner => corner + corner.Normalized * Rim)], height);
        mesh.Paint(color).Cap(outline, height + 0.5f);
        var mark = mesh.ToNode("map mark", MapInk);
        mark.Layer = Layers.Minimap;
        return mark;
    }

    private static Node Bobbing(Material badge)
    {
        var card = Card("badge", badge, size: 0.56f);
        card.LocalPosition = Vector3.Up * 0.42f;
        return card.With(new TweenPlayer
        {
            Kind = TweenKind.LocalPosition,
            To = Vector3.Up * 0.52f,
            Seconds = 0.9f,
            Ease = Ease.InOutSine,
            Loops = Tween.Endless,
            LoopKind = LoopKind.Yoyo,
            PlaysWhenCreated = true,
        });
    }

    /// <summary>A round pendant with one character, which points at what is below it.</summary>
    private static Material Badge(string character, SKColor color) => Luminous(Textures.Painted(128, 128, sheet =>
    {
        var pendant = Figure.Circle(64, 58, 42) + "M46 92 L64 120 L82 92 Z";
        sheet.Glow(64, 60, 62, Palette.Lamplight);
        sheet.Fill(pendant, Pigment.Down(Palette.Lamplight, Palette.Gold));
        sheet.Dot(64, 58, 36, Pigment.Lit(color));
        sheet.Text(character, 64, 58, 48, Palette.TextOnInk, Lettering.SerifBold);
    }));
}
