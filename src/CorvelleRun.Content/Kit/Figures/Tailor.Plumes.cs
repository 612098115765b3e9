/*
 * Models the headgear of heroes: a hood and a helmet, then parts that go over them, such as eyes,
 * beaks, crests and visors. Hood and Helmet each set a flag that the hair methods and BirdEyes
 * read, so they come first in a chain. Parts fixed to the head go through OnHead, and those that
 * trail or sway go through Hang or HangPair with a Dangle. Places are often given as Scalp angles,
 * with a radius above 1 that decides how far a part stands off the head and so what it clears.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

// What heroes wear on their heads.
public sealed partial class Tailor
{
    static readonly Color lens = Color.Hex(0x6FE3FF);

    public Tailor Goggles() => OnHead(kit =>
    {
        // The strap runs from yaw -100 to 100 and climbs from pitch 8 at the ears to 52 over the
        // brow, where the glasses sit farther out, at radius 1.24.
        kit.Sweep(t => Scalp(t * 200 - 100, 8 + Sin(t * PI) * 44, 1.12f), _ => 0.12f, _ => Palette.Ink * 1.6f,
            Vector3.UnitY + front, 0.6f, 12, 4);
        kit.BothSides(() =>
        {
            using var placed = kit.At(Scalp(29, 53, 1.24f), new(52, 18, 0));
            kit.Ring(default, 0.3f, 0.09f, trim, 14);
            using (kit.With(new(Gloss: 1))) kit.Ball(default, new Vector3(0.3f, 0.13f, 0.3f), lens, 10);
        });
    });

    /// <summary>Covers all but the face, with rows of small feathers down the back.</summary>
    public Tailor Hood(Dye dye = Dye.Suit, Dye marks = Dye.Cloth)
    {
        // This flag, not isHatted, is set, so most hairstyles later in the chain add nothing,
        // while a fringe still shows in the opening.
        isHooded = true;
        return OnHead(kit =>
        {
            // The lathe turns about its upright axis; tipping it by 96 degrees points that axis
            // forward. The closed end at -1.3 becomes the back of the head and the open end at 0.6
            // the rim round the face.
            using (kit.At(new(0, 0.04f, 0), new(96, 0, 0)))
            {
                kit.Lathe(default, this[dye], 20, (0, -1.3f), (0.6f, -1.12f), (1.05f, -0.65f), (1.24f, -0.05f), (1.18f, 0.35f), (1, 0.6f));
                kit.Ring(new(0, 0.6f, 0), 0.97f, 0.09f, trim, 20);
            }
            using var finish = kit.With(fine);
            // Three staggered rows of one, two and three feathers. Each lies 26 degrees down the
            // head and lifts by 0.1 towards its tip, so that it covers the root of the row below.
            foreach (var (yaw, pitch) in new[] { (180, 62), (160, 30), (200, 30), (142, 0), (180, 2), (218, 0) })
                kit.Feather(t => Scalp(yaw, pitch - t * 26, 1.25f + t * 0.1f), 0.17f, this[marks], Scalp(yaw, pitch - 13, 1), steps: 5);
        });
    }

    /// <summary>A close cap over the top and back of the head.</summary>
    public Tailor Helmet(Dye dye = Dye.Suit, Dye rim = Dye.Trim)
    {
        // A helmet counts as a hat, not a hood, so hair still shows below its rim.
        isHatted = true;
        return OnHead(kit =>
        {
            using var placed = kit.At(new(0, 0.26f, -0.14f), new(-22, 0, 0));
            kit.Lathe(default, this[dye], 20, (1.14f, 0), (1.19f, 0.2f), (1.08f, 0.58f), (0.8f, 0.9f), (0.42f, 1.08f), (0, 1.13f));
            kit.Ring(default, 1.14f, 0.09f, this[rim], 20);
            // The pitch goes on past 90, which carries the ridge over the crown and down the back,
            // to 175 degrees.
            using (kit.With(fine))
                kit.Sweep(t => Scalp(0, 35 + t * 140, 1.17f + t * 0.05f), _ => 0.06f, _ => this[rim], Vector3.UnitX, 3, 9, 4);
        });
    }

    /// <summary>A bird's two round eyes, on a hood or a helmet.</summary>
    public Tailor BirdEyes(float size = 0.36f) => OnHead(kit => kit.BothSides(() =>
    {
        // Larger eyes move outwards so that they do not meet: at 0.36 the centre is at 0.504 and
        // the inner edge 0.144 from the middle. They stand farther forward on a hood than on a
        // helmet.
        using var placed = kit.At(new(0.36f + size * 0.4f, 1.16f, isHooded ? 0.62f : 0.56f), new(-18, 16, 0),
            new(size, size * 0.95f, 0.18f));
        kit.Ball(default, 1, white, 14);
        kit.Paint(6, trim, Oval(0, 0, 0.7f, 0.7f, 12));
        kit.Paint(12, Palette.Ink, Oval(0, 0, 0.44f, 0.44f, 10));
    }));

    /// <summary>A beak that stands out over the brow like the peak of a cap.</summary>
    public Tailor Beak(float length, float width, float droop = 0, Dye dye = Dye.Trim, Dye? tip = null, float tall = 0.55f) => OnHead(kit =>
        kit.Sweep(Curve(new(0, 0.8f, 0.6f), new(0, 0.92f, 0.8f + length * 0.7f), new(0, 0.8f - droop, 0.85f + length)), t => width * (0.06f
            + Pow(Max(1 - t * t, 0), 0.8f)), t => t > 0.6f ? this[tip ?? dye] : this[dye], Vector3.UnitY + front * 0.3f, tall, 8, 8));

    public Tailor EarTufts() => OnHead(kit => kit.BothSides(() =>
        kit.Feather(Curve(new(0.3f, 1.1f, 0.1f), new(1, 1.1f, 0.1f), new(1.35f, 1.85f, 0)), 0.33f, suit, front, trim)));

    /// <summary>A row of feathers over the crown, fanned out a little so that it shows from behind.</summary>
    public Tailor Crest(float length, params Dye[] dyes) => OnHead(kit =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Feathers lean out by up to 0.72 to each side, and the outermost reach 0.72 of the
            // length.
            float fan = (i - 2) * 0.36f, reach = length * (1 - Abs(i - 2) * 0.14f);
            // Dyes are taken from the middle outwards, so both halves match, and a short list
            // starts over. At least one dye is needed, since an empty list would divide by zero.
            kit.Feather(Curve(new(fan * 0.4f, 1, 0.15f), new(fan * reach * 0.6f, 1.1f + reach * 0.8f, 0), new(fan * reach * 1.2f, 1 + reach,
                -reach * 0.75f)), 0.24f, this[dyes[Math.Abs(i - 2) % dyes.Length]], front + Vector3.UnitY, squash: 0.6f, steps: 8);
        }
    });

    /// <summary>Three feathers swept back from each temple.</summary>
    public Tailor TempleWings(float length, Dye dye = Dye.Cloth) => OnHead(kit => kit.BothSides(() =>
    {
        // The three feathers of a side share a root and fan out by height: their tips rise by 0.9,
        // 0.48 and 0.06 of the length.
        for (int i = 0; i < 3; i++)
            kit.Feather(Curve(new(1, 0.35f, 0.2f), new(1.35f, 0.5f - i * 0.1f, 0), new Vector3(1.2f, 0.4f, 0) + new Vector3(0.55f,
                0.9f - i * 0.42f, -0.55f) * length), 0.18f, this[dye], new(0.6f, 0, 1), accent, steps: 7);
    }));

    /// <summary>Two long, thin feathers that stream from the back of the head.</summary>
    public Tailor Streamers(Dye dye) =>
        HangPair(new(Bone.Head, new(0.3f, 0.3f, -1.1f), 2.6f, new(10, 0, 32), new(48, 0, 52)) { Give = 1.3f },
            kit => kit.Feather(Down(2.6f, aside: 0.6f), 0.17f, this[dye], front, accent, 0.6f));

    /// <summary>A long-necked bird's head that rises from the crown.</summary>
    public Tailor BirdNeck(Dye dye, Dye bill) => OnHead(kit =>
    {
        using var placed = kit.At(new(-0.1f, 1.02f, 0.35f), new(0, -65, 0));
        kit.Ball(new(0, 0.05f, -0.15f), new Vector3(0.36f, 0.26f, 0.52f), this[dye], 10);
        // The sine makes nearly one full turn, 5.6 radians, which bends the neck into an S as it
        // climbs 1.15 and thins from 0.17 to 0.12.
        kit.Sweep(t => new(0, t * 1.15f, 0.12f + Sin(t * 5.6f) * 0.22f), t => 0.17f - t * 0.05f, _ => this[dye], Vector3.UnitX, 1, 10);
        kit.Ball(new(0, 1.22f, 0.08f), 0.23f, this[dye], 10);
        kit.Feather(Curve(new(0, 1.24f, 0.2f), new(0, 1.28f, 0.62f), new(0, 0.92f, 0.66f)), 0.12f, this[bill],
            Vector3.UnitX, dark, 0.9f, 7);
        using (kit.With(default)) kit.BothSides(() => kit.Ball(new(0.2f, 1.28f, 0.13f), 0.05f, dark, 6));
    });

    public Tailor DivingMask() => OnHead(kit =>
    {
        using (kit.At(Scalp(0, 40, 1.22f), new(-36, 0, 0)))
        {
            kit.Box(default, new(1.35f, 0.66f, 0.3f), trim, 0.14f);
            // The glass is pushed forward by 0.08, so its face at 0.2 stands out from the frame's
            // at 0.15.
            using (kit.With(new(Gloss: 1))) kit.Box(front * 0.08f, new(1.08f, 0.42f, 0.24f), lens, 0.1f);
        }
        // The snorkel is placed in head space, outside the mask's tilt, and is not mirrored, so
        // there is one.
        kit.Tube(Curve(new(0.85f, -0.55f, 0.55f), new(1.5f, -0.4f, 0), new(1.28f, 1.5f, -0.15f)), 0.11f, accent);
        kit.Ball(new(1.28f, 1.55f, -0.15f), 0.19f, trim, 8);
    });

    public Tailor Fin() => OnHead(kit =>
    {
        // A slab is drawn in the plane that faces front. The quarter turn sets it edge on, so that
        // the fin runs from front to back along the middle of the head.
        using (kit.Turned(0, 90, 0)) kit.Slab([new(-0.6f, 1.1f), new(1.1f, 0.5f), new(1.9f, 1.65f), new(0.3f, 1.7f)], 0.22f, trim, 0.08f);
    });

    public Tailor Tiara(Emblem jewel) => OnHead(kit =>
    {
        using var finish = kit.With(shiny);
        kit.Sweep(t => Scalp(t * 170 - 85, 26 + Sin(t * PI) * 26, 1.19f), _ => 0.09f, _ => trim, Vector3.UnitY + front, 0.8f, 10, 5);
        // The yaws skip the middle, which is left for the large jewel. Pitch falls with distance,
        // to about 50 at 32 degrees and 45 at 56, to follow the band's arch.
        foreach (int yaw in (int[])[-56, -32, 32, 56]) kit.Ball(Scalp(yaw, 58 - Abs(yaw) * 0.24f, 1.29f), 0.11f, accent, 6);
        using (kit.At(Scalp(0, 62, 1.52f), new(-10, 0, 0), new(0.46f))) jewel(kit, trim);
    });

    /// <summary>A battlemented turret for a crown.</summary>
    public Tailor Turret() => OnHead(kit =>
    {
        using var placed = kit.At(new(0, 1.1f, -0.25f), new(-10, 0, 0));
        kit.Lathe(default, trim, 12, (0.62f, 0), (0.5f, 0.55f), (0.7f, 0.68f), (0.7f, 0.85f), (0, 0.85f));
        // Each block spans 0.81 to 1.13, so it sinks 0.04 into the rim at 0.85 and leaves no gap.
        Around(kit, 6, 0, 300, _ => kit.Box(new(0, 0.97f, 0.56f), new(0.36f, 0.32f, 0.24f), trim, 0.05f));
        kit.FrontDecal(0.6f, Palette.Ink, Archway(0, 0.22f, 0.2f, 0.34f));
    });

    public Tailor CatEars(bool isTufted) => OnHead(kit => kit.BothSides(() =>
    {
        // Depth is scaled to 0.55, which flattens the round lathe into an ear.
        using var placed = kit.At(new(0.72f, 0.92f, -0.05f), new(0, 0, -24), new(1, 1, 0.55f));
        kit.Lathe(default, suit, 10, (0.48f, -0.1f), (0.44f, 0.3f), (0.24f, 0.72f), (0, 0.95f));
        if (isTufted) kit.Feather(t => new(0, 0.8f + t * 0.65f, 0), 0.1f, accent, front, squash: 1.5f, steps: 5);
        using (kit.With(default)) kit.Ball(new(0, 0.36f, 0.3f), new Vector3(0.2f, 0.3f, 0.16f), bib, 8);
    }));

    /// <summary>
    /// Expression is used for its painted finish; passing Bone.Head keeps the whiskers on the head
    /// instead of tying them to one expression.
    /// </summary>
    public Tailor Whiskers() => Expression(Bone.Head, kit => kit.BothSides(() =>
    {
        for (int i = 0; i < 2; i++) Stroke(kit, t => new(0.46f + t * 0.3f, -0.42f - i * 0.08f + t * (0.07f - i * 0.07f)), 0.015f, steps: 3);
    }));

    /// <summary>
    /// The stalk is modelled hanging down, like other dangling parts, and a rest angle of 158
    /// degrees turns it up to stand on the head.
    /// </summary>
    public Tailor Antennae() =>
        HangPair(new(Bone.Head, new(0.35f, 1, 0.25f), 1.3f, new(8, 0, 158), new(-22, 0, 160)) { Links = 2, Give = 0.8f }, kit =>
        {
            kit.Tube(Down(1.15f, -0.3f), 0.05f, cloth, 5, 4);
            using (kit.With(shiny)) kit.Ball(new(0, -1.25f, 0), 0.2f, accent, 8);
        });

    /// <summary>A knight's raised visor and plume, for over a helmet.</summary>
    public Tailor Visor()
    {
        // The result can be dropped because OnHead adds to this same Tailor; the plume is then
        // hung on it and returned.
        OnHead(kit =>
        {
            using var finish = kit.With(new(Outline: 1, Gloss: 1));
            kit.Sweep(t => Scalp(t * 190 - 95, 14 + Sin(t * PI) * 32, 1.26f + Sin(t * PI) * 0.12f), t => 0.12f + Sin(t * PI) * 0.2f,
                _ => boots, front + Vector3.UnitY, 0.4f, 12);
            // Replaces the glossy finish for the rest of the callback, so the slits are plain.
            using var plain = kit.With(default);
            // The squares of i lower the outer slits and shorten them: the middle one spans pitch
            // 39 to 52, the outer ones 37.4 to 49.6, under the visor's arch.
            for (int i = -2; i <= 2; i++)
                kit.Rod(Scalp(i * 14, 39 - i * i * 0.4f, 1.48f), Scalp(i * 16, 52 - i * i * 0.6f, 1.47f), 0.04f, Palette.Ink, 4);
        });
        return Hang(new(Bone.Head, new(0, 1.3f, -0.4f), 2.1f, new(0, 62, 140), new(0, 70, 118)), kit =>
        {
            // The three feathers share a root and spread sideways by i * t * 0.5. The outer two
            // also sweep 1.3 back, against 1 for the middle one.
            for (int i = -1; i <= 1; i++)
                kit.Feather(t => new(Sin(t * PI) * 0.4f - t * t * (1 + Abs(i) * 0.3f), -2 * t, i * t * 0.5f), 0.36f,
                    i == 0 ? accent : cloth, front, null, 0.8f, 9);
        });
    }

    /// <summary>A big sign that stands on the head.</summary>
    public Tailor Headpiece(Emblem emblem, float turn) => OnHead(kit =>
    {
        // The sign stands off centre, and turn rolls it in its own plane. The emblem is drawn by
        // the caller's function, always in trim.
        using (kit.At(new(-0.55f, 1.5f, 0.3f), new(-6, 0, turn), new(0.85f)))
        using (kit.With(new(Outline: 1, Gloss: 0.8f)))
            emblem(kit, trim);
    });
}
