/*
 * Adds what players can interact with to the fixed scenery: the two lovers with their songs, the
 * trigger on the magpie bridge, the boat, and the manager that is given both the boat and the
 * blessing tree. Positions come from the same properties and constants that the scenery uses.
 */
using Zuno.Assets.Avatars;
using Zuno.Assets.Kit;
using Zuno.Assets.World;
using Zuno.Foundation;
using Zuno.World;
using static Zuno.Foundation.Audio_Type_Enum;

namespace Zuno.Assets.Scenes.River;

public sealed partial class RiverQuarter
{
    public override void Furnish(LandmarkScene scene)
    {
        scene.Add(Lover("牛郎", Townsfolk.Cowherd(), Audio_Type_NiuLang, Cowherd));
        scene.Add(Lover("织女", Townsfolk.WeaverGirl(), Audio_Type_ZhiNv, WeaverGirl));
        scene.Add(new Node("MagpieBridge") { Layer = Layers.Interact, LocalPosition = MagpieBridge - Vector3.Up }.With(
            new InteractiveMagpieBridge { InteractiveSfx = Audio_Type_MagpieBridge },
            Beacons.Trigger(width: 8, height: 3, depth: 4)));
        // Built before the manager, which needs its animator and the node of its camera, an
        // inactive child of the hull.
        var boat = scene.Add(BoatRide.Build());
        scene.Environment.Node.Add(new ZivoZedaDeRurEvazManager
        {
            Animator = boat.Require<Animator>(),
            Camera = boat.GetBelow<Camera>()!.Node,
            BlessingTree = scene.Add(new Node(nameof(BlessingTree)) { LocalPosition = BlessingTree }),
            BlessingTreeInteractrDistance = BlessingReach,
        });
    }

    private static Node Lover(string name, Node figure, Audio_Type_Enum song, Spot at) =>
        LandmarkScene.Person(name, figure, new InteractiveAudio { InteractiveSfx = song }, at);
}
