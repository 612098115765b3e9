/*
 * Halts the model's parts when the runner dies and sets them going again on a revive. SetupDeath
 * switches off control and track generation and schedules InvokedDeath, which hands over to the
 * controller for the rewind or the revive offer. Revive turns the same parts back on. It serves
 * rewinds as well as paid and earned revives.
 */
namespace CorvelleRun.Game;

public sealed partial class GameModel
{
    const float DeathDelay = 2.5f;

    public bool isDead;

    /// <summary>The death delay has run out and the rewind or the revive offer has begun.</summary>
    public bool hasTriggeredRevivePopup;

    public int hardCurrencyRevives, adWatchRevives;

    /// <summary>
    /// Counts rewinds too, unlike the two counters above.
    /// </summary>
    public int TotalRevivesThisLevel { get; private set; }

    /// <summary>
    /// With a base cost of 10 and a compound of 5, the third paid revive costs 10 + 2 * 5 = 20.
    /// Revives by ad leave the price alone.
    /// </summary>
    public int RevivePrice => Constants.Config.costToRevive + hardCurrencyRevives * Constants.Config.costToReviveCompound;

    /// <summary>False only when the runner is about to be put on an obstacle's own respawn point before a sideways piece.</summary>
    public bool ShouldDestroyObstacles
    {
        get
        {
            // Without a custom respawn point, or with one that defers to the track's, clearing is
            // allowed.
            if (controller.lastDeathCustomRespawnPoint is not { useTrackRespawnPoint: false }) return true;
            var pieces = trackGenerator.layers[0].activeTracks;
            int next = controller.GetTrackThatYouAreOn() + 1;
            // On the last active piece there is no next one to look at, so clearing is allowed.
            return next >= pieces.Count || !pieces[next].isSidewaysTrack;
        }
    }

    public void SetupDeath()
    {
        isDead = true;
        hasTriggeredRevivePopup = false;
        controller.Enabled = touchController.Enabled = trackGenerator.Enabled = false;
        // Must come before CallAfter, or it would cancel the death call as well.
        CancelAllCalls();
        CallAfter(isRewindableLevel ? controller.rewindManager.rewindDeathData.hitAnimationDuration : DeathDelay, InvokedDeath);
        controller.DoDeath();
        cameraController.Enabled = false;
    }

    public void OnPlayerDead()
    {
        powerupController.Reset();
        tickerSeconds.StopTicker();
        SaveManager.Data.DecreasePlayerSkill();
        bossBehaviour?.PlayerRunEndedHandler();
    }

    public void Revive()
    {
        isDead = false;
        TotalRevivesThisLevel++;
        powerupController.Reset();
        trackGenerator.Enabled = touchController.Enabled = true;
        controller.DoPlayerRun();
        RestartCamera(snap: false);
        controller.Revive();
        StartSecondsTicker();
        bossBehaviour?.PlayerRunStartedHandler(isRevive: true);
        if (controller.isHexbindStage) SidekickBehaviour.Instance?.ResumeNpcRunning();
        onPlayerFinishedStartSequence.Raise();
        // Comes after the signal, so touch ends up on whatever a listener did to it.
        HandControlToPlayer();
        RefillMorvaneHealth();
    }

    public void DestroyObstaclesAroundPlayer(float aRadius) => trackGenerator.DeactivateObstaclesAroundPlayer(aRadius);

    public void DestroyObstaclesAroundPoint(float aRadius, Vector3 pointInSpace) =>
        trackGenerator.DeactivateObstaclesAroundPoint(aRadius, pointInSpace);

    void InvokedDeath()
    {
        hasTriggeredRevivePopup = true;
        gameController.OnPlayerFinishedDying();
    }
}
