/*
 * Assembles the map's clickable pins, its loot and its signs as node trees, and hands back the
 * component or node that the caller needs. Level and Endless both go through Pin, which adds the
 * puck, button, collider and arrow, while the parts they pass in fill the fields of PanelLevel.
 * Leaning tilts the pictures to the camera's pitch and then moves them along their own turned
 * axes, so the turn has to come before the shift. LevelPinLook dresses a level's pin when it is
 * prepared, and late in the frame follows whether its head is showing.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>What stands on the map to be read or clicked: level pins, endless pins, loot and the islands' signs.</summary>
static class MapPins
{
    const float LootFadesFrom = 4600, Radius = 96, FaceScale = 0.86f;

    // The previous level's pin comes close below a boss's, and the hero waits above the next: the star gate stands beside.
    const float GateBeside = Radius + 140;

    // Pictures hover this far towards the camera, so that they neither sink into the ground nor into the scenery.
    const float Hover = 360;

    // The face is the first material and takes the pin's colour; the third is the lip, which takes it too, darkened.
    static readonly Mesh puck = MeshKit.Model("Pin", k =>
    {
        // Slot numbers have to agree with the order of materials in Pin: face, default, face. The
        // ovals leave an ink outline of 9 around the lip, while the dome, centred higher, touches
        // the lip's top edge at 96 and leaves about 24 of it showing below, which makes the puck
        // look thick.
        k.MaterialSlot = 1;
        k.Decal(0, Ink, MeshKit.Oval(0, -10, Radius + 9, Radius + 19, 40));
        k.MaterialSlot = 2;
        k.Decal(-1, Rgb(0xC4B4C4), MeshKit.Oval(0, -10, Radius, Radius + 10, 40));
        k.MaterialSlot = 0;
        using (k.At(new(0, 2, -2), new(-90, 0, 0))) k.Dome(default, new(Radius - 2, 14, Radius - 2), White, 40);
    }, Finish.Glowing);

    static readonly UIGrid3D.EmbelishementData starArch =
        new(new((0, 0), (0.5f, 26), (1, 0)), StartAngle: 18, EndAngle: -18) { StopEmbelishementIfFewerThan = 0 };

    static readonly Texture lit = PixelTexture.Solid(1, 1, Violet), unlit = PixelTexture.Solid(1, 1, Tones.Slate.Face);

    /// <summary>
    /// Tracks find their target by name, so the icon inside Endless must stay called Trophy. Swing
    /// and scale are back at their starting values after 1.6, which lets the clip loop without a
    /// jump.
    /// </summary>
    static readonly AnimationController endlessIdle = AnimationController.Playing(new AnimationClip(1.6f, loops: true)
        .Rotation("Trophy", time => new(0, 0, 9 * Sin(time / 1.6f * Tau)))
        .Scale("Trophy", (0, 1), (0.8f, 1.14f, Ease.InOutSine), (1.6f, 1, Ease.InOutSine)));

    public static PanelLevel Level()
    {
        var pin = new PanelLevel
        {
            colorLevelPassed = Teal, colorNextLevel = Gold, colorLevelNotReached = Tones.Slate.Face, colorBossLevel = Coral, punchScale = 0.45f,
            punchScaleForStar = 0.9f,
            effetcForStarCompletion = MapEffects.StarPop(), starPopSound = Sounds.Star.Reference(),
        };
        // The look has to exist before the tree, since building the tree writes the padlock, tag,
        // marker and the rest into it. Dress is only bound here and needs those fields once the
        // pin is prepared.
        var look = new LevelPinLook { pin = pin };
        pin.Prepared.Bind(look.Dress);
        // Spreading into an array makes the three places once, so the two lists below and the grid
        // refer to the same nodes. Within a place the empty star is child 0 and the earned one
        // child 1; both start hidden.
        Node[] stars = [.. Enumerable.Range(0, 3).Select(_ => new Node("Star Place").Holding(Star(Icons.StarEmpty), Star(Icons.Star)))];
        pin.starsUncompleted = [.. stars.Select(place => place.Children[0])];
        pin.starsCompleted = [.. stars.Select(place => place.Children[1])];

        // Start, tag, marker and halo begin hidden and are switched by LevelPinLook. The marker
        // sits inside the head, so the hero shows only while the head does. The halo goes in as
        // the part behind, to lie under the puck.
        return Pin(pin,
        [
            Ui.Title("", 92).Out(out pin.levelText).At(0, 4, 0),
            Ui.Icon(Icons.Flag, 112).Named("Start").At(0, 4, 0).As(out look.start).Inactive(),
            new Node("Stars").At(0, 90, -8).Holding(stars).With(new UIGrid3D
            {
                rowColumnMax = stars.Length, cellWidth = 74, normalizedOffset = new(-0.5f, 0), embelishement = starArch,
            }),
            Ui.Icon(Icons.Lock, 84).Named("Lock").At(0, 104, 0).As(out look.padlock),
            Ui.Badge("MAP_BOSS").At(0, -112, 0).As(out look.bossTag).Inactive(),
            Gate(pin).At(GateBeside, 0, 0).Inactive(),
            new Node("Head").As(out pin.pinHead).Holding(Marker(look).As(out look.marker).Inactive()),
        ], behind: Ui.Icon(Skins.Disc(White.WithAlpha(0.5f), 256, 0), 290).Named("Halo").At(0, -10, 6).As(out look.halo).Inactive()
            .With(new PinSelectionAnimation { scaleDuration = 0.8f, scaleTarget = 1.14f })).With(look).Require<PanelLevel>();
    }

    public static PanelLevel Endless()
    {
        var pin = new PanelLevel { infinitelevelEnabledTexture = lit, infinitelevelLockedTexture = unlit };
        // The returned node can be dropped because the pin is already attached to it. Idle carries
        // the animation and Trophy is its child, as the clip expects.
        Pin(pin,
        [
            new Node("Idle").With(pin.animationComponent = new() { Controller = endlessIdle })
                .Holding(Ui.Icon(Icons.Trophy, 124).Named("Trophy")),
            Ui.Pill(Navy, 68, Ui.Label("MAP_ENDLESS", Lettering.Small).InCapitals().Tinted(White),
                Ui.Label(out pin.levelText, Lettering.Small).Tinted(Gold)).At(0, -146, 0),
        ]);
        // Binding must wait until here, as Pin is what creates the button.
        pin.buttonLevelPanel.onButtonRelease.Bind(pin.OnPushed);
        return pin;
    }

    public static MapCollectibleButton Loot(CollectibleType type, Sprite icon, Camera camera)
    {
        var loot = new MapCollectibleButton { collectibleType = type };
        var button = new Button3DWithLayer
        {
            layerToCollideWith = Layers.Default, m_camera = camera,
            raycastMaxDistance = MapWorld.ClickReach,
            m_clipOnEndPress = Sounds.Reward.Reference()
        };
        button.onButtonRelease.Bind(loot.GetCollectible);
        var face = Ui.Box("Find", 200, 200, Ui.Rays(330, White), Ui.Glow(260, Tones.Gold.Light), Ui.Icon(icon, 128).Swaying(9),
            Ui.Title("", Lettering.Heading).Out(out loot.countText).At(48, -58, 0));
        // The collider sits on the unmoved root, so its centre repeats the offset of the picture
        // below; move one and the clicks miss the other.
        new Node($"Loot {type}").With(loot, button, new SphereCollider { Center = new(0, 150, -60), Radius = 110 })
            .Holding(Facing(camera).At(0, 150, -60).With(new PinSize { OffsetFromCamera = LootFadesFrom, Ymodifier = 0.004f })
                .Holding(face.Bobbing(12).PoppingIn()));
        return loot;
    }

    /// <summary>A signpost with the episode's number, and a lock until it is open.</summary>
    public static Node EpisodeSign(int index)
    {
        var sign = new PanelEpisode { episodeIndex = index };
        var board = Ui.Picture(Skins.Rounded(Mix(Wood, Sand, 0.35f), 24, Ink, 7, lip: 10), 250, 104).Holding(
            Ui.Title("MAP_EPISODE", Lettering.Small).Stretched(new(18, 12, 18, 0)).Out(out sign.labelTitle).Out(out LocalizedLabel words),
            Ui.Icon(Icons.Lock, 72).CentredOn(Align.TopRight, -8).Out(out sign.imageLocked));
        // Indices count from 0 and signs from 1, so index 0 puts " 1" after the localised word.
        words.sufix = $" {index + 1}";
        return new Node("Sign").With(sign).Holding(Leaning(70, Ui.Picture(Skins.Rounded(Wood, 8, Ink, 6), 30, 150).At(0, -66, 0), board));
    }

    static Node Facing(Camera camera) => new Node("Facing").With(new Billboard { targetToLookAt = camera.Node, invert = true });

    /// <summary>A holder above the map, in which pictures face the camera.</summary>
    static Node Leaning(float lift, params IEnumerable<Node> children) =>
        new Node("Face").Turned(MapWorld.Pitch - 90, 0, 0).Scaled(FaceScale).As(out var face).At(face.Up * lift - face.Forward * Hover)
            .Holding(children);

    // The outer node is turned so that a punch along its z makes the star leap in height.
    static Node Star(Sprite sprite) => new Node(sprite.Name).Turned(-90, 0, 0).Holding(Ui.Icon(sprite, 84).Turned(90, 0, 0)).Inactive();

    static Node Pin(PanelLevel pin, IEnumerable<Node> dress, Node? behind = null)
    {
        // A fresh material for this pin lets its colour change without tinting other pins. The
        // same one fills the face and the lip.
        var face = new Material { Color = White };
        var button = new Node("Button").With(new MeshRenderer(puck, face, Material.Default, face), out var renderer)
            .With(new SphereCollider { Radius = Radius + 24 });
        pin.pinWithStars = renderer;
        // The button shares its node with the collider, which reaches 24 beyond the face to
        // forgive a near miss.
        pin.buttonLevelPanel = button.Add(new Button3D
        {
            raycastMaxDistance = MapWorld.ClickReach, colorWhenPressing = Tones.Gold.Light, m_clipOnEndPress = Sounds.Click.Reference(),
        });
        pin.arrow = new Node("Arrow").At(96, -110, 0).With(new ArrowTween { yOffset = -44, tweenTime = 0.45f, ease = Ease.InOutSine })
            .Inactive()
            .Holding(Ui.Icon(Icons.Hand, 190).At(10, 10, -40).Turned(0, 0, 28));
        var glint = Ui.Picture(Skins.Disc(White.WithAlpha(0.75f), 64, 0), 44, 20).At(-48, 58, 0).Turned(0, 0, 42);
        // The dome rises to z -16, so the front at -24 clears it. The arrow comes last in the
        // list, after the glint and the dress.
        var front = new Node("Front").At(0, 0, -24).Holding([glint, .. dress, pin.arrow]);
        return new Node("Pin").With(pin, new ShownNearby { behind = 2700, ahead = 1900 })
            .Holding(Leaning(24, behind is null ? [button, front] : [behind, button, front]));
    }

    static Node Gate(PanelLevel pin)
    {
        // The bar is 12 smaller than its pill both ways, which leaves an even margin of 6.
        var fill = Ui.Picture(Skins.Filling(Tones.Gold, 60), 208, 60).Pin(Align.Left, 6).As(out pin.starsNeededBar);
        return Ui.Picture(Skins.Pill(Navy, 72), 220, 72).Named("Gate").Holding(
            fill, Ui.Icon(Icons.Star, 80).CentredOn(Align.Left, 0, 4),
                Ui.Title("", Lettering.Small).Out(out pin.labelRequiredStars).At(12, 0, 0));
    }

    /// <summary>
    /// The small square turned by 45 degrees peeps out beneath the disc and forms the marker's
    /// pointer. It is listed first so that the disc covers its upper half.
    /// </summary>
    static Node Marker(LevelPinLook look) => Ui.Box("Marker", 150, 150,
        Ui.Picture(Skins.Rounded(White, 8, Ink, 7), 56, 56).At(0, -66, 0).Turned(0, 0, 45),
        Ui.Icon(Skins.Disc(White, 156, 7), 156),
        Ui.Portrait(null, 128, Tones.Teal.Light).As(out look.portrait)).At(0, 236, -12).Bobbing(10);
}

/// <summary>
/// What a level's pin wears beyond what its state demands: a boss's tag, a lock, and the hero who stands before the next level.
/// </summary>
sealed class LevelPinLook : Component
{
    [Wired] public PanelLevel pin = null!;
    [Wired] public Node padlock = null!, bossTag = null!, marker = null!, halo = null!, portrait = null!, start = null!;

    bool isNext;

    /// <summary>
    /// Runs whenever the pin announces that it is prepared, and settles whatever depends on the
    /// level alone. The next level is one that is unlocked but not yet passed.
    /// </summary>
    public void Dress(PanelLevel prepared)
    {
        var level = prepared.levelInfo;
        isNext = level.IsUnlocked && !level.IsPassed;
        bossTag.Active = level.IsBossLevel;
        // The tutorial's pin bears a starting flag instead of a number, lest a child read a level 0 before level 1.
        start.Active = level.IsTutorial;
        pin.levelText.Node.Active = !start.Active;
        marker.Active = isNext;
        // Other pins keep whatever portrait they had, as their marker is hidden anyway.
        if (!isNext) return;
        portrait.Child("Window")!.Children[0].Require<Image>().Sprite = Cast.Of(SaveManager.Data.lastSelectedCharacterType).Portrait;
    }

    /// <summary>
    /// The head's state is read afresh here since nothing tells this component when it changes. A
    /// missing head counts as locked.
    /// </summary>
    protected override void OnLateFrame()
    {
        bool isOpen = pin.pinHead is { Active: true };
        padlock.Active = !isOpen;
        halo.Active = isOpen && isNext;
        // Copies the face's present colour to a lip material of its own, so the lip follows colour
        // changes. It is skipped while the pin's picture, the first child, is hidden.
        if (Node.Children[0].Active) pin.pinWithStars.OwnMaterial(2).Color = pin.pinWithStars.SharedMaterial.Color;
    }
}
