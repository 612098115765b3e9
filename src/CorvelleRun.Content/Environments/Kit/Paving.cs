using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>Floors for one block, and the shade and lamplight that lie on them.</summary>
public static class Paving
{
    /// <summary>How far the land reaches to the side: out of sight in the widest window.</summary>
    public const float Outskirts = 190;

    const float LaneLineWidth = 2;

    /// <summary>A plain strip along the block between two x.</summary>
    public static void Strip(this MeshKit k, float from, float to, float height, Color colour) =>
        k.Floor(new((from + to) / 2, height, Length / 2), to - from, Length, colour);

    /// <summary>Tiles between two x, on their grout. Every other row is shifted by <paramref name="stagger"/> of a tile.</summary>
    public static void Tiles(
        this MeshKit k, float from, float to, (int Across, int Along) count, Color grout, Func<int, int, Color> colour,
        float stagger = 0, float corner = 0, float joint = 0.14f, float height = 0)
    {
        k.Strip(from, to, height - 0.1f, grout);
        float width = (to - from) / count.Across, length = Length / count.Along;
        using var _ = k.OnGround(height + 0.04f);
        for (int row = 0; row < count.Along; row++)
            for (int column = 0; column <= count.Across; column++)
            {
                float edge = from + (column - row % 2 * stagger) * width, left = Max(edge, from), right = Min(edge + width, to);
                if (right - left > joint * 2)
                    k.Panel((left + right) / 2, (row + 0.5f) * length, 0, right - left - joint, length - joint, colour(column, row),
                        corner);
            }
    }

    /// <summary>
    /// The whole way, from kerb to kerb: a recipe for each of the three lanes and one for each of the four lines beside them.
    /// </summary>
    public static void Lanes(Action<float, float> lane, Action<float, float> line)
    {
        for (float x = -Lane; x <= Lane; x += Lane) lane(x - (Lane - LaneLineWidth) / 2, x + (Lane - LaneLineWidth) / 2);
        for (float x = -1.5f * Lane; x < 2 * Lane; x += Lane) line(x - LaneLineWidth / 2, x + LaneLineWidth / 2);
    }

    /// <summary>A shade between two colours for each tile, the same in the fine and the coarse mesh.</summary>
    public static Func<int, int, Color> Mottled(int one, int other) =>
        (column, row) => Palette.Mix(Color.Hex(one), Color.Hex(other), Scatter(column * 31 + row * 7));

    public static Func<int, int, Color> Chequered(int one, int other) => (column, row) => Color.Hex((column + row) % 2 == 0 ? one : other);

    /// <summary>A number from 0 to 1 that looks random and depends on the seed alone.</summary>
    public static float Scatter(int seed)
    {
        uint mixed = (uint)(seed + 1) * 0x9E3779B1;
        mixed = (mixed ^ mixed >> 15) * 0x85EBCA6B;
        return (mixed >> 8) / (float)(1 << 24);
    }

    /// <summary>An oval of shade on the ground.</summary>
    public static void Shade(this MeshKit k, float x, float z, float radiusX, float radiusZ, float strength = 0.22f, float height = 0.25f)
    {
        k.MaterialSlot = SceneryPaints.ShadeSlot;
        k.Shadow(MeshKit.Oval(x, z, radiusX, radiusZ, k.Coarse ? 6 : 10), strength, height: height);
        k.MaterialSlot = SceneryPaints.SolidSlot;
    }

    /// <summary>A round glow that faces -z and fades to its rim. Within <see cref="MeshKit.OnGround"/> it is a pool of light.</summary>
    public static void Halo(this MeshKit k, Vector3 at, float radius, Color colour, float strength = 0.5f)
    {
        k.MaterialSlot = SceneryPaints.LightSlot;
        k.Surface(k.Coarse ? 6 : 10, 2, uv => at + new Vector3(Sin(uv.X * Tau), Cos(uv.X * Tau), 0) * radius * (uv.Y + 0.01f),
            uv => colour.WithAlpha(strength * (1 - uv.Y) * (1 - uv.Y * 0.6f)));
        k.MaterialSlot = SceneryPaints.SolidSlot;
    }

    /// <summary>Glints on water that lies beside the way; the water itself is the backdrop's.</summary>
    public static void Ripples(this MeshKit k, float from, float height, Color colour, int seed)
    {
        using var level = k.OnGround(height);
        using var glow = k.With(Finish.Glowing);
        for (int i = 0; i < 7; i++)
            k.Decal(0, colour, MeshKit.Oval(from + 4 + 60 * Scatter(seed * 9 + i), i * 7.4f, 2 + 3 * Scatter(seed + i * 5), 0.9f, 6));
    }
}
