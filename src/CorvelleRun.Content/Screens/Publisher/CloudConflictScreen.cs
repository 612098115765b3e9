namespace CorvelleRun.Content;

/// <summary>The question which of two saves to keep, when each holds progress that the other lacks.</summary>
public static class CloudConflictScreen
{
    const int SortOrder = 800;

    /// <summary>For the start of the game, before any menu: a screen of its own that the sign-in shows, and that has no way out but a choice.</summary>
    public static Node ForSignIn(ServicesSigninBeforeInit signIn) =>
        Ui.Canvas("Cloud conflict", SortOrder, signIn.cloudConflict = Build(onClose: null, out _).Inactive());

    /// <summary>For the menus' stack. The popup looks for its panel on its own node, so the panel is itself the object shown and hidden.</summary>
    public static Node ForStack(MenuPanelsManager stack, out MenuPanel panel)
    {
        var screen = Build(() => stack.CloseMenu(MenuType.CloudSyncOptions), out _);
        panel = new() { type = MenuType.CloudSyncOptions, isPopup = true, screenObject = screen };
        return screen.With(panel).Inactive();
    }

    static Node Build(Action? onClose, out CloudConflictPopup popup)
    {
        popup = new CloudConflictPopup();
        return Ui.Popup("CLOUD_TITLE", Tones.Sky, onClose,
            Ui.Paragraph("CLOUD_TEXT"),
            Choice("KeepLocal", "CLOUD_LOCAL", Icons.Home, popup.OnButtonLocal, out popup.localProgressText, out popup.lastSaveLocalText),
            Choice("KeepCloud", "CLOUD_REMOTE", Icons.Cloud, popup.OnButtonCloud, out popup.cloudProgressText, out popup.lastSaveCloudText))
            .Named("CloudConflict").With(popup);
    }

    static Node Choice(string name, string key, Sprite icon, Action choose, out Label progress, out Label savedAt) => Ui.Well(
        Ui.Button.Text(name, Tones.Teal, key, choose, icon),
        Ui.Label(out progress, Lettering.Small),
        Ui.Label(out savedAt, Lettering.Small).Tinted(Lettering.Muted));
}
