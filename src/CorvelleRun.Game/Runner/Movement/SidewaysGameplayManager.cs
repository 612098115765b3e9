namespace CorvelleRun.Game;

/// <summary>In a sideways section the run is seen from the side, the lanes are locked and shadows reach less far.</summary>
public sealed class SidewaysGameplayManager : SceneSingleton<SidewaysGameplayManager>
{
    [Wired] public CameraController camController = null!;
    [Wired] public Controller playerController = null!;

    public float sidewaysShadowDistance = 44;

    /// <summary>The shadow distance outside sideways sections.</summary>
    public float initialShadowDistance { get; private set; } = float.PositiveInfinity;

    public bool SidewaysGameplayEnabled { get; set; }

    public void StartSidewaysGameplay()
    {
        SidewaysGameplayEnabled = playerController.cannotChanceLane = true;
        camController.ChangeToSidewaysCamera();
        Drawing.Quality.ShadowDistance = sidewaysShadowDistance;
    }

    public void EndSidewaysGameplay()
    {
        SidewaysGameplayEnabled = playerController.cannotChanceLane = false;
        camController.ChangeToNormalCamera();
        Drawing.Quality.ShadowDistance = initialShadowDistance;
    }

    /// <summary>For a run that starts afresh: off, with the usual shadows, and the camera left to the run's own reset.</summary>
    public void ResetSidewaysGameplay()
    {
        SidewaysGameplayEnabled = false;
        Drawing.Quality.ShadowDistance = initialShadowDistance;
    }

    protected override void OnStart()
    {
        SidewaysGameplayEnabled = false;
        initialShadowDistance = Drawing.Quality.ShadowDistance;
    }

    // The quality settings outlive the scene, so a run left in mid-section must not hand its short shadows on.
    protected override void OnDestroyed() => Drawing.Quality.ShadowDistance = initialShadowDistance;
}

public sealed class SidewaysStartTrigger : RunnerTrigger
{
    public Type type;

    public enum Type { Start, End }

    protected override void OnRunnerEntered(Controller runner)
    {
        if (type == Type.End) SidewaysGameplayManager.Instance.EndSidewaysGameplay();
        else SidewaysGameplayManager.Instance.StartSidewaysGameplay();
    }
}
