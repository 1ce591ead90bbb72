using Zuno.Assets.Kit;
using Zuno.Foundation;
using Zuno.MiniGame;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>What the ball rolls on.</summary>
internal static class Road
{
    /// <summary>How far before a ferry or a bridge the ball sets it off: about two seconds.</summary>
    private const float Notice = 30, BridgeNotice = 25;

    /// <summary>Whether the mark lies on paving that never moves.</summary>
    public static bool IsFixed(Mark mark) => mark is not (Mark.Springboard or Mark.Planks or Mark.Cracked or Mark.Ferry
        or Mark.CalledFerry or Mark.Raft or Mark.FlyingBridge or Mark.DrumOnPlank);

    /// <summary>Draws the fixed paving. As scenery it takes the lamplight, and is seen far beyond the sections.</summary>
    public static void Pave(this Site site, Patch patch, Color color)
    {
        foreach (var tile in patch.EachTile())
        {
            if (patch.Mark is Mark.Paving or Mark.Diamond or Mark.Robot)
            {
                site.Slab(tile.Center, (tile.Lane + tile.Row) % 2 == 0 ? TileFace.Flower : TileFace.Paving, color);
            }
            else
            {
                var face = patch.Mark == Mark.Finish ? TileFace.Finish : TileFace.Warning;
                site.Slab(tile.Center, face, Color.White, TileArt.Backlit);
            }
        }
    }

    /// <summary>An even warm light, so that the road stands out from the sky between its lamps too.</summary>
    public static void LightTheRoad(this Site site)
    {
        for (var z = -Stretch.Width; z < Stretch.Length + Stretch.Width; z += Stretch.Width / 2)
        {
            site.Light(new Vector3(0, 3, z), reach: 12, new Color(0.17f, 0.13f, 0.04f));
        }
    }

    /// <summary>The unseen ground of a patch.</summary>
    public static Node Ground(Patch patch, string name = "ground", string tag = "")
    {
        var node = patch.NodeNamed(name).With(new BoxCollider
        {
            Center = -Vector3.Up * TileArt.Thickness / 2,
            Size = new Vector3(patch.Width, TileArt.Thickness, patch.Length),
        });
        (node.Layer, node.Tag) = (Layers.Ground, tag);
        return node;
    }

    /// <summary>A jump is measured from the board's node, which lies ahead of it so that the ball lands five rows on.</summary>
    public static Node Springboard(Patch patch)
    {
        var ahead = Vector3.Forward * 2.5f;
        var board = Piece(patch, "springboard", TileFace.Springboard, CourseTags.Pusher);
        board.LocalPosition += ahead;
        board.Require<BoxCollider>().Center -= ahead;
        board.Children[0].LocalPosition = -ahead;
        return board.With(new Pusher { pushHeight = 0.8f, pushTime = 0.45f });
    }

    public static Node Plank(Patch row) =>
        Piece(row, "plank", TileFace.Planks, CourseTags.TileFall).With(new TileFall { fallSpeed = 12 });

    /// <summary>A plank that takes its drum down with it.</summary>
    public static Node PlankWithDrum(Patch row) => new Node("plank with drum").With(new TileFall { fallSpeed = 12 })
        .With(Piece(row, "plank", TileFace.Warning, CourseTags.TileFall), Hazards.Drum(row));

    public static Node Cracked(Patch patch) => new Node("cracked tiles").With(new DropTiles()).With(
        patch.EachRow().Select(row => Piece(row, "tiles", TileFace.Cracked, CourseTags.TileDrop).With(new TileDrop())));

    /// <summary>It waits beside the road: a called one on the right, another on the left.</summary>
    public static Node Ferry(Patch patch, bool isCalled)
    {
        const int Moves = 3;
        var (plain, lit) = (TileArt.Slabs(patch, TileFace.Ferry, isLit: false), TileArt.Slabs(patch, TileFace.Ferry));
        var ferry = Ground(patch, "ferry").With(plain, lit).With(new Platform
        {
            narrow = plain,
            narrowBright = lit,
            isAuto = !isCalled,
            radius = isCalled ? ActionObject.Never : Notice,
            direction = isCalled ? Platform.MoveDirection.Left : Platform.MoveDirection.Right,
            moveUnit = Moves,
        });
        ferry.LocalPosition += Vector3.Right * Moves * Platform.Unit * (isCalled ? 1 : -1);
        if (isCalled)
        {
            var tripwire = new Node("tripwire") { Tag = CourseTags.Narrow, LocalPosition = -Vector3.Forward * Notice };
            ferry.AddChild("call").With(tripwire.With(new BoxCollider { IsTrigger = true, Size = new Vector3(40, 20, 1) }));
        }

        return ferry;
    }

    /// <summary>It swings a lane to each side, so a raft of three lanes always covers its middle one.</summary>
    public static Node Raft(Patch patch)
    {
        var swing = Vector3.Right * Stretch.Tile * (patch.Rows % 2 == 0 ? 1 : -1);
        var raft = Piece(patch, "raft", TileFace.Ferry).With(new TileMoving { delta = 2 * swing, speed = 3, doOnStart = true });
        raft.LocalPosition -= swing;
        return raft;
    }

    /// <summary>Its rows flock in from both sides, one after another.</summary>
    public static Node FlyingBridge(Patch patch)
    {
        Node[] rows = [.. patch.EachRow().Select(row => Piece(row, "span", TileFace.Magpie))];
        var group = new GroupDoAction
        {
            delta = 0.01f,
            duration = 0.6f,
            animationCurve = new EaseCurve((0, 0), (0.55f, 0.88f), (1, 1)),
            doActions = [new DoAction { animsobj = rows }],
            tweenAnimationConfigs = [new TweenAnimationConfig { deltaTime = 0.1f }],
        };
        var trigger = new Node("trigger") { LocalPosition = rows[0].LocalPosition };
        trigger.LocalPosition -= Vector3.Forward * (BridgeNotice - GroupDoAction.Lead);
        group.SaveTarget();
        foreach (var (index, row) in rows.Index())
        {
            row.LocalPosition += new Vector3((index % 2 == 0 ? 1 : -1) * (8 + index % 3), index % 4 - 2, 0);
            row.LocalEuler = new Vector3(0, 40 + 15 * (index % 3), 20);
            row.LocalScale = new Vector3(0.55f);
        }

        group.SaveOriginal();
        group.Config();
        return new Node("flying bridge").With(group).With([trigger, .. rows]);
    }

    /// <summary>A marker of the safe line, which winks out as the ball arrives and is back for the next run.</summary>
    public static Node Diamond(Patch patch)
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Color.Hex(0x18D890), new Color(0, 0.22f, 0.1f))
            .Lathe([new(0, -0.75f), new(0.62f, 0.12f), new(0.36f, 0.48f), new(0, 0.48f)], 6, Shading.Flat);
        var spin = new TweenPlayer
        {
            Kind = TweenKind.LocalEuler,
            To = Vector3.Up * 360,
            Seconds = 3,
            Ease = Ease.Linear,
            Loops = Tween.Endless,
            PlaysWhenCreated = true,
        };
        var wink = new TweenPlayer
        {
            Kind = TweenKind.Scale,
            To = new Vector3(0.001f),
            Seconds = 1.5f,
            Curve = new EaseCurve((0, 0), (0.04f, -0.6f), (0.14f, 1), (0.8f, 1), (1, 0)),
        };
        return new Node("diamond") { LocalPosition = patch.Center + Vector3.Up }.With(new DiamondShow { radius = 2 }, wink)
            .With(mesh.ToNode("gem", Looks.Paint).With(spin));
    }

    private static Node Piece(Patch patch, string name, TileFace face, string tag = "") =>
        Ground(patch, name, tag).With(TileArt.Slabs(patch, face));
}
