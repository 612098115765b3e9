/*
 * Drops a figure from height 6 in a hand-built scene, where a small component passes each physics
 * step on to the LaneRunner under test.
 */
namespace CorvelleRun.Tests;

public sealed class LaneRunnerTests
{
    [Fact]
    public void AFigureMadeAwayFromTheOriginFallsOntoTheGroundAndStaysWhereItWasMade()
    {
        using var host = new HeadlessHost();
        // Centred at y -1 and 2 high, the box has its top at y 0, below the figure's x 10 and z
        // 150.
        Scenes.Add(new Node("Ground").At(0, -1, 0).With(new BoxCollider { Size = new(100, 2, 400) }));
        var legs = new LaneRunner();
        var figure = Scenes.Add(new Node("Figure").At(10, 6, 150)
            .With(new CharacterInformation(), new Animator(), new CharacterBody { Height = 3.5f, Center = new(0, 1.75f, 0) }, new Legs(legs)));
        legs.Attach(figure.Require<Legs>(), figure.Require<CharacterInformation>(), figure.Require<Animator>(),
            figure.Require<CharacterBody>(), LaneRunner.MiddleLane);

        host.RunSeconds(2);
        Assert.True(figure.Require<CharacterBody>().IsGrounded);
        // Height alone is rounded, to forgive a small resting gap; x and z must match exactly.
        Assert.Equal(new(10, 0, 150), figure.Position with { Y = MathF.Round(figure.Position.Y) });
    }

    sealed class Legs(LaneRunner legs) : Component
    {
        protected override void OnPhysicsStep() => legs.StepVertically();
    }
}
