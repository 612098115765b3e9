/*
 * Films the 3D heroes into a texture and shows that texture as a flat picture in the level
 * details. The constructor configures the view's CharacterSelector, builds Root with the cameras
 * and the heroes' holder, and then builds Window around the same film. Showing or hiding the
 * picture switches Root on or off with it. The selector's HeroChosen event renames and recolours
 * the window. The caller places the two separately: Root among the scene's roots, Window inside
 * its dialog.
 */
namespace CorvelleRun.Content;

/// <summary>The row of heroes in person, filmed far below the map, and the window of the level details that shows it.</summary>
sealed class HeroStage
{
    /// <summary>
    /// Height sizes both the film and the box that shows it, so that the picture is not squashed;
    /// change it in one place.
    /// </summary>
    const float Height = 580, Spacing = 6.2f, StepForward = -5, PlateHeight = 104;
    const int RowCameras = 5;

    /// <summary>
    /// The scale swells from 1 to 1.16 at 0.35 and is back at 1 by 0.7, so the loop joins without a
    /// jump. Both arrows share this controller, but each has its own animator.
    /// </summary>
    static readonly AnimationController blinking = new(new AnimationState(CharacterScrollArrow.BlinkState,
        new AnimationClip(0.7f, loops: true).Scale("", (0, 1), (0.35f, 1.16f, Ease.InOutSine), (0.7f, 1, Ease.InOutSine))));

    readonly MainMenuView view;
    readonly CharacterSelector selector;
    readonly RenderTexture film;

    /// <summary>
    /// view.charSelector must be set before this runs, since its settings are written straight
    /// away.
    /// </summary>
    public HeroStage(MainMenuView view, float width)
    {
        this.view = view;
        selector = view.charSelector;
        film = new((int)width, (int)Height);
        selector.distanceBetweenCharacters = Spacing;
        selector.centeredCharacterZ = StepForward;
        selector.greyBlend = 0.6f;
        selector.autoScrollTime = 0.6f;
        selector.autoScrollNrOfChars = 3;
        // The wipe camera draws no layer: at depth -2 it runs ahead of the row's cameras at -1 and
        // clears the film to transparent. Without it the heroes would smear, as the others clear
        // nothing. The stage lies 20000 down, out of the way of the map, and stays inactive until
        // the window's picture is shown.
        Root = new Node("Hero stage").At(0, -20000, 0).Holding(
            new Node("Wipe")
                .With(new Camera { Target = film, Mask = LayerMask.None, Clear = ClearMode.Color, Background = Color.Clear, Depth = -2 }),
            new Node("Crane").As(out var crane).Holding(
                new Node("Dolly").With(selector.camSystem = new()).Holding(Enumerable.Range(0, RowCameras).Select(_ => RowCamera()))),
            new Node("Heroes").OnLayer(Layers.Interface3D).As(out selector.charHolder)).Inactive();
        // Before a boss fight the camera moves in a little.
        Root.Add(new CustomCharCamMover
        {
            camTrans = crane, camPositionForThisScreen = new(0, 5.6f, -29.5f), camPositionForBossScreen = new(0, 5.5f, -28),
            applyBossMissionDiference = true,
        });
        // Comes after Root, which BuildWindow hands to the picture's activator; in the other order
        // the activator would hold null.
        Window = BuildWindow(width);
        view.newCharacterTextAnimTemplate = NewHeroWord();
    }

    public Node Root { get; }
    public Node Window { get; }

    /// <summary>
    /// Sees just the Interface3D layer, so whatever should appear in the film must be put on it, as
    /// the heroes' holder and the new hero sign are. Clearing nothing lets each camera add to what
    /// the earlier ones drew.
    /// </summary>
    Node RowCamera() => new Node("Camera").Turned(6, 0, 0).With(new Camera
    {
        Target = film, FieldOfView = 25, FarPlane = 60, Mask = LayerMask.Of(Layers.Interface3D), Clear = ClearMode.Nothing, Depth = -1,
        SeesAtmosphere = false,
    });

    /// <summary>
    /// Besides returning the window, fills fields of the view and the selector with the parts that
    /// they drive.
    /// </summary>
    Node BuildWindow(float width)
    {
        var spotLight = view.characterSpotLight = new() { duration = 0.4f };
        // The activator also answers when a parent is switched, so closing the whole dialog stops
        // the filming too.
        var picture = Ui.Layer("Heroes").With(new TextureImage { Texture = film }).With(new MenuActivator
        {
            enableThruHierarchy = true, disableThruHierarchy = true, objsToActivateOnActivate = [Root],
            objsToDeactivateOnDeactivate = [Root],
        });
        Node[] arrows = [Arrow("Previous hero", Icons.Back, -1).CentredOn(Align.Left, 24),
            Arrow("Next hero", Icons.Next, +1).CentredOn(Align.Right, -24)];
        // The menu tutorial reads this array to hide the arrows during its play step, so it must
        // be filled before the tutorial is built.
        view.characterScrollArrows = [.. arrows.Select(arrow => arrow.Require<CharacterScrollArrow>())];

        // The film's transparent background lets the wall, the rays and the spotlight show around
        // the heroes. The mask rounds the corners of everything in this layer.
        var scenery = Ui.Layer("Scenery",
            Ui.Cover(Color.White).Out(out Image wall),
            Ui.Rays(1500, Color.White.WithAlpha(0.4f)).CentredOn(Align.Centre, 0, 30),
            Ui.Picture(null, 0, 196).Tinted(Palette.Ink.WithAlpha(0.13f)).Across(Align.Bottom),
            Ui.Picture(Skins.Disc(Color.White.WithAlpha(0.75f), 256, 0), 340, 64).CentredOn(Align.Bottom, 0, 148),
            Ui.Layer("Spotlight",
                Ui.Glow(820, Tones.Gold.Light).Out(out spotLight.spotLightImage),
                Ui.Picture(Skins.Disc(Palette.Gold, 256, 0), 340, 64).CentredOn(Align.Bottom, 0, 148).Out(out spotLight.circleImage))
                    .With(spotLight),
            picture.As(out selector.characterUI),
            Ui.Picture(null, 0, PlateHeight).Across(Align.Bottom).Out(out Image plate).Holding(
                Ui.Picture(null, 0, 6).Tinted(Palette.Ink).Across(Align.Top), Ui.Title("", 60).Named("Hero name").Out(out Label name),
                RunnerMark()))
            .With(new Mask { Shape = Skins.Rounded(Color.White, 40) });
        // The name and both colours are set nowhere else, so they wait for the selector's first
        // HeroChosen. The wall is softened towards sky and white, the plate darkened with navy.
        selector.HeroChosen.Bind(hero =>
        {
            var colour = Cast.Of(hero).Colour;
            name.Text = Constants.GetLocalizedCharName(hero.ToString());
            wall.Color = Palette.Mix(Palette.Mix(colour, Tones.Sky.Light, 0.3f), Color.White, 0.45f);
            plate.Color = Palette.Mix(colour, Palette.Navy, 0.25f);
        });

        // The frame and the clock pill are siblings of the scenery, not children, so its mask does
        // not clip them; the pill overlaps the top edge. The arrows' layer starts inactive, and
        // whether the swipe hint belongs in it is asked anew whenever the layer is shown.
        return Ui.Box("Stage", width, Height, scenery, Ui.Cover(Skins.Frame(Palette.Ink, 42, 8), -2),
            Ui.Pill(Palette.Navy, 68, Ui.Icon(Icons.Clock, 56),
                Ui.Label(out view.timedAvailabilityText, Lettering.Smallest).Tinted(Color.White))
                .Pin(Align.Top, 0, -20).As(out view.timedAvailabilityHolder),
            Ui.Layer("Arrows", [.. arrows, SwipeHint().As(out var hint)]).WhenShown(() => hint.Active = view.ShowsSwipeHint)
                .As(out selector.selectButtonsUI).Inactive());
    }

    /// <summary>A tick beside the name of the hero who will run, and a lock beside one who cannot.</summary>
    Node RunnerMark()
    {
        var runs = Ui.Icon(Skins.Disc(Palette.Gold, 88), 88).Named("Runs").Holding(Ui.Icon(Icons.Tick, 60).CentredOn(Align.Centre));
        var locked = Ui.Icon(Skins.Disc(Tones.Slate.Face, 88), 88).Named("Cannot run")
            .Holding(Ui.Icon(Icons.Lock, 56).CentredOn(Align.Centre));
        return Ui.Box("Runner mark", 96, 96, runs, locked).CentredOn(Align.Right, -64, 2)
            .With(new RunnerMarking { view = view, runs = runs, locked = locked });
    }

    sealed class RunnerMarking : Component
    {
        [Wired] public MainMenuView view = null!;
        [Wired] public Node runs = null!, locked = null!;

        /// <summary>
        /// Polled late in the frame, after the frame's ordinary updates. The two values are
        /// opposites, so one mark shows at a time.
        /// </summary>
        protected override void OnLateFrame() => (runs.Active, locked.Active) = (view.IsRunnerInFront, !view.IsRunnerInFront);
    }

    static Node SwipeHint()
    {
        // The hand travels from x = 280 to x = 130 at a constant height, a stroke of 150 to the
        // left.
        var gesture = new GestureAnimation
        {
            startPosLocal = new(280, -170, 0), endPosLocal = new(130, -170, 0), tweenDuration = 0.7f, pauseBetweenTweens = 0.7f,
            scaleUp = true, scaleUpTouchFrom = 0, scaleUpThumbFrom = 1.3f, scaleUpDuration = 0.3f,
            touchSprite = Ui.Glow(150, Color.White).At(-14, 52, 0), thumbSprite = Ui.Icon(Icons.Hand, 140),
        };
        return Ui.Box("Swipe hint", 140, 140, gesture.touchSprite, gesture.thumbSprite).With(gesture);
    }

    Node Arrow(string name, Sprite icon, int direction)
    {
        // The same direction, -1 or +1, goes to the script and to the controller, so the two
        // cannot disagree. The animator starts disabled and the glow starts at alpha 0, so an
        // arrow rests until something wakes them. view.controller is read at the press, not now.
        var arrow = new CharacterScrollArrow
        {
            scrollingDirection = direction,
            animator = new() { Controller = blinking, Enabled = false }
        };
        return Ui.Box("Arrow", 136, 136,
            Ui.Glow(300, Palette.Gold.WithAlpha(0)).Out(out arrow.glow),
            Ui.Button.Round(name, Tones.Sky, icon, () => view.controller.OnNextCharacter(direction), 136).PoppingIn())
                .With(arrow, arrow.animator);
    }

    /// <summary>
    /// Returns the component, not its node, and gives the sign no parent: the view keeps it as a
    /// template. Its layer makes it visible to the row's cameras.
    /// </summary>
    static NewCharacterUiTextAnimation NewHeroWord()
    {
        var word = new NewCharacterUiTextAnimation { scaleDuration = 1.2f, scaleTarget = 1.5f };
        Ui.Sign("New hero", 1.5f, Ui.Title("MAP_NEW").Outlined(Palette.Gold).Out(out word.label)).At(0, 6.9f, -2.5f)
            .OnLayer(Layers.Interface3D).With(word);
        return word;
    }
}
