/*
 * Boots the whole game and checks how its configuration is chosen, loaded and read: the main file
 * named by a remote value, the lists of shop, hero and mission files, experiment values and
 * promotion dates. Most tests wait for the title before they look, because Constants and
 * SaveManager.Data are shared state that the start fills. The test of broken files is the
 * exception: it changes the loader's lists straight after the boot, before they are read.
 */
using System.Globalization;

namespace CorvelleRun.Tests;

public class ConfigurationTests
{
    [Fact]
    public void TheRemoteValueChoosesTheMainFileAndAnUnknownOneFallsBackToTheLastLoaded()
    {
        // No file has this name and nothing was loaded before, so the default GameConfig is the
        // only choice left.
        using var game = Play.Boot(new Setup().WithRemoteValue("mainGldKey", "../nothing")).WaitForTitle();
        AssertLoaded("GameConfig");

        RestartWith("""{ "mainGldKey": "GameConfigA" }""");
        AssertLoaded("GameConfigA");
        // GameConfigZ is unknown, so the last loaded name, GameConfigA, stays in use. An unknown
        // missions name is harmless too: the nine episodes are still there.
        RestartWith("""{ "mainGldKey": "GameConfigZ", "missionsGldKey": "NoMissions" }""");
        AssertLoaded("GameConfigA");
        Assert.Equal(9, LevelManager.Instance.episodes.Length);
        // Text that cannot be parsed leads to GameConfig and not to the last loaded GameConfigA,
        // unlike a readable value that names an unknown file.
        RestartWith("not JSON");
        AssertLoaded("GameConfig");

        // The file is written while the game is closed, since the next start is what reads it.
        void RestartWith(string remoteValues) =>
            game.Restart(TimeSpan.FromMinutes(1), () => File.WriteAllText(game.PathOf("remote-values.json"), remoteValues)).WaitForTitle();

        static void AssertLoaded(string file)
        {
            Assert.Equal(file, SaveManager.Data.lastLoadedGLD);
            Assert.Equivalent(Constants.DeserializeConfig<GameConfig>(ConfigFiles.Named(file).Text), Constants.Config, strict: true);
        }
    }

    [Theory]
    [InlineData("GameConfig", null, "\"GameConfig\"")]
    [InlineData("GameConfig", "{ \"costToRevive\": ", "\"GameConfig\" cannot be read")]
    [InlineData("Shop", null, "\"Shop\"")]
    [InlineData("Heroes", "", "\"Heroes\" cannot be read")]
    [InlineData("Missions", "{ \"episodes\": {} }", "Episode1")]
    public void AFileThatIsMissingOrBrokenEndsTheStartWithItsNameOnScreen(string file, string? text, string named)
    {
        using var game = Play.Boot();
        var loader = game.ConfigurationLoader;
        // RemoveAll tells which list held the file, so a broken copy goes back only there. A null
        // text leaves the file missing, while an empty text leaves it present but unreadable.
        foreach (var list in new[] { loader.configFiles, loader.shopDataConfigs, loader.heroesConfigs, loader.missionsConfigs })
            if (list.RemoveAll(asset => asset.Name == file) > 0 && text is not null) list.Add(new(text) { Name = file });

        // The extra five seconds show that the start stays in the Init scene instead of moving on
        // behind the message.
        game.WaitForText("cannot start").Wait(5);

        Assert.True(game.Reads(named));
        Assert.Equal(SceneIndex.Init, Scenes.Active.Index);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains(named));
    }

    /// <summary>
    /// Each reading falls back by itself to the first group's "3". "0.5" is no whole number, so
    /// GetInt gives 3 while GetFloat gives 0.5; "TRUE" is a flag and the whole number 1, but no
    /// float.
    /// </summary>
    [Theory]
    [InlineData("", 3, 3f, false)]
    [InlineData("5", 5, 5f, false)]
    [InlineData("0.5", 3, 0.5f, false)]
    [InlineData("1", 1, 1f, true)]
    [InlineData("TRUE", 1, 3f, true)]
    [InlineData("NaN", 3, 3f, false)]
    public void AnExperimentReadsItsRemoteValueOrItsFirstGroupUnlessOverridden(string remote, int whole, float number, bool flag)
    {
        using var game = Play.Boot(new Setup().WithRemoteValue("key", remote)).WaitForTitle();
        var experiment = new ABTestConfig("key", new("first", "3"), new("second", "7"));
        Assert.Equal((whole, number, flag), (experiment.GetInt(), experiment.GetFloat(), experiment.GetBool()));

        (experiment.useDebugGroup, experiment.debugGroupIndex) = (true, 1);
        Assert.Equal(7, experiment.GetInt());
        // There are two groups, so index 2 is out of range. The first group's 3 is then used, even
        // in the row whose remote value is "5".
        experiment.debugGroupIndex = 2;
        Assert.Equal(3, experiment.GetInt());
    }

    [Theory]
    [InlineData("en-GB", "Ends in 3d 4h", "4h 0m", "1d 2h")]
    [InlineData("fr-FR", "Finit dans 3 j 4 h", "4 h 0 min", "1 j 2 h")]
    [InlineData("de-DE", "Endet in 3 T. 4 Std.", "4 Std. 0 Min.", "1 T. 2 Std.")]
    public void APromotionEndsOnTheSameDayInEveryLocaleAndEveryCountdownSpeaksItsLanguage(string culture, string promotion,
        string hoursAndMinutes, string daysAndHours)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        using var game = Play.Boot(new Setup().In(culture)).WaitForTitle();
        var hero = Constants.HeroesConfig.heroes[0];

        // Month first this is 5 March, day first, as these cultures write it, 3 May. Only one of
        // them lies 3 days and 4 hours ahead, so a parse that followed the culture in some rows
        // would show.
        hero.expiryDate = "03/05/2027 14:59:00";
        Assert.Equal(promotion, Constants.GetRemainingPromoHeroTime(hero.name));
        Assert.Equal(hoursAndMinutes, Utils.GetLocalizedHoursAndMinutes(TimeSpan.FromHours(4)));
        Assert.Equal(daysAndHours, Utils.GetLocalizedTimeRemainingWithTwoParams(TimeSpan.FromHours(26)));
        game.MoveClock(TimeSpan.FromDays(4));
        Assert.True(Constants.IsPromoForItemFinished(ShopItemType.Hero, hero.name));

        // A date that cannot be parsed counts as a finished promotion and does not throw.
        hero.expiryDate = "soon";
        Assert.Equal($"Finished promo for {hero.name}", Constants.GetRemainingPromoHeroTime(hero.name));
    }

    [Fact]
    public void MagnetsAreNoticedInARecordThatReplacedTheFirst()
    {
        using var game = Play.Boot().WaitForTitle();
        SaveManager.Instance.ClearSaveData();

        // The record is fetched anew after the clearing. Whatever notices magnets must be attached
        // to this new record as well, or the flag below stays false.
        SaveManager.Data.economy.Add(Currency.MultiplierMagnets, 1, new(CurrencyCause.GrantedForTesting, ""));

        Assert.True(SaveManager.Data.subscriptionDailyPowerUpsAvailable);
    }
}
