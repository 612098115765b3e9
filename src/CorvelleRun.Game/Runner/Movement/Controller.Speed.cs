namespace CorvelleRun.Game;

public sealed partial class Controller
{
    const float UnitsPerScorePoint = 10;
    const float LowestMultiplier = 0.01f;

    /// <summary>Braking takes <see cref="slowDownAndStopDuration"/> from this speed, and less from a higher one.</summary>
    const float BrakingReferenceSpeed = 58;

    public float bossLevelSpeedMultiplier = 1;
    public float slowDownAndStopDuration = 1;
    public Ease slowDownAndStopEase = Ease.OutSine;

    // Breaking an obstacle costs speed for a while, and lets a chasing boss close in.
    public float obstacleSlowingDownDuration = 1.2f;
    public float obstacleSlowDownPercentage = 30;
    public float bossCatchUpFraction = 3;
    public Ease obstacleSlowingDownTween = Ease.OutExpo;
    public float durationBeforeSpeedStartsToReset = 1.8f;
    public Ease resetSpeedTween = Ease.Linear;
    public float maxSpeedResetDuration = 4;

    public float playerZ;

    float playerZCheck, startTime, timeEplased, runMultiplier;
    bool canRunForward = true;
    Tween? multiplierTween, bossMultiplierTween;
    Routine? bringBackRoutine;

    /// <summary>The ramp from the run's start speed to its end speed.</summary>
    public sealed class Acceleration
    {
        public float accelerationTime = 150;
        public float start = 55;
        public float end = 70;

        /// <summary>A skilled player starts faster and reaches the same end speed sooner.</summary>
        public void SetValuesAccordingToDifficulty()
        {
            var save = SaveManager.Data;
            start = save.GetDifficultyFactor() * (save.GetStartSpeed() * save.playerSkillFactor);
            end = save.GetDifficultyFactor() * save.GetEndSpeed();
            accelerationTime = save.GetAccelerationTime() / save.playerSkillFactor;
        }
    }

    public Acceleration speed { get; private set; } = new();
    public float CurrentLevelSpeed { get; set; }
    public float currentSpeedMultiplier { get; private set; } = 1;
    public float bossCurrentSpeedMultiplier { get; private set; }

    /// <summary>The way that the shifts of the origin have taken off <see cref="playerZ"/>.</summary>
    public float accumulatedPlayerZ { get; private set; }

    public float Accelerate(float t) =>
        t >= speed.accelerationTime ? speed.end : speed.start + (speed.end - speed.start) * t / speed.accelerationTime;

    /// <summary>The speed as a multiple of the start speed.</summary>
    public float NormalizedGameSpeed() => CurrentLevelSpeed / speed.start;

    /// <summary>What props divide their times by: <see cref="NormalizedGameSpeed"/>, but 1 for a runner who stands still.</summary>
    public float PropTempo() => CurrentLevelSpeed > 0 ? NormalizedGameSpeed() : 1;

    /// <summary>0 at the start speed and 1 at the end speed.</summary>
    public float SpeedProgress() =>
        isDead || speed.end == speed.start ? 0 : MathF.Max(0, (CurrentLevelSpeed - speed.start) / (speed.end - speed.start));

    public float SpeedDifference() => CurrentLevelSpeed - SaveManager.Data.GetStartSpeed();

    public int TotalRanDistance() => (int)((playerZ + accumulatedPlayerZ) / UnitsPerScorePoint);

    public void ResetRunMultiplier()
    {
        runMultiplier = (CurrentLevelSpeed + speed.end) * 0.5f / speed.end;
        playerAnimator?.SetFloat(HeroAnimation.RunMultiplier, runMultiplier);
    }

    /// <summary>The origin has been shifted ahead by this much.</summary>
    public void MoveBack(float shift)
    {
        accumulatedPlayerZ += shift;
        playerZ -= shift;
        rewindManager.ApplyOffsetToRecordedPositions(shift);
    }

    void TakeBossTuning()
    {
        OnBringBackMultiplierSpeed();
        if (!Constants.Instance.hasRemoteBossLevelConfig) return;
        var tuning = Constants.Instance.bossLevelsConfig;
        obstacleSlowingDownDuration = tuning.obstacleSlowingDownDuration;
        obstacleSlowDownPercentage = tuning.obstacleSlowDownPercentage;
        bossCatchUpFraction = tuning.bossCatchUpFraction;
        durationBeforeSpeedStartsToReset = tuning.durationBeforeSpeedStartsToReset;
        maxSpeedResetDuration = tuning.maxSpeedResetDuration;
    }

    void RestartRamp()
    {
        speed = new();
        speed.SetValuesAccordingToDifficulty();
        timeEplased = 0;
        startTime = ActiveRunningTime.timeUserActuallyRanInGame;
        CurrentLevelSpeed = Accelerate(0) * currentSpeedMultiplier;
    }

    void UpdateAcceleration()
    {
        // Every jump backwards, as by a respawn or a shift of the origin, holds the ramp up for about a second.
        if (playerZ < playerZCheck) timeEplased += TimeManager.CompoundTimeScale;
        else
        {
            startTime = startTime + timeEplased;
            timeEplased = 0;
            if (canRunForward && !missionCompleted)
                CurrentLevelSpeed = Accelerate(ActiveRunningTime.timeUserActuallyRanInGame - startTime) * currentSpeedMultiplier;
        }
        playerZCheck = playerZ;
        if (CurrentLevelSpeed <= speed.end) ResetRunMultiplier();
    }

    void Brake(float seconds) =>
        Node.TweenValue(CurrentLevelSpeed, 0, seconds, value => CurrentLevelSpeed = value).Eased(slowDownAndStopEase);

    void ReduceCharacterSpeed()
    {
        if (gameController.model.isMorvaneLevel) return;
        StopMultiplierChanges();
        float full = bossLevelSpeedMultiplier;
        TweenMultiplier(Limited(currentSpeedMultiplier - full * obstacleSlowDownPercentage / 100), obstacleSlowingDownDuration)
            .Eased(obstacleSlowingDownTween);

        // It ends in the same frame as the other, and after it.
        TweenBossMultiplier(Limited(bossCurrentSpeedMultiplier - full / bossCatchUpFraction), obstacleSlowingDownDuration)
            .Eased(obstacleSlowingDownTween).Then(BreakableObstacleSpeedSetBackCompleted);

        float Limited(float multiplier) => multiplier < LowestMultiplier ? LowestMultiplier : MathF.Min(multiplier, full);
    }

    void BreakableObstacleSpeedSetBackCompleted()
    {
        StopMultiplierChanges();
        bringBackRoutine = StartRoutine(BringBackSpeedMultiplier());
    }

    IEnumerator<Wait> BringBackSpeedMultiplier()
    {
        yield return Wait.Seconds(durationBeforeSpeedStartsToReset);
        float full = bossLevelSpeedMultiplier;
        TweenMultiplier(full, SecondsToRecover(currentSpeedMultiplier)).Eased(resetSpeedTween);
        TweenBossMultiplier(full, SecondsToRecover(bossCurrentSpeedMultiplier)).Eased(resetSpeedTween).Then(OnBringBackMultiplierSpeed);

        float SecondsToRecover(float multiplier) => Maths.InverseLerp(full, LowestMultiplier, multiplier) * maxSpeedResetDuration;
    }

    void OnBringBackMultiplierSpeed() => currentSpeedMultiplier = bossCurrentSpeedMultiplier = bossLevelSpeedMultiplier;

    void StopMultiplierChanges()
    {
        bringBackRoutine?.Stop();
        multiplierTween?.Cancel();
        bossMultiplierTween?.Cancel();
    }

    Tween TweenMultiplier(float to, float seconds) =>
        multiplierTween = Node.TweenValue(currentSpeedMultiplier, to, seconds, value => currentSpeedMultiplier = value);

    Tween TweenBossMultiplier(float to, float seconds) =>
        bossMultiplierTween = Node.TweenValue(bossCurrentSpeedMultiplier, to, seconds, value => bossCurrentSpeedMultiplier = value);
}
