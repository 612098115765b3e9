/*
 * Builds the snow-covered obstacles by adding solids and flat marks to the MeshKit it is handed;
 * nothing is returned, and the kit is the only state touched. Main bodies take JumpColour with up
 * arrows, SlideColour with down arrows, or BlockColour, while IceBlocks mixes sky tones instead.
 * Sledge and FrostedSign share Snow for their caps, and SnowedTram lays its drifts over a finished
 * Tram. Frames and settings opened with using hold until their scope closes, so the order of
 * statements matters.
 */
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    static void Sledge(MeshKit k)
    {
        k.Box(new(0, 2.1f, 0), new(9.4f, 2.7f, 2.4f), JumpColour, 0.55f);
        k.UpArrows(2.4f, 1.95f, 0.98f, gap: 2.7f);
        Snow(k, 3.5f, 9.6f, 2.8f);
        k.Detail(() => k.BothFaces(() =>
        {
            k.Rod(new(-5, 0.3f, -1.2f), new(4, 0.3f, -1.2f), 0.3f, Gold);
            k.Tube(MeshKit.Curve(new(4, 0.3f, -1.2f), new(5.9f, 0.3f, -1.2f), new(5.1f, 2.2f, -1.2f)), 0.3f, Gold, 4);
            k.BothSides(() => k.Rod(new(3, 0.3f, -1.2f), new(3, 1, -0.9f), 0.22f, Gold, 4));
        }));
    }

    static void Snow(MeshKit k, float y, float width, float depth)
    {
        // As i * i is 1 at both ends and 0 in the middle, the outer mounds get 0.68 and the middle
        // one 0.8. A width of 10 puts the centres at -3, 0 and 3.
        for (int i = -1; i <= 1; i++) k.Ball(new(i * width * 0.3f, y, 0), new(width * 0.23f, 0.8f - i * i * 0.12f, depth / 2), White, 8);
    }

    static void FrostedSign(MeshKit k)
    {
        k.Box(new(0, 7.5f, 0), new(10, 7.2f, 1), SlideColour, 0.4f);
        k.DownArrows(1, 7.3f, 2);
        k.Posts(Steel, White);
        Snow(k, 11.2f, 10, 2.2f);
        k.Box(new(0, 4, 0), new(10, 0.6f, 1.3f), White, 0.25f);
        // Turning by 180 degrees hangs each cone point down from under the snowy ledge. i * i % 2
        // is 1 for odd i, negative ones too, so lengths alternate between 0.6 and 0.9.
        for (int i = -3; i <= 3; i++)
            using (k.At(new(i * 1.4f, 3.9f, 0), new(180, 0, 0)))
                k.Lathe(default, Tones.Crystal.Light, 5, (0.55f, 0), (0, 0.9f - i * i % 2 * 0.3f));
    }

    static void FirTree(MeshKit k)
    {
        k.Block(default, new(10.4f, 2.4f, 10), DarkGreen, 0.5f);
        k.Block(new(0, 2.1f, 0), new(10.6f, 0.8f, 10.2f), White, 0.35f);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers start at 3, 6.3 and 9.6 with radii 5.4, 4.35 and 3.3. Each snow cap ends 4.4
            // above its tier's foot, past the next tier's start at 3.3, so no gap shows.
            float radius = 5.4f - tier * 1.05f, y = 3 + tier * 3.3f;
            k.Lathe(new(0, y, 0), BlockColour, 10, (0, 0), (radius, 0.3f), (radius * 0.62f, 2.6f));
            k.Lathe(new(0, y + 2.4f, 0), White, 10, (radius * 0.7f, 0), (radius * 0.5f, 1), (0, 2));
            k.Detail(() => k.BothFaces(() => k.BothSides(() => k.Ball(new(radius * 0.4f, y + 1.2f, -radius * 0.78f), 0.5f, Gold, 6))));
        }
        // The star is centred at 14, just where the top tier's snow ends (9.6 + 2.4 + 2).
        k.Slab(MeshKit.Star(0, 14, 1.2f, 0.6f), 0.6f, Gold, 0.1f);
    }

    static void SnowedTram(MeshKit k)
    {
        Tram(k);
        // Opened after Tram, so the tram keeps its own settings and only the snow and plough use
        // the default ones.
        using var _ = k.With(default);
        k.BothSides(() => k.Box(new(4.3f, 10.8f, 0), new(2.4f, 0.9f, 39.2f), White, 0));
        k.BothFaces(() =>
        {
            k.Box(new(0, 10.8f, -18.8f), new(10.4f, 0.8f, 1.8f), White, 0);
            using (k.At(new(0, 1.3f, -19.6f), new(20, 0, 0))) k.Box(default, new(10.6f, 2.3f, 0.7f), Gold, 0);
        });
    }

    static void IceBlocks(MeshKit k)
    {
        using var glossy = k.With(new(Outline: 1, Gloss: 0.8f));
        for (int i = 0; i < 5; i++)
        {
            // The first three blocks stand at x -3.4, 0 and 3.4; the last two lie 3 higher, one
            // block's height, at -1.75 and 1.75. The turn runs from 12 down to -12 degrees.
            using var _ = k.At(i < 3 ? new((i - 1) * 3.4f, 1.55f, 0) : new((i - 3.5f) * 3.5f, 4.55f, 0), new(0, 12 - i * 6, 0));
            k.Box(default, new(3.3f, 3, 3.2f), Mix(Tones.Sky.Lip, Tones.Sky.Face, 0.4f + i % 2 * 0.6f), 0.4f);
            k.BothFaces(() =>
            {
                // A block is 3.2 deep, so its face is at -1.6 and marks at -1.66 lie just in
                // front.
                k.Crack(0.3f, 1.2f, -1.66f, 2.4f, White);
                k.Panel(-0.85f, 0.5f, -1.66f, 0.3f, 1.1f, Tones.Sky.Light);
            });
        }
    }
}
