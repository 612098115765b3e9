namespace CorvelleRun.Content;

/// <summary>Lets it rain while the sky is more storm than fair.</summary>
public sealed class StormRain : Component
{
    [Wired] public Material sky = null!;
    [Wired] public ParticleEmitter rain = null!;

    protected override void OnFrame()
    {
        bool isStormy = sky.GetFloat(MaterialKeys.Blend) > 0.5f;
        if (isStormy == rain.IsEmitting) return;
        if (isStormy) rain.Play();
        else rain.Stop();
    }
}
