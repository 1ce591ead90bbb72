/*
 * Tests helpers for building and inspecting scenes: asset size labels, the bare start, lightmapped
 * detail levels, timelines, hand tools, scroll snapping and debug lines. A test builds a small
 * node tree in the active scene, lets the rig step or run for some seconds, and then reads names,
 * positions or visibility. The waiting matters, because many of these components do their work
 * during a step and not when they are added.
 */
using System.Numerics;
using Zuno.Dormant;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.Game.Tests.Content;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.Dormant;

public class SceneToolTests
{
    [Fact]
    public void ATypeNodeIsNamedAfterTheSizeOfItsLivingAssets() => ClientRig.Run(rig =>
    {
        var root = Node.Spawn("assets");
        var moon = AssetDebugTool.CreateNode("moon", "Picture", root).With(new AssetDebug { assetType = "Picture", size = 1.2f });
        AssetDebugTool.CreateNode("sun", "Picture", root).Add(new AssetDebug { assetType = "Picture", size = 2 });
        rig.Step();
        // Both assets share the one node of their type, whose name gives the sum 1.2 + 2 with one
        // decimal.
        Assert.Equal("Picture, 3.2", Assert.Single(root.Children).Name);

        moon.DestroyNow();
        rig.Step();
        Assert.Equal("Picture, 2.0", root.Children[0].Name);
    });

    [Theory]
    [InlineData("lamp.prefab", "lamp.prefab", true)]
    [InlineData("pier.scene", "bollard", false)]
    public void TheBareStartShowsATemplateForGoodAndASceneForAWhile(string path, string node, bool stays) => ClientRig.Run(rig =>
    {
        // The scene case logs errors by design, so the rig has to be told before the run.
        rig.ExpectsErrors = !stays;
        new ShippedContent(rig)
            .Bundle("lamps", ShippedContent.TemplateOf("lamp.prefab"))
            .Bundle("pier", ShippedContent.SceneOf("pier", new Node("bollard")))
            .Install();

        Node.Spawn("init").Add(new ResInit { assetPath = path });
        rig.RunFor(1);
        Assert.NotNull(Scenes.FindNode(node));
        // Both are there after 1 second; after 9 only the template remains.
        rig.RunFor(8);
        Assert.Equal(stays, Scenes.FindNode(node) is not null);
    });

    [Fact]
    public void AFarModelIsShownByDistanceAndTakesTheFullModelsLight() => ClientRig.Run(rig =>
    {
        Renderer[] full = [Piece(lightmap: 3), Piece(lightmap: 4)];
        Renderer[] far = [Piece(), Piece(), Piece()];
        // The component goes on one of the far pieces, before the model enters the scene, and
        // finds the others through the model's detail levels.
        far[1].Node.Add<LightmappedLOD>();
        var model = new Node("gate").With(new LodGroup { Levels = [new(0.5f, full), new(0.01f, far)] });
        Scenes.Active.Add(model.With(full.Concat(far).Select(renderer => renderer.Node)));

        // Lightmaps are copied by position: the first two far pieces take 3 and 4. The third has
        // no full piece to match, so it keeps -1 and causes the one logged error.
        Assert.Equal([3, 4, -1], far.Select(renderer => BakedLighting.Of(renderer).Settings.LightmapIndex));
        Assert.Contains("Error setting lightmap settings", Assert.Single(rig.TakeLog()));

        var eye = Scenes.Active.Add(new Node("eye") { Tag = Camera.MainTag }.With(new Camera()));
        // The model looks smaller with distance and falls through the thresholds 0.5 and 0.01:
        // full at 1 metre, far at 20, and nothing at 500. One renderer is checked for each level.
        foreach (var (metres, showsFull, showsFar) in new[] { (1, true, false), (20, false, true), (500, false, false) })
        {
            eye.Position = new Vector3(0, 0, -metres);
            rig.Step();
            Assert.Equal((showsFull, showsFar), (full[0].IsEnabled, far[0].IsEnabled));
        }

        static Renderer Piece(int lightmap = -1) =>
            new Node("piece").With(new BakedLighting { Settings = new(LightmapIndex: lightmap) }).Add<MeshRenderer>();
    });

    [Fact]
    public void ATimelinePlaysTheClipThatTheToolPutInOnTheNodeThatItBound() => ClientRig.Run(rig =>
    {
        var bow = new TimelineClip { DisplayName = "bow", Start = 1, Seconds = 1, Asset = new TimelineAnimation() };
        // Two tracks share the name "actor" and the second is empty, so a search by name must cope
        // with both.
        var timeline = new Timeline { Tracks = [new() { Name = "actor", Clips = [bow] }, new() { Name = "actor" }] };
        var (player, actor) = (Node.Spawn("stage").Add(new TimelinePlayer { Timeline = timeline }), Node.Spawn("actor"));
        var tool = new TimelineTool(player);
        var miss = Assert.Throws<KeyNotFoundException>(() => tool.GetClip("actor", "leap"));
        Assert.Equal("There's no 'leap' clip on 'actor'.", miss.Message);
        Assert.Throws<KeyNotFoundException>(() => tool.GetAllClips("chorus"));

        tool.SetBinding("actor", actor);
        tool.SetAnimationClip("actor", "bow", new AnimationClip("step", 1).Position("", time => new Vector3(2 * time, 0, 0)));
        // The clip is found by its name, so it can be renamed only after the animation has been
        // put in.
        tool.ModifyClipName(bow, "step");
        tool.Apply(playAfterApplied: true);

        // The clip runs from second 1 to 2 and moves x by 2 a second. At 0.9 it has not begun; at
        // 1.5 it is half a second in, so x is 1; at 2.5 it is over, and x stays at 2.
        foreach (var (seconds, x) in new[] { (0.9f, 0f), (0.6f, 1f), (1f, 2f) })
        {
            rig.RunFor(seconds);
            Assert.Equal(x, actor.Position.X, tolerance: 0.05f);
        }

        Assert.Equal(("step", false), (bow.DisplayName, player.IsPlaying));
    });

    [Fact]
    public void HandToolsSpawnPoseAndClearChildren() => ClientRig.Run(rig =>
    {
        var originals = Scenes.Active.Add(new Node("originals") { Position = Vector3.UnitY });
        originals.AddChild("post").LocalPosition = Vector3.UnitX;
        var row = Node.Spawn("row");
        var lamp = new Template(new Node("lamp"));
        var tools = row.Add(new SceneItemTools { item = lamp, originalRoot = originals, templateRoot = row });

        tools.SpawnItem();
        tools.SpawnItem();
        tools.CopyTransformToTemplate();
        // The first child takes the world position of "post", (0, 1, 0) + (1, 0, 0). The second
        // has no original to copy and stays where it was spawned.
        Assert.Equal([new Vector3(1, 1, 0), Vector3.Zero], row.Children.Select(child => child.Position));

        // The component moves its own node, which goes from (1, 1, 0) to the origin within one
        // step.
        row.Children[0].Add<SceneCameraTheft>();
        rig.Step();
        Assert.Equal(Vector3.Zero, row.Children[0].Position);

        tools.ClearItem();
        Assert.Empty(row.Children);
    });

    [Fact]
    public void SnappingBringsALaidOutChildToTheViewport() => ClientRig.Run(rig =>
    {
        var content = new Node("content").With(new StackLayout { Orientation = Orientation.Horizontal });
        content.With(new Node("first").Frame.Node, new Node("second").Frame.Node);
        var list = Node.Spawn("canvas").With(new Canvas()).AddChild("list").With(content)
            .Add(new ScrollArea { Content = content.Frame });

        var (first, second) = (Snap(0), Snap(1));

        // Comparing two snaps cancels the list's own offset: to show the second child, the content
        // must move left by the distance between the two children.
        Assert.Equal(new Vector2(-100, 0), second - first);

        Vector2 Snap(int index) => list.GetSnapToPositionToBringChildIntoView(content.Children[index]);
    });

    [Fact]
    public void ADebugLineIsSeenWhereItLiesEvenWhenDrawnInFrontAndThenGoes() => ClientRig.Run(rig =>
    {
        var camera = Node.Spawn("eye").Add<Camera>();
        // The start lies off the camera's axis, so that moving the line along z alone would shift
        // it on screen.
        var start = new Vector3(1, 1, 10);

        ZunoDebug.DrawRay(start, Vector3.UnitX, duration: 1, depthTest: false);

        var seen = camera.ToScreen(Assert.Single(Running<Renderer>.All).MeshFor(camera)!.Positions[0]);
        // Drawn in front, the line is less than 1 away instead of 10, yet must cover the same
        // pixels. Shrinking towards the eye does this: (0.05, 0.05, 0.5) is seen at the same place
        // as (1, 1, 10).
        Assert.True(Vector2.Distance(camera.ToScreen(start).XY, seen.XY) < 2 && seen.Z < 1, $"{seen}");
        rig.RunFor(1.1f);
        Assert.Empty(Running<Renderer>.All);
    });
}
