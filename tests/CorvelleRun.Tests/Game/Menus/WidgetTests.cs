/*
 * Tests two interface parts, the click detector and the fader, on a headless host without booting
 * the game. Time passes only through the host's frames, so each check sees an exact moment.
 */
namespace CorvelleRun.Tests;

public class WidgetTests
{
    [Fact]
    public void AClickDetectorEntersOnEveryPressAndLeavesWhenHidden()
    {
        using var host = new HeadlessHost();
        var dock = Scenes.Add(Ui.Canvas("Dock", 0, Ui.Cover(Color.White).Blocking()));
        bool isOverControl = false;
        UiClickDetector.OnTapUiEnter.Add(() => isOverControl = true);
        UiClickDetector.OnTapUiExit.Add(() => isOverControl = false);

        var pointer = host.World.Input;
        pointer.MovePointer(new(100, 100));
        for (int click = 0; click < 2; click++)
        {
            // Releasing first makes every round a new press, and the frames between let the
            // release be noticed.
            pointer.ReleasePointer();
            host.RunFrames(2);
            pointer.PressPointer();
            host.RunFrames();
            Assert.True(isOverControl);
        }
        // The pointer is still down, so hiding the dock itself has to raise the exit, without
        // another frame.
        dock.Active = false;
        Assert.False(isOverControl);
    }

    [Fact]
    public void TheFadeThatEndsARunTakesOverFromAnother()
    {
        using var host = new HeadlessHost();
        var node = Node.Spawn("Fader");
        var fader = node.Add(new Fader { image = node.Add<Image>() });
        List<string> ended = [];
        fader.FadeIn(1, false, false, () => ended.Add("portal"), hideFadeImg: true);
        host.RunSeconds(0.5f);

        // The first fade is still halfway, so this call is dropped along with its callback.
        // FadeToEnd instead replaces the running fade, whose callback then never comes, and the
        // image stays visible although that fade asked to hide it.
        fader.FadeIn(0.1f, false, false, () => ended.Add("ignored"));
        fader.FadeToEnd(0.75f, () => ended.Add("run"));
        host.RunSeconds(2);

        Assert.Equal(["run"], ended);
        Assert.True(fader is { isBusy: false, image: { Enabled: true, Alpha: 1 } });
    }
}
