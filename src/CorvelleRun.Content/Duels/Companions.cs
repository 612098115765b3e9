using static CorvelleRun.Content.Palette;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>Those who run the lanes by themselves: the hero's partner and the villain's quarry.</summary>
static class Companions
{
    /// <summary>Their lanes are 10 apart. Drawn this much larger, they run on the track's, and are easier to make out from afar.</summary>
    public const float LaneScale = Controller.LaneSpacing / 10;

    static readonly Mesh pointer = MeshKit.Model("Quarry mark", k =>
    {
        using (k.At(new(0, 3, 0), new(90, 0, 0))) k.Ring(default, 5, 0.4f, Tones.Coral.Face, 24);
        for (int i = 0; i < 4; i++)
            using (k.At(new(0, 3, 0), new(0, 0, i * 90))) k.Slab([new(0, 3.6f), new(1.2f, 6.4f), new(-1.2f, 6.4f)], 1, Gold, 0.1f);
    }, new(Outline: 1.5f, Glow: 1));

    public static Node Partner(float distance)
    {
        var partner = new SidekickBehaviour
        {
            Order = DuelCast.FollowingOrder,
            distanceFromThePlayer = distance,

            // Further ahead than the usual 15, since our figures are drawn larger: nearer, the partner's back would hide what comes at
            // the runner.
            distanceFromThePlayerWhenInFront = 22,
            legs = Legs(),
            corvelle = Resources.Require<Node>(nameof(Characters.Corvelle)),
            umbrix = Resources.Require<Node>(nameof(Characters.Umbrix)),
            colliderTrigger = new(),
        };
        partner.projectileDetector = new Node("Guard").Tagged(Tags.SidekickDetector).OnLayer(Layers.Guard)
            .With(Volume(new(0, 3, 0), new(2, 6, 2)), new ColliderTrigger { onEnter = (shot, _) => partner.Kick(shot) })
            .Holding(new Node("Fists").OnLayer(Layers.ObstacleSensor).With(Volume(new(0, 3, 2), new(2, 6, 4)), partner.colliderTrigger), Shadow());
        return new Node("Partner").With(Feet(), partner, new Acrobat { legs = partner.legs, isWeightless = true, smashesCrates = true })
            .OnLayer(Layers.Sidekick).Holding(partner.projectileDetector);
    }

    public static Node Civilian()
    {
        var civilian = new HexbindableNPC
        {
            Order = DuelCast.FollowingOrder,
            availableCharactersForLevel = [.. Cast.All.Where(member => !member.IsHero && member.Character != Characters.Morvane)
                .Select(member => member.Character)],
            distanceFromThePlayer = 40,
            distanceFromThePlayerWhenInFront = 0,
            legs = Legs(),
            projectileDetector = Shadow(),
            hexlingHitVfx = Effects.Emitters("Hit", 0.1f, Effects.Stars(16, Violet, Gold) with { Speed = (14, 26) }, Effects.Hoop(Violet, 24))
                .AnnouncedBy(Sounds.Hexbind).Inactive(),
            hexbindedCloudVfx = new Node("Cloud").Inactive().With(new ParticleEmitter(Effects.Puffs(12, 2.6f) with
            {
                Loops = true,
                Duration = 60,
                Rate = 16,
                Colors = [Violet, Tones.Violet.Light],
                Radius = 2.6f,
                Spread = (70, 90),
                Acceleration = new(0, 22, 0),
                Swirl = 260,
            })),
            targetVfxObject = new Node("Mark").With(new MeshRenderer(pointer)).AnnouncedBy(Sounds.Go)
                .Holding(Ui.Sign("Word", 2.6f, Ui.Title("VILLAIN_THROW_NOW", 100).Tinted(Tones.Gold.Light).Pulsing(0.1f)).At(0, 11.5f, 0)),
        };
        return new Node("Civilian").Scaled(LaneScale).With(Feet(), civilian).OnLayer(Layers.Sidekick).Holding(
            civilian.hexlingHitVfx, civilian.hexbindedCloudVfx, civilian.targetVfxObject, civilian.projectileDetector,
            Lookout(out civilian.pathFinder).Scaled(1 / LaneScale));
    }

    /// <summary>
    /// A lane change takes 0.28 s over their 10 units, about as long as the runner's, where the usual 0.1 s a unit would take a
    /// whole second and leave them in the way of what they dodge.
    /// </summary>
    public static LaneRunner Legs() => new() { laneChangeDurationPerMeter = 0.028f, laneChangeEase = Ease.InOutSine };

    public static CharacterBody Feet() => new() { Radius = 0.7f, Height = 3.5f, Center = new(0, 1.75f, 0), StepHeight = 2 };

    public static Node Shadow() => new Node("Shadow").With(new BlobShadow(4.6f, 4.2f, 0.42f) { GroundHeight = 0 });

    /// <summary>The near row begins a jump or a slide in time, and the far row leaves room for two lane changes.</summary>
    public static Node Lookout(out PathFinder finder)
    {
        const float low = 1.4f, high = 5.2f, near = 14, far = 44;
        var lookout = new Node("Lookout");
        ObstacleDetector[] Row(float height, float ahead, float depth) =>
        [
            .. Enumerable.Range(-1, 3).Select(lane =>
            {
                var detector = new ObstacleDetector { detectTriggers = false };
                lookout.Holding(new Node("Detector").OnLayer(Layers.ObstacleSensor)
                    .With(Volume(new(lane * Controller.LaneSpacing, height, ahead), new(2, 1, depth)), detector));
                return detector;
            }),
        ];
        finder = new()
        {
            gridStep = 6,
            nearLowDetectors = Row(low, near, 18),
            nearHighDetectors = Row(high, near, 18),
            farLowDetectors = Row(low, far, 22),
            farHighDetectors = Row(high, far, 22),
        };
        return lookout.With(finder);
    }

    static BoxCollider Volume(Vector3 centre, Vector3 size) => new() { IsTrigger = true, Center = centre, Size = size };
}
