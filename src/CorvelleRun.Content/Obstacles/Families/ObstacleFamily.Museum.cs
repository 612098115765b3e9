/*
 * Builds the museum obstacles, from low barriers and a hanging picture to a large statue and a
 * long display case. Each method lays down its solids first and then adds marks, stacked outwards
 * in steps of about 0.06 so that layers do not share a depth. Shapes that come in pairs are
 * written for positive x inside BothSides. FossilCase takes its roof treads from RoofWalk, and
 * OldUrns gives each urn a scaled frame.
 */
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    static void VelvetRope(MeshKit k)
    {
        k.Box(new(0, 1.7f, 0), new(8.8f, 2.9f, 0.9f), JumpColour, 0.3f);
        k.UpArrows(0.9f, 1.55f, 1.05f, gap: 2.7f);
        // The rope's ends, at 4.7 and 3.9 high, run into the balls that top the posts at 4.8.
        k.Tube(MeshKit.Curve(new(-4.7f, 3.9f, 0), new(0, 3.1f, 0), new(4.7f, 3.9f, 0)), 0.42f, DarkRed, 6);
        k.BothSides(() =>
        {
            k.Lathe(new(4.8f, 0, 0), Gold, 8, (1.1f, 0), (1, 0.4f), (0.4f, 0.7f), (0.4f, 3.6f));
            k.Ball(new(4.8f, 3.9f, 0), 0.7f, Gold, 8);
        });
    }

    static void FallenColumn(MeshKit k)
    {
        k.Roll(new(0, 1.9f, 0), 1.8f, 8.6f, JumpColour);
        k.UpArrows(3.5f, 2, 1, gap: 2.5f);
        k.BothSides(() =>
        {
            k.Roll(new(4, 1.9f, 0), 2, 0.6f, Gold);
            k.Block(new(4.8f, 0, 0), new(1.1f, 4.2f, 4), Cream, 0.3f);
        });
    }

    static void Painting(MeshKit k)
    {
        k.Box(new(0, 7.5f, 0), new(10.2f, 8.8f, 0.9f), Gold, 0.35f);
        k.BothFaces(() =>
        {
            // The frame is 0.9 deep, so its face is at -0.45; canvas, picture and star follow at
            // -0.5, -0.56 and -0.62.
            k.Panel(0, 7.5f, -0.5f, 9.2f, 7.8f, Amber, 0.4f);
            k.Panel(0, 7.5f, -0.56f, 8.6f, 7.2f, SlideColour, 0.3f);
            k.Detail(() => k.Decal(-0.62f, Lilac, MeshKit.Star(3.2f, 10.1f, 0.7f, 0.3f, 4)));
        });
        k.DownArrows(1.1f, 7.4f);
        k.Posts(Steel, Gold);
        k.Ball(new(0, 11.9f, 0), new(1.5f, 0.8f, 0.7f), Gold, 8);
    }

    static void JadeOwl(MeshKit k)
    {
        k.Block(default, new(10.4f, 2.2f, 10), Cream, 0.4f);
        k.Block(new(0, 2.2f, 0), new(9.8f, 10.6f, 9.2f), BlockColour, 1.7f);
        k.BothSides(() =>
        {
            // The two lower corners, at 12 and 11, are below the body's top at 12.8, so the ears
            // grow out of it without a gap.
            k.Slab([new(1.4f, 12), new(4.7f, 11), new(4.9f, 14.3f)], 4, BlockColour, 0.3f);
            k.Ball(new(4.6f, 6, 0), new(0.9f, 3.4f, 3.4f), DarkGreen, 8);
        });
        k.BothFaces(() =>
        {
            k.BothSides(() =>
            {
                k.Disc(1.75f, 9.4f, -4.66f, 1.7f, Gold);
                k.Disc(1.75f, 9.4f, -4.72f, 1.25f, Cream);
                // The pupil sits at 1.6 while the eye is centred on 1.75, which turns both eyes
                // slightly inwards.
                k.Disc(1.6f, 9.4f, -4.78f, 0.65f, Ink);
            });
            k.Decal(-4.84f, Amber, new(-0.7f, 8.4f), new(0, 6.8f), new(0.7f, 8.4f));
            // i * i % 2 drops the chevrons at i = -1 and 1 by 1.2, giving 4.4 against 5.6 and a
            // staggered pattern.
            for (int i = -2; i <= 2; i++) k.Decal(-4.66f, LightGreen, MeshKit.Chevron(i * 1.05f, 5.6f - i * i % 2 * 1.2f, -0.7f));
            k.Panel(0, 1.1f, -5.06f, 3.4f, 0.9f, Gold, 0.2f);
        });
    }

    static void FossilCase(MeshKit k)
    {
        k.Block(default, new(10.4f, 3.6f, 39), BlockColour, 0.45f);
        k.Block(new(0, 3.5f, 0), new(9.8f, 6.2f, 38.4f), DarkGreen, 0.3f);
        k.Block(new(0, 3.3f, 0), new(10.6f, 0.5f, 39.2f), Gold, 0.15f);
        k.Block(new(0, 9.4f, 0), new(10.6f, 1.6f, 39), BlockColour, 0.5f);
        RoofWalk(k, LightGreen);
        k.BothFaces(() =>
        {
            k.Panel(0, 6.6f, -19.26f, 8, 4.8f, Rgb(0x2FBF8F), 0.5f);
            k.Decal(-19.32f, Cream, MeshKit.Cog(0, 6.6f, 2.1f, 1.85f, 10));
            // Discs of radius 1.4, 0.95 and 0.5 shift sideways by 0.15 each time and alternate in
            // colour, which reads as a coiled shell. Each also comes 0.06 forward, or the larger
            // one would hide it.
            for (int i = 0; i < 3; i++) k.Disc(i * 0.15f, 6.6f, -19.38f - i * 0.06f, 1.4f - i * 0.45f, i % 2 == 0 ? Sand : Cream);
            // The plaque is on the base, whose end at -19.5 stands out further than the case's at
            // -19.2.
            k.Panel(0, 1.8f, -19.56f, 3.4f, 1, Cream, 0.2f);
        });
        k.OnFlanks(9.8f, () =>
        {
            k.Panel(0, 6.6f, 0, 36, 4.8f, Rgb(0x2FBF8F), 0.5f);
            k.Panel(-2, 6.6f, -0.06f, 27, 0.6f, Cream);
            k.Decal(-0.06f, Cream, new(11, 4.8f), new(17, 6.4f), new(11, 8.5f));
            // Ribs shrink from 4 high at x 9 to 1.6 at x -13.4, all within the spine, which runs
            // from -15.5 to 11.5 and into the skull.
            for (int i = 0; i < 9; i++) k.Panel(9 - i * 2.8f, 6.6f, -0.06f, 0.8f, 4 - i * 0.3f, Cream, 0.3f);
        });
    }

    static void OldUrns(MeshKit k)
    {
        for (int i = -1; i <= 1; i++)
        {
            k.Crate(i * 3.4f, 0, new(3.3f, 2.2f, 3.3f));
            // Opened after the crate, so only the urn and its crack shrink to 0.9 at the sides.
            // The 2.2 lift is the crate's height.
            using var _ = k.At(new(i * 3.4f, 2.2f, 0), default, new(i == 0 ? 1 : 0.9f));
            // Pairs are radius and height. The last point, at 3.7, is lower than the 3.9 rim, so
            // the top dips inwards.
            k.Lathe(default, Rgb(0xE39455), 10, (0.8f, 0), (1.6f, 1.3f), (1.6f, 2.1f), (0.8f, 3.1f), (1.2f, 3.9f), (0, 3.7f));
            k.BothFaces(() => k.Crack(0, 2.6f, -1.64f, 2, Rgb(0x5B3018)));
        }
    }
}
