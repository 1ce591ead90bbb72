/*
 * Checks the music code from the written notation up to the finished recordings. The first tests
 * read short phrases and compare the notes, or expect a refusal; the next ones check that chords
 * stay in the scale and that instruments sound at the pitch asked for. The last decodes the mp3
 * files and examines the seam where the end meets the beginning. Two helpers serve them, one
 * measuring a single frequency and one decoding a file.
 */
using NLayer;
using Zuno.Assets.Sound.Instruments;
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Tests.Sound;

public class SoundTests
{
    [Fact]
    public void NotationSharesBeatsAndHoldsNotesAcrossBars()
    {
        // Signs within a group share one beat equally, so 3--6 is four quarters: 3 lasts 0.75 and
        // 6 starts at 1.75. The dash after the bar line adds a whole beat to that last quarter,
        // giving 1.25. In 05 the rest takes the first half, so 5 starts at 3.5.
        var phrase = NumberedNotation.Read("(2')1'~ 3--6,* | - 05", beatsPerBar: 2);

        Note[] expected =
        [
            new(0, 1, new Degree(1, 1), Ornament.Vibrato, new Degree(2, 1)),
            new(1, 0.75, new Degree(3, 0), Ornament.None, null),
            new(1.75, 1.25, new Degree(6, -1), Ornament.Tremolo, null),
            new(3.5, 0.5, new Degree(5, 0), Ornament.None, null),
        ];
        Assert.Equal(expected, phrase.Notes);
        Assert.Equal(4, phrase.Beats);
    }

    /// <summary>
    /// The first text has a second bar of one beat instead of two; the second has its two beats,
    /// but 8 is no sign of the notation.
    /// </summary>
    [Theory]
    [InlineData("1 2 | 3")]
    [InlineData("1 28")]
    public void NotationRefusesShortBarsAndUnknownSigns(string text) =>
        Assert.Throws<FormatException>(() => NumberedNotation.Read(text, beatsPerBar: 2));

    [Fact]
    public void ChordsKeepToTheFiveNotesOfTheScale()
    {
        int[] pentatonic = [0, 2, 4, 7, 9];
        foreach (var key in Enum.GetValues<Tonality>())
        {
            var harmony = new Harmony(new Theme("1 2 3 4 5 6", "1 | 2 | 3 | 4 | 5 | 6"), key, beatsPerBar: 1);
            for (int beat = 0; beat < 6; beat++)
            {
                // Adding 120, a multiple of 12, keeps the remainder from being negative when a
                // pitch lies below the key.
                Assert.All(Enumerable.Range(1, 6), tone =>
                    Assert.Contains((harmony.Pitch(new Degree(tone, 0), beat) - (int)key + 120) % 12, pentatonic));
            }
        }
    }

    [Fact]
    public void EveryFamilyOfInstrumentsPlaysInTune()
    {
        foreach (var instrument in new IInstrument[] { Orchestra.Zither, Orchestra.Fiddle, Orchestra.Chime })
        {
            float[] samples = instrument.Play(new Tone(Pitch: 81, Seconds: 1), new Random(1));

            // Pitch 81 is an octave above 440 Hz, so the strongest whole frequency between 820 and
            // 939 must lie within 2 Hz of 880.
            Assert.InRange(Enumerable.Range(820, 120).MaxBy(hertz => Strength(samples, hertz)), 878, 882);
        }
    }

    [Theory]
    [InlineData("01")]
    [InlineData("02")]
    [InlineData("03")]
    [InlineData("04")]
    [InlineData("05")]
    [InlineData("06")]
    [InlineData("splash")]
    [InlineData("rollingball")]
    public void CommittedMusicLoopsWithoutAClickOrAGap(string name)
    {
        float[] left = DecodeLeftChannel(Path.Combine(AppContext.BaseDirectory, "music", $"audio_bgm_{name}.mp3"));
        float[] ending = left[^400..];
        float largestStep = ending.Zip(ending.Skip(1), (before, after) => Math.Abs(after - before)).Max();

        Assert.InRange(left.Length * Signal.Step, 40, 90);
        // When the piece repeats, its first sample follows its last, so that jump is measured
        // against the steps the ending itself takes.
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 1.5 * largestStep);
        Assert.InRange(left[..400].Max(Math.Abs) / ending.Max(Math.Abs), 0.33, 3);
    }

    /// <summary>
    /// Turns each sample by the angle the frequency has reached at its time; parts at that
    /// frequency add up and others largely cancel.
    /// </summary>
    private static double Strength(float[] samples, int hertz) => samples
        .Select((sample, i) => System.Numerics.Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i * Signal.Step))
        .Aggregate((sum, term) => sum + term)
        .Magnitude;

    private static float[] DecodeLeftChannel(string path)
    {
        using var file = new MpegFile(path);
        List<float> samples = [];
        var buffer = new float[4096];
        while (file.ReadSamples(buffer, 0, buffer.Length) is > 0 and int count)
        {
            samples.AddRange(buffer.AsSpan(0, count));
        }

        // Stereo samples come interleaved, left first, so the even positions are the left channel.
        return [.. samples.Where((_, i) => i % 2 == 0)];
    }
}
