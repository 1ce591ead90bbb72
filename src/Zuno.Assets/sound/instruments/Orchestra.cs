/*
 * Holds one shared instance of each instrument for the tunes to put into their parts; the sound
 * itself is made by Play in PluckedString, SustainedVoice and StruckBody. SoundLibrary renders its
 * sounds in parallel, so one instance may be playing in several pieces at once. That works because
 * Play keeps its phases, filters and buffers in locals; a changing field in an instrument would be
 * shared between pieces.
 */
namespace Zuno.Assets.Sound.Instruments;

/// <summary>The instruments that the music is written for.</summary>
internal static class Orchestra
{
    /// <summary>
    /// The long overhang lets a note ring on under the next ones. Sustain shrinks as pitch rises: 5
    /// s at middle C, about 3.9 s an octave higher.
    /// </summary>
    public static readonly PluckedString Zither = new(Sustain: 5, Mellowness: 1.3, PluckPoint: 0.14, Overhang: 0.9, Nail: 0.5);
    public static readonly PluckedString Lute = new(Sustain: 1.7, Mellowness: 1.1, PluckPoint: 0.1, Overhang: 0.25, Nail: 0.8);
    /// <summary>
    /// Plucked at a fifth of its length, the string has almost no fifth harmonic, since sin(5π ×
    /// 0.2) is 0 before the random shift of the pluck point.
    /// </summary>
    public static readonly PluckedString Bass = new(Sustain: 2.4, Mellowness: 1.7, PluckPoint: 0.2, Overhang: 0.15, Nail: 0.1);

    /// <summary>
    /// Evaluated once per note, at its nominal pitch, so bends leave the balance alone. Even
    /// harmonics start at 0.6, and one at 3400 Hz is doubled.
    /// </summary>
    public static readonly SustainedVoice Flute = new(
        (number, hertz) => (number % 2 == 0 ? 0.6 : 1) / Math.Pow(number, 1.7) * (1 + Resonance(hertz, 3400, 900)),
        Attack: 0.045, Release: 0.1, Vibrato: 0.1, Breath: 0.13);

    /// <summary>The long end-blown flute: darker and breathier.</summary>
    public static readonly SustainedVoice LowFlute = new(
        (number, _) => 1 / Math.Pow(number, 2.5), Attack: 0.09, Release: 0.16, Vibrato: 0.08, Breath: 0.2);

    /// <summary>The two-stringed fiddle, whose small skin-faced body gives it a nasal voice.</summary>
    public static readonly SustainedVoice Fiddle = new(
        (number, hertz) => (0.5 + 1.3 * Resonance(hertz, 950, 300) + Resonance(hertz, 2300, 500))
            / number / (1 + Math.Pow(hertz / 3800, 3)),
        Attack: 0.08, Release: 0.14, Vibrato: 0.2, Breath: 0.05);

    /// <summary>
    /// Attack and release overlap on short notes: only one longer than about 0.6 s reaches full
    /// level.
    /// </summary>
    public static readonly SustainedVoice MouthOrgan = new(
        (number, hertz) => 1 / Math.Pow(number, 1.3) / (1 + Math.Pow(hertz / 1800, 2)),
        Attack: 0.3, Release: 0.6, Vibrato: 0, Breath: 0.02);

    /// <summary>
    /// The modes at 1 and 1.002 beat slowly, twice a second for a 1000 Hz note. A struck body rings
    /// for its modes' own seconds, whatever the note's length.
    /// </summary>
    public static readonly StruckBody Chime = new(
        [new(1, 1, 2.2), new(1.002, 0.3, 2), new(2.76, 0.2, 0.7), new(5.4, 0.07, 0.25)], new(5000, 0.1, 0.02));

    public static readonly StruckBody BronzeBell = new(
        [new(0.5, 0.2, 3.5), new(1, 1, 3.6), new(1.003, 0.35, 3), new(2, 0.45, 2), new(3.01, 0.25, 1.2), new(4.2, 0.16, 0.6),
            new(5.43, 0.1, 0.35)],
        new(1500, 0.4, 0.04));

    public static readonly StruckBody Woodblock = new(
        [new(1, 1, 0.11), new(2.57, 0.3, 0.05), new(4.2, 0.1, 0.03)], new(2400, 0.5, 0.015))
    { Hertz = 740 };

    /// <summary>
    /// The pitch drops quickly at each blow: at middle C it starts at 78 × 1.5 = 117 Hz and is near
    /// 92 Hz after 0.03 s.
    /// </summary>
    public static readonly StruckBody Drum = new(
        [new(1, 1, 0.6), new(1.59, 0.5, 0.35), new(2.14, 0.35, 0.25), new(2.92, 0.2, 0.15)], new(700, 1.2, 0.07))
    { Hertz = 78, Bend = 0.5 };

    public static readonly StruckBody Gong = new(
        [new(1, 1, 4.5), new(1.012, 0.5, 4), new(1.51, 0.5, 3.6), new(2.03, 0.5, 3.4), new(2.71, 0.4, 3), new(3.38, 0.3, 2.6),
            new(4.47, 0.22, 2.2), new(5.83, 0.16, 1.9), new(7.41, 0.1, 1.5), new(9.62, 0.07, 1.2)],
        new(1800, 0.15, 1.6))
    { Hertz = 110, Bend = 0.03, BendSeconds = 0.4, Attack = 0.02 };

    /// <summary>
    /// With no modes, the note's pitch changes nothing; the length of the sound comes from the
    /// burst alone.
    /// </summary>
    public static readonly StruckBody Shaker = new([], new(6000, 1, 0.11)) { Attack = 0.012 };

    /// <summary>
    /// A peak of 1 at the centre, a half at one width to either side and a fifth at two widths.
    /// </summary>
    private static double Resonance(double hertz, double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));
}
