namespace CorvelleRun.Game;

/// <summary>A bar that fills in random steps and stops short of its end.</summary>
public sealed class SimulatedLoading : Component
{
    const float StepSeconds = 0.5f, End = 0.9f;

    [Wired] public Image fillImage = null!;
    public float min = 0.01f;
    public float max = 0.1f;

    protected override void OnEnabled() => StartRoutine(Fill());

    protected override void OnDisabled() => StopAllRoutines();

    IEnumerator<Wait> Fill()
    {
        for (float progress = 0; progress < End;)
        {
            progress += Rng.Cosmetic.Range(min, max);
            fillImage.FillAmount = progress;
            yield return Yielders.GetSeconds(StepSeconds);
        }
    }
}
