/*
 * Exercises the managers that keep static or scene-wide state: singletons, events, the node pool,
 * logging, sound, the phone manager and ray casts. All but the state machine test run inside
 * ClientRig.Run, which gives each a fresh process, so what one leaves in a static cannot reach the
 * next. The state machine test runs in the shared test process and so removes its listener itself.
 * The private classes at the end are the smallest components and listener these tests need.
 */
using System.Numerics;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.Game.Tests.Content;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.Foundation;

public class ManagerTests
{
    private const string AdvertState = "/ad-lantern-crew/ad/site/list";

    [Fact]
    public void ASceneSingletonIsTheLivingOneAndIsFoundBeforeItsOwnCreation() => ClientRig.Run(rig =>
    {
        // The visitor stands before the keeper, so its OnCreated asks for the singleton before the
        // keeper's own creation has run. Get must therefore search the scene. The template itself
        // is not live, which is why Instance is still null below.
        var template = new Node("scene").With(new Node("early").With(new Visitor()), new Node("keeper").With(new Keeper()));
        Assert.Null(Keeper.Instance);
        Assert.Throws<InvalidOperationException>(Keeper.Get);

        // The second round shows that Get finds the new copy's keeper and does not hold on to the
        // one destroyed with the first scene.
        foreach (var _ in new[] { "first scene", "next scene" })
        {
            var scene = template.Copy();
            Assert.Same(scene.GetBelow<Keeper>(), scene.GetBelow<Visitor>()!.Met);
            scene.DestroyNow();
            Assert.Null(Keeper.Instance);
        }
    });

    [Fact]
    public void AStateMachineAnnouncesOnlyRealChanges()
    {
        var (machine, listener) = (new StateMachine<DayOfWeek>(null, triggerEvents: true), new Listener());
        EventManager.AddListener(listener);
        // Registering twice must still deliver each event once, or every entry in the expected
        // list would appear double.
        EventManager.AddListener(listener);

        machine.ChangeState(DayOfWeek.Monday);
        machine.ChangeState(DayOfWeek.Friday);
        machine.ChangeState(DayOfWeek.Friday);
        machine.RestorePreviousState();
        EventManager.RemoveListener(listener);
        machine.ChangeState(DayOfWeek.Sunday);

        // The machine starts at the enum's default, Sunday. Friday to Friday is silent. Restoring
        // goes back to Monday while PreviousState is already Monday, hence "Monday>Monday". The
        // last change comes after the listener has gone.
        Assert.Equal(["Sunday>Monday", "Monday>Friday", "Monday>Monday"], listener);
    }

    [Fact]
    public void ThePoolGivesTheLatestLivingNodeBackWithItsId() => ClientRig.Run(rig =>
    {
        var pool = LoaderPoolManager.Get();
        Node[] sparks = [Node.Spawn("a"), Node.Spawn("b"), Node.Spawn("c")];
        // Index 1 is pushed twice, and the second push must not store it again, or two later pops
        // would hand out the same node.
        foreach (var index in new[] { 0, 1, 1, 2 })
        {
            pool.Push("spark", sparks[index], 10 + index, EntityType.Fx);
        }

        sparks[2].DestroyNow();

        Assert.Equal("PoolManager/Fx/a", sparks[0].Path);
        // Pops run latest first and skip the destroyed node c: b with 11, then a with 10, then
        // null with -1 once the pool is empty. The sparks only set the number of pops.
        Assert.Equal([(sparks[1], 11), (sparks[0], 10), (null, -1)], sparks.Select(_ => (pool.Pop("spark", out var id), id)));
    });

    [Fact]
    public void EachChannelHasItsOwnSwitchAndNoneShowsACredential() => ClientRig.Run(rig =>
    {
        Node.Spawn("main").Add(new Main { HttpDebug = false });

        ZunoDebug.HttpLogError("unseen");
        ZunoDebug.SocketLog("""{"token":"secret"}""");
        ZunoDebug.EditorLog(null);
        CommonUtilities.Utils.LogRequest(new Dictionary<string, string> { ["pwd"] = "a b&c", ["name"] = "lin" });

        // The HTTP line is missing because its switch is off, while the socket line still comes
        // through. A masked value is replaced whole, so the space and ampersand in the password
        // leave no trace.
        Assert.Equal(["""{"token":***}""", "NULL", "pwd=***&name=lin\n"], rig.TakeLog());
    });

    [Fact]
    public void EffectsOverlapAndGoAndTheSwitchesOutliveTheManager() => ClientRig.Run(rig =>
    {
        var clip = SoundClip.From(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "audio_sfx_click.ogg")))!;
        clip.Name = "audio_sfx_click.ogg";
        new ShippedContent(rig).Bundle("sounds", clip).StartLoader();
        var template = new Node("sound").With(new SoundManager()).With(new Node("Bgm").With(new SoundSource { Loops = true }));
        var sound = template.Copy().Require<SoundManager>();

        SoundManager.Click();
        Assert.Equal(clip.Length, sound.PlayQiXiSound(Audio_Type_Enum.Audio_Type_Click));
        // The bundle holds only the click clip, so this sound cannot be found and the length comes
        // back as -1, with no source started.
        Assert.Equal(-1, sound.PlayQiXiSound(Audio_Type_Enum.Audio_Type_ZhiNv));
        Assert.Equal(2, sound.Node.GetAllBelow<SoundSource>().Count(source => source.IsPlaying));
        rig.RunFor(clip.Length + 0.1f);
        // Each effect plays on a node of its own that goes when the clip ends; the one child left
        // is Bgm.
        Assert.Single(sound.Node.Children);

        sound.SwitchMusicAndSfx(false);
        var restarted = template.Copy().Require<SoundManager>();
        SoundManager.Click();
        restarted.PlayBgm(clip.Name);
        // A click with effects switched off adds no source, so only the music is found. The music
        // runs muted rather than stopped, so MusicOn has just the mute to lift.
        var music = Assert.Single(restarted.Node.GetAllBelow<SoundSource>());
        Assert.Equal((true, true, 0.3f), (music.IsPlaying, music.IsMuted, music.Volume));
        restarted.MusicOn();
        Assert.False(music.IsMuted);
    });

    /// <summary>
    /// The first two rows send no query and keep chat offered. The other four send one each, and
    /// only an explicit "off" withdraws chat: an empty list or an unreadable reply leaves it on.
    /// </summary>
    [Theory]
    [InlineData("", """{"data":[{"isShow":"off"}]}""", 0, true)]
    [InlineData("3", """{"data":[{"isShow":"off"}]}""", 0, true)]
    [InlineData("huawei", """{"data":[{"isShow":"off"}]}""", 1, false)]
    [InlineData("7", """{"data":[{"isShow":"on"}]}""", 1, true)]
    [InlineData("6", """{"data":[]}""", 1, true)]
    [InlineData("6", "<html>", 1, true)]
    public void OnlyTwoChannelsAskWhetherChatIsOffered(string channel, string reply, int queries, bool isOffered) =>
        ClientRig.Run(rig =>
        {
            // Set before the phone manager is spawned, since the channel decides whether it sends
            // its query. The with expression keeps the stub server's address.
            GameSettings.Current = GameSettings.Current with { Channel = channel };
            rig.Server.Answer(AdvertState, reply);

            Node.Spawn("phone").Add<PhoneManager>();
            rig.Settle();

            Assert.Equal((queries, isOffered), (rig.Server.Take().Length, PhoneManager.SpecialChannel));
        });

    [Fact]
    public void TheBackKeysQuitExceptWhileTyping() => ClientRig.Run(rig =>
    {
        Node.Spawn("phone").Add<PhoneManager>();
        var field = Node.Spawn("canvas").With(new Canvas()).AddChild("field").Add(new InputField { Text = "abc" });
        field.Focus();
        rig.Step();

        Press(Key.Backspace);
        // Three key-down events with no release between them stand for a held key. The field has
        // lost its focus by the end, so the repeats must not count as new presses, or they would
        // quit the game. The fresh press further down does.
        Press(Key.Escape, repeats: 2);
        Assert.Equal((false, false), (field.HasFocus, GameLoop.Current.IsQuitting));

        Press(Key.Escape);
        Assert.True(GameLoop.Current.IsQuitting);

        void Press(Key key, int repeats = 0)
        {
            for (var sent = 0; sent <= repeats; sent++)
            {
                rig.Hands.Send(new InputEvent.KeyChanged(key, IsDown: true));
                rig.RunFor(0.1f);
            }

            rig.Hands.Send(new InputEvent.KeyChanged(key, IsDown: false));
            rig.RunFor(0.1f);
        }
    });

    [Fact]
    public void ARayReportsTheNearestHitOnItsLayers() => ClientRig.Run(rig =>
    {
        foreach (var (layer, z) in new[] { (Layers.Interact, 2), (Layers.Wall, 4) })
        {
            var block = new Node("block") { Layer = layer, Position = new(0, 0, z) };
            Scenes.Active.Add(block.With(new BoxCollider { Size = Vector3.One }));
        }

        // The nearer block is on another layer and is passed over. The wall's cube is centred at 4
        // with size 1, so its face is at 3.5: within a length of 5 but beyond 3.
        var hit = ZunoTools.DrawDebugRay(Vector3.Zero, Vector3.UnitZ, 5, LayerMask.Of(Layers.Wall))!;

        Assert.Equal((ZunoLayers.Wall, 3.5), (hit.layer, Math.Round(hit.distance, 1)));
        Assert.Null(ZunoTools.DrawDebugRay(Vector3.Zero, Vector3.UnitZ, 3, LayerMask.Of(Layers.Wall)));
    });

    private sealed class Keeper : SceneSingleton<Keeper>;

    private sealed class Visitor : Component
    {
        public Keeper? Met { get; private set; }

        protected override void OnCreated() => Met = Keeper.Get();
    }

    /// <summary>
    /// Being a list itself, the listener can be compared directly with the expected lines.
    /// </summary>
    private sealed class Listener : List<string>, EventListener<StateChangeEvent<DayOfWeek>>
    {
        public void OnTypedEvent(StateChangeEvent<DayOfWeek> change) => Add($"{change.PreviousState}>{change.NewState}");
    }
}
