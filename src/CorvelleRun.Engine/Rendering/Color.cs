namespace CorvelleRun.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float share) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(share)));

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"RRGGBB", as colour tags and SVG want it after a '#'.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>Four bytes with red in the lowest.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Brightens or darkens; the opacity stays.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
