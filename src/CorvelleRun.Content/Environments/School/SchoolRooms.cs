using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;
using static CorvelleRun.Content.StreetFurniture;

namespace CorvelleRun.Content;

/// <summary>The colours in which one of the school's rooms is painted.</summary>
public sealed record RoomPaint(Color Upper, Color Dado, Color Trim, Color Floor, Color Ceiling, Color Beam);

/// <summary>
/// What the school's rooms are built of: the floor beside the way, a wall with its dado and skirting, and a ceiling on beams. Each
/// room paints them in its own colours and furnishes them in its own way.
/// </summary>
public static class SchoolRooms
{
    /// <summary>Where the walls stand, and how high the ceiling is. The camera sees the ceiling from about 90 ahead.</summary>
    public const float Wall = Kerb + 17, Height = 44;

    const float Dado = 11;

    /// <summary>The floor from the kerb to the wall, and the wall, which faces the way.</summary>
    public static void Room(this MeshKit k, RoomPaint paint, float height = Height)
    {
        k.Strip(Kerb - 0.2f, Wall + 1, 0.04f, paint.Floor);
        k.LongWall(Wall + 1, 0, 2, height + 1, paint.Upper);
        using var _ = k.Along(Wall, Length / 2);
        k.Panel(0, Dado / 2, -0.1f, Length, Dado, paint.Dado);
        k.Panel(0, Dado, -0.2f, Length, 0.9f, paint.Trim);
        k.Panel(0, 0.9f, -0.2f, Length, 1.8f, paint.Trim);
    }

    /// <summary>Runs a recipe on the wall, as if it were a front whose x runs from the block's start to its end.</summary>
    public static void OnWall(this MeshKit k, Action recipe)
    {
        using var _ = k.Along(Wall - 0.2f, Length / 2);
        using (k.Scaled(-1, 1, 1)) recipe();
    }

    /// <summary>The ceiling over the whole room, with beams across it.</summary>
    public static void Ceiling(this MeshKit k, RoomPaint paint, int beams = 2, float height = Height)
    {
        using var glow = k.With(new(Glow: 0.55f));
        for (int i = 0; i < 4; i++)
            k.Box(new(0, height + 1, (i + 0.5f) * Length / 4), new(Wall * 2 + 4, 2, Length / 4 + 0.1f), paint.Ceiling, 0);
        for (int i = 0; i < beams; i++)
            k.Box(new(0, height - 1.1f, (i + 0.5f) * Length / beams), new(Wall * 2 + 4, 2.4f, 2.4f), paint.Beam, 0);
    }

    /// <summary>A lamp that hangs on a cord from the ceiling, and the pool of light that it throws on the floor.</summary>
    public static void Pendant(this MeshKit k, float x, float z, float drop, Color shade, float height = Height)
    {
        Vector3 hook = new(x, height, z), foot = hook - new Vector3(0, drop, 0);
        k.Rod(hook, foot, 0.14f, Iron, 3);
        k.Lathe(foot - new Vector3(0, 3, 0), shade, 10, (3.4f, 0), (3.1f, 0.6f), (1.8f, 2.4f), (0.6f, 3.1f), (0, 3.2f));
        using (k.With(Finish.Glowing)) k.Ball(foot - new Vector3(0, 2.9f, 0), 1.4f, StreetFurniture.Lamplight, 6);
        using var pool = k.OnGround(0.3f);
        k.Halo(new(x, z, 0), 9, StreetFurniture.Lamplight, 0.22f);
    }

    /// <summary>A partition across the way, whose opening the camera fits through; rooms hang their landmark on it.</summary>
    public static void Partition(this MeshKit k, Color colour, Color frame, float height = Height)
    {
        k.Gateway(Wall * 2 + 2, height, 3, colour);
        k.Voussoirs(frame, frame * 0.9f);
        k.Box(new(0, height - 1, 1.5f), new(Wall * 2 + 2, 2.4f, 4), frame, 0);
    }

    /// <summary>A light inside a room: warmer and softer than the sun, with a haze of the walls' colour.</summary>
    public static Climate Indoors(int ceiling, int wall, int haze, int light, float brightness = 1) =>
        new(ceiling, wall, haze) { Sun = Rgb(light), Brightness = brightness, FogStart = 110, FogEnd = 420 };

    /// <summary>A small thing for a tabletop or a shelf, chosen by its number.</summary>
    public static void Trinket(this MeshKit k, Vector3 at, int kind, Color colour)
    {
        switch (kind % 4)
        {
            case 0:
                for (int i = 0; i < 3; i++)
                    k.Box(at + new Vector3(0, 0.3f + i * 0.6f, 0), new(2.6f - i * 0.3f, 0.55f, 1.9f), i % 2 == 0 ? colour : Cream, 0.1f);
                break;
            case 1:
                k.Lathe(at, colour, 8, (0.7f, 0), (0.9f, 1.6f), (1, 1.8f));
                using (k.With(new(Glow: 0.3f))) k.Ball(at + new Vector3(0, 2.6f, 0), 1.1f, Leaf, 6);
                break;
            case 2:
                k.Ball(at + new Vector3(0, 0.9f, 0), 0.9f, Coral, 7);
                k.Rod(at + new Vector3(0, 1.7f, 0), at + new Vector3(0.2f, 2.3f, 0), 0.1f, Wood, 3);
                break;
            default:
                k.Cylinder(at, 0.8f, 1.6f, colour, 8);
                for (int i = 0; i < 3; i++)
                    k.Rod(at + new Vector3(i * 0.3f - 0.3f, 1, 0), at + new Vector3(i * 0.5f - 0.5f, 3, 0), 0.12f, Festive(i), 3);
                break;
        }
    }
}
