/*
 * Models a confectioner with a lemon head, a cupcake skirt and a lollipop, plus two sweets to
 * throw. The spinner's pivot is on the body's vertical axis, so the ring of drops circles the
 * icing while the skirt under it only sways. Both arms come from one mirrored recipe, and the
 * lollipop is then added to the right one alone. The swirl recipe serves the lollipop and the
 * second shot.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class BossBodies
{
    /// <summary>A confectioner with a lemon drop for a head and a cupcake for a skirt.</summary>
    static BossBody Lovesour()
    {
        Color lemon = Rgb(0xFFE445), icing = Rgb(0xFF8FBF), paper = Rgb(0x6FDCC4);
        // The spiral's angle and distance both grow with t: it turns through 15 radians, about 2.4
        // turns, and ends at 0.9 of the radius. For radius 3 that is 2.7 from the centre, inside
        // the rim.
        void Swirl(MeshKit k, Vector3 at, float radius)
        {
            k.Ball(at, new Vector3(radius, radius, radius * 0.3f), Cream, 16);
            k.Sweep(t => at + new Vector3(Cos(t * 15), Sin(t * 15), 0) * t * radius * 0.9f, _ => radius * 0.11f, _ => Coral, front, 3, 40);
        }

        BossSkeleton skeleton = new(Neck: new(0, 15, 0), Shoulder: new(3, 13.5f, 0), Waist: new(0, 9, 0), Spinner: new(0, 9, 0), up);
        return new(nameof(Lovesour), icing, skeleton, new(BossEntrance.SpinsIn, BossDownfall.Topples, 1.2f), boss =>
        {
            boss.Part(BossJoint.Skirt, k =>
            {
                // The strips lean out from 3.6 at the foot to 5.8 at the top, which gives the case
                // its flare. An even count lets the two colours alternate right round.
                k.Around(16, i => k.Limb(new(0, 1, 3.6f), new(0, 3.5f, 4.6f), new(0, 6.4f, 5.8f), 0.9f, 1.2f, i % 2 == 0 ? paper : Cream));
                k.Dome(new(0, 6.4f, 0), new(6.4f, 4.4f, 6.4f), icing, 18);
                k.Around(11, i => k.Ball(new(0, 6.8f, 5.7f), new Vector3(1.8f, 1.3f + i % 2 * 0.5f, 1.5f), icing));
            });
            // At height 9.3 the icing dome is about 4.8 wide from its axis, so drops at 4.9 rest
            // half sunk in its surface.
            boss.Part(BossJoint.Spinner, k => k.Around(7, i => k.Ball(new(0, 9.3f, 4.9f), 0.75f, i % 2 == 0 ? lemon : White, 9)));
            boss.Part(BossJoint.Trunk, k =>
            {
                k.Ball(new(0, 12, 0), new Vector3(3.2f, 3.6f, 2.6f), Cream);
                k.BothSides(() => k.Feather(Curve(new(0, 13.6f, 2.5f), new(1, 13.6f, 2.8f), new(2.6f, 14.2f, 2.2f)), 0.9f, Coral, front));
                for (int i = 0; i < 2; i++) k.Ball(new(0, 12.2f - i * 1.2f, 2.5f), 0.4f, Coral, 8);
            });
            boss.Part(BossJoint.Head, k =>
            {
                // A grin below 0 makes Face turn the mouth's curve over and lower it by 0.2; the
                // mouth's depth comes from the absolute value, 0.6.
                BossKit.Face(k, new(0, 19, 0.5f), new(5.6f, 4.4f, 4.4f), lemon, Rgb(0x4DB84A), grin: -0.6f);
                k.BothSides(() => k.Limb(new(4.6f, 19, 0.5f), new(6, 19, 0.5f), new(6.9f, 19.3f, 0.5f), 2, 0.6f, lemon));
                k.Cylinder(new(0, 22.4f, 0), 3, 2.4f, White, 14);
                k.Around(6, _ => k.Ball(new(0, 25.6f, 2.1f), 1.9f, White));
                k.Ball(new(0, 27.8f, 0), 1.2f, JumpColour);
                k.Feather(Curve(new(2.6f, 23, 1.5f), new(5, 25.5f, 1.5f), new(7, 24, 1.5f)), 1.2f, Leaf, front);
            });
            boss.Arms(k =>
            {
                k.Ball(new(3.6f, 13.5f, 0), 1.7f, icing);
                k.Limb(new(4, 13.3f, 0), new(6, 10.5f, 0.5f), new(8.2f, 11.6f, 2), 0.8f, 0.7f, lemon);
                k.Mitt(new(8.6f, 11.8f, 2.2f), 1.4f, White);
            });
            boss.Part(BossJoint.RightArm, k =>
            {
                // The stick passes the right mitt and ends at y 18, inside the sweet, whose lower
                // edge is at 19.6 - 3 = 16.6.
                k.Rod(new(8.2f, 8, 2.6f), new(10, 18, 2.6f), 0.3f, Cream);
                Swirl(k, new(10.4f, 19.6f, 2.6f), 3);
            });
        }, k =>
        {
            k.Ball(default, new Vector3(2.7f, 2.4f, 2.4f), lemon, 16);
            // The wrapper's ends start at x 2.2, within the sweet's 2.7, so no gap shows between
            // them.
            k.BothSides(() => k.Plate(default, [new(2.2f, 0), new(4.4f, -1.7f), new(4, 0), new(4.4f, 1.7f)], 0.7f, icing));
        }, k => Swirl(k, default, 3.2f));
    }
}
