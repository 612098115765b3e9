/*
 * Keeps the settings controls in step with the saved data and with the services behind them.
 * Enabling the screen refreshes the toggles, the sign-in label and the privacy buttons; the toggle
 * handlers then write the player's choice to SaveManager.Data and save it locally. Answers that
 * arrive later, from the notification request, the sign-in service or the consent event, come back
 * through callbacks that refresh the same controls.
 */
namespace CorvelleRun.Game;

/// <summary>The settings screen: music, sound, notifications, privacy and the tutorial's replay.</summary>
public sealed class SettingsPanel : Component
{
    [Wired] public Toggle musicToggle = null!, soundToggle = null!, localNotificationsToggle = null!;
    [Wired] public Node moreGamesBtn = null!, privacyPolicy = null!, termsOfService = null!, privacySettings = null!;
    [Wired] public Button privacySettingsButton = null!;

    /// <summary>Controls that this edition keeps hidden, should a screen have them. The toggle is hidden with its parent.</summary>
    public Toggle? cloudToggle;

    public Node? CheatsButton, signInBtn;
    public Label? signInText;

    public void OnToggleMusic(bool isOn)
    {
        // Stored before the volume is updated, because UpdateMusicVolume is given no value and
        // must find the setting for itself.
        SaveManager.Data.isMusicOn = isOn;
        AudioManager.Instance.UpdateMusicVolume();
        SaveManager.Instance.SaveLocally(false);
    }

    public void OnToggleSound(bool isOn)
    {
        SaveManager.Data.isSoundOn = isOn;
        SaveManager.Instance.SaveLocally(false);
    }

    /// <summary>
    /// Switching on without the system's permission asks for it first, and nothing is saved until
    /// the answer comes. A refusal reaches SetNotificationOptStatus as false, which puts the toggle
    /// back to off and saves that.
    /// </summary>
    public void OnToggleLocalNotifications(bool isOn)
    {
        Log.Info($"Toggle Notification: {isOn}");
        if (isOn && !NotificationsManager.Instance.IsAuthorizedInOS)
            NotificationsManager.Instance.RequestAuthorization(SetNotificationOptStatus);
        else SetNotificationOptStatus(isOn);
    }

    public void OnToggleCloud(bool isOn)
    {
        // An unchanged value stops here, so that cloud sync isn't switched again to the state it
        // already has.
        if (isOn == SaveManager.Data.isUsingCloudStorage) return;
        SaveManager.CloudDataManager.EnableCloudSync(isOn);
        SaveManager.Instance.SaveLocally(false);
    }

    public void OnSignInButton()
    {
        // The sign-in result is ignored because UpdateSignInState asks the manager afresh; after a
        // failed attempt the label still reads "Sign In".
        if (QuillonManager.Instance.IsSignedIn()) QuillonManager.Instance.SignOut(UpdateSignInState);
        else QuillonManager.Instance.SignIn(_ => UpdateSignInState());
    }

    public void OnButtonMoreGames() => AdsManager.Instance.ShowGamerack();

    public void StartTutorial() => MainMenuModel.LoadLevel(MainMenuModel.FirstLevel);

    protected override void OnCreated() =>
        privacySettingsButton.Clicked.Add(static () => ZJPPrivacySettings.ShowPrivacySettings(static () => { }));

    protected override void OnEnabled()
    {
        ZJPPrivacySettings.OnRemoteConsentModeReadyEvent.Add(OnConsentModeReady);
        musicToggle.SetSilently(SaveManager.Data.isMusicOn);
        soundToggle.SetSilently(SaveManager.Data.isSoundOn);
        localNotificationsToggle.SetSilently(NotificationsManager.Instance.IsAuthorized);
        moreGamesBtn.Active = ZJPPromotion.IsReady();
        CheatsButton?.Active = false;
        cloudToggle?.Node.Parent?.Active = false;
        signInBtn?.Active = false;
        UpdateSignInState();
        UpdatePrivacyButtons();
    }

    protected override void OnDisabled() => ZJPPrivacySettings.OnRemoteConsentModeReadyEvent.Remove(OnConsentModeReady);

    void SetNotificationOptStatus(bool isAllowed)
    {
        localNotificationsToggle.SetSilently(isAllowed);
        SaveManager.Data.allowLocalNotifications = isAllowed;
        SaveManager.Instance.SaveLocally(false);
    }

    void UpdateSignInState() => signInText?.Text = QuillonManager.Instance.IsSignedIn() ? "Sign Out" : "Sign In";

    void OnConsentModeReady(ZJPPrivacySettings.ConsentFormType form) => UpdatePrivacyButtons();

    /// <summary>
    /// Shows either the privacy settings button or the pair of policy and terms links, never both.
    /// It runs again when the consent mode becomes ready, as the answer may have changed since the
    /// screen opened.
    /// </summary>
    void UpdatePrivacyButtons()
    {
        privacySettings.Active = ZJPPrivacySettings.ShouldShowPrivacySettings();
        privacyPolicy.Active = termsOfService.Active = !privacySettings.Active;
    }
}
