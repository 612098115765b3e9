/*
 * Checks which language the game picks from the device's culture and how the text table is parsed.
 * Loc.Instance is shared by the running game, so each test boots first and then changes it in
 * place.
 */
namespace CorvelleRun.Tests;

public class LocalizationTests
{
    [Theory]
    [InlineData("en-US", "English", "No thanks", "Level 3")]
    [InlineData("fr-CA", "French", "Non merci", "Niveau 3")]
    [InlineData("de-AT", "German", "Nein, danke", "Level 3")]
    [InlineData("es-MX", "English", "No thanks", "Level 3")]
    public void TheGameSpeaksTheDevicesLanguageOrElseEnglish(string culture, string language, string onScreen, string byRow)
    {
        using var game = Play.Boot(new Setup().In(culture).AskingForConsent()).WaitForText(onScreen);

        Assert.Equal((language, byRow), (Loc.Instance.CurrentLanguage, Loc.Get(LK.MAIN_LEVEL, 3)));
        // Each LK value doubles as its row's id, so the enum must keep the order of the table.
        Assert.All(Enum.GetValues<LK>(), key => Assert.Equal((int)key, Loc.GetStringID(key.ToString())));

        Loc.Instance.CurrentLanguage = "German";
        game.WaitForText("Zustimmen");
    }

    [Fact]
    public void FaultyRowsTakeNoIdAndTheRestLoads()
    {
        using var game = Play.Boot().WaitForTitle();
        // Keys are trimmed and compared without case, so "hello" repeats HELLO and is dropped.
        // SHORT lacks its English text and takes no id either, which leaves LAST with id 1 and
        // nothing at id 2.
        Loc.Instance.LanguageData =
            new("Key|English|French\r\n HELLO |Hi|Salut\\nà toi\n\nhello|Again|Encore\nSHORT||Court\nLAST|{0}{1}|Fin {0}{1}");

        Loc.Instance.LoadLanguage("French");

        Assert.Equal(["Salut\nà toi", "Fin 12", "SHORT", ""], [Loc.Get("hello"), Loc.Get(1, 1, 2), Loc.Get("SHORT"), Loc.Get(2)]);
        Assert.Equal(3, game.Log.Count(entry => entry.Level == LogLevel.Error));
        // Too few arguments give back the unformatted text instead of throwing.
        Assert.Equal("Fin {0}{1}", Loc.Get("LAST", "only one"));
    }
}
