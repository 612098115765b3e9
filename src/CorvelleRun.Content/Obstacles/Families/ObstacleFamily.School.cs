/*
 * Builds the school obstacles, most of them a plain body covered with repeated flat marks.
 * LockerDoors and Shelves draw such marks on a surface depth given by the caller, so Lockers and
 * Bookcase use them for ends and flanks alike. Shelves also reads the kit's Coarse flag and then
 * draws fewer, wider books. BookPile and GiantPencil open a turned frame halfway through, and what
 * comes after that line is placed inside it.
 */
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    static void BookPile(MeshKit k)
    {
        k.Box(new(0, 1.5f, 0), new(10.2f, 3, 2.8f), JumpColour, 0.45f);
        k.UpArrows(2.8f, 1.5f, 1.05f, gap: 2.6f);
        k.BothFaces(() => k.BothSides(() => k.Panel(4.3f, 1.5f, -1.46f, 0.4f, 2.2f, Gold)));
        k.OnFlanks(10.2f, () => k.Panel(0, 1.5f, 0, 2.1f, 2.1f, Cream));
        // From here on everything is turned 6 degrees, so the parts of the lower book must come
        // before. At 3.6 the upper book's bottom cover reaches down to 2.97 and rests on the
        // pile's top at 3.
        using var _ = k.At(new(0.2f, 3.6f, 0), new(0, 6, 0));
        k.Box(default, new(8.4f, 0.9f, 2.6f), Cream, 0.1f);
        // Steps by 2 to skip 0: one cover below the pages and one above.
        for (int i = -1; i <= 1; i += 2) k.Box(new(0, i * 0.48f, 0), new(9, 0.3f, 3), DarkRed, 0.1f);
    }

    static void GiantPencil(MeshKit k)
    {
        k.BothSides(() => k.Block(new(3.2f, 0, 0), new(1.8f, 1.3f, 3), Steel));
        k.BothFaces(() => k.Glowing(() => k.BothSides(() => k.Decal(-1.66f, White, MeshKit.Chevron(1.4f, 2.6f, 1)))));
        // Lays the pencil on its side, so y now runs along its length. Feet and arrows are drawn
        // earlier because they must stay upright.
        using var _ = k.At(new(0, 2.6f, 0), new(0, 0, -90));
        // The parts join end to end along y: rubber from -5.2 to -4, band to -3.2, barrel to 3,
        // bare wood to 4.6 and the tip to 5.4. Lengthening one means shifting its neighbours.
        k.Cylinder(new(0, -3.2f, 0), 1.6f, 6.2f, JumpColour, 8);
        k.Cylinder(new(0, -4, 0), 1.7f, 0.8f, White, 8);
        k.Cylinder(new(0, -5.2f, 0), 1.55f, 1.2f, Tones.Coral.Light, 8, 0.4f);
        k.Lathe(new(0, 3, 0), Pine, 8, (1.6f, 0), (0.55f, 1.6f));
        k.Cone(new(0, 4.6f, 0), 0.56f, 0.8f, DarkRed, 8);
    }

    static void Chalkboard(MeshKit k)
    {
        k.Box(new(0, 7.6f, 0), new(10.2f, 8.6f, 0.8f), Cream, 0.3f);
        k.Box(new(0, 3.4f, 0), new(10.2f, 0.5f, 1.8f), Lilac, 0.15f);
        k.BothSides(() => k.Block(new(5.3f, 0, 0), new(0.7f, 11, 0.9f), Pine, 0.2f));
        k.BothSides(() => k.Block(new(5.3f, 0, 0), new(0.9f, 0.7f, 3.6f), Pine, 0.2f));
        k.BothFaces(() =>
        {
            k.Panel(0, 7.6f, -0.46f, 9.2f, 7.6f, SlideColour, 0.3f);
            k.Detail(() => k.BothSides(() => k.Decal(-0.52f, Lilac, MeshKit.Star(3.5f, 10.3f, 0.7f, 0.33f))));
        });
        k.DownArrows(0.9f, 7.5f);
    }

    static void Lockers(MeshKit k)
    {
        k.Block(default, new(10, 0.9f, 9.6f), Navy);
        k.Block(new(0, 0.8f, 0), new(10.4f, 13.2f, 10), DarkGreen, 0.5f);
        k.BothFaces(() => LockerDoors(k, 3, -5.06f, 11.8f));
        k.OnFlanks(10.4f, () => LockerDoors(k, 3, 0, 11.8f));
    }

    static void LockerDoors(MeshKit k, int count, float z, float height)
    {
        for (int i = 0; i < count; i++)
        {
            // Three doors stand at -3.1, 0 and 3.1; being 2.8 wide, they leave 0.3 between them.
            float x = (i - (count - 1) / 2f) * 3.1f;
            // The foot stays at 1.5 whatever the height: 11.8 gives a centre of 7.4 and a top of
            // 13.3.
            k.Panel(x, 1.5f + height / 2, z, 2.8f, height, BlockColour, 0.3f);
            k.Panel(x + 0.8f, height / 2, z - 0.06f, 0.4f, 1.5f, Gold);
            // Slits hang from the door's top, at 12.2, 11.5 and 10.8 for a height of 11.8.
            for (int slit = 0; slit < 3; slit++) k.Panel(x, height + 0.4f - slit * 0.7f, z - 0.06f, 1.8f, 0.3f, Cream);
        }
    }

    static void Bookcase(MeshKit k)
    {
        k.Block(default, new(10, 10.2f, 38.6f), BlockColour, 0.4f);
        k.Block(new(0, 10, 0), new(10.6f, 1, 39), DarkGreen, 0.35f);
        RoofWalk(k, LightGreen);
        k.BothFaces(() => Shelves(k, 7.6f, -19.36f));
        k.OnFlanks(10, () =>
        {
            // Three bays 10.6 wide, 12.4 apart; each shift is undone before the next.
            for (int i = -1; i <= 1; i++)
                using (k.Moved(i * 12.4f, 0, 0)) Shelves(k, 10.6f, 0);
        });
    }

    static void Shelves(MeshKit k, float width, float z)
    {
        ReadOnlySpan<Color> spines = [Cream, LightGreen, Gold, Tones.Sky.Light, Teal];
        for (int shelf = 0; shelf < 2; shelf++)
        {
            // Coarse doubles the width of a book and so halves their number: a shelf of 7.6 holds
            // 6 books, or 3 when coarse. The cast below drops the part left over, so no book
            // sticks out.
            float foot = 1.3f + shelf * 4.2f, each = k.Coarse ? 2.4f : 1.2f;
            k.Panel(0, foot + 1.7f, z, width, 3.4f, Rgb(0x06573C));
            for (int i = 0; i < (int)(width / each); i++)
            {
                // Heights vary without chance, so the result is the same on each build: 2.2, 3 and
                // 2.6 for the first three books of the lower shelf, all under the 3.4 of the back
                // panel.
                float height = 2.2f + (i * 5 + shelf) % 3 * 0.4f;
                // Stepping two colours at a time through five reaches them all before repeating,
                // and the upper shelf starts one colour on.
                k.Panel((i + 0.65f) * each - width / 2, foot + height / 2, z - 0.06f, each - 0.2f, height,
                    spines[(i * 2 + shelf) % spines.Length]);
            }
        }
    }

    static void ToyBlocks(MeshKit k)
    {
        for (int i = 0; i < 5; i++)
        {
            // Three below and two on top, 3 higher, which is a block's height; the turns go from
            // -14 to 14 degrees.
            using var _ = k.At(i < 3 ? new((i - 1) * 3.4f, 1.55f, 0) : new((i - 3.5f) * 3.5f, 4.55f, 0), new(0, i * 7 - 14, 0));
            k.Box(default, new(3.2f, 3, 3.2f), Pine, 0.3f);
            // The lambda reads the loop's own i, which all turns share, so it relies on being run
            // before the loop moves on.
            k.BothFaces(() =>
            {
                k.Panel(0, 0, -1.66f, 2.3f, 2.1f, Cream, 0.3f);
                // Even blocks get a star. Odd ones get an oval whose last argument is 4 for i = 1
                // and 6 for i = 3, so the two differ in shape.
                k.Decal(-1.72f, i % 2 == 0 ? Amber : Glass, i % 2 == 0 ? MeshKit.Star(0, 0, 0.95f, 0.45f) : MeshKit.Oval(0, 0, 0.8f, 0.8f,
                    3 + i));
                k.Detail(() => k.Crack(0.9f, 1.4f, -1.78f, 1.8f, Bark));
            });
        }
    }
}
