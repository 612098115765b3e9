using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// The shell that the hotel's rooms share: a wall along each side of the way and a lofty ceiling over it, high enough that the camera
/// keeps its view ahead. Each room dresses it with its own colours, furniture and lights.
/// </summary>
public static class HotelRooms
{
    public const float WallX = 38, CeilingY = 50;

    const float Skirting = 1.8f, Cornice = 2.6f;

    /// <summary>The wall beside the way, with its skirting, a rail at <paramref name="dado"/> and a cornice under the ceiling.</summary>
    public static void SideWall(this MeshKit k, Color wall, Color trim, Color lower, float dado = 10)
    {
        k.LongWall(WallX + 1, 0, 2, CeilingY, wall);
        using (k.OnWall(Length / 2)) k.Panel(0, dado / 2, -0.05f, Length, dado, lower);
        k.LongWall(WallX - 0.3f, 0, 0.6f, Skirting, trim);
        k.LongWall(WallX - 0.3f, dado, 0.6f, 0.8f, trim);
        k.LongWall(WallX - 0.6f, CeilingY - Cornice, 1.2f, Cornice, trim);
    }

    /// <summary>The floor between the way's edge and the wall.</summary>
    public static void Margin(this MeshKit k, Color kerb, Color floor, float height = 0.4f)
    {
        k.LongWall(Kerb + 0.6f, -0.3f, 1.2f, height + 0.5f, kerb);
        k.Strip(Kerb + 1.2f, WallX, height, floor);
    }

    /// <summary>Places a front on the face of the wall, halfway along the block at <paramref name="z"/>.</summary>
    public static Scope OnWall(this MeshKit k, float z, float y = 0) => k.Along(WallX, z, y);

    /// <summary>The ceiling over the whole room, seen from below, with beams across it.</summary>
    public static void Ceiling(this MeshKit k, Color plaster, Color beam, int beams = 2)
    {
        using (k.With(new(Glow: 0.35f)))
        using (k.At(new(0, CeilingY, 0), default, new(1, -1, 1)))
            k.Floor(new(0, 0, Length / 2), WallX * 2 + 4, Length, plaster);
        for (int i = 0; i < beams; i++)
            k.Box(new(0, CeilingY - 1.6f, (i + 0.5f) * Length / beams), new(WallX * 2 + 2, 3.2f, 3), beam, 0);
    }

    /// <summary>A chandelier that hangs from the ceiling on a chain: rings of candles around a drop of glass.</summary>
    public static void Chandelier(this MeshKit k, Vector3 hook, float size, Color metal, Color glow)
    {
        using var _ = k.At(hook, default, new(size));
        k.Rod(default, new(0, -6, 0), 0.15f, metal, 3);
        k.Lathe(new(0, -11, 0), metal, 8, (0, 0), (0.8f, 0.6f), (3.6f, 2.4f), (4, 3), (0.6f, 4.4f), (0.4f, 5));
        using (k.With(Finish.Glowing))
        {
            k.Lathe(new(0, -13.4f, 0), glow, 6, (0, 0), (1.2f, 1.6f), (0, 2.6f));
            foreach (var at in Oval(0, 0, 4.3f, 4.3f, k.Coarse ? 5 : 8))
                k.Lathe(new(at.X, -8, at.Y), glow, 4, (0.28f, 0), (0.28f, 1.2f), (0, 2));
        }
        k.Halo(new(0, -9.6f, -4.6f), 8, glow, 0.4f);
    }

    /// <summary>A hanging lamp that swings a little, as if a door had just let a draught in.</summary>
    public static Node Swinging(SceneryPaints paints, Mesh lamp, Vector3 hook, float phase) =>
        paints.Show(lamp).At(hook).With(new Sway { Turn = new(3, 0, 4), Seconds = 3.4f, Phase = phase });
}
