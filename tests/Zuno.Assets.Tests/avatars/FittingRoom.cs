/*
 * Lets a test body dress and animate avatars without a screen. Run sends the body to a new
 * process, where Host builds the engine and hands the body a room. The body then spawns rigs with
 * Dress, steps time with Play and looks at the result through the static helpers.
 */
using System.Numerics;
using Zuno.Assets.Avatars;
using Zuno.Engine;
using Zuno.World;

namespace Zuno.Assets.Tests.Avatars;

/// <summary>A headless engine in a process of its own, with an avatar manager that was read from a bundle.</summary>
internal sealed class FittingRoom(GameLoop loop, AvatarManager manager)
{
    private const float FrameSeconds = 1 / 30f;

    public AvatarManager Manager => manager;

    /// <summary>
    /// The new process finds the body by its metadata token, so the body must live in the same
    /// module as FreshProcess, and what it captures must survive JSON.
    /// </summary>
    public static void Run(Action<FittingRoom> test) => FreshProcess.Run(test, Host);

    /// <summary>The names of the variants that have a piece showing.</summary>
    public static string[] Worn(PlayerAvatarController rig) =>
        [.. Shown(rig).Select(piece => piece.Node.Parent!.Name).Where(name => name != AvatarRig.Body).Distinct()];

    public static IEnumerable<SkinnedMeshRenderer> Shown(PlayerAvatarController rig) =>
        rig.Node.GetAllBelow<SkinnedMeshRenderer>().Where(piece => piece.IsRunning);

    /// <summary>
    /// Throws unless exactly one shown piece has the name, so a hidden or doubled piece fails the
    /// test.
    /// </summary>
    public static SkinnedMeshRenderer Piece(PlayerAvatarController rig, string name) =>
        Shown(rig).Single(piece => piece.Node.Name == name);

    /// <summary>Where the bones have put the vertices.</summary>
    public static Vector3[] Skinned(SkinnedMeshRenderer piece) =>
    [
        .. piece.Mesh!.Positions.Zip(piece.Mesh.Skin, (position, skin) => Enumerable.Range(0, 4)
            .Select(place => Vector3.Transform(position, piece.SkinMatrix((byte)(skin.Bones >> 8 * place))) * skin.Weights[place])
            .Aggregate(Vector3.Add)),
    ];

    public PlayerAvatarController Dress(int sex, PlayerAvatar? look = null)
    {
        var rig = manager.PlayerAvatar.Spawn().Require<PlayerAvatarController>();
        rig.Initialize(sex, look ?? new PlayerAvatar(), manager.PlayerModel[sex]);
        return rig;
    }

    public void Play(PlayerAvatarController rig, PlayerAction action, float seconds = FrameSeconds)
    {
        rig.PlayAnimation((int)action);
        // Rounding keeps float error from adding a frame: 0.1 s at 30 frames a second is 3 steps.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            loop.Step(FrameSeconds);
        }
    }

    private static void Host(Action<FittingRoom> test)
    {
        const string Name = "avatars";
        var folder = Directory.CreateTempSubdirectory("zuno-").FullName;
        try
        {
            using var loop = new GameLoop(new Devices(), folder, folder);
            var content = new Template(new Node(Name).With(AvatarContent.Fill(new AvatarManager()))) { Name = Name };
            var path = Path.Combine(folder, Name);
            // The manager goes through a bundle on disk, so tests use what loading gives back and
            // not the object that was filled.
            File.WriteAllBytes(path, new BundleWriter().Write(Name, [content]));
            test(new FittingRoom(loop, BundleFile.Open(path)!.Load<Template>(Name)!.Spawn().Require<AvatarManager>()));
        }
        finally
        {
            // The loop is disposed as the try block ends, before the folder it was given is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}
