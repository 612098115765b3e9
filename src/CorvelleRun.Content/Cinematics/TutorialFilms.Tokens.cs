/*
 * Scripts a run in which three tokens are caught, fly to sockets in view of the camera and set off
 * a power-up before a crate is smashed. Tokens sets the runner's jump, the crate and the effects,
 * and Token adds the tracks and nodes of each catch. The runner never moves forward: tokens and
 * crate come towards it at the promenade's speed. The constants tie catches, jump, power and smash
 * to each other, so they should be changed together.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

// The hero gathers three tokens, lights up, and clears a crate out of the way with the yoyo.
public static partial class TutorialFilms
{
    /// <summary>
    /// The jump runs from 1.35 to 2.2 with its top at 1.775, which is when the second token is
    /// caught.
    /// </summary>
    const float TokenSeconds = 6.4f, FlightToSocket = 0.45f, JumpAt = 1.35f, JumpSeconds = 0.85f, PowerAt = 3.1f, WhirlSeconds = 0.6f;
    const float SmashAt = 4.85f, SmashDistance = 6.8f;

    /// <summary>When each token is reached, and how high it floats.</summary>
    static readonly (float Time, float Height)[] catches = [(0.9f, 3.6f), (JumpAt + JumpSeconds / 2, 7), (2.65f, 3.6f)];

    static readonly Mesh socket = Model("Socket", kit =>
    {
        kit.Decal(0, Ink, Oval(0, 0, 1.25f, 1.25f, 28));
        // Models face -z, so -0.2 brings the lighter disc in front of the dark one and leaves a
        // rim of 0.17.
        kit.Decal(-0.2f, Well, Oval(0, 0, 1.08f, 1.08f, 28));
    }, Finish.Glowing);

    static readonly Mesh crate = Model("Crate", kit =>
    {
        kit.Block(default, new(4.4f), Rgb(0xD99A55));
        // The crossed planks go on the side at x 2.2, the one towards the camera, and are not
        // drawn on the others.
        using var turned = kit.At(new(2.2f, 2.2f, 0), new(0, -90, 0));
        foreach (float turn in (float[])[-45, 45])
            using (kit.Turned(0, 0, turn)) kit.Box(default, new(5.4f, 0.7f, 0.3f), Wood, 0.08f);
    }, Finish.Inked);

    static Node Tokens(AnimationClip script, CastMember hero)
    {
        var camera = new Node("Camera").At(23, 7, 11).Turned(3, -108, 0);
        var runner = Runner(script, Star, hero);
        runner.Descendant(Skeleton.RightHand)!.Holding(HeroProps.Yoyo(hero.Colour));

        // The cues play the take-off and landing clips while the position track lifts the runner
        // by 2.8 and sets it down again. The crate starts at about 79.6 and loses 15 a second, so
        // it reaches 6.8 exactly when it is hidden and the smash goes off.
        script.Cue(JumpAt, Star, HeroMotions.JumpSets[0].startAnimation)
            .Cue(JumpAt + JumpSeconds, Star, HeroMotions.JumpSets[0].endAnimation)
            .Position(Star, (JumpAt, Vector3.Zero), (JumpAt + JumpSeconds / 2, Vector3.UnitY * 2.8f, Ease.OutQuad),
                (JumpAt + JumpSeconds, Vector3.Zero, Ease.InQuad))
            .Cue(PowerAt + WhirlSeconds, Star, HeroMotions.YoyoStart)
            .Position(crate.Name, time => new(0, 0, SmashDistance + (SmashAt - time) * Promenade.Speed))
            .Show(crate.Name, 0, SmashAt);

        // Token is an iterator, so its tracks join the script just when the sequence is read, not
        // when SelectMany is called.
        return Promenade.Build(script, camera).Holding(catches.SelectMany((_, index) => Token(script, hero, camera, index))).Holding(
            runner,
            Shown(crate.Name, crate),
            Effects.Transformation(WhirlSeconds).GoingOff(script, "Power", PowerAt),
            Effects.Emitters("", 1, Effects.Puffs(10, 3) with { Speed = (6, 14) }, Effects.Stars(9, Coral, Gold), Effects.Hoop(White, 12))
                .At(0, 2.4f, SmashDistance).GoingOff(script, "Smash", SmashAt));
    }

    static IEnumerable<Node> Token(AnimationClip script, CastMember hero, Node camera, int index)
    {
        var (caughtAt, height) = catches[index];
        string name = $"Token {index}";
        // The three homes lie 3.1 apart in the camera's space, the middle one at x 0, and 20 in
        // front of it.
        Vector3 caught = new(0, height, 2), home = camera.ToWorldPoint(new((index - 1) * 3.1f, 5.2f, 20));
        // The token starts as far off as the quay rolls in caughtAt seconds, 13.5 for the first,
        // and comes in linearly to keep pace with it. The last one lands at 2.65 + 0.45 = 3.1,
        // which is PowerAt; a later catch would put the scale keys out of order.
        script.Position(name, (0, caught + Vector3.UnitZ * caughtAt * Promenade.Speed), (caughtAt, caught, Ease.Linear),
            (caughtAt + FlightToSocket, home, Ease.OutCubic))
            .Scale(name, (caughtAt, 0.9f), (caughtAt + FlightToSocket, 0.62f), (PowerAt, 0.62f), (PowerAt + 0.15f, 0.85f),
                (PowerAt + 0.6f, 0.62f, Ease.OutBounce));
        yield return Shown(name, hero.Token).Turned(0, camera.LocalEulerAngles.Y, 0);
        // Going 1.03 of the way puts the socket at a depth of 20.6 on the same line of sight, so
        // it shows behind the token that arrives.
        yield return Shown("Socket", socket).At(Vector3.Lerp(camera.Position, home, 1.03f)).Turned(0, camera.LocalEulerAngles.Y, 0);
        // The sparkles stay where the token was caught and do not follow it to its socket.
        yield return Effects.Emitters("", 1, Effects.Sparkles(9, White, Gold)).At(caught).GoingOff(script, $"Glint {index}", caughtAt);
    }
}
