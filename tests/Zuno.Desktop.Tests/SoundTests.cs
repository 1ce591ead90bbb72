/*
 * Checks sound by numbers: each test encodes a tone with ffmpeg, plays it through a SoundSource
 * and examines the samples that the mixer would hand to the speaker. Listen moves playback on by
 * the time it asks for, so the order and length of the calls decide which part of the sound a
 * check sees. Results that are thrown away only skip ahead.
 */
namespace Zuno.Desktop.Tests;

public sealed class SoundTests : MediaTest
{
    /// <summary>Half a second, a whole number of waves: 440 Hz on the left and 660 Hz on the right.</summary>
    private const string Tones = "aevalsrc=0.5*sin(440*2*PI*t)|0.5*sin(660*2*PI*t):d=0.5";

    /// <summary>How long a loop takes to swell in, or a stopped sound to fade out.</summary>
    private const float Ramp = 0.005f;

    [Theory]
    [InlineData("tone.ogg", 44100, true)]
    [InlineData("tone.ogg", 22050, false)]
    [InlineData("tone.mp3", 44100, true)]
    [InlineData("tone.mp3", 32000, false)]
    public void AClipPlaysOnceAtItsPitchAndVolumeOnItsOwnSides(string name, int rate, bool isStereo)
    {
        var source = Source(name, rate, isStereo);
        source.Volume = 0.5f;
        source.Play();
        Listen(0.1f);

        // This hears the clip from 0.1 to 0.4 seconds. The next call runs on to 0.65, past the end
        // at 0.5, so that what follows must be silent.
        var (left, right) = Listen(0.3f);
        // Over 0.3 seconds one wave more or less shifts the result by 3.3 Hz, so the tolerance
        // forgives a single miscount.
        Assert.Equal(440, PitchOf(left), tolerance: 5);
        Assert.Equal(isStereo ? 660 : 440, PitchOf(right), tolerance: 5);
        // The tone's amplitude of 0.5 times the volume of 0.5 gives 0.25.
        Assert.Equal(0.25, left.Max(), tolerance: 0.03);

        Listen(0.25f);
        Assert.All(Listen(0.1f).Left, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ALoopHasNoGapAndGoesOnUntilItIsStopped()
    {
        var source = Source("tone.ogg", 44100, isStereo: true);
        source.Loops = true;
        source.Play();

        Listen(Ramp);
        var heard = Listen(2).Left;
        Assert.Equal(440, PitchOf(heard), tolerance: 2);
        // A chunk lasts 1/400 second, or 1.1 waves at 440 Hz, so it holds a crest wherever it
        // starts. A chunk that fell into a gap at a seam would stay below 0.3.
        Assert.All(heard.Chunk(SoundFormat.SampleRate / 400), wave => Assert.InRange(wave.Max(), 0.3f, 0.7f));

        source.Stop();
        Listen(Ramp);
        Assert.All(Listen(0.1f).Left, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ALoopStartsMutesAndStopsWithoutAClick()
    {
        // It begins at its loudest, and the switches fall at the top of a wave.
        var file = Encode("crest.ogg", ["-f", "lavfi", "-i", "aevalsrc=0.5*cos(440*2*PI*t):d=0.5:s=48000", "-q:a", "6"]);
        var source = Node.Spawn("sound").Add(new SoundSource { Clip = SoundClip.From(File.ReadAllBytes(file)), Loops = true });
        source.Play();
        var heard = Listen(0.25f).Left;
        // A quarter of a second is exactly 110 waves, so the cosine is at its crest here.
        source.IsMuted = true;
        heard = [.. heard, .. Listen(0.25f).Left];
        source.IsMuted = false;
        heard = [.. heard, .. Listen(0.25f).Left];
        source.Stop();
        heard = [.. heard, .. Listen(0.1f).Left];

        // A sine changes fastest at zero, by amplitude times angular frequency; dividing by the
        // sample rate gives the largest step between neighbouring samples. A click would be a
        // larger one.
        float steepestWave = 0.5f * MathF.Tau * 440 / SoundFormat.SampleRate;
        Assert.All(
            heard.Prepend(0).Zip(heard), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, 1.2f * steepestWave));
        Assert.All(heard[^1000..], sample => Assert.Equal(0, sample));
    }

    private SoundSource Source(string name, int rate, bool isStereo)
    {
        // The filter keeps only the left channel, so a mono clip must sound at 440 Hz on both
        // sides.
        string[] channels = isStereo ? [] : ["-af", "pan=mono|c0=c0"];
        var file = Encode(name, ["-f", "lavfi", "-i", $"{Tones}:s={rate}", .. channels, "-q:a", "4"]);
        return Node.Spawn("sound").Add(new SoundSource { Clip = SoundClip.From(File.ReadAllBytes(file)) });
    }
}
