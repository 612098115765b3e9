/*
 * Defines what the game needs from a notification service and meets it with the platform's local
 * notifications. Init comes first: it registers the channel that ScheduleNotification posts to,
 * reports the title of a notification that opened the game, and cancels what is scheduled.
 */
namespace CorvelleRun.Game;

public interface INotificationsService
{
    /// <summary>Carries the notification's title.</summary>
    event Action<string>? OnGameOpenedThroughNotification;

    bool IsAuthorized();

    bool ShouldRequestAuthorization();

    void Init();

    IEnumerator<Wait> RequestAuthorization(Action<bool> onAuthorizationAction);

    void ScheduleNotification(NotificationData notificationData);

    void CancelAllNotifications();
}

/// <summary>Puts reminders on the platform's local notifications, which need no permission.</summary>
public sealed class DeviceNotificationsService : INotificationsService
{
    const string CHANNEL_ID = "default_channel";
    const int DefaultImportance = 3;

    public event Action<string>? OnGameOpenedThroughNotification;

    public bool IsAuthorized() => true;

    public bool ShouldRequestAuthorization() => false;

    public void Init()
    {
        Platform.Notifications.RegisterChannel(new(CHANNEL_ID, "Default Channel", "Generic notifications", DefaultImportance));
        // Raised inside Init, so a handler added afterwards misses it.
        if (Platform.Notifications.OpenedThrough is { } title) OnGameOpenedThroughNotification?.Invoke(title);
        CancelAllNotifications();
    }

    /// <summary>
    /// Grants without asking, but a frame later, so the answer comes only once the routine is being
    /// run, not during the call.
    /// </summary>
    public IEnumerator<Wait> RequestAuthorization(Action<bool> onAuthorizationAction)
    {
        yield return Wait.Frame;
        onAuthorizationAction(true);
    }

    public void ScheduleNotification(NotificationData notificationData) => Platform.Notifications.Schedule(CHANNEL_ID, notificationData);

    public void CancelAllNotifications() => Platform.Notifications.CancelAll();
}
