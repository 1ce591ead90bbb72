/*
 * Builds a display piece as a tree of nodes: a crown that turns, with sparkles and a caption
 * beside it that stay still. Build joins one gold mesh to three groups of stones. Each group holds
 * a finished mesh for every variant with one active, so another kind can be shown without building
 * anything. Heart, Studs and Drops only place and scale a stone, while Cut shapes it about its own
 * origin and Facet drops empty triangles. Gold and stones take their positions from the same
 * constants, so a changed radius or height moves both.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Assets.World;
using Zuno.Foundation;
using Zuno.Screens.Social;

namespace Zuno.Assets.Scenes.Square;

/// <summary>A turning gold lotus crown. Its great stone, its studs and its drops each come in five kinds.</summary>
public static class JewelDisplay
{
    /// <summary>
    /// Petals, studs and drops all go round by this count, which keeps a stud below and a drop in
    /// front of each petal.
    /// </summary>
    private const int Petals = 8;
    private const float BandRadius = 0.48f, BandFoot = 0.14f, BandTop = 0.34f;
    private const float TipRadius = 0.8f, TipHeight = 0.86f;
    private const float HeartHeight = 1.22f;
    private const float TurnSeconds = 14;

    /// <summary>A stone's colour, its number of sides, and its height against its width.</summary>
    private static readonly (Color Color, int Sides, float Slimness)[] Kinds =
    [
        (Color.Hex(0xF0284A), 10, 1),
        (Color.Hex(0x18C488), 4, 1.15f),
        (Color.Hex(0x3584FF), 8, 1.1f),
        (Color.Hex(0xB058F0), 6, 1.3f),
        (Color.Hex(0xFF9CC4), 12, 0.9f),
    ];

    /// <summary>Each facet mirrors an imagined room of lamps, so that it flashes as it turns, by day or night.</summary>
    private static readonly Material Polished = new()
    {
        Shader = new Shader
        {
            Name = "Polished",
            IsLit = false,
            ReadsMainTexture = false,
            Surface = """
                vec3 mirrored = reflect(-view, normal);
                float lamps = sin(mirrored.x * 5.0 + 1.0) * sin(mirrored.y * 4.0 + 0.6) * sin(mirrored.z * 5.0 + 2.0);
                float grazing = 1.0 - abs(dot(normal, view));
                color.rgb *= 0.86 + 0.42 * lamps + 0.2 * normal.y;
                emission = vec3(0.75 * smoothstep(0.45, 0.95, lamps) + 0.3 * grazing * grazing * grazing);
                """,
        },
    };

    /// <summary>
    /// Full at the middle and thinning along four arms. On an axis the brightness reaches zero only
    /// at the edge, but on a diagonal already a quarter of the way out, where the two roots are 0.5
    /// + 0.5 = 1.
    /// </summary>
    private static readonly Material Star = new()
    {
        Blend = Blend.Additive,
        Shader = new Shader
        {
            Name = "Star",
            IsLit = false,
            Surface = "vec2 arm = sqrt(abs(uv * 2.0 - 1.0)); color.a *= clamp(2.5 * (1.0 - arm.x - arm.y), 0.0, 1.0);",
        },
    };

    public static Node Build()
    {
        // The angle goes from 0 to 360 degrees in 14 seconds, so the last pose equals the first
        // and the loop has no jump.
        var turn = new AnimationClip("turn", TurnSeconds, loops: true).Euler("", time => Vector3.Up * 360 * time / TurnSeconds);
        // The three groups start on kinds 0, 1 and 2, so the crown first shows three different
        // stones.
        var jewels = new Node("jewels").With(Stones("heart", 0, Heart), Stones("studs", 1, Studs), Stones("drops", 2, Drops));
        var crown = new Node("crown") { Layer = Layers.Interact }
            .With(new JewelView(), new JewelTap(), new Animator { Graph = AnimationGraph.Playing(turn) })
            .With(new SphereCollider { Center = Vector3.Up * 0.85f, Radius = 1, Touches = LayerMask.None })
            .With(Goldwork(), jewels);
        return new Node("jewel display").With(crown, Sparkles(), Marks.Caption("轻点换宝石", height: 1.9f));
    }

    private static Node Goldwork()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Color.Hex(0xF4BC48)).Lathe([new(BandRadius, BandFoot), new(BandRadius, BandTop), new(0, BandTop + 0.1f)], 24);
        // The stem narrows, then opens into a cup at height 0.76. The first kind of heart has its
        // point at 1.22 - 1.05 * 0.44 = 0.758, so it just rests there; slimmer kinds sink further
        // in.
        mesh.Lathe([new(0.1f, BandTop), new(0.04f, 0.55f), new(0.05f, 0.66f), new(0.14f, 0.76f), new(0, 0.76f)], 8);
        foreach (var height in (float[])[BandFoot, BandTop])
        {
            var hoop = Curve.Ring(24, BandRadius, BandRadius, Vector3.Up * height);
            // The first point is added again at the end to close the hoop.
            mesh.Tube([.. hoop, hoop[0]], 0.03f, sides: 5);
        }

        // The action builds one petal, towards +z, and is repeated at each of the eight angles.
        mesh.Around(Petals, _ =>
        {
            mesh.TwoSided(() => mesh.Surface(4, 6, Petal));
            using var pearl = mesh.At(0, TipHeight + 0.03f, TipRadius);
            mesh.Paint(Palette.White).Sphere(Vector3.Zero, 0.05f, sides: 6);
        });
        return mesh.ToNode("goldwork", Polished);
    }

    /// <summary>Swells from the band, and curls outwards to a point.</summary>
    private static Vector3 Petal(float across, float up)
    {
        var side = 2 * across - 1;
        // The sine starts part of the way up its curve, so the half width is 0.154 at the band,
        // 0.2 about a third of the way up, and 0 at the tip.
        var halfWidth = 0.2f * float.SinPi(float.Lerp(0.28f, 1, up));
        // Squaring the height keeps the petal upright at first: halfway up it has moved out only
        // from 0.48 to 0.56. The second term draws the edges inwards to cup the petal, and fades
        // with the width so that the tip stays at 0.8.
        var reach = float.Lerp(BandRadius, TipRadius, up * up) - side * side * halfWidth * 0.35f;
        return new Vector3(side * halfWidth, float.Lerp(BandTop, TipHeight, up), reach);
    }

    private static void Heart(MeshBuilder mesh, int kind)
    {
        using var place = mesh.At(0, HeartHeight, 0, scale: 0.44f);
        Cut(mesh, kind);
    }

    private static void Studs(MeshBuilder mesh, int kind) => mesh.Around(Petals, _ =>
    {
        var socket = new Vector3(0, (BandFoot + BandTop) / 2, BandRadius + 0.02f);
        // A quarter turn about x points the table, which Cut makes face up, outwards from the
        // band.
        using var place = mesh.At(socket, Quaternion.FromEuler(90, 0, 0), 0.09f);
        Cut(mesh, kind);
    });

    private static void Drops(MeshBuilder mesh, int kind) => mesh.Around(Petals, _ =>
    {
        // The half turn hangs the stone table down. Even the slimmest kind, stretched to double
        // length, reaches up only to about 0.845, below the petal's tip at 0.86.
        using var place = mesh.At(new Vector3(0, TipHeight - 0.22f, TipRadius + 0.02f), Quaternion.FromEuler(180, 0, 0), 0.075f);
        using var lengthened = mesh.Scaled(1, 2, 1);
        Cut(mesh, kind);
    });

    /// <summary>A stone of radius 1 with its table up. Each ring of corners is half a facet on from the one below.</summary>
    private static void Cut(MeshBuilder mesh, int kind)
    {
        // The kind indexes the table directly, so JewelView.Variants must not exceed its number of
        // rows.
        var (color, sides, slimness) = Kinds[kind];
        (float Radius, float Height)[] rings = [(0, -1.05f), (0.6f, -0.5f), (1, 0), (0.88f, 0.26f), (0.55f, 0.5f), (0, 0.5f)];
        // With four sides, corner 0 lies at 0 degrees on ring 0, 45 on ring 1 and 90 on ring 2. A
        // side equal to the number of sides comes back round to corner 0.
        Vector3 Corner(int ring, int side) => Vector3.Up * rings[ring].Height * slimness
            + Quaternion.FromEuler(0, 360 * (side + ring / 2f) / sides, 0) * Vector3.Forward * rings[ring].Radius;

        mesh.Paint(color);
        for (var ring = 0; ring < rings.Length - 1; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                // The half-facet shift puts the upper corner midway between the two lower ones.
                // The second triangle fills the gap to the next, with its corners listed so that
                // both face the same way.
                Facet(mesh, Corner(ring, side), Corner(ring, side + 1), Corner(ring + 1, side));
                Facet(mesh, Corner(ring + 1, side + 1), Corner(ring + 1, side), Corner(ring, side + 1));
            }
        }
    }

    /// <summary>Leaves out one whose first edge has shrunk to the stone's point.</summary>
    private static void Facet(MeshBuilder mesh, Vector3 first, Vector3 second, Vector3 third)
    {
        // The first and last rings have radius 0, so their corners coincide. One of the two
        // triangles there has no area, and would have no normal.
        if (first != second)
        {
            mesh.Face(first, second, third);
        }
    }

    private static Node Stones(string name, int shownKind, Action<MeshBuilder, int> set) =>
        new Node(name).With(Enumerable.Range(0, JewelView.Variants).Select(kind =>
        {
            var mesh = new MeshBuilder();
            set(mesh, kind);
            var stones = mesh.ToNode($"kind {kind + 1}", Polished);
            // The index counts from 0, though the node names count from 1.
            stones.IsActive = kind == shownKind;
            return stones;
        }));

    /// <summary>
    /// About 14 * 0.8 = 11 sparkles live at once. Their colour begins and ends transparent, so none
    /// pops in or out.
    /// </summary>
    private static Node Sparkles() => new Node("sparkles") { LocalPosition = Vector3.Up }.With(new ParticleEmitter
    {
        Material = Star,
        Rate = 14,
        Lifetime = 0.8f,
        IsPrewarmed = true,
        Shape = EmitterShape.Box,
        ShapeSize = new Vector3(1.5f, 1.3f, 1.5f),
        Speed = (0, 0.05f),
        Size = (0.16f, 0.42f),
        ColorOverLife = [Color.White with { A = 0 }, Color.White, Palette.Lamplight.Faded(0)],
    });
}
