/*
 * Gathers the track figures' states into one controller and holds the running, starting and
 * stopping motions along with the helpers that the other motions share. States refer to each other
 * by name, so a Then target must be among those gathered. Stride is the common joint: clips start
 * or end on it to meet the run without a jump. Striding builds running loops with footstep events,
 * WhileRunning lays a timed upper body over running legs, and IntoRun sends a finished clip on to
 * Run.
 */
using static CorvelleRun.Content.FigureClips;
using static CorvelleRun.Content.Poses;
using static CorvelleRun.Game.HeroAnimation;

namespace CorvelleRun.Content;

/// <summary>Every motion of a figure on the track, whether the player, a partner, a civilian or a boss plays it.</summary>
public static partial class HeroMotions
{
    /// <summary>From the start of <see cref="IdleToRun"/> until the figure pushes off.</summary>
    public const float PushOffSeconds = 0.42f;

    /// <summary>The node whose emitter puffs at each stride.</summary>
    public const string Footfalls = "Footfalls";

    /// <summary>Two strides at the top speed.</summary>
    const float StrideSeconds = 0.44f;

    /// <summary>
    /// Built once, on first use, and then shared by the figures that ask for it; the iterators run
    /// at that moment. The run starts at 0.9 of its speed and the rewindable crashes at 1, which is
    /// forwards.
    /// </summary>
    static readonly Lazy<AnimationController> controller = new(() => new AnimationController(
            [.. OnFoot(), .. Jumps(), .. Slides(), .. Walls(), .. Crashes(), .. Endings(), .. VillainStates(), .. BossStates()])
        .WithLayer(PowerupStates())
        .WithFloat(RunMultiplier, 0.9f)
        .WithFloat(PlaybackDirection, 1));

    public static AnimationController Controller => controller.Value;

    static Pose Stride => Running(0);

    /// <summary>
    /// The two events lie half a cycle apart, at 0.176 and 0.396 s, one for each foot.
    /// </summary>
    static AnimationClip Striding(Func<float, Pose> atPhase) =>
        Loop(StrideSeconds, atPhase).Event<CharacterInformation>(0.4f * StrideSeconds, Step)
            .Event<CharacterInformation>(0.9f * StrideSeconds, Step);

    static void Step(CharacterInformation hero) => hero.StepOnGround();

    /// <summary>
    /// A figure without the node or its emitter raises no dust, and nothing fails.
    /// </summary>
    static void KickUpDust(Node figure) => figure.Descendant(Footfalls)?.Get<ParticleEmitter>()?.Play(withChildren: false);

    /// <summary>A motion of the upper body over running legs.</summary>
    static AnimationClip WhileRunning(params Keyframe<Pose>[] keys)
    {
        var upper = Pose.Through(keys);
        // The last key sets the clip's length. It should be a multiple of StrideSeconds if the
        // legs are to end at Stride: 0.44 s gives phase 1, 0.88 s gives phase 2.
        return Once(keys[^1].Time, time => OnRunningLegs(upper(time), time / StrideSeconds));
    }

    /// <summary>
    /// Takes the legs wholly from the run and adds its bounce to the upper pose's shift and
    /// stretch. Air, Wind and leg angles set in the upper pose are lost; turn, chest, head, arms
    /// and face survive.
    /// </summary>
    static Pose OnRunningLegs(Pose upper, float phase)
    {
        var legs = Running(phase);
        return upper with
        {
            Air = 1,
            Wind = 1,
            Shift = upper.Shift + legs.Shift,
            Stretch = upper.Stretch + legs.Stretch,
            LeftLeg = legs.LeftLeg,
            RightLeg = legs.RightLeg,
        };
    }

    static AnimationState IntoRun(string name, AnimationClip clip) => new AnimationState(name, clip).Then(Run, fade: 0.08f);

    static IEnumerable<AnimationState> OnFoot()
    {
        var waiting = Stance.Ready.Pose() with { Head = default };
        Pose Looking(float side) => waiting with
        {
            Chest = new(0, side * 18, 0),
            Head = new(-4, side * 58, side * -5),
            Shift = new(side * -0.08f, 0, 0),
        };
        // These times are fractions of the 4.4 s loop and not seconds: the first look is reached
        // at 0.2, which is 0.88 s. It begins and ends on waiting, so the loop closes.
        var glances = Pose.Through((0, waiting), (0.1f, waiting), (0.2f, Looking(1)), (0.38f, Looking(1)), (0.52f, Looking(-1)),
            (0.7f, Looking(-1)), (0.8f, waiting));
        // Two breaths fit into one loop; a whole number is needed for the breathing to close as
        // well.
        yield return new(LookAround, Loop(4.4f, phase => Breathing(glances(phase), phase * 2)));

        var onMarks = Crouch with
        {
            LeftArm = new(50, 26, 90),
            RightArm = new(-60, 34, 50),
            LeftLeg = new(20, 8, 62),
            RightLeg = new(84, 8, 88),
        };
        // The deepest crouch falls on PushOffSeconds, which HeroTemplate also passes on as
        // StartAnimationDelay. Move the push-off through that constant to keep the two together.
        yield return IntoRun(IdleToRun,
            Once((0, waiting), (0.12f, Stand with { Stretch = 0.06f, Arms = Guard }), (0.3f, onMarks), (PushOffSeconds,
            onMarks with { Stretch = -0.16f }), (0.54f, Running(0.75f).Turned(x: 14) with { Stretch = 0.12f }), (0.64f, Stride)));

        // Dust follows each footstep by a twentieth of a cycle. RunMultiplier scales the playback
        // and with it the rate of steps and dust.
        yield return new(Run, Striding(Running).Event(0.45f * StrideSeconds, KickUpDust).Event(0.95f * StrideSeconds, KickUpDust))
        { SpeedFloat = RunMultiplier, Scripts = [new RunStateScript()] };

        const float backwardsSeconds = 2.4f;
        var taunt = Stance.Wave.Pose() with { Turn = new(-8, 180, 0), LeftArm = Guard };
        // Hops by 0.9 midway through both half turns, and carries the heading on to 360 so that
        // the figure does not spin back.
        var turning = Pose.Through((0, Stride), (0.16f, Stride.Turned(y: 90).Shifted(y: 0.9f)), (0.32f, taunt),
            (0.7f, taunt with { RightArm = Fist }), (1.1f, taunt), (1.5f, taunt with { RightArm = Fist }), (2.05f, taunt),
            (2.22f, Stride.Turned(y: 270).Shifted(y: 0.9f)), (backwardsSeconds, Stride.Turned(y: 360)));
        // The negative phase runs the legs in reverse, since the body faces against its direction
        // of travel for most of the clip.
        yield return IntoRun(RunBackwards, Once(backwardsSeconds, time => OnRunningLegs(turning(time), -time / StrideSeconds))
            .Event<CharacterInformation>(backwardsSeconds - 0.1f, hero => hero.EndBackwardsRun()));

        var kicking = new Pose
        {
            Air = 1, Wind = 1, Shift = new(0, 1.6f, 0.6f), Turn = new(-22, -50, 26), Chest = new(18, 30, -10),
            Head = new(8, 18, -10), Gasp = 1,
            LeftArm = Guard, RightArm = new(-40, 70, 20), LeftLeg = new(30, 10, 115, 0, 30), RightLeg = new(72, 38, 0, 0, 20),
        };
        // The heading goes on falling from 30 to -360, one spin in a single direction that ends
        // facing as Stride does.
        yield return IntoRun(Kick, Once((0, Leap.Turned(y: 30).Shifted(y: 0.6f)), (0.14f, kicking, Ease.OutQuad),
            (0.34f, kicking.Turned(y: -50)), (0.54f, Dropping.Turned(y: -320).Shifted(y: 0.6f)), (0.68f, Stride.Turned(y: -360))));
    }

    static IEnumerable<AnimationState> Endings()
    {
        // Shared by two states that differ in what follows: Brake goes on to looking around, and
        // the completed mission to the cheer.
        Keyframe<Pose>[] skid = [(0, Stride), (0.16f, Skidding), (0.55f, Skidding.Turned(x: -5, y: 14)),
            (0.8f, Crouch.Turned(y: 16)), (1.05f, Stand)];
        yield return new AnimationState("Brake", Once(skid)).Then(LookAround, fade: 0.3f);
        yield return new AnimationState(CompleteMission, Once(skid)).Then(Cheer);
        yield return new(Cheer, MenuMotions.Cheering());
    }
}
