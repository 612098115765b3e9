namespace CorvelleRun.Engine;

/// <summary>
/// Turns sound lists into samples. The game's thread calls <see cref="Follow"/> after each frame and the audio device's thread
/// calls <see cref="Fill"/>, so music streams on through a slow frame.
/// </summary>
public sealed class Mixer
{
    // Volumes glide to their targets in about 6 ms, so that nothing starts, stops or changes with a click.
    const float Glide = 0.005f;
    const float Silence = 1e-4f;

    // Scripts keep their volumes low to leave room for each other; the limiter makes it safe to win that back.
    const float MasterGain = 1.8f, LimiterKnee = 0.7f;

    readonly List<Channel> channels = [];

    public void Follow(SoundList sounds)
    {
        lock (channels)
        {
            for (int i = 0; i < sounds.Voices.Count; i++)
                if (!HasChannelFor(sounds.Voices[i])) channels.Add(new(sounds.Voices[i]));
            foreach (var channel in channels) channel.Follow();
            channels.RemoveAll(static channel => channel.IsOver);
        }
    }

    /// <summary>Writes the next samples, left and right in turn, each within -1..1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (channels)
        {
            foreach (var channel in channels) channel.AddTo(output);
        }
        foreach (ref float sample in output) sample = Soften(sample * MasterGain, LimiterKnee, 1);
    }

    /// <summary>Leaves a sample alone up to the knee, and beyond it bends it so that it never passes the ceiling.</summary>
    public static float Soften(float sample, float knee, float ceiling)
    {
        float excess = MathF.Abs(sample) - knee, room = ceiling - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(excess / room), sample);
    }

    bool HasChannelFor(Voice voice)
    {
        foreach (var channel in channels)
            if (channel.Voice == voice) return true;
        return false;
    }

    sealed class Channel(Voice voice)
    {
        readonly Task<short[]> rendering = voice.Clip.Render();
        double position = voice.Time * SoundClip.SampleRate;
        Vector2 gain = voice.Time == 0 ? voice.Gain : Vector2.Zero, targetGain;
        float pitch;
        bool loops, isHeld, isAtEnd;

        public Voice Voice => voice;
        public bool IsOver => voice.HasEnded && (isAtEnd || IsSilent || !rendering.IsCompletedSuccessfully);

        bool IsSilent => isHeld && gain.X + gain.Y < Silence;

        // A voice that ran out by the game's clock is left to reach its end by the device's.
        public void Follow()
        {
            isHeld = voice.HasEnded ? !voice.HasRunOut : voice.Source.IsPaused;
            targetGain = isHeld ? Vector2.Zero : voice.Gain;
            if (!voice.HasEnded) (pitch, loops) = (MathF.Max(voice.Source.Pitch, 0), voice.Loops);
        }

        public void AddTo(Span<float> output)
        {
            if (!rendering.IsCompletedSuccessfully || IsSilent) return;
            short[] samples = rendering.Result;
            int frames = samples.Length / 2;
            for (int i = 0; i < output.Length; i += 2, position += pitch)
            {
                if (loops) position %= frames;
                isAtEnd = position >= frames;
                if (isAtEnd) return;
                int here = (int)position * 2, next = (here + 2) % samples.Length;
                gain += (targetGain - gain) * Glide;
                var value = Vector2.Lerp(new(samples[here], samples[here + 1]), new(samples[next], samples[next + 1]), (float)(position % 1));
                value *= gain / short.MaxValue;
                output[i] += value.X;
                output[i + 1] += value.Y;
            }
        }
    }
}
