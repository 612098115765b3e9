/*
 * Joins three signals that can come in any order: assets ready, services started, init screen
 * done. Each handler unsubscribes itself and passes its own flag to Receive, and whichever comes
 * last saves the record and loads the splash scene.
 */
namespace CorvelleRun.Game;

/// <summary>Starts the game's initialisation, and leaves for the splash once assets, services and the init screen are all ready.</summary>
public sealed class FirstInitHandler : Component
{
    bool isHubkitReady, isAssetsReady, isInitScreenReady;

    protected override void OnCreated()
    {
        Trace.Log();
        AssetManager.Instance.OnAssetsReady.Add(OnAssetsReady);
        OperationalManager.Instance.OnInitScreenReady.Add(OnInitScreenReady);
        OperationalManager.Instance.OnInitComplete.Add(OnOpsReady);
        Trace.Log();
        // Comes after the subscriptions: with the SDK and remote values already there, start-up
        // can run on inside this call, and a signal raised before its handler was added would be
        // missed.
        OperationalManager.Instance.Init();
        Trace.Log();
    }

    static void ProceedToSplash()
    {
        OperationalManager.Log("ProceedToGame call");
        SaveManager.Instance.SaveLocally(false);
        Scenes.Load(SceneIndex.Splash);
    }

    void OnAssetsReady()
    {
        Trace.Log();
        AssetManager.Instance.OnAssetsReady.Remove(OnAssetsReady);
        Receive(ref isAssetsReady, "================= ASSETSREADYHANDLER");
    }

    void OnOpsReady()
    {
        Trace.Log();
        OperationalManager.Instance.OnInitComplete.Remove(OnOpsReady);
        Receive(ref isHubkitReady, "================= OPSREADY");
    }

    void OnInitScreenReady()
    {
        Trace.Log();
        OperationalManager.Instance.OnInitScreenReady.Remove(OnInitScreenReady);
        Receive(ref isInitScreenReady, "init screen called ready in splash screen");
    }

    /// <summary>
    /// Takes the flag by reference, so the three handlers share one check for the last arrival.
    /// </summary>
    void Receive(ref bool signal, string message)
    {
        OperationalManager.Log(message);
        signal = true;
        if (isHubkitReady && isAssetsReady && isInitScreenReady) ProceedToSplash();
    }
}
