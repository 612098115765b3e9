namespace CorvelleRun.Tests;

public class VillainPanelTests
{
    const int Hard = MorvaneModeSelectionPanel.Hard;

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
        Assert.Equal((false, 0), (Constants.Instance.morvaneModeCompleted, game.Save.morvaneCurrentDifficulty));
    }
}
