/*
 * Opens the native privacy settings, and reads and writes the player's consent. Each query has a
 * fixed answer for a host without a native side. Connect, called from ZJPCore.Setup, forwards the
 * native events to the signals and runs the waiting action when the settings close.
 */
namespace CorvelleRun.Game;

public static class ZJPPrivacySettings
{
    static readonly PerBoot<Signal<ConsentFormType>> consentModeReady = new(() => new());
    static readonly PerBoot<Signal<ConsentType>> consentUpdate = new(() => new());
    static readonly PerBoot<Action?> pending = new();

    /// <summary>PA accepts personalised ads, NPA declines them, and UNKNOWN stands until the player has chosen.</summary>
    public enum ConsentType { UA, NPA, PA, NE, UNKNOWN }

    public enum ConsentFormType { NONE, ANY, NO_PURCHASE }

    public static Signal<ConsentFormType> OnRemoteConsentModeReadyEvent => consentModeReady.Value;
    public static Signal<ConsentType> OnConsentUpdateEvent => consentUpdate.Value;

    public static void ShowPrivacySettings(Action? onClosed = null)
    {
        // Stored before the native call, so that it is in place even if the settings close during
        // that call. A newer call replaces the action still waiting, and null clears it.
        pending.Value = onClosed;
        Native("ShowPrivacySettings:")?.ShowPrivacySettings();
    }

    public static bool ShouldShowPrivacySettings() => Native("ShouldShowPrivacySettings:")?.ShouldShowPrivacySettings ?? true;

    public static void ForgetUser() => Native("ForgetUser:")?.ForgetUser();

    /// <summary>
    /// Without a native side the assignment is skipped, and the consent goes on reading as UNKNOWN.
    /// </summary>
    public static void CustomConsentSetConsent(ConsentType consent) =>
        Native($"CustomConsentSetConsent:consent={consent}")?.Consent = consent;

    public static ConsentType CustomConsentGetConsent() => Native("CustomConsentGetConsent:")?.Consent ?? ConsentType.UNKNOWN;

    public static bool IsCcpaJurisdiction() => Native("IsCcpaJurisdiction:")?.IsCcpaJurisdiction ?? false;

    internal static void Connect()
    {
        if (Native("Connect:") is not { } native) return;
        native.ConsentModeReady += OnRemoteConsentModeReadyEvent.Raise;
        native.ConsentChanged += OnConsentUpdateEvent.Raise;
        // The slot is read at each close, not here, so the action stored last is the one that
        // runs.
        native.PrivacySettingsClosed += () => pending.Value?.Invoke();
    }

    static INativePrivacy? Native(string operation) => ZJPCore.Native<INativePrivacy>("ZJPPrivacySettings::" + operation);
}
