/*
 * Builds the settings dialog and wires its controls to one SettingsPanel. The builders fill that
 * panel's fields through out parameters while the dialog is being composed, so the toggles can be
 * bound to their handlers only afterwards. The finished popup shares its screen with the hidden
 * developer buttons and the privacy menu. Language cards stand apart from the panel: a click goes
 * straight to the menu controller, and each card works out for itself whether to show its mark.
 */
namespace CorvelleRun.Content;

static class SettingsScreen
{
    /// <summary>
    /// Language is the identifier that is compared with Loc.Instance.CurrentLanguage, so it must
    /// match that spelling exactly. OwnName is only what the card displays.
    /// </summary>
    static readonly (string Language, string OwnName, string Flag)[] languages =
        [("English", "English", "flag-english"), ("French", "Français", "flag-french"), ("German", "Deutsch", "flag-german")];

    public static void AddTo(MenuScene scene)
    {
        // The same pane goes to the YourData button, which shows it, and to PrivacyScreens.Menu,
        // which builds the menu for it.
        var (settings, privacy) = (new SettingsPanel(), new Pane());
        var dialog = Ui.Dialog("MAP_SETTINGS", Tones.Violet, scene.Closing(MenuType.Settings),
            Ui.Well(
                Ui.Setting(Icons.Music, "SETTINGS_MUSIC", Ui.Switch("Music", out settings.musicToggle)),
                Ui.Setting(Icons.Sound, "SETTINGS_SOUND", Ui.Switch("Sound", out settings.soundToggle)),
                Ui.Setting(Icons.Bell, "SETTINGS_REMINDERS", Ui.Switch("Reminders", out settings.localNotificationsToggle))).Spaced(0)
                    .Padded(new(40, 16)),
            Ui.Row(languages.Select(entry => LanguageCard(scene.Controller, entry.Language, entry.OwnName, Icons.Named(entry.Flag))))
                .Spaced(32),
            Ui.Button.Text("Replay tutorial", Tones.Sky, "SETTINGS_TUTORIAL", settings.StartTutorial, Icons.Replay),
            Ui.Button.Text("YourData", Tones.Sky, "PRIVACY_TITLE", privacy.Show, Icons.Document),
            Ui.Button.Text("More games", Tones.Violet, "SETTINGS_MORE_GAMES", settings.OnButtonMoreGames, Icons.Gift)
                .As(out settings.moreGamesBtn),
            Ui.Row(
                Ui.Button.Link("Privacy policy", "SETTINGS_PRIVACY", Links.GoToPrivacyPolicy).As(out settings.privacyPolicy),
                Ui.Button.Link("Terms", "SETTINGS_TERMS", Links.GoToTermsOfUse).As(out settings.termsOfService),
                Ui.Button.Link("Privacy settings", "SETTINGS_PRIVACY_CHOICES", null).As(out settings.privacySettings)
                    .Out(out settings.privacySettingsButton)).Named("Links").Wide());
        settings.musicToggle.Changed.Bind(settings.OnToggleMusic);
        settings.soundToggle.Changed.Bind(settings.OnToggleSound);
        settings.localNotificationsToggle.Changed.Bind(settings.OnToggleLocalNotifications);
        var popup = Ui.Modal("Popup", dialog).With(settings).AnnouncedBy(Sounds.Open);
        scene.AddScreen(Ui.Screen(MenuType.Settings, isPopup: false, out _, popup, DeveloperScreens.HiddenButtons(),
            PrivacyScreens.Menu(privacy)));
    }

    static Node LanguageCard(MainMenuController controller, string language, string ownName, Sprite flag)
    {
        // One instance serves twice: the click hands it to the controller, and the card's node
        // carries it so that CurrentLanguageMark can read the language from there.
        var choice = new LanguageButton { language = language };
        var mark = Ui.Cover(Skins.Frame(Palette.Gold, 40, 12), -6).Holding(Ui.Icon(Icons.Done, 76).CentredOn(Align.TopRight, -14, -14));
        return Ui.Clickable(language, () => controller.OnButtonLanguage(choice),
            Ui.Picture(Skins.Rounded(Color.White, 36, Palette.Sand, 4, lip: 10), 252, 216).As(out var raised),
            Ui.Cover(Skins.Well(Palette.Well, Palette.Sand)).As(out var pressed).Inactive(),
            Ui.Icon(flag, 128).At(0, 32, 0), Ui.Label(ownName, Lettering.Small).At(0, -56, 0), mark)
                .With(choice, new CurrentLanguageMark { mark = mark },
                    new CustomButtonPressBehaviour { defaultButton = raised, pressedButton = pressed });
    }

    sealed class CurrentLanguageMark : Component
    {
        [Wired] public Node mark = null!;

        /// <summary>
        /// Comparing every frame lets the mark move from card to card after a change of language
        /// without any event. It relies on a LanguageButton on the same node.
        /// </summary>
        protected override void OnLateFrame() => mark.Active = Loc.Instance.CurrentLanguage == Node.Require<LanguageButton>().language;
    }
}
