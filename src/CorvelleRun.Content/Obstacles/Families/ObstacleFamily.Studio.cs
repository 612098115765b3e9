/*
 * Draws the models that the table lists for the Studio family. Each recipe adds shapes to the
 * MeshKit it is given and keeps no state of its own; ObstacleMarks.Inked turns it into a mesh
 * named after the method. The array in which the table lists a recipe decides which body from
 * ObstacleBodies goes round it, so sizes here must follow that body: 4.2 high for hurdles, open
 * below 3.1 for gates, 14 high for blocks and 11 for long blocks. Negative z faces the oncoming
 * runner.
 */
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    static void FlightCase(MeshKit k)
    {
        k.Box(new(0, 2.35f, 0), new(10, 3.5f, 2.4f), JumpColour, 0.3f);
        // The lid spans 3.8 ± 0.4, so its top at 4.2 is level with the hurdle's hit box.
        k.Box(new(0, 3.8f, 0), new(10.3f, 0.8f, 2.7f), White, 0.25f);
        k.UpArrows(2.4f, 2.05f, 1.05f, gap: 2.7f);
        k.BothSides(() =>
        {
            k.Box(new(4.8f, 2.1f, 0), new(0.7f, 3, 2.6f), White, 0.2f);
            k.Drum(new(3.7f, 0.5f, 0), 0.55f, 2.2f, Navy, 8);
        });
    }

    static void Footlights(MeshKit k)
    {
        k.Block(default, new(10.2f, 3.2f, 2.4f), JumpColour, 0.4f);
        k.Block(new(0, 2.9f, 0), new(10.4f, 0.5f, 2.6f), Gold, 0.2f);
        k.UpArrows(2.4f, 1.45f, 1.05f);
        // Holds until the method ends, so the lamps come last: a body drawn after it would glow
        // too.
        using var _ = k.With(new(Outline: 1, Glow: 1));
        for (int i = -2; i <= 2; i++) k.Ball(new(i * 2.1f, 3.75f, 0), 0.62f, Lamp, 7);
    }

    static void Clapperboard(MeshKit k)
    {
        // Centred at 6.2 and 6.2 high, the board ends at 3.1, where the gate's hit box begins.
        k.Box(new(0, 6.2f, 0), new(10, 6.2f, 0.9f), SlideColour, 0.35f);
        k.DownArrows(0.9f, 6.2f, 1.95f);
        k.Posts(Steel, Gold, 9.6f);
        foreach (var (y, tilt) in (ReadOnlySpan<(float, float)>)[(9.8f, 0), (11.5f, 7)])
        {
            using var _ = k.At(new(0, y, 0), new(0, 0, tilt));
            k.Box(default, new(10, 1.15f, 1.1f), Rgb(0x4A2BB8), 0.15f);
            k.BothFaces(() =>
            {
                // Stripes start at -4.6, -2.2, 0.2 and 2.6; the last leans to 4.5, still within
                // the board's half width of 5.
                for (float x = -4.6f; x < 4; x += 2.4f)
                    k.Decal(-0.61f, White, new(x, -0.45f), new(x + 1.2f, -0.45f), new(x + 1.9f, 0.45f), new(x + 0.7f, 0.45f));
            });
        }
    }

    static void Loudspeakers(MeshKit k)
    {
        Cabinet(0, new(10.4f, 8.2f, 10), 3.1f, 0);
        // Stands on the lower cabinet: 8.2 + 5.8 makes the 14 of a block's hit box.
        Cabinet(8.2f, new(9.6f, 5.8f, 9), 1.75f, 2.2f);

        void Cabinet(float foot, Vector3 size, float radius, float apart)
        {
            k.Block(new(0, foot, 0), size, BlockColour, 0.6f);
            k.OnFlanks(size.X, () => k.Panel(0, foot + size.Y / 2, 0, 3.4f, 1, Cream, 0.35f));
            ReadOnlySpan<Color> rings = [Cream, Navy, Steel, Gold];
            for (int i = 0; i < rings.Length; i++)
            {
                // The radius shrinks by the factors 1, 0.85, 0.6 and 0.25, and each ring lies 0.06
                // further out than the one before, so the smaller ones stay visible on top.
                var (ring, z, colour) = (radius * (1 - i * i * 0.05f - i * 0.1f), -size.Z / 2 - 0.06f * (i + 1), rings[i]);
                k.BothFaces(() => k.BothSides(() => k.Disc(apart, foot + size.Y / 2, z, ring, colour)));
            }
        }
    }

    static void BroadcastVan(MeshKit k)
    {
        Chassis(k);
        k.Block(new(0, 1.2f, 0), new(10.3f, 9.8f, 38.8f), BlockColour, 1);
        k.Block(new(0, 4.9f, 0), new(10.5f, 0.8f, 39), White, 0.3f);
        RoofWalk(k, LightGreen);
        Wheels(k);
        k.BothFaces(() =>
        {
            k.Window(0, 7.9f, -19.46f, 7.8f, 3.2f);
            k.Headlamps(3.1f, 3.4f, -19.4f);
            k.Box(new(0, 1.4f, -19.2f), new(10, 1.1f, 1.2f), Steel, 0.45f);
            k.Decal(-19.46f, Gold, MeshKit.Star(0, 3.3f, 1.3f, 0.6f));
        });
        k.OnFlanks(10.3f, () =>
        {
            k.Panel(0, 7.9f, 0, 33, 3.4f, Navy);
            // Testing for 0 keeps the colours alternating below zero as well, where an odd i gives
            // -1.
            for (int i = -3; i <= 3; i++) k.Panel(i * 4.6f, 7.9f, -0.06f, 3.8f, 2.2f, i % 2 == 0 ? Gold : Tones.Sky.Light, 0.3f);
        });
    }

    static void PlywoodCastle(MeshKit k)
    {
        k.Block(default, new(6, 3.9f, 0.8f), Pine, 0.15f);
        k.Block(new(0, 3.9f, 0), new(1.4f, 0.9f, 0.8f), Pine, 0.15f);
        k.BothSides(() =>
        {
            k.Block(new(3.8f, 0, 0), new(2.6f, 4.4f, 1.1f), Pine, 0.15f);
            k.Slab([new(2.2f, 4.4f), new(5.4f, 4.4f), new(3.8f, 6.2f)], 1.3f, Wood, 0.12f);
            k.Block(new(3.8f, 0, 0), new(1, 0.6f, 3.4f), Wood, 0.15f);
            k.BothFaces(() => k.Crack(3.8f, 4.2f, -0.62f, 3.2f, Bark));
        });
        k.BothFaces(() => k.Decal(-0.46f, Bark, MeshKit.Archway(0, 0.1f, 2.4f, 3)));
    }
}
