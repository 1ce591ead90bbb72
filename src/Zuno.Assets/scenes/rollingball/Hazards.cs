using Zuno.Assets.Kit;
using Zuno.Foundation;
using Zuno.MiniGame;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>What ends a run. Each hurts a little less far than it seems to reach, and keeps within its red tiles.</summary>
internal static class Hazards
{
    /// <summary>How far ahead of the ball a hazard comes alive: well over two seconds.</summary>
    private const float Notice = 36;

    private const float DrumRadius = 0.95f;

    /// <summary>From a hammer's pivot to the middle of its head.</summary>
    private const float MalletLength = 5, WindmillArm = 2.5f;

    private static readonly Vector3 Seed = new(0.001f);

    private static readonly AnimationGraph Growing = Waiting(RisingObstacle.Up, new AnimationClip("grow", 0.5f)
        .Scale("body", Ease.OutBack, (0, new Vector3(0.6f, 0.01f, 0.6f)), (0.5f, Vector3.One)));

    private static readonly Vector3 BellHeight = Vector3.Up * 5.5f;

    private static readonly AnimationGraph Dropping = Waiting(Weights.Fall, new AnimationClip("drop", 0.6f)
        .Position("body", Ease.InQuad, (0, BellHeight), (0.35f, Vector3.Zero), (0.45f, Vector3.Up * 0.3f), (0.6f, Vector3.Zero))
        .Event(0.35f, nameof(Weights.Shake)));

    public static Node Pillar(Patch tile) => Rising(tile, new Pillar(), HazardModels.Pillar);

    public static Node Tree(Patch tile) => Rising(tile, new MyTree(), HazardModels.Tree);

    public static Node Tower(Patch tile) => Rising(tile, new Tower(), HazardModels.Tower);

    public static Node Bomb(Patch tile)
    {
        const float Radius = 0.8f;
        var bomb = tile.NodeNamed("bomb").With(new Bomb { radius = Notice })
            .With(Looks.Model("body", Looks.Iron, HazardModels.Bomb), Hurting(new SphereCollider { Radius = Radius * 0.85f }));
        bomb.LocalPosition += Vector3.Up * (Radius - MiniGame.Bomb.Rise);
        return bomb;
    }

    public static Node Bell(Patch tile)
    {
        var body = Looks.Model("body", Looks.Paint, HazardModels.Bell).With(Upright(height: 2));
        body.LocalPosition = BellHeight;
        return tile.NodeNamed("bell").With(new Weights { radius = 24 }, new Animator { Graph = Dropping }).With(body);
    }

    /// <summary>It faces the ball, and opens fire so late that its shot meets the ball on the red lane before it.</summary>
    public static Node Cannon(Patch tile)
    {
        var muzzle = new Spot(0, 0.8f, -1.4f, 180).Place(new Node("muzzle"));
        return tile.NodeNamed("cannon").With(new Cannon { radius = Notice, rateTime = 0.5f, shootPosition = muzzle }).With(
            Looks.Model("barrel", Looks.Iron, HazardModels.Barrel),
            Looks.Model("carriage", Looks.Paint, HazardModels.Carriage),
            Upright(height: 1.5f),
            muzzle);
    }

    /// <summary>It shrinks away and removes itself at about the end of the red lane.</summary>
    public static Template CannonBall()
    {
        const float Seconds = 1.5f;
        var shrinking = new TweenPlayer
        {
            Kind = TweenKind.Scale,
            To = Seed,
            Seconds = Seconds,
            Curve = new EaseCurve((0, 0), (0.85f, 0), (1, 1)),
            PlaysWhenCreated = true,
        };
        return new Template(new Node("cannon ball").With(new AutoDestroy { delayTime = Seconds }, shrinking).With(
            Looks.Model("body", Looks.Iron, mesh => mesh.Sphere(Vector3.Zero, 0.55f, 12)),
            Hurting(new SphereCollider { Radius = 0.45f }),
            CourseEffects.Trail(Color.Hex(0xFF5A20), size: 1.5f)));
    }

    /// <summary>It lies on its side, with its own y axis along the road.</summary>
    public static Node Drum(Patch row)
    {
        var way = Vector3.Right * -row.Side * (row.Width - Stretch.Tile);
        var drum = row.NodeNamed("drum").With(new Tire { delta = way, radius = 2 * Notice }).With(
            Looks.Model("body", Looks.Paint, mesh => mesh.Drum(DrumRadius)),
            Hurting(new SphereCollider { Radius = DrumRadius * 0.8f }));
        drum.LocalPosition += Vector3.Up * DrumRadius - way / 2;
        drum.LocalEuler = new Vector3(-90, 0, 0);
        return drum;
    }

    /// <summary>It leans out from the road's edge, and strikes down flat across its row.</summary>
    public static Node Mallet(Patch row)
    {
        const float Flat = 90;
        var hammer = Hammer(MalletLength, ends: 1).With(new Hammer2 { direction = -row.Side, radius = Notice + 12 });
        hammer.LocalEuler = Vector3.Forward * -row.Side * (Hammer2.SwingDegrees - Flat);
        var pivot = new Vector3(row.Side * (Stretch.Width / 2 + 0.2f), 0.85f, row.Center.Z);
        return new Node("mallet") { LocalPosition = pivot }.With(hammer, Looks.Model("hub", Looks.Paint, HazardModels.Hub));
    }

    /// <summary>Two heads go round a hub above the middle of its row.</summary>
    public static Node Windmill(Patch row)
    {
        var hammer = Hammer(WindmillArm, ends: 2).With(new Hammer { direction = row.Side, waitTime = 0.6f, radius = 2 * Notice });
        var hub = row.Center + new Vector3(row.Side * 0.4f, WindmillArm + 0.75f, 0);
        return new Node("windmill") { LocalPosition = hub }.With(hammer, Looks.Model("hub", Looks.Paint, HazardModels.Hub));
    }

    private static Node Hammer(float length, int ends)
    {
        var hammer = new Node("hammer");
        for (var end = 0; end < ends; end++)
        {
            var arm = Looks.Model("arm", Looks.Paint, mesh => mesh.Hammer(length)).With(
                Hurting(new BoxCollider { Center = Vector3.Up * length, Size = new Vector3(1.5f, 1, 1) }),
                Hurting(new BoxCollider { Center = Vector3.Up * length / 2, Size = new Vector3(0.3f, length, 0.3f) }));
            hammer.AddChild(arm).LocalEuler = Vector3.Forward * 180 * end;
        }

        return hammer;
    }

    private static Node Rising(Patch tile, RisingObstacle obstacle, Action<MeshBuilder> model)
    {
        var body = Looks.Model("body", Looks.Paint, model).With(Upright(height: 3));
        body.LocalScale = Seed;
        obstacle.radius = Notice + Stretch.Tile * tile.Lane;
        return tile.NodeNamed(obstacle.GetType().Name).With(obstacle, new Animator { Graph = Growing }).With(body);
    }

    private static AnimationGraph Waiting(string trigger, AnimationClip clip) => new AnimationGraph()
        .State("waiting").State(clip.Name, clip).Transition("waiting", clip.Name, 0, When.Triggered(trigger));

    /// <summary>Wide enough that the ball cannot slip between neighbours.</summary>
    private static Node Upright(float height) =>
        Hurting(new BoxCollider { Center = Vector3.Up * height / 2, Size = new Vector3(1.3f, height, 1.1f) });

    private static Node Hurting(Collider shape)
    {
        shape.IsTrigger = true;
        return new Node("Collider") { Layer = Layers.Item }.With(shape);
    }
}
