using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

/// <summary>
/// Dresses a figure. Each garment is a chainable method that only notes what goes on which joint; the shapes themselves are made when
/// the figure is first drawn. Things on the head are modelled around a unit ball.
/// </summary>
public sealed partial class Tailor
{
    static readonly Vector3 front = Vector3.UnitZ, headCentre = Vector3.UnitY;
    static readonly Color dark = Color.Hex(0x2B1834), white = Color.White;
    static readonly Finish fine = new(Outline: 0.55f, Gloss: 0.15f), shiny = new(Outline: 0.55f, Gloss: 1);
    static readonly int[] sides = [-1, 1];

    readonly Look look;
    readonly Person person;
    readonly Color skin, locks, streak, suit, legs, bib, trim, boots, cloth, accent;
    readonly Vector3 headSize, girth;

    /// <summary>A hood or a helmet leaves only the fringe to be seen; a hat leaves no room for hair on top.</summary>
    bool isHooded, isHatted;

    public Tailor(Look look)
    {
        this.look = look;
        person = look.Person;
        var dyes = look.Dyes;
        skin = Color.Hex(person.Skin);
        locks = Color.Hex(person.Locks);
        streak = Color.Hex(person.Streak);
        suit = Color.Hex(dyes.Suit);
        legs = Color.Hex(dyes.Legs);
        bib = Color.Hex(dyes.Bib);
        trim = Color.Hex(dyes.Trim);
        boots = Color.Hex(dyes.Boots);
        cloth = Color.Hex(dyes.Cloth);
        accent = Color.Hex(dyes.Accent);
        headSize = new Vector3(1.16f * person.Cheeks, 1.06f, 1.04f) / person.Stature;
        girth = new(person.Girth, 1, person.Girth * 0.8f);

        Body();
        Face();
        look.Wear(this);
        person.Hair(this);
    }

    internal List<(Bone Bone, Action<MeshKit> Model)> Pieces { get; } = [];
    internal List<(Dangle Dangle, Action<MeshKit> Model)> Dangles { get; } = [];

    Color this[Dye dye] => ((ReadOnlySpan<Color>)[suit, legs, bib, trim, boots, cloth, accent])[(int)dye];

    /// <summary>A point on the head, or above it when the radius exceeds 1. Yaw 0 is the nose.</summary>
    static Vector3 Scalp(float yaw, float pitch, float radius) => Vector3.Transform(front * radius, Rotations.Euler(-pitch, yaw, 0));

    bool Has(Cut cut) => look.Cut.HasFlag(cut);

    bool Has(Marks marks) => person.Marks.HasFlag(marks);

    Tailor On(Bone bone, Action<MeshKit> model, Vector3 at = default, Vector3? scale = null)
    {
        Pieces.Add((bone, kit =>
        {
            using (kit.At(at, default, scale)) model(kit);
        }
        ));
        return this;
    }

    Tailor OnHead(Action<MeshKit> model, Bone bone = Bone.Head) => On(bone, model, headCentre / person.Stature, headSize);

    Tailor OnChest(Action<MeshKit> model) => On(Bone.Chest, model, scale: girth);

    Tailor OnHips(Action<MeshKit> model) => On(Bone.Hips, model, scale: girth);

    /// <summary>Models the right one of a pair of limbs, and mirrors it for the left.</summary>
    Tailor OnBoth(Bone right, Action<MeshKit> model)
    {
        float stout = (1 + person.Girth) / 2;
        return On(right, model, scale: new(stout, 1, stout))
            .On(right - (Bone.RightArm - Bone.LeftArm), model, scale: new(-stout, 1, stout));
    }

    /// <summary>The anchor is given in the same space as the shapes of its bone.</summary>
    Tailor Hang(Dangle dangle, Action<MeshKit> model)
    {
        var at = dangle.On == Bone.Head ? headCentre / person.Stature + dangle.At * headSize : dangle.At * girth;
        Dangles.Add((dangle with { At = at }, model));
        return this;
    }

    /// <summary>Hangs the right one of a pair, and its mirror image on the left.</summary>
    Tailor HangPair(Dangle right, Action<MeshKit> model)
    {
        Vector3 flipX = new(-1, 1, 1), flipTurn = new(1, -1, -1);
        return Hang(right, model)
            .Hang(right with { At = right.At * flipX, Rest = right.Rest * flipTurn, Blown = right.Blown * flipTurn }, kit =>
        {
            using (kit.Scaled(-1, 1, 1)) model(kit);
        });
    }

    /// <summary>A straight path down from the origin, bowed sideways and backwards in its middle.</summary>
    static Func<float, Vector3> Down(float length, float aside = 0, float back = 0) =>
        Curve(default, new(aside, -length / 2, -back), new(0, -length, 0));

    /// <summary>Runs a recipe at even steps around the y axis, between two yaws that are both included.</summary>
    static void Around(MeshKit kit, int count, float from, float to, Action<int> model)
    {
        for (int i = 0; i < count; i++)
            using (kit.Turned(0, float.Lerp(from, to, i / Max(count - 1f, 1)), 0)) model(i);
    }
}
