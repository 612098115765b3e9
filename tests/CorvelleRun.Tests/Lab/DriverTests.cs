/*
 * Checks that a scripted click reaches a button only where a player's would, and otherwise throws
 * with the reason. Each case builds a canvas with two boxes and spoils one condition.
 */
namespace CorvelleRun.Tests;

public class DriverTests
{
    [Theory]
    [InlineData("sound", null)]
    [InlineData("covered", "Lid covers it")]
    [InlineData("dead", "disabled, dead")]
    [InlineData("disabled", "disabled, dead")]
    [InlineData("off screen", "not on screen")]
    public void AClickWorksOnlyWhereAPlayersWould(string state, string? complaint)
    {
        int clicks = 0;
        // A dead button is enabled but has nothing bound; a disabled one is bound, so a click let
        // through would be counted.
        var button = new Button { Interactable = state != "disabled" };
        if (state != "dead") button.Clicked.Bind(() => clicks++);
        var catalogue = new Catalogue();
        // Boxes are 200 wide: a Lid at 400 leaves Go clear, at 0 it covers it.
        catalogue.AddBaseScene("Screen", () =>
        [
            new Node("Canvas").With(new UiRect(), new Canvas()).Holding(
                Box("Go", state == "off screen" ? 2000 : 0, button),
                Box("Lid", state == "covered" ? 0 : 400, new Button())),
        ]);
        using var game = Play.Boot(new() { Catalogue = catalogue });

        if (complaint is null) game.Click("Canvas/Go");
        else Assert.Contains(complaint, Assert.Throws<ScenarioException>(() => game.Click("Go")).Message);
        Assert.Equal(complaint is null ? 1 : 0, clicks);
    }

    static Node Box(string name, float x, Button button) =>
        new Node(name).With(new UiRect { Size = new(200, 200), AnchoredPosition = new(x, 0) }, button);
}
