/*
 * Checks that the kit's animations, played through simulated seconds, come to rest exactly in
 * place and can be played again.
 */
namespace CorvelleRun.Tests;

public sealed class UiKitTests : UiFixture
{
    [Fact]
    public void ASlidingMenuComesAndGoes()
    {
        Show(Ui.Sliding("Message", new(0, 400), out var menu, Ui.Label("Hello").As(out var label)));
        Assert.False(UiQuery.IsVisible(label));
        menu.Show(true);
        Host.RunSeconds(1);
        Assert.True(UiQuery.IsVisible(label));
        AssertNear(new(270, 480), UiQuery.CentreOf(label));
        menu.Show(false);
        Host.RunSeconds(1);
        Assert.False(UiQuery.IsVisible(label));
    }

    [Fact]
    public void AnEntranceEndsInPlaceThoughTheScreenChangesShapeDuringIt()
    {
        Show(Ui.Space(100).Pin(Align.TopRight).SlidingIn(600, 0).PoppingIn().As(out var corner));
        // The new width arrives while the entrance still runs. The height is unchanged and so is
        // the scale of one half: the corner must rest 25 pixels in from both edges, at 700 - 25
        // and 960 - 25.
        Device.Info.ScreenSize = (700, 960);
        Host.RunSeconds(1);
        AssertNear(new(675, 935), UiQuery.CentreOf(corner));
    }

    [Fact]
    public void APopupPopsInEachTimeItsCanvasIsSwitchedOnAndThenRests()
    {
        Show(Ui.Switchable("Revive", isShown: false, out var enabler, Ui.Popup("Title", Ui.Label("Body").As(out var label))));
        for (int showing = 0; showing < 2; showing++)
        {
            enabler.SetEnabled(false);
            Host.RunSeconds(1);
            enabler.SetEnabled(true);
            Host.RunFrames();
            // One frame after switching on, the popup must still be small; a second later it is at
            // full size. The second round proves that the entrance replays.
            Assert.InRange(label.WorldScale.X / Canvas.PixelsPerUnit, 0.5f, 0.8f);
            Host.RunSeconds(1);
            Assert.Equal(1, label.WorldScale.X / Canvas.PixelsPerUnit, 0.001f);
        }
    }
}
