/*
 * Describes how each person looks as plain data: four colours, a vector, a set of marks and a
 * function that styles the hair. The hair functions are stored and not run here; each takes a hair
 * builder and chains calls on it, opening with Mop, Bob, Cropped or Curls. Proportions that differ
 * from the type's defaults follow in braces. The fields do not depend on each other, so one person
 * can be changed without touching the rest.
 */
using static CorvelleRun.Content.Marks;

namespace CorvelleRun.Content;

/// <summary>The faces and hair of Lumenport. A hero shares them with their everyday self.</summary>
static class People
{
    // Skin, locks, streak, eyes.
    public static readonly Person Tamsilde = new(0xFFD2AE, 0xBE4F2B, 0xFFFFFF, 0x14A89E, new(0, 0.05f, 1, 0.08f), Freckles,
        hair => hair.Mop().PartedFringe().SideLocks().Ponytail());

    /// <summary>
    /// With no braces after it, this person keeps the default for every proportion.
    /// </summary>
    public static readonly Person Avelric = new(0xDB9E6E, 0x3A2D66, 0x6A58B0, 0xF59A1E, new(0.1f, 0.08f, 0.5f, 0.22f), None,
        hair => hair.Mop(nape: -28).PartedFringe().Quiff());

    /// <summary>
    /// The proportions are factors around 1. Stature in this cast runs from 0.87 to 1.13 and Girth
    /// from 0.86 to 1.45, which shows how far the figures are known to stretch.
    /// </summary>
    public static readonly Person Orlessa = new(0xF7CFA4, 0x27356E, 0x2FB7F0, 0x8A4A22, new(0.16f, 0.2f, 0.6f, -0.2f), Lashes,
        hair => hair.Bob().StraightFringe())
    { Stature = 0.96f, Girth = 0.94f };

    /// <summary>
    /// Marks are flags, so several are joined with |, and None stands for a plain face.
    /// </summary>
    public static readonly Person Velline = new(0xFFDCC4, 0xF2C25C, 0xFFF0B8, 0x4C8FE8, new(0.2f, -0.12f, 0.1f, 0.05f), Lashes | Mole,
        hair => hair.Cropped().SweptFringe().Topknot())
    { Stature = 1.07f, Girth = 0.86f, Cheeks = 0.95f };

    /// <summary>
    /// Short and wide together: 1.28 of girth on 0.9 of stature is the greatest ratio in the cast,
    /// about 1.42.
    /// </summary>
    public static readonly Person Tobrin = new(0xFFCBB0, 0xF08A2E, 0xFFB45C, 0x4E9A3C, new(0, -0.15f, 0.9f, 0), Freckles | BuckTeeth,
        hair => hair.Curls())
    { Stature = 0.9f, Girth = 1.28f, Cheeks = 1.06f, Nose = 1.3f, EyeSize = 0.92f };

    public static readonly Person Quilla = new(0xA8683F, 0x40252B, 0x6B3B38, 0x7A4420, new(0, -0.05f, 1.15f, 0.12f), Lashes,
        hair => hair.Curls().Puffs(0.56f))
    { Stature = 0.95f, EyeSize = 1.06f };

    /// <summary>
    /// Named or positional numbers in the hair calls tune one style; a call without them, such as
    /// LowTail here, takes its defaults.
    /// </summary>
    public static readonly Person Merrin = new(0xEDC197, 0x56649A, 0xC9D6EA, 0x6F7FA8, new(0.36f, -0.04f, 0.1f, 0.14f), None,
        hair => hair.Mop().SweptFringe().SideLocks(-52, 0.05f).LowTail())
    { Stature = 1.12f, Girth = 0.86f, Cheeks = 0.93f, Nose = 1.2f };

    public static readonly Person Sorenna = new(0xC98B5A, 0x2E4F58, 0x35C9A0, 0x27B58A, new(0.14f, 0.26f, 0.7f, 0.25f), Lashes | Plaster,
        hair => hair.Mop(flick: 0).SweptFringe().Braid())
    { Stature = 1.02f };

    /// <summary>
    /// Streak and locks are the same colour, so the streak does not show; Baker, Fisher and Postie
    /// do the same. The girth of 1.45 is the widest in the cast.
    /// </summary>
    public static readonly Person Brask = new(0x94583A, 0x33232A, 0x33232A, 0x5B3420, new(0.12f, -0.14f, 1.1f, 0), BushyBrows,
        hair => hair.Cropped())
    { Stature = 1.08f, Girth = 1.45f, Cheeks = 1.08f, Nose = 1.7f, EyeSize = 0.84f };

    /// <summary>
    /// The shortest of the cast at 0.87, with the largest eyes at 1.08.
    /// </summary>
    public static readonly Person Pixor = new(0xFFD9B3, 0xF5D23C, 0xFFF4B0, 0x3FA9FF, new(0, 0.22f, 1, -0.3f), Plaster | BuckTeeth,
        hair => hair.Cropped().PartedFringe().Spikes())
    { Stature = 0.87f, Girth = 0.92f, EyeSize = 1.08f };

    public static readonly Person Yselle = new(0xFFE0CC, 0x8A5236, 0xD99A66, 0x3C66C9, new(0, 0.14f, 0.7f, 0), Lashes | Freckles,
        hair => hair.Mop(flick: 0).StraightFringe().TwinTails())
    { Stature = 0.94f, Girth = 0.9f, EyeSize = 1.05f };

    /// <summary>
    /// Stature is left out, so it stays at its default while girth and cheeks are narrowed.
    /// </summary>
    public static readonly Person Gothra = new(0xF6E0DA, 0x41286B, 0xC56BF0, 0xA24BE0, new(0.42f, 0.06f, 0.1f, -0.26f), Lashes | Mole,
        hair => hair.Cropped().StraightFringe().SideLocks(-66, 0.1f).Mane(2.3f, 0))
    { Girth = 0.9f, Cheeks = 0.97f };

    public static readonly Person Vellan = new(0xE3B48C, 0xB8BDD4, 0xFFFFFF, 0xC8452F, new(0.28f, 0.3f, 0.1f, 0.3f), BushyBrows,
        hair => hair.Mop(nape: -48, flick: 0.4f).SweptFringe().SideLocks(-30, 0.4f))
    { Stature = 1.05f, Cheeks = 0.96f, EyeSize = 0.94f };

    public static readonly Person Tsarun = new(0x8C5638, 0xF1ECFA, 0xBFD9FF, 0xE0A52E, new(0.18f, -0.1f, 0.45f, 0), Lashes,
        hair => hair.Cropped().PartedFringe().SideLocks(-55, 0.25f).Mane(2, 0.2f))
    { Stature = 1.05f, Girth = 0.92f };

    /// <summary>
    /// The tallest of the cast at 1.13. The moustache is part of the hair chain, not one of the
    /// marks.
    /// </summary>
    public static readonly Person Morvane = new(0xF2D6C2, 0x585470, 0xE6E6F2, 0x62B52E, new(0.36f, 0.42f, 0.8f, -0.2f), None,
        hair => hair.Mop().Tufts().Moustache())
    { Stature = 1.13f, Girth = 0.95f, Nose = 1.6f };

    public static readonly Person Baker = new(0xAE7048, 0x3D2629, 0x3D2629, 0x7A4420, new(0, -0.05f, 0.9f, 0), Lashes,
        hair => hair.Cropped().PartedFringe().Puffs(0.46f))
    { Stature = 0.94f, Girth = 1.3f };

    /// <summary>
    /// Holds two extremes of the cast, the largest nose at 1.9 and the smallest eyes at 0.82.
    /// </summary>
    public static readonly Person Fisher = new(0xF0B898, 0xE8E8F0, 0xE8E8F0, 0x4F8FD6, new(0.3f, -0.1f, 0.1f, 0), BushyBrows,
        hair => hair.Cropped().Beard())
    { Stature = 1.04f, Girth = 1.22f, Nose = 1.9f, EyeSize = 0.82f };

    public static readonly Person Postie = new(0xD9A070, 0x5A3222, 0x5A3222, 0x4E7A3C, new(0.08f, 0, 0.8f, 0.1f), None,
        hair => hair.Mop().SweptFringe().Moustache())
    { Stature = 1.1f, Girth = 0.92f, Nose = 1.4f, EyeSize = 0.9f };

    public static readonly Person Granny = new(0xFAD8C4, 0xCFC6E6, 0xFFFFFF, 0x7A8FD0, new(0.22f, -0.2f, 0.5f, 0), Lashes,
        hair => hair.Curls().Topknot())
    { Stature = 0.9f, Girth = 1.15f, EyeSize = 0.88f };
}
