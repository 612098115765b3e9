namespace CorvelleRun.Services;

/// <summary>A notification as the desktop's notifier gets it. The icon's path is empty when there is no icon.</summary>
public sealed record Notice(string Title, string Message, string IconPath);

/// <summary>The stored reminders. One that falls due while the game runs goes to the desktop's notifier.</summary>
public sealed class NotificationSchedule : ILocalNotifications
{
    public const string FileName = "notifications.json";

    /// <summary>The resource folder of the icons, each the text of an SVG picture.</summary>
    public const string IconFolder = "NotificationIcons/";

    readonly KeptFile<List<NotificationData>> file;
    readonly DataFolder folder;
    readonly TrustedClock clock;
    readonly Action<Notice>? showNotice;
    readonly HashSet<string> channels = [];

    internal NotificationSchedule(Disk disk, Heartbeat heartbeat, TrustedClock clock, Action<Notice>? showNotice)
    {
        folder = disk.Folder;
        this.clock = clock;
        this.showNotice = showNotice;
        file = new(disk, FileName, all => all.All(one =>
            one is { Title: not null, Message: not null, SmallIconName: not null, LargeIconName: not null }));
        heartbeat.Beat += ShowDue;
    }

    /// <summary>A desktop's notification cannot start the game.</summary>
    public string? OpenedThrough => null;

    public IReadOnlyList<NotificationData> Scheduled => file.Value;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(string channelId, NotificationData notification)
    {
        if (!channels.Contains(channelId)) throw new InvalidOperationException($"There is no notification channel \"{channelId}\".");
        file.Value.Add(notification);
        file.Changed();
    }

    public void CancelAll()
    {
        if (file.Value.Count > 0) file.Changed();
        file.Value.Clear();
    }

    void ShowDue()
    {
        // What an earlier launch left is about to be cancelled, not shown.
        if (channels.Count == 0) return;
        for (int i = 0; i < file.Value.Count; i++)
        {
            var due = file.Value[i];
            if (due.TimeToFire > clock.LocalNow) continue;
            file.Value.RemoveAt(i--);
            file.Changed();
            showNotice?.Invoke(new(due.Title, due.Message, IconFile(due.SmallIconName) ?? IconFile(due.LargeIconName) ?? ""));
        }
    }

    /// <summary>The notifier is another program, so it needs the picture as a file.</summary>
    string? IconFile(string name)
    {
        if (!SafeFile.IsPlainName(name) || Resources.Load<TextAsset>(IconFolder + name) is not { } picture) return null;
        try
        {
            string path = Path.Combine(Directory.CreateDirectory(folder.PathOf("icons")).FullName, name + ".svg");
            File.WriteAllText(path, picture.Text);
            return path;
        }
        catch (Exception problem) when (SafeFile.IsDiskProblem(problem))
        {
            return null;
        }
    }
}
