/*
 * Builds the garden obstacles from hedges, timber and flowers in the given MeshKit. Flower draws
 * around the current origin, so FlowerBox moves the frame before each call. Blossoms lays a row of
 * flat flowers on whatever surface depth it is told, which lets Topiary and Hedge use it on both
 * ends and flanks. Widths handed to OnFlanks match the planted body and not the wider trough
 * beneath it.
 */
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    static void FlowerBox(MeshKit k)
    {
        k.Block(default, new(9.8f, 3, 2.4f), JumpColour, 0.4f);
        k.Box(new(0, 3, 0), new(10.4f, 0.7f, 2.9f), White, 0.25f);
        k.UpArrows(2.4f, 1.4f, 1.05f);
        // -2, 0 and 2 are even and give Coral; the remainder of -1 is -1, which is not 0 either,
        // so both odd places are Gold.
        for (int i = -2; i <= 2; i++)
            using (k.Moved(i * 2, 3.8f, 0)) Flower(k, 0.85f, i % 2 == 0 ? Coral : Gold);
    }

    static void Flower(MeshKit k, float radius, Color colour)
    {
        k.Slab(MeshKit.Star(0, 0, radius, radius * 0.7f), 0.6f, colour, 0.1f);
        // The petals are 0.6 thick, so -0.36 puts the centre 0.06 before their face.
        k.Detail(() => k.BothFaces(() => k.Disc(0, 0, -0.36f, radius * 0.32f, Cream)));
    }

    static void Toadstools(MeshKit k)
    {
        for (int i = -1; i <= 1; i++)
        {
            using var _ = k.Moved(i * 3.5f, 0, 0);
            k.Lathe(default, Cream, 8, (1.2f, 0), (0.85f, 1.3f));
            k.Dome(new(0, 1.1f, 0), new(1.9f, 3.1f, 1.35f), JumpColour, 10);
        }
        k.UpArrows(2.5f, 2.3f, 1, gap: 3.5f);
    }

    static void Pergola(MeshKit k)
    {
        k.Box(new(0, 7, 0), new(9.8f, 7.6f, 0.8f), SlideColour, 0.4f);
        k.DownArrows(0.8f, 6.2f, 1.9f);
        k.BothSides(() => k.Block(new(5.3f, 0, 0), new(0.9f, 11, 1.1f), White, 0.2f));
        k.Box(new(0, 11.2f, 0), new(12.4f, 0.8f, 2), White, 0.25f);
        // Clusters at i = -1 and 1 hang 0.4 lower than the rest, as i * i % 2 is 1 there.
        for (int i = -2; i <= 2; i++) k.Ball(new(i * 2.2f, 10.6f - i * i % 2 * 0.4f, 0), new(1.35f, 1.5f, 1.4f), Lilac, 7);
    }

    static void Topiary(MeshKit k)
    {
        k.Block(default, new(10.4f, 1.8f, 10), Cream, 0.4f);
        k.Block(new(0, 1.6f, 0), new(10, 7, 9.6f), BlockColour, 1.3f);
        k.Ball(new(0, 10.8f, 0), new(4.6f, 3.4f, 4.4f), Mix(BlockColour, LightGreen, 0.4f), 12);
        k.BothFaces(() => Blossoms(k, 3, 5, -4.86f));
        k.OnFlanks(10, () => Blossoms(k, 3, 5, 0));
    }

    static void Hedge(MeshKit k)
    {
        k.Block(default, new(10.4f, 1.8f, 39), Cream, 0.4f);
        // Bushes 13.4 long stand 12.8 apart, so they overlap by 0.6. The outer ones end at 19.5,
        // from which the blossoms' -19.56 follows.
        for (int i = -1; i <= 1; i++) k.Block(new(0, 1.6f, i * 12.8f), new(10.2f, 9.4f, 13.4f), BlockColour, 1.1f);
        RoofWalk(k, LightGreen);
        k.BothFaces(() => Blossoms(k, 3, 6.2f, -19.56f));
        k.OnFlanks(10.2f, () => Blossoms(k, 12, 6.2f, 0));
    }

    static void Blossoms(MeshKit k, int count, float y, float z)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres the row on 0: three flowers fall at -2.7, 0 and 2.7. Dividing by 2f keeps
            // the half step an even count needs, so twelve run from -14.85 to 14.85. The sign of
            // up alternates, putting flower and leaf on opposite sides of y.
            float x = (i - (count - 1) / 2f) * 2.7f, up = i % 2 == 0 ? 1.2f : -1.2f;
            k.Decal(z, LightGreen, MeshKit.Oval(x, y - up, 0.9f, 0.5f, 4));
            k.Decal(z, White, MeshKit.Star(x, y + up, 0.95f, 0.6f));
            k.Detail(() => k.Decal(z - 0.06f, Gold, MeshKit.Oval(x, y + up, 0.33f, 0.33f, 6)));
        }
    }

    static void LogPile(MeshKit k)
    {
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 4 - row; i++)
            {
                // Rows hold 4, 3 and 2 logs, each centred, so every row is half a log off the one
                // below. Rising 1.95, less than the 2.6 diameter, settles the logs into the
                // hollows.
                float x = (i - (3 - row) / 2f) * 2.55f, y = 1.2f + row * 1.95f;
                k.Drum(new(x, y, 0), 1.3f, 3.4f, Bark, 7);
                k.BothFaces(() =>
                {
                    // Logs are 3.4 long with ends at -1.7; the cut face and its crack lie at -1.76
                    // and -1.82.
                    k.Decal(-1.76f, Pine, MeshKit.Oval(x, y, 0.92f, 0.92f, 7));
                    k.Detail(() => k.Crack(x, y + 0.9f, -1.82f, 1.3f, Wood));
                });
            }
    }
}
