/*
 * Builds the consent question as one inactive node with two parts: the harbour under a camera of
 * its own, as the source of the blur, and a canvas with the still and the dialogs. The
 * BlurController ties them together, holding the camera, the blur and the node to blur, while
 * BlurMe names the still as its image. Accepting goes straight to InitFirstScene, but declining
 * first opens a second dialog.
 */
namespace CorvelleRun.Content;

/// <summary>The question of consent, over a blurred still of the title. It is hidden unless the deployment asks it.</summary>
public static class ConsentScreen
{
    const int SortOrder = 10;
    const float BackdropDistance = 100;

    public static Node Build(InitFirstScene init)
    {
        var camera = new Camera { SeesAtmosphere = false };
        var blur = new BlurController { uiCam = camera, blur = new() { Enabled = false } };
        // The refusal handler belongs to this second dialog; NoThanks in the first one only makes
        // it active.
        var declined = PrivacyScreens.ConsentDeclined(init.OnButtonNoThanksGDPR).Inactive();
        var still = new TextureImage { Color = Tones.Violet.Light };
        // The harbour and its camera have an inactive node of their own, so showing the question
        // does not by itself switch them on.
        return init.parentGDPR = new Node("Consent question").With(blur).Inactive().Holding(
            new Node("To blur").Inactive().As(out blur.backgroundToBlur).Holding(
                new Node("Camera").With(camera, blur.blur),
                Ui.Canvas("Backdrop", camera, BackdropDistance, TitleScreens.Harbour())),
            Ui.Canvas("Consent", SortOrder,
                Ui.Layer("Still").With(still, new BlurMe { blurController = blur, imageToBlur = still }).FadingIn(),
                Dialog(init, onDecline: () => declined.Active = true).Pin(Align.Centre, 0, -40).PoppingIn(from: 0.6f),
                declined));
    }

    static Node Dialog(InitFirstScene init, Action onDecline) => Ui.Dialog("STARTUP_CONSENT_TITLE", Tones.Violet, onClose: null,
        Ui.Icon(Icons.Shield, 180),
        Ui.Paragraph("STARTUP_CONSENT_TEXT", Lettering.Small),
        Ui.Row(
            Ui.Button.Link("Terms", "STARTUP_CONSENT_TERMS", () => init.OnButtonLink(WebPage.TermsOfUse)),
            Ui.Button.Link("Privacy", "STARTUP_CONSENT_PRIVACY", () => init.OnButtonLink(WebPage.PrivacyPolicy))).Wide(),
        Ui.Button.Text("Accept", Tones.Teal, "STARTUP_CONSENT_ACCEPT", init.OnButtonAcceptGDPR, Icons.Tick),
        Ui.Button.Text("NoThanks", Tones.Sky, "NO_THANKS", onDecline));
}
