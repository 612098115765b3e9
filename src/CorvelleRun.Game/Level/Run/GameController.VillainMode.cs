/*
 * Plays the video before a villain-mode stage and decides what follows it.
 * EnableMorvaneVideoCutScene mutes the audio and starts the player, and
 * OnMorvaneVideoCutSceneFinished restores the audio when the video's closing event arrives. It
 * then leads to the stage's intro or, once the mode is completed, to OnButtonGo. The debug buttons
 * jump to the win menu instead.
 */
namespace CorvelleRun.Game;

// The villain mode's cut-scenes, and the developer's short cuts through it.
public sealed partial class GameController
{
    /// <summary>
    /// Takes the place of the stage number that SetupLevel passes, such as "1" for levelIndex 0.
    /// </summary>
    const string FinalCutSceneSuffix = "Final";
    const int DebugButterflies = 15;

    public void ShowFinalMorvaneCutScene() => EnableMorvaneVideoCutScene(FinalCutSceneSuffix);

    public void OnButtonDebugConfigPanel() => view.ShowDebugConfigPanel();

    public void OnButtonDebugPassMorvaneModeStage()
    {
        PersistentData.Instance.collectedBfsInMorvaneModeStage1 = DebugButterflies;
        SkipToWinMenu();
        model.ShowPlayerWin(shouldIncreaseSkill: false);
    }

    public void OnButtonDebugPassMorvaneMode()
    {
        SkipToWinMenu();
        // Changed only after SkipToWinMenu, which has to unhook the level that was being played.
        PersistentData.CurrentLevel = GameModel.MorvaneEpisode.levels[MorvaneStages.Final];
        model.ShowPlayerWin(shouldIncreaseSkill: false);
    }

    void SkipToWinMenu()
    {
        Level.UnhookEvents();
        (Level as MissionWithSecondaryGoals)?.UnhookSecondaryEvents();
        isGamePaused = false;
        view.ShowPauseMenu(false);
        view.ShowWinMenu();
    }

    void EnableMorvaneVideoCutScene(string stageSuffix)
    {
        LoadingScreen.Instance.Hide();
        AudioManager.Instance.MuteAudio();
        // Without a player no closing event would come, so the end is called directly.
        if (view.morvaneModeVideoPlayer is { } player) player.PlayVideo(stageSuffix);
        else OnMorvaneVideoCutSceneFinished();
    }

    void OnMorvaneVideoCutSceneFinished()
    {
        AudioManager.Instance.RestoreAudio();
        if (Constants.Instance.morvaneModeCompleted)
        {
            view.morvaneModeVideoPlayer?.RemoveVideoTutorial();
            OnButtonGo();
            return;
        }
        // The intro waits for the callback, so the run does not start before the ad call is done.
        AdsManager.Instance.ShowInterstitial(GameView.AdLocation, () =>
        {
            view.morvaneModeVideoPlayer?.RemoveVideoTutorial();
            StartIntro();
            view.ShowStageTooltip(isBeginingOfStage: true);
        });
    }
}
