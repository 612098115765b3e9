using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Tests;

public class FoundationRuleTests
{
    [Fact]
    public void TheDebugLogWritesOnlyWhatBothFiltersLetByWrappedInItsTags()
    {
        using var game = Play.Boot().WaitForTitle();
        var root = OperationalManager.Instance;
        var critical = new OpsDebugOptions { logMode = LogModeType.Critical, warningColor = new(1, 0, 0) };
        var silent = new OpsDebugOptions { logMode = LogModeType.None };

        (root.isDebug, root.logMode) = (false, LogModeType.Verbose);
        Written(() => OperationalManager.Log("off", debugType: DebugLogType.Error));
        root.isDebug = true;
        Assert.Equal([(LogLevel.Warning, "<b><size=13><color=#902CC4FF>plain</color></size></b>")],
            Written(() => OperationalManager.Log("plain", debugType: DebugLogType.Warning)));
        Assert.Empty(Written(() => OperationalManager.Log("silenced", isCritical: true, silent)));
        Assert.Empty(Written(() => OperationalManager.Log("not critical", options: critical)));

        root.logMode = LogModeType.Critical;
        Assert.Empty(Written(() => OperationalManager.Log("not critical")));
        Assert.Equal([(LogLevel.Warning, "<b><size=13><color=#FF0000FF>urgent</color></size></b>")],
            Written(() => OperationalManager.Log("urgent", true, critical, DebugLogType.Warning)));

        (LogLevel, string)[] Written(Action write)
        {
            int before = game.Log.Count;
            write();
            return [.. game.Log.Skip(before).Where(entry => entry.Message.StartsWith('<')).Select(entry => (entry.Level, entry.Message))];
        }
    }

    [Theory]
    [InlineData(Characters.Corvelle, false, Characters.Tamsilde)]
    [InlineData(Characters.Tamsilde, true, Characters.Corvelle)]
    [InlineData(Characters.Avelric, false, Characters.Umbrix)]
    [InlineData(Characters.Umbrix, false, Characters.Avelric)]
    [InlineData(Characters.Tobrin, false, Characters.Shellmar)]
    [InlineData(Characters.Wyrmelle, false, Characters.Tsarun)]
    [InlineData(Characters.Duskara, false, Characters.Tamsilde)]
    [InlineData(Characters.Duskara, true, Characters.Duskara)]
    [InlineData(Characters.Prowlette, false, Characters.Avelric)]
    [InlineData(Characters.Jewelwing, false, Characters.Orlessa)]
    [InlineData(Characters.Morvane, false, Characters.Corvelle)]
    [InlineData(Characters.Civilian, true, Characters.Corvelle)]
    public void EveryHeroHasItsOtherSelf(Characters hero, bool keepCostumes, Characters otherSelf) =>
        Assert.Equal(otherSelf, Constants.AlterEgoOfCurrentCharacter(hero, keepCostumes));

    [Theory]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.2.0", "1.2", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.x", "1.0", false)]
    [InlineData("2.1", "2.1", false)]
    [InlineData("0.9", "0", true)]
    public void VersionsCompareNumberByNumber(string version, string stored, bool isHigher) =>
        Assert.Equal(isHigher, AssetManager.IsVersionHigher(version, stored));

    [Fact]
    public void TimesAndTablesAreWrittenAsTheirReadersExpect()
    {
        using var game = Play.Boot().WaitForTitle();

        Assert.Equal(["", "1m", "1h 0m", "1d 0h"],
            [.. new[] { 59, 60, 3600, 86400 }.Select(seconds => Utils.GetLocalizedTimeRemainingWithTwoParams(TimeSpan.FromSeconds(seconds)))]);
        Assert.Equal(["0m ", "1d 2h 5m "], [Utils.GetTimeReimaingString(default), Utils.GetTimeReimaingString(new(1, 2, 5, 0))]);

        var written = new DateTime(2026, 12, 18, 1, 5, 9);
        Assert.Equal("12/18/2026 01:05:09", Utils.GetTimeStringCultureInvariant(written));
        Assert.Equal(written, Utils.ParseDateTime(Utils.GetTimeStringCultureInvariant(written)));

        Dictionary<string, object?> nested = new() { ["c"] = null }, table = new() { ["a"] = 1.5, ["b"] = nested };
        Assert.Equal("""{ "a": "1.5", "b": { "c": "" } }""", JsonUtils.ToJsonString(table));
        Assert.Equal([1, 6], Constants.Instance.ReturnIgnoredMissions(66));
    }

    [Theory]
    [InlineData("Best_Value", PromoIcons.Best_Value)]
    [InlineData("best_value", PromoIcons.None)]
    [InlineData("3", PromoIcons.None)]
    [InlineData("New, Promo", PromoIcons.None)]
    public void AHerosRibbonIsNamedExactly(string label, PromoIcons ribbon)
    {
        using var game = Play.Boot().WaitForTitle();
        var hero = Constants.HeroesConfig.heroes[0];
        hero.statusLabel = label;
        Assert.Equal(ribbon, Constants.GetStatusLabelForHero(Enum.Parse<Characters>(hero.name)));
    }

    [Fact]
    public void TheStickerDeckGrowsByOneDeckEachTimeItIsUsedUp()
    {
        using var game = Play.Boot().WaitForTitle();
        var record = new SaveData();
        int episodes = LevelManager.Instance.episodes.Length, deck = 12 + 9 * (episodes - 2);

        string[] firstPages = [.. Enumerable.Range(0, 12).Select(_ => record.GetNextSticker())];
        Assert.All(firstPages[..3], id => Assert.StartsWith("EP_0_PIC_0_", id));
        Assert.All(firstPages[3..12], id => Assert.Matches("^EP_[01]_PIC_0_[0-2]$", id));
        Assert.Equal(6, firstPages[3..12].Count(id => id.StartsWith("EP_1_")));

        for (int i = 12; i < deck; i++) record.GetNextSticker();
        Assert.Equal((2 * deck, 0, true), (record.stickerList.Count, record.lastGivenSticker, record.stickerListReachedEnd));
    }

    [Fact]
    public void TheRunSpeedsUpThroughTheCampaignAndEndlessLevelsRunAtTheTop()
    {
        using var game = Play.Boot().WaitForTitle();
        var (record, levels) = (SaveManager.Data, LevelManager.Instance.episodes[0].levels);
        PersistentData.Instance.runningDifficulty =
            new() { MaxDifficultyFactor = 1.5f, LevelWhereMaxDifficultyFactorBegins = 20, StartSpeed = 60, EndSpeed = 80 };

        Assert.Equal([(60f, 72f, 1f), (60f, 80f, 1 + 4 / 310f), (60f, 80f, 1.125f), (60f, 76f, 1 + 0.5f * 6 / 20)],
            [.. new[] { 0, 4, 5, 6 }.Select(index => Speeds(levels[index]))]);
        Assert.Equal((50f, 80f, 1.5f), Speeds(LevelManager.Instance.infiniteLevels[0]));
        Assert.Equal((60f, 80f, 1.5f), Speeds(LevelManager.Instance.morvaneDifficultyEpisodes[0].levels[1]));

        (float, float, float) Speeds(MissionHandler level)
        {
            PersistentData.CurrentLevel = level;
            return (record.GetStartSpeed(), record.GetEndSpeed(), record.GetDifficultyFactor());
        }
    }

    [Fact]
    public void TheGamesTimeFactorAnnouncesItselfBeforeItChanges()
    {
        using var game = Play.Boot().WaitForTitle();
        List<(string, float)> heard = [];
        TimeManager.onTimeSlowedDown.Add(() => heard.Add(("slow", TimeManager.CustomTimeScale)));
        TimeManager.onTimePaused.Add(() => heard.Add(("pause", TimeManager.CustomTimeScale)));
        TimeManager.onTimeResumed.Add(() => heard.Add(("resume", TimeManager.CustomTimeScale)));

        foreach (float scale in new[] { 0.5f, 0, 2, 1, 1 }) TimeManager.CustomTimeScale = scale;

        Assert.Equal([("slow", 1f), ("slow", 0.5f), ("pause", 0.5f), ("resume", 2f), ("resume", 1f)], heard);
    }
}
