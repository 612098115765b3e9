namespace CorvelleRun.Content;

/// <summary>A figure's wordless calls, sung by the synthesiser at the figure's own pitch.</summary>
public sealed class VoiceSet
{
    // The mouth's two resonances for each vowel, in hertz.
    static readonly Vector2 ah = new(850, 1300), oh = new(520, 900), oo = new(350, 800), eh = new(600, 1900), ee = new(330, 2400);

    readonly string name;
    readonly float hertz;

    /// <param name="hertz">The speaking pitch: about 130 for a big grown-up, 260 for a boy, 400 for a small girl.</param>
    public VoiceSet(string name, float hertz)
    {
        this.name = name;
        this.hertz = hertz;
        Hup = Call(nameof(Hup), new Syllable(ah, 0.1f, 1, 1.35f));
        Duck = Call(nameof(Duck), new Syllable(oh, 0.13f, 1.15f, 0.85f));
        Oof = Call(nameof(Oof), new Syllable(oo, 0.16f, 1.1f, 0.75f));
        Ouch = Call(nameof(Ouch), new(ah, 0.1f, 1.4f, 1.5f), new(oo, 0.16f, 1.45f, 0.95f));
        Wail = Call(nameof(Wail), new(oo, 0.07f, 1.2f, 1.6f), new(ah, 0.45f, 1.6f, 0.8f));
        Cheer = Call(nameof(Cheer), new(ee, 0.07f, 1, 1.2f), new(ah, 0.13f, 1.2f, 1.25f), new(oo, 0.3f, 1.7f, 1.5f));
        Laugh = Call(nameof(Laugh), new(eh, 0.09f, 1.4f, 1.2f), new(eh, 0.09f, 1.3f, 1.1f), new(ah, 0.09f, 1.2f, 1), new(ah, 0.25f, 1.1f, 0.8f));
    }

    /// <summary>A vowel whose pitch glides between two multiples of the speaking pitch.</summary>
    readonly record struct Syllable(Vector2 Vowel, float Seconds, float From, float To);

    public SoundClip Hup { get; }
    public SoundClip Duck { get; }
    public SoundClip Oof { get; }
    public SoundClip Ouch { get; }
    public SoundClip Wail { get; }
    public SoundClip Cheer { get; }
    public SoundClip Laugh { get; }

    public IEnumerable<SoundClip> Calls => [Hup, Duck, Oof, Ouch, Wail, Cheer, Laugh];

    SoundClip Call(string call, params Syllable[] syllables)
    {
        const float Gap = 0.03f, Tail = 0.1f, Emphasis = 0.75f;
        return Tape.Clip(name + call, syllables.Sum(syllable => syllable.Seconds + Gap) + Tail, tape =>
        {
            float at = 0;
            foreach (var (vowel, seconds, from, to) in syllables)
            {
                tape.Noise(at, 0.05f, vowel.Y, level: 0.25f, swell: 0.3f);
                tape.Tone(Instrument.Vowel(hertz * from, vowel.X, vowel.Y), at + 0.015f, seconds, hertz * from, hertz * to);
                at += seconds + Gap;
            }
        }, emphasis: Emphasis);
    }
}
