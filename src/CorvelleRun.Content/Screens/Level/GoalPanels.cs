using static CorvelleRun.Game.MissionHandler;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>The faces of a <see cref="ProgressMenu"/>.</summary>
public static class GoalPanels
{
    const float StarSize = 104, BadgeSize = 112, ArchStar = 330, StarInterval = 0.3f;
    const float StageSize = 124, CatchHeight = 64;

    static readonly IconSet tokens = new(Cast.All.ToDictionary(hero => hero.Character, hero => new[] { hero.TokenIcon }));

    /// <summary>The goal's icon and a bar with three stars, each over its number. It fills its column's width.</summary>
    /// <param name="isOverWorld">Outlined, and with stars that celebrate: the HUD's.</param>
    /// <param name="showsCount">With the count so far under the icon.</param>
    public static Node Bar(out ProgressMenu menu, bool isOverWorld = false, bool showsCount = true)
    {
        menu = new() { animateStars = isOverWorld, punchScaleStarSize = 0.7f, iconManager = new IconManager() };
        menu.goalStars = [.. Enumerable.Range(0, LastGoal + 1).Select(goal => BarStar(goal, isOverWorld))];
        var lastStar = menu.goalStars[LastGoal].starToPunch.Parent!;
        lastStar.Holding(Ui.Icon(Icons.Boot, HitsMark.Size).CentredOn(Align.Bottom, -HitsMark.Size, -28).Named("Hits").Inactive()
            .As(out var boot));
        lastStar.With(new HitsMark { menu = menu, mark = boot });
        // A boss shows its last goal alone; the mark says that it pays every star.
        lastStar.Holding(Ui.Badge($"×{LastGoal + 1}", Tones.Gold).Named("All stars").CentredOn(Align.TopRight, 10, 6).Inactive()
            .As(out menu.allStarsMark));
        var count = Number(out var label, isOverWorld, Lettering.Body).Wide(170).CentredOn(Align.Bottom, 0, -26);
        if (showsCount) menu.labelCurrentProgress = label;

        return Wire(menu, Ui.Box("Goals", 680, 160,
            Ui.Layer("Gauge",
                Ui.Bar(Tones.Gold, out menu.sliderProgress).Across(Align.Centre),
                Ui.Layer("Stars", menu.goalStars.Select(star => star.starToPunch.Parent!)).Stretched(new(0, 0, 8, 0)),
                Badge(menu).Holding(count).CentredOn(Align.Left, -36)).High(StarSize).Across(Align.Top, -4).Inset(92, 40)).Wide());
    }

    /// <summary>
    /// A villain-mode stage's goal: the seconds left under its icon, a bar, and at the bar's end the stage's own mark, which turns
    /// to a tick once the stage is over. The butterfly stage hangs the butterflies caught so far, and those needed, under the mark.
    /// </summary>
    /// <param name="isOverWorld">Outlined, and with a mark that celebrates: the HUD's.</param>
    public static Node Stage(out ProgressMenu menu, bool isOverWorld = false)
    {
        menu = new() { animateStars = isOverWorld, punchScaleStarSize = 0.7f, iconManager = new IconManager() };
        var mark = new ProgressMenu.GoalStar { starComplete = Ui.Cover(Icons.Done, -10).Named("Over").Inactive() };
        ProgressMenu.GoalStar[] unused = [Unused(), Unused()];
        menu.goalStars = [.. unused, mark];
        mark.MorvaneModeIconObject = Ui.Layer("Stages", StageMarks()).Inactive();
        var caught = Ui.Pill(Palette.Navy, CatchHeight, Ui.Icon(Icons.Butterfly, 56), Number(out var count, isOutlined: true, Lettering.Small))
            .Named("Caught").CentredOn(Align.Bottom, 0, -CatchHeight / 2 - 4).Inactive();
        mark.MorvaneModeSecondaryGoalText = count;
        // The stage's own mark stands where the last star would: the star and its number, which the stage switches off, stay unseen.
        var empty = Ui.Icon(Icons.StarEmpty, StageSize * 0.6f).Out(out mark.defaultStarImage);
        mark.defaultStarImage.Enabled = false;
        mark.starToPunch = Ui.Icon(Skins.Disc(Tones.Violet.Light, StageSize), StageSize).Named("Stage")
            .Holding(empty, Ui.Label(out mark.labelGoal).Inactive(), mark.MorvaneModeIconObject, mark.starComplete, caught);
        if (isOverWorld) mark.starComplete.Holding(mark.effetc = Ui.Sparkles(7, 72).Stretched(-70));

        var left = Ui.Row(Ui.Icon(Icons.Hourglass, 44), Number(out var seconds, isOverWorld, Lettering.Body)).Spaced(4)
            .Wide(170).CentredOn(Align.Bottom, 0, -26);
        menu.labelCurrentProgress = seconds;
        return Wire(menu, Ui.Box("Stage goal", 680, 160,
            Ui.Layer("Gauge",
                Ui.Bar(Tones.Violet, out menu.sliderProgress).Across(Align.Centre),
                mark.starToPunch.CentredOn(Align.Right, 16),
                Badge(menu).Holding(left).CentredOn(Align.Left, -36)).High(StageSize).Across(Align.Top, -4).Inset(92, 56),
            Ui.Layer("Unused", unused.Select(star => star.starToPunch)).Inactive()).Wide());

        static ProgressMenu.GoalStar Unused()
        {
            var star = new ProgressMenu.GoalStar { starComplete = new Node("Earned").Inactive() };
            star.starToPunch = Ui.Icon(null, 0).Out(out star.defaultStarImage).Holding(star.starComplete, Ui.Label(out star.labelGoal));
            return star;
        }

        // One for each stage, in their order: the finish of the run for butterflies, the Hexling, and the two who give chase.
        static IEnumerable<Node> StageMarks() =>
        [
            Ui.Icon(Icons.Flag, StageSize * 0.62f).Named("Butterflies").Inactive(),
            Ui.Icon(Icons.Named("goal-hexling"), StageSize * 0.7f).Named("Throw").Inactive(),
            Ui.Portrait(Cast.Of(Characters.Umbrix).Portrait, StageSize - 12, Tones.Slate.Light).Named("Umbrix").Inactive(),
            Ui.Portrait(Cast.Of(Characters.Corvelle).Portrait, StageSize - 12, Tones.Coral.Light).Named("Corvelle").Inactive(),
        ];
    }

    /// <summary>The win screen's stars, which come one after another. They start out won, as a beaten boss leaves them.</summary>
    /// <param name="gauge">The icon, the bar and the count, to be placed apart.</param>
    public static Node Arch(out ProgressMenu menu, out Node gauge)
    {
        menu = new() { iconManager = new IconManager() };
        var arch = Ui.StarArch(out var earned, ArchStar);
        menu.goalStars = [.. earned.Select((star, goal) => ArchStarOf(star, goal))];
        menu.goalStars[LastGoal].chestReward = Ui.Icon(Icons.ChestSpecial, ArchStar).PoppingIn(StarInterval).Swaying().Inactive();

        var bar = Ui.Bar(Tones.Gold, out menu.sliderProgress);
        gauge = Ui.Row(Badge(menu), bar, Ui.Label(out menu.labelCurrentProgress, Lettering.Heading)).Named("Gauge").Wide(600).Wide();
        menu.imageProgressGoal.Sprite = Icons.Boss;
        return Wire(menu, arch.Holding(menu.goalStars[LastGoal].chestReward!));
    }

    static Node Wire(ProgressMenu menu, Node panel)
    {
        menu.iconManager.collectablesTransform = menu.iconManager.collectablesRuinspark = tokens;
        return panel.With(menu, menu.iconManager);
    }

    static Node Inset(this Node across, float left, float right)
    {
        var rect = across.Rect!;
        rect.SetOffsets(rect.OffsetMin with { X = left }, rect.OffsetMax with { X = -right });
        return across;
    }

    static Node Badge(ProgressMenu menu) => Ui.Icon(Skins.Disc(Color.White, BadgeSize), BadgeSize).Named("Goal")
        .Holding(Ui.Icon(Icons.Coin, BadgeSize * 0.72f).Out(out menu.imageProgressGoal));

    static Node Number(out Label label, bool isOutlined, float size) =>
        isOutlined ? Ui.Label(out label, size).Outlined() : Ui.Label(out label, size);

    static ProgressMenu.GoalStar BarStar(int goal, bool celebrates)
    {
        var star = new ProgressMenu.GoalStar { starComplete = Ui.Cover(Icons.Star).Named("Earned").Inactive() };
        star.starToPunch = Ui.Icon(Icons.StarEmpty, StarSize).Out(out star.defaultStarImage).Holding(star.starComplete);
        if (celebrates) star.starComplete.Holding(star.effetc = Ui.Sparkles(7, 72).Stretched(-70));
        if (goal == LastGoal) star.starToPunch.Holding(star.chestReward = Ui.Cover(Icons.ChestSpecial, -8).Inactive());
        Ui.Box($"Star {goal + 1}", StarSize, StarSize, star.starToPunch,
                Number(out star.labelGoal, celebrates, Lettering.Small).CentredOn(Align.Bottom, 0, -28))
            .CentredOn(new((goal + 1f) / (LastGoal + 1), 0.5f), 0, 4);
        return star;
    }

    static ProgressMenu.GoalStar ArchStarOf(Node earned, int goal)
    {
        var slot = earned.Parent!;
        float delay = StarInterval * (goal + 1);
        earned.PoppingIn(delay, from: 3).AnnouncedBy(Sounds.Star, delay, pitch: 1 + 0.125f * goal).Active = true;
        var star = new ProgressMenu.GoalStar { starComplete = earned, starToPunch = slot, defaultStarImage = slot.Require<Image>() };
        slot.Holding(Number(out star.labelGoal, isOutlined: true, Lettering.Body).CentredOn(Align.Bottom, 0, -6));
        return star;
    }
}
