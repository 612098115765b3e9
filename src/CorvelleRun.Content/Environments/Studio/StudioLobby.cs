/*
 * Models an indoor hall as static sceneries that are declared once and combined in Pieces. Each
 * side scenery calls Hall first for the room's shell, then hangs screens or posters on the back
 * wall and sets its furniture in front. Moving or randomly coloured parts, such as the fish, the
 * globe and the banners, are separate meshes that With adds as nodes. Static initialisers run in
 * textual order, so Pieces and bannerColours must stay below the fields they read.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// The studios' entrance hall under its skylights: the reception and its wall of screens, the goldfish tank, the awards and the lounge
/// around the turning globe, with the great video wall at its far end.
/// </summary>
public static class StudioLobby
{
    /// <summary>
    /// The side rooms and both ceilings are built from this one pair, so walls and ceiling keep
    /// meeting when either value changes.
    /// </summary>
    const float Wall = Kerb + 22, Height = 56;

    static readonly Color plaster = Rgb(0xFFE4CC), marble = Rgb(0xE6E8F8), water = Rgb(0x7FE0F0);
    /// <summary>
    /// Screens, Posters and the Backdrop wrap their index with % 5, so this array must keep at
    /// least five colours.
    /// </summary>
    static readonly Color[] shows = [Rgb(0xFF8FA8), Rgb(0x7FB8FF), Rgb(0xFFC86A), Rgb(0x8FE0B0), Rgb(0xB89CFF)];

    // Cool chequered marble for the lanes, between cream strips edged in teal.
    static readonly Scenery floor = Of("Lobby marble", k => Lanes(
        (from, to) => k.Tiles(from, to, (2, 8), Rgb(0xD8DEF4), Chequered(0x94A8E6, 0xACBEF0), joint: 0.22f),
        (from, to) =>
        {
            k.Strip(from, to, -0.1f, Teal);
            k.Strip(from + 0.4f, to - 0.4f, 0.05f, Cream);
        }));

    static readonly Scenery reception = Of("Reception", k =>
    {
        Hall(k);
        using (k.Along(Wall - 1.3f, 26)) Screens(k, 0);
        using var _ = k.At(new(Kerb + 12, 0, 26), new(0, 90, 0));
        // Five desk sections bend into a shallow arc: i = -2 stands at x -11.2, set back 2.8 and
        // turned -24 degrees, i = 0 stands unturned in the centre, and i = 2 mirrors the first.
        for (int i = -2; i <= 2; i++)
            using (k.At(new(i * 5.6f, 0, Abs(i) * 1.4f), new(0, i * 12, 0)))
            {
                k.Block(default, new(5.8f, 6.4f, 3.4f), Teal, 0.4f);
                k.Box(new(0, 6.7f, 0.2f), new(6, 0.6f, 4), Cream, 0.2f);
            }
        // The middle section's front face lies at -1.7, half its depth of 3.4, so the disc at
        // -1.75 and the star at -1.8 each clear the layer behind them.
        k.Decal(-1.8f, Gold, Star(0, 3.4f, 2.2f, 1));
        k.Decal(-1.75f, White, Oval(0, 3.4f, 2.9f, 2.9f, 14));
        k.Lathe(new(-9, 7, 1), Cream, 8, (0.8f, 0), (1, 1.6f), (0, 1.6f));
        k.Flower(new(-9, 8.8f, 0.5f), 1.4f, Coral);
        k.StageLamp(new(6, 7.8f, 1), 0, Iron, Rgb(0xFFF0C0));
    });

    static readonly Mesh goldfish = ModelWithCoarse("Goldfish", k =>
    {
        k.Ball(default, new Vector3(1.4f, 0.9f, 0.6f), Amber, 8);
        k.Sheet(0, Rgb(0xFFB060), new(-1.2f, 0), new(-2.6f, 1), new(-2.6f, -1));
        k.Decal(-0.62f, Ink, Oval(0.8f, 0.2f, 0.16f, 0.16f, 5));
    }, new(Glow: 0.4f));

    /// <summary>
    /// The fish are nodes and not part of the tank's mesh, so that they can sway. They swim at
    /// heights 12, 16.4 and 20.8 with periods of 5, 6.3 and 7.6 seconds, which keeps them out of
    /// step.
    /// </summary>
    static readonly Scenery aquarium = Of("Goldfish tank", k =>
    {
        Hall(k);
        using (k.Along(Wall - 0.7f, 26)) Posters(k, 2);
        using var _ = k.Moved(Kerb + 13, 0, 26);
        k.Cylinder(default, 7.6f, 3, Navy, 14);
        using (k.With(new(Glow: 0.6f))) k.Lathe(default, water, 14, (6.6f, 3), (6.6f, 27));
        k.Cylinder(new(0, 27, 0), 7.6f, 2.4f, Navy, 14);
        for (int i = 0; i < 4; i++)
            using (k.With(new(Glow: 0.4f)))
                k.Feather(Curve(new(i * 1.4f - 2, 3, -3), new(i * 1.4f - 3, 9, -4), new(i * 1.4f - 1, 14 + i * 2, -4)), 0.8f, Leaf,
                    Vector3.UnitZ);
        k.PottedPlant(new(-2, 0, -14), 22, Coral);
    }).With(paints => new Node("Fish").At(Kerb + 13, 12, 19.6f).Holding(
        Enumerable.Range(0, 3).Select(i => paints.Show(goldfish).At(0, i * 4.4f, 0)
            .With(new Sway { Reach = new(3.6f, 0.6f, 0), Turn = new(0, 20, 0), Seconds = 5 + i * 1.3f, Phase = i * 0.35f }))));

    static readonly Scenery awards = Of("Awards", k =>
    {
        Hall(k);
        using (k.Along(Wall - 0.7f, 26)) Posters(k, 0);
        for (int i = 0; i < 3; i++)
        {
            using var _ = k.Moved(Kerb + 8, 0, 8 + i * 17.3f);
            k.Block(default, new(4, 7, 4), i == 1 ? Navy : Cream, 0.3f);
            k.Lathe(new(0, 7, 0), Gold, 8, (1.3f, 0), (0.5f, 1.2f), (0.4f, 5), (1.1f, 6.4f), (0.9f, 7.4f), (0, 7.6f));
            using (k.With(new(Glow: 0.5f))) k.Decal(-1.2f, Gold, Star(0, 10, 1.9f, 0.85f));
            // The last stand gets no rope, as no stand follows it. The others set a post 8.6
            // further on, about half of the 17.3 between stands, and hang the rope to it with its
            // middle point lowered from 4.4 to 2.6.
            if (i == 2) continue;
            k.Lathe(new(0, 0, 8.6f), Gold, 6, (0.9f, 0), (0.3f, 0.6f), (0.3f, 4.4f), (0.6f, 5));
            k.Tube(Curve(new(0, 4.4f, 0.4f), new(0, 2.6f, 4.3f), new(0, 4.4f, 8.2f)), 0.35f, Coral, 6, 5);
        }
    });

    static readonly Mesh globe = ModelWithCoarse("Globe", k =>
    {
        k.Ball(default, 6, Rgb(0x6FB8FF), 16);
        using (k.With(new(Glow: 0.2f)))
            foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-2.4f, 2, 2.4f), (2.4f, -1, 2.6f), (0.4f, 3.8f, 1.4f)])
                k.Decal(-5.8f, Leaf, Oval(x, y, size, size * 0.7f, 9));
        using (k.Turned(0, 0, 22)) k.Ring(default, 8.2f, 0.5f, Gold, 20);
    });

    /// <summary>
    /// The globe is a node of its own so that it can turn while the room stays still. At height 12
    /// its ball of radius 6 ends at 6, one above the top of the plinth.
    /// </summary>
    static readonly Scenery lounge = Of("Lounge", k =>
    {
        Hall(k);
        using (k.Along(Wall - 1.3f, 26)) Screens(k, 3);
        using (k.Facing(Kerb + 9, 8))
        {
            k.Block(new(0, 0, 1), new(12, 3, 4.4f), Coral, 0.8f);
            k.Block(new(0, 0, 3), new(12, 6.4f, 1.6f), Coral * 0.9f, 0.7f);
            k.BothSides(() => k.Block(new(5.8f, 0, 1.5f), new(1.6f, 4.6f, 5), Coral * 0.95f, 0.7f));
        }
        k.Cylinder(new(Kerb + 6, 0, 20), 2.6f, 2.4f, Cream, 10);
        k.PottedPlant(new(Kerb + 6, 0, 46), 24, Teal);
        k.Cylinder(new(Kerb + 13, 0, 30), 4, 5, Cream, 12);
    }).With(paints => paints.Show(globe).At(Kerb + 13, 12, 30).With(new Rotator { Rotate_Y = 30 }));

    static readonly Mesh banner = Model("Show banner", k =>
    {
        k.Rod(new(-4, 0, 0), new(4, 0, 0), 0.3f, Gold, 4);
        k.Sheet(0, White, new(-3.6f, 0), new(3.6f, 0), new(3.6f, -14), new(0, -16.5f), new(-3.6f, -14));
        using var _ = k.With(new(Glow: 0.4f));
        k.Decal(-0.05f, Gold, Star(0, -7, 2.6f, 1.2f));
        k.FrontDecal(0.05f, Gold, Star(0, -7, 2.6f, 1.2f));
    }, new(Glow: 0.3f));

    static readonly Material[] bannerColours = [.. shows.Select(colour => new Material { Color = colour }.Frozen())];

    static readonly Scenery skylight = Of("Skylight", k =>
    {
        k.Ceiling(Wall, Height, plaster);
        // In this overhead frame the distance along the hall is negative y, so the panels lie at
        // 8, 25.3 and 42.6. A more negative depth hangs lower, which keeps frame, pane and bar
        // from sharing a plane.
        using var glass = k.Overhead(Height);
        using var glow = k.With(Finish.Glowing);
        for (int i = 0; i < 3; i++)
        {
            k.Panel(0, -(8 + i * 17.3f), -0.2f, Wall * 1.3f, 13, White, 0.6f);
            k.Panel(0, -(8 + i * 17.3f), -0.3f, Wall * 1.2f, 11.4f, Rgb(0xBCE8FF));
            if (!k.Coarse) k.Panel(0, -(8 + i * 17.3f), -0.4f, 0.8f, 11.4f, White);
        }
    }).With(paints => paints.Show(banner).At(-Kerb - 3, Height - 1, 26).With(new RandomMaterial { Materials = bannerColours },
        new Sway { Turn = new(0, 0, 4), Seconds = 4 }))
        .With(paints => paints.Show(banner).At(Kerb + 3, Height - 1, 26).With(new RandomMaterial { Materials = bannerColours },
            new Sway { Turn = new(0, 0, 4), Seconds = 4, Phase = 0.5f }));

    static readonly Scenery coffers = Of("Coffered ceiling", k =>
    {
        k.Ceiling(Wall, Height, plaster);
        // Each beam is 2.8 high and centred 1.4 below the ceiling, so its top meets it. Beams at
        // 6.5, 19.5, 32.5 and 45.5 leave the halos at 26 midway between two.
        for (int i = 0; i < 4; i++) k.Box(new(0, Height - 1.4f, i * 13 + 6.5f), new(Wall * 2, 2.8f, 1.6f), Cream, 0.3f);
        using (k.Overhead(Height - 0.1f))
            for (int i = -1; i <= 1; i++) k.Halo(new(i * Lane * 2, -26, 0), 10, Rgb(0xFFF0C8), 0.5f);
    });

    public static Climate Climate { get; } = new(0xFFF0E0, 0xFFE6D0, 0xFFD8BC) { Sun = Rgb(0xFFF2DE), FogEnd = 500 };

    public static Scenery Backdrop { get; } = new(Model("Video wall", k =>
    {
        k.Expanse(marble, plaster, horizon: -56);
        using var place = k.Afar(0, -56, 1.4f);
        k.Panel(0, 30, 2, 300, 70, plaster);
        using var glow = k.With(Finish.Glowing);
        // Five columns by three rows: i = 7 gives column 2 and row 1, so x 0 and y 19, where the
        // star and its disc are centred too.
        for (int i = 0; i < 15; i++) k.Gradient(i % 5 * 15 - 30, 8 + i / 5 * 11, 0, 14, 10, shows[i % 5], Mix(shows[i % 5], White, 0.5f));
        k.Decal(-0.5f, Gold, Star(0, 19, 12, 5.4f));
        k.Decal(-0.4f, White, Oval(0, 19, 16, 16, 24));
    }));

    public static PiecePlan[] Pieces { get; } =
    [
        new("Reception", floor, [reception, lounge], [lounge, reception], skylight, coffers),
        new("Goldfish tank", floor, [aquarium, awards], [awards, aquarium], coffers, skylight),
        new("Hall of fame", floor, [awards, reception], [awards, lounge, awards], skylight, coffers, coffers),
        new("Lounge", floor, [lounge, aquarium, reception], [reception, lounge, aquarium], coffers, skylight, coffers),
    ];

    static void Hall(MeshKit k)
    {
        k.Room(Wall, Height, marble, plaster, White);
        using var _ = k.Along(Wall, 26);
        // Pillars stand at one end and in the middle of a section centred on 26. The end at +26 is
        // left out, so sections in a row don't double the pillar where they meet.
        foreach (float x in (ReadOnlySpan<float>)[-26, 0])
            k.Block(new(x, 0, -0.6f), new(3.4f, Height, 1.2f), White, 0.3f);
    }

    /// <summary>The wall behind: a grid of screens that show the channel's programmes.</summary>
    static void Screens(MeshKit k, int first)
    {
        // Three columns by two rows: i = 4 lands at x 0, y 25.4. The colours wrap, so first = 3
        // gives the run 3, 4, 0, 1, 2, 3.
        for (int i = 0; i < 6; i++) k.Screen(i % 3 * 13 - 13, 15 + i / 3 * 10.4f, 11, 8, shows[(first + i) % 5], i % 2 == 0 ? Gold : White);
    }

    /// <summary>Framed posters of the shows, with their stars.</summary>
    static void Posters(MeshKit k, int first)
    {
        for (int i = 0; i < 3; i++)
        {
            float x = i * 14 - 14;
            k.Box(new(x, 17, 0.3f), new(10, 14, 0.6f), Gold, 0.2f);
            k.Panel(x, 17, -0.05f, 8.6f, 12.6f, shows[(first + i) % 5]);
            using var _ = k.With(new(Glow: 0.3f));
            // The star reaches no lower than 15.8 and the caption's top is at 13.7, so both can
            // use depth -0.1 without overlapping.
            k.Decal(-0.1f, White, Star(x, 18.4f, 2.6f, 1.2f));
            k.Panel(x, 13, -0.1f, 6, 1.4f, Cream);
        }
    }
}
