/*
 * Turns tunes written as short strings into sound on a tape. ToClip works out the length and hands
 * over Record, which Tape.Clip runs once somebody listens. Record goes through three parts of
 * eight bars, laying the melody a whole section at a time, the harmony and drums bar by bar.
 * Places in the tune are step numbers counted from its start: TimeOf turns them into seconds,
 * Notes joins held steps into single notes, and Note turns scale degrees into keyboard numbers.
 */
namespace CorvelleRun.Content;

/// <summary>
/// Eight bars: a chord for each, as the scale degree of its root, and a melody of one word for each eighth note. A word is a degree
/// (8 and 9 lie above the octave, "'" and "," shift by one, "#" sharpens), "-" to hold or "." to rest; "|" only aids the eye.
/// </summary>
public sealed record Section(string Chords, string Melody);

/// <summary>
/// How a band accompanies one bar, with a letter for each eighth note ("-" holds, "." rests). Bass: 1, 3, 5 and 8 of the chord.
/// Chords: x. Drums: K kick, S snare, h hat, o open hat, w woodblock, j sleigh bells.
/// </summary>
public sealed record Groove(string Bass, string Chords, string Drums, float Swing = 0);

/// <summary>
/// Lead takes the first verse and the chorus; SecondLead takes the second verse and doubles the
/// chorus an octave lower. Sparkle enters with the second verse.
/// </summary>
public sealed record Band(Instrument Lead, Instrument SecondLead, Instrument Chords, Instrument Sparkle);

/// <summary>A looping tune: the verse, the verse again in other hands, then the chorus with everyone.</summary>
public sealed record Score(int Tonic, int[] Scale, float Tempo, Groove Groove, Band Band, Section Verse, Section Chorus)
{
    const int SectionBars = 8;

    /// <summary>
    /// Semitones above the tonic for degrees 1 to 7. Note wraps by seven, so a scale needs seven
    /// entries.
    /// </summary>
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11], Minor = [0, 2, 3, 5, 7, 8, 10], HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10], Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    /// <summary>
    /// The bass pattern sets the bar's length, so the drum pattern needs at least as many letters
    /// and each melody bar exactly as many words.
    /// </summary>
    int BarSteps => Groove.Bass.Length;
    /// <summary>
    /// A step is half a beat: 0.25 seconds at a tempo of 120.
    /// </summary>
    float StepSeconds => 30 / Tempo;

    public SoundClip ToClip(string name) => Tape.Clip(name, 3 * SectionBars * BarSteps * StepSeconds, Record, loops: true, room: 0.2f);

    void Record(Tape tape)
    {
        for (int part = 0; part < 3; part++)
        {
            var section = part == 2 ? Chorus : Verse;
            int firstStep = part * SectionBars * BarSteps;
            PlayMelody(tape, section, firstStep, part == 1 ? Band.SecondLead : Band.Lead, level: 0.5f, pan: 0.1f);
            if (part == 2) PlayMelody(tape, section, firstStep, Band.SecondLead, level: 0.2f, pan: -0.4f, shift: -12);
            for (int bar = 0; bar < SectionBars; bar++)
            {
                int root = section.Chords[bar] - '0', step = firstStep + bar * BarSteps;
                PlayHarmony(tape, root, step, withSparkle: part > 0, withStrings: part == 2);
                PlayDrums(tape, step, withFill: bar == SectionBars - 1);
            }
            tape.Noise(TimeOf(firstStep), 1.1f, 7500, 5500, level: 0.22f);
        }
    }

    void PlayMelody(Tape tape, Section section, int firstStep, Instrument instrument, float level, float pan, int shift = 0)
    {
        string[][] bars = [.. section.Melody.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        // Checked before the bars are joined, as a missing word would shift every later note
        // against the chords. A trailing "|" counts as a ninth bar and throws.
        if (bars.Length != SectionBars || bars.Any(bar => bar.Length != BarSteps))
            throw new FormatException($"Not {SectionBars} bars of {BarSteps} steps: {section.Melody}");

        // Joining the bars lets "-" hold a note across a bar line.
        foreach (var (word, at, length) in Notes([.. bars.SelectMany(bar => bar)], firstStep))
        {
            int marks = word.Sum(mark => mark switch { '\'' => 12, ',' => -12, '#' => 1, _ => 0 });
            tape.Tone(instrument, at, length, Pitch.Of(Note(word[0] - '0') + marks + shift), level: level, pan: pan);
        }
    }

    void PlayHarmony(Tape tape, int root, int step, bool withSparkle, bool withStrings)
    {
        const int LowestBass = 38, LowestChordNote = 55;
        // Folding each note into 55 to 66 keeps neighbouring chords close together. With tonic 60
        // in major, root 5 gives 67, 71, 74, which become 55, 59, 62.
        int[] chord = [.. new[] { root, root + 2, root + 4 }.Select(degree => Within(Note(degree), LowestChordNote)).Order()];

        foreach (var (word, at, length) in Notes(Letters(Groove.Bass), step))
        {
            // Only the root is folded, into 38 to 49; the interval above it is then added whole,
            // so "8" sounds a true octave above "1".
            int note = Within(Note(root), LowestBass) + Note(root + word[0] - '1') - Note(root);
            tape.Tone(Instrument.Bass, at, length, Pitch.Of(note), level: 0.5f);
        }
        foreach (var (_, at, length) in Notes(Letters(Groove.Chords), step))
            foreach (int note in chord) tape.Tone(Band.Chords, at, length * 0.8f, Pitch.Of(note), level: 0.14f, pan: -0.35f);
        for (int i = 0; withSparkle && i < BarSteps; i++)
            tape.Tone(Band.Sparkle, TimeOf(step + i), StepSeconds / 2, Pitch.Of(chord[(int)Maths.PingPong(i, 2)] + 24), level: 0.07f, pan: 0.6f);
        if (!withStrings) return;
        foreach (int note in chord) tape.Tone(Instrument.Strings, TimeOf(step), BarSteps * StepSeconds, Pitch.Of(note), level: 0.07f, pan: 0.3f);
    }

    void PlayDrums(Tape tape, int step, bool withFill)
    {
        for (int i = 0; i < BarSteps; i++)
        {
            Strike(tape, Groove.Drums[i], TimeOf(step + i));
            // In a bar of eight steps the fill falls on the last three, at 230, 190 and 150 hertz.
            if (withFill && i >= BarSteps - 3) tape.Tone(Instrument.Thump, TimeOf(step + i), 0.16f, 110 + 40 * (BarSteps - i), 100, 0.35f);
        }
    }

    static Tape Strike(Tape tape, char drum, float at) => drum switch
    {
        'K' => tape.Tone(Instrument.Thump, at, 0.13f, 140, 46, level: 0.9f).Noise(at, 0.02f, 2500, level: 0.15f),
        'S' => tape.Noise(at, 0.17f, 2800, 2000, level: 0.65f).Tone(Instrument.Thump, at, 0.06f, 230, 170, level: 0.3f),
        'h' => tape.Noise(at, 0.05f, 8500, level: 0.3f, pan: 0.3f),
        'o' => tape.Noise(at, 0.18f, 8000, level: 0.26f, pan: 0.3f),
        'w' => tape.Tone(Instrument.Woodblock, at, 0.05f, 950, level: 0.25f, pan: -0.4f),
        'j' => tape.Noise(at, 0.12f, 9000, level: 0.22f, swell: 0.15f).Tone(Instrument.Metal, at, 0.05f, 3500, level: 0.03f),
        _ => tape,
    };

    /// <summary>
    /// "5 - - ." gives one note of three steps, less 0.15 of a step so that repeated notes stay
    /// apart. A "-" with no note before it is silent.
    /// </summary>
    IEnumerable<(string Word, float At, float Length)> Notes(string[] words, int firstStep) =>
        from i in Enumerable.Range(0, words.Length)
        where words[i] is not ("-" or ".")
        let end = i + 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count()
        select (words[i], TimeOf(firstStep + i), TimeOf(firstStep + end) - TimeOf(firstStep + i) - StepSeconds * 0.15f);

    /// <summary>
    /// Odd steps come late by Swing of a step: at 0.3, step 3 starts at 3.3 steps.
    /// </summary>
    float TimeOf(int step) => (step + step % 2 * Groove.Swing) * StepSeconds;

    /// <summary>
    /// Degrees start at 1. In major, 9 takes entry 1 and one octave: 2 + 12 above the tonic.
    /// </summary>
    int Note(int degree) => Tonic + Scale[(degree - 1) % 7] + (degree - 1) / 7 * 12;

    /// <summary>
    /// Adding 120, ten octaves, keeps the remainder positive for notes below the lowest: 52 with
    /// lowest 55 gives 64.
    /// </summary>
    static int Within(int note, int lowest) => lowest + (note - lowest + 120) % 12;

    static string[] Letters(string pattern) => [.. pattern.Select(letter => letter.ToString())];
}
