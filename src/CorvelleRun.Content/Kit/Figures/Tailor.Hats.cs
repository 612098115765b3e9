/*
 * Models hats and other simple headwear. True hats go through Hat, which marks the figure as
 * hatted and moves the model to a tilted frame on the crown, where height 0 is the brim line. The
 * bow, headband and headphones use OnHead directly and leave the mark alone, so hair keeps its
 * full shape under them. Most crowns and brims are lathed from pairs of radius and height. Hats
 * must come before hair in a chain, because the hair methods read the mark.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

public sealed partial class Tailor
{
    public Tailor TallHat() => Hat(new(-8, 0, 7), kit =>
    {
        // The profile begins and ends at radius 0, so the hat is closed underneath and on top.
        kit.Lathe(default, legs * 1.25f, 20, (0, -0.02f), (1.3f, 0), (1.42f, 0.12f), (1.3f, 0.16f), (0.92f, 0.14f), (0.82f, 0.7f),
            (0.98f, 1.9f), (0.9f, 2), (0, 2));
        kit.Lathe(default, suit, 20, (0.9f, 0.15f), (0.97f, 0.18f), (0.93f, 0.55f), (0.84f, 0.58f));
        using var finish = kit.With(fine);
        using (kit.At(new(-0.35f, 0.55f, 0.92f), new(0, -18, 0), new(0.42f))) Emblems.Cog(kit, trim);
        using (kit.At(new(0.12f, 1, 0.92f), default, new(0.26f))) Emblems.Cog(kit, trim);
    });

    public Tailor Toque() => Hat(new(-8, 0, 0), kit =>
    {
        kit.Lathe(default, cloth, 16, (0.9f, 0.05f), (0.98f, 0.1f), (0.85f, 0.75f), (0, 0.8f));
        // The puffs have a radius of 0.54 and stand 0.52 from the middle, so they overlap there
        // and leave no hole.
        Around(kit, 6, 0, 300, _ => kit.Ball(new(0, 0.95f, 0.52f), new Vector3(0.54f, 0.46f, 0.54f), cloth, 10));
    });

    /// <summary>A round crown with a band, on a brim that reaches so far and sags so much.</summary>
    public Tailor BrimmedHat(float brim, float sag) => Hat(new(-12, 0, -4), kit =>
    {
        // Sag lowers both edges of the brim alike and keeps it 0.08 thick: a brim of 1.6 with a
        // sag of 0.2 has edges at -0.24 and -0.16.
        kit.Lathe(default, cloth, 20, (0, 0), (1, -0.02f), (brim, -sag - 0.04f), (brim + 0.04f, 0.04f - sag), (1.05f, 0.12f),
            (0.96f, 0.55f), (0.7f, 0.8f), (0, 0.86f));
        kit.Lathe(default, accent, 20, (1.04f, 0.08f), (1.1f, 0.12f), (1.05f, 0.36f), (0.97f, 0.39f));
    });

    public Tailor ReedHat() => Hat(new(-12, 0, 0), kit =>
    {
        kit.Lathe(default, bib, 20, (0, 0.1f), (1.85f, -0.14f), (1.9f, -0.06f), (1, 0.5f), (0.15f, 1.05f), (0, 1.08f));
        kit.Ring(new(0, -0.1f, 0), 1.87f, 0.07f, cloth, 20);
        kit.Ring(new(0, 0.62f, 0), 0.8f, 0.07f, trim);
        kit.Ball(new(0, 1.1f, 0), 0.17f, trim, 8);
    });

    public Tailor PointedHat() => Hat(new(-12, 0, 6), kit =>
    {
        kit.Lathe(default, cloth, 20, (0, 0), (1.7f, -0.08f), (1.76f, 0), (1, 0.14f), (0, 0.2f));
        // The cone bends as it narrows from 1.07 to 0.05. Max matters because a slightly negative
        // base with a power of 1.3 would give NaN.
        kit.Sweep(Curve(default, new(0, 1.9f, 0), new(0.95f, 1.75f, -0.3f)), t => 1.02f * Pow(Max(1 - t, 0), 1.3f) + 0.05f,
            _ => cloth, front, 1, 10, 14);
        kit.Lathe(default, accent, 16, (1, 0.1f), (1.05f, 0.14f), (0.95f, 0.4f), (0.86f, 0.43f));
        // The star hangs in head-turned hat space beside the bent tip, which ends at (0.95, 1.75,
        // -0.3), so it must move if the curve does.
        using (kit.At(new(1.1f, 1.55f, -0.3f), default, new(0.34f))) Emblems.Star(kit, trim);
    });

    public Tailor BobbleHat() => Hat(new(-14, 0, 0), kit =>
    {
        kit.Dome(default, new(1.08f, 1.05f, 1.08f), cloth, 16);
        kit.Lathe(default, bib, 16, (1.05f, -0.12f), (1.17f, -0.06f), (1.15f, 0.26f), (1, 0.32f));
        kit.Ball(new(0, 1.25f, 0), 0.36f, bib, 10);
    });

    public Tailor Beret() => Hat(new(-10, 0, -14), kit =>
    {
        kit.Ball(new(0.1f, 0.38f, 0), new Vector3(1.22f, 0.42f, 1.15f), cloth, 16);
        kit.Rod(new(0.1f, 0.7f, 0), new(0.14f, 1, 0), 0.07f, cloth);
    });

    /// <summary>A peaked cap, with its peak turned by a yaw.</summary>
    public Tailor Cap(float yaw, float height = 0.8f) => Hat(new(-10, 0, 0), kit =>
    {
        // The height sets the crown's top at height - 0.06, and the button below follows it,
        // centred 0.02 higher.
        kit.Dome(new(0, -0.06f, -0.04f), new(1.14f, height, 1.16f), cloth, 16);
        kit.Ball(new(0, height - 0.04f, 0), 0.12f, accent, 6);
        // Only the peak takes the yaw: 0 points it forward and 180 turns it to the back.
        using (kit.Turned(6, yaw, 0)) kit.Ball(new(0, 0.06f, 1), new Vector3(0.8f, 0.09f, 0.78f), accent);
    });

    public Tailor SailorHat() => Hat(new(-12, 0, 10), kit =>
    {
        kit.Lathe(default, accent, 16, (0.86f, 0.08f), (0.94f, 0.12f), (0.92f, 0.4f), (0, 0.4f));
        kit.Ball(new(0, 0.56f, 0), new Vector3(1.12f, 0.27f, 1.12f), white, 16);
        kit.Ball(new(0, 0.92f, 0), 0.2f, trim, 8);
    });

    public Tailor Bow(float yaw, float size) => OnHead(kit =>
    {
        // The bow leans by 0.45 of its yaw, so it stands out from the side of the head on which it
        // sits.
        using var placed = kit.At(Scalp(yaw, 58, 1.28f), new(-10, 0, -yaw * 0.45f), new(size));
        kit.Ball(default, 0.24f, accent * 0.85f, 8);
        // A loop swells from 0.12 at the knot to 0.48 about three quarters along, then narrows a
        // little. The mirror makes the second loop.
        kit.BothSides(() => kit.Sweep(t => new(t * 0.85f, t * 0.15f, 0), t => 0.12f + Sin(t * 2.1f) * 0.36f,
            _ => accent, front, 0.5f, 5, 8));
    });

    public Tailor Headband(Dye dye) => OnHead(kit =>
    {
        using (kit.At(new(0, 0.42f, -0.1f), new(-20, 0, 0))) kit.Ring(default, 1.07f, 0.12f, this[dye], 18);
    });

    public Tailor Headphones() => OnHead(kit => kit.BothSides(() =>
    {
        // The quarter turn lays the cylinder's axis sideways, so what is modelled as up points
        // away from the ear.
        using var placed = kit.At(new(0.98f, -0.1f, 0), new(0, 0, -90));
        kit.Cylinder(default, 0.42f, 0.3f, trim, 12, 0.1f);
        kit.Cylinder(new(0, 0.25f, 0), 0.25f, 0.14f, white, 10, 0.05f);
    }));

    /// <summary>Models a hat that stands on the crown of the head.</summary>
    Tailor Hat(Vector3 tilt, Action<MeshKit> model)
    {
        // Set at the call itself, before the model is handed on, so that hair methods later in the
        // chain find it.
        isHatted = true;
        return OnHead(kit =>
        {
            using (kit.At(new(0, 0.62f, -0.12f), tilt)) model(kit);
        });
    }
}
