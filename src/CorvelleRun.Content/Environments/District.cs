namespace CorvelleRun.Content;

/// <summary>One environment: all that its level scene is built from.</summary>
public sealed record District(EnvironmentType Type, Climate Climate, params PiecePlan[] Pieces)
{
    /// <summary>What stands far off and travels with the camera; see <see cref="Backdrops"/>.</summary>
    public Scenery? Backdrop { get; init; }

    /// <summary>What drifts through the air around the camera.</summary>
    public ParticleStyle? Weather { get; init; }

    public Detour? Detour { get; init; }

    /// <summary>Whether portals into the star tunnel open here.</summary>
    public bool HasPortals { get; init; }
}

/// <summary>A stretch in another environment that a run enters and leaves again and again.</summary>
public sealed record Detour(EnvironmentType Type, PiecePlan WayIn, PiecePlan[] Pieces, PiecePlan WayOut)
{
    public bool IsForHeroesOnly { get; init; }
}

/// <summary>A district's sky and light. The fog takes the colour of the horizon.</summary>
public sealed record Climate(SkyColors Sky)
{
    public static Climate Sunny { get; } = new(0x2B8FF0, 0x68C4FF, 0xCDEFFF);

    public Climate(int top, int middle, int horizon) : this(new SkyColors(Color.Hex(top), Color.Hex(middle), Color.Hex(horizon)))
    {
    }

    public Color Sun { get; init; } = Color.White;
    public float Brightness { get; init; } = 1;
    public bool IsNight { get; init; }
    public float FogStart { get; init; } = 96;
    public float FogEnd { get; init; } = 520;
}
