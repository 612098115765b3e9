namespace CorvelleRun.Game;

/// <summary>The init scene's progress bar. It measures nothing: it creeps along, and fills up when the assets are ready.</summary>
public sealed class LoadingArchivesScreen : Component
{
    /// <summary>Real seconds between two steps of the bar's creep.</summary>
    const float StepSeconds = 0.01f;

    /// <summary>Real seconds that the bar rests between the checking and the unpacking.</summary>
    const float PauseSeconds = 0.5f;

    /// <summary>How far the bar creeps while the archives are said to be checked.</summary>
    const float CheckingEnd = 0.15f;

    /// <summary>What each step of the checking's creep adds to the bar.</summary>
    const float CheckingStep = 0.002f;

    /// <summary>How far the bar creeps while they are said to be unpacked; the rest fills once the assets are ready.</summary>
    const float UnpackingEnd = 0.8f;

    /// <summary>What each step of the unpacking's creep adds, half the checking's, so that the bar slows as it goes.</summary>
    const float UnpackingStep = 0.001f;

    [Wired] public Node LoadingBar = null!;

    /// <summary>Its horizontal scale is the progress.</summary>
    [Wired] public Node LoadingBarFill = null!;

    [Wired] public Label LoadMessage = null!;

    float progress;
    bool hasFailed;

    protected override void OnEnabled()
    {
        AssetManager.Instance.OnAssetsReady.Add(FillLoadingBarFully);
        OperationalManager.Instance.OnInitFailed.Add(ShowFailure);
    }

    protected override void OnDisabled()
    {
        if (AssetManager.InstanceExists) AssetManager.Instance.OnAssetsReady.Remove(FillLoadingBarFully);
        if (OperationalManager.InstanceExists) OperationalManager.Instance.OnInitFailed.Remove(ShowFailure);
    }

    protected override void OnStart()
    {
        if (hasFailed) return;
        LoadMessage.Text = Loc.Get("CHECKING_UPDATES_KEY");
        StartRoutine(FillLoadingBar());
    }

    protected override void OnFrame() => LoadingBarFill.LocalScale = new(progress, 1, 1);

    IEnumerator<Wait> FillLoadingBar()
    {
        LoadingBar.Active = true;
        progress = 0;
        yield return Wait.For(CreepTo(CheckingEnd, CheckingStep));
        LoadMessage.Text = Loc.Get("DOWN_ASSETS_KEY");
        yield return Yielders.GetSecondsRealtime(PauseSeconds);
        yield return Wait.For(CreepTo(UnpackingEnd, UnpackingStep));
    }

    IEnumerator<Wait> CreepTo(float end, float step)
    {
        while (progress < end)
        {
            progress += step;
            yield return Yielders.GetSecondsRealtime(StepSeconds);
        }
    }

    void FillLoadingBarFully()
    {
        StopAllRoutines();
        progress = 1;
    }

    void ShowFailure(string reason)
    {
        hasFailed = true;
        StopAllRoutines();
        LoadingBar.Active = false;
        LoadMessage.Text = Loc.Get("START_FAILED", reason);
    }
}
