/*
 * Builds the side halves of the four halls and the exhibits in them. Each hall is a pair of
 * variants made by Several: the recipe calls Shell for floor and wall, then sets exhibits on the
 * wall with Along or on the floor with Facing, and n tells the two variants apart. Vaulted then
 * puts both under the shared glass vault, and Pieces uses the pair in both orders. The exhibit
 * methods draw around the origin of whatever frame their caller has opened, with smaller z nearer
 * the viewer, and many drop small parts when the kit is coarse.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

public static partial class HarbourMuseum
{
    static readonly Hall sandstone = new(Rgb(0xF6D8B8), Rgb(0xE0B898), Rgb(0x8A96D0));
    static readonly Hall marbleHall = new(Rgb(0xF0ECFA), Rgb(0xB8C8F0), Rgb(0x7E8AC8));
    static readonly Hall blueHall = new(Rgb(0x5A70C0), Rgb(0x4A5EAE), Rgb(0x7F98D0));
    static readonly Hall seaHall = new(Rgb(0xB8E8E0), Rgb(0x88D0D0), Rgb(0x4A7AAA));

    static readonly Color bone = Rgb(0xFFF0D8), amber = Rgb(0xFFB850);
    static readonly Color[] canvases = [Rgb(0x5FC0E8), Rgb(0xFFB870), Rgb(0x8ED890), Rgb(0xC8A0F0)];

    /// <summary>
    /// The first variant has the long skeleton, the second two glass cases in its place. Adding n
    /// to the bay shifts the ammonites by one, so the plaques fall on alternate bays in the two
    /// variants.
    /// </summary>
    static readonly Scenery[] fossils = Vaulted(Several("Fossils", 2, (k, n) =>
    {
        Shell(k, sandstone);
        for (int bay = 0; bay < 4; bay++)
            using (k.Along(Wall - 0.2f, (bay + 0.5f) * Bay)) Ammonite(k, bay + n);
        if (n == 0) Serpent(k);
        else
        {
            using (k.Facing(Kerb + 7, 12)) Case(k, () => Eggs(k));
            using (k.Facing(Kerb + 7, 38)) Case(k, () => Trilobite(k));
        }
    }));

    /// <summary>
    /// Columns stand at z 6 and 32 with a statue 13 beyond each, at 19 and 45. Statue looks only at
    /// whether its style is even, and n * 2 + i is even just when i is 0, so both variants show one
    /// of each kind and differ in their urn.
    /// </summary>
    static readonly Scenery[] statues = Vaulted(Several("Statues", 2, (k, n) =>
    {
        Shell(k, marbleHall);
        for (int i = 0; i < 2; i++)
        {
            float z = 6 + i * 26;
            // Each pair in a Lathe profile is a radius and then a height above the base. This one
            // ends at Springing so that the column meets the foot of the vault.
            k.Lathe(new(Kerb + 11, 0, z), stone, 10, (2.6f, 0), (2.6f, 1.6f), (2, 2.4f), (1.8f, 30), (2.6f, 31), (2.6f, Springing));
            using (k.Facing(Kerb + 6, z + 13)) Statue(k, n * 2 + i);
        }
        using (k.Facing(Kerb + 3, 26)) Urn(k, n);
        Ropes(k);
    }));

    static readonly Scenery[] pictures = Vaulted(Several("Pictures", 2, (k, n) =>
    {
        Shell(k, blueHall);
        for (int bay = 0; bay < 4; bay++)
            using (k.Along(Wall - 0.2f, (bay + 0.5f) * Bay)) Painting(k, bay + n * 3, 8, 6, 14);
        using (k.Facing(Kerb + 8, 16)) Easel(k, n);
        using (k.Facing(Kerb + 6, 40)) k.Bench(Rgb(0xE87868));
        Ropes(k);
    }));

    /// <summary>
    /// The lighthouse lens turns, so it can't be part of the still model: the second variant gets
    /// it as a live node through With, before Vaulted adds the glass.
    /// </summary>
    static readonly Scenery[] maritime = Vaulted([.. Several("Sea gallery", 2, (k, n) =>
    {
        Shell(k, seaHall);
        for (int bay = 0; bay < 4; bay++)
            using (k.Along(Wall - 0.2f, (bay + 0.5f) * Bay)) Porthole(k, bay + n);
        if (n == 0)
        {
            using (k.Facing(Kerb + 8, 14)) Anchor(k);
            using (k.Facing(Kerb + 7, 40)) Case(k, () => Ship(k));
        }
        else
        {
            using (k.Facing(Kerb + 7, 12)) Case(k, () => Helmet(k));
            // The lens is placed at this same x and z and at y 7, the top of this plinth, so the
            // two must be moved together.
            k.Lathe(new(Kerb + 9, 0, 36), stone, 8, (4, 0), (4, 6), (3, 7));
        }
    }).Select((side, n) => n == 0 ? side : side.With(paints => Lens(paints).At(Kerb + 9, 7, 36)))]);

    static void Ammonite(MeshKit k, int style)
    {
        k.Panel(0, 14, -0.3f, 7, 7, bone, 3);
        // The radius shrinks by 0.7 while the centre moves 0.4 to the right, so the discs crowd to
        // one side like a coiled shell: right edges at 3, 2.7, 2.4 and 2.1, left edges at -3,
        // -1.9, -0.8 and 0.3. Each lies 0.05 in front of the last.
        for (int i = 0; i < 4; i++) k.Decal(-0.35f - i * 0.05f, i % 2 == 0 ? Rgb(0xE0C8A8) : bone, Oval(0.4f * i, 14, 3 - i * 0.7f, 3 - i * 0.7f, 10));
        if (style % 2 == 0) k.Panel(0, 9, -0.3f, 4, 1, brass);
    }

    /// <summary>A long-necked sea reptile's bones on their stand.</summary>
    static void Serpent(MeshKit k)
    {
        using var _ = k.Moved(Kerb + 9, 0, 0);
        k.Block(new(0, 0, 26), new(8, 2, 40), deepStone, 0.3f);
        var spine = Curve(new(0, 9, 6), new(1, 26, 20), new(0, 10, 46));
        for (int i = 0; i < (k.Coarse ? 10 : 22); i++)
        {
            // The divisor is one less than the number of bones, so that t runs from 0 at the head
            // to exactly 1 at the tail, in the coarse model too. Change the two together.
            float t = i / (k.Coarse ? 9f : 21f);
            var at = spine(t);
            k.Ball(at, 0.9f + Sin(t * PI) * 0.5f, bone, 6);
            if (t is > 0.35f and < 0.75f && !k.Coarse)
                k.BothSides(() => k.Tube(Curve(at, at + new Vector3(3.4f, -2, 0), at + new Vector3(2.4f, -6, 0)), 0.3f, bone, 4, 3));
        }
        var head = spine(0);
        k.Ball(head + new Vector3(0, 0.6f, -2), new Vector3(1.6f, 1.3f, 2.6f), bone, 8);
        k.Ball(head + new Vector3(0.9f, 1.1f, -2.4f), 0.45f, Ink, 5);
        for (int leg = 0; leg < 2; leg++)
            k.BothSides(() =>
            {
                var hip = spine(0.4f + leg * 0.3f);
                k.Feather(Curve(hip, hip + new Vector3(4, -4, -2), hip + new Vector3(5, -7, 1)), 1.2f, bone, Vector3.UnitY, steps: 4);
            });
        k.Rod(new(0, 2, 20), spine(0.5f), 0.3f, iron, 4);
        k.Rod(new(0, 2, 38), spine(0.85f), 0.3f, iron, 4);
    }

    /// <summary>A glass case on a plinth, with whatever the recipe puts on top of the plinth.</summary>
    static void Case(MeshKit k, Action exhibit)
    {
        k.Block(default, new(8, 5, 6), Rgb(0x8A5A48), 0.3f);
        k.Box(new(0, 5.2f, 0), new(8.4f, 0.4f, 6.4f), brass, 0);
        // The brass slab is centred at 5.2 and 0.4 thick, so its top is at 5.4 and the exhibit
        // draws as if that were the ground. The lid's underside is at 14.35, which leaves 8.95 of
        // height; the ship's mast takes 8.4.
        using (k.Moved(0, 5.4f, 0)) exhibit();
        // Opened after the exhibit, so that the extra glow reaches just the lid and the corner
        // rods, and the exhibit keeps its own finish.
        using var glass = k.With(new(Glow: 0.6f));
        k.Box(new(0, 14.6f, 0), new(8.4f, 0.5f, 6.4f), brass, 0);
        foreach (var at in Oval(0, 0, 5.6f, 4.2f, 4)) k.Rod(new(at.X * 0.7f, 5.4f, at.Y * 0.7f), new(at.X * 0.7f, 14.6f, at.Y * 0.7f), 0.2f, brass, 3);
    }

    static void Eggs(MeshKit k)
    {
        k.Dome(default, new(3.4f, 1, 2.6f), Rgb(0xD8B888), 8);
        foreach (var (i, at) in Oval(0, 0, 1.4f, 1, 4).Index()) k.Ball(new(at.X, 2, at.Y), new Vector3(1, 1.4f, 1), i % 2 == 0 ? bone : Rgb(0xE8F0D8), 7);
    }

    static void Trilobite(MeshKit k)
    {
        k.Block(default, new(5, 5, 1), Rgb(0xD8C0A0), 0.3f);
        // The slab is 1 deep, so its face is at -0.5. The body at -0.55 and the ribs at -0.6 have
        // to stay in front of that, in this order.
        k.Decal(-0.55f, Rgb(0x9A7A60), Oval(0, 2.6f, 1.4f, 2, 8));
        for (int i = 0; i < 4; i++) k.Panel(0, 1.4f + i * 0.8f, -0.6f, 3, 0.25f, Rgb(0xB89A78));
    }

    static void Statue(MeshKit k, int style)
    {
        k.Block(default, new(5, 6, 5), deepStone, 0.3f);
        k.Box(new(0, 6.2f, 0), new(5.6f, 0.5f, 5.6f), stone, 0.1f);
        Color marble = style % 2 == 0 ? White : Rgb(0xE4ECFF);
        // Holds to the end of the method, so both figures measure from the plinth. The cap's top
        // is at 6.45, which sinks their feet 0.05 into it and leaves no gap.
        using var _ = k.Moved(0, 6.4f, 0);
        if (style % 2 == 0)
        {
            k.Lathe(default, marble, 8, (2, 0), (1.3f, 4), (1.2f, 6.4f), (1.6f, 8), (0.8f, 9));
            k.Ball(new(0, 10.4f, 0), 1.4f, marble, 8);
            k.Ball(new(0, 11.2f, 0.4f), new Vector3(1.5f, 0.9f, 1.3f), marble * 0.96f, 7);
            k.Rod(new(1.4f, 7.6f, 0), new(3, 12, -0.4f), 0.4f, marble, 4);
            using (k.Moved(3, 12.6f, -0.4f)) k.Slab(Star(0, 0, 1.6f, 0.7f, 5), 0.4f, brass, 0.1f);
        }
        else
        {
            k.Ball(new(0, 3, 0), new Vector3(2, 2.4f, 1.6f), marble, 8);
            k.Tube(Curve(new(0, 4.6f, 0), new(0.4f, 8, 0.6f), new(-0.6f, 9.4f, -0.8f)), 0.55f, marble, 5, 5);
            k.Ball(new(-0.6f, 9.6f, -0.9f), new Vector3(0.8f, 0.7f, 1), marble, 7);
            using (k.At(new(-0.6f, 9.4f, -2), new(-80, 0, 0))) k.Cone(default, 0.3f, 2.4f, marble * 0.95f, 4);
            k.BothSides(() => k.Feather(Curve(new(1.4f, 4, 0), new(3.4f, 5, 0.6f), new(2.8f, 1.6f, 2.6f)), 1.2f, marble, Vector3.UnitX, steps: 4));
            k.BothSides(() => k.Rod(new(0.5f, 0.6f, 0), new(0.6f, -0.1f, -0.4f), 0.2f, Amber, 3));
        }
    }

    static void Urn(MeshKit k, int style)
    {
        k.Block(default, new(3.6f, 3, 3.6f), deepStone, 0.2f);
        k.Lathe(new(0, 3, 0), style == 0 ? Rgb(0xE8905A) : Rgb(0x5FA8C8), 10, (0.8f, 0), (2.4f, 2), (2, 4.6f), (1, 5.4f), (1.6f, 6));
        // The painted band must be wider than the urn or it would vanish inside: at height 2.2 the
        // urn's radius is about 2.37 against the band's 2.45.
        if (!k.Coarse) k.Lathe(new(0, 3, 0), Ink, 10, (2.45f, 2.2f), (2.35f, 3.2f));
    }

    /// <summary>Brass posts along the kerb, with velvet rope between them.</summary>
    static void Ropes(MeshKit k)
    {
        // Five posts, at z 2, 14, 26, 38 and 50, need four ropes: each rope reaches 12 ahead to
        // the next post, so the last post starts none.
        for (int i = 0; i < 5; i++)
        {
            Vector3 post = new(Kerb + 2.2f, 0, 2 + i * 12);
            k.Lathe(post, brass, 6, (0.9f, 0), (0.3f, 0.6f), (0.25f, 3.6f), (0.5f, 4));
            if (i < 4 && !k.Coarse) k.Tube(Curve(post + new Vector3(0, 3.6f, 0), post + new Vector3(0, 2.2f, 6), post + new Vector3(0, 3.6f, 12)), 0.2f, velvet, 4, 4);
        }
    }

    /// <summary>
    /// Here y is the height of the picture's middle, and the frame adds 0.9 on every side. The
    /// style picks the sky by its remainder by four and the scene by three, so the pairs repeat
    /// after twelve: style 4 has the first sky with the second scene. It must not be negative, as
    /// the remainder would then index outside canvases. Scene heights are fractions of the height,
    /// so they fit both the wall and the easel.
    /// </summary>
    static void Painting(MeshKit k, int style, float width, float height, float y)
    {
        k.Panel(0, y, -0.3f, width + 1.8f, height + 1.8f, brass, 0.6f);
        var sky = canvases[style % canvases.Length];
        k.Gradient(0, y, -0.4f, width, height, Mix(sky, White, 0.5f), sky);
        if (k.Coarse) return;
        float left = -width / 2, bottom = y - height / 2;
        switch (style % 3)
        {
            case 0:
                k.Decal(-0.5f, Rgb(0x3F8FD0), new(left, bottom), new(-left, bottom), new(-left, bottom + height * 0.35f), new(left, bottom + height * 0.4f));
                k.Decal(-0.55f, White, new(-1, bottom + height * 0.4f), new(1.6f, bottom + height * 0.4f), new(0.2f, bottom + height * 0.9f));
                break;
            case 1:
                k.Decal(-0.5f, Rgb(0x5CB860), new(left, bottom), new(-left, bottom), new(-left, bottom + height * 0.3f), new(0, bottom + height * 0.5f), new(left, bottom + height * 0.25f));
                k.Decal(-0.55f, Rgb(0xFFE070), Oval(width * 0.22f, bottom + height * 0.75f, 0.9f, 0.9f, 8));
                break;
            default:
                k.Decal(-0.5f, Rgb(0xFFF4E0), Oval(0, y, width * 0.3f, height * 0.38f, 10));
                k.Decal(-0.55f, Rgb(0xF08AA0), Oval(0, y + 0.4f, width * 0.14f, height * 0.18f, 8));
                break;
        }
    }

    static void Easel(MeshKit k, int style)
    {
        k.BothSides(() => k.Rod(new(3, 0, 0), new(0.8f, 18, 0.6f), 0.35f, Wood, 4));
        k.Rod(new(0, 0, 3.6f), new(0, 16, 0.8f), 0.3f, Wood, 4);
        k.Box(new(0, 6, -0.4f), new(7, 0.6f, 1), Wood, 0);
        // The frame's lower edge is at 11 - 4.4 = 6.6, just over the ledge, whose top is at 6.3.
        // Change the size and the height together to keep it resting there.
        using (k.Moved(0, 0, -0.6f)) Painting(k, style + 1, 9, 7, 11);
    }

    static void Porthole(MeshKit k, int style)
    {
        using (k.With(new(Glow: 0.6f))) k.Porthole(0, 18, 3.4f, style % 2 == 0 ? Rgb(0x5FC8E8) : Rgb(0x78D8E0), brass);
        if (k.Coarse) return;
        using (k.With(new(Glow: 0.5f)))
        {
            // The remainder puts the fish at -1, 0 or 1 across the glass. Even at -1 its tail ends
            // at -2.6, about 3.05 from the porthole's centre and so inside the radius of 3.4.
            k.Decal(-0.35f, Rgb(0xFFA060), Oval(style % 3 - 1, 17, 1, 0.5f, 6));
            k.Decal(-0.35f, Rgb(0xFFA060), new(style % 3 - 1.6f, 17), new(style % 3 - 2.6f, 17.6f), new(style % 3 - 2.6f, 16.4f));
        }
        k.Panel(0, 10, -0.3f, 6, 2, Rgb(0xFFF4E4), 0.4f);
        k.Panel(0, 10, -0.35f, 4.4f, 0.4f, Ink);
    }

    static void Anchor(MeshKit k)
    {
        k.Block(default, new(9, 2, 5), deepStone, 0.3f);
        using var _ = k.Moved(0, 2, 0);
        Color metal = Rgb(0x4A5A90);
        k.Rod(new(0, 2, 0), new(0, 17, 0), 0.8f, metal, 6);
        k.Box(new(0, 14, 0), new(8, 1, 1), Wood, 0.2f);
        using (k.At(new(0, 19, 0), new(90, 0, 0))) k.Ring(default, 1.8f, 0.5f, metal, 10);
        // Half an ellipse: from (-6, 5) down to (0, 1) at the middle and up to (6, 5), where the
        // flukes are set.
        k.Tube(t => new(-6 * Cos(t * PI), 5 - 4 * Sin(t * PI), 0), 0.7f, metal, 8, 5);
        k.BothSides(() => k.Sheet(0, metal, new(5, 5), new(7.6f, 4.4f), new(6.4f, 8)));
        k.Tube(Curve(new(0, 16, -0.6f), new(-5, 8, -2), new(-3, 0, -2)), 0.3f, Sand, 6, 4);
    }

    static void Ship(MeshKit k)
    {
        // A lathe makes a round bowl, so it is squeezed to 0.45 of its depth to give a hull. The
        // scale ends with this line and leaves the mast and sails alone.
        using (k.Scaled(1, 1, 0.45f)) k.Lathe(default, Rgb(0xC86A4A), 8, (0.6f, 0), (2.4f, 1.6f), (2.6f, 2));
        k.Rod(new(0, 1.6f, 0), new(0, 8.4f, 0), 0.12f, Wood, 3);
        using (k.With(new(Glow: 0.4f)))
        {
            k.Sheet(0, Cream, new(-2, 3), new(2, 3), new(1.6f, 7), new(-1.6f, 7));
            k.Sheet(0, Coral, new(0, 8.4f), new(1.6f, 7.9f), new(0, 7.4f));
        }
    }

    static void Helmet(MeshKit k)
    {
        k.Ball(new(0, 3, 0), 2.6f, brass, 10);
        k.Cylinder(new(0, 0, 0), 2.4f, 1, brass * 0.9f, 10);
        using (k.With(new(Glow: 0.5f))) k.Porthole(0, 3.2f, 1.1f, Rgb(0x6AD0E8), Rgb(0xC89040));
        using (k.Moved(-2.6f, 0, 0.4f)) k.Porthole(0, 3, 0.6f, Rgb(0x6AD0E8), Rgb(0xC89040));
    }

    static readonly Mesh lens = ModelWithCoarse("Lighthouse lens", k =>
    {
        // Five rings of 2.4 stack up to 12, where the brass cap begins. The middle one is widest:
        // the lower radii are 2.2, 2.7, 3.2, 2.7 and 2.2.
        for (int ring = 0; ring < 5; ring++)
            using (k.With(new(Glow: 0.55f))) k.Lathe(new(0, ring * 2.4f, 0), ring % 2 == 0 ? Rgb(0xD8F8FF) : Rgb(0xB8ECFF), 8, (3.2f - Abs(ring - 2) * 0.5f, 0), (3.4f - Abs(ring - 2) * 0.5f, 2.4f));
        k.Lathe(new(0, 12, 0), brass, 8, (2.4f, 0), (1.4f, 2), (0, 3.4f));
        using (k.With(Finish.Glowing)) k.Ball(new(0, 6, 0), 1.4f, Rgb(0xFFF0A0), 8);
        // The see-through beams go into the light slot, and the slot is set back afterwards so
        // that later shapes are solid again. As they belong to the same mesh as the lens, they
        // turn with it.
        k.MaterialSlot = SceneryPaints.LightSlot;
        k.BothSides(() => k.Sheet(0, Rgb(0xFFF0A0).WithAlpha(0.22f), new(2, 5), new(26, 1), new(26, 11), new(2, 7)));
        k.MaterialSlot = SceneryPaints.SolidSlot;
    });

    /// <summary>The lamp of the old lighthouse, lit again and turning, so that its beams sweep the hall.</summary>
    static Node Lens(SceneryPaints paints) => paints.Show(lens).With(new Rotator { Rotate_Y = 30 });
}
