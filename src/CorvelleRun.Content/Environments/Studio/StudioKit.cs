using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>What the buildings of the television studios share: rooms, ceilings, stage lamps, screens and painted numbers.</summary>
static class StudioKit
{
    /// <summary>The segments of a painted numeral, as (x, y, across) in a cell two wide and four high.</summary>
    static readonly (float X, float Y, bool IsAcross)[] segments =
        [(0, 4, true), (1, 3, false), (1, 1, false), (0, 0, true), (-1, 1, false), (-1, 3, false), (0, 2, true)];

    static readonly int[] numerals = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111,
        0b1111111, 0b1101111];

    /// <summary>
    /// The floor beside the way out to a side wall of a height, with a skirting at its foot and a cornice at its top. The wall's face
    /// stands at x = <paramref name="wall"/>.
    /// </summary>
    public static void Room(this MeshKit k, float wall, float height, Color floor, Color paint, Color trim)
    {
        k.LongWall(Kerb + 0.5f, -0.3f, 1, 0.8f, trim);
        k.Strip(Kerb + 1, wall, 0.2f, floor);
        k.LongWall(wall + 1.5f, 0, 3, height, paint, paint * 0.97f);
        k.LongWall(wall - 0.3f, 0, 0.8f, 2.4f, trim);
        k.LongWall(wall - 0.5f, height - 3.4f, 1.2f, 3.4f, trim);
    }

    /// <summary>A flat ceiling from wall to wall, seen from below, cut up so that it follows the world's bend.</summary>
    public static void Ceiling(this MeshKit k, float wall, float height, Color colour)
    {
        const int lengths = 4;
        for (int i = 0; i < lengths; i++)
            k.Box(new(0, height + 1, (i + 0.5f) * Length / lengths), new(wall * 2 + 6, 2, Length / lengths), colour, 0);
    }

    /// <summary>Lays flat shapes on a ceiling at a height, facing down: their x stays, their y runs along -z.</summary>
    public static Scope Overhead(this MeshKit k, float height) => k.At(new(0, height, 0), new(-90, 0, 0));

    /// <summary>A stage lamp hung from a hook, tilted about x from straight down, with its lens alight.</summary>
    public static void StageLamp(this MeshKit k, Vector3 hook, float tilt, Color body, Color lens)
    {
        k.Rod(hook, hook - new Vector3(0, 1.6f, 0), 0.22f, Iron, 4);
        using var _ = k.At(hook - new Vector3(0, 2.2f, 0), new(tilt, 0, 0));
        k.BothSides(() => k.Rod(new(1.5f, 0.6f, 0), new(1.5f, -1.2f, 0), 0.2f, Iron, 4));
        k.Lathe(default, body, 8, (0, 1.2f), (1, 1.1f), (1.3f, 0.4f), (1.3f, -2.4f), (1.5f, -2.6f), (1.2f, -2.8f));
        using (k.With(Finish.Glowing)) k.Lathe(default, lens, 8, (1.2f, -2.7f), (0, -2.75f));
    }

    /// <summary>A cone of light below a lamp, fading as it falls; it faces -z.</summary>
    public static void Beam(this MeshKit k, Vector3 lamp, float length, float spread, Color colour, float strength = 0.3f)
    {
        k.MaterialSlot = SceneryPaints.LightSlot;
        k.Surface(1, 2, uv => lamp + new Vector3((uv.X - 0.5f) * (1.6f + (1 - uv.Y) * spread), (uv.Y - 1) * length, 0),
            uv => colour.WithAlpha(strength * uv.Y));
        k.MaterialSlot = SceneryPaints.SolidSlot;
    }

    /// <summary>A screen in its bezel, centred on (x, y) and facing -z, that shows a star on a bright picture.</summary>
    public static void Screen(this MeshKit k, float x, float y, float width, float height, Color picture, Color star)
    {
        k.Box(new(x, y, 0.6f), new(width + 1.4f, height + 1.4f, 1.2f), Navy, 0.3f);
        using var _ = k.With(Finish.Glowing);
        k.Gradient(x, y, -0.05f, width, height, picture, Mix(picture, White, 0.45f));
        if (k.Coarse) return;
        k.Decal(-0.1f, star, Star(x, y, height * 0.3f, height * 0.13f));
        k.Panel(x, y - height * 0.38f, -0.1f, width * 0.7f, height * 0.08f, White);
    }

    /// <summary>A numeral painted in segments, standing on (x, y). Only 0, 1 and 8 read the same when mirrored.</summary>
    public static void Numeral(this MeshKit k, float x, float y, float height, int digit, Color colour, float z = -0.1f)
    {
        float unit = height / 4, thick = unit * 0.42f;
        foreach (var (i, (across, up, isAcross)) in segments.Index())
            if ((numerals[digit] >> i & 1) == 1)
                k.Panel(x + across * unit, y + up * unit, z, isAcross ? unit * 2 : thick, isAcross ? thick : unit * 2 + thick * 0.2f, colour,
                    thick * 0.3f);
    }

    /// <summary>A potted palm or fern for a room, standing on a point.</summary>
    public static void PottedPlant(this MeshKit k, Vector3 foot, float height, Color pot)
    {
        k.Lathe(foot, pot, 8, (1.6f, 0), (2.4f, 3.6f), (2.6f, 4), (0, 4));
        if (height > 8) k.Palm(foot + new Vector3(0, 3.8f, 0), height);
        else k.Bush(foot + new Vector3(0, 3.8f, 0), height / 2, Rgb(0x4FBF6A));
    }
}
