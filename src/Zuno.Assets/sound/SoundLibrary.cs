using Zuno.Assets.Sound.Music;
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Sound;

/// <summary>Every tune and effect of the game, by the file name that the game asks for.</summary>
public static class SoundLibrary
{
    // Loudness in decibels. The game plays music at 0.3 (-10.5 dB), which puts it a little under the effects.
    private const double MusicLevel = -16;
    private const double EffectLevel = -20;

    /// <summary>For sounds that are heard again and again.</summary>
    private const double FrequentLevel = -24;

    /// <summary>The click is over in a fraction of the moment that loudness is measured in, so it measures low.</summary>
    private const double ClickLevel = -30;

    /// <summary>In the order of the scenes' numbers.</summary>
    private static readonly Greetings[] Scenes =
        [CitySquare.Welcome, Shipyard.Welcome, RiverQuarter.Welcome, Fortress.Welcome, Garden.Welcome, Palace.Welcome];

    /// <summary>Synthesises every sound and writes it into the folder; needs ffmpeg.</summary>
    public static void Encode(string folder)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(Catalogue(), sound => sound.Write(Path.Combine(folder, sound.File)));
    }

    private static IEnumerable<Entry> Catalogue() =>
    [
        Loop("audio_bgm_splash.mp3", LanternsRising.Tune),
        Loop("audio_bgm_rollingball.mp3", LanternRoad.Tune),
        .. Scenes.SelectMany((scene, index) => SceneSounds(index + 1, scene)),
        Effect("audio_sfx_click.ogg", Effects.Click, ClickLevel),
        Effect("audio_sfx_mate.mp3", Effects.Mate),
        Effect("audio_sfx_bless.mp3", Effects.Bless),
        Effect("audio_sfx_bulletscreen.mp3", Effects.BulletScreen, FrequentLevel),
        Effect("audio_sfx_niulang.mp3", Effects.Cowherd),
        Effect("audio_sfx_zhinv.mp3", Effects.WeaverGirl),
        Effect("audio_sfx_queqiao.mp3", Effects.MagpieBridge),
        Effect("audio_sfx_rollingball_jump.ogg", Effects.Jump, FrequentLevel),
        Effect("audio_sfx_rollingball_cannon.ogg", Effects.Cannon, FrequentLevel),
        Effect("audio_sfx_rollingball_hit.mp3", Effects.Hit, FrequentLevel),
        Effect("audio_sfx_rollingball_victory.mp3", Effects.Victory),
        Effect("audio_sfx_rollingball_defeat.mp3", Effects.Defeat),
    ];

    private static Entry[] SceneSounds(int number, Greetings scene) =>
    [
        Loop($"audio_bgm_{number:00}.mp3", scene.Tune),
        Effect($"audio_sfx_meta_male_{number:00}.mp3", scene.ForMale),
        Effect($"audio_sfx_meta_female_{number:00}.mp3", scene.ForFemale),
    ];

    private static Entry Loop(string file, Piece piece) => new(file, path =>
    {
        var fitted = FitToFrames(piece);
        var loop = new Performance(fitted).Record().WrapAround(Signal.Samples(fitted.Seconds));
        Mp3Loop.Write(loop.Amplify(MusicLevel - Loudness.Average(loop.Channels)), path);
    });

    /// <summary>Nudges the tempo, far too little to hear, so that the last bar ends exactly where a frame does.</summary>
    private static Piece FitToFrames(Piece piece)
    {
        double frames = piece.Seconds * Signal.SampleRate / Mp3Loop.FrameLength;
        return piece with { Tempo = piece.Tempo * frames / Math.Round(frames) };
    }

    private static Entry Effect(string file, Piece piece, double level = EffectLevel) => new(file, path =>
    {
        var effect = new Performance(piece).Record().TrimTail();
        SoundEncoder.Write(effect.Amplify(level - Loudness.LoudestMoment(effect.Channels)), path);
    });

    private sealed record Entry(string File, Action<string> Write);
}
