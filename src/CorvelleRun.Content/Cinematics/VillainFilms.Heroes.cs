/*
 * Directs three of the villain's films. Each method receives an empty script, writes cues, tracks
 * and events on it against node names, and returns a Promenade stage holding nodes with those same
 * names; Film sets the script playing on that stage once the method has returned. A name in the
 * script and the name on its node must therefore stay alike. Positions given to a running figure
 * are measured from the place in which Runner holds it, while shots, bursts and loose Hexlings are
 * placed on the stage itself.
 */
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.TutorialFilms;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

// The heroes who come after the villain: Umbrix behind him, Corvelle ahead, and the end of the chase.
public static partial class VillainFilms
{
    /// <summary>
    /// Times are seconds from the start of the film; ChaserBehind and DuelLead are distances along
    /// z from the villain, whose own place is the origin.
    /// </summary>
    const float ChaseSeconds = 5.5f, ChaseThrowAt = 1.3f, ChaseLandAt = 2.3f, ChaseJumpSeconds = 0.85f, ChaserBehind = -14;
    const float DuelSeconds = 5.5f, DuelLandAt = 0.7f, DuelYoyoAt = 1.8f, DuelClashAt = 3.1f, DuelLead = 14;
    const float EndSeconds = 6, EndBrakeAt = 1, EndCheerAt = 3.4f;
    const string Chaser = "Chaser", Heroine = "Heroine", Owl = "Owl shot", Disc = "Yoyo shot";

    static readonly Mesh owlShot = Shot("Owl shot", Tones.Sky.Face), yoyoShot = Shot("Yoyo shot", Coral);

    // Umbrix comes up behind and throws; the villain jumps, and the shot bursts on the stones under him.
    static Node Chase(AnimationClip script)
    {
        var camera = new Node("Camera").At(34, 9, -2).Turned(6, -94, 0);
        var jump = HeroMotions.JumpSets[0];
        // Centres the jump on the burst: he leaves the ground at 2.3 - 0.425 = 1.875, is 3.2 up at
        // 2.3 and lands at 2.725.
        float jumpAt = ChaseLandAt - ChaseJumpSeconds / 2;
        Vector3 from = new(0, 4.5f, ChaserBehind + 1), to = new(0, 0.8f, 0);
        // The owl appears at 1.5, 0.2 after the throw is cued. Its straight path gets a sine hump
        // that is zero at both ends, so it still leaves from one point and lands on the other;
        // halfway, at 1.9, it is 2.65 + 5 = 7.65 up. The chaser starts 12 behind his place, at z =
        // -26, and closes to -14 in the first second.
        script.Cue(ChaseThrowAt, Chaser, HeroMotions.BossThrow).Cue(ChaseThrowAt + 0.8f, Chaser, HeroAnimation.Run)
            .Show(Owl, ChaseThrowAt + 0.2f, ChaseLandAt)
            .Position(Owl, time => Vector3.Lerp(from, to, Maths.InverseLerp(ChaseThrowAt + 0.2f, ChaseLandAt, time))
                + Vector3.UnitY * 5 * MathF.Sin(MathF.PI * Maths.InverseLerp(ChaseThrowAt + 0.2f, ChaseLandAt, time)))
            .Cue(jumpAt, Villain, jump.startAnimation).Cue(jumpAt + ChaseJumpSeconds, Villain, jump.endAnimation)
            .Position(Villain, (jumpAt, Vector3.Zero), (jumpAt + ChaseJumpSeconds / 2, Vector3.UnitY * 3.2f, Ease.OutQuad),
                (jumpAt + ChaseJumpSeconds, Vector3.Zero, Ease.InQuad))
            .Position(Chaser, (0, new Vector3(0, 0, -12)), (1, Vector3.Zero, Ease.OutCubic));

        return Promenade.Build(script, camera).Holding(
            Morvane(script),
            Runner(script, Chaser, Cast.Of(Characters.Umbrix)).At(0, 0, ChaserBehind),
            Shown(Owl, owlShot),
            Effects.Emitters("", 1, Effects.Puffs(10, 2.6f) with { Speed = (6, 14) }, Effects.Stars(8, Tones.Sky.Light, White))
                .At(to).GoingOff(script, "Burst", ChaseLandAt));
    }

    // Corvelle drops into his way and sends her yoyo at him; his Hexling meets it halfway.
    static Node Duel(AnimationClip script)
    {
        var camera = new Node("Camera").At(42, 11, DuelLead / 2).Turned(8, -92, 0);
        var hero = Cast.Of(Characters.Corvelle);
        var heroine = Runner(script, Heroine, hero);
        heroine.Descendant(Skeleton.RightHand)!.Holding(HeroProps.Yoyo(hero.Colour));
        // Points on the stage, not relative to the heroine, who is turned round at z = 14: the
        // yoyo sets off 1.5 nearer the villain, at 12.5, and the clash is midway between the two,
        // at 7.
        Vector3 hand = new(0, 4, DuelLead - 1.5f), clash = new(0, 5, DuelLead / 2), release = new(1, 5, 1.5f);
        // She faces the villain while the run goes on, hence the backwards run. The yoyo flies
        // from 2.2 to 3.1 and the Hexling from 2.6 to 3.1, so both reach the clash as it goes off.
        // The Hexling in his hand vanishes at 2.6, just as the thrown one appears, and the throw
        // is triggered 0.1 before that to give the arm time to move.
        script.Cue(0, Heroine, HeroAnimation.RunBackwards)
            .Position(Heroine, (0, Vector3.UnitY * 18), (DuelLandAt, Vector3.Zero, Ease.OutBounce))
            .Cue(DuelYoyoAt, Heroine, HeroMotions.BossYoyo).Cue(DuelClashAt + 0.6f, Heroine, HeroAnimation.RunBackwards)
            .Show(Disc, DuelYoyoAt + 0.4f, DuelClashAt)
            .Position(Disc, time => Vector3.Lerp(hand, clash, Maths.InverseLerp(DuelYoyoAt + 0.4f, DuelClashAt, time)))
            .Cue(DuelYoyoAt, Villain, HeroAnimation.Aiming).Show(HeldImp, DuelYoyoAt, DuelClashAt - 0.5f)
            .Event(DuelClashAt - 0.6f, stage => stage.Descendant(Villain)!.Require<Animator>().SetTrigger(HeroAnimation.ThrowTrigger))
            .Show(Imp, DuelClashAt - 0.5f, DuelClashAt)
            .Position(Imp, time => Vector3.Lerp(release, clash, Maths.InverseLerp(DuelClashAt - 0.5f, DuelClashAt, time)));

        return Promenade.Build(script, camera).Holding(
            Morvane(script),
            heroine.At(0, 0, DuelLead).Turned(0, 180, 0),
            Shown(Disc, yoyoShot),
            Hexling.Build().Named(Imp).Turned(0, 50, 0),
            Effects.Emitters("", 1, Effects.Puffs(12, 3) with { Speed = (8, 16) }, Effects.Stars(12, Coral, Gold, Violet),
                Effects.Hoop(White, 10)).At(clash).GoingOff(script, "Clash", DuelClashAt));
    }

    // Corvelle runs out of breath and falls behind; three Hexlings fly up round the villain, who runs on laughing.
    static Node End(AnimationClip script)
    {
        var camera = new Node("Camera").At(30, 8.5f, 4).Turned(5, -98, 0);
        // The villain keeps his place, so falling behind is a slide of her figure by three
        // seconds' worth of Promenade.Speed; InQuad makes her lose ground slowly at first.
        script.Cue(EndBrakeAt, Heroine, "Brake").Cue(EndBrakeAt + 0.5f, Heroine, HeroAnimation.CompleteMission)
            .Position(Heroine, (EndBrakeAt, Vector3.Zero), (EndBrakeAt + 3, new Vector3(0, 0, -3 * Promenade.Speed), Ease.InQuad))
            .Cue(EndCheerAt, Villain, HeroAnimation.Aiming);
        // Select runs its body only while the sequence is being enumerated, so these tracks reach
        // the script during the build below, still before Film plays it. Enumerating it twice
        // would write the tracks twice and build other Hexlings.
        var hexlings = Enumerable.Range(0, 3).Select(index =>
        {
            string name = $"Hexling {index}";
            // They appear at 3.4, 3.7 and 4. A step of 2.1 radians is about a third of a turn, and
            // as the circling runs on film time, not on each one's own start, they stay evenly
            // spread.
            float at = EndCheerAt + index * 0.3f, angle = index * 2.1f;
            script.Show(name, at).Scale(name, (at, 0f), (at + 0.4f, 1f, Ease.OutBack))
                .Position(name, time => new Vector3(3.5f * MathF.Cos(angle + time * 2.4f), 5 + MathF.Sin(time * 5 + index), 3.5f * MathF.Sin(angle + time * 2.4f)));
            return Hexling.Build().Named(name);
        });

        return Promenade.Build(script, camera).Holding(hexlings).Holding(
            Morvane(script),
            Runner(script, Heroine, Cast.Of(Characters.Corvelle)).At(0, 0, -6),
            Effects.Transformation(0.6f).At(0, 4, 0).GoingOff(script, "Triumph", EndCheerAt),
            Effects.Emitters("", 2, Effects.Stars(14, Gold, Violet) with { Speed = (6, 12) }).At(0, 6, 0)
                .GoingOff(script, "Stars", EndCheerAt + 0.6f));
    }
}
