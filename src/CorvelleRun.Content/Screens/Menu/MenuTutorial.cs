namespace CorvelleRun.Content;

/// <summary>The three steps that teach the map: click the next pin, press play, click the pin after it.</summary>
static class MenuTutorial
{
    // A hint must not hide what it speaks of. The map's hangs low, just over the dock, clear of the row of buttons at the top and of
    // the pins that the map brings into view; the play step's is slim and hangs over the balances, above the details' ribbon,
    // leaving the mission, the heroes and the play button in sight.
    const float MapHintFromTop = 1410, PlayHintFromTop = 36;

    public static void AddTo(MenuScene scene, LevelDetailsScreen details)
    {
        var view = scene.View;
        var hints = MessageBox.Build(out view.popUpMessager, MapHintFromTop);
        var playHints = MessageBox.Build(out var playMessager, PlayHintFromTop, MessageBox.RunHeight, MessageBox.RunSprixieSize);
        // Only the buttons are covered: the pin under this must stay within reach.
        var blocker = Ui.Layer("Tutorial blocker").With(new ActivationEvents(), out var blocking).Inactive();
        var controls = scene.Map.Controls.Add<UiGroup>();
        blocking.onEnable.Bind(() => controls.Interactable = false);
        blocking.onDisable.Bind(() => controls.Interactable = true);
        scene.AddOverlay(blocker);
        scene.AddOverlay(hints);
        scene.AddOverlay(playHints);
        // The map's hints speak of the map: a screen over it, such as the chests, hides them until the map is on top again. They
        // fade rather than switch off, so that a hint keeps its place in its slide and is there again on the way back.
        var map = scene.Map.Panel;
        var shown = hints.Require<UiGroup>();
        void Show(bool isShown) => (shown.Alpha, shown.BlocksPointer) = (isShown ? 1 : 0, isShown);
        map.OnMenuCovered.Bind(() => Show(false));
        map.OnMenuClose.Bind(() => Show(false));
        map.OnMenuUncovered.Bind(() => Show(true));
        map.OnMenuOpen.Bind(() => Show(true));

        var play = Step(MapTutorialProgress.PlayStepDue, Anl.STEP_PRESS_PLAY_LEVEL1.Name, "MAP_HINT_PLAY", delay: 1.6f, playMessager);
        play.buttonThatMustBePressed = view.buttonPlay;
        view.buttonPlay.Clicked.Bind(play.OnButtonPressed);
        details.Dialog.Holding(Spotlight().As(out play.panelBlockView).Inactive(), Hand().As(out play.arrowToUse).Inactive());

        play.panelBlockView!.Add(new CustomCharacterBehaviour
        {
            levelDetailsScreen = details.Dialog, objsToDeactivate = [.. view.characterScrollArrows.Select(arrow => arrow.Node)],
        });

        var forcing = new Node("Forced play step").Inactive()
            .With(new TutorialArrowActivator { tutInstruction = play, customViewBlocker = play.panelBlockView });
        details.Dialog.Holding(Ui.Layer("Old flow", forcing));

        view.mainMenuTut = new()
        {
            view = view,
            panelBlockInput = blocker,
            playInstruction = play,
            pinInstruction = PinStep(MapTutorialProgress.PlayStepDue, Anl.STEP_SELECT_LEVEL1.Name, "MAP_HINT_PIN"),
            pin2Instruction = PinStep(MapTutorialProgress.SecondPinStepDone, "", "MAP_HINT_PIN_AGAIN"),
            forcedPlayStep = forcing,
        };
        scene.Map.Panel.OnMenuOpen.Bind(view.mainMenuTut.ArmForcedPlayStep);
        scene.AddRoots(new Node("Menu tutorial")
            .With(view.mainMenuTut, play, view.mainMenuTut.pinInstruction, view.mainMenuTut.pin2Instruction));

        MainMenuTutorialInstruction Step(int index, string name, string hint, float delay, PopUpMessager? messager = null) => new()
        {
            instructionIndex = index, instructionName = name, instruction = hint, delay = delay, messager = messager ?? view.popUpMessager,
            panelBlockInput = blocker, isStepFromNewAnalyticsSequence = true,
        };

        MainMenuTutorialInstruction PinStep(int index, string name, string hint)
        {
            var step = Step(index, name, hint, delay: 1);
            step.recordPostPress = true;
            return step;
        }
    }

    // Dims everything but a hole around the play button.
    static Node Spotlight() => Ui.Layer("Spotlight",
        Ui.Layer("Shield").Stretched(-2000).Blocking(),
        Ui.Box("Hole", 880, 236, Ui.Cover(Palette.Scrim.WithAlpha(0.35f)).Stretched(-2000).With(new CutoutImage()))
            .With(new Mask { Shape = Skins.Rounded(Color.White, 60) }).CentredOn(Align.Bottom, 0, 164).FadingIn(0.9f));

    static Node Hand() => Ui.Box("Pointer", 0, 0, Ui.Icon(Icons.Hand, 200).With(new UISimpleLoopTween
    {
        startPosLocal = new(50, -70, 0), tweenDuration = 0.6f, pauseBetweenTweens = 0.2f, scaleUp = true, scaleUpFrom = 1.2f,
        scaleUpDuration = 0.8f,
    })).CentredOn(Align.Bottom, 290, 90);
}
