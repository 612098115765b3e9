/*
 * Tracks which sides have a wall to run on, and lifts the hero onto one and off again.
 * CanDoWallrun opens a side and EndWallrun closes it; in between, DoChangeLane calls DoWallRun
 * instead of changing lane when the swiped side is open. LeaveWall undoes the run's camera, dust
 * and collider changes, and RegainControl clears everything through ForgetWalls.
 */
using Side = CorvelleRun.Game.ControllerUtils.Direction;

namespace CorvelleRun.Game;

// A hero who swipes towards a wall runs along it.
public sealed partial class Controller
{
    const float WallLandingStart = 0.1f;

    public float wallrunHeight = 7;
    public float wallrunUpDuration = 0.3f;
    public Ease wallrupUpEase;
    public float wallrunFXDelay = 0.5f;
    public float wallrunColliderOffset = 5;
    public float wallrunJumpUpCrossfadeTime = 0.1f;

    bool canWallrunLeft, canWallrunRight, landingFromWallRun;
    Tween? wallrunUpTween;

    public bool canDoWallrun { get; private set; }
    public bool isWallrunning { get; private set; }
    public Side wallRunDirection { get; private set; }

    public void CanDoWallrun(Side side)
    {
        canDoWallrun = true;
        // During a wall run the direction stays that of the wall in use, because DoChangeLane
        // compares swipes with it.
        if (!isWallrunning) wallRunDirection = side;
        canWallrunLeft |= side == Side.Left;
        canWallrunRight |= side == Side.Right;
    }

    public void EndWallrun(Side side)
    {
        CentreBody();
        canWallrunLeft &= side != Side.Left;
        canWallrunRight &= side != Side.Right;
        // SlowDownAndStop passes wallRunDirection, which is Neutral away from walls; then there is
        // nothing to land from.
        if (isWallrunning && side != Side.Neutral)
        {
            LeaveWall();
            string landing = side == Side.Left ? HeroAnimation.WallrunLandLeft : HeroAnimation.WallrunLandRight;
            // A won level sets missionCompleted before it calls this, so no landing gets in the
            // way of its ending.
            if (!missionCompleted) playerAnimator?.Play(landing, startAt: WallLandingStart);
            landingFromWallRun |= !missionCompleted;
        }

        // A wall on the other side takes over.
        wallRunDirection = canWallrunRight ? Side.Right : canWallrunLeft ? Side.Left : Side.Neutral;
        // With both sides open, ending Left leaves Right and true; ending Right as well gives
        // Neutral and false.
        canDoWallrun = wallRunDirection != Side.Neutral;
    }

    void DoWallRun()
    {
        if (!canDoWallrun || isWallrunning || isJumping) return;
        Rise(jumpHeight);
        int direction = wallRunDirection == Side.Left ? -1 : 1;
        playerAnimator?.Play(direction < 0 ? HeroAnimation.WallrunLeft : HeroAnimation.WallrunRight);
        cameraController.WallrunStart(direction, trackIndex);
        StartRoutine(EnableWallrunFXDelayed(direction < 0 ? dustWallrunLeft : dustWallrunRight));
        // Only the collider moves sideways, to x -5 or 5; the runner keeps his lane.
        characterCollider.Center = characterCollider.Center with { X = direction * wallrunColliderOffset };
        NotePowerupAnimInterrupted();
        isWallrunning = true;
        wallrunUpTween = Node.TweenLocalY(Node.LocalPosition.Y + wallrunHeight, wallrunUpDuration).Eased(wallrupUpEase);
    }

    IEnumerator<Wait> EnableWallrunFXDelayed(Node? dust)
    {
        yield return Wait.Seconds(wallrunFXDelay);
        // A hero who left the wall during the delay gets no dust, as LeaveWall has already
        // switched it off.
        if (isWallrunning) dust?.Active = true;
    }

    void LeaveWall()
    {
        // Tested before the flag is cleared, so the camera is told only of a real wall run and
        // repeated calls do no harm.
        if (isWallrunning) cameraController.WallrunEnd(trackIndex);
        isWallrunning = false;
        DisableWallrunFX();
        CentreBody();
    }

    void ForgetWalls()
    {
        LeaveWall();
        canDoWallrun = canWallrunLeft = canWallrunRight = false;
        wallRunDirection = Side.Neutral;
    }

    void CentreBody()
    {
        characterCollider.Center = characterCollider.Center with { X = 0 };
        // A rise still under way would go on lifting a hero who has left the wall.
        wallrunUpTween?.Cancel();
    }

    void DisableWallrunFX()
    {
        dustWallrunLeft?.Active = false;
        dustWallrunRight?.Active = false;
    }
}
