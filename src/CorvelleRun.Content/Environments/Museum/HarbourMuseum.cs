using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// The harbour museum: stone halls under glass vaults, one for fossils, one for statues, one for paintings and one for the sea, each
/// entered through a portico.
/// </summary>
public static partial class HarbourMuseum
{
    /// <summary>The inner face of the side walls, the springing of the vault and its crown, which clears a pad's throw.</summary>
    const float Wall = 36, Springing = 34, Crown = 64;

    const float Bay = Length / 4;

    static readonly Color stone = Rgb(0xEADCF0), deepStone = Rgb(0xC8B8E0), brass = Rgb(0xF2C060), iron = Rgb(0x5A6AA8);
    static readonly Color pane = Rgb(0xCFF0FF), velvet = Rgb(0xD8485A);

    /// <summary>The colours of one hall: its walls, the niches in them, and the floor out to the walls.</summary>
    readonly record struct Hall(Color Wall, Color Niche, Color Margin);

    public static Climate Climate { get; } = new(0xB8DCF8, 0xDCEEFF, 0xF8EEE0) { Sun = Rgb(0xFFF2E0), FogStart = 140, FogEnd = 900 };

    /// <summary>The rotunda at the end of the halls, where the great hourglass stands under the dome.</summary>
    public static Scenery Backdrop { get; } = new(Model("Rotunda", k =>
    {
        using var glow = k.With(Finish.Glowing);
        using var place = k.Afar(2.3f, -31, 1, Backdrops.Distance + 30);
        k.Decal(0.4f, Rgb(0xE4D6F0), Rectangle(0, 0, 420, 260));
        k.Decal(0.2f, Rgb(0xF8EEE0), Oval(0, 4, 46, 46, 32));
        for (int i = -3; i <= 3; i++) k.Panel(i * 11, -6, 0.1f, 4, 44, i % 2 == 0 ? White : Rgb(0xF4ECFA));
        k.Panel(0, 18, 0, 80, 4, stone);
        k.Decal(-0.1f, deepStone, Rectangle(0, -24, 26, 8));
        k.Decal(-0.2f, brass, Rectangle(0, -19, 20, 2));
        k.Decal(-0.2f, brass, Rectangle(0, 12, 20, 2));
        k.Decal(-0.3f, Rgb(0xD8F4FF), new(-8, -18), new(8, -18), new(1, -3.5f), new(8, 11), new(-8, 11), new(-1, -3.5f));
        k.Decal(-0.4f, Rgb(0xFFD880), new(-6.4f, -18), new(6.4f, -18), new(0.6f, -6), new(-0.6f, -6));
        k.Decal(-0.4f, Rgb(0xFFD880), new(-3.6f, 5), new(3.6f, 5), new(0, 1));
        k.Panel(0, -3, -0.45f, 0.5f, 5, Rgb(0xFFD880));
        k.BothSides(() => k.Panel(9, -3.5f, -0.3f, 1.2f, 31, brass));
    }));

    public static PiecePlan[] Pieces => field ??=
    [
        new("Fossil hall", slabs, fossils, [fossils[1], fossils[0]], portico, null, whale, null, null),
        new("Statue court", chequer, statues, [statues[1], statues[0]], portico, banners, null, banners, null),
        new("Picture gallery", terrazzo, pictures, [pictures[1], pictures[0]], portico, null, skylight, null, skylight),
        new("Harbour hall", planks, maritime, [maritime[1], maritime[0]], portico, null, boat, null, null),
    ];

    /// <summary>Half of a hall beside the way: the floor out to the wall, an arcade of niches, and the glass vault over it.</summary>
    static void Shell(MeshKit k, Hall hall)
    {
        k.Floor(new((Kerb + Wall) / 2, 0.05f, Length / 2), Wall - Kerb, Length, hall.Margin);
        k.LongWall(Kerb + 0.5f, 0, 1, 0.9f, deepStone);
        for (int bay = 0; bay < 4; bay++)
        {
            using var _ = k.Along(Wall, (bay + 0.5f) * Bay);
            k.Panel(0, Springing / 2, 0, Bay, Springing, hall.Wall);
            k.Arch(0, 3, 8.4f, 22, hall.Niche, stone);
            k.Box(new(0, 2.2f, -0.4f), new(Bay, 4.4f, 0.8f), deepStone, 0);
            if (bay % 2 == 0) k.Block(new(Bay / 2, 0, -0.6f), new(2.6f, Springing, 1.6f), stone, 0);
        }
        k.LongWall(Wall - 1, Springing, 2.4f, 2, stone);
    }

    static Scenery GlassVault => field ??= Of("Glass vault", Vault);

    /// <summary>The halves of a hall, each under its half of the glass vault.</summary>
    static Scenery[] Vaulted(Scenery[] halves) => [.. halves.Select(half => half.Under(GlassVault))];

    /// <summary>Glass on iron ribs, from the top of the wall to the crown over the middle of the way.</summary>
    static void Vault(MeshKit k)
    {
        static Vector3 Rib(float t, float z) => new(Wall * Cos(t * PI / 2), Springing + 2 + (Crown - Springing - 2) * Sin(t * PI / 2), z);
        using (k.With(new(Glow: 0.75f)))
            k.Surface(4, k.Coarse ? 2 : 4, uv => Rib(uv.X, uv.Y * Length), uv => Mix(pane, White, uv.X * 0.5f));
        if (k.Coarse) return;
        using var lit = k.With(new(Glow: 0.4f));
        for (int rib = 0; rib < 4; rib++) k.Tube(t => Rib(t, rib * Bay) - new Vector3(0.3f, 0.3f, 0), 0.45f, iron, 6, 4);
        for (int purlin = 1; purlin < 4; purlin++) k.Tube(t => Rib(purlin / 4f, t * Length) - new Vector3(0.3f, 0.3f, 0), 0.3f, iron, 4, 3);
    }
}
