/*
 * Turns poses, given as keys or as a function of time, into clips for a figure's nodes. Once and
 * Loop drive the whole figure through Write, while Arm drives the two joints of one arm through
 * WriteArm. Values are matched to channels by position, not by name, so each channel array must
 * keep the order in which its writer fills the span. Write also works out the hips' height from
 * the legs, so a pose need not state it.
 */
namespace CorvelleRun.Content;

/// <summary>Makes clips for figures out of poses.</summary>
public static class FigureClips
{
    /// <summary>
    /// The rotations come first, so that a bone's number is also its index in the span. Write fills
    /// the last three entries counting from the end, so their order here must match it.
    /// </summary>
    static readonly AnimationChannel[] wholeFigure =
    [
        .. Enum.GetValues<Bone>().TakeWhile(bone => bone <= Bone.RightFoot).Select(Turning),
        new(nameof(Bone.Hips), AnimatedProperty.Position), new(Skeleton.Body, AnimatedProperty.Scale), new("", FigureLife.Acting),
    ];

    static readonly AnimationChannel[] rightArm = [Turning(Bone.RightArm), Turning(Bone.RightForearm)];
    static readonly AnimationChannel[] leftArm = [Turning(Bone.LeftArm), Turning(Bone.LeftForearm)];

    /// <summary>A motion that is played once, and lasts until its last key.</summary>
    public static AnimationClip Once(params Keyframe<Pose>[] keys) => Once(keys[^1].Time, Pose.Through(keys));

    public static AnimationClip Once(float seconds, Func<float, Pose> at) =>
        new AnimationClip(seconds).Pose(wholeFigure, (time, values) => Write(at(time), values));

    /// <summary>A loop whose last key repeats its first.</summary>
    public static AnimationClip Loop(params Keyframe<Pose>[] keys)
    {
        var at = Pose.Through(keys);
        float seconds = keys[^1].Time;
        return Loop(seconds, phase => at(phase * seconds));
    }

    /// <summary>A loop given by its phase, from 0 to 1.</summary>
    public static AnimationClip Loop(float seconds, Func<float, Pose> atPhase) =>
        new AnimationClip(seconds, loops: true).Pose(wholeFigure, (time, values) => Write(atPhase(time / seconds), values));

    /// <summary>Adds a motion of one arm alone, for a layer above the rest of the body. Side 1 is the right and -1 the left.</summary>
    public static AnimationClip Arm(this AnimationClip clip, int side, params Keyframe<Limb>[] keys)
    {
        // Arms sets both sides of a pose, so arm keys can run through the same curves as whole
        // poses. The side only picks the channels and mirrors spread and twist.
        var at = Pose.Through([.. keys.Select(key => new Keyframe<Pose>(key.Time, new() { Arms = key.Value }, key.Ease))]);
        return clip.Pose(side > 0 ? rightArm : leftArm, (time, values) => WriteArm(at(time).Arms, side, values));
    }

    static AnimationChannel Turning(Bone bone) => new(bone.ToString(), AnimatedProperty.Rotation);

    static void Write(in Pose pose, Span<Vector4> values)
    {
        var hips = Rotations.Euler(pose.Turn);
        values[(int)Bone.Hips] = hips.AsVector4();
        values[(int)Bone.Chest] = Rotations.Euler(pose.Chest).AsVector4();
        values[(int)Bone.Head] = Rotations.Euler(pose.Head).AsVector4();
        WriteArm(pose.LeftArm, -1, values[(int)Bone.LeftArm..]);
        WriteArm(pose.RightArm, 1, values[(int)Bone.RightArm..]);
        float lowerAnkle = Min(
            WriteLeg(pose.LeftLeg, -1, hips, pose, values[(int)Bone.LeftThigh..]),
            WriteLeg(pose.RightLeg, 1, hips, pose, values[(int)Bone.RightThigh..]));

        // Ankle heights are measured from the hips: straight legs give -2.15, and 0.45 + 2.15 is
        // the standing height of 2.6. With upright thighs and knees bent by 90 degrees it is -1.1,
        // so the hips sink to 1.55 and the lower foot stays on the ground.
        float height = Maths.Lerp(Skeleton.Ankle - lowerAnkle, Skeleton.HipHeight, pose.Air),
            tall = 1 + pose.Stretch, wide = 1 / Sqrt(tall);
        values[^3] = (pose.Shift + Vector3.UnitY * height).AsVector4();
        // Wide squared times tall is 1, which keeps the volume: a stretch of 0.21 gives 1.21 tall
        // and 0.91 wide. Stretch must stay above -1.
        values[^2] = new(wide, tall, wide, 0);
        values[^1] = new(pose.Wind, pose.ShutEyes, pose.Dizzy, pose.Gasp);
    }

    /// <summary>
    /// The twist is applied first, about the limb's own length, so it does not change where the
    /// limb points.
    /// </summary>
    static Quaternion Root(in Limb limb, int side) =>
        Rotations.Euler(-limb.Swing, 0, side * limb.Spread) * Rotations.Euler(0, side * limb.Twist, 0);

    static void WriteArm(in Limb arm, int side, Span<Vector4> values) =>
        (values[0], values[1]) = (Root(arm, side).AsVector4(), Rotations.Euler(-arm.Bend, 0, 0).AsVector4());

    /// <summary>Returns the height of the ankle over the hips.</summary>
    static float WriteLeg(in Limb leg, int side, Quaternion hips, in Pose pose, Span<Vector4> values)
    {
        Quaternion thigh = Root(leg, side), knee = Rotations.Euler(leg.Bend, 0, 0), shin = hips * thigh * knee;
        // Undoing the whole turn of the shin levels the sole and keeps only the heading. Air then
        // fades this out until the foot simply follows the shin.
        var flat = Quaternion.Conjugate(shin) * Rotations.Euler(0, pose.Turn.Y + side * leg.Twist, 0);
        var foot = Quaternion.Lerp(flat, Quaternion.Identity, Maths.Clamp01(pose.Air)) * Rotations.Euler(leg.Toe, 0, 0);
        (values[0], values[1], values[2]) = (thigh.AsVector4(), knee.AsVector4(), foot.AsVector4());
        return (Vector3.Transform(new Vector3(side * Skeleton.HipWidth, 0, 0), hips)
            + Vector3.Transform(-Vector3.UnitY * Skeleton.Thigh, hips * thigh) + Vector3.Transform(-Vector3.UnitY * Skeleton.Shin, shin)).Y;
    }
}
