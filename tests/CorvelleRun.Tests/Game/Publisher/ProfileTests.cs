/*
 * Plays through the menus and levels and checks what reaches the player's statistics,
 * achievements, leaderboard, analytics and rating. A test boots a game from a prepared save, acts
 * through clicks, cheats or raised events, then reads SaveManager, LocalProfile or the screen.
 * Several restart the game before reading, so that what they compare has to survive a new start.
 */
using CorvelleRun.Services;

namespace CorvelleRun.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void Progress_becomes_achievements_that_are_counted_once_and_shown_from_the_map()
    {
        using var game = Play.Boot(Saves.AtLevel(12)).WaitForScene(SceneIndex.MainMenu);
        // The counter is set before the event is raised, and must still be 5 after the restart, so
        // neither step may add to it.
        SaveManager.GameStatsData.giftsOpened = 5;
        EventHub.OnGiftOpened.Raise();
        game.Restart().Click("Achievements").WaitForText("11 / 11");

        Assert.True(game.Reads("12 / 41") && game.Sees("LEVELS_1/Earned") && !game.Sees("LEVELS_2/Earned"));
        Assert.Equal((5, 2), (SaveManager.GameStatsData.giftsOpened, SaveManager.GameStatsData.completedAchievements));
        // GIFTS_2 needs 20 gifts, so 5 of them make 25 percent.
        Assert.Equal(25, Device.Service<LocalProfile>().PercentOf("GIFTS_2"));
    }

    [Fact]
    public void Jumps_in_a_jump_mission_and_an_opened_gift_are_reported_as_they_happen()
    {
        using var game = Play.Boot(Saves.AtLevel(30));
        game.OpenLevel(() => LevelManager.Instance.episodes.SelectMany(episode => episode.levels).First(level => level is JumpOverObstacles))
            .WinLevel().Click("Continue").WaitForMap().Click("Chests").Click("Open").Wait(3).CollectChest();
        int jumps = SaveManager.GameStatsData.jumpedOverObstaclesInJumpMissions;

        game.Restart().WaitForMap();
        var profile = Device.Service<LocalProfile>();
        // Without a jump the comparison below would hold as 0 against 0 and prove nothing.
        Assert.True(jumps > 0);
        Assert.Equal((jumps, 1), (SaveManager.GameStatsData.jumpedOverObstaclesInJumpMissions, SaveManager.GameStatsData.giftsOpened));
        // JUMPS_1 needs 25 jumps and is capped: 10 jumps give 40 percent, 30 give 100. One gift of
        // the three for GIFTS_1 gives a third.
        Assert.Equal((Math.Min(100.0 * jumps / 25, 100), 100.0 / 3), (profile.PercentOf("JUMPS_1"), profile.PercentOf("GIFTS_1")));
    }

    [Fact]
    public void An_easier_villain_event_takes_nothing_away()
    {
        using var game = Play.Boot(Saves.AtLevel(3)).WaitForScene(SceneIndex.MainMenu);
        // The recorded value is one above the difficulty: 2 records 3, and the easier 0, worth 1,
        // must not lower it.
        foreach (int difficulty in (int[])[2, 0])
        {
            game.Save.morvaneCurrentDifficulty = difficulty;
            EventHub.OnZvEventCompleted.Raise();
        }
        Assert.Equal((3, 3), (SaveManager.GameStatsData.highestMorvaneModeDiffPassed, SaveManager.GameStatsData.completedAchievements));
        Assert.Equal(100, Device.Service<LocalProfile>().PercentOf("VILLAIN_3"));
    }

    [Fact]
    public void A_won_run_reaches_the_leaderboard_and_the_analytics_file()
    {
        using var game = Play.Boot(Saves.AtLevel(1)).OpenLevel(1);
        game.WinLevel();
        game.Click("Continue").WaitForScene(SceneIndex.MainMenu);

        var (started, completed) = (game.AnalyticsEvents(Anl.Event.missionStarted), game.AnalyticsEvents(Anl.Event.missionCompleted));
        Assert.Equal("01", $"{Assert.Single(started)["missionID"]}");
        // The shared run_id ties the completed mission to the start of the same run.
        Assert.Equal($"{started[0]["run_id"]}", $"{Assert.Single(completed)["run_id"]}");
        Assert.Equal(game.Save.highestScoreReached, Device.Service<LocalProfile>().ScoresOn(Platform.Settings.leaderboardId)[0].Score);
    }

    [Fact]
    public void The_leaderboard_keeps_the_ten_best_scores_in_order()
    {
        using var game = Play.Boot(Saves.AtLevel(3)).WaitForScene(SceneIndex.MainMenu);
        // Thirteen scores hold twelve different values. The repeated 7,000 takes one place, so the
        // ten kept are 12,000 down to 3,000, while 2,000 and 1,000 drop out.
        foreach (int thousands in (int[])[3, 12, 1, 7, 7, 2, 11, 4, 10, 5, 9, 6, 8])
            QuillonManager.Instance.UpdateLeaderboard(thousands * 1000);
        game.Restart().Click("Leaderboard").WaitForText("12,000");

        Assert.Equal(Enumerable.Range(3, 10).Reverse().Select(thousands => $"{thousands},000"),
            UiQuery.Visible<LeaderboardRow>().OrderBy(row => row.place).Select(row => row.score.Text));
    }

    [Fact]
    public void Rating_leads_to_the_stars_and_is_not_asked_for_again()
    {
        using var game = Play.Boot(Saves.AtLevel(3).InDeveloperMode());
        // The last second gives a review that is wrongly shown time to appear before its absence
        // is checked.
        game.Cheat("ShowRating").Click("Rating/Rate").Click("Review/Star 4").Click("Review/OK").Restart().Cheat("ShowReview").Wait(1);

        Assert.Equal((4, true), (Device.Service<LocalProfile>().Rating, game.Save.neverShowRate));
        Assert.False(game.Sees("Review"));
    }
}
