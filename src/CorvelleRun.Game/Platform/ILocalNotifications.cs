namespace CorvelleRun.Game;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder. It fires at a local time.</summary>
public readonly record struct NotificationData(string Title, string Message, string SmallIconName, string LargeIconName,
    DateTime TimeToFire);

public interface ILocalNotifications
{
    /// <summary>The title of the notification through which the game was opened, if it was.</summary>
    string? OpenedThrough { get; }

    void RegisterChannel(NotificationChannel channel);

    void Schedule(string channelId, NotificationData notification);

    void CancelAll();
}
