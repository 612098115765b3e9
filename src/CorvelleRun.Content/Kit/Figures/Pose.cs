using System.Runtime.InteropServices;

namespace CorvelleRun.Content;

/// <summary>
/// An arm or a leg, in degrees. Swing is forwards, spread outwards, bend the elbow or knee, and toe points the foot down.
/// </summary>
public readonly record struct Limb(float Swing, float Spread, float Bend, float Twist = 0, float Toe = 0);

/// <summary>
/// A figure at one moment. Turns are in degrees: x bows, y turns to the figure's right, z leans to its left. All its members are
/// numbers, so that poses can be keyed and blended as a whole.
/// </summary>
public record struct Pose
{
    /// <summary>Of the whole figure, about its hips.</summary>
    public Vector3 Turn;

    public Vector3 Chest, Head;
    public Limb LeftArm, RightArm, LeftLeg, RightLeg;

    /// <summary>At 0 the lower foot stands flat on the ground; at 1 the hips are at standing height whatever the legs do.</summary>
    public float Air;

    /// <summary>Moves the hips from there.</summary>
    public Vector3 Shift;

    /// <summary>Above 0 taller and thinner, below 0 squashed.</summary>
    public float Stretch;

    /// <summary>From 0 to 1: how far hair and clothes stream.</summary>
    public float Wind;

    /// <summary>Each shows from one half upwards.</summary>
    public float ShutEyes, Dizzy, Gasp;

    public Limb Arms { readonly get => RightArm; set => LeftArm = RightArm = value; }
    public Limb Legs { readonly get => RightLeg; set => LeftLeg = RightLeg = value; }

    /// <summary>The same pose with left and right exchanged.</summary>
    public readonly Pose Mirrored()
    {
        Vector3 flip = new(1, -1, -1);
        return this with
        {
            Turn = Turn * flip,
            Chest = Chest * flip,
            Head = Head * flip,
            Shift = Shift with { X = -Shift.X },
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };
    }

    public static Pose Lerp(Pose from, Pose to, float share)
    {
        Span<float> mixed = Numbers(ref from), goal = Numbers(ref to);
        for (int i = 0; i < mixed.Length; i++) mixed[i] = Maths.Lerp(mixed[i], goal[i], share);
        return from;
    }

    /// <summary>A motion that flows through some poses.</summary>
    public static Func<float, Pose> Through(params Keyframe<Pose>[] keys)
    {
        static float Number(Pose pose, int index) => Numbers(ref pose)[index];
        var curves = new Curve[Marshal.SizeOf<Pose>() / sizeof(float)];
        for (int i = 0; i < curves.Length; i++)
            curves[i] = new([.. keys.Select(key => new Keyframe<float>(key.Time, Number(key.Value, i), key.Ease))]);
        return time =>
        {
            Pose pose = default;
            var numbers = Numbers(ref pose);
            for (int i = 0; i < numbers.Length; i++) numbers[i] = curves[i].At(time);
            return pose;
        };
    }

    static Span<float> Numbers(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
}
