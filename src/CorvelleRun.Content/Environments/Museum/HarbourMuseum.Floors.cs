/*
 * Lays the ground of the four halls, one Scenery apiece, which Pieces pairs with the matching
 * walls. Lanes builds each from two recipes that take a span across the way: the first paves a
 * lane, the second draws the line between lanes through Inlay. The base goes down first and finer
 * detail lies slightly above it, so a coarse model can stop once the base is laid.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

// A floor for each hall, cool under the coins; the lines between the lanes are inlaid brass on pale stone.
public static partial class HarbourMuseum
{
    static readonly Scenery slabs = Of("Stone slabs", k => Lanes(
        (from, to) =>
        {
            k.Tiles(from, to, (2, 6), Rgb(0x7A88C8), Mottled(0x92A0DA, 0xA4B0E4), stagger: 0.5f, corner: 0.4f, joint: 0.25f);
            if (k.Coarse) return;
            using var _ = k.OnGround(0.1f);
            for (int i = 0; i < 5; i++)
            {
                // The five patches alternate 2 to the left and right of the lane's middle, at z 5,
                // 15.5, 26, 36.5 and 47, with sizes running 1.4, 1.7, 2, 1.4, 1.7.
                float x = (from + to) / 2 + (i % 2 - 0.5f) * 4, z = 5 + i * 10.5f, size = 1.4f + i % 3 * 0.3f;
                k.Decal(0, Rgb(0xB4BEEC), Oval(x, z, size, size, 10));
                k.Decal(-0.02f, Rgb(0x92A0DA), Oval(x + size * 0.2f, z, size * 0.55f, size * 0.55f, 8));
            }
        },
        (from, to) => Inlay(k, from, to)));

    static readonly Scenery chequer = Of("Marble chequer", k => Lanes(
        (from, to) =>
        {
            k.Tiles(from, to, (4, 18), Rgb(0x6E7AC0), Chequered(0x8896D8, 0xC8D0F4), joint: 0.08f);
            if (k.Coarse) return;
            using var _ = k.OnGround(0.1f);
            for (int i = 0; i < 3; i++) k.Decal(0, Rgb(0x5E6AB4), Star((from + to) / 2, 8.7f + i * 17.3f, 3.4f, 1.3f, 4));
        },
        (from, to) => Inlay(k, from, to)));

    static readonly Scenery terrazzo = Of("Terrazzo", k => Lanes(
        (from, to) =>
        {
            k.Strip(from, to, 0, Rgb(0x8FA8D8));
            if (k.Coarse) return;
            using var _ = k.OnGround(0.05f);
            for (int i = 0; i < 36; i++)
            {
                // One chip falls in each thirty-sixth of the length, so none of it is left bare.
                // The 0.6 kept back on both sides leaves room for a chip's half width of 0.5.
                Vector2 at = new(from + 0.6f + (to - from - 1.2f) * Scatter(i * 3 + (int)from), (i + Scatter(i)) * Length / 36);
                k.Decal(0, i % 3 == 0 ? Rgb(0xB8C8EC) : i % 3 == 1 ? Rgb(0x7890C8) : Rgb(0xE8B8C8), Oval(at.X, at.Y, 0.5f, 0.4f, 5));
            }
            for (int i = 0; i < 4; i++) k.Panel((from + to) / 2, i * 13, 0, to - from, 0.4f, brass);
        },
        (from, to) => Inlay(k, from, to)));

    static readonly Scenery planks = Of("Deck planks", k => Lanes(
        (from, to) =>
        {
            k.Tiles(from, to, (5, 4), Rgb(0x3E6A98), Mottled(0x5C8CC0, 0x6A9ACC), stagger: 0.5f, joint: 0.2f);
            if (k.Coarse) return;
            using var _ = k.OnGround(0.1f);
            // Integer division makes four rows of five nails. Odd nails sit 6.5 further on, and as
            // five is odd the zigzag flips from row to row: nail 0 is at z 1, nail 5 at 20.5.
            for (int i = 0; i < 20; i++)
                k.Decal(0, Rgb(0x3E6A98), Oval(from + (i % 5 + 0.5f) * (to - from) / 5, (i / 5 + (i % 2) * 0.5f) * 13 + 1, 0.18f, 0.18f, 4));
        },
        (from, to) =>
        {
            Inlay(k, from, to);
            using (k.OnGround(0.15f))
                for (int i = 0; i < 4 && !k.Coarse; i++) k.Decal(0, Rgb(0x5C8CC0), Oval((from + to) / 2, 6.5f + i * 13, 0.6f, 0.6f, 8));
        }));

    /// <summary>A pale stone line with brass laid into its middle.</summary>
    static void Inlay(MeshKit k, float from, float to)
    {
        k.Strip(from, to, 0.02f, Rgb(0xFFF4E4));
        // The brass is half a unit wide and lies above the pale strip, which would otherwise cover
        // it.
        if (!k.Coarse) k.Strip((from + to) / 2 - 0.25f, (from + to) / 2 + 0.25f, 0.08f, brass);
    }
}
