/*
 * Checks what the main menu does around the map: the offers at start-up, an incoming link, the
 * settings, the back key and the weekend villain event. Most tests act by clicks and keys alone
 * and then read the save or the top screen, restarting where a choice has to last.
 */
namespace CorvelleRun.Tests;

public class MainMenuTests
{
    [Fact]
    public void TheStartUpOffersComeInOrderAndEachIsVisible()
    {
        // An empty collection date and an empty list of shown heroes make both offers due at the
        // same start.
        using var game = Play.Boot(Saves.AtLevel(4).WithSave(save =>
            (save.dailyReward.lastCheckin, save.whatsNewCharacterShown) = ("", new()))).WaitForMenu();
        // The back key must not dismiss the daily reward, which stays on top until it is
        // collected.
        Assert.Equal(MenuType.DailyReward, game.Press(Key.Escape).TopScreen);
        game.Click("Daily/Collect").Click("Meet").WaitForText("Orlessa");
        Assert.Equal(MenuType.MapPanel, game.Restart().WaitForMenu().TopScreen);
    }

    [Fact]
    public void TheNewHeroLinkLeadsStraightToHer()
    {
        using var game = Play.Boot(Saves.AtLevel(3)).WaitForMap();
        game.HandOverLink("corvellerun://open?selectNewCharacter").WaitFor("Details").WaitForText("Vixarra");
    }

    [Fact]
    public void SettingsLastAndRemindersCanGoBackOn()
    {
        using var game =
            Play.Boot(Saves.AtLevel(4)).Click("Settings").Click("Music").Click("Reminders").Click("German").WaitForText("Optionen");
        game.Restart().WaitForMap().WaitForText("Truhen");
        // Only the settings that were clicked have changed; sound, which nobody touched, is still
        // on.
        Assert.Equal((false, true, false), (game.Save.isMusicOn, game.Save.isSoundOn, game.Save.allowLocalNotifications));
        game.Click("Settings").Click("Reminders").Wait(1);
        Assert.True(game.Save.allowLocalNotifications);
        Assert.Equal(0, game.Click("Replay tutorial").WaitForScene(SceneIndex.Level).Level.levelIndex);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuittingAndDoesOneThingAtATime()
    {
        // One press closes the settings and no more, the next opens the exit question, and another
        // closes that again, so quitting takes a deliberate click.
        using var game = Play.Boot(Saves.AtLevel(4)).Click("Settings").Press(Key.Escape).Wait(1);
        Assert.False(game.Sees("Exit"));
        Assert.False(game.Press(Key.Escape).WaitFor("Exit").Press(Key.Escape).Wait(1).Sees("Exit"));
        Assert.True(game.Press(Key.Escape).Click("Exit/Quit").World.WantsToQuit);
    }

    /// <summary>
    /// On Thursday the 7th the event of Sunday the 3rd is over and its cooldown ends that day. From
    /// Friday the 8th, and still on Sunday the 10th, the event ends on the 10th and its cooldown on
    /// the 14th, four days later.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 7)]
    [InlineData(8, 10, 14)]
    [InlineData(10, 10, 14)]
    public void TheVillainEventRunsFromFridayToSunday(int today, int lastDay, int lastDayOfCooldown)
    {
        // In March 2024 the 3rd and the 10th are Sundays, and the 8th is a Friday.
        using var game = Play.Boot(Saves.AtLevel(4) with { Now = new(2024, 3, today, 12, 0, 0, TimeSpan.Zero) }).WaitForMenu();
        Assert.Equal(new DateTime(2024, 3, lastDay, 23, 59, 59), game.Save.zvEventEndDate);
        Assert.Equal(lastDayOfCooldown, game.Save.zvEventCooldownEndDate.Day);
    }
}
