using Zuno.Data;
using Zuno.UI;
using Zuno.World.Scenery;

namespace Zuno.World;

/// <summary>Runs one landmark: lets the player in, tells the HUD what is in reach, and keeps the tour and the sky.</summary>
public sealed partial class EnvironmentManager : SceneSingleton<EnvironmentManager>
{
    /// <summary>The index that the HUD is told while no quiz host is in reach.</summary>
    public const int NoNpc = -1;

    public const float MinimapHeight = 50;

    public Node SpawnPoint = null!;

    /// <summary>The minimap's camera, which is kept above the player.</summary>
    public Node Minimap = null!;

    /// <summary>How near the player must be to a quiz host or the introduction point, in metres.</summary>
    public float NpcInteractrDistance = 5;

    public InteractiveNpc?[] InteractiveNpc = [];
    public InteractiveIntroduction InteractiveIntroduction = null!;

    /// <summary>The markers of the tour, in its order.</summary>
    public Node[] LandmarkPoint = [];

    private Node? Target;

    /// <summary>The server's name for the scene that the player is in, or on the way to.</summary>
    public static string CurrentArea { get; set; } = "";

    /// <summary>See <see cref="LandmarkScenes"/>.</summary>
    public static int CurrentScene { get; set; } = 1;

    /// <summary>The place that the portal screen marks.</summary>
    public static int TargetScene { get; set; }

    /// <summary>The scene to return to from the mini-game, at <see cref="TempPos"/>; 0 for none.</summary>
    public static int TempScene { get; set; }

    public static Vector3 TempPos { get; set; }
    public static Vector3 TempRot { get; set; }

    /// <summary>The plan of the player's surroundings, north up.</summary>
    public Texture? MinimapTexture => Minimap.Require<Camera>().Target;

    public void Initialize()
    {
        BeginWeather();
        if (TempScene != 0)
        {
            TempScene = 0;
            SpawnPoint.LocalPosition = TempPos;
            SpawnPoint.LocalEuler = TempRot;
        }

        var session = GameManager.Get();
        session.SpawnLocalPlayer(SpawnPoint);
        FollowWithMapAndSky(SpawnPoint.Position);
        if (session.online)
        {
            session.EnterArea(CurrentArea);
        }

        Views.Open(session.online ? UI_Type_Enum.UI_Game : UI_Type_Enum.UI_Game_Offline);
        ShowTourSoFar();
        var voice = ZunoDataManager.Get().Role.sex == Sex.Female ? "female" : "male";
        SoundManager.Get().PlaySound($"audio_sfx_meta_{voice}_{CurrentScene:00}.mp3");
    }

    public void NpcInteract(int index) => InteractiveNpc.ElementAtOrDefault(index)?.Interact();

    public void IntroductionInteract() => InteractiveIntroduction.Interact();

    protected override void OnStarted() => Initialize();

    protected override void OnFrame()
    {
        // A parked player is on the way to another scene.
        if (Target is not { IsActiveInHierarchy: true })
        {
            Target = GameManager.Get().CurrentPlayer?.Node;
            return;
        }

        var npc = Array.FindIndex(InteractiveNpc, IsInReach);
        UINotify.Send(UIEvent.UpdateNpcInteractButton, npc, npc != NoNpc);
        UINotify.Send(UIEvent.UpdateIntroductionInteractButton, IsInReach(InteractiveIntroduction));
        FollowWithMapAndSky(Target.Position);
        UpdateWeather();
    }

    private bool IsInReach(Component? point) =>
        point is { IsAlive: true } && Vector3.Distance(point.Node.Position, Target!.Position) <= NpcInteractrDistance;

    private void FollowWithMapAndSky(Vector3 player)
    {
        Minimap.Position = player with { Y = MinimapHeight };
        SkyBox.Position = player;
        SkyBoxMat.Properties.Set(Daylight.Hour, (float)Time.Calendar.TimeOfDay.TotalHours);
    }
}
