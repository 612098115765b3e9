/*
 * Models a washing-machine boss ringed with foam, and its two shots. The skeleton comes first
 * because the spinner's recipe reads its pivot from it, and BossKit.Part subtracts each joint's
 * position from what it draws. Coordinates in a part are therefore those of the finished figure,
 * with the ground at y 0. The last two recipes become Shots 0 and 1 and are drawn about their own
 * origin.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class BossBodies
{
    /// <summary>A laundry golem: a washing machine that has boiled over.</summary>
    static BossBody Frothmor()
    {
        Color suds = Rgb(0xF2FBFF), blueSuds = Rgb(0xBFE8FF), enamel = Rgb(0x5CC4F2), soap = Rgb(0xFF9CC8);
        // Lift and size repeat every three balls, and colour every two. At size 1.9 the lifts are
        // 0, 0.475 and 0.95, and the sizes 1.9, 1.596 and 1.292.
        void Foam(MeshKit k, Vector3 at, float radius, int count, float size)
        {
            using var _ = k.At(at);
            k.Around(count, i => k.Ball(new(0, i % 3 * size * 0.25f, radius), size * (1 - i % 3 * 0.16f), i % 2 == 0 ? suds : blueSuds));
        }

        BossSkeleton skeleton = new(Neck: new(0, 15, 0), Shoulder: new(6, 13, 0), Waist: new(0, 8, 0), Spinner: new(0, 9, 4.4f), front);
        return new(nameof(Frothmor), enamel, skeleton, new(BossEntrance.SwellsUp, BossDownfall.Melts, 0.85f), boss =>
        {
            boss.Part(BossJoint.Trunk, k =>
            {
                k.Box(new(0, 9.5f, 0), new(11.5f, 10.5f, 8.5f), enamel, 1.2f);
                k.Hoop(new(0, 9, 4.4f), 3.3f, 0.6f, Cream);
                // The front of the box is at 8.5 / 2 = 4.25, so the decal needs a greater z than
                // that to show.
                k.FrontDecal(4.35f, Navy, Oval(0, 9, 3.2f, 3.2f));
                k.BothSides(() => k.Ball(new(4.2f, 12.6f, 4.2f), new Vector3(0.8f, 0.8f, 0.5f), Gold));
                Foam(k, new(0, 14.8f, -0.8f), 3.8f, 9, 1.9f);
            });
            boss.Part(BossJoint.Spinner, k => k.Rosette(skeleton.Spinner, 3, i =>
                k.Feather(Curve(new(0, 0.2f, 0), new(1.8f, 1, 0), new(0.3f, 2.6f, 0)), 0.85f, i == 0 ? Coral : i == 1 ? Gold : soap, front)));
            boss.Part(BossJoint.Skirt, k => Foam(k, new(0, 2.8f, 0), 4.4f, 10, 2.8f));
            boss.Part(BossJoint.Head, k =>
            {
                BossKit.Face(k, new(0, 19.4f, 1), new(5.4f, 4.7f, 4.4f), suds, Rgb(0x2F8FE8));
                Foam(k, new(0, 22.6f, 0), 3, 7, 1.9f);
                // This frame lasts to the end of the recipe, so hat and band tilt as one; a shape
                // added below them would tilt too.
                using var _ = k.At(new(1, 24, 0), new(0, 0, -16));
                k.Lathe(default, Coral, 14, (0, 0), (3, 0), (3, 0.6f), (2.6f, 0.7f), (2, 3.6f), (0, 3.6f));
                k.Ring(new(0, 2, 0), 2.4f, 0.25f, Cream);
            });
            boss.Arms(k =>
            {
                for (int i = 0; i < 3; i++) k.Ball(new(6.6f + i * 1.5f, 13 - i * 1.4f, i * 0.6f), 2.3f - i * 0.2f, i == 1 ? blueSuds : suds);
                k.Mitt(new(10.8f, 8, 2.2f), 2.5f, Gold);
            });
        }, k =>
        {
            k.Ball(default, 2.7f, blueSuds, 16);
            // The z term gives -1, 1, -1, 1, -1, which staggers the bubbles behind and ahead of
            // the centre.
            k.Rosette(default, 5, i => k.Ball(new(0, 2.3f, i % 2 * 2 - 1), 1.2f - i * 0.1f, suds));
        }, k =>
        {
            k.Box(default, new(6, 3.2f, 4), soap, 1);
            Foam(k, new(0, 1.8f, 0), 1.2f, 4, 1.1f);
        });
    }
}
