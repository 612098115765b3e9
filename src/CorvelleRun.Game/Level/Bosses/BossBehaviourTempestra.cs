namespace CorvelleRun.Game;

/// <summary>The storm boss, who turns the weather for as long as she attacks.</summary>
public sealed class BossBehaviourTempestra : BossBehaviour
{
    const float LightningDelay = 0.75f;

    [Wired] public Node lightningEffect = null!;
    public float lightningDuration = 1.15f;

    /// <summary>The level's own is taken when this is not set.</summary>
    public WeatherChange? weatherChanger;

    public override void Reset()
    {
        base.Reset();
        weatherChanger?.Reset();
    }

    public override void CollideWith(Collider? other)
    {
        base.CollideWith(other);
        weatherChanger?.StartSunnyWeather();
        this.AfterTimer(LightningDelay, () => CallAfter(lightningDuration, () => lightningEffect.Active = false));
    }

    protected override void OnStart()
    {
        weatherChanger ??= Scenes.Find<WeatherChange>();
        if (weatherChanger is null) OperationalManager.Log(" Boss behaviour is missing WeatherChanger object. Reference it! ");
        lightningEffect.Active = false;
    }

    protected override void EnableBossAttack() => weatherChanger?.StartStormWeather();
}

public sealed class BossBehaviourLovesour : BossBehaviour;

public sealed class BossBehaviourWavessa : BossBehaviour;
