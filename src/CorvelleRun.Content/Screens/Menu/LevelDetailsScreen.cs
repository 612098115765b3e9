/*
 * Assembles the level details: the mission and its goals, the stage of heroes, and a row of
 * actions for the hero in front. The constructor first creates the CharacterSelector and gives it
 * to the view, because the stage and the action buttons write their parts into both. It then
 * builds the dialog, wraps it in a screen and adds the stage's root to the scene separately. The
 * buttons are switched through the fields they are stored in, and WhenEmpty fills the row with a
 * lock when none is active.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Content;

/// <summary>A level's mission and goals, the row of heroes who may run it, and whatever can be done with the one in front.</summary>
sealed class LevelDetailsScreen
{
    /// <summary>
    /// What remains of the popup between its two paddings. The stage and the actions box both take
    /// this width, so their edges line up.
    /// </summary>
    const float InnerWidth = Ui.PopupWidth - 2 * Ui.Padding, ActionHeight = Ui.Button.MainHeight;

    readonly MainMenuView view;
    readonly CharacterSelector selector;

    public LevelDetailsScreen(MenuScene scene)
    {
        view = scene.View;
        // Must come before the stage, whose constructor reads view.charSelector.
        view.charSelector = selector = new() { view = view, controller = scene.Controller, unlockableCharacters = Unlockables() };
        // Starts disabled, so the view gets no ticks until something enables it.
        view.infiniteLevelsTicker = new() { Enabled = false };
        view.infiniteLevelsTicker.onTick.Bind(view.OnTickSecond);
        var stage = new HeroStage(view, InnerWidth);

        // Arguments run from left to right, and Actions depends on that: it reads
        // view.progressMenu, which Mission fills.
        Dialog = Ui.Dialog("", Tones.Violet, scene.Closing(MenuType.CharacterSelection), Mission(),
            Ui.Column(Ui.Label("MAP_CHOOSE_HERO").Named("Hero heading"), stage.Window).Spaced(12), Actions(scene.Controller)).Spaced(28);
        // Ui.Dialog makes the ribbon and the close button itself, so they are fetched by name
        // afterwards.
        Dialog.Child("Ribbon")!.Out(out view.labelMissionLevel);
        Dialog.Child("Close")!.Out(out view.buttonClosePanelLevel);
        var swipe = new MiniSwipe { controller = scene.Controller, percentageOfScreenForSwipe = 0.12f };
        var screen = Ui.Screen(MenuType.CharacterSelection, isPopup: false, out selector.menuPanel,
            Ui.Modal("Details", Dialog).With(swipe).AnnouncedBy(Sounds.Open), Ui.Balances(scene.GetMore));
        // The dialog has a parent only once Ui.Modal has taken it in. The offset sets it 104 below
        // the centre, further from the balances.
        Dialog.Parent!.Pin(Align.Centre, 0, -104);
        selector.menuPanel.canDisplayBanners = true;
        // Set late because Ui.Screen yields the panel, yet needs the modal that already carries
        // the swipe.
        swipe.menuPanel = selector.menuPanel;
        scene.AddScreen(screen.With(selector, view.infiniteLevelsTicker));
        scene.AddRoots(stage.Root);
    }

    public Node Dialog { get; }

    /// <summary>
    /// Makes one entry per hero or pair. A hero A whose alter ego B is not a hero gives [A, B], and
    /// B's own turn is filtered out, so the pair comes once; were both marked as heroes, it would
    /// come twice. A member who is their own alter ego gives a single [C]. Morvane is kept and
    /// stands alone whatever his alter ego is.
    /// </summary>
    public static CharacterSelector.UnlockableCharacter[] Unlockables() =>
    [
        .. from member in Cast.All
           let other = Cast.Of(Constants.AlterEgoOfCurrentCharacter(member.Character, true))
           where member.IsHero || other == member || member.Character == Characters.Morvane
           let isAlone = other == member || member.Character == Characters.Morvane
           select new CharacterSelector.UnlockableCharacter
           {
               // The order matches the sprites: the member first, the other second. For a member
               // who is their own alter ego, both sprites are the same portrait.
               characterTypes = isAlone ? [member.Character] : [member.Character, other.Character],
               sprite1 = member.Portrait,
               sprite2 = other.Portrait,
               sprite_VipFocused = member.Portrait,
               spriteBundles = member.Portrait,
               analyticsUnlockName = member.Name,
           },
    ];

    Node Mission()
    {
        // The labels below write into this component, so it exists first. The mission's
        // description and its locked text fill the same box, 116 high, so the dialog keeps its
        // height whichever shows.
        var best = new HighscoreUpdater();
        return Ui.Well(
            Ui.Label(out view.labelMissionTitle, Lettering.Smallest).InCapitals().Tinted(Lettering.Muted),
            Ui.Box("Words", 0, 116,
                Ui.Label(out view.labelMissionDescription, 48).Sized(0, 0).Stretched(),
                Ui.Label(out view.labelMissionLocked, 48).Tinted(Tones.Coral.Lip).Sized(0, 0).Stretched()).Wide(),
            GoalPanels.Bar(out view.progressMenu, showsCount: false),
            Ui.Row(Ui.Icon(Icons.Trophy), Ui.Label("MAP_BEST").Tinted(Lettering.Muted), Ui.Label(out best.text, Lettering.Heading))
                .With(best).As(out view.highscore)).Spaced(8).Padded(new(40, 20, 40, 28));
    }

    Node Actions(MainMenuController controller)
    {
        // Needs Mission to have run, since that is where progressMenu is built.
        view.sliderProgress = view.progressMenu.sliderProgress.Node;
        var choices = Ui.Row(
            Ui.Button.Main("Play", "", controller.OnButtonPlay, Icons.Play).Out(out view.buttonPlay),
            Ui.VideoButton("ButtonRVSkipCooldown", controller.OnButtonRVUnlock, caption: LK.FREE, name: "Skip wait").High(ActionHeight)
                .As(out view.buttonSkipCooldownWithRV),
            Action("More stars", Tones.Gold, "MAP_MORE_STARS", Icons.Star, controller.OnButtonGetMoreStars).As(out view.GetMoreStarsUI),
            Action("Free run", Tones.Teal, "MAP_FREE_RUN", Icons.Gift, selector.OnClickFreeRun).As(out selector.freeRunButton),
            UnlockOffer(), PackOffer(), VillainNote(), RunnerOffer()).Stretched();
        // Kept beside the row of choices, not in it. WhenEmpty looks at the row's own children, so
        // a lock among them would count as a choice and switch itself off and on in turn.
        var locked = Ui.Row(Ui.Icon(Icons.Lock, 104), Ui.Label("MAP_LOCKED", Lettering.Heading).Tinted(Lettering.Muted)).Stretched();
        return Ui.Box("Actions", InnerWidth, ActionHeight, locked, choices.With(new WhenEmpty { shown = locked }))
            .As(out selector.interactionHolder);
    }

    static Node Action(string name, Tone tone, Caption caption, Sprite icon, Action onClick) =>
        Ui.Button.Text(name, tone, caption, onClick, icon).High(ActionHeight);

    Node UnlockOffer()
    {
        // A bought hero's offer is hidden: one still up after the press was refused.
        selector.onUnlockPressed.Bind(() => Cues.Play(selector.parentUnlockCharacters.Active ? Sounds.Denied : Sounds.Purchase));
        // The two faces are 120 wide and overlap by 28, so the pair takes 212.
        return Ui.Button.Of("Unlock", Tones.Gold, selector.OnButtonBuyUnlockableCharacter,
            Ui.Row(Face(out selector.imageUnlock1), Face(out selector.imageUnlock2)).Spaced(-28),
            Ui.Column(Ui.Title("", Lettering.Small).Out(out selector.image1text), Ui.Title("", 64).Out(out selector.labelUnlockPrice))
                .Spaced(-4)).High(ActionHeight).As(out selector.parentUnlockCharacters);
    }

    /// <summary>While the hero in front cannot run, plays the level with the one who can, whose face it shows.</summary>
    Node RunnerOffer() => Ui.Button.Of("Play as runner", Tones.Teal, view.PlayAsRunner, Face(out view.runnerPortrait),
        Ui.Icon(Icons.Play, 84)).Wide(270).High(ActionHeight).As(out view.buttonPlayAsRunner);

    Node PackOffer() => Ui.Button.Of("Hero pack", Tones.Violet, selector.OnClickBundles,
        Face(out selector.bundlesBtnImage),
        Ui.Column(Ui.Title("", Lettering.Small).Out(out selector.bundlesCharsText), Ui.Title("MAP_IN_PACK", 48)).Spaced(0))
        .High(ActionHeight).As(out selector.bundlesBtn);

    Node VillainNote() => Ui.Button.Of("Villain note", Tones.Violet, selector.OnClickMorvaneInfo,
        Ui.Icon(Icons.Boss, 112), Ui.Title("", 40).Sized(0, 130).Wide().Out(out selector.morvaneInfoText))
        .High(ActionHeight).As(out selector.morvaneInfoHolder);

    /// <summary>
    /// The picture starts empty, and the owner of the out field supplies the portrait. The mask
    /// trims it to a disc, and the ring is laid over its edge.
    /// </summary>
    static Node Face(out Image picture) =>
        Ui.Icon(Skins.Disc(Palette.Cream, 120), 120).With(new Mask { Shape = Skins.Disc(Color.White, 256, 0) })
            .Holding(Ui.Cover(null).Out(out picture), Ui.Cover(Skins.Ring(Palette.Ink, 0.05f)));

    /// <summary>Shows a node while none of its own node's children is active.</summary>
    sealed class WhenEmpty : Component
    {
        [Wired] public Node shown = null!;

        protected override void OnLateFrame()
        {
            bool isEmpty = true;
            // One active child is enough to make the result false, and it stays false. A node
            // without children counts as empty, so the lock would show. Running late in the frame
            // lets it see what the frame's updates switched.
            for (int i = 0; i < Node.Children.Count; i++) isEmpty &= !Node.Children[i].Active;
            shown.Active = isEmpty;
        }
    }
}
