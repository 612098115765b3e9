namespace CorvelleRun.Content;

public sealed partial class Tape
{
    /// <summary>Every clip is brought to this <see cref="Loudness"/>, times its own emphasis.</summary>
    public const float StandardLoudness = 0.22f;

    const float Ceiling = 0.92f, Knee = 0.6f, EndFade = 0.03f, LoudnessWindow = 0.1f;

    // Unrelated delays in samples, different for each ear, which together sound like a small room.
    static readonly (int Left, int Right)[] echoes = [(1051, 1123), (1307, 1381), (1613, 1531), (1901, 2011)];

    /// <summary>A clip that is recorded and mastered only once somebody listens.</summary>
    public static SoundClip Clip(string name, float seconds, Action<Tape> record, bool loops = false, float room = 0.1f, float emphasis = 1) =>
        new(seconds, () =>
        {
            var tape = new Tape(seconds, loops);
            record(tape);
            tape.AddRoom(room);
            return tape.Master(emphasis);
        })
        { Name = name };

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(Vector2[] samples) =>
        samples.Chunk((int)(LoudnessWindow * Rate)).Max(window => Sqrt(window.Sum(s => s.LengthSquared()) / (2 * LoudnessWindow * Rate)));

    void AddRoom(float amount)
    {
        const float Feedback = 0.68f, Dullness = 0.4f;
        var dry = (Vector2[])samples.Clone();
        // A loop hears its own end first, so that the room is already ringing at the seam.
        int leadIn = loops ? Math.Min(dry.Length, Rate * 2) : 0;
        foreach (var (left, right) in echoes)
        {
            float[] leftLine = new float[left], rightLine = new float[right];
            var ringing = Vector2.Zero;
            for (int i = 0; i < dry.Length + leadIn; i++)
            {
                int at = (i - leadIn + dry.Length) % dry.Length;
                ringing = Vector2.Lerp(new(leftLine[i % left], rightLine[i % right]), ringing, Dullness);
                var fed = dry[at] + ringing * Feedback;
                (leftLine[i % left], rightLine[i % right]) = (fed.X, fed.Y);
                if (i >= leadIn) samples[at] += ringing * amount / 2;
            }
        }
    }

    short[] Master(float emphasis)
    {
        float gain = StandardLoudness * emphasis / Loudness(samples);
        short[] result = new short[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            var sample = samples[i] * gain * (loops ? 1 : Min((samples.Length - 1 - i) / (EndFade * Rate), 1));
            (result[i * 2], result[i * 2 + 1]) = (Quantise(sample.X), Quantise(sample.Y));
        }
        return result;
    }

    static short Quantise(float sample) => (short)(Mixer.Soften(sample, Knee, Ceiling) * short.MaxValue);
}
