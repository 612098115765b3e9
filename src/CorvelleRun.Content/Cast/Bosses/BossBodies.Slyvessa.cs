/*
 * Models a masked card player in a gown hung with playing cards, and throws a card and a die. The
 * card recipe draws about the origin, so each caller first sets a frame with At or Moved. It
 * serves the gown, the hat, the hands and the first shot. The hanging cards are the spinner and
 * the dark cone under them is the skirt, so the cards circle while the cone only sways.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class BossBodies
{
    /// <summary>A masked card sharp in a gown of playing cards.</summary>
    static BossBody Slyvessa()
    {
        Color velvet = Rgb(0xD6335C), night = Rgb(0x47307F);
        void Card(MeshKit k, float size, Color suit)
        {
            k.Box(default, new(size * 0.7f, size, 0.25f), White, 0.12f);
            // Four points make the oval a diamond. The card is 0.25 deep, so decals at 0.2 and
            // -0.2 lie clear of its two faces, and the suit shows from behind as well.
            Vector2[] pip = Oval(0, 0, size * 0.2f, size * 0.28f, 4);
            k.FrontDecal(0.2f, suit, pip);
            k.Decal(-0.2f, suit, pip);
        }

        BossSkeleton skeleton = new(Neck: new(0, 15.4f, 0), Shoulder: new(2.6f, 14, 0), Waist: new(0, 10, 0), Spinner: new(0, 10, 0), up);
        return new(nameof(Slyvessa), velvet, skeleton, new(BossEntrance.SwoopsIn, BossDownfall.WhirlsAway, 1.1f), boss =>
        {
            boss.Part(BossJoint.Skirt, k => k.Lathe(new(0, 1, 0), night, 16, (0, 0), (6.4f, 0), (5.6f, 2), (1.8f, 9.6f)));
            boss.Part(BossJoint.Spinner, k => k.Around(8, i =>
            {
                // At this height the cone is about 4.3 from the axis, so cards centred at 5 hang
                // outside it.
                using (k.At(new(0, 5.6f, 5), new(-28, 8, 0))) Card(k, 5.4f, i % 2 == 0 ? velvet : Navy);
            }));
            boss.Part(BossJoint.Trunk, k =>
            {
                k.Ball(new(0, 12.6f, 0), new Vector3(2.8f, 3.2f, 2.2f), velvet);
                k.Ring(new(0, 10.2f, 0), 2, 0.5f, Gold);
                k.Around(10, _ => k.Ball(new(0, 15.2f, 2.1f), 1, White, 8));
                k.BothSides(() => k.Feather(Curve(new(1, 15, -2), new(8, 13, -3), new(9, 3, -3)), 3, velvet, front, night, 0.2f));
            });
            boss.Part(BossJoint.Head, k =>
            {
                BossKit.Face(k, new(0, 19.2f, 0.6f), new(4.4f, 4, 3.8f), Rgb(0xFFDCC2), Teal, grin: 0.6f, mask: Violet);
                // The hair is wider than the face but reaches forward only to -1 + 3.6 = 2.6,
                // against the face's 4.4, so it frames the face without covering it.
                k.Ball(new(0, 19.4f, -1), new Vector3(5.1f, 4.4f, 3.6f), Rgb(0xE9E4FF), 16);
                k.BothSides(() => k.Feather(Curve(new(3.4f, 20, 2.6f), new(5, 20.6f, 2.4f), new(6.4f, 22.4f, 2)), 0.9f, Violet, front, Gold));
                // The tilt holds to the end of the recipe, and the card's own frame nests inside
                // it, so brim, crown, band and card lean together.
                using var _ = k.At(new(0, 22.4f, 0), new(0, 0, 10));
                k.Cylinder(default, 6.6f, 0.6f, night, 20, 0.25f);
                k.Lathe(default, night, 16, (3.2f, 0), (3.7f, 4.6f), (0, 4.8f));
                k.Ring(new(0, 1.2f, 0), 3.2f, 0.6f, velvet);
                using (k.At(new(1.8f, 2.8f, 3.4f), new(0, 25, -14))) Card(k, 3.2f, velvet);
            });
            boss.Arms(k =>
            {
                k.Limb(new(2.6f, 14, 0), new(5.6f, 10.6f, 1), new(8.2f, 12.6f, 2.2f), 1, 0.7f, night);
                k.Mitt(new(8.5f, 12.8f, 2.6f), 1.2f, White);
                for (int i = 0; i < 3; i++)
                    using (k.At(new(8.6f, 13, 1.6f + i * 0.3f), new(0, 0, 5 - i * 32))) using (k.Moved(0, 2.6f, 0)) Card(k, 3.6f, i == 1 ? Navy : velvet);
            });
        }, k => Card(k, 6.4f, velvet), k =>
        {
            k.Box(default, new(4.6f), White, 0.8f);
            k.Around(4, side =>
            {
                // Sides 0 to 3 get 1, 2, 3 and 1 pips, centred along a diagonal: two lie at -0.55
                // and 0.55, three at -1.1, 0 and 1.1.
                for (int pip = 0; pip <= side % 3; pip++) k.FrontDecal(2.35f, velvet, Oval((pip - side % 3 / 2f) * 1.1f, (pip - side % 3 / 2f) * 1.1f, 0.5f, 0.5f, 10));
            });
        });
    }
}
