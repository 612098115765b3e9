namespace CorvelleRun.Game;

/// <summary>Works out the four reminders: an opened chest, the daily reward, a nudge after some days, and the next villain event.</summary>
public static class NotificationGenerator
{
    public const string GiftIcon = "icon_gift_small";
    public const string ClockIcon = "icon_clock_small";
    public const string ButterflyIcon = "icon_butterfly_small";
    public const string LargeIcon = "icon_app_large";

    const int DaysToNudge = 3;
    const int EventReminderHour = 10;

    public static void ScheduleNotifications()
    {
        var (save, now) = (SaveManager.Data, TimeKeeper.GetLegitServerNowTime());
        bool isRushed = OperationalManager.Instance.debugNotificationTimes;

        // The focus can be lost during start-up, before the configuration is there.
        if (save.chestData.timeChestStartedOpening is { Length: > 0 } start && Constants.ChestsConfig is { } chests)
        {
            var opened = Utils.ParseDateTime(start).AddSeconds(chests.normalChestSecondsToOpen);
            if (opened >= now) Schedule("notif chest", Due(opened, debugMinutes: 3), LK.NOTIFICATION_CHEST_TITLE, null, GiftIcon);
        }
        // A reminder of what is already there would greet every switch to another window.
        if (save.dailyReward.lastCheckin is { Length: > 0 } checkin
            && Due(Utils.ParseDateTime(checkin).AddDays(1), debugMinutes: 6) is var tomorrow && tomorrow > now)
            Schedule("notif daily", tomorrow, LK.NOTIFICATION_DAILY_REWARD_TITLE, LK.NOTIFICATION_DAILY_REWARD_MESSAGE, ClockIcon);
        var nudge = Due(now.AddDays(DaysToNudge), debugMinutes: 9);
        Schedule("notif 3 days", nudge, LK.NOTIFICATION_REMINDER_TITLE, LK.NOTIFICATION_REMINDER_MESSAGE, ButterflyIcon);

        var nextEvent = Due(save.zvEventCooldownEndDate.Date.AddDays(1).AddHours(EventReminderHour), debugMinutes: 12);
        if (nextEvent > now) Schedule("next event notif", nextEvent, LK.NOTIFICATION_EVENT_TITLE, LK.NOTIFICATION_EVENT_MESSAGE, ClockIcon);

        DateTime Due(DateTime time, int debugMinutes) => isRushed ? now.AddMinutes(debugMinutes) : time;
    }

    static void Schedule(string what, DateTime time, LK title, LK? message, string icon)
    {
        OperationalManager.Log($"time for {what}: {time}");
        NotificationsManager.Instance.ScheduleNotification(
            new(Loc.Get(title), message is { } id ? Loc.Get(id) : "", icon, LargeIcon, time));
    }
}
