/*
 * Plays the developer tools through the running game: the hidden button sequence, the cheat menu,
 * quick notifications, debug keys and the tuning panel. Most tests boot from a prepared save
 * already in developer mode, act through Play's chained calls and then read the save, the managers
 * or the screen. Restart is used where a change must have reached the saved data, so what is read
 * afterwards comes from a new launch.
 */
using CorvelleRun.Services;

namespace CorvelleRun.Tests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void The_sequence_of_the_settings_switches_developer_mode_on_and_off()
    {
        // The test writes its own sequence into the desktop settings file before booting, so it
        // doesn't depend on the one the game ships with.
        int[] sequence = [2, 1, 1, 1, 2, 2, 1, 1, 2, 1, 2, 2];
        using var game = Play.Boot(Saves.AtLevel(3)
            .WithFile(DesktopSettings.FileName, SaveJson.Write(new { developerSequence = sequence })));
        // The wrong fourth press is not taken as a new first one.
        game.Click("Settings").PressHiddenButtons([.. sequence[..3], .. sequence]);
        Assert.False(game.Sees("Cheats"));

        game.Press(Key.Escape).Click("Settings").PressHiddenButtons(sequence).WaitFor("Cheats");
        // Developer mode outlives the restart, and the same sequence then switches it off, in the
        // save as well.
        game.Restart().WaitFor("Cheats").Click("Settings").PressHiddenButtons(sequence).WaitFrames();
        Assert.False(game.Sees("Cheats") || game.Save.debugMode);
    }

    [Fact]
    public void The_cheat_menu_changes_progress_and_tuning()
    {
        using var game = Play.Boot(Saves.AtLevel(1).WithGems(5).InDeveloperMode());
        game.Cheat("Butterflies").Cheat("HideHud").Cheat("Sensitivity").Type("0").Press(Key.Enter).Cheat("Slope").Type("x")
            .Press(Key.Enter);
        var root = OperationalManager.Instance;
        // The cheat adds 1000 to the 5 gems. The typed 0 ends up as 250 and the x as 1: the fields
        // don't store whatever is entered.
        Assert.Equal((1005, true, 250, 1), (game.Balance(Currency.Zeruzavuzur), root.gameHudHidden, root.debugInputSensitivity,
            root.debugInputSlopeMinVal));

        game.Cheat("LevelCount").Type("13").Cheat("UnlockSome").Wait(1);
        // Unlocking 13 levels gives three stars for each, 39 in all, still there after a restart.
        Assert.Equal(39, game.Restart().WaitForTitle().Save.GetTotalCollectedStars());

        game.Cheat("ClearSave").Wait(1);
        Assert.Equal(0, game.Restart().WaitForTitle().Save.GetTotalCollectedStars());
    }

    [Fact]
    public void Quick_notifications_fall_due_within_minutes()
    {
        using var game = Play.Boot(Saves.AtLevel(3).InDeveloperMode()).Cheat("QuickNotifications").LoseFocus();
        var now = TimeKeeper.GetLegitServerNowTime();
        // Times are rounded because some seconds pass between scheduling and reading.
        Assert.Equal([6, 9, 12], ((NotificationSchedule)Platform.Notifications).Scheduled
            .Select(reminder => Math.Round((reminder.TimeToFire - now).TotalMinutes)));

        // Thirteen minutes is just past the last reminder, so all three must have been delivered.
        game.MoveClock(TimeSpan.FromMinutes(13)).Wait(1);
        Assert.Equal(3, game.Notices.Count);
    }

    [Fact]
    public void Resetting_the_achievements_counts_again_what_the_save_can_tell()
    {
        using var game = Play.Boot(Saves.AtLevel(12).InDeveloperMode()).WaitForScene(SceneIndex.MainMenu);
        // The counter is set directly, and raising the event makes the achievements take notice of
        // it.
        SaveManager.GameStatsData.giftsOpened = 5;
        EventHub.OnGiftOpened.Raise();
        Assert.Equal(2, SaveManager.GameStatsData.completedAchievements);

        game.Cheat("ResetAchievements").Restart().WaitForScene(SceneIndex.MainMenu);
        // One achievement is earned again from the save's progress, but the one for gifts stays
        // locked.
        Assert.Equal((1, false), (SaveManager.GameStatsData.completedAchievements, game.Save.isAchievementUnlocked.Get("GIFTS_1", false)));
    }

    [Fact]
    public void The_screens_that_nothing_else_opens_work_from_the_cheat_menu()
    {
        using var game = Play.Boot(Saves.AtLevel(3).InDeveloperMode());
        game.Cheat("ShowAge").Click("Younger").Click("Older").Click("Older");
        Assert.Equal(2, Scenes.FindAll<WheelPicker>().Single().Selected);

        game.Click("AgePicker/OK").Cheat("ShowOffline").Click("NoConnection/OK");
        game.Cheat("ShowRating").Click("Never").Click("Rating/Close");
        Assert.True(game.Save.neverShowRate);

        // After a restart the two saves agree, and the cloud's copy stays at hand.
        game.Restart().Cheat("Butterflies");
        int cheated = game.Balance(Currency.Zeruzavuzur);
        // Both saves show their date, so two matching texts mean that the choice is ready. The
        // cheat has put the local balance 1000 ahead, and keeping the cloud's copy gives that up.
        game.Cheat("ShowCloud").WaitUntil(() => game.Texts().Count(text => text.EndsWith("02.03.2027")) == 2).Click("KeepCloud")
            .WaitFrames(2);
        Assert.Equal((cheated - 1000, MenuType.MapPanel), (game.Balance(Currency.Zeruzavuzur), MenuPanelsManager.Instance.TopMenu));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Slow_motion_and_screenshots_are_for_developers_only(bool isDeveloper)
    {
        using var game = Play.Boot(isDeveloper ? Saves.AtLevel(1).InDeveloperMode() : Saves.AtLevel(1)).OpenLevel(1).WaitForRunStart();
        // The pictures are directed into the game's own data folder, where the check below looks
        // for them.
        foreach (var taker in Scenes.FindAll<ScreenshotTaker>()) taker.nameOfScreenShot = game.PathOf("shot");
        game.Press(Key.KeypadEnter).Press(Key.KeypadPlus).Press(Key.KeypadMinus).Press(Key.Z);

        Assert.Equal(isDeveloper ? 0.3f : 1, TimeManager.CustomTimeScale);
        // Each picture is drawn and read back between frames.
        game.Wait(0.5f);
        string[] expected = isDeveloper ? ["shot_0", "shot_2_All", "shot_2_Environment", "shot_2_Obstacle", "shot_2_Player"] : [];
        // The file system promises no order, so the names are sorted before they are compared.
        Assert.Equal(expected, Directory.GetFiles(game.DataFolder, "*.png").Select(Path.GetFileNameWithoutExtension).Order());
        // Slow motion must end by itself; for a player who is no developer the scale is 1 already.
        game.WaitUntil(() => TimeManager.CustomTimeScale == 1, seconds: 3);
    }

    [Fact]
    public void The_pause_screen_shows_a_developer_the_run_s_tuning()
    {
        using var game = Play.Boot(Saves.AtLevel(5).InDeveloperMode()).OpenLevel(5).WaitForRunStart();
        // The panel lists the values of the run in progress, and Escape must close it.
        game.Click("Pause").Click("Config").WaitForText("obstacleSlowDownPercentage: 30").WaitForText("boss: Frothmor").Press(Key.Escape);
        Assert.False(game.Sees("ConfigPanel"));
    }
}
