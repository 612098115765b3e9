/*
 * Adds three announcements to the menu scene. The hero popup becomes a screen of its own under
 * MenuType.WhatsNew, while the other two start inactive, held by the map panel's screen object,
 * with the component that drives each attached to the map. AddTo reads scene.View,
 * scene.Controller and scene.Map, so these must exist before it runs.
 */
namespace CorvelleRun.Content;

/// <summary>The menu's announcements: the newest hero, the end of the campaign, and the dated greetings.</summary>
static class NewsScreens
{
    /// <summary>
    /// The picture, the title key (CHAR_VIXARRA) and the hero that the panel navigates to follow
    /// from this value. The text key NEWS_HERO does not, so it needs its own change.
    /// </summary>
    const MissionHandler.Characters NewestHero = MissionHandler.Characters.Vixarra;

    public static void AddTo(MenuScene scene)
    {
        AddWhatsNew(scene);
        AddComingSoon(scene);
        AddGreetings(scene);
    }

    static void AddWhatsNew(MenuScene scene)
    {
        var news = scene.View.whatsNewPanel = new()
        {
            menuController = scene.Controller, isShowingNewCharacter = true, characterTypeToNavigate = NewestHero,
            willNavigateToLastUnlockedLevel = true,
        };
        var popup = Ui.Popup("NEWS_TITLE", Tones.Coral, scene.Closing(MenuType.WhatsNew),
            Ui.Tile(Tones.Sky, 620, Ui.Icon(Cast.Of(NewestHero).FullLength, 600).Bobbing(8), Ui.Sparkles()),
            Ui.Title($"CHAR_{NewestHero.ToString().ToUpperInvariant()}").Outlined(Palette.Gold),
            Ui.Paragraph("NEWS_HERO"),
            Ui.Button.Main("Meet", "NEWS_GO", news.OnClickGO));
        scene.AddScreen(Ui.Screen(MenuType.WhatsNew, isPopup: false, out news.menuPanel, popup.AnnouncedBy(Sounds.Reward)).With(news));
    }

    static void AddComingSoon(MenuScene scene)
    {
        var soon = new PanelComingSoon { controller = scene.Controller };
        // The closing lambda reads the field when it is clicked, not when it is built, so it may
        // name the popup that this statement is still assigning.
        soon.comingSoonPopUp = Ui.Popup("SOON_TITLE", Tones.Violet, () => soon.comingSoonPopUp.Active = false,
            Notices.Emblem(Icons.Trophy, Tones.Gold, 320),
            Ui.Paragraph("SOON_TEXT"),
            Ui.Button.Main("Run endless", "SOON_GO", soon.SendToInfiniteLevel, Icons.Endless)).Named("Coming soon").Holding(Ui.Confetti())
                .Inactive();
        soon.comingSoonPopUp.Add<BackKeyCatcher>().Caught.Bind(() => soon.comingSoonPopUp.Active = false);
        scene.Map.Panel.ScreenObject.With(soon).Holding(soon.comingSoonPopUp);
    }

    static void AddGreetings(MenuScene scene)
    {
        var greetings = new WhatIsNew { Holder = scene.Map.Controls };
        // Declared ahead of its value because the close handler captures the variable, which holds
        // the finished popup by the time anyone can click.
        Node? popup = null;
        popup = Notices.Plain("Greeting", "NEWS_GREETING", Icons.Mail, Tones.Sky, () => greetings.OnClickClose(popup!)).Inactive();
        popup.Add<BackKeyCatcher>().Caught.Bind(() => greetings.OnClickClose(popup));
        // All announcements point at the same node, so two greetings cannot stand side by side.
        foreach (var announcement in greetings.announcements) announcement.PopUp = popup;
        scene.Map.Panel.Node.With(greetings);
        scene.Map.Panel.ScreenObject.Holding(popup);
        scene.Map.Panel.OnMenuOpen.Bind(greetings.EnableObject);
    }
}
