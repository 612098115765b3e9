/*
 * Takes the run from a crash to a rewind or a revive offer, and from there back to running.
 * OnPlayerDieded halts the run through the model, whose delayed call comes back to
 * OnPlayerFinishedDying. A rewindable level then rewinds, and any other level shows the popup.
 * Payment and a watched ad both end in RevivePlayer, which freezes time until ResumePlay runs.
 * While the popup is open, the speed of view.timerRevive decides whether the offer is running out:
 * 0 holds it.
 */
namespace CorvelleRun.Game;

// From a fatal crash to the next running moment or an end screen.
public sealed partial class GameController
{
    /// <summary>Raised for a revive that was paid for or earned, and not for a rewind.</summary>
    public readonly Signal onRevived = new();

    CharacterRewindManager Rewinder => model.controller.rewindManager;

    public void OnPlayerDieded()
    {
        AbandonTutorialStep();
        model.SetupDeath();
        model.OnPlayerDead();
        if (!model.isRewindableLevel) view.ShowGameHud(false);
        Rewinder.StopRecording();
    }

    public void OnPlayerFinishedDying()
    {
        // A coin that was still flying to the runner may have won the level meanwhile.
        if (model.IsRunOver || isLeaving) return;
        // OnShowTutorialMessage does not look at isDead, so a step may have begun during the death
        // delay and is dropped here.
        AbandonTutorialStep();
        view.LockReplay(false);
        if (model.isRewindableLevel)
        {
            RewindDeath();
            return;
        }
        view.ShowRevivePopup(true);
        view.ShowGameHud(false);
        model.PlayPauseMenuMusic();
    }

    public void OnButtonRevive()
    {
        if (!view.revivePopupCanvas.IsEnabled) return;
        Anl.shopTab = Anl.ShopPages.REVIVE_SCREEN;
        // When the payment fails, the timer restarts at speed 0, so the offer waits behind the
        // shop until OnCloseShop sets the speed to 1.
        if (!Wallet.TryPay(Currency.Zeruzavuzur, model.RevivePrice, Anl.TransactionReasons.REVIVE, LevelLabel))
        {
            view.RestartReviveTimer(speed: 0);
            view.ShowShop();
            return;
        }
        RevivePlayer(wasRewind: false);
        Anl.LogRevive(model, Anl.REVTYPE_HC);
        // Counted after the payment, so only the next revive gets dearer.
        model.hardCurrencyRevives++;
        CloudDataManagerGS.Instance.Save(null);
    }

    public void OnStartRvForRevive() => view.timerRevive.speed = 0;

    public void ReviveWithRvHandler()
    {
        if (!view.revivePopupCanvas.IsEnabled) return;
        Anl.LogRevive(model, Anl.REVTYPE_ADS);
        model.adWatchRevives++;
        RevivePlayer(wasRewind: false);
    }

    public void ReviveWithRvFailedHandler() => view.timerRevive.speed = 1;

    public void OnPressHoldOutsideRevive() => view.timerRevive.speed = view.reviveTimerSpeedFast;

    public void OnReleaseOutsideRevive()
    {
        // With the shop open the timer is being held, and letting go outside the popup must not
        // start it again.
        if (!view.IsShopOpen) view.timerRevive.speed = 1;
    }

    public void OnButtonSkipRevive()
    {
        if (view.revivePopupCanvas.IsEnabled) view.OnReviveTimerExpired();
    }

    public void OnCloseShop() => view.timerRevive.speed = 1;

    public void RevivePlayer(bool wasRewind)
    {
        if (wasRewind) SetMusicVolumeAfter(Rewinder.rewindDeathData.volumeRestoreOffsetOnRewindEnd, share: 1);
        // The run may have been won or left while the rewind or the ad was going on.
        if (model.IsRunOver || isLeaving) return;
        // Set before model.Revive clears isDead. Otherwise IsRunUnderWay could turn true, and the
        // pause button could act, before ResumePlay clears the flag.
        isResuming = true;
        model.Revive();
        if (!wasRewind)
        {
            // A rewind needs no clearing here, since RewindDeath has done its own.
            ClearTheWay();
            onRevived.Raise();
        }
        // Game time all but stands still from here, which is why the timers that lead to
        // ResumePlay count real time.
        model.HoldTime(GameModel.FrozenTimeScale);
        model.PlayGameMusic();
        view.LockReplay(true);
        view.ShowRevivePopup(false);

        if (wasRewind && Rewinder.rewindDeathData.skipCountDown)
        {
            this.AfterTimer(Rewinder.rewindDeathData.skipCountDownFreezeDuration, ResumePlay, realTime: true);
            return;
        }
        view.ShowGameHud(false);
        // model.Revive has just switched touch on, so this has to come after it.
        model.touchController.Enabled = false;
        CountDownToResume();
    }

    void RewindDeath()
    {
        var tuning = Rewinder.rewindDeathData;
        var runner = model.controller.Node.Position;
        // Each entry clears its radius around a recorded point: the Z comes from the rewind path,
        // the X and Y from where the runner crashed. Without recorded points nothing is cleared.
        if (Rewinder.GetRewindPointsCount() > 0)
            foreach (var (radius, share) in tuning.removedObstaclesData)
                model.DestroyObstaclesAroundPoint(radius, runner with { Z = Rewinder.GetRewindPoint(share) });
        SetMusicVolumeAfter(tuning.volumeDecreaseOffsetOnRewindStart, tuning.musicVolumeDuringRewind);
        model.controller.RewindDeath();
    }

    void SetMusicVolumeAfter(float count, float share)
    {
        var audio = AudioManager.Instance;
        // The setting is checked now, the volume is read when the timer fires: 0.8 with a share of
        // 0.5 becomes 0.4.
        if (audio.musicOn) this.AfterTimer(count, () => audio.MusicVolume *= share, realTime: true);
    }
}
