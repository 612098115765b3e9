/*
 * Models a siren on a surfboard, and throws a lifebuoy and a siren lamp. The wave under her is the
 * spinner and turns about the vertical axis, while the board is the skirt and sways apart from it.
 * Body, tail and flukes are the trunk. The horn is drawn from its mouthpiece at the origin, so At
 * can place one in each hand and a smaller one on the second shot.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class BossBodies
{
    /// <summary>A siren on a surfboard, with a foghorn in each hand.</summary>
    static BossBody Wavessa()
    {
        Color sea = Rgb(0x2FA8F0), skin = Rgb(0xA8F0E4), hair = Rgb(0x2F66E0), scales = Rgb(0x14B8A6);
        // The profile widens to 2.5 at the bell, then runs back to the axis at 3.6, below the rim
        // at 5.1, which leaves the bell hollow.
        void Horn(MeshKit k) => k.Lathe(default, Gold, 14, (0, 0), (0.5f, 0), (0.7f, 2), (1.3f, 3.8f), (2.5f, 5), (2.2f, 5.1f), (0, 3.6f));

        BossSkeleton skeleton = new(Neck: new(0, 16, 0), Shoulder: new(2.4f, 14.6f, 0), Waist: new(0, 6, 0), Spinner: new(0, 2, 0), up);
        return new(nameof(Wavessa), sea, skeleton, new(BossEntrance.SwoopsIn, BossDownfall.Sinks, 1.3f), boss =>
        {
            boss.Part(BossJoint.Spinner, k =>
            {
                k.Ball(new(0, 2, 0), new Vector3(6.6f, 2.2f, 6.6f), sea, 16);
                // Odd balls are 0.7 higher and 0.4 larger, which makes the crest uneven; with ten
                // balls the pattern closes without a break.
                k.Around(10, i => k.Ball(new(0, 2.2f + i % 2 * 0.7f, 6.2f), 1.3f + i % 2 * 0.4f, White));
            });
            boss.Part(BossJoint.Skirt, k =>
            {
                // Board and stripe share this tilt to the end of the recipe.
                using var _ = k.At(new(0, 5.2f, 0), new(18, 0, 0));
                k.Ball(default, new Vector3(10.5f, 0.9f, 3.8f), Coral, 18);
                // The stripe's top is at 0.35 + 0.75 = 1.1 and the board's at 0.9, so it stands
                // 0.2 proud along the middle.
                k.Ball(new(0, 0.35f, 0), new Vector3(9.6f, 0.75f, 1.1f), Cream, 18);
            });
            boss.Part(BossJoint.Trunk, k =>
            {
                k.Limb(new(0, 11.5f, 0), new(2, 4, 1), new(-6, 8.4f, 0), 2.7f, 0.8f, scales);
                // The two values shape the two flukes, with tips at (-10, 9) and (-7.6, 12.9).
                // Both start close to the tail's end at (-6, 8.4), so they look joined to it.
                foreach (int rise in (int[])[0, 3])
                    k.Feather(Curve(new(-5.6f, 8.2f, 0), new(-7.4f, 9 + rise * 0.4f, 0), new(-10 + rise * 0.8f, 9 + rise * 1.3f, 0)), 1.2f, scales, front, skin);
                k.Ball(new(0, 13.2f, 0), new Vector3(2.7f, 3, 2.2f), White);
                for (int i = 0; i < 2; i++) k.Ring(new(0, 12.4f + i * 1.3f, 0), 2.35f, 0.4f, Navy);
            });
            boss.Part(BossJoint.Head, k =>
            {
                BossKit.Face(k, new(0, 19.6f, 0.6f), new(4.5f, 4.1f, 3.9f), skin, Coral);
                // This ball reaches z 3 and the face 4.5, so the hair stays behind the features.
                k.Ball(new(0, 20.4f, -1), new Vector3(5.1f, 4.6f, 4), hair, 16);
                for (int i = 0; i < 3; i++)
                    k.Feather(Curve(new(-2.5f + i * 1.5f, 22, 1), new(-4 + i * 3, 31 - i * 1.5f, 0), new(4 + i * 2, 27 - i * 2.2f, 0)), 2 - i * 0.25f, hair, front, White, 0.8f);
                k.BothSides(() => k.Feather(Curve(new(4, 21.5f, 0), new(6.8f, 17, -1), new(5, 13, -1.5f)), 1.6f, hair, front, White, 0.7f));
                k.Plate(new(-3.4f, 22.8f, 3), Star(0, 0, 1.7f, 0.8f), 0.7f, Amber);
            });
            boss.Arms(k =>
            {
                k.Limb(new(2.4f, 14.6f, 0), new(5, 11.5f, 1), new(7.2f, 13.4f, 2), 0.85f, 0.7f, skin);
                k.Mitt(new(7.5f, 13.6f, 2.2f), 1.2f, skin);
                // Arms mirrors the whole recipe, turned frame included, so the left horn points
                // outwards like the right.
                using (k.At(new(7.4f, 13.6f, 2.4f), new(55, 50, 0))) Horn(k);
            });
        }, k =>
        {
            k.Hoop(default, 2.3f, 1, White);
            // The four patches are centred on the hoop's own radius, 2.3, and are thicker than its
            // 1, so they wrap round it.
            k.Rosette(default, 4, _ => k.Ball(new(0, 2.3f, 0), new Vector3(0.9f, 1.15f, 1.15f), JumpColour));
        }, k =>
        {
            k.Ball(new(0, -0.8f, 0), new Vector3(3, 2.2f, 3), Amber, 14);
            k.Ring(new(0, -0.6f, 0), 2.9f, 0.4f, White);
            // The third argument scales the horn from 5.1 long to 3.06. It starts at y 0.6, below
            // the lamp's top at 1.4, so its narrow end is hidden.
            using (k.At(new(0, 0.6f, 0), default, new(0.6f))) Horn(k);
        });
    }
}
