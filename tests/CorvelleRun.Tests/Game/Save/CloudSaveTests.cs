/*
 * Plays the game against a temporary folder that stands for the cloud, and checks which record is
 * left after a restart, a move to another machine or a close. Most tests boot through Machine,
 * change the record, send it with Push and then read the folder or start again. To stage a lost
 * push or a foreign copy, they write CloudFile while the game is closed. The current record is
 * reached through a static, so it belongs to the machine that was booted or restarted last.
 */
using System.Diagnostics;
using CorvelleRun.Services;

namespace CorvelleRun.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's cloud copy.
    /// </summary>
    readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("corvelle-cloud-");

    /// <summary>
    /// The name is spelled out, so these tests fail if the game's own name for the saved game
    /// changes and players' existing copies would no longer be found.
    /// </summary>
    string CloudFile => Path.Combine(cloud.FullName, "AllGameData.json");
    static SaveData Save => SaveManager.Data;

    public void Dispose() => cloud.Delete(recursive: true);

    [Fact]
    public void A_save_travels_to_another_machine_and_back()
    {
        using var home = Machine();
        Win(levels: 4);
        Save.economy.Set(Currency.Zeruzavuzur, 77, new(CurrencyCause.GrantedForTesting, ""));
        Push(home);

        using var away = Machine(daysLater: 1);
        // Four levels at 3 stars make 12. This machine has won nothing itself, so both numbers
        // came through the folder.
        Assert.Equal((12, 77), (Save.GetTotalCollectedStars(), Save.economy.Get(Currency.Zeruzavuzur)));
        Win(levels: 6);
        Push(away);

        home.Restart(after: TimeSpan.FromDays(2)).WaitForScene(SceneIndex.Splash);
        // The six levels include the first four, hence 18 and not 30. Home held 12 before the
        // restart, so the rest is the other machine's.
        Assert.Equal(18, Save.GetTotalCollectedStars());
    }

    // The copy in the cloud stands for one from another machine: neither grew out of the other, so progress decides, not the stamps.
    [Theory]
    [InlineData(8, 7, 0, "local")]
    [InlineData(7, 7, 5, "local")]
    [InlineData(6, 7, 0, "cloud")]
    [InlineData(6, 7, 5, "ask")]
    public void A_copy_from_elsewhere_wins_only_when_it_holds_all_the_progress(int localLevels, int cloudLevels, int score, string winner)
    {
        // With 6 levels here against 7 in the cloud, the cloud copy holds everything and wins. A
        // local score of 5 on top is something it lacks, so the player is asked.
        using var game = Machine();
        Win(cloudLevels);
        Push(game);
        var elsewhere = SaveJson.Read<SaveData>(File.ReadAllText(CloudFile))!;
        elsewhere.lastCloudSave = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        string other = SaveJson.Write(elsewhere);

        // Win adds stars and clears none: without the empty table, 6 local levels would still
        // count as the 7 won for the cloud copy.
        Save.levels = new();
        Win(localLevels);
        Save.highestScoreReached = score;
        Push(game);

        // A conflict keeps the game from reaching the splash scene, so waiting for the scene alone
        // would not end where the player is asked.
        game.Restart(whileClosed: () => File.WriteAllText(CloudFile, other)).WaitUntil(() => game.Sees("CloudConflict") || IsPastSignIn());
        Assert.Equal(winner == "ask", game.Sees("CloudConflict"));
        if (winner != "ask") Assert.Equal(3 * (winner == "local" ? localLevels : cloudLevels), Save.GetTotalCollectedStars());
    }

    // The purchase's push never reached the cloud (the game was killed, or the folder did not answer), so the cloud copy is the push
    // before it: while the tutorials are not done, or after the clock was put back, that older copy used to win.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void A_purchase_whose_push_never_arrived_survives_the_restart(bool areTutorialsDone, int hoursBack)
    {
        using var game = Machine();
        Save.isMainMenuTutorialDone = Save.firstChestAutoRewarded = areTutorialsDone;
        Push(game);
        // The push above was stamped before the clock went back, so with 3 hours the cloud copy's
        // stamp lies ahead of the purchase that follows.
        game.Restart(whileClosed: () => game.Clock.SetWallClock(game.Clock.GetUtcNow() - TimeSpan.FromHours(hoursBack)))
            .WaitForScene(SceneIndex.Splash);
        string older = File.ReadAllText(CloudFile);

        Save.economy.Set(Currency.Corvelles, 130, new(CurrencyCause.GrantedForTesting, ""));
        SaveManager.Instance.SaveLocally(cloudSync: true);
        // Writing the older copy back undoes whatever push got through, which leaves the purchase
        // in the local record alone.
        game.Restart(whileClosed: () => File.WriteAllText(CloudFile, older)).WaitForScene(SceneIndex.Splash);

        Assert.Equal(130, Save.economy.Get(Currency.Corvelles));
        // The launch must also send the purchase on, or the folder would keep the older copy.
        Assert.Equal(130, SaveJson.Read<SaveData>(File.ReadAllText(CloudFile))!.economy.Get(Currency.Corvelles));
    }

    [Fact]
    public void A_purchase_just_before_the_close_reaches_the_next_machine()
    {
        // No frames run after the purchase, so its push has to be finished by the close at the end
        // of this block, before the next machine boots.
        using (var home = Machine())
        {
            Push(home);
            Save.economy.Set(Currency.Corvelles, 130, new(CurrencyCause.GrantedForTesting, ""));
            SaveManager.Instance.SaveLocally(cloudSync: true);
        }
        using var away = Machine(daysLater: 1);
        Assert.Equal(130, Save.economy.Get(Currency.Corvelles));
    }

    // As the desktop plays: the disk's work on threads of its own. A folder that never answers stands for a network one that is gone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_waits_for_a_push_under_way_but_not_for_a_folder_that_never_answers(bool isDead)
    {
        var data = Directory.CreateTempSubdirectory("corvelle-run-");
        File.WriteAllText(Path.Combine(data.FullName, DesktopSettings.FileName), SaveJson.Write(new { cloudFolder = cloud.FullName }));
        string label = Path.Combine(cloud.FullName, CloudDataManagerGS.SavedGameName + ".details.json");
        // Opening a named pipe for reading blocks until someone opens it for writing, so the read
        // hangs instead of failing.
        if (isDead) Process.Start("mkfifo", [label]).WaitForExit();
        List<LogEntry> log = [];
        try
        {
            using (var host = new HeadlessHost(device: new() { DataFolder = data.FullName }))
            {
                host.World.Log.Written += log.Add;
                DesktopServices.Install(host.World, new() { WritesInBackground = true });
                Platform.GameServices.SignIn(_ => { });
                host.RunFrames();
                Platform.GameServices.OpenSavedGame(CloudDataManagerGS.SavedGameName,
                    (_, game) => Platform.GameServices.CommitSavedGame(game!, [1, 3, 0], _ => { }));
                // Set last and without a wait: the local store must reach the disk at the close
                // even when the cloud folder hangs.
                Platform.Store.SetInt("coins", 130);
            }
            Assert.Equal(isDead ? null : [1, 3, 0], SafeFile.Read(CloudFile));
            Assert.Equal(isDead, log.Exists(entry => entry is { Level: LogLevel.Warning } && entry.Message.Contains("cloud folder")));
            Assert.Contains("130", File.ReadAllText(Path.Combine(data.FullName, FileStore.FileName)));
        }
        finally
        {
            // The reader that waits on it gets to the end of it, and its thread is free.
            if (isDead) File.WriteAllBytes(label, []);
            data.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_unreadable_cloud_copy_is_kept_before_it_is_overwritten()
    {
        // The byte 0xFF occurs nowhere in UTF-8, so this cannot be read as a JSON record.
        byte[] garbage = [0xFF, 0, 1, 2];
        File.WriteAllBytes(CloudFile, garbage);
        using var game = Machine();
        Assert.Equal(garbage, File.ReadAllBytes(Path.Combine(cloud.FullName, CloudDataManagerGS.UnreadableName + ".json")));
        Assert.NotNull(SaveJson.Read<SaveData>(File.ReadAllText(CloudFile)));
    }

    [Fact]
    public void A_cloud_copy_without_an_economy_has_the_starting_balances()
    {
        File.WriteAllText(CloudFile, """{"economy":null,"highestScoreReached":9,"lastCloudSave":"2027-01-01T00:00:00Z"}""");
        using var game = Machine();
        // The score shows that the cloud copy was taken. Without this check, the starting balance
        // below could as well be that of a fresh local record.
        Assert.Equal(9, Save.highestScoreReached);
        Assert.Equal(Constants.Config.startingMoneyz.Get("Corvelles", 0), Save.economy.Get(Currency.Corvelles));
    }

    [Fact]
    public void With_cloud_storage_off_a_direct_push_fails_but_is_kept_locally()
    {
        using var game = Machine();
        string before = File.ReadAllText(CloudFile);
        SaveManager.CloudDataManager.EnableCloudSync(false);
        Save.highestScoreReached = 31;
        List<bool> answers = [];
        CloudDataManagerGS.Instance.Save(answers.Add);
        game.WaitFrames(5);

        Assert.Equal([false], answers);
        Assert.Equal(before, File.ReadAllText(CloudFile));
        // The store holds the record as a string within its own JSON, so the quotes inside it are
        // escaped with a backslash.
        Assert.Contains("""highestScoreReached\":31""", File.ReadAllText(game.PathOf(FileStore.FileName)));
    }

    /// <summary>
    /// Machines in one test share the cloud folder. A later day gives the second one's pushes later
    /// stamps, and by the splash scene the sign-in has dealt with the cloud copy.
    /// </summary>
    Play Machine(int daysLater = 0)
    {
        var setup = new Setup().WithFile(DesktopSettings.FileName, SaveJson.Write(new { cloudFolder = cloud.FullName }));
        return Play.Boot(setup with { Now = setup.Now.AddDays(daysLater) }).WaitForScene(SceneIndex.Splash);
    }

    /// <summary>
    /// Also marks the tutorial and first chest as done, which the purchase test sets by itself
    /// because it needs both states.
    /// </summary>
    static void Win(int levels, int stars = 3)
    {
        foreach (var level in LevelManager.Instance.episodes[0].levels.Take(levels)) Save.SetStarsForLevel(stars, level);
        Save.isMainMenuTutorialDone = Save.firstChestAutoRewarded = true;
    }

    static bool IsPastSignIn() => Scenes.Active.Index >= SceneIndex.Splash;

    /// <summary>
    /// The frames let the push reach the folder, since callers read the file or boot another
    /// machine straight afterwards.
    /// </summary>
    static void Push(Play game)
    {
        SaveManager.Instance.SaveLocally(cloudSync: true);
        game.WaitFrames(3);
    }
}
