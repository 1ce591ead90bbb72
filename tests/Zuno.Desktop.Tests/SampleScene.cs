/*
 * Builds in code the scene that the window tests load, and small parts that can be used without
 * it. Build hangs an eye, a light, a figure, a wall and a panel under one root and wraps them in a
 * template, which WindowTest.LoadSample writes into a bundle and loads back. Flat and Showing make
 * unlit materials, so that a test can compare a pixel with the plain colours here. The node
 * builders make new nodes at each call, while Light is one shared value.
 */
using SkiaSharp;

namespace Zuno.Desktop.Tests;

/// <summary>A lit figure that bends at the waist, before a painted wall, under a canvas with a field and a button.</summary>
internal static class SampleScene
{
    public const string Name = "sample";

    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);

    /// <summary>A white surface that faces the camera shows at 0.8; one that faces away from the sun, at 0.3.</summary>
    public static Lighting Light { get; } = new()
    {
        SunDirection = -Vector3.Forward,
        Sun = Color.White * 0.5f,
        Sky = Color.White * 0.3f,
        Ground = Color.White * 0.3f,
    };

    public static Template Build() =>
        new(new Node(Name).With(Eye(), new Node("light").With(new SceneLighting { Lighting = Light }), Figure(), Wall(), Panel()))
        {
            // The template's name carries the extension, although LoadSample asks for the scene by
            // the bare name.
            Name = Name + Scenes.Extension,
        };

    public static Node Eye() => new Node("eye") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -5) }
        .With(new Camera { Background = Color.Black });

    /// <summary>An upright square, two metres wide, that faces the camera.</summary>
    public static Node Card(Vector3 at, Material material) => new Node("card") { LocalPosition = at }.With(new MeshRenderer
    {
        Material = material,
        Mesh = new Mesh
        {
            Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
            Normals = [.. Enumerable.Repeat(-Vector3.Forward, 4)],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        },
    });

    public static Material Flat(Color color, Blend blend = Blend.Opaque) =>
        new() { Shader = Shader.Unlit, Blend = blend, Properties = new PropertySet().Set(Material.Tint, color) };

    public static Material Showing(Texture texture) =>
        new() { Shader = Shader.Unlit, Properties = new PropertySet().Set(Material.MainTexture, texture) };

    public static Node Placed(Node node, Vector2 at, Vector2 size)
    {
        // Both the anchor and the position refer to middles, so (0, 0) centres the node in its
        // parent. The node passed in is itself changed and returned, which lets calls nest.
        node.Frame.Pin(new Vector2(0.5f), at, size);
        return node;
    }

    /// <summary>Green above and blue below.</summary>
    public static Picture Flag()
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(Blue.ToSkia());
        // Bitmap rows count from the top, so rows 0 to 31 turn green. This must follow the blue,
        // which covers the whole bitmap.
        bitmap.Erase(Green.ToSkia(), SKRectI.Create(64, 32));
        return Picture.Encode(bitmap);
    }

    private static Node Wall() => Card(new Vector3(3, 0, 0), Showing(Flag()));

    /// <summary>Legs below the origin and a body above it, which leans over to the left in one second.</summary>
    private static Node Figure()
    {
        var (legs, body) = (new Node("legs"), new Node("body"));
        // The limb rises from y = 0 to 1.5. The legs are the same shape moved down by 1.5, so both
        // parts meet at y = 0, the waist, where the body turns.
        Vector3[] limb = [new(-0.3f, 0, 0), new(-0.3f, 1.5f, 0), new(0.3f, 1.5f, 0), new(0.3f, 0, 0)];
        // Vertices 0 to 3 are the legs and 4 to 7 the body. Dividing by 4 gives the bone, so
        // vertex 5 follows bone 1, and UnitX puts its whole weight there. Positions, Skin and the
        // renderer's Bones must therefore keep the same order. The bind poses are identities
        // because both bone nodes start at the figure's origin.
        var mesh = new Mesh
        {
            Positions = [.. limb.Select(point => point - 1.5f * Vector3.Up), .. limb],
            Normals = [.. Enumerable.Repeat(-Vector3.Forward, 8)],
            Colors = [.. Enumerable.Repeat(Red.Pack(), 8)],
            Skin = [.. Enumerable.Range(0, 8).Select(vertex => new BoneWeights((uint)vertex / 4, Vector4.UnitX))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
            Indices = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7],
        };
        // The angle grows with the square of the time: 22.5 degrees after half a second and 90 at
        // the end. The clip finds its node by the name "body", which must match the node above.
        var bow = new AnimationClip("bow", 1).Euler("body", time => new Vector3(0, 0, 90 * time * time));
        return new Node("figure").With(legs, body).With(
            new SkinnedMeshRenderer { Mesh = mesh, Material = new Material(), Bones = [legs, body] },
            new Animator { Graph = AnimationGraph.Playing(bow) });
    }

    /// <summary>A half-transparent band lies over the figure's feet.</summary>
    private static Node Panel()
    {
        var size = new Vector2(600, 150);
        // The same label belongs to the "text" node and to the input field, so what is typed
        // appears there.
        var text = new Label { Color = Color.Black, FontSize = 90 };
        var field = new Node("field").With(new Image(), new InputField { Label = text });
        return new Node("canvas").With(new Canvas()).With(
            Placed(new Node("band").With(new Image { Color = Blue with { A = 0.5f } }), new Vector2(0, -400), size),
            Placed(field.With(Placed(new Node("text").With(text), Vector2.Zero, size)), new Vector2(-950, 450), size),
            Placed(new Node("button").With(new Image(), new Button()), new Vector2(-950, -450), size));
    }
}
