/*
 * Turns a written piece into stereo sound. Record takes the passages in order, has Play render
 * each part to a mono track of its own, levels that track and mixes it in at the passage's first
 * beat. Reverberate runs last, over the whole mix, so one passage rings on into the next.
 */
using Zuno.Assets.Sound.Instruments;
using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Sound.Notation;

/// <summary>Plays a piece, the same way every time, with a player's small unevenness of timing and touch.</summary>
internal sealed class Performance(Piece piece)
{
    /// <summary>Long enough for the gong to die away in the hall.</summary>
    private const double TailSeconds = 7;
    private const double LatestEntrySeconds = 0.009;

    /// <summary>
    /// Instruments, lateness and touch draw from this one sequence, so an added note or a changed
    /// order of calls alters what follows.
    /// </summary>
    private readonly Random random = new(Seed: 1);

    /// <summary>The whole piece, with everything that rings on after its last bar.</summary>
    public Recording Record()
    {
        var recording = new Recording(Signal.Samples(piece.Seconds + TailSeconds));
        int beat = 0;
        foreach (var passage in piece.Passages)
        {
            foreach (var part in passage.Parts)
            {
                float[] track = Play(part, passage);
                // A track measured at -20 dB with a Level of -5 is raised by 15 dB, so Touch
                // shapes the contrast within a part, not its place in the mix.
                double gain = Signal.Gain(part.Level - Loudness.LoudestMoment(track));
                recording.Add(track, Signal.Samples(beat * piece.BeatSeconds), gain, part.Pan);
            }

            beat += piece.Beats(passage);
        }

        piece.Room.Reverberate(recording);
        return recording;
    }

    private float[] Play(Part part, Passage passage)
    {
        int beats = piece.Beats(passage);
        var harmony = new Harmony(passage.Theme, piece.Tonality, piece.BeatsPerBar);
        var phrase = NumberedNotation.Read(part.Pattern ?? passage.Theme.Melody, piece.BeatsPerBar);
        var track = new float[Signal.Samples(beats * piece.BeatSeconds + TailSeconds)];
        foreach (var note in Repeat(phrase, beats))
        {
            double pitch = 12 * part.Octave + part.Reading switch
            {
                Reading.ChordTones => harmony.Pitch(note.Degree, note.Start),
                Reading.Strokes => (int)Tonality.C + note.Degree.Semitones,
                _ => (int)piece.Tonality + note.Degree.Semitones,
            };
            // The grace note keeps its written distance from the main one: (3')2' in C gives 74 +
            // 16 - 14 = 76. Without a grace the result is null.
            double? grace = pitch + note.Grace?.Semitones - note.Degree.Semitones;
            var tone = new Tone(pitch, note.Length * piece.BeatSeconds, note.Ornament, grace);
            float[] sound = part.Instrument.Play(tone, random);
            double lateness = note.Start > 0 ? random.NextDouble() * LatestEntrySeconds : 0;
            int start = Signal.Samples(note.Start * piece.BeatSeconds + lateness);
            double touch = Touch(note, part, beats);
            for (int i = 0; i < sound.Length; i++)
            {
                track[start + i] += (float)(sound[i] * touch);
            }
        }

        return track;
    }

    /// <summary>
    /// The extra round covers a pattern that does not divide the passage: 3 beats into 16 take six
    /// rounds, and starts from 16 on are dropped. The phrase must have at least one beat, as its
    /// length is the divisor.
    /// </summary>
    private static IEnumerable<Note> Repeat(Phrase phrase, int beats) =>
        Enumerable.Range(0, beats / phrase.Beats + 1)
            .SelectMany(round => phrase.Notes.Select(note => note with { Start = note.Start + round * phrase.Beats }))
            .Where(note => note.Start < beats);

    /// <summary>Leans on the beat and the bar, and swells towards the middle of the passage.</summary>
    private double Touch(Note note, Part part, int beats)
    {
        // Exact comparison works because ReadBeat starts each beat from a whole number.
        double stress = note.Start % piece.BeatsPerBar == 0 ? 1 : double.IsInteger(note.Start) ? 0.9 : 0.78;
        double arch = 0.85 + 0.15 * Math.Sin(Math.PI * note.Start / beats);
        double weight = part.Reading == Reading.Strokes ? 1 - 0.1 * (note.Degree.Number - 1) : 1;
        return stress * arch * weight * (1 + 0.06 * random.NextSigned());
    }
}
