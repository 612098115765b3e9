namespace CorvelleRun.Game;

/// <summary>The init scene's progress bar. It measures nothing: it creeps along, and fills up when the assets are ready.</summary>
public sealed class LoadingArchivesScreen : Component
{
    const float StepSeconds = 0.01f, PauseSeconds = 0.5f;
    const float CheckingEnd = 0.15f, CheckingStep = 0.002f, UnpackingEnd = 0.8f, UnpackingStep = 0.001f;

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
