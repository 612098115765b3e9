/*
 * Receives reports about the runner, the pickups and the boss and passes them on, by raising a
 * signal on the model, logging a collection or calling the level. The handlers keep no state here:
 * the shield flag, the boss reference and the demise request live on the model. Obstacles are
 * cleared through ClearTheWay after a survived crash and after a revive that is no rewind.
 */
namespace CorvelleRun.Game;

// What the pickups, the runner and the boss report, turned into the run's events.
public sealed partial class GameController
{
    /// <summary>
    /// Widens the revive radius: a radius of 20 would clear 25 around the runner.
    /// </summary>
    const float StageEndClearing = 1.25f;

    public void OnShieldPickup()
    {
        model.onShieldPickup.Raise();
        model.hasActiveShield = true;
    }

    public void OnShieldExpired() => model.hasActiveShield = false;

    public void OnSurvivedCrash()
    {
        model.onObstacleBreakWithShield.Raise();
        ClearTheWay();
    }

    public void OnHitSideStumble() => model.onHitSideStumble.Raise();

    public void OnNarrativeTokenPickup()
    {
        Anl.LogItemCollect("NarrativeToken", Level.levelIndex);
        model.onCollectedNarrativeToken.Raise();
    }

    public void OnChestPickup()
    {
        Anl.LogItemCollect("NormalChest", Level.levelIndex);
        model.onChestPickup.Raise();
    }

    public void ActivatePowerupThroughUI(PickUpAble powerup) => powerup.PickUp(model.controller.characterController);

    /// <summary>
    /// Clears without asking ShouldDestroyObstacles, unlike ClearTheWay.
    /// </summary>
    public void RemoveObstaclesAroundPlayer()
    {
        model.controller.hudPanel.FlashScreenFromWhite();
        model.DestroyObstaclesAroundPlayer(StageEndClearing * model.distanceToDeactivateObstaclesForRevive);
    }

    public void EnableCameraOscilation() => model.cameraController.EnableOscilateRotation(1, 3, 0);

    public void OnSpawnedBubble(Node aBubble) => model.PlaceBubbleUnderCurrentTrack(aBubble);

    public void OnBossAwaken(BossBehaviour bossBehaviour)
    {
        model.bossBehaviour = bossBehaviour;
        bossBehaviour.playerTransform = model.playerPosition;
    }

    public void OnBossDied(BossBehaviour aBoss) => Level.OnBossDied(aBoss);

    public void OnBossTakenHit() => model.onBossTakenDamage.Raise();

    public void OnBossManagerCanSpawnBossDemise(BossManager bossManager)
    {
        // The flag is a request for one spawn. It is cleared afterwards, so later reports spawn
        // nothing until it is set again.
        if (!model.startBossDemise) return;
        bossManager.SpawnBossDemise();
        model.startBossDemise = false;
    }

    void ClearTheWay()
    {
        if (model.ShouldDestroyObstacles) model.DestroyObstaclesAroundPlayer(model.distanceToDeactivateObstaclesForRevive);
    }
}
