/*
 * Builds the win screen inactive and fills the view's fields for its stars, title, score, coins
 * and buttons. Activating the root plays the win sound and starts the menu music. Tally and Crown
 * build parts of the body. Crown needs the goal panel that GoalPanels.Arch puts into the view, so
 * Arch has to be called first.
 */
namespace CorvelleRun.Content;

/// <summary>The stars, the hero, the score and the coins of a level that was passed, and the ways on from there.</summary>
static class WinScreen
{
    const float HeroSize = 380;

    // A key held through the run's end, or pressed as it ends, must not skip the screen before a child has seen it come in.
    const float KeySettling = 0.45f;

    public static Node Build(GameController run, PortraitStage portrait)
    {
        var view = run.view;
        view.onCountUp.Sounding(Sounds.CountUp);
        var stars = GoalPanels.Arch(out view.winScreenProgressMenuHud, out var gauge);
        var confetti = Ui.Confetti();
        view.winElements = [stars, confetti];

        // The title is empty at this point and is reached through the ribbon below. The hero's
        // picture is 513 units in a tile of 380, so that the figure fills it despite the empty
        // margin of the film.
        var dialog = Ui.Dialog("", Tones.Coral, null,
            Ui.Row(Ui.Tile(Tones.Teal, HeroSize, portrait.Picture(HeroSize * 1.35f).CentredOn(Align.Centre, 0, -10)), Tally(view))
                .Spaced(32).Wide(),
            gauge,
            Ui.Button.Video("Double coins", "WIN_DOUBLE_COINS", null).Out(out view.buttonRV2xCorvelles)
                .OfferingVideo("doubleCoins", run.OnButtonRVForDoubleZQ)).Spaced(28);
        // The dialog must have a child named Ribbon, from which the view gets the title to write
        // to.
        dialog.Child("Ribbon")!.Out(out view.winScreenlevelCompletedTitle);

        // Escape and Enter both continue, and neither replays. The keys wait for KeySettling.
        var ways = Ui.Row(
            Ui.Button.Icon("Replay", Tones.Sky, Icons.Replay, run.OnButtonReplay, Ui.Button.MainHeight).As(out view.winScreenButtonReplay),
            Ui.Button.Main("Continue", "CONTINUE", run.OnButtonGo, Icons.Play).OnEscape().OnEnter().KeysAfter(KeySettling)).Spaced(32).Wide();
        return Ui.Layer("Win screen",
            Ui.Sunburst(Tones.Violet, 620),
            confetti,
            Ui.Column(stars, Ui.Space(40), dialog.PoppingIn(from: 0.7f), Crown(run), ways.SlidingIn(0, -400, delay: 0.3f))
                .Named("Body").Spaced(36).Pin(Align.Centre),
            Ui.Label(out view.debugStarCollectTimesText, Lettering.Small).Outlined().Sized(240, 200).Pin(Align.TopLeft).Inactive())
            .AnnouncedBy(Sounds.Win).WhenShown(run.model.PlayPauseMenuMusic).As(out view.parentWinScreen).Inactive();
    }

    static Node Tally(GameView view)
    {
        // The row is kept in the view as a whole, so the icon, the plus sign and the amount scale
        // together.
        view.winCorvelleGO = Ui.Row(Ui.Icon(Icons.Coin, 150), Ui.Title("+", 110).Tinted(Palette.Gold),
                Ui.Label(out view.labelWinCorvelle, 150).Outlined(Palette.Gold))
            .Named("Coins").Spaced(4).CentredOn(Align.Centre).Scaled(GameView.CoinHolderScale);
        view.tweenUpScale = 0.9f;
        // The width is limited because the amount shares its well with the icon and the plus sign.
        view.labelWinCorvelle.MaxWidth = 270;
        return Ui.Column(
            PauseScreens.Heading("HUD_SCORE"),
            Ui.Label(out view.labelWinScore, 92),
            Ui.Space(28),
            Ui.Picture(Skins.Well(Palette.Well, Palette.Sand), 400, 190).Wide().Holding(view.winCorvelleGO)).Spaced(0);
    }

    /// <summary>The way into the level's member twin, or what it takes to open it.</summary>
    static Node Crown(GameController run)
    {
        var view = run.view;
        // The same node becomes the crown of the last goal's star and part of the hint row below,
        // so whatever the goal panel does to its crownIcon shows up here.
        var crown = view.winScreenProgressMenuHud.goalStars[MissionHandler.LastGoal].crownIcon = Ui.Icon(Icons.Crown, 88).Swaying();
        // The button and the hint are both built, and the view gets a reference to either one, so
        // the choice between them can be made later.
        return Ui.Column(
            Ui.Button.Text("Crown mission", Tones.Gold, LK.GAME_VIP_MISSION, run.OnButtonPlayVipLevel, Icons.Crown)
                .Out(out view.buttonPlayVipMission),
            Ui.Row(crown, Ui.Title("WIN_CROWN_HINT", Lettering.Small).Sized(620, 100)).As(out view.vipDescriptionLabel));
    }
}
