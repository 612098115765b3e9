/*
 * Builds the animation controller a figure plays in the menus, one for each stance, and keeps it
 * for later calls. For looks the stance up and runs Build when it is missing; Build keys its clips
 * from the shared poses and the stance's own. SelectPose, Happy and HappyRestart play once and
 * pass on to Posing, whose loop holds the stance. Cheering stands apart and returns a looping clip
 * of its own.
 */
using System.Collections.Concurrent;
using static CorvelleRun.Content.FigureClips;
using static CorvelleRun.Content.Poses;

namespace CorvelleRun.Content;

/// <summary>The motions of a figure inside a screen.</summary>
public static class MenuMotions
{
    public const string Neutral = "Neutral", SelectPose = "SelectPose", Happy = "Happy", HappyRestart = "HappyRestart";

    /// <summary>Holds the figure's own stance; where <see cref="SelectPose"/> and <see cref="Happy"/> end.</summary>
    public const string Posing = "Posing";

    const float BreathSeconds = 2.6f;

    static readonly ConcurrentDictionary<Stance, AnimationController> controllers = new();

    /// <summary>
    /// GetOrAdd may run Build twice when threads race, but it stores one result, so callers with
    /// the same stance share a controller.
    /// </summary>
    public static AnimationController For(Stance stance) => controllers.GetOrAdd(stance, Build);

    /// <summary>Hops for joy, with one fist in the air and then the other.</summary>
    public static AnimationClip Cheering()
    {
        var low = Crouch with { Turn = new(10, 0, 0), Head = new(-8, 0, 0), Legs = new(44, 14, 62, 10), Arms = Guard, ShutEyes = 1 };
        var high = Leap.Shifted(y: 1.1f) with
        {
            Turn = new(0, 0, -5),
            Chest = default,
            Wind = 0.3f,
            Stretch = 0.07f,
            LeftArm = Raised,
            RightArm = Guard,
            ShutEyes = 1,
        };
        // The last key repeats the first, so the loop closes without a jump; mirroring the second
        // hop swaps the fists.
        return Loop((0, low), (0.3f, high, Ease.OutQuad), (0.58f, low, Ease.InQuad), (0.88f, high.Mirrored(), Ease.OutQuad),
            (1.16f, low, Ease.InQuad));
    }

    static AnimationController Build(Stance stance)
    {
        var pose = stance.Pose();
        var dip = Pose.Lerp(Stand, Crouch, 0.6f);
        var joy = Starfish with { Wind = 0.4f, ShutEyes = 1, Stretch = 0.06f };
        // The turn grows from 0 through 200 to 360 and stays there, so Posing, which starts again
        // from 0, faces the same way.
        var happy = Once((0, Stand), (0.18f, Crouch with { ShutEyes = 1 }), (0.45f, joy.Turned(y: 200).Shifted(y: 1.2f)),
            (0.74f, dip.Turned(y: 360)), (0.98f, joy.Turned(y: 360).Shifted(y: 0.7f)), (1.2f, dip.Turned(y: 360) with { ShutEyes = 1 }),
            (1.5f, pose.Turned(y: 360), Ease.OutBack))
            .Event<CharacterAnimationsUI>(1.5f, figure => figure.HappyEnded());
        // Neutral runs for two breaths, 5.2 seconds, to one swing of the head from side to side.
        return new(
            new AnimationState(Neutral,
                Loop(2 * BreathSeconds, phase => Breathing(Stand with { Head = new(2, Sin(phase * Tau) * 9, 0) }, phase * 2))),
            new AnimationState(SelectPose, Once((0, Stand), (0.12f, dip), (0.3f, Pose.Lerp(pose, joy.Shifted(y: 0.9f), 0.6f)),
                (0.46f, pose with { Stretch = -0.1f }), (0.66f, pose, Ease.OutBack))).Then(Posing),
            new AnimationState(Posing, Loop(BreathSeconds, phase => Breathing(stance == Stance.Wave ? Waving(pose, phase) : pose, phase))),
            new AnimationState(Happy, happy).Then(Posing),
            new AnimationState(HappyRestart, happy).Then(Posing));
    }

    /// <summary>
    /// Takes 0 to 36 off the bend four times a breath, and 0 at both ends, so the loop closes.
    /// </summary>
    static Pose Waving(Pose pose, float phase) =>
        pose with { RightArm = pose.RightArm with { Bend = pose.RightArm.Bend - 18 * (1 - Cos(phase * 4 * Tau)) } };
}
