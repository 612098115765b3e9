namespace CorvelleRun.Content;

/// <summary>What lies over every screen of the menu: the success tick, the question before quitting, and the input blocker.</summary>
static class MenuOverlays
{
    static readonly AnimationController ticking = new(
        new AnimationState("Rest"),
        new AnimationState(PanelMessage.OkAnimation, new AnimationClip(0.5f).Scale("Tick", (0, 0.2f), (0.5f, 1, Ease.OutBack))));

    /// <summary>Comes last, since the back key must know all the screens.</summary>
    public static void AddTo(MenuScene scene)
    {
        scene.AddOverlay(Success(scene.Message, scene.Map.Panel.ScreenObject));
        scene.AddOverlay(ExitQuestion(scene));
        // Part of the map screen, so that an offer which opens during an animation can still be answered.
        scene.Map.Controls.Holding(Ui.Layer("Input blocker").Blocking().As(out scene.View.input2DBlocker).Inactive());
    }

    static Node Success(PanelMessage message, Node map)
    {
        message.panelMap = map;
        message.okSign = Ui.Box("Tick", 360, 360, Ui.Rays(900, Tones.Teal.Light), Ui.Icon(Icons.Done, 360));
        message.holderPanel = Ui.Clickable("Success", message.PressPanel, Ui.Cover(Palette.Scrim).Stretched(-200).FadingIn(),
            message.okSign).Stretched().Inactive();
        return Ui.Layer("Message", message.holderPanel).With(new Animator { Controller = ticking, UsesRealTime = true }, message);
    }

    static Node ExitQuestion(MenuScene scene)
    {
        var exit = new ExitGame();
        exit.confirmExitAppPanel = Ui.Popup("EXIT_TITLE", Tones.Coral, null,
            Ui.Tile(Tones.Teal, 300, Ui.Cover(Cast.All[0].Portrait)),
            Ui.Paragraph("EXIT_TEXT"),
            Ui.Row(
                Ui.Button.Text("Quit", Tones.Coral, "EXIT_QUIT", exit.QuitApp),
                Ui.Button.Text("Stay", Tones.Teal, "EXIT_STAY", () => exit.confirmExitAppPanel.Active = false).OnEscape()).Spaced(32)
                    .Wide())
            .Named("Exit").AnnouncedBy(Sounds.Open).Inactive();
        exit.blockPollingIfAnyObjectsAreActive =
            [exit.confirmExitAppPanel,
                .. scene.Stack.menuPanels.Where(panel => panel != scene.Map.Panel).Select(panel => panel.ScreenObject)];
        return Ui.Layer("Leaving", exit.confirmExitAppPanel).With(exit);
    }
}
