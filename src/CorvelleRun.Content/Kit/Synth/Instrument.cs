namespace CorvelleRun.Content;

/// <summary>One sine of a tone: its frequency as a multiple of the note's, its level, and how fast it dies (by e a second).</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay = 0);

/// <summary>A sum of sines under an envelope. Built that way nothing aliases, and every tone is soft at the edges.</summary>
public sealed record Instrument(float Attack, float Release, params Overtone[] Overtones)
{
    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5.5f;

    public static readonly Instrument Sine = new(0.004f, 0.04f, new Overtone(1, 1));
    public static readonly Instrument Thump = new(0.002f, 0.04f, new(1, 1, 13), new(2, 0.3f, 25));
    public static readonly Instrument Bell = new(0.002f, 0.3f, new(1, 1, 3.5f), new(2, 0.3f, 5), new(3.01f, 0.2f, 8), new(4.2f, 0.1f, 14));
    public static readonly Instrument Celesta = new(0.002f, 0.4f, new(1, 1, 2.5f), new(4, 0.22f, 8), new(2, 0.12f, 3));
    public static readonly Instrument Marimba = new(0.002f, 0.15f, new(1, 1.3f, 5), new(4, 0.4f, 20), new(9.2f, 0.1f, 50));
    public static readonly Instrument SteelPan =
        new(0.006f, 0.15f, new(1, 1, 3), new(2.003f, 0.6f, 4), new(3, 0.3f, 7), new(4.02f, 0.15f, 9));
    public static readonly Instrument Piano = new(0.003f, 0.12f, new(1, 1, 2), new(2, 0.4f, 3), new(3, 0.16f, 5), new(5, 0.06f, 9));
    public static readonly Instrument Metal =
        new(0.001f, 0.1f, new(1, 1, 9), new(1.58f, 0.7f, 11), new(2.41f, 0.5f, 15), new(3.73f, 0.3f, 20));
    public static readonly Instrument Woodblock = new(0.001f, 0.03f, new(1, 1, 40), new(2.6f, 0.4f, 70));
    public static readonly Instrument Pluck = new(0.003f, 0.08f, Harmonics(7, slope: 1.1f, decay: 3.2f));
    public static readonly Instrument Harpsichord = new(0.002f, 0.08f, Harmonics(9, slope: 0.8f, decay: 1.4f));
    public static readonly Instrument Bass = new(0.005f, 0.05f, Harmonics(6, slope: 1.3f, decay: 1.8f));
    public static readonly Instrument Flute = new(0.035f, 0.09f, Harmonics(4, slope: 2.3f)) { Vibrato = 0.16f };
    public static readonly Instrument Clarinet = new(0.02f, 0.06f, Harmonics(7, slope: 1.3f, step: 2)) { Vibrato = 0.06f };
    public static readonly Instrument Brass = new(0.025f, 0.07f, Harmonics(8, slope: 1.15f, decay: 0.35f)) { Vibrato = 0.1f };
    public static readonly Instrument Chip = new(0.005f, 0.05f, Harmonics(9, slope: 1.1f, decay: 0.6f, step: 2)) { Vibrato = 0.12f };
    public static readonly Instrument Accordion =
        new(0.02f, 0.06f, [.. Harmonics(5, slope: 1.2f, level: 0.6f), .. Harmonics(4, 1.2f, level: 0.4f, tune: 1.005f)]);
    public static readonly Instrument Strings =
        new(0.12f, 0.3f, [.. Harmonics(4, slope: 1.4f, level: 0.5f), .. Harmonics(3, 1.4f, level: 0.5f, tune: 0.996f)]);
    public static readonly Instrument Organ =
        new(0.008f, 0.05f, new(1, 0.8f), new(2, 0.5f), new(3, 0.3f), new(4, 0.15f)) { Vibrato = 0.08f };

    /// <summary>A sung vowel: the harmonics of <paramref name="hertz"/>, strong where they lie near the mouth's two resonances.</summary>
    public static Instrument Vowel(float hertz, float low, float high)
    {
        static float Resonance(float at, float centre, float width) => 1 / (1 + Pow((at - centre) / width, 2));
        return new(0.015f, 0.06f, [.. Enumerable.Range(1, (int)(3200 / hertz)).Select(n =>
            new Overtone(n, 0.35f / n + Resonance(n * hertz, low, 150) + 0.45f * Resonance(n * hertz, high, 220), 2))]);
    }

    static Overtone[] Harmonics(int highest, float slope, float decay = 0, int step = 1, float level = 1, float tune = 1) =>
        [.. Enumerable.Range(1, highest).Where(n => (n - 1) % step == 0).Select(n => new Overtone(n * tune, level / Pow(n, slope), decay * n))];
}

/// <summary>Frequencies of notes.</summary>
public static class Pitch
{
    /// <summary>From a note's number on a keyboard, where middle C is 60.</summary>
    public static float Of(float note) => 440 * Pow(2, (note - 69) / 12);
}
