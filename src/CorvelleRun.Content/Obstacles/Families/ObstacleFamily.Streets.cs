/*
 * Builds the street obstacles and holds the shared pieces for long ones: RoofWalk, Wheels and
 * Chassis. Tram shows the usual path: chassis, overlapping body boxes, roof treads, then marks for
 * the ends and the flanks, with wheels last. SnowedTram adds to a whole Tram, and the other long
 * bodies call RoofWalk, so changes to these reach beyond the streets. Boxes are placed by their
 * centre and blocks by their foot, which matters when a height is changed.
 */
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    static void RoadBarrier(MeshKit k)
    {
        k.Box(new(0, 1.9f, 0), new(9.6f, 3.4f, 1.6f), JumpColour, 0.4f);
        // Centred at 3.7 and 1 high, the bar covers the board's top edge at 3.6.
        k.StripedBar(3.7f, new(10.6f, 1, 2.1f), JumpColour);
        k.UpArrows(1.6f, 1.7f);
        k.BothSides(() => k.Block(new(4.6f, 0, 0), new(1.4f, 0.9f, 3.4f), Steel, 0.3f));
    }

    static void FishStall(MeshKit k)
    {
        k.Block(default, new(9.8f, 3.1f, 2.4f), JumpColour, 0.35f);
        k.Box(new(0, 3.2f, 0), new(10.4f, 0.7f, 2.9f), White, 0.25f);
        k.UpArrows(2.4f, 1.5f, 1.05f);
        for (int i = -1; i <= 1; i++)
        {
            // Tilts the fish by 17, 8 and -1 degrees, so that they do not lie in a neat row.
            using var _ = k.At(new(i * 3.2f, 3.9f, 0), new(0, 0, 8 - i * 9));
            // The outline runs round from the nose at -1.4, narrows to 0.4 at x 0.7 and flares
            // again into the tail. The eye at -0.8 belongs to the nose end.
            k.Slab([new(-1.4f, 0), new(-0.7f, -0.6f), new(0.7f, -0.2f), new(1.4f, -0.6f), new(1.4f, 0.6f), new(0.7f, 0.2f),
                new(-0.7f, 0.6f)],
                0.9f, Tones.Sky.Light, 0.12f);
            k.Detail(() => k.BothFaces(() => k.Disc(-0.8f, 0.12f, -0.5f, 0.15f, Ink)));
        }
    }

    static void SignBoard(MeshKit k)
    {
        k.Box(new(0, 7.3f, 0), new(10, 7.4f, 0.9f), SlideColour, 0.4f);
        k.Box(new(0, 11, 0), new(10, 0.9f, 1.4f), Lilac, 0.35f);
        k.StripedBar(3.6f, new(9.8f, 1, 1.3f), SlideColour);
        k.DownArrows(0.9f);
        k.Posts(Cream, SlideColour);
    }

    static void Awning(MeshKit k)
    {
        k.Box(new(0, 6.9f, 0), new(10, 7.4f, 0.7f), SlideColour, 0.3f);
        k.DownArrows(0.7f, 6.5f, 1.95f);
        k.Posts(Steel, Gold, 11.6f);
        for (int i = -2; i <= 2; i++)
            using (k.At(new(i * 2.05f, 9.9f, 0), new(0, 90, 0)))
                k.Slab([new(-1.7f, 0), new(1.7f, 0), new(1.7f, 0.7f), new(0, 2.1f), new(-1.7f, 0.7f)], 2.05f, i % 2 == 0 ? White : Lilac,
                    0.15f);
    }

    static void Kiosk(MeshKit k)
    {
        k.Block(default, new(10.4f, 1, 10), DarkGreen, 0.3f);
        k.Block(new(0, 1, 0), new(9.6f, 9.6f, 9.2f), BlockColour, 0.6f);
        k.Block(new(0, 10.2f, 0), new(11, 1.1f, 10.6f), Cream, 0.4f);
        k.Dome(new(0, 11.2f, 0), new(4.8f, 2.7f, 4.6f), BlockColour, 10);
        k.Ball(new(0, 14.2f, 0), 0.7f, Gold, 6);
        // The width is that of the walls, 9.6, and not of the wider base or roof, or the window
        // would hang in the air.
        k.OnFlanks(9.6f, () => k.Window(0, 7, 0, 5.6f, 3.8f));
        k.BothFaces(() =>
        {
            k.Window(0, 7.2f, -4.66f, 7.4f, 4);
            k.Box(new(0, 4.9f, -4.7f), new(8.6f, 0.6f, 1), Gold, 0.2f);
            for (int i = -1; i <= 1; i++)
            {
                k.Panel(i * 2.6f, 2.9f, -4.66f, 2, 2.4f, Cream, 0.2f);
                // i is shared by all turns of the loop, so the nested callbacks must run before it
                // moves on; the middle poster is Amber, the outer two Glass.
                k.Detail(() => k.Panel(i * 2.6f, 3.4f, -4.72f, 1.4f, 0.6f, i == 0 ? Amber : Glass));
            }
        });
    }

    static void PosterColumn(MeshKit k)
    {
        // Pairs are radius and height from the ground up; the last radius of 0 closes the top.
        k.Lathe(default, BlockColour, 14, (5.2f, 0), (5.2f, 1.2f), (4.6f, 1.8f), (4.6f, 10), (5.4f, 10.5f), (5.4f, 11.3f), (3, 13),
            (0, 13.9f));
        k.Cylinder(new(0, 9.6f, 0), 4.9f, 0.7f, Gold, 14);
        k.Ball(new(0, 14.2f, 0), 0.7f, Gold, 6);
        k.BothFaces(() =>
        {
            // Gives the flat poster something to lie on. The board reaches from -3.8, inside the
            // round column of radius 4.6, out to -4.8, and the marks start at -4.86.
            k.Box(new(0, 5.8f, -4.3f), new(5, 6.2f, 1), Cream, 0.25f);
            k.Panel(0, 6.3f, -4.86f, 4, 4.2f, Tones.Sky.Light, 0.3f);
            k.Decal(-4.92f, White, new(-0.2f, 5.6f), new(1.4f, 5.6f), new(-0.2f, 8));
            k.Decal(-4.92f, Amber, new(-1.5f, 5.4f), new(-0.9f, 4.6f), new(1, 4.6f), new(1.6f, 5.4f));
            k.Panel(0, 3.5f, -4.86f, 3.4f, 0.5f, Steel);
        });
    }

    static void Tram(MeshKit k)
    {
        Chassis(k);
        k.Box(new(0, 3.4f, 0), new(10.4f, 4.4f, 38.6f), BlockColour, 1);
        // The cabin starts at 5 while the lower body ends at 5.6, and it reaches 10 while the roof
        // starts at 9.3, so the rounded edges leave no gaps.
        k.Box(new(0, 7.5f, 0), new(9.8f, 5, 38), Cream, 0.9f);
        // The settings apply to this one strip, which covers the join; the roof goes back to those
        // of the caller.
        using (k.With(default)) k.Box(new(0, 5.4f, 0), new(10.6f, 0.6f, 38.8f), Gold, 0);
        k.Box(new(0, 10.15f, 0), new(10.6f, 1.7f, 39), BlockColour, 0.75f);
        RoofWalk(k, LightGreen);
        k.BothFaces(() =>
        {
            k.Box(new(0, 1.3f, -19.2f), new(10, 1.1f, 1.2f), Steel, 0.45f);
            k.Disc(0, 10.1f, -19.56f, 0.75f, Gold);
            k.Headlamps(3.1f, 3.5f, -19.3f);
            // The windows belong to the cabin, which ends at -19, while the grille below lies on
            // the lower body, ending at -19.3. Hence the two depths.
            k.BothSides(() => k.Window(2.05f, 7.5f, -19.06f, 3.7f, 3.2f));
            for (int i = 0; i < 3; i++) k.Panel(0, 2.7f + i * 0.75f, -19.36f, 2.8f, 0.4f, Cream, 0.15f);
        });
        k.OnFlanks(9.8f, () =>
        {
            // Six windows run from -14.5 to 14.5, with 1.2 between them.
            for (int i = 0; i < 6; i++) k.Window((i - 2.5f) * 5.8f, 7.5f, 0, 4.6f, 3);
        });
        Wheels(k);
    }

    /// <summary>Treads that show a long obstacle's top as something to run on.</summary>
    static void RoofWalk(MeshKit k, Color colour)
    {
        // Lifted 0.1 over the roof height, so that the treads do not share a surface with the
        // roof. In this frame a panel's second coordinate runs along the obstacle, and the frame
        // closes on return.
        using var _ = k.OnGround(ObstacleBodies.RoofHeight + 0.1f);
        // Treads 6.2 long every 7.4 leave gaps of 1.2 and reach 17.9 either way, short of the ends
        // at about 19.5.
        for (int i = -2; i <= 2; i++) k.Panel(0, i * 7.4f, 0, 6.4f, 6.2f, colour, 0.9f);
    }

    static void Chassis(MeshKit k)
    {
        // It reaches up to 2, into the tram's body that starts at 1.2, so the two look joined.
        using (k.With(default)) k.Block(new(0, 0.2f, 0), new(8.6f, 1.8f, 36), Navy, 0);
    }

    static void Wheels(MeshKit k) => k.OnFlanks(10.4f, () =>
    {
        foreach (float along in (float[])[-13, 13])
        {
            // Height and radius are both 1.7, so the wheel just touches the ground. The hub is
            // 0.06 further out to stay visible.
            k.Disc(along, 1.7f, -0.05f, 1.7f, Navy);
            k.Disc(along, 1.7f, -0.11f, 0.75f, Cream);
        }
    });

    static void CrateStack(MeshKit k)
    {
        for (int i = -1; i <= 1; i++) k.Crate(i * 3.4f, 0, new(3.3f, 3.1f, 3.2f), i * 5);
        // The upper crates stand at 3.1, the height of the lower ones, roughly over the gaps
        // between them.
        k.Crate(-1.8f, 3.1f, new(3.2f, 2.9f, 3), 9);
        k.Crate(1.7f, 3.1f, new(3.2f, 2.9f, 3), -7);
    }

    static void Barrels(MeshKit k)
    {
        // The upper barrels lie midway between the lower ones, 2.8 higher. That puts the centres
        // about 3.28 apart, just under two radii (3.36), so the barrels touch.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-3.4f, 1.65f), (0, 1.65f), (3.4f, 1.65f), (-1.7f, 4.45f), (1.7f, 4.45f)])
        {
            k.Drum(new(x, y, 0), 1.68f, 3.3f, Wood, 10);
            k.BothFaces(() =>
            {
                // x and y are fresh for each barrel. Barrels are 3.3 deep with ends at -1.65, so
                // the lid at -1.7 and the crack at -1.76 lie in front.
                k.Disc(x, y, -1.7f, 1.25f, Pine);
                k.Detail(() => k.Crack(x, y + 1.2f, -1.76f, 2, Bark));
            });
        }
    }
}
