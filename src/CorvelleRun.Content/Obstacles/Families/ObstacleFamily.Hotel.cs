/*
 * Builds the hotel obstacles out of MeshKit solids, with thin panels and decals laid over them.
 * Low ones carry up arrows, the hanging rail carries down arrows, and the tall or long ones use
 * BlockColour. Marks for the ends are written once at negative z inside BothFaces, and those for
 * the flanks are given to OnFlanks with the body's width. LinenCart also relies on RoofWalk and
 * Wheels, which other long obstacles use as well. Resizing a body means moving the marks that were
 * measured from its faces.
 */
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    static void Suitcases(MeshKit k)
    {
        for (int i = -1; i <= 1; i++)
        {
            // The shift ends with each turn of the loop, so the cases do not add up their offsets
            // and the arrows below are placed from the centre.
            using var _ = k.Moved(i * 3.5f, 0, 0);
            k.Block(default, new(3.35f, 3.5f, 2.4f), JumpColour, 0.5f);
            k.Detail(() => k.Block(new(0, 2.6f, 0), new(3.45f, 0.35f, 2.5f), Gold, 0));
            k.Tube(MeshKit.Curve(new(-0.8f, 3.4f, 0), new(0, 5, 0), new(0.8f, 3.4f, 0)), 0.22f, Steel, 4, 5);
        }
        // The gap equals the 3.5 spacing of the cases, which keeps arrows and cases in step.
        k.UpArrows(2.4f, 1.4f, 1.05f, gap: 3.5f);
    }

    static void ServingTable(MeshKit k)
    {
        k.Block(default, new(9.8f, 2.8f, 2.6f), JumpColour, 0.3f);
        k.Box(new(0, 2.9f, 0), new(10.4f, 0.6f, 3.1f), White, 0.22f);
        k.UpArrows(2.6f, 1.35f, 1);
        k.Cylinder(new(0, 3.2f, 0), 1.3f, 0.9f, Tones.Coral.Light, 8, 0.3f);
        k.BothSides(() => k.Dome(new(3.2f, 3.2f, 0), new(1.35f, 1.1f, 1.3f), Gold, 8));
        k.Detail(() => k.Ball(new(0, 4.3f, 0), 0.33f, DarkRed, 6));
    }

    static void CoatRail(MeshKit k)
    {
        // The outline stops at 3.2 above the ground, leaving the space to slide through, and peaks
        // at 10.8, so the hook's rod starting at 10.6 is rooted inside it.
        k.Slab([new(-4.6f, 3.2f), new(4.6f, 3.2f), new(4.6f, 9.4f), new(0, 10.8f), new(-4.6f, 9.4f)], 1.2f, SlideColour, 0.45f);
        k.DownArrows(1.2f, 6.8f, 2);
        k.StripedBar(3.5f, new(9.2f, 0.8f, 1.4f), SlideColour);
        k.Tube(MeshKit.Curve(new(-5.3f, 10, 0), new(0, 14.2f, 0), new(5.3f, 10, 0)), 0.42f, Gold);
        k.Rod(new(0, 10.6f, 0), new(0, 12, 0), 0.2f, Gold);
        k.Posts(Gold, Gold, 9.8f);
    }

    static void LiftCabin(MeshKit k)
    {
        k.Block(default, new(10.2f, 12.8f, 9.8f), BlockColour, 0.5f);
        k.Block(new(0, 12.4f, 0), new(10.8f, 0.6f, 10.4f), Gold);
        k.Block(new(0, 13, 0), new(9.4f, 1, 9), DarkGreen, 0.4f);
        k.OnFlanks(10.2f, () => k.Decal(0, LightGreen, MeshKit.Archway(0, 2, 6, 8.6f)));
        k.BothFaces(() =>
        {
            // The cabin's face is at -4.9. Each layer comes 0.06 further out (-4.96, -5.02,
            // -5.08), because surfaces at equal depth would flicker through each other.
            k.Panel(0, 4.8f, -4.96f, 7.6f, 9, Gold, 0.3f);
            k.BothSides(() =>
            {
                // A door leaf spans x 0.1 to 3.3, so a 0.2 strip of the gold panel stays visible
                // between the two.
                k.Panel(1.7f, 4.6f, -5.02f, 3.2f, 8.5f, DarkGreen);
                k.Decal(-5.08f, LightGreen, MeshKit.Oval(1.7f, 5.4f, 1, 2.2f, 4));
            });
            k.Decal(-4.96f, Cream, MeshKit.Archway(0, 9.7f, 4.2f, 2.3f));
            // The pointer leans to one side and is therefore kept out of BothSides, which would
            // double it.
            k.Decal(-5.02f, Ink, new(-0.25f, 9.9f), new(0.25f, 9.9f), new(1.1f, 11.3f));
        });
    }

    static void LinenCart(MeshKit k)
    {
        k.Block(new(0, 1.2f, 0), new(10.2f, 9.2f, 38.6f), BlockColour, 0.8f);
        k.Block(new(0, 1, 0), new(10.6f, 0.8f, 39), Gold, 0.3f);
        k.Block(new(0, 9.9f, 0), new(10.6f, 1.1f, 39), DarkGreen, 0.4f);
        RoofWalk(k, Cream);
        Wheels(k);
        k.BothFaces(() =>
        {
            k.BothSides(() => k.Block(new(3.8f, 0, -18), new(1.4f, 1.2f, 2), Navy));
            // Depths count from the body's end at -19.3, half of 38.6, and not from the longer
            // trims.
            k.Disc(0, 5.9f, -19.36f, 3, Cream);
            k.Decal(-19.42f, Amber, MeshKit.Archway(0, 4.8f, 3.8f, 2.3f));
            k.Panel(0, 4.4f, -19.42f, 4.4f, 0.5f, Navy);
            k.Disc(0, 7.4f, -19.42f, 0.4f, Amber);
        });
        k.OnFlanks(10.2f, () =>
        {
            // i % 4 picks the column and the whole-number division i / 4 the row. For i = 7 that
            // is column 3, row 1: x 13.2, y 6.3.
            for (int i = 0; i < 12; i++)
                k.Panel((i % 4 - 1.5f) * 8.8f, 4.6f + i / 4 * 1.7f, 0, 7, 1.4f, i % 3 == 0 ? LightGreen : White, 0.5f);
        });
    }

    static void StackedChairs(MeshKit k)
    {
        k.BothSides(() => k.Crate(2.55f, 0, new(5, 2.4f, 3.2f)));
        for (int i = -1; i <= 1; i++)
        {
            // The chairs stand at 2.4, the height of the crates below, and are turned -14, 0 and
            // 14 degrees.
            using var _ = k.At(new(i * 3.3f, 2.4f, 0), new(0, i * 14, 0));
            k.Block(new(0, 1, 0), new(2.8f, 0.5f, 2.6f), Pine, 0.15f);
            k.Block(new(0, 2.2f, 1.1f), new(2.8f, 1.4f, 0.5f), Pine, 0.2f);
            k.Crack(0.2f, 3.5f, 0.78f, 1.2f, Bark);
            k.BothSides(() =>
            {
                k.Rod(new(1.1f, 0, -1), new(1.1f, 1, -1), 0.26f, Wood, 4);
                k.Rod(new(1.1f, 0, 1.1f), new(1.1f, 2.3f, 1.1f), 0.26f, Wood, 4);
            });
        }
    }
}
