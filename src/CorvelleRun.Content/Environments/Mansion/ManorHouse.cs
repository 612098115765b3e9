using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// The grand old house on the hill: its portrait gallery, library, ballroom and orchid conservatory, one room after another, with the
/// great staircase at the end of them all.
/// </summary>
public static partial class ManorHouse
{
    /// <summary>The inner face of the side walls, the top of the panelled wall and the ceiling, which is high enough for a pad's throw.</summary>
    const float Wall = 35, Cornice = 40, Ceiling = 52;

    /// <summary>The walls are laid in lengths of this, so that they follow the world's bend.</summary>
    const float Bay = Length / 4;

    static readonly Color gilt = Rgb(0xFFCF6A), deepGilt = Rgb(0xE8A848), plaster = Rgb(0xFFF1DC), candle = Rgb(0xFFE9A8);

    /// <summary>A ceiling faces down, away from the sun, and would sink into the shade without some light of its own.</summary>
    static readonly Finish lamplit = new(Glow: 0.45f);

    /// <summary>The colours of one room's walls and ceiling.</summary>
    readonly record struct Room(Color Paper, Color Stripe, Color Wainscot, Color Margin, Color Coffer);

    public static Climate Climate { get; } = new(0xF6C9A8, 0xFFE2C4, 0xFFEBD6) { Sun = Rgb(0xFFEBD0), FogStart = 140, FogEnd = 900 };

    /// <summary>Motes of dust that drift through the light of the tall windows.</summary>
    public static ParticleStyle Dust { get; } =
        Weathers.Falling(Model("Dust mote", k => k.Sheet(0, White, Oval(0, 0, 0.2f, 0.2f, 6)), Finish.Glowing)) with
        {
            Rate = 26,
            Direction = new(0.2f, 0.25f, -1),
            Speed = (4, 9),
            Lifetime = 3.4f,
            Size = (0.5f, 0.9f),
            Colors = [candle, White, Rgb(0xFFD0E0)],
        };

    /// <summary>
    /// The end of the last room: the great staircase under a window of orchids. The rooms bend away below it, so it is drawn where
    /// the far end of the way meets the eye.
    /// </summary>
    public static Scenery Backdrop { get; } = new(Model("Great staircase", k =>
    {
        using var glow = k.With(Finish.Glowing);
        using var place = k.Afar(2.3f, -31, 1, Backdrops.Distance + 30);
        k.Decal(0.4f, Rgb(0xF6C8B8), Rectangle(0, 0, 420, 260));
        k.Decal(0.2f, Rgb(0xFFDCC8), Rectangle(0, 0, 84, 120));
        k.Decal(-0.1f, gilt, Archway(0, 0, 30, 40, 12));
        k.Decal(-0.2f, Rgb(0xC8ECFF), Archway(0, 1, 27, 37.5f, 12));
        for (int i = -2; i <= 2; i++) k.Panel(i * 5.4f, 19, -0.3f, 0.6f, 36, White);
        for (int row = 1; row < 4; row++) k.Panel(0, row * 9, -0.3f, 27, 0.6f, White);
        foreach (var (x, y, colour) in (ReadOnlySpan<(float, float, int)>)[(-8, 8, 0xFF8FC0), (8, 11, 0xC79BFF), (0, 22, 0xFFB0D8),
            (-7, 30, 0xB8E0FF), (7, 31, 0xFF8FC0)])
        {
            k.Decal(-0.4f, Rgb(colour), Star(x, y, 3.6f, 1.8f, 5));
            k.Decal(-0.45f, Rgb(0xFFF0A0), Oval(x, y, 1, 1, 8));
        }
        for (int step = 0; step < 12; step++)
        {
            float y = -28 + step * 2.3f, width = 34 - step * 0.9f;
            k.Panel(0, y, -0.5f - step * 0.01f, width, 2.3f, step % 2 == 0 ? Rgb(0xFFF4E8) : Rgb(0xF2DCCC));
        }
        k.Panel(0, -18, -0.65f, 12, 22, Rgb(0xE85A78));
        k.BothSides(() =>
        {
            k.Panel(18, -14, -0.7f, 1.2f, 30, gilt);
            for (int step = 0; step < 8; step++) k.Panel(22 + step * 2.6f, 1 + step * 2.3f, -0.5f, 7, 2.3f, Rgb(0xFFF4E8));
            k.Panel(26, -12, -0.6f, 7, 32, plaster);
            k.Panel(40, 8, -0.6f, 7, 70, plaster);
            k.Panel(40, 41, -0.7f, 9, 3, gilt);
            k.Panel(52, 10, -0.3f, 14, 22, gilt, 1);
            k.Panel(52, 10, -0.35f, 12, 20, Rgb(0x6E7CC8), 1);
            using (k.At(new(19, 2, -0.8f), default, new(1.6f))) Flame(k);
        });
    }));

    public static PiecePlan[] Pieces => field ??=
    [
        new("Portrait gallery", herringbone, gallery, [gallery[1], gallery[0]], doorway, null, chandelier, null, chandelier),
        new("Library", carpet, library, [library[1], library[0]], doorway, beams, null, beams, null),
        new("Ballroom", marble, ballroom, [ballroom[1], ballroom[0]], doorway, null, crystals, null, null),
        new("Orchid conservatory", encaustic, conservatory, [conservatory[1], conservatory[0]], doorway, null, birdcage, null, null),
    ];

    /// <summary>Half of a room beside the way: its floor out to the wall and the wall up to the cornice.</summary>
    static void Shell(MeshKit k, Room room, bool hasPaper = true)
    {
        k.Floor(new((Kerb + Wall) / 2, 0.05f, Length / 2), Wall - Kerb, Length, room.Margin);
        k.LongWall(Kerb + 0.4f, 0, 0.8f, 0.7f, deepGilt);
        for (int bay = 0; bay < 4; bay++)
        {
            using var _ = k.Along(Wall, (bay + 0.5f) * Bay);
            k.Panel(0, 4.5f, 0, Bay, 9, room.Wainscot);
            if (!k.Coarse) k.Panel(0, 4.8f, -0.1f, Bay - 3, 6, room.Wainscot * 0.93f, 0.5f);
            k.Box(new(0, 9.3f, -0.3f), new(Bay, 0.8f, 0.8f), plaster, 0);
            if (hasPaper) Paper(k, room);
            if (bay % 2 == 1) continue;
            k.Block(new(Bay / 2, 0, -0.5f), new(2.4f, Cornice, 1.4f), plaster, 0);
            k.Box(new(Bay / 2, Cornice - 2.5f, -1.1f), new(3.2f, 1.6f, 1.2f), gilt, 0);
        }
        k.LongWall(Wall - 0.9f, Cornice, 1.8f, 1.4f, gilt);
        k.LongWall(Wall - 1.9f, Cornice + 1.4f, 2.2f, 2, plaster);
    }

    /// <summary>The halves of a room, each under its half of the room's ceiling.</summary>
    static Scenery[] Ceiled(string name, Room room, Scenery[] halves)
    {
        var ceiling = Of($"{name} ceiling", k => CeilingOver(k, room));
        return [.. halves.Select(half => half.Under(ceiling))];
    }

    static void Paper(MeshKit k, Room room)
    {
        float middle = (9.7f + Cornice) / 2, height = Cornice - 9.7f;
        k.Panel(0, middle, 0, Bay, height, room.Paper);
        if (k.Coarse) return;
        for (int stripe = 0; stripe < 4; stripe++) k.Panel((stripe - 1.5f) * 3.1f, middle, -0.05f, 1.2f, height, room.Stripe);
    }

    static void CeilingOver(MeshKit k, Room room)
    {
        using var _ = k.OnGround(Ceiling);
        using var lit = k.With(lamplit);
        for (int bay = 0; bay < 4; bay++)
        {
            float z = (bay + 0.5f) * Bay;
            k.FrontDecal(0, plaster, Rectangle(Wall / 2, z, Wall + 0.2f, Bay + 0.1f));
            if (k.Coarse) continue;
            for (int i = 0; i < 2; i++)
            {
                k.FrontDecal(0.1f, gilt, Rectangle(7 + i * 13, z, 10.6f, 10.6f, 1));
                k.FrontDecal(0.2f, room.Coffer, Rectangle(7 + i * 13, z, 9, 9, 1));
            }
        }
    }

    /// <summary>A candle's flame, standing on its wick.</summary>
    static void Flame(MeshKit k)
    {
        using var _ = k.With(Finish.Glowing);
        k.Decal(0, candle, Oval(0, 0.9f, 0.45f, 0.9f, 6));
        k.Halo(new(0, 0.9f, -0.1f), 2.4f, Rgb(0xFFC070), 0.5f);
    }
}
