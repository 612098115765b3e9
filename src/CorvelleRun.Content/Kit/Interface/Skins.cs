using System.Collections.Concurrent;
using static System.FormattableString;

namespace CorvelleRun.Content;

/// <summary>The stretchable drawings that the interface is made of. Each is made once for each set of arguments.</summary>
public static class Skins
{
    /// <summary>How far the shadow of a button or a panel reaches below it; their skins are this much taller.</summary>
    public const float ShadowDrop = 10;

    /// <summary>A button's lip at rest, and how much of it a press takes away.</summary>
    public const float Lip = 16, Sink = 12;

    const float Rim = 8, PanelRim = 10, PillRim = 6, GlossShare = 0.44f;

    /// <summary>The strip in the middle of a skin that is stretched.</summary>
    const float Seam = 8;

    const string Svg = "http://www.w3.org/2000/svg";

    static readonly ConcurrentDictionary<string, Sprite> made = new();

    public static Sprite Button(Tone tone, float height, float radius = 40, bool isPressed = false)
    {
        radius = Min(radius, height / 2);
        bool isRound = radius == height / 2;
        float side = isRound ? radius : Max(radius, 56), width = isRound ? height : 2 * side + Seam, top = isPressed ? Sink : 0;
        float inner = radius - Rim, face = height - 2 * Rim - Lip, inset = Rim + (isRound ? height * 0.14f : 10);
        float glintX = isRound ? height * 0.29f : Rim + 27, glintY = top + (isRound ? height * 0.24f : Rim + 22);
        return Drawn(width, height + ShadowDrop, isRound ? new(side - 1, 0, side - 1, 0) : new(side, 0, side, 0),
            Box(0, top + ShadowDrop, width, height - top, radius, Palette.Ink.WithAlpha(isPressed ? 0.12f : 0.25f))
            + Box(0, top, width, height - top, radius, Palette.Ink)
            + Box(Rim, top + Rim, width - 2 * Rim, height - top - 2 * Rim, inner, tone.Lip)
            + Box(Rim, top + Rim, width - 2 * Rim, face, inner, tone.Face)
            + Box(inset, top + Rim + 8, width - 2 * inset, face * GlossShare, inner - 8, tone.Light.WithAlpha(0.5f))
            + Invariant($"""<ellipse rx="12" ry="7" transform="translate({glintX} {glintY}) rotate(-38)" fill="#FFF" opacity=".85"/>"""));
    }

    public static Sprite Panel(Color face, Color lip)
    {
        const float Radius = 64, Side = 2 * Radius + Seam, Depth = 24, Height = Side + Depth;
        const float Inner = Radius - PanelRim, Inside = Side - 2 * PanelRim;
        return Drawn(Side, Height + ShadowDrop, new(Radius, Radius + Depth + ShadowDrop, Radius, Radius),
            Box(0, ShadowDrop, Side, Height, Radius, Palette.Ink.WithAlpha(0.3f)) + Box(0, 0, Side, Height, Radius, Palette.Ink)
            + Box(PanelRim, PanelRim, Inside, Inside + Depth, Inner, lip) + Box(PanelRim, PanelRim, Inside, Inside, Inner, face));
    }

    /// <summary>A hollow in a panel, shaded along its top.</summary>
    public static Sprite Well(Color face, Color shade)
    {
        const float Radius = 40, Side = 2 * Radius + Seam, Depth = 8;
        return Drawn(Side, Side + Depth, new(Radius, Radius, Radius, Radius + Depth),
            Box(0, 0, Side, Side, Radius, shade) + Box(0, Depth, Side, Side, Radius, face));
    }

    /// <summary>A rounded rectangle with a rim all round and, if wanted, a thicker one underneath.</summary>
    public static Sprite Rounded(Color face, float radius, Color rim = default, float rimWidth = 0, float lip = 0)
    {
        float side = 2 * radius + Seam, inside = side - 2 * rimWidth;
        return Drawn(side, side + lip, new(radius, radius + lip, radius, radius),
            (rimWidth > 0 ? Box(0, 0, side, side + lip, radius, rim) : "")
            + Box(rimWidth, rimWidth, inside, inside, radius - rimWidth, face));
    }

    /// <summary>Only the rim of a rounded rectangle, to lay over a picture.</summary>
    public static Sprite Frame(Color rim, float radius, float rimWidth)
    {
        float side = 2 * radius + Seam, half = rimWidth / 2, span = side - rimWidth;
        return Drawn(side, side, new(radius), Invariant(
            $"""<rect x="{half}" y="{half}" width="{span}" height="{span}" rx="{radius - half}" {Line(rim, rimWidth)}/>"""));
    }

    public static Sprite Pill(Color face, float height) => Rounded(face, height / 2, Palette.Ink, PillRim);

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Tone tone, float height, float? radius = null)
    {
        float round = radius ?? height / 2, side = Max(round, height / 2), width = 2 * side + Seam;
        return Drawn(width, height, new(side, 0, side, 0),
            Box(0, 0, width, height, round, tone.Lip) + Box(0, 0, width, height * 0.8f, round, tone.Face)
            + Box(side * 0.5f, height * 0.14f, width - side, height * 0.22f, height * 0.11f, tone.Light));
    }

    public static Sprite Disc(Color face, float size, float rimWidth = PillRim) =>
        Drawn(size, size, default, (rimWidth > 0 ? Box(0, 0, size, size, size / 2, Palette.Ink) : "")
            + Box(rimWidth, rimWidth, size - 2 * rimWidth, size - 2 * rimWidth, size / 2, face));

    /// <summary>A ring whose thickness is a share of its diameter.</summary>
    public static Sprite Ring(Color color, float share) =>
        Drawn(256, 256, default, Invariant($"""<circle cx="128" cy="128" r="{128 - 128 * share}" {Line(color, 256 * share)}/>"""));

    /// <summary>A title's banner with folded tails; the plate is the top 152 of its 180.</summary>
    public static Sprite Ribbon(Tone tone)
    {
        string tail = $"""
            <path d="M126 42H5L30 108L5 175H126Z" {Paint(tone.Lip)} {Edge}/><path d="M76 148H126V175Z" {Paint(Palette.Ink)} {Edge}/>
            """;
        return Drawn(280, 180, new(136, 0, 136, 0), $"""{tail}<g transform="matrix(-1 0 0 1 280 0)">{tail}</g>"""
            + Box(72, 0, 136, 152, 28, Palette.Ink) + Box(80, 8, 120, 136, 20, tone.Lip) + Box(80, 8, 120, 122, 20, tone.Face)
            + Box(92, 16, 96, 50, 14, tone.Light.WithAlpha(0.45f)));
    }

    /// <summary>A tab: round at the top and open at the bottom.</summary>
    public static Sprite Tab(Color face) =>
        Drawn(88, 56, new(40, 4, 40, 44), Box(0, 0, 88, 120, 40, Palette.Ink) + Box(Rim, Rim, 88 - 2 * Rim, 120, 32, face));

    /// <summary>One hanging stripe of an awning.</summary>
    public static Sprite Scallop(Color face) => Drawn(120, 140, default, $"""
        <path d="M4 4H116V80A56 56 0 0 1 4 80Z" {Paint(face)} {Edge}/>{Box(8, 8, 104, 26, 0, Palette.Ink.WithAlpha(0.18f))}
        """);

    public static Sprite Gradient(Color top, Color bottom) => Drawn(8, 256, default, $"""
        <linearGradient id="g" x2="0" y2="1">{Stop(0, top)}{Stop(1, bottom)}</linearGradient><rect width="8" height="256" fill="url(#g)"/>
        """);

    /// <summary>White in the middle, fading to nothing at the edge.</summary>
    public static Sprite Glow => field ??= Drawn(128, 128, default, Fading(0) + """<circle cx="64" cy="64" r="64" fill="url(#g)"/>""");

    /// <summary>White rays that fade out towards their ends.</summary>
    public static Sprite Rays => field ??= Drawn(128, 128, default, Fading(0.45f) + $"""<path fill="url(#g)" d="{RayPath(14)}"/>""");

    /// <summary>A drawing from SVG elements, with y downwards.</summary>
    public static Sprite Drawn(float width, float height, Borders borders, string elements) => made.GetOrAdd(
        Invariant($"""<svg xmlns="{Svg}" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{elements}</svg>"""),
        static (svg, borders) => new(new SvgTexture(svg) { Name = "Skin" }, borders: borders), borders);

    static string Edge => Invariant($"""stroke="#{Palette.Ink.ToHex()}" stroke-width="{Rim}" stroke-linejoin="round" """);

    static string Box(float x, float y, float width, float height, float radius, Color color) => Invariant(
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{Max(0, Min(radius, Min(width, height) / 2))}" {Paint(color)}/>""");

    static string Paint(Color color) => Invariant($"""fill="#{color.ToHex()}" fill-opacity="{color.A}" """);

    static string Line(Color color, float width) => Invariant($"""fill="none" stroke="#{color.ToHex()}" stroke-width="{width}" """);

    static string Stop(float at, Color color) =>
        Invariant($"""<stop offset="{at}" stop-color="#{color.ToHex()}" stop-opacity="{color.A}"/>""");

    static string Fading(float from) => $"""<radialGradient id="g" gradientUnits="userSpaceOnUse" cx="64" cy="64" r="64">"""
        + Stop(from, Color.White) + Stop((from + 1) / 2, Color.White.WithAlpha(0.4f)) + Stop(1, Color.White.WithAlpha(0))
        + "</radialGradient>";

    static string RayPath(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(ray => $"M64 64L{OnCircle((float)ray / count)}L{OnCircle((ray + 0.5f) / count)}Z"));

    static string OnCircle(float turns) => Invariant($"{64 + 66 * Sin(turns * Tau):F2} {64 + 66 * Cos(turns * Tau):F2}");
}
