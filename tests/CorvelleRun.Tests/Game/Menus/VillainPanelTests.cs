/*
 * Checks the weekend event of the villain: its rewards, its opening hours and the way from the map
 * into its first stage. Some tests put a bare selection screen from Screen into the scene and
 * report finished runs to it through Complete, while the others click through the game's own map.
 * The outcome depends on the clock, so nearly all tests boot at a chosen moment, and saves carry
 * the difficulty reached.
 */
namespace CorvelleRun.Tests;

public class VillainPanelTests
{
    const int Hard = MorvaneModeSelectionPanel.Hard;

    /// <summary>
    /// Four hours before the event opens at midnight, which is why the countdown below reads 3h 59m
    /// once the game has started.
    /// </summary>
    static readonly DateTimeOffset thursdayEvening = new(2027, 3, 4, 20, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Builds the screen with one reward for each difficulty from 0 up to the repeatable one. Each
    /// pays ten to the power of its difficulty, so the digits of a balance show which rewards were
    /// paid and how often.
    /// </summary>
    static MenuPanel Screen()
    {
        var screen = new MorvaneModeSelectionPanel { activeEventPanel = new("Active"), eventOnCooldownPanel = new("Cooldown") };
        var rewards = Enumerable.Range(0, MorvanePanelRewardItem.RepeatableDifficulty + 1).Select(difficulty =>
            Ui.Layer("Reward").With(new Button(), out var button).With(new MorvanePanelRewardItem
            {
                rewardDifficulty = difficulty, panelButton = button, checkMark = new("Tick"), shineAnim = new("Shine"),
                collectVfx = new("Burst"),
                rewardBundle = new() { Rewards = [new(Currency.Corvelles, (int)Math.Pow(10, difficulty))] },
            }));
        Node[] labels =
            [Ui.Label(out screen.modeCompletedText), Ui.Label(out screen.eventDurationText), Ui.Label(out screen.eventCooldownText)];
        Scenes.Add(Ui.Screen(MenuType.Generic, isPopup: false, out screen.menuPanel, [.. labels, .. rewards]).With(screen));
        return screen.menuPanel;
    }

    // Past the weekend's first look, which would start the event afresh.
    static Setup OnSaturday(int difficulty)
    {
        var setup = Saves.AtLevel(12).PastTheWeekendsFirstLook().WithSave(save => save.morvaneCurrentDifficulty = difficulty);
        // Two days after Thursday evening is Saturday at 20:00, well inside the event.
        return setup with { Now = thursdayEvening.AddDays(2) };
    }

    /// <summary>
    /// Reports a finished run as the game does, by a flag that the screen reads on opening. The
    /// flag must be set first, and the screen closed again so that the next call can reopen it.
    /// </summary>
    static void Complete(MenuPanel screen)
    {
        Constants.Instance.morvaneModeCompleted = true;
        screen.OpenMenu();
        screen.CloseMenu();
    }

    [Fact]
    public void EachCompletionPaysItsRewardAndHardCanBeRepeated()
    {
        using var game = Play.Boot(Saves.AtLevel(1).WithCoins(0) with { Now = new(2024, 3, 9, 12, 0, 0, TimeSpan.Zero) }).WaitForMap();
        var screen = Screen();
        // The steps are 1, 10, 100, 1000 and 1000 again: the last reward is paid a second time,
        // while the difficulty stays at Hard.
        foreach (int total in new[] { 1, 11, 111, 1111, 2111 })
        {
            Complete(screen);
            Assert.Equal(total, game.Balance(Currency.Corvelles));
        }
        Assert.Equal((Hard, true), (game.Save.morvaneCurrentDifficulty, game.Save.morvaneModeCompletedOnHard));
    }

    [Fact]
    public void ACompletionAfterTheEventIsForgotten()
    {
        using var game = Play.Boot(Saves.AtLevel(1)).WaitForMap();
        Complete(Screen());
        // The flag is cleared and the difficulty stays at 0, so a late completion cannot count
        // towards the next weekend.
        Assert.Equal((false, 0), (Constants.Instance.morvaneModeCompleted, game.Save.morvaneCurrentDifficulty));
    }

    [Fact]
    public void TheMapsButtonOpensTheWeekendAndPlayRunsTheFirstStageAsTheVillain()
    {
        using var game = Play.Boot(OnSaturday(difficulty: 1)).WaitForMap();
        Assert.Equal(MenuType.MorvaneMode, game.Click("Villain event").WaitFor("Running").TopScreen);
        game.Click("Villain/Play").WaitForScene(SceneIndex.Level);
        // The saved difficulty of 1 picks the episode at index 1, and Play starts its first level.
        var stage = LevelManager.Instance.morvaneDifficultyEpisodes[1].levels[0];
        Assert.Equal((stage, MissionHandler.Characters.Morvane), (PersistentData.CurrentLevel, PersistentData.currentCharacter));
    }

    [Fact]
    public void ACollectedHardRewardGivesWayToTheRepeatableOne()
    {
        var setup = OnSaturday(Hard).WithSave(save => save.morvaneModeCompletedOnHard = true);
        using var game = Play.Boot(setup).WaitForMap().Click("Villain event").Click("Reward Hard");
        // The swap takes a moment, so the old reward is still there right after the click. The
        // next line looks for it only once the new one has appeared.
        Assert.True(game.Sees("Reward Hard"));
        Assert.False(game.WaitFor("Reward Hard again").Sees("Reward Hard"));
    }

    [Fact]
    public void TheWeekendOpensAndClosesWithTheClock()
    {
        using var game = Play.Boot(Saves.AtLevel(12) with { Now = thursdayEvening }).WaitForMap();
        game.Click("Villain countdown").WaitFor("Resting").WaitForText("Next event in 3h 59m").Click("Villain/Close");

        // The first look at a new weekend announces it, behind the day's reward.
        game.Restart(after: TimeSpan.FromHours(6)).WaitForMenu().Click("Daily/Collect");
        game.WaitUntil(() => game.TopScreen == MenuType.MorvaneMode).WaitFor("Running").Click("Villain/Close");
        Assert.Equal(MenuType.MapPanel, game.TopScreen);

        // About 02:00 on Friday plus three days is Monday, when the event is over.
        game.MoveClock(TimeSpan.FromDays(3)).Click("Villain event").WaitFor("Resting");
    }
}
