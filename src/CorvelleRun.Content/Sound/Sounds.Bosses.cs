/*
 * Defines the sounds of the boss fights as recipes: Effect gets a length in seconds and a function
 * that layers thuds, tones, noise and note phrases on a track. Times inside a recipe count from
 * the start of the clip, so moving one layer shifts it against the others. Spring, used here by
 * the hit and the defeat, is declared with the runner's sounds in this same class.
 */
using static CorvelleRun.Content.Instrument;

namespace CorvelleRun.Content;

// Boss fights and the villain mode.
public static partial class Sounds
{
    public static readonly SoundClip BossIntro = Effect(2, t => t.Thud(0).Fanfare(0, 0.22f, [52, 55, 58], [47, 52, 55, 59]));
    public static readonly SoundClip BossHit =
        Effect(0.6f, t => t.Thud(0, 1.3f).Tone(Metal, 0, 0.15f, 440, level: 0.5f).Tone(Spring, 0.05f, 0.35f, 420, 180, 0.6f));
    /// <summary>
    /// The bursts and the falling spring are over by about 1.2 s, when the noise and twinkle take
    /// over.
    /// </summary>
    public static readonly SoundClip BossDefeat =
        Effect(2.2f, t => t.Scatter(6, 0, 1, (at, _) => t.Thud(at, 0.7f)).Tone(Spring, 0, 1.2f, 800, 110, 0.5f).Noise(1.15f, 0.7f, 2500, 300).Twinkle(1.2f, 1.8f));
    public static readonly SoundClip Warning = Effect(0.45f, t => t.Phrase(Chip, 0, 0.09f, 0.08f, [81, 76, 81, 76]), Quiet);
    public static readonly SoundClip Launch =
        Effect(0.45f, t => t.Tone(Thump, 0, 0.1f, 120, 320).Noise(0.02f, 0.4f, 600, 2400, 0.9f, 0.3f));
    public static readonly SoundClip Kick = Effect(0.4f, t => t.Thud(0).Tone(Sine, 0.02f, 0.2f, 350, 1300, 0.6f).Noise(0, 0.06f, 3000));
    public static readonly SoundClip Burst = Effect(0.5f, t => t.Thud(0, 0.8f).Noise(0, 0.42f, 2200, 350));
    public static readonly SoundClip Suds = Effect(1, t => t.Bubbles(0, 0.85f));
    public static readonly SoundClip Splat =
        Effect(0.45f, t => t.Tone(Sine, 0, 0.09f, 520, 110).Noise(0, 0.25f, 1400, 400).Bubbles(0.1f, 0.3f));
    public static readonly SoundClip Foghorn = Effect(1, t => t.Phrase(Brass, 0, 0, 0.75f, [43, 50]));
    public static readonly SoundClip Hiss = Effect(0.7f, t => t.Noise(0, 0.68f, 5000, 3000, 1, 0.2f), Quiet);
    public static readonly SoundClip Shuffle = Effect(0.5f, t => t.Scatter(12, 0, 0.42f, (at, x) => t.Noise(at, 0.035f, 2500 + 1500 * x)));
    /// <summary>
    /// The ticks rise with their own start time, from 900 at 0 to 1680 at 0.65 s, where the bell
    /// caps them at 1760.
    /// </summary>
    public static readonly SoundClip WindUp =
        Effect(0.9f, t => t.Scatter(12, 0, 0.65f, (at, _) => t.Tone(Woodblock, at, 0.03f, 900 + 1200 * at)).Tone(Bell, 0.65f, 0.05f, 1760));
    /// <summary>
    /// The sixth note starts at 5 * 0.07 = 0.35 s, together with the thud.
    /// </summary>
    public static readonly SoundClip Hexbind =
        Effect(1.3f, t => t.Noise(0, 0.5f, 2500, 400).Phrase(Harpsichord, 0, 0.07f, 0.5f, [81, 78, 75, 72, 69, 57]).Thud(0.35f));
}
