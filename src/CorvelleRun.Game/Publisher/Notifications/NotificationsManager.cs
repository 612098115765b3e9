namespace CorvelleRun.Game;

/// <summary>Schedules the reminders when the game loses the focus and cancels them when it is back, so none fires during play.</summary>
public sealed class NotificationsManager : PersistentSceneSingleton<NotificationsManager>
{
    readonly INotificationsService _notificationsService = new DeviceNotificationsService();
    bool _isFocusLostFromOtherService;

    public bool IsInitialized { get; private set; }
    public bool IsAuthorizedInOS { get; private set; }
    public bool IsAuthorized => IsAuthorizedInOS && SaveManager.Data.allowLocalNotifications;

    public void Init()
    {
        if (IsInitialized) return;
        _notificationsService.OnGameOpenedThroughNotification += title => Note("OnGameOpenedThroughNotification, title: " + title);
        _notificationsService.Init();
        IsAuthorizedInOS = _notificationsService.IsAuthorized();
        IsInitialized = true;
    }

    public bool ShouldRequestAuthorization() => _notificationsService.ShouldRequestAuthorization();

    public void RequestAuthorization(Action<bool>? onAuthorizationComplete)
    {
        Init();
        Note("RequestAuthorization");
        StartRoutine(_notificationsService.RequestAuthorization(isGranted =>
        {
            Note($"RequestAuthorization - granted:{isGranted}");
            IsAuthorizedInOS = isGranted;
            onAuthorizationComplete?.Invoke(IsAuthorized);
        }));
    }

    public void ScheduleNotification(NotificationData data)
    {
        Init();
        if (IsAuthorized) _notificationsService.ScheduleNotification(data);
    }

    public void ScheduleAllNotifications()
    {
        if (IsAuthorized) NotificationGenerator.ScheduleNotifications();
    }

    public void CancelAllNotifications()
    {
        if (IsAuthorized) _notificationsService.CancelAllNotifications();
    }

    /// <summary>For a flow that sends the player to another application: leaving and coming back then changes no reminders.</summary>
    public void SetFocusLostFromOtherService() => _isFocusLostFromOtherService = true;

    public void ResetFocusLostFromOtherService() => _isFocusLostFromOtherService = false;

    protected override void OnCreation()
    {
        Init();
        // The browser or the mail program takes the focus, and giving it back is no return from a break.
        Platform.Links.AddressOpened += SetFocusLostFromOtherService;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        Note($"{(hasFocus ? "AppResumed" : "AppMinimized")} - isFocusLostFromOtherService: {_isFocusLostFromOtherService}");
        if (_isFocusLostFromOtherService) _isFocusLostFromOtherService = !hasFocus;
        else if (hasFocus) CancelAllNotifications();
        else ScheduleAllNotifications();
    }

    static void Note(string text) => Log.Info("NotificationsManager:: " + text);
}
