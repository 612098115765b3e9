/*
 * Builds the HUD of a run and connects it to the model's events for goals, progress, coins and
 * chests. Build fills fields of the view, the model and the HUD panel, which other code then uses
 * to update what is shown. It must run before RunOverlay.Build, which writes to the
 * view.subMagnetButton made here. CoinFlight, at the end, animates a fixed pool of coin icons from
 * the runner to the coin counter.
 */
namespace CorvelleRun.Content;

/// <summary>What stays on screen while the hero runs: pause, score, coins and goals above, power-ups and the stored magnet below.</summary>
static class RunHud
{
    const float Edge = Ui.ScreenEdge, SlotHeight = 140, SlotIcon = 124, ChestSize = 112;
    const int ChestSlots = 4;

    public static Node Build(GameController run, HUDPanel hud)
    {
        var (model, view) = (run.model, run.view);
        // The first enum value gets no slot, and the index is counted after the skip. Slot 0, the
        // lowest on the screen, therefore belongs to the second value, and powerupUIs keeps the
        // same order.
        var slots = Enum.GetValues<Powerup.PowerupTypes>().Skip(1).Select((_, index) => PowerupSlot(index)).ToArray();
        hud.powerupUIs = [.. slots.Select(slot => slot.Require<PowerupUI>())];
        model.onCurrentGoalCompleted.Sounding(Sounds.Goal);
        // Arguments are evaluated from first to last, so GoalPanels.Stage has filled
        // view.progressMenuHudZV by the time VillainHud.Top reads it. Keep that order when moving
        // the entries of the top layer.
        return Ui.Canvas("Hud canvas", LevelScene.Hud, Ui.Switchable("Hud", isShown: true, out view.hudCanvas,
            Ui.Layer("Top",
                Ui.Button.Icon("Pause", Tones.Violet, Icons.Pause, run.OnButtonPause).OnEscape().UsableWhile(() => run.CanPause).Pin(Align.TopLeft, Edge, -Edge),
                GoalPanels.Bar(out view.progressMenuHud, isOverWorld: true).Wide(680).Pin(Align.Top, 0, -196),
                GoalPanels.Stage(out view.progressMenuHudZV, isOverWorld: true).Wide(680).Pin(Align.Top, 0, -196).Inactive(),
                Score(model),
                VillainHud.Top(view.progressMenuHudZV)).SlidingIn(0, 240),
            Ui.Layer("Power-ups", slots),
            StoredMagnet(model, out view.subMagnetButton),
            VillainHud.Corner(),
            PlusOne(model, view),
            ChestStrip(model)));
    }

    /// <summary>
    /// Floats up to the goals for each step of a mission whose steps are few: a jump, a shield, a token. It rises beside the bar,
    /// within the HUD's band, since over the hero it would hang in front of the next obstacle in the lane.
    /// </summary>
    static Node PlusOne(GameModel model, GameView view)
    {
        const float Seconds = 0.9f;
        var label = Ui.Amount(Icons.Star, Caption.Literal("+1"), Lettering.Heading).Named("Plus one").Out(out Image icon)
            .Pin(Align.TopRight, -Edge, -300)
            .With(new ItemPickUpTextIndicator { tweenTime = Seconds, yOffset = 90 }).With(new UiGroup(), out var group).Inactive();
        // The sprite is read from the goal panel at the time of the event, because the mission is
        // not known when the HUD is built.
        model.onProgressChanged.Bind(() =>
        {
            if (!PersistentData.CurrentLevel.HasFewSteps) return;
            // Switching the label off and then on activates it afresh even if the last "+1" is
            // still up.
            label.Active = false;
            icon.Sprite = view.progressMenuHud.currentMissionSprite;
            // The previous fade left the group at 0, so without this the next "+1" would be
            // invisible.
            group.Alpha = 1;
            label.Active = true;
            // InExpo holds the label back from fading until late: after 0.45 of the 0.9 seconds it
            // is still about 97% opaque, after 0.72 about 75%.
            group.TweenAlpha(0, Seconds).Eased(Ease.InExpo).Then(() => label.Active = false);
        });
        return label;
    }

    static Node Score(GameModel model)
    {
        // One object serves as the model's score updater and as a component of the layer returned
        // below. The labels built in this method fill its fields.
        var score = model.scoreUpdater = new() { controller = model.controller };
        var best = Ui.Row(Ui.Icon(Icons.Trophy, 60), Ui.Title("HUD_BEST", Lettering.Small).InCapitals().Tinted(Tones.Gold.Light),
            Ui.Label(out score.labelHighScore).Outlined()).Spaced(14).Named("Best").As(out score.higscoreHolder);
        var coins = Ui.Chip(Icons.Coin, out score.labelCorvelles, width: 272).Pin(Align.TopRight, -Edge, -Edge - 20);
        // The bounce scales just the last child of the chip, so a change in the order of the
        // chip's children would move the bounce to another part.
        var flight = new CoinFlight { model = model, counter = coins.Children[^1] };
        model.onCoinPickup.Bind(flight.Launch);

        return Ui.Layer("Score",
            Ui.Row(Ui.Title("HUD_SCORE", Lettering.Smallest).InCapitals().Tinted(Tones.Gold.Light),
                Ui.Label(out score.labelScoreMultiplier, Lettering.Smallest).Outlined(Tones.Teal.Light)).Spaced(14)
                    .Pin(Align.Top, 0, -Edge),
            Ui.Label(out score.labelScore, 92).Outlined().Wide(440).Pin(Align.Top, 0, -66),
            best.Pin(Align.Top, 0, -196).Inactive(),
            Ui.Layer("Flying coins", Enumerable.Range(0, CoinFlight.Coins).Select(_ => Ui.Icon(Icons.Coin, 72).Inactive())).With(flight),
            coins).With(new Canvas(), score);
    }

    /// <summary>
    /// Slots stack upwards from the bottom-left corner, 140 units apart; with icons of 124 that
    /// leaves a gap of 16. Index 2 stands 280 above the first.
    /// </summary>
    static Node PowerupSlot(int index)
    {
        var slot = new PowerupUI();
        // The bar begins at 96, which is 28 short of the disc's width, so that its end is tucked
        // behind the disc and no gap shows between them.
        var face = Ui.Layer("Face",
            Ui.Bar(Tones.Violet, out slot.progressBar, 56).Wide(250).Pin(Align.Left, SlotIcon - 28),
            Ui.Icon(Skins.Disc(Color.White, SlotIcon), SlotIcon).Pin(Align.Left)
                .Holding(Ui.Icon(Icons.Magnet, SlotIcon * 0.72f).Out(out slot.powerUpIcon))).SlidingIn(-360, 0);
        return Ui.Switchable("Power-up", isShown: false, out slot.canvasEnabler, face)
            .Pin(Align.BottomLeft, Edge, Edge + index * SlotHeight).Sized(350, SlotIcon).With(slot);
    }

    static Node StoredMagnet(GameModel model, out UseSubMagnetButton magnet)
    {
        // The component has to exist before its buttons, since they bind its method and fill its
        // fields.
        magnet = new() { gameModel = model };
        magnet.availableMagnetsButton = Ui.Button.Round("Use magnet", Tones.Teal, Icons.Magnet, magnet.UseSubMagnet, 196)
            .UsableWhile(() => model.gameController.IsRunUnderWay).Holding(Ui.Badge("").Out(out magnet.magnetsCount).CentredOn(Align.TopRight, -28, -24));
        // The badge is assigned inside the argument, so the field and the face hold the same node.
        magnet.unavailableMagnetsButton = Waiting(Tones.Slate, magnet.magnetResetBadge = Ui.Badge("", Tones.Slate).Out(out magnet.magnetResetTimer), grey: 1);
        magnet.readyMagnetObject = Waiting(Tones.Gold, Ui.Badge("HUD_MAGNET_READY", Tones.Teal), grey: 0).Pulsing();
        // The three faces share one box and all start inactive, so the corner is empty until one
        // of them is activated.
        return Ui.Box("Stored magnet", 196, 196,
                magnet.availableMagnetsButton.Inactive(), magnet.unavailableMagnetsButton.Inactive(), magnet.readyMagnetObject.Inactive())
            .Pin(Align.BottomRight, -Edge, Edge).With(magnet);

        static Node Waiting(Tone tone, Node words, float grey)
        {
            var icon = Ui.Icon(Icons.Magnet, 92).Out(out Image image);
            image.Grey = grey;
            return Ui.Icon(Skins.Disc(tone.Light, 148), 148).Named("Refill").Scaled(0.8f)
                .Holding(icon, words.CentredOn(Align.Bottom, 0, -8));
        }
    }

    static Node ChestStrip(GameModel model)
    {
        // Chests and hollows are paired by index, both in the row and in the arrays given to the
        // strip, so chests[i] lies in backgrounds[i]. Build both from the same count.
        Node[] chests = [.. Enumerable.Range(0, ChestSlots).Select(_ => Ui.Icon(Icons.Chest, ChestSize))];
        Node[] hollows = [.. chests.Select(_ => Ui.Picture(Skins.Rounded(Tones.Slate.Lip, 28), ChestSize, ChestSize))];
        var holder = Ui.Row(chests.Zip(hollows, (chest, hollow) => Ui.Box("Slot", ChestSize, ChestSize, hollow, chest))).Named("Chests")
            .Spaced(12).Padded(new(24, 24, 96, 24)).With(new Image { Sprite = Skins.Rounded(Palette.Navy, 44, Palette.Ink, 6) });
        // The x positions are offsets from the right edge, as the row is pinned there: -40 brings
        // it inside the screen and 680 puts it out beyond the edge.
        var strip = new ChestCollectionHUD
        {
            chestsHolder = holder.Rect!,
            chests = [.. chests.Select(chest => chest.Require<Image>())],
            backgrounds = hollows,
            normalChest = Icons.Chest,
            specialChest = Icons.ChestSpecial,
            xPositionOnShow = -40,
            xPositionOnHide = 680,
            transitionEase = Ease.OutCubic,
            chestScaleEase = Ease.OutBack,
        };
        model.onChestPickup.Bind(strip.ShowChests);
        // Small and tucked under the star bar, so that it keeps to the sky above the far road where what comes first shows.
        return holder.Scaled(0.75f).Pin(Align.TopRight, 0, -356).With(strip);
    }
}

/// <summary>Sends a coin, one of its children, from the runner up to the counter, which bounces as it arrives.</summary>
sealed class CoinFlight : Component
{
    public const int Coins = 8;

    /// <summary>
    /// A bounce of 0.25 that settles at 1.6 a second is over in about 0.16 seconds.
    /// </summary>
    const float Seconds = 0.45f, ChestHeight = 4, Bounce = 0.25f, Settling = 1.6f;

    [Wired] public GameModel model = null!;
    [Wired] public Node counter = null!;

    /// <summary>
    /// Entry i belongs to child i of the node, and that child's Active flag tells whether the
    /// flight is under way. The node therefore needs at least as many children as Coins, with the
    /// coin icons first.
    /// </summary>
    readonly (Vector3 From, float Age)[] flights = new (Vector3, float)[Coins];
    int next;
    float swell;

    /// <summary>
    /// The coins are used in turn, with no search for a free one. A ninth launch within 0.45
    /// seconds takes back the first coin and starts it again from the runner.
    /// </summary>
    public void Launch()
    {
        // The start is fixed in screen space at the pick-up, so the coin does not follow the
        // runner afterwards. Z is dropped because the depth has no use on the flat HUD.
        flights[next] = (model.mainCamera.WorldToScreen(model.playerPosition.Position + Vector3.UnitY * ChestHeight) with { Z = 0 }, 0);
        Node.Children[next].Active = true;
        next = (next + 1) % Coins;
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < Coins; i++)
            if (Node.Children[i].Active) Fly(Node.Children[i], ref flights[i]);
        // Settling comes after the flights, so a coin that lands in this frame already loses a
        // little: at 60 frames a second the counter first shows a scale of about 1.22, not 1.25.
        swell = Max(0, swell - Settling * Time.RealDelta);
        counter.LocalScale = new(1 + swell);
    }

    /// <summary>
    /// The two axes are eased differently to bend the path. Halfway through, the coin has covered
    /// about 71% of the way across but only 25% of the way up. The target is read again in each
    /// frame, so the coin still meets a counter that moves.
    /// </summary>
    void Fly(Node coin, ref (Vector3 From, float Age) flight)
    {
        flight.Age += Time.RealDelta;
        float share = Min(flight.Age / Seconds, 1);
        var to = UiQuery.CentreOf(counter);
        coin.Position = new(float.Lerp(flight.From.X, to.X, Ease.OutSine.At(share)), float.Lerp(flight.From.Y, to.Y, share * share), 0);
        coin.Active = share < 1;
        // The swell is set and not added to, so coins landing close together cannot blow the
        // counter up further.
        if (!coin.Active) swell = Bounce;
    }
}
