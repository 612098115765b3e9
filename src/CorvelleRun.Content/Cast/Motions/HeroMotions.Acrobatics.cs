/*
 * Supplies the states for jumping, falling, vaulting, sliding and running along walls. The three
 * iterators are spread into the one controller of HeroMotions, where states find each other by
 * name. The public arrays give the start and end names that HeroTemplate hands to
 * CharacterInformation, and the iterators build their states from the same arrays. A jump or slide
 * plays its start clip, goes on to a loop, and comes back to the run through its end clip.
 */
using static CorvelleRun.Content.FigureClips;
using static CorvelleRun.Content.Poses;
using static CorvelleRun.Game.HeroAnimation;

namespace CorvelleRun.Content;

public static partial class HeroMotions
{
    /// <summary>A little short of an ordinary jump's flight, so that every stunt is over before the ground comes.</summary>
    const float FlightSeconds = 0.8f;

    /// <summary>How far the hips go towards a wall, and how far the figure leans off it.</summary>
    const float WallShift = 3.7f, WallLean = 52;

    /// <summary>
    /// Jumps pairs these with its stunts by index, and HeroTemplate gives non-heroes the first and
    /// the last, so the two plain leaps must stay at the ends. The start names need a lower-case
    /// "jump" in them, from which the name of the loop is made.
    /// </summary>
    public static AnimationSet[] JumpSets =>
        [new("jump", "fall2run"), new("jump2", "fall2run2"), new("jump3", "fall2run3"), new("jump4", "fall2run4")];
    /// <summary>
    /// Slides pairs these with its poses in order; the first, feet first, is the one that
    /// non-heroes get.
    /// </summary>
    public static AnimationSet[] SlideSets => [new("run2slide", "slide2run"), new("run2slide2", "slide2run2")];
    /// <summary>
    /// Walls picks from these by index: the left wall uses entry 1 and the right wall entry 0. Both
    /// land with the end clip of the first jump set.
    /// </summary>
    public static AnimationSet[] WallJumpSets => [new("Wall Jump Left", "fall2run"), new("Wall Jump Right", "fall2run")];
    public static string[] Vaults => ["speedVault", "speedVault2"];

    /// <summary>
    /// Each state gets a CharacterAnimController of its own rather than a shared one.
    /// </summary>
    static AnimationState Airborne(string name, AnimationClip clip) =>
        new(name, clip) { Tag = NoSkidTag, Scripts = [new CharacterAnimController()] };

    static IEnumerable<AnimationState> Jumps()
    {
        // Turns run on to 360 instead of back to 0, so the figure keeps turning one way and ends
        // facing as it began. Keys must start after 0.09 s, where the take-off placed in front of
        // them ends.
        Keyframe<Pose>[][] stunts =
        [
            [(0.3f, Leap), (0.55f, Leap.Turned(x: 6)), (FlightSeconds, Dropping)],
            [(0.22f, Tucked.Turned(x: 70)), (0.4f, Tucked.Turned(x: 200)), (0.58f, Tucked.Turned(x: 315)),
                (FlightSeconds, Dropping.Turned(x: 360))],
            [(0.26f, Starfish.Turned(y: 110)), (0.52f, Starfish.Turned(y: 300)), (FlightSeconds, Dropping.Mirrored().Turned(y: 360))],
            [(0.32f, Soaring), (0.54f, Soaring with { Arms = Raised }), (FlightSeconds, Dropping.Mirrored())],
        ];
        // There must be a jump set for each stunt: a fifth stunt alone would run past the end of
        // JumpSets, and a fifth set alone would get no states.
        for (int i = 0; i < stunts.Length; i++)
        {
            var (set, last) = (JumpSets[i], stunts[i][^1].Value);
            // "jump2" becomes "dive2". The plain "dive" also takes over after the wall jumps.
            string dive = set.startAnimation.Replace("jump", "dive");
            yield return Airborne(set.startAnimation,
                Once([(0, Pose.Lerp(Squashed, TakeOff, 0.5f)), (0.09f, TakeOff), .. stunts[i]])).Then(dive);
            // Loops around the stunt's last pose, so the handover does not jump. It has no onward
            // transition here and goes on until another state is played.
            yield return Airborne(dive, Loop(0.5f, phase => Flailing(last, phase, 12)));
            // Landings lean 4 degrees to alternate sides. The repeated key holds the landing for
            // 0.08 s before the legs pick up the run late in its cycle and reach Stride.
            var landing = Squashed.Turned(z: i % 2 == 0 ? 4 : -4);
            yield return IntoRun(set.endAnimation, Once((0, landing), (0.08f, landing), (0.2f, Running(0.8f)), (0.28f, Stride)));
        }

        yield return Airborne(Fall, Loop(0.42f, phase => Flailing(Dropping with { Arms = Outstretched, Gasp = 1 }, phase, 28)));
        // Comes down on one hand, and is held from 0.09 to 0.17 s so that the impact can be seen.
        var threePoint = Squashed with
        {
            Turn = new(44, 0, 0),
            RightArm = new(62, 16, 6),
            LeftArm = new(-40, 84, 10),
            Legs = new(116, 24, 124, 10),
        };
        yield return IntoRun(FallToRun,
            Once((0, Squashed), (0.09f, threePoint), (0.17f, threePoint), (0.32f, Running(0.8f)), (0.4f, Stride)));

        var overOneHand = new Pose
        {
            Air = 1, Wind = 1, Turn = new(0, 14, 66), Chest = new(8, 0, -16), Head = new(0, -10, -28), Shift = new(0.5f, -0.4f, 0),
            LeftArm = new(10, 66, 4), RightArm = new(0, 84, 20, 80), LeftLeg = new(48, 0, 62, 0, 30), RightLeg = new(30, 16, 10, 0, 30),
        };
        // Zip pairs each name with a pose in order and stops at the shorter list, so a new vault
        // needs a pose too. The last key is halfway to Stride because a vault goes to the run with
        // no landing clip between.
        foreach (var (name, pose) in Vaults.Zip([overOneHand, overOneHand.Mirrored()]))
            yield return Airborne(name, Once((0, TakeOff), (0.2f, pose), (0.5f, pose.Turned(x: -14)), (0.78f, Dropping),
                (0.9f, Pose.Lerp(Dropping, Stride, 0.5f))))
                .Then(Run);
    }

    static IEnumerable<AnimationState> Slides()
    {
        var feetFirst = new Pose
        {
            Air = 1, Wind = 0.8f, Turn = new(-76, 44, 0), Shift = new(0.6f, -1.9f, 1), Chest = new(4, 0, 0), Head = new(20, -16, 12),
            LeftArm = new(30, 96, 30, 60), RightArm = new(-16, 62, 12), LeftLeg = new(10, 12, 4, 0, 10), RightLeg = new(38, 26, 74),
        };
        var onTheBelly = new Pose
        {
            Air = 1, Wind = 0, Turn = new(88, 0, 0), Shift = new(0, -1.85f, -0.4f), Chest = new(-8, 0, 0), Head = new(-26, 0, 0),
            Arms = new(-8, 72, 6), LeftLeg = new(-2, 15, 52, 0, 30), RightLeg = new(-2, 15, 24, 0, 30),
        };
        foreach (var (set, pose) in SlideSets.Zip([feetFirst, onTheBelly]))
        {
            // "run2slide2" becomes "slideLoop2".
            string loop = set.startAnimation.Replace("run2slide", "slideLoop");
            // Starts 30 percent of the way down instead of at Stride, so the slide shows at once.
            yield return new AnimationState(set.startAnimation,
                Once((0, Pose.Lerp(Stride, pose, 0.3f)), (0.1f, pose with { Stretch = -0.1f }, Ease.OutQuad)))
                .Then(loop);
            // The sway of 3 degrees is zero at both ends of the loop, so it closes.
            yield return new(loop, Loop(0.34f, phase => Flailing(pose, phase, 4).Turned(y: Sin(phase * Tau) * 3)));
            yield return IntoRun(set.endAnimation, Once((0, pose), (0.11f, Crouch with { Wind = 1 }), (0.22f, Stride)));
        }
    }

    static IEnumerable<AnimationState> Walls()
    {
        foreach (var (side, name, start, land) in new[] { (-1, "Left", WallrunLeft, WallrunLandLeft),
            (1, "Right", WallrunRight, WallrunLandRight) })
        {
            // Puts a pose on the wall; share scales lean, shift and head together for the way on
            // and off. On the right at full share the body turns 52 degrees and moves 3.7, while
            // the head tilts 20 degrees back towards upright. At 0.6 these are 31.2, 2.22 and 12.
            Pose OnWall(Pose pose, float share = 1) => (pose with { Head = pose.Head - Vector3.UnitZ * side * 20 * share })
                .Turned(z: side * WallLean * share).Shifted(x: side * WallShift * share);
            string loop = $"Wallrun Loop {name}";
            yield return Airborne(start, Once((0, TakeOff), (0.14f, OnWall(Leap, 0.6f)), (0.28f, OnWall(Stride)))).Then(loop, fade: 0.05f);
            // Striding brings its footstep events along, but the dust events belong to the Run
            // state and are absent here.
            yield return Airborne(loop, Striding(phase => OnWall(Running(phase))));
            yield return IntoRun(land,
                Once((0, OnWall(Stride)), (0.2f, OnWall(Leap, 0.4f)), (0.38f, Dropping), (0.47f, Squashed), (0.64f, Stride)));

            // The jump off this wall goes the other way, in a cartwheel.
            yield return Airborne(WallJumpSets[side < 0 ? 1 : 0].startAnimation,
                Once((0, OnWall(Tucked)), (0.25f, Starfish.Turned(z: side * 170).Shifted(x: side)), (0.5f, Starfish.Turned(z: side * 310)),
                (FlightSeconds, Dropping.Turned(z: side * 360))))
                .Then("dive");
        }
    }
}
