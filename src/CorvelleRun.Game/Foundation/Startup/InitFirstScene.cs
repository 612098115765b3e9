/*
 * Brings two independent conditions, SDK loaded and consent handled, together in
 * ProceedFromInitScreen. A routine counts the session and asks for the SDK, while consent comes
 * through static events, either as a form type of NONE or as an update with a known value. Once
 * both hold, OperationalManager raises the signal that FirstInitHandler waits for.
 */
using static CorvelleRun.Game.ZJPPrivacySettings;

namespace CorvelleRun.Game;

/// <summary>Counts the launch, and holds the init screen until the SDK is ready and consent is settled.</summary>
public sealed class InitFirstScene : Component
{
    /// <summary>The consent panel, hidden at first.</summary>
    [Wired] public Node parentGDPR = null!;

    public ShaderSet? initShaders;

    bool isHubkitLoaded;
    bool isConsentHandled;

    public void OnButtonAcceptGDPR() => Choose(ConsentType.PA);

    public void OnButtonNoThanksGDPR() => Choose(ConsentType.NPA);

    public void OnButtonLink(string aURL) => Platform.Links.Open(aURL);

    public void OnButtonLink(WebPage page) => Platform.Links.Open(page);

    protected override void OnCreated() => StartRoutine(InitCoro());

    /// <summary>
    /// The events are static and outlive this component, so without this they would go on calling
    /// it after its scene is gone.
    /// </summary>
    protected override void OnDestroyed()
    {
        OnRemoteConsentModeReadyEvent.Remove(OnRemoteConsentModeReady);
        OnConsentUpdateEvent.Remove(OnConsentUpdated);
    }

    IEnumerator<Wait> InitCoro()
    {
        Trace.Log();
        // Subscribed before the SDK is asked for, so that consent news raised during its start is
        // heard.
        OnRemoteConsentModeReadyEvent.Add(OnRemoteConsentModeReady);
        OnConsentUpdateEvent.Add(OnConsentUpdated);
        initShaders?.WarmUp();
        yield return Wait.Frame;

        Trace.Log();
        SaveManager.Data.sessionCount++;
        SaveManager.Instance.SaveLocally(false);
        OperationalManager.WhenSdkIsReady(HubkitReadyHandler);
        Trace.Log();
    }

    void OnRemoteConsentModeReady(ConsentFormType aConsentType)
    {
        Log.Info($"OnRemoteConsentModeReady {aConsentType}");
        if (aConsentType == ConsentFormType.NONE) ConsentHandled();
        else parentGDPR.Active = true;
    }

    void OnConsentUpdated(ConsentType consent)
    {
        Log.Info($"consent updated{consent}");
        if (consent != ConsentType.UNKNOWN) ConsentHandled();
    }

    /// <summary>
    /// Only passes the answer on. Consent counts as settled when OnConsentUpdated hears a value
    /// other than UNKNOWN.
    /// </summary>
    void Choose(ConsentType consent)
    {
        Log.Info($"Consent selected: {consent}");
        QuillonManager.Instance.SetConsent(consent);
        parentGDPR.Active = false;
    }

    void ConsentHandled()
    {
        Log.Info("Consent handled");
        // Either event can lead here, and an update can come again; only the first goes on.
        if (isConsentHandled) return;
        Log.Info("will handle Consent");
        isConsentHandled = true;
        ProceedFromInitScreen();
    }

    void HubkitReadyHandler()
    {
        isHubkitLoaded = true;
        OperationalManager.Log("================= HUBKITREADYHANDLER");
        ProceedFromInitScreen();
    }

    void ProceedFromInitScreen()
    {
        if (!isHubkitLoaded || !isConsentHandled) return;
        Log.Info("proceed from init screen");
        Anl.LogTutorialStepEnd(Anl.STEP_GAME_STARTED);
        OperationalManager.Instance.InitScreenReady();
    }
}
