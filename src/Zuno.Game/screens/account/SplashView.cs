using Zuno.Data;
using Zuno.UI;
using Zuno.World;
using Zuno.World.Voice;

namespace Zuno.Screens.Account;

/// <summary>
/// The first screen: consent once for each installation, the logo video, and the main page that leads to logging in. Its
/// parameter is false on the way back from the world, when the log-in screen opens over it at once.
/// </summary>
public sealed partial class SplashView : BaseView
{
    private const string Music = "audio_bgm_splash.mp3";
    private const float FadeSeconds = 0.25f;
    private const float CurtainSeconds = 0.6f;

    /// <summary>How long the main page stays dark for a slow decoder, before the key art stands in for the video.</summary>
    private const float DecoderGraceSeconds = 0.4f;

    private Node useragreement = null!;
    private TweenPlayer useragreementtween = null!;
    private Node game = null!;

    /// <summary>The title and the start button.</summary>
    private CanvasGroup splash = null!;

    /// <summary>The row of information buttons.</summary>
    private CanvasGroup btn = null!;

    private VideoPlayer logovideo = null!;
    private Image logoimage = null!;
    private VideoPlayer loopvideo = null!;
    private Image loopimage = null!;
    private Button moregamesbtn = null!;
    private bool requireSplash;

    public override void ViewBind() => RegisterAction(nameof(SplashViewAction));

    public override void OnInit(object[] param)
    {
        game.IsActive = false;
        Prepare(logovideo, logoimage, "video_splash.mp4");
        Prepare(loopvideo, loopimage, "video_login.mp4");
        requireSplash = (bool)param[0];
        // Without a page the button would do nothing that the player could see.
        var phone = PhoneManager.Get();
        moregamesbtn.Node.IsActive = phone.CurrentChannel == ChannelType.ChannelType_Oppo && phone.HasMoreGames;
        if (!GameManager.Get().online)
        {
            EnterOffline();
        }
        else if (!requireSplash)
        {
            useragreement.IsActive = false;
            OnVideoFinished();
            Tweens.Kill(splash.Node);
            HideView();
        }
        else if (Host.SaveFile.Get(SaveKeys.UserAgreement, false))
        {
            logovideo.Node.IsActive = true;
            logovideo.Play();
        }
        else
        {
            useragreement.IsActive = true;
        }
    }

    /// <summary>The offline entry closes the screen while it opens, so it has to count as open by then.</summary>
    public override void OnReOpen(object[] param)
    {
        isDestroy = false;
        OnInit(param);
    }

    /// <summary>Brings the start button back.</summary>
    public override void ShowView() => ShowStart(true);

    /// <summary>Hides only the start button: the video and the other buttons stay behind the log-in screen.</summary>
    public override void HideView() => ShowStart(false);

    public override void OnClose()
    {
        logovideo.Output.Release();
        loopvideo.Output.Release();
    }

    public void OnVideoFinished()
    {
        game.IsActive = true;
        logovideo.Node.IsActive = false;
        logovideo.Output.Release();
        loopvideo.Node.IsActive = true;
        After(DecoderGraceSeconds, () => LiftCurtain(loopvideo));
        FadeIn(splash);
        FadeIn(btn);
        if (GameManager.SpecialChannel)
        {
            VoiceChatManager.Get().Initialize();
        }

        SoundManager.Get().StopBgm();
        SoundManager.Get().PlayBgm(Music);
    }

    public void Play()
    {
        Tweens.Kill(splash.Node);
        HideView();
        Views.OpenPanel(UI_Type_Enum.E_Login, requireSplash);
    }

    protected override void OnCreated()
    {
        useragreement = Child("useragreement");
        useragreementtween = useragreement.Require<TweenPlayer>();
        game = Child("game");
        splash = Child<CanvasGroup>("splash", game);
        btn = Child<CanvasGroup>("btn", game);
        logovideo = Child<VideoPlayer>("logo");
        logoimage = Child<Image>("logo");
        loopvideo = Child<VideoPlayer>("loop", game);
        loopimage = Child<Image>("loop", game);

        useragreementtween.Rewound += OnConsentGone;
        LiftCurtainWhenReady(logovideo);
        LiftCurtainWhenReady(loopvideo);
        logovideo.Ended += OnVideoFinished;
        OnSilentClick("agreebtn", Agree, useragreement);
        OnSilentClick("quitbtn", () => PhoneManager.Get().Quit(), useragreement);
        OnSilentClick("startbtn", Play, splash.Node);
        OnSilentClick("activitybtn", () => Views.OpenPanel(UI_Type_Enum.UI_Activity), btn.Node);
        OnSilentClick("pegibtn", () => Views.OpenPanel(UI_Type_Enum.E_Pegi), btn.Node);
        moregamesbtn = OnSilentClick("moregamesbtn", OpenMoreGames, btn.Node);
        Watch(OnSilentClick("browserbtn", OpenUrl, btn.Node).Node.Require<WebView>());
        foreach (var links in (Node[])[Child("scrollview/viewport/text", useragreement), btn.Node])
        {
            OnSilentClick("useragreementbtn", () => Views.OpenPanel(UI_Type_Enum.UI_UserAgreement), links);
            OnSilentClick("privacybtn", () => Views.OpenPanel(UI_Type_Enum.UI_Privacy), links);
        }
    }

    /// <summary>A video that cannot play stays clear, and the key art shows through.</summary>
    private static void Prepare(VideoPlayer video, Image image, string fileName)
    {
        video.Source = ZunoDataManager.Get().LocalVideoPath.GetValueOrDefault(fileName, "");
        image.Texture = video.Output;
    }

    /// <summary>The curtain keeps the key art from flashing by while the decoder starts.</summary>
    private void LiftCurtainWhenReady(VideoPlayer video)
    {
        video.Began += () => LiftCurtain(video);
        video.Ended += () => LiftCurtain(video);
    }

    private void LiftCurtain(VideoPlayer video)
    {
        var curtain = Child("curtain", video.Node);
        Tweens.Kill(curtain);
        curtain.TweenAlpha(0, CurtainSeconds);
    }

    private static void FadeIn(CanvasGroup group)
    {
        group.Node.TweenAlpha(1, FadeSeconds);
        group.IsInteractable = true;
    }

    private void ShowStart(bool isShown)
    {
        splash.Alpha = isShown ? 1 : 0;
        splash.IsInteractable = isShown;
    }

    private void Agree()
    {
        Host.SaveFile.Set(SaveKeys.UserAgreement, true);
        Tweens.PlayBackwards(useragreement);
        logovideo.Node.IsActive = true;
    }

    private void OnConsentGone()
    {
        useragreement.IsActive = false;
        logovideo.Play();
    }
}
