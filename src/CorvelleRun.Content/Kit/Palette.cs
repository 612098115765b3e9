namespace CorvelleRun.Content;

/// <summary>A colour of the interface in its three strengths: the gloss on top, the face, and the lip underneath.</summary>
public readonly record struct Tone(Color Light, Color Face, Color Lip)
{
    public Tone(int light, int face, int lip) : this(Color.Hex(light), Color.Hex(face), Color.Hex(lip))
    {
    }
}

/// <summary>The game's colours. Scenery is pastel; full saturation is kept for what the player reacts to.</summary>
public static class Palette
{
    public static readonly Color White = Color.White, Ink = Rgb(0x1B2350), Navy = Rgb(0x2A3470);
    public static readonly Color Cream = Rgb(0xFFF6E3), Well = Rgb(0xF6E7C6), Sand = Rgb(0xE9D3A6), Scrim = Rgb(0x241A78).WithAlpha(0.8f);

    public static readonly Color Teal = Rgb(0x17B8B0), Gold = Rgb(0xFFC53D), Coral = Rgb(0xFF6B5E), Violet = Rgb(0x7B61FF);
    public static readonly Color Amber = Rgb(0xF59A1E), Wood = Rgb(0xA9683F), Leaf = Rgb(0x8FD65A), Glass = Rgb(0x4F8FD6);
    public static readonly Color Iron = Rgb(0x35507F), Haze = Rgb(0xCDEFFF);

    // One colour for each answer to an obstacle: jump it, slide under it, go round it.
    public static readonly Color JumpColour = Rgb(0xFF4A3D), SlideColour = Rgb(0x7B4DFF), BlockColour = Rgb(0x08A862);

    public static Color Rgb(int hex) => Color.Hex(hex);

    public static Color Mix(Color a, Color b, float share) => Color.Lerp(a, b, share);
}

/// <summary>The interface's tones, each with one role.</summary>
public static class Tones
{
    /// <summary>The one main action; a cleared level.</summary>
    public static readonly Tone Teal = new(0x6FE6DA, 0x17B8B0, 0x0C8589);

    /// <summary>Rewards, progress, selection.</summary>
    public static readonly Tone Gold = new(0xFFE58A, 0xFFC53D, 0xE8920F);

    /// <summary>Close, badges, bosses, a price out of reach.</summary>
    public static readonly Tone Coral = new(0xFFA396, 0xFF6B5E, 0xD63F45);

    /// <summary>Video, pause, endless, title ribbons, backdrops.</summary>
    public static readonly Tone Violet = new(0xA996FF, 0x7B61FF, 0x5A3FD6);

    /// <summary>Navigation, replay, decline.</summary>
    public static readonly Tone Sky = new(0x9AD8FF, 0x3FA9FF, 0x2478DB);

    /// <summary>Locked, disabled, the tracks of bars.</summary>
    public static readonly Tone Slate = new(0x7F8AC4, 0x5763A3, 0x39447F);

    /// <summary>The hard currency.</summary>
    public static readonly Tone Crystal = new(0xC9F8FF, 0x4FE3FF, 0x1FA9E8);
}
