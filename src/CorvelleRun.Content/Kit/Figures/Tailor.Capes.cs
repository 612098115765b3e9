/*
 * Makes the capes, wings, tails and scarves that swing behind a figure. Each method describes its
 * dangles by anchor, length and angles, and passes them to Hang or HangPair with a function that
 * models the piece hanging down -y from the anchor. FigureModel shares the vertices out among the
 * links by their depth, so a model should be about as deep as its dangle is long. Swing then turns
 * the links from the rest angle towards the blown one as the wind rises. The methods return a
 * Tailor, so calls can be chained.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

// What trails behind a figure, which is most of what the player sees of it.
public sealed partial class Tailor
{
    static readonly Vector3 betweenShoulders = new(0, Skeleton.Neck - 0.12f, -0.55f), tailBone = new(0, 0.25f, -0.55f);

    /// <summary>A fan of feathers from the neck, with so many to each side of the middle one.</summary>
    public Tailor FeatherCape(int count, float length, float spread = 0.6f, Dye tip = Dye.Accent) =>
        Hang(new(Bone.Chest, betweenShoulders, length, new(8, 0, 0), new(length > 2.5f ? 62 : 32, 0, 0)) { Give = 0.7f }, kit =>
        {
            // Outer feathers lie nearer the back, beneath the middle one, and end higher: at i = 3
            // the tip is 0.9 above the middle tip.
            for (int i = -count; i <= count; i++)
            {
                float layer = Abs(i) * 0.08f;
                kit.Feather(Curve(new(i * 0.17f, 0, layer), new(i * spread * 0.75f, -length * 0.35f, layer - 0.5f),
                    new(i * spread, i * i * 0.1f - length, layer - 0.3f)), 0.16f + length * 0.08f,
                    i % 2 == 0 ? cloth : Palette.Mix(cloth, suit, 0.45f), front, this[tip], 0.3f, 10);
            }
        });

    /// <summary>A cloth cape with a coloured hem, strewn with a sign if one is given.</summary>
    public Tailor Cloak(float length, Emblem? strewn = null, Dye hem = Dye.Accent) =>
        Hang(new(Bone.Chest, betweenShoulders, length, new(7, 0, 0), new(58, 0, 0)) { Links = 4, Give = 0.8f }, kit =>
        {
            // The centre line of one strip, from t = 0 at the neck to 1 at the hem. The strewn
            // signs use it too, so they follow the cloth. The strips' spacing grows from 0.2 to
            // 0.62, and Max keeps the root valid if t is sampled below 0.
            static Vector3 Fold(float across, float t, float length) =>
                new(across * (0.2f + 0.42f * Sqrt(Max(t, 0))), -t * (length - Abs(across) * 0.1f),
                    across * across * 0.08f - 0.3f * Sin(t * 2));
            // Each strip narrows only past t = 0.925, down to 0.55 of its width, which rounds off
            // the hem.
            for (int i = -2; i <= 2; i++)
                kit.Sweep(t => Fold(i, t, length), t => (0.2f + t * 0.3f) * Min(1, 0.55f + (1 - t) * 6),
                    t => t > 0.86f ? this[hem] : i % 2 == 0 ? cloth : cloth * 1.14f, front, 0.28f, 12);
            if (strewn is null) return;
            using var finish = kit.With(Finish.Glowing);
            foreach (var (across, t) in new[] { (0, 0.36f), (-1, 0.62f), (1, 0.62f), (-2, 0.38f), (2, 0.38f) })
                using (kit.At(Fold(across, t, length) - front * 0.14f, new(0, 0, across * 20), new(across == 0 ? 0.3f : 0.21f)))
                    strewn(kit, trim);
        });

    /// <summary>A pair of feathered wings. <paramref name="rise"/> is their angle from hanging straight down.</summary>
    public Tailor Wings(float span, float rise, params Dye[] tiers) =>
        HangPair(new(Bone.Chest, new(0.35f, 1.3f, -0.72f), span, new(10, 0, rise),
            new(10, 10, Min(rise + 24, 112)))
        { Links = 2, Give = 0.55f }, kit =>
        {
            for (int tier = 0; tier < tiers.Length; tier++)
            {
                // Tiers get 4, 3, 2 and 1 feathers with a reach of 1, 0.7, 0.4 and 0.1 of the
                // span; a fifth tier would draw nothing.
                int count = 4 - tier;
                float reach = span * (1 - tier * 0.3f);
                // The first feather lies along the wing and the others droop from it, by 13.5, 27
                // and 40.5 degrees in the first tier.
                for (int i = 0; i < count; i++)
                    using (kit.At(new(0, 0, -tier * 0.1f + i * 0.03f), new(0, 0, -i * 54f / count)))
                        kit.Feather(Down(reach * (1 - i * 0.13f), 0.45f, 0.15f), 0.2f + span * 0.05f, this[tiers[tier]], front,
                            tier == 0 ? accent : null, 0.35f, 8);
            }
        });

    /// <summary>One narrow, swept blade to each side.</summary>
    public Tailor ScytheWings() =>
        HangPair(new(Bone.Chest, new(0.25f, 1.3f, -0.75f), 3, new(16, 0, 52), new(22, 0, 84)) { Links = 2, Give = 0.4f },
            kit => kit.Feather(Curve(default, new(1.1f, -1.5f, 0), new(-0.7f, -3.1f, 0)), 0.42f, cloth, front, accent, 0.3f));

    /// <summary>Four glassy wings, as a damselfly has.</summary>
    public Tailor GlassWings() =>
        HangPair(new(Bone.Chest, new(0.15f, 1.25f, -0.8f), 2.9f, new(0, 18, 112), new(0, 28, 104)) { Links = 1, Give = 2 }, kit =>
        {
            foreach (var (turn, length) in new[] { (0, 1.5f), (-42, 1.2f) })
            {
                using var placed = kit.Turned(0, 0, turn);
                // Centre and radius are both the length, so the ball starts at the anchor and ends
                // twice as far out, at 3 for the longer wing. That is past the dangle's 2.9, but a
                // single link takes every vertex.
                using (kit.With(new(Outline: 1, Gloss: 1))) kit.Ball(new(0, -length, 0), new Vector3(0.48f, length, 0.07f), bib, 12);
                using (kit.With(shiny)) kit.Ball(new(0, -length * 1.45f, 0), new Vector3(0.22f, 0.34f, 0.1f), accent, 8);
            }
        });

    /// <summary>Long feathers from the small of the back; two make a fork.</summary>
    public Tailor TailFeathers(float length, float spread, params Dye[] dyes) =>
        Hang(new(Bone.Hips, tailBone, length, new(36, 0, 0), new(74, 0, 0)), kit =>
        {
            for (int i = 0; i < dyes.Length; i++)
            {
                // Centres the fan: two feathers stand at -0.5 and 0.5, three at -1, 0 and 1.
                // Whole-number division would push an even count to one side.
                float across = i - (dyes.Length - 1) / 2f;
                kit.Feather(Curve(default, new(across * spread * 0.2f, -length / 2, 0.2f),
                    new(across * spread, -length + Abs(across) * 0.2f, -0.2f)), 0.24f, this[dyes[i]], front, squash: 0.4f, steps: 9);
            }
        });

    /// <summary>
    /// The stripes use 7.9 rather than 8 because t = 1 must still fall in the eighth band; with 8 a
    /// ninth would begin at the very tip.
    /// </summary>
    public Tailor CatTail(float length) =>
        Hang(new(Bone.Hips, tailBone, length, new(0, 55, 100), new(0, 55, 85)) { Links = 4, Give = 1.3f }, kit =>
        kit.Sweep(t => new(t * t * length * 0.4f - Sin(t * PI) * 0.35f, -t * length, 0), t => 0.17f + t * 0.09f,
            t => (int)(t * 7.9f) % 2 == 0 ? suit : cloth, front, 1, 16));

    /// <summary>
    /// The ring is fixed to the chest, while the two tails are separate dangles and swing
    /// independently. The second is 24% shorter and is blown to -78 degrees instead of -102.
    /// </summary>
    public Tailor Scarf(float length = 4.1f, Dye dye = Dye.Trim)
    {
        OnChest(kit => kit.Ring(new(0, 1.7f, 0), 0.47f, 0.25f, this[dye], 12));
        foreach (int tail in (int[])[0, 1])
        {
            // Declared inside the loop because the model runs later, and each tail must keep its
            // own reach.
            float reach = length * (1 - tail * 0.24f);
            var dangle = new Dangle(Bone.Chest, new(-0.25f, Skeleton.Neck, -0.68f), reach, new(14, 0, -34 + tail * 12),
                new(0, -24, -102 + tail * 24));
            Hang(dangle with { Links = 5, Give = 1.7f },
                kit => kit.Sweep(t => new(Sin(t * 7 + tail) * 0.2f * t, -t * reach, -tail * 0.1f), t => (0.17f + t * 0.2f) * Min(1,
                9.1f - t * 9), t => t is > 0.72f and < 0.82f ? Palette.Cream : this[dye], front, 0.3f, 20));
        }
        return this;
    }

    /// <summary>The skirts of an open coat, and its high collar.</summary>
    public Tailor CoatTails()
    {
        void Flap(MeshKit kit, Func<float, Vector3> path) =>
            kit.Sweep(path, t => 0.3f + t * 0.22f, t => t > 0.95f ? trim : cloth, front, 0.2f, 9);
        // The front skirts are fixed to the hips and do not swing; only the back pair below is
        // hung as dangles.
        OnHips(kit => kit.BothSides(() => Around(kit, 2, 60, 100,
            _ => Flap(kit, Curve(new(0, 0.4f, 0.5f), new(0, -0.2f, 1.05f), new(0, -1.1f, 1.3f))))));
        OnChest(kit => kit.BothSides(() =>
            kit.Feather(Curve(new(0.45f, 1.2f, 0.55f), new(0.85f, 1.6f, 0.3f), new(1.55f, 2.2f, -0.3f)), 0.27f, cloth, front, trim)));
        // The flap's length repeats the dangle's 2.1, so change both together or the links will
        // bend it in the wrong places.
        return HangPair(new(Bone.Hips, new(0.3f, 0.45f, -0.55f), 2.1f, new(18, -18, 6), new(58, -18, 8)) { Give = 0.8f },
            kit => Flap(kit, Down(2.1f, back: 0.3f)));
    }
}
