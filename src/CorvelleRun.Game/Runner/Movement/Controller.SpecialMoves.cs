/*
 * Runs each special move as a set of flags that timers or later calls clear again. For a throw,
 * OnHexbindWindowOpened starts the aiming and CloseHexbindWindow ends it, while a tap that
 * UpdateControls lets through reaches OnAttemptToHexbind, which fires inside the window and
 * misfires outside it. IsBusyThrowing keeps DoSlide from breaking into a throw. HitMorvaneWithYoyo
 * takes health from the model and ends the game when none is left.
 */
namespace CorvelleRun.Game;

// Running backwards, the kick, and what only the villain does: throwing Hexlings and taking hits.
public sealed partial class Controller
{
    /// <summary>
    /// Passed to CountDown with the timer's default speed, so the length also depends on that
    /// speed.
    /// </summary>
    const float ThrowWindowCount = 2.85f;
    const float InvulnerabilityCount = 1;
    const float TapDelay = 0.2f;
    const float RunFade = 0.2f;
    const float KickFade = 0.3f;

    public float kickDuration = 1;
    [Wired] public HexlingProjectile hexlingProjectile = null!;

    /// <summary>A Hexling that reaches the civilian counts only while this is set.</summary>
    public bool alwaysHitWithHexling;

    public bool canMorvaneTakeDamage = true;
    public readonly Signal OnHexlingFiredEvent = new();
    public readonly Signal<int> OnHealthChanged = new();

    /// <summary>
    /// The first lasts until the cooldown ends and tells CloseHexbindWindow that the Hexling is on
    /// its way; the second ends earlier, when the swing is ready.
    /// </summary>
    bool hexlingFired, isFiringHexlingAnim;

    public bool runBackwards { get; private set; }
    public bool isKicking { get; private set; }
    public bool isHexbindStage { get; private set; }
    public bool canTapToHexbind { get; private set; }
    public bool isHexbindWindowOpened { get; private set; }
    public bool isHexlingOnCooldown { get; private set; }

    public bool IsBusyThrowing => isFiringHexlingAnim || isHexbindWindowOpened;

    public void EndBackwardsRun()
    {
        runBackwards = false;
        canJump = true;
        canSlide = true;
    }

    /// <summary>
    /// The backwards run ends with its turn, but a turn that another move replaced never reaches its end: a runner seen running
    /// forwards again, and not sliding, has finished it, and may jump and slide as he looks able to.
    /// </summary>
    void EndCutShortBackwardsRun()
    {
        // A slide is left out because a backwards run begun during one shows its animation only
        // after EndSlide, so its absence proves nothing yet.
        if (runBackwards && !isSliding && playerAnimator is { } body && !body.IsIn(HeroAnimation.RunBackwards)) EndBackwardsRun();
    }

    public void DoKick()
    {
        isKicking = true;
        playerAnimator?.CrossFade(HeroAnimation.Kick, KickFade);
        CountDown(kickDuration, EndKick);
    }

    /// <summary>
    /// UpdateControls ignores taps until this delay has passed.
    /// </summary>
    public IEnumerator<Wait> AllowTapToHexbind()
    {
        yield return Wait.Seconds(TapDelay);
        canTapToHexbind = true;
    }

    /// <summary>The Hexling leaves the hand.</summary>
    public void OnHexlingProjectileSwingReady()
    {
        // The runner may slide again from here if the window is closed, though the cooldown still
        // blocks another throw.
        isFiringHexlingAnim = false;
        hexlingProjectile.SwitchProjectileVfx();
    }

    public void HexlingHitSuccess()
    {
        if (alwaysHitWithHexling)
        {
            SidekickBehaviour.Instance?.OnShotWithHexling();
            gameController.model.OnHexbindedCivilian.Raise();
            return;
        }
        hexlingProjectile.DisableHexling();
        hexlingProjectile.shouldTravel = false;
    }

    void StartBackwardsRun()
    {
        if (PersistentData.CurrentLevel.missionType == MissionType.Morvane) return;
        runBackwards = true;
        canJump = false;
        canSlide = false;
        // During a slide the animation waits: EndSlide sees runBackwards and blends into it then.
        if (!isSliding) playerAnimator?.CrossFade(HeroAnimation.RunBackwards, RunFade);
    }

    void EndKick() => isKicking = false;

    void OnHexbindWindowOpened()
    {
        if (missionCompleted) return;
        isHexbindWindowOpened = true;
        // A throw trigger left over from before could otherwise set off a throw straight out of
        // the aiming pose.
        playerAnimator?.ResetTrigger(HeroAnimation.ThrowTrigger);
        playerAnimator?.Play(HeroAnimation.Aiming);
        hexlingProjectile.AimProjectile();
        SidekickBehaviour.Instance?.OnHexbindWindowChange(true);
        CountDown(ThrowWindowCount, CloseHexbindWindow);
    }

    void CloseHexbindWindow()
    {
        if (missionCompleted || levelEnded) return;
        // After a game over the window still closes, but the run must not replace the animation of
        // the end.
        if (!isGameOver) playerAnimator?.CrossFade(HeroAnimation.Run, RunFade, layer: 0);
        isHexbindWindowOpened = false;
        // A Hexling that was not thrown is put away; one already fired is left to fly on.
        if (!hexlingFired) hexlingProjectile.DisableHexling();
        SidekickBehaviour.Instance?.OnHexbindWindowChange(false);
    }

    void OnAttemptToHexbind()
    {
        if (missionCompleted || isHexlingOnCooldown) return;
        OnHexlingFiredEvent.Raise();
        isHexlingOnCooldown = hexlingFired = isFiringHexlingAnim = true;
        // The cooldown's length is the level's first secondary goal, so a level of another mission
        // type fails on this cast. It counts at speed 1, not at the timer's default.
        CountDown(((MissionWithSecondaryGoals)PersistentData.CurrentLevel).GetSecondaryGoal(0), EndHexlingCooldown, speed: 1);
        if (isHexbindWindowOpened)
        {
            playerAnimator?.SetTrigger(HeroAnimation.ThrowTrigger);
            hexlingProjectile.FireProjectile();
            return;
        }
        playerAnimator?.Play(HeroAnimation.QuickThrow);
        hexlingProjectile.MisfireProjectile();
        gameController.model.OnFailedAttemptToHexbind.Raise();
    }

    /// <summary>
    /// Clears the animation flag too, so that a swing that never reported itself ready cannot block
    /// slides for good.
    /// </summary>
    void EndHexlingCooldown() => isHexlingOnCooldown = hexlingFired = isFiringHexlingAnim = false;

    void HitMorvaneWithYoyo()
    {
        var model = gameController.model;
        if (!canMorvaneTakeDamage || model.hasActiveShield) return;
        // Health is not held at 0: from 10 with a damage of 4 it goes to 6, 2 and -2, listeners
        // are told -2, and the third hit ends the game.
        model.morvaneHealth -= model.morvaneYoyoDamage;
        // One touch may report several hits, so further ones are ignored until the timer runs out.
        canMorvaneTakeDamage = false;
        OnHealthChanged.Raise(model.morvaneHealth);
        if (model.morvaneHealth <= 0) DoGameOver();
        else CountDown(InvulnerabilityCount, EndInvulnerability);
    }

    void EndInvulnerability() => canMorvaneTakeDamage = true;

    static void CountDown(float count, TimerZQ.EventHandlerTimerExpired onExpired, float speed = TimerZQ.DefaultSpeed) =>
        TimerZQ.CreateAndStartTimer(count, onExpired, speed: speed);
}
