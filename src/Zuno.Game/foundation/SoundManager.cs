using Zuno.Content;

namespace Zuno.Foundation;

/// <summary>The game's only sound player: overlapping effects, and one piece of music on the child "Bgm".</summary>
public partial class SoundManager : SceneSingleton<SoundManager>
{
    public float MusicVolume = 0.3f;
    public float SfxVolume = 1;

    private const float NothingPlayed = -1;

    private readonly List<SoundSource> _loopingSounds = [];
    private SoundSource? _backgroundMusic;
    private ZunoAsset? bgmAsset;

    /// <summary>The sound of a pressed button.</summary>
    public static void Click() => Instance?.PlaySound(Audio_Type_Enum.Audio_Type_Click);

    /// <summary>The asset name of a sound; empty for none.</summary>
    public static string GetAudioClip(Audio_Type_Enum audioType) => audioType switch
    {
        Audio_Type_Enum.Audio_Type_Click => "audio_sfx_click.ogg",
        Audio_Type_Enum.Audio_Type_RollingBall_Jump => "audio_sfx_rollingball_jump.ogg",
        Audio_Type_Enum.Audio_Type_RollingBall_Victory => "audio_sfx_rollingball_victory.mp3",
        Audio_Type_Enum.Audio_Type_RollingBall_Defeat => "audio_sfx_rollingball_defeat.mp3",
        Audio_Type_Enum.Audio_Type_RollingBall_Cannon => "audio_sfx_rollingball_cannon.ogg",
        Audio_Type_Enum.Audio_Type_RollingBall_Hit => "audio_sfx_rollingball_hit.mp3",
        Audio_Type_Enum.Audio_Type_MagpieBridge => "audio_sfx_queqiao.mp3",
        Audio_Type_Enum.Audio_Type_NiuLang => "audio_sfx_niulang.mp3",
        Audio_Type_Enum.Audio_Type_ZhiNv => "audio_sfx_zhinv.mp3",
        _ => "",
    };

    public virtual void PlaySound(Audio_Type_Enum audioType) => PlaySound(GetAudioClip(audioType));

    public virtual void PlaySound(string audioName) => PlaySound(EffectNamed(audioName));

    /// <summary>Plays a clip once, even while effects are off.</summary>
    public virtual void PlaySound(SoundClip? clip)
    {
        if (clip is not null)
        {
            StartPlayer(clip, loops: false).Node.DestroyAfter(clip.Length);
        }
    }

    /// <summary>Plays an effect and gives its length in seconds, or -1 when nothing plays.</summary>
    public virtual float PlayQiXiSound(Audio_Type_Enum audioType)
    {
        var clip = EffectNamed(GetAudioClip(audioType));
        PlaySound(clip);
        return clip?.Length ?? NothingPlayed;
    }

    /// <summary>Starts an effect that loops for the rest of the run.</summary>
    public virtual void PlayLoopSound(Audio_Type_Enum audioType)
    {
        if (audioType != Audio_Type_Enum.Audio_Type_None && IsSfxOn)
        {
            _loopingSounds.Add(StartPlayer(EffectNamed(GetAudioClip(audioType)), loops: true));
        }
    }

    /// <summary>Starts a track, muted while music is off. Only <see cref="StopBgm"/> gives the track before it back.</summary>
    public virtual void PlayBgm(string bgm)
    {
        bgmAsset = AssetManager.Load(bgm, typeof(SoundClip));
        if (_backgroundMusic is { } music)
        {
            music.Clip = bgmAsset?.asset as SoundClip;
            music.Volume = MusicVolume;
            music.IsMuted = !IsMusicOn;
            music.Play();
        }
    }

    public virtual void StopBgm()
    {
        if (bgmAsset is not null)
        {
            AssetManager.Unload(bgmAsset);
            bgmAsset = null;
            _backgroundMusic?.Stop();
        }
    }

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        base.OnCreated();
        _backgroundMusic = Node.Find("Bgm")?.Get<SoundSource>();
        LoadSoundSettings();
    }

    /// <summary>Null while effects are off.</summary>
    private SoundClip? EffectNamed(string name) => IsSfxOn ? AssetManager.LoadForGood<SoundClip>(name) : null;

    private SoundSource StartPlayer(SoundClip? clip, bool loops)
    {
        var player = Node.Spawn("TempAudio", Node).Add(new SoundSource { Clip = clip, Volume = SfxVolume, Loops = loops });
        player.Play();
        return player;
    }
}
