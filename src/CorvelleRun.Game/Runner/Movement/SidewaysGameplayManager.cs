namespace CorvelleRun.Game;

/// <summary>In a sideways section the run is seen from the side and the lanes are locked.</summary>
public sealed class SidewaysGameplayManager : SceneSingleton<SidewaysGameplayManager>
{
    [Wired] public CameraController camController = null!;
    [Wired] public Controller playerController = null!;

    public bool SidewaysGameplayEnabled { get; set; }

    public void StartSidewaysGameplay()
    {
        SidewaysGameplayEnabled = playerController.cannotChanceLane = true;
        camController.ChangeToSidewaysCamera();
    }

    public void EndSidewaysGameplay()
    {
        SidewaysGameplayEnabled = playerController.cannotChanceLane = false;
        camController.ChangeToNormalCamera();
    }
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
