/*
 * Judges a hit on an obstacle and carries out what follows. CollideWithObstacle lets AnalyzeHit
 * place the hit on three axes, turns that into a StumbleLocation or into nothing, and passes it to
 * DoStumble. Side and back-corner hits only stumble; front hits go on to Crash, which ends the run
 * or calls SurviveCrash. The lane state from the lane code, trackMovementLast and
 * cannotChanceLane, steers the choice and is changed by it, so the order of bounce, lock and
 * release matters.
 */
namespace CorvelleRun.Game;

// Where an obstacle was hit decides between a stumble, a crash that is survived, and the end of the run.
public sealed partial class Controller
{
    /// <summary>An obstacle's side zones are this share of a lane wide, and the lower zone is this share of the body high.</summary>
    const float HitMinOffset = 0.32f;

    /// <summary>
    /// Share of the body's height where the upper zone starts: on a body 6 high, an overlap centred
    /// 4 above its underside is at 0.67 and counts as Upper.
    /// </summary>
    const float HitMaxOffset = 0.65f;

    /// <summary>Of an obstacle no deeper than this, the back half is its back zone.</summary>
    const float HitZOffset = 31;

    const float BackCornerLaneSeconds = 0.5f;
    const int StageWithoutBreaking = 2;

    /// <summary>The depth of an obstacle's front and back zones.</summary>
    public float obstacleCornerOffset = 18;

    public bool debugAlwaysSurviveCrash;

    /// <summary>
    /// One enum for three axes: the first three values are for X, the next three for Y, the last
    /// three for Z.
    /// </summary>
    public enum HitLocation { Left, XMiddle, Right, Upper, YMiddle, Lower, Before, ZMiddle, After }

    /// <summary>
    /// The order matters: DoStumble takes everything from FrontLower to FrontRightCorner as a
    /// crash, so a new value must be placed with that range in mind.
    /// </summary>
    public enum StumbleLocation
    {
        LeftSide, RightSide, FrontLower, FrontMiddle, FrontUpper, FrontLeftCorner, FrontRightCorner, BackLeftCorner, BackRightCorner,
        LeftTrackBorder, RightTrackBorder,
    }

    (HitLocation X, HitLocation Y, HitLocation Z) AnalyzeHit(in Bounds body, in Bounds obstacle)
    {
        // The middle of the box that both bounds share stands for the point of contact.
        var overlap = (Vector3.Max(body.Min, obstacle.Min) + Vector3.Min(body.Max, obstacle.Max)) / 2;
        float across = overlap.X - obstacle.Min.X, sideZone = LaneWidth() * HitMinOffset;
        float up = (overlap.Y - body.Min.Y) / body.Size.Y;
        // Depth is judged by the runner's own position. With corners of 18, an obstacle from 100
        // to 140 is Before up to 118, ZMiddle to 122 and After beyond. One from 100 to 120 has a
        // back zone of 10, but Before is tested first, so After starts only at 118 and there is no
        // middle.
        float along = Node.Position.Z, backZone = obstacle.Size.Z > HitZOffset ? obstacleCornerOffset : obstacle.Size.Z / 2;
        return (
            across > obstacle.Size.X - sideZone ? HitLocation.Right : across >= sideZone ? HitLocation.XMiddle : HitLocation.Left,
            up < HitMinOffset ? HitLocation.Lower : up < HitMaxOffset ? HitLocation.YMiddle : HitLocation.Upper,
            along < obstacle.Min.Z + obstacleCornerOffset ? HitLocation.Before
            : along > obstacle.Max.Z - backZone ? HitLocation.After : HitLocation.ZMiddle);
    }

    void CollideWithObstacle(Node collidedObject, Collider collider, bool isDestructable)
    {
        lastObstacleHit = collidedObject.Name;
        if (collidedObject.FindAbove<BossProjectileBehaviour>() is not null) projectileHitCount++;
        else obstacleHitCount++;

        Bounds body = characterCollider.Bounds, obstacle = collider.Bounds;
        var (x, y, z) = AnalyzeHit(body, obstacle);
        int side = Math.Sign(obstacle.Center.X - Node.Position.X);
        bool isToward = side == 0 || side == trackMovementLast;

        // A head-on hit is noticed up to a step late, so only a body that is further in than that has come from the side.
        float travel = CurrentLevelSpeed * Time.Delta * TimeManager.CustomTimeScale;
        // With a body 0.8 deep from its centre, a step of 0.5 needs no margin, while a step of 1
        // needs 2 - 0.8 = 1.2.
        float margin = travel >= body.Extents.Z ? 2 * travel - body.Extents.Z : 0;
        bool isInside = body.Center.Z >= obstacle.Min.Z + margin;
        bool enteredSideways = isToward && z == HitLocation.Before && isInside;
        playerScript.lastHit = new(isToward, !isInside, enteredSideways, side, x, y, z);

        // The side test comes first, so a lane change into an obstacle's flank near its front is
        // no crash. Corners count only during a lane change; without one, a hit at the front goes
        // by height alone. Touching the back zone while running straight gives null and has no
        // consequence beyond the counts and the report.
        var location = z == HitLocation.ZMiddle || enteredSideways ? BounceOffSide(x)
            : x != HitLocation.XMiddle && trackMovementLast != 0 ? ClipCorner(x == HitLocation.Left, z == HitLocation.Before)
            : z == HitLocation.Before ? FrontAt(y) : null;
        if (location is { } stumble) DoStumble(collidedObject, stumble, isDestructable);
    }

    StumbleLocation? BounceOffSide(HitLocation x)
    {
        // This must come before DoStumble sets cannotChanceLane, which makes DoChangeLane refuse.
        // On the way from lane 0 to 1 the movement is 1, so -1 leads back to lane 0.
        if (trackMovementLast != 0) DoChangeLane(-trackMovementLast, laneChangeTime);
        return x == HitLocation.XMiddle ? null : x == HitLocation.Left ? StumbleLocation.LeftSide : StumbleLocation.RightSide;
    }

    StumbleLocation? ClipCorner(bool isLeft, bool isFront)
    {
        if (isFront) return isLeft ? StumbleLocation.FrontLeftCorner : StumbleLocation.FrontRightCorner;
        // Unlike DoChangeLane, this ignores the lane lock and never starts a wall run.
        ForceChangeTrack(-trackMovementLast, BackCornerLaneSeconds);
        return isLeft ? StumbleLocation.BackLeftCorner : StumbleLocation.BackRightCorner;
    }

    static StumbleLocation? FrontAt(HitLocation y) =>
        y == HitLocation.Upper
            ? StumbleLocation.FrontUpper : y == HitLocation.YMiddle ? StumbleLocation.FrontMiddle : StumbleLocation.FrontLower;

    public void DoStumble(Node obstacle, StumbleLocation location, bool isObstacleDestructable)
    {
        // The lock holds until SurviveCrash clears it, the bounce ends or, without a bounce, the
        // release below; after a fatal crash nothing here lifts it.
        cannotChanceLane = true;
        cameraController.Shake(1);
        Play(Voice?.playerStumble);
        Play(Voice?.playerOuches);
        lastDeathCustomRespawnPoint = obstacle.FindBelow<CustomRespawnPoint>();
        DoAnEffectNearPlayer(EffetcType.StumplePuff);

        if (location is >= StumbleLocation.FrontLower and <= StumbleLocation.FrontRightCorner)
        {
            Crash(obstacle, isObstacleDestructable);
            return;
        }

        // The bounce releases the lanes when it ends, but there may be none.
        if (!IsChangingLane) ReleaseLaneLock();
        gameController.OnHitSideStumble();
    }

    void Crash(Node obstacle, bool isDestructable)
    {
        DoAnEffectNearPlayer(EffetcType.DeathPuff);
        // The shield is asked first, even where the obstacle would break anyway, because its
        // answer also decides on the loss of speed below.
        bool isVillainStage = gameController.model.isMorvaneLevel, shieldUsed = powerupController.AttemptToSurviveCrash();
        if (shieldUsed || debugAlwaysSurviveCrash || (isDestructable && !isVillainStage)) SurviveCrash(isDestructable);
        else
        {
            CryOut();
            // Set before DoGameOver, whose signal goes out at once.
            deathType = DeathType.Other;
            Anl.LogObstacleHit(gameController.model, obstacle.Name);
            DoGameOver();
            CurrentLevelSpeed = 0;
        }

        // Reached after a survived and after a fatal crash alike, so an obstacle can break even as
        // it ends the run.
        if (!isDestructable || (isVillainStage && PersistentData.CurrentLevel.levelIndex == StageWithoutBreaking)) return;
        if (obstacle.FindAbove<Obstacle>() is not { } breakable) return;
        if (breakable.reducesSpeedOnCollision && !shieldUsed) ReduceCharacterSpeed();
        breakable.TriggerBreakingEffect();
    }

    void SurviveCrash(bool isDestructable)
    {
        cannotChanceLane = false;
        hudPanel.FlashScreenFromWhite();
        ForgetVaultAndFall();
        highObstacleDetector.Reset();
        lowObstacleDetector.Reset();
        if (!isDestructable) gameController.OnSurvivedCrash();
        MovePlayerToCorrectLaneIfItIsTheCaseOtherwiseDontBotherAtAllReallyNoTroubleAtAll();
    }
}
