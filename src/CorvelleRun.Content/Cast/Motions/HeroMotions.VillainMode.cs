/*
 * Supplies the states for the mode in which the villain is played and heroes are bosses. The
 * villain aims in a running loop until a trigger lets him throw, or throws at once from the run,
 * and has three stage intros that end in the start of the run. Bosses get their own idle, throw,
 * hit, death and yoyo states. Clip events call back into CharacterInformation or
 * BossBehaviourCorvelle at set times, so moving a key usually means moving its event too.
 */
using static CorvelleRun.Content.FigureClips;
using static CorvelleRun.Content.Poses;
using static CorvelleRun.Game.HeroAnimation;

namespace CorvelleRun.Content;

// The villain as the player, and the heroes as his opponents.
public static partial class HeroMotions
{
    /// <summary>The states of a hero who is a boss, besides those of any runner.</summary>
    public const string BossThrow = "bossThrow", BossYoyo = "bossYoyo", Hit = "Hit";

    /// <summary>
    /// The head's -40 nearly undoes the twist of body and chest, 14 and 32, so he goes on looking
    /// ahead. The legs from Stride are replaced wherever OnRunningLegs is applied.
    /// </summary>
    static Pose WoundUp => Stride with
    {
        Turn = new(2, 14, 0),
        Chest = new(-10, 32, 6),
        Head = new(0, -40, 0),
        RightArm = new(20, 112, 62, 80),
        LeftArm = new(70, 30, 14),
    };

    static Pose Thrown => Stride with
    {
        Turn = new(16, -12, 0),
        Chest = new(14, -34, 0),
        Head = new(-22, 40, 0),
        RightArm = new(92, 22, 6),
        LeftArm = new(-44, 44, 50),
        Gasp = 1,
    };

    static IEnumerable<AnimationState> VillainStates()
    {
        static void Release(CharacterInformation villain) => villain.OnHexlingProjectileSwing();
        // Goes on running with the arm drawn back. The fade to the throw can be very short because
        // that clip opens on the same pose.
        yield return new AnimationState(Aiming, Striding(phase => OnRunningLegs(Breathing(WoundUp, phase), phase)))
            .OnTrigger(ThrowTrigger, "Throw", fade: 0.03f);
        // The Hexling leaves at 0.08 s, two thirds of the way from WoundUp to Thrown. The clip
        // lasts one whole StrideSeconds, so the legs end where the run begins.
        yield return IntoRun("Throw", WhileRunning((0, WoundUp), (0.12f, Thrown), (0.28f, Thrown), (StrideSeconds, Stride))
            .Event<CharacterInformation>(0.08f, Release));
        // Has to wind up first, so the release moves to 0.18 s, which is again two thirds of the
        // way into the swing.
        yield return IntoRun(QuickThrow, WhileRunning((0, Stride), (0.1f, WoundUp), (0.22f, Thrown), (StrideSeconds, Stride))
            .Event<CharacterInformation>(0.18f, Release));

        // The opening pose of the three intros.
        var scheming = Stance.Scheme.Pose();
        var conjuring = Stand with
        {
            Chest = new(-12, 0, 0),
            Head = new(-18, 0, 0),
            Arms = Raised,
            Legs = new(0, 15, 0, 14),
            Stretch = 0.06f,
            Wind = 0.7f,
            ShutEyes = 1,
        };
        // Built on scheming, so whatever is not set here, such as the left arm, stays as in that
        // stance.
        var pointing = scheming with
        {
            Chest = new(8, -24, 0),
            Head = new(-6, 22, 0),
            RightArm = new(88, 14, 4),
            LeftLeg = new(-14, 10, 8),
            RightLeg = new(26, 10, 22),
        };
        var glancing = Crouch with { Chest = new(0, 48, 0), Head = new(0, 72, 0), Arms = Guard, Gasp = 1 };
        static void Flare(CharacterInformation villain) => villain.OnHexbindIntroVfx();

        // He calls up the butterflies and laughs; winds up a Hexling and points out its victim; starts at being found out.
        yield return Intro(0, Once((0, scheming), (0.3f, Crouch), (0.6f, conjuring), (0.8f, conjuring with { Stretch = -0.03f }),
            (1, conjuring), (1.2f, conjuring with { Stretch = -0.03f }), (1.4f, conjuring), (1.9f, scheming))
            .Event<CharacterInformation>(0.45f, Flare).Event<CharacterInformation>(1.4f, Flare));
        // Swapping the right arm between this pose and Guard, twice over, gives the winding
        // movement.
        var winding = Stand with { Head = new(16, 0, 0), Arms = new(42, 22, 78, -34) };
        yield return Intro(1, Once((0, scheming), (0.3f, winding), (0.5f, winding with { RightArm = Guard }), (0.7f, winding),
            (0.9f, winding with { RightArm = Guard }), (1.2f, conjuring), (1.55f, pointing), (2, pointing))
            .Event<CharacterInformation>(0.3f, Flare).Event<CharacterInformation>(1.4f, Flare));
        // Reports readiness for the first projectile at 0.75 s, just as he reaches the glance and
        // before he jumps.
        yield return Intro(2, Once((0, scheming), (0.4f, scheming with { Head = new(0, 60, 0) }), (0.75f, glancing),
            (0.95f, Starfish.Shifted(y: 1.4f) with { Gasp = 1 }), (1.2f, Squashed with { Gasp = 1 }), (1.6f, glancing.Mirrored()))
            .Event<CharacterInformation>(0.75f, villain => villain.OnReadyToSpawnFirstProjectile()));
    }

    /// <summary>
    /// Places the ending event on the clip's last moment, so a longer intro moves it along by
    /// itself. The index must match the stage for which the game asks.
    /// </summary>
    static AnimationState Intro(int stageIndex, AnimationClip clip) => new AnimationState(IntroStage(stageIndex),
        clip.Event<CharacterInformation>(clip.Seconds, villain => villain.OnMorvaneStageIntroEnding())).Then(IdleToRun);

    static IEnumerable<AnimationState> BossStates()
    {
        var ready = Stance.Ready.Pose();
        yield return new("idle", Loop(2.2f, phase => Breathing(ready, phase)));
        // Lasts two whole cycles, 0.88 s, so the legs are back at Stride when the run takes over.
        // Unlike the villain's throws, this clip carries no release event.
        yield return IntoRun(BossThrow,
            WhileRunning((0, Stride), (0.2f, WoundUp), (0.36f, Thrown), (0.6f, Thrown), (2 * StrideSeconds, Stride)));
        // Tips back and then forward over legs that keep running, so the boss does not lose ground
        // in the pose.
        yield return IntoRun(Hit,
            WhileRunning((0, Stride), (0.08f, Splat.Turned(x: -16)), (0.26f, Splat.Turned(x: 26, z: 10)), (StrideSeconds, Stride)));
        // No transition follows, so she stays sitting.
        yield return new("Death",
            Once((0, Splat), (0.25f, Flung), (0.5f, Sitting with { Stretch = -0.2f }), (0.8f, Reeling(1)), (1.2f, Reeling(-1))));

        // She turns on the villain, who is behind her, shows him the yoyo, and turns back to run.
        var facing = Stance.Cheer.Pose().Turned(y: 180);
        // The heading grows from 0 through 180 to 360, so she completes the turn in one direction.
        // Loading the power-up at 0.9 s coincides with the yoyo's appearance, and the ending event
        // falls on the last key at 2.1 s. These events go to BossBehaviourCorvelle, not to
        // CharacterInformation.
        yield return new AnimationState("YoyoIntro", Once((0, ready), (0.2f, Crouch), (0.45f, Starfish.Turned(y: 100).Shifted(y: 1.6f)),
            (0.7f, Squashed.Turned(y: 180)), (1, facing), (1.7f, facing with { RightArm = new(80, 30, 6) }), (2.1f, ready.Turned(y: 360)))
            .Show(Yoyo, 0.9f, 1.8f)
            .Event<BossBehaviourCorvelle>(0.4f, boss => boss.OnCorvelleYoyoIntroVfx())
            .Event<BossBehaviourCorvelle>(1.6f, boss => boss.OnCorvelleYoyoIntroVfx())
            .Event<BossBehaviourCorvelle>(0.9f, boss => boss.LoadPowerupAnimEvent())
            .Event<BossBehaviourCorvelle>(2.1f, boss => boss.OnMorvaneStageIntroEnding()))
            .Then(IdleToRun);

        var trailing = Stride with { Chest = new(0, 44, 0), Head = new(0, 62, 0), RightArm = new(-52, 30, 6), LeftArm = Guard };
        // The legs take one cycle per YoyoSeconds, 0.5 s instead of the usual 0.44, so that legs
        // and yoyo close the loop together.
        yield return new AnimationState(BossYoyo, WithYoyo(Loop(YoyoSeconds, phase => OnRunningLegs(trailing, phase))))
            .OnTrigger("StopBossYoyo", Run, fade: 0.2f);
    }
}
