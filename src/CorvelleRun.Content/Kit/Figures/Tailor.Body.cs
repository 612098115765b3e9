/*
 * Models the body that an outfit covers: hips, torso, arms and legs. Body hands one modelling
 * function for each piece to OnHips, OnChest or OnBoth, and each function draws in the space of
 * its own joint, with limbs hanging down -y. The flags of Cut choose between sleeves and skin,
 * gauntlets and bare hands, boots and shoes. Neighbouring pieces turn separately, so they overlap
 * at the joints.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

public sealed partial class Tailor
{
    Color Forearms => Has(Cut.ShortSleeves) ? skin : suit;
    Color Shins => Has(Cut.Shorts) ? skin : legs;

    void Body()
    {
        OnHips(kit => kit.Ball(new(0, 0.1f, 0), new Vector3(0.68f, 0.5f, 0.56f), legs, 12));
        OnChest(Torso);
        OnBoth(Bone.RightArm, UpperArm);
        OnBoth(Bone.RightForearm, Forearm);
        OnBoth(Bone.RightThigh, Thigh);
        OnBoth(Bone.RightShin, Shin);
        OnBoth(Bone.RightFoot, Foot);
    }

    /// <summary>
    /// Turns a ball of radius 1 into the torso's shape. Torso opens it twice, so that the bib is
    /// painted in the same space as the ball beneath it; the caller disposes of the scope.
    /// </summary>
    static Scope OnTorso(MeshKit kit) => kit.At(Vector3.UnitY, default, new(0.76f, 0.86f, 0.78f));

    void Torso(MeshKit kit)
    {
        using (OnTorso(kit)) kit.Ball(default, 1, suit, 18);
        kit.Ring(new(0, 1.7f, 0), 0.45f, 0.15f, trim, 12);
        // An everyday top ends here with a plain hem, so it shows no belt, bib or emblem, even if
        // the look has one.
        if (Has(Cut.Shoes))
        {
            kit.Lathe(default, suit, 16, (0.5f, 0.12f), (0.74f, 0.14f), (0.77f, 0.3f), (0.74f, 0.9f));
            return;
        }
        kit.Ring(new(0, 0.4f, 0), 0.56f, 0.13f, trim);
        kit.Ball(new(0, 0.4f, 0.68f), new Vector3(0.2f, 0.2f, 0.1f), trim * 1.15f, 10);
        using (OnTorso(kit)) kit.Paint(3, bib, Oval(0, -0.08f, 0.66f, 0.72f));
        if (look.Emblem is not { } emblem) return;
        using (kit.At(new(0, 0.98f, 0.8f), default, new(0.38f, 0.38f, 0.3f)))
        using (kit.With(new(Outline: 0.3f, Gloss: 0.4f)))
            emblem(kit, Standing(bib, suit, trim, cloth));
    }

    /// <summary>The first of some colours that stands out against a ground.</summary>
    public static Color Standing(Color ground, params Color[] colours) =>
        colours.FirstOrDefault(colour => Abs(Brightness(colour) - Brightness(ground)) > 0.24f, Palette.Navy);

    /// <summary>
    /// The weights add up to 1. With channels from 0 to 1, pure red (0.3) is too close to pure blue
    /// (0.11) for Standing, but green (0.59) is far enough.
    /// </summary>
    static float Brightness(Color colour) => 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;

    void UpperArm(MeshKit kit)
    {
        kit.Capsule(default, Skeleton.UpperArm, 0.28f, 0.22f, Forearms, 10);
        // The profile starts at radius 0.2, inside the arm's 0.24 at that height, so the hem
        // leaves no gap.
        if (Has(Cut.ShortSleeves)) kit.Lathe(default, suit, 10, (0.2f, -0.5f), (0.35f, -0.48f), (0.34f, 0), (0.22f, 0.26f), (0, 0.33f));
    }

    void Forearm(MeshKit kit)
    {
        bool isBare = Has(Cut.BareHands);
        var hand = isBare ? skin : boots;
        kit.Capsule(default, 0.55f, 0.22f, 0.2f, Forearms, 10);
        if (!isBare) kit.Lathe(default, boots, 10, (0.2f, -0.7f), (0.35f, -0.3f), (0.2f, -0.28f));
        else if (!Has(Cut.ShortSleeves)) kit.Ring(new(0, -0.55f, 0), 0.21f, 0.08f, trim, 10);

        // A bare hand is smaller, so it sits higher to meet the forearm: its top is at -0.86 +
        // 0.86 * 0.37 = -0.54, and a glove's at -0.53.
        using var placed = kit.At(new(0, isBare ? -0.86f : -0.9f, 0), default, new(isBare ? 0.86f : 1));
        kit.Ball(default, new Vector3(0.33f, 0.37f, 0.36f), hand, 10);
        using var finish = kit.With(fine);
        kit.Ball(new(-0.06f, 0.04f, 0.33f), new Vector3(0.15f, 0.22f, 0.15f), hand, 6);
        for (int i = -1; i <= 1; i++) kit.Ball(new(-0.03f, -0.24f + Abs(i) * 0.04f, i * 0.2f), new Vector3(0.25f, 0.19f, 0.13f), hand, 6);
    }

    void Thigh(MeshKit kit)
    {
        kit.Capsule(default, Skeleton.Thigh, 0.37f, 0.27f, Shins, 10);
        if (Has(Cut.Shorts)) kit.Lathe(default, legs, 10, (0.2f, -0.72f), (0.43f, -0.7f), (0.43f, 0), (0.28f, 0.3f), (0, 0.39f));
    }

    void Shin(MeshKit kit)
    {
        if (Has(Cut.Shoes))
        {
            kit.Capsule(default, 0.9f, 0.27f, 0.24f, Shins, 10);
            var cuff = Has(Cut.Shorts) ? bib : legs * 1.2f;
            kit.Lathe(default, cuff, 10, (0.26f, -1.1f), (0.31f, -0.85f), (0.32f, -0.62f), (0.2f, -0.58f));
            return;
        }
        // A stub of leg is enough, because the boot hides the rest. The boot reaches -1.2, past
        // the ankle at -1.05, to overlap the foot.
        kit.Capsule(default, 0.3f, 0.27f, 0.25f, Shins, 10);
        kit.Lathe(default, boots, 12, (0.3f, -1.2f), (0.31f, -0.85f), (0.4f, -0.3f), (0.2f, -0.26f));
        kit.Ring(new(0, -0.32f, 0), 0.36f, 0.08f, trim, 12);
    }

    // The sole has a tread, because it is what the player sees of a running foot.
    void Foot(MeshKit kit)
    {
        var sole = Has(Cut.Shoes) ? Palette.Cream : trim;
        // Moves the origin from the ankle joint to the ground, so the sole starts at y = 0.
        // FigureClips uses the same Ankle height to stand a figure on its lower foot.
        using var placed = kit.Moved(0, -Skeleton.Ankle, 0.22f);
        kit.Ball(new(0, 0.35f, 0), new Vector3(0.41f, 0.34f, 0.64f), boots);
        using (kit.Scaled(0.45f, 1, 0.68f)) kit.Lathe(default, sole, 12, (0, 0), (0.9f, 0), (1, 0.06f), (1, 0.18f), (0.8f, 0.24f));
        using (kit.At(new(0, -0.02f, 0), new(-90, 0, 0)))
            for (int i = -1; i <= 1; i++) kit.Panel(0, i * 0.3f, 0, 0.52f, 0.12f, sole * 0.7f, 0.04f);
        if (!Has(Cut.Shoes)) return;
        using var finish = kit.With(default);
        for (int i = 0; i < 2; i++) kit.Box(new(0, 0.66f - i * 0.07f, 0.2f + i * 0.16f), new(0.36f, 0.08f, 0.08f), white, 0);
    }
}
