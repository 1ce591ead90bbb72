namespace Zuno.Data;

public sealed partial class ZunoDataManager
{
    public const int QuizNpcCount = 23;

    private const int Uncapped = -1;

    private static readonly float[] RenderScales = [1, 0.7f, 0.5f];
    private static readonly int[] FrameRates = [Uncapped, 60, 30];

    /// <summary>The render scale as a step: 0 full, 1 medium, 2 half.</summary>
    [Transient] public int Resolution = 1;

    [Transient] public float ResolutionRatio = 1;

    /// <summary>The frame rate as a step: 0 uncapped, 1 sixty, 2 thirty.</summary>
    [Transient] public int FrameLimit = 2;

    /// <summary>The settings screen's sound switch, on while music or effects are on. Only the sound manager keeps it.</summary>
    [Transient]
    public bool Bgm
    {
        get => SoundManager.Instance is not { } sound || sound.IsMusicOn || sound.IsSfxOn;
        set => SoundManager.Instance?.SwitchMusicAndSfx(value);
    }

    [Transient] public bool UseragreementAndPrivacy;

    /// <summary>The next question of each quiz NPC, with NPC n at entry n − 1. It advances for this run only.</summary>
    [Transient] public int[] QuestionDataIndex = new int[QuizNpcCount];

    /// <summary>In pixels, as it was at start-up.</summary>
    public static int ScreenWidth { get; private set; }

    /// <summary>In pixels, as it was at start-up.</summary>
    public static int ScreenHeight { get; private set; }

    /// <summary>Saves and applies a step of the render scale.</summary>
    public void SetResolution(int step)
    {
        Resolution = step;
        Host.SaveFile.Set(SaveKeys.Resolution, step);
        ApplyResolution();
    }

    /// <summary>Saves and applies a step of the frame rate.</summary>
    public void SetFrameLimit(int step)
    {
        FrameLimit = step;
        Host.SaveFile.Set(SaveKeys.FrameLimit, step);
        ApplyFrameLimit();
    }

    private void LoadSettings()
    {
        var file = Host.SaveFile;
        if (file.Has(SaveKeys.DataInit))
        {
            ReadSettings(file);
        }
        else
        {
            WriteSettings(file);
        }

        (ScreenWidth, ScreenHeight) = (Screen.Width, Screen.Height);
        ApplyResolution();
        ApplyFrameLimit();
    }

    private void ReadSettings(SaveFile file)
    {
        Resolution = file.Get(SaveKeys.Resolution, Resolution);
        FrameLimit = file.Get(SaveKeys.FrameLimit, FrameLimit);
        UseragreementAndPrivacy = file.Get(SaveKeys.UseragreementAndPrivacy, UseragreementAndPrivacy);
        if (file.Get(SaveKeys.QuestionDataIndex, QuestionDataIndex) is { Length: >= QuizNpcCount } saved && saved.Min() >= 0)
        {
            QuestionDataIndex = saved;
        }
    }

    private void WriteSettings(SaveFile file)
    {
        file.Set(SaveKeys.DataInit, true);
        file.Set(SaveKeys.Resolution, Resolution);
        file.Set(SaveKeys.FrameLimit, FrameLimit);
        file.Set(SaveKeys.UseragreementAndPrivacy, UseragreementAndPrivacy);
        file.Set(SaveKeys.QuestionDataIndex, QuestionDataIndex);
    }

    private void ApplyResolution()
    {
        if (Resolution >= 0 && Resolution < RenderScales.Length)
        {
            ResolutionRatio = RenderScales[Resolution];
        }

        Screen.SetResolution((int)(ResolutionRatio * ScreenWidth) + 1, ScreenWidth);
    }

    private void ApplyFrameLimit()
    {
        if (FrameLimit >= 0 && FrameLimit < FrameRates.Length)
        {
            Screen.FrameRateCap = FrameRates[FrameLimit];
        }
    }
}
