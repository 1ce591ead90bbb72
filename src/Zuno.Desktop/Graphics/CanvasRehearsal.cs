namespace Zuno.Desktop.Graphics;

/// <summary>
/// A canvas with one of everything that panels are made of. Each kind of drawing has a program that the driver compiles on
/// first use, so drawing this once, unseen, keeps a panel from stuttering when it first opens.
/// </summary>
internal static class CanvasRehearsal
{
    private const float Side = 100;

    /// <summary>Tinting and fading each take a program of their own.</summary>
    private static readonly Color[] Tints = [Color.White, Color.White with { A = 0.5f }, new(1, 0.5f, 0.5f, 0.5f)];

    public static Canvas Build(Vector2 windowSize)
    {
        // A software renderer also compiles apart for sides that are powers of two.
        Picture[] pictures = [Bordered(128, 128), Bordered(120, 120), Bordered(128, 120), Bordered(120, 128)];
        var rounded = new Mask { CornerRadius = Side / 8 };
        var root = new Node("rehearsal")
            .With(Shapes())
            .With(pictures.SelectMany(picture => Tints.SelectMany(tint => Images(picture, tint))))
            .With(
                Masked(new Mask { IsRound = true }, [.. Images(pictures[0], Color.White), .. Images(pictures[1], Color.White)]),
                Masked(rounded, [.. Shapes(), .. Tints.SelectMany(tint => Images(pictures[0], tint))]));

        var canvas = root.Add<Canvas>();
        canvas.FitTo(windowSize);
        return canvas;
    }

    private static Picture Bordered(int width, int height)
    {
        var picture = Picture.Blank(width, height, Color.White);
        picture.Border = new Insets(width / 4);
        return picture;
    }

    private static Node[] Shapes() =>
    [
        Sized(new Image { Alpha = 0.5f }),
        Sized(new Image { CornerRadius = Side / 5 }),
        Sized(new Image { CornerRadius = Side }),
        Sized(new Label { Text = "字", OutlineWidth = 2 }),
    ];

    private static Node[] Images(Picture picture, Color tint) =>
    [
        Sized(new Image { Texture = picture, Color = tint }, 2 * Side),
        Sized(new Image { Texture = picture, Color = tint, Mode = ImageMode.Sliced }, 2 * Side),
        Sized(new Image { Texture = picture, Color = tint }, Side / 5),
    ];

    /// <summary>The contents lie across a corner of the mask: Skia spares itself a clip that cuts nothing off.</summary>
    private static Node Masked(Mask mask, Node[] contents)
    {
        foreach (var node in contents)
        {
            node.Frame.AnchoredPosition = new Vector2(mask.IsRound ? 0.7f * Side : Side);
        }

        return Sized(mask, 2 * Side).With(contents);
    }

    private static Node Sized(Component component, float side = Side)
    {
        var node = new Node("").With(component);
        node.Frame.Size = new Vector2(side);
        return node;
    }
}
