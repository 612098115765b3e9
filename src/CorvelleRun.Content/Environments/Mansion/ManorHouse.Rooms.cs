/*
 * Furnishes the four rooms, each an array of two variants that Several builds by calling its
 * lambda with n = 0 and 1. A lambda first draws the Shell, then fills four wall bays and sets
 * furniture on the floor between kerb and wall. The furniture methods draw about their own origin
 * with the front towards negative z, and Along, Facing or At puts that frame in its place. What
 * moves, the embers and the goldfish, cannot be part of a still mesh and is added to variant 1
 * with With. Ceiled then takes the finished sides together with the room's colours.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

public static partial class ManorHouse
{
    /// <summary>
    /// The rooms are handed to Ceiled while the arrays below are being set, and static fields are
    /// set in the order written, so these must stay above them.
    /// </summary>
    static readonly Room roseRoom = new(Rgb(0xF7B8C4), Rgb(0xFFD2DA), Rgb(0xFFF4EA), Rgb(0x8290D4), Rgb(0xF8C8D0));
    static readonly Room studyRoom = new(Rgb(0x3F9A8C), Rgb(0x4FAE9E), Rgb(0xB87A50), Rgb(0x2F6F9A), Rgb(0xB8E4D8));
    static readonly Room mintRoom = new(Rgb(0xB4EAD2), Rgb(0xD4F6E6), Rgb(0xFFFAF0), Rgb(0xA49CE8), Rgb(0xCFF2E4));
    static readonly Room glassRoom = new(Rgb(0xFFFFFF), Rgb(0xFFFFFF), Rgb(0xF4F8FF), Rgb(0x5FA0D8), Rgb(0xD8F4FF));

    /// <summary>
    /// Books, portrait coats and coarse shelves pick from this list by remainder, so it may grow or
    /// shrink but must not be empty.
    /// </summary>
    static readonly Color[] spines = [Rgb(0xE86A6A), Rgb(0x4FA8E0), Rgb(0xFFC860), Rgb(0x6ACB8A), Rgb(0xB08AE0), Rgb(0xFF9A70), Cream];
    static readonly Color[] orchids = [Rgb(0xF2A0E0), Rgb(0xFFFFFF), Rgb(0xC79BFF), Rgb(0xFF9AB8)];
    static readonly Color velvet = Rgb(0xE85A78), walnut = Rgb(0x9A5A38);

    static readonly Scenery[] gallery = Ceiled("Gallery", roseRoom, Several("Gallery", 2, (k, n) =>
    {
        Shell(k, roseRoom);
        for (int bay = 0; bay < 4; bay++)
            using (k.Along(Wall - 0.2f, (bay + 0.5f) * Bay)) Portrait(k, n * 4 + bay);
        using (k.Facing(Kerb + 5, 14)) Console(k, n);
        using (k.Facing(Kerb + 5, 40)) Bust(k, n);
        k.Palm(new(Kerb + 9, 0, 27), 11);
        k.Lathe(new(Kerb + 9, 0, 27), Rgb(0x5FB8D0), 8, (1.6f, 0), (2.4f, 3.4f), (2.2f, 3.8f));
        k.Shade(Kerb + 5, 14, 5, 3);
        k.Shade(Kerb + 5, 40, 3, 3);
    }));

    static readonly Scenery[] library = Ceiled("Library", studyRoom, [.. Several("Library", 2, (k, n) =>
    {
        Shell(k, studyRoom, hasPaper: false);
        for (int bay = 0; bay < 4; bay++)
            using (k.Along(Wall - 0.2f, (bay + 0.5f) * Bay)) Bookcase(k, n * 4 + bay);
        if (n == 0)
        {
            using (k.Facing(Kerb + 6, 12)) Globe(k);
            using (k.Facing(Kerb + 7, 36)) ReadingChair(k);
        }
        else
        {
            using (k.Facing(Kerb + 8, 24)) Fireplace(k);
            // The two rails of a ladder lean from 5 off the wall at the floor to 1 off it at a
            // height of 30.
            k.Rod(new(Wall - 5, 0, 6), new(Wall - 1, 30, 7), 0.35f, walnut, 4);
            k.Rod(new(Wall - 5, 0, 9), new(Wall - 1, 30, 10), 0.35f, walnut, 4);
            // Rungs follow the slant of the rails: each is 3 higher, 0.4 nearer the wall and 0.1
            // further along. Rung 5 lies at 15, half way up, at Wall - 3. A change to the rails
            // needs new steps here.
            for (int rung = 1; rung < 10; rung++)
                k.Rod(new(Wall - 5 + rung * 0.4f, rung * 3, 6 + rung * 0.1f), new(Wall - 5 + rung * 0.4f, rung * 3, 9 + rung * 0.1f), 0.2f,
                    walnut, 3);
        }
    }).Select((side, n) => n == 0 ? side : side.With(_ => Embers().At(Kerb + 8, 3, 24)))]);

    static readonly Scenery[] ballroom = Ceiled("Ballroom", mintRoom, [.. Several("Ballroom", 2, (k, n) =>
    {
        Shell(k, mintRoom);
        // The sum of bay and variant decides: variant 0 has windows in bays 0 and 2 and mirrors in
        // 1 and 3, and variant 1 the reverse.
        for (int bay = 0; bay < 4; bay++)
            using (k.Along(Wall - 0.2f, (bay + 0.5f) * Bay))
                if ((bay + n) % 2 == 0) TallWindow(k);
                else Mirror(k);
        if (n == 0) using (k.Facing(Kerb + 9, 22)) Piano(k);
        else
        {
            using (k.Facing(Kerb + 7, 14)) Harp(k);
            for (int i = 0; i < 3; i++)
                using (k.At(new(Kerb + 4, 0, 30 + i * 6), new(0, -90, 0))) GiltChair(k);
        }
    })]);

    static readonly Scenery[] conservatory = Ceiled("Conservatory", glassRoom, [.. Several("Conservatory", 2, (k, n) =>
    {
        Shell(k, glassRoom, hasPaper: false);
        for (int bay = 0; bay < 4; bay++)
            using (k.Along(Wall - 0.2f, (bay + 0.5f) * Bay)) Glazing(k, bay + n);
        // The stand and the pots change ends between variants. In variant 1 the pots stand at 6,
        // 12 and 18 and the stand at 38, which leaves the middle free for the basin at 24.
        using (k.Facing(Kerb + 6, n == 0 ? 12 : 38)) OrchidStand(k, n);
        for (int i = 0; i < 3; i++)
        {
            // The middle pot stands 6 further from the way than the other two, since i % 2 * 6
            // gives 0, 6, 0.
            Vector3 foot = new(Kerb + 4 + i % 2 * 6, 0, (n == 0 ? 30 : 6) + i * 6);
            k.Lathe(foot, Rgb(0xF0A078), 7, (1.3f, 0), (1.8f, 2.6f), (1.6f, 3));
            Orchid(k, foot + new Vector3(0, 3, 0), orchids[(i + n) % orchids.Length]);
        }
        if (n == 1) Basin(k);
    }).Select((side, n) => n == 1 ? side.With(paints => Goldfish(paints).At(Kerb + 8, 2.4f, 24)) : side)]);

    /// <summary>
    /// The library places this node at Kerb + 8 and 24 along, the same spot as its Fireplace, so
    /// the two must be moved together.
    /// </summary>
    static Node Embers() => new Node("Embers").With(new ParticleEmitter(embers));

    static readonly ParticleStyle embers = new()
    {
        Mesh = Model("Ember", k => k.Ball(default, 0.5f, White, 6), Finish.Glowing), Loops = true, Rate = 5, Spread = (0, 12),
        Speed = (3, 5), Lifetime = 1.4f, Size = (0.8f, 1.6f), Colors = [Rgb(0xFFB040), Rgb(0xFFE070), Rgb(0xFF7A50)],
    };

    static void Portrait(MeshKit k, int style)
    {
        // The style sets size and height on the wall by different remainders, so they do not
        // repeat together. Style 5 gives a height of 9 + 2 * 2.4 = 13.8 with its middle at 24.
        float height = 9 + style % 3 * 2.4f, y = 22 + style % 2 * 2;
        k.Panel(0, y, -0.3f, 8.2f, height + 2, gilt, 0.8f);
        k.Panel(0, y, -0.4f, 6.6f, height, style % 2 == 0 ? Rgb(0x6E7CC8) : Rgb(0x4FA890));
        if (k.Coarse) return;
        var coat = spines[style % spines.Length];
        // Coat, face and hair lie at -0.5, -0.55 and -0.6. The more negative is the nearer to the
        // viewer, so each covers part of the one before, and none shares a plane with another.
        k.Decal(-0.5f, coat, Oval(0, y - height / 2 + 1.6f, 3, 2.8f, 10));
        k.Decal(-0.55f, Rgb(0xFFD8B8), Oval(0, y + 0.4f, 1.6f, 1.9f, 10));
        k.Decal(-0.6f, style % 3 == 0 ? Rgb(0xF0E0C8) : Rgb(0x9A5A48), Oval(0, y + 1.8f, 1.9f, 0.9f, 8));
        k.Panel(0, y + height / 2 + 1.6f, -0.5f, 1.4f, 1.2f, deepGilt);
    }

    static void Console(MeshKit k, int style)
    {
        k.Box(new(0, 5, 0), new(8, 0.8f, 3.6f), gilt, 0.2f);
        k.BothSides(() => k.Lathe(new(3.3f, 0, 0), deepGilt, 5, (0.5f, 0), (0.3f, 2.6f), (0.6f, 4.6f)));
        var vase = style == 0 ? Rgb(0x5FB8E0) : Rgb(0xF0A0B8);
        k.Lathe(new(0, 5.4f, 0), vase, 8, (0.8f, 0), (1.6f, 1.6f), (0.7f, 3.4f), (1, 4.2f));
        for (int i = 0; i < 5; i++) k.Flower(new(i * 1.2f - 2.4f, 10 + i % 2 * 1.6f, -0.5f), 1.3f, orchids[(i + style) % orchids.Length]);
        // The table is 3.6 deep, so its back edge is at 1.8; this shift hangs the mirror near that
        // edge, behind the vase and flowers.
        using (k.Moved(0, 0, 1.6f)) k.Panel(0, 13, -0.1f, 6, 8, gilt, 0.6f);
        using (k.Moved(0, 0, 1.6f)) k.Panel(0, 13, -0.2f, 5, 7, Rgb(0xD8F0FF), 0.6f);
    }

    static void Bust(MeshKit k, int style)
    {
        k.Lathe(default, plaster, 8, (2.2f, 0), (2.2f, 1), (1.5f, 1.6f), (1.4f, 8.6f), (2.1f, 9.2f), (2.1f, 10));
        Color stone = style == 0 ? White : Rgb(0xE0E8FF);
        // The pedestal ends at 10, and shoulders of half-height 1.4 centred on 11.4 rest just on
        // it. The head reaches down to 12.1 and so sinks into them, which leaves no gap at the
        // neck.
        k.Ball(new(0, 11.4f, 0), new Vector3(2.4f, 1.4f, 1.6f), stone, 8);
        k.Ball(new(0, 14, 0), new Vector3(1.5f, 1.9f, 1.6f), stone, 8);
        k.Ball(new(0, 15.2f, 0.3f), new Vector3(1.6f, 1.1f, 1.5f), stone * 0.95f, 7);
    }

    static void Bookcase(MeshKit k, int style)
    {
        k.Panel(0, Cornice / 2, -0.1f, Bay - 1, Cornice, walnut);
        k.Panel(0, Cornice / 2, -0.2f, Bay - 2.4f, Cornice - 3, Rgb(0x5A3426));
        for (int shelf = 0; shelf < 7; shelf++)
        {
            float y = 2 + shelf * 5.2f;
            k.Box(new(0, y, -0.8f), new(Bay - 2.4f, 0.5f, 1.4f), walnut, 0);
            // From afar a shelf becomes one band of colour, a little darker than the spines,
            // instead of a row of books.
            if (k.Coarse)
            {
                k.Panel(0, y + 2, -0.4f, Bay - 3, 3.4f, spines[(shelf + style) % spines.Length] * 0.9f);
                continue;
            }
            float x = -Bay / 2 + 1.6f;
            // The loop ends by x and not by the number of books, so each path through the body has
            // to move x on.
            for (int book = 0; x < Bay / 2 - 2; book++)
            {
                // One number settles both width and height: 0.5 gives a book 1 wide and 3.5 high.
                // Shelf and style enter into it, so that shelves and cases differ.
                float seed = Scatter(book * 13 + shelf * 7 + style * 31), width = 0.7f + 0.6f * seed;
                // A high number leaves a gap of 1.2 in place of a book. The count still goes on,
                // so the next turn draws a new number.
                if (seed > 0.93f) { x += 1.2f; continue; }
                // A panel is placed by its middle, hence half the book's height above the board's
                // upper face at y + 0.25.
                k.Panel(x + width / 2, y + 0.25f + (2.8f + seed * 1.4f) / 2, -0.5f, width - 0.1f, 2.8f + seed * 1.4f,
                    spines[(book + shelf * 3 + style) % spines.Length]);
                x += width;
            }
        }
    }

    static void Globe(MeshKit k)
    {
        k.Lathe(default, walnut, 6, (2.6f, 0), (2.2f, 0.6f), (0.5f, 1.4f), (0.4f, 5.6f));
        using (k.At(new(0, 9.4f, 0), new(0, 0, 23)))
        {
            k.Ball(default, 3.6f, Rgb(0x6AC0F0), 12);
            using (k.With(new(Glow: 0.2f)))
            {
                // The lands are flattened balls sunk into the sphere, so that just their bulges
                // show.
                k.Ball(new(1.2f, 1.4f, -0.6f), new Vector3(1.8f, 1.4f, 3), Rgb(0x9ADA70), 7);
                k.Ball(new(-1.6f, -1, 0.8f), new Vector3(1.4f, 1.8f, 2.8f), Rgb(0xF0D080), 7);
            }
            // A ring lies flat, so it is turned upright here, inside the tilted frame, to lean
            // with the globe. Its radius of 4.2 reaches down to 5.2, where it meets the stand that
            // ends at 5.6.
            using (k.Turned(90, 0, 0)) k.Ring(default, 4.2f, 0.22f, gilt, 14);
        }
    }

    static void ReadingChair(MeshKit k)
    {
        Color cloth = Rgb(0xE0704F);
        k.Box(new(0, 2.4f, 0), new(6, 2.4f, 5), cloth, 0.8f);
        k.Box(new(0, 6, 2.1f), new(6, 6, 1.6f), cloth, 0.8f);
        k.BothSides(() => k.Box(new(3, 4, 0), new(1.4f, 2.6f, 5), cloth * 0.92f, 0.6f));
        // The lamp stands outside BothSides, so it appears on one side of the chair. Its pole ends
        // at 11, where the shade begins.
        k.Lathe(new(5.6f, 0, 1), Iron, 6, (1.2f, 0), (0.3f, 0.6f), (0.25f, 11));
        using (k.With(new(Glow: 0.7f))) k.Lathe(new(5.6f, 11, 1), Rgb(0xFFE0A0), 8, (2.4f, 0), (1.4f, 3));
        k.Halo(new(5.6f, 10.5f, -1.5f), 5, Rgb(0xFFD070), 0.45f);
    }

    static void Fireplace(MeshKit k)
    {
        k.Block(new(0, 0, 1), new(15, 12, 3), plaster, 0.3f);
        k.Box(new(0, 12.4f, 0.6f), new(17, 1, 4), Rgb(0xE8D8C8), 0.2f);
        // The block is 3 deep about z = 1, so its face is at -0.5. The opening lies just before
        // that, and the two flames before the opening in turn.
        k.Decal(-0.55f, Rgb(0x3A2A48), Archway(0, 0.4f, 8.6f, 8, 6));
        using (k.With(Finish.Glowing))
        {
            k.Decal(-0.6f, Rgb(0xFF8A40), Star(0, 2.6f, 3.2f, 1.6f, 5));
            k.Decal(-0.65f, Rgb(0xFFE070), Star(0, 2.2f, 1.7f, 0.9f, 5));
        }
        k.Halo(new(0, 3.4f, -1), 8, Rgb(0xFF9A50), 0.5f);
        k.Panel(0, 20, -0.5f, 8, 10, gilt, 0.8f);
        k.Panel(0, 20, -0.6f, 6.6f, 8.6f, Rgb(0xFFB060), 0.6f);
        k.Decal(-0.7f, Rgb(0xFFF0C0), Oval(0, 21, 1.4f, 1.4f, 10));
        k.Panel(0, 17.4f, -0.7f, 6.6f, 2.8f, Rgb(0x5FA890));
        // The candlesticks start at 12.9, the top of a mantel 1 thick centred on 12.4.
        k.BothSides(() => k.Lathe(new(5.6f, 12.9f, 0), gilt, 6, (0.5f, 0), (0.3f, 2), (0.9f, 3)));
    }

    static void TallWindow(MeshKit k)
    {
        k.Arch(0, 10, 7.4f, 26, Rgb(0xC8F0FF), White, isLit: true);
        if (k.Coarse) return;
        using (k.With(Finish.Glowing))
        {
            k.Panel(0, 23, -0.35f, 0.4f, 26, White);
            for (int i = 1; i < 5; i++) k.Panel(0, 10 + i * 5, -0.35f, 7.4f, 0.4f, White);
        }
        k.Halo(new(0, 22, -0.5f), 9, Rgb(0xFFF6D8), 0.3f);
        k.BothSides(() =>
        {
            // The curtain runs from t = 0 at the rail to t = 1 at the floor, growing wider and
            // darker. Half way down, at 18.5, it bows in from 4.8 to 4.
            k.Sweep(t => new(4.8f - 0.8f * Sin(t * PI), 37 - t * 37, -1.2f), t => 1.1f + t * 0.5f, t => Mix(velvet, velvet * 0.85f, t),
                Vector3.UnitZ, 0.5f, 5, 6);
            k.Box(new(0, 38.2f, -1.2f), new(Bay, 1.4f, 1), gilt, 0);
        });
    }

    static void Mirror(MeshKit k)
    {
        k.Panel(0, 23, -0.3f, 8, 24, gilt, 1.5f);
        using (k.With(new(Glow: 0.5f))) k.Gradient(0, 23, -0.4f, 6.4f, 22.4f, Rgb(0xC8D8F8), Rgb(0xF4F8FF));
        k.Decal(-0.5f, deepGilt, Star(0, 36.4f, 2.2f, 1, 5));
    }

    static void Piano(MeshKit k)
    {
        Color lacquer = Rgb(0x3A3A7A);
        // The outline serves for both body and lid, so the two keep the same shape. It is drawn
        // upright and then laid over, which turns its y into depth: with the shift of 2 the
        // straight edge at -4 comes to z = -2, just behind the keys.
        Vector2[] lid = [new(-5, -4), new(5, -4), new(5, 3), new(2, 7), new(-1.5f, 8), new(-5, 6)];
        using (k.At(new(0, 5.6f, 2), new(90, 0, 0))) k.Slab(lid, 2.4f, lacquer, 0.3f);
        // At 68 degrees the lid is 22 short of lying flat, and so stands open, rising towards the
        // tail.
        using (k.At(new(0, 8.2f, 4), new(68, 0, 0))) k.Slab(lid, 0.3f, lacquer * 1.15f, 0.1f);
        k.Box(new(0, 5, -2.4f), new(10.4f, 1.2f, 1.6f), White, 0.1f);
        for (int i = 0; i < 7; i++) k.Panel(i * 1.3f - 3.9f, 5.2f, -3.25f, 0.4f, 0.5f, Ink);
        // The leg with x = 0 is the one set back to z = 8 under the tail; the other two stand near
        // the keys.
        foreach (var x in (ReadOnlySpan<float>)[-4.4f, 4.4f, 0]) k.Lathe(new(x, 0, x == 0 ? 8 : 0), lacquer, 5, (0.5f, 0), (0.6f, 4.6f));
        k.Box(new(0, 2.8f, -5.6f), new(5, 0.9f, 2), velvet, 0.3f);
    }

    static void Harp(MeshKit k)
    {
        k.Lathe(default, deepGilt, 6, (2, 0), (1.4f, 1.4f));
        var neck = Curve(new(-2.4f, 16, 0), new(1, 18, 0), new(3.4f, 12, 0));
        k.Tube(neck, 0.6f, gilt, 6, 5);
        k.Rod(new(-2, 1, 0), new(-2.4f, 16, 0), 0.9f, gilt, 6);
        k.Rod(new(0, 1, 0), new(3.4f, 12, 0), 0.5f, deepGilt, 5);
        using (k.With(new(Glow: 0.6f)))
            for (int i = 1; i < 8; i++)
            {
                // The neck is a function from 0 to 1, so each string starts on it however it is
                // bent. Taking i from 1 to 7 leaves out both ends, and the lower ends climb by 1.3
                // a string, which makes the strings shorter.
                var top = neck(i / 8f);
                k.Rod(top, new(-2.2f + i * 0.37f, 1.6f + i * 1.3f, 0), 0.08f, White, 3);
            }
    }

    static void GiltChair(MeshKit k)
    {
        k.Box(new(0, 2.6f, 0), new(2.8f, 0.6f, 2.8f), velvet, 0.2f);
        k.Box(new(0, 5, 1.3f), new(2.8f, 4, 0.4f), gilt, 0.15f);
        // The chair's back has its face at 1.1, so the velvet at 1.05 lies just in front of it.
        k.Panel(0, 5, 1.05f, 2, 3, velvet);
        foreach (var at in Oval(0, 0, 1.1f, 1.1f, 4)) k.Rod(new(at.X, 0, at.Y), new(at.X, 2.4f, at.Y), 0.2f, gilt, 3);
    }

    static void Glazing(MeshKit k, int style)
    {
        using (k.With(new(Glow: 0.8f))) k.Gradient(0, 24.5f, -0.2f, Bay - 1.4f, 29, Rgb(0x8EDC8A), Rgb(0xC8F2FF));
        if (!k.Coarse)
            using (k.With(new(Glow: 0.5f)))
            {
                // Leaves and blossom lie at -0.25, between the pane at -0.2 and the bars at -0.3,
                // so the plants seem to grow outside. An odd style moves them, and callers pass
                // bay + n so that neighbours differ.
                for (int i = 0; i < 3; i++)
                    k.Decal(-0.25f, i % 2 == 0 ? Rgb(0x5CC070) : Rgb(0x78D088), Oval(i * 4 - 4 + style % 2, 13, 3.6f, 3.4f + i % 2, 8));
                k.Decal(-0.25f, Rgb(0xFFB8D8), Oval(style % 2 * 3 - 1.5f, 17, 2, 2, 8));
            }
        using (k.With(new(Glow: 0.4f)))
        {
            for (int i = -1; i <= 1; i++) k.Panel(i * 4.2f, 24.5f, -0.3f, 0.5f, 29, White);
            // The cross bars come at 10, 19.6, 29.2 and 38.8, and so span the pane, which reaches
            // from 10 to 39.
            for (int i = 0; i < 4; i++) k.Panel(0, 10 + i * 9.6f, -0.3f, Bay - 1.4f, 0.5f, White);
            k.Arch(0, 31, 10, 8, Rgb(0xD8F4FF), White, isLit: true);
        }
    }

    static void OrchidStand(MeshKit k, int style)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            float y = 2 + tier * 3.4f, z = tier * 2.4f;
            k.Box(new(0, y, z), new(10 - tier * 1.6f, 0.5f, 2), White, 0.1f);
            // The tiers hold 3, 2 and 3 pots, so those of the middle tier stand in the gaps of the
            // others.
            for (int i = 0; i < 3 - tier % 2; i++)
            {
                // This centres the row for either count: three pots stand at -3, 0 and 3, two at
                // -1.5 and 1.5.
                float x = (i - (2 - tier % 2) / 2f) * 3;
                k.Lathe(new(x, y + 0.25f, z), Rgb(0xF0A078), 6, (0.8f, 0), (1.1f, 1.6f));
                Orchid(k, new(x, y + 1.8f, z), orchids[(i + tier + style) % orchids.Length]);
            }
        }
        k.BothSides(() => k.Rod(new(4.8f, 0, 0), new(3.2f, 9, 4.8f), 0.3f, White, 4));
    }

    /// <summary>A tuft of leaves with a bowed stem of blooms.</summary>
    static void Orchid(MeshKit k, Vector3 foot, Color bloom)
    {
        k.Ball(foot + new Vector3(0, 0.3f, 0), new Vector3(1.8f, 0.5f, 1), Leaf, 5);
        if (k.Coarse)
        {
            // One ball of the bloom's colour stands in for stem and flowers, at the height where
            // the stem would end.
            k.Ball(foot + new Vector3(1, 4.6f, -0.3f), new Vector3(1.4f, 1, 0.6f), bloom, 5);
            return;
        }
        k.Rod(foot, foot + new Vector3(1, 4.6f, 0), 0.1f, Rgb(0x5CA850), 3);
        for (int i = 0; i < 3; i++) k.Flower(foot + new Vector3(0.6f + i * 0.7f, 3.8f + i % 2 * 0.8f, -0.4f), 0.9f, bloom);
    }

    static void Basin(MeshKit k)
    {
        // The conservatory puts the goldfish at this same centre, so a basin that moves must take
        // them with it.
        using var _ = k.Moved(Kerb + 8, 0, 24);
        k.Lathe(default, plaster, 12, (5.6f, 0), (5.8f, 2), (5.2f, 2.2f));
        // The water is a disc of radius 5.2, which meets the inner edge of the rim.
        using (k.With(new(Glow: 0.3f))) k.Lathe(new(0, 2.1f, 0), Rgb(0x6AD0F0), 12, (5.2f, 0), (0, 0.1f));
        k.Lathe(default, plaster, 6, (0.9f, 2), (0.6f, 7), (2.4f, 8), (0, 8.4f));
    }

    /// <summary>
    /// The fish is a mesh of its own, so that Goldfish can show it twice on turning nodes. At 3 and
    /// 2 from the middle both stay within the water and clear of the column.
    /// </summary>
    static readonly Mesh fish = Model("Goldfish", k =>
    {
        k.Ball(default, new Vector3(0.9f, 0.6f, 0.4f), Rgb(0xFF9A3A), 6);
        k.Sheet(0, Rgb(0xFFC060), new(0.7f, 0), new(1.8f, 0.7f), new(1.8f, -0.7f));
    }, new(Glow: 0.4f));

    /// <summary>Two goldfish that circle the basin, one of them the other way about.</summary>
    static Node Goldfish(SceneryPaints paints) => new Node("Goldfish").Holding(
        new Node("Round").With(new Rotator { Rotate_Y = 50 }).Holding(paints.Show(fish).At(0, 0, 3)),
        new Node("Round").With(new Rotator { Rotate_Y = -36, timeOffset = 3 }).Holding(paints.Show(fish).At(0, 0, -2).Scaled(-1, 1, 1)));
}
