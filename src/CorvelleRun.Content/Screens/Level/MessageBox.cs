namespace CorvelleRun.Content;

/// <summary>The speech bubble in which a sprixie, the hero's little companion, gives hints.</summary>
public static class MessageBox
{
    const float Width = 1016, Height = 232, SlideSeconds = 0.35f, OffScreen = 1200, SprixieSize = 230, VideoSize = 720;

    // In a run the bubble hangs between the HUD, which keeps to the top 380 with the numbers under its goals, and the far end of the
    // road, and must leave the road's first obstacles in sight: it is shorter there, and its companion smaller.
    public const float RunHeight = 164, RunSprixieSize = 188;

    /// <summary>Where the band between the HUD and the far road begins, in which whatever a run announces hangs.</summary>
    public const float RunFromTop = 392;

    // In a duel the monster hovers just where the bubble would hang, so the bubble waits below the runner; in a chase, see below.
    const float DuelFromTop = 1660;
    const string Plumage = "#17B8B0";

    static readonly Sprite[] sprixies = [.. Cast.All.Select(hero => new Sprite(new SvgTexture(() =>
        DataFiles.Read("Pictures/Level/sprixie.svg").Replace(Plumage, $"#{hero.Colour.ToHex()}"))))];

    static readonly AnimationController sliding = new AnimationController(
            new AnimationState("Away", new AnimationClip(1).Show("Bubble", 0, 0)),
            new AnimationState("Out", Slide(0, OffScreen, Ease.InCubic)).Then("Away", fade: 0),
            // It comes to rest without overshooting: a bounce past its place swung the bubble out over the screen's edge.
            new AnimationState("In", Slide(-OffScreen, 0, Ease.OutCubic)))
        .OnTrigger(SlidingElement.ShowTrigger, "In", fade: 0).OnTrigger(SlidingElement.HideTrigger, "Out", fade: 0);

    /// <summary>Covers its parent; the bubble hangs <paramref name="fromTop"/> below the top edge.</summary>
    public static Node Build(out PopUpMessager messager, float fromTop, float height = Height, float sprixieSize = SprixieSize)
    {
        messager = new() { menu = new() };
        Node[] companions = [.. Cast.All.Zip(sprixies, (hero, sprixie) => Ui.Cover(sprixie).Named(hero.Name))];
        messager.sprixieImages = [.. companions.Select(companion => companion.Require<Image>())];
        foreach (var other in messager.sprixieImages.Skip(1)) other.Enabled = false;

        var bubble = Ui.Box("Bubble", Width, height,
            Ui.Cover(Skins.Panel(Palette.Cream, Palette.Sand), new(120, -Skins.ShadowDrop, 0, 0)),
            Ui.Label(out messager.text, 50).Sized(0, 0).Stretched(new(sprixieSize + 10, 40, 40, 24)),
            Ui.Box("Sprixie", sprixieSize, sprixieSize, companions).Pin(Align.Left, -10).Bobbing(10).Swaying(4));
        var slider = new SlidingElement { slidingPanelAnimator = new() { Controller = sliding, UsesRealTime = true } };
        messager.menu.elements = [slider];
        return Ui.Layer("Messages",
            Ui.Box("Slider", Width, height, bubble.AnnouncedBy(Sounds.Hint).Inactive()).CentredOn(Align.Top, 0, -fromTop - height / 2)
                .With(slider, slider.slidingPanelAnimator)).With(new UiGroup(), messager.menu, messager);
    }

    /// <summary>Below the HUD, or in a duel below the runner, and with a screen for tutorial films.</summary>
    public static Node ForRun(out PopUpMessager messager)
    {
        var level = PersistentData.InstanceExists ? PersistentData.CurrentLevel : null;
        bool isMonsterAhead = level?.IsBossAhead == true;
        var box = Build(out messager, isMonsterAhead ? DuelFromTop : RunFromTop, RunHeight, RunSprixieSize);
        if (level is { IsBossLevel: true, IsBossAhead: false, missionType: not MissionType.Morvane })
        {
            var slider = box.Children.First(child => child.Name == "Slider");
            var look = new UiGroup();
            slider.With(look);
            box.With(new ChaseBubble { messager = messager, slider = slider.Rect!, look = look });
        }
        var (player, picture) = (new VideoPlayer { Loops = true }, new TextureImage());
        player.Started.Bind(film => picture.Texture = film);
        Ui.Layer("Film",
            Ui.Cover(Palette.Scrim).FadingIn(),
            Ui.Box("Screen", VideoSize, VideoSize,
                Ui.Layer("Window", Ui.Layer("Picture").With(picture)).With(new Mask { Shape = Skins.Rounded(Color.White, 60) }),
                Ui.Cover(Skins.Frame(Palette.Ink, 64, 12), -4),
                Ui.Icon(Icons.Mouse, 150).CentredOn(Align.Bottom, 0, -130).Pulsing(0.08f)).Pin(Align.Top, 0, -700).PoppingIn())
            .With(player, messager.videoTutorialTemplate = new() { myVideoPlayer = player });
        return box;
    }

    /// <summary>
    /// In a chase the monster follows the hero where the bubble hangs. What is said before the run is under way, or while it
    /// stands still, the chase's goal above all, is said at the foot of the screen, where the road that is still empty comes in;
    /// once the hero runs, the road there matters more than the monster, and the bubble keeps to its band.
    /// </summary>
    sealed class ChaseBubble : Component
    {
        const float FadeSeconds = 0.3f;

        [Wired] public PopUpMessager messager = null!;
        [Wired] public UiRect slider = null!;
        [Wired] public UiGroup look = null!;

        bool wasShowing, isAtFoot;
        string said = "";

        protected override void OnFrame()
        {
            if (!GameController.InstanceExists) return;
            var run = GameController.Instance;
            bool isStill = run.model.isIntroPlaying || !run.IsRunUnderWay || run.IsGamePausedByTutorial;
            // Each new word is placed afresh, also when it follows one that is still fading.
            if (messager.isShowingPopup && (!wasShowing || messager.text.Text != said))
            {
                said = messager.text.Text;
                isAtFoot = isStill;
                slider.AnchoredPosition = slider.AnchoredPosition with { Y = -(isAtFoot ? DuelFromTop : RunFromTop) - RunHeight / 2 };
                look.Alpha = 1;
            }
            wasShowing = messager.isShowingPopup;
            // Said at the foot, it fades as soon as the hero runs into that road.
            if (isAtFoot && !isStill) look.Alpha = MathF.Max(0, look.Alpha - Time.RealDelta / FadeSeconds);
        }
    }

    static AnimationClip Slide(float from, float to, Ease ease) => new AnimationClip(SlideSeconds).Show("Bubble", 0)
        .Position("Bubble", (0, new Vector3(from, 0, 0)), (SlideSeconds, new Vector3(to, 0, 0), ease));
}
