/*
 * Builds a stand for one artwork: a fixed frame, a painting that moves, and a trigger in front.
 * The animator shifts the painting between a hung and an offered pose when "open" or "close" is
 * triggered, and InteractiveNft holds that same animator along with the artwork's number.
 * Everything is laid out about the stand's own origin, facing +z.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Assets.World;
using Zuno.Foundation;
using Zuno.World;

namespace Zuno.Assets.Scenes.Square;

/// <summary>A roofed screen with one artwork, which comes forward and grows for a player who stands before it.</summary>
public static class DisplayStand
{
    /// <summary>
    /// Both the painting node's name and the name that the clips animate. The two must agree, or
    /// the clips would find nothing to move.
    /// </summary>
    private const string Painting = "painting";
    private const float Width = 2.6f, Eave = 2.75f, Plinth = 0.45f;
    private const float Reach = 3;
    private const float OpeningSeconds = 0.4f;

    /// <summary>
    /// The hung pose is just in front of the backing board, whose face is at 0.05.
    /// </summary>
    private static readonly Vector3 Hung = new(0, 1.7f, 0.07f), Offered = new(0, 2.05f, 0.95f);

    public static Vector3 ViewingPlace(Spot stand) => stand.Offset(0, 0, Reach * 0.7f).Position;

    /// <param name="id">The artwork's number, from 1.</param>
    public static Node Build(int id)
    {
        var graph = new AnimationGraph()
            .State("closed", Holding("closed", Hung, scale: 1))
            .State("open", Holding("open", Offered, scale: 1.45f))
            .FromAny("open", OpeningSeconds, When.Triggered("open"))
            .FromAny("closed", OpeningSeconds, When.Triggered("close"));
        var animator = new Animator { Graph = graph };
        var trigger = Beacons.Trigger(Width + 0.6f, 2, Reach);
        // Moves the trigger 1.9 forward, half its depth of 3 plus 0.4, so that it begins clear of
        // the frame.
        trigger.Center += Vector3.Forward * (Reach / 2 + 0.4f);
        return new Node("display stand") { Layer = Layers.Interact }
            .With(animator, trigger, new InteractiveNft { Id = id, Animator = animator })
            .With(Frame(), Artwork(id));
    }

    /// <summary>
    /// The clip keeps one pose throughout; the movement seen comes from the graph's blend of 0.4
    /// seconds between two such clips.
    /// </summary>
    private static AnimationClip Holding(string name, Vector3 position, float scale) =>
        new AnimationClip(name, 1, loops: true).Position(Painting, _ => position).Scale(Painting, _ => new Vector3(scale));

    private static Node Frame()
    {
        var site = new Site { ChunkSize = float.PositiveInfinity };
        site.Paint(Paints.Marble).Block(Vector3.Zero, Width, Plinth, 0.7f);
        site.Paint(Paints.Timber).Block(Vector3.Up * 0.8f, Width - 0.3f, Eave - 0.8f, 0.1f);
        site.Paint(Paints.Cinnabar)
            .BothSides(() => site.Cylinder(new Vector3(Width / 2 - 0.15f, Plinth, 0), 0.09f, Eave - Plinth));
        site.GableRoof(Width + 0.3f, 1.1f, Eave, 0.36f, Paints.Slate, lift: 0.1f);
        site.Barrier(Vector3.Zero, Width, Eave + 0.5f, 0.7f);
        return site.Build("frame");
    }

    /// <summary>
    /// Numbers start at 1 and the list at 0, so an id of 0 or one past the last artwork throws.
    /// </summary>
    private static Node Artwork(int id)
    {
        const float PaintingWidth = 2.05f;
        // The gallery's picture has four times the pixels, which the stand would hold for as long as the square is shown.
        using var painted = Artworks.All[id - 1].Paint(Pictures.Artwork.StandScale);
        var picture = Picture.Encode(painted, asJpeg: true);
        var material = new Material { Shader = Shader.Unlit, IsTwoSided = true };
        material.Properties.Set(Material.MainTexture, picture);
        var mesh = new MeshBuilder();
        // The height follows the picture's proportions: one twice as wide as high hangs 2.05 by
        // 1.025.
        mesh.Panel(Vector3.Zero, PaintingWidth, PaintingWidth * picture.Height / picture.Width);
        var painting = mesh.ToNode(Painting, material);
        painting.LocalPosition = Hung;
        return painting;
    }
}
