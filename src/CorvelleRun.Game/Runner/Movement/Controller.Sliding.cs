/*
 * Shrinks the runner's body and collider for a slide and grows them back afterwards. DoSlide sets
 * isSliding and starts a routine that calls EndSlide after SlideSeconds, while an upward swipe
 * ends the slide sooner through CancelSlide. Both ways restore the standing size in StandUp, which
 * Reset also calls directly to skip the closing animation.
 */
namespace CorvelleRun.Game;

public sealed partial class Controller
{
    public const float SlidingCentre = 0.74f;
    public const float DiveSpeed = 250;

    const float StandingBodyHeight = 3.5f;
    const float SlidingBodyHeight = 1;

    /// <summary>The body grows this far off the ground, so that it does not grow into it.</summary>
    const float RoomToStand = 2;

    const float BackwardsFadeAfterSlide = 0.3f;

    /// <summary>Seconds, before the level's difficulty factor divides them.</summary>
    public float slideDuration = 0.67f;

    /// <summary>
    /// Taken from the save in Reset. A higher factor shortens the slide: at 1.34 the 0.67 seconds
    /// become 0.5.
    /// </summary>
    float difficultyFactor = 1;
    AnimationSet? slideAnimationSet;
    Routine? endSlideRoutine;

    public bool isSliding { get; private set; }
    public bool canSlide { get; private set; } = true;
    public float SlideSeconds => slideDuration / difficultyFactor;

    void DoSlide()
    {
        // A backwards run that was cut short still holds canSlide at false, so it must be ended
        // before the check below or the swipe would be lost.
        EndCutShortBackwardsRun();
        if (!canSlide || IsBusyThrowing || isSliding) return;
        CancelAllCalls();
        isSliding = true;
        if (isWallrunning) LeaveWall();

        characterController.Height = SlidingBodyHeight;
        characterCollider.Height = TuckedHeight;
        characterController.Center = characterCollider.Center = new(0, SlidingCentre, BodyLead);
        verticalSpeed = GetTransitionFromHeight() ? -DiveSpeed : -CalculateJumpVerticalSpeed(jumpHeight);

        slideAnimationSet = Rng.Cosmetic.Pick(characterInfo.SlideAnimations);
        playerAnimator?.Play(slideAnimationSet.startAnimation, startAt: 0);
        NotePowerupAnimInterrupted();
        if (cameraDirection == 1) cameraController.DuckDown();
        ShowSlideDust(true);
        Play(Voice?.playerDuck);
        // CancelSlide leaves its routine waiting, and that routine would end this new slide too
        // early.
        endSlideRoutine?.Stop();
        endSlideRoutine = StartRoutine(RollDisabler());
    }

    IEnumerator<Wait> RollDisabler()
    {
        yield return Wait.Seconds(SlideSeconds);
        EndSlide();
    }

    void EndSlide()
    {
        // The order matters: lift, grow, then lower again, so that the move down can stop at the
        // ground.
        characterController.Move(Vector3.UnitY * RoomToStand);
        StandUp();
        characterController.Move(-Vector3.UnitY * RoomToStand);
        // In these states another animation has the body, and the end of the slide must not
        // replace it.
        if (isJumping || isDead || missionCompleted || isHexbindWindowOpened) return;
        if (runBackwards) playerAnimator?.CrossFade(HeroAnimation.RunBackwards, BackwardsFadeAfterSlide);
        else playerAnimator?.Play(slideAnimationSet!.endAnimation, startAt: 0);
    }

    void StandUp()
    {
        characterController.Height = StandingBodyHeight;
        // Half the height as centre puts the feet at 0: 1.75 for a height of 3.5.
        characterController.Center = new(0, StandingBodyHeight / 2, BodyLead);
        ResetCollider();
        isSliding = false;
        ShowSlideDust(false);
    }

    void CancelSlide()
    {
        if (!isSliding) return;
        cameraController.CancelDuck();
        EndSlide();
    }

    void ResetCollider()
    {
        characterCollider.Height = colliderHeight;
        characterCollider.Center = colliderCenter;
    }

    void ShowSlideDust(bool isShown)
    {
        dustFXhand?.Active = isShown;
        dustFXfoot?.Active = isShown;
    }
}
