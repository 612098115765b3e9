/*
 * Checks which reminders are scheduled when the game loses focus, and which of them reach the
 * player. Most tests start with a chest that is being opened, move the focus or the clock, and
 * then compare Scheduled, the reminders still waiting, with the game's Notices, those shown.
 * Losing focus fills the schedule and regaining it empties it, so the order of these calls
 * matters.
 */
using CorvelleRun.Services;

namespace CorvelleRun.Tests;

public sealed class NotificationTests
{
    static IReadOnlyList<NotificationData> Scheduled => ((NotificationSchedule)Platform.Notifications).Scheduled;

    [Fact]
    public void Losing_the_focus_schedules_four_reminders_and_regaining_it_cancels_them()
    {
        using var game = InMenuWithChestOpening();
        // The chest began opening at the moment of boot, so its reminder counts from there,
        // whereas the three-day one counts from the time when focus is lost.
        var start = game.Setup.Now.UtcDateTime;
        game.Save.zvEventCooldownEndDate = start.AddDays(4).AddHours(5);
        var now = TimeKeeper.GetLegitServerNowTime();
        game.LoseFocus();
        // The cooldown ends after 4 days and 5 hours, but its reminder waits for ten o'clock on
        // the fifth day.
        Assert.Equal([start.AddSeconds(100), start.AddDays(1), now.AddDays(3), start.Date.AddDays(5).AddHours(10)],
            Scheduled.Select(reminder => reminder.TimeToFire));

        // Nine days lie beyond all four times, so any reminder left uncancelled would appear now.
        game.RegainFocus().MoveClock(TimeSpan.FromDays(9)).Wait(1);
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void What_falls_due_is_shown_once_and_a_past_event_or_reward_is_not_announced()
    {
        using var game = InMenuWithChestOpening();
        // An untouched save holds a date in the past, and a check-in two days old makes the daily
        // reward overdue. Neither may fire at once.
        game.Save.zvEventCooldownEndDate = new SaveData().zvEventCooldownEndDate;
        game.Save.dailyReward.lastCheckin = Utils.GetTimeStringCultureInvariant(TimeKeeper.GetLegitServerNowTime().AddDays(-2));
        game.LoseFocus().Wait(1);
        Assert.Empty(game.Notices);

        // Two minutes go past the chest's 100 seconds but reach no other reminder.
        game.MoveClock(TimeSpan.FromMinutes(2)).Wait(1);
        var notice = Assert.Single(game.Notices);
        Assert.Equal(Loc.Get(LK.NOTIFICATION_CHEST_TITLE), notice.Title);
        Assert.StartsWith("<svg", File.ReadAllText(notice.IconPath));

        // Starting again must neither repeat the chest's notice nor show reminders that fell due
        // in the meantime.
        game.Restart(after: TimeSpan.FromDays(9)).WaitForScene(SceneIndex.MainMenu);
        Assert.Single(game.Notices);
    }

    [Fact]
    public void Nothing_is_scheduled_when_the_player_has_switched_reminders_off()
    {
        using var game = InMenuWithChestOpening().Click("Settings").Click("Settings/Reminders").LoseFocus();
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void A_visit_to_a_web_page_schedules_nothing_and_the_next_break_does()
    {
        using var game = Play.Boot(ChestOpening()
                .WithFile(DesktopSettings.FileName, """{ "links": { "AppsPrivacyPolicy": "https://example.org/p" } }"""))
            .Click("Settings").Click("YourData").ClickLink("id_1").LoseFocus();
        // The link itself takes the player out of the game, so this loss of focus is let pass
        // once.
        Assert.Equal(["https://example.org/p"], game.OpenedAddresses);
        Assert.Empty(Scheduled);

        game.RegainFocus().LoseFocus();
        Assert.Equal(4, Scheduled.Count);
    }

    [Fact]
    public void The_focus_can_come_and_go_at_any_moment_of_the_start()
    {
        using var game = Play.Boot(ChestOpening());
        while (Scenes.Active.Index != SceneIndex.MainMenu && Time.RealNow < Play.Patience) game.LoseFocus().RegainFocus();
        // The loop also stops when patience runs out, so a start that hangs fails on the scene
        // here. Each loss was followed by a return, which leaves nothing scheduled.
        Assert.Equal((SceneIndex.MainMenu, 0), (Scenes.Active.Index, Scheduled.Count));
    }

    static Play InMenuWithChestOpening() => Play.Boot(ChestOpening()).WaitForScene(SceneIndex.MainMenu).Wait(1);

    /// <summary>
    /// The opening time is taken from the clock of the boot, so the chest has its full time left.
    /// </summary>
    static Setup ChestOpening() => Saves.AtLevel(6).WithSave((save, now) =>
    {
        save.chestData.AddChest(ChestType.Normal);
        save.chestData.timeChestStartedOpening = Utils.GetTimeStringCultureInvariant(now);
    });
}
