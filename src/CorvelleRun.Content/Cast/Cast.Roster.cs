/*
 * Holds the cast as data: Roster lists the playable figures and Neighbours the townsfolk. Both run
 * once, from the static initialisers of All and Townsfolk in this partial class. A Roster row goes
 * through Hero or Self, which turn it into a CastMember, while a Neighbours row builds its
 * FigureModel directly. Bare names such as Corvelle come from the imported Characters, and Shorts
 * or Everyday from the imported Cut. Each row ends in a function that dresses the figure through a
 * Tailor and is kept with its look.
 */
using static CorvelleRun.Content.Cut;
using static CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

// A row for each figure: who it is, its voice in hertz and its stance; then the colours of its suit, legs, bib, trim, boots, cloth
// and accent; then what it wears.
public static partial class Cast
{
    /// <summary>
    /// The position of a row becomes its place in the hero selection through LoadingList, so
    /// inserting one shifts those after it. A character may have one row, as Of looks figures up by
    /// it. A hero, its everyday self and its festival costumes repeat the same person and pitch, so
    /// change them together: Avelric's five rows all say 265. The seven colours are plain numbers,
    /// and swapping two still compiles. A Dye in the clothing points back into them: Shellmar's
    /// beak takes Trim, 0xFFC53D, and Boots, 0xFF7A2B.
    /// </summary>
    static CastMember[] Roster() =>
    [
        // The magpie.
        Hero(Corvelle, People.Tamsilde, 370, Stance.Cheer, Emblems.Feather,
            new(0x17C4BA, 0x17B8B0, 0xFFFFFF, 0xFFC53D, 0xFFFFFF, 0x0C7F96, 0xFFFFFF),
            wear => wear.Goggles().Scarf().FeatherCape(2, 1.85f)),
        Self(Tamsilde, People.Tamsilde, 370, Stance.Wave, Snacks.Cookie, Shorts,
            new(0xFFC93C, 0x3F7FD9, 0xFFFFFF, 0x17B8B0, 0xFF6B5E, 0x17B8B0, 0x0C7F96),
            wear => wear.Pocket().Backpack(Emblems.Feather)),

        // The owl.
        Hero(Umbrix, People.Avelric, 265, Stance.Ready, Emblems.Bolt,
            new(0x5F55DA, 0x4A42B4, 0xFFE3AE, 0xFFA826, 0xFFA826, 0x2B2672, 0xFFA826),
            wear => wear.Hood().EarTufts().BirdEyes().Beak(0.42f, 0.2f, droop: 0.35f, tall: 1).FeatherCape(3, 3.1f, 0.62f)),
        Self(Avelric, People.Avelric, 265, Stance.Point, Snacks.Pretzel, Everyday,
            new(0x8A7BF0, 0xC99A5B, 0xFFF6E3, 0xFFE3AE, 0x5A3FD6, 0x9A5B34, 0xFFA826),
            wear => wear.Spectacles().Buttons().Satchel()),

        // The kingfisher.
        Hero(Vixarra, People.Orlessa, 395, Stance.Point, Emblems.Fish,
            new(0x1E90F5, 0x1668D0, 0xFF9A3C, 0xFF8A2B, 0xFF8A2B, 0x1450B4, 0x6FF0FF),
            wear => wear.Helmet().BirdEyes(0.3f).Beak(1.4f, 0.34f, 0.3f, tall: 0.8f).Crest(1.15f, Dye.Accent, Dye.Suit)
                .Wings(2.8f, 58, Dye.Cloth, Dye.Suit)),
        Self(Orlessa, People.Orlessa, 395, Stance.Ready, Snacks.IceLolly, Shorts | ShortSleeves,
            new(0xFF9A3C, 0x2B5FB8, 0xFFF6E3, 0xFFF6E3, 0x2FB7F0, 0x8FD3F5, 0xFF6B5E),
            wear => wear.BrimmedHat(1.42f, 0.28f).Stripes().Slung(0.07f, 0.16f)),

        // The flamingo.
        Hero(Hivelle, People.Velline, 420, Stance.Crane, Emblems.Heart,
            new(0xFF6FA5, 0xFFB3CC, 0xFFE6EE, 0xFFE6EE, 0xE83E86, 0xFF8FB8, 0x47305C),
            wear => wear.BirdNeck(Dye.Suit, Dye.Bib).Tutu().Ruff(Dye.Cloth).TailFeathers(1.9f, 0.8f, Dye.Boots, Dye.Accent, Dye.Boots)),
        Self(Velline, People.Velline, 420, Stance.Dancer, Snacks.Cupcake, ShortSleeves,
            new(0xB9EBD8, 0xFFE6EE, 0xFFFFFF, 0xFF8FB8, 0xFF8FB8, 0xFF9FC2, 0xE83E86),
            wear => wear.Bow(38, 0.62f).Skirt(0.6f).Scarf(2.4f)),

        // The puffin.
        Hero(Shellmar, People.Tobrin, 240, Stance.Flex, Emblems.Anchor,
            new(0x343A5E, 0x343A5E, 0xFFFFFF, 0xFFC53D, 0xFF7A2B, 0x4B5485, 0xFFFFFF),
            wear => wear.Hood(marks: Dye.Bib).BirdEyes(0.27f).Beak(0.95f, 0.42f, 0.05f, Dye.Trim, Dye.Boots, tall: 1.1f)
                .Wings(2.1f, 52, Dye.Cloth, Dye.Suit)
                .TailFeathers(1.1f, 0.45f, Dye.Bib, Dye.Boots, Dye.Bib)),
        Self(Tobrin, People.Tobrin, 240, Stance.Wave, Snacks.Doughnut, Everyday,
            new(0x3C9A6A, 0x45508C, 0xFFF6E3, 0xFFF6E3, 0xFFC53D, 0xE8503F, 0xE8503F),
            wear => wear.BobbleHat().Stripes().Scarf(2.8f, Dye.Accent)),

        // The parrot.
        Hero(Harequin, People.Quilla, 440, Stance.Cheer, Emblems.Note,
            new(0xF03B3B, 0x2F7DF0, 0xFFE04A, 0xFFE04A, 0x35C45A, 0x35C45A, 0x2F7DF0),
            wear => wear.Mask(Dye.Bib).Crest(1.6f, Dye.Suit, Dye.Trim, Dye.Accent).Wings(3, 64, Dye.Cloth, Dye.Trim, Dye.Suit)
                .TailFeathers(2.5f, 0.5f, Dye.Accent, Dye.Suit, Dye.Accent)),
        Self(Quilla, People.Quilla, 440, Stance.Cheer, Snacks.Melon, ShortSleeves,
            new(0xFFE04A, 0x3F8FE8, 0xFFFFFF, 0xF03B3B, 0x35C45A, 0xF03B3B, 0x35C45A),
            wear => wear.Beret().Dungarees().Slung(0.12f, 0.3f)),

        // The heron.
        Hero(Serpilo, People.Merrin, 190, Stance.Crane, Emblems.Lily,
            new(0x6F9EE0, 0x3F5494, 0xFFF0BE, 0xFFC53D, 0xFFC53D, 0x4F7CCF, 0xF4F8FF),
            wear => wear.ReedHat().Streamers(Dye.Legs).Ruff(Dye.Accent, 1.1f).FeatherCape(2, 3.3f, 0.5f)),
        Self(Merrin, People.Merrin, 190, Stance.Shy, Snacks.Pear, Everyday,
            new(0x5FBE8C, 0x5A6CB0, 0xF4F8FF, 0xFFC53D, 0xA9683F, 0xE8B860, 0xC4742E),
            wear => wear.Cap(0).Buttons().Backpack(Emblems.Lily)),

        // The cormorant.
        Hero(Draklin, People.Sorenna, 320, Stance.Prowl, Emblems.Drop,
            new(0x1D7A62, 0x17504E, 0xC8F7DC, 0xFFD43B, 0xFFD43B, 0x173F48, 0x3FE0B0),
            wear => wear.DivingMask().Tanks(haveNozzles: false).Wings(3.1f, 76, Dye.Cloth, Dye.Suit)),
        Self(Sorenna, People.Sorenna, 320, Stance.Flex, Snacks.IceCream, Shorts | ShortSleeves,
            new(0x2FD0B0, 0x23506E, 0xFFFFFF, 0xFFFFFF, 0xFFD43B, 0x23506E, 0xFF5A4A),
            wear => wear.Headband(Dye.Boots).SwimRing()),

        // The pelican.
        Hero(Gorrak, People.Brask, 135, Stance.Flex, Emblems.Shell,
            new(0xFFF3DE, 0x4A76B8, 0x4A76B8, 0xFFB52E, 0xFF9440, 0xFFFFFF, 0x39447F),
            wear => wear.Helmet().BirdEyes(0.32f).Beak(1.3f, 0.6f, 0.2f, Dye.Trim, Dye.Boots, tall: 0.42f).Pouch().Pauldrons(Dye.Legs)
                .FeatherCape(3, 2.3f, 0.6f)),
        Self(Brask, People.Brask, 135, Stance.Ready, Snacks.Loaf, ShortSleeves,
            new(0x6FB4F0, 0x5A5478, 0xFFF6E3, 0xFFB52E, 0x9A5B34, 0xFFFFFF, 0xFFB52E),
            wear => wear.Toque().Apron()),

        // The swift.
        Hero(Aerolan, People.Pixor, 345, Stance.Point, Emblems.Arrow,
            new(0x9BE02E, 0x5B4A44, 0x4A3C3A, 0xFFFFFF, 0xFF7A2B, 0x6B5248, 0xD4FF5C),
            wear => wear.Helmet().Fin().TempleWings(0.9f).ScytheWings().TailFeathers(1.7f, 1.5f, Dye.Suit, Dye.Suit)),
        Self(Pixor, People.Pixor, 345, Stance.Prowl, Snacks.Popcorn, Shorts | ShortSleeves,
            new(0x8FD62E, 0x6B5248, 0xFFFFFF, 0x3A3F66, 0xFF7A2B, 0xFF7A2B, 0x7B61FF),
            wear => wear.Cap(180).Headphones().Skateboard()),

        // The tern.
        Hero(Stingara, People.Yselle, 410, Stance.Salute, Emblems.Sail,
            new(0xF6F9FF, 0xB8C6E0, 0xE8343C, 0xE8343C, 0xE8343C, 0xB8C6E0, 0x2A2F52),
            wear => wear.Helmet(Dye.Accent, Dye.Suit).BirdEyes(0.28f).Beak(1.1f, 0.3f, 0.3f, tall: 0.8f)
                .Wings(3.5f, 84, Dye.Cloth, Dye.Suit)
                .TailFeathers(2.5f, 2.4f, Dye.Suit, Dye.Suit)),
        Self(Yselle, People.Yselle, 410, Stance.Salute, Snacks.Apple, Shorts,
            new(0xF6F9FF, 0x2F4A9E, 0xFFFFFF, 0xE8343C, 0xE8343C, 0x2F4A9E, 0x2F4A9E),
            wear => wear.SailorHat().Neckerchief().Skirt(0.55f)),

        // The starling.
        Hero(Amethra, People.Gothra, 300, Stance.Scheme, Emblems.Gem,
            new(0x9A4BE0, 0x3A2A6E, 0xD9FFF0, 0xFFE27A, 0x3A2A6E, 0x4A2C9A, 0x35E0B8),
            wear => wear.PointedHat().Cloak(3.1f, Emblems.Star)),
        Self(Gothra, People.Gothra, 300, Stance.Shy, Snacks.Lollipop, Everyday,
            new(0x463A6E, 0xB58AE8, 0xC9A8F5, 0xFFFFFF, 0x352C52, 0x463A6E, 0x35E0B8),
            wear => wear.Bow(0, 1.15f).Stripes().Skirt(0.85f)),

        // The rook.
        Hero(Crowvald, People.Vellan, 205, Stance.Ready, Emblems.Tower,
            new(0x4A4A78, 0x34345A, 0xD8385A, 0xE4E8FA, 0xC9CFE6, 0x3C3C68, 0xD8385A),
            wear => wear.Helmet(Dye.Cloth, Dye.Accent).Turret().Beak(0.9f, 0.34f, 0.35f, tall: 0.8f).Ruff(Dye.Accent, 1.6f)
                .FeatherCape(3, 3.2f, 0.58f)),
        Self(Vellan, People.Vellan, 205, Stance.Scheme, Snacks.Cheese, Everyday,
            new(0xA82E48, 0x44445E, 0xF4F4FA, 0x44445E, 0x3A2E34, 0x3F7F6A, 0x4F74C9),
            wear => wear.Buttons().Books()),

        // The swan.
        Hero(Wyrmelle, People.Tsarun, 340, Stance.Dancer, Emblems.Crown,
            new(0xFFFFFF, 0xDCE8FF, 0x7FB8FF, 0xFFC53D, 0xFFC53D, 0xD2E4FF, 0x8FC4FF),
            wear => wear.Tiara(Emblems.Crown).TempleWings(0.7f, Dye.Suit).Skirt(0.6f).Wings(3.7f, 112, Dye.Cloth, Dye.Suit, Dye.Cloth)),
        Self(Tsarun, People.Tsarun, 340, Stance.Wave, Snacks.Cherries, Shorts | ShortSleeves,
            new(0xFFE9A8, 0xFFE9A8, 0xFFFFFF, 0xFFFFFF, 0x7FB8FF, 0xFFD978, 0x5FA0F5),
            wear => wear.BrimmedHat(1.95f, 0.14f).Skirt(1, Dye.Accent)),

        // Festival costumes.
        Hero(Duskara, People.Tamsilde, 370, Stance.Prowl, Emblems.Moon,
            new(0xFF7A52, 0x6A2C78, 0x52246A, 0xFFD978, 0x6A2C78, 0x7A2E84, 0xFF9A52),
            wear => wear.Mask().Headpiece(Emblems.Moon, 20).Cloak(2.6f, Emblems.Moon)),
        Hero(Starveil, People.Tamsilde, 370, Stance.Dancer, Emblems.Star,
            new(0x2F48B8, 0xDDE6FF, 0x1E2C80, 0xFFDA52, 0xFFDA52, 0x5F7FF0, 0xFFFFFF),
            wear => wear.Tiara(Emblems.Star).Skirt(0.7f).Cloak(3.2f, Emblems.Sparkle).Scarf(3.4f, Dye.Accent)),
        Hero(Sirveil, People.Avelric, 265, Stance.Salute, Emblems.Shield,
            new(0x3F66D0, 0x8792B8, 0xFFF6E3, 0xFFC53D, 0xCFD8EE, 0xD63F45, 0xFFF6E3),
            wear => wear.Helmet(Dye.Boots).Visor().Pauldrons(Dye.Boots).Skirt(0.45f, Dye.Suit).ShieldOnBack()),
        Hero(Nebulynx, People.Avelric, 265, Stance.Point, Emblems.Planet,
            new(0xC44BE0, 0x4A2C8E, 0x2A1E60, 0x5CF0FF, 0xEEF0FF, 0x4A2C8E, 0x5CF0FF),
            wear => wear.Hood(marks: Dye.Accent).CatEars(isTufted: true).Headphones().Tanks(haveNozzles: true)),
        Hero(Prowlette, People.Avelric, 265, Stance.Prowl, Emblems.Paw,
            new(0xFF9A2E, 0xFF9A2E, 0xFFF0D6, 0xE8453C, 0xFFF0D6, 0x8A4420, 0xFFF0D6),
            wear => wear.Hood().CatEars(isTufted: false).Whiskers().CatTail(3).Scarf(2)),
        Hero(Jewelwing, People.Orlessa, 395, Stance.Cheer, Emblems.Flower,
            new(0x1FC878, 0x128A78, 0xC9F8FF, 0xFF7FD0, 0x8A5CF0, 0x128A78, 0xFF7FD0),
            wear => wear.Antennae().Mask(Dye.Boots).Skirt(0.4f, Dye.Boots).GlassWings()),

        Hero(Morvane, People.Morvane, 150, Stance.Scheme, Emblems.Cog,
            new(0x1E8A5A, 0x35304C, 0x7D2A4A, 0xE3AC45, 0xB8803A, 0x176B46, 0xC07BFF),
            wear => wear.TallHat().Monocle().CoatTails().Cane()),
    ];

    /// <summary>
    /// These rows bypass Self, so nothing adds Everyday for them: each has to name it, as the
    /// Postie does with Everyday | Shorts, whereas Self accepts Shorts alone. The colours follow
    /// the same order as in Roster. A townsperson has a name and a look but no voice, stance or
    /// token, and isn't in All, so Of can't find one and neither LoadingList nor AddTo includes
    /// one. Give a figure that must be playable a row in Roster instead.
    /// </summary>
    static FigureModel[] Neighbours() =>
    [
        new("Baker", new(People.Baker, Everyday, new(0xFF7F6E, 0x5C9FE0, 0xFFF6E3, 0xFFE08A, 0xB5703F, 0xFFFFFF, 0x93E3BE),
            wear => wear.Toque().Skirt(0.8f, Dye.Suit).Apron())),
        new("Fisher", new(People.Fisher, Everyday, new(0x3F66A8, 0xFFC53D, 0xFFFFFF, 0xFFF6E3, 0x2F6A52, 0xFFC53D, 0xE8920F),
            wear => wear.BrimmedHat(1.5f, 0.22f).Dungarees())),
        new("Postie", new(People.Postie, Everyday | Shorts, new(0x4F8FD6, 0x2A3470, 0xFFFFFF, 0xFFC53D, 0x3A2E34, 0xD63F45, 0x2A3470),
            wear => wear.Cap(0).Buttons().Satchel())),
        new("Granny", new(People.Granny, Everyday, new(0xC9A0E8, 0xF0D8C8, 0xFFF6E3, 0xFFF6E3, 0x7A5A8A, 0x5FA88C, 0xD6608A),
            wear => wear.Spectacles().Buttons().Skirt(1.1f))),
    ];
}
