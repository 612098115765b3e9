/*
 * Models a frilled lizard whose trunk is an hourglass, and the two shots it throws. The hourglass
 * is drawn about its own origin, so one recipe serves both the trunk, moved up to height 10, and
 * the first shot, scaled down. Legs, arms and nostrils are drawn for one side and mirrored, while
 * the tail and crest are drawn once. Grains of sand form the spinner and circle the glass.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class BossBodies
{
    /// <summary>A frilled lizard with an hourglass for a body.</summary>
    static BossBody Sandrex()
    {
        Color hide = Rgb(0x7CCB4E), sand = Rgb(0xFFC866), crystal = Rgb(0xCFF3FF);
        // Four lathe profiles stack into one glass, as pairs of radius and height. Neighbours
        // share their end points, such as (4, -2.6) and (1.8, 0.7); change one without the other
        // and a gap opens between sand and crystal.
        void Hourglass(MeshKit k)
        {
            k.Lathe(default, crystal, 16, (4, -2.6f), (2.6f, -1), (0.9f, 0), (1.8f, 0.7f));
            k.Lathe(default, sand, 16, (3.6f, -5), (4.3f, -3.8f), (4, -2.6f));
            k.Lathe(default, sand, 16, (1.8f, 0.7f), (2.6f, 1), (4, 2.6f));
            k.Lathe(default, crystal, 16, (4, 2.6f), (4.3f, 3.8f), (3.6f, 5));
            // A collection expression has no type of its own, so the loop needs the cast. A
            // cylinder grows up from its point: the plates span -6 to -4.8 and 4.8 to 6, and
            // overlap the glass ends at -5 and 5.
            foreach (float y in (float[])[-6, 4.8f]) k.Cylinder(new(0, y, 0), 5.4f, 1.2f, Wood, 16, 0.4f);
            k.Around(4, _ => k.Rod(new(0, -5, 4.8f), new(0, 5, 4.8f), 0.4f, Gold), from: 45);
        }

        BossSkeleton skeleton = new(Neck: new(0, 16, 0), Shoulder: new(4.6f, 14, 0), Waist: new(0, 8, 0), Spinner: new(0, 10, 0), up);
        return new(nameof(Sandrex), sand, skeleton, new(BossEntrance.SpinsIn, BossDownfall.FallsApart), boss =>
        {
            boss.Part(BossJoint.Trunk, k =>
            {
                // Moved up by 10, the hourglass stands from y 4 to 16, where the skeleton has its
                // neck.
                using (k.Moved(0, 10, 0)) Hourglass(k);
            });
            // Each grain is 0.7 higher than the last, from 7 to 11.9, so they wind upwards; at 7
            // from the axis they clear the plates' radius of 5.4.
            boss.Part(BossJoint.Spinner, k => k.Around(8, i => k.Ball(new(0, 7 + i * 0.7f, 7), 0.45f, sand, 7)));
            boss.Part(BossJoint.Skirt, k =>
            {
                k.BothSides(() =>
                {
                    k.Limb(new(2.4f, 4.4f, 0), new(5.6f, 3.6f, 1.5f), new(4, 0.9f, 1), 1.7f, 1.1f, hide);
                    for (int toe = -1; toe <= 1; toe++) k.Ball(new(4.2f + toe * 1.1f, 0.6f, 2.2f), new Vector3(0.65f, 0.6f, 1.3f), hide, 9);
                });
                // The cast cuts t into seven bands of alternate colour: t = 0.5 gives 3, an odd
                // number, and so teal.
                k.Sweep(Curve(new(0, 4, -2), new(-14, -1, -3), new(-10.5f, 9, -2)), t => 2 - t * 1.7f, t => (int)(t * 7) % 2 == 0 ? hide : Teal, front, 1, 21, 9);
            });
            boss.Part(BossJoint.Head, k =>
            {
                k.Rosette(new(0, 20.4f, -1.8f), 11, i => k.Feather(Curve(default, new(0, 4, 0), new(0, 8, 0.8f)), 1.9f, i % 2 == 0 ? Coral : Amber, front, Gold, 0.25f));
                BossKit.Face(k, new(0, 20, 0.8f), new(5.4f, 4.2f, 4.4f), hide, Gold);
                k.Ball(new(0, 19.1f, 4.5f), new Vector3(1.9f, 0.85f, 1.6f), hide);
                k.BothSides(() => k.Ball(new(0.7f, 19.4f, 5.8f), 0.24f, Navy, 6));
                for (int i = -1; i <= 1; i++) k.Cone(new(i * 1.7f, 23.6f - Abs(i) * 0.3f, 1.4f), 0.8f, 2.2f - Abs(i) * 0.6f, Teal, 8);
            });
            boss.Arms(k =>
            {
                k.Limb(new(4.6f, 14, 0), new(8, 11, 0), new(9.6f, 12.6f, 2), 1.3f, 1, hide);
                k.Ball(new(9.8f, 12.8f, 2.2f), 1.5f, hide);
                for (int claw = -1; claw <= 1; claw++) k.Cone(new(9.8f + claw, 13.7f, 2.5f), 0.45f, 1.6f, Cream, 7);
            });
        }, k =>
        {
            // At this scale the ends lie 6 * 0.52 = 3.12 from the centre, against a ShotRadius of
            // 3.2.
            using (k.Scaled(0.52f, 0.52f, 0.52f)) Hourglass(k);
        }, k =>
        {
            k.Ball(default, 2.8f, sand, 14);
            k.Around(2, _ => k.Hoop(default, 2.7f, 0.35f, Amber), from: 45);
            k.Ring(default, 2.7f, 0.35f, Teal);
        });
    }
}
