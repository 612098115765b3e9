/*
 * Models hairstyles as caps, locks and balls on the skull, or as tails that swing on joints of
 * their own. Places are given to Scalp as a yaw, a pitch and a radius, with yaw 0 at the face and
 * 180 at the back. Two flags shape the result: under a hood most styles add nothing, while fringes
 * and the front curls stay, and under a hat many roots move down or drop out. Hoods and hats must
 * therefore be put on before the hair in a chain. Colours are locks for the body of the hair and
 * streak for accents.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

public sealed partial class Tailor
{
    /// <summary>The hair over the skull, falling in locks down to a pitch at the back of the neck.</summary>
    public Tailor Mop(float nape = -38, float flick = 0.1f) => UnlessHooded(kit =>
    {
        Skullcap(kit);
        using var finish = kit.With(fine);
        // Five locks fan out from the back of the head, from yaw 126 to 234 at the roots and 112
        // to 248 at the tips. With the default nape, even ones end at -54 and odd ones at -44, for
        // a ragged edge.
        for (int i = -2; i <= 2; i++)
            Lock(kit, 180 + i * 27, isHatted ? -10 : 14, 180 + i * 34, nape - (i % 2 == 0 ? 16 : 6), 0.29f,
                locks * 0.96f, flick + 0.08f);
    });

    public Tailor Cropped() => UnlessHooded(Skullcap);

    public Tailor PartedFringe() => OnHead(kit =>
    {
        // Roots move down from 62 to 50 degrees so that the fringe shows below a hat or hood.
        float top = isHooded || isHatted ? 50 : 62;
        Lock(kit, -8, top, -58, 16, 0.26f, locks, 0.05f);
        Lock(kit, 14, top - 8, -26, 26, 0.21f, streak, 0.12f);
        Lock(kit, 14, top - 2, 58, 18, 0.26f, locks, 0.05f);
    });

    public Tailor StraightFringe() => OnHead(kit =>
    {
        // The tips rise towards the middle, at pitch 18, 21, 24, 21 and 18. One lock beside the
        // middle takes the streak.
        for (int i = -2; i <= 2; i++)
            Lock(kit, i * 17, isHooded || isHatted ? 52 : 68, i * 24, 24 - Abs(i) * 3, 0.23f, i == 1 ? streak : locks);
    });

    public Tailor SweptFringe() => OnHead(kit =>
    {
        // The three locks share a parting near yaw 42: a long one crosses the brow to -62, and a
        // short one falls to the near side.
        Lock(kit, 42, 48, -62, 8, 0.29f, locks, 0.1f);
        Lock(kit, 44, 42, -16, 24, 0.19f, streak, 0.14f);
        Lock(kit, 42, 48, 68, 4, 0.2f, locks, 0.06f);
    });

    /// <summary>Locks that frame the face, down to a pitch.</summary>
    public Tailor SideLocks(float to = -40, float flick = 0.22f) => UnlessHooded(kit => kit.BothSides(() =>
    {
        Lock(kit, 62, 42, 74, to, 0.22f, locks, flick);
        Lock(kit, 95, isHatted ? 30 : 50, 106, to, 0.3f, locks, flick * 0.6f);
    }));

    public Tailor Bob() => UnlessHooded(kit =>
    {
        Skullcap(kit);
        // Nine strands from 68 to 292 degrees leave the face free. Each is widest past its middle,
        // at 0.38, and turns to streak in its last tenth.
        Around(kit, 9, 68, 292,
            i => kit.Sweep(Curve(Scalp(0, isHatted ? 10 : 48, 0.9f), new(0, isHatted ? -0.3f : 0.2f, 1.45f), new(0, -0.74f, 1.02f)),
            t => 0.26f + 0.12f * Sin(t * 2.6f), t => t > 0.9f ? streak : i % 2 == 0 ? locks : locks * 1.2f, front, 0.55f, 7));
    });

    public Tailor Spikes(float length = 0.75f) => UnlessHooded(kit =>
    {
        (float Yaw, float Pitch)[] roots = [(145, -22), (215, -22), (180, -28), (100, 12), (260, 12), (0, 62), (70, 52), (290, 52),
            (135, 45), (225, 45), (180, 80), (180, 24)];
        // A hat keeps only the first three roots, which lie low at the back, so they must stay at
        // the head of the list.
        foreach (var (yaw, pitch) in isHatted ? roots[..3] : roots)
        {
            // Under a hat the spikes point down and reach 1.4 whatever the length; otherwise they
            // rise 10 degrees and reach 1.1 + length, or 1.85 by default. Taking away front sweeps
            // the tips back.
            var (root, tip) = (Scalp(yaw, pitch, 0.85f),
                Scalp(yaw, pitch + (isHatted ? -8 : 10), isHatted ? 1.4f : 1.1f + length) - front * 0.3f);
            kit.Feather(t => Vector3.Lerp(root, tip, t), 0.3f, locks, Vector3.Cross(tip, Vector3.One), streak, 0.8f, 5);
        }
    });

    /// <summary>
    /// The quiff stands where a hat would sit, so a hat leaves it out just as a hood does.
    /// </summary>
    public Tailor Quiff() => isHatted ? this : UnlessHooded(kit =>
    {
        for (int i = -1; i <= 1; i++)
            kit.Feather(Curve(new(i * 0.3f, 0.85f, 0.1f), new(i * 0.32f, 1, 1), new(i * 0.4f + 0.35f, 1.62f - Abs(i) * 0.2f, 0.7f)),
                0.26f, i == 0 ? streak : locks, Vector3.UnitX, squash: 0.8f, steps: 8);
    });

    public Tailor Curls() => OnHead(kit =>
    {
        Around(kit, 5, -54, 54, i => kit.Ball(Scalp(0, 40 - Abs(i - 2) * 4, 0.98f), 0.25f, i == 1 ? streak : locks, 8));
        // Only the curls on the brow, modelled above, show from under a hood.
        if (isHooded) return;
        Skullcap(kit);
        Around(kit, 7, 85, 275, i => kit.Ball(Scalp(0, 12 - i % 2 * 30, 1.08f), 0.37f, locks, 8));
        // Curls on the crown would poke through a hat. Seven from 0 to 308 degrees stand about 51
        // apart, which goes once round without doubling the first.
        if (!isHatted) Around(kit, 7, 0, 308, i => kit.Ball(Scalp(0, 58 - i % 2 * 10, 1.02f) - front * 0.15f, 0.42f, locks * 1.1f, 8));
    });

    /// <summary>Two round bunches, one to each side.</summary>
    public Tailor Puffs(float size) => UnlessHooded(kit => kit.BothSides(() =>
    {
        using var placed = kit.At(new(0.88f, isHatted ? 0.15f : 0.55f, -0.25f), new(0, 0, isHatted ? -90 : -55));
        kit.Ring(new(0, 0.1f, 0), 0.3f, 0.09f, trim, 10);
        // The centre is raised by its own radius, so the ball rests on the same spot at each size.
        kit.Ball(new(0, size, 0), size, locks);
    }));

    public Tailor Topknot() => UnlessHooded(kit =>
    {
        // A hat covers the crown, so the knot moves to the back of the head and points backwards.
        using var placed = isHatted ? kit.At(new(0, 0, -1.1f), new(-95, 0, 0)) : kit.At(new(0, 1.02f, -0.42f), new(-22, 0, 0));
        kit.Ring(new(0, 0.05f, 0), 0.36f, 0.1f, accent, 12);
        kit.Ball(new(0, 0.42f, 0), 0.5f, locks * 1.08f);
    });

    public Tailor Ponytail()
    {
        if (isHooded) return this;
        // With a hat the tail starts low in the middle of the back; without one it starts high and
        // off centre, with its rest angle turned far to the side.
        var tail = isHatted
            ? new Dangle(Bone.Head, new(0, 0.1f, -1.08f), 2.2f, new(24, 0, 42), new(55, 0, 50))
            : new Dangle(Bone.Head, new(0.25f, 0.85f, -0.72f), 2.2f, new(0, 8, 116), new(0, 18, 116));
        return Hang(tail, kit =>
        {
            kit.Ring(new(0, -0.2f, 0), 0.3f, 0.13f, trim, 10);
            // Each strand has its own reach and sideways bow. The two thinner ones bow opposite
            // ways, so they part from the main one and meet it again at the tie.
            foreach (var (reach, bow, width, colour) in new[] { (2.2f, 0f, 0.46f, locks * 1.12f), (1.6f, -0.5f, 0.32f, locks),
                (2.35f, 0.45f, 0.24f, streak) })
                kit.Feather(t => new(Sin(t * PI) * (0.3f + bow * 0.6f) + t * t * (bow - 0.8f) + Pow(Max(t, 0), 6) * 0.4f, -reach * t,
                    bow * t * 0.3f), width, colour, front, null, 0.85f, 10);
        });
    }

    public Tailor LowTail() => isHooded ? this : Hang(new(Bone.Head, new(0, -0.3f, -1.08f), 1.7f, new(16, 0, 8), new(62, 0, 18)), kit =>
    {
        kit.Ring(new(0, -0.2f, 0), 0.2f, 0.1f, accent, 8);
        kit.Feather(Down(1.7f, 0.3f), 0.33f, locks, front, streak, 0.8f, 9);
    });

    public Tailor TwinTails() =>
        isHooded ? this : HangPair(new(Bone.Head, new(0.92f, 0.25f, -0.42f), 2.3f, new(6, 0, 22), new(36, 0, 34)), kit =>
        {
            kit.Ball(new(0.1f, -0.02f, 0), 0.22f, accent, 8);
            kit.Feather(Curve(default, new(0.6f, -0.7f, 0), new(-0.3f, -2.3f, 0)), 0.38f, locks, front, streak, 0.8f, 10);
        });

    /// <summary>
    /// The braid makes no test for a hood, so it hangs out from under one. Four links let it bend
    /// along its length.
    /// </summary>
    public Tailor Braid() => Hang(new(Bone.Head, new(0, -0.1f, -1.12f), 2.8f, new(10, 0, -42), new(34, 0, -66)) { Links = 4 }, kit =>
    {
        // The cosine runs five times along the braid and swells it between 0.64 and 1 of its
        // width; the thick parts take the lighter colour.
        kit.Sweep(t => new(Sin(t * 16) * 0.07f, -2.1f * t, 0), t => (0.33f - t * 0.12f) * (0.82f + 0.18f * Cos(t * 10 * PI)),
            t => Cos(t * 10 * PI) > 0.5f ? locks * 1.5f : locks, front, 1, 20);
        kit.Ring(new(0, -2.15f, 0), 0.15f, 0.09f, trim, 8);
        using (kit.Moved(0, -2.15f, 0)) kit.Feather(Down(0.7f), 0.22f, streak, front, null, 0.9f, 5);
    });

    /// <summary>Loose hair down the back, straight or in waves.</summary>
    public Tailor Mane(float length, float wave) =>
        isHooded ? this : Hang(new(Bone.Head, new(0, 0.3f, -0.8f), length, new(9, 0, 0), new(52, 0, 0)) { Give = 0.7f }, kit =>
        {
            // Outer strands are shorter and come forward by i * i * 0.13, round the neck. At a
            // length of 2 the middle one reaches 2 and the outermost 1.68. The wave is scaled by
            // t, so it leaves the roots still.
            for (int i = -2; i <= 2; i++)
                kit.Feather(t => new(i * (0.36f + t * 0.2f) + Sin(t * 9 + i) * wave * t, -t * (length - Abs(i) * 0.16f),
                    i * i * 0.13f - 0.22f * Sin(t * PI) - 0.1f), 0.4f, i % 2 == 0 ? locks : locks * 1.18f, front, streak, 0.6f, 10);
        });

    /// <summary>Tufts that stand out over the ears.</summary>
    public Tailor Tufts() => UnlessHooded(kit => kit.BothSides(() =>
    {
        for (int i = 0; i < 3; i++)
            kit.Feather(Curve(new(0.82f, 0.35f - i * 0.22f, 0.1f - i * 0.2f), new(1.3f, 0.1f - i * 0.3f, -0.1f),
                new(1.62f - i * 0.1f, 0.5f - i * 0.42f, -0.3f)), 0.2f, i == 0 ? streak : locks, front, steps: 8);
    }));

    /// <summary>
    /// The flag is read when the method is called, not when the model runs, so a hood put on later
    /// does not remove hair already added.
    /// </summary>
    Tailor UnlessHooded(Action<MeshKit> model) => isHooded ? this : OnHead(model);

    /// <summary>
    /// Wider than the head but set back by 0.17, so its front ends at z = 0.84 and the face at 1
    /// stays bare.
    /// </summary>
    void Skullcap(MeshKit kit) => kit.Ball(new(0, 0.13f, -0.17f), new Vector3(1.07f, 1.01f, 1.01f), locks, 18);

    /// <summary>A lock that lies on the head between two places.</summary>
    static void Lock(MeshKit kit, float fromYaw, float fromPitch, float toYaw, float toPitch, float width, Color colour,
        float flick = 0)
    {
        // The lock starts at 1.04, arches by 0.09 in the middle and ends at 1.04 + flick. The cube
        // keeps the flick to the tip: halfway along only an eighth of it shows.
        float Height(float t) => 1.04f + 0.09f * Sin(t * PI) + flick * t * t * t;
        kit.Feather(t => Scalp(float.Lerp(fromYaw, toYaw, t), float.Lerp(fromPitch, toPitch, t), Height(t)),
            width, colour, Scalp((fromYaw + toYaw) / 2, (fromPitch + toPitch) / 2, 1), steps: 8);
    }
}
