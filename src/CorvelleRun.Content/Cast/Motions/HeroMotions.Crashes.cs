/*
 * Plays the crashes of a runner: two against something in front and one from behind. Each goes
 * from the running pose through keyed poses to one on the ground, where it stays, as no onward
 * transition is given. Their speed hangs on PlaybackDirection, which the controller starts at 1.
 * Splat, Flung, Sitting and Reeling are shared with the boss states, so changing them alters those
 * as well.
 */
using static CorvelleRun.Content.FigureClips;
using static CorvelleRun.Content.Poses;
using static CorvelleRun.Game.HeroAnimation;

namespace CorvelleRun.Content;

public static partial class HeroMotions
{
    /// <summary>
    /// HeroTemplate hands these names to the game, so each needs a state in Crashes.
    /// </summary>
    public static string[] Deaths => [Death, "death2"];

    static Pose Splat => Starfish with { Turn = new(-6, 0, 0), Head = new(-18, 0, 0), Stretch = -0.14f, ShutEyes = 1, Gasp = 1 };

    static Pose Flung => new()
    {
        Air = 1, Wind = 0.5f, Turn = new(-52, 0, 6), Shift = new(0, 1.3f, -1.5f), Chest = new(16, 0, 0), Head = new(18, 0, 0),
        Arms = new(62, 56, 20), LeftLeg = new(56, 16, 30), RightLeg = new(30, 16, 50), ShutEyes = 1, Gasp = 1,
    };

    static Pose Sitting => new()
    {
        Air = 1, Turn = new(-16, 0, 0), Shift = new(0, -2.1f, -3.2f), Chest = new(12, 0, 0), Arms = new(-24, 34, 8),
        Legs = new(72, 22, 6), Dizzy = 1, Gasp = 1,
    };

    /// <summary>
    /// The size of side counts as well as its sign: 0.6 rolls the chest by 5.4 degrees and turns
    /// the head by 12.
    /// </summary>
    static Pose Reeling(float side) => Sitting with { Chest = new(10, 0, side * 9), Head = new(-10, side * 20, side * 16) };

    /// <summary>
    /// The float multiplies the speed, so a negative value plays the clip backwards, towards
    /// Stride.
    /// </summary>
    static AnimationState Rewindable(string name, params Keyframe<Pose>[] keys) => new(name, Once(keys)) { SpeedFloat = PlaybackDirection };

    static IEnumerable<AnimationState> Crashes()
    {
        // Lying on the back. Dizzy and Gasp carry over from Sitting.
        var flat = Sitting with
        {
            Turn = new(-84, 0, 0),
            Shift = new(0, -1.95f, -3),
            Chest = default,
            Head = new(10, 0, 0),
            Arms = new(0, 84, 24, 90),
            Legs = new(4, 22, 8),
        };
        // The lift of 0.6 between two poses on the ground makes the body bounce once.
        yield return Rewindable(Death, (0, Stride), (0.08f, Splat), (0.28f, Flung),
            (0.48f, flat with { Legs = new(62, 20, 20), Stretch = -0.15f }), (0.62f, flat.Shifted(y: 0.6f) with { Legs = new(40, 24, 30) }),
            (0.76f, flat), (0.95f, flat with { Head = new(0, 24, 0) }));
        // Lands sitting, bounces by 0.5, then sways to one side, to the other, and less far back.
        yield return Rewindable(Deaths[1], (0, Stride), (0.08f, Splat), (0.26f, Flung.Turned(x: 22)),
            (0.44f, Sitting with { Stretch = -0.22f }), (0.56f, Sitting.Shifted(y: 0.5f)), (0.7f, Reeling(1)),
            (0.95f, Reeling(-1)), (1.2f, Reeling(0.6f)));

        var tripped = Soaring.Shifted(y: 0.8f, z: 1) with { Arms = Raised, ShutEyes = 1, Gasp = 1 };
        var prone = flat with
        {
            Turn = new(86, 0, 0),
            Shift = new(0, -1.9f, 2.4f),
            Head = new(-42, 0, 0),
            Arms = new(0, 112, 20, 90),
            Legs = new(0, 16, 12, 0, 40),
        };
        // After the bounce the body comes down 0.8 further forward than at first impact, so it
        // seems to skid.
        yield return Rewindable(DeathFromBehind, (0, Stride), (0.22f, tripped),
            (0.44f, prone with { Legs = new(-24, 16, 70), Stretch = -0.15f }), (0.6f, prone.Shifted(y: 0.4f, z: 0.5f) with
            {
                Legs = new(-10,
            18, 90)
            }), (0.8f, prone.Shifted(z: 0.8f)), (1, prone.Shifted(z: 0.8f) with { Head = new(-38, 0, 14) }));
    }
}
