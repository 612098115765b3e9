/*
 * Tests the play time of a sound source and the samples that the mixer makes of the sources in the
 * world.
 */
namespace CorvelleRun.Tests;

public class AudioTests
{
    /// <summary>
    /// One second of a constant level, with two values for each moment: left, then right.
    /// </summary>
    static readonly SoundClip hum = new(1, () => [.. Enumerable.Repeat((short)8000, SoundClip.SampleRate * 2)]);

    [Fact]
    public void ASourceKeepsTimeByItsPitchThroughPausesAndLoops()
    {
        using var host = new HeadlessHost();
        var source = Node.Spawn("Source").Add(new SoundSource { Clip = hum, Pitch = 2 });
        source.Play();
        host.RunSeconds(0.25f);
        source.Pause();
        host.RunSeconds(5);
        source.Resume();
        Assert.Equal(0.5f, source.PlayTime, 0.01f);
        // At pitch 2 this adds 0.6 to the 0.5 already played, past the clip's one second.
        host.RunSeconds(0.3f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        host.RunSeconds(5);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public async Task TheMixerPlacesASoundNeverClipsAndFallsSilentWithoutAClick()
    {
        // The samples must be ready before the mixer asks for them.
        await hum.Render();
        using var host = new HeadlessHost();
        var mixer = new Mixer();
        float[] Listen()
        {
            host.RunFrames();
            mixer.Follow(host.World.Sounds);
            float[] output = new float[8000];
            mixer.Fill(output);
            return output;
        }
        Node.Spawn("Ears").Add<SoundListener>();
        var source = Node.Spawn("To the right").At(20, 0, 0).Add(new SoundSource { IsPlaced = true });

        source.PlayOnce(hum);
        float[] one = Listen();
        Assert.True(one[^1] > one[^2] * 2 && one[^2] > 0);

        for (int i = 0; i < 20; i++) source.PlayOnce(hum);
        // 21 hums at about a quarter of full level each would add up to about 5 before they are
        // placed, but the output stays within 1.
        Assert.InRange(Listen().Max(), 0.9f, 1);

        source.Stop();
        float[] fading = Listen();
        // The first value for the right ear is still loud, so the stop makes no jump, and the
        // sound has faded out by the end of the buffer.
        Assert.True(fading[1] > 0.9f && fading[^1] < 0.001f);
    }
}
