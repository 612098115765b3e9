/*
 * Models a weathervane figure in an airship, and throws a thundercloud and a hailstone-like ball
 * of spikes. Balloon, struts, hull and gown are all one trunk, so they move together, and the
 * clouds under the hull are the skirt. The spinner is the vane above the balloon; its pivot, rod
 * and arrow share x 0 and z -2, so it turns on the spot. One lightning outline serves both hands
 * and the first shot.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class BossBodies
{
    /// <summary>A copper weathervane at the helm of an airship.</summary>
    static BossBody Tempestra()
    {
        Color storm = Rgb(0x6C74C9), verdigris = Rgb(0x72DCC0), copper = Rgb(0xE08A4C), cloud = Rgb(0xB9BFE8);
        Vector2[] bolt = [new(-0.6f, -3.6f), new(2.2f, 0.8f), new(0.5f, 0.8f), new(1.6f, 3.6f), new(-1.2f, 3.6f), new(-2, -0.6f), new(-0.1f, -0.6f)];

        BossSkeleton skeleton = new(Neck: new(0, 11, 1), Shoulder: new(2.2f, 10, 1), Waist: new(0, 9, 0), Spinner: new(0, 29.4f, -2), up);
        return new(nameof(Tempestra), storm, skeleton, new(BossEntrance.DropsDown, BossDownfall.WhirlsAway, 0.9f), boss =>
        {
            boss.Part(BossJoint.Trunk, k =>
            {
                // A lathe turns its profile about an upright axis; this frame lays that axis
                // level, so the balloon is long sideways instead of tall.
                using (k.At(new(0, 24.4f, -2), new(90, 90, 0)))
                    for (int i = 0; i < 7; i++)
                    {
                        (float, float) Rib(float at) => (4.6f * Sin(at / 7 * PI), -11.5f * Cos(at / 7 * PI));
                        // Rib walks along half an ellipse: 0 gives radius 0 at -11.5, 3.5 gives
                        // 4.6 at 0, and 7 closes the far end. Each band ends on the point where
                        // the next begins, so the stripes join without gaps.
                        k.Lathe(default, i % 2 == 0 ? storm : Cream, 16, Rib(i), Rib(i + 0.5f), Rib(i + 1));
                    }
                k.BothSides(() => k.Rod(new(6.4f, 7, -1), new(7.6f, 21.6f, -2), 0.2f, Cream));
                k.Ball(new(0, 4.6f, 0), new Vector3(7.4f, 3.2f, 4.4f), Wood, 16);
                // The scale squeezes the round rail to 6.8 by 4.08, to follow the hull's 7.4 by
                // 4.4.
                using (k.Scaled(1, 1, 0.6f)) k.Ring(new(0, 6.2f, 0), 6.8f, 0.7f, Gold, 20);
                // The outer portholes sit 0.35 further back because the hull curves away from the
                // middle.
                for (int i = -1; i <= 1; i++) k.Hoop(new(i * 3, 4.2f, 4.3f - Abs(i) * 0.35f), 0.7f, 0.25f, Gold);
                k.Lathe(new(0, 6, 1), storm, 14, (3.6f, 0), (2.2f, 3), (2.4f, 4.4f), (0, 5.6f));
            });
            boss.Part(BossJoint.Spinner, k =>
            {
                // The balloon's top is at 24.4 + 4.6 = 29, so a rod from 28 has its foot inside
                // it.
                k.Rod(new(0, 28, -2), new(0, 32.4f, -2), 0.25f, copper);
                k.Plate(new(0, 31, -2), [new(-4, -1), new(-2.6f, -0.3f), new(2, -0.3f), new(2, -1.2f), new(4.4f, 0), new(2, 1.2f), new(2, 0.3f), new(-2.6f, 0.3f), new(-4, 1)], 0.5f, Gold);
            });
            // Centre and half height are both 1.8, so the clouds rest on the ground; they lie 4.2
            // and 5.2 out by turns.
            boss.Part(BossJoint.Skirt, k => k.Around(8, i => k.Ball(new(0, 1.8f, 4.2f + i % 2), new Vector3(2.8f, 1.8f, 2.2f), cloud)));
            boss.Part(BossJoint.Head, k =>
            {
                BossKit.Face(k, new(0, 14.6f, 1.6f), new(4.2f, 3.8f, 3.6f), verdigris, Gold);
                k.Plate(new(0, 13.9f, 5.2f), [new(0, -0.8f), new(0.7f, 0.3f), new(-0.7f, 0.3f)], 1, Amber);
                k.BothSides(() =>
                {
                    for (int i = 0; i < 3; i++) k.Feather(Curve(new(i * 1.4f, 17 - i * 0.7f, 1), new(1 + i * 2, 19.5f - i * 1.4f, 1), new(2 + i * 2.4f, 20.8f - i * 2.2f, 1)), 1.1f, copper, front, Gold);
                });
            });
            boss.Arms(k =>
            {
                k.Limb(new(2.2f, 10, 1), new(6, 8, 2), new(9, 10.4f, 2.6f), 0.8f, 0.6f, copper);
                k.Mitt(new(9.2f, 10.6f, 2.8f), 1.2f, verdigris);
                // The finish holds for the bolt alone, so arm and mitt do not glow.
                using (k.With(new(Outline: 1.5f, Glow: 1))) k.Plate(new(10, 14, 3), bolt, 0.7f, Gold);
            });
        }, k =>
        {
            using (k.With(new(Outline: 1.5f, Glow: 1))) k.Plate(new(0, -0.4f, 0), bolt, 1, Gold);
            // Abs makes the cloud symmetrical: the middle ball has size 2 at height 2, its
            // neighbours 1.5 at 1.6.
            for (int i = -1; i <= 1; i++) k.Ball(new(i * 1.9f, 2 - Abs(i) * 0.4f, 0), 2 - Abs(i) * 0.5f, storm);
        }, k =>
        {
            k.Ball(default, 2.3f, Rgb(0xDDF6FF), 8);
            k.Around(2, _ => k.Rosette(default, 6, _ => k.Cone(new(0, 1.8f, 0), 0.9f, 1.8f, Tones.Crystal.Face, 5)), from: 30);
        });
    }
}
