namespace CorvelleRun.Engine;

/// <summary>Haze that thickens between two distances from the camera. Loading a base scene clears it.</summary>
public sealed class Fog
{
    public static Fog Current => World.Current.Stage.Fog;

    public bool Enabled { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Start { get; set; } = 96;
    public float End { get; set; } = 480;
}

/// <summary>
/// Bends the world away while it runs: a point that lies d away from the camera along z moves by <see cref="Amount"/> × d².
/// </summary>
public sealed class WorldBend : Component
{
    public Vector2 Amount { get; set; } = new(0.00008f, -0.00016f);

    /// <summary>Beyond this distance the world falls away steeply, so that what is added out there rises into view.</summary>
    public float Horizon { get; set; } = float.MaxValue;

    protected override void OnEnabled() => World.Current.Stage.Bends.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Bends.Remove(this);
}

/// <summary>A sky's colours from the top of the view down to the horizon.</summary>
public readonly record struct SkyColors(Color Top, Color Middle, Color Horizon)
{
    public static SkyColors Lerp(SkyColors from, SkyColors to, float share) =>
        new(Color.Lerp(from.Top, to.Top, share), Color.Lerp(from.Middle, to.Middle, share), Color.Lerp(from.Horizon, to.Horizon, share));
}

/// <summary>What is shown by the cameras that clear to the sky and see this node's layer.</summary>
public sealed class Sky : Component
{
    public SkyColors Colors { get; set; } = new(Color.Hex(0x2B8FF0), Color.Hex(0x68C4FF), Color.Hex(0xCDEFFF));
    public SkyColors SecondColors { get; set; } = new(Color.Hex(0x2E3566), Color.Hex(0x565E94), Color.Hex(0x9AA0C4));

    /// <summary>Its <see cref="MaterialKeys.Blend"/> is the share of the second sky.</summary>
    public Material Material { get; set; } = new() { Name = "Sky" };

    public SkyColors Blended => SkyColors.Lerp(Colors, SecondColors, Material.GetFloat(MaterialKeys.Blend));

    protected override void OnEnabled() => World.Current.Stage.Skies.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Skies.Remove(this);
}

/// <summary>
/// Shines along its node's +z. Of the running lights whose mask holds a node's layer, the first is its sun and the others brighten its
/// shade. Without any, a white sun stands behind the camera.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Scales the blob shadows.</summary>
    public float ShadowStrength { get; set; } = 1;

    public LayerMask Mask { get; set; } = LayerMask.All;

    protected override void OnEnabled() => World.Current.Stage.Lights.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Lights.Remove(this);
}
