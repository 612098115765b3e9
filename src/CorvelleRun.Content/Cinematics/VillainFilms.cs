using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.TutorialFilms;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>
/// The villain mode's cut-scenes, one before each stage and one after the last: Morvane the clockmaker gathers butterflies to wind
/// his Hexlings, winds up a townsman with one, flees Umbrix, faces Corvelle, and leaves her behind. Each film has its caption.
/// </summary>
public static partial class VillainFilms
{
    public const string Path = "MorvaneModeCutsceneVideos/Stage_";

    const float GatherSeconds = 6, ConjureAt = 4.3f, ThrowSeconds = 5.5f, ThrowAimAt = 0.7f, ThrowAt = 1.9f, ThrowHitAt = 2.7f;
    const float VictimLead = 13;
    const string Villain = "Villain", Victim = "Victim", Imp = "Imp", HeldImp = "Held imp", Key = "Key";

    static readonly Dictionary<VideoClip, string> captions = [];

    static readonly AnimatedProperty hexbound = AnimatedProperty.Of<Renderer>(
        renderer => renderer.SharedMaterial.GetFloat(MaterialKeys.Hexbind), (renderer, share) =>
            renderer.Material.SetFloat(MaterialKeys.Hexbind, share));

    /// <summary>When each butterfly is caught, and how high it flutters.</summary>
    static readonly (float Time, float Height)[] butterflies = [(0.8f, 5), (1.6f, 3.4f), (2.4f, 6), (3.2f, 4.2f)];

    public static void AddTo(Catalogue catalogue)
    {
        Add(catalogue, "1", "VILLAIN_FILM_GATHER", GatherSeconds, Gather);
        Add(catalogue, "2", "VILLAIN_FILM_THROW", ThrowSeconds, Throw);
        Add(catalogue, "3", "VILLAIN_FILM_CHASE", ChaseSeconds, Chase);
        Add(catalogue, "4", "VILLAIN_FILM_DUEL", DuelSeconds, Duel);
        Add(catalogue, "Final", "VILLAIN_FILM_END", EndSeconds, End);
    }

    /// <summary>The text key of what a film tells, or null for a film that is none of these.</summary>
    public static string? CaptionOf(VideoClip? clip) => clip is not null && captions.TryGetValue(clip, out string? key) ? key : null;

    static void Add(Catalogue catalogue, string stage, string caption, float seconds, Func<AnimationClip, Node> direct) =>
        catalogue.AddResource(Path + stage, () =>
        {
            var film = Film(seconds, direct);
            lock (captions) captions[film] = caption;
            return film;
        });

    /// <summary>The villain, running, with a Hexling in his hand that the script shows.</summary>
    static Node Morvane(AnimationClip script)
    {
        var villain = Runner(script, Villain, Cast.Of(Characters.Morvane));
        villain.Descendant(Skeleton.RightHand)!.Holding(HeroProps.HeldHexling().Named(HeldImp));
        return villain;
    }

    // Butterflies flutter by; each one he reaches flies into his hand, and with the last a Hexling springs to life there.
    static Node Gather(AnimationClip script)
    {
        var camera = new Node("Camera").At(24, 7.5f, 9).Turned(4, -106, 0);
        Vector3 hand = new(0.6f, 3.6f, 1.2f);
        foreach (var (caughtAt, height) in butterflies)
        {
            string name = $"Butterfly {caughtAt}";
            Vector3 caught = new(0, height, 2.5f);
            script.Position(name, (0, caught + Vector3.UnitZ * caughtAt * Promenade.Speed), (caughtAt, caught, Ease.Linear),
                    (caughtAt + 0.35f, hand, Ease.InCubic))
                .Scale(name, (caughtAt, 1f), (caughtAt + 0.35f, 0f));
        }
        script.Cue(ConjureAt + 0.3f, Villain, HeroAnimation.Aiming).Show(HeldImp, ConjureAt + 0.3f)
            .Scale(HeldImp, (ConjureAt + 0.3f, 0f), (ConjureAt + 0.7f, 0.75f, Ease.OutBack));

        return Promenade.Build(script, camera).Holding(butterflies.SelectMany(butterfly => Butterfly(script, butterfly.Time, hand))).Holding(
            Morvane(script),
            Effects.Transformation(0.6f).At(hand).GoingOff(script, "Conjure", ConjureAt));
    }

    static IEnumerable<Node> Butterfly(AnimationClip script, float caughtAt, Vector3 hand)
    {
        yield return Pickups.Winged(PickupModels.HexWing).Named($"Butterfly {caughtAt}").Turned(0, -70, 0);
        yield return Effects.Emitters("", 1, Effects.Sparkles(8, Violet, Gold)).At(hand).GoingOff(script, $"Glint {caughtAt}", caughtAt + 0.35f);
    }

    // A townsman runs ahead; the villain winds up, throws, and the Hexling turns the townsman into a wound-up monster.
    static Node Throw(AnimationClip script)
    {
        var camera = new Node("Camera").At(40, 11, VictimLead / 2).Turned(10, -92, 0);
        Node victim = Runner(script, Victim, Cast.Of(Characters.Velline));
        HeroProps.AddWindingKey(victim.Descendant(nameof(Bone.Chest))!).Node.Name = Key;

        Vector3 back = new(0, 3.6f, VictimLead - 0.8f);
        var arc = Curve(new(1.5f, 6, 1.5f), new(0, 14, VictimLead / 2), back);
        script.Cue(ThrowAimAt, Villain, HeroAnimation.Aiming).Show(HeldImp, ThrowAimAt, ThrowAt + 0.1f)
            .Event(ThrowAt, stage => stage.Descendant(Villain)!.Require<Animator>().SetTrigger(HeroAnimation.ThrowTrigger))
            .Show(Imp, ThrowAt + 0.1f, ThrowHitAt).Position(Imp, time => arc(Maths.InverseLerp(ThrowAt + 0.1f, ThrowHitAt, time)))
            .Cue(ThrowHitAt, Victim, HeroMotions.Hit).Cue(ThrowHitAt + 0.9f, Victim, HeroAnimation.Run).Show(Key, ThrowHitAt)
            .Track(Victim, hexbound, (ThrowHitAt, 0f), (ThrowHitAt + 0.8f, 1f))
            .Scale(Victim, (ThrowHitAt, 1f), (ThrowHitAt + 0.8f, 1.2f, Ease.OutBack));

        return Promenade.Build(script, camera).Holding(
            Morvane(script),
            victim.At(0, 0, VictimLead),
            Hexling.Build().Named(Imp).Turned(0, 50, 0),
            Effects.Emitters("", 1,
                    Effects.Puffs(14, 3) with { Colors = [Violet, Tones.Violet.Light], Speed = (6, 14) }, Effects.Stars(10, Gold, Violet))
                .At(back).GoingOff(script, "Cloud", ThrowHitAt));
    }

    /// <summary>A ball of light that a hero throws, coloured as they are.</summary>
    static Mesh Shot(string name, Color colour) => Model(name, kit =>
    {
        kit.Ball(default, 1.1f, colour, 12);
        kit.Ball(new(0.3f, 0.3f, -0.5f), 0.45f, White, 8);
    }, new(Outline: 1, Glow: 0.6f));
}
