/*
 * Builds the screens that stand over a halted or finished run and stores their parts in the run's
 * view and its panels, through which they are filled and switched later. Regular and Endless share
 * the frame made by Screen, with the portrait, title, score and coins, and add their own rows and
 * buttons. Regular also makes the question before giving up but does not hold it: QuitQuestion
 * hands it out, so Regular has to be called first.
 */
namespace CorvelleRun.Content;

/// <summary>The screen of a paused or lost run, the end of an endless one, and the question before giving up.</summary>
static class PauseScreens
{
    const float HeroSize = 600;

    public static Node Regular(GameController run, PortraitStage portrait)
    {
        var (view, panel) = (run.view, run.view.pausePanel = new());
        // A crown mission is played with every star won: what giving it up loses is its chest.
        bool isCrownMission = PersistentData.InstanceExists && PersistentData.CurrentLevel.missionType == MissionType.Vip;
        // Built before the screen, because the resume button's escape handling below takes it as
        // an argument. Without PersistentData the star and the ordinary words are used.
        view.parentConfirmQuitMenu = Ui.Popup("RUN_QUIT_TITLE", Tones.Coral, null,
            Ui.Icon(isCrownMission ? Icons.ChestSpecial : Icons.StarEmpty, 180).Swaying(),
            Ui.Paragraph(isCrownMission ? "RUN_QUIT_WORDS_CROWN" : "RUN_QUIT_WORDS"),
            Ui.Button.Main("Stay", "RUN_QUIT_NO", run.OnButtonNoQuit).OnEscape(),
            Ui.Button.Text("Give up", Tones.Coral, "RUN_QUIT_YES", run.OnButtonConfirmQuit));

        // The well holds the parts for every kind of run at once. The endless message and the
        // villain stage's goal start hidden, while the ordinary message and the star bar start
        // shown.
        var screen = Screen("Pause screen", run, panel, portrait,
            Ui.Well(
                Ui.Paragraph("").Out(out panel.labelPauseDescription).As(out panel.normalLevelMsg),
                Ui.Column(Ui.Paragraph(""), Ui.Icon(Icons.Endless, 120)).Spaced(8).As(out panel.infiniteLevelMsg).Inactive(),
                GoalPanels.Bar(out panel.pauseProgress),
                GoalPanels.Stage(out view.progressPauseHudZV).Inactive()),
            Ui.Button.Main("Resume", "RUN_RESUME", run.OnButtonResume, Icons.Play).OnEscape(view.parentConfirmQuitMenu)
                .As(out panel.buttonResume),
            Ui.Button.Main("Retry", "RUN_RETRY", run.OnButtonReplay, Icons.Replay).Out(out panel.replayButton),
            Ui.Button.Text("Quit", Tones.Sky, "RUN_TO_MAP", run.OnButtonQuit, Icons.Map).As(out panel.buttonQuit));
        // The question's scrim alone would leave the pause buttons showing through under it.
        var body = screen.Child("Body")!;
        // Bound to the question's own showing and hiding, so the body comes back whichever way the
        // question is closed.
        var asking = view.parentConfirmQuitMenu.Add<ActivationEvents>();
        asking.onEnable.Bind(() => body.Active = false);
        asking.onDisable.Bind(() => body.Active = true);
        // levelEnded is read at each showing and not while building, so the same screen sounds
        // lost after a defeat and merely opens for a pause.
        return screen.Holding(DebugControls(run)).WhenShown(() => Cues.Play(run.model.levelEnded ? Sounds.Lose : Sounds.Open));
    }

    public static Node Endless(GameController run, PortraitStage portrait)
    {
        var (view, panel) = (run.view, run.view.endlessPanel = new());
        var best = Ui.Row(Ui.Icon(Icons.Trophy, 140).Swaying(),
            Ui.Label(out view.highScore_Endless, Lettering.Reward).Outlined(Palette.Gold));
        // Quit is the one way out here, so escape presses it too. The reward sound comes with the
        // screen; the win sound waits for the confetti, which starts inactive and is switched on
        // through the view.
        return Screen("Endless screen", run, panel, portrait,
                Ui.Well(Heading("HUD_BEST"), best, Ui.Paragraph("", Lettering.Small).Out(out view.highScoreInfo_Endless)),
                Ui.Paragraph("", Lettering.Small).Tinted(Lettering.Muted).Out(out panel.labelPauseDescription),
                Ui.Button.Main("Quit", "RUN_TO_MAP", run.OnButtonQuit, Icons.Map).OnEscape().As(out panel.buttonQuit))
            .Holding(Ui.Confetti().AnnouncedBy(Sounds.Win).As(out view.confetiEndless).Inactive()).AnnouncedBy(Sounds.Reward);
    }

    public static Node QuitQuestion(GameController run) =>
        run.view.parentConfirmQuitMenu.Named("Quit question").AnnouncedBy(Sounds.Open).Inactive();

    public static Node Heading(string key) => Ui.Label(key, Lettering.Smallest).InCapitals().Tinted(Lettering.Muted);

    /// <summary>
    /// Fills the panel's title, score and coin labels; the description and the buttons are left to
    /// the caller's rows, which follow the tally. The name "Body" is what Regular looks up to hide
    /// the dialog behind its question.
    /// </summary>
    static Node Screen(string name, GameController run, PausePanel panel, PortraitStage portrait, params Node[] body)
    {
        var tally = Ui.Row(
            Ui.Column(Heading("HUD_SCORE"), Ui.Label(out panel.labelPauseScore, Lettering.Title)).Spaced(0),
            Ui.Column(Heading("HUD_COINS"), Ui.Row(Ui.Icon(Icons.Coin, 84), Ui.Label(out panel.labelPauseCorvelle, Lettering.Title)))
                .Spaced(0));
        var dialog = Ui.Dialog("", Tones.Coral, null, [tally.Wide(), .. body]);
        // The dialog is made with an empty title, and the ribbon that carries it is kept as a
        // label so that the words can be set while the game runs.
        dialog.Child("Ribbon")!.Out(out panel.labelPauseMenuTitle);
        return Ui.Layer(name,
            Ui.Sunburst(Tones.Violet, 560),
            Ui.Column(portrait.Picture(HeroSize), dialog).Named("Body").Spaced(44).Pin(Align.Centre, 0, 30).PoppingIn(from: 0.8f))
            .With(panel).Inactive();
    }

    /// <summary>
    /// Held by the Regular screen alone. The three buttons start hidden, each to be switched on
    /// through the view, but the level number does not.
    /// </summary>
    static Node DebugControls(GameController run)
    {
        var view = run.view;
        return Ui.Column(
            Ui.Label(out view.levelNo, Lettering.Small).Outlined(),
            Debug("Config", run.OnButtonDebugConfigPanel).As(out view.configDebugButton),
            Debug("Pass stage", run.OnButtonDebugPassMorvaneModeStage).As(out view.morvaneModePassStageButton),
            Debug("Pass mode", run.OnButtonDebugPassMorvaneMode).As(out view.morvaneModePassModeButton))
            .Named("Debug").Wide(300).Spaced(16).Pin(Align.TopLeft, Ui.ScreenEdge, -Ui.ScreenEdge);

        // The same words serve as the node's name and as the button's text.
        static Node Debug(string words, Action onClick) => Ui.Button.Text(words, Tones.Slate, words, onClick).Inactive();
    }
}
