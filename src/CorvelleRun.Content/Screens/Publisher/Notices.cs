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
            CloudConflictScreen.ForStack(stack, out var conflict));
        stack.menuPanels.AddRange(noVideo, offline, conflict);
        return canvas;
    }

    /// <summary>A picture, some words and a button. The key names the words and, with _TITLE, the title.</summary>
    public static Node Plain(string name, string key, Sprite icon, Tone tone, Action close) => Ui.Popup(key + "_TITLE", tone, null,
        Emblem(icon, tone),
        Ui.Paragraph(key),
        Ui.Button.Main("OK", "OK", close)).Named(name);

    public static Node Emblem(Sprite icon, Tone tone, float size = 260) => Ui.Tile(tone, size, Ui.Icon(icon, size * 0.72f).Swaying(4));
}
