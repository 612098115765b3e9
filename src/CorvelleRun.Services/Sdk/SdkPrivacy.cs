/*
 * Keeps the player's consent in the key-value store and tells the game of changes through events.
 * Start announces which form to show, setting Consent stores the answer and announces it, and
 * ForgetUser raises Forgotten for its subscribers to remove what they keep.
 */
using static CorvelleRun.Game.ZJPPrivacySettings;

namespace CorvelleRun.Services;

sealed class SdkPrivacy(World world, ConsentFormType form, IKeyValueStore store, PlatformScreens screens) : INativePrivacy
{
    const string ConsentKey = "consent";

    public event Action<ConsentFormType>? ConsentModeReady;
    public event Action<ConsentType>? ConsentChanged;
    public event Action? PrivacySettingsClosed;
    public event Action? Forgotten;

    public bool IsCcpaJurisdiction => false;
    public bool ShouldShowPrivacySettings => true;

    public ConsentType Consent
    {
        // Enum.TryParse also accepts any number as text, so IsDefined turns away one that matches
        // no member. A missing or unreadable value counts as UNKNOWN.
        get => Enum.TryParse(store.GetString(ConsentKey), out ConsentType stored) && Enum.IsDefined(stored) ? stored : ConsentType.UNKNOWN;
        set
        {
            // Setting the same answer again neither writes nor raises the event.
            if (value == Consent) return;
            store.SetString(ConsentKey, value.ToString());
            world.Post(() => ConsentChanged?.Invoke(value));
        }
    }

    /// <summary>A player who has answered is not asked again.</summary>
    public void Start() => world.Post(() => ConsentModeReady?.Invoke(Consent == ConsentType.UNKNOWN ? form : ConsentFormType.NONE));

    public void ShowPrivacySettings()
    {
        // A form that did not open will never call back, so the closing is announced here for
        // whoever waits on it.
        if (!screens.Open(PlatformScreen.PrivacyForm, _ => PrivacySettingsClosed?.Invoke()))
            world.Post(() => PrivacySettingsClosed?.Invoke());
    }

    public void ForgetUser()
    {
        try
        {
            Forgotten?.Invoke();
        }
        catch (Exception problem) when (SafeFile.IsDiskProblem(problem))
        {
            Log.Error($"The player's data could not be removed: {problem.Message}");
            screens.ReportWriteFailure();
        }
    }
}
