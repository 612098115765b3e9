/*
 * Defines the sounds of a run: the runner's moves, pickups, power-ups and obstacles. Each is a
 * recipe that layers tones, noise and phrases on a track; Effect makes a clip that plays once and
 * Loop one that repeats. Tone takes frequencies and Phrase takes note numbers, so a recipe that
 * needs a note in a Tone converts it with Pitch.Of. Sounds that come often pass Quiet to sit lower
 * in the mix.
 */
using static CorvelleRun.Content.Instrument;

namespace CorvelleRun.Content;

// The runner, what it picks up and what it runs into.
public static partial class Sounds
{
    public static readonly SoundClip Jump =
        Effect(0.3f, t => t.Tone(Flute, 0, 0.15f, 330, 740, 0.6f).Noise(0, 0.22f, 900, 2600, 0.6f, 0.3f), Quiet);
    /// <summary>
    /// Repeated at every step, so it is cut to about a third of the level of the other quiet
    /// sounds.
    /// </summary>
    public static readonly SoundClip Footstep = Effect(0.08f, t => t.Tone(Thump, 0, 0.03f, 210, 130).Noise(0, 0.04f, 1500, 800, 0.5f), Quiet * 0.35f);
    public static readonly SoundClip Land = Effect(0.2f, t => t.Tone(Thump, 0, 0.08f, 160, 80).Noise(0, 0.09f, 1100, 500, 0.6f), Quiet);
    public static readonly SoundClip Slide = Effect(0.5f, t => t.Noise(0, 0.48f, 2600, 600, 1, 0.12f), Quiet);
    /// <summary>
    /// The two dodges differ in their last value, -0.5 and 0.5, which sets the side, and also in
    /// pitch, so they can be told apart without stereo.
    /// </summary>
    public static readonly SoundClip DodgeLeft = Effect(0.2f, t => t.Noise(0, 0.18f, 800, 2200, 1, 0.35f, -0.5f), Quiet);
    public static readonly SoundClip DodgeRight = Effect(0.2f, t => t.Noise(0, 0.18f, 950, 2600, 1, 0.35f, 0.5f), Quiet);
    public static readonly SoundClip Stumble =
        Effect(0.35f, t => t.Thud(0).Tone(Woodblock, 0, 0.05f, 420).Tone(Woodblock, 0.1f, 0.05f, 330, level: 0.6f));
    public static readonly SoundClip Crash =
        Effect(1.1f, t => t.Thud(0, 1.4f).Noise(0, 0.35f, 1800, 400).Tone(Spring, 0.12f, 0.7f, 700, 200, 0.45f));
    public static readonly SoundClip Fall = Effect(1.1f, t => t.Tone(Flute, 0, 0.95f, 1400, 320));
    public static readonly SoundClip Splash = Effect(0.9f, t => t.Noise(0, 0.55f, 3200, 700, 1, 0.08f)
        .Scatter(6, 0.1f, 0.65f, (at, x) => t.Tone(Sine, at, 0.06f, 300 + 300 * x, 900, 0.4f)));
    public static readonly SoundClip JumpPad = Effect(0.6f, t => t.Thud(0, 0.5f).Tone(Spring, 0, 0.45f, 170, 620));
    /// <summary>
    /// The later a note starts, the lower it begins: 1300 at 0 and 580 at 1.2 s, before the random
    /// part is added.
    /// </summary>
    public static readonly SoundClip Rewind =
        Effect(1.4f, t => t.Scatter(16, 0, 1.2f, (at, x) => t.Tone(Flute, at, 0.07f, 1300 - 600 * at + 200 * x, 500)));
    public static readonly SoundClip Revive =
        Effect(1.3f, t => t.Noise(0, 0.6f, 500, 6000, 0.4f, 0.7f).Phrase(Celesta, 0, 0.07f, 0.3f, [67, 72, 74, 79, 84, 86, 91]));

    public static readonly SoundClip Coin =
        Effect(0.3f, t => t.Tone(Celesta, 0, 0.02f, Pitch.Of(86), level: 0.6f).Tone(Bell, 0.035f, 0.03f, Pitch.Of(93)), Quiet);
    /// <summary>
    /// Starts with the two notes of Coin, 86 and 93, at the same spacing of 0.035 s, and adds a
    /// third, so it is heard as a richer coin.
    /// </summary>
    public static readonly SoundClip DoubleCoin = Effect(0.35f, t => t.Phrase(Bell, 0, 0.035f, 0.03f, [86, 93, 98]), Quiet);
    public static readonly SoundClip Butterfly = Effect(0.8f, t => t.Phrase(Celesta, 0, 0.045f, 0.1f, [88, 95, 92, 100, 95, 104]));
    public static readonly SoundClip Chest =
        Effect(0.8f, t => t.Tone(Woodblock, 0, 0.05f, 300).Phrase(SteelPan, 0.05f, 0.09f, 0.3f, [72, 79, 84]).Jingle(0.2f, 0.45f, 0.15f));
    public static readonly SoundClip Token = Effect(0.7f, t => t.Phrase(SteelPan, 0, 0.07f, 0.2f, [74, 81, 78, 86]));
    public static readonly SoundClip Goal = Effect(1.4f, t => t.Fanfare(0, 0.08f, [72, 76], [76, 79, 84]).Twinkle(0.2f, 0.9f));
    /// <summary>
    /// Twelve notes at 0.1 s put the last at 1.1 s, and it ends at 1.3 s, just after the fanfare
    /// enters at 1.25 s. Adding notes or widening the step means moving the fanfare and the twinkle
    /// as well.
    /// </summary>
    public static readonly SoundClip Transformation = Effect(3, t => t.Noise(0, 1.6f, 300, 6000, 0.7f, 0.9f)
        .Phrase(Celesta, 0, 0.1f, 0.2f, [60, 64, 67, 62, 65, 69, 64, 67, 71, 72, 76, 79], 0.7f).Fanfare(1.25f, 0.1f, [74, 79], [72, 76, 79, 84]).Twinkle(1.5f, 2.6f));

    /// <summary>
    /// A step of 0 sounds both bell notes together, just before the glide ends at 0.4 s.
    /// </summary>
    public static readonly SoundClip Magnet =
        Effect(0.7f, t => t.Tone(Spring, 0, 0.4f, 260, 1040).Phrase(Bell, 0.36f, 0, 0.05f, [84, 91], 0.5f));
    public static readonly SoundClip Shield =
        Effect(0.9f, t => t.Tone(Metal, 0, 0.2f, 520, level: 0.5f).Phrase(Strings, 0, 0, 0.45f, [67, 74, 79, 83], 0.6f));
    /// <summary>
    /// Each tone starts at the pitch where the one before it ended, 900 and then 520, so the three
    /// are heard as one movement out and back.
    /// </summary>
    public static readonly SoundClip Yoyo =
        Effect(0.6f, t => t.Tone(Chip, 0, 0.14f, 400, 900).Tone(Chip, 0.15f, 0.1f, 900, 520).Tone(Chip, 0.26f, 0.2f, 520, 1400));
    public static readonly SoundClip Multiplier = Effect(0.8f, t => t.Phrase(Bell, 0, 0.07f, 0.1f, [79, 84, 79, 84, 91]));
    public static readonly SoundClip PowerupEnd = Effect(0.6f, t => t.Phrase(Marimba, 0, 0.08f, 0.15f, [84, 79, 74, 67]), Quiet);
    public static readonly SoundClip PowerupLoop = Loop(2, t => t.Twinkle(0, 2).Tone(Strings, 0, 2, Pitch.Of(67), level: 0.1f));
    public static readonly SoundClip ShieldBreak = Effect(0.7f, t => t.Thud(0).Noise(0, 0.3f, 6000, 3000, 0.6f).Jingle(0, 0.45f));
    public static readonly SoundClip Throw =
        Effect(0.3f, t => t.Noise(0, 0.26f, 3500, 1000, 1, 0.25f).Tone(Sine, 0, 0.18f, 900, 450, 0.2f), Quiet);
    public static readonly SoundClip Dissolve =
        Effect(0.7f, t => t.Tone(Sine, 0, 0.05f, 900, 300).Noise(0, 0.55f, 1500, 7000, 0.7f).Twinkle(0.05f, 0.4f));

    /// <summary>
    /// The splinters fade by their start time: 0.9 - at stays well above zero because the last
    /// starts by about 0.4 s.
    /// </summary>
    public static readonly SoundClip WoodBreak =
        Effect(0.55f, t => t.Thud(0).Noise(0, 0.2f, 2200, 900).Scatter(8, 0.02f, 0.4f, (at, x) => t.Tone(Woodblock, at, 0.05f, 300 + 600 * x, level: 0.9f - at)));
    public static readonly SoundClip IceBreak = Effect(0.7f, t => t.Noise(0, 0.25f, 5000, 2500).Jingle(0, 0.5f));
    public static readonly SoundClip Clang = Effect(0.6f, t => t.Thud(0, 0.6f).Tone(Metal, 0, 0.4f, 330));
    /// <summary>
    /// Two blasts of the same pair of notes, the second longer. A step of 0 makes each pair a
    /// chord.
    /// </summary>
    public static readonly SoundClip Honk =
        Effect(0.6f, t => t.Phrase(Brass, 0, 0, 0.11f, [65, 69]).Phrase(Brass, 0.19f, 0, 0.26f, [65, 69]));
    /// <summary>
    /// Both phrases have the same notes and step, so the metal strikes exactly with the bell.
    /// </summary>
    public static readonly SoundClip TramBell =
        Effect(0.8f, t => t.Phrase(Bell, 0, 0.16f, 0.3f, [88, 88]).Phrase(Metal, 0, 0.16f, 0.2f, [88, 88], 0.3f));
    public static readonly SoundClip MotorLoop =
        Loop(1, t => t.Scatter(24, 0, 1, (at, x) => t.Tone(Bass, at, 0.05f, 82).Noise(at, 0.08f, 300 + 100 * x, level: 0.5f)));
    public static readonly SoundClip Door = Effect(0.5f, t => t.Noise(0, 0.3f, 400, 1200, 0.6f, 0.7f).Thud(0.26f, 0.7f));
    public static readonly SoundClip Zap =
        Effect(0.45f, t => t.Scatter(12, 0, 0.35f, (at, x) => t.Tone(Chip, at, 0.03f, 500 + 1500 * x, 200)), Quiet);
    public static readonly SoundClip Portal =
        Effect(1.2f, t => t.Tone(Spring, 0, 0.9f, 200, 1200, 0.5f).Noise(0, 1.1f, 400, 5000, 1, 0.5f).Twinkle(0.3f, 0.9f));
    public static readonly SoundClip Gull =
        Effect(0.7f, t => t.Tone(Brass, 0, 0.2f, 1500, 1050).Tone(Brass, 0.3f, 0.26f, 1450, 950), Quiet);
    /// <summary>
    /// The rumbles weaken as they start later, from 1 at the crack down to 0.1 at 0.9 s. Scattering
    /// them past 1 s would turn that level negative.
    /// </summary>
    public static readonly SoundClip Thunder =
        Effect(2, t => t.Noise(0, 0.3f, 2500, 500).Scatter(6, 0, 0.9f, (at, x) => t.Noise(at, 1, 130 + 120 * x, 70, 1 - at, 0.1f)));
    /// <summary>
    /// Eight gusts of 2 s in a 4 s loop keep about four sounding at a time. One random number sets
    /// pitch, direction and side together: at 0 a gust rises from 350 to 700 on the left, and at 1
    /// it falls from 850 to 400 on the right.
    /// </summary>
    public static readonly SoundClip WindLoop =
        Loop(4, t => t.Scatter(8, 0, 4, (at, x) => t.Noise(at, 2, 350 + 500 * x, 700 - 300 * x, 1, 0.5f, x - 0.5f)));

    /// <summary>
    /// A property and not a field: this class is spread over several files, whose static fields are
    /// set in no order to rely on, and BossHit and others need Spring while they are being set. It
    /// makes a changed copy, so Flute itself stays as it is.
    /// </summary>
    static Instrument Spring => Flute with { Attack = 0.005f, Vibrato = 1.6f, VibratoRate = 16 };
}
