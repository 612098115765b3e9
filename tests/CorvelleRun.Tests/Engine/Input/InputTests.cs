/*
 * Tests how the input queue hands events to frames, so that none is lost when several arrive
 * between two of them.
 */
namespace CorvelleRun.Tests;

public class InputTests
{
    [Fact]
    public void TapsShorterThanAFrameAreSeenEachAtItsOwnPlace()
    {
        using var host = new HeadlessHost();
        var queue = host.World.Input;
        Vector2[] taps = [new(10, 20), new(300, 400)];
        foreach (var tap in taps)
        {
            queue.MovePointer(tap);
            queue.PressPointer();
            queue.ReleasePointer();
        }

        foreach (var tap in taps)
        {
            host.RunFrames();
            // Both taps were queued before the first frame, yet a frame takes only one, with its
            // press, release and place together.
            Assert.Equal((true, true, false, tap), (Input.PointerPressed, Input.PointerReleased, Input.PointerHeld, Input.Pointer));
        }
        host.RunFrames();
        Assert.False(Input.PointerPressed || Input.PointerReleased);
    }

    [Fact]
    public void LosingTheFocusReleasesWhatWasHeld()
    {
        using var host = new HeadlessHost();
        host.World.Input.PressKey(Key.Left);
        // Pressed is true in the first frame only, so the second sees the key just held.
        host.RunFrames(2);
        Assert.Equal((false, true), (Input.Pressed(Key.Left), Input.Held(Key.Left)));

        // No release of the key is ever queued; the loss of focus alone brings it about.
        host.World.SetFocus(false);
        host.RunFrames();
        Assert.Equal((true, false), (Input.Released(Key.Left), Input.Held(Key.Left)));
    }
}
