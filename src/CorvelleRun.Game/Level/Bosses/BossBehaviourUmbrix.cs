namespace CorvelleRun.Game;

/// <summary>A hero as the villain mode's boss, who runs the lanes on foot and throws one sequence after another.</summary>
public class BossBehaviourUmbrix : BossBehaviour
{
    /// <summary>Game seconds between two looks at whether the legs are free to throw.</summary>
    protected const float BusyCheckSeconds = 0.5f;

    /// <summary>Seconds of the blend into each of the boss's poses.</summary>
    protected const float PoseFade = 0.1f;

    /// <summary>Game seconds before the first shot of the first throw leaves, once the legs are free.</summary>
    const float FirstThrowDelay = 0.7f;

    /// <summary>Seconds that the lesson on the first throw is shown.</summary>
    const float TutorialSeconds = 5;
    const int TutorialStepId = 20;

    [Wired] public CharacterBody characterController = null!;
    [Wired] public PathFinder pathFinder = null!;
    [Wired] public CharacterInformation charInfo = null!;
    public LaneRunner legs = new();
    public float firstThrowTutorialDelay;
    public bool applySequencesPerModeDiff;
    public List<BossProjectileSequence> projectileSequencesEasy = [], projectileSequencesMedium = [], projectileSequencesHard = [];

    /// <summary>An attack holds the boss to its lane.</summary>
    protected bool isFiring;

    bool playerCrashed = true;

    protected override int Stage => SaveManager.Data.morvaneCurrentDifficulty;
    protected override bool MayAttack => base.MayAttack && !playerCrashed;

    public override void SpawnIntroAttack()
    {
        isPlayingIntroThrow = true;
        SpawnObstacle();
        StartRoutine(TeachKick());
    }

    // Counted in game time, as the throw is: a step that came before the throw would stop time with nothing to kick.
    IEnumerator<Wait> TeachKick()
    {
        yield return GameSeconds(firstThrowTutorialDelay);
        GameController.Instance.OnShowTutorialMessage(new()
        {
            tutStepName = "bossFight",
            tutStepId = TutorialStepId,
            message = Loc.Get(LK.TUTORIAL_BOSS_KICK),
            stopTime = true,
            timeToShowMessage = TutorialSeconds,
            waitForObstacleTap = true,
            showTutorialText = true,
        });
    }

    public override void PlayerRunStartedHandler(bool isRevive)
    {
        base.PlayerRunStartedHandler(isRevive);
        playerCrashed = legs.KeepsPose = false;
        if (!isRevive) return;
        SpawnObstacle();
        animator.CrossFade(HeroAnimation.Run, PoseFade);
    }

    public override void PlayerRunEndedHandler()
    {
        base.PlayerRunEndedHandler();
        playerCrashed = true;
        if (missionIsComplete) return;
        legs.KeepsPose = true;
        animator.CrossFade(HeroAnimation.CompleteMission, PoseFade);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!applySequencesPerModeDiff) return;
        projectileSequences = Stage switch { 2 => projectileSequencesHard, 1 => projectileSequencesMedium, _ => projectileSequencesEasy };
    }

    protected override void OnStart()
    {
        legs.laneChangeEase = laneChangeEase;
        legs.Attach(this, charInfo, animator, characterController, LaneRunner.MiddleLane);
        pathFinder.OnNextActionReady += PerformNextMovementAction;
        pathFinder.InitPathFinder(Node, LaneRunner.MiddleLane);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        animator.Speed = TimeManager.CompoundTimeScale;
        if (!missionIsComplete || bossType != Bosses.BossCharacter.CorvelleBoss) legs.StepVertically();
    }

    protected override IEnumerator<Wait> PlayIntroAnimationsDelayed()
    {
        yield break;
    }

    protected override void ChangeLane() => SpawnObstacle();

    protected override IEnumerator<Wait> SpawnProjectileSequenceRoutine()
    {
        yield return GameSeconds(isPlayingIntroThrow ? Tuning.spawnObstaclesDelay : Tuning.timeBetweenShots);
        while (legs.IsJumping || legs.IsSliding) yield return GameSeconds(BusyCheckSeconds);
        if (MayAttack) yield return Wait.For(ThrowSequence(Rng.Gameplay.Range(0, obstacleGroundLocation.Length), FirstThrowDelay));
    }

    void PerformNextMovementAction(PathFinder.NPCNextAction nextAction)
    {
        // A move that is not made must not count, or the path finder would watch the wrong lane from then on.
        if (isFiring) pathFinder.currentLane = legs.Lane;
        else if (nextAction == PathFinder.NPCNextAction.Jump) legs.DoJump();
        else if (nextAction == PathFinder.NPCNextAction.Slide) legs.DoSlide();
        else if (nextAction != PathFinder.NPCNextAction.Stay && !missionIsComplete) legs.MoveToLane(legs.LaneAfter(nextAction));
    }
}
