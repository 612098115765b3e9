/*
 * Builds a boss's animation controller out of pose functions. For wraps each motion as a state.
 * Clip divides the time by the clip's length and passes that share, 0 at the start and 1 at the
 * end, to a function that returns a Stance. It then spreads the Stance over eleven channels,
 * measured from the joints of the given BossSkeleton, so one motion can serve bosses of different
 * build. The manner picks one branch of Entering and one of Falling, and sets the pace of Idle.
 * Nothing is remembered between samples, so a pose follows from its share and the manner alone.
 */
namespace CorvelleRun.Content;

/// <summary>
/// Entering treats SwoopsIn as its default case, so a member added here without a case of its own
/// would swoop in as well.
/// </summary>
public enum BossEntrance { SwellsUp, SpinsIn, DropsDown, Rises, SwoopsIn }

/// <summary>
/// Falling treats FallsApart as its default case, the one that sets Scatter; a new member without
/// its own case would fall apart too.
/// </summary>
public enum BossDownfall { Melts, Topples, WhirlsAway, Sinks, FallsApart }

/// <summary>How a boss carries itself: how it arrives, how it ends, and how lively it is in between (1 is usual).</summary>
public sealed record BossManner(BossEntrance Entrance, BossDownfall Downfall, float Liveliness = 1);

/// <summary>The animation states of the nine monsters.</summary>
public static class BossMotions
{
    /// <summary>
    /// These are the names of the states themselves. Intro's text differs from its constant, so
    /// refer to a state through the constant.
    /// </summary>
    public const string Idle = "Idle", Intro = "IntroAnimation", Throw = "Throw", Heave = "Heave", Hit = "Hit", Death = "Death";

    /// <summary>A whole body at one moment. Angles are in degrees; an arm's x swings it back and its z lifts it.</summary>
    record struct Stance(Vector3 Shift, Vector3 Lean, Vector3 Nod, Vector3 RightArm, Vector3 LeftArm, Vector3 Sway)
    {
        /// <summary>
        /// The initialisers here run with the six-part constructor. A bare new() zeroes the struct
        /// instead, which is why the Hidden state gives both Size and Stretch: a Stretch of 0 would
        /// make the girth in Clip infinite.
        /// </summary>
        public float Size { get; set; } = 1;
        /// <summary>
        /// Lengthens the body at equal volume, since Clip narrows it to match. It must stay above
        /// zero.
        /// </summary>
        public float Stretch { get; set; } = 1;

        /// <summary>From 0 to 1: how far the head and arms have dropped off.</summary>
        public float Scatter { get; set; }
    }

    /// <summary>
    /// Poses are wrapped as functions of the share, so a length can change here without touching
    /// the motion.
    /// </summary>
    public static AnimationController For(BossSkeleton skeleton, BossManner manner)
    {
        AnimationState State(string name, float seconds, Func<float, Stance> pose, bool loops = false) =>
            new(name, Clip(skeleton, seconds, pose, loops));
        // Intro, Throw, Heave and Hit hand over to Idle with a short blend, while Death has no
        // successor. Liveliness divides the length of Idle, so it must be above zero: at 2 the
        // loop takes 1.2 seconds instead of 2.4.
        return new(
            State("Hidden", 1, _ => new() { Size = 0.001f, Stretch = 1 }),
            State(Idle, 2.4f / manner.Liveliness, Hovering, loops: true),
            State(Intro, 2.2f, share => Entering(manner.Entrance, share)).Then(Idle, 0.2f),
            State(Throw, 0.9f, share => Throwing(share, bothArms: false)).Then(Idle, 0.2f),
            State(Heave, 1.1f, share => Throwing(share, bothArms: true)).Then(Idle, 0.2f),
            State(Hit, 0.7f, Reeling).Then(Idle, 0.15f),
            State(Death, 2.2f, share => Falling(manner.Downfall, share)));
    }

    static Stance Hovering(float share)
    {
        // One and two whole waves fit into the share, so the pose at 1 equals the pose at 0 and
        // the loop has no seam. A new wave here needs a whole number of turns too.
        float wave = Sin(share * Tau), quick = Sin(share * Tau * 2);
        return new(new(0, quick * 0.4f, 0), new(3, wave * 6, wave * 3), new(quick * 3, -wave * 8, -wave * 5),
            new(wave * 12, 0, quick * 9), new(-wave * 12, 0, quick * 9), new(quick * 6, wave * 10, -Cos(share * Tau) * 7))
        { Stretch = 1 + quick * 0.025f };
    }

    static Stance Entering(BossEntrance entrance, float share)
    {
        // OutBack overshoots before it settles, so away starts at 1, dips below 0 for a moment and
        // ends at 0. The roar peaks at a share of 0.675 and is back at 0 by the end, which leaves
        // the arms where Idle begins.
        float arrived = Ease.OutBack.At(Maths.InverseLerp(0, 0.4f, share)), away = 1 - arrived, roar = Swell(share, 0.35f, 1);
        var stance = Hovering(share);
        stance.RightArm = stance.LeftArm = new(0, 0, roar * (80 + Sin(share * 40) * 12));
        stance.Nod = new(-18 * roar, Sin(share * 30) * 12 * roar, 0);
        stance.Stretch = 1 + roar * 0.1f;
        // The branches cope with the overshoot. Size is held at 0.01 or more; DropsDown stops its
        // fall at height 0 and turns the negative part of away into a squash; the swoop squares
        // away, so its height can't go below 0. SpinsIn makes two full turns, 720 degrees, on the
        // way.
        return entrance switch
        {
            BossEntrance.SwellsUp => stance with { Size = Max(arrived, 0.01f) },
            BossEntrance.SpinsIn => stance with { Size = Max(arrived, 0.01f), Lean = new(0, away * 720, 0) },
            BossEntrance.DropsDown => stance with { Shift = new(0, Max(away, 0) * 60, 0), Stretch = stance.Stretch + away * 2 * (away < 0 ? 1 : 0.1f) },
            BossEntrance.Rises => stance with { Shift = new(0, -away * 30, 0), Lean = new(0, away * 200, 0) },
            _ => stance with { Shift = new(away * 50, away * away * 30, 0), Lean = new(0, 0, away * 40) },
        };
    }

    static Stance Throwing(float share, bool bothArms)
    {
        // The wind-up peaks at a share of 0.25 and the release at 0.65, overlapping between 0.3
        // and 0.5 so that one flows into the other. In Throw's 0.9 seconds the release peaks after
        // about 0.59.
        float windUp = Swell(share, 0, 0.5f), release = Swell(share, 0.3f, 1);
        // At the peak of the wind-up the arm is 45 back and 85 up; at the peak of the release it
        // is 85 forward and 10 up.
        var arm = new Vector3(windUp * 45 - release * 85, 0, windUp * 85 + release * 10);
        return new(new(0, windUp * 1.5f, release * 3), new(release * 16 - windUp * 12, bothArms ? 0 : windUp * 25 - release * 25, 0),
            new(-windUp * 10, 0, 0), arm, bothArms ? arm : new(release * 30, 0, windUp * 20), new(release * 15, 0, 0))
        { Stretch = 1 + windUp * 0.1f - release * 0.08f };
    }

    static Stance Reeling(float share)
    {
        // The square root brings the peak of the blow forward to a share of 0.25, for a sharp
        // knock and a slow recovery. Both terms are 0 at the end, ready for Idle.
        float blow = Sin(Sqrt(share) * PI), shudder = Sin(share * 30) * (1 - share);
        Vector3 arm = new(-30 * blow, 0, 60 * blow + shudder * 15);
        return new(new(0, blow, -4 * blow), new(-24 * blow, 0, shudder * 8), new(-15 * blow, shudder * 25, 0), arm, arm, new(-20 * blow, 0, 0))
        { Stretch = 1 + shudder * 0.14f };
    }

    static Stance Falling(BossDownfall downfall, float share)
    {
        // The boss staggers for the first 0.4 of the motion, then dizzy fades as late grows to 1.
        // The branches use gone where the body should bounce on landing and late where it should
        // move smoothly. The turn is in radians: 22 is about three and a half circles.
        float late = Maths.InverseLerp(0.4f, 1, share), gone = Ease.OutBounce.At(late), dizzy = 1 - late, turn = share * 22;
        Vector3 arm = new(Sin(turn) * 30 * dizzy, 0, 70 * dizzy - 20 * gone);
        var stance = new Stance(default, new Vector3(Sin(turn), 0, Cos(turn)) * 12 * dizzy, new(14 * gone, 0, Sin(turn) * 16 * dizzy + 14 * gone), arm, arm, default);
        // Each branch ends in a pose that has to stand as the last one. Melts, for instance, ends
        // at Stretch 0.38 and Size 0.75, which Clip makes about 1.2 times as wide and 0.29 times
        // as tall.
        return downfall switch
        {
            BossDownfall.Melts => stance with { Shift = new(0, -6 * gone, 0), Stretch = 1 - 0.62f * gone, Size = 1 - 0.25f * gone },
            BossDownfall.Topples => stance with { Shift = new(0, -4 * gone, -3 * gone), Lean = stance.Lean + new Vector3(-50, 0, 72) * gone },
            BossDownfall.WhirlsAway => stance with { Shift = new Vector3(12, 45, -20) * late * late, Lean = new(0, late * 1080, late * 60), Size = Max(dizzy, 0.01f) },
            BossDownfall.Sinks => stance with { Shift = new(0, -11 * gone, 0), Lean = stance.Lean + new Vector3(0, 360, -16) * late },
            _ => stance with { Shift = new(0, -6 * gone, 0), Scatter = gone },
        };
    }

    static AnimationClip Clip(BossSkeleton skeleton, float seconds, Func<float, Stance> pose, bool loops)
    {
        static AnimationChannel Turn(BossJoint joint) => new(joint.ToString(), AnimatedProperty.Rotation);
        static AnimationChannel Move(BossJoint joint) => new(joint.ToString(), AnimatedProperty.Position);
        static Vector4 Degrees(Vector3 angles) => Rotations.Euler(angles).AsVector4();
        // Places a part relative to the trunk, which itself sits at the waist. A share of 0 gives
        // the joint's own place on this skeleton, and 1 gives the spot where the part comes to
        // lie.
        Vector4 Dropped(BossJoint joint, Vector3 to, float share) => Vector3.Lerp(skeleton[joint] - skeleton.Waist, to, share).AsVector4();

        // The order is a contract with the indices of values below: a channel added or moved here
        // needs its value moved as well.
        AnimationChannel[] channels =
        [
            Move(BossJoint.Trunk), Turn(BossJoint.Trunk), new(nameof(BossJoint.Trunk), AnimatedProperty.Scale),
            Turn(BossJoint.Head), Turn(BossJoint.RightArm), Turn(BossJoint.LeftArm), Turn(BossJoint.Skirt), Turn(BossJoint.Spinner),
            Move(BossJoint.Head), Move(BossJoint.RightArm), Move(BossJoint.LeftArm),
        ];
        return new AnimationClip(seconds, loops).Pose(channels, (time, values) =>
        {
            var stance = pose(time / seconds);
            // Width and depth shrink by the root of the stretch, so the volume stays the same: a
            // Stretch of 1.21 gives a girth of about 0.91.
            float girth = 1 / Sqrt(stance.Stretch);
            values[0] = (skeleton.Waist + stance.Shift).AsVector4();
            values[1] = Degrees(stance.Lean);
            values[2] = (new Vector3(girth, stance.Stretch, girth) * stance.Size).AsVector4();
            values[3] = Degrees(stance.Nod);
            values[4] = Degrees(stance.RightArm);
            // Poses describe both arms as if they were the right one; turning y and z round
            // mirrors the left.
            values[5] = Degrees(stance.LeftArm * new Vector3(1, -1, -1));
            values[6] = Degrees(stance.Sway);
            // One full turn per clip brings the spinner back to its start, so it loops cleanly,
            // and a livelier boss spins faster in Idle.
            values[7] = Rotations.Around(skeleton.SpinAxis, time / seconds * 360).AsVector4();
            values[8] = Dropped(BossJoint.Head, new(3, -3, 9), stance.Scatter);
            values[9] = Dropped(BossJoint.RightArm, new(9, 1, 0), stance.Scatter);
            values[10] = Dropped(BossJoint.LeftArm, new(-9, 1, 2), stance.Scatter);
        });
    }

    /// <summary>Rises from 0 to 1 and back between two shares of a motion.</summary>
    static float Swell(float share, float from, float to) => Sin(Maths.InverseLerp(from, to, share) * PI);
}
