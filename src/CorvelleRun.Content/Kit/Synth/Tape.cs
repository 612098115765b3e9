namespace CorvelleRun.Content;

/// <summary>A stereo recording that tones and noises are added to. On a looping tape, what runs past the end sounds on at the start.</summary>
public sealed partial class Tape(float seconds, bool loops = false)
{
    const int Rate = SoundClip.SampleRate, SineSteps = 4096;

    // Pitch and envelopes are worked out this many samples apart.
    const int Block = 16;

    static readonly float[] sine = [.. Enumerable.Range(0, SineSteps).Select(i => Sin(Tau * i / SineSteps))];

    readonly Vector2[] samples = new Vector2[(int)Round(seconds * Rate)];
    readonly Random random = new(1);

    /// <summary>A note held for <paramref name="length"/> seconds, gliding to <paramref name="toHertz"/> if given.</summary>
    public Tape Tone(Instrument instrument, float at, float length, float hertz, float toHertz = 0, float level = 1, float pan = 0)
    {
        var overtones = Array.FindAll(instrument.Overtones, overtone => overtone.Ratio * Max(hertz, toHertz) < Rate * 0.45f);
        Span<float> phases = stackalloc float[overtones.Length];
        Span<float> block = stackalloc float[Block];
        int start = (int)(at * Rate), count = (int)((length + instrument.Release) * Rate);
        for (int first = 0; first < count; first += Block)
        {
            float time = first / (float)Rate;
            float waver = instrument.Vibrato * Min(time * 5, 1) * Sin(Tau * instrument.VibratoRate * time);
            float frequency = hertz * Pow(2, waver / 12) * (toHertz > 0 ? Pow(toHertz / hertz, Min(time / length, 1)) : 1);
            block.Clear();
            for (int n = 0; n < overtones.Length; n++)
            {
                float step = frequency * overtones[n].Ratio / Rate, gain = overtones[n].Level * Exp(-overtones[n].Decay * time);
                for (int i = 0; i < Block; i++) block[i] += sine[(int)((phases[n] + step * i) * SineSteps) & (SineSteps - 1)] * gain;
                phases[n] = (phases[n] + step * Block) % 1;
            }
            for (int i = 0; i < Block; i++)
            {
                float now = (first + i) / (float)Rate, fading = Maths.Clamp01(1 - (now - length) / instrument.Release);
                Add(start + first + i, block[i] * Min(now / instrument.Attack, 1) * fading * fading * level, pan);
            }
        }
        return this;
    }

    /// <summary>Notes by keyboard number, <paramref name="gap"/> seconds apart; the last one rings for <paramref name="ring"/>.</summary>
    public Tape Phrase(Instrument instrument, float at, float gap, float ring, ReadOnlySpan<int> notes, float level = 1)
    {
        for (int i = 0; i < notes.Length; i++)
            Tone(instrument, at + i * gap, i == notes.Length - 1 || gap == 0 ? ring : gap * 0.9f, Pitch.Of(notes[i]), level: level);
        return this;
    }

    /// <summary>A band of noise gliding between two frequencies. It swells for the share <paramref name="swell"/>, then dies away.</summary>
    public Tape Noise(float at, float length, float hertz, float toHertz = 0, float level = 1, float swell = 0.02f, float pan = 0)
    {
        const float Damping = 0.7f;
        int start = (int)(at * Rate), count = (int)(length * Rate);
        float low = 0, band = 0;
        for (int i = 0; i < count; i++)
        {
            float share = i / (float)count, centre = toHertz > 0 ? hertz * Pow(toHertz / hertz, share) : hertz;
            float g = Tan(PI * centre / Rate), high = (random.NextSingle() * 2 - 1 - (Damping + g) * band - low) / (1 + g * (Damping + g));
            float output = band + g * high;
            (band, low) = (output + g * high, low + 2 * g * output);
            float envelope = share < swell ? share / swell : Pow((1 - share) / (1 - swell), 2.5f);
            // A low band lets less through, and is raised to match.
            Add(start + i, output * envelope * level * Sqrt(4000 / centre), pan);
        }
        return this;
    }

    /// <summary>Calls <paramref name="grain"/> at scattered times, with a number from 0 to 1 by which to vary each.</summary>
    public Tape Scatter(int count, float from, float to, Action<float, float> grain)
    {
        for (int i = 0; i < count; i++) grain(Maths.Lerp(from, to, (i + random.NextSingle() * 0.8f) / count), random.NextSingle());
        return this;
    }

    void Add(int index, float value, float pan)
    {
        if (index >= samples.Length && !loops) return;
        samples[index % samples.Length] += new Vector2(1 - Max(pan, 0), 1 + Min(pan, 0)) * value;
    }
}
