using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zuno.Engine;

namespace Zuno.Bench;

/// <summary>A frame of a full area's animation, and a walker among the triangles of a scene's ground.</summary>
public class MotionBenchmarks
{
    private const float FrameSeconds = 1 / 60f;
    private const int Avatars = 100;
    private const int Bones = 25;

    /// <summary>Squares along each side of the ground, which makes 5000 triangles.</summary>
    private const int GroundSide = 50;

    private GameLoop loop = null!;
    private Node walker = null!;

    public static bool Run()
    {
        var times = Measure.Microseconds<MotionBenchmarks>();
        return Measure.Within("animating 100 avatars", times[nameof(AnimateCrowd)], 1000, "µs")
            & Measure.Within("a walker's frame", times[nameof(Walk)], 200, "µs")
            & Measure.Within("loading 5000 triangles of ground", times[nameof(LoadGround)] / 1000, 50, "ms");
    }

    [GlobalSetup(Target = nameof(AnimateCrowd))]
    public void GatherCrowd()
    {
        StartLoop();
        var clip = new AnimationClip("dance", 2, loops: true);
        var rig = new Node("rig");
        var tip = rig;
        for (var bone = 0; bone < Bones; bone++)
        {
            tip = (bone % 5 == 0 ? rig : tip).AddChild($"bone{bone}");
            clip.Euler(tip.Name, time => new Vector3(40 * MathF.Sin(time * MathF.PI + bone)));
        }

        rig.Add(new Animator { Graph = AnimationGraph.Playing(clip) });
        for (var avatar = 0; avatar < Avatars; avatar++)
        {
            rig.Copy();
        }
    }

    [GlobalSetup(Targets = [nameof(Walk), nameof(LoadGround)])]
    public void PlaceWalker()
    {
        StartLoop();
        Node.Spawn("ground").Add(new MeshCollider { Mesh = Ground() });
        walker = Node.Spawn("walker")
            .With(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new(0, 0.8f, 0) }, new Body());
        walker.Position = new Vector3(10, 1, 25);
    }

    [GlobalCleanup]
    public void EndLoop() => loop.Dispose();

    [Benchmark]
    public void AnimateCrowd() => loop.Step(FrameSeconds);

    [Benchmark]
    public void Walk()
    {
        walker.Turn(Vector3.Up);
        walker.Move(Vector3.Forward * 6 * FrameSeconds);
        loop.Step(FrameSeconds);
    }

    [Benchmark]
    public void LoadGround() => Node.Spawn("more ground").With(new MeshCollider { Mesh = Ground() }).DestroyNow();

    private static Mesh Ground()
    {
        const int Row = GroundSide + 1;
        int[] square = [0, Row, 1, 1, Row, Row + 1];
        var corners = Enumerable.Range(0, Row * GroundSide).Where(corner => corner % Row < GroundSide);
        return new Mesh
        {
            Positions =
                [.. Enumerable.Range(0, Row * Row).Select(at => new Vector3(at % Row, MathF.Sin(at % Row / 3f), at / Row))],
            Indices = [.. corners.SelectMany(corner => square.Select(offset => corner + offset))],
        };
    }

    private void StartLoop() => loop = new GameLoop(new Devices(), Path.GetTempPath(), Path.GetTempPath());
}
