using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>What stands along and hangs over any way out of doors.</summary>
public static class StreetFurniture
{
    public static readonly Color Lamplight = Rgb(0xFFF0A8);

    // A super jump lifts the camera to 48 and the runner's head to 37: a rope at this height sags to 55, and what hangs from it stays
    // above them both.
    const float GarlandHeight = 58;

    static readonly Color[] festive = [Coral, Gold, Teal, Cream];

    public static Color Festive(int index) => festive[index % festive.Length];

    public static void Lamp(this MeshKit k, float x, float z)
    {
        Vector3 foot = new(x, 0, z);
        k.Lathe(foot, Iron, 6, (1, 0), (0.8f, 2), (0.35f, 3), (0.28f, 12), (0.9f, 12.6f));
        using (k.With(new(Glow: 0.8f))) k.Lathe(foot, Lamplight, 6, (0.8f, 12.6f), (1.3f, 14.8f));
        k.Lathe(foot, Iron, 6, (1.7f, 14.7f), (0.4f, 16), (0, 17));
    }

    /// <summary>A rope across the way between two poles, with something hung on it at even steps, high over any jump.</summary>
    public static void Garland(this MeshKit k, float z, Color pole, int count, Action<int, Vector3> hang, float height = GarlandHeight)
    {
        Vector3 from = new(-Kerb - 1.5f, height, z), to = new(Kerb + 1.5f, height, z);
        foreach (var end in (ReadOnlySpan<Vector3>)[from, to])
        {
            k.Lathe(end with { Y = 0 }, pole, 6, (0.45f, 0), (0.25f, height));
            k.Ball(end, 0.7f, Gold, 6);
        }
        var rope = Curve(from, new(0, height - 6, z), to);
        k.Tube(rope, 0.09f, pole, 8, 3);
        for (int i = 0; i < count; i++) hang(i, rope((i + 0.5f) / count));
    }

    public static void Bunting(this MeshKit k, float z) => k.Garland(z, Cream, 19, (i, at) =>
    {
        float slope = at.X / 80;
        using (k.With(new(Glow: 0.7f)))
            k.Sheet(z, Festive(i), new(at.X - 0.92f, at.Y - slope), new(at.X + 0.92f, at.Y + slope), new(at.X, at.Y - 2.4f));
    });

    /// <summary>Posts and a rail along the whole block.</summary>
    public static void Railing(this MeshKit k, float x, float height, Color colour, int posts = 8, float post = 0.6f)
    {
        k.LongWall(x, height, post * 1.4f, 0.6f, colour);
        for (int i = 0; i < posts; i++) k.Block(new(x, 0, (i + 0.5f) * Length / posts), new(post, height, post), colour, 0);
    }

    public static void Bench(this MeshKit k, Color colour)
    {
        k.Box(new(0, 2, 0), new(7, 0.5f, 2.2f), colour, 0);
        k.Box(new(0, 3.7f, 1.1f), new(7, 1.9f, 0.4f), colour, 0);
        k.BothSides(() => k.Block(new(2.8f, 0, 0.2f), new(0.5f, 1.9f, 2), Iron, 0));
    }

    /// <summary>A cone of cloth in two colours: parasols, tents and roundabouts.</summary>
    public static void Canopy(this MeshKit k, Vector3 foot, float radius, float height, Color one, Color other, int gores = 10)
    {
        for (int i = 0; i < gores; i++)
        {
            var (gore, cloth) = (i, i % 2 == 0 ? one : other);
            k.Surface(1, 1, uv => Rim(gore - uv.X, 1 - uv.Y * 0.99f) + Vector3.UnitY * height * uv.Y, _ => cloth);
            k.Surface(1, 1, uv => Rim(gore - uv.X, 1) + Vector3.UnitY * radius * 0.14f * (uv.Y - 1), _ => cloth * 0.94f);
        }

        Vector3 Rim(float gore, float share) => foot + new Vector3(Sin(Tau * gore / gores), 0, Cos(Tau * gore / gores)) * radius * share;
    }

    public static void Parasol(this MeshKit k, Vector3 foot, Color colour)
    {
        k.Lathe(foot, Cream, 4, (0.25f, 0), (0.2f, 9));
        k.Canopy(foot + new Vector3(0, 8, 0), 4.6f, 2.4f, colour, White, 8);
    }

    public static void SailingBoat(this MeshKit k, Color colour)
    {
        using (k.Scaled(2.4f, 1, 1)) k.Lathe(default, colour, 10, (2, 0), (3.4f, 3), (3.2f, 3.1f), (0, 3));
        k.Lathe(default, Wood, 4, (0.25f, 3), (0.2f, 23));
        using var _ = k.With(new(Glow: 0.5f));
        k.Sheet(0, Cream, new(0.4f, 5), new(9, 5), new(6, 15), new(0.4f, 22));
        k.Sheet(0, colour, new(-6, 5), new(-0.4f, 5), new(-0.4f, 19));
    }
}
