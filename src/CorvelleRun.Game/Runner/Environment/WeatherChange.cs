namespace CorvelleRun.Game;

/// <summary>
/// Brings the storm boss's weather on and takes it away: the scenery's colour and brightness, the fog, the sky and the shadows.
/// </summary>
public sealed class WeatherChange : Component
{
    public Material[] decorMats_LightColor = [], decorMats_LightmapIntensity = [], decorMats_Main = [];
    [Wired] public Material skyboxMat = null!;
    [Wired] public LightAndFogPresets lfp = null!;
    public Color initialDecorColor, finalDecorColor, initialFogColor, finalFogColor;
    public float initialLightmapIntensity = 1.8f, finalLightmapIntensity = 1;
    public float initialShadowStrength = 1, finalShadowStrength = 0.5f;
    public float duration, stormWeatherDelay, sunnyWeatherDelay = 1;
    public Ease ease;

    List<Light> lights = [];

    public void StartStormWeather() => Node.TweenValue(0, 1, duration, ShowStorm).Eased(ease).After(stormWeatherDelay);

    public void StartSunnyWeather() => Node.TweenValue(1, 0, duration, ShowStorm).Eased(ease).After(sunnyWeatherDelay);

    public void Reset() => PaintMaterials(0);

    protected override void OnStart()
    {
        Reset();
        lights = Scenes.FindAll<Light>();
    }

    // The materials are shared, and a level may be left in mid-storm.
    protected override void OnDestroyed() => Reset();

    void ShowStorm(float share)
    {
        PaintMaterials(share);
        Fog.Current.Color = lfp.fogColor;
        foreach (var light in lights) light.ShadowStrength = Maths.Lerp(initialShadowStrength, finalShadowStrength, share);
    }

    void PaintMaterials(float storm)
    {
        var decor = Color.Lerp(initialDecorColor, finalDecorColor, storm);
        skyboxMat.SetFloat(MaterialKeys.Blend, storm);
        lfp.fogColor = Color.Lerp(initialFogColor, finalFogColor, storm);
        foreach (var material in decorMats_LightColor) material.SetColor(MaterialKeys.LightColor, decor);
        foreach (var material in decorMats_Main) material.Color = decor;
        foreach (var material in decorMats_LightmapIntensity)
            material.SetFloat(MaterialKeys.LightmapIntensity, Maths.Lerp(initialLightmapIntensity, finalLightmapIntensity, storm));
    }
}

/// <summary>Gives some materials their colour for the day or for the night, shortly after the level starts.</summary>
public class ShadowColorizer : Component
{
    const float Delay = 0.5f;

    [Wired] public Material[] materials = [];
    public Color dayColor, nightColor;
    public string colorPropertyName = MaterialKeys.TintColor;

    protected override void OnStart() => CallAfter(Delay, ChangeColor);

    void ChangeColor()
    {
        foreach (var material in materials) material.SetColor(colorPropertyName, EnvironmentManager.IsNight ? nightColor : dayColor);
    }
}

public sealed class ObstaclesColorizer : ShadowColorizer;

/// <summary>Smears some materials more as the runner gets faster.</summary>
public sealed class SpeedBlurMaterials : Component
{
    const float Interval = 0.2f;

    [Wired] public Material[] mats = [];

    protected override void OnStart() => CallRepeatedly(Interval, Interval, () => Blur(Controller.Instance.SpeedProgress()));

    protected override void OnDestroyed() => Blur(0);

    void Blur(float amount)
    {
        foreach (var material in mats) material.SetFloat(MaterialKeys.Blend, amount);
    }
}
