using CorvelleRun.Services;

namespace CorvelleRun.Tests;

/// <summary>
/// What goes wrong between the save and the cloud folder as players meet it: folders that take no writes, clocks that were wrong,
/// zones that changed and machines whose sync lags. The desktop's services do their file work in the background, as for a player.
/// </summary>
public sealed class CloudFaultTests : IDisposable
{
    const int CoinLevel = 11;

    readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("corvelle-cloud-");

    string CloudFile => Path.Combine(cloud.FullName, CloudDataManagerGS.SavedGameName + ".json");

    public void Dispose() => cloud.Delete(recursive: true);

    [Fact]
    public void A_win_whose_pushes_the_cloud_folder_refused_survives_a_clock_that_was_fast_the_time_before()
    {
        using var game = Play.Boot(OnThisMachine(Saves.AtLevel(CoinLevel).WithCoins(984)) with { Now = Today + TimeSpan.FromHours(3) })
            .WaitForTitle();
        game.WaitUntil(() => Cloud() is not null);

        game.Restart(whileClosed: () =>
        {
            game.Clock.SetWallClock(Today);
            RefuseWrites(true);
        });
        // The launch's own push, the win's and the one after the run has failed: the player is told that the folder is away.
        game.OpenLevel(CoinLevel).WaitForRunStart().CountUpToGoal(2).WaitFor("CloudFailure").Click("CloudFailure/OK");
        game.Click("Win screen/Continue").WaitForMenu();
        var won = (game.Save.GetTotalCollectedStars(), game.Balance(Currency.Corvelles));
        Assert.True(won.Item1 > 3 * CoinLevel);

        // The retries go on failing, and the player is not told again.
        game.Wait(40);
        Assert.Contains(game.Log, entry => entry.Message.Contains("retrying a push"));
        Assert.Single(game.Log, entry => entry.Message.Contains("The cloud folder takes no saves"));
        Assert.False(game.Sees("CloudFailure"));

        game.Restart().WaitForTitle();
        Assert.Equal(won, (game.Save.GetTotalCollectedStars(), game.Balance(Currency.Corvelles)));

        game.Restart(whileClosed: () => RefuseWrites(false)).WaitForTitle();
        game.WaitUntil(() => Cloud()?.economy.Get(Currency.Corvelles) == won.Item2);
        Assert.Equal(won, (game.Save.GetTotalCollectedStars(), game.Balance(Currency.Corvelles)));
    }

    [Fact]
    public void A_push_that_failed_arrives_once_the_folder_takes_writes_again()
    {
        using var game = Play.Boot(OnThisMachine(Saves.AtLevel(3))).WaitForTitle();
        game.WaitUntil(() => Cloud() is not null);
        RefuseWrites(true);
        game.Save.economy.Set(Currency.Corvelles, 555, new(CurrencyCause.GrantedForTesting, ""));
        SaveManager.Instance.SaveLocally(cloudSync: true);
        game.Wait(2);
        RefuseWrites(false);

        game.WaitUntil(() => Cloud()?.economy.Get(Currency.Corvelles) == 555, seconds: 15);
    }

    // The first launch with the clock off, the second at the right time, or the other way round; then the pushes of the second
    // either arrive or are lost. A traveller's second launch is also in another time zone, half a world away. The later progress
    // always stays, and reaches the cloud once the folder takes writes.
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(3, true, false)]
    [InlineData(-3, true, false)]
    [InlineData(48, false, false)]
    [InlineData(48, true, false)]
    [InlineData(-48, true, false)]
    [InlineData(720, false, false)]
    [InlineData(720, true, false)]
    [InlineData(-720, false, false)]
    [InlineData(-720, true, false)]
    [InlineData(3, true, true)]
    [InlineData(-48, true, true)]
    public void The_later_progress_stays_whatever_the_clocks_and_zones_said(int hoursOff, bool arePushesLost, bool isJourney)
    {
        foreach (var (first, second) in new[] { (hoursOff, 0), (0, hoursOff) })
        {
            var setup = OnThisMachine(Saves.AtLevel(CoinLevel)) with { Now = Today + TimeSpan.FromHours(first) };
            using var game = Play.Boot(isJourney ? setup with { Zone = Zone("East", 10) } : setup).WaitForTitle();
            Earn(game, coins: 400, level: CoinLevel);

            game.Restart(whileClosed: () =>
            {
                game.Clock.SetWallClock(Today + TimeSpan.FromHours(second) + TimeSpan.FromHours(1));
                if (isJourney) game.Clock.SetZone(Zone("West", -8));
                RefuseWrites(arePushesLost);
            }).WaitForTitle();
            Earn(game, coins: 900, level: CoinLevel + 1);

            game.Restart(whileClosed: () => RefuseWrites(false)).WaitForTitle();
            Assert.Equal((900, 3), (game.Balance(Currency.Corvelles), game.StoredStars(CoinLevel + 1)));
            game.WaitUntil(() => Cloud()?.economy.Get(Currency.Corvelles) == 900);
            cloud.Delete(recursive: true);
            cloud.Create();
        }
    }

    static TimeZoneInfo Zone(string name, int hours) => TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(hours), name, name);

    // Two machines share the cloud folder through a sync that has not yet brought the first one's save to the second: a new install
    // there pushes its own record, which the sync then carries over the first machine's. When the new install has earned something of
    // its own, the player chooses, and the save that gives way is kept in the data folder, beside the newest few kept before.
    [Theory]
    [InlineData(0, "")]
    [InlineData(1000, "KeepLocal")]
    [InlineData(1000, "KeepCloud")]
    public void A_fresh_install_whose_sync_lagged_replaces_nothing_unasked(int newCoins, string choice)
    {
        var elsewhere = Directory.CreateTempSubdirectory("corvelle-cloud-");
        try
        {
            using var home = Play.Boot(OnThisMachine(Saves.AtLevel(13).WithCoins(879))).WaitForTitle();
            home.WaitUntil(() => Cloud() is not null);
            var before = (home.Save.GetTotalCollectedStars(), home.Balance(Currency.Corvelles));
            string kept = home.PathOf("kept-saves");

            home.Restart(after: TimeSpan.FromHours(2), whileClosed: () =>
            {
                var fresh = newCoins > 0 ? new Setup().WithCoins(newCoins) : new Setup();
                using (var away = Play.Boot(OnMachine(fresh, elsewhere.FullName) with { Now = Today.AddHours(1) }).WaitForTitle())
                    away.WaitUntil(() => File.Exists(Path.Combine(elsewhere.FullName, Path.GetFileName(CloudFile))));
                File.Copy(Path.Combine(elsewhere.FullName, Path.GetFileName(CloudFile)), CloudFile, overwrite: true);
                Directory.CreateDirectory(kept);
                for (int day = 1; day <= 6; day++) File.WriteAllText(Path.Combine(kept, $"2020-01-0{day}T00-00-00Z-cloud.json"), "{}");
                // Copies made while the clock was years fast must not push the new one out.
                for (int day = 1; day <= SaveArchiveCopies; day++) File.WriteAllText(Path.Combine(kept, $"2099-01-0{day}T00-00-00Z-cloud.json"), "{}");
            });
            if (choice != "")
            {
                // Each side as the player knows it: this machine's 13 levels won, and the new install's coins alone.
                var shown = home.WaitFor("CloudConflict").TextsIn("CloudConflict");
                int local = shown.IndexOf($"{before.Item1} stars · level 13 · {before.Item2} coins");
                int away = shown.IndexOf($"0 stars · level 0 · {newCoins} coins");
                Assert.True(local >= 0 && away > local, string.Join(" | ", shown));
                home.Click(choice);
            }
            home.WaitForTitle();

            bool isLocalKept = choice != "KeepCloud";
            var expected = isLocalKept ? before : (0, newCoins);
            Assert.Equal(expected, (home.Save.GetTotalCollectedStars(), home.Balance(Currency.Corvelles)));
            home.WaitUntil(() => Cloud()?.economy.Get(Currency.Corvelles) == expected.Item2);
            if (choice == "") return;

            // The oldest go last.
            home.WaitUntil(() => !File.Exists(Path.Combine(kept, "2020-01-01T00-00-00Z-cloud.json")));
            var copies = Directory.GetFiles(kept).Order().ToList();
            Assert.Equal(SaveArchiveCopies, copies.Count);
            string made = Assert.Single(copies, file => !IsLaidBefore(Path.GetFileName(file)));
            var copy = SaveJson.Read<SaveData>(File.ReadAllText(made))!;
            Assert.Equal(isLocalKept ? newCoins : before.Item2, copy.economy.dic.Get(nameof(Currency.Corvelles), 0));
            Assert.EndsWith(isLocalKept ? "-cloud.json" : "-local.json", made);
            // The log names the side that gave way, what it held beyond the other, and where it is kept.
            string gaveWay = isLocalKept ? $"The cloud save gives way though it holds Corvelles {newCoins} (not {before.Item2})"
                : "The local save gives way though it holds Episode1/Level0_STARS 3 (not 0), ";
            string keptAs = $"; it is kept as kept-saves/{Path.GetFileName(made)}";
            // The log is written out at the latest as the game closes.
            home.Restart();
            var logged = File.ReadAllLines(home.PathOf("game.log")).Where(line => line.Contains("gives way")).ToList();
            Assert.True(logged is [var line] && line.Contains("Warning [GS] " + gaveWay) && line.EndsWith(keptAs), string.Join(" | ", logged));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_cloud_copy_from_far_in_the_future_with_nothing_in_it_changes_nothing()
    {
        using var game = Play.Boot(OnThisMachine(Saves.AtLevel(20).WithCoins(879))).WaitForTitle();
        var before = (game.Save.GetTotalCollectedStars(), game.Balance(Currency.Corvelles));

        game.Restart(whileClosed: () => File.WriteAllText(CloudFile, """{"lastCloudSave":"2099-01-01T00:00:00Z"}""")).WaitForTitle();

        Assert.Equal(before, (game.Save.GetTotalCollectedStars(), game.Balance(Currency.Corvelles)));
        game.WaitUntil(() => Cloud()?.economy.Get(Currency.Corvelles) == 879);
    }

    // The other machine took this one's save from the cloud and played on, pushing once or several times; this one may have gone on
    // too, writing only locally, as a hero bought or a run lost does. What a side gained decides, and coins that were spent are no
    // loss: a record that holds what the other gained and more wins unasked; where each gained something the player is asked.
    [Theory]
    [InlineData(3, false, true, "cloud")]
    [InlineData(1, false, true, "cloud")]
    [InlineData(1, true, true, "ask")]
    [InlineData(3, true, true, "ask")]
    [InlineData(1, true, false, "local")]
    public void A_machine_that_played_on_from_this_ones_push_wins_only_with_all_this_one_gained(
        int awayPushes, bool hasHomeGained, bool hasAwayWon, string outcome)
    {
        var elsewhere = Directory.CreateTempSubdirectory("corvelle-run-");
        try
        {
            using var home = Play.Boot(OnThisMachine(Saves.AtLevel(CoinLevel).WithCoins(1000))).WaitForTitle();
            home.WaitUntil(() => Cloud() is not null);
            if (hasHomeGained)
            {
                home.Save.SetStarsForLevel(3, MainMenuModel.GetLevelByIndex(CoinLevel + 2));
                SaveManager.Instance.SaveLocally(cloudSync: false);
            }
            var homeStars = home.Save.GetTotalCollectedStars();

            home.Restart(after: TimeSpan.FromHours(1), whileClosed: () =>
            {
                using var away = Play.Boot(OnThisMachine(new Setup()) with { DataFolder = elsewhere.FullName, Now = Today.AddMinutes(30) })
                    .WaitForTitle();
                away.WaitUntil(() => away.Save.GetTotalCollectedStars() > 0);
                if (hasAwayWon) away.Save.SetStarsForLevel(3, MainMenuModel.GetLevelByIndex(CoinLevel + 1));
                for (int push = 1; push <= awayPushes; push++)
                {
                    away.MoveClock(TimeSpan.FromMinutes(1));
                    int coins = 1000 - 200 * push;
                    away.Save.economy.Set(Currency.Corvelles, coins, new(CurrencyCause.GrantedForTesting, ""));
                    SaveManager.Instance.SaveLocally(cloudSync: true);
                    away.WaitUntil(() => Cloud()?.economy.Get(Currency.Corvelles) == coins);
                }
            });
            int awayCoins = 1000 - 200 * awayPushes;
            if (outcome == "ask") home.WaitFor("CloudConflict").Click("KeepCloud");
            home.WaitForTitle().Wait(1);

            Assert.False(home.Sees("CloudConflict"));
            var expected = outcome == "local" ? (homeStars, 1000) : (homeStars - (hasHomeGained ? 3 : 0) + (hasAwayWon ? 3 : 0), awayCoins);
            Assert.Equal(expected, (home.Save.GetTotalCollectedStars(), home.Balance(Currency.Corvelles)));
            // A home save that gives way holds the coins that the other spent, and perhaps a level: it is kept all the same.
            Assert.Equal(outcome != "local", Directory.Exists(home.PathOf("kept-saves")));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    // This machine won on and spent coins over several pushes; then a lagging sync brings back one of its own older pushes, which
    // holds more coins but less of all else. The record that grew out of it stays, unasked.
    [Fact]
    public void An_own_older_push_that_the_sync_brings_back_changes_nothing()
    {
        using var game = Play.Boot(OnThisMachine(Saves.AtLevel(CoinLevel).WithCoins(1000))).WaitForTitle();
        game.WaitUntil(() => Cloud() is not null);
        string older = File.ReadAllText(CloudFile);
        for (int push = 1; push <= 3; push++)
        {
            game.MoveClock(TimeSpan.FromMinutes(1));
            game.Save.SetStarsForLevel(3, MainMenuModel.GetLevelByIndex(CoinLevel + push));
            Earn(game, coins: 1000 - 200 * push, level: CoinLevel + push);
            game.WaitUntil(() => Cloud()?.economy.Get(Currency.Corvelles) == 1000 - 200 * push);
        }
        var before = (game.Save.GetTotalCollectedStars(), game.Balance(Currency.Corvelles));

        game.Restart(whileClosed: () => File.WriteAllText(CloudFile, older)).WaitForTitle().Wait(1);

        Assert.False(game.Sees("CloudConflict"));
        Assert.Equal(before, (game.Save.GetTotalCollectedStars(), game.Balance(Currency.Corvelles)));
        game.WaitUntil(() => Cloud()?.economy.Get(Currency.Corvelles) == before.Item2);
    }

    // A copy with the local record's very stamp but more coins in it: the record stays as it is, and the copy is kept before the
    // next push goes over it.
    [Fact]
    public void A_cloud_copy_with_the_same_stamp_but_more_in_it_is_kept_before_it_is_overwritten()
    {
        using var game = Play.Boot(OnThisMachine(Saves.AtLevel(CoinLevel).WithCoins(879))).WaitForTitle();
        game.WaitUntil(() => Cloud() is not null);
        var copy = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(CloudFile));
        copy["economy"]!["dic"]!["dictionary"]!["Corvelles"] = 5000;
        string text = copy.ToString(Newtonsoft.Json.Formatting.None);

        game.Restart(whileClosed: () => File.WriteAllText(CloudFile, text)).WaitForTitle();
        Assert.Equal(879, game.Balance(Currency.Corvelles));
        string kept = game.PathOf("kept-saves");
        game.WaitUntil(() => Directory.Exists(kept) && Directory.GetFiles(kept, "*-cloud.json").Length == 1);
        Assert.Equal(text, File.ReadAllText(Directory.GetFiles(kept, "*-cloud.json")[0]));
        Assert.Contains(game.Log, entry => entry is { Level: LogLevel.Warning }
            && entry.Message.StartsWith("[GS] The cloud save gives way though it holds Corvelles 5000 (not 879)", StringComparison.Ordinal));

        SaveManager.Instance.SaveLocally(cloudSync: true);
        game.WaitUntil(() => Cloud()?.economy.Get(Currency.Corvelles) == 879);
    }

    // A newer build may fill a record far beyond the usual kilobytes; the copy kept of it is the whole text, a record that reads.
    [Fact]
    public void A_large_record_that_gives_way_is_kept_whole()
    {
        using var game = Play.Boot(OnThisMachine(Saves.AtLevel(CoinLevel).WithCoins(879))).WaitForTitle();
        game.WaitUntil(() => Cloud() is not null);
        var large = Newtonsoft.Json.Linq.JObject.Parse(SaveJson.Write(new SaveData { lastCloudSave = Today.UtcDateTime.AddDays(1) }));
        large["economy"]!["dic"]!["dictionary"]!["Corvelles"] = 5000;
        large["notesOfANewerBuild"] = new string('n', 3 << 20);
        string text = large.ToString(Newtonsoft.Json.Formatting.None);

        game.Restart(whileClosed: () => File.WriteAllText(CloudFile, text)).WaitFor("CloudConflict").Click("KeepLocal");

        string kept = game.PathOf("kept-saves");
        game.WaitUntil(() => Directory.Exists(kept) && Directory.GetFiles(kept, "*-cloud.json").Length == 1);
        string copy = File.ReadAllText(Directory.GetFiles(kept, "*-cloud.json")[0]);
        Assert.Equal(text, copy);
        Assert.Equal(5000, SaveJson.Read<SaveData>(copy)!.economy.dic.Get("Corvelles", 0));
        Assert.Equal(879, game.Balance(Currency.Corvelles));
    }

    const int SaveArchiveCopies = 5;

    static bool IsLaidBefore(string name) => name.StartsWith("2020-", StringComparison.Ordinal) || name.StartsWith("2099-", StringComparison.Ordinal);

    Setup OnThisMachine(Setup setup) => OnMachine(setup, cloud.FullName);

    static Setup OnMachine(Setup setup, string cloudFolder) =>
        setup.WithFile(DesktopSettings.FileName, SaveJson.Write(new { cloudFolder })) with { WritesInBackground = true };

    static DateTimeOffset Today => new Setup().Now;

    SaveData? Cloud() => File.Exists(CloudFile) && SaveJson.Read<SaveData>(File.ReadAllText(CloudFile)) is { } copy ? copy : null;

    // The side file of every write is in the way, which even a user who may write anywhere cannot write over.
    void RefuseWrites(bool isRefused)
    {
        string blocker = CloudFile + ".new";
        if (isRefused) Directory.CreateDirectory(blocker);
        else if (Directory.Exists(blocker)) Directory.Delete(blocker);
    }

    /// <summary>A level won and coins to show for it, pushed twice: by the win, and by leaving the level.</summary>
    static void Earn(Play game, int coins, int level)
    {
        game.Save.SetStarsForLevel(3, MainMenuModel.GetLevelByIndex(level));
        game.Save.economy.Set(Currency.Corvelles, coins, new(CurrencyCause.GrantedForTesting, ""));
        SaveManager.Instance.SaveLocally(cloudSync: true);
        CloudDataManagerGS.Instance.Save(null);
        game.Wait(0.5f);
    }
}
