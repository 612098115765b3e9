/*
 * Sorts the contacts of the hero's trigger capsule by the collider's tag and starts what each one
 * means: a jump, a pick-up, a stumble, a fall or death. SetCharacter connects the enter and exit
 * handlers to every body it builds. Obstacles go through CollideWithObstacle, where a crash may be
 * survived, whereas the boss and instant death lead straight to DoGameOver. Once that has set
 * isGameOver, further entries are ignored.
 */
namespace CorvelleRun.Game;

// What the body does when it touches something. A collider sits on a child of the object that it belongs to.
public sealed partial class Controller
{
    const float SwayFadeOnDeath = 0.5f;
    /// <summary>How far the camera sways as the runner falls from the track.</summary>
    const float FallSway = 2;

    /// <summary>Seconds in which that sway grows.</summary>
    const float FallSwaySeconds = 1.1f;

    /// <summary>Indexed by <see cref="EffetcType"/>.</summary>
    [Wired] public Node[] effetcs = [];

    public readonly Signal onPlayerCrashed = new();

    /// <summary>
    /// The values index the wired array effetcs, so its entries must stand in this order and there
    /// must be one for each value used.
    /// </summary>
    public enum EffetcType { LandingPuff, PointPickup, DeathPuff, StumplePuff, PowerupPickUp }

    public bool isGameOver { get; private set; }
    public string lastObstacleHit { get; private set; } = "None";
    public int obstacleHitCount { get; private set; }
    public int projectileHitCount { get; private set; }

    public void DoGameOver()
    {
        // Set before the signal, so that listeners already find the game over.
        isGameOver = true;
        onPlayerCrashed.Raise();
        CloudDataManagerGS.Instance.Save();
    }

    void OnCharacterColliderEnterTrigger(Collider collider, ColliderTrigger _)
    {
        // Only entries stop here; exits are still handled, so that dontHackY and the camera's duck
        // can be undone after the end.
        if (isGameOver || levelEnded) return;
        // Null for a collider without a parent; the cases that need an owner then do nothing.
        var owner = collider.Node.Parent;
        switch (collider.Tag)
        {
            case Tags.Jumper: DoPadJump(forcedJumpHeight, lockSlide: false); break;
            // The slide stays locked until Land gives it back.
            case Tags.SuperJumper: DoPadJump(forcedSuperJumpHeight, lockSlide: true); break;
            case Tags.Powerup: owner?.Get<PickUpAble>()?.PickUp(characterController); break;
            case Tags.Kickable when owner is not null && !isKicking: HitKickable(owner); break;
            case Tags.BossCharacterHit: HitBoss(collider); break;
            case Tags.InstantDeath: HitInstantDeath(collider); break;
            case Tags.DeadlyFall: StartDeadlyFall(); break;
            case Tags.Obstacle or Tags.ObstacleIndestructible when owner is not null: CollideWithObstacle(owner, collider, false); break;
            case Tags.ObstacleDestructable when owner is not null: CollideWithObstacle(owner, collider, true); break;
            case Tags.YoyoBossProjectile: HitMorvaneWithYoyo(); break;
            case Tags.HexbindWindowTrigger: OnHexbindWindowOpened(); break;
            case Tags.RunBackwards: StartBackwardsRun(); break;
            case Tags.DontHackY: dontHackY = true; break;
            case Tags.ChestPass: PersistentData.Instance.chestSpawnedAheadOfPlayer = false; break;
            case Tags.DuckPlace: cameraController.DuckCamera(CameraController.DuckState.duckStart); break;
        }
    }

    void OnCharacterColliderExit(Collider collider, ColliderTrigger _)
    {
        if (collider.Tag == Tags.DontHackY) dontHackY = false;
        else if (collider.Tag == Tags.DuckPlace) cameraController.DuckCamera(CameraController.DuckState.duckOver);
    }

    void HitKickable(Node kickable)
    {
        if (kickable.FindAbove<BossProjectileBehaviour>() is not null) projectileHitCount++;
        // Reported as a front hit on something that does not break, so DoStumble goes to Crash,
        // and only a shield or the debug switch saves the runner.
        DoStumble(kickable, StumbleLocation.FrontMiddle, isObstacleDestructable: false);
    }

    void HitBoss(Collider collider)
    {
        // The boss's own node gives the name where the level has one, otherwise the collider that
        // was touched.
        lastObstacleHit = (gameController.model.bossBehaviour?.Node ?? collider.Node).Name;
        SufferFatalContact(collider);
        Anl.LogObstacleHit(gameController.model, lastObstacleHit);
        DoGameOver();
    }

    void HitInstantDeath(Collider collider)
    {
        lastObstacleHit = "instaDeath";
        SufferFatalContact(collider);
        DoGameOver();
    }

    void SufferFatalContact(Collider collider)
    {
        cannotChanceLane = true;
        lastDeathCustomRespawnPoint = collider.Node.FindBelow<CustomRespawnPoint>();
        // Ends the sway that StartDeadlyFall may have begun.
        cameraController.DisableOscilateRotation(SwayFadeOnDeath);
        CryOut();
    }

    /// <summary>The run goes on without control until the runner meets what lies at the bottom.</summary>
    void StartDeadlyFall()
    {
        lastObstacleHit = "deadlyFall";
        // isGameOver stays false, since the contact that ends the fall must still get past the
        // check in the enter handler.
        controlEnabled = canRunForward = false;
        Brake(slowDownAndStopDuration / 3);
        CurrentLevelSpeed = 0;
        // Set here because HitInstantDeath, unlike Crash, does not set a type of its own.
        deathType = DeathType.Fall;
        cameraController.EnableOscilateRotation(FallSway, FallSwaySeconds, 0);
        cameraController.followPlayer = false;
    }

    void CryOut()
    {
        Play(Voice?.playerOuch4);
        Play(Voice?.playerDeath);
    }

    /// <summary>Reports each obstacle once, if it is inside the detector during the move.</summary>
    void CheckObstacleDetector(ObstacleDetector detector, bool isInMove, Signal passed)
    {
        if (isDead) detector.Reset();
        // Only the last reported obstacle is remembered, which is enough to keep one that stays in
        // the detector for many steps from being reported again.
        if (!isInMove || detector.hitObstacle is not { } obstacle || obstacle == detector.previouslyHitObstacle) return;
        // A bus is neither reported nor remembered.
        if (obstacle.Node.Get<BusCollider>() is not null) return;
        detector.previouslyHitObstacle = obstacle;
        passed.Raise();
    }

    void DoAnEffectNearPlayer(EffetcType effetc) => EffetcController.Show(effetcs[(int)effetc], Node.Position);
}
