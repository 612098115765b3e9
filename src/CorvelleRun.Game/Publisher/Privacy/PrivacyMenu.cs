/*
 * Runs the privacy menu on top of QuillonManager, which holds the consent and carries out the
 * request to be forgotten. OnCreated reads the consent and wires the buttons once, while OnEnabled
 * fills in the long texts each time the menu appears. Forgetting takes two steps: one button opens
 * the confirmation, and only confirming it calls ForgetPlayer, which ends on the panel that says
 * the request was sent. ConsentPanel borrows the same paragraph helper.
 */
using static CorvelleRun.Game.ZJPPrivacySettings;

namespace CorvelleRun.Game;

/// <summary>The privacy menu: the consent toggle, the legal texts, and the request to be forgotten.</summary>
public sealed class PrivacyMenu : Component
{
    [Wired] public Button buttonConfirm = null!;
    [Wired] public Button buttonCancel = null!;
    [Wired] public Button buttonForgetMe = null!;
    [Wired] public Button buttonPrivacyPolicy = null!;
    [Wired] public Button buttonTermsOfUse = null!;
    [Wired] public Button buttonPrivacySettings = null!;
    [Wired] public Button buttonExit = null!;
    [Wired] public Button buttonTermsOfUseNEA = null!;
    [Wired] public Button buttonOkForgetRequest = null!;
    [Wired] public Node parentPrivacySettings = null!;
    [Wired] public Node parentConfirm = null!;
    [Wired] public Node panelForgetRequestSent = null!;
    [Wired] public Label PPText = null!;
    [Wired] public BetterToggle togglePrivacy = null!;
    [Wired] public Label privacySettingsTextLabel = null!;
    [Wired] public Label confirmDeleteDataTextLabel = null!;
    [Wired] public Label deleteRequestSentTextLabel = null!;

    static QuillonManager Bridge => QuillonManager.Instance;

    /// <summary>
    /// Looks the texts up at the time of the call and puts a blank line between them, with none
    /// before the first or after the last.
    /// </summary>
    internal static string Paragraphs(params LK[] texts) => string.Join("\n\n", texts.Select(text => Loc.Get(text)));

    protected override void OnCreated()
    {
        // Set before listening, so that opening the menu never changes the stored consent.
        togglePrivacy.isOn = Bridge.GetConsent() == ConsentType.PA;
        // Each change is stored at once; there is no separate step to apply it.
        togglePrivacy.onValueChanged.Add(isOn => Bridge.SetConsent(isOn ? ConsentType.PA : ConsentType.NPA));

        // Clears the two inner panels along with the menu, so that neither is still open when the
        // menu is shown again.
        buttonExit.Clicked.Add(() => parentPrivacySettings.Active = parentConfirm.Active = panelForgetRequestSent.Active = false);
        buttonPrivacySettings.Clicked.Add(OpenPrivacySettings);
        // Opens the confirmation unless the "request sent" panel is showing. Because of the |=, a
        // confirmation that is already open stays open in either case.
        buttonForgetMe.Clicked.Add(() => parentConfirm.Active |= !panelForgetRequestSent.Active);
        buttonConfirm.Clicked.Add(ForgetPlayer);
        buttonCancel.Clicked.Add(() => parentConfirm.Active = false);
        buttonOkForgetRequest.Clicked.Add(() => panelForgetRequestSent.Active = false);
        buttonPrivacyPolicy.Clicked.Add(Links.GoToPrivacyPolicy);
        buttonTermsOfUse.Clicked.Add(Links.GoToTermsOfUse);
        buttonTermsOfUseNEA.Clicked.Add(Links.GoToTermsOfUse);

        bool offersSettings = Bridge.ShouldShowPrivacyPolicyOption();
        // The separate terms button and the settings option exclude each other. It is the button's
        // parent that is switched, so the button must sit under a node that holds nothing else
        // needed here.
        buttonTermsOfUseNEA.Node.Parent!.Active = !offersSettings;
        PPText.Text = Loc.Get(offersSettings ? LK.PRIVACY_POLICY_AND_SETTINGS : LK.PRIVACY_POLICY);
    }

    protected override void OnEnabled()
    {
        // Looked up on each enabling, so the texts follow the current localisation.
        privacySettingsTextLabel.Text =
            Paragraphs(LK.PRIVACY_SETTINGS_1, LK.PRIVACY_SETTINGS_2, LK.PRIVACY_SETTINGS_3, LK.PRIVACY_SETTINGS_4, LK.PRIVACY_SETTINGS_5);
        confirmDeleteDataTextLabel.Text = Paragraphs(LK.CONFIRM_DELETE_DATA_1, LK.CONFIRM_DELETE_DATA_2);
        deleteRequestSentTextLabel.Text =
            Paragraphs(LK.DELETE_REQUEST_SENT_1, LK.DELETE_REQUEST_SENT_2, LK.DELETE_REQUEST_SENT_3, LK.DELETE_REQUEST_SENT_4);
    }

    static void OpenPrivacySettings()
    {
        // Asked again at each click rather than taken from OnCreated, so the answer at that moment
        // decides between the settings form and the policy page.
        bool offersSettings = Bridge.ShouldShowPrivacyPolicyOption();
        OperationalManager.Log($"Should show ppo: {offersSettings}");
        if (offersSettings) ShowPrivacySettings();
        else Links.GoToPrivacyPolicy();
    }

    void ForgetPlayer()
    {
        Bridge.ForgetUser();
        // Events carry this id too, and it would tie those to come to the ones just removed.
        SaveManager.Data.userID = null;
        // Saving right away keeps the cleared id from returning at the next load, and the sync
        // passes the change on to the cloud copy.
        SaveManager.Instance.SaveLocally(cloudSync: true);
        // The handler from OnCreated is listening by now, so switching off a toggle that was on
        // also stores NPA as the consent.
        togglePrivacy.isOn = false;
        parentConfirm.Active = false;
        panelForgetRequestSent.Active = true;
    }
}

/// <summary>Explains what declining the consent means.</summary>
public sealed class ConsentPanel : Component
{
    [Wired] public Label consentDeclinedInfoTextLabel = null!;

    protected override void OnEnabled() =>
        consentDeclinedInfoTextLabel.Text = PrivacyMenu.Paragraphs(LK.CONSENT_DECLINED_1, LK.CONSENT_DECLINED_2, LK.CONSENT_DECLINED_3);
}
