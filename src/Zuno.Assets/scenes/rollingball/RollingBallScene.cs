using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Kit;
using Zuno.Content;
using Zuno.MiniGame;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The mini-game's scene, put together from the <see cref="Course"/>.</summary>
public sealed class RollingBallScene : IContentSet
{
    private const float BallRadius = 0.5f;

    /// <summary>
    /// A section's node stands this far before its first tile. It is then shown while still small in the distance, and hidden
    /// only once it has left the picture.
    /// </summary>
    private const float SectionLead = 24;

    /// <summary>The paving behind the start.</summary>
    private static readonly Patch Forecourt = new(Mark.Paving, Lane: 0, Row: -5, Stretch.Lanes, Rows: 5);

    public void AddTo(Catalog catalog)
    {
        catalog.AddScene(SceneNames.RollingBall, Roots);
        catalog.AddTemplate(Bundles.MiniGame, RollingBallController.JumpEffect, CourseEffects.Jump);
        catalog.Add(Bundles.MiniGame, "level_rollingball.asset", () => new MyLevel { levelLength = (int)Course.Length });
    }

    private static IEnumerable<Node> Roots()
    {
        List<Node> sections = [.. Course.Stretches.Select(Section)];
        var course = new Node("course").With(sections);
        var manager = new RollingBallManager { templates = sections, groupDoActions = [.. course.GetAllBelow<GroupDoAction>()] };
        var theme = new ThemeChanger { materials = [new MyMaterial { material = Looks.Iron }] };
        return
        [
            NightSky.Build(),
            new Node("scenery").With(Course.Stretches.AsParallel().AsOrdered().Select(Scenery)),
            course,

            // In no section: after a restart the ball needs ground before the first section is shown again.
            Road.Ground(Forecourt with { Rows = 2 * Forecourt.Rows }, "start"),
            MoonGate.Exit(Course.Length),
            Ball(),
            Shadow(),
            ChaseCamera(),
            new Node("manager").With(manager, theme),
        ];
    }

    private static Node Section(Stretch stretch, int index)
    {
        var pieces = new Node("pieces") { LocalPosition = Vector3.Forward * SectionLead };
        foreach (var patch in stretch.Patches())
        {
            pieces.With(PiecesOn(patch));
            if (Road.IsFixed(patch.Mark))
            {
                pieces.With(Road.Ground(patch, tag: patch.Mark == Mark.Finish ? CourseTags.EndTile : ""));
            }
        }

        var start = Vector3.Forward * (index * Stretch.Length - SectionLead);
        return new Node(stretch.Name) { LocalPosition = start, IsActive = index == 0 }.With(pieces);
    }

    private static IEnumerable<Node> PiecesOn(Patch patch) => patch.Mark switch
    {
        Mark.Diamond => [Road.Diamond(patch)],
        Mark.Robot => [MoonGate.Keeper(patch)],
        Mark.Springboard => [Road.Springboard(patch), Road.Diamond(patch)],
        Mark.Planks => patch.EachRow().Select(Road.Plank),
        Mark.Cracked => [Road.Cracked(patch)],
        Mark.Ferry or Mark.CalledFerry => [Road.Ferry(patch, isCalled: patch.Mark == Mark.CalledFerry)],
        Mark.Raft => [Road.Raft(patch)],
        Mark.FlyingBridge => [Road.FlyingBridge(patch)],
        Mark.Pillar => patch.EachTile().Select(Hazards.Pillar),
        Mark.Tree => patch.EachTile().Select(Hazards.Tree),
        Mark.Tower => patch.EachTile().Select(Hazards.Tower),
        Mark.Bomb => patch.EachTile().Select(Hazards.Bomb),
        Mark.Bell => patch.EachTile().Select(Hazards.Bell),
        Mark.Cannon => patch.EachTile().Select(Hazards.Cannon),
        Mark.Drum => [Hazards.Drum(patch)],
        Mark.DrumOnPlank => [Road.PlankWithDrum(patch)],
        Mark.Mallet => [Hazards.Mallet(patch)],
        Mark.Windmill => [Hazards.Windmill(patch)],
        Mark.Paving or Mark.Warning or Mark.Finish => [],
        _ => throw new InvalidOperationException($"The course has no mark '{(char)patch.Mark}'."),
    };

    private static Node Scenery(Stretch stretch, int index)
    {
        var site = new Site(seed: index + 1) { ChunkSize = Stretch.Length + 10 };
        var paving = stretch.Patches().Where(patch => Road.IsFixed(patch.Mark));
        foreach (var patch in index == 0 ? paving.Append(Forecourt) : paving)
        {
            site.Pave(patch, stretch.Paving);
        }

        site.LightTheRoad();
        site.CloudCountry();
        stretch.Sights(site);
        var scenery = site.BuildView(stretch.Name);
        scenery.LocalPosition = Vector3.Forward * index * Stretch.Length;
        return scenery;
    }

    /// <summary>An embroidered ball, lit from within, whose bands show it rolling.</summary>
    private static Node Ball()
    {
        var silk = Looks.Model("silk", Looks.Paint, mesh =>
        {
            mesh.Paint(Paints.Indigo * 0.6f, new Color(0, 0.24f, 0.66f)).Sphere(Vector3.Zero, BallRadius, 16);
            mesh.Around(3, _ => mesh.Gilded().Tube(Curve.Hoop(20, BallRadius - 0.02f, Vector3.Zero), 0.055f, 4));
        });
        return new Node("ball") { LocalPosition = Vector3.Up * BallRadius }
            .With(new SphereCollider { Radius = BallRadius }, new Body { GravityScale = 3 })
            .With(new RollingBallController { speed = 14, cannonShootEffect = Hazards.CannonBall() })
            .With(silk, CourseEffects.Trail(Color.Hex(0xFFB040, 0.7f), size: 0.45f));
    }

    private static Node Shadow()
    {
        var shadow = BodyParts.Shadow().With(new BallShadow());
        shadow.LocalScale = new Vector3(1.9f);
        return shadow;
    }

    /// <summary>
    /// It starts where it follows, at the height and the distance behind the ball, and the road is level, so the picture is the
    /// same from the first frame of a run and however long the app has run. The wide lens holds both the moon and the ball,
    /// which is 47 degrees down, and 56 when the camera lags after a leap.
    /// </summary>
    private static Node ChaseCamera() => new Node("Main Camera")
    {
        Tag = Camera.MainTag,
        LocalPosition = new Vector3(
            0,
            BallRadius + RollingBallCamera.Height,
            -RollingBallCamera.DistanceShare * RollingBallCamera.targetDistance),
        LocalEuler = new Vector3(25, 0, 0),
    }.With(
        new Camera { FieldOfView = 72, Far = NightSky.Reach, Layers = LandmarkScene.Visible },
        new CameraShake(),
        new RollingBallCamera(),
        new FallWatch());
}
