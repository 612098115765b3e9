/*
 * Tests how a character body moves over ground, walls, steps and ramps. The constructor lays the
 * ground and adds the body; the tests then call Move directly, without running frames, and compare
 * the position reached.
 */
namespace CorvelleRun.Tests;

public sealed class CharacterBodyTests : IDisposable
{
    /// <summary>
    /// The gap that the body keeps from surfaces, so at rest on the ground its y is 0.08 and not 0.
    /// </summary>
    const float Skin = 0.08f;

    readonly HeadlessHost host = new();
    readonly CharacterBody body = new() { Height = 3.5f, Center = new(0, 1.75f, 0), StepHeight = 0.6f };

    public CharacterBodyTests()
    {
        // Five pieces with their tops at y 0 reach from z -20 to 180, with seams at 20, 60, 100
        // and 140.
        for (int piece = 0; piece < 5; piece++) Solid(new(0, -1, piece * 40), new(60, 2, 40));
        Scenes.Add(new Node("Runner").With(body));
    }

    Vector3 Position => body.Node.Position;

    public void Dispose() => host.Dispose();

    [Fact]
    public void RunsOverTheSeamsOfTheGroundAtFullSpeedAndAlwaysGrounded()
    {
        for (int i = 0; i < 100; i++)
        {
            body.Move(new(0, -0.04f, 1.3f));
            Assert.True(body.IsGrounded);
        }
        AssertAt(0, Skin, 130);
    }

    [Fact]
    public void ANearZeroMoveKeepsTheGroundedFlag()
    {
        body.Move(new(0, -1, 0));
        body.Move(new(0, 1e-7f, 1e-7f));
        Assert.True(body.IsGrounded);

        body.Move(new(0, 3, 0));
        // A move of zero keeps the flag as well, here false after the rise.
        body.Move(Vector3.Zero);
        Assert.False(body.IsGrounded);
    }

    [Fact]
    public void SlidesAlongAWallThatItCannotPassAtAnySpeed()
    {
        Solid(new(0, 5, 10), new(60, 10, 0.2f));
        body.Move(new(5, -0.1f, 50));
        // The near face of the wall is at 10 - 0.1 = 9.9. The sideways 5 is kept in full, though
        // the forward 50 would leap over the wall.
        AssertAt(5, Skin, 9.9f - body.Radius - Skin);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2f, false)]
    public void ClimbsLowStepsOnly(float height, bool climbs)
    {
        // The step begins at z 10, so only a body that climbs it gets past 25.
        Solid(new(0, height / 2, 60), new(20, height, 100));
        Run(30);
        Assert.Equal(climbs ? height + Skin : Skin, Position.Y, 0.02f);
        Assert.Equal(climbs, Position.Z > 25);
    }

    [Fact]
    public void ClimbsARampOntoARoofWithoutLosingWay()
    {
        var ramp = Scenes.Add(new Node("Ramp").At(0, 0, 10).Turned(-30, 0, 0));
        ramp.Add(new BoxCollider { Center = new(0, -0.5f, 10), Size = new(10, 1, 20) });
        // The ramp, 20 long at 30 degrees, rises 10 over a distance of 17.32, which is where the
        // roof begins, at height 10. Sixty steps of 1 must still end at z 60.
        Solid(new(0, 5, 10 + 17.32f + 30), new(10, 10, 60));
        Run(60);
        AssertAt(0, 10 + Skin, 60);
    }

    [Fact]
    public void HonoursDirectWritesAndStandsUpOutOfTheGround()
    {
        // The feet are put 1 below the ground; the next move starts from there and lifts them out.
        body.Node.Position = new(13, -1, 70);
        body.Move(new(0, -0.1f, 1));
        AssertAt(13, Skin, 71);
    }

    void Run(int steps)
    {
        // The small downward part keeps the body on the ground as it runs.
        for (int i = 0; i < steps; i++) body.Move(new(0, -0.04f, 1));
    }

    /// <summary>
    /// The tolerance is smaller than the skin, so a body without its gap fails.
    /// </summary>
    void AssertAt(float x, float y, float z) => Assert.True(Vector3.Distance(new(x, y, z), Position) < 0.05f, $"At {Position}.");

    static void Solid(Vector3 at, Vector3 size) => Scenes.Add(new Node("Solid").At(at).With(new BoxCollider { Size = size }));
}
