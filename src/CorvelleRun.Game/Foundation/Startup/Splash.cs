namespace CorvelleRun.Game;

/// <summary>Shows the title for a moment, then opens the main menu, or the tutorial for a player who has not finished it.</summary>
public sealed class Splash : Component
{
    const float TitleSeconds = 0.3f, SignInSeconds = 0.5f;

    public Node? cloudSyncOptionsPopup;

    bool isHandlingCloudSync;

    /// <summary>Holds the start until the player has chosen between the local record and the cloud's.</summary>
    public void HandleCloudSync()
    {
        Log.Info("handle cloud sync in splash");
        cloudSyncOptionsPopup?.Active = true;
        isHandlingCloudSync = true;
        SaveManager.CloudDataManager.OnEndCloudDataSync.Add(CloudSyncFinihsed);
    }

    protected override void OnStart() => StartRoutine(ProceedToGame());

    static void OpenFirstScreen()
    {
        if (SaveManager.Data.IsGameplayTutorialDone())
        {
            Scenes.Load(SceneIndex.MainMenu);
            return;
        }
        Constants.Instance.playerIsInLevel = true;
        MainMenuModel.LoadLevel(LevelManager.Instance.episodes[0].levels[0]);
    }

    void CloudSyncFinihsed()
    {
        Log.Info("cloud sync resolved in splash");
        isHandlingCloudSync = false;
        cloudSyncOptionsPopup?.Active = false;
        SaveManager.CloudDataManager.OnEndCloudDataSync.Remove(CloudSyncFinihsed);
        StopAllRoutines();
        StartRoutine(ProceedToGame());
    }

    IEnumerator<Wait> ProceedToGame()
    {
        yield return Yielders.GetSeconds(TitleSeconds);
        if (isHandlingCloudSync) yield break;
        if (!QuillonManager.Instance.IsSignedIn())
        {
            QuillonManager.Instance.SignIn(null);
            yield return Yielders.GetSeconds(SignInSeconds);
        }
        LoadingScreen.Instance.Show(OpenFirstScreen);
    }
}
