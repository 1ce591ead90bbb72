using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Zuno.Engine;

/// <summary>A line of outlined text in the world, centred on its node. It is read looking along the node's z axis.</summary>
public sealed class Label3D : Renderer
{
    /// <summary>The sizes at which the text is painted, in pixels. What is longer than a line ends in an ellipsis.</summary>
    private const int FontSize = 48, OutlineWidth = 5, LineHeight = 72, LongestLine = 1500;

    /// <summary>It leans to the larger mip level, since small print would rather be sharp than smooth.</summary>
    private static readonly Material Ink = new()
    {
        Blend = Blend.Alpha,
        IsTwoSided = true,
        Shader = new Shader
        {
            Name = nameof(Label3D),
            IsLit = false,
            IsFogged = false,
            ReadsMainTexture = false,
            Surface = "color *= straight(texture(_MainTex, uv, -0.4));",
        },
    };

    private static readonly Mesh Square = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private (string Text, Font Font, Color Color, Color Outline)? painted;
    private Picture? picture;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.SansBold;
    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Hex(0x1B2438);

    /// <summary>The size of a Chinese character, in metres.</summary>
    public float Height { get; set; } = 0.2f;

    /// <summary>Metres from the camera beyond which it is too small to read, and is left out.</summary>
    public float Range { get; set; } = float.MaxValue;

    public override Bounds WorldBounds => Square.Bounds.Transformed(MeshToWorld);

    public override Matrix4x4 MeshToWorld =>
        Matrix4x4.CreateScale(new Vector3(Painting().Size * Height / FontSize, 1)) * Node.WorldMatrix;

    public override Mesh? MeshFor(Camera camera) =>
        Text == "" || Vector3.Distance(Node.Position, camera.Node.Position) > Range ? null : Square;

    protected override void OnCreated() => Material = Ink;

    protected override void OnDestroyed() => picture?.Release();

    private Picture Painting()
    {
        if (picture is null || painted != (Text, Font, Color, OutlineColor))
        {
            painted = (Text, Font, Color, OutlineColor);
            picture?.Release();
            picture = Paint();
            (Properties ??= new PropertySet()).Set(Material.MainTexture, picture);
        }

        return picture;
    }

    private Picture Paint()
    {
        const int Margin = OutlineWidth + 3;
        var style = new TextStyle(Font, FontSize, false, false, Alignment.Left, TextOverflow.Ellipsis, 0, 1);
        var layout = new TextLayout(Text, style, new Vector2(LongestLine, LineHeight));
        var sheet = Picture.Blank((int)layout.Size.X + 2 * Margin, LineHeight, Color.Clear);
        using var canvas = new SKCanvas(sheet.Pixels);
        using var fill = new SKPaint { IsAntialias = true, Color = Color.ToSkia() };
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = (OutlineColor with { A = OutlineColor.A * Color.A }).ToSkia(),
            IsStroke = true,
            StrokeWidth = 2 * OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var (blob, _) in layout.Blobs)
        {
            canvas.DrawText(blob, Margin, 0, outline);
            canvas.DrawText(blob, Margin, 0, fill);
        }

        layout.Release();
        return sheet;
    }
}
