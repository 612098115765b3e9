/*
 * Builds the mansion obstacles as furniture made of overlapping solids, with handles, dials and
 * clasps laid on as thin marks. Arrows and colours follow the way past: up with JumpColour, down
 * with SlideColour, and BlockColour for the large pieces. Dresser and Trunks repeat a motif
 * through a local function that draws into the same kit. Dresser's takes a depth, so the same
 * drawers fit its ends and its flanks, while Trunks' opens a frame of its own for each trunk.
 */
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    static void Sofa(MeshKit k)
    {
        k.Box(new(0, 1.75f, 0), new(9, 2.5f, 2.8f), JumpColour, 0.55f);
        k.UpArrows(2.8f, 1.7f, 0.95f, gap: 2.5f);
        for (int i = -1; i <= 1; i++) k.Box(new(i * 2.6f, 3.5f, 0.3f), new(2.6f, 1.5f, 1.6f), DarkRed, 0.6f);
        k.BothSides(() =>
        {
            k.Block(new(4.5f, 0, 0), new(1.1f, 3, 2.9f), DarkRed, 0.3f);
            k.Drum(new(4.5f, 3.1f, 0), 0.9f, 3.2f, Gold, 8);
        });
    }

    static void Curtains(MeshKit k)
    {
        // Folds 2.1 wide stand 1.95 apart and so overlap by 0.15. Only i = -1 and 1 are odd, and
        // these are mixed 14% towards Ink to set them off.
        for (int i = -2; i <= 2; i++)
            k.Box(new(i * 1.95f, 7.2f, 0), new(2.1f, 7.4f, 1.1f), Mix(SlideColour, Ink, i * i % 2 * 0.14f), 0.45f);
        k.DownArrows(1.1f, 6.9f, 2);
        k.Box(new(0, 3.4f, 0), new(9.8f, 0.6f, 1.2f), Gold, 0.2f);
        k.Box(new(0, 11.1f, 0), new(10.6f, 1.6f, 1.7f), Lilac, 0.6f);
        k.Posts(Gold, Gold, 11.6f);
    }

    static void StandingClock(MeshKit k)
    {
        k.Block(default, new(10.4f, 2.2f, 10), DarkGreen, 0.45f);
        k.Block(new(0, 2, 0), new(9.4f, 5.4f, 9), BlockColour, 0.4f);
        k.Block(new(0, 6.9f, 0), new(10.4f, 0.6f, 10), Gold);
        k.Slab(MeshKit.Archway(0, 7.4f, 10, 6.8f), 9.6f, BlockColour, 0.4f);
        k.BothFaces(() =>
        {
            // The dial is measured from the arched top, whose face is at -4.8; the panels further
            // down use the narrower case, with its face at -4.5.
            k.Disc(0, 10.5f, -4.86f, 2.9f, Gold);
            k.Disc(0, 10.5f, -4.92f, 2.45f, Cream);
            // One six-cornered outline forms both hands, meeting at the centre: one reaches right
            // to 1.4, the other up to 12.5.
            k.Decal(-4.98f, Ink, new(-0.2f, 10.3f), new(1.4f, 10.3f), new(1.4f, 10.7f), new(0.2f, 10.7f), new(0.2f, 12.5f),
                new(-0.2f, 12.5f));
            k.Panel(0, 4.6f, -4.56f, 5, 4, Rgb(0x06573C), 0.6f);
            k.Panel(0, 5.4f, -4.62f, 0.3f, 2.4f, Gold);
            k.Disc(0, 4, -4.62f, 1, Gold);
        });
    }

    static void Dresser(MeshKit k)
    {
        k.Block(default, new(10.4f, 1.2f, 39), DarkGreen, 0.35f);
        k.Block(new(0, 1, 0), new(9.8f, 9, 38.4f), BlockColour, 0.4f);
        k.Block(new(0, 9.5f, 0), new(10.2f, 0.5f, 38.8f), Gold, 0.15f);
        k.Block(new(0, 10, 0), new(10.6f, 1, 39), BlockColour, 0.35f);
        RoofWalk(k, Cream);
        // The body is 38.4 long, so its end is at -19.2 and the drawers lie 0.06 before it. In a
        // flank frame the surface itself is at 0.
        k.BothFaces(() => Drawers(0, -19.26f));
        k.OnFlanks(9.8f, () =>
        {
            // Columns fall at -13.8, -4.6, 4.6 and 13.8; drawers 8 wide leave 1.2 between them.
            for (int i = 0; i < 4; i++) Drawers((i - 1.5f) * 9.2f, 0);
        });

        void Drawers(float x, float z)
        {
            for (int i = 0; i < 3; i++)
            {
                k.Panel(x, 2.8f + i * 2.6f, z, 8, 2.1f, LightGreen, 0.4f);
                // The handle's depth is relative to z, so it stays in front of its drawer
                // whichever surface the caller chose.
                k.Panel(x, 2.8f + i * 2.6f, z - 0.06f, 2.2f, 0.6f, Gold, 0.2f);
            }
        }
    }

    static void Trunks(MeshKit k)
    {
        Trunk(-2.5f, 0, 4.9f, 4);
        Trunk(2.55f, 0, 4.9f, -4);
        // Its foot is at 3, the height of a trunk, so it rests on the two below.
        Trunk(0.2f, 3, 6, 8);

        void Trunk(float x, float y, float width, float turn)
        {
            // The frame closes when the function returns, so each trunk is placed from the
            // obstacle's origin and not from the trunk before.
            using var _ = k.At(new(x, y, 0), new(0, turn, 0));
            k.Block(default, new(width, 3, 3.2f), Wood, 0.5f);
            k.BothSides(() => k.Block(new(width * 0.33f, 0, 0), new(0.6f, 3.1f, 3.4f), Pine, 0.25f));
            k.BothFaces(() =>
            {
                k.Panel(0, 2, -1.65f, width - 1, 0.16f, Bark);
                k.Panel(0, 1.9f, -1.71f, 0.8f, 1, Gold, 0.2f);
                k.Detail(() => k.Crack(-0.8f, 2.6f, -1.71f, 2.3f, Rgb(0x5B3018)));
            });
        }
    }
}
