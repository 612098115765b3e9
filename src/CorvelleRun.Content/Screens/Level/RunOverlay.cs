namespace CorvelleRun.Content;

/// <summary>What comes and goes over the run, whether or not the HUD is up.</summary>
static class RunOverlay
{
    // A crash that the runner survives, a broken crate and a revive flash the screen: a short, soft flash marks the hit without
    // dazzling a child.
    const float FlashPeak = 0.4f, FlashSeconds = 0.25f;

    public static Node Build(GameController run, HUDPanel hud)
    {
        var view = run.view;
        hud.flashDuration = FlashSeconds;
        view.onResumeCount.Bind(count => Cues.Play(count < 0 ? Sounds.Go : Sounds.Countdown));
        run.onRevived.Sounding(Sounds.Revive);
        var messages = MessageBox.ForRun(out view.popUpMessager);
        view.subMagnetButton.popUpMessager = view.popUpMessager;
        return Ui.Canvas("Overlay", LevelScene.Messages,
            Ui.Layer("Flash", Ui.Cover(Color.White).Named("White").Out(out hud.flashImage).Inactive()).With(new UiGroup { Alpha = FlashPeak }),
            RewindSign(run.model),
            TutorialOverlay.SwipeHint(view),
            messages,
            VillainHud.Tooltip(view),
            NewLevelBanner(run.model, out view.parentPanelLvlUnlocked),
            // The HUD is away while the run counts down to going on, and the count takes its place: over the middle of the screen
            // it hid the very obstacle that the player has to meet first.
            Ui.Label(out view.labelTimeToResume, Lettering.Countdown).Named("Countdown").Outlined(Palette.Gold)
                .CentredOn(Align.Top, 0, -210),
            TutorialOverlay.Skip(view)).With(hud);
    }

    /// <summary>
    /// Rises into a band at the foot of the screen, on the road already run, below the hero's feet and between the corner controls.
    /// Under the HUD it stood for its two seconds over the far road, where what comes next first shows. A level that looks back at
    /// the runner opens the next only once it is won, when there is no road left to watch.
    /// </summary>
    static Node NewLevelBanner(GameModel model, out Node shown)
    {
        // Smaller than a heading, so that the longest language still stands clear of the magnet button in the corner.
        const float Band = 200, Height = 104, FromBottom = 72, FlagSize = 68;
        var banner = new PanelNewLevelUnlocked { model = model, yWhenHidden = -(Height + 40), yWhenShown = 24, popInEase = Ease.OutBack };
        banner.onShown.Sounding(Sounds.Unlock);
        var pill = Ui.Pill(Palette.Teal, Height, Ui.Icon(Icons.Flag, FlagSize), Ui.Label(out banner.text, Lettering.Body).Outlined())
            .Named("New level").Holding(Ui.Sparkles(4, 56).Stretched(-20)).Pin(Align.Bottom).Out(out banner.banner).With(banner).Inactive().As(out shown);
        return Ui.Box("Banner band", 0, Band, pill).Across(Align.Bottom, FromBottom).With(new Mask());
    }

    /// <summary>The rewind, and the rule that brings it, so that the first revive offer later comes as no surprise.</summary>
    static Node RewindSign(GameModel model)
    {
        // The rule stands below the hero, on the road already run, so that the road the run goes back to stays in sight.
        var sign = Ui.Cover(Palette.Violet.WithAlpha(0.25f)).Named("Rewinding").FadingIn().AnnouncedBy(Sounds.Rewind)
            .Holding(Ui.Icon(Icons.Rewind, 240).CentredOn(Align.Centre, 0, 360).PoppingIn().Pulsing(0.1f),
                Ui.Paragraph("", Lettering.Small).Named("Rewind rule").Outlined().Out(out Label rule).Wide(600).Pin(Align.Bottom, 0, 72))
            .Inactive();
        return Ui.Layer("Rewind", sign).With(new ShownWhileRewinding { model = model, sign = sign, rule = rule });
    }

    sealed class ShownWhileRewinding : Component
    {
        [Wired] public GameModel model = null!;
        [Wired] public Node sign = null!;
        [Wired] public Label rule = null!;

        protected override void OnFrame()
        {
            if (sign.Active == model.controller.isRewinding) return;
            sign.Active = model.controller.isRewinding;
            int lastRewound = model.maxLvlToRewindDeath.GetInt();
            rule.Text = lastRewound >= 1 ? Loc.Get("REWIND_RULE", lastRewound) : "";
        }
    }
}
