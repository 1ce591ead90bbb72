/*
 * Draws small scenes in a test window and checks the colours at chosen points, along with counts
 * such as the triangles drawn. A test puts nodes into the active scene with Show, many of them
 * built by SampleScene's helpers, runs frames with Step, then reads colours with ColorAt, either
 * by world X and Y or by a point on the screen. A change to the scene is followed by another Step
 * before its effect is read. Tests that loop over cases keep one scene throughout, so what a case
 * changes is still there in the next.
 */
using static Zuno.Desktop.Tests.SampleScene;

namespace Zuno.Desktop.Tests;

public sealed class DrawingTests : WindowTest
{
    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void ASceneFromABundleShowsALitAnimatedSkinnedFigureUnderACanvas()
    {
        LoadSample();
        // A face turned to the sun shows 0.8 of its own colour; the same factor is expected
        // wherever a test uses this lighting.
        var lit = Red * 0.8f;
        AssertNear(lit, ColorAt(0, 1.2f));
        AssertNear(Color.Black, ColorAt(-1.2f, 0));
        // The canvas lies half transparent over the figure here, so the expected colour is an even
        // mix of the two.
        AssertNear(Color.Lerp(lit, Blue, 0.5f), ColorAt(0, -1.35f));
        AssertNear(Green, ColorAt(3, 0.5f));
        AssertNear(Blue, ColorAt(3, -0.5f));

        // By now the animation has turned the figure a quarter about: what was lit at (0, 1.2) is
        // at (-1.2, 0), and its old place is black.
        Step(35);
        AssertNear(Color.Black, ColorAt(0, 1.2f));
        AssertNear(lit, ColorAt(-1.2f, 0));
        AssertNear(lit, ColorAt(0, -0.7f));
    }

    [Fact]
    public void ASkinnedVertexFollowsEachOfItsBonesByItsWeightAndTurnsItsNormalWithThem()
    {
        // Every vertex of the square hangs from the second and the fourth of its bones, half from each.
        Node[] bones = [new("first"), new("second"), new("third"), new("fourth")];
        // Only the card's mesh is wanted. The card itself is not added to the scene, or its
        // unskinned square would cover the skinned one.
        var square = Card(Vector3.Zero, new Material { IsTwoSided = true }).Require<MeshRenderer>().Mesh!;
        square.Colors = [.. Enumerable.Repeat(Red.Pack(), 4)];
        // The packed bone numbers count from the lowest byte, 0, 1, 2, 3, and pair with the
        // weights from X to W, so the two halves fall to bones[1] and bones[3].
        square.Skin = [.. Enumerable.Repeat(new BoneWeights(0x03020100, new Vector4(0, 0.5f, 0, 0.5f)), 4)];
        // With identity bind poses and all bones at the origin, the square starts undeformed, from
        // -1 to 1 each way.
        square.BindPoses = [.. Enumerable.Repeat(Matrix4x4.Identity, 4)];
        Show(Eye()).Require<Camera>().Background = Color.Black;
        Show(new Node("light").With(new SceneLighting { Lighting = Light }));
        Show(new Node("figure").With(bones).With(new SkinnedMeshRenderer
        {
            Mesh = square,
            Material = new Material { IsTwoSided = true },
            Bones = bones,
        }));
        // The moves below add up. Bone 1 goes 2 to the right at half weight, which shifts the
        // square by 1, to 0..2: 1.8 is inside and -0.2 outside. Bone 3 does the same upwards. Bone
        // 0 has no weight, so moving it changes nothing. The half turn leaves the square in place,
        // as it is symmetric, but turns its normals.
        var lit = Red * 0.8f;
        (Action Move, Vector2 Inside, Vector2 Outside, Color Seen)[] cases =
        [
            (() => { }, new(0.8f, 0), new(1.2f, 0), lit),
            (() => bones[1].LocalPosition = new Vector3(2, 0, 0), new(1.8f, 0), new(-0.2f, 0), lit),
            (() => bones[3].LocalPosition = new Vector3(0, 2, 0), new(1.8f, 1.8f), new(1.8f, -0.2f), lit),
            (() => bones[0].LocalPosition = new Vector3(9, 9, 0), new(1.8f, 1.8f), new(1.8f, -0.2f), lit),
            // Both bones turned half about, the square faces away from the sun.
            (() => Array.ForEach(bones, bone => bone.LocalRotation = Quaternion.FromEuler(0, 180, 0)), new(1.8f, 1.8f),
                new(1.8f, -0.2f), Red * 0.3f),
        ];
        foreach (var (move, inside, outside, seen) in cases)
        {
            move();
            Step();
            AssertNear(seen, ColorAt(inside.X, inside.Y));
            AssertNear(Color.Black, ColorAt(outside.X, outside.Y));
        }
    }

    [Fact]
    public void APictureDrawnInTwoPartsMeetsWithoutASeam()
    {
        // A slanted wall over the whole view, of enough triangles that the view is parted from the second frame on.
        Show(Eye());
        // Scaled by 11, the card still covers the view when turned by 30 degrees, and its rows of
        // triangles cross a seam at an angle.
        var wall = Show(Card(new Vector3(0, 0, 5), Flat(Green)));
        (wall.LocalScale, wall.LocalRotation) = (new Vector3(11), Quaternion.FromEuler(0, 0, 30));
        // 300 squares a side make 180,000 triangles.
        wall.Require<MeshRenderer>().Mesh = Grid(300);
        Step(2);
        // Without this check the test would also pass on a view drawn in one piece, where there is
        // no seam to find.
        Assert.Equal(2, Window.ViewParts);
        var picture = Screen.Capture().Pixels;
        // Whole columns are read, one pixel in from either side and in the middle, so a gap across
        // the picture is met at whatever row it lies.
        foreach (var column in (int[])[1, picture.Width / 2, picture.Width - 2])
        {
            for (var row = 0; row < picture.Height; row++)
            {
                AssertNear(Green, picture.GetPixel(column, row));
            }
        }
    }

    [Fact]
    public void LampsAndFogFollowTheLighting()
    {
        var camera = Show(Eye()).Require<Camera>();
        var window = Show(Card(Vector3.Zero, new Material())).Require<MeshRenderer>();
        window.Mesh!.Glow = [.. Enumerable.Repeat(Red.Pack(), 4)];
        // A black tint takes away the surface's own colour, so that only the red glow and the fog
        // can show. The first case shows that the glow adds nothing until Lamps is raised.
        window.Properties = new PropertySet().Set(Material.Tint, Color.Black);
        (Lighting Lighting, Color Seen)[] cases =
        [
            (Light, Color.Black),
            (Light with { Lamps = 0.5f }, Red * 0.5f),
            (Light with { Fog = Green, FogStart = 0, FogEnd = 10 }, Green * 0.5f),
        ];
        foreach (var (lighting, seen) in cases)
        {
            // Each lighting is derived from Light afresh, so the fog case has no lamps on. Its
            // half green fits a card 5 from the eye with fog from 0 to 10.
            camera.Lighting = lighting;
            Step();
            AssertNear(seen, ColorAt(Middle));
        }
    }

    [Fact]
    public void BlendedThingsAreDrawnFarToNearOverTheBackdropAndWhatIsOutOfSightIsNotDrawn()
    {
        // The camera sees layer 0 only, which is what hides the card put on layer 1 below.
        Show(Eye()).Require<Camera>().Layers = LayerMask.Of(0);
        // The nearer card is added first, so drawing in the order of adding would give (0.25, 0.5,
        // 0.25) instead.
        Show(Card(new Vector3(0, 0, -1), Flat(Red with { A = 0.5f }, Blend.Alpha)));
        Show(Card(new Vector3(0, 0, 1), Flat(Green with { A = 0.5f }, Blend.Alpha)));
        var sky = Flat(Blue);
        sky.Shader = new Shader { Name = "sky", IsLit = false, IsBackdrop = true };
        // The backdrop stands nearer to the eye than both blended cards, yet must come out behind
        // them: its shader decides that, not its depth.
        Show(Card(new Vector3(0, 0, -4), sky));
        // Three white cards must not show: this one behind the eye, one far aside, and one in the
        // middle of the view on the hidden layer.
        Show(Card(new Vector3(0, 0, -9), Flat(Color.White)));
        Show(Card(new Vector3(30, 0, 0), Flat(Color.White)));
        Show(Card(Vector3.Zero, Flat(Color.White))).Layer = 1;
        Step();

        // Blue under half green is (0, 0.5, 0.5); half red over that is (0.5, 0.25, 0.25).
        AssertNear(new Color(0.5f, 0.25f, 0.25f), ColorAt(Middle));
        // The sky and the two blended cards, at two triangles and one draw call each. A hidden
        // card that was merely covered would still be counted here.
        Assert.Equal(new DrawStatistics(Triangles: 6, DrawCalls: 3), Window.Display.Statistics);
    }

    [Fact]
    public void WhatIsSeenThroughWindowsShowsWhereAWindowLiesAndNowhereElse()
    {
        // A pane of glass before a red card, and a red card at the side with no glass before it, both seen only through glass.
        Show(Eye());
        var glass = Flat(Blue with { A = 0.5f }, Blend.Alpha);
        glass.IsWindow = true;
        var pane = Show(Card(new Vector3(-2, 0, 0), glass));
        // Both red cards stand at z = 1, behind the pane's z = 0, but only the one at x = -2 has
        // the pane before it.
        foreach (var x in (float[])[-2, 2])
        {
            Show(Card(new Vector3(x, 0, 1), Flat(Red))).Require<MeshRenderer>().IsSeenThroughWindows = true;
        }

        var throughGlass = Color.Lerp(Red, Blue, 0.5f);
        // Adding 0.0 moves nothing, so the pane looks the same as before; that the shader has
        // vertex code at all is what makes the difference.
        var swaying = new Shader { Name = "swaying", IsLit = false, Vertex = "position.x += 0.0;" };
        (Action Change, Color BehindThePane, Color Aside)[] cases =
        [
            (() => { }, throughGlass, Color.Black),
            (() => pane.Position = new Vector3(-2, 30, 0), Color.Black, Color.Black),
            // Where glass moves its own vertices, nobody can tell where it lies, and nothing is left out.
            (() => (pane.Position, glass.Shader) = (new Vector3(-2, 0, 0), swaying), throughGlass, Red),
        ];
        foreach (var (change, behindThePane, aside) in cases)
        {
            // The second case lifts the pane out of view and the third brings it back, so their
            // order matters.
            change();
            Step();
            AssertNear(behindThePane, ColorAt(-2, 0));
            AssertNear(aside, ColorAt(2, 0));
        }
    }

    [Fact]
    public void CardsThatTheShaderStandsUpAreDrawnWhereverTheyMayShowAndLeftOutWhereTheyCannot()
    {
        // Cards stored lying flat, which the shader stands up: one before the eye, seen edge on as it is stored; one just
        // above the view until it stands; one far aside; one behind the eye.
        Show(Eye());
        // The card at a height of 2.6 reaches from 2.1 to 3.1 once it stands, which is why red is
        // looked for at 2.2.
        Vector3[] centres = [Vector3.Zero, new(0, 2.6f, 0), new(20, 0, 0), new(0, 0, -10)];
        // The order matches the indices in quad, and the shader gets each corner back from its uv:
        // (1, 1) is stored as uv (1, 1), and 1 * 2 - 1 = 1.
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        int[] quad = [0, 1, 2, 0, 2, 3];
        var cards = new Mesh
        {
            Positions = [.. centres.SelectMany(at => corners.Select(corner => at + new Vector3(corner.X, 0, corner.Y) / 2))],
            Uvs = [.. centres.SelectMany(_ => corners.Select(corner => (corner + Vector2.One) / 2))],
            Indices = [.. Enumerable.Range(0, centres.Length).SelectMany(card => quad.Select(at => 4 * card + at))],
        };
        var renderer = Show(Card(Vector3.Zero, Flat(Red))).Require<MeshRenderer>();
        (renderer.Mesh, renderer.Material!.IsTwoSided) = (cards, true);
        // Swaps depth for height: corner (1, 1) is stored at (0.5, 0, 0.5) from its centre and
        // moves to (0.5, 0.5, 0). That is a move of about 0.71, so a reach of 0.75 covers it.
        const string StandUp = """
            vec2 corner = uv * 2.0 - 1.0;
            position += vec3(0.0, corner.y, -corner.y) * 0.5;
            """;
        (Shader Shader, int Handed)[] cases =
        [
            (new Shader { Name = "standing", IsLit = false, Vertex = StandUp, Reach = 0.75f }, 4),
            (new Shader { Name = "standing", IsLit = false, Vertex = StandUp, ReachPerAlpha = 0.75f }, 4),
            // Without a reach nobody can tell where the cards go, and all of them are drawn.
            (new Shader { Name = "standing", IsLit = false, Vertex = StandUp }, 8),
        ];
        foreach (var (shader, handed) in cases)
        {
            renderer.Material.Shader = shader;
            Step();
            AssertNear(Red, ColorAt(0, 0));
            AssertNear(Red, ColorAt(0, 2.2f));
            // Four triangles are the two cards that may show; eight are all four cards. The
            // colours alone could not tell these apart.
            Assert.Equal(handed, Window.HandedTriangles);
        }
    }

    [Fact]
    public void ARenderTextureShowsUprightOnTheCanvasWithItsAlphaAndIsRedrawnAtItsInterval()
    {
        var film = new RenderTexture(200, 200);
        Show(Eye()).Require<Camera>().Background = Blue;
        Show(new Node("studio") { LocalPosition = new Vector3(100, 0, -5) })
            .Add(new Camera { Target = film, Background = Color.Clear, OrthographicSize = 1, RedrawInterval = 1 });
        // The card's lower edge is level with the studio camera, so red fills the upper half of
        // the film and the clear background the lower. A film shown upside down would swap them.
        var card = Show(Card(new Vector3(100, 1, 0), Flat(Red)));
        Show(new Node("canvas").With(new Canvas()))
            .AddChild(Placed(new Node("image").With(new Image { Texture = film }), Vector2.Zero, new Vector2(600)));
        var above = Middle + new Vector2(0, 40);
        Step();
        AssertNear(Red, ColorAt(above));
        // The film is transparent here, so the main camera's blue shows through the image.
        AssertNear(Blue, ColorAt(Middle - new Vector2(0, 40)));

        card.IsActive = false;
        // These twenty frames end before the film is due again, so it still shows the card that is
        // gone; the fifteen after them go past that point.
        Step(20);
        AssertNear(Red, ColorAt(above));
        Step(15);
        AssertNear(Blue, ColorAt(above));
    }

    [Fact]
    public void ACanvasThatDrawsTheSameKeepsItsPictureOverAChangingViewUntilItChanges()
    {
        var camera = Show(Eye()).Require<Camera>();
        var veil = new Image();
        var node = Show(new Node("canvas").With(new Canvas()))
            .AddChild(Placed(new Node("veil").With(veil), new Vector2(100, 150), new Vector2(200)));
        // The first steps keep the veil and change only the background and the number of frames,
        // so a kept canvas picture must still blend with the new view. Later steps change the
        // window's width, then the veil's colour, and at last make it fully clear.
        var halfRed = Red with { A = 0.5f };
        (int Frames, Color Background, Color Veil, int Width)[] steps =
        [
            (1, Blue, halfRed, 800), (2, Blue, halfRed, 800), (3, Green, halfRed, 800), (2, Blue, halfRed, 500),
            (1, Blue, Green, 500), (2, Blue, Green, 500), (2, Green, Color.Clear, 500),
        ];
        foreach (var (frames, background, color, width) in steps)
        {
            (camera.Background, veil.Color) = (background, color);
            Window.Display.Resize(new Vector2(width, 400), isFullScreen: false);
            Step(frames);
            // Read after the frames have run, since the veil's place may follow the window's new
            // width.
            var middle = node.Frame.ScreenRect.Center;
            // The veil's alpha is the share of its colour: half red over blue gives (0.5, 0, 0.5),
            // and a clear veil leaves the background.
            AssertNear(Color.Lerp(background, color with { A = 1 }, color.A), ColorAt(middle));
            // The point mirrored top to bottom must be bare, which catches a kept picture drawn
            // upside down.
            AssertNear(background, ColorAt(middle with { Y = Screen.Height - middle.Y }));
        }
    }

    [Fact]
    public void PicturesAndMeshesThatChangeAgainAndAgainAreShownAnewAtAnyRenderScale()
    {
        Screen.SetResolution(1, 2);
        Show(Eye());
        var picture = Flag();
        var mesh = Show(Card(Vector3.Zero, Showing(picture))).Require<MeshRenderer>().Mesh!;
        Step();

        // The pixels and positions are changed in place on objects already drawn, so MarkChanged
        // has to tell the renderer of it.
        picture.Pixels.Erase(Red.ToSkia());
        picture.MarkChanged();
        // Two to the right, the square covers 1 to 3: the origin is bare and x = 2 is its middle.
        mesh.Positions = [.. mesh.Positions.Select(point => point + 2 * Vector3.Right)];
        mesh.MarkChanged();
        Step();
        AssertNear(Color.Black, ColorAt(0, 0));
        AssertNear(Red, ColorAt(2, 0));

        // From the second change on, the picture's earlier levels are drawn over.
        picture.Pixels.Erase(Green.ToSkia());
        picture.MarkChanged();
        Step();
        AssertNear(Green, ColorAt(2, 0));
    }

    [Fact]
    public void TheLastPictureStaysWithoutACameraUntilTheSceneChanges()
    {
        var bundle = LoadSample();
        // Taken while the camera is still on; the reads below go by this screen point and need no
        // camera.
        var wall = Camera.Main!.ToScreen(new Vector3(3, 0.5f, 0)).XY;
        Camera.Main.IsEnabled = false;
        Step(2);
        AssertNear(Green, ColorAt(wall));

        // The template is edited before it is loaded again, so the new scene comes up with its eye
        // switched off. The scene has changed, so the old picture must give way to black.
        bundle.Load<Template>(Name + Scenes.Extension)!.Root.Find("eye")!.IsActive = false;
        Scenes.Load(Name);
        Step(2);
        AssertNear(Color.Black, ColorAt(wall));
    }

    [Fact]
    public void ASlantingEdgeIsSmoothed()
    {
        Show(Eye());
        // The card's upper edge runs through the middle of the view at a slant of 6 degrees.
        Show(Card(new Vector3(0, -1, 0), Flat(Color.White))).LocalEuler = new Vector3(0, 0, 6);
        Step();

        // Over 100 columns the edge climbs about 10 pixels, which stays within the strip's 30
        // rows.
        var strip = Screen.Capture().Crop(new Rect(Middle - new Vector2(50, 15), new Vector2(100, 30)));
        // Only a smoothed pixel is neither black nor white. The bounds ask for one in every second
        // column at least, and no more than two a column, so a wide blur fails too.
        Assert.InRange(strip.Pixels.Pixels.Count(pixel => pixel.Red is > 20 and < 235), 50, 200);
    }

    [Fact]
    public void ALabelShowsItsTextInTheWorldAndFollowsChanges()
    {
        Show(Eye());
        var label = Show(new Node("name")).Add(new Label3D { Text = "十", Height = 2, Color = Red });
        Step();
        // The point lies on the upright stroke, which the second text lacks; (0.7, 0.7) lies in an
        // empty corner between the strokes.
        AssertNear(Red, ColorAt(0, 0.5f));
        AssertNear(Color.Black, ColorAt(0.7f, 0.7f));

        label.Text = "一";
        Step();
        AssertNear(Color.Black, ColorAt(0, 0.5f));
    }

    [Fact]
    public void ALabelIsHiddenByWhatStandsBeforeItAtAnyRenderScale()
    {
        Screen.SetResolution(1, 2);
        Show(Eye());
        var text = new Label3D { Text = "十", Height = 2, Color = Red };
        var label = Show(new Node("name")).With(text);
        // Just before the text, the card covers heights 0.2 to 2.2 and so hides only the upper
        // half.
        var card = Show(Card(new Vector3(0, 1.2f, -0.1f), Flat(Green)));
        Step();
        AssertNear(Green, ColorAt(0, 0.5f));
        AssertNear(Red, ColorAt(0, -0.5f));

        // What hides it is that frame's, not the first's, wherever it has moved to.
        card.Position = new Vector3(0, -1.2f, -0.1f);
        Step();
        AssertNear(Red, ColorAt(0, 0.5f));
        AssertNear(Green, ColorAt(0, -0.5f));
        // The card's lower edge ends 0.05 above the label's middle, so a point 0.15 above is
        // hidden and one 0.15 below is not.
        var aside = new Vector3(2, 0.9f, 0);
        (text.Height, label.Position, card.Position) = (0.5f, aside, aside + new Vector3(0, 1.05f, -0.1f));
        Step();
        AssertNear(Green, ColorAt(aside.X, aside.Y + 0.15f));
        AssertNear(Red, ColorAt(aside.X, aside.Y - 0.15f));
    }

    [Fact]
    public void AMirroredFloorThatReachesBehindTheCameraIsDrawn()
    {
        Show(Eye());
        var floor = Show(Card(new Vector3(0, -1, 0), Flat(Green)));
        (floor.LocalEuler, floor.LocalScale) = (new Vector3(90, 0, 0), new Vector3(-50, 50, 1));
        // The negative scale mirrors the card, which reverses the winding of its triangles, and
        // the length of 50 takes it past the eye.
        Step();
        AssertNear(Green, ColorAt(0, -1));
    }

    [Fact]
    public void ABrokenShaderIsReportedOnceAndDrawnPlain()
    {
        Show(Eye()).Require<Camera>().Lighting = Light;
        Show(Card(Vector3.Zero, new Material { Shader = new Shader { Name = "broken", Surface = "color = nothing;" } }));
        // A second frame gives the error a chance to be reported twice.
        Step(2);

        Assert.Contains("broken", Assert.Single(Errors));
        AssertNear(Color.White * 0.8f, ColorAt(Middle));
        // The expected error is taken out so that it is not left standing after the test.
        Errors.Clear();
    }

    private static Node Show(Node node) => Scenes.Active.Add(node);

    /// <summary>The card's square in so many squares along each side, two triangles each.</summary>
    private static Mesh Grid(int squares)
    {
        // One more point than squares along each side, as neighbouring squares share their
        // corners.
        var side = squares + 1;
        var points = Enumerable.Range(0, side * side).Select(point => new Vector3(point % side, point / side, 0) * 2 / squares);
        return new Mesh
        {
            Positions = [.. points.Select(point => point - new Vector3(1, 1, 0))],
            Normals = [.. Enumerable.Repeat(-Vector3.Forward, side * side)],
            Indices =
            [
                .. Enumerable.Range(0, squares * squares).SelectMany(square =>
                {
                    // The extra point in each row has to be stepped over: with 300 squares, square
                    // 301 is the second of the second row, and its corner is 1 * 301 + 1 = 302.
                    var corner = square / squares * side + square % squares;
                    return (int[])[corner, corner + side, corner + side + 1, corner, corner + side + 1, corner + 1];
                }),
            ],
        };
    }
}
