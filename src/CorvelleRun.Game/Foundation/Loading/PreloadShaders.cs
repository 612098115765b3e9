namespace CorvelleRun.Game;

/// <summary>Compiles shaders shortly after its scene has started.</summary>
public sealed class PreloadShaders : Component
{
    const float DelaySeconds = 0.2f;

    [Wired] public ShaderSet shaders = null!;

    protected override void OnStart() => StartRoutine(WarmUp());

    IEnumerator<Wait> WarmUp()
    {
        yield return Yielders.GetSecondsRealtime(DelaySeconds);
        shaders.WarmUp();
    }
}
