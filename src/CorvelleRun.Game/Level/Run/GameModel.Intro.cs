/*
 * Resets the model for a new run and leads it through the intro until the player has control.
 * StartIntro plays the camera and, after a delay, StartPlayerEscape starts the runner's animation.
 * An ordinary level then goes on to ResumeIntroDelayed by itself, while a villain-mode stage gets
 * there through LevelIntroEnded. Touch stays off from ResetGame until HandControlToPlayer, which
 * Revive uses too.
 */
namespace CorvelleRun.Game;

public sealed partial class GameModel
{
    const float PauseAfterIntroCamera = 0.4f;

    /// <summary>By stage: the seconds before its intro animation.</summary>
    [Wired] public float[] morvaneModeCustomIntroDelays = [];

    public bool isIntroPlaying = true;

    public void ResetGame()
    {
        isDead = false;
        controller.Reset();
        player.Reset();
        Level.ResetMission();
        powerupController.Reset();
        cameraController.Reset();
        cameraIntro.ResetIntroCam();
        cameraController.Enabled = touchController.Enabled = false;
        trackGenerator.Reset();
        trackGenerator.Enabled = true;
        bossBehaviour?.Reset();
        coinManager.isScalingCoins = false;
        coinManager.coinScaleDirection = 0;
        missionTimerStart = Time.RealNow;
        missionTimeSeconds = 0;
        // Reads defaultLevelMusic, so OnEnvironmentLoaded has to put the environment's music there
        // first.
        musicGame = isMorvaneLevel ? musicGameMorvaneMode : defaultLevelMusic;
        gameController.RefreshUi();
        // In a special mission OnShowTutorialMessage makes each admitted step stop time.
        isSpecialMission = IsSpecial(Level);
        PersistentData.Instance.chestSpawnedAheadOfPlayer = false;
    }

    public void StartIntro()
    {
        cameraIntro.PlayIntroCamera();
        Anl.LogMissionStartedEvent(Level);
        controller.PlayIdle();
        // A camera intro of 3 seconds gives a delay of 3.4.
        StartRoutine(StartPlayerEscape(cameraIntro.GetIntroDuration() + PauseAfterIntroCamera));
        bossBehaviour?.StartIntroAnimations();
    }

    /// <summary>The end of a villain-mode stage's intro animation.</summary>
    public void LevelIntroEnded()
    {
        // An ordinary level has already started ResumeIntroDelayed in StartPlayerEscape, and a
        // second one would raise the start signal twice.
        if (!isMorvaneLevel) return;
        if (Level.levelIndex == MorvaneStages.Butterflies) gameController.OnNarrativeTokenPickup();
        StartRoutine(ResumeIntroDelayed());
        gameController.ShowRescheduledTutorial();
    }

    public void SpawnStage3IntroAttack() => bossBehaviour?.SpawnIntroAttack();

    IEnumerator<Wait> StartPlayerEscape(float delay)
    {
        // A villain-mode stage ignores the camera's delay and needs its own entry in the array,
        // since a missing index throws.
        yield return Wait.Seconds(isMorvaneLevel ? morvaneModeCustomIntroDelays[Level.levelIndex] : delay);
        StartSecondsTicker();
        bossBehaviour?.PlayerRunStartedHandler(isRevive: false);
        if (isMorvaneLevel)
        {
            // In the final stage it is the heroine's own intro that starts the run.
            if (Level.levelIndex != MorvaneStages.Final) controller.DoMorvaneIntro();
            yield break;
        }
        controller.DoPlayRunStartAnimation();
        StartRoutine(ResumeIntroDelayed());
    }

    IEnumerator<Wait> ResumeIntroDelayed()
    {
        yield return Wait.Seconds(controller.characterInfo.StartAnimationDelay);
        RestartCamera(snap: true);
        isIntroPlaying = false;
        if (Level.IsMorvaneStage(MorvaneStages.Throw)) SidekickBehaviour.Instance?.StartRunning(startWithIdle: true);

        yield return Wait.Frame;
        introCameraAnimator.Enabled = false;
        // Control comes before the signal, so a listener that switches touch off has the last
        // word.
        HandControlToPlayer();
        onPlayerFinishedStartSequence.Raise();
    }

    void HandControlToPlayer()
    {
        controller.Enabled = true;
        RestartCamera(snap: true);
        touchController.Enabled = true;
    }

    void RestartCamera(bool snap)
    {
        // Switching off first makes this a fresh enable even if the camera was already on.
        cameraController.Enabled = false;
        cameraController.Enabled = true;
        // A snap already asked for is kept: true followed by a call with false stays true.
        cameraController.snap |= snap;
    }
}
