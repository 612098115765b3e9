/*
 * Gives UI tests a headless host, one canvas to fill and a simulated pointer. The constructor runs
 * before each test and Dispose after it, since xUnit makes a new instance per test. Sizes are in
 * canvas units while pointer positions are in screen pixels, two units to a pixel at the starting
 * size.
 */
namespace CorvelleRun.Tests;

/// <summary>A headless world with one overlay canvas, on a screen of half the reference size.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        var catalogue = new Catalogue();
        catalogue.AddResource("InlineSprites/Coin", () => new Sprite(PixelTexture.Solid(8, 8, Color.White)));
        Host = new(catalogue);
        Screen = Node.Spawn("Canvas").With(new Canvas());
    }

    protected HeadlessHost Host { get; }
    protected Node Screen { get; }
    protected InputQueue Hand => Host.World.Input;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Box(float width, float height, params Component[] components) =>
        new Node("Box").With(new UiRect { Size = new(width, height) }).With(components);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected} but found {actual}.");

    protected void Show(params Node[] nodes)
    {
        Screen.Holding(nodes);
        Host.RunFrames();
    }

    protected void Click(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>
    /// Each step runs a frame before it moves, so the press is seen at the start point, and the
    /// last move shares its frame with the release. With zero frames the loop and its division are
    /// skipped.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Hand.MovePointer(from);
        Hand.PressPointer();
        for (int frame = 1; frame <= frames; frame++)
        {
            Host.RunFrames();
            Hand.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Hand.ReleasePointer();
        Host.RunFrames();
    }
}
