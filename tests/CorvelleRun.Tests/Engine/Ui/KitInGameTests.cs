/*
 * Boots the game in German and clicks one probe button made by the kit, checking that its caption
 * is translated, its sound is played, and the tap listeners hear "enter" before the click and
 * "exit" after it.
 */
namespace CorvelleRun.Tests;

public sealed class KitInGameTests
{
    [Fact]
    public void AButtonIsTranslatedClicksAloudAndShieldsThePins()
    {
        using var game = Play.Boot(new Setup().In("de-DE"));
        game.WaitForTitle();
        List<string> heard = [];
        UiClickDetector.OnTapUiEnter.Add(() => heard.Add("enter"));
        UiClickDetector.OnTapUiExit.Add(() => heard.Add("exit"));
        var button = Ui.Button.Text("Probe", Tones.Teal, "YES", () => heard.Add("click"));
        Ui.Canvas("Probes", int.MaxValue, button).KeepAcrossScenes();

        game.Click("Probe");

        Assert.Contains("Ja", game.Texts());
        Assert.Equal(["enter", "click", "exit"], heard);
        Assert.Contains(World.Current.Sounds.Voices, voice => voice.Clip == Sounds.Click);
    }
}
