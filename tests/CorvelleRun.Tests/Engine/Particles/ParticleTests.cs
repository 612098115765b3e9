/*
 * Tests that pausing, playing and stopping an emitter also act on the emitter in its child node.
 */
namespace CorvelleRun.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void AnEffectPlaysWithItsChildrenUntilItsLastParticleIsGone()
    {
        using var host = new HeadlessHost();
        var effect = Scenes.Add(new Node("Puff")
            .With(new ParticleEmitter(new() { Burst = 5, Duration = 0.2f, Lifetime = 1 }), out var puff)
            .Holding(new Node("Sparks").With(new ParticleEmitter(new() { Rate = 20, Loops = true, Lifetime = 0.5f }), out var sparks)));
        host.RunSeconds(0.5f);
        puff.Pause();
        host.RunSeconds(5);
        // Unpaused, the five particles would be gone after their lifetime of 1 s.
        Assert.Equal((5, false), (puff.Count, sparks.IsPlaying));

        puff.Play();
        host.RunSeconds(1);
        // The puff has ended by itself, but its looping child plays on until the stop, and then
        // until its last spark, 0.5 s old at most, is gone.
        Assert.Equal((false, true), (puff.IsPlaying, sparks.IsPlaying));
        puff.Stop();
        host.RunSeconds(0.6f);
        Assert.False(sparks.IsPlaying);

        effect.Active = false;
        effect.Active = true;
        host.RunFrames();
        Assert.Equal(5, puff.Count);
    }
}
