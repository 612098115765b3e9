namespace CorvelleRun.Game;

/// <summary>Signs the player in and reconciles the cloud's copy of the save record, before anything else reads that record.</summary>
public sealed class ServicesSigninBeforeInit : Component
{
    /// <summary>The question which save to keep, shown when each holds progress that the other lacks; the game goes on after the choice.</summary>
    [Wired] public Node cloudConflict = null!;

    protected override void OnCreated()
    {
        Log.Info("[GS] ServicesSigninBeforeInit");
        SaveManager.Data.isUsingCloudStorage = true;
        SaveManager.CloudDataManager.OnEndCloudDataSync.Add(CloudSyncFinihsed);
        SaveManager.CloudDataManager.OnCloudConflict.Add(AskWhichToKeep);
        SignInAndCheckData();
    }

    protected override void OnDestroyed() => SaveManager.CloudDataManager.OnCloudConflict.Remove(AskWhichToKeep);

    void AskWhichToKeep() => cloudConflict.Active = true;

    static void SignInAndCheckData()
    {
        if (Platform.GameServices.IsSignedIn)
        {
            Log.Info("[GS] SignInAndCheckData IsSignedIn");
            SaveManager.CloudDataManager.CheckData();
            return;
        }
        Log.Info("[GS] SignInAndCheckData !IsSignedIn");
        QuillonManager.Authenticate(isSignedIn =>
        {
            Log.Info($"[GS] SignInAndCheckData status: {isSignedIn}");
            if (isSignedIn) SaveManager.CloudDataManager.CheckData();
            else CloudSyncFinihsed();
        });
    }

    static void CloudSyncFinihsed()
    {
        SaveManager.CloudDataManager.OnEndCloudDataSync.Remove(CloudSyncFinihsed);
        Log.Info("[GS] CloudSyncFinihsed");
        Scenes.Load(SceneIndex.Init);
    }
}
