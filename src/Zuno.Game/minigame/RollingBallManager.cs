using Zuno.UI;

namespace Zuno.MiniGame;

/// <summary>Runs the mini-game's scene: opens its screen, keeps only the nearby course alive, and reports the result.</summary>
public sealed class RollingBallManager : SceneSingleton<RollingBallManager>
{
    /// <summary>A section is hidden once the next one starts this far behind the camera.</summary>
    public const float KeptBehind = 20;

    /// <summary>A section is shown once it starts within this distance ahead of the camera.</summary>
    public const float ShownAhead = 60;

    private const float CullingSeconds = 0.15f;
    private const int Whole = 100;

    public float levelLength = 836;

    /// <summary>The course's sections, in order of rising z.</summary>
    public List<Node> templates = [];

    public GroupDoAction[] groupDoActions = [];

    private Node? mainCamera;

    /// <summary>The ball's z when it was lost.</summary>
    [Transient] public float currentProgress { get; set; }

    public int percent { get; private set; }

    public void OnFail()
    {
        percent = Math.Min(Whole - 1, (int)(currentProgress / levelLength * Whole));
        UINotify.Send(UIEvent.RollingBallDefeat, percent);
    }

    public void OnComplete()
    {
        percent = Whole;
        UINotify.Send(UIEvent.RollingBallVictory, percent);
    }

    /// <summary>Only the groups start afresh: dropped tiles stay gone, and obstacles stay as they have acted.</summary>
    public void Restart()
    {
        foreach (var group in groupDoActions)
        {
            group.LoadOriginal();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Every(0, CullingSeconds, IUpdate);
    }

    protected override void OnStarted()
    {
        mainCamera = RollingBallCamera.Get().Node;
        SoundManager.Get().PlayBgm("audio_bgm_rollingball.mp3");
        Views.Open(UI_Type_Enum.UI_RollingBall);
    }

    private void IUpdate()
    {
        if (mainCamera is null)
        {
            return;
        }

        var cameraZ = mainCamera.Position.Z;
        for (var index = 0; index < templates.Count; index++)
        {
            var isPassed = index + 1 < templates.Count && templates[index + 1].Position.Z < cameraZ - KeptBehind;
            templates[index].IsActive = !isPassed && templates[index].Position.Z <= cameraZ + ShownAhead;
        }
    }
}
