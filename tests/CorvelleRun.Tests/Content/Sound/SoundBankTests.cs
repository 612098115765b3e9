/*
 * Renders the game's sounds and tests the samples themselves. Measure turns a clip into stereo
 * samples and asserts its peak and loudness on the way, so each test that calls it checks those
 * too. The tests then look for clicks, at the ends of an effect or across the seam of a loop.
 */
namespace CorvelleRun.Tests;

public class SoundBankTests
{
    static readonly VoiceSet deep = new("Deep", 120), high = new("High", 420);

    [Fact]
    public async Task EffectsAndVoicesAreEvenlyLoudAndNeitherClipNorClick()
    {
        // Footsteps are meant to be barely heard.
        foreach (var clip in Sounds.All.Except([Sounds.Footstep]).Concat([deep.Wail, deep.Hup, high.Cheer, high.Laugh]))
        {
            var samples = await Measure(clip);
            bool isLoop = clip.Name.EndsWith("Loop");
            // A loop may start and end at any level if the two meet; any other clip must begin and
            // end close to silence.
            Assert.True(isLoop ? IsSeamless(samples) : samples[0].Length() + samples[^1].Length() < 0.01f, $"{clip} clicks.");
        }
    }

    [Fact]
    public async Task TunesAreLongSeamlessLoops()
    {
        foreach (var clip in Sounds.ClipsOf(typeof(Music)))
        {
            Assert.True(clip.Length >= 30, $"{clip} is short.");
            Assert.True(IsSeamless(await Measure(clip)), $"{clip} clicks at the seam.");
        }
    }

    static async Task<Vector2[]> Measure(SoundClip clip)
    {
        // Rendered values alternate left and right, so each pair makes one sample, scaled to about
        // -1 to 1: 16384 becomes 0.5.
        Vector2[] samples = [.. (await clip.Render()).Chunk(2).Select(pair => new Vector2(pair[0], pair[1]) / short.MaxValue)];
        float peak = samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        Assert.True(peak < 0.95f, $"{clip} peaks at {peak}.");
        Assert.True(Tape.Loudness(samples) / Tape.StandardLoudness is > 0.5f and < 1.05f, $"{clip} has loudness {Tape.Loudness(samples)}.");
        return samples;
    }

    // The step across the seam is no larger than the steps that lead up to it.
    static bool IsSeamless(Vector2[] samples) => Vector2.Distance(samples[^1], samples[0])
        <= Enumerable.Range(1, 400).Max(back => Vector2.Distance(samples[^back], samples[^(back + 1)])) * 1.5f;
}
