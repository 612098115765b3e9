/*
 * Checks the player's saved record: the text it is stored as, how damaged text is repaired or
 * kept, and the rules for stars, chests and stickers. The first two tests use SaveData and
 * SaveJson alone and start no game. The others boot one to the splash scene, then work on the live
 * record through Save, which has a record of that game only once it has booted.
 */
using CorvelleRun.Services;

namespace CorvelleRun.Tests;

public sealed class SaveRecordTests
{
    /// <summary>
    /// Asks SaveManager anew at each use, so after a restart it gives the record in force then.
    /// </summary>
    static SaveData Save => SaveManager.Data;

    [Fact]
    public void The_stored_form_is_compact_ordered_and_reads_back_the_same()
    {
        var record = new SaveData { lastLocalSave = new(2027, 1, 2, 3, 4, 5, DateTimeKind.Utc), SubscriptionDays = 4 };
        record.economy.dic.Set("Corvelles", 150);
        record.chestData.AddChest(ChestType.Vip);
        record.stickerList.Add(new(0, 2));
        string json = SaveJson.Write(record);

        Assert.StartsWith("""
            {"debugMode":false,"debugAddedDaysToGameTime":0,
            """ + """
            "chestData":{"availableChests":[{"chestType":"Vip"}],"timeChestStartedOpening":null},
            """ + """
            "dailyReward":{"streak":0,"lastCheckin":null},"economy":{"dic":{"dictionary":{"Corvelles":150}}},
            """, json);
        Assert.Contains("""
            "stickerData":{"newAvailableStickers":[],"stickers":{"dictionary":{}}},
            """, json);
        Assert.Contains("\"playerSkillFactor\":1.0,", json);
        Assert.Contains("\"zvEventEndDate\":\"2020-01-01T00:00:00\"", json);
        Assert.Contains("\"lastLocalSave\":\"2027-01-02T03:04:05Z\"", json);
        Assert.EndsWith(",\"SubscriptionDays\":4}", json);
        // Reading and writing again must give the same text, which compares the whole record
        // without naming its members.
        Assert.Equal(json, SaveJson.Write(SaveJson.Read<SaveData>(json)!));
    }

    [Fact]
    public void Null_members_leave_a_new_record_and_unknown_ones_travel_on()
    {
        var record = SaveJson.Read<SaveData>("""{"economy":null,"levels":{"dictionary":null},"customDiffFor03":[1],"later":1}""")!;
        var now = new ManualClock().GetUtcNow().UtcDateTime;
        record.SetDefaultValuesIfNeeded(now, now);
        // Cutting off the closing brace lets the unknown member follow a new record's text, so
        // nothing else may differ, the one-item customDiffFor03 included.
        Assert.Equal(SaveJson.Write(new SaveData())[..^1] + ",\"later\":1}", SaveJson.Write(record));
    }

    [Fact]
    public void An_unreadable_record_is_kept_before_a_new_one_overwrites_it()
    {
        // The outer JSON is sound; only the record held as text inside it is broken.
        using var game = Play.Boot(new Setup().WithFile(FileStore.FileName, """{"GameSave":"{\"levels\":oops"}"""))
            .WaitForScene(SceneIndex.Splash);
        game.Restart();
        Assert.Equal("{\"levels\":oops", Platform.Store.GetString(SaveManager.SaveKey + SaveManager.UnreadableSuffix));
        Assert.Equal(1, Save.sessionCount);
    }

    [Fact]
    public void Stars_never_fall_and_only_regular_levels_move_the_progress()
    {
        using var game = Started();
        var levels = LevelManager.Instance.episodes[0].levels;
        Save.SetStarsForLevel(3, levels[4]);
        Save.SetStarsForLevel(2, levels[4]);
        Save.SetStarsForLevel(1, levels[2]);
        Save.SetStarsForLevel(3, levels[3].vipMission!);
        Save.SetStarsForLevel(3, LevelManager.Instance.infiniteLevels[0]);

        // The total is 3 for levels[4], which the later 2 does not lower, plus 1 for levels[2].
        // The VIP mission and the infinite level add nothing.
        Assert.Equal((4, 2), (Save.GetTotalCollectedStars(), Save.lastUnlockedLevel));
        Assert.Same(levels[4], Save.GetLastWonLevel());
        Assert.Equal(3, Save.levels.GetKeys().Count);
    }

    [Fact]
    public void Track_chests_keep_their_distance_and_the_daily_limit_ends_with_the_date()
    {
        using var game = Started();
        var wait = TimeSpan.FromMinutes((double)Constants.ChestsConfig.minutesBetweenChests + 1);
        Assert.True(Save.GetChestDropStatus());
        PersistentData.Instance.chestSpawnedAheadOfPlayer = false;
        // The spans add up on one clock: 39 seconds is still too soon, 42 is enough.
        Assert.False(DropsAfter(TimeSpan.FromSeconds(39)));
        Assert.True(DropsAfter(TimeSpan.FromSeconds(3)));

        Save.CollectedChest();
        Assert.False(DropsAfter(wait - TimeSpan.FromMinutes(2)));
        Save.dailyChestCounter = Constants.ChestsConfig.maxChestsPerDay;
        // The wait between chests is over by now, so only the full daily counter can hold the
        // chest back.
        Assert.False(DropsAfter(wait));
        // A month on, the day usually has the same number, so a limit that compared day numbers
        // alone would not end here.
        Assert.True(DropsAfter(game.Setup.Now.AddMonths(1) - game.Setup.Now));

        bool DropsAfter(TimeSpan span)
        {
            game.Clock.Advance(span);
            return Save.GetChestDropStatus();
        }
    }

    [Fact]
    public void One_deck_completes_every_page_once_and_the_first_page_first()
    {
        using var game = Started();
        int episodes = LevelManager.Instance.episodes.Count();
        Draw(3);
        Assert.Equal((0, 3), (Save.GetStickersRequiredToUnlockInfiniteLevel(0), Save.GetStickersRequiredToUnlockInfiniteLevel(1)));

        int deck = Save.stickerList.Count;
        Assert.Equal(12 + 9 * (episodes - 2), deck);
        // Three stickers are drawn already, so this runs three past the deck's end. With 4
        // episodes the deck is 12 + 9 * 2 = 30, 33 are drawn and the list grows to 60, yet no page
        // counts twice.
        Draw(deck);
        Assert.Equal(episodes, SaveManager.GameStatsData.stickerPagesCompleted);
        Assert.Equal((true, 2 * deck, 3), (Save.stickerListReachedEnd, Save.stickerList.Count, Save.lastGivenSticker));

        static void Draw(int count)
        {
            for (int i = 0; i < count; i++) Save.stickerData.AddSticker(Save.GetNextSticker(), 1, "test");
        }
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    static Play Started() => Play.Boot().WaitForScene(SceneIndex.Splash);
}
