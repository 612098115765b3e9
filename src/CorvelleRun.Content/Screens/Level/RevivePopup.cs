/*
 * Builds the revive offer hidden, and fills the view's fields for its canvas, countdown, price and
 * mission progress on the way. The run's handlers answer the buttons and the presses outside the
 * dialog, while the view answers the timer's end. Nothing here decides when the offer opens or
 * what it costs.
 */
namespace CorvelleRun.Content;

/// <summary>The offer to go on after a crash, for butterflies or a video, while a ring runs down.</summary>
static class RevivePopup
{
    public static Node Build(GameController run)
    {
        var view = run.view;
        // The timer is created disabled, so that no countdown runs before something enables it. It
        // joins the popup's root node at the end of this method.
        view.timerRevive = new() { Enabled = false };
        view.timerRevive.onTimerExpired.Bind(view.OnReviveTimerExpired);
        view.onReviveSecond.Sounding(Sounds.Tick);

        var outside = new PointerArea();
        outside.Pressed.Bind(run.OnPressHoldOutsideRevive);
        outside.Released.Bind(run.OnReleaseOutsideRevive);

        // The press goes to OnStartRvForRevive, while the two handlers given to OfferingVideo take
        // the outcome, so the revive itself is not tied to the press.
        var video = Ui.Button.Video("Watch", "REVIVE_VIDEO", run.OnStartRvForRevive)
            .OfferingVideo("revive", run.ReviveWithRvHandler, run.ReviveWithRvFailedHandler);
        var price = Ui.Row(Ui.Label(out view.labelsReviveCost, 64).Outlined()).High(108).Padded(new(28, 0))
            .With(new Image { Sprite = Skins.Rounded(Palette.Navy, 28) });
        var dialog = Ui.Dialog("REVIVE_TITLE", Tones.Coral, null,
            Ui.CountdownRing(out view.sliderReviveTime, out view.sliderReviveText),
            // Up to a certain level every crash was rewound; from here on it is not, and the player should know why.
            Ui.Paragraph("REVIVE_RULE", Lettering.Small).Tinted(Lettering.Muted),
            Ui.Well(Ui.Paragraph("", 40).Out(out view.missionProgressReviveLabel), GoalPanels.Bar(out view.progressHudRevive),
                GoalPanels.Stage(out view.progressReviveHudZV).Inactive()),
            Ui.Button.Of("Pay", Tones.Teal, run.OnButtonRevive, Ui.Title("REVIVE_PAY").InCapitals().Wide(), price)
                .High(Ui.Button.MainHeight),
            video);

        return Ui.Switchable("Revive", isShown: false, out view.revivePopupCanvas,
            Ui.Scrim(),
            Ui.Layer("Outside").With(outside),
            Ui.Column(dialog, Ui.Button.Decline("No thanks", "NO_THANKS", run.OnButtonSkipRevive)).Named("Body").Spaced(64)
                .Pin(Align.Centre, 0, -70).PoppingIn(from: 0.6f),
            Ui.Balance(Currency.Zeruzavuzur, width: 300).Pin(Align.Top, 0, -Ui.ScreenEdge))
            .With(view.timerRevive);
    }
}
