/*
 * Composes the background tune by adding timed notes to a Score. Write walks the sections of Form
 * in order and, for each bar, adds the tune once per lead instrument, then chord, bass and
 * percussion. The tune comes from the bar, while the section's Pace picks the figures of the other
 * three. Each writing method sets the score's Reverb before it adds anything, because that setting
 * carries over from one call to the next.
 */
using static Cloudstep.Content.Instrument;

namespace Cloudstep.Content;

/// <summary>
/// The background music: an easy walk in C major with a light swing. A bar is a chord and eight half-beats of tune,
/// in which "-" holds a note and "." is a rest.
/// </summary>
internal static class ClimbingSong
{
    private const float Beat = 0.6f;
    private const float BarSeconds = 4 * Beat;
    private const float Swing = 0.07f * Beat;

    /// <summary>
    /// Static fields are set in the order they are written, so chords stand before bars and bars
    /// before Form; one used too early would still be null.
    /// </summary>
    private static readonly Chord C = new("C2", "G2", ["G3", "C4", "E4", "G4"]);
    private static readonly Chord Dm = new("D2", "A2", ["A3", "C4", "F4", "A4"]);
    private static readonly Chord Em = new("E2", "B2", ["G3", "B3", "D4", "G4"]);
    private static readonly Chord F = new("F2", "C3", ["A3", "C4", "E4", "A4"]);
    private static readonly Chord G = new("G2", "D2", ["G3", "B3", "D4", "G4"]);
    private static readonly Chord GSus = new("G2", "D2", ["G3", "C4", "D4", "G4"]);
    private static readonly Chord Am = new("A2", "E2", ["G3", "C4", "E4", "A4"]);

    private static readonly Bar[] Dawn =
    [
        new(C, ".  .  .  .  .  .  .  ."),
        new(F, ".  .  .  .  E6 -  C6 -"),
        new(C, "G5 -  -  -  .  .  .  ."),
        new(GSus, ".  .  .  .  D6 -  G5 -"),
    ];

    private static readonly Bar[] Question =
    [
        new(C, "G4 C5 D5 E5 -  G5 -  E5"),
        new(F, "A5 -  -  G5 E5 -  C5 -"),
        new(Am, ".  A4 C5 E5 -  G5 -  E5"),
        new(G, "D5 -  -  -  -  -  .  ."),
        new(C, "G4 C5 D5 E5 -  G5 -  E5"),
        new(F, "A5 -  -  C6 A5 -  G5 -"),
        new(Dm, "F5 -  E5 D5 -  A4 -  C5"),
        new(GSus, "D5 -  -  -  -  -  .  ."),
    ];

    private static readonly Bar[] Answer =
    [
        .. Question[..3],
        new(Em, "D5 -  -  E5 D5 -  B4 -"),
        new(F, "A4 C5 D5 E5 -  A5 -  G5"),
        new(Dm, "F5 -  -  A5 F5 -  E5 -"),
        new(G, "D5 -  E5 D5 -  B4 -  D5"),
        new(C, "C5 -  -  -  -  -  .  ."),
    ];

    private static readonly Bar[] Soaring =
    [
        new(F, "A5 -  -  -  -  -  G5 A5"),
        new(G, "B5 -  -  -  G5 -  D5 -"),
        new(Em, "G5 -  -  -  -  -  E5 G5"),
        new(Am, "A5 -  -  -  E5 -  C5 -"),
        new(Dm, "F5 -  -  -  -  E5 F5 A5"),
        new(Em, "G5 -  -  -  -  E5 G5 B5"),
        new(F, "C6 -  -  -  A5 -  C6 -"),
        new(G, "D6 -  -  -  B5 -  .  ."),
    ];

    private static readonly Bar[] View =
    [
        new(Am, "E5 -  -  -  .  .  B4 C5"),
        new(F, "A4 -  -  -  .  .  .  ."),
        new(C, "G5 -  -  -  .  .  D5 E5"),
        new(G, "D5 -  -  -  .  .  .  ."),
        new(Am, "E5 -  -  -  .  .  G5 A5"),
        new(F, "C6 -  -  -  A5 -  E5 -"),
        new(Dm, "F5 -  -  -  A5 -  -  -"),
        new(GSus, "G5 -  -  -  -  -  .  ."),
    ];

    private static readonly Section[] Form =
    [
        new(Dawn, Pace.Resting, [(Bell, 0.07f)]),
        new(Question, Pace.Walking, [(Marimba, 0.17f)]),
        new(Answer, Pace.Striding, [(Marimba, 0.17f)]),
        new(Soaring, Pace.Striding, [(Flute, 0.095f)]),
        new(Answer, Pace.Striding, [(Flute, 0.06f), (Bell, 0.09f)]),
        new(View, Pace.Resting, [(Bell, 0.11f)]),
    ];

    /// <summary>
    /// The switches in WriteChord and WriteBass take Striding as their default arm, so a new pace
    /// gets its figures unless it has arms of its own.
    /// </summary>
    private enum Pace
    {
        Resting,
        Walking,
        Striding,
    }

    /// <summary>
    /// 4 + 5 * 8 = 44 bars of 2.4 s, or 105.6 s, with Answer counted twice.
    /// </summary>
    public static float Seconds => Form.Sum(section => section.Bars.Length) * BarSeconds;

    public static void Write(Score score)
    {
        var barNumber = 0;
        foreach (var section in Form)
        {
            foreach (var bar in section.Bars)
            {
                var start = barNumber++ * BarSeconds;
                foreach (var (instrument, level) in section.Leads)
                {
                    WriteTune(score, start, bar.Tune, instrument, level);
                }

                WriteChord(score, start, bar.Chord, section.Pace);
                WriteBass(score, start, bar.Chord, section.Pace);
                // The last bar is found by identity, since records compare by value and == would
                // also match an equal bar earlier in the section.
                WritePercussion(score, start, section.Pace, endsSection: ReferenceEquals(bar, section.Bars[^1]));
            }
        }
    }

    /// <summary>
    /// Half-beat 2 falls at 0.6 s and 3 at 0.9 + 0.042 = 0.942 s. WriteTune also asks for 8, which
    /// gives 2.4 s, the start of the next bar.
    /// </summary>
    private static float TimeOf(int halfBeat) => (halfBeat * Beat / 2) + (halfBeat % 2 * Swing);

    /// <summary>Notes between the beats are played more lightly, as a hand would play them.</summary>
    private static float Accent(int halfBeat) => halfBeat % 4 == 0 ? 1 : halfBeat % 2 == 0 ? 0.9f : 0.78f;

    private static void WriteTune(Score score, float start, string tune, Instrument instrument, float level, float reverb = 0.4f)
    {
        score.Reverb = reverb;
        // Tunes are padded with double spaces; an empty entry would count as a step and fail in
        // Pitch.
        var steps = tune.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is not ("-" or "."))
            {
                // A note lasts until the first step that isn't "-": in "G5 - - - ." it runs from 0
                // to 4 and is held for 0.9 * 1.2 = 1.08 s, then released. A hold can't cross into
                // the next bar, where an opening "-" is silent.
                var end = step + 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
                var held = 0.9f * (TimeOf(end) - TimeOf(step));
                score.Add(start + TimeOf(step), instrument.Play(steps[step], held), level * Accent(step));
            }
        }
    }

    private static void WriteChord(Score score, float start, Chord chord, Pace pace)
    {
        score.Reverb = 0.5f;
        for (var i = 0; i < 3; i++)
        {
            // Held for 2.15 s and released over 0.7 s, each note fades 0.45 s into the next bar,
            // under the swell of the new chord.
            score.Add(start, Pad.Play(chord.Notes[i], BarSeconds - 0.25f), pace == Pace.Resting ? 0.024f : 0.017f, pan: 0.6f * (1 - i));
        }

        // Which note of the chord the harp plucks on each half-beat.
        var figure = pace switch
        {
            Pace.Resting => "0123.2..",
            Pace.Walking => "0.21.32.",
            _ => "02132312",
        };
        score.Reverb = 0.35f;
        for (var step = 0; step < figure.Length; step++)
        {
            if (figure[step] != '.')
            {
                // The digit sets both note and place: 0 is panned to -0.525 and 3 to 0.525.
                var note = figure[step] - '0';
                score.Add(start + TimeOf(step), Harp.Play(chord.Notes[note], Beat / 2), 0.052f * Accent(step), pan: 0.35f * (note - 1.5f));
            }
        }
    }

    private static void WriteBass(Score score, float start, Chord chord, Pace pace)
    {
        var (root, fifth) = (chord.Root, chord.Fifth);
        // Written in the notation of the tunes, so that WriteTune can time, hold and accent it.
        var line = pace switch
        {
            Pace.Resting => $"{root} - - - - - - -",
            Pace.Walking => $"{root} - - . {fifth} - - .",
            _ => $"{root} - . {root} {fifth} - {root} .",
        };
        WriteTune(score, start, line, Bass, pace == Pace.Resting ? 0.08f : 0.1f, reverb: 0);
    }

    private static void WritePercussion(Score score, float start, Pace pace, bool endsSection)
    {
        score.Reverb = 0.15f;
        if (endsSection)
        {
            // The gust starts half-way through the last bar and swells for two beats, so it peaks
            // on the first beat of the next section. After the last section, Score.Loop carries it
            // over the seam.
            score.Add(start + (2 * Beat), Sweep.Noise(1500, 5000, 4 * Beat, attack: 2 * Beat), 0.012f);
        }

        for (var step = 0; step < 8 && pace != Pace.Resting; step++)
        {
            var at = start + TimeOf(step);
            score.Add(at, Sweep.Noise(5000, 4200, 0.09f, attack: 0.012f, seed: step), step % 2 == 0 ? 0.011f : 0.019f, pan: 0.45f);
            if (pace == Pace.Striding && step % 4 == 0)
            {
                score.Add(at, Sweep.Tone(110, 48, 0.16f), 0.09f);
            }
            else if (pace == Pace.Striding && (step % 4 == 2 || (endsSection && step > 4)))
            {
                // Striding bars knock on steps 2 and 6; the last bar of a section adds 5 and 7 as
                // a short fill.
                score.Add(at, Wood.Play(step % 2 == 0 ? "G5" : "D5", 0.05f), 0.04f, pan: -0.4f);
            }
        }
    }

    /// <summary>
    /// Notes go from low to high. The pad takes the first three and the harp reaches index 3, so
    /// four are needed.
    /// </summary>
    private sealed record Chord(string Root, string Fifth, string[] Notes);

    private sealed record Bar(Chord Chord, string Tune);

    private sealed record Section(Bar[] Bars, Pace Pace, (Instrument Instrument, float Level)[] Leads);
}
