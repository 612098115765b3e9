/*
 * Builds the head's face and the things worn on it. Face models the lasting features on the head,
 * then gives each eye state and each mouth a bone of its own through Expression. Flat shapes go
 * through kit.Paint, whose layer number decides what covers what, while lines are swept just above
 * the skin by Stroke. The mood of the person, read as lid, frown, open and smirk, shapes the
 * brows, open eyes and smile. The public methods add masks, glasses and beards, placed by the same
 * eye constants or by Scalp angles.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

// Faces are painted in layers: blush, then a mask, then the eyes.
public sealed partial class Tailor
{
    /// <summary>
    /// Places on a head of radius 1 centred on the origin, the size of the skin ball in Features.
    /// EyeX is for one side; the other eye comes from a mirror or a sign.
    /// </summary>
    const float EyeX = 0.39f, EyeY = -0.06f, MouthY = -0.51f;

    static readonly Finish painted = new(Glow: 0.85f);
    static readonly Color gums = Color.Hex(0x6B1F35), tongue = Color.Hex(0xFF7F86);

    void Face()
    {
        OnHead(Features);
        // Open eyes are built side by side with a sign instead of BothSides, because a mirror
        // would also flip the highlights, which must sit on the same side in both eyes.
        Expression(Bone.OpenEyes, kit => Array.ForEach(sides, side => OpenEye(kit, side)));
        Expression(Bone.ShutEyes, kit => kit.BothSides(() =>
            Stroke(kit, t => new(EyeX + (t - 0.5f) * 0.42f, EyeY - 0.06f + Sin(t * PI) * 0.14f), 0.045f, steps: 7)));
        // A spiral: the angle reaches 11 radians, about one and three quarter turns, while the
        // radius grows from 0.03 to 0.24.
        Expression(Bone.DizzyEyes, kit => kit.BothSides(() =>
            Stroke(kit, t => new Vector2(EyeX, EyeY) + new Vector2(Cos(t * 11), Sin(t * 11)) * (0.03f + t * 0.21f), 0.03f, steps: 18)));
        Expression(Bone.Smile, Smile);
        Expression(Bone.Gasp, kit =>
        {
            // The gasp has a fixed shape and, unlike Smile, does not read the mood.
            kit.Paint(2, gums, Oval(0, MouthY - 0.07f, 0.13f, 0.14f, 12));
            kit.Paint(3, tongue, Oval(0, MouthY - 0.14f, 0.08f, 0.055f, 10));
        });
    }

    Tailor Expression(Bone bone, Action<MeshKit> model) => OnHead(kit =>
    {
        using (kit.With(painted)) model(kit);
    }, bone);

    /// <summary>
    /// Lifts a flat point onto a sphere: (0.6, 0) gets a depth of 0.8 before scaling. Max holds the
    /// root at 0 for points outside the unit circle, where it would otherwise be NaN.
    /// </summary>
    static Vector3 OnFace(Vector2 point, float radius) => new Vector3(point, Sqrt(Max(1 - point.LengthSquared(), 0))) * radius;

    /// <summary>
    /// A radius of 1.02 keeps the line just above the skin, which would swallow it at 1.
    /// </summary>
    static void Stroke(MeshKit kit, Func<float, Vector2> path, float width, int steps) =>
        kit.Sweep(t => OnFace(path(t), 1.02f), _ => width, _ => dark, front, 0.4f, steps, 4);

    void Features(MeshKit kit)
    {
        var (lid, frown, _, _) = person.Mood;
        using (kit.With(new(Outline: 1, Glow: 0.68f))) kit.Ball(default, 1, skin, 24);
        using (kit.With(new(Outline: 1, Glow: 0.3f)))
            kit.BothSides(() => kit.Ball(new(0.98f, -0.15f, 0.05f), new Vector3(0.16f, 0.22f, 0.14f), skin, 8));
        using (kit.With(new(Glow: 0.3f)))
            kit.Ball(new(0, -0.28f, 0.95f), new Vector3(0.085f, 0.065f, 0.09f) * person.Nose, skin * Color.Hex(0xFFDCD0), 8);

        // The painted finish covers the rest of the method, so the solid head, ears and nose must
        // come before it with finishes of their own.
        using var finish = kit.With(painted);
        // Brow pitch in degrees. A lid of 0.5 lowers it from 21 to 10, and eyes a quarter larger
        // raise it by 4, which keeps the brow clear of the eye.
        float brow = 21 - lid * 22 + (person.EyeSize - 1) * 16, bushy = Has(Marks.BushyBrows) ? 1.6f : 1;
        kit.BothSides(() =>
        {
            kit.Paint(0, Palette.Mix(skin, Palette.Coral, 0.34f), Oval(0.6f, -0.42f, 0.15f, 0.09f, 10));
            // A frown of 1 drops the inner end by 12 degrees and lifts the outer end by 18, as the
            // tilt pivots at t = 0.4.
            kit.Sweep(t => Scalp(11 + t * 28, brow + Sin(t * PI) * 3 + frown * (t - 0.4f) * 30, 1.025f),
                t => (0.052f - t * 0.025f) * bushy, _ => locks * 0.6f, front, 0.5f, 5, 4);
            for (int i = 0; i < 3 && Has(Marks.Freckles); i++)
                kit.Paint(1, skin * Color.Hex(0xCC8868), Oval(0.5f + i * 0.075f, -0.4f - i % 2 * 0.05f, 0.018f, 0.018f, 5));
        });
        // The mole and the plaster stand outside BothSides, so each appears on one cheek only.
        if (Has(Marks.Mole)) kit.Paint(1, dark, Oval(0.42f, -0.52f, 0.024f, 0.024f, 6));
        if (Has(Marks.Plaster)) kit.Paint(2, Palette.Cream, Rectangle(-0.58f, -0.44f, 0.24f, 0.11f, 0.03f));
    }

    void OpenEye(MeshKit kit, int side)
    {
        var (lid, frown, _, _) = person.Mood;
        var iris = Color.Hex(person.Eyes);
        void Layer(int layer, Color colour, float x, float y, float width, float height, float lash = 0, int corners = 16)
        {
            // The lid is a line that cuts off the top of each oval. With no lid or frown it lies
            // at 0.28, just over the white's top at 0.27; a lid of 0.4 cuts at 0.08. Multiplying
            // by side makes a frown slope down towards the nose in both eyes.
            var underLid = Oval(x, y, width, height, corners)
                .Select(p => p with { Y = Min(p.Y, 0.28f - lid * 0.5f + frown * side * p.X + lash) });
            kit.Paint(layer, colour, [.. underLid.Select(p => new Vector2(side * EyeX, EyeY) + p * person.EyeSize)]);
        }

        float inwards = -side * 0.03f;
        // The extra lash height cuts this dark oval 0.06 higher than the layers over it, so a dark
        // rim stays in sight along the lid.
        Layer(2, dark, side * 0.012f, 0.02f, 0.245f, 0.305f, lash: 0.06f);
        Layer(3, white, 0, 0, 0.215f, 0.27f);
        Layer(4, iris * 0.6f, inwards, 0, 0.178f, 0.235f);
        Layer(5, iris * 1.15f, inwards, -0.07f, 0.14f, 0.14f, corners: 12);
        Layer(6, dark, inwards, 0.01f, 0.1f, 0.14f, corners: 12);
        Layer(7, white, inwards - 0.065f, 0.1f - lid * 0.25f, 0.058f, 0.062f, corners: 10);
        Layer(7, white, inwards + 0.07f, -0.1f, 0.026f, 0.026f, corners: 6);
        if (!Has(Marks.Lashes)) return;
        // Follows the lid line near the outer corner, but no higher than 0.24, so that the lashes
        // close with the eye.
        float top = Min(0.24f, 0.3f - lid * 0.5f + frown * 0.2f);
        Vector2[] flick = [new(0.14f, top + 0.02f), new(0.23f, top - 0.14f), new(0.35f, top + 0.03f)];
        kit.Paint(2, dark, [.. flick.Select(p => new Vector2(side * (EyeX + p.X * person.EyeSize), EyeY + p.Y * person.EyeSize))]);
    }

    void Smile(MeshKit kit)
    {
        var (_, _, open, smirk) = person.Mood;
        // Flattens the upper half to a straight lip, then bends it: at x = 0.2 the corner rises by
        // 0.052, plus 0.2 times the smirk on one side and minus it on the other.
        Vector2[] Curved(Vector2[] shape) => [.. shape.Select(p => p with { Y = Min(p.Y, 0) + MouthY + p.X * p.X * 1.3f + p.X * smirk })];
        // A mouth opened less than 0.2 is only a line. Its height of -0.03 is below 0, so Curved
        // does not clip it.
        if (open < 0.2f)
        {
            Stroke(kit, t => Curved([new((t - 0.5f) * 0.42f, -0.03f)])[0], 0.026f, steps: 6);
            return;
        }
        kit.Paint(2, gums, Curved(Oval(0, 0, 0.22f + open * 0.05f, 0.02f + open * 0.23f, 24)));
        kit.Paint(3, tongue, Curved(Oval(0, -open * 0.18f, 0.11f * open, 0.05f * open, 12)));
        kit.Paint(4, white, Curved(Has(Marks.BuckTeeth) ? Rectangle(0, -0.05f, 0.17f, 0.09f, 0.02f) : Oval(0, -0.012f, 0.2f, 0.06f, 16)));
    }

    /// <summary>A mask around the eyes, swept up at its corners.</summary>
    public Tailor Mask(Dye dye = Dye.Cloth) => OnHead(kit => kit.BothSides(() =>
    {
        using (kit.With(new(Glow: 0.5f)))
        {
            // Layer 1 puts the mask over the blush at 0 and under the eyes, which start at 2.
            kit.Paint(1, this[dye], Oval(0.42f, 0, 0.39f, 0.38f));
            kit.Paint(1, this[dye], Rectangle(0, 0.02f, 0.3f, 0.3f));
        }
        using (kit.With(fine))
            kit.Feather(Curve(Scalp(48, -6, 0.99f), Scalp(62, 4, 1.14f), Scalp(66, 26, 1.42f)), 0.16f, this[dye], front, steps: 6);
    }));

    public Tailor Spectacles() => OnHead(kit =>
    {
        using var finish = kit.With(new(Outline: 0.25f));
        kit.BothSides(() =>
        {
            EyeRing(kit, 0.33f, accent);
            kit.Rod(new(0.7f, 0, 0.86f), new(1.02f, 0.04f, 0.15f), 0.035f, accent, 4);
        });
        // The bridge crosses the middle, so it is drawn once, outside BothSides.
        kit.Rod(new(-0.1f, 0, 1.06f), new(0.1f, 0, 1.06f), 0.035f, accent, 4);
    });

    public Tailor Monocle() => OnHead(kit =>
    {
        // There is no mirror here, so only the eye at positive x gets a glass.
        using (kit.With(fine)) EyeRing(kit, 0.31f, trim);
    });

    public Tailor Moustache() => OnHead(kit => kit.BothSides(() =>
    {
        using (kit.With(fine))
            kit.Feather(Curve(new(0, -0.37f, 0.98f), new(0.6f, -0.54f, 0.95f), new(0.88f, -0.2f, 0.85f)), 0.075f,
                locks, front, null, 0.7f, 8);
    }));

    /// <summary>
    /// The middle ball is lowest and largest, at pitch -62 and radius 0.33; the outer two rise to
    /// -35 and shrink to 0.27, up the jaw.
    /// </summary>
    public Tailor Beard() => OnHead(kit => Around(kit, 7, -72, 72, i =>
        kit.Ball(Scalp(0, -62 + Abs(i - 3) * 9, 0.98f), 0.33f - Abs(i - 3) * 0.02f, locks, 8)));

    static void EyeRing(MeshKit kit, float radius, Color colour)
    {
        // A ring lies flat by default, so 90 degrees stands it up to face forward, and 20 more
        // follow the curve of the face.
        using (kit.At(new(EyeX + 0.02f, EyeY + 0.01f, 0.98f), new(90, 20, 0))) kit.Ring(default, radius, 0.04f, colour, 18);
    }
}
