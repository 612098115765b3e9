namespace CorvelleRun.Game;

/// <summary>A level's fog and its lights.</summary>
public sealed class LightAndFogPresets : SceneSingleton<LightAndFogPresets>
{
    public bool isFogEnabled = true;
    public Color fogColor = new(0.439f, 0.745f, 0.965f);
    public float fogStart = 100, fogEnd = 400;

    /// <summary>Without a main light, both are looked for by the beginnings of their names.</summary>
    public Light? mainLight, secondaryLight;

    public void UpdateRenderSettings()
    {
        ApplyFogRange();
        Fog.Current.Color = fogColor;
    }

    public void ApplyFogRange()
    {
        Fog.Current.Enabled = isFogEnabled;
        Fog.Current.Start = fogStart;
        Fog.Current.End = fogEnd;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateRenderSettings();
        if (mainLight is not null) return;
        var lights = Scenes.FindAll<Light>();
        mainLight = lights.FindLast(light => light.Node.Name.StartsWith("Main", StringComparison.Ordinal));
        secondaryLight = lights.FindLast(light => light.Node.Name.StartsWith("Secondary", StringComparison.Ordinal)) ?? secondaryLight;
    }
}

/// <summary>Applies the range of the fog on its node, but not its colour.</summary>
public sealed class FogApply : Component
{
    protected override void OnCreated() => Node.Require<LightAndFogPresets>().ApplyFogRange();
}

/// <summary>Gives some materials a fog of their own.</summary>
public sealed class FogController : Component
{
    public Color FogColor;
    public float FogDensity, FogStart, FogEnd = 100;
    public Material[] materials = [];

    public void SetFogValues()
    {
        foreach (var material in materials)
            material.SetColor(MaterialKeys.FogColor, FogColor).SetFloat(MaterialKeys.FogDensity, FogDensity)
                .SetFloat(MaterialKeys.FogStart, FogStart).SetFloat(MaterialKeys.FogEnd, FogEnd);
    }
}

/// <summary>Gives some materials a bend of their own.</summary>
public sealed class WorldBender : Component
{
    public Vector3 BendAmount, BendOrigin;
    public float BendFalloff = 185;
    public Material[] mats = [];

    public void Bend() => Write(BendAmount, BendOrigin, BendFalloff);

    public void Flatten() => Write(Vector3.Zero, Vector3.Zero, 0);

    void Write(Vector3 amount, Vector3 origin, float falloff)
    {
        foreach (var material in mats)
            material.SetVector(MaterialKeys.BendAmount, new(amount, 0)).SetVector(MaterialKeys.BendOrigin, new(origin, 0))
                .SetFloat(MaterialKeys.BendFalloff, falloff);
    }
}

/// <summary>A volume in which obstacles are lit by the alternate light.</summary>
public sealed class LightCollider : Component
{
    protected override void OnTriggerEntered(Collider other) => other.Node.Get<LightLayerChanger>()?.ChangeRendLayerToALternateLight();

    protected override void OnTriggerExited(Collider other) => other.Node.Get<LightLayerChanger>()?.ChangeRendLayerToObst();
}

public sealed class LightLayerChanger : Component
{
    [Wired] public Renderer rend = null!;

    public void ChangeRendLayerToALternateLight() => rend.Node.Layer = Layers.AlternateLight;

    public void ChangeRendLayerToObst() => rend.Node.Layer = Layers.Obstacle;

    protected override void OnEnabled() => ChangeRendLayerToObst();
}
