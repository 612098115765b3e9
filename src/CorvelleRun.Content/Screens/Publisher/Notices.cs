namespace CorvelleRun.Content;

/// <summary>The small popups of the screen stack that belong to no other screen.</summary>
public static class Notices
{
    const int SortOrder = 700;

    public static Node For(MenuPanelsManager stack, ConnectivityPanel connectivity)
    {
        var canvas = Ui.Canvas("Notices", SortOrder,
            Ui.Screen(MenuType.VideoUnavailable, isPopup: true, out var noVideo,
                Plain("NoVideo", "AD_UNAVAILABLE", Icons.Video, Tones.Violet, () => stack.CloseMenu(MenuType.VideoUnavailable))),
            Ui.Screen(MenuType.NoInternet, isPopup: true, out var offline,
                Plain("NoConnection", "AD_OFFLINE", Icons.Warning, Tones.Sky, () => stack.CloseMenu(MenuType.NoInternet))
                    .With(connectivity)),
            CloudConflict(stack, out var conflict));
        stack.menuPanels.AddRange(noVideo, offline, conflict);
        return canvas;
    }

    /// <summary>A picture, some words and a button. The key names the words and, with _TITLE, the title.</summary>
    public static Node Plain(string name, string key, Sprite icon, Tone tone, Action close) => Ui.Popup(key + "_TITLE", tone, null,
        Emblem(icon, tone),
        Ui.Paragraph(key),
        Ui.Button.Main("OK", "OK", close)).Named(name);

    public static Node Emblem(Sprite icon, Tone tone, float size = 260) => Ui.Tile(tone, size, Ui.Icon(icon, size * 0.72f).Swaying(4));

    // The popup looks for its panel on its own node, so here the panel is itself the object that is shown and hidden.
    static Node CloudConflict(MenuPanelsManager stack, out MenuPanel panel)
    {
        var popup = new CloudConflictPopup();
        var screen = Ui.Popup("CLOUD_TITLE", Tones.Sky, () => stack.CloseMenu(MenuType.CloudSyncOptions),
            Ui.Paragraph("CLOUD_TEXT"),
            Choice("KeepLocal", "CLOUD_LOCAL", Icons.Home, popup.OnButtonLocal, out popup.lastSaveLocalText),
            Choice("KeepCloud", "CLOUD_REMOTE", Icons.Cloud, popup.OnButtonCloud, out popup.lastSaveCloudText)).Named("CloudConflict");
        panel = new() { type = MenuType.CloudSyncOptions, isPopup = true, screenObject = screen };
        return screen.With(panel, popup).Inactive();

        static Node Choice(string name, string key, Sprite icon, Action choose, out Label savedAt) =>
            Ui.Well(Ui.Button.Text(name, Tones.Teal, key, choose, icon), Ui.Label(out savedAt, Lettering.Small).Tinted(Lettering.Muted));
    }
}
