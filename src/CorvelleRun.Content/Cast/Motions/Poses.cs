/*
 * Supplies the body positions that clips are built from, in three kinds. Fixed poses are shared
 * values, and others are made from them by copying with changes. Running, Breathing and Flailing
 * work out a pose from a phase with sines and cosines, so a whole phase comes back to where it
 * began and can loop. Turned and Shifted add to a pose and return a copy, and the stance extension
 * at the end gives each stance its pose as a variation on one ready pose.
 */
namespace CorvelleRun.Content;

/// <summary>The poses that motions are keyed from.</summary>
public static class Poses
{
    /// <summary>
    /// These limbs fit either side: set through Arms or Legs they serve both, and through LeftArm
    /// or RightArm just one.
    /// </summary>
    public static readonly Limb Akimbo = new(0, 48, 95, -88), Hanging = new(2, 16, 16), Planted = new(0, 8, 0, 14);
    public static readonly Limb Raised = new(0, 128, 24, 90), Outstretched = new(0, 88, 10),
        Fist = new(0, 102, 56, 90), Guard = new(30, 24, 105);

    /// <summary>
    /// The neutral base; every stance starts from it, so a change here reaches all of them.
    /// </summary>
    public static readonly Pose Stand = new() { Arms = Hanging, Legs = Planted };

    /// <summary>
    /// The head's -24 works against the 24 of the turn and the 10 of the chest, so the face does
    /// not tip down with the back.
    /// </summary>
    public static readonly Pose Crouch = new()
    {
        Turn = new(24, 0, 0), Chest = new(10, 0, 0), Head = new(-24, 0, 0), Arms = new(-40, 34, 40),
        Legs = new(72, 14, 92, 8), Stretch = -0.1f,
    };

    /// <summary>The moment after touching down.</summary>
    public static readonly Pose Squashed = Crouch with { Arms = new(10, 62, 40), Stretch = -0.22f, Wind = 0.6f };

    public static readonly Pose TakeOff = new()
    {
        Air = 1, Wind = 1, Stretch = 0.2f, Head = new(-14, 0, 0), Arms = Raised, LeftLeg = new(-10, 4, 14, 0, 40),
        RightLeg = new(20, 4, 50, 0, 30),
    };

    /// <summary>
    /// The two sides differ on purpose of the stride: the right leg swings to 84 and the left to
    /// -42. Mirrored gives the same leap with the other leg in front.
    /// </summary>
    public static readonly Pose Leap = new()
    {
        Air = 1, Wind = 1, Turn = new(10, 14, -5), Chest = new(-6, -20, 0), Head = new(-10, 8, 0),
        LeftArm = new(20, 122, 30, 70), RightArm = new(-35, 68, 30), LeftLeg = new(-42, 14, 62, 0, 30), RightLeg = new(84, 14, 100, 0, 20),
    };

    /// <summary>
    /// The shift of 0.6 lifts the figure while the legs fold up to 112 and 128.
    /// </summary>
    public static readonly Pose Tucked = new()
    {
        Air = 1, Wind = 0.6f, Shift = new(0, 0.6f, 0), Stretch = -0.06f, Chest = new(28, 0, 0), Head = new(22, 0, 0),
        Arms = new(52, 20, 70, -30), Legs = new(112, 14, 128, 0, 30), ShutEyes = 1,
    };

    public static readonly Pose Starfish = new()
    {
        Air = 1, Wind = 1, Head = new(-10, 0, 0), Arms = new(0, 118, 6), Legs = new(6, 44, 8, 0, 30),
    };

    /// <summary>
    /// Chest and head take back 18 and 26 of the forward turn of 42, so the face looks ahead while
    /// the body lies forward.
    /// </summary>
    public static readonly Pose Soaring = new()
    {
        Air = 1, Wind = 1, Turn = new(42, 0, 0), Chest = new(-18, 0, 0), Head = new(-26, 0, 0), Arms = new(-14, 98, 6),
        Legs = new(-14, 8, 48, 0, 40),
    };

    /// <summary>Reaching for the ground.</summary>
    public static readonly Pose Dropping = new()
    {
        Air = 1, Wind = 1, Stretch = 0.08f, Turn = new(6, 0, 0), Head = new(8, 0, 0), Arms = new(0, 108, 28, 80),
        LeftLeg = new(14, 12, 26, 0, 14), RightLeg = new(44, 12, 62, 0, 10),
    };

    /// <summary>
    /// Around y, the chest's -16 and the head's -26 oppose the turn's 48 and leave 6 in sum, so the
    /// body stands sideways while the face looks nearly ahead.
    /// </summary>
    public static readonly Pose Skidding = new()
    {
        Wind = 0.4f, Turn = new(-20, 48, 0), Chest = new(14, -16, 0), Head = new(4, -26, 0),
        LeftArm = new(40, 70, 30), RightArm = new(-30, 80, 40), LeftLeg = new(34, 24, 8), RightLeg = new(8, 16, 58),
    };

    /// <summary>One phase, from 0 to 1, of two strides. The arms swing wide so that they show from behind.</summary>
    public static Pose Running(float phase)
    {
        // The swing goes from -30 to 74. The bend rests at 16 and peaks at 120, where turn + 0.6
        // is a whole circle. Max keeps the base of Pow from going negative, which with the
        // exponent 1.2 would give NaN and break the pose.
        static Limb Leg(float turn) =>
            new(22 + 52 * Sin(turn), 6, 16 + 104 * Pow(Max(0, 0.2f + Cos(turn + 0.6f)) / 1.2f, 1.2f), 0, 12 - 24 * Sin(turn));
        // A swing of 1 puts the arm at -60 and a swing of -1 at 32, so it moves against the leg of
        // its own side.
        static Limb Arm(float swing) => new(-swing * 46 - 14, 54, 78 - swing * 8, 34 - swing * 28);
        // The square of the sine peaks twice in a phase, at 0.25 and 0.75, which gives one flight
        // for each of the two strides. The height then runs from -0.08 to 0.47.
        float turn = phase * Tau, stride = Sin(turn), flight = stride * stride;
        // The left leg runs half a circle behind the right, and the left arm gets the opposite
        // stride. Both sides use the same formulas, so an edit to Leg or Arm keeps them in step.
        return new()
        {
            Air = 1, Wind = 1, Shift = new(-Cos(turn) * 0.1f, flight * 0.55f - 0.08f, 0), Stretch = flight * 0.07f - 0.035f,
            Turn = new(12, -stride * 9, Cos(turn) * -2.5f), Chest = new(2, stride * 17, stride * 3),
            Head = new(-11 + flight * 3, -stride * 8, -stride * 2),
            RightLeg = Leg(turn), LeftLeg = Leg(turn + PI), RightArm = Arm(stride), LeftArm = Arm(-stride),
        };
    }

    /// <summary>Keeps a held pose alive; one phase is one breath.</summary>
    public static Pose Breathing(Pose pose, float phase)
    {
        // The cosine is 1 at phase 0, so a breath starts with the head 1.5 and the arms 2.5 away
        // from the given pose, not exactly on it.
        float breath = Sin(phase * Tau), sway = Cos(phase * Tau);
        static Limb Lifted(Limb arm, float by) => arm with { Spread = arm.Spread + by };
        return pose with
        {
            Stretch = pose.Stretch + breath * 0.014f,
            Chest = pose.Chest + new Vector3(-breath * 1.5f, 0, 0),
            Head = pose.Head + new Vector3(sway * 1.5f, 0, breath * 1.5f),
            LeftArm = Lifted(pose.LeftArm, -sway * 2.5f),
            RightArm = Lifted(pose.RightArm, -sway * 2.5f),
        };
    }

    /// <summary>Paddles the arms and legs of a pose in the air.</summary>
    public static Pose Flailing(Pose pose, float phase, float degrees)
    {
        // Both arms get the same cosine and sine, so each circles around its own place by the
        // given degrees. The legs get opposite sines and pass each other.
        var (sin, cos) = SinCos(phase * Tau);
        static Limb Moved(Limb limb, float swing, float spread) => limb with { Swing = limb.Swing + swing, Spread = limb.Spread + spread };
        return pose with
        {
            LeftArm = Moved(pose.LeftArm, cos * degrees, sin * degrees),
            RightArm = Moved(pose.RightArm, cos * degrees, sin * degrees),
            LeftLeg = Moved(pose.LeftLeg, sin * degrees, 0),
            RightLeg = Moved(pose.RightLeg, -sin * degrees, 0),
        };
    }

    /// <summary>The pose with more turn of the whole figure.</summary>
    public static Pose Turned(this Pose pose, float x = 0, float y = 0, float z = 0) => pose with
    {
        Turn = pose.Turn + new Vector3(x, y, z),
    };

    /// <summary>
    /// Adds to the shift the pose already has, so calls can be chained, and leaves the shared pose
    /// it is called on unchanged.
    /// </summary>
    public static Pose Shifted(this Pose pose, float x = 0, float y = 0, float z = 0) => pose with
    {
        Shift = pose.Shift + new Vector3(x, y, z),
    };
}

/// <summary>How a figure shows itself off when it is chosen.</summary>
public enum Stance { Cheer, Ready, Scheme, Wave, Flex, Dancer, Point, Salute, Crane, Prowl, Shy }

public static class Stances
{
    /// <summary>
    /// A stance states just what differs from the ready pose and keeps the rest: Cheer, for one,
    /// changes the right arm and leaves the left one akimbo.
    /// </summary>
    public static Pose Pose(this Stance stance)
    {
        var ready = Poses.Stand with { Arms = Poses.Akimbo, Chest = new(-3, 0, 2), Head = new(0, 0, -5), Wind = 0.1f };
        // Ready has no case of its own and takes the last arm, as would a new stance until it gets
        // a case here.
        return stance switch
        {
            Stance.Cheer => ready with { Chest = new(0, 0, 3), Head = new(-3, 0, -7), RightArm = Poses.Fist },
            Stance.Scheme => ready with { Head = new(4, 0, -6), LeftArm = new(16, 34, 78, 30), Wind = 0 },
            Stance.Wave => ready with { Head = new(-3, 0, -6), LeftArm = new(5, 22, 20, -50), RightArm = new(0, 72, 76, 90), Wind = 0 },
            Stance.Flex => ready with { Arms = new(0, 78, 82, 90), Legs = new(10, 17, 16, 20), Head = new(-4, 0, 3) },
            Stance.Dancer => ready with
            {
                LeftArm = new(8, 66, 16, -60),
                RightArm = Poses.Raised,
                LeftLeg = new(12, -4, 0, 35),
                RightLeg = new(-8, 0, 0, 35),
                Head = new(-4, 0, 8),
            },
            Stance.Point => ready with
            {
                Turn = new(0, -12, 0),
                Head = new(-5, 10, 6),
                LeftArm = new(12, 116, 4),
                Legs = new(0, 14, 0, 14),
            },
            Stance.Salute => ready with
            {
                LeftArm = Poses.Hanging,
                RightArm = new(30, 92, 100, 70),
                Legs = new(0, 3, 0, 18),
                Head = new(-4, 0, -4),
            },
            Stance.Crane => ready with
            {
                Arms = new(0, 84, 26, -80),
                LeftLeg = new(0, -3, 0, 10),
                RightLeg = new(62, 26, 112, 30, 40),
                Head = new(0, 0, 4),
            },
            Stance.Prowl => ready with
            {
                Turn = new(10, 10, 0),
                Head = new(-10, -10, 8),
                Arms = new(28, 48, 100, 30),
                Legs = new(32, 17, 40, 20),
            },
            Stance.Shy => ready with { Arms = new(22, 10, 48, -62), Legs = new(0, 4, 0, -8), Head = new(3, 0, 9), Wind = 0 },
            _ => ready,
        };
    }
}
