/*
 * Models what a figure wears on its body, from skirts and stripes to packs and a cane. A method
 * hands a modelling callback to a helper that ties it to a bone, such as OnHips, OnChest or
 * OnBack, and returns the Tailor, so garments chain. Colours come from shared fields or through
 * this[dye]. Inside a callback, kit.At sets a place and kit.With a finish until their using scope
 * ends, so the end of a scope decides which parts it covers. Lathe profiles are pairs of radius
 * and height.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

public sealed partial class Tailor
{
    public Tailor Skirt(float length = 0.75f, Dye dye = Dye.Cloth) => OnHips(kit =>
    {
        // A longer skirt also flares wider. The default length of 0.75 gives a hem radius of 0.85
        // + 0.315 = 1.165, with the rim at -0.75 and the waist still at 0.42. The profile starts
        // at radius 0, which closes the skirt from below.
        float hem = 0.85f + length * 0.42f;
        kit.Lathe(default, this[dye], 16, (0, 0.1f - length), (hem - 0.05f, -length), (hem, 0.1f - length), (0.86f, 0.1f), (0.62f, 0.42f));
        kit.Ring(new(0, 0.06f - length, 0), hem, 0.07f, bib);
    });

    /// <summary>
    /// Twelve feathers from 0 to 330 degrees stand 30 apart; ending at 360 would lay the last on
    /// the first. Even feathers droop to -0.3 in cloth, odd ones end level at 0 in bib.
    /// </summary>
    public Tailor Tutu() => OnHips(kit => Around(kit, 12, 0, 330, i => kit.Feather(
        Curve(new(0, 0.35f, 0.5f), new(0, 0.3f, 1.2f), new(0, -0.3f + i % 2 * 0.3f, 1.85f)), 0.36f, i % 2 == 0 ? cloth : bib,
            Vector3.UnitY, steps: 6)));

    /// <summary>A collar of feathers that lies on the shoulders.</summary>
    public Tailor Ruff(Dye dye, float length = 1.35f) => OnChest(kit => Around(kit, 8, 50, 310, _ =>
        kit.Feather(Curve(new(0, 1.75f, 0.35f), new(0, 1.85f, length * 0.75f), new(0, 1.25f, length)), 0.27f, this[dye],
            Vector3.UnitY + front * 0.5f, steps: 6)));

    public Tailor Pauldrons(Dye dye) => OnBoth(Bone.RightArm, kit =>
    {
        using (kit.At(new(0.05f, -0.05f, 0), new(0, 0, -28))) kit.Dome(default, new(0.48f, 0.45f, 0.46f), this[dye], 10);
    });

    public Tailor Stripes(Dye dye = Dye.Bib) => OnChest(kit =>
    {
        using var finish = kit.With(default);
        // Each entry is a band's foot height, then its radius at the foot and at the top, so the
        // band can follow the chest's taper. The first runs from 0.42 to 0.59 and narrows from
        // 0.78 to 0.775.
        foreach (var (y, low, high) in new[] { (0.42f, 0.78f, 0.775f), (0.8f, 0.785f, 0.8f), (1.18f, 0.78f, 0.73f) })
            kit.Lathe(default, this[dye], 18, (low, y), (high, y + 0.17f));
    });

    /// <summary>A shirt front with a row of buttons, as under an open jacket.</summary>
    public Tailor Buttons() => OnChest(kit =>
    {
        // The torso frame is closed after this line, because the buttons below are placed in chest
        // space.
        using (OnTorso(kit)) kit.Paint(6, bib, Oval(0, 0.1f, 0.36f, 0.78f));
        using var finish = kit.With(default);
        // Buttons sit at heights 0.66, 0.96 and 1.26. The top one is set back by 0.03, to z =
        // 0.76.
        for (int i = 0; i < 3; i++) kit.Ball(new(0, 0.66f + i * 0.3f, 0.79f - (i == 2 ? 0.03f : 0)), 0.075f, accent, 6);
    });

    public Tailor Pocket() => OnChest(kit =>
    {
        using var finish = kit.With(fine);
        kit.Box(new(0, 0.58f, 0.74f), new(0.8f, 0.42f, 0.16f), suit * 1.1f, 0.07f);
        kit.BothSides(() => kit.Rod(new(0.2f, 1.6f, 0.58f), new(0.22f, 1.1f, 0.8f), 0.045f, bib, 4));
    });

    public Tailor Dungarees() => OnChest(kit =>
    {
        using var finish = kit.With(fine);
        kit.Lathe(default, legs, 16, (0.6f, 0.05f), (0.8f, 0.1f), (0.81f, 0.6f), (0.72f, 0.65f));
        kit.Box(new(0, 0.88f, 0.72f), new(0.8f, 0.66f, 0.2f), legs, 0.08f);
        // Calls Straps directly, without the test for Cut.Shoes that OnBack makes, so dungarees
        // have straps on figures without that cut too.
        Straps(kit, legs);
        kit.BothSides(() => kit.Ball(new(0.28f, 1.1f, 0.84f), 0.08f, trim, 6));
    });

    public Tailor Apron() => OnChest(kit =>
    {
        using var placed = kit.At(new(0, 0.42f, 0.84f), new(-5, 0, 0));
        kit.Slab([new(-0.62f, -0.85f), new(0.62f, -0.85f), new(0.55f, 0.2f), new(0.32f, 0.85f), new(-0.32f, 0.85f),
            new(-0.55f, 0.2f)], 0.14f, bib, 0.05f);
        kit.FrontDecal(0.09f, accent, Rectangle(0, -0.3f, 0.55f, 0.36f, 0.08f));
    }).HangPair(new(Bone.Hips, new(0.08f, 0.5f, -0.8f), 1, new(14, 0, 22), new(60, 0, 36)) { Links = 2, Give = 1.5f }, kit =>
    {
        // The bow is modelled once, as a loop and a ribbon, and HangPair makes two of it behind
        // the hips. It hangs on its own joints, so it is not part of the chest callback above.
        kit.Ball(new(0.25f, 0.05f, 0), new Vector3(0.28f, 0.18f, 0.1f), bib, 8);
        kit.Feather(Down(1), 0.15f, bib, front, steps: 6);
    });

    public Tailor Neckerchief(Dye dye = Dye.Accent) => OnChest(kit =>
    {
        kit.Ring(new(0, 1.66f, 0), 0.5f, 0.18f, this[dye], 12);
        // Both ends start at x = 0, so the mirrored pair meets in a knot under the chin.
        kit.BothSides(() => kit.Feather(Curve(new(0, 1.55f, 0.66f), new(0.12f, 1.3f, 0.88f), new(0.3f, 0.95f, 0.86f)), 0.14f,
            this[dye], front, steps: 5));
        using (kit.At(new(0, 1.3f, -0.76f), new(16, 0, 0))) kit.Box(default, new(1.15f, 0.8f, 0.12f), this[dye], 0.05f);
    });

    /// <summary>A pelican's pouch, worn as a great bib.</summary>
    public Tailor Pouch() => OnChest(kit => kit.Ball(new(0, 1.66f, 0.3f), new Vector3(0.72f, 0.3f, 0.66f), trim));

    public Tailor Backpack(Emblem badge) => OnBack(kit =>
    {
        kit.Box(new(0, 0.95f, -0.3f), new(1.3f, 1.4f, 0.72f), cloth, 0.26f);
        kit.Box(new(0, 1.36f, -0.34f), new(1.38f, 0.6f, 0.8f), accent, 0.2f);
        // The bag's back face lies at -0.3 - 0.72 / 2 = -0.66, so the badge at -0.68 stands just
        // clear of it. If the bag gets deeper, move the badge too.
        using (kit.At(new(0, 0.72f, -0.68f), default, new(0.3f)))
        using (kit.With(fine))
            badge(kit, bib);
    });

    public Tailor Books() => OnBack(kit =>
    {
        for (int i = 0; i < 3; i++)
        {
            // The placement ends with each pass of the loop, so the turns of -12, 2 and 16 degrees
            // do not add up. Books 0.4 tall at steps of 0.42 leave a thin gap between them.
            using var placed = kit.At(new(0, 0.5f + i * 0.42f, -0.4f), new(0, i * 14 - 12, 0));
            kit.Box(default, new(1.45f - i * 0.12f, 0.4f, 0.9f), i == 0 ? cloth : i == 1 ? trim : accent, 0.08f);
            // The pages lie at -0.46, just outside the book's back face at -0.45, and shrink by
            // the same 0.12 a step as the covers.
            kit.Panel(0, 0, -0.46f, 1.2f - i * 0.12f, 0.2f, Palette.Cream);
        }
    });

    /// <summary>Two bottles on the back: a diver's air, or with nozzles a rocket pack.</summary>
    public Tailor Tanks(bool haveNozzles) => OnBack(kit => kit.BothSides(() =>
    {
        using (kit.With(new(Outline: 1, Gloss: 0.8f)))
            kit.Capsule(new(0.38f, 1.35f, -0.35f), 0.85f, 0.36f, 0.36f, haveNozzles ? boots : trim, 10);
        kit.Ring(new(0.38f, 1.05f, -0.35f), 0.36f, 0.07f, accent, 10);
        // Air bottles end here; a rocket pack goes on to get a nozzle and a glowing flame that
        // tapers to a point at -0.75.
        if (!haveNozzles) return;
        kit.Lathe(new(0.38f, 0, -0.35f), cloth, 10, (0, 0.05f), (0.36f, 0), (0.22f, 0.3f));
        using (kit.With(Finish.Glowing)) kit.Lathe(new(0.38f, 0, -0.35f), trim, 8, (0, -0.75f), (0.25f, -0.2f), (0.2f, 0.05f));
    }));

    public Tailor Skateboard() => OnBack(kit =>
    {
        using var placed = kit.At(new(0, 0.8f, -0.25f), new(0, 0, 38));
        kit.Slab(Rectangle(0, 0, 0.85f, 2.9f, 0.28f), 0.16f, accent, 0.06f);
        kit.Decal(-0.1f, white, Star(0, 0, 0.32f, 0.14f));
        // Each end of the board gets a mirrored pair of wheels.
        foreach (int end in sides) kit.BothSides(() => kit.Ball(new(0.33f, end * 0.9f, -0.24f), 0.18f, trim, 8));
    });

    /// <summary>Something long slung across the back, with a coloured end: a paintbrush, a rod or a loaf.</summary>
    public Tailor Slung(float thickness, float endSize) => OnBack(kit =>
    {
        using var placed = kit.At(new(0.1f, 0.9f, -0.22f), new(0, 0, -42));
        kit.Capsule(new(0, 1.5f, 0), 2.8f, thickness, thickness * 0.7f, Color.Hex(0xD99A55), 8);
        kit.Ring(new(0, 1.45f, 0), thickness, 0.08f, white, 8);
        // The end size sets both the width and the reach of the tip: at 0.2 it runs from 1.5 up to
        // 1.5 + 0.2 * 3 = 2.1.
        kit.Feather(t => new(0, 1.5f + t * endSize * 3, 0), endSize, accent, front, squash: 1, steps: 6);
    });

    public Tailor ShieldOnBack() => OnBack(kit =>
    {
        using var placed = kit.At(new(0, 0.85f, -0.3f), new(8, 0, 0), new(1.1f));
        Emblems.Shield(kit, trim);
        // This scale works inside the outer 1.1, so the inner shield comes out at 0.88. The steps
        // back to -0.1 and -0.24 keep each layer in front of the one before as seen from behind.
        using (kit.At(new(0, 0, -0.1f), default, new(0.8f))) Emblems.Shield(kit, cloth);
        using (kit.At(new(0, 0.05f, -0.24f), default, new(0.42f))) Emblems.Star(kit, bib);
    });

    public Tailor Satchel() => OnChest(kit =>
    {
        // The strap's tilt and stretch are closed here, so that the bag below hangs straight.
        using (kit.At(new(0, 0.95f, 0), new(0, 0, -42), new(1.12f, 1, 1))) kit.Ring(default, 0.8f, 0.08f, cloth);
        using var placed = kit.At(new(0.72f, 0.05f, -0.55f), new(0, -42, 0));
        kit.Box(default, new(1, 0.85f, 0.45f), cloth, 0.14f);
        kit.Box(new(0, 0.22f, -0.04f), new(1.06f, 0.46f, 0.5f), cloth * 1.2f, 0.1f);
        kit.Ball(new(0, 0.02f, -0.3f), 0.1f, trim, 6);
    });

    /// <summary>
    /// Each sweep covers a third of PI, or 60 degrees, so six of them go round the hips, in turn
    /// accent and white.
    /// </summary>
    public Tailor SwimRing() => OnHips(kit => Around(kit, 6, 0, 300, i =>
        kit.Sweep(t => new(Sin(t * PI / 3) * 1.05f, 0.3f, Cos(t * PI / 3) * 1.15f), _ => 0.33f, _ => i % 2 == 0 ? accent : white,
            Vector3.UnitY, 1, 4, 8)));

    public Tailor ChestCog() => OnChest(kit =>
    {
        using (kit.At(new(0, 1, 0.82f), default, new(0.32f)))
        using (kit.With(fine))
            Emblems.Cog(kit, trim);
    });

    /// <summary>A walking stick with a glowing knob, in the left hand.</summary>
    public Tailor Cane() => On(Bone.LeftForearm, kit =>
    {
        // The forearm runs down its own Y axis, so this moves the cane to the wrist and turns it
        // to lie across the arm.
        using var placed = kit.At(new(0, -Skeleton.Forearm, 0), new(90, 0, 0));
        kit.Rod(new(0, -1.7f, 0), new(0, 0.6f, 0), 0.08f, legs);
        kit.Ring(new(0, 0.55f, 0), 0.14f, 0.08f, trim, 8);
        using (kit.With(new(Outline: 1, Glow: 0.7f))) kit.Ball(new(0, 0.85f, 0), 0.28f, accent, 10);
    });

    /// <summary>Models something carried on the back, which lies at z = 0, and adds its straps.</summary>
    Tailor OnBack(Action<MeshKit> model) => On(Bone.Chest, model, new(0, 0, -0.7f * girth.Z)).OnChest(kit =>
    {
        // Only figures cut with shoes get straps. They are added in a second OnChest call, as they
        // wrap the chest itself and must not take the offset that moves the load behind it.
        if (Has(Cut.Shoes)) Straps(kit, cloth * 0.85f);
    });

    /// <summary>
    /// The angle runs from -0.4 to 3.5 radians, so a strap starts low in front at height 0.64,
    /// passes over the shoulder at 1.75 and ends low behind at about 0.67.
    /// </summary>
    static void Straps(MeshKit kit, Color colour) => kit.BothSides(() =>
    {
        using (kit.With(fine))
            kit.Sweep(t => new(0.38f, 0.95f + Sin(t * 3.9f - 0.4f) * 0.8f, Cos(t * 3.9f - 0.4f) * 0.72f), _ => 0.05f,
                _ => colour, Vector3.UnitX, 2, 9, 4);
    });
}
