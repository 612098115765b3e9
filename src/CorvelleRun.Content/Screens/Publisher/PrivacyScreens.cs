/*
 * Builds the node trees for consent and privacy: the built-in legal pages, the form that changes
 * consent, the menu that leads to details and deletion, and the age picker. Page and Form wrap
 * their trees in a PlatformCard through ServiceScreens.Card and hand its close action to their
 * buttons, while the other public builders return bare nodes and take a pane or an action from the
 * caller. Scripts such as PrivacyMenu are created first, receive their labels and buttons through
 * out arguments as the tree is built, and are attached to it last.
 */
using static CorvelleRun.Game.ZJPPrivacySettings;

namespace CorvelleRun.Content;

/// <summary>Consent, the privacy menu, the game's own legal texts and the age picker.</summary>
public static class PrivacyScreens
{
    const int OldestAge = 99;

    /// <summary>The text that stands in for a page without an address.</summary>
    public static Node Page(WebPage page)
    {
        // The switch picks only the stem of the text keys: PAGE_TERMS names the body and
        // PAGE_TERMS_TITLE the title, so a new arm needs both texts. A page without an arm gets
        // the support text instead of an exception.
        var (key, icon) = page switch
        {
            WebPage.PrivacyPolicy or WebPage.AppsPrivacyPolicy => ("PAGE_PRIVACY", Icons.Shield),
            WebPage.TermsOfUse or WebPage.AppsTermsOfUse => ("PAGE_TERMS", Icons.Document),
            WebPage.ThirdParties => ("PAGE_THANKS", Icons.Heart),
            WebPage.DeveloperPage => ("PAGE_ABOUT", Icons.App),
            WebPage.PartnerPrivacy => ("PAGE_PARTNERS", Icons.Language),
            _ => ("PAGE_SUPPORT", Icons.Help),
        };
        return ServiceScreens.Card(close => Ui.Popup(key + "_TITLE", Tones.Sky, close,
            Ui.Icon(icon, 170),
            Ui.Well(Prose(key)),
            Ui.Button.Text("OK", Tones.Teal, "OK", close)).Named("Page").Veiled());
    }

    /// <summary>The form on which the player changes their consent.</summary>
    public static Node Form() => ServiceScreens.Card(close =>
    {
        // Created ahead of the buttons so that one can be bound to its Show. It is attached to a
        // node further down, which is early enough because Show runs on a click.
        var declined = new Pane();
        var refusal = Ui.Button.Text("NoThanks", Tones.Sky, "NO_THANKS", static () => CustomConsentSetConsent(ConsentType.NPA));
        var consent = Ui.Button.Text("Accept", Tones.Teal, "STARTUP_CONSENT_ACCEPT", static () => CustomConsentSetConsent(ConsentType.PA),
            Icons.Tick);
        // Refusing leaves the form open and lays the declined notice over it, whose OK closes the
        // whole card; accepting closes the card at once. The static lambdas above record the
        // choice but cannot capture these locals, so this step is bound separately.
        refusal.Require<Button>().Clicked.Bind(declined.Show);
        consent.Require<Button>().Clicked.Bind(close);
        return Ui.Layer("PrivacyForm",
            Ui.Popup("PRIVACY_FORM_TITLE", Tones.Violet, close, Ui.Icon(Icons.Shield, 180), Ui.Paragraph("PRIVACY_FORM_TEXT"),
                LegalLinks(Links.GoToPrivacyPolicy, Links.GoToTermsOfUse, out _, out _), consent, refusal),
            ConsentDeclined(close).With(declined).Inactive()).Veiled();
    });

    public static Node ConsentDeclined(Action onOk)
    {
        var panel = new ConsentPanel();
        return Ui.Popup("PRIVACY_DECLINED_TITLE", Tones.Sky, null,
            Ui.Icon(Icons.Done, 200),
            Ui.Paragraph("").Out(out panel.consentDeclinedInfoTextLabel),
            Ui.Button.Main("OK", "OK", onOk)).Named("ConsentDeclined").With(panel);
    }

    /// <summary>The privacy menu, hidden until its pane is shown.</summary>
    public static Node Menu(Pane pane)
    {
        // Buttons built below with a null action get no handler here. They are stored in this
        // script's fields instead, so taking one out of the tree leaves its field unset.
        var menu = new PrivacyMenu();
        // The depths given to these panes order the back key: with the confirmation (3) open over
        // the details (2), back hides the confirmation, then the details, then the menu (1).
        var (details, confirm, sent) = (new Pane(), new Pane(), new Pane());
        var screen = Ui.Layer("PrivacyMenu",
            Ui.Popup("PRIVACY_TITLE", Tones.Violet, pane.Hide,
                Ui.Icon(Icons.Shield, 200),
                Ui.Well(Linked("PRIVACY_INTRO"), Linked("PRIVACY_MORE")),
                Ui.Button.Text("Details", Tones.Teal, "PRIVACY_DETAILS", details.Show, Icons.Info),
                Ui.Button.Text("PrivacySettings", Tones.Sky, "", null).Out(out menu.buttonPrivacySettings).Out(out menu.PPText),
                Ui.Column(Ui.Button.Text("Terms", Tones.Sky, "STARTUP_CONSENT_TERMS", null).Out(out menu.buttonTermsOfUseNEA)))
                    .Named("First"),
            menu.parentPrivacySettings = details.On(depth: 2, screen: Ui.Popup("PRIVACY_TITLE",
                Ui.Well(Prose("").Out(out menu.privacySettingsTextLabel)),
                Ui.Row(Ui.Label("PRIVACY_PERSONAL"), Ui.Spring(), Ui.ButtonSwitch("Consent", out menu.togglePrivacy)).Wide(),
                LegalLinks(null, null, out menu.buttonPrivacyPolicy, out menu.buttonTermsOfUse),
                Ui.Row(
                    Ui.Button.Back(null).Out(out menu.buttonExit),
                    Ui.Button.Text("ForgetMe", Tones.Coral, "PRIVACY_FORGET", null, Icons.Bin).Out(out menu.buttonForgetMe)).Wide())
                .Named("Kept")),
            menu.parentConfirm = confirm.On(depth: 3, screen: Ui.Popup("PRIVACY_FORGET", Tones.Coral, null,
                Notices.Emblem(Icons.Bin, Tones.Coral),
                Ui.Paragraph("").Out(out menu.confirmDeleteDataTextLabel),
                Ui.Row(
                    Ui.Button.Text("Cancel", Tones.Sky, "CANCEL", null).Out(out menu.buttonCancel),
                    Ui.Button.Text("Delete", Tones.Coral, "PRIVACY_DELETE", null).Out(out menu.buttonConfirm)).Wide()).Named("Confirm")),
            menu.panelForgetRequestSent = sent.On(depth: 3, screen: Ui.Popup("PRIVACY_FORGET",
                Ui.Icon(Icons.Done, 200),
                Ui.Paragraph("").Out(out menu.deleteRequestSentTextLabel),
                Ui.Button.Main("OK", "OK", null).Out(out menu.buttonOkForgetRequest)).Named("Forgotten")));
        // Veiled comes after the tree is complete, since it tints only scrims already in it. On
        // then attaches the caller's pane, so pane.Show must wait until this method has run.
        return pane.On(screen.With(menu).Veiled(), depth: 1);
    }

    public static Node AgePicker(Action close)
    {
        // OldestAge + 1 makes 100 entries, which counted from 0 end at 99. The wheel is built
        // first because both nudge buttons need the picker it hands out.
        var wheel = Ui.Wheel("Ages", new CoppaZoomStringItem(), OldestAge + 1, out var picker);
        return Ui.Popup("AGE_TITLE", Nudge("Younger", Icons.Up, -1), wheel, Nudge("Older", Icons.Down, 1),
            Ui.Button.Main("OK", "OK", close))
            .Named("AgePicker");

        Node Nudge(string name, Sprite icon, int direction)
        {
            var move = new ManualCoppaMove { picker = picker, directionToMove = direction };
            return Ui.Button.Icon(name, Tones.Sky, icon, move.MovePicker).With(move);
        }
    }

    /// <summary>These popups pile up on each other, so their scrims hide more than the usual one.</summary>
    static Node Veiled(this Node screen)
    {
        // Scrims are found by node name, so this relies on Ui.Scrim naming its node after itself;
        // under another name they would keep their usual tint without any error.
        foreach (var scrim in screen.Tree().Where(node => node.Name == nameof(Ui.Scrim))) scrim.Tinted(Palette.Scrim.WithAlpha(0.97f));
        return screen;
    }

    static Node Prose(string key) => Ui.Paragraph(key, Lettering.Small).Aligned(Align.TopLeft);

    static Node Linked(string key) => Ui.Paragraph(key).Named("Links").Blocking().With(new OpenHyperlinks());

    /// <summary>
    /// Form passes ready actions and discards the buttons; Menu passes null and takes the buttons
    /// into its script's fields.
    /// </summary>
    static Node LegalLinks(Action? onPolicy, Action? onTerms, out Button policy, out Button terms) => Ui.Row(
        Ui.Button.Link("Policy", "STARTUP_CONSENT_PRIVACY", onPolicy).Out(out policy),
        Ui.Button.Link("Terms", "STARTUP_CONSENT_TERMS", onTerms).Out(out terms)).Wide();
}
