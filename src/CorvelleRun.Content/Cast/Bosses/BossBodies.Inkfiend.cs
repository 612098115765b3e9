/*
 * Models a squid in a printing press, with an ink bottle and a wooden block bearing pages as its
 * shots. Two local recipes do the repeated work: one draws the tentacles of skirt and arms, the
 * other the sheets on the press and on the second shot. The press is the trunk, while the cog at
 * its side is the spinner and turns about the z axis. Each recipe draws in figure coordinates, and
 * BossKit.Part makes them relative to the joint.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class BossBodies
{
    /// <summary>A squid that has made its home in a printing press.</summary>
    static BossBody Inkfiend()
    {
        Color skin = Rgb(0x8A6BF2), ink = Rgb(0x33307A), sucker = Rgb(0xFFB3D9);
        // The radius shrinks evenly along the curve, from 1.5 at t = 0 through 0.95 at 0.5 to 0.4
        // at the tip; past 0.72 the colour turns to ink.
        void Tentacle(MeshKit k, Vector3 from, Vector3 pull, Vector3 to) =>
            k.Sweep(Curve(from, pull, to), t => 1.5f - t * 1.1f, t => t > 0.72f ? ink : skin, new(0.3f, 0.1f, 1), steps: 12, sides: 9);
        void Page(MeshKit k, Vector3 at, float width, float height)
        {
            k.Box(at, new(width, height, 0.3f), Cream, 0.1f);
            // Lines lie at 0.3, 0.1, -0.1 and -0.3 of the height from the middle, and the first is
            // shorter, like a heading. No frame is moved here, so the decals must add the page's
            // position themselves. Their z clears the page's half depth of 0.15 by 0.07.
            for (int line = 0; line < 4; line++)
                k.FrontDecal(at.Z + 0.22f, ink, Rectangle(at.X, at.Y + height * (0.3f - line * 0.2f), width * (line == 0 ? 0.5f : 0.76f), height * 0.08f));
        }

        BossSkeleton skeleton = new(Neck: new(0, 13, 0), Shoulder: new(4.5f, 13.5f, 0), Waist: new(0, 8, 0), Spinner: new(-6.6f, 9, 3.6f), front);
        return new(nameof(Inkfiend), skin, skeleton, new(BossEntrance.Rises, BossDownfall.Melts, 1.1f), boss =>
        {
            boss.Part(BossJoint.Trunk, k =>
            {
                k.Box(new(0, 10, 0), new(11.5f, 5.6f, 7), Iron, 0.8f);
                for (int i = 0; i < 2; i++) k.Rod(new(-5.4f, 11.2f - i * 2, 3.6f), new(5.4f, 11.2f - i * 2, 3.6f), 1, i == 0 ? Gold : Coral, 12);
                Page(k, new(0, 6.8f, 4.9f), 6, 5.4f);
            });
            boss.Part(BossJoint.Spinner, k =>
            {
                // Drawing at the pivot itself makes the cog turn about its own centre instead of
                // circling round it.
                k.Plate(skeleton.Spinner, Cog(0, 0, 2.6f, 1.9f), 0.9f, Gold);
                k.Ball(skeleton.Spinner + front * 0.4f, 0.8f, Iron);
            });
            // Starting at 30 degrees puts the tentacles at 30, 90, 150 and so on, which leaves the
            // front clear for the page. Tip heights alternate between 3.5 and 4.5.
            boss.Part(BossJoint.Skirt, k => k.Around(6, i => Tentacle(k, new(0, 7.5f, 2.6f), new(0, -3, 4), new(0, 3.5f + i % 2, 9.5f)), from: 30));
            boss.Part(BossJoint.Head, k =>
            {
                BossKit.Face(k, new(0, 16.8f, 0.6f), new(5.2f, 4.5f, 4.4f), skin, Amber);
                k.Lathe(new(0, 18.6f, -0.6f), skin, 16, (4.6f, 0), (4.4f, 2.4f), (3.2f, 5.6f), (1.2f, 8.6f), (0, 9.6f));
                k.BothSides(() => k.Plate(new(0, 0, -0.6f), [new(1, 27), new(3, 21.6f), new(7, 22.6f)], 1, sucker));
                using var _ = k.At(new(0, 20.4f, 0.4f), new(10, 0, 0));
                k.Ring(default, 4.7f, 0.45f, Teal);
                k.Dome(new(0, 0, 3.4f), new(4.2f, 0.7f, 3), Teal);
            });
            boss.Arms(k =>
            {
                // The root is the shoulder pivot itself, so it stays in place when the arm turns.
                Tentacle(k, new(4.5f, 13.5f, 0), new(12, 9, 1), new(11, 16, 2));
                for (int i = 0; i < 3; i++) k.Ball(new(6.2f + i * 1.5f, 12.6f - i * 0.35f, 1.3f + i * 0.1f), 0.45f, sucker, 8);
                k.Feather(Curve(new(10.6f, 14, 2.4f), new(11, 19, 2.4f), new(13.5f, 22.5f, 2.4f)), 1.3f, White, front, Coral);
            });
        }, k =>
        {
            k.Lathe(new(0, -2.8f, 0), ink, 14, (0, 0), (2.6f, 0), (3, 1), (2.8f, 3.2f), (1.3f, 4), (1.3f, 4.8f), (0, 4.8f));
            k.Cylinder(new(0, 1.9f, 0), 1.5f, 1.3f, Gold);
            // The label's radius of 3.05 must exceed the bottle's widest, 3, or the ink would
            // cover it.
            k.Cylinder(new(0, -1.6f, 0), 3.05f, 1.6f, Cream, 14);
        }, k =>
        {
            k.Box(default, new(5, 5, 3), Wood, 0.5f);
            // Two turns, 0 and 180 degrees, put a page on the front and the back; each sinks 0.05
            // into the block's face at 1.5.
            k.Around(2, _ => Page(k, new(0, 0, 1.6f), 4, 4));
        });
    }
}
