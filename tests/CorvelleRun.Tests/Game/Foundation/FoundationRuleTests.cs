/*
 * Checks rules of the game's shared helpers, mostly one rule to a test: log filters, the cast's
 * pairs, version order, written times and tables, ribbons, stickers, running speeds and the time
 * factor. Where a rule reads loaded configuration or a manager's instance, the test boots the game
 * to the title first; the cast and version rules are called without it. Several tests set shared
 * state, such as the log mode or the current level, just before the call that reads it.
 */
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

        root.isDebug = false;
        root.logMode = LogModeType.Verbose;
        // With isDebug off nothing is written, not even an error under the Verbose mode.
        Assert.Empty(Written(() => OperationalManager.Log("off", debugType: DebugLogType.Error)));
        root.isDebug = true;
        var plain = Assert.Single(Written(() => OperationalManager.Log("plain", debugType: DebugLogType.Warning)));
        Assert.Equal(LogLevel.Warning, plain.Level);
        Assert.Equal("plain", Untagged(plain.Message));
        // The options' own mode is a second filter: None silences even a critical message that the
        // root's Verbose mode lets by.
        Assert.Empty(Written(() => OperationalManager.Log("silenced", isCritical: true, silent)));
        Assert.Empty(Written(() => OperationalManager.Log("not critical", options: critical)));

        root.logMode = LogModeType.Critical;
        Assert.Empty(Written(() => OperationalManager.Log("not critical")));
        // This message is critical, so it passes the Critical mode of both the root and the
        // options. Being a warning, it takes warningColor, whose (1, 0, 0) is written as #FF0000.
        var urgent = Assert.Single(Written(() => OperationalManager.Log("urgent", true, critical, DebugLogType.Warning)));
        Assert.Equal("urgent", Untagged(urgent.Message));
        Assert.Contains("#FF0000", urgent.Message);

        (LogLevel Level, string Message)[] Written(Action write)
        {
            int before = game.Log.Count;
            write();
            // Only entries after the count taken before the write are looked at, and the bold tag
            // tells the debug log's lines from others the game may write meanwhile.
            return [.. game.Log.Skip(before).Where(entry => entry.Message.Contains("<b>")).Select(entry => (entry.Level, entry.Message))];
        }

        static string Untagged(string message) => System.Text.RegularExpressions.Regex.Replace(message, "<[^>]*>", "");
    }

    /// <summary>
    /// A level for heroes, or for everyday selves, plays the chosen runner's other self: it must be of the other kind, and a pair
    /// must lead back. A costume gives its wearer's everyday self, unless costumes are kept.
    /// </summary>
    [Fact]
    public void EveryoneInTheCastHasAnOtherSelfOfTheOtherKind()
    {
        // ToDictionary throws on a repeated key, so this also fails if a character is listed twice
        // in the cast.
        var isHero = Cast.All.ToDictionary(member => member.Character, member => member.IsHero);
        foreach (var member in Cast.All.Where(member => member.Character != Characters.Morvane))
        {
            var other = Constants.AlterEgoOfCurrentCharacter(member.Character, false);
            Assert.True(isHero[other] != member.IsHero, $"{member.Character} gives {other}");
            var kept = Constants.AlterEgoOfCurrentCharacter(member.Character, true);
            // With costumes kept, only a hero may be given back unchanged. Everyone else must get
            // the same other self as without them, and that one must lead back to the member.
            if (kept == member.Character) Assert.True(member.IsHero, $"{member.Character} keeps itself");
            else Assert.Equal((other, member.Character), (kept, Constants.AlterEgoOfCurrentCharacter(other, false)));
        }
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9 although it sorts below it as text. When all
    /// shared parts are equal the longer version is higher, which puts 1.2.0 above 1.2, and a part
    /// that is no number makes the version not higher.
    /// </summary>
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

        // Under a minute nothing is shown. From an hour up the two largest units are written even
        // if the second is zero, so 3600 seconds give "1h 0m".
        Assert.Equal(["", "1m", "1h 0m", "1d 0h"],
            [.. new[] { 59, 60, 3600, 86400 }.Select(seconds => Utils.GetLocalizedTimeRemainingWithTwoParams(TimeSpan.FromSeconds(seconds)))]);
        // This format ends each unit with a space, leaves out leading units that are zero and
        // still writes "0m " for no time at all.
        Assert.Equal(["0m ", "1d 2h 5m "], [Utils.GetTimeReimaingString(default), Utils.GetTimeReimaingString(new(1, 2, 5, 0))]);

        var written = new DateTime(2026, 12, 18, 1, 5, 9);
        Assert.Equal("12/18/2026 01:05:09", Utils.GetTimeStringCultureInvariant(written));
        // The text holds whole seconds, so only a time without fractions, like this one, comes
        // back equal.
        Assert.Equal(written, Utils.ParseDateTime(Utils.GetTimeStringCultureInvariant(written)));

        Dictionary<string, object?> nested = new() { ["c"] = null }, table = new() { ["a"] = 1.5, ["b"] = nested };
        // Numbers are written as quoted text with a decimal point and null as an empty text, at
        // each depth of nesting.
        Assert.Equal("""{ "a": "1.5", "b": { "c": "" } }""", JsonUtils.ToJsonString(table));
        // The argument is a set of bits: 66 is 64 + 2, so bits 6 and 1 are set and missions 1 and
        // 6 are returned.
        Assert.Equal([1, 6], Constants.Instance.ReturnIgnoredMissions(66));
    }

    /// <summary>
    /// Enum.Parse would take "3" as a number and "New, Promo" as a combination. Neither is a
    /// ribbon's exact name, so both must give None, as must a name in the wrong case.
    /// </summary>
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
        // The first two episodes give 12 stickers and each further one adds 9: nine episodes make
        // 12 + 9 * 7 = 75.
        int episodes = LevelManager.Instance.episodes.Length, deck = 12 + 9 * (episodes - 2);

        string[] firstPages = [.. Enumerable.Range(0, 12).Select(_ => record.GetNextSticker())];
        Assert.All(firstPages[..3], id => Assert.StartsWith("EP_0_PIC_0_", id));
        Assert.All(firstPages[3..12], id => Assert.Matches("^EP_[01]_PIC_0_[0-2]$", id));
        // The nine after the opening three mix both episodes' first pages: six from episode 1,
        // which leaves three from episode 0.
        Assert.Equal(6, firstPages[3..12].Count(id => id.StartsWith("EP_1_")));

        // Twelve are drawn already, so this takes exactly the rest. Drawing the last one appends a
        // second deck: from 75 the list grows to 150, the index goes back to 0 and the flag is
        // set.
        for (int i = 12; i < deck; i++) record.GetNextSticker();
        Assert.Equal((2 * deck, 0, true), (record.stickerList.Count, record.lastGivenSticker, record.stickerListReachedEnd));
    }

    [Fact]
    public void TheRunSpeedsUpThroughTheCampaignAndEndlessLevelsRunAtTheTop()
    {
        using var game = Play.Boot().WaitForTitle();
        var record = SaveManager.Data;
        // Fixed numbers keep the checks below independent of the loaded configuration.
        var difficulty = PersistentData.Instance.runningDifficulty =
            new() { MaxDifficultyFactor = 1.5f, LevelWhereMaxDifficultyFactorBegins = 20, StartSpeed = 60, EndSpeed = 80 };
        // The check that factors never fall compares neighbours, so the levels must stand in the
        // order in which they are played.
        var campaign = LevelManager.Instance.episodes.SelectMany(episode => episode.levels).OrderBy(level => level.levelIndex).ToArray();

        var factors = campaign.Select(level => Speeds(level).Factor).ToArray();
        Assert.Equal(1f, factors[0]);
        Assert.All(factors.Zip(factors.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"{pair.First} then {pair.Second}"));
        Assert.All(factors.Skip(difficulty.LevelWhereMaxDifficultyFactorBegins), factor => Assert.Equal(1.5f, factor));
        Assert.All(campaign.Select(Speeds), speeds => Assert.InRange(speeds.End, speeds.Start, difficulty.EndSpeed));

        var endless = Speeds(LevelManager.Instance.infiniteLevels[0]);
        Assert.Equal(1.5f, endless.Factor);
        Assert.True(endless.Start < difficulty.StartSpeed, "An endless level begins gently");
        Assert.Equal(1.5f, Speeds(LevelManager.Instance.morvaneDifficultyEpisodes[0].levels[1]).Factor);

        (float Start, float End, float Factor) Speeds(MissionHandler level)
        {
            // The record's three getters take no level but read the shared current one, so it must
            // be set before them. All three are read at once, before another call can change it.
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

        // Each entry holds the factor still in force when the event came. Setting 0.5 is heard at
        // 1; setting 0 is heard as slow and then pause at 0.5; setting 2 is not announced; the
        // first 1 is heard as resume at 2, and the second is announced though nothing changes.
        Assert.Equal([("slow", 1f), ("slow", 0.5f), ("pause", 0.5f), ("resume", 2f), ("resume", 1f)], heard);
    }
}
