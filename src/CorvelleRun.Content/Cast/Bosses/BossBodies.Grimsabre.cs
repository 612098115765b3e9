/*
 * Models a suit of armour with a sword in one hand and a shield on the other arm, plus its two
 * shots. One local recipe draws the cogwheel of the chest, the shield and the first shot. Arms
 * draws what both sides share, and later calls to Part add the sword and shield to the same two
 * joints. That works because Part sets the joint anew on each call, and shapes drawn under a joint
 * move with it.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class BossBodies
{
    /// <summary>An empty suit of armour, kept going by the key in its back.</summary>
    static BossBody Grimsabre()
    {
        Color steel = Rgb(0xA3B2DC), darkSteel = Rgb(0x57639F), ember = Rgb(0xFFD54A);
        // Depth and hub are fractions of the radius, so the wheel keeps its proportions at 1.8,
        // 2.5 and 3.3. At 2.5 the plate is 1 deep and the hub measures 1 by 1 by 0.85.
        void Cogwheel(MeshKit k, Vector3 at, float radius)
        {
            k.Plate(at, Cog(0, 0, radius, radius * 0.76f), radius * 0.4f, Gold);
            k.Ball(at, new Vector3(0.4f, 0.4f, 0.34f) * radius, Coral);
        }

        // The spinner's pivot is the foremost point of the chest ball below: the same height,
        // 12.8, and a z equal to its depth radius, 3.9. Move one and the other must follow.
        BossSkeleton skeleton = new(Neck: new(0, 16.5f, 0), Shoulder: new(5.6f, 15, 0), Waist: new(0, 9, 0), Spinner: new(0, 12.8f, 3.9f), front);
        return new(nameof(Grimsabre), steel, skeleton, new(BossEntrance.DropsDown, BossDownfall.FallsApart, 0.75f), boss =>
        {
            boss.Part(BossJoint.Trunk, k =>
            {
                k.Ball(new(0, 12.8f, 0), new Vector3(5.4f, 4.8f, 3.9f), steel, 16);
                k.Lathe(new(0, 6, 0), darkSteel, 14, (0, 0), (4.8f, 0), (3.4f, 3.4f));
                k.Ring(new(0, 9, 0), 3.6f, 0.6f, Gold);
                // The key belongs to the trunk, so it does not turn with the spinner on the chest.
                k.Rod(new(0, 14, -3), new(0, 17, -7), 0.5f, Gold);
                k.BothSides(() => k.Hoop(new(2, 18, -7.4f), 1.7f, 0.5f, Gold));
                // The plate's own x and y are 0, so the outline's points are plain figure
                // coordinates.
                k.Plate(new(0, 0, -4), [new(-8, 3), new(0, 4.4f), new(8, 3), new(4.6f, 16), new(-4.6f, 16)], 0.6f, Tones.Coral.Lip);
            });
            boss.Part(BossJoint.Spinner, k => Cogwheel(k, skeleton.Spinner, 2.5f));
            boss.Part(BossJoint.Skirt, k => k.BothSides(() =>
            {
                k.Capsule(new(2.5f, 6.4f, 0), 4, 1.6f, 1.4f, steel);
                k.Ball(new(2.6f, 4.4f, 1.1f), 1, Gold);
                k.Dome(new(2.8f, 0, 0.9f), new(2, 2.4f, 3), darkSteel);
            }));
            boss.Part(BossJoint.Head, k =>
            {
                k.Lathe(new(0, 16.4f, 0.4f), steel, 18, (0, 0), (3.6f, 0), (4.3f, 1.2f), (4.3f, 5), (3.2f, 7.2f), (0, 8.2f));
                k.Box(new(0, 20.6f, 3.6f), new(6.6f, 2.3f, 2.4f), Ink, 0.6f);
                // This box reaches z 3.6 + 1.3 = 4.9 and the dark one above it 3.6 + 1.2 = 4.8.
                // The slits at 4.96 and the eyes at 4.9 each lie just ahead of the box behind
                // them.
                k.Box(new(0, 18.2f, 3.6f), new(5.6f, 2.4f, 2.6f), darkSteel, 0.6f);
                for (int i = -2; i <= 2; i++) k.FrontDecal(4.96f, Ink, Rectangle(i * 0.9f, 18.2f, 0.35f, 1.2f));
                k.BothSides(() =>
                {
                    // The glowing finish ends with this statement, so the horn below keeps the
                    // ordinary one.
                    using (k.With(Finish.Glowing)) k.FrontDecal(4.9f, ember, new(0.5f, 20), new(2.5f, 20.1f), new(2.6f, 21.2f), new(0.5f, 20.5f));
                    k.Limb(new(3.8f, 21.6f, 0.4f), new(7, 22, 0.4f), new(6.6f, 26, 0.4f), 1.1f, 0.15f, Gold);
                });
                k.Feather(Curve(new(0, 24, 1), new(0, 31, 0), new(2.6f, 26, -6)), 1.7f, Coral, Vector3.UnitX, Gold, 0.9f);
            });
            boss.Arms(k =>
            {
                k.Dome(new(6, 14.2f, 0), new(3.1f, 3, 3.1f), darkSteel);
                k.Ring(new(6, 14.3f, 0), 3, 0.35f, Gold);
                k.Limb(new(6, 14, 0), new(7.6f, 10, 0), new(9.4f, 10.4f, 2.4f), 1.4f, 1.3f, steel);
                k.Mitt(new(9.6f, 10.6f, 2.8f), 1.8f, darkSteel);
            });
            boss.Part(BossJoint.RightArm, k =>
            {
                k.Feather(Curve(new(9.8f, 12, 3), new(10, 19, 3), new(13.4f, 26, 3)), 1.3f, White, front, squash: 0.25f);
                k.Box(new(9.8f, 12.6f, 3), new(4.4f, 0.9f, 1.4f), Gold, 0.3f);
            });
            boss.Part(BossJoint.LeftArm, k =>
            {
                // Part does not mirror as Arms does, so x is written negative here, to meet the
                // left mitt at -9.6.
                k.Plate(new(-9.6f, 10.6f, 4.8f), [new(0, -4.6f), new(3.2f, -1.2f), new(3.2f, 3.4f), new(-3.2f, 3.4f), new(-3.2f, -1.2f)], 0.8f, Tones.Coral.Lip);
                Cogwheel(k, new(-9.6f, 10.8f, 5.3f), 1.8f);
            });
        }, k => Cogwheel(k, default, 3.3f), k =>
        {
            k.Ball(default, 2.4f, darkSteel, 14);
            k.Around(2, _ => k.Rosette(default, 6, _ => k.Cone(new(0, 2.1f, 0), 0.7f, 1.4f, Gold, 6)), from: 40);
        });
    }
}
