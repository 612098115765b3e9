/*
 * Asks the main picture whether a box can be seen, given the camera, the fog, the world's bend and
 * the interface in front. Each case changes one circumstance around the same box straight ahead
 * and then calls Picture.Main.Holds. The base fixture supplies the host, the screen and the
 * helpers that build and show panels.
 */
namespace CorvelleRun.Tests;

public sealed class PictureTests : UiFixture
{
    /// <summary>
    /// Two units wide around (0, 0, 50), so it appears in the middle of the screen and well within
    /// the far plane.
    /// </summary>
    static readonly Bounds ahead = new(new(-1, -1, 49), new(1, 1, 51));

    readonly Camera camera;

    public PictureTests() => camera = Node.Spawn("Camera").Add(new Camera { IsMain = true, FarPlane = 500 });

    [Theory]
    [InlineData("ahead", true)]
    [InlineData("behind the camera", false)]
    [InlineData("off to the side", false)]
    [InlineData("beyond the far plane", false)]
    [InlineData("in thin fog", true)]
    [InlineData("deep in the fog", false)]
    [InlineData("brought into view by the bend", true)]
    [InlineData("with no main camera", false)]
    public void APictureHoldsWhatLiesInViewAndNearerThanTheFogHidesIt(string where, bool isHeld)
    {
        var box = ahead;
        switch (where)
        {
            case "behind the camera": box = box.Moved(new(0, 0, -100)); break;
            case "off to the side": box = box.Moved(new(80, 0, 0)); break;
            case "beyond the far plane": box = box.Moved(new(0, 0, 500)); break;
            // With fog from 40 to 100, the box at 50 is only a sixth of the way in.
            case "in thin fog": Fog.Current.Enabled = true; (Fog.Current.Start, Fog.Current.End) = (40, 100); break;
            // The near side at 49 has not quite reached the fog's end at 50, and the box already
            // counts as hidden.
            case "deep in the fog": Fog.Current.Enabled = true; (Fog.Current.Start, Fog.Current.End) = (10, 50); break;
            case "brought into view by the bend":
                // Out of view above, until the world bends it down.
                box = box.Moved(new(0, 260, 350));
                camera.Node.Add(new WorldBend { Amount = new(0, -0.002f) });
                break;
            case "with no main camera": camera.IsMain = false; break;
        }
        // The circumstances are set before the frame and the question is asked after it, so the
        // answer reflects them.
        Host.RunFrames();
        Assert.Equal(isHeld, Picture.Main.Holds(box));
    }

    [Theory]
    [InlineData("a plain panel over all of it", false)]
    [InlineData("a panel over half of it", true)]
    [InlineData("a faded panel", true)]
    [InlineData("an icon", true)]
    [InlineData("a panel on a switched-off canvas", true)]
    public void OnlyAnOpaquePartOfTheInterfaceHidesWhatLiesWhollyBehindIt(string cover, bool isHeld)
    {
        var sprite = new Sprite(PixelTexture.Solid(8, 8, Color.White));
        switch (cover)
        {
            case "a plain panel over all of it": Show(Box(400, 400, new Image())); break;
            // Shifted by half its width, the panel's left edge runs through the screen's middle
            // and leaves half of the box uncovered.
            case "a panel over half of it": Show(Box(400, 400, new Image()).At(200, 0, 0)); break;
            case "a faded panel": Show(Box(400, 400, new Image { Color = Color.White.WithAlpha(0.5f) })); break;
            // The sprite is solid white, yet an image with a sprite does not count as a cover.
            case "an icon": Show(Box(400, 400, new Image { Sprite = sprite })); break;
            case "a panel on a switched-off canvas":
                Screen.Get<Canvas>()!.Enabled = false;
                Show(Box(400, 400, new Image()));
                break;
        }
        Assert.Equal(isHeld, Picture.Main.Holds(ahead));
    }

    [Fact]
    public void AskingEveryFrameCostsNoMemory()
    {
        Show(Box(400, 400, new Image()).At(300, 0, 0), Box(100, 100, new Image()));
        long spent = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            Host.RunFrames();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++) Picture.Main.Holds(ahead.Moved(new(i - 25, 0, i)));
            // The first frame may still grow buffers, so only the later ones count.
            if (frame > 0) spent += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Proves that both panels were really weighed as covers in the questions above.
        Assert.Equal(2, Picture.Main.Covers.Count);
        Assert.Equal(0, spent);
    }
}
