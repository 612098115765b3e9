using System.Collections.Concurrent;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The templates of all that the runner collects. A coin lies around its origin; the others float above theirs.</summary>
public static class Pickups
{
    const float CoinReach = 2.6f;
    const float FloatingHeight = 4.2f;

    // A coin spins aslant, so that it glints but never stands edge-on to the player.
    const float CoinSpin = 230, CoinTilt = 24;

    /// <summary>Tall enough to be taken in a slide and through most of a jump.</summary>
    static readonly Vector3 reach = new(8, 12, 4);

    static readonly ConcurrentDictionary<Color, Mesh> halos = new();

    public static readonly Pooled Coin = new("Pickups/Coin", BuildCoin);
    public static readonly Pooled Nothing = new("Pickups/Nothing", () => new(""));

    public static readonly Pooled Magnet = new("Pickups/Magnet", () =>
        PowerUp(new Magnet(), PickupModels.Magnet, Rgb(0x8CF5EC), Icons.Magnet, Sounds.Magnet, Auras.Magnet, Sounds.PowerupEnd));

    public static readonly Pooled Multiplier = new("Pickups/Multiplier", () =>
        PowerUp(new Multiplier(), PickupModels.Multiplier, Violet, Icons.Multiplier, Sounds.Multiplier, Auras.Multiplier,
            Sounds.PowerupEnd));

    public static readonly Pooled Shield = new("Pickups/Shield", () =>
        PowerUp(new Shield(), PickupModels.Shield, Tones.Sky.Light, Icons.Shield, Sounds.Shield, Auras.Shield, Sounds.ShieldBreak));

    public static readonly Pooled Yoyo = new("Pickups/Yoyo", () =>
        PowerUp(new Yoyo(), PickupModels.Yoyo, Tones.Gold.Light, Icons.Yoyo, Sounds.Yoyo, Auras.Yoyo, Sounds.PowerupEnd));

    public static readonly Pooled GiftBox = new("Pickups/GiftBox", () => BuildChest(new Chest()));
    public static readonly Pooled MentorsChest = new("Pickups/MentorsChest", () => BuildChest(new OldmaroChest()));

    public static readonly Pooled Butterfly = new("Pickups/Butterfly", () =>
        Floating(new Butterfly { bfAmount = 1 }, Winged(PickupModels.CrystalWing), Navy, Sounds.Butterfly, Effects.Crystal));

    public static readonly Pooled VillainsButterfly = new("Pickups/VillainsButterfly", () =>
        Floating(new MorvaneButterflyPickup(), Winged(PickupModels.HexWing), Tones.Gold.Light, Sounds.Butterfly, Effects.Hex));

    /// <summary>
    /// Faster and shorter-lived than the usual 100 units a second for 3 s: at 100 a shot gains only some 30 units a second on a runner at
    /// 70, while at 230 it breaks what lies about 130 units ahead of him within 0.8 s, and ends before it flies past what is drawn.
    /// </summary>
    public static readonly Pooled YoyoShot = new("Pickups/YoyoShot", () => new Node("")
        .With(new Body(), new SphereCollider { IsTrigger = true, Radius = 2.2f },
            new YoyoProjectile { speed = 230, lifeDuration = 0.8f, dissolveSound = Sounds.Dissolve.Reference() })
        .Holding(
            new Node("Model").Scaled(0.8f).With(new MeshRenderer(PickupModels.Yoyo), new Rotator { Rotate_Z = 900 }),
            new Node("Trail").With(new ParticleEmitter(
                Effects.Sparkles(0, Coral, Gold, White) with
                {
                    Loops = true,
                    Rate = 45,
                    Speed = 3,
                    Lifetime = 0.25f,
                    StaysInWorld = true
                })))
        .OnLayer(Layers.ObstacleSensor));

    public static void AddTo(Catalogue catalogue)
    {
        Pooled.AddTo(catalogue, Coin, Nothing, Magnet, Multiplier, Shield, Yoyo, GiftBox, MentorsChest, Butterfly, VillainsButterfly,
            YoyoShot);
        Pooled.AddTo(catalogue, Tokens.All.Values);
        Pooled.AddTo(catalogue, CoinPatterns.All);
        Effects.AddTo(catalogue);
        Auras.AddTo(catalogue);
    }

    /// <summary>A model that hovers before a halo, over its shadow, both turned to the camera.</summary>
    public static Node Floating(PickUpAble pickup, Node model, Color halo, SoundClip sound, Pooled effect)
    {
        pickup.clipPickup = sound.Reference();
        pickup.templateEffect = effect;
        pickup.theTrigger = new BoxCollider { IsTrigger = true, Size = reach, Center = Vector3.UnitY * reach.Y / 2 };
        return new Node("").With(pickup, new BlobShadow(6, 4)).Holding(
            Trigger(pickup.theTrigger),
            new Node("Face").With(new FacingCamera()).Holding(
                new Node("Halo").At(0, FloatingHeight, 1.8f)
                    .With(new MeshRenderer(halos.GetOrAdd(halo, PickupModels.Halo)), new Rotator { Rotate_Z = 50 }),
                new Node("Float").At(0, FloatingHeight, 0).Holding(model.With(new Hover()))));
    }

    public static Node Shown(Mesh mesh) => new Node("Model").With(new MeshRenderer(mesh));

    static Node BuildCoin()
    {
        var coin = new Coin
        {
            clipPickup = Sounds.Coin.Reference(),
            templateEffect = Effects.CoinGlint,
            theTrigger = new SphereCollider { IsTrigger = true, Radius = CoinReach },
            singleCorvelleGO = Shown(PickupModels.Coin).Turned(0, CoinTilt, 0),
            doubleCorvelleGO = Shown(PickupModels.DoubleCoin).Turned(0, CoinTilt, 0).Inactive(),
        };
        var spin = new Node("Spin").Holding(coin.singleCorvelleGO, coin.doubleCorvelleGO);
        coin.coinItems =
        [
            new Node("Look").Holding(spin)
                .With(new BlobShadow(3, 2.2f) { GroundHeight = 0 },
                    new CoinRotator { m_trans = spin, rotation = Vector3.UnitZ * CoinSpin }),
            Trigger(coin.theTrigger),
        ];
        coin.magnetListener = new Node("Listener").OnLayer(Layers.Pickup).Inactive()
            .With(new SphereCollider { IsTrigger = true }, new MagnetListener { coin = coin });
        return new Node("").With(coin).Holding([.. coin.coinItems, coin.magnetListener]);
    }

    static Node PowerUp(Powerup powerup, Mesh model, Color halo, Sprite icon, SoundClip sound, Pooled aura, SoundClip end)
    {
        powerup.hudIcon = icon;
        powerup.templateEffectOnPlayer = aura;
        powerup.powerupEnd = end.Reference();
        return Floating(powerup, Shown(model), halo, sound, Effects.PowerUp);
    }

    /// <summary>Behind it lies a curtain across all lanes, by which a missed chest is given up.</summary>
    static Node BuildChest(PickUpAble chest) => Floating(chest, Shown(PickupModels.Chest), Tones.Gold.Light, Sounds.Chest, Effects.Treasure)
        .Holding(new Node("Passed").Tagged(Tags.ChestPass).At(0, 0, 12).With(new BoxCollider { IsTrigger = true, Size = new(80, 120, 4) }));

    internal static Node Winged(Mesh wing) => Shown(PickupModels.ButterflyBody).Holding(
        new Node("Wing").With(new MeshRenderer(wing), new WingBeat()),
        new Node("Mirror").Scaled(-1, 1, 1).Holding(new Node("Wing").With(new MeshRenderer(wing), new WingBeat())));

    static Node Trigger(Collider collider) => new Node("Trigger").Tagged(Tags.Powerup).OnLayer(Layers.Pickup).With(collider);
}
