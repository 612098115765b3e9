/*
 * Builds short sound effects from code and offers them by name. The field initialisers hand Effect
 * a recipe that lays tones, noise and phrases on a Tape at times in seconds, and the extension
 * methods at the end add recurring figures, returning the tape so that calls chain. A field's name
 * becomes its clip's name, and AddTo registers what reflection finds in the public static fields.
 * Adding a public clip field is therefore enough to offer a new resource, and renaming one changes
 * its key.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using static CorvelleRun.Content.Instrument;

namespace CorvelleRun.Content;

/// <summary>The sound effects, each a recipe for the synthesiser. This file has those of the interface and of rewards.</summary>
public static partial class Sounds
{
    // What is heard many times a minute stays under the rest.
    const float Quiet = 0.6f;

    public static readonly SoundClip Click = Effect(0.12f, t => t.Tone(Marimba, 0, 0.03f, 620, 880), Quiet);
    public static readonly SoundClip Open =
        Effect(0.3f, t => t.Noise(0, 0.2f, 700, 2800, 0.5f, 0.5f).Tone(Marimba, 0.08f, 0.08f, 520, 780), Quiet);
    /// <summary>
    /// Open turned round: the noise sweeps down from 2400 where Open's climbs from 700, and the
    /// note falls.
    /// </summary>
    public static readonly SoundClip Close =
        Effect(0.26f, t => t.Noise(0, 0.18f, 2400, 700, 0.5f, 0.3f).Tone(Marimba, 0, 0.08f, 640, 420), Quiet);
    public static readonly SoundClip Pop = Effect(0.16f, t => t.Tone(Sine, 0, 0.06f, 320, 1100));
    public static readonly SoundClip Denied = Effect(0.4f, t => t.Phrase(Clarinet, 0, 0.13f, 0.16f, [58, 55]));
    public static readonly SoundClip PageTurn = Effect(0.4f, t => t.Noise(0, 0.25f, 1500, 4500, 1, 0.6f).Noise(0.23f, 0.1f, 1200), Quiet);
    public static readonly SoundClip Tick = Effect(0.1f, t => t.Tone(Woodblock, 0, 0.05f, 1100), Quiet);
    public static readonly SoundClip Countdown = Effect(0.35f, t => t.Tone(SteelPan, 0, 0.18f, Pitch.Of(72)));
    /// <summary>
    /// A gap of 0 between notes sounds all three together, as a chord.
    /// </summary>
    public static readonly SoundClip Go = Effect(0.7f, t => t.Phrase(SteelPan, 0, 0, 0.45f, [76, 79, 84]));
    public static readonly SoundClip Hint = Effect(0.6f, t => t.Phrase(Celesta, 0, 0.11f, 0.15f, [79, 86]));
    public static readonly SoundClip Shutter = Effect(0.2f, t => t.Noise(0, 0.04f, 3000).Noise(0.09f, 0.06f, 1800));

    public static readonly SoundClip CountUp = Effect(0.12f, t => t.Tone(Bell, 0, 0.02f, Pitch.Of(91)), Quiet);
    public static readonly SoundClip Star =
        Effect(0.9f, t => t.Tone(Sine, 0, 0.07f, 400, 1200).Phrase(Bell, 0.06f, 0.06f, 0.3f, [84, 88, 91]).Twinkle(0.2f, 0.6f));
    public static readonly SoundClip Reward = Effect(1, t => t.Phrase(Marimba, 0, 0.075f, 0.3f, [72, 76, 79, 84]).Twinkle(0.25f, 0.7f));
    public static readonly SoundClip Purchase = Effect(0.8f, t => t.Jingle(0, 0.2f).Phrase(Bell, 0.2f, 0, 0.25f, [88, 93]));
    public static readonly SoundClip Upgrade =
        Effect(1, t => t.Phrase(Chip, 0, 0.06f, 0.3f, [67, 71, 74, 79, 83, 86]).Twinkle(0.35f, 0.7f));
    public static readonly SoundClip Unlock =
        Effect(1.2f, t => t.Tone(Metal, 0, 0.03f, 900).Tone(Metal, 0.1f, 0.03f, 1300).Phrase(Bell, 0.25f, 0.08f, 0.4f, [77, 81, 84, 89]));
    public static readonly SoundClip ChestDrop = Effect(0.5f, t => t.Thud(0).Tone(Woodblock, 0, 0.05f, 260).Jingle(0.04f, 0.25f, 0.15f));
    /// <summary>
    /// The pitch climbs with the time of each knock, from 240 at the start towards 515 at 1.1
    /// seconds, plus up to 60 at random.
    /// </summary>
    public static readonly SoundClip ChestRattle =
        Effect(1.2f, t => t.Scatter(12, 0, 1.1f, (at, x) => t.Tone(Woodblock, at, 0.05f, 240 + 250 * at + 60 * x)));
    public static readonly SoundClip ChestOpen =
        Effect(1.8f, t => t.Noise(0, 0.4f, 600, 5000, 0.8f, 0.2f).Fanfare(0.05f, 0.09f, [67, 72, 76], [72, 76, 79, 84]).Twinkle(0.3f, 1.3f));
    public static readonly SoundClip Sticker =
        Effect(0.6f, t => t.Noise(0, 0.14f, 2000, 6000, 0.5f, 0.8f).Phrase(Marimba, 0.14f, 0.08f, 0.15f, [81, 88]));
    public static readonly SoundClip Win =
        Effect(2.4f, t => t.Fanfare(0, 0.13f, [67, 72, 76, 79, 76, 79], [72, 76, 79, 84]).Twinkle(0.8f, 1.9f));
    /// <summary>
    /// The bass enters at 0.66, three gaps of 0.22 in, together with the last clarinet note.
    /// </summary>
    public static readonly SoundClip Lose =
        Effect(1.6f, t => t.Phrase(Clarinet, 0, 0.22f, 0.6f, [67, 64, 62, 60]).Phrase(Bass, 0.66f, 0, 0.6f, [48]));

    /// <summary>
    /// Private fields are passed over, so a clip must be public to be found here.
    /// </summary>
    public static IEnumerable<SoundClip> All => ClipsOf(typeof(Sounds));

    /// <summary>The clips that a class keeps in public fields.</summary>
    public static IEnumerable<SoundClip> ClipsOf(Type bank) =>
        bank.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<SoundClip>();

    /// <summary>Offers every effect as the resource "Sounds/" + its name.</summary>
    public static void AddTo(Catalogue catalogue)
    {
        foreach (var clip in All) catalogue.AddResource($"Sounds/{clip.Name}", () => clip);
    }

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so call this straight from
    /// the initialiser: a helper in between would pass its own name.
    /// </summary>
    static SoundClip Effect(float seconds, Action<Tape> record, float emphasis = 1, [CallerMemberName] string name = "") =>
        Tape.Clip(name, seconds, record, emphasis: emphasis);

    static SoundClip Loop(float seconds, Action<Tape> record, [CallerMemberName] string name = "") =>
        Tape.Clip(name, seconds, record, loops: true, emphasis: Quiet);

    /// <summary>
    /// The level scales both layers, which keeps the noise at 0.6 of the tone.
    /// </summary>
    static Tape Thud(this Tape tape, float at, float level = 1) =>
        tape.Tone(Thump, at, 0.18f, 170, 55, level).Noise(at, 0.12f, 600, 250, level * 0.6f);

    static Tape Twinkle(this Tape tape, float from, float to)
    {
        int[] notes = [91, 93, 96, 98, 100];
        // Fourteen notes a second, rounded down: 0.2 to 0.6 gives 5.6, so 5. One x picks both note
        // and pan, so 0.5 gives index 2, note 96, in the centre. It must stay below 1, or the
        // index would run past the array.
        return tape.Scatter((int)((to - from) * 14), from, to, (at, x) =>
            tape.Tone(Celesta, at, 0.02f, Pitch.Of(notes[(int)(x * notes.Length)]), level: 0.2f, pan: x - 0.5f));
    }

    static Tape Jingle(this Tape tape, float from, float to, float level = 0.4f) =>
        tape.Scatter((int)((to - from) * 30), from, to, (at, x) => tape.Tone(Metal, at, 0.02f, 2000 + 1200 * x, level: level));

    /// <summary>
    /// Both ends of the glide rise with x, from 260–700 at 0 towards 760–1600 at 1, so a bubble
    /// always slides upwards.
    /// </summary>
    static Tape Bubbles(this Tape tape, float from, float to) =>
        tape.Scatter((int)((to - from) * 16), from, to, (at, x) => tape.Tone(Sine, at, 0.05f, 260 + 500 * x, 700 + 900 * x, pan: x - 0.5f));

    static Tape Fanfare(this Tape tape, float at, float gap, ReadOnlySpan<int> call, ReadOnlySpan<int> chord)
    {
        // The chord falls one gap after the call's last note: Win's six notes at 0.13 put it at
        // 0.78.
        float end = at + call.Length * gap;
        return tape.Phrase(Brass, at, gap, gap * 0.9f, call).Phrase(Brass, end, 0, 0.8f, chord, 0.5f).Thud(end, 0.7f).Noise(end, 0.9f, 7000, level: 0.4f);
    }
}
