/*
 * Registers the "Level" base scene with the catalogue and assembles its nodes. Build first has
 * Rules create the model, controller and view, which refer to one another, then makes the runner,
 * then the screens. The HUD panel, connectivity panel and portrait stage are created once and
 * passed to several builders, which therefore share the same instances. ScreenStack comes after
 * the screens because it gathers the menu panels found beneath them.
 */
namespace CorvelleRun.Content;

/// <summary>The base scene of every run: its rules, the runner and all screens. The level's own scene is loaded on top of it.</summary>
public static class LevelScene
{
    /// <summary>
    /// The sort orders of the scene's canvases. What opens over a screen goes from <see cref="Dialogs"/> up; the villain mode's
    /// films cover everything but the fade.
    /// </summary>
    public const int Hud = 10, Messages = 20, Screens = 30, Dialogs = 40, Films = 50, Fade = 100;

    /// <summary>
    /// Also sets the health after a revive, which is half of this by integer division: 100 gives
    /// 50.
    /// </summary>
    const int MorvaneHealth = 100;

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddBaseScene("Level", Build);
        TutorialCourse.AddTo(catalogue);
        LevelHintTemplates.AddTo(catalogue);
    }

    // In this order: the runner's hooks read the model, and the screens' hooks read the runner.
    static IEnumerable<Node> Build()
    {
        var run = Rules();
        var (model, view) = (run.model, run.view);
        var hud = new HUDPanel { flashFromWhiteEase = Ease.OutQuad };
        // Spreading into an array runs RunnerRig.Build to its end here, even if it is a lazy
        // iterator. That matters because the next two lines read model.controller, which Rules
        // does not set.
        Node[] runner = [.. RunnerRig.Build(model, hud)];
        view.characterManager = model.controller.characterManager;
        model.controller.onPlayerCrashed.Bind(run.OnPlayerDieded);

        var portrait = new PortraitStage(view);
        var connectivity = new ConnectivityPanel { shouldStopTimer = true };
        Node[] screens =
        [
            RunHud.Build(run, hud),
            RunOverlay.Build(run, hud),
            Ui.Canvas("Screens", Screens,
                PauseScreens.Regular(run, portrait), PauseScreens.Endless(run, portrait), WinScreen.Build(run, portrait),
                RevivePopup.Build(run), PauseScreens.QuitQuestion(run)),
            CutScenes.Build(view),
            DeveloperScreens.ConfigPanel(out view.configDebugPanel),
            .. LevelShop.Build(run, connectivity),
            Ui.Canvas("Fade", Fade, Fader(view, model.controller)),
            portrait.Root,
        ];
        var stack = ScreenStack(screens);
        return
        [
            run.Node, .. runner, .. screens, new Node("View").With(view), stack.Node,
            .. PublisherObjects.ForPlayScene(stack, connectivity),
        ];
    }

    static GameController Rules()
    {
        var model = new GameModel
        {
            tickerSeconds = new() { Enabled = false },
            defaultLevelMusic = new LevelMusic(),
            musicPauseMenu = Music.Pause.Reference(),
            musicGameMorvaneMode = Music.Villain.Reference(),
            isNewTutorialFlow = Experiments.NewTutorialFlow,
            maxLvlToRewindDeath = Experiments.MaxLevelToRewindDeath,
            showBannersInLevel = Experiments.ShowBannersInLevel,
            morvaneModeCustomIntroDelays = [1, 1, 1, 1],
            morvaneDmgPerSec = [12, 16, 20],
            morvaneHealth = MorvaneHealth,
            morvaneReviveHealth = MorvaneHealth / 2,
        };
        // The model has to exist first, as the controller and the view both take it in their
        // initialisers. The chained assignment also stores the controller in the model, which
        // closes the loop.
        var run = model.gameController = new() { model = model, view = new() { model = model } };
        model.tickerSeconds.onTick.Bind(model.OnSecondTick);
        model.onProgressChanged.Bind(run.OnProgressChanged);
        model.onCurrentGoalCompleted.Bind(run.OnFinishedCurrentGoal);
        model.onCollectedNarrativeToken.Bind(model.OnRuinsparkPickup);
        model.onPlayerFinishedStartSequence.Bind(run.OnPlayerFinishedEscapeSequence);
        // This node is not returned; Build reaches it through run.Node.
        new Node("Rules").With(model, run, model.tickerSeconds, new LevelHints { model = model });
        return run;
    }

    static Node Fader(GameView view, Controller runner)
    {
        var sheet = Ui.Cover(Color.White).Named("Fader").Out(out Image image);
        // Starts disabled, so the white cover does not hide the scene until something enables it.
        image.Enabled = false;
        return sheet.With(new Fader { image = image, controller = runner, ease = Ease.InQuad }, out view.fader);
    }

    /// <summary>Takes in every screen of the stack that the scene holds, over the run itself.</summary>
    static MenuPanelsManager ScreenStack(Node[] screens)
    {
        // The run itself counts as the lowest screen: this node carries the GameplayBase panel,
        // which is also the stack's default menu. Inactive panels are searched for too, or screens
        // that start closed would be missing from the stack.
        var bottom = new Node("Gameplay");
        return new Node("Screen stack").Holding(bottom).Add(new MenuPanelsManager
        {
            defaultMenu = MenuType.GameplayBase,
            menuPanels =
            [
                bottom.Add(new MenuPanel { type = MenuType.GameplayBase, screenObject = bottom }),
                .. screens.SelectMany(screen => screen.FindAllBelow<MenuPanel>(includeInactive: true)),
            ],
        });
    }

    /// <summary>
    /// Picks the clip at each read, not when Rules runs, so one instance follows whatever level is
    /// current. EnvironmentManager.Instance is needed only when the level is not a boss level.
    /// </summary>
    sealed class LevelMusic : SoundReference
    {
        public override SoundClip clip =>
            PersistentData.CurrentLevel.IsBossLevel ? Music.Boss : Music.For(EnvironmentManager.Instance.envrionmentType);
    }
}
