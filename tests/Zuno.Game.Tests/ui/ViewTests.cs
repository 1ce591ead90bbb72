/*
 * Opens views through UIManager from a small made-up bundle and checks their life: opening,
 * closing by tween or animation, pooling, reuse and the release of templates. It also covers
 * events, row lists, toasts, the loading screen and textures. Start builds the content and the
 * manager and must run first in each test. Probe records its callbacks in Calls, which stays with
 * the instance through the pool, so one list tells the whole story of a reused view.
 */
using System.Numerics;
using Zuno.Content;
using Zuno.Engine;
using Zuno.Game.Tests.Content;
using Zuno.Game.Tests.Net;
using Zuno.UI;
using static Zuno.UI.UI_Type_Enum;

namespace Zuno.Game.Tests.UI;

public class ViewTests
{
    private static Node CanvasRoot => UIManager.Get().CanvasRoot!;

    [Fact]
    public void AClosedViewComesBackFromThePoolOnTopWithItsIdAndItsShape() => ClientRig.Run(rig =>
    {
        Start(rig);
        var shop = Views.Open<Probe>(E_Shop, "first");
        var id = shop.LoaderId;
        shop.Node.Find("closebtn")!.Require<Button>().Click();
        Assert.Equal(("CanvasPool", false), (shop.Node.Parent!.Name, shop.Node.IsActive));
        // The pool hangs beside CanvasRoot, not below it, so pooled views are not counted among
        // its children.
        Assert.Same(CanvasRoot.Parent, shop.Node.Parent.Parent);

        // Opened in between so that the order means something: the reused shop has to be moved
        // behind this view to be drawn on top.
        var other = Views.Open<Probe>(E_Friend);
        Assert.Same(shop, Views.Open<Probe>(E_Shop, "second"));

        Assert.Equal(["init first", "close", "init second"], shop.Calls);
        Assert.Equal([other.Node, shop.Node], CanvasRoot.Children);
        Assert.Equal((id, 1, true), (shop.LoaderId, shop.Node.Require<CanvasGroup>().Alpha, shop.IsRunning));
        Assert.True(Vector2.Distance(Screen.Size, shop.Node.Frame.ScreenRect.Max) < 0.01f);
        // The pooled shop is in use again, so a further opening has to build a new one.
        Assert.NotSame(shop, Views.Open<Probe>(E_Shop));
    });

    [Fact]
    public void AViewEasesOutOncePerOpeningAndMovesNoOtherView() => ClientRig.Run(rig =>
    {
        Start(rig);
        // Two views from one template share the tween id "open", so a tween looked up by id alone
        // would move the twin as well.
        var (panel, twin) = (Views.Open<Probe>(E_Vip), Views.Open<Probe>(E_Vip));
        var removals = 0;
        // Set only once, yet expected to run in both rounds, so it has to survive the pool.
        panel.OnCloseAction = () => removals++;
        foreach (var opening in new[] { 1, 2 })
        {
            rig.RunFor(0.3f);
            panel.Destroy();
            // The second call comes while the view is still easing out. It must neither close it
            // twice nor end the tween early, which is why the view still counts as showing.
            panel.Destroy();
            Assert.True(panel.isShowing);
            rig.RunFor(0.3f);

            Assert.Equal((opening, opening), (removals, panel.Calls.Count(call => call == "close")));
            Assert.Equal(Vector3.One, twin.Node.LocalScale);
            Assert.Same(panel, Views.Open<Probe>(E_Vip));
        }

        rig.RunFor(0.3f);
        Assert.Equal(Vector3.One, panel.Node.LocalScale);
    });

    [Fact]
    public void ViewsThatLeaveForGoodGiveTheirTemplateBackUnlessTheyCloseByAnimation() => ClientRig.Run(rig =>
    {
        Start(rig);
        // The two shops share a template, which may be given back only when both are gone. The
        // third view is set to close by animation.
        Probe[] views = [Views.Open<Probe>(E_Shop), Views.Open<Probe>(E_Shop), Views.Open<Probe>(E_Friend)];
        (views[2].useAnimator, views[2].closeAnimationLength) = (true, 0.1f);

        Array.ForEach(views, view => view.Destroy(isPushInPool: false));
        rig.RunFor(0.2f);

        // The animated view goes to the pool even though isPushInPool was false, so it stays alive
        // and its template stays loaded.
        Assert.Equal([false, false, true], views.Select(view => view.IsAlive));
        Assert.Empty(CanvasRoot.Children);
        Assert.Equal(["prefab_ui_friend.prefab"], AssetManager.Assets.Select(handle => handle.name));
    });

    [Fact]
    public void BrokenContentIsLoggedAndOpensNothing() => ClientRig.Run(rig =>
    {
        Start(rig);

        // Three calls return null but only two lines are logged, so one of the first two types is
        // refused silently. E_Chat has a template, but one without a view component.
        Assert.All([E_None, (UI_Type_Enum)99, E_Chat], type => Assert.Null(UIManager.Get().CreateView<BaseView>(type)));

        Assert.Equal(
            [
                "Create ViewName : .prefabis not exist in Hierarchy or Bundle, or Resources/UI !",
                "viewObj : 'prefab_ui_chatpanel.prefab' not contain BaseView Script",
            ],
            rig.TakeLog());
    });

    [Fact]
    public void EventsReachAnOpenViewHiddenOrNotAndMoveOnOnlyWhenItIsDestroyed() => ClientRig.Run(rig =>
    {
        Start(rig);
        // Registered before any view is bound, since Bound refers to the action by its name.
        UIManager.Get().UIViewActionRegister.AddBaseViewAction(new ProbeAction());
        // No view is open yet, so 0 must reach nobody, not even a view opened later.
        Send(0);
        var first = Views.Open<Probe>(E_Shop).Bound();
        UINotify.Send(UIEvent.HideView);
        Send(1);
        var second = Views.Open<Probe>(E_Shop).Bound();
        Send(2);
        // Closing only sends the view to the pool, and it keeps its place as receiver: 3 reaches
        // neither view. After it is destroyed and a frame has passed, the second view gets 4.
        first.CloseQuietly();
        Send(3);
        first.DestroyImmediate();
        rig.Step();
        Send(4);

        Assert.Equal(["init ", "npc 1", "npc 2", "close"], first.Calls);
        Assert.Equal(["init ", "npc 4"], second.Calls);

        static void Send(int index) => UINotify.Send(UIEvent.UpdateNpcInteractButton, index, true);
    });

    [Fact]
    public void ARowThatClosedItselfAndServesAnotherListIsLeftAlone() => ClientRig.Run(rig =>
    {
        Start(rig);
        var friends = new RowList<Probe>(CanvasRoot.AddChild("friends"), E_Friend);
        var strangers = new RowList<Probe>(CanvasRoot.AddChild("strangers"), E_Friend);
        friends.Show(["a", "b"], (row, name) => row.Calls.Add(name));
        var leaver = friends.First();

        // The row returns to the pool while friends still lists it, and the next Add hands the
        // same row to strangers. Clearing friends must therefore not close a row that now belongs
        // to another list.
        leaver.CloseQuietly();
        Assert.Same(leaver, strangers.Add());
        friends.Clear();

        Assert.Empty(friends);
        Assert.Equal([leaver], strangers);
    });

    [Fact]
    public void ToastsStackCloseThemselvesAndAreReused() => ClientRig.Run(rig =>
    {
        Start(rig);
        Array.ForEach(["一", "二"], Views.Toast);
        // Copied to an array, because the children change as soon as the toasts close.
        Node[] shown = [.. CanvasRoot.Children];
        rig.RunFor(1.1f);
        Assert.Empty(CanvasRoot.Children);

        Views.Toast("<size=99>三</size>");
        // Of the two pooled toasts, the one shown last is taken first.
        Assert.Equal([shown[1]], CanvasRoot.Children);
        // The label is rich, so finding the tag in its plain text shows that a message is
        // displayed literally and cannot change its own size.
        Assert.Equal("<size=99>三</size>", shown[1].GetBelow<Label>()!.PlainText);
        rig.RunFor(1.1f);
        Assert.Empty(CanvasRoot.Children);
    });

    [Fact]
    public void TheLoadingScreenHoldsTheSceneBackUntilItsBarIsFullAndReadsTheScreensMeanwhile() => ClientRig.Run(rig =>
    {
        Start(rig);
        // The second round opens the loading view from the pool, where a bar left full would let
        // the scene through at once.
        foreach (var _ in new[] { "new", "reused" })
        {
            var start = Time.Now;
            (string Scene, float Seconds)? completed = null;
            // Records the active scene when the callback runs: still the loading scene, as the
            // switch to the garden must come after it.
            LoadingManager.Get().LoadLoadingScene("garden", () => completed = (Scenes.Active.Name, Time.Now - start));
            rig.RunFor(2.6f);

            Assert.Equal(SceneNames.Loading, completed?.Scene);
            Assert.InRange(completed!.Value.Seconds, 2.2f, 2.35f);
            Assert.Equal("garden", Scenes.Active.Name);
            Assert.Empty(CanvasRoot.Children);
        }

        // A screen's first opening then copies its template without reading it. The world opens neither the console's
        // screens nor the account's, which give their templates back.
        var held = AssetManager.Assets.Select(asset => asset.name).ToHashSet();
        // False means that no template is left to read.
        Assert.False(UIManager.Get().ReadNextTemplate());
        Assert.Contains(PathTools.GetPathByUIType(E_Shop), held);
        Assert.All([UI_GM, E_Login, UI_Customize], type => Assert.DoesNotContain(PathTools.GetPathByUIType(type), held));
        Views.Open<Probe>(E_Shop);
        // An unchanged set of assets proves that the opening had nothing new to load.
        Assert.Equal(held, AssetManager.Assets.Select(asset => asset.name).ToHashSet());
        Assert.Empty(rig.TakeLog());
    });

    [Fact]
    public void ATextureArrivesOnItsImageAndStaysWhileAnotherPoolHoldsIt() => ClientRig.Run(rig =>
    {
        Start(rig);
        var (textures, image) = (UITextureManager.Get(), Node.Spawn("image").Add<Image>());
        // Puts the texture in pool 1, while the image below asks for it through pool 2. The name
        // works with or without its extension.
        var moon = textures.LoadImage("tex_moon", poolId: 1);

        textures.SetUITexture(image, "tex_moon.png", poolId: 2, isAsync: true, isGray: true);
        // The image stays hidden until its texture arrives a step later, so it never shows without
        // one.
        Assert.False(image.IsEnabled);
        rig.Step();
        Assert.Equal((true, moon!, textures.GrayMaterial), (image.IsEnabled, image.Texture, image.Material));

        textures.ReleasePool(1);
        rig.TakeLog();
        // Leaves time for a late unloading, which the hold of pool 2 has to prevent.
        rig.RunFor(6);
        // Set again without isGray, the image must also lose its gray material.
        textures.SetUITexture(image, "tex_moon.png", poolId: 2, isAsync: false);
        Assert.Equal((moon, null), (image.Texture, image.Material));
    });

    private static void Start(ClientRig rig)
    {
        // Grows a view from nothing to full size when it opens. Reused views must end at scale one
        // again, which is what the tests on E_Vip look for.
        var opening = new TweenPlayer
        {
            Id = "open",
            Kind = TweenKind.Scale,
            From = Vector3.Zero,
            To = Vector3.One,
            PlaysWhenCreated = true,
        };
        var popup = new Node("popup").With(new TweenPlayer { Seconds = 1 })
            .With(new Node("text").With(new Label { IsRich = true }));
        var moon = Picture.Decode(Picture.Blank(2, 2, Color.White).ToPng())!;
        moon.Name = "tex_moon.png";
        // The loader is started before the UIManager is spawned. E_Chat gets no view component,
        // which the test on broken content depends on.
        new ShippedContent(rig)
            .Bundle(
                "screens",
                moon,
                View(E_Shop, Closer(), new Probe(), new CanvasGroup()),
                View(E_Friend, Closer(), new Probe()),
                View(E_Vip, Closer(), new Probe { openTweenId = "open", openTween = opening }, opening),
                View(E_Chat, Closer()),
                View(UI_Notification, popup, new NotificationView()),
                View(E_Loading, new Node("slider").With(new Slider()), new LoadingView()))
            .BuiltIn(ShippedContent.SceneOf(SceneNames.Loading))
            .BuiltIn(ShippedContent.SceneOf("garden"))
            .StartLoader();
        Node.Spawn("ui").With(new Node("CanvasRoot").Frame.Stretch().Node).With(new Canvas(), new UIManager());

        // Builds a new button each time, because a node can hang below only one parent.
        static Node Closer() => new Node("closebtn").With(new Button());
    }

    private static Template View(UI_Type_Enum type, Node child, params Component[] components)
    {
        // Named by the same path lookup that UIManager uses, so that opening the type finds this
        // template.
        var template = ShippedContent.TemplateOf(PathTools.GetPathByUIType(type), components);
        template.Root.With(child).Frame.Stretch();
        return template;
    }

    public sealed class Probe : BaseView
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Without parameters this records "init " with its trailing space, which the expected
        /// lists have to include.
        /// </summary>
        public override void OnInit(object[] param) => Calls.Add("init " + string.Join(',', param));

        public override void OnClose() => Calls.Add("close");

        /// <summary>
        /// Kept apart from OnInit, so only the views in the event test compete for events.
        /// </summary>
        public Probe Bound()
        {
            RegisterAction(nameof(ProbeAction));
            return this;
        }

        protected override void OnCreated() => CloseOnClick();
    }

    private sealed class ProbeAction : ViewAction<Probe>
    {
        public ProbeAction()
        {
            // Lets a test hide the view through an event, to show that a hidden view goes on
            // receiving.
            On(UIEvent.HideView, view => view.HideView());
            On<int, bool>(UIEvent.UpdateNpcInteractButton, (view, index, _) => view.Calls.Add($"npc {index}"));
        }
    }
}
