/*
 * Provides the states of the controller's second layer, which HeroMotions adds through WithLayer.
 * Short gestures play once and fade back to the empty state. The yoyo has a start clip and then a
 * loop that lasts until the power-up or the game ends. The clips move the yoyo through its node
 * names, so the prop on the right hand must use the same ones, and the boss's yoyo state reuses
 * WithYoyo.
 */
using static CorvelleRun.Content.Poses;
using static CorvelleRun.Game.HeroAnimation;

namespace CorvelleRun.Content;

// The upper layer: arms alone, so that the legs go on running, jumping and sliding.
public static partial class HeroMotions
{
    /// <summary>The nodes of the yoyo, which hang on the right hand.</summary>
    public const string Yoyo = "Yoyo", YoyoDisc = "YoyoDisc", YoyoString = "YoyoString";

    public const string YoyoStart = "Yoyo_Start";

    const string ArmsFree = "Arms Free", YoyoLoop = "Yoyo_Loop";
    const float YoyoSeconds = 0.5f, YoyoReach = 3.4f;

    static IEnumerable<AnimationState> PowerupStates()
    {
        // The event comes at 0.18 s, so a gesture has to last longer than that; those here take
        // 0.55 and 0.36 s.
        static AnimationClip Gesture(float seconds) =>
            new AnimationClip(seconds).Event<CharacterInformation>(0.18f, hero => hero.LoadPowerupAnimEvent());
        static AnimationState Briefly(string name, AnimationClip clip) => new AnimationState(name, clip).Then(ArmsFree, fade: 0.18f);

        // Has no clip and so gives the arms no motion of its own.
        yield return new(ArmsFree);
        yield return Briefly("Magnet_Start", new AnimationClip(0.5f).Arm(-1, (0, Guard), (0.16f, Raised, Ease.OutBack), (0.5f, Fist)));
        yield return Briefly("Multiplier_Start",
            new AnimationClip(0.6f).Arm(1, (0, Guard), (0.14f, Raised), (0.28f, Fist), (0.42f, Raised), (0.6f, Fist)));
        // Both arms share these keys and so move symmetrically.
        Keyframe<Limb>[] bursting = [(0, Guard), (0.12f, new Limb(70, 4, 110, -50)), (0.26f, Raised, Ease.OutBack), (0.55f, Outstretched)];
        yield return Briefly("Shield_Start", Gesture(0.55f).Arm(1, bursting).Arm(-1, bursting));

        // The start clip ends on back, and the loop begins and ends there, so neither the handover
        // nor the repeat jumps.
        Limb back = new(70, 52, 44, 20), forth = new(106, 26, 4);
        yield return new AnimationState(YoyoStart,
            Gesture(0.36f).Arm(1, (0, Guard), (0.16f, Raised), (0.36f, back)).Show(Yoyo, 0.1f)).Then(YoyoLoop);
        yield return new AnimationState(YoyoLoop,
            WithYoyo(new(YoyoSeconds, loops: true)).Arm(1, (0, back), (0.16f, forth), (YoyoSeconds, back)))
            .OnTrigger(PowerupFinished, ArmsFree, fade: 0.2f).When(GameFinished, true, ArmsFree, fade: 0.2f);
    }

    /// <summary>Lets the yoyo run out along the arm and back, again and again.</summary>
    static AnimationClip WithYoyo(AnimationClip clip)
    {
        // The length goes from 0.5 at the hand to 3.9 at 0.25 s and back to 0.5 at 0.5 s.
        static float Out(float time) => 0.5f + YoyoReach * Abs(Sin(time / YoyoSeconds * PI));
        // Disc and string both follow Out, which keeps the string's end at the disc. The spin of
        // 720 degrees is two whole turns, so the loop closes.
        return clip.Show(Yoyo, 0)
            .Position(YoyoDisc, time => new(0, -Out(time), 0))
            .Rotation(YoyoDisc, time => new(time / YoyoSeconds * 720, 0, 0))
            .Scale(YoyoString, time => new(1, Out(time), 1));
    }
}
