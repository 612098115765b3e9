using CorvelleRun.Services;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CorvelleRun.Tests;

// Records that this build did not write: from a newer build through the cloud folder, from a machine whose clock was wrong, or
// edited by hand. Each must bring the player past the title to the map and into a running level, with what cannot be used repaired.
public sealed class HostileRecordTests
{
    const int Level = 12;

    public static TheoryData<string> KnownCases => [.. knownCases.Keys];

    static readonly Dictionary<string, (Action<JObject> Edit, Action<Play> Check)> knownCases = new()
    {
        ["a hero of a newer build"] = (record => record["lastSelectedCharacterType"] = 38,
            game => Assert.Equal(MissionHandler.Characters.Corvelle, game.Save.lastSelectedCharacterType)),
        ["a hero far beyond the roster"] = (record => record["lastSelectedCharacterType"] = 999,
            game => Assert.Equal(MissionHandler.Characters.Corvelle, game.Save.lastSelectedCharacterType)),
        ["a group instead of a hero"] = (record => record["lastSelectedCharacterType"] = (int)MissionHandler.Characters.Civilian,
            game => Assert.Equal(MissionHandler.Characters.Corvelle, game.Save.lastSelectedCharacterType)),
        ["a skill factor that is no number"] = (record => record["playerSkillFactor"] = "NaN",
            game => Assert.InRange(game.Save.playerSkillFactor, 0.95f, 1.05f)),
        ["a skill factor out of range"] = (record => record["playerSkillFactor"] = 1e30,
            game => Assert.InRange(game.Save.playerSkillFactor, 0.95f, 1.05f)),
        ["a check-in on the calendar's last day"] = (record => record["dailyReward"]!["lastCheckin"] = "12/31/9999 23:59:59",
            game => Assert.True(MainMenuModel.LastCheckinDay <= game.Clock.GetUtcNow().UtcDateTime.AddDays(2))),
        ["the weekend's end on the calendar's last day"] = (record => record["zvEventCooldownEndDate"] = "9999-12-31T23:59:59",
            game => Assert.True(game.Save.zvEventCooldownEndDate < new DateTime(3000, 1, 1))),
        ["free coins taken on the calendar's last day"] = (record => record["collectedFreeZqsTime"] = "9999-12-31T23:59:59",
            game => Assert.True(game.Save.collectedFreeZqsTime <= game.Clock.GetUtcNow().UtcDateTime)),
        ["a debt of coins"] = (record => record["economy"]!["dic"]!["dictionary"]!["Corvelles"] = int.MinValue,
            game => Assert.Equal(0, game.Balance(Currency.Corvelles))),
        ["obstacle counts beyond any level"] = (record => record["customDiffFor03"] = new JArray(int.MaxValue, -1, 0),
            game => Assert.Equal(new SaveData().customDiffFor03, game.Save.customDiffFor03)),
        ["a power-up level below the first"] = (record => record["powerupLevels"]!["dictionary"]!["Magnet"] = -5,
            game => Assert.Equal(1, game.Save.GetPowerupLevel("Magnet"))),
    };

    [Theory]
    [MemberData(nameof(KnownCases))]
    public void A_value_this_build_cannot_use_is_repaired_and_named_in_the_log(string name)
    {
        var (edit, check) = knownCases[name];
        using var game = Play.Boot(WithRecord(Level, edit));
        IntoALevel(game);
        check(game);
        Assert.Contains(game.Log, entry => entry is { Level: LogLevel.Warning, Message: var message }
            && message.StartsWith("SaveData::", StringComparison.Ordinal));
    }

    // How a newer build's record mostly arrives: as the cloud copy, here ahead of this machine's so that it wins. It is repaired as
    // it is read, before it is weighed against the local record or shown to the player, and it leads on to the map and into a level.
    [Theory]
    [MemberData(nameof(KnownCases))]
    public void A_cloud_copy_with_a_value_this_build_cannot_use_is_repaired_as_it_is_read(string name)
    {
        var (edit, check) = knownCases[name];
        var record = Record(Level);
        edit(record);
        using var cloud = new CloudFolder(record);
        using var game = Play.Boot(cloud.Holding(Saves.AtLevel(4)));
        IntoALevel(game);

        check(game);
        Assert.Equal(3 * Level, game.Save.GetTotalCollectedStars());
        var messages = game.Log.Select(entry => entry.Message).ToList();
        int read = messages.FindIndex(message => message.StartsWith("[GS] ReadSavedGame::Reading file", StringComparison.Ordinal));
        int repaired = messages.FindIndex(read + 1, message => message.StartsWith("SaveData::", StringComparison.Ordinal));
        int weighed = messages.FindIndex(message => message.StartsWith("[GS] DATES::", StringComparison.Ordinal));
        Assert.True(read >= 0 && repaired > read && repaired < weighed, $"read {read}, repaired {repaired}, weighed {weighed}");
    }

    // A cloud copy behind this machine's but for one level's stars, far beyond what a level gives: taken as it stands, it would
    // seem to hold progress that the local record lacks, and the player would be asked about stars that nobody won.
    [Fact]
    public void A_cloud_copy_whose_stars_are_out_of_range_is_weighed_as_repaired()
    {
        var record = Record(4);
        var stars = (JValue)((JObject)record["levels"]!["dictionary"]!).Properties().First().Value;
        stars.Value = 1000;
        using var cloud = new CloudFolder(record);
        using var game = Play.Boot(cloud.Holding(Saves.AtLevel(Level)));
        int before = 3 * Level;
        game.WaitUntil(() => game.Sees("CloudConflict") || Scenes.Active.Index >= SceneIndex.Splash, what: "the sign-in to end");

        Assert.False(game.Sees("CloudConflict"));
        IntoALevel(game);
        Assert.Equal(before, game.Save.GetTotalCollectedStars());
        game.WaitUntil(() => cloud.Copy()?.GetTotalCollectedStars() == before);
    }

    /// <summary>A cloud folder of a test's own, which holds a record from elsewhere.</summary>
    sealed class CloudFolder : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvelle-cloud-");

        /// <summary>The record as pushed from another machine a day ago.</summary>
        public CloudFolder(JObject record)
        {
            record["lastCloudSave"] = new Setup().Now.UtcDateTime.AddDays(-1);
            File.WriteAllText(FileName, record.ToString(Formatting.None));
        }

        string FileName => Path.Combine(folder.FullName, CloudDataManagerGS.SavedGameName + ".json");

        public Setup Holding(Setup local) => local.WithFile(DesktopSettings.FileName, SaveJson.Write(new { cloudFolder = folder.FullName }));

        public SaveData? Copy() => SaveJson.Read<SaveData>(File.ReadAllText(FileName));

        public void Dispose() => folder.Delete(recursive: true);
    }

    [Fact]
    public void A_clock_on_the_calendars_last_day_keeps_the_weekend_the_map_and_the_run_going()
    {
        using var game = Play.Boot(Saves.AtLevel(Level) with { Now = new(9999, 12, 31, 0, 0, 0, TimeSpan.Zero) });
        IntoALevel(game);
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("TimeKeeper::", StringComparison.Ordinal));
    }

    [Fact]
    public void A_full_purse_stays_full_instead_of_wrapping_round_to_a_debt()
    {
        using var game = Play.Boot(Saves.AtLevel(Level).WithCoins(int.MaxValue).WithSave(save => save.collectedFreeZqsTime = default))
            .WaitForMap();
        game.Click("Free coins");
        Assert.Equal(int.MaxValue, game.Balance(Currency.Corvelles));
        Assert.Equal(int.MaxValue, game.Restart().WaitForMap().Balance(Currency.Corvelles));
    }

    [Fact]
    public void A_purse_beyond_what_a_number_holds_is_held_full()
    {
        using var game = Play.Boot(WithRecord(Level, record => record["economy"]!["dic"]!["dictionary"]!["Corvelles"] = 3_000_000_000L));
        IntoALevel(game);
        Assert.Equal(int.MaxValue, game.Balance(Currency.Corvelles));
        Assert.True(game.Save.GetTotalCollectedStars() > 0);
    }

    // At the top and inside the record's objects, those in lists and tables too.
    static readonly string[] NewerPlaces = ["", "economy", "economy.dic", "chestData", "chestData.availableChests[0]", "dailyReward",
        "stickerData", "stickerData.stickers", "stickerList[0]", "levels"];

    [Fact]
    public void What_a_newer_build_stored_travels_on_through_a_run_and_a_write()
    {
        using var game = Play.Boot(WithRecord(Level, record =>
        {
            record["chestData"]!["availableChests"] = new JArray(new JObject { ["chestType"] = "Vip" });
            record["stickerList"] = new JArray(new JObject { ["x"] = 0, ["y"] = 1 });
            record["stickerListShuffled"] = true;
            foreach (string place in NewerPlaces) ((JObject)record.SelectToken(place)!)["gemsOfANewerBuild"] = 9;
        }));
        IntoALevel(game);
        SaveManager.Instance.SaveLocally(false);
        var stored = JObject.Parse(Platform.Store.GetString(SaveManager.SaveKey));
        Assert.All(NewerPlaces, place => Assert.Equal(9, (int?)stored.SelectToken(place)?["gemsOfANewerBuild"]));
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    // Each seed spoils a record of its own; the same seed always spoils it the same way.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_spoilt_record_still_leads_to_the_map_and_into_a_level(int seed)
    {
        var random = new Random(seed);
        using var game = Play.Boot(HostileRecords.Spoil(random, Record(1 + random.Next(40))));
        IntoALevel(game);
    }

    static Setup WithRecord(int level, Action<JObject> edit)
    {
        var record = Record(level);
        edit(record);
        return StoreHolding(record.ToString(Formatting.None));
    }

    /// <summary>The stored record of a player who has won every level before this one.</summary>
    internal static JObject Record(int level)
    {
        var setup = Saves.AtLevel(level);
        var save = new SaveData();
        setup.EditSave!(save, setup.Now.UtcDateTime);
        return JObject.Parse(SaveJson.Write(save));
    }

    internal static Setup StoreHolding(string recordText) => new Setup()
        .WithFile(FileStore.FileName, JsonConvert.SerializeObject(new Dictionary<string, string> { [SaveManager.SaveKey] = recordText }));

    /// <summary>As a player does: answers what the menu puts in the way, then plays the level that the map offers.</summary>
    static void IntoALevel(Play game)
    {
        // A new player, whose record was no record at all, starts in the first level, and the map's tutorial may hold the way.
        game.WaitUntil(() => Scenes.Active.Index is SceneIndex.MainMenu or SceneIndex.Level, what: "the menu or a level");
        bool isInMenu = Scenes.Active.Index == SceneIndex.MainMenu;
        if (isInMenu && !game.WaitForMenu().Wait(1.5f).CanClick("Play_Tutorial")) game.ClearTheWayToTheMap();
        if (game.CanClick("Play_Tutorial")) game.ClickPlay();
        // A won level is open to a replay, whatever else the record says.
        else if (isInMenu) game.StartFromMap(game.Save.GetLastWonLevel()?.levelIndex ?? 0);
        game.WaitForRunStart().Wait(3);
        Assert.True(game.Run.IsRunUnderWay || game.Run.model.isDead || game.Run.isWaitingForGesture);
    }
}
