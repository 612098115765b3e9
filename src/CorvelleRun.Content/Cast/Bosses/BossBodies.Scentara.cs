/*
 * Models a potted orchid that walks on its roots, with a burr and a flower as its shots. Pot, stem
 * and leaves are the trunk, the roots are the skirt, and glowing lights circle as the spinner. One
 * local recipe draws all the flowers: the two layers behind the face, one for each hand and the
 * second shot.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class BossBodies
{
    /// <summary>An orchid that walked out of the greenhouse, pot and all.</summary>
    static BossBody Scentara()
    {
        Color petal = Rgb(0xF060C0), blush = Rgb(0xFFD3EE), stem = Rgb(0x46B85C), clay = Rgb(0xE8824E);
        // Every measure is a fraction of size, so a flower keeps its shape. At 9.2 the petals
        // reach 9.2 from the centre, and their tips come 1.1 forward.
        void Bloom(MeshKit k, Vector3 at, float size, int petals, Color colour) => k.Rosette(at, petals, _ =>
            k.Feather(Curve(default, new(0, size * 0.6f, -size * 0.1f), new(0, size, size * 0.12f)), size * 0.3f, colour, front, blush, 0.3f));

        BossSkeleton skeleton = new(Neck: new(0, 15, 0), Shoulder: new(1, 12.6f, 0), Waist: new(0, 7, 0), Spinner: new(0, 13, 0), up);
        return new(nameof(Scentara), petal, skeleton, new(BossEntrance.Rises, BossDownfall.Sinks, 0.8f), boss =>
        {
            boss.Part(BossJoint.Trunk, k =>
            {
                // The profile turns in at the rim and ends on the axis at height 5.5, which closes
                // the pot at y 8.9. The stem starts at 8.6, so its foot is hidden.
                k.Lathe(new(0, 3.4f, 0), clay, 16, (0, 0), (3, 0), (4.3f, 4.2f), (4.9f, 4.3f), (4.9f, 5.8f), (4.2f, 5.8f), (0, 5.5f));
                k.Ring(new(0, 5.6f, 0), 3.7f, 0.3f, Cream);
                k.Limb(new(0, 8.6f, 0), new(1, 12, 0), new(0, 16, 0), 1.7f, 1.1f, stem);
                k.Around(6, _ => k.Feather(Curve(new(0, 9, 0.6f), new(0, 13, 4), new(0, 9, 7)), 1.5f, Leaf, up), from: 30);
            });
            boss.Part(BossJoint.Skirt, k => k.Around(4, _ => k.Limb(new(0, 4, 1.6f), new(0, 4, 5.6f), new(0, 0, 5.4f), 1, 0.45f, Wood), from: 45));
            boss.Part(BossJoint.Spinner, k => k.Around(5, i =>
            {
                // The lights climb in steps of 1.2, from 11 to 15.8, on either side of the pivot
                // at 13.
                using (k.With(Finish.Glowing)) k.Ball(new(0, 11 + i * 1.2f, 9), 0.55f, Gold, 8);
            }));
            boss.Part(BossJoint.Head, k =>
            {
                // Petals are 72 degrees apart, and half a turn leaves 180 - 2 * 72 = 36, so the
                // violet ones show midway between the pink ones in front.
                using (k.At(new(0, 19.6f, -1.4f), new(0, 0, 180))) Bloom(k, default, 7.6f, 5, Violet);
                Bloom(k, new(0, 19.6f, -0.4f), 9.2f, 5, petal);
                BossKit.Face(k, new(0, 19.4f, 1), new(4.3f, 4, 3.2f), Rgb(0xFFEFA8), Violet, grin: 0.7f);
                k.BothSides(() => k.Limb(new(0.8f, 23, 1.5f), new(1, 25.5f, 2), new(2.6f, 25.6f, 2.4f), 0.2f, 0.5f, Gold));
            });
            boss.Arms(k =>
            {
                // The arm starts at the shoulder pivot, so its root stays on the stem as it
                // swings.
                k.Limb(new(1, 12.6f, 0), new(7, 9.5f, 1), new(10, 13, 2), 0.8f, 0.5f, stem);
                Bloom(k, new(10.3f, 13.4f, 2.4f), 2.8f, 5, petal);
                k.Ball(new(10.3f, 13.4f, 2.7f), 0.8f, Gold);
            });
        }, k =>
        {
            k.Ball(default, 2.3f, stem, 14);
            // Three rings of six thorns, turned by 0, 120 and 240 degrees, spread over the ball;
            // each thorn starts at 2, inside its radius of 2.3.
            k.Around(3, _ => k.Rosette(default, 6, _ => k.Cone(new(0, 2, 0), 0.6f, 1.5f, petal, 6)));
        }, k =>
        {
            Bloom(k, default, 3.8f, 6, petal);
            k.Ball(default, 1.4f, Gold);
        });
    }
}
